namespace Pitwall.Model.Tests.Media;

/// <summary>The radio and the commentary, a lap into a live race.</summary>
public sealed class RaceTalkTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewSingleRace();

    private SessionManager session => mTest.game.sessionManager;
    private RadioSystem radio => session.radioSystem;
    private CommentarySystem commentary => session.commentarySystem;
    private RacingVehicle car => mTest.game.vehicleManager.GetPlayerVehicles()[0];
    private RacingVehicle rival => mTest.game.vehicleManager.vehicles.First(vehicle => !vehicle.IsPlayersDriver());

    public void Dispose() => mTest.Dispose();

    [Fact]
    public void WornTyresWarnOnceAndThenAskForAStop()
    {
        StartRace();
        car.setup.tyreSet.SetCondition(0.15f);
        mTest.Step(5);
        AssertSaid(RadioMessagesData.TyreWearProblemsVeryLow, radio.DequeueRadioMessageForVehicle(car));
        Assert.Equal(0, radio.GetRadioMessageCountForVehicle(car));

        car.setup.tyreSet.SetCondition(0f);
        mTest.Step(5);
        AssertAsked(RadioMessagesData.TyreWearProblemsZero, RadioMessageUIData.DilemmaType.TyreWearHigh);
    }

    [Theory]
    [InlineData(true, RadioMessagesData.FuelDilemma)]
    [InlineData(false, RadioMessagesData.LowOnFuel)]
    public void LowFuelAsksAboutTheEngineMode(bool inIsRefuelling, int inSource)
    {
        StartRace();
        session.championship.rules.isRefuelingOn = inIsRefuelling;
        car.performance.fuel.SetFuelLevel(1, session.lapCount);
        radio.SimulationUpdate();
        AssertAsked(inSource, RadioMessageUIData.DilemmaType.EngineMode);
    }

    [Fact]
    public void ASafetyCarAsksOncePerPeriod()
    {
        StartRace();
        session.SetDesiredFlag(SessionManager.Flag.VirtualSafetyCar);
        for (int step = 0; step < 1000; step++)
            radio.SimulationUpdate();
        AssertAsked(RadioMessagesData.VSCDilemma, RadioMessageUIData.DilemmaType.SafetyCar);
    }

    [Fact]
    public void SlicksInTheRainAskForATreadedTyre()
    {
        StartRace();
        var wettest = WeatherManager.wetWeather.Index().MaxBy(curve => curve.Item.GetTrackWater(0.2f) + curve.Item.GetTrackWater(0.5f));
        session.currentSessionWeather.SelectWeatherCurve(wettest.Index);
        mTest.StepUntil(() => radio.GetDilemmaCount() > 0, inMostFrames: 1000);
        AssertAsked(RadioMessagesData.WrongTyresNeedWets, RadioMessageUIData.DilemmaType.WrongTyreConditions);
    }

    [Fact]
    public void ACollisionBlamesTheOtherDriverAndThenKeepsQuietForAWhile()
    {
        StartRace();
        var collisions = radio.GetRadioMessage<CollisionMessage>()!;
        collisions.SendCollisionMessage(rival, car);
        collisions.SendCollisionMessage(car, rival);

        Assert.Contains(rival.driver.lastName, radio.DequeueRadioMessageForVehicle(car)!.messageText);
        Assert.Equal(0, radio.GetRadioMessageCountForVehicle(car));
    }

    [Fact]
    public void OnlyTheFirstOfTheWeightiestCommentsWaitsItsTurn()
    {
        StartRace();
        commentary.PrepareForSession();
        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.BlueFlags, rival);
        Assert.False(commentary.hasActiveComment);

        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.RunWide, car);
        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.Lockups, car);
        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.Collision, rival, car);
        commentary.SendCommentaryEntry(CommentaryEntry.CommentType.Spins, car);

        List<string> lines = [];
        for (; commentary.comment is { } comment; commentary.SimulationUpdate())
            lines.Add(comment.text);
        Assert.Equal(
            [$"{car.driver.lastName} runs wide!", $"Contact between {rival.driver.lastName} and {car.driver.lastName}!"],
            lines.Distinct()
        );
    }

    [Fact]
    public void AQuietStepAllocatesNothing()
    {
        StartRace();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int step = 0; step < 1000; step++)
        {
            radio.SimulationUpdate();
            commentary.SimulationUpdate();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private void StartRace()
    {
        mTest.Continue();
        mTest.StepUntil(() => car.timer.lap >= 1);
        radio.OnSessionStart();
        mTest.Step();
    }

    private void AssertAsked(int inSource, RadioMessageUIData.DilemmaType inType)
    {
        var dilemma = radio.DequeueDilemma();
        AssertSaid(inSource, dilemma);
        Assert.Equal(inType, dilemma!.dilemmaType);
        Assert.Equal(0, radio.GetDilemmaCount());
    }

    private void AssertSaid(int inSource, RadioMessageUIData? inMessage)
    {
        Assert.Same(car, inMessage?.vehicle);
        Assert.Contains(inMessage!.messageText, new RadioMessagesData().GetRows(inSource).Select(row => row.GetLocalisedText()));
    }
}
