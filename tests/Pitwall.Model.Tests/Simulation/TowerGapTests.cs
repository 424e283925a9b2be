using static Pitwall.Model.Vehicles.PathStates.PathStateManager;

namespace Pitwall.Model.Tests.Simulation;

/// <summary>The gaps that the tower shows through the pit stops of an endurance race, where a stop takes the better part of a minute.</summary>
public sealed class TowerGapTests
{
    private const int FRAMES_FOR_A_FEW_LAPS = 40_000;

    /// <summary>A rise of more than this beyond the clock, and a fall of more than this after it, is a leap.</summary>
    private const float LEAP = 1f;

    // The leaders called in together stand in their boxes while the field goes by, on the track and down the lane. A car that went
    // by the first car of the lap held the gap of the gate behind it, taken when that car passed there before its stop, until the
    // gate ahead; a car placed behind it was lent that gap for the moment, and fell back to its own. So was a car queuing behind its
    // team-mate's stop, which held its gap from the gate behind while it waited.
    [Theory]
    [InlineData(0, 4, 1)]
    [InlineData(11, 6, 2)]
    [InlineData(47, 4, 3)]
    public void NoGapLeapsForAMomentWhileTheLeadersStop(int inCircuitID, int inCarsCalled, int inLap)
    {
        using TestGame test = TestGame.NewLiveRace(Championship.Series.Endurance, inCircuitID);
        SessionManager session = test.game.sessionManager;
        test.StepUntil(() => session.standings[0].timer.lap == inLap, FRAMES_FOR_A_FEW_LAPS);

        List<RacingVehicle> called = [.. session.standings.Take(inCarsCalled)];
        called.ForEach(racer => racer.strategy.Pit());
        Dictionary<RacingVehicle, (float time, float gap)> last = [];
        Dictionary<RacingVehicle, (float time, float from, float to)> leaps = [];
        (int goneBy, int changes) = (0, session.orderChanges);
        test.StepUntil(
            () =>
            {
                foreach (RacingVehicle racer in session.standings.Skip(1).Where(racer => !racer.behaviourManager.isOutOfRace))
                {
                    (float now, float gap) = (racer.timer.sessionTime, session.GetShownGapToLeader(racer));
                    if (last.TryGetValue(racer, out var before) && gap - before.gap > now - before.time + LEAP)
                        leaps[racer] = (now, before.gap, gap);
                    else if (leaps.TryGetValue(racer, out var leap) && now - leap.time <= SessionState.STANDINGS_INTERVAL)
                        Assert.False(
                            gap <= leap.from + now - leap.time + LEAP && leap.to - gap > LEAP,
                            $"{racer.driver.lastName} P{racer.standingsPosition} +{leap.from:0.000} to +{leap.to:0.000} and back to +{gap:0.000} at {now:0.0} s"
                        );
                    last[racer] = (now, gap);
                }
                if (called.Any(racer => racer.pathState.IsInState(StateType.Pitbox)) && session.orderChanges != changes)
                    goneBy++;
                changes = session.orderChanges;
                return called.All(racer => racer.timer.stops == 1 && racer.pathController.isOnTrack);
            },
            FRAMES_FOR_A_FEW_LAPS
        );
        Assert.True(goneBy > 0, "nobody went by a car in its box");
    }

    // The standings wait for a gate and their next turn, once a second, to put a car that went by one in its box ahead of it: until then
    // it was placed behind and lifted to the gap of the car it had left standing, one figure for both, and the car panels and the
    // strategy page read it so too.
    [Fact]
    public void ACarThatGoesByOneInItsBoxNeverShowsItsGap()
    {
        const float APART = 10f;
        const float NEAR = 100f;
        using TestGame test = TestGame.NewLiveRace(Championship.Series.Endurance, 0);
        SessionManager session = test.game.sessionManager;
        test.StepUntil(() => session.standings[0].timer.lap == 1, FRAMES_FOR_A_FEW_LAPS);

        List<RacingVehicle> called = [.. session.standings.Take(4)];
        called.ForEach(racer => racer.strategy.Pit());
        int goneBy = 0;
        test.StepUntil(
            () =>
            {
                IReadOnlyList<RacingVehicle> order = session.shownOrder;
                foreach (RacingVehicle stopped in called.Where(racer => racer.pathState.IsInState(StateType.Pitbox)))
                {
                    goneBy += order.Count(racer =>
                        HasGoneBy(racer, stopped) && Vector3.Distance(racer.transform.position, stopped.transform.position) < NEAR
                    );
                    int place = session.GetShownPlace(stopped);
                    if (place >= order.Count || order[place] is not { } behind || !HasGoneBy(behind, stopped))
                        continue;
                    float gap = session.GetShownGapToLeader(behind);
                    Assert.True(
                        GameUtility.GetShownGap(gap, session.GetShownGapToLeader(stopped)) > 0f,
                        $"{behind.driver.lastName}, gone by {stopped.driver.lastName} in its box, is shown behind it at its gap, +{gap:0.000}"
                    );
                }
                return called.All(racer => racer.timer.stops == 1 && racer.pathController.isOnTrack);
            },
            FRAMES_FOR_A_FEW_LAPS
        );
        Assert.True(goneBy > 0, "nobody went by a car in its box");

        static bool HasGoneBy(RacingVehicle inRacer, RacingVehicle inStopped) =>
            inRacer.pathController.isOnTrack
            && inRacer.timer.lap == inStopped.timer.lap
            && SessionManager.GetLeadOnRoad(inStopped, inRacer) < -APART;
    }

    // A car out of the race is no longer timed: its clock stopped when it retired. The leader retiring just after the line went on
    // round the lap to its garage ahead of the cars that had still to go by it and posted that stopped time at each gate it passed,
    // as the first of its lap there; a car timed against it was shown every second since the leader retired, and lent that down.
    [Theory]
    [InlineData(28)]
    [InlineData(29)]
    public void TheGapsHoldWhenTheLeaderRetiresALapAhead(int inCircuitID)
    {
        using TestGame test = TestGame.NewLiveRace(Championship.Series.Endurance, inCircuitID);
        SessionManager session = test.game.sessionManager;
        test.StepUntil(
            () => session.standings[0].timer.lap >= 2 && session.standings[0].timer.lap > session.standings[1].timer.lap,
            FRAMES_FOR_A_FEW_LAPS
        );
        RacingVehicle leader = session.standings[0];
        Dictionary<RacingVehicle, float> before = session.standings.Skip(1).ToDictionary(racer => racer, session.GetShownGapToLeader);
        leader.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);
        leader.performance.carCondition.SetIsExperiencingCriticalIssue(true);

        // Cars that stop meanwhile lose their stop; the rest lose or gain a few seconds at most on the lap.
        const float DRIFT = 5f;
        HashSet<RacingVehicle> stopped = [];
        test.StepUntil(
            () =>
            {
                foreach ((RacingVehicle racer, float gap) in before)
                {
                    if (!racer.pathController.isOnTrack || racer.behaviourManager.isOutOfRace)
                        stopped.Add(racer);
                    if (stopped.Contains(racer))
                        continue;
                    float shown = session.GetShownGapToLeader(racer);
                    Assert.True(
                        shown <= gap + DRIFT,
                        $"{racer.driver.lastName} P{racer.standingsPosition} +{shown:0.000}, +{gap:0.000} when the leader retired {racer.timer.sessionTime - leader.timer.sessionTime:0.0} s before"
                    );
                }
                return session.standings.First(racer => !racer.behaviourManager.isOutOfRace).timer.lap > leader.timer.lap;
            },
            FRAMES_FOR_A_FEW_LAPS
        );
    }

    // The line's first crossing only starts a car's race; its first reading is at the next gate. Until then each car in the queue behind
    // the leader read the time since the leader passed that gate, and the tower showed one figure for five cars at once.
    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    [InlineData(28)]
    public void TheQueueOverTheLineShowsNoGapUntilItIsTimed(int inCircuitID)
    {
        int untimedSeen = 0;
        WatchTheTowerUntilLap(
            Championship.Series.Endurance,
            inCircuitID,
            1,
            session =>
            {
                foreach (RacingVehicle racer in session.standings.Skip(1))
                {
                    if (racer.timer is not { hasCrossedStartLine: true, lap: 0, lastActiveGateID: 0 })
                        continue;
                    untimedSeen++;
                    float shown = session.GetShownGapToLeader(racer);
                    Assert.True(shown == 0f, $"P{racer.standingsPosition} shows +{shown:0.000} before any gate beyond the line timed it");
                    Assert.Equal(0f, session.GetShownGapToAhead(racer));
                }
            }
        );
        Assert.True(untimedSeen > 0, "no car was seen between the line and the first gate");
    }

    // Off the start the field draws out faster than the gates time it: by the time a car behind reaches the next gate it has lost more
    // than it had at the last. Timed only by how long ago the leader passed the gate ahead, every car between the two read that one
    // figure, and the tower showed it for five cars and more at once; each still has its own road to that gate to cover. A car right at
    // its gate reads that time still, and lends it for a moment to the two placed behind it that the order has yet to put ahead.
    [Theory]
    [InlineData(Championship.Series.SingleSeater, 0)]
    [InlineData(Championship.Series.GT, 11)]
    public void CarsBetweenTwoGatesShowTheirOwnGaps(Championship.Series inSeries, int inCircuitID)
    {
        int sharedAtMost = 0;
        WatchTheTowerUntilLap(
            inSeries,
            inCircuitID,
            2,
            session =>
            {
                int shared = 0;
                foreach (RacingVehicle racer in session.standings.Skip(1))
                {
                    int next = racer.pathController.GetPath(PathController.PathType.Track).nextGateId;
                    float? leaderPassed = next < 0 ? null : session.GetGateTimer(next).GetFirstPass(racer.timer.lap);
                    bool readsTheLeadersPass =
                        racer.timer.hasBeenTimed
                        && racer.pathController.isOnTrack
                        && leaderPassed is { } passed
                        && GameUtility.GetShownMilliseconds(session.GetShownGapToLeader(racer))
                            == GameUtility.GetShownMilliseconds(racer.timer.sessionTime - passed);
                    shared = readsTheLeadersPass ? shared + 1 : 0;
                    sharedAtMost = Math.Max(sharedAtMost, shared);
                }
            }
        );
        Assert.True(sharedAtMost <= 3, $"{sharedAtMost} cars in a row read the time since the leader passed the gate ahead of them");
    }

    // The order is put right once a second, and a car is never shown closer than one placed ahead of it. A car that went by others
    // since, or came out of a slow corner nearly abreast a little ahead of cars that passed the last gate before it, was still
    // placed ahead of them, so each of them was shown its gap: off the start the tower showed three to five cars with one figure for
    // most of a second at a time. The tower shows the cars on the track since one gate in the order they passed it.
    [Theory]
    [InlineData(13)]
    [InlineData(29)]
    [InlineData(43)]
    public void ABunchThatTheOrderHasYetToPutRightShowsItsOwnGaps(int inCircuitID)
    {
        List<string> shared = [];
        WatchTheTowerUntilLap(
            Championship.Series.GT,
            inCircuitID,
            2,
            session =>
            {
                int run = 1;
                long previous = -1;
                foreach (RacingVehicle racer in session.shownOrder.Skip(1))
                {
                    if (racer.behaviourManager.isOutOfRace || !racer.timer.hasBeenTimed)
                        continue;
                    long shown = GameUtility.GetShownMilliseconds(session.GetShownGapToLeader(racer));
                    run = shown == previous ? run + 1 : 1;
                    if (run == 3)
                        shared.Add($"+{shown / 1000f:0.000} to P{session.GetShownPlace(racer)} at {racer.timer.sessionTime:0.0} s");
                    previous = shown;
                }
            }
        );
        Assert.True(shared.Count <= 2, $"three cars in a row showed one gap {shared.Count} times: {string.Join(", ", shared.Take(5))}");
    }

    /// <summary>Shows the tower to <paramref name="inWatch"/> after every frame of a live race, until its leader has run the laps.</summary>
    private static void WatchTheTowerUntilLap(Championship.Series inSeries, int inCircuitID, int inLaps, Action<SessionManager> inWatch)
    {
        using TestGame test = TestGame.NewLiveRace(inSeries, inCircuitID);
        SessionManager session = test.game.sessionManager;
        test.StepUntil(
            () =>
            {
                inWatch(session);
                return session.standings[0].timer.lap >= inLaps;
            },
            FRAMES_FOR_A_FEW_LAPS
        );
    }
}
