namespace Pitwall.Model.Tests.Simulation;

/// <summary>What a live race shows of itself: how fast it runs, and whether its figures agree with its order.</summary>
public sealed class LiveFiguresTests : IDisposable
{
    private const float LONGEST_STEP = 1f / 30f;

    private readonly TestGame mTest = TestGame.NewSingleRace();

    public LiveFiguresTests()
    {
        mTest.Continue();
        mTest.StepUntil(() => session.standings[0].timer.lap >= 1);
    }

    private SessionManager session => mTest.game.sessionManager;
    private CommentarySystem commentary => session.commentarySystem;

    public void Dispose() => mTest.Dispose();

    // A slow machine draws few frames a second; each must then simulate more, in as many short steps as that takes. A stall is
    // caught up on only so far, so that the window stays responsive.
    [Theory]
    [InlineData(1f / 30f, GameTimer.Speed.Slow, 0.1f)]
    [InlineData(0.2f, GameTimer.Speed.Fast, 1.6f)]
    [InlineData(0.1f, GameTimer.Speed.Medium, 0.6f)]
    [InlineData(0.5f, GameTimer.Speed.Slow, 0.75f)]
    [InlineData(1f, GameTimer.Speed.Fast, 2f)]
    public void AFrameSimulatesItsRealTimeAtTheChosenSpeed(float inFrameSeconds, GameTimer.Speed inSpeed, float inSimulated)
    {
        mTest.game.time.SetSpeed(inSpeed);
        float raceTime = session.standings[0].timer.sessionTime;

        Clock.Advance(inFrameSeconds);
        mTest.app.Update();

        Assert.Equal(inSimulated, GameTimer.frameSimulationDeltaTime, 3);
        Assert.Equal(inSimulated, session.standings[0].timer.sessionTime - raceTime, 3);
        Assert.True(GameTimer.baseSimulationDeltaTime <= LONGEST_STEP + 1e-6f);
    }

    [Fact]
    public void ALineAboutTheOrderIsWithdrawnOnceTheOrderDisagrees()
    {
        var (first, second, third) = (session.standings[0], session.standings[1], session.standings[2]);
        commentary.PrepareForSession();
        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.New1stPlaceDriver, first, second);
        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.Crashes, third);
        commentary.SimulationUpdate();
        Assert.Equal(CommentaryEntry.CommentType.New1stPlaceDriver, commentary.comment?.commentType);

        Reorder(second, first);
        commentary.SimulationUpdate();
        Assert.Equal(CommentaryEntry.CommentType.Crashes, commentary.comment?.commentType);

        commentary.PrepareForSession();
        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.SessionEnds, second);
        Reorder(third);
        commentary.SimulationUpdate();
        Assert.False(commentary.hasActiveComment);
    }

    // The tower puts a car timed ahead of the one placed ahead of it at once, the standings at their next turn: the ticker gave the
    // standings' places while the tower showed otherwise beside it ("rejoins in 11th" on the car shown 10th).
    [Fact]
    public void ALineAboutTheOrderWaitsForTheTowerToShowIt()
    {
        List<RacingVehicle> order = session.standings;
        float[] gaps = [0f, 2.319f, 2.264f];
        for (int i = 0; i < gaps.Length; i++)
            order[i].timer.SetGapToLeader(gaps[i]);
        Assert.Equal(3, session.GetShownPlace(order[1]));

        commentary.PrepareForSession();
        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.SessionEnds, order[1]);
        commentary.SimulationUpdate();
        Assert.False(commentary.hasActiveComment);

        order[2].timer.SetGapToLeader(2.4f);
        session.InformVehiclesOfTheirStandings();
        commentary.SimulationUpdate();
        Assert.Equal(CommentaryEntry.CommentType.SessionEnds, commentary.comment?.commentType);

        // On show, it goes the moment the tower disagrees; a line that the tower never bears out is never shown.
        order[2].timer.SetGapToLeader(2.264f);
        session.InformVehiclesOfTheirStandings();
        commentary.SimulationUpdate();
        Assert.False(commentary.hasActiveComment);

        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.SessionEnds, order[1]);
        Assert.True(GameTimer.simulationDeltaTime > 0f);
        for (float waited = 0f; waited < 3f * SessionState.STANDINGS_INTERVAL; waited += GameTimer.simulationDeltaTime)
            commentary.SimulationUpdate();
        order[2].timer.SetGapToLeader(2.4f);
        session.InformVehiclesOfTheirStandings();
        commentary.SimulationUpdate();
        Assert.False(commentary.hasActiveComment);
    }

    // The pit board and the stop record cut a stop to the thousandth; the commentator had rounded it to a tenth ("6.2 s"), and then
    // written a stop of a minute or more as "1:02.500s".
    [Theory]
    [InlineData(6.1669f)]
    [InlineData(62.5f)]
    public void TheCommentatorGivesAQuickestStopAsThePitBoardTimesIt(float inStop)
    {
        RacingVehicle player = mTest.game.vehicleManager.GetPlayerVehicles()[0];
        commentary.PrepareForSession();
        session.PostPitStopTime(session.standings.First(car => car != player), inStop + 1f);
        session.PostPitStopTime(player, inStop);
        commentary.SimulationUpdate();
        Assert.Equal(CommentaryEntry.CommentType.FastestPitstop, commentary.comment?.commentType);

        try
        {
            foreach (Language language in Localisation.releasedTranslations.Prepend(Language.English))
            {
                Localisation.ForceLanguage(language);
                Assert.EndsWith($" {GameUtility.GetStopTimeText(inStop)}", commentary.comment!.text);
            }
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    [Fact]
    public void ShownGapsNeverContradictTheOrder()
    {
        // Readings above the time that each car has lost for certain since its last gate, so that they are the cars' own gaps.
        List<RacingVehicle> order = session.standings;
        float[] gaps = [0f, 2.319f, 2.264f, 5f, 4.5f, 6f];
        for (int i = 0; i < gaps.Length; i++)
            order[i].timer.SetGapToLeader(gaps[i]);
        order[3].behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);

        // Close behind the second, the third has lost less, and the timing shows it ahead at once with its own gap; the fifth, placed
        // behind the retired car, has lost less than that car and keeps its own.
        Assert.Equal([order[0], order[2], order[1], order[3], order[4], order[5]], session.shownOrder.Take(gaps.Length));
        float[] shown = [.. order.Take(gaps.Length).Select(session.GetShownGapToLeader)];
        Assert.Equal(gaps, shown);
        Assert.Equal(0.055f, session.GetShownGapToAhead(order[1]), 3);

        // The retired car between them shows no gap, so the gaps either side of it are to each other.
        (float ahead, float behind)[] intervals =
        [
            .. order.Take(gaps.Length).Select(car => (session.GetShownGapToAhead(car), session.GetShownGapToBehind(car))),
        ];
        Assert.Equal(2.181f, intervals[4].ahead, 3);
        Assert.Equal(2.181f, intervals[1].behind, 3);
        Assert.Equal(2.264f, intervals[2].ahead, 3);
        Assert.Equal(0.055f, intervals[2].behind, 3);
    }

    // A car out of the race posts the time its clock stopped at, at each gate it passes on its way back to its garage. Taken into the
    // lap's order there, it was lent to the car behind it as a gap to the car ahead of all the seconds since, and to the car ahead of
    // it as a gap behind of less than none; as the first of its lap, to the whole field as its gap to the leader.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ACarOutOfTheRaceLendsNoGap(int inPassedBefore)
    {
        IGrouping<int, RacingVehicle> onOneLap = session.standings.GroupBy(car => car.timer.lap).MaxBy(cars => cars.Count())!;
        (int lap, List<RacingVehicle> cars) = (onOneLap.Key, [.. onOneLap.Take(4)]);
        Assert.Equal(4, cars.Count);
        RacingVehicle retired = cars[3];
        retired.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);

        var gate = new GateInfo();
        (RacingVehicle car, float time)[] passes = [(cars[0], 100f), (cars[1], 103f), (cars[2], 104.5f)];
        List<(RacingVehicle car, float time)> order = [.. passes];
        order.Insert(inPassedBefore, (retired, 60f));
        foreach ((RacingVehicle car, float time) in order)
            gate.PostSessionTime(car, time);

        Assert.Equal([0f, 3f, 4.5f], passes.Select(pass => pass.car.timer.gapToLeader));
        Assert.Equal([0f, 3f, 1.5f], passes.Select(pass => pass.car.timer.gapToAhead));
        Assert.Equal([3f, 1.5f], passes.Take(2).Select(pass => pass.car.timer.gapToBehind));
        Assert.True(gate.IsFirstPass(cars[0], lap));
    }

    // A gap behind is written only when a car passes a gate after this one, so the last car still running kept the gap of whoever
    // last followed it (none at all from the last grid slot) for the rest of the race, and turned its engine up against nobody.
    [Theory]
    [InlineData(false, Fuel.EngineMode.Overtake)]
    [InlineData(true, Fuel.EngineMode.Medium)]
    public void OnlyACarStillRunningBehindIsDefendedAgainst(bool inFollowerRetires, Fuel.EngineMode inChosen)
    {
        (RacingVehicle car, RacingVehicle follower) = (session.standings[^2], session.standings[^1]);
        if (inFollowerRetires)
            follower.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);
        car.timer.SetGapToAhead(10f);
        car.timer.SetGapToBehind(0.3f);
        // Fuel for the flag and no more, in a tank well over half full: only a fight turns the engine up.
        Fuel fuel = car.performance.fuel;
        fuel.SetFuelLevel(0);
        float lapsToFlag = -fuel.GetTargetFuelLapDelta(1f);
        fuel.SetFuelLevel((int)MathF.Ceiling(lapsToFlag - 0.25f));
        fuel.SetEngineMode(Fuel.EngineMode.Medium, inForceChange: true);
        Assert.True(fuel.GetNormalisedFuelLevel() > 0.6f);

        fuel.SetRacingAIEngineMode();

        Assert.Equal(inFollowerRetires ? float.MaxValue : 0.3f, car.GetGapToRunnerBehind());
        Assert.Equal(inChosen, fuel.engineMode);
    }

    private void Reorder(params RacingVehicle[] inLeaders)
    {
        session.standings.RemoveAll(inLeaders.Contains);
        session.standings.InsertRange(0, inLeaders);
        session.InformVehiclesOfTheirStandings();
    }
}
