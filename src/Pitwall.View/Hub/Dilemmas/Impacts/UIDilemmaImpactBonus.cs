/*
 * Previews a part bonus, with the category as both the card's text and its icon.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactBonus : UIDilemmaImpact
{
    protected override void Describe()
    {
        // Three results name their category; for any other key the amount itself is the category's
        // number and is cast to it.
        PartBonus.Category category = impact.key switch
        {
            Dilemma.Result.AeroBonus => PartBonus.Category.Aero,
            Dilemma.Result.MechanicalBonus => PartBonus.Category.Mechanical,
            Dilemma.Result.DriveabilityBonus => PartBonus.Category.Drivability,
            _ => (PartBonus.Category)amount,
        };
        SetDeltaText(Localisation.Localise(category));
        SetPicture(new UICarBonusIcon(72f).With(icon => icon.SetBonusType(category)).At(Anchor.Centre));
        AddNoteKey(ImpactTexts.BonusNote);
    }
}
