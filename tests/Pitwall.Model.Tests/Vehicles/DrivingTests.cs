using static Pitwall.Model.Vehicles.AI.AIBehaviourStateManager;
using static Pitwall.Model.Vehicles.PathStates.PathStateManager;

namespace Pitwall.Model.Tests.Vehicles;

/// <summary>Each test begins early on the second lap of a short circuit, with one of the player's cars to meddle with.</summary>
public sealed class DrivingTests : IDisposable
{
    private const int SHORT_CIRCUIT_ID = 47;
    private const int FRAMES_FOR_A_FEW_LAPS = 12_000;

    private readonly TestGame mTest = TestGame.NewSingleRace(inCircuitID: SHORT_CIRCUIT_ID);

    public DrivingTests()
    {
        mTest.ContinueUntil(() => mTest.game.stateManager.currentState is SessionState);
        RunUntil(() => car.timer.lap == 1);
    }

    private SessionManager session => mTest.game.sessionManager;
    private RacingVehicle car => mTest.game.vehicleManager.GetPlayerVehicles()[0];
    private RacingVehicle teamMate => mTest.game.vehicleManager.GetPlayerVehicles()[1];
    private SafetyVehicle safetyCar => mTest.game.vehicleManager.safetyVehicle;

    public void Dispose() => mTest.Dispose();

    [Fact]
    public void AStopTimesEveryGateOfTheLapOnce()
    {
        car.strategy.Pit();
        RunUntil(() => car.timer.lap == 3);

        int gateCount = session.trackPath.gates.Count;
        Assert.Equal(1, car.timer.stops);
        Assert.Equal(3 * gateCount + car.pathController.GetPreviousGate().id, car.timer.sessionDistanceTraveled);
    }

    [Fact]
    public void ACarQueuesBehindItsTeamMate()
    {
        car.strategy.Pit();
        teamMate.strategy.Pit();
        RunUntil(() => IsIn(StateType.Pitbox, car) || IsIn(StateType.Pitbox, teamMate));
        (RacingVehicle first, RacingVehicle second) = IsIn(StateType.Pitbox, car) ? (car, teamMate) : (teamMate, car);

        // Only the car that is behind moves, so the box stays occupied.
        while (second.movementEnabled)
            second.SimulationUpdate();
        Assert.True(IsIn(StateType.PitboxEntry, second));
        Assert.InRange(Vector3.Distance(first.transform.position, second.transform.position), VehicleConstants.vehicleLength, 25);
        RunUntil(() => first.timer.stops == 1 && second.timer.stops == 1);
    }

    // The leaders called in together go down the lane in a train, each slowing for its own box while those behind drive by or queue
    // behind a team-mate, and the field drives by on the track beside them. Gaps down the lane are taken at the gates beside it, which
    // nobody on the lap has passed yet, so a car there read the gap of the one ahead of it on the road; and a car on the track keeps
    // the gap of the last gate it passed, so behind a car dropping back in the lane it read that car's gap.
    [Fact]
    public void CarsApartOnTheLapNeverReadOneGapWhileEitherIsInThePits()
    {
        List<RacingVehicle> called = [.. session.standings.Take(4)];
        called.ForEach(racer => racer.strategy.Pit());
        (int inLane, int beside) compared = (0, 0);
        RunUntil(() =>
        {
            for (int i = 1; i < session.standings.Count; i++)
            {
                (RacingVehicle ahead, RacingVehicle behind) = (session.standings[i - 1], session.standings[i]);
                if (IsBehindOnTheLap(behind, ahead) is not { } isInLane)
                    continue;
                float gap = GameUtility.GetShownGap(session.GetShownGapToLeader(behind), session.GetShownGapToLeader(ahead));
                Assert.True(
                    gap > 0f,
                    $"P{i + 1} level with P{i} at {behind.timer.sessionTime:0.0} s, {(isInLane ? "both" : "one")} in the pits"
                );
                compared = isInLane ? (compared.inLane + 1, compared.beside) : (compared.inLane, compared.beside + 1);
            }
            return called.All(racer => racer.timer.stops == 1 && racer.pathController.isOnTrack);
        });
        Assert.True(compared.inLane >= 100 && compared.beside >= 100, $"{compared} readings");
    }

    // Whether a car is 10 m or more behind another on the same lap with either in the pits, and if so whether both are. The lane runs
    // beside the track, so between a car there and one on the track only the length along the track counts.
    private static bool? IsBehindOnTheLap(RacingVehicle inVehicle, RacingVehicle inAhead)
    {
        PathController.Path track = inAhead.pathController.GetPath(PathController.PathType.Track);
        Vector3 along = Vector3.Normalize(
            track.data.GetGate(track.nextGateId).position - track.data.GetGate(track.previousGateId).position
        );
        Vector3 apart = inAhead.transform.position - inVehicle.transform.position;
        bool isInLane = !inVehicle.pathController.isOnTrack && !inAhead.pathController.isOnTrack;
        bool isBehind =
            (isInLane || !inVehicle.pathController.isOnTrack || !inAhead.pathController.isOnTrack)
            && inVehicle.timer.lap == inAhead.timer.lap
            && Vector3.Dot(apart, along) > 0f
            && (isInLane ? apart.Length() : Vector3.Dot(apart, along)) >= 10f;
        return isBehind ? isInLane : null;
    }

    // Called in together, the cars merge from the track, queue for their boxes, pull out beside those still coming down the
    // lane and rejoin the track beside the field: nowhere may two of them stand in one place.
    [Theory]
    [InlineData(4, false)]
    [InlineData(12, true)]
    public void CarsInThePitsNeverRunThroughEachOther(int inCalledIn, bool inUnderSafetyCar)
    {
        List<RacingVehicle> called = [.. session.standings.Take(inCalledIn)];
        if (inUnderSafetyCar)
            session.raceDirector.crashDirector.SetSafetyCarFlag();
        called.ForEach(racer => racer.strategy.Pit());
        List<RacingVehicle> field = mTest.game.vehicleManager.vehicles;

        RunUntil(() =>
        {
            for (int i = 0; i < field.Count; i++)
            for (int j = i + 1; j < field.Count; j++)
                Assert.False(
                    AreInOnePlace(field[i], field[j]),
                    $"{Where(field[i])} and {Where(field[j])} at {field[i].timer.sessionTime:0.0} s"
                );
            return called.All(racer => racer.timer.stops == 1 && racer.pathController.isOnTrack);
        });
    }

    // A car on the pit exit meets a rival coming down the track at full speed: set down so many metres short of the exit, the
    // rival reaches it a little ahead of the car, level with it, or a little behind it as the car reaches the racing line.
    [Theory]
    [InlineData(270)]
    [InlineData(280)]
    [InlineData(290)]
    [InlineData(300)]
    public void ACarJoiningFromThePitsNeverRunsThroughOneOnTheTrack(int inMetresShortOfExit)
    {
        car.strategy.Pit();
        RunUntil(() => car.pathController.currentPathType == PathController.PathType.PitlaneExit);
        RacingVehicle rival = session.standings.First(other => other != car && other.pathController.isOnTrack);
        PathData.Gate exit = session.trackPath.GetGate(session.circuit.pitlaneExitTrackPathID);
        rival.MovePosition(exit.position - exit.normal * inMetresShortOfExit);
        rival.speed = rival.GetTopSpeed();

        RunUntil(() =>
        {
            Assert.False(
                AreInOnePlace(car, rival),
                $"{Where(car)} and {Where(rival)} at {car.timer.sessionTime:0.0} s DBG d={car.pathController.GetDistanceAlongPath(car.pathController.currentPathType):0.0} v={car.speed:0.0} rv={rival.speed:0.0} hold={session.circuit.safetyCarHoldDistance:0}"
            );
            return car.pathController.isOnTrack && car.pathController.GetPreviousGate().id > session.circuit.pitlaneExitTrackPathID + 2;
        });
    }

    private static string Where(RacingVehicle inVehicle) => $"{inVehicle.name} ({inVehicle.pathController.currentPathType})";

    /// <summary>Two cars on the road, either of them in the pits, nearer than a car's length along and its width across.</summary>
    private static bool AreInOnePlace(RacingVehicle inOne, RacingVehicle inOther)
    {
        bool IsOnTheRoad(RacingVehicle inVehicle) =>
            !IsIn(StateType.Garage, inVehicle) && inVehicle.pathController.currentPathType != PathController.PathType.CrashLane;
        if (!IsOnTheRoad(inOne) || !IsOnTheRoad(inOther))
            return false;
        if (!inOne.pathController.IsOnPitlanePath() && !inOther.pathController.IsOnPitlanePath())
            return false;

        Vector3 apart = inOther.transform.position - inOne.transform.position;
        float along = Vector3.Dot(apart, inOne.transform.forward);
        float across = (apart - inOne.transform.forward * along).Length();
        return MathF.Abs(along) < 5f && across < 2f;
    }

    // A car that rolls through its box with no crew at work makes no stop: the timing screens counted one, and the tyre history
    // began a fresh set of one lap before the stop that the car made on the next.
    [Fact]
    public void ACancelledStopSetsNoRecordAndCountsAsNoStop()
    {
        car.strategy.Pit();
        RunUntil(() => IsIn(StateType.PitboxEntry, car));
        car.strategy.CancelPit();
        RunUntil(() => car.pathController.isOnTrack);

        Assert.Equal(0, car.timer.fastestPitStop);
        Assert.Equal(0, car.timer.boxStops);
        Assert.Single(TyreRun.From(car.stints.GetStintsForSession(session.sessionType), session.lapCount));
    }

    [Theory]
    [InlineData(PathController.PathType.Track)]
    [InlineData(PathController.PathType.PitlaneEntry)]
    [InlineData(PathController.PathType.Pitlane)]
    [InlineData(PathController.PathType.PitboxEntry)]
    [InlineData(PathController.PathType.PitlaneExit)]
    public void ARetiredCarEndsUpInItsGarageAndStaysThere(PathController.PathType inWhere)
    {
        car.strategy.Pit();
        RunUntil(() => car.pathController.currentPathType == inWhere);
        car.behaviourManager.ChangeBehaviour(Behaviour.Retired);
        RunUntil(() => teamMate.timer.lap == 4);

        Assert.True(IsIn(StateType.Garage, car));
        Assert.InRange(car.timer.lap, 1, 2);
    }

    [Fact]
    public void TheLastRunnerRecoversFromASpin()
    {
        RacingVehicle spinner = session.standings[^2];
        session.standings[^1].behaviourManager.ChangeBehaviour(Behaviour.Crashed);
        spinner.behaviourManager.ChangeBehaviour(Behaviour.SpinOut);

        RunUntil(() => spinner.behaviourManager.currentBehaviourType == Behaviour.Racing);
        Assert.True(spinner.speed < 10);
    }

    [Theory]
    [InlineData(true, Behaviour.Racing)]
    [InlineData(false, Behaviour.SafetyFlag)]
    public void AMistakeEndsUnderTheFlagThatIsFlyingThen(bool inGreenReturns, Behaviour inExpected)
    {
        car.behaviourManager.ChangeBehaviour(Behaviour.RunWide);
        session.raceDirector.crashDirector.SetVirtualSafetyCarFlag();
        if (inGreenReturns)
            session.raceDirector.ResumeGreenFlag();

        RunUntil(() => car.behaviourManager.currentBehaviourType != Behaviour.RunWide);
        Assert.Equal(inExpected, car.behaviourManager.currentBehaviourType);
    }

    [Fact]
    public void TheSafetyCarIsNotMistakenForTheFirstRacingCar()
    {
        RacingVehicle first = mTest.game.vehicleManager.GetVehicle(0);
        session.raceDirector.crashDirector.SetSafetyCarFlag();
        RacingVehicle? FindWitness() =>
            session.standings.Find(other =>
                other.pathController.nearbyObstacles is var near && near.Contains(first) && near.Contains(safetyCar)
            );
        RunUntil(() => FindWitness() != null);

        PathController witness = FindWitness()!.pathController;
        Assert.NotEqual(witness.GetPathDistanceToVehicle(safetyCar), witness.GetPathDistanceToVehicle(first));
    }

    [Fact]
    public void AParkedSafetyCarEndsNoLaterVirtualPeriod()
    {
        session.raceDirector.crashDirector.SetSafetyCarFlag();
        RunUntil(() => session.flag == SessionManager.Flag.Green && IsIn(StateType.Garage, safetyCar));
        Assert.False(safetyCar.isVisible);

        session.raceDirector.crashDirector.SetVirtualSafetyCarFlag();
        float start = session.standings[0].timer.sessionTime;
        RunUntil(() => session.flag != SessionManager.Flag.VirtualSafetyCar);
        RacingVehicle leader = session.standings[0];
        float shortest = DesignDataManager.instance.incidentData.shortestVirtualSafetyCarLaps * session.estimatedLapTime;
        Assert.True(leader.timer.sessionTime - start >= shortest - 1f);
    }

    private static bool IsIn(StateType inState, Vehicle inVehicle) => inVehicle.pathState.IsInState(inState);

    private void RunUntil(Func<bool> inIsDone) => mTest.StepUntil(inIsDone, FRAMES_FOR_A_FEW_LAPS);
}
