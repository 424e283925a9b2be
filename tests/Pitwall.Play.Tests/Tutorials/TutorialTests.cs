using Pitwall.Tools.Touring.Tours;

namespace Pitwall.Play.Tests.Tutorials;

public sealed class TutorialTests() : OwnPlaytest(inShowsTutorial: true)
{
    // The lit frame's ring, drawn on its edge.
    private const float RING_WIDTH = 3f;

    private TutorialManager tutorials => mPlay.game.tutorialManager;
    private int wingPerformance => mPlay.team.cars[Team.firstCar].GetPart(CarPart.PartType.FrontWing)!.performance;
    private GameTimer time => mPlay.game.time;

    [Theory]
    [InlineData(Championship.Series.SingleSeater)]
    [InlineData(Championship.Series.GT)]
    [InlineData(Championship.Series.Endurance)]
    public void ANoviceBuildsAWingAndFinishesARaceOnTheBubblesAlone(Championship.Series inSeries)
    {
        mPlay.StartCareer(inSeries);
        int oldWing = wingPerformance;
        var novice = new Novice(mPlay);

        List<string> read = [.. novice.PlayUntil(() => mPlay.front is TravelArrangementsScreen)];
        Assert.Equal(Enum.GetNames<TutorialChain.Action>(), read.Intersect(Enum.GetNames<TutorialChain.Action>()));
        Assert.True(wingPerformance > oldWing);
        Assert.False(tutorials.isRunningPartBuildTutorial);
        Assert.Contains("the guided build", mPlay.tutorialsMet);
        Assert.Empty(mPlay.TutorialsUnfinished());

        read.AddRange(novice.PlayUntil(() => mPlay.game.stateManager.currentState is RacePostSessionState));
        Assert.Superset(
            new HashSet<string>
            {
                WeekendTips.PlayCard,
                WeekendTips.PlayOn,
                WeekendTips.SendOutOther,
                WeekendTips.DrivingStyle,
                WeekendTips.CallIn,
            },
            read.ToHashSet()
        );
        Assert.All(mPlay.game.vehicleManager.GetPlayerVehicles(), car => Assert.False(car.behaviourManager.isOutOfRace));
        Assert.Empty(mPlay.errors);
    }

    // The season played with the tutorial on follows each tutorial to its end: a page shut before its last section is named, with
    // the page that led to it, rather than counted as read.
    [Fact]
    public void APageShutBeforeItsLastSectionIsNamedAsUnfinished()
    {
        mPlay.StartCareer();
        for (mPlay.Wait(1f); mPlay.tutorialPage is not FullScreenTutorialGameIntro; mPlay.Wait(1f))
            Assert.True(mPlay.ClickThroughTutorial());
        Assert.True(mPlay.ClickThroughTutorial());
        mPlay.tutorialPage!.OnClose();
        Assert.Equal(
            [
                "the page FullScreenTutorialHomeScreen: the page FullScreenTutorialGameIntro, which followed it: it closed after 1 of its 4 sections",
                "the page FullScreenTutorialGameIntro: it closed after 1 of its 4 sections",
            ],
            mPlay.TutorialsUnfinished()
        );
    }

    // A season played with the tutorial on follows it as a player would, who reads what opens by itself before pressing on and
    // opens each question mark: it had left home the moment it got there, and never met one of the home screen's bubbles.
    [Fact]
    public void TheAutoplayerReadsEveryBubbleOfHomeBeforeTheWeekMovesOn()
    {
        mPlay.StartCareer();
        DateTime start = mPlay.game.time.now;
        new Autoplayer(mPlay).PlayUntil(() => mPlay.game.time.now > start);
        string[] home =
        [
            FactoryTips.Departments,
            FactoryTips.Money,
            FactoryTips.Reward,
            FactoryTips.MoveOn,
            FactoryTips.Influence,
            FactoryTips.NextRace,
            FactoryTips.SingleSeaters,
        ];
        Assert.Empty(home.Select(key => $"the bubble {key} on {ScreenNames.Home}").Except(mPlay.tutorialsMet));
        Assert.Empty(mPlay.TutorialsUnfinished());
    }

    // The lesson that builds the first part is headed with that part as every screen after it names it in the series.
    [Theory]
    [InlineData(Championship.Series.SingleSeater, Language.English, "A NEW FRONT WING")]
    [InlineData(Championship.Series.GT, Language.English, "A NEW SPLITTER")]
    [InlineData(Championship.Series.Endurance, Language.English, "A NEW NOSE")]
    [InlineData(Championship.Series.SingleSeater, Language.Italian, "UNA NUOVA ALA ANTERIORE")]
    [InlineData(Championship.Series.SingleSeater, Language.French, "UN NOUVEL AILERON AVANT")]
    [InlineData(Championship.Series.Endurance, Language.German, "EIN NEUES TEIL: NASE")]
    public void TheFirstBuildIsHeadedWithThePartThatTheSeriesBuilds(Championship.Series inSeries, Language inLanguage, string inHeading)
    {
        using var language = new ForcedLanguage(inLanguage);
        mPlay.StartCareer(inSeries);
        _ = new Novice(mPlay).PlayUntil(() => mPlay.tutorialPage is FullScreenTutorialBuildPart).ToList();
        Assert.Contains(inHeading, mPlay.tutorialPage!.FindAll<Label>().Select(label => label.plainText));
    }

    [Fact]
    public void SwitchingOffOnTheFirstPageSkipsItAll()
    {
        mPlay.StartCareer();
        mPlay.Click(TutorialTexts.SwitchOff);
        mPlay.Continue();
        Assert.Empty(new Novice(mPlay).PlayUntil(() => mPlay.front is TravelArrangementsScreen));

        mPlay.StartCareer();
        Assert.IsType<FullScreenTutorialHomeScreen>(mPlay.tutorialPage);
    }

    [Fact]
    public void TheGuidedBuildResumesAfterALoadAndCanBeGivenUp()
    {
        mPlay.StartCareer();
        ReadUntil(nameof(TutorialChain.Action.SelectReliability));
        Assert.Null(mPlay.Control("Reliability0"));

        mPlay.SaveAndLoad();
        mPlay.CloseDialogs();
        mPlay.Wait(1f);
        Assert.Null(mPlay.tutorialPage);
        ReadUntil(nameof(TutorialChain.Action.SelectPerformance));
        mPlay.Click(TutorialTexts.SkipLesson);
        mPlay.Back();
        Assert.IsType<PartDesignScreen>(mPlay.front);
        Assert.False(tutorials.isRunningPartBuildTutorial);
    }

    [Fact]
    public void ASaveInTheMiddleOfTheGuidedBuildGoesOnFromTheStepItReached()
    {
        mPlay.StartCareer();
        ReadUntil(nameof(TutorialChain.Action.SelectPerformance2));

        mPlay.app.saveSystem.Save(EGameState.None, inClearBackStack: true);
        mPlay.Settle();
        mPlay.Wait(2f);
        Assert.IsType<DesignPartsScreen>(mPlay.front);
        Assert.Equal(
            TutorialChain.Action.SelectPerformance2,
            Assert.Single(mPlay.stage.FindAll<TutorialChain>(), step => step.activeInHierarchy).action
        );
        Assert.All(["Performance0", "Reliability1"], name => Assert.True(mPlay.Find<Toggle>(toggle => toggle.name == name).isOn, name));
    }

    // The guided build is finished as soon as it is ordered, so neither its card nor the design office quotes the usual weeks.
    [Fact]
    public void TheGuidedBuildIsQuotedAsReadyAtOnceAndAnyOtherInWeeks()
    {
        mPlay.StartCareer();
        ReadUntil(nameof(TutorialChain.Action.SelectPerformance));
        string atOnce = Localisation.Localise(DesignTexts.ReadyAtOnce);
        string weeks = PlayerGarage.Weeks(PartBuilder.GetBuildTime(mPlay.game.partBuilder.GetTypeToBuild()));
        Assert.Contains(atOnce, ShownTexts());
        Assert.DoesNotContain(weeks, ShownTexts());

        mPlay.Click(TutorialTexts.SkipLesson);
        mPlay.Back();
        Assert.IsType<PartDesignScreen>(mPlay.front);
        Assert.Contains(weeks, ShownTexts());
        Assert.DoesNotContain(atOnce, ShownTexts());
    }

    [Fact]
    public void EveryFactoryBubbleFindsItsControlAndStaysReadUntilAskedForAgain()
    {
        StartWithoutThePages();
        List<string> read = [.. TutorialTour.LookRoundTheFactory(mPlay)];
        string[] elsewhere =
        [
            FactoryTips.Projection,
            FactoryTips.OrderPart,
            FactoryTips.ChooseCar,
            FactoryTips.Fit,
            FactoryTips.Reward,
            FactoryTips.GTCars,
            FactoryTips.EnduranceCars,
            FactoryTips.YoungDrivers,
            FactoryTips.Politics,
        ];
        var written = Lesson
            .ForTheFactory()
            .Concat(Lesson.ForDialogBoxes())
            .SelectMany(screen => screen.tutorials)
            .Select(bubble => bubble.textKey);
        Assert.Empty(written.Except(read).Except(elsewhere));

        mPlay.SaveAndLoad();
        mPlay.CloseDialogs();
        mPlay.Open<SponsorsScreen>();
        mPlay.Wait(1f);
        Assert.False(mPlay.ClickThroughTutorial() || mPlay.TryClick("OpenTutorial"));

        mPlay.Click("Menu");
        mPlay.Click(TutorialTexts.TipsHere);
        mPlay.Press(Key.Escape);
        mPlay.Click("OpenTutorial");
        mPlay.Press(Key.Escape);
        Assert.NotEqual(WeekendTips.StopTime, mPlay.openBubble?.textKey);
        Assert.IsType<SponsorsScreen>(mPlay.front);
    }

    // The top bar's figures are written along its foot: a question mark on their lower corner hid the end of a sum ("-727 700 $"),
    // while the caption and the button fill the bar's height and have room beside the mark.
    [Fact]
    public void AQuestionMarkInTheTopBarLeavesItsFiguresReadable()
    {
        StartWithoutThePages();
        for (mPlay.Wait(1f); mPlay.ClickThroughTutorial(); mPlay.Wait(1f)) { }
        mPlay.Click("Menu");
        mPlay.Click(TutorialTexts.TipsHere);
        mPlay.Press(Key.Escape);
        mPlay.WaitUntil(() => Marks().Exists(mark => mark.y < Theme.TopBarHeight));

        List<Label> figures =
        [
            .. mPlay
                .stage.FindAll<UITopBar>()
                .SelectMany(bar => bar.FindAll<Label>())
                .Where(label => label.activeInHierarchy && label.text.Length > 0 && label.stageRect.height < Theme.TopBarHeight / 2f),
        ];
        Assert.NotEmpty(figures);
        Assert.All(figures, label => Assert.All(Marks(), mark => Assert.Equal(0f, Area(mark.Intersect(label.stageRect)))));
    }

    // A player who reads with the keyboard closes a bubble as the game's dialogs close, with Enter or Escape, and the key does
    // nothing else: the page stays, and a dialog under a bubble stays up unanswered.
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void EnterOrEscapeClosesTheOpenBubbleAndNothingBeneathIt(Key inKey)
    {
        StartWithoutThePages();
        mPlay.Open<CarSpecificScreen>(mPlay.team.driverData.drivers.First());
        mPlay.Wait(1f);
        TutorialWidget onPage = mPlay.openBubble!;
        mPlay.Press(inKey);
        mPlay.Wait(1f);
        Assert.True(onPage.HasPlayerSeenTutorial());
        Assert.IsType<CarSpecificScreen>(mPlay.front);

        for (; mPlay.ClickThroughTutorial(); mPlay.Wait(1f)) { }
        mPlay.Click("ViewBonuses");
        mPlay.Wait(1f);
        TutorialWidget onDialog = mPlay.openBubble!;
        Assert.Equal(FactoryTips.CarBonuses, onDialog.textKey);
        mPlay.Press(inKey);
        mPlay.Wait(1f);
        Assert.True(onDialog.HasPlayerSeenTutorial());
        Assert.IsType<CarBonusDialog>(mPlay.front);
    }

    // A touchpad's tap is pressed and let go within one frame: the tap that opens a question mark must not also close it.
    [Fact]
    public void AQuickTapOnAQuestionMarkOpensItsBubbleAndLeavesItOpen()
    {
        StartWithoutThePages();
        mPlay.Open<SponsorsScreen>();
        for (mPlay.Wait(1f); mPlay.ClickThroughTutorial(); mPlay.Wait(1f)) { }
        Vector2 mark = mPlay.Control("OpenTutorial")!.stageRect.centre;

        mPlay.stage.pointer.Move(mark);
        mPlay.stage.pointer.Press();
        mPlay.stage.pointer.Release();
        mPlay.Wait(1f);
        Assert.NotNull(mPlay.openBubble);
    }

    // The same tap on what a bubble asks for answers it, though letting go takes the control away before the bubble is laid out
    // again: the bill comes up over the design, the screen is left, the card is turned over. Each came back at the next visit.
    [Theory]
    [InlineData(FactoryTips.OrderPart)]
    [InlineData(FactoryTips.Fit)]
    [InlineData(WeekendTips.PlayOn)]
    public void AQuickTapOnWhatABubbleAsksForAnswersIt(string inLesson)
    {
        mPlay.StartCareer();
        ReadUntil(inLesson);
        TutorialWidget bubble = mPlay.openBubble!;
        Widget control = bubble.anchor.controls.SelectMany(area => area.FindAll<Pressable>()).First(each => each.isClickable);

        mPlay.Wait(1f);
        mPlay.stage.pointer.Move(control.stageRect.centre);
        mPlay.stage.pointer.Press();
        mPlay.stage.pointer.Release();
        mPlay.Wait(1f);
        Assert.True(bubble.HasPlayerSeenTutorial());
    }

    [Fact]
    public void AStepLightsItsControlJustInsideItsEdgeAndABubbleDimsTheScreenOverAMoment()
    {
        mPlay.StartCareer();
        ReadUntil(nameof(TutorialChain.Action.BuildPartSelectionScreen));
        TutorialChain step = mPlay.tutorialStep!;
        Assert.Equal(step.anchor.area!.Value.Inset(2.5f), step.highlight);

        ReadUntil(FactoryTips.Reward);
        TutorialWidget bubble = mPlay.openBubble!;
        bubble.CloseTutorial();
        mPlay.Wait(1f);
        bubble.ResetTutorial();
        bubble.OpenTutorial();
        TutorialCallout callout = bubble.callout!;
        mPlay.Wait(0.2f);
        Assert.InRange(callout.alpha, 0.6f, 0.9f);
        mPlay.Wait(0.25f);
        Assert.Equal(1f, callout.alpha);
    }

    // The car's figures fill their row to its edges: a frame drawn on those edges ran its ring across "Performance" and the grid place.
    [Fact]
    public void ABubbleLightsWhatItExplainsWithTheWordsClearOfItsRing()
    {
        StartWithoutThePages();
        mPlay.Open<CarSpecificScreen>(mPlay.team.driverData.drivers.First());
        mPlay.Wait(1f);
        Assert.Equal(FactoryTips.CarFigures, mPlay.openBubble?.textKey);
        Rect clearOfRing = mPlay.openBubble!.callout!.highlight.Inset(RING_WIDTH);

        List<Label> words = mPlay.All<UICarFigures>().Single().FindAll<Label>();
        Assert.NotEmpty(words);
        Assert.All(words, label => Assert.Equal(clearOfRing, clearOfRing.Union(label.stageRect)));
    }

    // The card goes where it hides none of the figures round what it lights that it speaks of: the money's beside the panel of its
    // figures, clear of the whole page, the tyres' clear of the choice of laps that follows them, the call to stop playing
    // cards clear of the cards' costs and of the mechanic's name and skill left, which hemmed its button in on every side, and
    // the call to play on clear of the bar that the cards raise, which it covered with the locked slot beside the cards, and the
    // starting tyres of each car clear of the second car's, which it covered when it lit the first alone, and the choice of a race
    // sponsor clear of the weekend's balance that the choice changes, which it covered from below the offers until it could slide
    // past their end.
    [Theory]
    [InlineData(FactoryTips.Finances, null)]
    [InlineData(WeekendTips.QualifyingTyres, nameof(UILapSettingsWidget))]
    [InlineData(WeekendTips.StopPlaying, nameof(UISetupSettingsWidget))]
    [InlineData(WeekendTips.PlayOn, nameof(UISetupSettingsWidget))]
    [InlineData(WeekendTips.StartingTyres, "Car2")]
    [InlineData(WeekendTips.RaceSponsor, "WeekendBalance")]
    public void ABubblesCardHidesNoneOfTheFiguresThatItSpeaksOf(string inLesson, string? inClearOf)
    {
        mPlay.StartCareer();
        if (inLesson == FactoryTips.Finances)
        {
            tutorials.SetTutorialsOn(true);
            mPlay.Open<FinancesScreen>();
        }
        else
            ReadUntil(inLesson);
        mPlay.WaitUntil(() => mPlay.openBubble?.textKey == inLesson);
        mPlay.Step();

        TutorialCallout callout = mPlay.openBubble!.callout!;
        UIScreen page = mPlay.ui.currentScreen!;
        Widget clearOf = inClearOf is null ? page : page.FindAll<Widget>().Single(widget => widget.name == inClearOf);
        IEnumerable<string> hidden = clearOf
            .FindAll<Label>()
            .Where(label => label.activeInHierarchy && label.text != "")
            .Where(label => label.stageRect.Intersect(callout.highlight) is not { width: > 0f, height: > 0f })
            .Where(label => label.stageRect.Intersect(callout.card) is { width: > 0f, height: > 0f })
            .Select(label => label.plainText);
        Assert.Empty(hidden);
    }

    // The lesson on a tiring driver lights their stamina with the button that calls the car in: lighting the button alone, it put
    // its card over the bar it speaks of, which lies just above.
    [Fact]
    public void TheLessonOnATiringDriverLeavesTheirStaminaInSight()
    {
        mPlay.StartCareer(Championship.Series.Endurance);
        tutorials.SetTutorialsOn(true);
        ReadUntil(WeekendTips.Stamina);
        mPlay.WaitUntil(() => mPlay.openBubble?.textKey == WeekendTips.Stamina);
        mPlay.Step();

        TutorialCallout callout = mPlay.openBubble!.callout!;
        UISessionDriverWidget tired = mPlay
            .ui.GetScreen<SessionHUD>()
            .sessionDriverWidgets.Single(panel => Lit(panel.driverActions.stageRect));
        Assert.True(tired.staminaReadout.activeInHierarchy);
        Assert.True(Lit(tired.staminaReadout.stageRect));
        Assert.Equal(0f, Area(tired.staminaReadout.stageRect.Intersect(callout.card)));

        bool Lit(Rect inArea) => callout.highlight.Inset(-RING_WIDTH).Intersect(inArea) == inArea;
    }

    // The fuel dial gives the laps to spare at the flag, or where the cars refuel, the laps in the tank: its lesson says which, and
    // the other never comes.
    [Theory]
    [InlineData(false, WeekendTips.Gauges, WeekendTips.GaugesInTheTank)]
    [InlineData(true, WeekendTips.GaugesInTheTank, WeekendTips.Gauges)]
    public void TheLessonOnTheDialsSaysWhatTheFuelFigureCounts(bool inRefuels, string inLesson, string inNever)
    {
        StartWithoutThePages();
        ChampionshipRules rules = mPlay.team.championship.rules;
        rules.isRefuelingOn = inRefuels;
        rules.UpdateFuelLimit();

        List<string> read = [.. new Novice(mPlay).PlayUntil(() => mPlay.game.stateManager.currentState is RacePostSessionState)];
        Assert.Contains(inLesson, read);
        Assert.DoesNotContain(inNever, read);
    }

    // A step of the guided build and a bubble follow their controls every frame, and find them without making garbage while
    // nothing moves.
    [Fact]
    public void ALitStepAndAnOpenBubbleAllocateNothingWhileNothingMoves()
    {
        mPlay.StartCareer();
        ReadUntil(nameof(TutorialChain.Action.BuildPartSelectionScreen));
        Assert.Equal(0, mPlay.BytesOfAStillSecond());
        Assert.NotNull(mPlay.tutorialStep);
        ReadUntil(FactoryTips.Reward);
        Assert.Equal(0, mPlay.BytesOfAStillSecond());
        Assert.NotNull(mPlay.openBubble);

        // The setup's bubbles wait on the cards in play, which they look for among the page's controls.
        ReadUntil(WeekendTips.PlayOn);
        Assert.Equal(0, mPlay.BytesOfAStillSecond());
    }

    [Fact]
    public void AClickOnTheLitControlWorksThoughAnotherBubbleIsWaiting()
    {
        mPlay.StartCareer();
        ReadUntil(FactoryTips.Reward);
        mPlay.Click("RewardsButton");
        Assert.IsType<XPBonusSelect>(mPlay.front);
    }

    [Fact]
    public void ATyreClickedWhileABubbleExplainsSomethingElseIsTheTyreFitted()
    {
        StartWithoutThePages();
        ReadUntil(WeekendTips.StopTime);
        StintPlan plan = ((DriverStrategyScreen)mPlay.front!).plan;
        UITyreEntry other = mPlay
            .All<UITyreEntry>()
            .Where(entry => !entry.isFitted && !entry.isOn && plan.GetNewTyre(entry.option).GetTread() == TyreSet.Tread.Slick)
            .MinBy(entry => plan.GetNewTyre(entry.option).GetTyreDistance())!;
        TyreSet.Compound chosen = plan.GetNewTyre(other.option).GetCompound();

        // Where a player who has read the bubble would click it, under the dimming.
        mPlay.Wait(1f);
        mPlay.ClickAt(other.stageRect.centre);
        Assert.NotEqual(WeekendTips.StopTime, mPlay.openBubble?.textKey);
        Assert.Equal(chosen, plan.setup.targetSetup.tyreSet.GetCompound());

        RacingVehicle car = plan.vehicle;
        int stints = car.strategy.tyreHistory.Count;
        while (mPlay.front is DriverStrategyScreen)
            if (!mPlay.ClickThroughTutorial())
                mPlay.Continue();
        mPlay.RunSessionUntil(() => mPlay.ClickThroughTutorial() is var _ && car.strategy.tyreHistory.Count > stints);
        Assert.Equal(chosen, car.strategy.tyreHistory[^1]);
    }

    // A stop is planned on a fresh set of the compound already on the car, which may give up long before the flag while a harder
    // one would last: the bubble that says so comes up when such a set is chosen, and is answered by clicking the set it means.
    [Fact]
    public void TyresThatWouldGiveUpEarlyAreToldApartFromTheSetToTake()
    {
        StartWithoutThePages();
        ReadUntil(WeekendTips.StopTime);
        StintPlan plan = ((DriverStrategyScreen)mPlay.front!).plan;
        int LapsOf(UITyreEntry inEntry) => plan.vehicle.performance.tyrePerformance.GetWholeLapsLeft(plan.GetNewTyre(inEntry.option));
        UITyreEntry[] slicks =
        [
            .. mPlay
                .All<UITyreEntry>()
                .Where(entry => !entry.isFitted && plan.GetNewTyre(entry.option).GetTread() == TyreSet.Tread.Slick)
                .OrderBy(LapsOf),
        ];
        Assert.True(LapsOf(slicks[0]) < Math.Min(plan.lapsToCover, LapsOf(slicks[^1])));

        mPlay.Wait(1f);
        mPlay.ClickAt(slicks[0].stageRect.centre);
        mPlay.Wait(1f);
        Assert.Equal(WeekendTips.TyresToTheFlag, mPlay.openBubble?.textKey);
        UITyreEntry advised = slicks.FirstOrDefault(entry => LapsOf(entry) >= plan.lapsToCover) ?? slicks[^1];
        mPlay.ClickAt(advised.stageRect.centre);
        mPlay.Wait(1f);
        Assert.NotEqual(WeekendTips.TyresToTheFlag, mPlay.openBubble?.textKey);
        Assert.Equal(plan.GetNewTyre(advised.option).GetCompound(), plan.setup.targetSetup.tyreSet.GetCompound());
    }

    // The running order is explained in every race, and the race sponsor's line only where there is one, at the row it runs under.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRaceSponsorsLineIsExplainedOnlyInARaceThatHasOne(bool inHasRaceSponsor)
    {
        StartWithoutThePages();
        var novice = new Novice(mPlay);
        _ = novice.PlayUntil(() => mPlay.game.stateManager.currentState is RaceSessionState).ToList();
        Assert.NotNull(mPlay.team.sponsorController.GetRaceSponsor());
        if (!inHasRaceSponsor)
            mPlay.team.sponsorController.SetRaceSponsor(null);

        HashSet<string> read = [];
        bool pointsAtTheLine = false;
        foreach (string lesson in novice.PlayUntil(() => mPlay.firstCar.timer.lap >= 4))
        {
            read.Add(lesson);
            if (lesson == WeekendTips.RaceSponsorLine)
                pointsAtTheLine = mPlay.openBubble?.anchor.single is SessionHUDStandingsEntry { isSponsorTarget: true };
        }
        Assert.Contains(WeekendTips.RaceOrder, read);
        Assert.Equal((inHasRaceSponsor, inHasRaceSponsor), (read.Contains(WeekendTips.RaceSponsorLine), pointsAtTheLine));
    }

    [Fact]
    public void ABubbleHoldsTheSessionAndLetsGoWhenItsScreenDoes()
    {
        StartWithoutThePages();
        ReadUntil(WeekendTips.QualifyingClock);
        Assert.True(time.isPaused);

        mPlay.Open<LiveTimingsScreen>();
        Assert.False(time.IsPauseTypeActive(GameTimer.PauseType.UI));
        mPlay.Open<SessionHUD>();
        mPlay.Wait(1f);
        Assert.Equal(WeekendTips.QualifyingClock, mPlay.openBubble?.textKey);
    }

    [Fact]
    public void RainAndTheSafetyCarAreExplainedWhenTheyCome()
    {
        const int WET_CURVE = 2;
        StartWithoutThePages();
        ReadUntil(WeekendTips.StartingTyres);
        mPlay.game.sessionManager.currentSessionWeather.SelectWeatherCurve(WET_CURVE);
        // The lesson on rain points at the water bar: it came at the first drop, beside a bar that was still empty. The call to change
        // tyres goes by the forecast, so it may come first.
        float? waterShown = null;
        HashSet<string> read = [];
        foreach (string lesson in new Novice(mPlay).PlayUntil(() => mPlay.team.championship.eventNumber > 0))
        {
            if (lesson == WeekendTips.Rain)
                waterShown ??= mPlay.ui.GetScreen<SessionHUD>().FindAll<WeatherAtAGlance>().Single().FindAll<Bar>().Single().value;
            if (read.Add(lesson) && read.IsSupersetOf([WeekendTips.Rain, WeekendTips.WrongTyres]))
                break;
        }
        Assert.Superset(new HashSet<string> { WeekendTips.Rain, WeekendTips.WrongTyres }, read);
        Assert.InRange(waterShown!.Value, WeatherAtAGlance.VISIBLE_WATER, 1f);
        // The race may have been neutralised of its own accord while it rained, and the lesson is then already read.
        if (read.Contains(WeekendTips.SafetyCar))
            return;
        mPlay.game.sessionManager.raceDirector.crashDirector.SetSafetyCarFlag();
        ReadUntil(WeekendTips.SafetyCar);
    }

    // A car on Intermediates a lap or two before the forecast rain was told it had the wrong tyres for the weather; slicks in the rain
    // that has set in still are.
    [Fact]
    public void TyresFittedForTheRainOnItsWayAreNotTheWrongTyres()
    {
        const int WET_CURVE = 2;
        mPlay.StartSingleRace(Championship.Category.WorldMotorsportChampionship);
        mPlay.StartSession();
        SessionManager session = mPlay.game.sessionManager;
        session.currentSessionWeather.SelectWeatherCurve(WET_CURVE);
        RacingVehicle car = mPlay.firstCar;
        bool SuitsInLaps(TyreSet.Tread inTread, float inLaps) =>
            SessionStrategy.TryForecastTrackWater(session, session.GetNormalizedSessionTime(), inLaps, out float water)
            && Maths.Approximately(TyrePerformance.GetPerformanceForSurfaceWater(inTread, water), 1f);
        void Fit(SessionStrategy.TyreOption inOption) => car.setup.currentSetup.tyreSet = car.strategy.GetNewTyre(inOption);

        mPlay.RunSessionUntil(() =>
            car.timer.lap >= 1 && !SuitsInLaps(TyreSet.Tread.LightTread, 0f) && SuitsInLaps(TyreSet.Tread.LightTread, 2f)
        );
        Fit(SessionStrategy.TyreOption.Intermediates);
        Assert.False(Lesson.IsOnWrongTread(car));

        mPlay.RunSessionUntil(() => Enumerable.Range(0, 6).All(lap => !SuitsInLaps(TyreSet.Tread.Slick, lap)));
        Fit(SessionStrategy.TyreOption.First);
        Assert.True(Lesson.IsOnWrongTread(car));
    }

    [Fact]
    public void UnusualRulesACarInTroubleAndTheWinterAllHaveTheirBubbles()
    {
        Assert.Superset(
            new HashSet<string> { WeekendTips.Energy, WeekendTips.Repairs, FactoryTips.Politics },
            RareLessonsTour.Walk(mPlay).ToHashSet()
        );
        Assert.Empty(mPlay.errors);
    }

    [Fact]
    public void ChallengesAndSingleRacesHaveNone()
    {
        mPlay.StartCareer(Championship.Category.OpenWheelRookies, SaveSystem.Slot.ChallengeOne);
        mPlay.Open<HomeScreen>();
        Assert.False(tutorials.DoesCurrentScreenHaveTutorials(out _));
        mPlay.Restart();
        mPlay.StartSingleRace();
        mPlay.StartSession();
        Assert.False(tutorials.DoesCurrentScreenHaveTutorials(out _));
    }

    private void StartWithoutThePages()
    {
        mPlay.StartCareer();
        tutorials.SetTutorialsOn(true);
    }

    private static float Area(Rect inRect) => inRect.width * inRect.height;

    private List<Rect> Marks() =>
        [
            .. mPlay
                .stage.FindAll<Widget>()
                .Where(widget => widget.name == "OpenTutorial" && widget.activeInHierarchy)
                .Select(widget => widget.stageRect),
        ];

    private List<string> ShownTexts() =>
        [.. mPlay.front!.FindAll<Label>().Where(label => label.activeInHierarchy).Select(label => label.text)];

    private void ReadUntil(string inLesson) =>
        Assert.Contains(
            inLesson,
            new Novice(mPlay).PlayUntil(() => mPlay.team.championship.eventNumber > 0).Where(lesson => lesson == inLesson).Take(1)
        );
}
