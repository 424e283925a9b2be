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

    // By the time a set is worn out it costs far more than a stop, so the call for one comes while there is a lap or two to act on it.
    [Fact]
    public void WornTyresAskForAStopWhileALapOrTwoIsLeftAndThenOnlyComplain()
    {
        StartRace();
        TyreSet tyres = car.setup.tyreSet;
        float setLaps = TyreSet.CalculateLapRangeOfTyre(tyres, session.nominalLapLength);
        tyres.SetCondition(2.5f / setLaps);
        mTest.Step(5);
        Assert.Equal((0, 0), (radio.GetRadioMessageCountForVehicle(car), radio.GetDilemmaCount()));

        tyres.SetCondition(1.5f / setLaps);
        mTest.Step(5);
        AssertAsked(RadioMessagesData.TyreWearProblemsVeryLow, RadioMessageUIData.DilemmaType.TyreWearHigh);

        tyres.SetCondition(0f);
        mTest.Step(5);
        AssertSaid(RadioMessagesData.TyreWearProblemsZero, radio.DequeueRadioMessageForVehicle(car));
        Assert.Equal((0, 0), (radio.GetRadioMessageCountForVehicle(car), radio.GetDilemmaCount()));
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

    // A car on fresh tyres that can reach the flag would only lose places by stopping.
    [Fact]
    public void ASafetyCarOffersACheapStopOncePerPeriodToACarThatNeedsOne()
    {
        StartRace();
        foreach (RacingVehicle mine in mTest.game.vehicleManager.GetPlayerVehicles())
            mine.setup.tyreSet.SetCondition(1f);
        session.SetDesiredFlag(SessionManager.Flag.VirtualSafetyCar);
        for (int step = 0; step < 1000; step++)
            radio.SimulationUpdate();
        Assert.Equal(0, radio.GetDilemmaCount());

        session.SetDesiredFlag(SessionManager.Flag.Green);
        radio.SimulationUpdate();
        car.setup.tyreSet.SetCondition(0.3f);
        session.SetDesiredFlag(SessionManager.Flag.VirtualSafetyCar);
        for (int step = 0; step < 1000; step++)
            radio.SimulationUpdate();
        AssertAsked(RadioMessagesData.VSCDilemma, RadioMessageUIData.DilemmaType.SafetyCar);
    }

    // A call waits its turn behind any dialog that is open, while the race runs on: the safety car's offer of a cheap stop was put to
    // the player after the track had gone green.
    [Fact]
    public void ASafetyCarsOfferGoesInWithIt()
    {
        StartRace();
        car.setup.tyreSet.SetCondition(0.3f);
        session.SetDesiredFlag(SessionManager.Flag.VirtualSafetyCar);
        for (int step = 0; step < 1000 && radio.GetDilemmaCount() == 0; step++)
            radio.SimulationUpdate();
        var worn = new RadioMessageUIData();
        worn.Setup(car, "Tyres", RadioMessage.RadioMessageType.Tyres, RadioMessageUIData.DilemmaType.TyreWearHigh);
        radio.EnqueueDilemma(worn);
        radio.SimulationUpdate();
        Assert.Equal(2, radio.GetDilemmaCount());

        session.SetDesiredFlag(SessionManager.Flag.Green);
        radio.SimulationUpdate();
        Assert.Equal(worn, radio.DequeueDilemma());
        Assert.Equal(0, radio.GetDilemmaCount());
    }

    [Fact]
    public void SlicksInTheRainAskForATreadedTyre()
    {
        StartRaceInTheRainUntilACall();
        AssertAsked(RadioMessagesData.WrongTyresNeedWets, RadioMessageUIData.DilemmaType.WrongTyreConditions);
    }

    // A call waits its turn while the player is busy elsewhere, and was put to the player after the car had come in and been given
    // the very tyres it asked for. Another car's call, and a question that no stop answers, still wait.
    [Fact]
    public void AStopAnswersTheCallsToComeInThatWereWaitingForTheCar()
    {
        StartRaceInTheRainUntilACall();
        RacingVehicle teamMate = mTest.game.vehicleManager.GetPlayerVehicles()[1];
        RadioMessageUIData[] stillAsked =
        [
            Question(teamMate, RadioMessageUIData.DilemmaType.WrongTyreConditions),
            Question(car, RadioMessageUIData.DilemmaType.EngineMode),
        ];
        foreach (RadioMessageUIData question in stillAsked)
            radio.EnqueueDilemma(question);

        car.strategy.Pit();
        mTest.StepUntil(() => car.pathState.IsInPitlaneArea(), inMostFrames: 100_000);
        List<RadioMessageUIData> waiting = [];
        while (radio.DequeueDilemma() is { } dilemma)
            waiting.Add(dilemma);
        Assert.DoesNotContain(waiting, dilemma => dilemma.vehicle == car && dilemma.asksForStop);
        Assert.All(stillAsked, question => Assert.Contains(question, waiting));

        static RadioMessageUIData Question(RacingVehicle inCaller, RadioMessageUIData.DilemmaType inType)
        {
            var question = new RadioMessageUIData();
            question.Setup(inCaller, "", RadioMessage.RadioMessageType.Generic, inType);
            return question;
        }
    }

    // A car that breaks down is out at once: a call queued for it would lead nowhere, and its driver had nothing to say of it.
    [Fact]
    public void ACarThatBreaksDownSaysSoAndWhatWaitedForItGoes()
    {
        StartRace();
        RacingVehicle teamMate = mTest.game.vehicleManager.GetPlayerVehicles()[1];
        RadioMessageUIData stillAsked = Queued(teamMate, RadioMessageUIData.DilemmaType.WrongTyreConditions);
        radio.EnqueueDilemma(Queued(car, RadioMessageUIData.DilemmaType.TyreWearHigh));
        radio.EnqueueDilemma(stillAsked);
        radio.EnqueueRadioMessage(Queued(car, RadioMessageUIData.DilemmaType.None));

        car.performance.carCondition.UpdateCarCondition(1f);
        mTest.Step(5);

        Assert.True(car.behaviourManager.isRetired);
        Assert.Same(stillAsked, radio.DequeueDilemma());
        Assert.Equal(0, radio.GetDilemmaCount());
        Assert.Equal(1, radio.GetRadioMessageCountForVehicle(car));
        AssertSaid(RadioMessagesData.CarConditionFailure, radio.DequeueRadioMessageForVehicle(car));
    }

    [Fact]
    public void ACallThatWaitedUntilItsCarTookTheFlagGoes()
    {
        StartRace();
        RadioMessageUIData stillAsked = Queued(
            mTest.game.vehicleManager.GetPlayerVehicles()[1],
            RadioMessageUIData.DilemmaType.TyreWearHigh
        );
        radio.EnqueueDilemma(Queued(car, RadioMessageUIData.DilemmaType.TyreWearHigh));
        radio.EnqueueDilemma(stillAsked);

        car.timer.hasSeenChequeredFlag = true;
        radio.SimulationUpdate();
        Assert.Same(stillAsked, radio.DequeueDilemma());
        Assert.Equal(0, radio.GetDilemmaCount());
    }

    private static RadioMessageUIData Queued(RacingVehicle inCaller, RadioMessageUIData.DilemmaType inType)
    {
        var record = new RadioMessageUIData();
        record.Setup(inCaller, "", RadioMessage.RadioMessageType.Generic, inType);
        return record;
    }

    // The call looks laps ahead, so that the car is on the new tread when the rain gets there. It came at 7% water, where slicks are
    // still right, in the words of a driver already sliding on a wet track.
    [Fact]
    public void ACallAheadOfTheRainSpeaksOfTheRainToCome()
    {
        StartRace();
        var laterRain = WeatherManager
            .wetWeather.Index()
            .First(curve => curve.Item.GetTrackWater(0f) == 0f && curve.Item.GetTrackWater(0.5f) > 0.3f);
        session.currentSessionWeather.SelectWeatherCurve(laterRain.Index);
        RadioMessageUIData? call = null;
        mTest.StepUntil(
            () =>
            {
                // Only the call about the tread matters here: the tyres wear meanwhile, and are said to.
                while (call == null && radio.DequeueDilemma() is { } dilemma)
                    call = dilemma.dilemmaType == RadioMessageUIData.DilemmaType.WrongTyreConditions ? dilemma : null;
                return call != null;
            },
            inMostFrames: 100_000
        );

        float water = session.currentSessionWeather.GetNormalizedTrackWater();
        Assert.True(water < DesignDataManager.instance.tyreData.maxSlickTreadSurfaceWaterRange, $"the call came at {water:P0} water");
        AssertSaid(RadioMessagesData.WrongTyresRainComingInters, call);
    }

    // A car left on intermediates through the last dry minutes before a shower was told to take slicks at 2% water, while the call's
    // own dialog showed 26% two laps on, by when slicks are wrong: the lap driven to the pits counted as much as the laps after.
    [Fact]
    public void NoCallAsksForATreadThatTheWaterToComeRulesOut()
    {
        StartRace();
        TyreDesignData treads = DesignDataManager.instance.tyreData;
        int shower = WeatherManager.wetWeather.Index().First(curve => curve.Item.name == "Passing shower").Index;
        session.currentSessionWeather.SelectWeatherCurve(shower);
        float WaterInLaps(int inLaps) =>
            SessionStrategy.TryForecastTrackWater(session, session.GetNormalizedSessionTime(), inLaps, out float water) ? water : 0f;
        mTest.StepUntil(() => WaterInLaps(WrongTyreTreadMessage.lapsUntilOnNewTyres) > 0.25f, inMostFrames: 100_000);
        Assert.True(WaterInLaps(0) < treads.minLightTreadSurfaceWaterRange);

        car.setup.SetTargetTyres(car.strategy.GetNewTyre(SessionStrategy.TyreOption.Intermediates));
        car.setup.InstantlyChangeTyres();
        radio.OnExitPitlane(car);
        while (radio.DequeueDilemma() != null) { }

        List<string> calls = [];
        mTest.StepUntil(
            () =>
            {
                while (radio.DequeueDilemma() is { } dilemma)
                {
                    if (
                        dilemma is { vehicle: var caller, dilemmaType: RadioMessageUIData.DilemmaType.WrongTyreConditions }
                        && caller == car
                    )
                        calls.Add($"\"{dilemma.messageText}\" at {WaterInLaps(0):P0}, {WaterInLaps(2):P0} in two laps");
                }
                return WaterInLaps(0) > treads.maxSlickTreadSurfaceWaterRange;
            },
            inMostFrames: 100_000
        );
        Assert.True(calls.Count == 0, string.Join("\n", calls));
    }

    // "Why am I on wets? People in the stands are putting on sun cream. Get the slicks out." came at 55% water, where slicks are still
    // wrong: they were best for the rest of the race, not yet for the track. A call in words of the track as it is asks for a tread
    // that suits it now; one that speaks of rain to come (or of the track drying) asks for a tread that the water is rising (or
    // falling) towards, and never "Rain's on its way" over a flooded track.
    [Theory]
    [InlineData("Wet start, drying line", SessionStrategy.TyreOption.Wets)]
    [InlineData("Drying for the finish", SessionStrategy.TyreOption.Wets)]
    [InlineData("Deluge, easing", SessionStrategy.TyreOption.Intermediates)]
    [InlineData("Gathering storm", SessionStrategy.TyreOption.Intermediates)]
    [InlineData("Deluge, easing", SessionStrategy.TyreOption.First)]
    [InlineData("Gathering storm", SessionStrategy.TyreOption.First)]
    [InlineData("Set in for the day", SessionStrategy.TyreOption.Wets)]
    [InlineData("Two showers", SessionStrategy.TyreOption.Wets)]
    public void EveryCallAboutTheTreadAgreesWithTheWaterOnTheTrack(string inCurve, SessionStrategy.TyreOption inFitted)
    {
        StartRace();
        session.currentSessionWeather.SelectWeatherCurve(
            WeatherManager.wetWeather.Index().First(curve => curve.Item.name == inCurve).Index
        );
        car.setup.SetTargetTyres(car.strategy.GetNewTyre(inFitted));
        car.setup.InstantlyChangeTyres();
        radio.OnExitPitlane(car);
        TyreDesignData treads = DesignDataManager.instance.tyreData;
        (int source, Func<float, bool> agrees)[] calls =
        [
            Now(RadioMessagesData.WrongTyresWets, TyreSet.Tread.Slick),
            Now(RadioMessagesData.WrongTyresInters, TyreSet.Tread.Slick),
            Now(RadioMessagesData.WrongTyresNeedInters, TyreSet.Tread.LightTread),
            Now(RadioMessagesData.WrongTyresNeedIntersFromWets, TyreSet.Tread.LightTread),
            Now(RadioMessagesData.WrongTyresNeedWets, TyreSet.Tread.HeavyTread),
            (RadioMessagesData.WrongTyresRainComingInters, water => water <= Range(TyreSet.Tread.LightTread).min),
            (RadioMessagesData.WrongTyresRainComingWets, water => water <= Range(TyreSet.Tread.HeavyTread).min),
            (RadioMessagesData.WrongTyresDryingInters, water => water >= Range(TyreSet.Tread.LightTread).max),
            (RadioMessagesData.WrongTyresDryingSlicks, water => water >= Range(TyreSet.Tread.Slick).max),
        ];

        List<string> heard = [];
        List<string> wrong = [];
        mTest.StepUntil(
            () =>
            {
                while ((radio.DequeueDilemma() ?? radio.DequeueRadioMessageForVehicle(car)) is { } call)
                {
                    if (call.vehicle != car || call.messageType != RadioMessage.RadioMessageType.Weather)
                        continue;
                    float water = session.currentSessionWeather.GetNormalizedTrackWater();
                    heard.Add(call.messageText);
                    foreach (var (source, agrees) in calls)
                    {
                        if (mTest.game.radioMessageManager.IsLineOf(call.lineKey, source) && !agrees(water))
                            wrong.Add($"\"{call.messageText}\" at {water:P0}");
                    }
                }
                return session.GetLapsRemaining() <= 2;
            },
            inMostFrames: 400_000
        );
        Assert.NotEmpty(heard);
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));

        (float min, float max) Range(TyreSet.Tread inTread) => treads.GetWaterRange(inTread);
        static (int, Func<float, bool>) Now(int inSource, TyreSet.Tread inTread) =>
            (inSource, water => TyrePerformance.GetPerformanceForSurfaceWater(inTread, water) >= 1f);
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

    // The line that handed a player's driver the race's fastest lap, or the best time to a sector's end, waited behind another, or
    // was still on show, when a rival beat it: the feed named one driver while the timing already named the other.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    public void ARecordIsCalledOnlyWhileItsCarHoldsIt(bool inIsSector, bool inIsWaiting, bool inIsBeaten)
    {
        const int SECTOR = 1;
        StartRace();
        mTest.StepUntil(() => session.lap > 2);
        commentary.PrepareForSession();
        string ranWide = $"{rival.driver.lastName} runs wide!";
        if (inIsWaiting)
            commentary.SendCommentaryEntry(CommentaryEntry.CommentType.RunWide, rival);

        float record = inIsSector ? session.GetFastestSectorTime(SECTOR) : session.fastestLap?.time ?? 0f;
        TakeRecord(car, (record > 0f ? record : 100f) - 1f);
        string called = inIsSector
            ? $"{car.driver.lastName} is fastest of all in sector {SECTOR + 1}"
            : $"Fastest lap of the race for {car.driver.lastName}!";
        Assert.Equal(inIsWaiting ? ranWide : called, commentary.comment?.text);
        if (inIsBeaten)
            TakeRecord(rival, (record > 0f ? record : 100f) - 2f);

        // A step posts its times before the feed looks again, as the race does.
        List<string> lines = [];
        for (int step = 0; step < 10_000; step++)
        {
            commentary.SimulationUpdate();
            if (commentary.comment is not { } comment)
                continue;
            if (comment.commentType == CommentaryEntry.CommentType.NewDriverFastestLap)
                Assert.Same(session.GetVehicleWithFastestLap(), comment.subject);
            if (comment.commentType == CommentaryEntry.CommentType.NewPurpleSector)
                Assert.Equal(session.GetFastestSectorTime(SECTOR), comment.subject!.timer.fastestSector[SECTOR]);
            lines.Add(comment.text);
        }
        Assert.Equal(!inIsBeaten, lines.Contains(called));
        Assert.Equal(inIsWaiting, lines.FirstOrDefault() == ranWide);

        void TakeRecord(RacingVehicle inCar, float inTime)
        {
            if (inIsSector)
            {
                inCar.timer.fastestSector[SECTOR] = inTime;
                session.PostSectorTime(inCar, SECTOR, inCar.timer.fastestSector);
                Assert.Equal(inTime, session.GetFastestSectorTime(SECTOR));
                return;
            }
            inCar.timer.fastestLap = new SessionTimer.LapData { time = inTime };
            session.PostLapTime(inCar);
            Assert.Same(inCar, session.GetVehicleWithFastestLap());
            if (inCar == car)
                commentary.SendCommentaryEntry(CommentaryEntry.CommentType.NewDriverFastestLap, car);
        }
    }

    // A car that retired is left where it stopped, and each car that goes by moves up a place: the commentator had it overtaken.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void GoingByACarOutOfTheRaceIsNoOvertake(bool inIsAheadRetired, bool inIsOvertake)
    {
        StartRace();
        // The order is handed out as each step does, without the steps that would sort it again: first until every gain and loss of
        // the start has been told, then until the one made here has held long enough.
        HandOutOrderUntil(() => session.standings.All(vehicle => vehicle.standingsDelta == 0));
        List<RacingVehicle> standings = session.standings;
        RacingVehicle mover = mTest.game.vehicleManager.GetPlayerVehicles().First(vehicle => vehicle.standingsPosition > 2);
        int place = standings.IndexOf(mover);
        RacingVehicle passed = standings[place - 1];
        (standings[place - 1], standings[place]) = (mover, passed);
        // Timed behind the mover too, so that the tower shows the pass as the standings do.
        passed.timer.SetGapToLeader(Math.Max(passed.timer.gapToLeader, mover.timer.gapToLeader) + 1f);
        if (inIsAheadRetired)
            passed.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);
        commentary.PrepareForSession();

        session.InformVehiclesOfTheirStandings();
        Assert.Equal(1, mover.standingsDelta);
        HandOutOrderUntil(() => mover.standingsDelta == 0);

        string said = $"{mover.driver.lastName} gets past {passed.driver.lastName}!";
        Assert.Equal(inIsOvertake ? said : null, commentary.comment?.text);

        void HandOutOrderUntil(Func<bool> inIsDone)
        {
            for (int check = 0; !inIsDone(); check++)
            {
                Assert.True(check < 100_000, "the order was never looked at");
                session.InformVehiclesOfTheirStandings();
            }
        }
    }

    [Fact]
    public void AQuietStepAllocatesNothing()
    {
        StartRace();
        // The first steps may fill caches that another test, run first on another thread, would already have filled: the
        // steady state is what must allocate nothing.
        Talk(100);

        // While other tests run beside this one, the runtime's count of this thread's allocations can rise once in a long while (a
        // few kilobytes in some hundred thousand steps) by what no code here allocated. Garbage that the talk makes comes back in
        // the next stretch as well, and only that fails.
        Assert.Equal(0, Math.Min(BytesToTalk(), BytesToTalk()));

        long BytesToTalk()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Talk(1000);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        void Talk(int inSteps)
        {
            for (int step = 0; step < inSteps; step++)
            {
                radio.SimulationUpdate();
                commentary.SimulationUpdate();
            }
        }
    }

    private void StartRace()
    {
        mTest.Continue();
        mTest.StepUntil(() => car.timer.lap >= 1);
        radio.OnSessionStart();
        mTest.Step();
    }

    /// <summary>Starts the race, turns the weather to the wettest there is, and runs on until the first call comes.</summary>
    private void StartRaceInTheRainUntilACall()
    {
        StartRace();
        var wettest = WeatherManager.wetWeather.Index().MaxBy(curve => curve.Item.GetTrackWater(0.2f) + curve.Item.GetTrackWater(0.5f));
        session.currentSessionWeather.SelectWeatherCurve(wettest.Index);
        mTest.StepUntil(() => radio.GetDilemmaCount() > 0, inMostFrames: 1000);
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
