namespace Pitwall.Model.Simulation.Offscreen;

/// <summary>
/// The winter test. Its outcome is simulated at the start and then played back as a timing table that fills up. Nothing of it is
/// kept, so its luck is the presentation's, and watching it, or for how long, leaves the game's own draws as they were.
/// </summary>
public class PreSeasonTesting
{
    public enum State
    {
        NotStarted,
        Running,
        Finished,
    }

    public const string TESTING_CIRCUIT = "Tondela";

    private const float DURATION = 90f * 60f;
    private const float SIMULATION_SPEED = 300f;
    private const float UPDATE_INTERVAL = 60f;
    private const float LEAVE_GARAGE_CHANCE = 0.3f;

    public Championship championship = null!;

    private State mState;
    private float mSessionTime = DURATION;
    private float mNextDataUpdateTime;
    private List<PreSeasonTestingData> mTestingData = [];
    private readonly RandomGenerator mRandom = RandomUtility.presentationRandomInstance;

    public State state => mState;

    /// <summary>Seconds left.</summary>
    public float sessionTime => mSessionTime;
    public float sessionTimeNormalized => mSessionTime / DURATION;
    public int testingDataCount => mTestingData.Count;

    public PreSeasonTestingData GetTestingData(int inIndex) => mTestingData[inIndex];

    /// <summary>0 before the test has started.</summary>
    public int GetPlayerBestPosition() => mTestingData.FindIndex(data => data.driver.IsPlayersDriver()) + 1;

    public void Reset()
    {
        mState = State.NotStarted;
        mSessionTime = DURATION;
        mNextDataUpdateTime = DURATION - UPDATE_INTERVAL;
        mTestingData = [];
    }

    public void StartSession(SessionContext inContext)
    {
        Reset();
        Circuit circuit = inContext.circuits.GetCircuitByLocationName(TESTING_CIRCUIT)!;
        mTestingData = new SimulationUtility(inContext, championship, circuit, inRandom: mRandom)
            .SimulatePreSeasonTesting(DURATION)
            .ConvertAll(result => new PreSeasonTestingData(result, circuit, mRandom));
        mState = State.Running;
        OrderStandings();
    }

    /// <summary>Plays one frame.</summary>
    public void UpdateRunning()
    {
        if (mState != State.Running)
            return;

        mSessionTime = MathF.Max(mSessionTime - GameTimer.deltaTime * SIMULATION_SPEED, 0f);
        if (mSessionTime == 0f)
            mState = State.Finished;
        if (mState == State.Finished || mSessionTime < mNextDataUpdateTime)
            UpdateTestingData();
    }

    /// <summary>At most one more driver leaves the garage each time.</summary>
    private void UpdateTestingData()
    {
        float elapsed = 1f - sessionTimeNormalized;
        bool hasDriverLeft = false;
        for (int i = 0; i < mTestingData.Count; i++)
        {
            PreSeasonTestingData data = mTestingData[i];
            float chance = Maths.Lerp(LEAVE_GARAGE_CHANCE, 1f, elapsed + (float)i / mTestingData.Count - 1f);
            bool isLeaving = !data.isOut && !hasDriverLeft && RandomUtility.GetRandom01(mRandom) <= chance;
            hasDriverLeft |= isLeaving;
            if (isLeaving || data.isOut)
                data.UpdateData(elapsed);
        }

        OrderStandings();
        mNextDataUpdateTime = mSessionTime - RandomUtility.GetRandom(UPDATE_INTERVAL, 2f * UPDATE_INTERVAL, mRandom);
    }

    private void OrderStandings()
    {
        mTestingData =
        [
            .. mTestingData
                .OrderBy(data => data.isOut ? data.fastestLap : float.MaxValue)
                .ThenBy(data => data.driver.contract.GetTeam().name)
                .ThenBy(data => data.driver.lastName),
        ];
        for (int i = 0; i < mTestingData.Count; i++)
            mTestingData[i].resultData.position = i + 1;
    }
}
