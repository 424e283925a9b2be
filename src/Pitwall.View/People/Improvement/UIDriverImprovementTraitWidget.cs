/*
 * Puts a trait beside a chip that says whether it was gained or lost. The compact form shows only
 * icon and name, and the full form shows the trait's details, with a separate setup for a lost
 * one.
 */
namespace Pitwall.View.People.Improvement;

/// <summary>A trait that a race has just given a driver, or taken away.</summary>
public sealed class UIDriverImprovementTraitWidget : Row
{
    public UIDriverImprovementTraitWidget(int inTraitID, Driver inDriver, bool inIsNewTrait, bool inIsCompact)
        : base(Theme.Gap)
    {
        // The given ID is one above the number that the trait is made from: ID 5 makes
        // PersonalityTrait(4), while the icon is looked up with 5.
        var trait = new PersonalityTrait(inTraitID - 1);
        Widget words =
            inIsCompact
                ? new IconLabel(PeopleArt.Trait(inTraitID), Theme.Strong, inTint: PeopleArt.ColorOf(trait)).With(compact =>
                    compact.label.text = Localisation.Localise(trait.nameID, inDriver)
                )
            : inIsNewTrait ? new UIPersonalityTrait().With(details => details.Setup(trait, inDriver))
            : new UIPersonalityTrait().With(details => details.SetupExpired(trait, inDriver));
        var marker = inIsNewTrait
            ? new Chip(ImprovementTexts.NewTrait, Theme.Info, inIsSolid: true)
            : new Chip(ImprovementTexts.LostTrait, Theme.Quiet, inIsSolid: true);
        Add([words.Grow(), marker.AlignY(Align.Start)]);
    }
}
