/*
 * Simulates a race lap by lap for one car after another, then ranks the cars. Before the first car
 * runs, SimulateRace draws how many crashes and retirements the whole field may have. The cars use
 * up these two shared counts in the order of mDriverData, so a stop by one car leaves fewer for
 * those after it. Each car's time is its grid delay plus its laps, and a car that stops keeps the
 * laps and time it had.
 */
using static Pitwall.Model.Championships.Events.RaceEventResults;

namespace Pitwall.Model.Simulation.Offscreen;

public partial class SimulationUtility
{
    private const float RACE_FORM = 0.5f;
    private const float SECONDS_PER_GRID_PLACE = 1f;
    private const float MISFORTUNE_CHANCE = 0.25f;
    private const float STOPPAGE_CHANCE_PER_LAP = 0.05f;

    /// <summary>A draw above each of these allows one more.</summary>
    private static readonly float[] sCrashThresholds = [0.6f, 0.9f];
    private static readonly float[] sRetirementThresholds = [0.3f, 0.6f, 0.8f, 0.9f];

    private int mCrashesLeft;
    private int mRetirementsLeft;

    private List<ResultData> SimulateRace(RaceEventDetails inEvent)
    {
        // Drawn anew for each race, since what the last race left over must not carry on.
        mCrashesLeft = DrawCount(sCrashThresholds);
        mRetirementsLeft = DrawCount(sRetirementThresholds);
        int lapCount = DesignDataManager.CalculateRaceLapCount(mContext, mChampionship, mCircuit.trackLengthMiles);
        float tyrePenalty = GetTimePenaltyForCompound(GetTyreCompound(inEvent.currentSession));
        List<ResultData> grid = inEvent.results.qualifyingSessions.FirstOrDefault()?.resultData ?? [];

        // Of two cars that stopped on the same lap, the one that stopped later got further.
        return Classify(
            mDriverData
                .Select(data => SimulateRace(data, lapCount, tyrePenalty, GetGridPosition(data.driver, grid)))
                .OrderByDescending(result => result.laps)
                .ThenBy(result => result.carState != ResultData.CarState.None)
                .ThenBy(result => result.carState == ResultData.CarState.None ? result.time : -result.time)
        );
    }

    private int DrawCount(float[] inThresholds)
    {
        float luck = RandomUtility.GetRandom01(mRandom);
        // A draw of 0.7 passes 0.6 but not 0.9, so it allows one crash; against the retirement
        // thresholds it passes 0.3 and 0.6 and allows two.
        return inThresholds.Count(threshold => luck > threshold);
    }

    /// <summary>By car, since another of an endurance crew may have qualified it. A car that did not qualify starts last.</summary>
    private static int GetGridPosition(Driver inDriver, List<ResultData> inGrid)
    {
        int index = inGrid.FindIndex(result => result.team == inDriver.contract.GetTeam() && result.driver.carID == inDriver.carID);
        // The list is in finishing order, so the index gives the place. With an empty grid every
        // car gets place 1 and the same delay.
        return (index < 0 ? inGrid.Count : index) + 1;
    }

    /// <summary>Whether the driver is liable to crash in this race; it may still not happen.</summary>
    private bool IsDriverCrashed(DriverData inData) =>
        IsUnlucky(inData.driver.stats.GetPerformanceStat(DriverStats.RacingStat.Focus).GetNormalisedStat());

    private bool IsDriverRetired(DriverData inData) => IsUnlucky(inData.car.GetReliability() / 100f);

    /// <summary>
    /// With a resistance of 0.8 the first draw fails the driver one time in five and the second
    /// confirms it one time in four, about 5% in all.
    /// </summary>
    private bool IsUnlucky(float inResistance01) =>
        inResistance01 < RandomUtility.GetRandom01(mRandom) && RandomUtility.GetRandom01(mRandom) < MISFORTUNE_CHANCE;

    private bool TryStop(ref int inStoppagesLeft)
    {
        if (inStoppagesLeft == 0 || RandomUtility.GetRandom01(mRandom) >= STOPPAGE_CHANCE_PER_LAP)
            return false;

        inStoppagesLeft--;
        return true;
    }

    private ResultData SimulateRace(DriverData inData, int inLapCount, float inTyrePenalty, int inGridPosition)
    {
        bool isCrashProne = IsDriverCrashed(inData);
        bool isFragile = IsDriverRetired(inData);

        ResultData result = inData.CreateResult();
        result.gridPosition = inGridPosition;
        // Keeps Classify from overwriting the grid position with the finishing position.
        result.qualifyingPositionRecorded = true;
        result.time = inGridPosition * SECONDS_PER_GRID_PLACE;
        result.bestLapTime = float.MaxValue;
        for (int lap = 0; lap < inLapCount && result.carState == ResultData.CarState.None; lap++)
        {
            result.laps++;
            result.time += inData.averageLap + inTyrePenalty + RandomUtility.GetRandom(-RACE_FORM, RACE_FORM, mRandom);
            // In a 50-lap race a crash can come on laps 12 to 49 and a retirement on laps 27 to
            // 50. The lap of the stop is counted, so a car retiring on the last lap equals the
            // finishers on laps, and the sort has to put them ahead by state.
            if (isCrashProne && lap > inLapCount / 5 && lap < inLapCount - 1 && TryStop(ref mCrashesLeft))
                result.carState = ResultData.CarState.Crashed;
            else if (isFragile && lap > inLapCount / 2 && TryStop(ref mRetirementsLeft))
                result.carState = ResultData.CarState.Retired;
        }
        return result;
    }
}
