/*
 * Reveals one driver's simulated test result step by step. PreSeasonTesting passes UpdateData the
 * share of the test gone: the first call notes when the driver left and runs one lap, and later
 * calls add laps until the count fits that share. Lap times are drawn at or above the simulated
 * best, and the call at 1 sets that best exactly.
 */
namespace Pitwall.Model.Simulation.Offscreen;

/// <summary>One driver's row of the winter test, working its way towards the simulated result. Times are shares of the test, 0 to 1.</summary>
public class PreSeasonTestingData(RaceEventResults.ResultData inResultData, Circuit inCircuit, RandomGenerator inRandom)
{
    private const float SETTLING_IN_TIME = 0.1f;
    private const float NOTE_INTERVAL = 0.12f;
    private const float NOTE_CHANCE = 0.05f;
    private const float TOP_SPEED_SPREAD = 25f;
    private const float FIRST_LAP_SPREAD = 6f;
    private const float LAST_LAP_SPREAD = 0.1f;

    private static readonly string[] sNotes =
    [
        PreSeasonTestingTexts.SensorFault,
        PreSeasonTestingTexts.Spin,
        PreSeasonTestingTexts.Overheating,
        PreSeasonTestingTexts.AeroRuns,
        PreSeasonTestingTexts.HydraulicLeak,
    ];

    public int laps;
    public float fastestLap;
    public float timeOnTrack;
    public string notes = "";

    /// <summary>Miles an hour.</summary>
    public float topSpeed;
    public float averageSpeed;

    private readonly RandomGenerator mRandom = inRandom;
    private float mNormalizedTimeIsOut;
    private float mLastProblemUpdateTime;

    public RaceEventResults.ResultData resultData => inResultData;
    public Circuit circuit => inCircuit;
    public Driver driver => inResultData.driver;
    public bool isOut => laps > 0;

    /// <summary>The first call sends the driver out.</summary>
    public void UpdateData(float inTime)
    {
        if (isOut)
            UpdateProblemData(inTime);
        else
            mNormalizedTimeIsOut = inTime;

        for (int target = GetLapCount(inTime); laps < target; laps++)
        {
            float lapTime = GetLapTime(inTime);
            timeOnTrack += lapTime;
            // On the first lap laps is still 0, so isOut is false and the time replaces the
            // initial 0, which Min would otherwise keep.
            fastestLap = isOut ? MathF.Min(fastestLap, lapTime) : lapTime;
            averageSpeed = inCircuit.trackLengthMiles / GameUtility.SecondsToHours(lapTime);
        }

        topSpeed = MathF.Max(topSpeed, averageSpeed + RandomUtility.GetRandom(0f, TOP_SPEED_SPREAD, mRandom));
        if (inTime >= 1f)
            fastestLap = inResultData.bestLapTime;
    }

    /// <summary>
    /// A driver out at 0.2 with 100 simulated laps has, at the end, a share of 1.2 * 0.8 = 0.96, so
    /// Lerp(2, 100, 0.96) gives 96 laps.
    /// </summary>
    private int GetLapCount(float inTime) =>
        isOut ? Maths.RoundToInt(Maths.Lerp(2f, inResultData.laps, (mNormalizedTimeIsOut + 1f) * (inTime - mNormalizedTimeIsOut))) : 1;

    /// <summary>Laps close in on the driver's best as the day goes on.</summary>
    private float GetLapTime(float inTime) =>
        inResultData.bestLapTime + RandomUtility.GetRandom(0f, Maths.Lerp(FIRST_LAP_SPREAD, LAST_LAP_SPREAD, inTime), mRandom);

    private void UpdateProblemData(float inTime)
    {
        if (inTime <= mNormalizedTimeIsOut + SETTLING_IN_TIME || inTime <= mLastProblemUpdateTime + NOTE_INTERVAL)
            return;

        mLastProblemUpdateTime = inTime;
        // A note stays up until the next check, which clears it without a draw; only an empty note
        // can be replaced by a new one.
        bool hasNews = notes.Length == 0 && RandomUtility.GetRandom01(mRandom) < NOTE_CHANCE;
        notes = hasNews ? Localisation.Localise(sNotes[RandomUtility.GetRandom(0, sNotes.Length, mRandom)]) : "";
    }
}
