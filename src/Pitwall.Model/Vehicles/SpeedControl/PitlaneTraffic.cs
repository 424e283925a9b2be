namespace Pitwall.Model.Vehicles.SpeedControl;

/// <summary>
/// Keeps cars in single file where the pit lane's paths meet each other and the track. A car on one path cannot see how far
/// along another it is, so these rules measure in the world: along the heading that a pair shares, and across it.
/// </summary>
public static class PitlaneTraffic
{
    /// <summary>Metres kept between the sides of two cars for one to pass the other.</summary>
    private const float SIDE_CLEARANCE = 0.3f;

    /// <summary>Beyond this many metres a car ahead makes no difference at pit-lane speeds.</summary>
    private const float LOOK_AHEAD = 120f;

    /// <summary>Metres between their sides within which a car pulling out of its box would close on a car driving by.</summary>
    private const float MERGING_SIDE_GAP = 1.5f;

    /// <summary>Seconds of a car's driving behind one pulling out that the latter waits for.</summary>
    private const float MERGING_LOOK_BACK = 1f;

    /// <summary>Share of its braking that a car counts on to keep its distance, which leaves it some in hand.</summary>
    private const float PLANNED_BRAKING_SHARE = 0.8f;

    /// <summary>Share of its full acceleration that a car leaving its box is counted on for: it pulls away on a fresh throttle.</summary>
    private const float PULL_AWAY_SHARE = 0.75f;

    /// <summary>Metres of track short of the pit exit within which a safety car coming up closes the exit to a car leaving.</summary>
    private const float SAFETY_CAR_LOOK_BACK = 500f;

    /// <summary>Metres of track short of the pit exit within which a car of the queue behind the safety car keeps the exit closed.</summary>
    private const float QUEUE_LOOK_BACK = 150f;

    /// <summary>Metres a second below which a car past its waiting point has slowed for the safety car, and not yet joined.</summary>
    private const float SAFETY_CAR_CREEP_SPEED = 8f;

    /// <summary>Metres between their lines within which a car joining from the pit exit and one on the track share the road.</summary>
    private const float MERGING_ROAD_WIDTH = 14f;

    /// <summary>Seconds of a track car's driving that a car joining from the pit exit keeps in front of it.</summary>
    private const float JOINING_GAP_AHEAD = 1f;

    /// <summary>Seconds of a track car's driving that a car joining from the pit exit keeps behind it, for its braking to come.</summary>
    private const float JOINING_GAP_BEHIND = 0.5f;

    /// <summary>The least share of its acceleration that a car joining from the pit exit is counted on for.</summary>
    private const float SLOWEST_PULL_AWAY_SHARE = 0.5f;

    /// <summary>Metres of track short of the pit exit beyond which a car is too far off to matter to one joining there.</summary>
    private const float JOINING_LOOK_BACK = 400f;

    /// <summary>Whether a car on this path keeps to single file behind the cars ahead of it.</summary>
    public static bool KeepsSingleFile(PathController.PathType inType) =>
        inType
            is PathController.PathType.PitlaneEntry
                or PathController.PathType.Pitlane
                or PathController.PathType.PitlaneExit
                or PathController.PathType.PitboxEntry
                or PathController.PathType.PitboxExit;

    /// <summary>
    /// The fastest that a car may go without running into a car ahead of it on the same strip of road. The safety car, on
    /// its way out to the field, has the road: the others keep off it.
    /// </summary>
    public static float GetFollowingSpeed(Vehicle inVehicle)
    {
        float limit = float.MaxValue;
        if (inVehicle is SafetyVehicle)
            return limit;
        VehicleManager vehicles = inVehicle.context.vehicles;
        foreach (RacingVehicle other in vehicles.vehicles)
            limit = MathF.Min(limit, GetSpeedBehind(inVehicle, other));
        if (vehicles.hasSafetyVehicle)
        {
            limit = MathF.Min(limit, GetSpeedBehind(inVehicle, vehicles.safetyVehicle));
            limit = MathF.Min(limit, GetSpeedToLetSafetyCarBy(inVehicle, vehicles.safetyVehicle));
        }
        return MathF.Min(limit, GetSpeedToGiveWay(inVehicle));
    }

    /// <summary>
    /// Out of the safety car's period, a car on the pit exit gives way to the track's traffic: it joins the racing line only where
    /// no car on the track would reach it level with it or close behind it, and otherwise waits at the edge of the road for the
    /// gap. One that is already past that edge has taken its gap: it goes on, and the cars behind keep off it.
    /// </summary>
    private static float GetSpeedToGiveWay(Vehicle inVehicle)
    {
        PathController path = inVehicle.pathController;
        if (path.currentPathType != PathController.PathType.PitlaneExit || inVehicle.context.session.flag == SessionManager.Flag.SafetyCar)
            return float.MaxValue;

        float room =
            inVehicle.context.session.circuit.safetyCarHoldDistance - path.GetDistanceAlongPath(PathController.PathType.PitlaneExit);
        if (room < 0 || HasGapToJoin(inVehicle))
            return float.MaxValue;
        return MathF.Sqrt(2 * inVehicle.GetBraking() * PLANNED_BRAKING_SHARE * MathF.Max(room, 0));
    }

    /// <summary>
    /// Whether every car on the track will be past the exit's end, by a car's length, the comfort distance and half a second,
    /// before this car can reach it, or still short of it by a car's length and a second's driving once this car has. Neither
    /// car's pace is known exactly, so this one is counted on for the most that it could pull away with, and for the least.
    /// </summary>
    private static bool HasGapToJoin(Vehicle inVehicle)
    {
        PathController path = inVehicle.pathController;
        PathData exit = path.GetPathData(PathController.PathType.PitlaneExit);
        float along = path.GetDistanceAlongPath(PathController.PathType.PitlaneExit);
        float soonest = GetTimeToJoin(inVehicle, exit, along, 1);
        float latest = GetTimeToJoin(inVehicle, exit, along, SLOWEST_PULL_AWAY_SHARE);
        float clearAhead = VehicleConstants.vehicleLength + inVehicle.behaviourManager.currentBehaviour.GetComfortDistanceToCarAhead();
        foreach (RacingVehicle other in inVehicle.context.vehicles.vehicles)
        {
            if (other == inVehicle || !IsRunningOnTrack(other) || other.timer.hasSeenChequeredFlag)
                continue;
            float toPoint = GetTrackDistanceToJoin(other, exit.GetLastGate());
            if (toPoint > JOINING_LOOK_BACK)
                continue;
            float speed = MathF.Max(other.speed, 1);
            bool isThroughFirst = toPoint + clearAhead < speed * (soonest - JOINING_GAP_BEHIND);
            bool isWellBehind = toPoint > speed * (latest + JOINING_GAP_AHEAD) + VehicleConstants.vehicleLength;
            if (!isThroughFirst && !isWellBehind)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Seconds for a car on the pit exit to reach its end: at the pit-lane limit over the exit's first half, and from there on a
    /// share of its acceleration.
    /// </summary>
    private static float GetTimeToJoin(Vehicle inVehicle, PathData inExit, float inAlong, float inAccelerationShare)
    {
        float limit = inVehicle.context.session.championship.rules.pitlaneSpeed;
        float speed = MathF.Max(inVehicle.speed, 1);
        float half = inExit.length / 2;
        float seconds = 0;
        if (inAlong < half)
        {
            seconds = (half - inAlong) / MathF.Max(speed, limit);
            speed = MathF.Max(speed, limit);
            inAlong = half;
        }
        float acceleration = MathF.Max(inVehicle.GetAcceleration() * inAccelerationShare, 1);
        float distance = MathF.Max(inExit.length - inAlong, 0);
        return seconds + (MathF.Sqrt(speed * speed + 2 * acceleration * distance) - speed) / acceleration;
    }

    /// <summary>Metres of track from a car on it to where the pit exit's end meets the racing line; negative just past it.</summary>
    private static float GetTrackDistanceToJoin(Vehicle inVehicle, PathData.Gate inJoin)
    {
        PathController path = inVehicle.pathController;
        List<PathData.Gate> gates = path.GetPathData(PathController.PathType.Track).gates;
        int exitGateID = inVehicle.context.session.circuit.pitlaneExitTrackPathID;
        PathData.Gate exitGate = gates[exitGateID];
        float joinShortOfGate = Vector3.Dot(exitGate.position - inJoin.position, exitGate.normal);

        int gateID = path.GetCurrentPath().previousGateId;
        float metres = -path.distanceSinceLastGate;
        for (; gateID != exitGateID && metres < JOINING_LOOK_BACK + joinShortOfGate; gateID = (gateID + 1) % gates.Count)
            metres += gates[gateID].distance;
        return gateID == exitGateID ? metres - joinShortOfGate : float.MaxValue;
    }

    /// <summary>
    /// Under the safety car, a car on the pit exit waits clear of the track while the safety car and the queue behind it come
    /// by, and joins behind them: one that came out in front of the safety car would be taken for the field that it waits for,
    /// a lap ahead of it, and one that came out into the queue would run into it.
    /// </summary>
    private static float GetSpeedToLetSafetyCarBy(Vehicle inVehicle, SafetyVehicle inSafetyCar)
    {
        PathController path = inVehicle.pathController;
        if (
            path.currentPathType != PathController.PathType.PitlaneExit
            || inVehicle.context.session.flag != SessionManager.Flag.SafetyCar
            || !inSafetyCar.pathController.isOnTrack
        )
            return float.MaxValue;

        float room =
            inVehicle.context.session.circuit.safetyCarHoldDistance - path.GetDistanceAlongPath(PathController.PathType.PitlaneExit);
        // A car that reaches the point at speed is already joining: stopping there would leave it on the track's edge. One that
        // has slowed for it waits where it stands, a little beyond the point, as the braking rounds it.
        bool isJoining = room < 0 && inVehicle.speed > SAFETY_CAR_CREEP_SPEED;
        if (isJoining || !IsExitClosed(inVehicle, inSafetyCar))
            return float.MaxValue;
        return MathF.Sqrt(2 * inVehicle.GetBraking() * PLANNED_BRAKING_SHARE * MathF.Max(room, 0));
    }

    /// <summary>Whether the safety car is coming up to the pit exit, or a car on the track is, as the queue behind it does.</summary>
    private static bool IsExitClosed(Vehicle inVehicle, SafetyVehicle inSafetyCar)
    {
        if (IsComingUpToPitExit(inSafetyCar, SAFETY_CAR_LOOK_BACK))
            return true;
        foreach (RacingVehicle other in inVehicle.context.vehicles.vehicles)
        {
            if (other != inVehicle && IsRunningOnTrack(other) && IsComingUpToPitExit(other, QUEUE_LOOK_BACK))
                return true;
        }
        return false;
    }

    // One that has stopped on the track is waiting on something else, and would keep the exit closed for good.
    private static bool IsRunningOnTrack(Vehicle inVehicle) =>
        inVehicle.movementEnabled && !inVehicle.HasStopped() && inVehicle.pathController.isOnTrack;

    /// <summary>Whether a car is on the stretch of track that leads up to the pit exit, or level with it.</summary>
    private static bool IsComingUpToPitExit(Vehicle inVehicle, float inLookBack)
    {
        PathController path = inVehicle.pathController;
        List<PathData.Gate> gates = path.GetPathData(PathController.PathType.Track).gates;
        int exitGateID = inVehicle.context.session.circuit.pitlaneExitTrackPathID;
        int gateID = path.GetCurrentPath().previousGateId;
        if (gateID == exitGateID)
            return path.distanceSinceLastGate < VehicleConstants.vehicleLength;

        float metres = -path.distanceSinceLastGate;
        for (; gateID != exitGateID && metres < inLookBack; gateID = (gateID + 1) % gates.Count)
            metres += gates[gateID].distance;
        return metres < inLookBack;
    }

    /// <summary>Whether a car that is done in its box may pull out without a car in the lane arriving beside it as it joins.</summary>
    public static bool IsClearToLeaveBox(Vehicle inVehicle)
    {
        PathData exit = inVehicle.pathController.GetPathData(PathController.PathType.PitboxExit);
        PathData.Gate join = exit.GetLastGate();
        float timeToJoin = GetTimeToRunFromRest(inVehicle, exit.length);
        float comfortDistance = inVehicle.behaviourManager.currentBehaviour.GetComfortDistanceToCarAhead();
        VehicleManager vehicles = inVehicle.context.vehicles;
        foreach (RacingVehicle other in vehicles.vehicles)
        {
            if (other != inVehicle && IsAboutToPass(other))
                return false;
        }
        return !vehicles.hasSafetyVehicle || !IsAboutToPass(vehicles.safetyVehicle);

        // A car in the lane that would be beside the join by the time that this one reached it. One that has stopped is
        // waiting on something else, and never passes first.
        bool IsAboutToPass(Vehicle inOther)
        {
            if (!inOther.movementEnabled || inOther.HasStopped() || !IsUpstreamInLane(inOther))
                return false;
            float toJoin = Vector3.Dot(join.position - inOther.transform.position, join.normal);
            float reach = inOther.speed * timeToJoin + VehicleConstants.vehicleLength + comfortDistance;
            return toJoin > -VehicleConstants.vehicleLength && toJoin < reach;
        }
    }

    private static bool IsUpstreamInLane(Vehicle inVehicle) =>
        inVehicle.pathController.currentPathType
            is PathController.PathType.PitlaneEntry
                or PathController.PathType.Pitlane
                or PathController.PathType.PitboxExit
                or PathController.PathType.GarageExit;

    private static float GetSpeedBehind(Vehicle inVehicle, Vehicle inOther)
    {
        if (inOther == inVehicle || !SharesRoad(inVehicle.pathController.currentPathType, inOther))
            return float.MaxValue;

        (float along, float apart, float across) = Measure(inVehicle, inOther);
        float passingWidth = GetPassingWidth(inVehicle);
        if (IsMergingBeside(inVehicle, inOther, along, apart - passingWidth))
            return 0;
        bool isMerging = apart < MERGING_ROAD_WIDTH && IsMergingOnRoad(inVehicle, inOther);
        if (along <= GetLeadToKeep(inVehicle, isMerging) || along > LOOK_AHEAD || (across >= passingWidth && !isMerging))
            return float.MaxValue;

        float comfortDistance = inVehicle.behaviourManager.currentBehaviour.GetComfortDistanceToCarAhead();
        float room = along - VehicleConstants.vehicleLength - comfortDistance;
        float otherSpeed = inOther.movementEnabled ? inOther.speed : 0;
        if (room <= 0)
            return MathF.Max(0, otherSpeed + room);

        // Slow enough to stop within the comfort distance of where the other car would stop if it braked as hard as it can
        // now, on a share of this car's own braking, so that a train slowing at its head never folds up at its tail.
        float otherBraking = MathF.Max(MathF.Max(inOther.GetBraking(), inOther.currentBraking), 1);
        float braking = inVehicle.GetBraking() * PLANNED_BRAKING_SHARE;
        return MathF.Sqrt(2 * braking * (room + otherSpeed * otherSpeed / (2 * otherBraking)));
    }

    /// <summary>
    /// Where the pit exit runs onto the track's road, its car and one on the road beside it are about to share one line, however
    /// far apart they stand across it now: whichever is behind drops in behind the other.
    /// </summary>
    private static bool IsMergingOnRoad(Vehicle inVehicle, Vehicle inOther) =>
        (inVehicle.pathController.isOnTrack && IsOnExitRoad(inOther)) || (inOther.pathController.isOnTrack && IsOnExitRoad(inVehicle));

    /// <summary>
    /// How far ahead a car must be for the one beside it to drop in behind: where the exit meets the track, the car on the track
    /// keeps its line, and the car joining it gives way unless it is clearly ahead, a car's length or more.
    /// </summary>
    private static float GetLeadToKeep(Vehicle inVehicle, bool inIsMerging) =>
        !inIsMerging ? 0
        : inVehicle.pathController.isOnTrack ? VehicleConstants.vehicleLength
        : -VehicleConstants.vehicleLength;

    private static bool IsOnExitRoad(Vehicle inVehicle) =>
        inVehicle.pathController.currentPathType == PathController.PathType.PitlaneExit
        && inVehicle.pathController.GetDistanceAlongPath(PathController.PathType.PitlaneExit)
            > inVehicle.context.session.circuit.safetyCarHoldDistance;

    /// <summary>
    /// A car pulling out of its box waits on its way for a car that is driving by in the lane, or coming up to it, and is
    /// not yet in line with it. One in line follows it or is followed, and one that has stopped lets it out.
    /// </summary>
    private static bool IsMergingBeside(Vehicle inVehicle, Vehicle inOther, float inAlong, float inSideGap)
    {
        if (inVehicle.pathController.currentPathType != PathController.PathType.PitboxExit || inOther.HasStopped())
            return false;
        float reachBehind = VehicleConstants.vehicleLength + inOther.speed * MERGING_LOOK_BACK;
        return inSideGap >= 0 && inSideGap < MERGING_SIDE_GAP && inAlong > -reachBehind && inAlong < VehicleConstants.vehicleLength;
    }

    /// <summary>
    /// The lane's paths share it with one another, boxes and garages included; its entry and exit also share the track, whose
    /// cars keep off one that is joining them. A car in its garage is off the road.
    /// </summary>
    private static bool SharesRoad(PathController.PathType inType, Vehicle inOther)
    {
        // A car whose session is over stands where it is, out of everybody's way.
        if (
            inOther.pathState.stateType == PathStateManager.StateType.Garage
            || inOther is RacingVehicle { timer.hasSeenChequeredFlag: true }
        )
            return false;
        PathController.PathType other = inOther.pathController.currentPathType;
        return inType switch
        {
            // Behind a team-mate that is still on its way in or being served a car queues where its own path says.
            PathController.PathType.PitboxEntry
                when inOther.pathState.stateType is PathStateManager.StateType.PitboxEntry or PathStateManager.StateType.Pitbox => false,
            PathController.PathType.Track => other == PathController.PathType.PitlaneExit,
            PathController.PathType.PitlaneEntry or PathController.PathType.PitlaneExit => other != PathController.PathType.CrashLane,
            _ => other is >= PathController.PathType.Pitlane and <= PathController.PathType.GarageExit,
        };
    }

    /// <summary>
    /// Centre to centre along the heading that both cars share (positive when the other leads) and across it, which is how far
    /// apart their lines are; and across this car's own heading, which is where it is about to drive.
    /// </summary>
    private static (float along, float apart, float across) Measure(Vehicle inVehicle, Vehicle inOther)
    {
        // Summing both headings makes the measure along the same, but for its sign, from either car, so exactly one of a pair leads.
        Vector3 forward = inVehicle.transform.forward;
        Vector3 heading = forward + inOther.transform.forward;
        heading.Y = 0;
        heading = heading.LengthSquared() > 1e-4f ? Vector3.Normalize(heading) : forward;

        Vector3 offset = inOther.transform.position - inVehicle.transform.position;
        offset.Y = 0;
        float along = Vector3.Dot(offset, heading);
        return (along, (offset - heading * along).Length(), (offset - forward * Vector3.Dot(offset, forward)).Length());
    }

    private static float GetPassingWidth(Vehicle inVehicle) =>
        (
            inVehicle.context.session.championship.series == Championship.Series.SingleSeater
                ? VehicleConstants.vehicleWidth
                : VehicleConstants.vehicleWidthGT
        ) + SIDE_CLEARANCE;

    /// <summary>Seconds to run a path from a standstill at the pit-lane limit, on the car's own acceleration.</summary>
    private static float GetTimeToRunFromRest(Vehicle inVehicle, float inLength)
    {
        float acceleration = MathF.Max(inVehicle.GetAcceleration() * PULL_AWAY_SHARE, 1);
        float limit = inVehicle.context.session.championship.rules.pitlaneSpeed;
        float distanceToLimit = limit * limit / (2 * acceleration);
        return distanceToLimit >= inLength
            ? MathF.Sqrt(2 * inLength / acceleration)
            : limit / acceleration + (inLength - distanceToLimit) / limit;
    }
}
