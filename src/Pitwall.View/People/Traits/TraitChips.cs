/*
 * Rebuilds the line of pills from the driver's held traits on each Setup, taking icons and colours
 * from PeopleArt.
 */
namespace Pitwall.View.People.Traits;

/// <summary>A driver's traits as a line of pills, each explained when the pointer rests on it.</summary>
public sealed class TraitChips(bool inShowsNames = true) : Flow(6f)
{
    public void Setup(Driver inDriver)
    {
        // Pills from an earlier driver go first, or the new ones would be added after them.
        DestroyChildren();
        foreach (PersonalityTrait trait in inDriver.traits.GetHeldTraits())
        {
            string traitName = Localisation.Localise(trait.nameID, inDriver);
            Chip chip = new Chip { icon = PeopleArt.Trait(trait.traitID) }.Set(traitName, PeopleArt.ColorOf(trait));
            chip.tooltip = () => $"<b>{traitName}</b><br>{trait.GetTraitDescription(inDriver)}";
            chip.label.SetActive(inShowsNames);
            // With the name hidden, a wash of the trait's colour behind the icon carries good or
            // bad.
            if (!inShowsNames)
                chip.background = Theme.Wash(PeopleArt.ColorOf(trait));
            Add(chip.Pad(inShowsNames ? 12f : 6f, 0f));
        }
    }
}
