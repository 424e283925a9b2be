/*
 * Lists the bonuses in two columns, each with its own toggle group, so that one of each kind can
 * be chosen. Build sorts the database's bonuses into the groups, Show marks the current pair, and
 * confirming hands back the two IDs.
 */
namespace Pitwall.View.People.Editors.Pickers;

/// <summary>Picks a mechanic's two bonuses: one of the first level, and one of any higher.</summary>
public sealed class MechanicBonusesPickerDialogBox : PickerDialogBox
{
    private readonly ToggleGroup mLevel1 = new();
    private readonly ToggleGroup mLevel2 = new();

    public void Show(Action<int, int> inOnConfirm, int inLevel1ID, int inLevel2ID)
    {
        // The entries are marked before the dialog opens, when they may still be inactive, so the
        // search has to include those. An entry's group decides which of the two IDs it is
        // compared with.
        foreach (UIMechanicBonusPickerEntry entry in FindAll<UIMechanicBonusPickerEntry>(inIncludeInactive: true))
            entry.SetSilently(entry.id == (entry.group == mLevel1 ? inLevel1ID : inLevel2ID));
        // The groups are read on confirming, not now. A group with nothing selected gives back the
        // ID that Show was given.
        Open(() => inOnConfirm(ChoiceOf(mLevel1) ?? inLevel1ID, ChoiceOf(mLevel2) ?? inLevel2ID));
    }

    protected override Widget Build()
    {
        // The toggle group itself is the lookup key: level 1 goes to mLevel1, and levels 2, 3 and
        // so on to mLevel2.
        var bonuses = Enumerable
            .Range(0, MechanicBonusesDatabase.NumEntries)
            .Select(App.instance.database.mechanicBonusesDatabase.GetBonusByIndex)
            .ToLookup(bonus => bonus.GetLevel() == 1 ? mLevel1 : mLevel2);

        return new DialogFrame(EditorTexts.Bonuses, DialogFrame.Wide, Glyph.Wrench)
        {
            new Row(Theme.Gap) { List(EditorTexts.FirstBonus, mLevel1), List(EditorTexts.SecondBonus, mLevel2) },
            Buttons(),
        };

        Field List(string inCaptionKey, ToggleGroup inGroup)
        {
            var entries = new Column(Theme.SmallGap) { bonuses[inGroup].Select(bonus => new UIMechanicBonusPickerEntry(bonus, inGroup)) };
            return new Field(inCaptionKey) { new ScrollView { entries }.Height(LIST_HEIGHT) }.Grow();
        }
    }

    private static int? ChoiceOf(ToggleGroup inGroup) => (inGroup.selected as UIMechanicBonusPickerEntry)?.id;

    private sealed class UIMechanicBonusPickerEntry : Choice
    {
        public UIMechanicBonusPickerEntry(MechanicBonusesDatabase.MechanicBonusesDBEntry inBonus, ToggleGroup inGroup)
            : base(inGroup)
        {
            id = inBonus.GetID();
            Add(new UIMechanicBonusIcon().With(icon => icon.Setup(inIsUnlocked: true, inBonus)));
        }

        public int id { get; }
    }
}
