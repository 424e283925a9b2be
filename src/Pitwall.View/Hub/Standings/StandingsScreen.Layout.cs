/*
 * Builds the fixed layout of the standings screen: selectors, team stage, technical panel and
 * buttons on the left, and the tables on the right. The widgets are created here once, and the
 * other half of the class fills them on entry and whenever the championship or year changes.
 */
namespace Pitwall.View.Hub.Standings;

public sealed partial class StandingsScreen
{
    private readonly ChampionshipSelector mChampionships = new();
    private readonly UIArrowSelection<int> mYears = new();
    private readonly UIStandingsWidget mStandings = new();
    private readonly Slant mStage = new(0.6f);
    private readonly UIChampionshipLogo mLogo = new() { gravity = Anchor.Left };
    private readonly Chip mTier = new(inColor: Theme.Ink);
    private readonly UICar mCar = new();
    private readonly StatBar mTechCycle = new(StandingsTexts.TechCycle, Theme.Info);
    private readonly Label mLimitNote = new Label(Theme.Caption).Wrap();
    /// <summary>
    /// This panel and the two buttons are null until Build assigns them, so nothing may touch them
    /// earlier.
    /// </summary>
    private Panel mTechPanel = null!;
    private Button mRules = null!;
    private Button mEdit = null!;

    protected override Widget Build()
    {
        mStage.Add(new Column(Theme.SmallGap) { mLogo.Height(72f), mTier.AlignX(Align.Start), mCar.Grow() }.Pad(Theme.Margin));
        // The championship is read when the button is pressed, not when it is built, so the button
        // follows the current selection.
        mRules = new Button(SeriesTexts.Rules, () => ui.ChangeScreen<RulesScreen>(mChampionship!.rules), inIcon: Glyph.BookOpenVariant);
        mEdit = new Button(
            StandingsTexts.Edit,
            () => ui.ChangeScreen<ChampionshipEditorScreen>(mChampionship!.rules),
            inIcon: Glyph.Pencil
        );
        return new Row(Theme.Gap)
        {
            new Column(Theme.Gap)
            {
                new Panel { mChampionships, mYears },
                mStage.Fill(Theme.Panel, Theme.Radius).Grow(),
                (mTechPanel = new Panel { mTechCycle, mLimitNote }),
                new ButtonRow { mRules, mEdit },
            }.Width(520f),
            mStandings.Grow(),
        };
    }
}
