/*
 * Builds the widgets of the series choice: a ladder with one rung per tier on one side, the chosen
 * championship's summary and buttons on the other. Making the rungs also fills the card list and
 * the tier markers, which ShowLadder later goes through to show what is unlocked. Build must
 * therefore have run before OnEnter touches them.
 */
namespace Pitwall.View.Hub.SeriesChoice;

public sealed partial class ChooseSeriesScreen
{
    private const float LADDER_GAP = 12f;

    private readonly ToggleGroup mGroup = new();
    private readonly List<UIChampionshipDetails> mCards = [];
    /// <summary>
    /// Rung adds one marker per tier, and ShowLadder sets its lock icon and tint.
    /// </summary>
    private readonly Dictionary<Championship.Tier, Icon> mTierMarkers = [];
    private readonly UIChampionshipSummary mSummary = new();
    private readonly Label mUnlockedCount = new Label(Theme.Muted).Centred();
    private readonly Pips mUnlockedPips = new(Theme.Accent, 16f);
    /// <summary>
    /// This and the two button rows are assigned inside Build, hence the null-forgiving start;
    /// OnEnter shows, hides or resizes them by state.
    /// </summary>
    private Button mCalendar = null!;
    private ButtonRow mSeriesButtons = null!;
    private ButtonRow mInvitationals = null!;

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            new Column(LADDER_GAP)
            {
                // Sorting comes before grouping because GroupBy keeps the order in which keys
                // first appear, so the rungs run from Tier.One downwards. Rung has side effects,
                // and the sequence should be gone through only once, or cards would be listed
                // twice.
                game.championshipManager.championships.OrderBy(each => each.tier).GroupBy(each => each.tier).Select(Rung),
            }.Grow(2f),
            new Column(LADDER_GAP)
            {
                mSummary.Fill(Theme.Panel, Theme.Radius).Grow(),
                // The invitationals take a line of their own when the three do not fit side by side.
                new StackingRow(Theme.Gap)
                {
                    (
                        mSeriesButtons = new ButtonRow
                        {
                            new Button(
                                SeriesTexts.Rules,
                                () => View(nameof(RulesScreen), Game.instance.challengeManager.GetRulesAfterQueuedChallenge(mChosen!))
                            ),
                            (mCalendar = new Button(SeriesTexts.Calendar, () => View(nameof(CalendarScreen), mChosen!.rules))),
                        }
                    ),
                    (
                        mInvitationals = new ButtonRow
                        {
                            new Button(SeriesTexts.Invitationals, () => View(ScreenNames.InvitationalEvent, null)),
                        }
                    ).Grow(),
                },
            }.Grow(),
        };

    /// <summary>
    /// Makes one tier's row: trophy, name and lock marker at the side, then the tier's championship
    /// cards.
    /// </summary>
    private Widget Rung(IGrouping<Championship.Tier, Championship> inTier)
    {
        bool isSummit = inTier.Key == Championship.Tier.One;
        // The summit has a single wide column. Other tiers get a column per series, Series.Count
        // being the number of values before it.
        var cards = new Grid(isSummit ? 1 : (int)Championship.Series.Count, LADDER_GAP) { fillsHeight = true };
        foreach (Championship championship in inTier)
        {
            // Each card's callback captures its own championship, since a foreach variable is new
            // on every pass.
            mCards.Add(new UIChampionshipDetails(championship, mGroup, () => SetCategoryChosen(championship), isSummit));
            cards.Add(mCards[^1]);
        }
        // The unlocked count is placed in the grid of Tier.Four, in the cell after that tier's
        // cards.
        if (inTier.Key == Championship.Tier.Four)
            cards.Add(new Column(12f) { mUnlockedPips.AlignX(Align.Centre), mUnlockedCount }.AlignY(Align.Centre));

        return new Row(LADDER_GAP)
        {
            new Column(Theme.SmallGap)
            {
                new Picture(PrizeArt.Trophy(inTier.Key)).Height(64f),
                new Label(Theme.Section, SeriesTexts.NameOf(inTier.Key)).Centred(),
                (mTierMarkers[inTier.Key] = new Icon(Glyph.Lock, Icon.Small).AlignX(Align.Centre)),
            }
                .Width(92f)
                .AlignY(Align.Centre),
            cards.Grow(),
        }.Grow();
    }
}
