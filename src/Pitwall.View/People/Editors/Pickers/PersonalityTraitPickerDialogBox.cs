/*
 * Shows the permanent traits in a two-column grid, worded for the given driver, and hands back the
 * ID of the one chosen.
 */
namespace Pitwall.View.People.Editors.Pickers;

/// <summary>Picks a driver's permanent trait.</summary>
public sealed class PersonalityTraitPickerDialogBox : PickerDialogBox
{
    private readonly ToggleGroup mGroup = new();
    private UIGridList<UITraitListEntry> mTraits = null!;

    public void Show(Action<int> inOnConfirm, int inCurrentTraitID, Driver inDriver)
    {
        // Shared by the rows' callbacks and the confirm action: a click overwrites it, and
        // confirming without a click returns the current trait's ID.
        int selected = inCurrentTraitID;
        mTraits.Show(
            App.instance.database.personalityDatabase.GetPermanentTraits(),
            (entry, trait) => entry.Setup(trait.id, trait.id == inCurrentTraitID, id => selected = id, inDriver)
        );
        Open(() => inOnConfirm(selected));
    }

    protected override Widget Build()
    {
        mTraits = new UIGridList<UITraitListEntry>(() => new UITraitListEntry(mGroup), 2);
        return new DialogFrame(EditorTexts.PermanentTrait, DialogFrame.Wide, Glyph.HeadCog)
        {
            new ScrollView { mTraits }.Height(LIST_HEIGHT),
            Buttons(),
        };
    }
}
