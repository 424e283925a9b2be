/*
 * Keeps data that outlives a single session, in arrays indexed by the player's car ID and a flag
 * for each track gate. Start must run before any stint is stored, and OnEventStart before lap
 * times are compared. SetERSZones fills the gate flags, which last until OnEventEnd.
 */
namespace Pitwall.Model.Core.States.Weekend;

/// <summary>What an event remembers from one session to the next: the player's stints and best laps, by car, and the ERS zones.</summary>
public class PersistentEventData : ReferenceCounter
{
    private const int ERS_ZONE_COUNT = 3;
    /// <summary>
    /// Larger than any real lap, so the first time posted replaces it in the Min.
    /// </summary>
    private const float NO_LAP_TIME = float.MaxValue;

    private float[] mFastestLap = new float[Team.mainDriverCount];
    private List<SetupStintData>[] mSetupStintData = [];
    private bool[]? mERSStartGates;

    /// <summary>
    /// Only the length of mFastestLap is used, giving one empty list for each main driver's car.
    /// </summary>
    public void Start() => mSetupStintData = [.. mFastestLap.Select(_ => new List<SetupStintData>())];

    public void OnEventStart()
    {
        ClearStints();
        Array.Fill(mFastestLap, NO_LAP_TIME);
    }

    public void OnSessionStart()
    {
        // The race starts with no stints from earlier sessions, but the fastest laps are kept.
        if (Game.instance.sessionManager.sessionType == SessionDetails.SessionType.Race)
            ClearStints();
    }

    public void OnEventEnd()
    {
        ClearStints();
        mERSStartGates = null;
    }

    public void StartNewStint(RacingVehicle inVehicle)
    {
        if (!inVehicle.driver.IsPlayersDriver())
            return;

        var stint = new SetupStintData();
        stint.StartStint(inVehicle);
        mSetupStintData[inVehicle.carID].Add(stint);
    }

    /// <summary>
    /// Unlike StartNewStint this does not check for the player's driver, so the caller must pass
    /// one whose carID fits the array.
    /// </summary>
    public void AddStint(Driver inDriver, SetupStintData inStint) => mSetupStintData[inDriver.carID].Add(inStint);

    public void PostStintLapInfo(RacingVehicle inVehicle, float inLapTime, float inTyreCondition)
    {
        if (!inVehicle.driver.IsPlayersDriver())
            return;

        // With no stint open the tyre details are dropped, but the fastest lap below is still
        // updated.
        mSetupStintData[inVehicle.carID].LastOrDefault()?.PostLapInfo(inLapTime, inTyreCondition);
        mFastestLap[inVehicle.carID] = MathF.Min(mFastestLap[inVehicle.carID], inLapTime);
    }

    /// <summary>
    /// Hands out the stored list itself, which ClearStints later empties in place.
    /// </summary>
    public List<SetupStintData> GetSetupStintData(RacingVehicle inVehicle) => mSetupStintData[inVehicle.carID];

    /// <summary>A zone begins at the start of each of the longest straights.</summary>
    public void SetERSZones()
    {
        var track = Game.instance.sessionManager.circuit.GetTrackPath().data;
        mERSStartGates = new bool[track.gates.Count];
        // A track with fewer straights than ERS_ZONE_COUNT simply gets fewer zones.
        foreach (var straight in track.straights.OrderByDescending(straight => straight.length).Take(ERS_ZONE_COUNT))
            mERSStartGates[straight.startGateID] = true;
    }

    /// <summary>
    /// False for every gate until SetERSZones has run, and again after OnEventEnd.
    /// </summary>
    public bool IsERSGate(int inGateID) => mERSStartGates is { } gates && gates[inGateID];

    private void ClearStints()
    {
        foreach (var stints in mSetupStintData)
            stints.Clear();
    }
}
