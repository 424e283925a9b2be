/*
 * Keeps a list of the cars near this one and works out how each stands to it: the distance, who is
 * in front, and whether the gap is small enough to attack. FindNearbyObstacles rebuilds the list
 * from a window of gates, measures the distances, then classifies, in that order because the
 * classification reads the distances just stored. SimulationUpdate repeats only the measuring, so
 * relations can lag behind distances until the next rebuild. Results lie in arrays indexed by
 * vehicle id, so ids must stay below SLOT_COUNT.
 */
using System.Runtime.InteropServices;

namespace Pitwall.Model.Vehicles.Paths;

public sealed partial class PathController
{
    /// <summary>Where this car is in relation to another.</summary>
    public enum PathPosition
    {
        /// <summary>
        /// Must stay the zero value: ClassifyObstacles resets the array with Array.Clear, so a car
        /// it does not classify reads as this.
        /// </summary>
        NotOnComparablePath,
        Behind,
        Ahead,
        Beside,
    }

    /// <summary>One slot for each racing car, and one for the safety car.</summary>
    private const int SLOT_COUNT = VehicleManager.maxVehicleCount + 1;
    /// <summary>
    /// Counted to each side of the last gate passed; with gates about 30 m apart the window reaches
    /// roughly 150 m both ways.
    /// </summary>
    private const int NEARBY_GATES = 5;
    private const float LEVEL_DISTANCE = 0.0001f;
    private const float OVERTAKE_ZONE_TIME = 0.5f;
    private const float QUALIFYING_OVERTAKE_ZONE_LENGTH = 6 * VehicleConstants.vehicleLength;

    /// <summary>
    /// A car exactly level counts as ahead and lands here, not in vehicleBehindOnPath. Null when no
    /// listed car qualifies.
    /// </summary>
    public Vehicle? vehicleAheadOnPath;
    public Vehicle? vehicleBehindOnPath;

    // The list and the relations are refreshed at each gate, the distances at each step. The arrays are indexed by vehicle id.
    private readonly List<Vehicle> mNearbyObstacles = new(SLOT_COUNT);
    private readonly float[] mDistanceToVehicle = new float[SLOT_COUNT];
    private readonly PathPosition[] mPathPositionToObstacle = new PathPosition[SLOT_COUNT];
    private readonly bool[] mIsInOvertakeZoneOf = new bool[SLOT_COUNT];

    /// <summary>
    /// The span views the list's own storage, so do not hold it across FindNearbyObstacles, which
    /// clears and refills the list.
    /// </summary>
    public ReadOnlySpan<Vehicle> nearbyObstacles => CollectionsMarshal.AsSpan(mNearbyObstacles);

    /// <summary>Metres to a nearby car, positive when it is ahead.</summary>
    public float GetPathDistanceToVehicle(Vehicle inVehicle) => mDistanceToVehicle[inVehicle.id];

    public bool IsBehindVehicle(Vehicle inVehicle) => mPathPositionToObstacle[inVehicle.id] == PathPosition.Behind;

    public bool IsAheadOfVehicle(Vehicle inVehicle) => mPathPositionToObstacle[inVehicle.id] == PathPosition.Ahead;

    public bool IsBesideVehicle(Vehicle inVehicle) => mPathPositionToObstacle[inVehicle.id] == PathPosition.Beside;

    public bool IsOnComparablePath(Vehicle inVehicle) => mPathPositionToObstacle[inVehicle.id] != PathPosition.NotOnComparablePath;

    public bool IsInOvertakeZoneOf(Vehicle inVehicle) => mIsInOvertakeZoneOf[inVehicle.id];

    /// <summary>Whether this car, though on another path, may get in the way of cars on the track.</summary>
    public bool IsPotentialObstacleToMainTrackPath() =>
        mCurrentPathType == PathType.PitlaneExit
        || (mCurrentPathType == PathType.CrashLane && !mVehicle.behaviourManager.GetBehaviour<AICrashingBehaviour>().isOutOfTrack);

    /// <summary>Metres to any car, the short way round and positive when it is ahead; the largest float when it is on an unrelated path.</summary>
    public float CalculatePathDistanceToVehicle(Vehicle inVehicle)
    {
        PathController other = inVehicle.pathController;
        if (other.mCurrentPathType != mCurrentPathType && !IsCrossedBy(other))
            return float.MaxValue;

        Path path = GetCurrentPath();
        float distance = other.GetCurrentPath().racingLinePosition.pathDistance - path.racingLinePosition.pathDistance;
        float direct = MathF.Abs(distance);
        if (direct <= LEVEL_DISTANCE)
            return 0;
        // More than half a lap apart means the other way round is shorter. On a 5000 m lap, from
        // 4900 to a car at 100 the difference is -4800, which becomes -4800 + 5000 = 200 ahead.
        return direct <= path.data.length / 2 ? distance : distance - MathF.CopySign(path.data.length, distance);
    }

    /// <summary>
    /// Works one way only: a car on the track sees cars on these other paths, while a car leaving
    /// the pits lists just those on its own path type.
    /// </summary>
    private bool IsCrossedBy(PathController inOther) => isOnTrack && inOther.IsPotentialObstacleToMainTrackPath();

    private void FindNearbyObstacles()
    {
        VehicleManager vehicleManager = mVehicle.context.vehicles;
        PathData data = GetCurrentPathData();
        // Near the line of a loop the first id can exceed the last: at gate 2 of 100 the window
        // runs from 97 to 7.
        int gateID = GetCurrentPath().previousGateId;
        (int firstID, int lastID) = (data.GetGate(gateID - NEARBY_GATES).id, data.GetGate(gateID + NEARBY_GATES).id);

        mNearbyObstacles.Clear();
        foreach (RacingVehicle other in vehicleManager.vehicles)
        {
            if (ShouldAddObstacle(other, firstID, lastID) && !other.timer.hasSeenChequeredFlag)
                mNearbyObstacles.Add(other);
        }
        if (
            mVehicle.context.session.flag == SessionManager.Flag.SafetyCar
            && ShouldAddObstacle(vehicleManager.safetyVehicle, firstID, lastID)
        )
            mNearbyObstacles.Add(vehicleManager.safetyVehicle);

        UpdateDistancesToObstacles();
        ClassifyObstacles();
    }

    private bool ShouldAddObstacle(Vehicle inVehicle, int inFirstGateID, int inLastGateID)
    {
        PathController other = inVehicle.pathController;
        return other != this
            && (other.mCurrentPathType == mCurrentPathType || IsCrossedBy(other))
            && PathUtility.IsGateInBetweenOthersInclusive(inFirstGateID, inLastGateID, other.GetPath(mCurrentPathType).previousGateId);
    }

    private void ClassifyObstacles()
    {
        // Clearing first drops the relations of cars that have left the list. Those skipped below,
        // such as the safety car, stay not comparable although their distance is measured.
        Array.Clear(mPathPositionToObstacle);
        Array.Clear(mIsInOvertakeZoneOf);
        foreach (Vehicle other in mNearbyObstacles)
        {
            if (!isOnTrack || !other.pathController.isOnTrack || other is not RacingVehicle rival)
                continue;

            // Named from this car's side: a rival a full length or more in front makes this car
            // Behind.
            mPathPositionToObstacle[rival.id] = mDistanceToVehicle[rival.id] switch
            {
                >= VehicleConstants.vehicleLength => PathPosition.Behind,
                <= -VehicleConstants.vehicleLength => PathPosition.Ahead,
                _ => PathPosition.Beside,
            };
            // The position must be stored first, because IsBehindVehicle reads it back from the
            // array.
            mIsInOvertakeZoneOf[rival.id] = IsBehindVehicle(rival) && CalculateIsInOvertakeZoneOf(rival);
        }
    }

    private void UpdateDistancesToObstacles()
    {
        vehicleAheadOnPath = vehicleBehindOnPath = null;
        (float nearestAhead, float nearestBehind) = (float.MaxValue, float.MinValue);
        foreach (Vehicle other in mNearbyObstacles)
        {
            float distance = mDistanceToVehicle[other.id] = CalculatePathDistanceToVehicle(other);
            // The strict comparison keeps out a listed car that has since moved to an unrelated
            // path: its distance is float.MaxValue, which is not below the starting value.
            if (distance >= 0 && distance < nearestAhead)
                (vehicleAheadOnPath, nearestAhead) = (other, distance);
            else if (distance < 0 && distance > nearestBehind)
                (vehicleBehindOnPath, nearestBehind) = (other, distance);
        }
    }

    private bool CalculateIsInOvertakeZoneOf(RacingVehicle inAhead)
    {
        SessionManager session = mVehicle.context.session;
        if (session.hasSessionEnded || mVehicle is not RacingVehicle racer)
            return false;
        // In a race the gap is the time between the two cars at the last gate this car passed, so
        // speed and track shape play no part.
        if (session.isRace)
            return session.GetGateTimer(GetCurrentPath().previousGateId).GetTimeGapBetweenVehicles(inAhead, racer) < OVERTAKE_ZONE_TIME;

        float distance = mDistanceToVehicle[inAhead.id];
        float closingSpeed = racer.speed - inAhead.speed;
        // Without the test for a positive closing speed, a car falling back would give a negative
        // time and pass as catching up. Closing at 10 m/s with 4 m left beyond one car length
        // takes 0.4 s, which is inside the zone.
        bool isCatchingOnStraight =
            inAhead.pathController.IsOnStraight()
            && closingSpeed > 0
            && (distance - VehicleConstants.vehicleLength) / closingSpeed < OVERTAKE_ZONE_TIME;
        return isCatchingOnStraight || distance < QUALIFYING_OVERTAKE_ZONE_LENGTH;
    }
}
