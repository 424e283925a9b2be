/*
 * Edits a driver's permanent trait as an ID. Read copies the ID from the driver, the picker dialog
 * replaces that copy through OnTraitChanged, Refresh draws the trait the copy names, and Write
 * puts it back.
 */
namespace Pitwall.View.People.Editors.Abilities;

public sealed class UIEditDriverTraitWidget : UIPersonBaseEditorWidget<Driver>
{
    private readonly UIPersonalityTrait mTrait = new();
    private int mTraitID;

    public UIEditDriverTraitWidget()
        : base(EditorTexts.PermanentTrait) =>
        Aside(new Button(EditorTexts.Change, OnTraitPanel, inIcon: Glyph.Pencil).Small()).Add(new ScrollView { mTrait }.Grow());

    private int storedTraitID => person.traits.traits[PersonalityTraitController.PERMANENT_TRAIT_INDEX];

    protected override void Read() => mTraitID = storedTraitID;

    protected override void Write()
    {
        // An unchanged trait is not set again, so applying other edits does not touch it.
        if (mTraitID != storedTraitID)
            person.traits.SetPermanentTrait(mTraitID);
    }

    protected override void Refresh() => mTrait.Setup(Game.instance.traitManager.GetTraitByID(mTraitID), person);

    private void OnTraitPanel() =>
        UIManager.instance.dialogBoxManager.GetDialog<PersonalityTraitPickerDialogBox>().Show(OnTraitChanged, mTraitID, person);

    private void OnTraitChanged(int inID)
    {
        mTraitID = inID;
        OnEdited();
    }
}
