namespace Pitwall.Model.Simulation.Timing;

/// <summary>The timing beam at one gate of the track. It gives each car its true gaps to the cars that passed before it on the same lap.</summary>
public class GateInfo
{
    private List<LapData?> mLapData = [];
    private float[] mVehicleSessionTime = new float[VehicleManager.maxVehicleCount];
    private int mPreviouslyTrimmedLaps;

    public void PostSessionTime(RacingVehicle inVehicle, float inSessionTime)
    {
        if (inVehicle.standingsPosition == 1)
            RemoveUnusedData(inVehicle.context.session.standings);

        SessionTimer timer = inVehicle.timer;
        if (!timer.hasCrossedStartLine || timer.hasSeenChequeredFlag)
            return;

        mVehicleSessionTime[inVehicle.id] = inSessionTime;
        // A car out of the race is no longer timed: its clock stopped when it retired, and on its way back to its garage it posts that
        // stopped time at each gate it passes. Taken into the lap's order, it would be lent to the car behind it as its gap.
        if (inVehicle.behaviourManager.isOutOfRace)
            return;

        while (mLapData.Count <= timer.lap)
            mLapData.Add(null);

        bool leadsLap = mLapData[timer.lap] is null;
        LapData lap = mLapData[timer.lap] ??= new LapData
        {
            firstTime = inSessionTime,
            latestTime = inSessionTime,
            firstVehicle = inVehicle,
        };
        if (leadsLap && inVehicle.standingsPosition > 1 && !inVehicle.pathController.isOnTrack)
            inVehicle.context.session.OnLeadTakenInPits();
        int carBit = 1 << inVehicle.id;
        if ((lap.carsCrossed & carBit) != 0)
            return;

        float gapToAhead = inSessionTime - lap.latestTime;
        timer.SetGapToLeader(inSessionTime - lap.firstTime);
        timer.SetGapToAhead(gapToAhead);
        lap.latestVehicle?.timer.SetGapToBehind(gapToAhead);

        lap.carsCrossed |= carBit;
        lap.latestVehicle = inVehicle;
        lap.latestTime = inSessionTime;
    }

    /// <summary>When the first car still in the race to pass on that lap passed; none before any has, or once the lap is forgotten.</summary>
    public float? GetFirstPass(int inLap) => inLap >= 0 && inLap < mLapData.Count ? mLapData[inLap]?.firstTime : null;

    /// <summary>The time that this car posted when it last passed.</summary>
    public float GetLatestPass(RacingVehicle inVehicle) => mVehicleSessionTime[inVehicle.id];

    /// <summary>
    /// Whether this car was the first still in the race to pass on that lap. Its latest pass is of a later lap once it has come round
    /// again, while cars a lap down are still timed against the first: so the first car is kept. A save made before it was has only
    /// the time, which holds until that car passes again.
    /// </summary>
    public bool IsFirstPass(RacingVehicle inVehicle, int inLap) =>
        inLap >= 0
        && inLap < mLapData.Count
        && mLapData[inLap] is { } lap
        && (lap.firstVehicle is { } first ? first == inVehicle : mVehicleSessionTime[inVehicle.id] == lap.firstTime);

    /// <summary>Seconds between the two cars' latest passes; the largest float unless both have passed.</summary>
    public float GetTimeGapBetweenVehicles(Vehicle inVehicle1, Vehicle inVehicle2)
    {
        if (inVehicle1 is not RacingVehicle || inVehicle2 is not RacingVehicle)
            return float.MaxValue;

        float first = mVehicleSessionTime[inVehicle1.id];
        float second = mVehicleSessionTime[inVehicle2.id];
        return first > 0f && second > 0f ? MathF.Abs(first - second) : float.MaxValue;
    }

    /// <summary>Forgets the laps that every car still on the road has left behind, which keeps saves small.</summary>
    private void RemoveUnusedData(List<RacingVehicle> standings)
    {
        int last = standings.Count - 1;
        while (last > 0 && HasLeftTheRoad(standings[last]))
            last--;

        int oldestNeeded = Math.Min(standings[last].timer.lap - 1, mLapData.Count);
        while (mPreviouslyTrimmedLaps < oldestNeeded)
            mLapData[mPreviouslyTrimmedLaps++] = null;
    }

    private static bool HasLeftTheRoad(RacingVehicle inVehicle) =>
        inVehicle.behaviourManager.isOutOfRace && !inVehicle.pathController.isOnTrack;

    private class LapData
    {
        public float firstTime;
        public float latestTime;
        public RacingVehicle? firstVehicle;
        public RacingVehicle? latestVehicle;

        /// <summary>One bit for each car id.</summary>
        public int carsCrossed;
    }
}
