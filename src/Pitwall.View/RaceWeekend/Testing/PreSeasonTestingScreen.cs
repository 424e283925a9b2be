/*
 * Runs a pre-season test and shows its times as they come in. OnEnter creates and resets a new
 * test, and Update then drives it: it waits out a short delay, starts the session, advances it
 * while it runs, and refreshes the progress bar and table. The test's state decides each step, so
 * this screen must keep updating for the test to move on. When it finishes, the table is filled
 * one last time and the player may continue to the car screen.
 */
namespace Pitwall.View.RaceWeekend.Testing;

/// <summary>The winter test, as a timing table that fills up and sorts itself out.</summary>
public sealed class PreSeasonTestingScreen : UIScreen
{
    private const float STARTING_DELAY = 1f;

    /// <summary>
    /// Shared by the table and its rows, so heading and cells agree in number and order.
    /// </summary>
    private static readonly TableColumn[] sColumns = EntrantRow.ColumnsWith(
        TableColumn.Number(ResultsTexts.Laps),
        TableColumn.Number(ResultsTexts.BestLap, 110f)
    );

    private readonly Table<UIPreSeasonTestingData> mTimes = new(sColumns, () => new UIPreSeasonTestingData());
    private readonly EmptyState mWaiting = new(Glyph.TimerSand, TestingTexts.Waiting);
    private readonly Label mVenue = new(Theme.Display);
    private readonly UICircuitImage mMap = new();
    private readonly UILocationPicture mLocation = new();
    private readonly StatBar mProgress = new(inColor: Theme.Accent);
    private readonly LiveText<int?> mMinutesLeft;
    /// <summary>
    /// Refilled on each refresh rather than allocated anew, since that happens every frame while
    /// the test runs.
    /// </summary>
    private readonly List<PreSeasonTestingData> mRunning = [];
    private PreSeasonTesting mPreSeasonTesting = null!;
    private float mCurrentDelay;
    private bool mShowsFinalTimes;

    public PreSeasonTestingScreen()
    {
        (screenName, navBarSettings) = (TestingTexts.Title, NavigationBarSettings.Plain with { showBackButton = false });
        // Built here because a field initializer cannot refer to another instance field, and this
        // needs the progress bar's value label. No minutes gives an empty text.
        mMinutesLeft = new(mProgress.value, minutes => minutes is { } left ? Words.Say(BarTexts.Minutes, left) : "");
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // The back stack is emptied and this screen kept off it, so that neither an earlier screen
        // nor this test can be returned to.
        ui.ClearBackStack();
        dontAddToBackStack = true;
        // Each entry gets its own test, so the delay and the final-times flag are reset along with
        // it.
        mPreSeasonTesting = new PreSeasonTesting { championship = Game.instance.player.team.championship };
        mPreSeasonTesting.Reset();
        (mCurrentDelay, mShowsFinalTimes) = (0f, false);

        Circuit circuit = Game.instance.circuitManager.GetCircuitByLocationName(PreSeasonTesting.TESTING_CIRCUIT)!;
        mVenue.text = circuit.GetLocationName();
        mMap.SetCircuitIcon(circuit);
        mLocation.SetCircuit(circuit, Game.instance.player.team);
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        ui.ChangeScreen<PreSeasonCarScreen>();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            new Panel(inGap: Theme.Gap)
            {
                mVenue,
                new Label(Theme.Muted, TestingTexts.Blurb).Wrap(),
                mLocation.Grow(1.4f),
                mMap.Grow(),
                mProgress,
            }.Width(560f),
            new Panel { new Widget { mTimes, mWaiting }.Grow() }.Grow(),
        };

    protected override void Update()
    {
        // Counts on after the start too, but is only read while the test has not started.
        mCurrentDelay += GameTimer.deltaTime;
        // The state is read once for this choice, so the frame that starts the session does not
        // also advance it; that begins with the next update.
        if (mPreSeasonTesting.state == PreSeasonTesting.State.Running)
            mPreSeasonTesting.UpdateRunning();
        else if (mPreSeasonTesting.state == PreSeasonTesting.State.NotStarted && mCurrentDelay >= STARTING_DELAY)
            mPreSeasonTesting.StartSession(Game.instance.sessionContext);

        // Read after the step above, so a test that ends in this frame is shown as finished at
        // once.
        bool isFinished = mPreSeasonTesting.state == PreSeasonTesting.State.Finished;
        WaitForContinue(isFinished, TestingTexts.WaitForEnd);
        mProgress.caption.key = isFinished ? TestingTexts.Finished : TestingTexts.Running;
        // Rounded up, so 61 seconds reads as 2 minutes and zero appears only when no time is left.
        mMinutesLeft.Show(isFinished ? null : Maths.CeilToInt(GameUtility.SecondsToMinutes(mPreSeasonTesting.sessionTime)));
        // The normalized time is what remains: at 0.25 the bar stands at 0.75.
        mProgress.bar.value = 1f - mPreSeasonTesting.sessionTimeNormalized;

        // Rows keep one height as they arrive: the one at which the whole field fills the table.
        mTimes.rows.maxRowHeight = MathF.Floor(mTimes.scroll.rect.height / mPreSeasonTesting.testingDataCount);

        // Once the test is over, its times stand as they finished while the player reads them.
        if (!mShowsFinalTimes)
            ShowTimes();
        // Set after the check, so the frame in which the test finishes still draws the table once
        // with the final times.
        mShowsFinalTimes = isFinished;
    }

    private void ShowTimes()
    {
        mRunning.Clear();
        for (int i = 0; i < mPreSeasonTesting.testingDataCount; i++)
        {
            // Cars that are not out are passed over, but the test's own order is kept, and a row's
            // position is its place in this filtered list.
            if (mPreSeasonTesting.GetTestingData(i) is { isOut: true } car)
                mRunning.Add(car);
        }
        mWaiting.SetActive(mRunning.Count == 0);
        mTimes.rows.Show(mRunning, (row, car, index) => row.SetTestingData(car, index + 1));
    }

    private sealed class UIPreSeasonTestingData : EntrantRow
    {
        private readonly Label mLaps = new(Theme.Muted);
        private readonly Label mFastestLap = new(Theme.Strong);

        /// <summary>
        /// The labels must follow the order of the figure columns: laps, then best lap.
        /// </summary>
        public UIPreSeasonTestingData() => SetFigureCells(sColumns, mLaps, mFastestLap);

        public void SetTestingData(PreSeasonTestingData inData, int inPosition)
        {
            SetEntrant(inPosition, inData.driver);
            (mLaps.text, mFastestLap.text) = ($"{inData.laps}", GameUtility.GetLapTimeText(inData.fastestLap));
        }
    }
}
