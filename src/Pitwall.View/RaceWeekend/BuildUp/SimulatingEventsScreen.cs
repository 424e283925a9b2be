/*
 * Holds the game on a progress bar for a few seconds while cards show the championships being
 * simulated, then moves it on. OnEnter decides once, from whether the current state is a
 * WeekendState, which of two cases applies, and Update reads that flag for the length of the bar
 * and for the way out. The bar only measures time: in the player's case qualifying has already
 * been skipped on entry, before the first step.
 */
namespace Pitwall.View.RaceWeekend.BuildUp;

/// <summary>Stands in for sessions that are not driven live: the player's skipped qualifying, or the other championships' races.</summary>
public sealed class SimulatingEventsScreen : UIScreen
{
    private const float QUALIFYING_SECONDS = 3f;
    private const float OTHER_RACES_SECONDS = 4f;
    private const int MOST_COLUMNS = 4;
    private const float ENTRY_WIDTH = 350f;

    private readonly Label mTitleText = new Label(Theme.Display).Centred();
    private readonly Bar mProgressBar = new(Theme.Accent, 12f);
    private readonly UIGridList<UISimChampionshipEntry> mChampionshipEntries = new(() => new UISimChampionshipEntry(), inGap: Theme.Gap);
    private bool mIsSimulatingPlayerEvent;

    public SimulatingEventsScreen() => navBarSettings = NavigationBarSettings.Hidden;

    private static Game game => Game.instance;

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        mProgressBar.value = 0f;
        mIsSimulatingPlayerEvent = game.stateManager.currentState is WeekendState;
        mTitleText.key = mIsSimulatingPlayerEvent ? BuildUpTexts.SimulatingQualifying : BuildUpTexts.SimulatingOthers;
        if (mIsSimulatingPlayerEvent)
        {
            game.sessionManager.SkipQualifyingPlayerChamp();
            ui.backdrop.SetBackground(UIBackground.Type.TrackTour);
        }

        List<Championship> racing = mIsSimulatingPlayerEvent
            ? [game.sessionManager.championship]
            : game.championshipManager.GetOthersThatRacedThisWeekend();
        // An empty list still gets one column, and six championships get four, which makes the
        // grid 4 × 350 = 1400 wide.
        mChampionshipEntries.columns = Math.Clamp(racing.Count, 1, MOST_COLUMNS);
        mChampionshipEntries.width = mChampionshipEntries.columns * ENTRY_WIDTH;
        // The player's championship is still at its current event, but the others have raced, so
        // their cards look back to the previous one. That event must exist, since the card's Setup
        // reads its circuit.
        mChampionshipEntries.Show(
            racing,
            (entry, each) => entry.Setup(each, mIsSimulatingPlayerEvent ? each.GetCurrentEventDetails() : each.GetPreviousEventDetails()!)
        );
    }

    protected override Widget Build() =>
        new Column(Theme.Margin) { mTitleText, mChampionshipEntries.AlignX(Align.Centre), mProgressBar }
            .Fill(Theme.Glass, Theme.Radius)
            .Pad(36f)
            .Min(720f)
            .At(Anchor.Centre);

    protected override void Update()
    {
        // Each step adds its share of the whole: 0.03 seconds of qualifying adds 0.03 / 3 = 0.01.
        // The clamp ends the bar at exactly 1, which the test below waits for.
        mProgressBar.value = Maths.Clamp01(
            mProgressBar.value + GameTimer.deltaTime / (mIsSimulatingPlayerEvent ? QUALIFYING_SECONDS : OTHER_RACES_SECONDS)
        );
        if (mProgressBar.value < 1f)
            return;

        // With no other championship on show there are no standings to visit, so the state manager
        // is told to continue instead.
        if (mIsSimulatingPlayerEvent)
            game.stateManager.SetState(EGameState.QualifyingPostSession, GameStateManager.StateChangeType.ChangeInstantly);
        else if (mChampionshipEntries.shownItems.Any())
            ui.ChangeScreen<PostEventStandingsScreen>();
        else
            game.stateManager.OnContinueButton();
    }

    private sealed class UISimChampionshipEntry : Card
    {
        private readonly UIChampionshipLogo mLogo = new();
        private readonly UILocationPicture mLocation = new();
        private readonly EventHeading mHeading = new(Theme.Heading);

        public UISimChampionshipEntry() => Add([mLogo.Height(52f), mLocation.Height(180f), mHeading]);

        public void Setup(Championship inChampionship, RaceEventDetails inEvent)
        {
            mLogo.SetChampionship(inChampionship);
            mLocation.SetCircuit(inEvent.circuit, inChampionship.standings.GetTeamEntry(0).GetEntity<Team>());
            mHeading.Setup(inEvent, inChampionship);
        }
    }
}
