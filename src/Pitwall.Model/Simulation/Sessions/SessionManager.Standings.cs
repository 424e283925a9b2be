namespace Pitwall.Model.Simulation.Sessions;

public partial class SessionManager
{
    /// <summary>With the player out, the camera follows the fight to stay in until only this many cars are left.</summary>
    private const int LEADING_GROUP_SIZE = 4;

    /// <summary>Seconds between two gates, about 30 m apart, beyond which the first car of a lap stopped there.</summary>
    private const float HELD_UP_BETWEEN_GATES = 2f;

    /// <summary>How far apart two cars are, in metres, while the road between them counts in full to the gap of the one behind.</summary>
    private const float ROAD_IN_FULL = 100f;

    /// <summary>How far apart two cars are, in metres, once the road between them no longer counts.</summary>
    private const float ROAD_FADED = 200f;

    /// <summary>Metres along the track within which the timing, not the road, orders two cars on the track.</summary>
    private const float TIMED_APART = 50f;

    private List<RacingVehicle> mStandings = [];
    private int mEliminationPositionThreshold = -1;
    private int mStandingsIndexEliminated = -1;

    [NonSerialized]
    private bool mIsOrderStale;

    [NonSerialized]
    private int mOrderChanges;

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

    public event Action? OnDriverEliminated;

    /// <summary>The cars, leader first. The session's game state keeps the list in order.</summary>
    public List<RacingVehicle> standings => mStandings;

    /// <summary>Counts the changes of order, so that a table can follow each one the moment it happens.</summary>
    public int orderChanges => mOrderChanges;

    /// <summary>Whether lap times decide the grid. Only a career reverses it or draws it by lot.</summary>
    public bool hasQualifying => !mContext.isCareer || rules is { isReverseGrid: false, isRandomGrid: false };

    public Driver eliminatedDriver => mStandings[mStandingsIndexEliminated].driver;

    /// <summary>
    /// The order that the timing shows while a race runs: the standings, except that cars on the track close together on one lap are
    /// in the order of their own gaps. Each car is shown no closer than one placed ahead, so down a bunch placed otherwise than it was
    /// timed every car read the gap of the one timed last, five in a row off the start: the standings are put in order only about once
    /// a second, and a car that went by others meanwhile was placed behind them; nearly abreast in a slow corner the order on the road
    /// turned over step by step, while the gates had timed them one by one; and a car stopped on the track, losing a second a second,
    /// lent that to each car closing on it. A car on the track that has gone by one in the pits is shown ahead of it at once: the
    /// standings wait for the next gate and their next turn, and meanwhile it read the gap of the car it had left in its box.
    /// Elsewhere, and once the flag has fallen, the standings.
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

    public RacingVehicle? GetLeader() => mStandings.Count > 0 ? mStandings[0] : null;

    public RacingVehicle? GetDriversCar(Driver inDriver) => VehicleManager.GetVehicle(inDriver, mStandings);

    public int GetHighestRankedDriverPositionForTeam(Team inTeam)
    {
        int best = int.MaxValue;
        foreach (RacingVehicle vehicle in mStandings)
        {
            if (vehicle.team == inTeam)
                best = Math.Min(best, vehicle.standingsPosition);
        }
        return best;
    }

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
    private float GetGapToLeaderIn(IReadOnlyList<RacingVehicle> order, int index)
    {
        float gap = 0f;
        // The nearest car placed ahead that is still running and the nearest that a car placed behind it has gone by, and every car placed
        // ahead in the pits, each with its own gap: the one its gates and any time standing still give it, before any car ahead lifted it.
        // The road behind a car is timed from that own gap. Timed from the gap it was lifted to, each car behind in the pits or turning in
        // added its road to the lift of the one ahead, link by link down a train of cars, and all of it fell back a moment later as the
        // car that lifted the first one drew away or its heading turned in a corner. A car in the pits is held behind every car ahead of
        // it there, not only the nearest: held by one it was lent as gone by, it fell back the moment the order turned and that car was
        // no longer the nearest.
        (RacingVehicle car, float own) ahead = (order[0], 0f);
        Span<float> timedAt = stackalloc float[index + 1];
        (RacingVehicle car, float own)? goneBy = null;
        for (int i = 1; i <= index; i++)
        {
            RacingVehicle car = order[i];
            if (i != index && car.behaviourManager.isOutOfRace)
                continue;
            float timed = GetOwnGap(car);
            float own = timed;
            timedAt[i] = timed;
            for (int j = 1; j < i && !car.pathController.isOnTrack; j++)
            {
                RacingVehicle other = order[j];
                if (!other.pathController.isOnTrack)
                    own = MathF.Max(own, timedAt[j] + (GetRoadBehind(car, other) ?? 0f));
            }
            if (goneBy is { } passed && !car.pathController.isOnTrack)
                own = MathF.Max(own, passed.own + (GetRoadBehind(car, passed.car) ?? 0f));
            float? road = GetRoadBehind(car, ahead.car);
            own = MathF.Max(own, ahead.own + (road ?? 0f));
            // Behind the car placed ahead of it on the road, a car has lost more than that car, however that car was lifted: never one gap,
            // and at least the least step that the timing shows behind it.
            if (road is not null && GameUtility.GetShownGap(own, gap) <= 0f)
                gap = (GameUtility.GetShownMilliseconds(gap) + 1) / 1000f;
            gap = MathF.Max(gap, own);
            if (HasGoneBy(car, ahead.car))
                goneBy = ahead;
            ahead = (car, timed);
        }
        return gap;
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
        if (!isRace || index < 1)
            return 0;
        int ahead = index - 1;
        while (ahead > 0 && order[ahead].behaviourManager.isOutOfRace)
            ahead--;
        return GetShownLapsApart(order[ahead], inVehicle);
    }

    /// <summary>The whole laps that the nearest car behind that is still running is down on this one; none without such a car.</summary>
    public int GetShownLapsToBehind(RacingVehicle inVehicle)
    {
        IReadOnlyList<RacingVehicle> order = shownOrder;
        int index = IndexIn(order, inVehicle);
        if (!isRace || index < 0)
            return 0;
        for (int behind = index + 1; behind < order.Count; behind++)
        {
            if (!order[behind].behaviourManager.isOutOfRace)
                return GetShownLapsApart(inVehicle, order[behind]);
        }
        return 0;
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
        float fastest = MathF.Max(inVehicle.GetTopSpeed(), inVehicle.speed);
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
    /// A car's own gap: the one taken at the last gate it passed, or, once the first car of its lap passed the gate that it has still
    /// to reach longer ago than that, the time since, which it has lost for certain. So a car standing in its pit box drops back second
    /// by second, rather than holding its gap from the pit entry and borrowing the gap of each car that passes it. A car driving on
    /// the track has also still to cover the road to that gate, at no more than its top speed: counted without it, every car between
    /// two gates read the one figure, as a whole queue did off the start, while the field drew out faster than the gates timed it.
    /// Where the lap's first car at the gate behind was not the first at the gate ahead (it stopped in its box between them, or it was
    /// this car), the gate behind is no measure: the car that led through the gate ahead has gone by this one since, so its gap is the
    /// time since then, as it will read there. Held to the gate behind it would hold the other's stop, and lend it to every car placed
    /// behind it until the gate ahead took it back. While the first car has still to reach the gate ahead, a car in the pits behind it
    /// on the road, queuing or slowing for its own box, has lost each second since that car passed the gate behind, but for the least
    /// time it can have taken from there to here.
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
            float fastest = MathF.Max(inVehicle.GetTopSpeed(), inVehicle.speed);
            bool isQueuing =
                first is { behaviourManager.isOutOfRace: false }
                && first != inVehicle
                && !inVehicle.pathController.isOnTrack
                && GetLeadOnRoad(first, inVehicle) > 0f
                && fastest > 0f;
            return isQueuing ? MathF.Max(atGate, timer.sessionTime - passes.previous!.Value - passes.sinceGate / fastest) : atGate;
        }
        bool isDriving = inVehicle.speed > 0f && inVehicle.pathController.isOnTrack;
        float sinceNext = timer.sessionTime - next;
        float stillToLose = isDriving ? sinceNext + passes.untilGate / MathF.Max(inVehicle.GetTopSpeed(), inVehicle.speed) : sinceNext;
        if (passes.previous is not { } previous)
            return MathF.Max(atGate, stillToLose);
        bool isHeldUp = next - previous > HELD_UP_BETWEEN_GATES;
        if (isHeldUp || (first is not null && !GetGateTimer(passes.nextGateID).IsFirstPass(first, timer.lap)))
            return MathF.Max(0f, stillToLose);

        float sincePlace = timer.sessionTime - Maths.Lerp(previous, next, passes.share);
        return MathF.Max(atGate, isDriving ? stillToLose : sincePlace);
    }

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
        float share =
            span.LengthSquared() > 0f ? Maths.Clamp01(Vector3.Dot(inVehicle.transform.position - from, span) / span.LengthSquared()) : 1f;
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
        float share =
            span.LengthSquared() > 0f ? Maths.Clamp01(Vector3.Dot(inVehicle.transform.position - from, span) / span.LengthSquared()) : 0f;
        return track.previousGateId + share;
    }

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
        int ahead = index - 1;
        while (ahead > 0 && order[ahead].behaviourManager.isOutOfRace)
            ahead--;
        return GameUtility.GetShownGap(GetShownGapToLeader(inVehicle), GetShownGapToLeader(order[ahead]));
    }

    /// <summary>The shown gap back to the nearest car behind that is still running; none when there is no such car.</summary>
    public float GetShownGapToBehind(RacingVehicle inVehicle)
    {
        IReadOnlyList<RacingVehicle> order = shownOrder;
        int index = IndexIn(order, inVehicle);
        if (!isRace || index < 0)
            return inVehicle.timer.gapToBehind;
        for (int behind = index + 1; behind < order.Count; behind++)
        {
            if (!order[behind].behaviourManager.isOutOfRace)
                return GetShownGapToAhead(order[behind]);
        }
        return 0f;
    }

    /// <summary>Whether a car on the track has lost less than another a short way ahead of it on the same lap.</summary>
    private bool IsTimedAhead(RacingVehicle inVehicle, RacingVehicle inOther) =>
        inVehicle.timer is { hasBeenTimed: true, hasSeenChequeredFlag: false } own
        && inOther.timer is { hasBeenTimed: true, hasSeenChequeredFlag: false } other
        && own.lap == other.lap
        && mOwnGaps[inVehicle.id] < mOwnGaps[inOther.id]
        && inVehicle.pathController.isOnTrack
        && inOther.pathController.isOnTrack
        && !inVehicle.behaviourManager.isOutOfRace
        && !inOther.behaviourManager.isOutOfRace
        && GetLeadOnRoad(inOther, inVehicle) < TIMED_APART;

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
            && car.timer is { hasBeenTimed: true, hasSeenChequeredFlag: false }
            && ahead.timer is { hasBeenTimed: true, hasSeenChequeredFlag: false }
            && !car.behaviourManager.isOutOfRace
            && !ahead.behaviourManager.isOutOfRace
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

    public void SetStandings()
    {
        VehicleManager vehicles = mContext.vehicles;
        mStandings.Clear();
        for (int i = 0; i < vehicles.vehicleCount; i++)
            mStandings.Add(vehicles.GetVehicle(i)!);
    }

    /// <summary>
    /// A car has begun a lap, which can change the order at once: a car that crosses the line ahead of the leader on paper leads by
    /// a lap. The standings are then put in order in the same step, so that the lap counter is never the former leader's.
    /// </summary>
    public void OnLapBegun() => mIsOrderStale = isRace;

    /// <summary>
    /// A car in the pits has led its lap through a gate: it has gone by the leader on paper, standing in its box. The tower holds the
    /// standings' order in the pits, so until they were next put in order it showed the new leader behind the one it had left standing,
    /// at no gap, and lent that to the car behind; they are put in order in the same step.
    /// </summary>
    public void OnLeadTakenInPits() => mIsOrderStale = isRace;

    /// <summary>Whether a lap has begun, or the lead changed in the pits, since the standings were last put in order; asking clears it.</summary>
    public bool TakeStaleOrder()
    {
        bool isStale = mIsOrderStale;
        mIsOrderStale = false;
        return isStale;
    }

    /// <summary>Puts the cars in order now, without waiting for the game state's next turn.</summary>
    public void RefreshStandings()
    {
        sessionState?.UpdateStandings();
        InformVehiclesOfTheirStandings();
    }

    public void InformVehiclesOfTheirStandings()
    {
        mIsShownOrderStale = true;
        for (int i = 0; i < mStandings.Count; i++)
        {
            RacingVehicle vehicle = mStandings[i];
            vehicle.leader = mStandings[0];
            RacingVehicle? ahead = i > 0 ? mStandings[i - 1] : null;
            TimeStandingStill(vehicle, ahead != vehicle.ahead);
            vehicle.ahead = ahead;
            vehicle.behind = i + 1 < mStandings.Count ? mStandings[i + 1] : null;
            if (vehicle.standingsPosition != i + 1)
                mOrderChanges++;
            vehicle.SetStandingsPosition(i + 1);
        }
    }

    /// <summary>Eliminates the car in that position and every car behind it that is still running.</summary>
    public void EliminateFromPosition(int inPosition)
    {
        for (int i = mStandings.Count - 1; i >= 0; i--)
        {
            RacingVehicle vehicle = mStandings[i];
            if (
                vehicle.standingsPosition == inPosition
                || (vehicle.standingsPosition > inPosition && !vehicle.behaviourManager.isOutOfRace)
            )
                EliminateDriver(vehicle);
        }
    }

    public void EliminateDriver(RacingVehicle inVehicle)
    {
        mStandingsIndexEliminated = inVehicle.standingsPosition - 1;
        bool wasInLeadingGroup = mStandingsIndexEliminated < LEADING_GROUP_SIZE;
        if (!wasInLeadingGroup)
            mEliminationPositionThreshold = mStandingsIndexEliminated - 1;

        OnDriverEliminated?.Invoke();
        EliminateVehicle(inVehicle);

        if (mContext.vehicles.GetPlayerVehicles().All(vehicle => vehicle.behaviourManager.isOutOfRace))
            Presenters.camera?.SetTarget(mStandings[wasInLeadingGroup ? 0 : mEliminationPositionThreshold]);
    }

    private static void EliminateVehicle(RacingVehicle inVehicle)
    {
        if (inVehicle.behaviourManager.isOutOfRace)
            return;

        inVehicle.strategy.DropOrders();
        if (!inVehicle.pathController.isOnTrack)
            inVehicle.pathState.ChangeState(PathStateManager.StateType.Garage);
        inVehicle.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);
        inVehicle.performance.carCondition.SetIsExperiencingCriticalIssue(true);
    }
}
