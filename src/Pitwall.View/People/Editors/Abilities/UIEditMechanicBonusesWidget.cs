/*
 * Edits a mechanic's two bonuses as a pair of IDs. Read takes them from slots 0 and 1, the picker
 * dialog hands both back together, and Write stores them in the mechanic. Until then a pick lives
 * only in the two fields.
 */
namespace Pitwall.View.People.Editors.Abilities;

public sealed class UIEditMechanicBonusesWidget : UIPersonBaseEditorWidget<Mechanic>
{
    private readonly UIMechanicBonusIcon mBonusIcon1 = new();
    private readonly UIMechanicBonusIcon mBonusIcon2 = new();
    private int mBonusLevel1;
    private int mBonusLevel2;

    public UIEditMechanicBonusesWidget()
        : base(EditorTexts.Bonuses)
    {
        Aside(new Button(EditorTexts.Change, OnMechanicPanel, inIcon: Glyph.Pencil).Small());
        Add(
            new Grid(2, Theme.Gap)
            {
                new Field(EditorTexts.FirstBonus) { new Card { mBonusIcon1.Min(inHeight: 72f) } },
                new Field(EditorTexts.SecondBonus) { new Card { mBonusIcon2.Min(inHeight: 72f) } },
            }
        );
    }

    protected override void Read() =>
        (mBonusLevel1, mBonusLevel2) = (person.bonuses.GetBonus(0).GetID(), person.bonuses.GetBonus(1).GetID());

    protected override void Write()
    {
        // The second argument is the same 0 or 1 that Read passes to GetBonus, so each bonus
        // returns to its place.
        person.bonuses.AddBonus(mBonusLevel1, 0);
        person.bonuses.AddBonus(mBonusLevel2, 1);
    }

    protected override void Refresh()
    {
        MechanicBonusesDatabase table = App.instance.database.mechanicBonusesDatabase;
        // Looked up from the working IDs, not from the mechanic, so a pick shows before it is
        // applied.
        mBonusIcon1.Setup(inIsUnlocked: true, table.GetBonus(mBonusLevel1)!);
        mBonusIcon2.Setup(inIsUnlocked: true, table.GetBonus(mBonusLevel2)!);
    }

    private void OnMechanicPanel() =>
        UIManager.instance.dialogBoxManager.GetDialog<MechanicBonusesPickerDialogBox>().Show(OnBonusesChanged, mBonusLevel1, mBonusLevel2);

    private void OnBonusesChanged(int inLevel1, int inLevel2)
    {
        (mBonusLevel1, mBonusLevel2) = (inLevel1, inLevel2);
        OnEdited();
    }
}
