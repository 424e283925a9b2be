namespace Pitwall.Model.Simulation.Sessions;

// A car's own gap to the leader, as the timing works it out from the gates it passed, the time it has stood still in the pits and the
// road between it and the cars about it, before the shown order lifts it behind any car placed ahead.
public partial class SessionManager
{
    /// <summary>Seconds between two gates, about 30 m apart, beyond which the first car of a lap stopped there.</summary>
    private const float HELD_UP_BETWEEN_GATES = 2f;

    /// <summary>
    /// Seconds beyond a car's own least time between two gates that the first car of its lap took there, beyond which that car crawled.
    /// </summary>
    private const float CRAWLED_BETWEEN_GATES = 1f;

    /// <summary>How far apart two cars are, in metres, while the road between them counts in full to the gap of the one behind.</summary>
    private const float ROAD_IN_FULL = 100f;

    /// <summary>How far apart two cars are, in metres, once the road between them no longer counts.</summary>
    private const float ROAD_FADED = 200f;

    // By car id, for a car standing in its box: since when, and the gap it was shown then. None while it moves, and after a load.
    [NonSerialized]
    private (float since, float gap)[] mStandingStill = [.. Enumerable.Repeat((float.NaN, 0f), VehicleManager.maxVehicleCount)];

    // By car id, for a car in the pits that has moved off from standing: the gate it was last timed at then, and the gap it was shown as
    // it moved off. None once it passes another gate or rejoins the track, and after a load.
    [NonSerialized]
    private (int gate, float gap)[] mMovedOff = [.. Enumerable.Repeat((-1, 0f), VehicleManager.maxVehicleCount)];

    /// <summary>A car's gap as its own gates and any time standing still give it, before any car placed ahead lifts it.</summary>
    private float GetOwnGap(RacingVehicle inVehicle)
    {
        float timed = inVehicle.timer.hasBeenTimed ? GetGapSinceLastGate(inVehicle) : 0f;
        if (mStandingStill[inVehicle.id] is { since: var since, gap: var then } && !float.IsNaN(since))
            timed = MathF.Max(timed, then + inVehicle.timer.sessionTime - since);
        else if (mMovedOff[inVehicle.id] is { gate: >= 0, gap: var left })
            timed = MathF.Max(timed, left);
        return timed;
    }

    /// <summary>
    /// A car standing in its box, or in the lane waiting for its team-mate's stop to end, loses each second it stands to every car still
    /// running, so it is shown the gap it had when it stopped, or when a car went by it, and each second since: never level with a car
    /// that has left it behind. When it stops that is its own gap, not one lent by a car placed ahead of it that it has just gone by,
    /// which would stay with it for the whole stop. The first car of its lap, standing, loses to nobody until a car goes by it.
    /// </summary>
    private void TimeStandingStill(RacingVehicle inVehicle, bool inIsPassed)
    {
        bool isStanding =
            isRace
            && inVehicle.speed == 0f
            && inVehicle.pathState.pathStateGroup is PathStateManager.PathStateGroup.InPitbox or PathStateManager.PathStateGroup.InPitlane
            && inVehicle.timer is { hasCrossedStartLine: true, hasSeenChequeredFlag: false };
        if (!isStanding)
        {
            HoldAsMovedOff(inVehicle);
            mStandingStill[inVehicle.id] = (float.NaN, 0f);
        }
        else if (inIsPassed)
            mStandingStill[inVehicle.id] = (inVehicle.timer.sessionTime, GetShownGapToLeader(inVehicle));
        else if (float.IsNaN(mStandingStill[inVehicle.id].since) && GetGapSinceLastGate(inVehicle) is > 0f and var gap)
            mStandingStill[inVehicle.id] = (inVehicle.timer.sessionTime, gap);
    }

    /// <summary>
    /// A car that moves off in the pits after standing has lost all the time it stood and goes on losing while it gathers speed, but the
    /// gates have no word of that until it reaches the next one: timed from the gate ahead alone it would drop back to the time since
    /// the first car of its lap passed there, seconds less than it was shown a moment before. So it keeps the gap it was shown as it
    /// moved off until its next gate, or the track, gives it a reading of its own.
    /// </summary>
    private void HoldAsMovedOff(RacingVehicle inVehicle)
    {
        ref (int gate, float gap) movedOff = ref mMovedOff[inVehicle.id];
        bool isStillInPits =
            isRace
            && !inVehicle.pathController.isOnTrack
            && inVehicle.timer is { hasCrossedStartLine: true, hasSeenChequeredFlag: false }
            && !inVehicle.behaviourManager.isOutOfRace;
        if (!isStillInPits)
            movedOff = (-1, 0f);
        else if (mStandingStill[inVehicle.id] is { since: var since, gap: var then } && !float.IsNaN(since))
            movedOff = (inVehicle.timer.lastActiveGateID, then + inVehicle.timer.sessionTime - since);
        else if (movedOff.gate != inVehicle.timer.lastActiveGateID)
            movedOff = (-1, 0f);
    }

    /// <summary>
    /// A car's own gap: the one taken at the last gate it passed, or more where the first car of its lap, passing the gates around it,
    /// shows that it has lost more since, for certain:
    /// once that car has passed the gate ahead, the time since, so that a car standing in its box drops back second by second rather
    /// than borrowing the gap of each car that passes it; a car driving on the track has also the road to that gate still to cover, at
    /// no more than its top speed, so that the field draws out between the gates as it does on the road.
    /// Where that car stood between the gates, or another led the lap through the gate ahead (this car, or one that has gone by a car
    /// stopped in its box), the gate behind is no measure, and the gap is the time since the gate ahead, as it will read there.
    /// In the pits a car is timed from its own place between the two gates (see <see cref="GetFirstPassesAround"/>).
    /// While the first car has still to reach the gate ahead, a car in the pits behind it on the road has lost each second since that
    /// car passed the gate behind, but for the least time it can have taken from there to here.
    /// </summary>
    private float GetGapSinceLastGate(RacingVehicle inVehicle)
    {
        SessionTimer timer = inVehicle.timer;
        if (timer.hasSeenChequeredFlag || inVehicle.behaviourManager.isOutOfRace)
            return timer.gapToLeader;
        float atGate = timer.gapToLeader;
        FirstPasses passes = GetFirstPassesAround(inVehicle);
        RacingVehicle? first = passes.previous is null ? null : GetFirstOfLap(passes.previousGateID, passes.previousLap);
        if (passes.next is not { } next)
        {
            return IsInPitsBehind(inVehicle, first)
                ? MathF.Max(atGate, timer.sessionTime - passes.previous!.Value - passes.sinceGate / GetFastest(inVehicle))
                : atGate;
        }
        bool isDriving = inVehicle.speed > 0f && inVehicle.pathController.isOnTrack;
        float sinceNext = timer.sessionTime - next;
        float stillToLose = isDriving ? sinceNext + passes.untilGate / GetFastest(inVehicle) : sinceNext;
        if (passes.previous is not { } previous)
            return MathF.Max(atGate, stillToLose);
        // The first car may also have crawled from one gate to the next, pulling away from its box in the lane beside them: a car
        // driving by on the track then gains on it all the way, and the gate behind shows it seconds further back than the gate ahead
        // will. Taken at the gate behind, it would drop by those seconds at once on reaching the gate ahead, and lend the higher
        // figure meanwhile to a car in the pits that it had just gone by.
        bool hasCrawled =
            isDriving && next - previous > (passes.sinceGate + passes.untilGate) / GetFastest(inVehicle) + CRAWLED_BETWEEN_GATES;
        bool isHeldUp = next - previous > HELD_UP_BETWEEN_GATES || hasCrawled;
        if (isHeldUp || (first is not null && !GetGateTimer(passes.nextGateID).IsFirstPass(first, timer.lap)))
            return MathF.Max(0f, stillToLose);

        float sincePlace = timer.sessionTime - Maths.Lerp(previous, next, passes.share);
        return MathF.Max(atGate, isDriving ? stillToLose : sincePlace);
    }

    /// <summary>Whether a car in the pits, still able to move, is behind the first car of its lap on the road, which still runs.</summary>
    private static bool IsInPitsBehind(RacingVehicle inVehicle, RacingVehicle? inFirst) =>
        inFirst is { behaviourManager.isOutOfRace: false }
        && inFirst != inVehicle
        && !inVehicle.pathController.isOnTrack
        && GetLeadOnRoad(inFirst, inVehicle) > 0f
        && GetFastest(inVehicle) > 0f;

    /// <summary>
    /// When the first car of this car's lap passed the two gates around it, where it has; and how far on from the gate behind to the
    /// gate ahead this car is, as a share, and in metres from the one and to the other. A car drives the pit lane far slower than the
    /// first car drove the track beside it, so timed from the gate ahead, two cars a length apart there would read the time since the
    /// same gate, one gap for both, and a car standing in its box would read the gap of one driving by it: in the pits a car is timed
    /// from its place between the two.
    /// </summary>
    private FirstPasses GetFirstPassesAround(RacingVehicle inVehicle)
    {
        PathController.Path track = inVehicle.pathController.GetPath(PathController.PathType.Track);
        int lap = inVehicle.timer.lap;
        (int previousID, int nextID) = (track.previousGateId, track.nextGateId);
        // Standing beside a gate, a car in the pits may be placed either side of it: never behind the one it was timed at.
        if (nextID >= 0 && nextID == inVehicle.timer.lastActiveGateID && !inVehicle.pathController.isOnTrack)
            (previousID, nextID) = (nextID, track.data.GetGate(nextID + 1).id);
        float? next = nextID < 0 ? null : GetGateTimer(nextID).GetFirstPass(lap);
        // The line ends a lap, so it is timed on the lap that it ends.
        int previousLap = previousID == 0 ? lap - 1 : lap;
        if (previousID < 0 || nextID < 0 || previousID == nextID)
            return new FirstPasses(previousID, previousLap, null, nextID, next, 1f, 0f, 0f);
        float? previous = GetGateTimer(previousID).GetFirstPass(previousLap);

        Vector3 from = track.data.GetGate(previousID).position;
        Vector3 span = track.data.GetGate(nextID).position - from;
        float share = GetShareOfSpan(inVehicle.transform.position, from, span, inWhereGatesMeet: 1f);
        return new FirstPasses(previousID, previousLap, previous, nextID, next, share, share * span.Length(), (1f - share) * span.Length());
    }

    /// <summary>The car that passed that gate first on that lap; none once the lap is forgotten, or passed again by that car since.</summary>
    private RacingVehicle? GetFirstOfLap(int inGateID, int inLap)
    {
        GateInfo gate = GetGateTimer(inGateID);
        foreach (RacingVehicle vehicle in mStandings)
        {
            if (gate.IsFirstPass(vehicle, inLap))
                return vehicle;
        }
        return null;
    }

    /// <summary>Whether a car is further round the same lap than one placed ahead of it, as it is just before the order turns.</summary>
    private static bool HasGoneBy(RacingVehicle inVehicle, RacingVehicle inAhead) =>
        inVehicle.timer.lap == inAhead.timer.lap && GetPlaceOnLap(inVehicle) > GetPlaceOnLap(inAhead);

    /// <summary>How far round the lap a car is, in gates along the track beside it; none where that track is not known.</summary>
    private static float GetPlaceOnLap(RacingVehicle inVehicle)
    {
        PathController.Path track = inVehicle.pathController.GetPath(PathController.PathType.Track);
        if (track.previousGateId < 0 || track.nextGateId < 0)
            return float.NaN;
        Vector3 from = track.data.GetGate(track.previousGateId).position;
        Vector3 span = track.data.GetGate(track.nextGateId).position - from;
        return track.previousGateId + GetShareOfSpan(inVehicle.transform.position, from, span, inWhereGatesMeet: 0f);
    }

    /// <summary>How far on a point is along the span from one gate to the next, as a share from 0 to 1.</summary>
    private static float GetShareOfSpan(Vector3 inPoint, Vector3 inFrom, Vector3 inSpan, float inWhereGatesMeet) =>
        inSpan.LengthSquared() > 0f ? Maths.Clamp01(Vector3.Dot(inPoint - inFrom, inSpan) / inSpan.LengthSquared()) : inWhereGatesMeet;

    /// <summary>The most that a car can be going from here on: its top speed, or its speed where that is more.</summary>
    private static float GetFastest(RacingVehicle inVehicle) => MathF.Max(inVehicle.GetTopSpeed(), inVehicle.speed);

    /// <summary>
    /// How far one car is ahead of another, in metres along the track beside it: less than nought once the other has gone by it, and
    /// nought where the track beside it is not known.
    /// </summary>
    public static float GetLeadOnRoad(RacingVehicle inAhead, RacingVehicle inVehicle)
    {
        PathController.Path track = inAhead.pathController.GetPath(PathController.PathType.Track);
        if (track.previousGateId < 0 || track.nextGateId < 0)
            return 0f;
        Vector3 along = track.data.GetGate(track.nextGateId).position - track.data.GetGate(track.previousGateId).position;
        return along.LengthSquared() > 0f
            ? Vector3.Dot(inAhead.transform.position - inVehicle.transform.position, Vector3.Normalize(along))
            : 0f;
    }

    private readonly record struct FirstPasses(
        int previousGateID,
        int previousLap,
        float? previous,
        int nextGateID,
        float? next,
        float share,
        float sinceGate,
        float untilGate
    );

    /// <summary>
    /// How long a car behind another on the road, one of them or both in the pits, takes at least to reach the other's place: the road
    /// between them at its top speed. Down the lane a car's own gap is only as fresh as the gates beside it, and the first car of the lap
    /// may not have passed the gate ahead yet, so a car slowing for its box or queuing behind its team-mate's would read the gap of the
    /// car ahead of it; and a car on the track keeps the gap of the last gate it passed while one in the lane beside it drops back second
    /// by second, so the car behind either would read the gap of the one ahead. The lane runs beside the track, so between a car there
    /// and one on the track only the length along the track counts. That length is taken on the heading of the track beside the car
    /// ahead, which is a measure of the road only nearby: a car a long way ahead, round corners or across a hairpin, would lend the one
    /// behind a figure that comes and goes with its heading. So the road counts in full up to a short way apart and fades out beyond.
    /// None when both are on the track, or when the car is ahead of the other on the road: the order is put right at its next turn.
    /// </summary>
    private float? GetRoadBehind(RacingVehicle inVehicle, RacingVehicle inAhead)
    {
        bool isInLane = !inVehicle.pathController.isOnTrack && !inAhead.pathController.isOnTrack;
        if (
            (inVehicle.pathController.isOnTrack && inAhead.pathController.isOnTrack)
            || inAhead.behaviourManager.isOutOfRace
            || inAhead.timer.lap - inVehicle.timer.lap is not (0 or 1)
        )
            return null;
        float lead = GetLeadOnRoad(inAhead, inVehicle);
        if (lead <= 0f)
            return null;
        Vector3 apart = inAhead.transform.position - inVehicle.transform.position;
        float fastest = GetFastest(inVehicle);
        float distance = apart.Length();
        float near = Maths.Clamp01((ROAD_FADED - distance) / (ROAD_FADED - ROAD_IN_FULL));
        return fastest > 0f ? near * (isInLane ? distance : lead) / fastest : 0f;
    }
}
