/*
 * Lays out the face screen, with filters and a list of people beside the portrait and face
 * controls of the selected one. A change of kind, series or search text calls Refresh, which fills
 * mListed, and the list draws its rows from that by index. Picking a row and changing the face
 * both lead to SetPerson, which also decides whether the overview or mNobody shows.
 */
namespace Pitwall.View.People.Editors.Faces;

public sealed partial class CharacterEditorScreen
{
    private const float ROW_HEIGHT = 88f;

    /// <summary>
    /// The index is cast to Kind, so the segments must keep the order of that enum.
    /// </summary>
    private readonly Segments mKind = new(EditorTexts.Drivers, EditorTexts.Engineers, EditorTexts.Mechanics);
    /// <summary>
    /// All series takes index 0, which puts the others one place later than in Championship.Series;
    /// IsInSeries takes the 1 off again.
    /// </summary>
    private readonly Segments mSeries = new(EditorTexts.AllSeries, EditorTexts.SingleSeater, EditorTexts.GT, EditorTexts.Endurance);
    private readonly TextField mSearch = new(EditorTexts.Search);
    private readonly UICharacterEditorPortrait mPortrait = new();
    private readonly EmptyState mNobody = new(Glyph.AccountSearch, EditorTexts.NobodyFound);
    private readonly Row mCharacterEditorOverview = new(Theme.Gap);
    /// <summary>
    /// This list and mFace are made in Build because their callbacks use the screen itself, which a
    /// field initialiser cannot do.
    /// </summary>
    private UILoadList<UICharacterEditorSearchEntry> mPersonList = null!;
    private FaceEditor mFace = null!;

    protected override Widget Build()
    {
        mSearch.OnValueChanged += _ => Refresh();
        (mSeries[0].grow, mSeries[1].grow, mSeries[2].grow) = (0.5f, 1.3f, 0.5f);
        // The face controls have already written the change when this runs, so choosing the same
        // person again only brings the display up to date.
        mFace = new FaceEditor(() => SetPerson(selectedPerson))
        {
            columns = 1,
            gap = new Vector2(Theme.SmallGap),
            fillsHeight = true,
        };
        // A row's index is good only while the list's size matches mListed, so SetPerson sets the
        // size after Refresh replaces the list.
        mPersonList = new UILoadList<UICharacterEditorSearchEntry>(
            () => new UICharacterEditorSearchEntry(SetPerson),
            ROW_HEIGHT,
            (entry, index) => entry.Setup(mListed[index], mListed[index] == selectedPerson, mEditedList.Contains(mListed[index]))
        );
        // The buttons in here can rely on selectedPerson, because SetPerson hides this whole row
        // when nobody is selected.
        mCharacterEditorOverview.Add([
            mPortrait.Grow(),
            new Panel(EditorTexts.Appearance)
            {
                mFace.Grow(),
                new Label(Theme.Caption, EditorTexts.LiveChanges),
                new ButtonRow
                {
                    new Button(EditorTexts.CopySelected, () => Copy(selectedPerson!.portrait.BuildPortraitCodeString())).Small().Grow(),
                    new Button(EditorTexts.CopyAll, OnCopyAllButton).Small().Grow(),
                },
            }
                .Aside(FaceEditor.RandomiseButton(OnAutoGenerateButton))
                .Width(420f),
        ]);

        return new Row(Theme.Gap)
        {
            new Panel(inGap: Theme.SmallGap)
            {
                mKind.WhenSelected(_ => Refresh()),
                mSeries.WhenSelected(_ => Refresh()),
                new Row(Theme.SmallGap)
                {
                    mSearch.Grow(),
                    new IconButton(Glyph.Close, () => mSearch.text = "", inSize: Theme.ControlHeight).Tip(EditorTexts.ClearSearch),
                },
                mPersonList.Grow(),
            }.Width(540f),
            new Widget { mCharacterEditorOverview, mNobody }.Grow(),
        };
    }

    private sealed class UICharacterEditorSearchEntry : Choice
    {
        private readonly UIPersonSummaryWidget mDetails = new(UIPersonSummaryWidget.Shape.Line);
        private readonly Icon mEditedMark = new(Glyph.Pencil, Icon.Small, Theme.Quiet);

        public UICharacterEditorSearchEntry(Action<Person?> inOnPicked)
        {
            // Asks for the person at the click, so an entry that has been set up again picks the
            // one it shows now.
            OnClick += () => inOnPicked(mDetails.person);
            this.Pad(12f, Theme.TinyGap).Add(new Row(Theme.SmallGap) { mDetails.AlignY(Align.Centre).Grow(), mEditedMark });
        }

        public void Setup(Person inPerson, bool inIsSelected, bool inHasBeenEdited)
        {
            mDetails.Setup(inPerson);
            mEditedMark.SetActive(inHasBeenEdited);
            SetSilently(inIsSelected);
        }
    }
}
