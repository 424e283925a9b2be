/*
 * Keeps the session's best lap, splits and pit stop, along with the timers of the track's gates.
 * The Post methods receive each car's times, compare them with the bests held here, and then raise
 * an event or send commentary. Splits and pit stops use 0 for no best yet, the lap uses null, and
 * ClearRecords restores both when a session is prepared afresh.
 */
namespace Pitwall.Model.Simulation.Sessions;

public partial class SessionManager
{
    private GateInfo[] mGateInfo = [];
    private RacingVehicle? mFastestLapVehicle;
    private SessionTimer.LapData? mFastestLap;
    private float[] mFastestSector = new float[SessionTimer.sectorCount];
    private float mFastestPitStop;

    [NonSerialized]
    private RacingVehicle? mPlayerQualifyingLapVehicle;

    public event Action? OnFastestLapChanged;
    public event Action? OnLeaderLapEnd;
    public event Action? OnPlayerQualifyingLap;

    public SessionTimer.LapData? fastestLap => mFastestLap;

    public RacingVehicle? GetVehicleWithFastestLap() => mFastestLapVehicle;

    public RacingVehicle? GetPlayerQualifyingLapVehicle() => mPlayerQualifyingLapVehicle;

    /// <summary>The best lap time so far at the end of that sector; 0 until one is set.</summary>
    public float GetFastestSectorTime(int inSector) => mFastestSector[inSector];

    /// <summary>
    /// The id is a plain array index: a negative one throws, as does any id before
    /// PrepareTrackPaths has filled the array.
    /// </summary>
    public GateInfo GetGateTimer(int inGateID) => mGateInfo[inGateID];

    /// <summary>The car has just set its own best lap.</summary>
    public void PostLapTime(RacingVehicle inVehicle)
    {
        // An equal time does not count, so the car that set it first keeps the record.
        if (mFastestLap is not null && inVehicle.timer.GetFastestLapTime() >= mFastestLap.time)
            return;

        // Both fields are set before the event, so its handlers read the new holder and lap.
        mFastestLapVehicle = inVehicle;
        mFastestLap = inVehicle.timer.fastestLap;
        OnFastestLapChanged?.Invoke();
    }

    /// <summary>The car has just improved one of its own best splits, which are cumulative.</summary>
    public void PostSectorTime(RacingVehicle inVehicle, int inSector, float[] inSplits)
    {
        bool isSessionBest = IsNewBest(inSplits[inSector], mFastestSector[inSector]);
        if (isSessionBest)
            mFastestSector[inSector] = inSplits[inSector];
        else if (!inVehicle.IsPlayersDriver())
            return;

        // Splits run from the start of the lap, so the one before is taken off: with splits of
        // 30.0 and 62.5, index 1 is announced as sector 2 in 32.5 seconds.
        float sectorTime = inSplits[inSector] - (inSector > 0 ? inSplits[inSector - 1] : 0f);
        commentarySystem.SendCommentaryEntry(
            isSessionBest ? CommentaryEntry.CommentType.NewPurpleSector : CommentaryEntry.CommentType.NewGreenSectorForPlayer,
            inVehicle,
            inSector + 1,
            sectorTime
        );
    }

    public void PostPitStopTime(RacingVehicle inVehicle, float inTime)
    {
        if (!IsNewBest(inTime, mFastestPitStop))
            return;

        // The first stop of a session beats no earlier one, so it is recorded without commentary.
        if (mFastestPitStop > 0f)
            commentarySystem.SendCommentaryEntry(CommentaryEntry.CommentType.FastestPitstop, inVehicle, inTime);
        mFastestPitStop = inTime;
    }

    public void PostPlayerQualifyingLap(RacingVehicle inVehicle)
    {
        mPlayerQualifyingLapVehicle = inVehicle;
        OnPlayerQualifyingLap?.Invoke();
    }

    public void PostLeaderLap() => OnLeaderLapEnd?.Invoke();

    /// <summary>A best time of 0 means that none has been set.</summary>
    public static bool IsNewBest(float inTime, float inBest) => inTime < inBest || MathsUtility.ApproximatelyZero(inBest);

    private void ClearRecords()
    {
        mFastestPitStop = 0f;
        mFastestLapVehicle = null;
        mFastestLap = null;
        mPlayerQualifyingLapVehicle = null;
        // Place 0 is a valid index, so -1 stands for none here.
        mEliminationPositionThreshold = mStandingsIndexEliminated = -1;
        Array.Clear(mFastestSector);
    }
}
