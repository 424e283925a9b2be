namespace Pitwall.Model.Simulation.Sessions;

public partial class SessionManager
{
    /// <summary>Seconds between two gates, about 30 m apart, beyond which the first car of a lap stopped there.</summary>
    private const float HELD_UP_BETWEEN_GATES = 2f;

    /// <summary>How far apart two cars are, in metres, while the road between them counts in full to the gap of the one behind.</summary>
    private const float ROAD_IN_FULL = 100f;

    /// <summary>How far apart two cars are, in metres, once the road between them no longer counts.</summary>
    private const float ROAD_FADED = 200f;

    /// <summary>Metres along the track within which the timing, not the road, orders two cars on the track.</summary>
    private const float TIMED_APART = 50f;

    // By car id, for a car standing in its box: since when, and the gap it was shown then. None while it moves, and after a load.
    [NonSerialized]
    private (float since, float gap)[] mStandingStill = [.. Enumerable.Repeat((float.NaN, 0f), VehicleManager.maxVehicleCount)];

    [NonSerialized]
    private List<RacingVehicle> mShownOrder = [];

    [NonSerialized]
    private List<RacingVehicle> mNextShownOrder = [];

    [NonSerialized]
    private bool mIsShownOrderStale = true;

    [NonSerialized]
    private int mShownOrderChanges;

    // By car id: each car's own gap as last worked out for the shown order.
    [NonSerialized]
    private float[] mOwnGaps = new float[VehicleManager.maxVehicleCount];

    /// <summary>
    /// The order that the timing shows while a race runs: the standings, except that cars on the track close together on one lap are
    /// in the order of their own gaps, and a car on the track that has gone by one in the pits is shown ahead of it at once. The
    /// standings are put in order only about once a second, at their turn, and the road's order can turn over step by step nearly
    /// abreast in a slow corner, while each car is shown no closer than one placed ahead: held to the standings, a bunch placed
    /// otherwise than it was timed would all read the gap of the car timed last. Elsewhere, and once the flag has fallen, the standings.
    /// </summary>
    public IReadOnlyList<RacingVehicle> shownOrder
    {
        get
        {
            if (!isRace || mHasSessionEnded)
                return mStandings;
            if (mIsShownOrderStale || mShownOrder.Count != mStandings.Count)
            {
                List<RacingVehicle> next = mNextShownOrder;
                next.Clear();
                next.AddRange(mStandings);
                foreach (RacingVehicle car in next)
                    mOwnGaps[car.id] = GetOwnGap(car);
                for (int i = 1; i < next.Count; i++)
                {
                    for (int j = i; j > 0 && (IsTimedAhead(next[j], next[j - 1]) || HasGoneByInPits(next, j)); j--)
                        (next[j], next[j - 1]) = (next[j - 1], next[j]);
                }
                if (!IsSameOrder(next, mShownOrder))
                {
                    (mShownOrder, mNextShownOrder) = (next, mShownOrder);
                    mShownOrderChanges++;
                }
                mIsShownOrderStale = false;
            }
            return mShownOrder;
        }
    }

    /// <summary>Counts the changes of <see cref="shownOrder"/>, and of the standings outside a race, for a table to follow each at once.</summary>
    public int shownOrderChanges => shownOrder == mStandings ? mOrderChanges : mShownOrderChanges;

    /// <summary>The place that the timing shows a car in, from 1: in a race its place in <see cref="shownOrder"/>.</summary>
    public int GetShownPosition(RacingVehicle inVehicle) => isRace ? GetShownPlace(inVehicle) : inVehicle.classifiedPosition;

    /// <summary>
    /// The gap to the leader that the timing shows, in seconds. Each car's own gap is taken at the last gate it passed, so down a close
    /// field those readings are of different moments and can disagree with the order; a car is never shown closer than one placed ahead.
    /// A car that has yet to reach the first gate beyond the line after the start has no reading, and shows none: timed from the gate
    /// ahead, every car of the queue behind the leader there would read the time since the leader passed it, one figure for them all.
    /// </summary>
    public float GetShownGapToLeader(RacingVehicle inVehicle)
    {
        IReadOnlyList<RacingVehicle> order = shownOrder;
        int index = IndexIn(order, inVehicle);
        if (!isRace || index < 0)
            return inVehicle.timer.gapToLeader;
        return inVehicle.timer.hasBeenTimed ? GetGapToLeaderIn(order, index) : 0f;
    }

    /// <summary>The gap to the leader that the timing would show the car at that place of an order.</summary>
    /// <remarks>
    /// Walks the order from the leader, lifting each car to no less than the car placed ahead of it. Every road behind a car is timed
    /// from that car's own gap, never from the gap that it was lifted to: timed so, each car down a train in the pits would add its road
    /// to the lift of the one ahead, and the whole train would fall back at once as its first car drew away.
    /// </remarks>
    private float GetGapToLeaderIn(IReadOnlyList<RacingVehicle> inOrder, int inPlace)
    {
        float gap = 0f;
        // The nearest car placed ahead that is still running, and the last car placed ahead that the car next behind it had gone by on
        // the road, each with its own gap.
        (RacingVehicle car, float own) ahead = (inOrder[0], 0f);
        (RacingVehicle car, float own)? goneBy = null;
        Span<float> ownGaps = stackalloc float[inPlace + 1];
        for (int i = 1; i <= inPlace; i++)
        {
            RacingVehicle car = inOrder[i];
            if (i != inPlace && car.behaviourManager.isOutOfRace)
                continue;
            ownGaps[i] = GetOwnGap(car);
            float? road = GetRoadBehind(car, ahead.car);
            float lifted = MathF.Max(GetHeldInPits(inOrder, ownGaps, i, goneBy), ahead.own + (road ?? 0f));
            // Behind the car placed ahead of it on the road, a car has lost more than that car, however that car was lifted: never one
            // gap, and at least the least step that the timing shows behind it.
            if (road is not null && GameUtility.GetShownGap(lifted, gap) <= 0f)
                gap = (GameUtility.GetShownMilliseconds(gap) + 1) / 1000f;
            gap = MathF.Max(gap, lifted);
            if (HasGoneBy(car, ahead.car))
                goneBy = ahead;
            ahead = (car, ownGaps[i]);
        }
        return gap;
    }

    /// <summary>
    /// The own gap of the car at that place, held, when it is in the pits, behind every car placed ahead of it there and behind the last
    /// car placed ahead that was gone by on the road. Every one counts, not only the nearest, or it would fall back the moment the order
    /// turned.
    /// </summary>
    private float GetHeldInPits(
        IReadOnlyList<RacingVehicle> inOrder,
        ReadOnlySpan<float> inOwnGaps,
        int inPlace,
        (RacingVehicle car, float own)? inGoneBy
    )
    {
        RacingVehicle car = inOrder[inPlace];
        float held = inOwnGaps[inPlace];
        if (car.pathController.isOnTrack)
            return held;
        for (int j = 1; j < inPlace; j++)
        {
            if (!inOrder[j].pathController.isOnTrack)
                held = MathF.Max(held, inOwnGaps[j] + (GetRoadBehind(car, inOrder[j]) ?? 0f));
        }
        if (inGoneBy is { } passed)
            held = MathF.Max(held, passed.own + (GetRoadBehind(car, passed.car) ?? 0f));
        return held;
    }

    /// <summary>
    /// The whole laps that a car is behind the leader on the road, which the timing gives in place of its gap: a car flagged the lap
    /// after the winner finished a lap down, however few seconds behind. Nought outside a race, and for the leader.
    /// </summary>
    public int GetShownLapsDown(RacingVehicle inVehicle) =>
        isRace && shownOrder is [var leader, ..] && leader != inVehicle ? GetLapsBetween(leader, inVehicle) : 0;

    /// <summary>The whole laps that a car is behind the nearest car ahead that is still running, as its gap to that car gives them.</summary>
    public int GetShownLapsToAhead(RacingVehicle inVehicle)
    {
        IReadOnlyList<RacingVehicle> order = shownOrder;
        int index = IndexIn(order, inVehicle);
        return isRace && index >= 1 ? GetShownLapsApart(GetRunningAhead(order, index), inVehicle) : 0;
    }

    /// <summary>The whole laps that the nearest car behind that is still running is down on this one; none without such a car.</summary>
    public int GetShownLapsToBehind(RacingVehicle inVehicle)
    {
        IReadOnlyList<RacingVehicle> order = shownOrder;
        int index = IndexIn(order, inVehicle);
        return isRace && index >= 0 && GetRunningBehind(order, index) is { } behind ? GetShownLapsApart(inVehicle, behind) : 0;
    }

    /// <summary>
    /// Whole laps between two cars as the timing gives them. Once either has the flag, they are at least as many laps apart as the tower
    /// has them down on the leader: a car flagged behind one still on its last lap, which crossed the line just before the winner, will
    /// finish a lap short of it, though it is less than a lap behind on the road; timed in seconds, their interval shrank after the
    /// flag as the car ahead drove on, where the tower had them a lap apart.
    /// </summary>
    private int GetShownLapsApart(RacingVehicle inAhead, RacingVehicle inBehind)
    {
        int laps = GetLapsBetween(inAhead, inBehind);
        if (inAhead.timer.hasSeenChequeredFlag || inBehind.timer.hasSeenChequeredFlag)
            laps = Math.Max(laps, GetShownLapsDown(inBehind) - GetShownLapsDown(inAhead));
        return laps;
    }

    /// <summary>
    /// Whole laps between two cars on the road. Once flagged, a car counts the laps it completed; until then, how far round it is too.
    /// </summary>
    private static int GetLapsBetween(RacingVehicle inAhead, RacingVehicle inBehind)
    {
        return Math.Max(0, Maths.FloorToInt(GetLapsRun(inAhead) - GetLapsRun(inBehind)));

        static float GetLapsRun(RacingVehicle inCar) =>
            inCar.timer switch
            {
                { hasSeenChequeredFlag: true } or { hasCrossedStartLine: false } => inCar.timer.lap,
                _ => inCar.timer.lap + inCar.pathController.GetDistanceAlongPath01(PathController.PathType.Track),
            };
    }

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
            mStandingStill[inVehicle.id] = (float.NaN, 0f);
        else if (inIsPassed)
            mStandingStill[inVehicle.id] = (inVehicle.timer.sessionTime, GetShownGapToLeader(inVehicle));
        else if (float.IsNaN(mStandingStill[inVehicle.id].since) && GetGapSinceLastGate(inVehicle) is > 0f and var gap)
            mStandingStill[inVehicle.id] = (inVehicle.timer.sessionTime, gap);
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
        bool isHeldUp = next - previous > HELD_UP_BETWEEN_GATES;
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
    /// The shown gap to the nearest car ahead that is still running, so that the gaps down the order add up to the gap to the leader:
    /// the difference of the two gaps as the timing shows them. Every panel that gives the gap to the car ahead or behind reads it here.
    /// </summary>
    public float GetShownGapToAhead(RacingVehicle inVehicle)
    {
        IReadOnlyList<RacingVehicle> order = shownOrder;
        int index = IndexIn(order, inVehicle);
        if (!isRace || index < 0)
            return inVehicle.timer.gapToAhead;
        if (index == 0 || !inVehicle.timer.hasBeenTimed)
            return 0f;
        return GameUtility.GetShownGap(GetShownGapToLeader(inVehicle), GetShownGapToLeader(GetRunningAhead(order, index)));
    }

    /// <summary>The shown gap back to the nearest car behind that is still running; none when there is no such car.</summary>
    public float GetShownGapToBehind(RacingVehicle inVehicle)
    {
        IReadOnlyList<RacingVehicle> order = shownOrder;
        int index = IndexIn(order, inVehicle);
        if (!isRace || index < 0)
            return inVehicle.timer.gapToBehind;
        return GetRunningBehind(order, index) is { } behind ? GetShownGapToAhead(behind) : 0f;
    }

    /// <summary>The nearest car placed ahead of that place that is still running, or the leader however it runs.</summary>
    private static RacingVehicle GetRunningAhead(IReadOnlyList<RacingVehicle> inOrder, int inPlace)
    {
        int ahead = inPlace - 1;
        while (ahead > 0 && inOrder[ahead].behaviourManager.isOutOfRace)
            ahead--;
        return inOrder[ahead];
    }

    /// <summary>The nearest car placed behind that place that is still running; none where every car behind is out.</summary>
    private static RacingVehicle? GetRunningBehind(IReadOnlyList<RacingVehicle> inOrder, int inPlace)
    {
        for (int behind = inPlace + 1; behind < inOrder.Count; behind++)
        {
            if (!inOrder[behind].behaviourManager.isOutOfRace)
                return inOrder[behind];
        }
        return null;
    }

    /// <summary>Whether a car on the track has lost less than another a short way ahead of it on the same lap.</summary>
    private bool IsTimedAhead(RacingVehicle inVehicle, RacingVehicle inOther) =>
        IsOnTheClock(inVehicle)
        && IsOnTheClock(inOther)
        && inVehicle.timer.lap == inOther.timer.lap
        && mOwnGaps[inVehicle.id] < mOwnGaps[inOther.id]
        && inVehicle.pathController.isOnTrack
        && inOther.pathController.isOnTrack
        && GetLeadOnRoad(inOther, inVehicle) < TIMED_APART;

    /// <summary>Whether a car is running and timed, and has still to take the flag: the cars whose place the timing may change.</summary>
    private static bool IsOnTheClock(RacingVehicle inVehicle) =>
        inVehicle.timer is { hasBeenTimed: true, hasSeenChequeredFlag: false } && !inVehicle.behaviourManager.isOutOfRace;

    /// <summary>
    /// Whether the car at that place of the order, on the track, has gone by the one placed ahead of it in the pits on the same lap, and
    /// would show that car's gap behind it, or that car leads. Two cars in the lane are left to the standings, since
    /// the lane's own gaps are only as fresh as the gates beside it; so is a car that has lost more, which shows its own gap wherever it
    /// stands, as one does that has still to go by another further up the lane, which led it through the gate behind long before: put
    /// ahead of the car in its box, it lent that car its reading for a moment.
    /// </summary>
    private bool HasGoneByInPits(List<RacingVehicle> inOrder, int inPlace)
    {
        RacingVehicle car = inOrder[inPlace];
        RacingVehicle ahead = inOrder[inPlace - 1];
        bool hasGoneBy =
            car.pathController.isOnTrack
            && !ahead.pathController.isOnTrack
            && IsOnTheClock(car)
            && IsOnTheClock(ahead)
            && HasGoneBy(car, ahead);
        if (!hasGoneBy)
            return false;
        return inPlace == 1 || GameUtility.GetShownGap(GetGapToLeaderIn(inOrder, inPlace), GetGapToLeaderIn(inOrder, inPlace - 1)) <= 0f;
    }

    /// <summary>A car's gap as its own gates and any time standing still give it, before any car placed ahead lifts it.</summary>
    private float GetOwnGap(RacingVehicle inVehicle)
    {
        float timed = inVehicle.timer.hasBeenTimed ? GetGapSinceLastGate(inVehicle) : 0f;
        if (mStandingStill[inVehicle.id] is { since: var since, gap: var then } && !float.IsNaN(since))
            timed = MathF.Max(timed, then + inVehicle.timer.sessionTime - since);
        return timed;
    }

    private static bool IsSameOrder(List<RacingVehicle> inOne, List<RacingVehicle> inOther)
    {
        if (inOne.Count != inOther.Count)
            return false;
        for (int i = 0; i < inOne.Count; i++)
        {
            if (inOne[i] != inOther[i])
                return false;
        }
        return true;
    }

    /// <summary>From 1, in <see cref="shownOrder"/>; nought for a car that is not in it.</summary>
    public int GetShownPlace(RacingVehicle inVehicle) => IndexIn(shownOrder, inVehicle) + 1;

    private static int IndexIn(IReadOnlyList<RacingVehicle> inOrder, RacingVehicle inVehicle)
    {
        for (int i = 0; i < inOrder.Count; i++)
        {
            if (inOrder[i] == inVehicle)
                return i;
        }
        return -1;
    }
}
