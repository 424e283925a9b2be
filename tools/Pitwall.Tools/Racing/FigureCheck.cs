namespace Pitwall.Tools.Racing;

/// <summary>
/// Holds what the live screens show against itself after every frame: the commentator's line against the order and against the tower,
/// the gap column down the order (a car standing in its box behind each car that went by it, no two cars apart on the lap level while either is in the
/// pits, no gap that leaps for a moment on another car's reading, and no car fewer laps down than one placed ahead), each car's laps
/// to the flag against the lap counter, and the time of a stop against the crew's clock on the pit board; and, once the race is over,
/// each finisher's gap on the results against the one that the tower gave it at its flag, and, in a race on time, the leader's laps
/// to the flag against the laps that were run.
/// Its own reading of the standings is the list's order, not the figures that the model derives from it.
/// </summary>
public sealed class FigureCheck
{
    private readonly HeadlessRace mRace;
    private readonly SortedDictionary<string, (int count, string first)> mViolations = [];
    private readonly HashSet<RacingVehicle> mStanding = [];
    private readonly Dictionary<RacingVehicle, RacingVehicle> mLevelInBox = [];
    private readonly Dictionary<RacingVehicle, (RacingVehicle ahead, float time)> mLevelSince = [];
    private readonly Dictionary<RacingVehicle, (float time, float gap, (float from, float to, float time)? leap)> mLastGap = [];

    /// <summary>The cars whose crew was at work on them, standing in their box, when last looked at.</summary>
    private readonly HashSet<RacingVehicle> mCrewAtWork = [];

    /// <summary>
    /// Each car's stops seen to end with the crew's work done and the car still in the pits; and those that ended, as far as a look
    /// can tell, with the car gone to its garage meanwhile, out of the race, whether before the crew had finished or after.
    /// </summary>
    private readonly Dictionary<RacingVehicle, (int made, int unsure)> mStopsSeen = [];
    private readonly HashSet<RacingVehicle> mEliminated = [];

    /// <summary>Each car out of the race, with the running car placed behind it that had gone further, and since when.</summary>
    private readonly Dictionary<RacingVehicle, (RacingVehicle by, float since)> mOutAhead = [];

    /// <summary>Each car's gap as the tower showed it on the frame it took the flag: milliseconds, or whole laps down.</summary>
    private readonly Dictionary<RacingVehicle, (long milliseconds, int laps)> mGapsAtFlag = [];

    /// <summary>In a race on time, at each lap that the leader began: the laps it had run, and its laps to the flag then.</summary>
    private readonly List<(int run, int toFlag)> mLeaderLaps = [];

    public FigureCheck(HeadlessRace inRace)
    {
        mRace = inRace;
        inRace.OnFrame += Watch;
        inRace.session.OnDriverEliminated += CheckElimination;
    }

    public int frames { get; private set; }

    /// <summary>Each kind of disagreement once, with how often it was seen and where it first showed.</summary>
    public IEnumerable<string> faults => mViolations.Select(pair => $"{pair.Key} on {pair.Value.count} frames, first {pair.Value.first}");

    public int violations => mViolations.Values.Sum(violation => violation.count);

    /// <summary>
    /// In a race on time, by how many laps the leader's laps to the flag missed the laps that it went on to run, on average over its
    /// laps from the first; none in a race of laps.
    /// </summary>
    public float? lapsToFlagMiss { get; private set; }

    /// <summary>
    /// A race on time ends on the pace of its laps, which a safety car can change by a lap or two that no count foresees; a count
    /// further out, for each safety car or virtual one that the race had, is wrong.
    /// </summary>
    private const float LAPS_TO_FLAG_MISS_LIMIT = 2f;

    /// <summary>
    /// Once the race has ended: holds the laps to the flag that the leader was shown against the laps that it ran, through
    /// <paramref name="inNeutralisations"/> safety cars and virtual ones.
    /// </summary>
    public void CheckLapsRun(int inNeutralisations)
    {
        if (session.GetLeader() is not { } winner || mLeaderLaps.Count(each => each.run > 0) is 0)
            return;

        var misses = mLeaderLaps.Where(each => each.run > 0).Select(each => each.toFlag - (winner.timer.lap - each.run)).ToList();
        lapsToFlagMiss = (float)misses.Average(miss => Math.Abs(miss));
        if (lapsToFlagMiss > LAPS_TO_FLAG_MISS_LIMIT * Math.Max(inNeutralisations, 1))
            Report(
                "the leader's laps to the flag miss the laps run",
                $"by {lapsToFlagMiss:0.0} laps on average over {winner.timer.lap} laps ({string.Join(' ', misses.Select(miss => $"{miss:+0;-0;0}"))})"
            );
    }

    /// <summary>
    /// Once the race has ended: holds each car's record of its stops, which the timing screens count and the tyre history draws,
    /// against the stops that it was seen to make.
    /// </summary>
    public void CheckStopsKept()
    {
        foreach (RacingVehicle vehicle in session.standings)
        {
            (int made, int unsure) = mStopsSeen.GetValueOrDefault(vehicle);
            int kept = vehicle.timer.boxStops;
            if (kept < made || kept > made + unsure)
                Report(
                    "a car's record of its stops disagrees with the stops that it made",
                    $"{vehicle.driver.lastName} P{vehicle.standingsPosition} made {made}{(unsure > 0 ? $" and perhaps {unsure} more" : "")}, its record {kept}"
                );
        }
    }

    /// <summary>
    /// Once the race has ended: holds each finisher's gap on the results against the gap that the tower gave it as it took the flag,
    /// which the player read last before the results came up.
    /// </summary>
    public void CheckResults()
    {
        foreach (RacingVehicle vehicle in session.standings)
        {
            if (vehicle.standingsPosition == 1 || vehicle.behaviourManager.isOutOfRace || !mGapsAtFlag.TryGetValue(vehicle, out var tower))
                continue;
            (long milliseconds, int laps) results = GetShownGap(vehicle);
            if (results != tower)
                Report(
                    "the results give a finisher another gap than the tower did at its flag",
                    $"{vehicle.driver.lastName} P{vehicle.standingsPosition} {Describe(results)}, the tower {Describe(tower)}"
                );
        }

        static string Describe((long milliseconds, int laps) inGap) =>
            inGap.laps > 0 ? $"{inGap.laps} laps down" : $"+{inGap.milliseconds / 1000f:0.000}";
    }

    private SessionManager session => mRace.session;

    private void Watch()
    {
        if (!session.isSessionActive || session.hasSessionEnded || session.flag == SessionManager.Flag.None)
            return;

        frames++;
        CheckTicker();
        CheckGaps();
        if (session.isRace)
        {
            CheckOutOfRace();
            CheckLapsToFlag();
            CheckStops();
        }
    }

    private void CheckTicker()
    {
        if (session.commentarySystem.comment is not { subject: { } subject } comment)
            return;

        CheckTicker(comment, subject, session.standings, "the order");
        CheckTicker(comment, subject, session.shownOrder, "the tower");
    }

    private void CheckTicker(CommentaryEntry inComment, RacingVehicle inSubject, IReadOnlyList<RacingVehicle> inOrder, string inOf)
    {
        List<RacingVehicle> order = [.. inOrder];
        int place = order.IndexOf(inSubject) + 1;
        int otherPlace = inComment.other is { } other ? order.IndexOf(other) + 1 : 0;
        bool holds =
            (inComment.claimedPosition == 0 || inComment.claimedPosition == place)
            && inComment.claimedOrder switch
            {
                CommentaryEntry.Order.Ahead => place < otherPlace,
                CommentaryEntry.Order.Behind => place > otherPlace,
                _ => true,
            };
        if (!holds)
            Report(
                $"the ticker's {inComment.commentType} is untrue of {inOf}",
                $"\"{inComment.text}\" with {inSubject.driver.lastName} P{place}"
                    + (inComment.other is { } named ? $" and {named.driver.lastName} P{otherPlace}" : "")
            );
    }

    // Down the order that the tower shows the cars in.
    private void CheckGaps()
    {
        if (session.shownOrder is not [var leader, ..] order)
            return;

        float previous = 0f;
        int previousLapsDown = 0;
        RacingVehicle previousCar = leader;
        foreach (RacingVehicle vehicle in order.Skip(1))
        {
            bool isShown = session.isRace ? !vehicle.behaviourManager.isOutOfRace : vehicle.timer.GetFastestLapTime() > 0f;
            if (!isShown)
                continue;

            float gap = session.GetShownGapToLeader(vehicle);
            // From the start to the first gate beyond the line, a car has passed no timing beam: any gap it showed would be another car's.
            if (session.isRace && !vehicle.timer.hasBeenTimed)
            {
                if (gap != 0f || session.GetShownGapToAhead(vehicle) != 0f)
                    Report("a car yet to be timed shows a gap", $"{vehicle.driver.lastName} P{vehicle.standingsPosition} +{gap:0.000}");
                continue;
            }
            CheckGapLeap(vehicle, gap);
            CheckStandingStill(vehicle, previousCar, gap, previous);
            CheckApartInPits(vehicle, previousCar, gap, previous);
            if (gap < previous)
                Report(
                    "a gap is smaller than that of a car placed ahead",
                    $"{previousCar.driver.lastName} P{previousCar.standingsPosition} +{previous:0.000}, "
                        + $"{vehicle.driver.lastName} P{vehicle.standingsPosition} +{gap:0.000}"
                );
            // The tower gives laps in place of seconds from a lap down, so a car placed behind is never fewer laps down.
            int lapsDown = session.GetShownLapsDown(vehicle);
            if (lapsDown < previousLapsDown)
                Report(
                    "a car is fewer laps down than a car placed ahead",
                    $"{previousCar.driver.lastName} P{previousCar.standingsPosition} {previousLapsDown} laps down, "
                        + $"{vehicle.driver.lastName} P{vehicle.standingsPosition} {lapsDown}"
                );
            if (session.isRace && vehicle.timer.hasSeenChequeredFlag)
                mGapsAtFlag.TryAdd(vehicle, GetShownGap(vehicle));
            (previous, previousCar, previousLapsDown) = (gap, vehicle, lapsDown);
        }
    }

    private (long milliseconds, int laps) GetShownGap(RacingVehicle inVehicle) =>
        session.GetShownLapsDown(inVehicle) is > 0 and var laps
            ? (0L, laps)
            : (GameUtility.GetShownMilliseconds(session.GetShownGapToLeader(inVehicle)), 0);

    // A car loses at most the time that passes, so a gap that rises faster than the clock is either the order put right (the car now
    // behind one that had lost more), which stays, or a reading of some other car's, which a car placed behind is lent too and which
    // is gone again a moment later. A gap that leaps by more than a second beyond the clock and, within the standings' interval, comes
    // down by more than a second again, to where it was, is the latter.
    private void CheckGapLeap(RacingVehicle inVehicle, float inGap)
    {
        const float SLACK = 1f;
        float now = inVehicle.timer.sessionTime;
        if (!session.isRace || !mLastGap.TryGetValue(inVehicle, out var last))
        {
            mLastGap[inVehicle] = (now, inGap, null);
            return;
        }
        (float from, float to, float time)? leap = last.leap;
        if (inGap - last.gap > now - last.time + SLACK)
            leap = (last.gap, inGap, now);
        else if (leap is { } up && now - up.time > SessionState.STANDINGS_INTERVAL + GameTimer.simulationDeltaTime)
            leap = null;
        else if (leap is { } back && inGap <= back.from + (now - back.time) + SLACK && back.to - inGap > SLACK)
        {
            Report(
                "a gap leaps and falls back",
                $"{inVehicle.driver.lastName} P{inVehicle.standingsPosition} +{back.from:0.000} to +{back.to:0.000} and back to +{inGap:0.000}"
            );
            leap = null;
        }
        mLastGap[inVehicle] = (now, inGap, leap);
    }

    // A car that goes by one standing in its box is level with it on that frame, and ahead in the timing from the next. One placed
    // ahead that has still to go by, because the car standing went by it on the way into its box, is level with it on the road.
    private void CheckStandingStill(RacingVehicle inVehicle, RacingVehicle inAhead, float inGap, float inAheadGap)
    {
        bool isLevel =
            session.isRace
            && inVehicle.speed == 0f
            && inVehicle.pathState.pathStateGroup == PathStateManager.PathStateGroup.InPitbox
            && GameUtility.GetShownGap(inGap, inAheadGap) == 0f
            && SessionManager.GetLeadOnRoad(inAhead, inVehicle) > 0f;
        bool wasLevel = mLevelInBox.GetValueOrDefault(inVehicle) == inAhead;
        if (!isLevel)
            mLevelInBox.Remove(inVehicle);
        else if (wasLevel)
            Report(
                "a car standing in its box shows the gap of a car that went by it",
                $"{inAhead.driver.lastName} P{inAhead.standingsPosition} and {inVehicle.driver.lastName} P{inVehicle.standingsPosition} +{inGap:0.000}"
            );
        else
            mLevelInBox[inVehicle] = inAhead;
    }

    // Two cars a length or more apart, one of them or both in the pits, are at different places on the lap, so the one behind has lost
    // more and shows more. The pit lane runs beside the track, so a car there and one on the track are apart by the length of the lap
    // between them, not by the lane's width. The order is put right once a second: a car in the pits that has gone by another on the
    // road since then is level with it until it is, and no longer. A car on the track that has gone by one in the pits is shown ahead
    // of it at once.
    private void CheckApartInPits(RacingVehicle inVehicle, RacingVehicle inAhead, float inGap, float inAheadGap)
    {
        const float APART = 10f;
        bool isOnTrack = inVehicle.pathController.isOnTrack;
        bool isInLane = !isOnTrack && !inAhead.pathController.isOnTrack;
        bool isLevel =
            session.isRace
            && !(isOnTrack && inAhead.pathController.isOnTrack)
            && !inAhead.behaviourManager.isOutOfRace
            && GameUtility.GetShownGap(inGap, inAheadGap) == 0f;
        float lead = isLevel ? SessionManager.GetLeadOnRoad(inAhead, inVehicle) : 0f;
        isLevel &= (isInLane ? Vector3.Distance(inVehicle.transform.position, inAhead.transform.position) : MathF.Abs(lead)) >= APART;
        bool hasGoneBy = inVehicle.timer.lap == inAhead.timer.lap && lead < 0f;
        if (!isLevel || !hasGoneBy)
            mLevelSince.Remove(inVehicle);
        else if (!mLevelSince.TryAdd(inVehicle, (inAhead, inVehicle.timer.sessionTime)) && mLevelSince[inVehicle].ahead != inAhead)
            mLevelSince[inVehicle] = (inAhead, inVehicle.timer.sessionTime);
        bool isExcused =
            isLevel
            && !isOnTrack
            && mLevelSince.TryGetValue(inVehicle, out var since)
            && inVehicle.timer.sessionTime - since.time <= SessionState.STANDINGS_INTERVAL + GameTimer.simulationDeltaTime;
        if (isLevel && !isExcused)
            Report(
                isInLane ? "two cars apart in the pits show one gap"
                    : isOnTrack ? "a car on the track and the car in the pits placed ahead of it show one gap"
                    : "a car in the pits and the car on the track placed ahead of it show one gap",
                $"{inAhead.driver.lastName} P{inAhead.standingsPosition} and {inVehicle.driver.lastName} P{inVehicle.standingsPosition} +{inGap:0.000}"
            );
    }

    // A car out of the race stays where it stopped: every running car that goes further on the road goes by it in the order, within
    // the standings' interval, and the tower lists it there.
    private void CheckOutOfRace()
    {
        IReadOnlyList<RacingVehicle> order = session.shownOrder;
        float now = session.standings[0].timer.sessionTime;
        for (int place = 0; place < order.Count; place++)
        {
            RacingVehicle outCar = order[place];
            if (!outCar.behaviourManager.isOutOfRace)
                continue;
            RacingVehicle? by = null;
            for (int behind = place + 1; behind < order.Count && by is null; behind++)
            {
                RacingVehicle car = order[behind];
                if (!car.behaviourManager.isOutOfRace && !car.timer.hasSeenChequeredFlag && HasGoneFurther(car, outCar))
                    by = car;
            }
            if (by is null)
            {
                mOutAhead.Remove(outCar);
                continue;
            }
            if (!mOutAhead.TryGetValue(outCar, out var seen) || seen.by != by)
                mOutAhead[outCar] = seen = (by, now);
            if (now - seen.since > SessionState.STANDINGS_INTERVAL * 2f + GameTimer.simulationDeltaTime)
                Report(
                    "a car out of the race is placed ahead of a running car that has gone further",
                    $"{outCar.driver.lastName} P{place + 1} out on lap {outCar.timer.lap + 1}, {outCar.timer.sessionDistanceTraveled:0} gates, "
                        + $"{by.driver.lastName} P{IndexIn(order, by) + 1} on lap {by.timer.lap + 1}, {by.timer.sessionDistanceTraveled:0} gates"
                );
        }

        static int IndexIn(IReadOnlyList<RacingVehicle> inOrder, RacingVehicle inCar) =>
            Enumerable.Range(0, inOrder.Count).First(index => inOrder[index] == inCar);

        static bool HasGoneFurther(RacingVehicle inCar, RacingVehicle inOut) =>
            inCar.timer.lap > inOut.timer.lap
            || inCar.timer.lap == inOut.timer.lap && inCar.timer.sessionDistanceTraveled > inOut.timer.sessionDistanceTraveled;
    }

    private void CheckLapsToFlag()
    {
        if (session.GetLeader() is not { } leader || session.IsSessionEnding() || leader.behaviourManager.isOutOfRace)
            return;

        int leaderLaps = leader.GetLapsToFlag();
        bool hasBegunLap = mLeaderLaps is not [.., var last] || last.run != leader.timer.lap;
        if (session.endCondition == SessionManager.EndCondition.Time && hasBegunLap)
            mLeaderLaps.Add((leader.timer.lap, leaderLaps));
        if (session.endCondition == SessionManager.EndCondition.LapCount && leaderLaps != session.lapCount - session.lap + 1)
            Report(
                "the leader's laps to the flag disagree with the lap counter",
                $"lap {session.lap}/{session.lapCount} and {leaderLaps} to go"
            );

        foreach (RacingVehicle vehicle in session.standings)
        {
            if (vehicle.behaviourManager.isOutOfRace || vehicle.timer.hasSeenChequeredFlag)
                continue;

            // Every car is flagged at its first crossing after the leader's last, so it has the leader's laps or, while it is still
            // to finish a lap that the leader has begun, one more.
            int laps = new FuelPlan(vehicle).lapsToFlag;
            if (laps != vehicle.GetLapsToFlag() || laps < leaderLaps || laps > leaderLaps + 1)
                Report(
                    "a car's laps to the flag disagree with the leader's",
                    $"{vehicle.driver.lastName} P{vehicle.standingsPosition} on lap {vehicle.timer.lap + 1} with {laps} to go, "
                        + $"the leader on lap {leader.timer.lap + 1} with {leaderLaps}"
                );
        }
    }

    private void CheckStops()
    {
        foreach (RacingVehicle vehicle in session.standings)
        {
            CountStop(vehicle);
            // From the crew's first second until the car drives off, which is a frame or two after they finish.
            bool isStanding =
                vehicle.pathState.pathStateGroup == PathStateManager.PathStateGroup.InPitbox
                && (vehicle.setup.state == SessionSetup.State.ChangingSetup || mStanding.Contains(vehicle));
            if (!isStanding)
            {
                mStanding.Remove(vehicle);
                continue;
            }

            mStanding.Add(vehicle);
            float stopTime = vehicle.timer.currentPitstop.stopTime;
            if (stopTime != vehicle.setup.workTime)
                Report(
                    "a stop's time disagrees with the crew's",
                    $"{vehicle.driver.lastName} P{vehicle.standingsPosition} in the box {stopTime:0.000} s, the crew {vehicle.setup.workTime:0.000} s"
                );
        }
    }

    private void CountStop(RacingVehicle inVehicle)
    {
        bool isWorking = inVehicle.setup.state == SessionSetup.State.ChangingSetup;
        PathStateManager.PathStateGroup group = inVehicle.pathState.pathStateGroup;
        if (isWorking && group == PathStateManager.PathStateGroup.InPitbox)
            mCrewAtWork.Add(inVehicle);
        else if (!isWorking && mCrewAtWork.Remove(inVehicle))
        {
            (int made, int unsure) = mStopsSeen.GetValueOrDefault(inVehicle);
            mStopsSeen[inVehicle] = group == PathStateManager.PathStateGroup.InGarage ? (made, unsure + 1) : (made + 1, unsure);
        }
    }

    // Each lap from the second but the last, the car directly ahead of the last place that stays in the race completes it and
    // eliminates every car still running behind that place; a car that rejoins from the pits there or further back is out at once.
    // Either way the car out is placed behind the cars that stay, and the cars behind it are out before it is.
    private void CheckElimination()
    {
        Driver driver = session.eliminatedDriver;
        if (session.standings.Find(car => car.driver == driver) is not { } vehicle)
            return;

        int position = vehicle.standingsPosition;
        int leaderLaps = session.standings.Max(car => car.timer.lap);
        int lastSafe = session.standings.Count - leaderLaps + 1;
        string who = $"{driver.lastName} P{position} with the leader on {leaderLaps} laps";
        if (!mEliminated.Add(vehicle))
            Report("a car out of the race is eliminated again", who);
        if (position <= lastSafe)
            Report("a car is eliminated in a place that stays in the race", $"{who}, who keep the first {lastSafe} places");
        if (session.standings.Find(car => car.standingsPosition > position && !car.behaviourManager.isOutOfRace) is { } behind)
            Report(
                "a car is eliminated ahead of a car that runs on",
                $"{who}, {behind.driver.lastName} P{behind.standingsPosition} behind"
            );
    }

    private void Report(string inKind, string inInstance)
    {
        // A race that ends on time counts no laps of its own: its leader's are the ones to find it by.
        int lap = session is { isRace: true, endCondition: SessionManager.EndCondition.Time }
            ? session.standings[0].timer.lap + 1
            : session.lap;
        string where = $"lap {Math.Max(lap, 1)} of {(session.isRace ? "the race" : "qualifying")}: {inInstance}";
        mViolations[inKind] = mViolations.TryGetValue(inKind, out var seen) ? (seen.count + 1, seen.first) : (1, where);
    }
}
