using Pitwall.Tools.Touring;
using DilemmaType = Pitwall.Model.Media.Radio.RadioMessageUIData.DilemmaType;
using RainType = Pitwall.Model.Simulation.Weather.SessionWeatherDetails.RainType;

namespace Pitwall.Play.Tests.RaceWeekend;

public sealed class HudTests : OwnPlaytest
{
    private const float CLOSING_SECONDS = 0.5f;

    // The winner's own pause, with the fades into it and out of it.
    private const float WINNER_SECONDS = 6f;

    private GameTimer time => mPlay.game.time;
    private SessionManager session => mPlay.game.sessionManager;
    private RacingVehicle car => mPlay.firstCar;
    private SessionHUD hud => mPlay.ui.GetScreen<SessionHUD>();
    private UISessionDriverWidget driver => hud.sessionDriverWidgets[0];

    // The banner over a qualifying lap gives the step between the two times as they are shown, as the tower does: 1:25.170 against
    // 1:24.738 reads +0.432, where the difference of the two floats was cut to +0.431.
    [Fact]
    public void TheQualifyingLapBannerGivesTheGapBetweenTheTimesAsShown()
    {
        mPlay.StartCareer();
        new Autoplayer(mPlay).PlayUntil(() => mPlay.game.stateManager.IsInState(EGameState.QualifyingPreSession));
        SessionHUD shown = mPlay.GoToSession();
        RacingVehicle first = shown.sessionDriverWidgets[0].vehicle;
        var run = new StintPlan(first);
        run.Begin();
        run.Confirm();
        var banner = shown.sessionDriverWidgets[0].FindAll<UISessionQualifyingLapSetWidget>().Single();
        mPlay.RunSessionUntil(() => banner.FindAll<Label>(inIncludeInactive: true)[0].text != "");
        mPlay.Click("PauseButton");
        float lap = first.timer.GetFastestLapTime();
        SessionTimer.LapData fastest = session.fastestLap!;
        long lapShown = GameUtility.GetShownMilliseconds(lap);
        foreach ((int thousandths, float below) in new[] { (432, 0.0001f), (432, 0.0009f), (51, 0.0005f), (1204, 0.0009f) })
        {
            // The fastest time sits a fraction of a thousandth above a shown figure, as any time may.
            fastest.time = (lapShown - thousandths) / 1000f + below;
            mPlay.Step(1);
            long step = GameUtility.GetShownMilliseconds(lap) - GameUtility.GetShownMilliseconds(fastest.time);
            string delta = banner.FindAll<Label>().Single(label => label.text.StartsWith('+')).text;
            Assert.Equal((fastest.time, GameUtility.GetGapTimeText(step / 1000f)), (fastest.time, delta));
        }
    }

    // Beside one short caption, the long one of the laps to the flag ("Runden bis ins Ziel, diese mitgezählt") has room for its line:
    // in an equal share of the row it broke onto two.
    [Fact]
    public void ACallsLongCaptionKeepsToOneLineWhereTheRowHasRoomForIt()
    {
        using var language = new ForcedLanguage(Language.German);
        StartRace();
        mPlay.SendRadio(DilemmaType.FuelLow, "Fuel");
        RaceDilemmaDialogBox call = mPlay.WaitFor<RaceDilemmaDialogBox>();
        mPlay.stage.UpdateLayout();
        Label caption = call.FindAll<Label>().Single(label => label.key == TeamRadioTexts.LapsToFlag);
        Assert.InRange(caption.textBounds.height, 0.5f * caption.lineHeight, 1.5f * caption.lineHeight);
    }

    // The banner over the race's fastest lap gives its holder's place in agreement with her, as the panels do ("1re", not "1er"):
    // here the field is all women, and the leader is given the fastest lap.
    [Fact]
    public void TheFastestLapBannerGivesThePlaceInAgreementWithItsHolder()
    {
        using var language = new ForcedLanguage(Language.French);
        StartRace();
        foreach (RacingVehicle each in session.standings)
            each.driver.gender = Person.Gender.Female;
        RunUntil(() => session.fastestLap != null);
        RacingVehicle leader = session.GetLeader()!;
        leader.timer.fastestLap = new SessionTimer.LapData { time = session.fastestLap!.time - 1f };
        session.PostLapTime(leader);
        mPlay.Step(2);

        List<Label> banner = hud.FindAll<UISessionFastestLapWidget>().Single().FindAll<Label>();
        Assert.Contains(banner, label => label.text == leader.driver.hudName);
        Assert.Contains(banner, label => label.text == "1re");
    }

    // French and Brazilian Portuguese count a figure with decimals below two in the singular, "+0,15 tour", "1,99 volta"; the
    // others keep the plural for any figure so written.
    [Theory]
    [InlineData(Language.French, "+0,15 tour|-1,99 tour|+2,00 tours|0,00 tour|12,50 tours")]
    [InlineData(Language.Portuguese, "+0,15 volta|-1,99 volta|+2,00 voltas|0,00 volta|12,50 voltas")]
    [InlineData(Language.English, "+0.15 laps|-1.99 laps|+2.00 laps|0.00 laps|12.50 laps")]
    [InlineData(Language.Spanish, "+0,15 vueltas|-1,99 vueltas|+2,00 vueltas|0,00 vueltas|12,50 vueltas")]
    [InlineData(Language.Italian, "+0,15 giri|-1,99 giri|+2,00 giri|0,00 giri|12,50 giri")]
    public void LapsOfFuelTakeTheNumberOfTheirFigure(Language inLanguage, string inShown)
    {
        using var language = new ForcedLanguage(inLanguage);
        Assert.Equal(
            inShown.Split('|'),
            new[]
            {
                HudFormat.FuelToSpare(15),
                HudFormat.FuelToSpare(-199),
                HudFormat.FuelToSpare(200),
                HudFormat.FuelLaps(0, "0.00"),
                HudFormat.FuelLaps(1250, "0.00"),
            }
        );
    }

    // A stop's clocks carry their unit as the language writes seconds, cut to the thousandth as the timing is; from a minute on the
    // time reads as a lap, and a clock that has not started reads as a dash. A no-break space keeps a unit on its figure's line.
    [Theory]
    [InlineData(Language.English, "4.302s|11.651s|59.999s|1:02.500|-")]
    [InlineData(Language.German, "4,302\u00a0s|11,651\u00a0s|59,999\u00a0s|1:02,500|-")]
    public void AStopsClocksCarryTheirUnit(Language inLanguage, string inShown)
    {
        using var language = new ForcedLanguage(inLanguage);
        Assert.Equal(inShown.Split('|'), new[] { 4.302f, 11.651f, 59.9996f, 62.5f, 0f }.Select(HudFormat.StopTimeOrNone));
    }

    // An invitational's weekend is its own event at another series' circuit: the screens before and in its session had headed it with
    // the host's grand prix, which is not being run.
    [Fact]
    public void AnInvitationalWeekendIsHeadedByTheInvitationalsName()
    {
        mPlay.StartCareer(Championship.Series.GT);
        mPlay.SkipUntil(FrontendState.IsInvitationalWeekend);
        var invitational = mPlay.app.database.invitationalChampionshipsDatabase.entries.Last(row =>
            row.GetSeries() is [Championship.Series.GT]
        );
        mPlay.game.stateManager.GetState<FrontendState>().EnterInvitational(invitational);
        new Autoplayer(mPlay).PlayUntil(() => mPlay.front is CircuitOverviewScreen);
        mPlay.Wait(2f);
        string name = Localisation.Localise(invitational.GetNameID());
        string grandPrix = session.eventDetails.circuit.GetGPName();

        AssertHeaded(mPlay.All<Label>());
        mPlay.GoToSession();
        foreach (string button in (string[])["WeatherButton", "PitButton"])
        {
            mPlay.Click(button);
            mPlay.Wait(1f);
            AssertHeaded([.. mPlay.All<Label>(), .. mPlay.ui.navigationBars.FindAll<Label>()]);
            mPlay.Click("Back");
            mPlay.Wait(1f);
        }

        void AssertHeaded(List<Label> inLabels)
        {
            string[] shown = [.. inLabels.Where(label => label.activeInHierarchy).Select(label => label.text)];
            Assert.DoesNotContain(grandPrix, shown);
            Assert.Contains(name, shown);
        }
    }

    // A virtual safety car lasts some laps of the leader's pace, which is minutes: its banner read "568 seconds to go". It counts down
    // the time that ends it, as a clock while a minute or more is left and in seconds for the last one.
    [Fact]
    public void TheVirtualSafetyCarBannerCountsDownItsTimeAsAClock()
    {
        StartRace();
        CrashDirector director = session.raceDirector.crashDirector;
        director.SetVirtualSafetyCarFlag();
        mPlay.Step(2);
        mPlay.CloseDialogs();
        Assert.True(director.virtualSafetyCarTimer > 120f, $"a virtual safety car of {director.virtualSafetyCarTimer} s");

        List<(float left, string shown)> seen = [];
        RunUntil(() =>
        {
            if (mPlay.All<UISessionVirtualSafetyCarWidget>() is [var banner])
                seen.Add((director.virtualSafetyCarTimer, banner.FindAll<Label>()[^1].text));
            return session.flag != SessionManager.Flag.VirtualSafetyCar;
        });

        // A second that has begun counts, so the last one reads "One second to go" to its end and nought is never shown.
        Assert.All(seen, each => Assert.Equal(Expected(Math.Max(1, (int)MathF.Ceiling(each.left))), each.shown));
        Assert.Contains(seen, each => each.left is < 60f and >= 2f);
        Assert.Contains(seen, each => each.left is > 0f and < 1f);

        static string Expected(int inSeconds) =>
            inSeconds switch
            {
                >= 60 => $"{inSeconds / 60}:{inSeconds % 60:00} to go",
                1 => "One second to go",
                _ => $"{inSeconds} seconds to go",
            };
    }

    // The safety car's laps count only once it leads the field, so its banner read "2 laps to go" for three laps while it drove round to
    // the leader. Until its first lap counts it says that it is catching the leader; every count it gives after is the laps left.
    [Fact]
    public void TheSafetyCarBannerCountsOnlyTheLapsThatItLeads()
    {
        StartRace();
        session.raceDirector.crashDirector.SetSafetyCarFlag();
        mPlay.Step(2);
        mPlay.CloseDialogs();
        AISafetyCarBehaviour safetyCar = mPlay.game.vehicleManager.safetyVehicle.safetyCarBehaviour;

        List<(bool catching, int left, string shown)> seen = [];
        RunUntil(() =>
        {
            if (safetyCar.state == AISafetyCarBehaviour.SafetyCarState.OnGoing && mPlay.All<UISessionSafetyCarWidget>() is [var banner])
                seen.Add((safetyCar.isCatchingField, safetyCar.lapsLength - safetyCar.laps, banner.FindAll<Label>()[^1].text));
            return session.flag != SessionManager.Flag.SafetyCar;
        });

        Assert.Contains(seen, each => each.catching);
        Assert.Contains(seen, each => !each.catching);
        Assert.All(
            seen,
            each =>
                Assert.Equal(
                    each switch
                    {
                        { catching: true } => "Catching the leader",
                        { left: <= 0 } => "In this lap",
                        { left: 1 } => "One more lap",
                        _ => $"{each.left} laps to go",
                    },
                    each.shown
                )
        );
    }

    [Fact]
    public void OnlyTheFlagThatIsOutHasABannerAndGreenFollowsOnlyACaution()
    {
        StartRace();
        Assert.Empty(mPlay.All<UISessionFlagWidget>());

        session.raceDirector.SetYellowFlag(1);
        mPlay.Step(2);
        Assert.IsType<UISessionYellowFlagWidget>(Assert.Single(mPlay.All<UISessionFlagWidget>()));

        session.raceDirector.crashDirector.SetVirtualSafetyCarFlag();
        mPlay.Step(2);
        mPlay.CloseDialogs();
        mPlay.Click("DataCentreButton");
        mPlay.Continue();
        Assert.IsType<UISessionVirtualSafetyCarWidget>(Assert.Single(mPlay.All<UISessionFlagWidget>()));

        mPlay.RunSessionUntil(() => session.flag == SessionManager.Flag.Green);
        time.Pause(GameTimer.PauseType.Game);
        mPlay.Step(2);
        Assert.IsType<UISessionGreenFlagWidget>(Assert.Single(hud.FindAll<UISessionFlagWidget>()));
        mPlay.Wait(4f);
        Assert.Empty(hud.FindAll<UISessionFlagWidget>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryPanelHoldsTheRaceAndLeavesThePlayersOwnPause(bool inIsPaused)
    {
        StartRace();
        if (inIsPaused)
            mPlay.Click("PauseButton");
        mPlay.SendRadio(DilemmaType.TyreWearHigh, "Tyres");
        mPlay.WaitFor<RaceDilemmaDialogBox>();
        AssertHeldUntil("Back");

        (string open, string close)[] panels =
        [
            ("DrivingStyleButton", HudTexts.Attack),
            ("EngineModeButton", "CloseOrders"),
            ("TeamOrdersButton", HudTexts.BothRace),
            ("PitButton", "Back"),
            ("WeatherButton", "Back"),
            ("DataCentreButton", "Back"),
        ];
        foreach (var (open, close) in panels)
        {
            mPlay.Click(open);
            AssertHeldUntil(close);
        }

        mPlay.Click("TeamOrdersButton");
        mPlay.Press(Key.Escape);
        Assert.Equal((inIsPaused, false), (time.isPaused, hud.isTakingOrders));

        void AssertHeldUntil(string inClose)
        {
            mPlay.Wait(CLOSING_SECONDS);
            Assert.True(time.isPaused);
            mPlay.Click(inClose);
            mPlay.Wait(CLOSING_SECONDS);
            Assert.Same(hud, mPlay.front);
            Assert.Equal((inIsPaused, false), (time.isPaused, hud.isTakingOrders));
        }
    }

    [Fact]
    public void EscapeClosesAShortListThatWasLeftOpenAndTheRaceRunsOn()
    {
        StartRace();
        UIRadialButton button = driver.drivingStyleButton.button;
        mPlay.WaitUntil(() => mPlay.CanClick(button));
        mPlay.Drag(button.stageRect.centre, () => button.stageRect.centre, inHoldSeconds: 0.5f);
        Assert.True(button.targetPanel.isActive && time.isPaused);

        mPlay.Press(Key.Escape);
        Assert.False(button.targetPanel.isActive || time.isPaused);
    }

    [Fact]
    public void StyleAndEngineModeAreSetByAClickOrByHoldingAndSliding()
    {
        StartRace();
        mPlay.Click(driver.engineModeButton.button);
        Assert.DoesNotContain(hud.strategyPanel.FindAll<Label>(), label => label.key == HudTexts.SuperOvertake);
        Choose(HudTexts.Low);
        mPlay.Drag(
            driver.drivingStyleButton.stageRect.centre,
            () => mPlay.Find<UIRadialSubButton>(option => option.name == HudTexts.Conserve).stageRect.centre,
            inHoldSeconds: 0.5f
        );

        Assert.Equal(
            (Fuel.EngineMode.Low, DrivingStyle.Mode.Conserve),
            (car.performance.fuel.engineMode, car.performance.drivingStyleMode)
        );
        Assert.NotEqual(DrivingStyle.Mode.Conserve, hud.sessionDriverWidgets[1].vehicle.performance.drivingStyleMode);
        Assert.False(time.isPaused || hud.isTakingOrders);
    }

    [Fact]
    public void ATeamOrderMovesTheOtherCarOverUntilItIsLifted()
    {
        StartRace();
        RacingVehicle[] cars = mPlay.game.vehicleManager.GetPlayerVehicles();
        mPlay.Click("TeamOrdersButton");
        Choose("PriorityCar2");
        Assert.Equal(
            [SessionStrategy.TeamOrders.AllowTeamMateThrough, SessionStrategy.TeamOrders.Race],
            cars.Select(each => each.strategy.teamOrders)
        );

        mPlay.Click("TeamOrdersButton");
        Assert.Equal("PriorityCar2", mPlay.All<OrderCard>().Single(card => card.isInForce).name);
        Choose(HudTexts.BothRace);
        Assert.All(cars, each => Assert.Equal(SessionStrategy.TeamOrders.Race, each.strategy.teamOrders));
    }

    [Fact]
    public void PowerDrainsTheStoreUntilItIsSwitchedOff()
    {
        mPlay.app.playerPreferences.autoManageERS = false;
        StartRace();
        Assert.Null(mPlay.Control(HudTexts.Power));
        RunUntil(() => car.timer.lap == 1);
        Choice power = driver.FindAll<Choice>()[^1];
        float charge = car.ERSController.normalizedCharge;

        mPlay.Click(power);
        mPlay.Wait(1f);
        Assert.True(car.ERSController.normalizedCharge < charge);
        mPlay.Click(power);
        Assert.Equal(ERSController.Mode.Harvest, car.ERSController.mode);
    }

    [Fact]
    public void AStopCanBeCalledOffAndAnotherIsMade()
    {
        StartRace();
        OrderAndConfirm();
        Assert.True(car.strategy.IsGoingToPit());
        mPlay.Click(driver.driverActions.button);
        RunUntil(() => car.timer.lap == 2);
        Assert.Equal(0, car.timer.stops);

        TyreSet worn = car.setup.tyreSet;
        OrderAndConfirm();
        RunUntil(() => driver.state == UISessionDriverWidget.State.RacePitlane);
        RunUntil(() => driver.state == UISessionDriverWidget.State.OnLap);
        Assert.Equal(1, car.timer.stops);
        Assert.NotSame(worn, car.setup.tyreSet);
    }

    [Fact]
    public void AQualifyingRunIsCancelledSentOutAndBroughtIn()
    {
        mPlay.StartSingleRace(Championship.Category.WorldMotorsportChampionship, SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.StartSession();
        time.SetSpeed(GameTimer.Speed.Slow);
        OrderAndConfirm();
        Assert.Equal(UISessionDriverWidget.State.SendingOut, driver.state);
        mPlay.Click(driver.driverActions.button);
        mPlay.Wait(5f);
        Assert.Equal(UISessionDriverWidget.State.Garage, driver.state);

        OrderAndConfirm();
        RunUntil(() => driver.state == UISessionDriverWidget.State.OnTimedOutLap && car.pathController.isOnTrack);
        mPlay.Click(HudTexts.BringIn);
        Assert.Equal(UISessionDriverWidget.State.GoingToPit, driver.state);
        RunUntil(() => driver.state == UISessionDriverWidget.State.Garage);
        Assert.False(car.timer.HasSetLapTime());
    }

    // A run of two flying laps is two pushes: the lap after the first timed one is marked as the way in, and the panel and the tower
    // called the second push an in lap, with no running time or sectors, while the car set its best on it.
    [Fact]
    public void TheSecondLapOfARunIsAFlyingLapAndTheOneAfterItTheWayIn()
    {
        mPlay.StartSingleRace(Championship.Category.WorldMotorsportChampionship, SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.StartSession();
        OrderAndConfirm();
        car.strategy.SetOrderedLapCount(2);

        RunUntil(() => car.timer.lap == 1 && car.timer.currentLap.time > 5f);
        Assert.Equal(UISessionDriverWidget.State.OnLap, driver.state);
        Assert.True(car.timer.isOnActiveLap);

        RunUntil(() => car.timer.lap == 2 && car.timer.currentLap.time > 5f);
        Assert.Equal(UISessionDriverWidget.State.OnTimedInLap, driver.state);
        Assert.False(car.timer.isOnActiveLap);
    }

    [Fact]
    public void DilemmasWaitTheirTurnAndLeadToTheDecision()
    {
        StartRace();
        mPlay.SendRadio(DilemmaType.EngineMode, "Fuel");
        mPlay.SendRadio(DilemmaType.TyreWearHigh, "Tyres");
        mPlay.WaitFor<RaceDilemmaDialogBox>();
        mPlay.Continue();
        Choose(HudTexts.Low);
        Assert.Equal(Fuel.EngineMode.Low, car.performance.fuel.engineMode);

        Assert.Equal(DilemmaType.TyreWearHigh, mPlay.WaitFor<RaceDilemmaDialogBox>().dilemma!.dilemmaType);
        mPlay.Continue();
        Assert.Same(car, mPlay.WaitFor<DriverStrategyScreen>().plan.vehicle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRadioHoldsTheRaceOnlyWhenOpenedByHand(bool inOpensAtOnce)
    {
        mPlay.app.playerPreferences.autoOpenRadioMessages = inOpensAtOnce;
        StartRace();
        mPlay.SendRadio(DilemmaType.None, "Good start");
        if (!inOpensAtOnce)
            mPlay.Click("OpenRadio");
        mPlay.WaitUntil(() => driver.radioMessage.isOpen);
        Assert.Equal(("Good start", !inOpensAtOnce), (driver.radioMessage.messageText.text, time.isPaused));

        if (!inOpensAtOnce)
            mPlay.Click("CloseRadio");
        mPlay.WaitUntil(() => !driver.radioMessage.isOpen, inPatience: 8f);
        Assert.False(time.isPaused);
    }

    [Fact]
    public void APenaltyIsReportedAndCanBeReopenedUntilItIsSettled()
    {
        mPlay.app.playerPreferences.autoOpenRadioMessages = false;
        StartRace();
        car.sessionPenalty.AddPenalty(new PenaltyDriveThru());
        mPlay.Click("OpenPenalty");
        Assert.True(time.isPaused);
        mPlay.Click("ClosePenalty");
        Assert.True(!time.isPaused && driver.penaltyMessage.openButton.activeSelf);

        RunUntil(() => !car.sessionPenalty.hasActivePenalty);
        mPlay.Step();
        Assert.False(driver.penaltyMessage.openButton.activeSelf);
    }

    [Fact]
    public void TheTowerCyclesItsModesAndFollowsTheRace()
    {
        StartRace();
        mPlay.Click("StandingsMode");
        Assert.Equal(SessionHUDStandings.Mode.UltraMinimal, hud.standingsWidget.mode);
        mPlay.Click("StandingsMode");
        Assert.Equal(SessionHUDStandings.Mode.Classic, hud.standingsWidget.mode);

        RunUntil(() => car.timer.lap == 1);
        mPlay.Click("PauseButton");
        mPlay.Wait(CLOSING_SECONDS);
        Assert.Equal(session.shownOrder, mPlay.All<SessionHUDStandingsEntry>().OrderBy(row => row.stageRect.y).Select(row => row.vehicle));
    }

    [Fact]
    public void InQualifyingTheTowerNumbersOnlyThePlacesThatATimeHasEarned()
    {
        mPlay.StartSingleRace(Championship.Category.WorldMotorsportChampionship, SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.StartSession();
        RunUntil(() => Rows().Count >= 3);
        Assert.DoesNotContain(session.standings, car => car.timer.HasSetLapTime());
        AssertNumbers();

        RunUntil(() => session.standings.Count(car => car.timer.HasSetLapTime()) >= 3);
        AssertNumbers();

        List<SessionHUDStandingsEntry> Rows() => hud.standingsWidget.FindAll<SessionHUDStandingsEntry>();
        void AssertNumbers()
        {
            time.Pause(GameTimer.PauseType.Game);
            mPlay.Wait(CLOSING_SECONDS);
            Assert.All(
                Rows(),
                row =>
                    Assert.Equal(
                        row.vehicle!.timer.HasSetLapTime() ? $"{session.GetShownPosition(row.vehicle)}" : Signs.MINUS,
                        row.FindAll<Label>()[0].plainText
                    )
            );
            // The markers over the cars number them as the tower does.
            Assert.All(
                mPlay.stage.FindAll<CarMarkers>().Single().placed.Select(marker => marker.vehicle).OfType<RacingVehicle>(),
                car => Assert.Equal(car.timer.HasSetLapTime() ? $"{session.GetShownPosition(car)}" : null, CarMarkers.GetNumber(car))
            );
            time.UnPause(GameTimer.PauseType.Game);
        }
    }

    // Before anyone is out in qualifying, the championship's tower still ranks every driver, and then every team, row on row, in the
    // order of the championship's own tables: level on points, it put the later name first, where the tables count back and then
    // put the earlier first.
    [Fact]
    public void InQualifyingThePointsTowerRanksTheWholeFieldWithoutGapsAsTheTablesDo()
    {
        mPlay.StartCareer();
        new Autoplayer(mPlay).PlayUntil(() => mPlay.game.stateManager.IsInState(EGameState.QualifyingPreSession));
        mPlay.GoToSession();
        time.Pause(GameTimer.PauseType.Game);
        ChampionshipStandings tables = car.GetChampionship().standings;
        foreach (
            var (mode, entities) in new (SessionHUDStandings.Mode, Func<RacingVehicle, Entity>)[]
            {
                (SessionHUDStandings.Mode.LiveChampionshipPoints, vehicle => vehicle.driver),
                (SessionHUDStandings.Mode.LiveConstructorPoints, vehicle => vehicle.team),
            }
        )
        {
            while (hud.standingsWidget.mode != mode)
                mPlay.Click("StandingsMode");
            mPlay.Wait(CLOSING_SECONDS);
            List<SessionHUDStandingsEntry> rows = [.. mPlay.All<SessionHUDStandingsEntry>().OrderBy(row => row.stageRect.y)];
            Assert.Equal(session.standings.Select(entities).Distinct().Count(), rows.Count);
            Assert.All(
                rows.Skip(1).Zip(rows),
                pair => Assert.Equal(SessionHUDStandingsEntry.HEIGHT, pair.First.stageRect.y - pair.Second.stageRect.y, 0.01f)
            );

            List<Entity> shown = [.. rows.Select(row => entities(row.vehicle!))];
            Assert.Equal(tables.driverEntries.Concat(tables.teamEntries).Select(entry => entry.entity).Where(shown.Contains), shown);
        }
    }

    [Fact]
    public void TheTraysOverTheCarsLeaveEveryRowOfAFullTowerInSight()
    {
        mPlay.app.playerPreferences.autoOpenRadioMessages = true;
        StartRace();
        mPlay.SendRadio(DilemmaType.None, "Good start");
        car.sessionPenalty.AddPenalty(new PenaltyDriveThru());
        mPlay.WaitUntil(() => driver.radioMessage.isOpen);
        mPlay.stage.UpdateLayout();

        Assert.Equal(VehicleManager.maxVehicleCount, mPlay.All<SessionHUDStandingsEntry>().Count);
        Rect tower = hud.standingsWidget.stageRect;
        Widget[] trays = [.. hud.FindAll<Widget>().Where(widget => widget.name == "Tray")];
        Assert.Equal(2, trays.Length);
        Assert.All(
            trays,
            tray => Assert.False(tray.stageRect.Intersect(tower) is { width: > 0f, height: > 0f }, $"{tray.stageRect} over {tower}")
        );
    }

    // A call about the tread looks laps ahead. On wets at 87% water, as the rain eased, the call for intermediates came under the title
    // "Wrong tyres", which read as a warning of rain to a car on the very tyres that suited the track; on slicks in the wet it stands.
    [Theory]
    [InlineData("Deluge, easing", SessionStrategy.TyreOption.Wets, TeamRadioTexts.WeatherTurning)]
    [InlineData("Gathering storm", SessionStrategy.TyreOption.First, TeamRadioTexts.WrongTyres)]
    public void ACallMadeAheadOfTheWeatherDoesNotCallTheTyresWrong(string inCurve, SessionStrategy.TyreOption inFitted, string inTitle)
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 1);
        // Only the first call of a session asks, whichever car it comes from: the weather turns only once both cars are out on the
        // tyres to be judged, so that no earlier call takes the question.
        session.currentSessionWeather.SelectWeatherCurve(
            WeatherManager.wetWeather.Index().First(curve => curve.Item.name == inCurve).Index
        );
        foreach (RacingVehicle mine in mPlay.game.vehicleManager.GetPlayerVehicles())
        {
            mine.setup.SetTargetTyres(mine.strategy.GetNewTyre(inFitted));
            mine.setup.InstantlyChangeTyres();
            session.radioSystem.OnExitPitlane(mine);
        }
        mPlay.WaitUntil(
            () =>
            {
                if (mPlay.front is RaceDilemmaDialogBox { dilemma.dilemmaType: DilemmaType.WrongTyreConditions })
                    return true;
                mPlay.dialogs.topmost?.OnBackButton();
                time.SetSpeed(GameTimer.Speed.Fast);
                return false;
            },
            inPatience: 3_000f
        );

        Assert.Contains(mPlay.front!.FindAll<Label>(), label => label.key == inTitle);
    }

    // A car leaking oil said "I'm shedding carbon out here" under the title "Bodywork damage": every kind drew the lines written for
    // broken bodywork. A leak has lines of its own, a missing piece is a broken diffuser's, and the rest fit either kind of broken aero.
    [Theory]
    [InlineData(BodyworkDatabase.DamageTypes.Oil, TeamRadioTexts.OilLeak, new[] { 663, 664 })]
    [InlineData(BodyworkDatabase.DamageTypes.Splitter, TeamRadioTexts.Bodywork, new[] { 650, 652, 653, 654 })]
    [InlineData(BodyworkDatabase.DamageTypes.Diffuser, TeamRadioTexts.Bodywork, new[] { 650, 651, 652, 653, 654 })]
    public void EachKindOfDamageIsCalledInByWhatItIs(BodyworkDatabase.DamageTypes inKind, string inTitle, int[] inLines)
    {
        mPlay.StartSingleRace(Championship.Category.GTYoungStars);
        mPlay.StartSession();
        RunUntil(() => car.timer.lap >= 1);
        BodyWorkPerformance bodywork = car.performance.bodyWorkPerformance;
        while (bodywork.GetData()?.GetDamageType() != inKind)
        {
            bodywork.RepairDamage();
            bodywork.OnCollision();
        }

        const int DRAWS = 60;
        int[] said =
        [
            .. Enumerable
                .Range(0, DRAWS)
                .Select(_ => RadioMessageDataManager.GetRadioLine(RadioMessagesData.BodyworkWarning, car.driver).kept!.key)
                .Select(key => int.Parse(key[^3..]))
                .Distinct()
                .Order(),
        ];
        Assert.Equal(inLines, said);

        mPlay.WaitUntil(() => mPlay.front is RaceDilemmaDialogBox { dilemma.dilemmaType: DilemmaType.BodyWorkDamage });
        Assert.Contains(mPlay.front!.FindAll<Label>(), label => label.key == inTitle);
    }

    // The bar's minutes to the next change of weather counted two minutes a lap whatever the circuit: on a lap of a minute and a half
    // it promised rain in 3 minutes that came in 2. They count the race's own pace, as the strategy's minutes do.
    [Fact]
    public void TheMinutesToTheNextChangeOfWeatherAreTheMinutesThatPass()
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 1);
        SessionWeatherDetails weather = session.currentSessionWeather;
        float now = session.GetNormalizedSessionTime();
        // A curve whose rain starts or stops a good few laps ahead, well before the flag.
        int curve = Enumerable
            .Range(0, WeatherManager.wetWeather.Count)
            .First(index =>
            {
                weather.SelectWeatherCurve(index);
                bool isRaining = weather.GetRainAtNormalizedTime(now) != RainType.None;
                float change = Enumerable
                    .Range(1, 100)
                    .Select(step => now + step / 100f)
                    .FirstOrDefault(time => (weather.GetRainAtNormalizedTime(time) != RainType.None) != isRaining, 2f);
                return change - now is > 0.15f and < 0.5f;
            });
        weather.SelectWeatherCurve(curve);
        weather.SimulationUpdate(now);
        float forecast = weather.GetNextRainChangeTime(session);

        bool wasRaining = weather.GetRain() != RainType.None;
        float from = car.timer.sessionTime;
        RunUntil(() => (weather.GetRain() != RainType.None) != wasRaining);
        float passed = car.timer.sessionTime - from;
        // The race's pace counts a share of the stops, which a stretch without one is quicker than.
        Assert.True(MathF.Abs(passed - forecast) < 0.2f * passed, $"{forecast:0} s forecast, {passed:0} s passed");
    }

    // A call waits its turn while the water moves on: made over slicks that still suited the track, a call for inters "before it starts"
    // opened under "Wrong tyres" once the water had passed them, the title saying the opposite of the line beneath it.
    [Theory]
    [InlineData(RadioMessagesData.WrongTyresRainComingInters, TeamRadioTexts.WeatherTurning)]
    [InlineData(RadioMessagesData.WrongTyresNeedInters, TeamRadioTexts.WrongTyres)]
    public void ACallKeepsTheTitleOfWhatItSays(int inSource, string inTitle)
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 1);
        session.currentSessionWeather.SelectWeatherCurve(
            WeatherManager.wetWeather.Index().First(curve => curve.Item.name == "Deluge, easing").Index
        );
        Assert.False(WrongTyreTreadMessage.IsStillRightForNow(car.setup.tyreSet.GetTread()));

        var call = new RadioMessageUIData();
        call.Setup(
            car,
            RadioMessageDataManager.GetRadioLine(inSource, car.driver),
            RadioMessage.RadioMessageType.Weather,
            DilemmaType.WrongTyreConditions
        );
        session.radioSystem.EnqueueDilemma(call);
        mPlay.WaitUntil(() => mPlay.front is RaceDilemmaDialogBox { dilemma.dilemmaType: DilemmaType.WrongTyreConditions });

        Assert.Contains(mPlay.front!.FindAll<Label>(), label => label.key == inTitle);
    }

    // With refuelling, the call counts the fuel that the car will reach its box with: "down to my last lap of fuel" came beside a
    // tank of 1.97 laps, a lap and a bit from the pits.
    [Fact]
    public void AFuelCallShowsTheFuelAtThePitsThatItCounts()
    {
        StartRace();
        session.rules.isRefuelingOn = true;
        RunUntil(() => car.timer.lap >= 1);
        mPlay.SendRadio(DilemmaType.EngineMode, "Fuel");
        mPlay.WaitUntil(() => mPlay.front is RaceDilemmaDialogBox);

        string atPits = mPlay.Find<Label>(label => label.name == "FuelAtPits").text;
        Assert.Contains(GameUtility.FormatNumber(car.performance.fuel.GetFuelLapsRemainingAtPit(), "0.00"), atPits);
    }

    [Fact]
    public void ThePanelsTellTheSameGapsAndTyresAsTheTowerAtFullSpeed()
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 2);
        time.SetSpeed(GameTimer.Speed.Fast);
        int compared = 0;
        for (int frame = 0; frame < 300; frame++)
        {
            mPlay.Step();
            foreach (UISessionDriverWidget panel in hud.sessionDriverWidgets)
            {
                if (panel.vehicle is not { } vehicle || session.GetShownPlace(vehicle) < 2 || !panel.FindAll<UISessionGapsWidget>().Any())
                    continue;
                RacingVehicle ahead = session.shownOrder[session.GetShownPlace(vehicle) - 2];
                string tyres = panel.FindAll<UISessionTyreInfoWidget>().Single().FindAll<Label>().Single(IsPercent).plainText;
                Assert.Equal(Figures(vehicle).Single(IsPercent).plainText, tyres);

                int shownAhead = Thousandths(Figures(vehicle).Single(IsGap)) - Thousandths(Figures(ahead).SingleOrDefault(IsGap));
                List<Label> gaps = panel.FindAll<UISessionGapsWidget>().Single().FindAll<Label>();
                Assert.True(shownAhead == Thousandths(gaps[0]), $"{gaps[0].plainText} ahead, where the tower gives {shownAhead} ms");
                // The car leads the one behind it, so that gap is the tower's step between them taken from this car: negative.
                if (session.shownOrder.Skip(session.GetShownPlace(vehicle)).FirstOrDefault(IsRunning) is { } behind)
                {
                    int shownBehind = Thousandths(Figures(vehicle).Single(IsGap)) - Thousandths(Figures(behind).Single(IsGap));
                    Assert.True(shownBehind == Thousandths(gaps[1]), $"{gaps[1].plainText} behind, where the tower gives {shownBehind} ms");
                }
                compared++;
            }
        }
        Assert.True(compared >= 300, $"{compared} readings");

        List<Label> Figures(RacingVehicle inVehicle) =>
            hud.standingsWidget.FindAll<SessionHUDStandingsEntry>().Single(row => row.vehicle == inVehicle).FindAll<Label>();
        static bool IsRunning(RacingVehicle inVehicle) => !inVehicle.behaviourManager.isOutOfRace;
        static bool IsPercent(Label inLabel) => inLabel.plainText.EndsWith('%');
        static bool IsGap(Label inLabel) => inLabel.plainText.StartsWith('+');
    }

    // Where there is no car to give a gap to, the panel reads a dash: the gap was hidden, which left a hole that read as a fault. At the
    // start nobody has been timed; later the leader has nobody ahead and the last car nobody behind.
    [Fact]
    public void APanelWithNoCarToGiveAGapToReadsADash()
    {
        StartRace();
        mPlay.Step(2);
        Assert.All(hud.sessionDriverWidgets, panel => Assert.Equal(["-", "-"], Gaps(panel.vehicle)));

        RunUntil(() => car.timer.lap >= 2);
        mPlay.Click("PauseButton");
        mPlay.Step(60);
        RacingVehicle leader = session.shownOrder[0];
        RacingVehicle last = session.shownOrder[^1];
        hud.sessionDriverWidgets[0].SetVehicle(leader);
        hud.sessionDriverWidgets[1].SetVehicle(last);
        mPlay.Step(90);
        Assert.Equal("-", Gaps(leader)[0]);
        Assert.Matches(@"^-\d+\.\d{3}|lap", Gaps(leader)[1]);
        Assert.Matches(@"^\+\d+\.\d{3}|lap", Gaps(last)[0]);
        Assert.Equal("-", Gaps(last)[1]);

        string[] Gaps(RacingVehicle inVehicle)
        {
            List<Label> gaps = hud
                .sessionDriverWidgets.Single(each => each.vehicle == inVehicle)
                .FindAll<UISessionGapsWidget>()
                .Single()
                .FindAll<Label>();
            Assert.All(gaps, label => Assert.Equal(1f, label.alpha));
            return [.. gaps.Select(label => label.plainText.Trim())];
        }
    }

    // Every gap is signed from the car that it is shown for, "+" to a car that it trails: the strategy page's car behind read "+1.129",
    // like the car ahead, as though the car trailed the one behind it, where the tower gives it 1.129 s clear.
    [Fact]
    public void TheGapToTheCarBehindIsTheLeadThatTheTowerGivesTheCar()
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 2);
        mPlay.Click("PauseButton");
        // Paused, the panels and the tower still refresh on their own clock, and then hold.
        mPlay.Step(60);
        RacingVehicle mine = mPlay.game.vehicleManager.GetPlayerVehicles().First(each => Behind(each) is not null);
        RacingVehicle behind = Behind(mine)!;
        int lead = Thousandths(TowerGap(behind)) - Thousandths(TowerGap(mine));
        Assert.True(lead > 0, $"{lead} ms to the car behind");
        string shown = $"-{lead / 1000}.{lead % 1000:000}";

        Label panel = hud
            .sessionDriverWidgets.Single(each => each.vehicle == mine)
            .FindAll<UISessionGapsWidget>()
            .Single()
            .FindAll<Label>()[1];
        Assert.Equal(shown, panel.plainText.Trim());
        float at = mine.timer.sessionTime;
        mPlay.OpenStrategy(mine);
        Assert.Equal(at, mine.timer.sessionTime);
        Assert.Equal(shown, mPlay.Find<Detail>(detail => detail.caption.key == StrategyTexts.CarBehind).value.plainText);

        RacingVehicle? Behind(RacingVehicle inVehicle) =>
            session.shownOrder.Skip(session.GetShownPlace(inVehicle)).FirstOrDefault(each => !each.behaviourManager.isOutOfRace);
        Label? TowerGap(RacingVehicle inVehicle) =>
            hud
                .standingsWidget.FindAll<SessionHUDStandingsEntry>()
                .Single(row => row.vehicle == inVehicle)
                .FindAll<Label>()
                .SingleOrDefault(label => label.plainText.StartsWith('+'));
    }

    // An endurance driver's minutes to the warning zone run down within a point of stamina, a quarter of a minute: the panel, which
    // waited for the point to change, read "0-2 min" beside the strategy page's "0-1 min" for that long at each minute.
    [Fact]
    public void ThePanelGivesTheDriversMinutesAsTheyRunDown()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        mPlay.StartSession();
        time.SetSpeed(GameTimer.Speed.Slow);
        int minutesSeen = 0;
        int? lastMinutes = null;
        string? stale = null;
        RunUntil(() =>
        {
            foreach (UISessionDriverWidget panel in hud.sessionDriverWidgets)
            {
                Driver shownDriver = panel.vehicle.driver;
                if (shownDriver.stamina is null)
                    continue;
                int minutes = UIDriverStaminaWidget.GetMinutesToDanger(shownDriver);
                if (minutes < 1)
                    continue;
                string due = Words.Say(StrategyTexts.MinuteRange, minutes - 1, minutes + 1);
                List<string> shown = panel.FindAll<UISessionStaminaWidget>().Single().FindAll<Label>().ConvertAll(label => label.text);
                if (!shown.Contains(due))
                    stale ??= $"{shownDriver.lastName}: {string.Join(" | ", shown)} where {due} was due";
                if (panel == hud.sessionDriverWidgets[0] && minutes != lastMinutes)
                    (minutesSeen, lastMinutes) = (minutesSeen + 1, minutes);
            }
            return stale is not null || minutesSeen > 4;
        });
        Assert.Null(stale);
    }

    // A gap reads "+S.fff" or "-S.fff", none reads as nought.
    private static int Thousandths(Label? inGap) =>
        inGap?.plainText.Trim() is [var sign and ('+' or '-'), .. string figure] && figure.Split('.') is [var seconds, var fraction]
            ? (sign == '+' ? 1 : -1) * (int.Parse(seconds) * 1000 + int.Parse(fraction))
            : 0;

    // A lapped car is timed against the leader at the same place on its own lap, so its gap is more than a lap's time: the tower read
    // "+102.194" where a player looks for the laps it is down.
    [Fact]
    public void ACarALapDownIsShownInLapsAndOneLessInTime()
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 1);
        RacingVehicle lapped = session.standings.Last(racer => !racer.IsPlayersDriver());
        lapped.strategy.Pit();
        RunUntil(() => lapped.pathState.IsInState(PathStateManager.StateType.Pitbox) && lapped.speed == 0f);

        // Held in its box, the car is a lap up in the count once the leader is over the line, but not yet round to where it stands.
        HoldUntil(() => session.GetLeader()!.timer.lap == lapped.timer.lap + 1);
        Assert.Matches(@"^\+\d+\.\d{3}$", Gap());
        HoldUntil(() => session.GetLeader()!.timer.lap == lapped.timer.lap + 2);
        Assert.Equal("+1 lap", Gap());

        // Two laps down, it is more than a lap behind any car on the leader's lap, and its interval to the car ahead says so: it read
        // "+160.147" beside "+1 lap" to the leader.
        HoldUntil(() => session.GetLeader()!.timer.lap == lapped.timer.lap + 3);
        mPlay.Open<LiveTimingsScreen>();
        string[] gaps =
        [
            .. mPlay
                .All<LiveTimingsEntry>()
                .Single(row => row.FindAll<Label>().Any(label => label.plainText == lapped.driver.lastName))
                .FindAll<Label>()
                .Select(label => label.plainText.Trim())
                .Where(text => text.StartsWith('+')),
        ];
        Assert.Equal(2, gaps.Length);
        Assert.All(gaps, gap => Assert.Matches(@"^\+\d+ laps?$", gap));
        mPlay.Back();

        // Let go, it finishes laps down, and the results say how many.
        lapped.movementEnabled = true;
        mPlay.RunSessionUntil(() => mPlay.game.stateManager.IsInState(EGameState.RacePostSession));
        new Autoplayer(mPlay).PlayUntil<SessionResultsScreen>();
        RaceEventResults.ResultData result = session
            .eventDetails.results.GetResultsForSession(SessionDetails.SessionType.Race)!
            .GetResultForDriver(lapped.driver)!;
        int lapsDown = session.GetLeader()!.timer.lap - result.laps;
        Assert.True(lapsDown >= 1, $"{lapsDown} laps down");
        UISessionResultsEntry row = mPlay.All<UISessionResultsEntry>()[result.position - 1];
        Assert.Contains(lapsDown == 1 ? "+1 lap" : $"+{lapsDown} laps", row.FindAll<Label>().Select(label => label.plainText));

        void HoldUntil(Func<bool> inIsDone) =>
            RunUntil(() =>
            {
                lapped.movementEnabled = false;
                return inIsDone();
            });

        string Gap()
        {
            mPlay.Step();
            List<Label> figures = hud
                .standingsWidget.FindAll<SessionHUDStandingsEntry>()
                .Single(row => row.vehicle == lapped)
                .FindAll<Label>();
            return figures.Single(label => label.plainText.StartsWith('+')).plainText.Trim();
        }
    }

    // A car that crossed the line just before the winner has a lap still to run, and one that crossed just after is flagged a lap short
    // of it, though less than a lap behind on the road. The tower had them a lap apart, and the panel gave a gap in seconds that shrank
    // after the flag as the car ahead drove on ("+20.711", then "+6.984").
    [Fact]
    public void ACarFlaggedBehindOneOnItsLastLapIsALapDownOnIt()
    {
        StartRace();
        session.SetLapCount(6);
        RacingVehicle lapped = car;
        RacingVehicle ahead = session.standings.Last(racer => !racer.IsPlayersDriver());
        HashSet<RacingVehicle> sent = [];
        HashSet<RacingVehicle> stopped = [];
        RunUntil(() => lapped.timer.lap >= 1 && lapped.pathController.isOnTrack && ahead.pathController.isOnTrack);
        int sentOn = lapped.timer.lap;
        Send(lapped, ahead);
        // Let go as the leader begins the last lap, the lapped car drives out and round to the line, which it crosses on the way out too
        // where its box lies before it. The other car is sent round again until it stands in its box a lap up on where that leaves it.
        int upOnLapped = lapped.timer.lap == sentOn ? 2 : 1;
        while (ahead.timer.lap != lapped.timer.lap + upOnLapped)
            Send(ahead.timer.lap < lapped.timer.lap + upOnLapped ? ahead : lapped);
        Hold(() => session.GetLeader()!.timer.lap == session.lapCount - 1);
        Release(lapped);
        Hold(() => session.GetLeader()!.timer.hasSeenChequeredFlag);
        Assert.Equal((ahead.timer.lap - 1, false), (lapped.timer.lap, lapped.timer.hasSeenChequeredFlag));

        // The lapped car takes the flag, while the car a lap up on it stands in its box with its last lap to run.
        Hold(() => lapped.timer.hasSeenChequeredFlag);
        Assert.Same(ahead, session.shownOrder.Take(session.GetShownPlace(lapped) - 1).Last(racer => !racer.behaviourManager.isOutOfRace));
        Assert.Equal(1, session.GetShownLapsDown(lapped) - session.GetShownLapsDown(ahead));
        UISessionGapsWidget panel = hud.sessionDriverWidgets.Single(each => each.vehicle == lapped).FindAll<UISessionGapsWidget>().Single();
        for (int sample = 0; sample < 3; sample++)
        {
            // The flagged car's clock has stopped; the one still out is timed on.
            float until = ahead.timer.sessionTime + 5f;
            Hold(() => ahead.timer.sessionTime >= until);
            Assert.Equal((1, 1), (session.GetShownLapsToAhead(lapped), session.GetShownLapsToBehind(ahead)));
            Assert.Equal("+1 lap", panel.FindAll<Label>()[0].plainText.Trim());
        }

        // The results agree: it finishes a lap short of the car that was ahead of it.
        Release(ahead);
        mPlay.RunSessionUntil(() => mPlay.game.stateManager.IsInState(EGameState.RacePostSession));
        var results = session.eventDetails.results.GetResultsForSession(SessionDetails.SessionType.Race)!;
        Assert.Equal(results.GetResultForDriver(ahead.driver)!.laps - 1, results.GetResultForDriver(lapped.driver)!.laps);

        void Send(params RacingVehicle[] inCars)
        {
            foreach (RacingVehicle each in inCars)
                Release(each);
            Hold(() => inCars.All(each => each.pathController.isOnTrack));
            foreach (RacingVehicle each in inCars)
            {
                each.strategy.Pit();
                sent.Add(each);
            }
            Hold(() => inCars.All(stopped.Contains));
        }

        void Release(RacingVehicle inCar)
        {
            stopped.Remove(inCar);
            inCar.movementEnabled = true;
        }

        // The crew lets a car go at the end of its stop: once stopped, it is held again each step.
        void Hold(Func<bool> inIsDone) =>
            RunUntil(() =>
            {
                foreach (
                    RacingVehicle each in sent.Where(each =>
                        each.pathState.IsInState(PathStateManager.StateType.Pitbox) && each.speed == 0f
                    )
                )
                    stopped.Add(each);
                sent.ExceptWith(stopped);
                foreach (RacingVehicle each in stopped)
                    each.movementEnabled = false;
                return inIsDone();
            });
    }

    // The tyres beside a session's results are those it was raced on: after a race run on intermediates they listed the three slicks
    // alone. A dry race keeps to the slicks; rain, or a car that ran a treaded set, brings the intermediates and wets in, with room
    // for their names in a long language: five abreast, French cut "Intermédiaire" short.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void TheResultsListTheTyresThatTheSessionWasRunOn(bool inRains, bool inRunsInters, bool inListsTreads)
    {
        using var language = new ForcedLanguage(Language.French);
        StartRace();
        if (inRains)
            session.currentSessionWeather.SelectWeatherCurve(0);
        RunUntil(() => car.timer.lap >= 1);
        if (inRunsInters)
        {
            RacingVehicle rival = session.standings.First(each => !each.IsPlayersDriver());
            rival.setup.currentSetup.tyreSet = rival.strategy.GetNewTyre(SessionStrategy.TyreOption.Intermediates);
            rival.stints.StartNewStint(SessionStints.ReasonForStint.PitTyreTreadChange, inChangedTyreSet: true);
        }

        mPlay.Open<SessionResultsScreen>();
        List<string> tyres = mPlay.Find<UIFrontendCircuitTyreOptions>().FindAll<Label>().ConvertAll(label => label.text);
        Assert.Contains(Localisation.Localise(session.eventDetails.circuit.firstTyreOption), tyres);
        Assert.Equal(
            inListsTreads ? 2 : 0,
            tyres.Count(tyre =>
                tyre == Localisation.Localise(TyreSet.Compound.Intermediate) || tyre == Localisation.Localise(TyreSet.Compound.Wet)
            )
        );
        Assert.Empty(LayoutLint.FindProblems(mPlay));
    }

    [Fact]
    public void ThePitBoardAndTheDriversPanelTimeAStopAlike()
    {
        StartRace();
        OrderAndConfirm();
        RunUntil(() => car.setup.state == SessionSetup.State.ChangingSetup);
        int compared = 0;
        for (int frame = 0; frame < 3000 && car.timer.currentPitstop.exitPosition == 0; frame++)
        {
            mPlay.Step();
            if (driver.FindAll<Label>().FindAll(label => label.name == "StopTime") is [var board, var panel])
            {
                Assert.Equal(board.plainText, panel.plainText);
                compared++;
            }
        }
        Assert.True(compared >= 30, $"{compared} readings");
    }

    // The crew fits the new set first and then goes on to the rest of the stop: the stop's panel ticked the tyres off, while the tower
    // kept showing the worn set until the repair after them was done too, and then for up to a quarter of a second more.
    [Fact]
    public void TheTowerShowsTheNewTyresFromTheFrameThatTheStopsPanelTicksThemOff()
    {
        StartRace();
        RunUntil(() => car.timer.lap == 1);
        new StintPlan(car).Begin();
        car.setup.SetTargetCarRepair(true);
        TyreSet fitted = car.setup.targetSetup.tyreSet;
        Assert.True(car.setup.tyreSet.GetCondition() < 0.99f);
        car.setup.MakeSetupChanges();
        time.SetSpeed(GameTimer.Speed.Fast);

        var (waiting, ticked) = (0, 0);
        for (int frame = 0; frame < 3000 && car.setup.state == SessionSetup.State.ChangingSetup; frame++)
        {
            mPlay.Step();
            if (mPlay.All<UIPitPanelStateLabel>().Find(label => label.step == PitStopTimeline.Step.Tyres) is not { } tyres)
                continue;
            bool isOn = tyres.state == UIPitPanelStateLabel.State.Complete;
            Label tower = hud
                .standingsWidget.FindAll<SessionHUDStandingsEntry>()
                .Single(row => row.vehicle == car)
                .FindAll<Label>()
                .Single(label => label.plainText.EndsWith('%'));
            Assert.True(
                (tower.plainText == HudFormat.Percent(100)) == isOn,
                $"the tower shows {tower.plainText} with the tyres {(isOn ? "ticked off" : "still to do")}"
            );
            _ = isOn ? ticked++ : waiting++;
        }
        Assert.True(waiting >= 10 && ticked >= 10, $"{waiting} frames before the tyres were ticked off, {ticked} after");
        Assert.Same(fitted, car.setup.tyreSet);
    }

    // A car standing in its box passes no gate, so the gap it last took stays behind while the field goes by: shown, it borrowed the
    // gap of whichever car had just passed it and read nothing to that car. It loses each second it stands.
    [Fact]
    public void ACarStandingInItsBoxDropsBackByEachSecondItStands()
    {
        StartRace();
        RunUntil(() => car.timer.lap == 3);
        OrderAndConfirm();
        RunUntil(() => car.pathController.IsOnPitlanePath() && car.speed == 0f && car.standingsPosition > 1);
        (float time, float gap) before = (car.timer.sessionTime, session.GetShownGapToLeader(car));
        int compared = 0;
        for (; car.speed == 0f; mPlay.Step())
        {
            Assert.Equal(car.timer.sessionTime - before.time, session.GetShownGapToLeader(car) - before.gap, 0.05f);
            compared++;
        }
        Assert.True(compared >= 20, $"{compared} frames in the box");
    }

    // Down the pit lane a car loses to the field only what its slower speed costs it at each place, so its gap grows as it drives,
    // and never by all the time that passes. Timed from the gate ahead as though it stood, it lost a whole second each second once
    // the field had passed that gate, and two cars a length apart there read one gap. A gate that the car passes may put its
    // reading right by a few hundredths in one frame, so the loss is weighed over half a second at a time.
    [Fact]
    public void ACarDrivingThePitLaneLosesOnlyWhatItsSpeedCostsItThere()
    {
        const float WEIGHED_SECONDS = 0.5f;
        StartRace();
        RunUntil(() => car.timer.lap == 3);
        OrderAndConfirm();
        // Out of its box the field has gone by, so every gate down the lane has been passed by the car leading its lap.
        RunUntil(() => car.pathController.IsOnPitlanePath() && car.speed == 0f);
        RunUntil(IsDrivingThePitLane);
        (float time, float gap) start = (car.timer.sessionTime, session.GetShownGapToLeader(car));
        (float time, float gap) last = start;
        (float time, float gap) weighedFrom = start;
        int compared = 0;
        for (mPlay.Step(); IsDrivingThePitLane(); mPlay.Step())
        {
            (float time, float gap) now = (car.timer.sessionTime, session.GetShownGapToLeader(car));
            Assert.True(now.gap >= last.gap, $"the gap fell from {last.gap} to {now.gap}");
            if (now.time - weighedFrom.time >= WEIGHED_SECONDS)
            {
                Assert.InRange(now.gap - weighedFrom.gap, 0f, 0.95f * (now.time - weighedFrom.time));
                weighedFrom = now;
            }
            (last, compared) = (now, compared + 1);
        }
        Assert.True(compared >= 10, $"{compared} frames in the lane");
        Assert.InRange(last.gap - start.gap, 0.1f * (last.time - start.time), 0.9f * (last.time - start.time));

        bool IsDrivingThePitLane() => car.pathController.currentPathType == PathController.PathType.Pitlane && car.speed > 0f;
    }

    // The car's own lap, as its panel gives it: in the counter's words, beside the tower's counter a lap on, it read as the race's lap.
    [Fact]
    public void ADilemmaGivesTheLapOfTheCarThatItIsAbout()
    {
        StartRace();
        RunUntil(() => session.lap >= 2 && car.timer.lap + 1 < session.lap);
        mPlay.SendRadio(DilemmaType.TyreWearHigh, "Tyres");
        List<Label> labels = mPlay.WaitFor<RaceDilemmaDialogBox>().FindAll<Label>();

        int lapsToFlag = int.Parse(labels.Single(label => label.name == "LapsToFlag").plainText);
        Assert.Equal(Words.Say(HudTexts.Lap, session.lapCount - lapsToFlag + 1), labels.Single(label => label.name == "Lap").plainText);
    }

    // The call counts the lap under way to the flag; the strategy that it opens counts the laps that a set fitted at the stop runs,
    // and says so. "Laps to the flag 14" beside "13 laps left to cover" read as two counts of one race. In a race on time both
    // counts are estimates, and both say so.
    [Theory]
    [InlineData(Championship.Category.WorldMotorsportChampionship, TeamRadioTexts.LapsToFlag, PitOptionTexts.LeftAfterStop)]
    [InlineData(
        Championship.Category.InternationalEnduranceCupClassB,
        TeamRadioTexts.EstimatedLapsToFlag,
        PitOptionTexts.AboutLeftAfterStop
    )]
    public void ATyreCallAndTheStrategyItOpensAgreeOnTheLapsLeft(Championship.Category inCategory, string inCallKey, string inStrategyKey)
    {
        mPlay.StartSingleRace(inCategory);
        mPlay.StartSession();
        time.SetSpeed(GameTimer.Speed.Slow);
        RunUntil(() => car.timer.lap == 2);
        mPlay.SendRadio(DilemmaType.TyreWearHigh, "Tyres");
        List<Label> call = mPlay.WaitFor<RaceDilemmaDialogBox>().FindAll<Label>();
        int lapsToFlag = int.Parse(call.Single(label => label.name == "LapsToFlag").plainText);
        Assert.Equal(car.GetLapsToFlag(), lapsToFlag);
        if (!session.rules.isTimedRace)
            Assert.Equal(session.lapCount - 2, lapsToFlag);
        Assert.Contains(call, label => label.key == inCallKey);

        mPlay.Continue();
        mPlay.WaitFor<DriverStrategyScreen>();
        string afterStop = Words.Say(inStrategyKey, StrategyFormat.Laps(lapsToFlag - 1));
        Assert.Contains(afterStop, mPlay.Find<UITyreSelectionWidget>().FindAll<Label>().ConvertAll(label => label.text));
    }

    [Fact]
    public void ALoadedRaceCarriesOnWithItsOwnCarsAndCanBeLeft()
    {
        StartRace();
        RunUntil(() => car.timer.lap == 1);
        mPlay.SaveAndLoad();
        mPlay.WaitFor<SessionHUD>();
        Assert.Same(car, driver.vehicle);
        mPlay.Click("SpeedButton");
        RunUntil(() => car.timer.lap == 2);

        mPlay.app.stateManager.ReturnToTitle();
        mPlay.WaitFor<TitleScreen>();
        Assert.Empty(mPlay.errors);
    }

    [Theory]
    [InlineData(Championship.Series.SingleSeater)]
    [InlineData(Championship.Series.GT)]
    [InlineData(Championship.Series.Endurance)]
    public void TheAutoplayerQualifiesBothCarsAndRacesThemToTheFlag(Championship.Series inSeries)
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(inSeries), SingleRaceSetupState.SetupType.RaceWeekend);
        var player = new Autoplayer(mPlay);
        if (!session.isRace)
        {
            player.PlayUntil(() => mPlay.game.stateManager.currentState is SessionWinnerState);
            Assert.All(mPlay.game.vehicleManager.GetPlayerVehicles(), each => Assert.True(each.timer.HasSetLapTime()));
            player.PlayUntil<PreRaceSessionScreen>();
            player.PlayUntil<SessionHUD>();
            Assert.Empty(hud.standingsWidget.FindAll<SectorDots>(inIncludeInactive: true));
        }

        player.PlayUntil(() => mPlay.game.stateManager.currentState is SessionWinnerState);
        Assert.Contains(mPlay.game.vehicleManager.GetPlayerVehicles(), each => each.timer.stops > 0 && each.GetLapsBehindLeader() <= 2);
    }

    // After the leader's flag the race waits for the cars still running, and for nothing else: not a car that is out of the race,
    // nor the player's clicks on the HUD meanwhile. Then the winner is held for a few seconds, and the results follow.
    [Fact]
    public void TheResultsFollowTheLastRunningCarToTheFlag()
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 1);
        RacingVehicle retired = session.standings.Last(each => !each.IsPlayersDriver());
        retired.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);
        session.SetSessionEnding();

        bool AllRunningFlagged() => session.standings.All(each => each.timer.hasSeenChequeredFlag || each.behaviourManager.isOutOfRace);
        for (int frame = 0; !AllRunningFlagged(); frame++)
        {
            Assert.False(session.hasSessionEnded, "the session ended before every running car had the flag");
            Assert.True(frame < 20_000, "the running cars never all took the flag");
            if (frame % 30 == 0)
                mPlay.Click("SpeedButton");
            else
                mPlay.Step();
        }
        Assert.True(session.hasSessionEnded);
        Assert.True(retired.timer.hasSeenChequeredFlag);

        mPlay.WaitUntil(() => mPlay.game.stateManager.IsInState(EGameState.RacePostSession), WINNER_SECONDS);
        Assert.Empty(mPlay.errors);
    }

    // A race on time has no lap count to hold the lap shown to, so a car that had taken the flag read a lap more than it had run.
    [Fact]
    public void ACarThatHasTakenTheFlagInARaceOnTimeShowsTheLapsItRan()
    {
        mPlay.StartSingleRace(Championship.Category.InternationalEnduranceCup);
        mPlay.StartSession();
        RunUntil(() => car.timer.lap >= 1);
        session.SetSessionEnding();
        RunUntil(() => car.timer.hasSeenChequeredFlag);
        mPlay.Step();

        List<string> shown = mPlay
            .All<UISessionDriverWidget>()
            .Single(each => each.vehicle == car)
            .FindAll<Label>()
            .ConvertAll(label => label.text);
        Assert.Contains(Words.Say(HudTexts.Lap, car.timer.lap), shown);
        Assert.DoesNotContain(Words.Say(HudTexts.Lap, car.timer.lap + 1), shown);
    }

    // The laps-to-go banner stays up for seconds of real time, which on slow frames outlasted the final lap: "Final lap" stood beside
    // the chequered flag. Once the flag is out, it goes.
    [Fact]
    public void TheLapsToGoBannerGoesWhenTheFlagComesOut()
    {
        StartRace();
        UISessionRemainingLapsWidget lapsToGo = hud.FindAll<UISessionRemainingLapsWidget>().Single();
        RunUntil(() => lapsToGo.isShowing);
        session.SetSessionEnding();
        mPlay.Step();
        Assert.False(lapsToGo.isShowing);
    }

    // A race on time runs as many laps as the leader's pace fits in: "23 laps to go" stood over an endurance race of 43 minutes as a
    // count. There it says "about"; a race of laps counts them.
    [Theory]
    [InlineData(Championship.Category.WorldMotorsportChampionship, BannerTexts.LapsRemaining)]
    [InlineData(Championship.Category.InternationalEnduranceCupClassB, BannerTexts.AboutLapsRemaining)]
    public void TheLapsToGoBannerSaysWhenItsCountIsAnEstimate(Championship.Category inCategory, string inKey)
    {
        mPlay.StartSingleRace(inCategory);
        mPlay.StartSession();
        UISessionRemainingLapsWidget lapsToGo = hud.FindAll<UISessionRemainingLapsWidget>().Single();
        RunUntil(() => lapsToGo.isShowing);
        int laps = session.GetLeader()!.GetLapsToFlag();
        Assert.True(laps > 1);
        Assert.Contains(Words.Say(inKey, laps), lapsToGo.FindAll<Label>().ConvertAll(label => label.text));
    }

    // The count of a gain in experience drops down at the top right, where a race lays out its laps to go and its fastest lap, and
    // lay over the final lap's banner. A gain made while the race is in front is counted on the screen that follows it.
    [Fact]
    public void ExperienceGainedInARaceIsCountedOnceTheRaceIsLeft()
    {
        const long GAIN = 10;
        StartRace();
        RunUntil(() => car.timer.lap >= 1);
        App.instance.playerExperience.AddPlayerExperience(PlayerExperience.GameEventType.None, GAIN);
        mPlay.Wait(1f);
        Assert.False(IsCounting(), "the count of experience lies over the race");

        session.SetSessionEnding();
        session.standings.ForEach(each => each.timer.SetHasSeenChequeredFlag());
        new Autoplayer(mPlay).PlayUntil(() => mPlay.ui.currentScreen is not (null or SessionHUD));
        mPlay.Step();
        Assert.True(IsCounting(), $"no count of experience on {mPlay.ui.currentScreenName}");

        bool IsCounting() => mPlay.stage.FindAll<UIPlayerXPDialogBox>(inIncludeInactive: true).Any(count => count.IsActive());
    }

    // The winner's banner lies along the foot of the screen, beside a tower that reaches down past its top: it lay over the tower's
    // corner on a wide screen.
    [Fact]
    public void TheWinnersBannerKeepsClearOfTheTowerAtEveryShape()
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 1);
        session.SetSessionEnding();
        session.standings.ForEach(each => each.timer.SetHasSeenChequeredFlag());
        RunUntil(() => mPlay.game.stateManager.currentState is SessionWinnerState);
        mPlay.Settle();

        UISessionWinnerWidget winner = hud.FindAll<UISessionWinnerWidget>().Single();
        foreach ((int width, int height) in new[] { (1600, 900), (1280, 720), (1024, 768), (2560, 1080) })
        {
            mPlay.stage.Resize(width, height);
            mPlay.stage.UpdateLayout();
            mPlay.Step();
            (Rect banner, Rect tower) = (winner.stageRect, hud.standingsWidget.stageRect);
            Assert.True(winner.activeInHierarchy);
            Assert.True(
                banner.x >= tower.right || banner.y >= tower.bottom,
                $"at {width}x{height} the banner {banner} meets the tower {tower}"
            );
            Assert.True(banner.right <= mPlay.stage.size.X, $"at {width}x{height} the banner {banner} runs off the screen");
        }
    }

    [Fact]
    public void TheTagsAndMarkersOverABunchedFieldStayReadable()
    {
        StartRace();
        // Under a safety car every rival harvests, and a rival's tag is its energy mode: wait for green running.
        RunUntil(() => car.timer.lap >= 2 && !session.isSafetyCarFlag);
        mPlay.BunchTheField();
        RacingVehicle[] players = mPlay.game.vehicleManager.GetPlayerVehicles();
        int field = mPlay.game.vehicleManager.vehicles.Count(vehicle => CarMarkers.HasMarker(vehicle));

        // A new shape moves every marker at once, and the tags keep clear of one another from the first frame, as the tour sees them.
        foreach ((int width, int height) in new[] { (1024, 768), (1280, 720), (2560, 1080), (1600, 900) })
        {
            mPlay.stage.Resize(width, height);
            mPlay.stage.UpdateLayout();
            mPlay.Step();
            mPlay.stage.UpdateLayout();
            // Back to front, as they are drawn.
            UISessionInfoAvoidance[] shown =
            [
                .. hud.FindAll<UISessionInfoAvoidance>().Where(tag => tag.activeInHierarchy && tag.alpha > 0f),
            ];
            Assert.True(shown.Length >= 4, $"{shown.Length} tags over {field} cars at {width}x{height}");
            Assert.All(players, player => Assert.Contains(shown, tag => tag.vehicle == player));
            for (int i = 0; i < shown.Length; i++)
            for (int j = i + 1; j < shown.Length; j++)
            {
                (Rect under, Rect over) = (shown[i].stageRect, shown[j].stageRect);
                Assert.False(under.Intersect(over) is { width: > 0f, height: > 0f }, $"{under} and {over} at {width}x{height}");
                // The line down to its marker is drawn over the tags beneath it.
                Rect line = Rect.Between(
                    new Vector2(over.centre.X - 1f, over.bottom),
                    new Vector2(over.centre.X + 1f, CarMarkers.Locate(shown[j].vehicle)!.Value.y)
                );
                Assert.False(
                    under.Intersect(line) is { width: > 0f, height: > 0f },
                    $"the line {line} crosses {under} at {width}x{height}"
                );
            }
        }

        var numbered = mPlay.stage.FindAll<CarMarkers>().Single().placed.Where(marker => !marker.isPip).ToList();
        Assert.True(numbered.Count >= 4, $"{numbered.Count} numbered markers over {field} cars");
        for (int i = 0; i < numbered.Count; i++)
        for (int j = i + 1; j < numbered.Count; j++)
            Assert.False(CarMarkers.IsCrowding(numbered[i].place, numbered[j].place), $"{numbered[i].place} and {numbered[j].place}");
        Rect[] playersMarkers = [.. numbered.Where(marker => players.Contains(marker.vehicle)).Select(marker => marker.place)];
        Assert.Equal(2, playersMarkers.Length);
        // Round markers: the two rims must not touch.
        Assert.True(
            Vector2.Distance(playersMarkers[0].centre, playersMarkers[1].centre) > (playersMarkers[0].width + playersMarkers[1].width) / 2f,
            $"{playersMarkers[0]} and {playersMarkers[1]}"
        );
    }

    // A rival that runs just up the screen from our car had its number under our tag, which never gives way to another tag: with the
    // rival's marker moved into the middle of the tag, the tag lengthens its line past it, and at once rather than easing over it.
    [Fact]
    public void OurTagStepsOverARivalsNumber()
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 1 && !session.isSafetyCarFlag);
        time.Pause(GameTimer.PauseType.Game);
        mPlay.Wait(CLOSING_SECONDS);
        mPlay.stage.UpdateLayout();
        UISessionInfoAvoidance tag = hud.FindAll<UISessionInfoAvoidance>().Single(tag => tag.vehicle == car);
        Rect before = tag.stageRect;
        Assert.True(tag.alpha > 0f);

        // Of the places on the ground about our car, the one whose marker lies nearest the middle of the tag.
        Vector3 away = car.transform.position - CameraManager.instance.cameraController.GetCamera().pose.position;
        away = Vector3.Normalize(away with { Y = 0f });
        Vector3 side = Vector3.Cross(away, Vector3.UnitY);
        RacingVehicle rival = session.standings.First(other => !other.IsPlayersDriver() && CarMarkers.HasMarker(other));
        Vector3 ground = car.transform.position;
        float Miss(Vector3 inPlace)
        {
            rival.transform.SetPosition(inPlace);
            return CarMarkers.Locate(rival) is { } marker ? Vector2.Distance(marker.centre, before.centre) : float.MaxValue;
        }
        IEnumerable<Vector3> places =
            from ahead in Enumerable.Range(0, 240)
            from across in Enumerable.Range(-80, 161)
            select ground + away * (ahead / 4f) + side * (across / 4f);
        rival.transform.SetPosition(places.MinBy(Miss));
        mPlay.Step();
        mPlay.stage.UpdateLayout();

        Rect number = CameraManager.instance.markers.placed.Single(marker => marker.vehicle == rival && !marker.isPip).place;
        Assert.True(number.Intersect(before) is { width: > 0f, height: > 0f }, $"the rival's number {number} is not under {before}");
        Assert.True(tag.alpha > 0f);
        Assert.False(tag.stageRect.Intersect(number) is { width: > 0f, height: > 0f }, $"{tag.stageRect} over {number}");
    }

    // The panels are glass, so a tag under one shows its words through the tower's rows. With the tower moved over the tag of the car
    // that the camera follows, which gives way to no other tag, it finds a place clear of the tower or stands down until it can.
    [Fact]
    public void NoTagShowsUnderAPanel()
    {
        StartRace();
        RunUntil(() => car.timer.lap >= 1);
        mPlay.Click("PauseButton");
        mPlay.Wait(CLOSING_SECONDS);
        UISessionInfoAvoidance tag = hud.FindAll<UISessionInfoAvoidance>().Single(tag => tag.vehicle == car);
        Assert.True(tag.alpha > 0f);

        Widget tower = hud.standingsWidget;
        foreach (Vector2 across in new[] { Vector2.Zero, new(tag.stageRect.width / 2f, 0f) })
        {
            tower.offset += tag.stageRect.centre + across - tower.stageRect.centre;
            mPlay.Wait(CLOSING_SECONDS);
            Assert.False(
                tag.alpha > 0f && tag.stageRect.Intersect(tower.stageRect) is { width: > 0f, height: > 0f },
                $"{tag.stageRect} under {tower.stageRect}"
            );
            tower.offset = Vector2.Zero;
            mPlay.Wait(CLOSING_SECONDS);
            Assert.True(tag.alpha > 0f);
        }
    }

    // The mark for fuel beyond the flag lights at a lap more than the laps to the flag. A race on time counts no laps of its own, so
    // there they are the race's estimate, as everywhere else that says how many are left; and its fill carries a lap more for the pace
    // rising, which is no fuel to spare: the mark had lit on every car fuelled as the strategy fills.
    [Theory]
    [InlineData(Championship.Category.WorldMotorsportChampionship)]
    [InlineData(Championship.Category.InternationalEnduranceCupClassB)]
    public void TheMarkForFuelBeyondTheFlagLightsInARaceOfLapsAndInOneOnTime(Championship.Category inCategory)
    {
        mPlay.StartSingleRace(inCategory);
        session.rules.isRefuelingOn = true;
        mPlay.StartSession();
        mPlay.Click("PauseButton");
        if (session.endCondition == SessionManager.EndCondition.Time)
            session.SetTimeDuration(3f * session.estimatedLapTime);
        else
            session.SetLapCount(4);

        UISessionFuelInfoWidget dial = driver.FindAll<UISessionFuelInfoWidget>()[0];
        Widget mark = dial.FindAll<Icon>(inIncludeInactive: true).Single(icon => icon.name == "ExtraFuel");
        int fillsFor = car.performance.fuel.GetLapsToFuelFor();
        Assert.Equal(session.endCondition == SessionManager.EndCondition.Time ? 1 : 0, fillsFor - car.GetLapsToFlag());
        foreach ((int spare, bool isLit) in new[] { (1, true), (0, false) })
        {
            car.performance.fuel.SetFuelLevel(fillsFor + spare);
            dial.UpdateWidget();
            Assert.Equal((car.GetLapsToFlag(), spare, isLit), (car.GetLapsToFlag(), spare, mark.activeSelf));
        }
    }

    private void StartRace()
    {
        mPlay.StartSingleRace(Championship.Category.WorldMotorsportChampionship);
        mPlay.StartSession();
        time.SetSpeed(GameTimer.Speed.Slow);
    }

    private void RunUntil(Func<bool> inIsDone)
    {
        mPlay.RunSessionUntil(inIsDone);
        time.SetSpeed(GameTimer.Speed.Slow);
    }

    private void Choose(string inOrder)
    {
        mPlay.Click(inOrder);
        mPlay.Wait(CLOSING_SECONDS);
    }

    private void OrderAndConfirm()
    {
        mPlay.Click(driver.driverActions.button);
        new Autoplayer(mPlay).PlayUntil(() => mPlay.front == hud);
    }
}
