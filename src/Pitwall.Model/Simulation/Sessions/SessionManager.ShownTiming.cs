namespace Pitwall.Model.Simulation.Sessions;

// The order, gaps and laps down that the timing shows in a race, worked out from each car's own gap.
public partial class SessionManager
{
    /// <summary>Metres along the track within which the timing, not the road, orders two cars on the track.</summary>
    private const float TIMED_APART = 50f;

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
                // Whether a car on the track has gone by one in the pits for the timing hangs on the gaps of the cars placed ahead of
                // both, which a later move higher up can lift: a car that was not yet level when looked at can be level once the cars
                // above it have been moved, so the order is gone over again until nothing moves.
                for (int pass = 0; pass < next.Count && PutInShownOrder(next); pass++) { }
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

    /// <summary>Moves each car up past those it is timed ahead of or has gone by in the pits; whether any car moved.</summary>
    private bool PutInShownOrder(List<RacingVehicle> inOrder)
    {
        bool hasMoved = false;
        for (int i = 1; i < inOrder.Count; i++)
        {
            for (int j = i; j > 0 && (IsTimedAhead(inOrder[j], inOrder[j - 1]) || HasGoneByInPits(inOrder, j)); j--)
            {
                (inOrder[j], inOrder[j - 1]) = (inOrder[j - 1], inOrder[j]);
                hasMoved = true;
            }
        }
        return hasMoved;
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
    /// after the winner finished a lap down, however few seconds behind. Nought outside a race, and for the leader. As with its gap, a
    /// car is never shown fewer laps down than a running car placed ahead of it: two cars in the pit lane are left to the standings,
    /// so one that had just gone by a car standing in its box, as the leader came by on the track and lapped that car, read as less
    /// than a lap down beneath a car a lap down until the order was put right.
    /// </summary>
    public int GetShownLapsDown(RacingVehicle inVehicle)
    {
        if (!isRace || shownOrder is not [var leader, ..] order || leader == inVehicle)
            return 0;
        int index = IndexIn(order, inVehicle);
        if (index < 0)
            return GetLapsBetween(leader, inVehicle);
        int laps = 0;
        for (int i = 1; i <= index; i++)
        {
            if (i == index || !order[i].behaviourManager.isOutOfRace)
                laps = Math.Max(laps, GetLapsBetween(leader, order[i]));
        }
        return laps;
    }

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

    /// <summary>
    /// Whether a race's timing has a gap to give from the car to the nearest running car ahead: none for the leader, nor for a car yet to
    /// be timed. A gap of nought is a gap all the same, to a car level with this one.
    /// </summary>
    public bool HasShownGapToAhead(RacingVehicle inVehicle) =>
        isRace && IndexIn(shownOrder, inVehicle) >= 1 && inVehicle.timer.hasBeenTimed;

    /// <summary>Whether a race's timing has a gap to give back to the nearest running car behind, once that car has been timed.</summary>
    public bool HasShownGapToBehind(RacingVehicle inVehicle)
    {
        IReadOnlyList<RacingVehicle> order = shownOrder;
        int index = IndexIn(order, inVehicle);
        return isRace && index >= 0 && GetRunningBehind(order, index) is { } behind && HasShownGapToAhead(behind);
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
