namespace Pitwall.Model.Tests.Simulation;

public sealed class SessionTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);

    public SessionTests() => mTest.Continue();

    private SessionManager session => mTest.game.sessionManager;

    public void Dispose() => mTest.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AResumedRaceKeepsTheLapCountItStartedWith(bool inIsTimedRace)
    {
        // The saved gate records are sized for the stored count, so a resumed race must not re-estimate it.
        session.championship.rules.isTimedRace = inIsTimedRace;
        session.PrepareForSession();
        int started = session.lapCount + 3;
        session.SetLapCount(started);

        session.PrepareForSessionAfterLoad();

        Assert.Equal(started, session.lapCount);
    }

    [Fact]
    public void ASkippedSessionTimesCarsNotYetBuiltOnTheClockOfTheLiveCars()
    {
        // Once a circuit is loaded, the cars that would be built there set the pace, so a session skipped before they
        // are built must not fall back to a rougher clock that disagrees with the laps the player then watches.
        RaceEventDetails details = session.eventDetails;
        float MeanLap() =>
            new SimulationUtility(Game.instance.sessionContext, session.championship, details.circuit, session.circuit)
                .FrontEndSimulation(details)
                .Average(result => result.bestLapTime);
        float live = MeanLap();
        mTest.game.vehicleManager.RemoveVehicles();
        float unbuilt = MeanLap();
        Assert.InRange(unbuilt / live, 0.98f, 1.02f);
    }

    // A session skipped at a hard setting gave the player's cars the laps of a neutral one, and at an easy setting spared every
    // rival: the difficulty slowed only the laps that were watched, so skipping qualifying was a way round it.
    [Theory]
    [InlineData(10, true)]
    [InlineData(0, false)]
    public void ASkippedSessionCostsTheCarsThatTheDifficultySlowsWhatTheyPayOnTrack(int inDifficulty, bool inSlowsThePlayer)
    {
        const int NEUTRAL = 5;
        RaceEventDetails details = session.eventDetails;
        Dictionary<Driver, float> BestLaps(int inSetting)
        {
            mTest.game.player.difficultyPreference = inSetting;
            return new SimulationUtility(
                Game.instance.sessionContext,
                session.championship,
                details.circuit,
                session.circuit,
                new RandomGenerator(1)
            )
                .FrontEndSimulation(details)
                .ToDictionary(result => result.driver, result => result.bestLapTime);
        }

        Dictionary<Driver, float> neutral = BestLaps(NEUTRAL);
        Dictionary<Driver, float> set = BestLaps(inDifficulty);
        foreach (RacingVehicle car in session.standings)
        {
            float shown = car.performance.GetLapTimeCost(car.performance.drivingStyle.GetDifficultyTimeCost());
            bool isSlowed = car.IsPlayersDriver() == inSlowsThePlayer;
            Assert.Equal(isSlowed ? shown : 0f, set[car.driver] - neutral[car.driver], 0.01f);
            if (isSlowed)
                Assert.InRange(shown, 1f, 5f);
        }
    }

    [Fact]
    public void QualifyingKnowsHowManyLapsStillFit() => Assert.InRange(session.GetLapsRemaining(), 5, 10);

    [Fact]
    public void AGateGivesEachCarItsGapsOnce()
    {
        var gate = new GateInfo();
        var (first, second, third) = (session.standings[0], session.standings[1], session.standings[2]);
        session.standings.ForEach(vehicle => vehicle.timer.hasCrossedStartLine = true);

        gate.PostSessionTime(first, 100f);
        gate.PostSessionTime(second, 101.5f);
        gate.PostSessionTime(first, 102f);
        Assert.Equal(float.MaxValue, gate.GetTimeGapBetweenVehicles(second, third));
        gate.PostSessionTime(third, 104f);

        Assert.Equal((0f, 0f, 1.5f), (first.timer.gapToLeader, first.timer.gapToAhead, first.timer.gapToBehind));
        Assert.Equal((1.5f, 1.5f, 2.5f), (second.timer.gapToLeader, second.timer.gapToAhead, second.timer.gapToBehind));
        Assert.Equal((4f, 2.5f), (third.timer.gapToLeader, third.timer.gapToAhead));
    }

    [Fact]
    public void ASlowDownEasesInAndOutAndYieldsToThePlayer()
    {
        GameTimer time = mTest.game.time;
        SessionSimSpeedDirector director = session.raceDirector.simSpeedDirector;
        time.SetSpeed(GameTimer.Speed.Medium);

        director.SlowDownForEvent(2f);
        Assert.Equal(6f, time.GetSimulationTimeScale());
        mTest.StepUntil(() => time.GetSimulationTimeScale() == 1f, inMostFrames: 10);
        mTest.StepUntil(() => time.speed == GameTimer.Speed.Medium, inMostFrames: 60);

        director.SlowDownForEvent(2f);
        time.SetSpeed(GameTimer.Speed.Fast);
        mTest.Step();
        director.SlowDownForEvent(2f);
        Assert.NotEqual(GameTimer.Speed.Realtime, time.speed);
    }
}
