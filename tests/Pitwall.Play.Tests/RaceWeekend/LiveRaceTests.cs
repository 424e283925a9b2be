using Pitwall.Tools.Racing;
using Series = Pitwall.Model.Championships.Championship.Series;

namespace Pitwall.Play.Tests.RaceWeekend;

public class LiveRaceTests : OwnScope
{
    private const int ARDENNES_A = 0;
    private const int BEIJING_E = 5;
    private const int VANCOUVER_D = 47;
    private const int SINGAPORE_SHORT = 61;
    private const int PHOENIX_OVAL = 23;
    private const int MILAN_A = 15;
    private const int MILAN_C = 17;
    private const int MUNICH_D = 22;
    private const int BLACK_SEA_B = 35;
    private const int BLACK_SEA_C = 36;
    private const int TONDELA_A = 11;
    private const int TONDELA_D = 14;
    private const int YOKOHAMA_A = 40;

    [Theory]
    [InlineData(Series.SingleSeater, MILAN_A)]
    [InlineData(Series.GT, SINGAPORE_SHORT)]
    [InlineData(Series.Endurance, PHOENIX_OVAL)]
    public void AWeekendRunsCleanlyAndIsAProperRace(Series inSeries, int inCircuitID)
    {
        var report = new RaceReport(new RaceSettings(inSeries, inCircuitID));

        Assert.Empty(report.faults);
        Assert.InRange(report.againstModel, -0.15f, 0.15f);
        Assert.True(report.correlation > 0.4f);
        Assert.True(report.stops >= 1f && report.stopLaps > 2);
        Assert.True(report.events[RaceEvent.Pass] >= 10);
        Assert.Equal(inSeries == Series.Endurance, report.events.ContainsKey(RaceEvent.DriverSwap));
    }

    // Cars stand in their boxes by the line while the field goes by them. A car that has gone by one is shown that car's gap until
    // the order is put right, a moment later; each car behind it on the road in the pits, or turning in, was timed from that gap,
    // and a car that went by the next one standing was lent the sum, so a car turning into the lane a few hundred metres back was
    // shown more than a second more for a moment (+26.70 to +27.86 and back). Here the front half of the field is called in and
    // held in its boxes, as long repairs would hold it, while the rest goes by in a train and the last few cars turn in behind it:
    // each car of the train is lent a gap for a moment, several at once. A gap that rises beyond the clock and falls back within
    // the interval at which the order is put right was lent; the timing's own steps are a few hundredths.
    [Fact]
    public void NoGapLeapsForAMomentWhenACarTurnsInBehindCarsInTheirBoxes()
    {
        const int GATES_INTO_THE_LAP = 60;
        const int HELD = 11;
        const int TURNING_IN = 3;
        const float HELD_FOR = 40f;
        const float LEAP = 0.2f;
        using var race = new HeadlessRace(new RaceSettings(Series.GT, YOKOHAMA_A));
        SessionManager session = race.session;
        race.StartRace();
        race.RunUntil(() =>
            session.standings[0] is { timer.lap: 2 } leader
            && leader.pathController.GetPath(PathController.PathType.Track).previousGateId >= GATES_INTO_THE_LAP
        );
        List<RacingVehicle> held = [.. session.standings.Skip(1).Take(HELD)];
        List<RacingVehicle> called = [.. held, .. session.standings.TakeLast(TURNING_IN)];
        called.ForEach(car => car.strategy.Pit());

        Dictionary<RacingVehicle, float> standingSince = [];
        Dictionary<RacingVehicle, (float time, float gap)> last = [];
        Dictionary<RacingVehicle, (float time, float from, float to)> risen = [];
        List<string> leaps = [];
        // The frames on which two cars standing in their boxes have each been gone by, and are still placed ahead of, the car behind.
        int goneByTwice = 0;
        race.OnFrame += () =>
        {
            // The crew's work is begun anew on every frame of the hold, and then runs its ordinary course.
            foreach (RacingVehicle car in held.Where(car => car.setup.state == SessionSetup.State.ChangingSetup))
            {
                float since = standingSince.TryAdd(car, car.timer.sessionTime) ? car.timer.sessionTime : standingSince[car];
                if (car.timer.sessionTime - since < HELD_FOR)
                    car.setup.MakeSetupChanges();
            }

            foreach (RacingVehicle car in session.standings.Skip(1))
            {
                (float now, float gap) = (car.timer.sessionTime, session.GetShownGapToLeader(car));
                if (last.TryGetValue(car, out var before) && gap - before.gap > now - before.time + LEAP)
                    risen[car] = (now, before.gap, gap);
                else if (
                    risen.TryGetValue(car, out var rise)
                    && now - rise.time <= SessionState.STANDINGS_INTERVAL
                    && rise.to - gap > LEAP
                    && gap <= rise.from + now - rise.time + LEAP
                )
                {
                    leaps.Add(
                        $"{car.driver.lastName} P{car.standingsPosition} +{rise.from:0.000} to +{rise.to:0.000} and back to +{gap:0.000}"
                    );
                    risen.Remove(car);
                }
                last[car] = (now, gap);
            }

            List<RacingVehicle> order = session.standings;
            bool IsGoneBy(int i) =>
                order[i] is { speed: 0f, pathState.pathStateGroup: PathStateManager.PathStateGroup.InPitbox } standing
                && order[i + 1].timer.lap == standing.timer.lap
                && order[i + 1].pathController.GetPath(PathController.PathType.Track).previousGateId
                    > standing.pathController.GetPath(PathController.PathType.Track).previousGateId;
            if (Enumerable.Range(0, order.Count - 1).Count(IsGoneBy) >= 2)
                goneByTwice++;
        };
        race.RunUntil(() => called.All(car => car.timer.stops > 0 && car.pathController.isOnTrack));

        Assert.True(goneByTwice > 0, "no two cars in their boxes were gone by at once");
        Assert.Empty(leaps);
    }

    // In the rain a car's top speed is low, so the road between two cars counts for more of the gap of the one behind. Down a train
    // of cars in and beside the pits, each car was held behind the next by the gap that car had itself been lifted to, plus its own
    // road, so the lifts added up link by link; and a car a third of a lap ahead, timed on the heading of the track beside it, held
    // the one behind by a road that came and went round the corners. Either leapt a gap by more than a second and let it fall back.
    // Milan B at this seed gave a car turning in behind the train +13.030 to +14.446 and back; Phoenix A one held from a long way
    // ahead +42.520 to +43.874 and back. At Vancouver D a car went by another standing in its box just past the line as the leader
    // came by on the track and lapped the one standing: the tower read "+1 lap" above "+48.306" until the order was put right.
    [Theory]
    [InlineData(16, 7758)]
    [InlineData(23, 7765)]
    [InlineData(VANCOUVER_D, 7750)]
    public void NoGapLeapsForAMomentInTheRain(int inCircuitID, int inSeed)
    {
        var settings = new RaceSettings(Series.SingleSeater, inCircuitID, inSeed)
        {
            weatherCurve = Math.Abs(inSeed % WeatherManager.wetWeather.Count),
        };

        var report = new RaceReport(settings);

        Assert.Empty(report.faults);
    }

    // The leader of a lap turned into the pit lane, and the car behind went by it there, so the gates beside the lane were led by the
    // one and the gates after them by the other. A car a lap down was timed against whichever led each gate, and that leader was
    // found by its latest pass there; once it had come round again, the gate behind forgot that it had led it, and the lapped car was
    // shown the gap from the lane's gate for a frame: +82.854 to +84.090 and back to +82.919.
    [Fact]
    public void NoGapLeapsForAMomentWhenTheLeaderOfALapHasComeRoundAgain()
    {
        var report = new RaceReport(new RaceSettings(Series.GT, SINGAPORE_SHORT, 44));

        Assert.Empty(report.faults);
    }

    // Three ways in which a gap read one frame's figure too many. At Guildford A two cars on the track went by one in the pits on one
    // frame, and the order was gone over once from the top: the second was looked at before the first had been moved up and had
    // lifted the car in the pits behind it, so it stayed placed behind that car and showed its gap (+11.390 both). At Bahrain B a
    // car that had stood in the lane moved off, forgot the seconds it had stood and went back to the time since the first car passed
    // the gate ahead: +1.834, held and rising, then +0.820. At Singapore A, in the rain, the first car of the lap crawled out of its
    // box between two gates, so a car driving by on the track read seconds more at the gate behind than it would at the gate ahead,
    // and lent that to a car in the pits it had just gone by: +14.922 to +16.309 and back to +15.085.
    [Theory]
    [InlineData(Series.GT, 9, 51, false)]
    [InlineData(Series.GT, 56, 98, false)]
    [InlineData(Series.Endurance, 38, 72, true)]
    public void NoGapLeapsForAMomentAroundCarsInThePits(Series inSeries, int inCircuitID, int inSeed, bool inIsWet)
    {
        var settings = new RaceSettings(inSeries, inCircuitID, inSeed)
        {
            weatherCurve = inIsWet ? Math.Abs(inSeed % WeatherManager.wetWeather.Count) : null,
        };

        var report = new RaceReport(settings);

        Assert.Empty(report.faults);
    }

    [Fact]
    public void ASeedReproducesARaceWhateverWasRacedBefore()
    {
        var settings = new RaceSettings(circuitID: SINGAPORE_SHORT, seed: 7);
        var first = new RaceReport(settings).classification;
        var other = new RaceReport(settings with { series = Series.GT }).classification;

        Assert.Equal(first, new RaceReport(settings).classification);
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void TheFieldFollowsTheWeatherWithinThreeLaps(int inWeatherCurve)
    {
        using var race = new HeadlessRace(new RaceSettings { weatherCurve = inWeatherCurve });
        race.StartRace();
        var observer = new RaceObserver(race);
        TyreSet.Tread atStart = race.session.standings[0].setup.tyreSet.GetTread();
        race.RunToFlag();

        Assert.NotEqual(atStart, race.session.standings[0].setup.tyreSet.GetTread());
        Assert.InRange(observer.longestOnWrongTread, 0f, 3f);
    }

    [Fact]
    public void RivalsThatHaveRefuelledSaveEnoughToReachTheFlag()
    {
        using var race = new HeadlessRace(
            new RaceSettings { arrange = championship => championship.rules.Apply(ChampionshipRules.RuleType.RefuellingActive) }
        );
        race.StartRace();
        var observer = new RaceObserver(race);
        race.RunToFlag();

        Assert.InRange(observer.events.GetValueOrDefault(RaceEvent.OutOfFuel), 0, 1);
    }

    // The fill that the strategy screen orders by default had counted the laps to the flag from where the car was, the lap to its box
    // included, and so carried a lap of fuel over the flag. It is the whole laps that last the laps after the stop at the car's
    // medium burn, which in GT runs a little over an even one; a box short of the line takes on the rest of that lap besides. The
    // leader is flagged on the race's count, and the boxes of these two circuits lie either side of the line.
    [Theory]
    [InlineData(Series.SingleSeater, 1)]
    [InlineData(Series.GT, 5)]
    public void AStopFuelledByDefaultReachesTheFlagWithLittleToSpare(Series inSeries, int inCircuitID)
    {
        const int LAPS_AFTER_STOP = 4;
        using var race = new HeadlessRace(
            new RaceSettings(inSeries, inCircuitID) { arrange = championship => championship.rules.isRefuelingOn = true }
        );
        race.StartRace();
        race.RunUntil(() => race.session.GetLeader()!.timer.lap == race.session.lapCount - LAPS_AFTER_STOP - 1);
        RacingVehicle car = race.session.GetLeader()!;
        car.strategy.isComputerControlled = false;
        Fuel fuel = car.performance.fuel;
        fuel.SetEngineMode(Fuel.EngineMode.Medium, true);
        fuel.SetFuelLevel(2);

        int stops = car.timer.stops;
        var plan = new StintPlan(car);
        plan.Begin();
        Assert.Equal(LAPS_AFTER_STOP, plan.lapsToCover);
        Assert.InRange(car.setup.targetFuelLaps, LAPS_AFTER_STOP, LAPS_AFTER_STOP + 1);
        plan.Confirm();
        race.RunUntil(() => car.timer.hasSeenChequeredFlag);

        Assert.Equal(stops + 1, car.timer.stops);
        Assert.InRange(fuel.GetFuelLapsRemainingDecimal(), 0.01f, 0.99f);
    }

    // A car called in turns for the pit entry on this lap only while it is short of where it must start easing onto the line for it;
    // past that, it comes round again. The page had counted the stop on this lap until the car passed the gate after the entry, and
    // so told a player who called it in that late a lap less than the car then had to cover, and a lap's more fuel at its box.
    [Theory]
    [InlineData(Series.SingleSeater, 1, -40f)]
    [InlineData(Series.SingleSeater, 1, 10f)]
    [InlineData(Series.GT, 5, -40f)]
    [InlineData(Series.GT, 5, 10f)]
    public void AStopIsCountedOnTheLapThatTheCarMakesIt(Series inSeries, int inCircuitID, float inMetresPastBlendStart)
    {
        const float BLEND_LENGTH = 60f;
        const float WINDOW = 20f;
        using var race = new HeadlessRace(new RaceSettings(inSeries, inCircuitID));
        race.StartRace();
        RacingVehicle car = race.session.GetLeader()!;
        car.strategy.isComputerControlled = false;
        float callAt = race.session.circuit.pitlaneEntryDistance - BLEND_LENGTH + inMetresPastBlendStart;
        race.RunUntil(() =>
            car.timer.lap >= 2
            && car.pathController.isOnTrack
            && car.pathController.GetDistanceAlongPath(PathController.PathType.Track) is float distance
            && distance >= callAt
            && distance < callAt + WINDOW
        );
        Fuel fuel = car.performance.fuel;
        (int lapsAfterStop, float fuelAtBox) = (fuel.GetLapsAfterStop(), fuel.GetFuelLapsRemainingAtPit());
        Assert.Equal(inMetresPastBlendStart < 0, car.strategy.CanReachPitlaneEntryThisLap());

        car.strategy.Pit();
        race.RunUntil(() => car.pathController.currentPathType == PathController.PathType.PitlaneEntry);

        Assert.Equal(lapsAfterStop, fuel.GetLapsAfterStop());
        Assert.InRange(fuel.GetFuelLapsRemainingAtPit() - fuelAtBox, -0.3f, 0.3f);
    }

    // The boxes lie either side of the line, and the field is strung out round the lap.
    [Fact]
    public void NoCarLeavesAStopCountingFuelThatItNeedsAsSpare()
    {
        using var race = new HeadlessRace(
            new RaceSettings(Championship.Series.GT) { arrange = championship => championship.rules.isRefuelingOn = true }
        );
        race.StartRace();
        List<RacingVehicle> yetToStop = [.. race.vehicles];
        Dictionary<RacingVehicle, float> fuelBefore = [];
        int refuelled = 0;
        while (yetToStop.Count > race.vehicles.Count / 4)
        {
            race.RunUntil(() =>
            {
                // Fuel only burns until it is topped up, so the least seen is what the car came in with.
                foreach (RacingVehicle running in yetToStop.Where(car => car.timer.stops == 0))
                    fuelBefore[running] = MathF.Min(
                        fuelBefore.GetValueOrDefault(running, float.MaxValue),
                        running.performance.fuel.GetFuelLapsRemainingDecimal()
                    );
                return yetToStop.Exists(car => car.timer.stops > 0);
            });
            RacingVehicle car = yetToStop.First(car => car.timer.stops > 0);
            yetToStop.Remove(car);

            // A car that stopped only for tyres keeps the target of the fuel it started with.
            Fuel fuel = car.performance.fuel;
            if (fuel.GetFuelLapsRemainingDecimal() < fuelBefore[car] + 0.5f)
                continue;
            refuelled++;
            float lapsRun = car.timer.sessionDistanceTraveled / race.session.trackPath.gates.Count;
            float lapsToRun = race.session.lapCount - car.GetLapsBehindLeader() - lapsRun;
            Assert.InRange(fuel.GetFuelLapsRemainingDecimal() - fuel.GetTargetFuelLapDelta(1f), lapsToRun, lapsToRun + 0.1f);
        }
        Assert.True(refuelled > race.vehicles.Count / 2, $"{refuelled} of {race.vehicles.Count} cars refuelled");
    }

    [Fact]
    public void FinishersAreSeenToDriveOnInTheirOrder()
    {
        using var race = new HeadlessRace(new RaceSettings { length = GameSettings.GameRaceLength.Short });
        race.StartRace();
        race.RunUntil(() => race.session.standings[2].timer.hasSeenChequeredFlag);

        List<Vector3> places = [.. race.session.standings.Take(3).Select(car => SlowingDownLap.Locate(car)!.Value.position)];
        List<int> samples = places.ConvertAll(race.session.trackPath.racingLineSpline.FindClosestPointIDToPosition);
        Assert.True(samples[0] > samples[1] && samples[1] > samples[2], string.Join(", ", samples));
        Assert.InRange(Vector3.Distance(places[2], race.session.standings[2].transform.position), 0f, 10f);
    }

    [Fact]
    public void AnEliminationRaceDropsTheLastCarEachLap()
    {
        using var race = new HeadlessRace(new RaceSettings { arrange = championship => championship.rules.isEliminationRace = true });
        race.StartRace();
        for (int lap = 1; lap <= 5; lap++)
        {
            race.RunUntil(() => race.vehicles.TrueForAll(vehicle => vehicle.timer.lap >= lap || vehicle.behaviourManager.isOutOfRace));
            Assert.Equal(lap - 1, race.vehicles.Count(vehicle => vehicle.behaviourManager.isOutOfRace));
        }

        // The end of the last lap eliminates nobody, so nobody is shown in danger on it.
        int lastLap = race.session.lapCount;
        race.RunUntil(() => race.vehicles.TrueForAll(vehicle => vehicle.timer.lap >= lastLap - 1 || vehicle.behaviourManager.isOutOfRace));
        Assert.False(race.session.IsSessionEnding());
        Assert.DoesNotContain(race.vehicles, vehicle => vehicle.IsInEliminationDanger());
        race.RunToFlag();
        Assert.Equal(19, race.session.standings[0].timer.lap);
        Assert.InRange(race.vehicles.Count(vehicle => !vehicle.behaviourManager.isOutOfRace), 1, 3);
    }

    // Each car is called in as it runs at the back, the leader too on the last laps, so that some are eliminated on their way down
    // the pit lane from their box, sent straight to the garage, and the leader takes the flag alongside the line in the lane and
    // stops there: neither reaches the exit, but each made its stop, on the tyres that it fitted, and the timing screens and the
    // tyre history must show it. Others are eliminated where a car already out holds a place, which is not announced again.
    [Theory]
    [InlineData(YOKOHAMA_A, 4)]
    [InlineData(MILAN_A, 3)]
    public void AStopIsKeptWhenTheCarsRaceEndsInThePits(int inCircuitID, int inSeed)
    {
        using var race = new HeadlessRace(
            new RaceSettings(Series.SingleSeater, inCircuitID, inSeed)
            {
                arrange = championship => EliminationRacesChallenge.SetRaceRules(championship.rules),
            }
        );
        var figures = new FigureCheck(race);
        race.StartRace();
        HashSet<RacingVehicle> called = [];
        List<RacingVehicle> outAfterStop = [];
        HashSet<RacingVehicle> flaggedAfterStop = [];
        race.session.OnDriverEliminated += () =>
        {
            RacingVehicle car = race.session.standings.Find(each => each.driver == race.session.eliminatedDriver)!;
            if (
                car.timer.currentPitstop.isStop
                && car.pathState.stateType is PathStateManager.StateType.Pitlane or PathStateManager.StateType.PitboxExit
            )
                outAfterStop.Add(car);
        };
        race.OnFrame += () =>
        {
            int count = race.session.standings.Count;
            foreach (RacingVehicle car in race.session.standings.Where(car => car.timer.lap > 0 && car.pathController.isOnTrack))
            {
                if (car.standingsPosition >= count - car.timer.lap - 1 && !car.behaviourManager.isOutOfRace && called.Add(car))
                    car.strategy.Pit();
            }
        };
        race.RunUntil(() =>
        {
            flaggedAfterStop.UnionWith(
                race.session.standings.Where(car =>
                    car.timer is { hasSeenChequeredFlag: true, currentPitstop.stopTime: > 0f }
                    && car.pathState.pathStateGroup == PathStateManager.PathStateGroup.InPitlane
                )
            );
            return race.session.hasSessionEnded;
        });
        figures.CheckStopsKept();

        Assert.NotEmpty(outAfterStop);
        Assert.NotEmpty(flaggedAfterStop);
        Assert.True(!figures.faults.Any(), string.Join("\n", figures.faults));
        foreach (RacingVehicle car in outAfterStop)
            Assert.Equal(car.setup.tyreSet.GetCompound(), car.stints.GetCurrentStint()!.tyreCompound);
    }

    // The elimination challenge's own championship, as the race tool plays it: a car eliminated as it waits in its box, the crew done,
    // for the lane to clear has made its stop, which the timing must show like any other.
    [Fact]
    public void AnEliminationRaceRunsWithoutAFault()
    {
        var report = new RaceReport(
            new RaceSettings(Series.SingleSeater, TONDELA_A, 7753)
            {
                tier = 2,
                arrange = championship => EliminationRacesChallenge.SetRaceRules(championship.rules),
            }
        );

        Assert.Empty(report.faults);
    }

    // Halfway through, the leader, clear of the field, and the car placed just ahead of the last runner, with the cars behind it
    // close, are called in: the pit wall tells the player beforehand that the first would stay in the race and the second would not.
    [Fact]
    public void APitCallInAnEliminationRaceForetellsWhetherTheStopEliminatesTheCar()
    {
        using var race = new HeadlessRace(
            new RaceSettings(Series.SingleSeater, MILAN_A, 3)
            {
                arrange = championship => EliminationRacesChallenge.SetRaceRules(championship.rules),
            }
        );
        race.StartRace();
        SessionManager session = race.session;
        RacingVehicle[] running() => [.. session.standings.Where(car => !car.behaviourManager.isOutOfRace)];
        race.RunUntil(() =>
            session.standings[0].timer.lap >= 8 && running().All(car => car.pathController.isOnTrack && !car.timer.hasGonePastPitLaneEntry)
        );

        RacingVehicle[] field = running();
        (RacingVehicle leader, RacingVehicle atBack) = (field[0], field[^2]);
        var foretold = new[] { leader, atBack }.ToDictionary(
            car => car,
            car => car.PredictRejoin(car.setup.GetStopTimeRange().shortest)!.Value
        );
        foreach (RacingVehicle car in foretold.Keys)
        {
            car.strategy.isComputerControlled = false;
            car.strategy.Pit();
        }
        race.RunUntil(() =>
            foretold.Keys.All(car => car.timer.boxStops > 0 && (car.pathController.isOnTrack || car.behaviourManager.isOutOfRace))
        );

        Assert.True(foretold[leader].place <= foretold[leader].lastSafe, $"{foretold[leader]}");
        Assert.True(foretold[atBack].place > foretold[atBack].lastSafe, $"{foretold[atBack]}");
        Assert.False(leader.behaviourManager.isOutOfRace);
        Assert.True(atBack.behaviourManager.isEliminated);
    }

    [Theory]
    [InlineData(Series.SingleSeater)]
    [InlineData(Series.Endurance)]
    public void CarsCrashOnlyInTheMiddleOfARaceWhetherItIsTimedOrNot(Series inSeries)
    {
        using var race = new HeadlessRace(new RaceSettings(inSeries, SINGAPORE_SHORT));
        race.StartRace();

        bool CanAnyoneCrash()
        {
            RacingVehicle car = race.session.standings.First(vehicle => !vehicle.IsPlayersDriver());
            return CrashDirector.IsCrashStillViable(car);
        }

        Assert.False(CanAnyoneCrash());
        race.RunUntil(() => race.session.standings[0].timer.lap == 1);
        Assert.True(CanAnyoneCrash());
        race.RunUntil(() => race.session.GetLapsRemaining() <= 2 && race.session.flag == SessionManager.Flag.Green);
        Assert.False(CanAnyoneCrash());
    }

    // Out late in a race whose field has spread, with the leader just gone by, the safety car waits most of a lap for the leader,
    // and a car that drops out of the queue, as after a stop under it, must run up to it again. By the restart every car on the
    // leader's lap is close behind the car ahead, as a queue settles, and not at a racing gap.
    [Theory]
    [InlineData(Series.SingleSeater, MUNICH_D, 7764, 15, 23)]
    [InlineData(Series.SingleSeater, MUNICH_D, 7764, 16, 36)]
    [InlineData(Series.GT, BLACK_SEA_B, 7741, 14, 20)]
    public void TheRestartIsTakenFromAQueue(Series inSeries, int inCircuitID, int inSeed, int inLap, int inGatesPastPitExit)
    {
        const float QUEUED_METRES = 100f;
        using var race = new HeadlessRace(new RaceSettings(inSeries, inCircuitID, inSeed));
        SessionManager session = race.session;
        race.StartRace();
        int calledAtGate = session.circuit.pitlaneExitTrackPathID + inGatesPastPitExit;
        race.RunUntil(() =>
            session.standings[0] is { } leader
            && leader.timer.lap == inLap
            && leader.pathController.GetPath(PathController.PathType.Track).previousGateId >= calledAtGate
        );
        session.raceDirector.crashDirector.SetSafetyCarFlag();
        race.RunUntil(() => session.flag == SessionManager.Flag.Green);

        RacingVehicle first = session.standings[0];
        // A car with nobody near ahead of it has nobody close enough to be seen.
        string[] apart =
        [
            .. session
                .standings.Where(car =>
                    car != first && car.pathController.isOnTrack && !car.behaviourManager.isOutOfRace && car.GetLapsBehindLeader() == 0
                )
                .Select(car =>
                    car.pathController.vehicleAheadOnPath is { } ahead
                        ? car.pathController.GetPathDistanceToVehicle(ahead)
                        : float.PositiveInfinity
                )
                .Where(gap => gap >= QUEUED_METRES)
                .Select(gap => $"{gap:0} m"),
        ];
        Assert.True(
            apart.Length == 0,
            $"Cars on the leader's lap still running up to the queue at the restart: {string.Join(", ", apart)}"
        );
    }

    // In the rain, under the safety car, the leader stops, and the safety car slows for the next car on the road; the leader,
    // coming down the lane beside it, went out just in front of it, and the safety car waited most of a lap for it to come round.
    // A car on the pit exit waits while the safety car comes by, and joins behind it.
    [Fact]
    public void ACarLeavingThePitsUnderTheSafetyCarJoinsBehindIt()
    {
        const int SEED = 38;
        const float JUST_AHEAD = 300f;
        using var race = new HeadlessRace(
            new RaceSettings(Series.SingleSeater, BLACK_SEA_C, SEED) { weatherCurve = SEED % WeatherManager.wetWeather.Count }
        );
        SessionManager session = race.session;
        race.RunQualifying();
        race.StartRace();
        race.RunUntil(() => session.flag == SessionManager.Flag.SafetyCar);

        SafetyVehicle safetyCar = race.session.context.vehicles.safetyVehicle;
        var wasOnExit = new HashSet<RacingVehicle>();
        var joinedAhead = new List<string>();
        race.OnFrame += () =>
        {
            foreach (RacingVehicle car in race.vehicles)
            {
                if (car.pathController.currentPathType == PathController.PathType.PitlaneExit)
                    wasOnExit.Add(car);
                else if (wasOnExit.Remove(car) && car.pathController.isOnTrack && safetyCar.pathController.isOnTrack)
                {
                    float ahead = safetyCar.pathController.CalculatePathDistanceToVehicle(car);
                    if (ahead is > 0 and < JUST_AHEAD)
                        joinedAhead.Add($"{car.driver.lastName} {ahead:0} m");
                }
            }
        };
        race.RunUntil(() => session.flag != SessionManager.Flag.SafetyCar);

        Assert.Empty(joinedAhead);
    }

    // The leader turned into the pits under the safety car with the next car a little more than the queue's gap behind it. That car,
    // now the one that the safety car paced, was waved past it as if it were a lap down, and the safety car crawled round at half
    // pace with nobody behind it for most of a lap: a period of 6.7 laps. Here the safety car is called on the leader's eighth lap,
    // and the leader stops under it.
    [Fact]
    public void TheCarThatTheSafetyCarPacesIsNeverWavedPastIt()
    {
        const int SEED = 18;
        const int CALLED_ON_LAP = 8;
        using var race = new HeadlessRace(new RaceSettings(Series.SingleSeater, TONDELA_D, SEED));
        SessionManager session = race.session;
        race.RunQualifying();
        race.StartRace();
        race.RunUntil(() => session.standings[0].timer.lap == CALLED_ON_LAP);
        session.raceDirector.crashDirector.SetSafetyCarFlag();
        RacingVehicle leader = session.standings[0];
        int leadersStops = leader.timer.stops;

        AISafetyCarBehaviour safetyCar = session.context.vehicles.safetyVehicle.safetyCarBehaviour;
        var wavedPast = new List<string>();
        race.OnFrame += () =>
        {
            RacingVehicle paced = safetyCar.GetHighestStandingVehicleOnTrack();
            bool isWavedPast =
                paced.behaviourManager.currentBehaviour is AISafetyFlagBehaviour behaviour && behaviour.UseAggressiveOvertaking();
            if (safetyCar.state == AISafetyCarBehaviour.SafetyCarState.OnGoing && isWavedPast)
                wavedPast.Add($"{paced.driver.lastName} P{paced.standingsPosition} on lap {paced.timer.lap}");
        };
        race.RunUntil(() => session.flag != SessionManager.Flag.SafetyCar);

        Assert.True(leader.timer.stops > leadersStops, $"{leader.driver.lastName} led and did not stop under the safety car");
        Assert.Empty(wavedPast.Distinct());
    }

    [Fact]
    public void ADriveThroughWaitsForGreenAndIsServedWithoutStopping()
    {
        using var race = new HeadlessRace(new RaceSettings());
        race.StartRace();
        RacingVehicle car = race.vehicles.First(vehicle => !vehicle.IsPlayersDriver());
        race.RunUntil(() => car.timer.lap == 1);

        race.session.raceDirector.crashDirector.SetVirtualSafetyCarFlag();
        PenaltyDirector.SetDriveThruPenalty(1f, car);
        race.RunUntil(() => car.strategy.isServingPitLanePenalty);
        Assert.Equal(SessionStrategy.Status.NoActionRequired, car.strategy.status);

        race.RunUntil(() => !car.strategy.isServingPitLanePenalty);
        SessionTimer.PitstopData visit = Assert.Single(car.timer.pitstopData);
        Assert.Equal(0f, visit.stopTime);
        Assert.True(visit.pitlaneTime > 10f);
    }

    // The race tool's figures are read beside the timing screens: a drive-through made no stop there, and makes none here.
    [Fact]
    public void TheRaceToolCountsNoDriveThroughAsAStop()
    {
        using var race = new HeadlessRace(new RaceSettings());
        race.StartRace();
        RacingVehicle car = race.vehicles.First(vehicle => !vehicle.IsPlayersDriver());
        race.RunUntil(() => car.timer.lap == 1);
        PenaltyDirector.SetDriveThruPenalty(1f, car);
        race.RunUntil(() => car.timer.pitstopData.Count == 1 && !car.strategy.isServingPitLanePenalty);

        Assert.Equal((0f, 0f, 0), RaceReport.CountStops([car]));
    }

    // From out on the track the fuel that a car will bring to its box is a count, and the crew are timed for the whole laps of fuel
    // between it and the fill: a car that brought a few hundredths of a lap more than it was counted to bring took a lap of fuel
    // less, and its stop fell short of the shortest that the strategy screen gave as it was called (12.10 s, and it took 11.74 s).
    // Each stop of the player's cars here takes what the screen gave on the last frame before the car turned in.
    [Theory]
    [InlineData(Series.SingleSeater, BEIJING_E, 7746)]
    [InlineData(Series.Endurance, ARDENNES_A, 7741)]
    public void EachStopTakesWhatTheStrategyScreenGaveAsTheCarWasCalledIn(Series inSeries, int inCircuitID, int inSeed)
    {
        var settings = new RaceSettings(inSeries, inCircuitID, inSeed)
        {
            arrange = championship => championship.rules.Apply(ChampionshipRules.RuleType.RefuellingActive),
        };
        using var race = new HeadlessRace(settings);
        race.RunQualifying();
        race.StartRace();
        RacingVehicle[] cars = Game.instance.vehicleManager.GetPlayerVehicles();
        Dictionary<RacingVehicle, (int made, float shortest, float longest)> given = [];
        List<(string who, float time, float shortest, float longest)> stops = [];
        race.OnFrame += () =>
        {
            foreach (RacingVehicle car in cars)
            {
                List<SessionTimer.PitstopData> made = car.timer.pitstopData;
                if (car.strategy.status == SessionStrategy.Status.Pitting && car.pathController.isOnTrack)
                {
                    (float shortest, float longest) = car.setup.GetStopTimeRange();
                    given[car] = (made.Count, shortest, longest);
                }
                else if (given.TryGetValue(car, out var range) && made.Count > range.made)
                {
                    stops.Add((car.driver.lastName, made[^1].stopTime, range.shortest, range.longest));
                    given.Remove(car);
                }
            }
        };
        race.RunToFlag();

        const float SLACK = 0.005f;
        Assert.NotEmpty(stops);
        var missed = stops.FindAll(stop => stop.time < stop.shortest - SLACK || stop.time > stop.longest + SLACK);
        Assert.True(
            missed.Count == 0,
            string.Join(
                '\n',
                missed.Select(stop => $"{stop.who} took {stop.time:0.000} s, the screen gave {stop.shortest:0.00} to {stop.longest:0.00}")
            )
        );
    }

    // The results give each finisher the gap that the tower gave it as it took the flag, the last figure read before them. The race
    // tool holds the two to each other, and names a finisher whose gap has moved since its flag.
    [Fact]
    public void TheRaceToolHoldsTheResultsToTheTowerAtTheFlag()
    {
        using var race = new HeadlessRace(new RaceSettings { length = GameSettings.GameRaceLength.Short });
        var figures = new FigureCheck(race);
        race.StartRace();
        race.RunToFlag();
        figures.CheckResults();
        Assert.Empty(figures.faults);

        RacingVehicle second = race.session.standings[1];
        second.timer.SetGapToLeader(second.timer.gapToLeader + 1f);
        figures.CheckResults();

        Assert.Contains(
            figures.faults,
            fault => fault.StartsWith("the results give a finisher another gap than the tower did at its flag")
        );
    }

    [Theory]
    [InlineData("mid-stop")]
    [InlineData("heading for a crash")]
    [InlineData("mid-crash")]
    [InlineData("under the safety car")]
    public void ASaveLoadsAndRunsToTheFlag(string inMoment)
    {
        using var race = new HeadlessRace(new RaceSettings { weatherCurve = 0 });
        race.StartRace();
        race.RunUntil(() => race.session.lap == 3);
        RacingVehicle car = race.vehicles.First(vehicle => !vehicle.IsPlayersDriver());
        CrashDirector crashes = race.session.raceDirector.crashDirector;

        void AllowCrash() => car.sessionEvents.AllowCrashEvent();

        if (inMoment.EndsWith("crash"))
            race.OnFrame += AllowCrash;
        else if (inMoment == "under the safety car")
            crashes.SetSafetyCarFlag();
        race.RunUntil(() =>
            inMoment switch
            {
                "mid-stop" => car.setup.state == SessionSetup.State.ChangingSetup,
                "heading for a crash" => car.strategy.status == SessionStrategy.Status.Crashing,
                "mid-crash" => car.behaviourManager.isCrashed,
                _ => race.session.standings[0].behaviourManager.currentBehaviour is AISafetyFlagBehaviour { isInSafetyTrain: true },
            }
        );
        race.OnFrame -= AllowCrash;

        var before = (race.session.flag, race.session.lap, car.transform.position, car.timer.sessionTime);
        race.SaveAndLoad();
        Assert.NotSame(car, race.vehicles[car.id]);
        Assert.Equal(
            before,
            (race.session.flag, race.session.lap, race.vehicles[car.id].transform.position, race.vehicles[car.id].timer.sessionTime)
        );

        var scrutineer = new Scrutineer(race);
        race.RunToFlag();
        scrutineer.InspectLaps();
        Assert.Empty(scrutineer.faults);
        Assert.NotEqual(TyreSet.Tread.Slick, race.session.standings[0].setup.tyreSet.GetTread());
    }

    /// <summary>Laps by which the leader's laps to the flag may miss those it then runs, on average over its laps from the first.</summary>
    private const float MOST_MISSED = 1.9f;

    // Every car plans a race on time on the leader's laps to the flag. They were counted at the pace of the leader's laps so far,
    // its stops spread over them: before its first stop a twentieth was allowed for every stop to come, too little for three on a
    // short lap, and after a stop that one stop was spread over the few laps run, so the count fell laps short and crept back only
    // as the race ran out. These races missed by 2.0 to 3.2 laps on average, the wet ones worst. The last dries from 72 s laps to
    // 56, and counted at the pace of the laps so far it ran 4 or 5 laps short for half the race.
    [Theory]
    [InlineData(MILAN_A, 18, false)]
    [InlineData(MILAN_A, 17, true)]
    [InlineData(PHOENIX_OVAL, 25, true)]
    [InlineData(MILAN_C, 20, true)]
    [InlineData(PHOENIX_OVAL, 7765, true)]
    public void TheLeadersLapsToTheFlagHoldToTheLapsThatItRuns(int inCircuitID, int inSeed, bool inIsWet)
    {
        var settings = new RaceSettings(Series.Endurance, inCircuitID, inSeed)
        {
            weatherCurve = inIsWet ? inSeed % WeatherManager.wetWeather.Count : null,
        };
        var report = new RaceReport(settings);

        Assert.NotNull(report.lapsToFlagMiss);
        Assert.True(report.lapsToFlagMiss < MOST_MISSED, $"missed by {report.lapsToFlagMiss:0.00} laps on average");
    }
}
