/*
 * Lays out the player's screen: his card with level, backstory and time played on one side, his
 * titles and record on the other. Build only places the widgets. OnEnter fills the card, level,
 * backstory and both grids, and Update keeps the time played and its nickname current. TitleSlot
 * and RecordTile are the cells that the two grids create for themselves.
 */
namespace Pitwall.View.People.Profile;

public sealed partial class PlayerScreen
{
    /// <summary>
    /// Serves both as the number of columns in the title grid and as the limit on championship IDs
    /// in OnEnter. IDs 0 to 8 are shown, so with one championship per ID they fit in a single row;
    /// changing it moves both together.
    /// </summary>
    private const int TITLE_COUNT = 9;

    private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Tall);
    private readonly StatBar mLevel = new();
    private readonly IconLabel mBackstory = new(null, Theme.Heading, inTint: Theme.Accent);
    private readonly Label mBackstoryDetail = new Label(Theme.Muted).Wrap();
    private readonly Figure mTimePlayed = new(PlayerTexts.TimePlayed);
    private readonly Figure mAddictedness = new(PlayerTexts.Devotion);
    private readonly UIGridList<TitleSlot> mTitles = new(() => new TitleSlot(), TITLE_COUNT);
    private readonly UIGridList<RecordTile> mRecord = new(() => new RecordTile(), inColumns: 4);

    /// <summary>
    /// The numbers given to Grow are shares of the free space: the card takes 2 parts of the width
    /// to the other column's 5, and within that column titles take 3 parts of the height to the
    /// record's 5.
    /// </summary>
    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            mCard
                .Append(
                    new Column(12f)
                    {
                        mLevel,
                        new Divider(),
                        mBackstory,
                        mBackstoryDetail,
                        new Grid(2, 12f) { mTimePlayed, mAddictedness },
                    }
                )
                .Grow(2f),
            new Column(Theme.Gap)
            {
                new Panel(PlayerTexts.Titles) { mTitles.Stretch().Grow() }.Grow(3f),
                new Panel(PlayerTexts.Record) { mRecord.Stretch().Grow() }.Grow(5f),
            }.Grow(5f),
        };

    protected override Widget BuildBarWidget() =>
        new Row(Theme.SmallGap)
        {
            new IconButton(Glyph.FaceRecognition, () => ui.ChangeScreen<CharacterEditorScreen>())
                .Tip(EditorTexts.CharacterEditor)
                .Named("Faces"),
            new IconButton(Glyph.Pencil, () => ui.ChangeScreen<EditPersonScreen>(player)).Tip(ProfileTexts.Edit).Named("Edit"),
        };

    private sealed class TitleSlot : Column
    {
        private readonly Picture mTrophy = new() { gravity = Anchor.Bottom };
        private readonly Label mCount = new Label(Theme.Title).Centred();
        private readonly Label mName = new Label(Theme.Section).Centred();

        public TitleSlot()
            : base(Theme.TinyGap) => Add([mTrophy.Grow(), mCount, mName]);

        /// <summary>
        /// A championship never won still has its slot, with the trophy for no prize and a quiet
        /// "0". One title or more turns the trophy gold and the count to the warning colour.
        /// </summary>
        public void Setup(Championship inChampionship)
        {
            int titles = player.careerHistory.GetTotalCareerChampionships(inChampionship.championshipID);
            mTrophy.sprite = PrizeArt.Trophy(inChampionship.tier, titles > 0 ? GameEnums.Prize.Gold : GameEnums.Prize.None);
            (mCount.text, mCount.color, mName.text) = ($"{titles}", titles > 0 ? Theme.Warning : Theme.Quiet, inChampionship.GetAcronym());
            // The slot itself has room for the acronym, so the full name is left to the tooltip.
            tooltip = () => inChampionship.name;
        }
    }

    private sealed class RecordTile : ListRow
    {
        private readonly Icon mIcon = new(inSize: 34f, inTint: Theme.Info);
        private readonly Label mCaption = new Label(Theme.Caption).Wrap();
        private readonly Label mValue = new(Theme.Heading);

        public RecordTile() =>
            Add([
                mIcon,
                new Column(2f) { mCaption, mValue }
                    .Grow()
                    .AlignY(Align.Centre),
            ]);

        /// <summary>
        /// The key is localised by the caption, but the value is shown as it comes, so GetRecord
        /// must format it first.
        /// </summary>
        public void Setup(Glyph inIcon, string inKey, string inValue) =>
            (mIcon.sprite, mCaption.key, mValue.text) = (inIcon, inKey, inValue);
    }
}
