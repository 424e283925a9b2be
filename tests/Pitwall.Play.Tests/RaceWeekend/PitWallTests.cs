using SkiaSharp;
using CloudType = Pitwall.Model.Simulation.Weather.SessionWeatherDetails.CloudType;
using RainType = Pitwall.Model.Simulation.Weather.SessionWeatherDetails.RainType;

namespace Pitwall.Play.Tests.RaceWeekend;

public sealed class PitWallTests : OwnPlaytest
{
    private const int NO_RAIN = -1;
    private const int RAIN_FOR_THE_SECOND_HALF = 0;
    private const int DRYING = 1;
    private const int SET_IN_FOR_THE_DAY = 3;
    private const int DELUGE = 5;

    private RacingVehicle car => mPlay.firstCar;

    private static readonly IEqualityComparer<float> FloatsNear = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 1e-4f);

    // Each mark stands where its lap or minute falls, at even steps, so that an eleven-minute session no longer reads 0, 3, 6, 8, 11.
    [Theory]
    [InlineData(11f, new[] { 0, 3, 6, 9, 11 })]
    [InlineData(20f, new[] { 0, 5, 10, 15, 20 })]
    [InlineData(17f, new[] { 0, 5, 10, 15, 17 })]
    [InlineData(13f, new[] { 0, 4, 8, 13 })]
    [InlineData(59.6f, new[] { 0, 15, 30, 45, 60 })]
    [InlineData(2f, new[] { 0, 1, 2 })]
    public void TheForecastMarksEvenStepsAndItsEnd(float inSpan, int[] inMarks) =>
        Assert.Equal(inMarks, UIWeatherWidget.GetTimeStamps(inSpan, 5));

    // A timed session's last minutes read "Faltam 1 min" and "1 min rimasti" until the count took its own singular.
    [Theory]
    [InlineData(Language.English, 1, "1 min left")]
    [InlineData(Language.Portuguese, 1, "Falta 1 min")]
    [InlineData(Language.Portuguese, 0, "Faltam 0 min")]
    [InlineData(Language.Spanish, 1, "Queda 1 min")]
    [InlineData(Language.Italian, 1, "1 min rimasto")]
    [InlineData(Language.Italian, 12, "12 min rimasti")]
    [InlineData(Language.French, 0, "0 min restante")]
    [InlineData(Language.French, 2, "2 min restantes")]
    public void TheForecastCountsTheMinutesLeftInTheLanguagesNumber(Language inLanguage, int inMinutes, string inShown)
    {
        using var language = new ForcedLanguage(inLanguage);
        Assert.Equal(inShown, UIWeatherWidget.SayMinutesLeft(inMinutes));
    }

    [Fact]
    public void TheForecastFadesAsFarAheadAsTheTeamCanSee()
    {
        Assert.Equal([0.5f, 1f / 3f, 1f / 6f, 0f, 0f], UIWeatherWidget.GetBarAlphas(20, 0f, 3).Take(5), FloatsNear);
        Assert.Equal([1f, 1f, 0.5f, 1f / 3f, 1f / 6f, 0f], UIWeatherWidget.GetBarAlphas(20, 0.06f, 3).Take(6), FloatsNear);
        Assert.Equal([.. Enumerable.Range(0, 8).Select(ahead => (7 - ahead) / 14f)], UIWeatherWidget.GetBarAlphas(20, 0f, 7).Take(8));
        Assert.All(UIWeatherWidget.GetBarAlphas(20, 1f, 3), alpha => Assert.Equal(1f, alpha));

        mPlay.StartSingleRace();
        var forecast = new UIWeatherWidget();
        int CountSeenBars()
        {
            forecast.Setup(mPlay.game.sessionManager.currentSessionWeather);
            return forecast.FindAll<UIWeatherBarEntry>().Count(bar => bar.alpha > 0f);
        }

        int before = CountSeenBars();
        mPlay.game.headquarters.SetUnlocked(Headquarters.Upgrade.ForecastingCentre);
        Assert.Equal(before + 4, CountSeenBars());
    }

    /// <summary>The forecast's seven pictures of the sky, except that a dry cloudy sky is not drawn as a downpour or the other way.</summary>
    [Fact]
    public void EverySkyThatNeedsItsOwnPictureHasOne()
    {
        static int GetPicture(RainType inRain, CloudType inCloud) =>
            (inCloud, inRain) switch
            {
                (CloudType.Clear, _) => 0,
                (CloudType.Overcast, RainType.None) => 1,
                (CloudType.Overcast, _) => 2,
                (CloudType.Cloudy, RainType.Light) => 3,
                (CloudType.Cloudy, RainType.Medium) => 4,
                (CloudType.Cloudy, RainType.None) => 5,
                (CloudType.Cloudy, _) => 7,
                _ => 6,
            };

        var skies = (
            from rain in Enum.GetValues<RainType>()
            from cloud in Enum.GetValues<CloudType>()
            select (picture: GetPicture(rain, cloud), pixels: Paint(rain, cloud))
        ).ToList();
        foreach (var sky in skies)
        {
            foreach (var other in skies.Where(other => other.picture != sky.picture))
                Assert.NotEqual(sky.pixels, other.pixels);
        }

        static byte[] Paint(RainType inRain, CloudType inCloud)
        {
            var icon = new UIWeatherIcon();
            icon.SetIcon(inRain, inCloud);
            using var bitmap = new SKBitmap(48, 48);
            using var canvas = new SKCanvas(bitmap);
            icon.sprite!.Draw(new Painter(canvas, 1f), new Rect(0f, 0f, 48f, 48f), Color.white);
            return bitmap.Bytes;
        }
    }

    // A setup's grade agrees with the language's word for a setup, which French has in the plural ("Réglages : Bons").
    [Theory]
    [InlineData(Language.English, "Poor setup", "Okay setup", "Good setup", "Great setup", "Perfect setup")]
    [InlineData(
        Language.French,
        "Réglages\u00A0: Faibles",
        "Réglages\u00A0: Corrects",
        "Réglages\u00A0: Bons",
        "Réglages\u00A0: Très bons",
        "Réglages\u00A0: Parfaits"
    )]
    [InlineData(Language.Italian, "Assetto: Scarso", "Assetto: Discreto", "Assetto: Buono", "Assetto: Ottimo", "Assetto: Perfetto")]
    [InlineData(Language.Spanish, "Reglaje: Deficiente", "Reglaje: Aceptable", "Reglaje: Bueno", "Reglaje: Notable", "Reglaje: Perfecto")]
    [InlineData(Language.Portuguese, "Acerto: Fraco", "Acerto: Razoável", "Acerto: Bom", "Acerto: Ótimo", "Acerto: Perfeito")]
    [InlineData(Language.German, "Set-up: Schwach", "Set-up: Ordentlich", "Set-up: Gut", "Set-up: Sehr gut", "Set-up: Perfekt")]
    public void ASetupsGradeAgreesWithTheWordForASetup(Language inLanguage, params string[] inGrades)
    {
        using var language = new ForcedLanguage(inLanguage);
        Assert.Equal(
            inGrades,
            Enumerable
                .Range(1, inGrades.Length)
                .Select(bracket => Words.Say(PreRaceTexts.Setup, SetupQualityBar.GetSetupBracketString(bracket)))
        );
    }

    // The setup page names its mechanic with the same word as the mechanic's own card, in every language and for either gender.
    [Fact]
    public void TheSetupPageNamesAWomanOrAManMechanicAsTheirCardDoes()
    {
        try
        {
            foreach (Language language in Localisation.releasedTranslations)
            {
                Localisation.ForceLanguage(language);
                foreach (Person.Gender gender in new[] { Person.Gender.Female, Person.Gender.Male })
                {
                    var mechanic = new Mechanic { gender = gender };
                    Assert.Equal(
                        (language, gender, Localisation.Localise(PersonTexts.Mechanic, mechanic)),
                        (language, gender, Localisation.Localise(SetupTexts.Mechanic, mechanic))
                    );
                }
            }
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    /// <summary>Starts a single race with each of the player's mechanics as close to the driver as can be, and gives them.</summary>
    private List<Mechanic> StartWithMechanicsAsCloseAsCanBe()
    {
        mPlay.StartSingleRace();
        List<Mechanic> mechanics = [];
        foreach (RacingVehicle vehicle in mPlay.game.vehicleManager.GetPlayerVehicles())
        {
            Mechanic mechanic = new MechanicBriefing(vehicle).mechanic;
            mechanic.relationships.SetRelationshipWithDriver(vehicle.driver, MechanicRelationships.RELATIONSHIP_LIMIT);
            mechanics.Add(mechanic);
        }
        return mechanics;
    }

    // A mechanic's tyre bonus is for the season's compounds, and a weekend that does not offer its compound says so beside it and
    // keeps it from being chosen, while one that does offers it.
    [Fact]
    public void ABonusForTyresThatTheWeekendDoesNotOfferIsOfNoUseToday()
    {
        Mechanic mechanic = StartWithMechanicsAsCloseAsCanBe()[0];
        Circuit circuit = mPlay.game.sessionManager.eventDetails.circuit;
        // Wear bonuses of the first level, for super-soft, soft and medium tyres.
        (int id, TyreSet.Compound compound)[] wear =
        [
            (7, TyreSet.Compound.SuperSoft),
            (8, TyreSet.Compound.Soft),
            (9, TyreSet.Compound.Medium),
        ];
        TyreSet.Compound[] offered = [circuit.firstTyreOption, circuit.secondTyreOption];
        mechanic.bonuses.AddBonus(wear.First(each => !offered.Contains(each.compound) && each.compound != circuit.thirdTyreOption).id, 0);
        mechanic.bonuses.AddBonus(wear.First(each => offered.Contains(each.compound)).id, 1);
        mPlay.Open<PreRaceSessionScreen>();

        List<Choice> choices = mPlay.All<UIMechanicBonusSelectionWidget>()[0].FindAll<Choice>();
        string noUse = Localisation.Localise(PreRaceTexts.NoUse);
        Assert.Equal(
            [(false, true), (true, false)],
            choices[1..3].Select(choice => (choice.interactable, choice.FindAll<Label>().Any(label => label.text == noUse)))
        );
    }

    // A mechanic who could be no closer to the driver reads "100%" beside the caption, which must keep to one line in every language
    // (in Portuguese "Relacionamento com a piloto" took two), or that car's panel grows and its driver's card stands above the other's.
    [Fact]
    public void TheMechanicsRelationshipKeepsToOneLineAtItsFullest()
    {
        StartWithMechanicsAsCloseAsCanBe();
        try
        {
            foreach (Language language in (Language[])[Language.English, .. Localisation.releasedTranslations])
            {
                Localisation.ForceLanguage(language);
                mPlay.Open<PreRaceSessionScreen>();
                mPlay.ui.RefreshCurrentPage();
                mPlay.stage.UpdateLayout();
                foreach (UIMechanicBonusSelectionWidget panel in mPlay.All<UIMechanicBonusSelectionWidget>())
                {
                    Label caption = panel.FindAll<StatBar>()[0].caption;
                    float line = caption.Measure(new Vector2(float.PositiveInfinity)).Y;
                    float shown = caption.Measure(new Vector2(caption.rect.width, float.PositiveInfinity)).Y;
                    Assert.True(shown == line, $"{language}: '{caption.text}' takes {shown} units in its width, a line {line}");
                }
            }
        }
        finally
        {
            Localisation.ForceLanguage(null);
        }
    }

    // The place beside each driver agrees with them, as the timing tower does later in the race: a Spanish woman's car was "6.º"
    // before the start and she "6.ª" once it was under way, and an Italian man's "9ª" and then "9°".
    [Theory]
    [InlineData(Language.Italian, Person.Gender.Male, "°")]
    [InlineData(Language.Spanish, Person.Gender.Female, ".ª")]
    public void EachPlaceBeforeTheRaceAgreesWithItsDriver(Language inLanguage, Person.Gender inDriver, string inEnding)
    {
        mPlay.StartSingleRace();
        foreach (RacingVehicle vehicle in mPlay.game.vehicleManager.GetPlayerVehicles())
            vehicle.driver.gender = inDriver;
        using var language = new ForcedLanguage(inLanguage);
        mPlay.Open<PreRaceSessionScreen>();

        string[] places =
        [
            .. mPlay
                .All<DriverBanner>()
                .Select(banner => banner.FindAll<Label>().Single(label => label.text.Length > 0 && char.IsDigit(label.text[0])).text),
        ];
        Assert.Equal(2, places.Length);
        Assert.All(places, place => Assert.EndsWith(inEnding, place));
    }

    [Fact]
    public void TheRaceWaitsForTheMechanicsAndATripToTheTyresKeepsTheirChoice()
    {
        foreach (Mechanic mechanic in StartWithMechanicsAsCloseAsCanBe())
        {
            mechanic.bonuses.AddBonus(MechanicBonusesDatabase.TEMP_BONUS_ONE, 0);
            mechanic.bonuses.AddBonus(MechanicBonusesDatabase.TEMP_BONUS_TWO, 1);
        }
        mPlay.Open<PreRaceSessionScreen>();
        mPlay.Continue();
        Assert.IsType<PreRaceSessionScreen>(mPlay.front);

        mPlay.Click(mPlay.All<UIMechanicBonusSelectionWidget>()[0].FindAll<Choice>()[2]);
        TyreSet fitted = car.setup.tyreSet;
        mPlay.Click(mPlay.All<UIPreRaceDriverDetails>()[0].changeSetupButton);
        mPlay.Click("WetsTyres");
        mPlay.Back();
        Assert.IsType<PreRaceSessionScreen>(mPlay.front);
        Assert.Same(fitted, car.setup.tyreSet);
        Assert.False(car.setup.IsChanging());

        mPlay.Click(mPlay.All<UIPreRaceDriverDetails>()[0].changeSetupButton);
        mPlay.Click("SecondTyres");
        mPlay.Continue();
        Assert.Equal(SessionStrategy.TyreOption.Second, car.setup.tyreSet.tyreOption);
        Assert.Equal(MechanicBonusesDatabase.TEMP_BONUS_TWO, car.sessionBonuses!.bonuses.Single().GetID());

        mPlay.Click(mPlay.All<UIMechanicBonusSelectionWidget>()[1].FindAll<Choice>()[1]);
        mPlay.Continue();
        mPlay.WaitFor<SessionHUD>();
    }

    // The briefing is a tab of its own pages: back on it from the weather, by its tab or the weather's Continue, it showed a Back that
    // led to the briefing again. And each look at the pit wall's pages in the race left one more way back to the race behind it.
    [Fact]
    public void ThePagesThatLeadBackToTheBriefingOrTheRaceLeaveNoBackToThemBehind()
    {
        mPlay.StartSingleRace();
        mPlay.Open<PreRaceSessionScreen>();
        Button back = mPlay.ui.navigationBars.topBar.backButton;
        foreach (Action returnToTheBriefing in new Action[] { () => mPlay.Click(PreRaceTexts.Cars), mPlay.Continue, mPlay.Back })
        {
            mPlay.Click(ForecastTexts.Weather);
            Assert.True(mPlay.CanClick(back));
            returnToTheBriefing();
            Assert.IsType<PreRaceSessionScreen>(mPlay.front);
            Assert.Equal(0, mPlay.ui.backStackLength);
            Assert.False(mPlay.CanClick(back));
        }

        mPlay.StartSession();
        for (int look = 0; look < 3; look++)
        {
            mPlay.Open<LiveTimingsScreen>();
            mPlay.Continue();
            Assert.IsType<SessionHUD>(mPlay.front);
        }
        Assert.Equal(0, mPlay.ui.backStackLength);
    }

    // A mechanic told to look after the fitted tyres makes them last longer, and the car's card above says so at once, as it does when
    // the page is next opened: it read "Up to 8 laps" while the strategy page, opened from it, read "7-9 laps" with the bonus.
    [Fact]
    public void ChoosingAMechanicsFocusShowsWhatItDoesToTheCarAtOnce()
    {
        Mechanic mechanic = StartWithMechanicsAsCloseAsCanBe()[car.carID];
        TyreSet.Compound fitted = car.setup.tyreSet.GetCompound();
        MechanicBonusesDatabase table = App.instance.database.mechanicBonusesDatabase;
        MechanicBonusesDatabase.MechanicBonusesDBEntry longestLife = Enumerable
            .Range(0, MechanicBonusesDatabase.NumEntries)
            .Select(table.GetBonusByIndex)
            .Where(bonus => bonus.GetBonus() == MechanicBonus.Bonus.TyreWear && bonus.GetCompound() == fitted)
            .MinBy(bonus => bonus.GetValue())!;
        mechanic.bonuses.AddBonus(longestLife, 0);

        mPlay.Open<PreRaceSessionScreen>();
        UIPreRaceDriverDetails card() => mPlay.All<UIPreRaceDriverDetails>()[car.carID];
        string Shown() => string.Join(" | ", card().FindAll<Label>().Select(label => label.text));
        string before = Shown();

        mPlay.Click(mPlay.All<UIMechanicBonusSelectionWidget>()[car.carID].FindAll<Choice>()[1]);
        string chosen = Shown();
        mPlay.Click(card().changeSetupButton);
        mPlay.Back();
        Assert.IsType<PreRaceSessionScreen>(mPlay.front);
        Assert.Equal(Shown(), chosen);
        Assert.NotEqual(before, chosen);
    }

    // The briefing and the pit wall's pages wait on the player with the race held, and are stepped every frame all the while: their
    // readouts are made again only when their figures change.
    [Fact]
    public void TheBriefingAndAStopBeingPlannedAllocateNothingWhileThePlayerReads()
    {
        mPlay.StartSingleRace();
        mPlay.Open<PreRaceSessionScreen>();
        Assert.Equal(("briefing", 0L), ("briefing", mPlay.BytesOfAStillSecond()));

        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        car.performance.bodyWorkPerformance.OnCollision();
        mPlay.OpenStrategy(car);
        mPlay.Click(mPlay.Find<UIBodyWorkFixWidget>().repairToggle);
        Assert.Equal(("stop", 0L), ("stop", mPlay.BytesOfAStillSecond()));
        Assert.NotEqual(DriverActions.None, ((DriverStrategyScreen)mPlay.front!).plan.action);

        mPlay.Click("DrivingOrders");
        Assert.Equal(("orders", 0L), ("orders", mPlay.BytesOfAStillSecond()));
    }

    [Theory]
    [InlineData(Championship.Category.Phoenix200)]
    [InlineData(Championship.Category.OpenWheelRookies)]
    public void TheFuelShownIsTheFuelLoaded(Championship.Category inCategory)
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.championship.category = inCategory;
        mPlay.game.sessionManager.rules.isRefuelingOn = true;
        foreach (string[] clicks in new string[][] { [], ["SecondTyres"], ["RemoveFuel", "RemoveFuel", "AddFuel"] })
        {
            mPlay.OpenStrategy(car);
            Array.ForEach(clicks, mPlay.Click);
            List<string> shown = mPlay.Find<UIFuelWidget>().FindAll<Label>().ConvertAll(label => label.text);
            while (mPlay.front is DriverStrategyScreen)
                mPlay.Continue();
            Assert.Contains(StrategyFormat.Laps(car.performance.fuel.GetFuelLapsRemaining()), shown);
        }
    }

    // The fuel switch read "No refuel" in both positions. Each position names what the stop will then do, and a click does it.
    [Fact]
    public void TheFuelSwitchSaysWhatTheStopWillDo()
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isRefuelingOn = true;
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 2);
        mPlay.OpenStrategy(car);
        Switch refuel = mPlay.Find<Switch>(control => control.name == "Refuel");
        foreach (bool refuels in new[] { true, false, true })
        {
            if (car.setup.IsRefueling() != refuels)
                mPlay.Click(refuel);
            Assert.Equal(refuels, car.setup.IsRefueling());
            Assert.Equal(refuels, refuel.isOn);
            Assert.Equal(Localisation.Localise(refuels ? PitOptionTexts.Refuel : PitOptionTexts.KeepFuel), refuel.label.text);
        }
    }

    // A tank that comes in a fraction of a lap short of what the laps after the stop take was read, rounded, as holding them: the
    // strategy left the car unfuelled, saying it had the laps, and it ran dry short of the flag.
    [Fact]
    public void ATankAFractionShortOfTheLapsAfterTheStopIsFilled()
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isRefuelingOn = true;
        mPlay.StartSession();
        Fuel fuel = car.performance.fuel;
        mPlay.RunSessionUntil(() =>
            car.timer.lap >= 2
            && car.strategy.CanReachPitlaneEntryThisLap()
            && car.pathController.GetDistanceAlongPath01(PathController.PathType.Track) > 0.6f
        );
        int needed = fuel.GetLapsToFuelForAfterStop();
        fuel.SetFuelLevel(needed);
        Assert.InRange(needed - fuel.GetFuelLapsRemainingAtPit(), 0.01f, 0.5f);

        StintPlan plan = mPlay.OpenStrategy(car).plan;
        Assert.Equal((true, needed), (car.setup.IsRefueling(), car.setup.targetFuelLaps));
        mPlay.Click("RemoveFuel");
        Assert.Equal((false, needed - 1), (car.setup.IsRefueling(), plan.fuel.laps));
        Assert.Contains(StrategyFormat.Laps(needed - 1), mPlay.Find<UIFuelWidget>().FindAll<Label>().ConvertAll(label => label.text));
    }

    // A set that lasts 10.6 laps is shown as good for 8 to 10, and choosing it must fuel for 10, not for an eleventh lap on a worn-out set.
    // An attacking driver wears a set out laps sooner than its plain life, which the fuel had still been counted from. The tank comes
    // in nearly dry, so that every set outlasts it.
    [Theory]
    [InlineData(DrivingStyle.Mode.Neutral)]
    [InlineData(DrivingStyle.Mode.Attack)]
    public void ChoosingATyreFuelsForTheLapsItsRowPromises(DrivingStyle.Mode inStyle)
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isRefuelingOn = true;
        mPlay.StartSession();
        car.performance.fuel.SetFuelLevel(1);
        car.performance.drivingStyle.SetDrivingStyle(inStyle);
        TyrePerformance wear = car.performance.tyrePerformance;
        float lap = mPlay.game.sessionManager.nominalLapLength;
        int capacity = car.performance.fuel.fuelTankLapCountCapacity;
        List<TyreSet> sets =
        [
            .. StintPlan
                .GetTyreOptions(mPlay.game.sessionManager.rules)
                .Select(option => car.strategy.GetNewTyre(option))
                .Where(set =>
                    set.GetTyreDistance() / lap < capacity
                    && (
                        inStyle == DrivingStyle.Mode.Attack
                            ? wear.GetWholeLapsLeft(set) < set.GetWholeLapsLeft(lap)
                            : set.GetTyreDistance() / lap % 1f >= 0.5f
                    )
                ),
        ];
        Assert.NotEmpty(sets);

        foreach (TyreSet set in sets)
        {
            mPlay.OpenStrategy(car);
            UITyreEntry row = mPlay.Find<UITyreEntry>(entry => !entry.isFitted && entry.option == set.tyreOption);
            mPlay.Click(row);
            int fuelled = car.setup.targetFuelLaps;
            Assert.Contains(Words.Say(PitOptionTexts.LapRange, fuelled - 2, fuelled), row.FindAll<Label>().ConvertAll(label => label.text));
            Assert.Equal((row.lapsShown, row.lapsShown), (fuelled, wear.GetWholeLapsLeft(car.setup.targetSetup.tyreSet)));
            mPlay.Back();
        }
    }

    // The crew puts fuel in and never draws it out: choosing a set that lasts no longer than the tank brings in set the fill "to" the
    // set's laps, fewer than the car held, which took fuel out at the stop, or, to just as many, switched the refuelling off. The fill
    // stays as the plan had it.
    [Fact]
    public void ChoosingASetThatTheTankAlreadyLastsKeepsTheFill()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 2);
        StintPlan plan = mPlay.OpenStrategy(car).plan;
        int fill = car.setup.targetFuelLaps;
        Assert.True(car.setup.IsRefueling() && fill > plan.fuel.lapsLeftAtPit, $"a fill of {fill} laps");
        List<UITyreEntry> covered = mPlay.All<UITyreEntry>().FindAll(row => !row.isFitted && row.lapsShown <= plan.fuel.lapsLeftAtPit);
        Assert.NotEmpty(covered);

        foreach (UITyreEntry row in covered)
        {
            mPlay.Click(row);
            Assert.Equal((row.option, true, fill), (row.option, car.setup.IsRefueling(), car.setup.targetFuelLaps));
        }
    }

    // Late in the race a fresh set outlasts it: choosing one filled the tank for the set's whole life, 16 laps with 9 to cover,
    // and every lap of it a weight to carry. The fill stops at the flag, as the switch's own fill does.
    [Fact]
    public void ASetThatOutlastsTheRaceIsFuelledOnlyToTheFlag()
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isRefuelingOn = true;
        mPlay.StartSession();
        Fuel fuel = car.performance.fuel;
        TyrePerformance wear = car.performance.tyrePerformance;
        // The longest-lived set as this car would wear it, in whatever weather the race has.
        TyreSet Longest() =>
            StintPlan
                .GetTyreOptions(mPlay.game.sessionManager.rules)
                .Select(option => car.strategy.GetNewTyre(option))
                .MaxBy(wear.GetWholeLapsLeft)!;
        mPlay.RunSessionUntil(() => fuel.GetLapsToFuelForAfterStop() < wear.GetWholeLapsLeft(Longest()) - 2);

        mPlay.OpenStrategy(car);
        TyreSet longest = Longest();
        UITyreEntry row = mPlay.Find<UITyreEntry>(entry => !entry.isFitted && entry.option == longest.tyreOption);
        mPlay.Click(row);
        Assert.True(row.lapsShown > fuel.GetLapsToFuelForAfterStop(), $"a set of {row.lapsShown} laps");
        Assert.Equal(fuel.GetLapsToFuelForAfterStop(), car.setup.targetFuelLaps);
    }

    // The ordinary trial player goes by the laps that the rows show; it had read a set's plain life, which an attacking driver never
    // gets out of it, and fuelled for laps beyond it.
    [Fact]
    public void TheOrdinaryPlayerFuelsForTheLapsThatTheRowItChoseShows()
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isRefuelingOn = true;
        mPlay.StartSession();
        car.performance.drivingStyle.SetDrivingStyle(DrivingStyle.Mode.Attack);
        StintPlan plan = mPlay.OpenStrategy(car).plan;
        int lapsToRun = plan.fuel.lapsToFlag - 1;
        List<UITyreEntry> rows = mPlay.All<UITyreEntry>();

        new Autoplayer(mPlay) { kind = Autoplayer.Kind.Ordinary }.PlayUntil(() => mPlay.front is not DriverStrategyScreen);

        TyreSet chosen = car.setup.targetSetup.tyreSet;
        int shown = rows.Find(row => !row.isFitted && row.option == chosen.tyreOption)!.lapsShown;
        Assert.InRange(shown, 1, Math.Min(chosen.GetWholeLapsLeft(mPlay.game.sessionManager.nominalLapLength), lapsToRun) - 1);
        Assert.Equal(shown + 1, car.setup.targetFuelLaps);
    }

    // A set fitted at a stop runs the laps after the one that the car is on, at whose end it stops. The strategy had counted that lap
    // as well, a lap more than the tyre history then put on the set. From the grid, a set runs the whole race. The fuel's caption
    // gives the same laps, which its fill had counted from where the car was, and carried a lap too many.
    [Fact]
    public void TheLapsLeftToCoverAreTheLapsThatANewSetRunsAndTheFuelIsFor()
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isRefuelingOn = true;
        int raceLaps = mPlay.game.sessionManager.lapCount;
        Assert.Contains(Shown(PitOptionTexts.LeftToCover, raceLaps), ShownBesideThe<UITyreSelectionWidget>());
        Assert.Contains(Words.Say(PitOptionTexts.LapsToFlag, raceLaps), ShownBesideThe<UIFuelWidget>());
        mPlay.Back();

        mPlay.StartSession();
        mPlay.Wait(5f);
        Assert.Equal(raceLaps, car.GetLapsToFlag());
        Assert.Contains(Shown(PitOptionTexts.LeftAfterStop, raceLaps - 1), ShownBesideThe<UITyreSelectionWidget>());
        Assert.Contains(Words.Say(PitOptionTexts.LapsAfterStop, raceLaps - 1), ShownBesideThe<UIFuelWidget>());

        static string Shown(string inKey, int inLaps) => Words.Say(inKey, StrategyFormat.Laps(inLaps));
    }

    // A race on time runs as many laps as the leader's pace fits in: "17 laps to cover after the stop" stood as a count, with no word
    // that it was an estimate, beside a race given in minutes. Before the start and under way, the tyres say "about", to the flag.
    [Fact]
    public void ARaceOnTimeGivesItsLapsToCoverAsAnEstimate()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        Assert.True(mPlay.game.sessionManager.rules.isTimedRace);
        Assert.Contains(Shown(PitOptionTexts.AboutLeftToCover, car.GetLapsToFlag()), ShownBesideThe<UITyreSelectionWidget>());
        mPlay.Back();

        mPlay.StartSession();
        mPlay.Wait(5f);
        int afterStop = new FuelPlan(car).lapsAfterStop;
        Assert.Contains(Shown(PitOptionTexts.AboutLeftAfterStop, afterStop), ShownBesideThe<UITyreSelectionWidget>());

        static string Shown(string inKey, int inLaps) => Words.Say(inKey, StrategyFormat.Laps(inLaps));
    }

    private List<string> ShownBesideThe<T>()
        where T : Widget
    {
        if (mPlay.front is not DriverStrategyScreen)
            mPlay.OpenStrategy(car);
        return mPlay.Find<T>().FindAll<Label>().ConvertAll(label => label.text);
    }

    // A set with a lap left in it reads one figure of minutes, as it reads one of laps: "1 lap, 2 min", where it read "2-2 min".
    [Fact]
    public void ASetWithALapLeftReadsOneFigureOfMinutes()
    {
        mPlay.StartSingleRace(Championship.Category.InternationalEnduranceCupClassB);
        mPlay.StartSession();
        TyreSet fitted = car.setup.tyreSet;
        fitted.SetCondition(1.5f * mPlay.game.sessionManager.nominalLapLength / fitted.GetMaxDistance());
        mPlay.OpenStrategy(car);

        List<string> shown = mPlay.Find<UITyreEntry>(entry => entry.isFitted).FindAll<Label>().ConvertAll(label => label.text);
        int minutes = mPlay.game.sessionManager.GetMinutesForLaps(1);
        Assert.Contains(StrategyFormat.Laps(1), shown);
        Assert.Contains(Words.Say(BarTexts.Minutes, minutes), shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACardIsPlayedOnceWhetherItsRevealIsWatchedOrNot(bool inLeavesEarly)
    {
        SetupCards cards = OpenSetup();
        SetupCards.SetupCard card = cards.currentCards[0];
        mPlay.Click("SetupCard1");
        Assert.Empty(cards.cardsUsedStack);

        if (!inLeavesEarly)
            WaitForReveal();
        // The page says that a card is played for good, and offers no Cancel, which read as though the card would come back.
        Assert.DoesNotContain(
            Localisation.Localise(HudTexts.Cancel),
            mPlay.ui.navigationBars.topBar.FindAll<Label>().Select(label => label.text)
        );
        Assert.Contains(mPlay.Find<UISetupSettingsWidget>().FindAll<Label>(), label => label.key == SetupTexts.CardsStay);
        mPlay.Back();
        mPlay.OpenStrategy(car);
        mPlay.Wait(3f);
        Assert.Equal([card], cards.cardsUsedStack);
        Assert.Equal(cards.mechanicSkillPointTotal - card.skillPointCost, cards.mechanicSkillPointsAvailable);
        Assert.Equal(card.setupQualityValue / 100f, mPlay.Find<SetupQualityBar>().target, 3);
    }

    // A card that the player saw taken goes out on the car, however soon after it "Choose tyres" is pressed: pressed during the
    // reveal, the button does nothing and the card still counts. The lap gained is read the same on the track and before the race,
    // which starts from the best setup that qualifying ran, for either car.
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 4f)]
    public void ACardTakenGoesOutOnTheCarAndOnToTheGrid(int inCar, float inSecondsBeforeTyres)
    {
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.StartSession();
        RacingVehicle vehicle = mPlay.game.vehicleManager.GetPlayerVehicles()[inCar];
        SetupCards cards = mPlay.OpenStrategy(vehicle).plan.setup.setupCards!;
        (cards.currentCards[0].setupQualityValue, cards.currentCards[0].skillPointCost) = (25, 1);
        mPlay.Click("SetupCard1");
        mPlay.Wait(inSecondsBeforeTyres);
        mPlay.TryClick("SetupDone");
        if (mPlay.Find<DriverStrategyScreen>().screenState == DriverStrategyScreen.ScreenState.CarSetup)
        {
            Assert.Equal(0f, inSecondsBeforeTyres);
            mPlay.Click("SetupDone");
        }
        mPlay.Continue();
        mPlay.RunSessionUntil(() => vehicle.timer.HasSetLapTime());

        Assert.Equal(0.25f, vehicle.setup.currentSetup.setupQualityNormalized, 3);
        Assert.Equal(0.9f, vehicle.performance.setupPerformance.timeCost, 3);
        string gain = $"-{GameUtility.FormatNumber(vehicle.performance.setupPerformance.GetLapTimeGain(0.25f), "0.00")}s a lap";
        Assert.Contains(
            gain,
            mPlay.Find<UISessionDriverWidget>(each => each.vehicle == vehicle).FindAll<Label>().Select(label => label.text)
        );

        mPlay.RunSessionUntil(() => mPlay.game.stateManager.currentState.type == EGameState.QualifyingPostSession);
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil(() =>
            mPlay.game.stateManager.currentState is RacePreSessionState && !mPlay.isBusy
        );
        mPlay.Open<PreRaceSessionScreen>();
        RacingVehicle raceCar = mPlay.game.vehicleManager.GetPlayerVehicles()[inCar];
        Assert.Equal(0.25f, raceCar.setup.currentSetup.setupQualityNormalized, 3);
        Assert.Contains(gain, mPlay.All<UIPreRaceDriverDetails>()[inCar].FindAll<Label>().Select(label => label.text));
    }

    // The spanners on a card run from the cheapest that it may be dealt at to the dearest, and it is dealt at every one of them.
    [Fact]
    public void ACardShowsTheCostsThatItCanBeDealtAt()
    {
        SetupCards cards = OpenSetup();
        UISetupCardEntry entry = mPlay.Find<UISetupCardEntry>(each => each.card == cards.currentCards[0]);
        SetupCardsDatabase.SetupCardsDBEntry row = App.instance.database.setupCardsDatabase.GetCardByID(entry.card!.setupCardDBID);
        int[] dealt = [.. Enumerable.Range(0, 500).Select(_ => row.DrawSkillPointCost()).Distinct().Order()];

        Assert.Equal(dealt.Length, dealt[^1] - dealt[0] + 1);
        Assert.EndsWith(
            $"{dealt[0]}{Signs.RANGE}{dealt[^1]}",
            entry.FindAll<Label>().Single(label => label.text.Contains(Signs.RANGE)).text
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBarsWaitForTheSpannersAndLongerAfterABust(bool inBusts)
    {
        SetupCards cards = OpenSetup();
        int total = cards.mechanicSkillPointTotal;
        if (inBusts)
        {
            // A bust takes away what the cards before it gave, so one is played first for the bars to have something to lose.
            cards.currentCards[0].skillPointCost = total / 2;
            mPlay.Click("SetupCard1");
            WaitForReveal();
            mPlay.Wait(3f);
        }
        SetupCards.SetupCard card = cards.currentCards[0];
        int available = cards.mechanicSkillPointsAvailable;
        if (inBusts)
            card.skillPointCost = available + 1;
        float spanners = 1f + Math.Clamp((float)card.skillPointCost / total, 0f, 1f);
        float hold = spanners + 0.25f + (inBusts ? 0.3f : 0f);

        mPlay.Click("SetupCard1");
        mPlay.WaitUntil(() => cards.mechanicSkillPointsAvailable != available);
        Assert.Equal(inBusts, cards.verdict == SetupCards.Verdict.Busted);
        SetupQualityBar bar = mPlay.Find<SetupQualityBar>();
        float shown = bar.target;
        mPlay.Wait(hold - 0.1f);
        Assert.Equal(shown, bar.target);
        mPlay.Wait(0.1f + 0.5f + 0.1f);
        Assert.NotEqual(shown, bar.target);
        Assert.Equal(car.setup.targetSetup.setupQualityNormalized, bar.target, 3);
        Assert.Equal(car.setup.currentSetup.setupQualityNormalized, bar.current, 3);
    }

    // Each bracket's gain was its time cost as it stood, a second for a perfect setup, while the car then lapped 0.6 to 0.7 s quicker.
    [Fact]
    public void TheSetupPageSaysWhatEachBracketTakesOffTheCarsLap()
    {
        OpenSetup();
        SetupPerformance setup = car.performance.setupPerformance;
        string[] shown = [.. mPlay.Find<SetupQualityBar>().FindAll<Label>().Select(label => label.text)];
        for (int bracket = 1; bracket <= SetupCards.PERFECT_BRACKET; bracket++)
        {
            float gain = setup.GetLapTimeGain(bracket / (float)SetupCards.PERFECT_BRACKET);
            Assert.Contains(StrategyFormat.With(SetupTexts.Gain, gain, "0.00"), shown);
        }
    }

    [Fact]
    public void ABustLastsUntilTheCarHasRunAndTheMechanicThenGivesAVerdict()
    {
        SetupCards cards = OpenSetup();
        cards.currentCards[0].skillPointCost = cards.mechanicSkillPointTotal + 1;
        mPlay.Click("SetupCard1");
        WaitForReveal();
        Assert.Equal(SetupCards.Verdict.Busted, cards.verdict);
        Assert.Null(mPlay.Control("SetupCard2"));

        mPlay.Continue();
        mPlay.Click("TimedLaps2");
        mPlay.Continue();
        mPlay.RunSessionUntil(() => car.timer.HasSetLapTime() && car.pathState.IsInState(PathStateManager.StateType.Garage));
        Assert.Equal(2, car.timer.lap);

        mPlay.OpenStrategy(car);
        Assert.Equal(SetupCards.Feedback.NoBetter, cards.feedback);
        mPlay.Click("FeedbackRead");
        mPlay.Click("SetupCard2");
    }

    // A bust costs the setup a tenth of its quality, down to nothing: from 0% the bar reads 0% before and after, and the engineer
    // must not then say that the car is worse.
    [Theory]
    [InlineData(0f, 0f, SetupTexts.BustedNothingLostText)]
    [InlineData(0.05f, 0f, SetupTexts.BustedText)]
    [InlineData(0.3f, 0.2f, SetupTexts.BustedText)]
    public void ABustCallsTheCarWorseOnlyWhenItsSetupHadSomethingToLose(float inQuality, float inAfter, string inWords)
    {
        SetupCards cards = OpenSetup();
        car.setup.currentSetup.setupQualityNormalized = inQuality;
        cards.currentCards[0].skillPointCost = cards.mechanicSkillPointTotal + 1;
        mPlay.Click("SetupCard1");
        WaitForReveal();
        mPlay.Wait(3f);

        Assert.Equal(inAfter, car.setup.currentSetup.setupQualityNormalized, 3);
        Assert.Equal(inAfter, mPlay.Find<SetupQualityBar>().current, 3);
        Assert.Contains(Localisation.Localise(inWords), mPlay.Find<UISetupSettingsWidget>().FindAll<Label>().Select(label => label.text));
    }

    // The repair's gain is the step between the two figures its ring shows, whatever fraction of a percent each is cut from.
    [Fact]
    public void ARepairGainsWhatTheConditionRingClimbs()
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        CarCondition condition = car.performance.carCondition;
        SessionPause.Toggle();
        foreach (float level in new[] { 0.5005f, 0.5035f, 0.5065f, 0.5095f, 0.4515f, 0.4585f })
        {
            condition.UpdateCarCondition(condition.carConditionNormalized - level);
            mPlay.OpenStrategy(car);
            var widget = mPlay.Find<UICarConditionWidget>();
            string Ring() => widget.FindAll<Label>().First(label => label.text.EndsWith('%') && !label.text.StartsWith('+')).text;
            mPlay.Wait(1.5f);
            int before = int.Parse(Ring().TrimEnd('%'));
            mPlay.Click(widget.repairToggle);
            mPlay.Wait(1.5f);
            int after = int.Parse(Ring().TrimEnd('%'));
            Assert.Equal(
                (level, Words.Say(PitOptionTexts.RepairGain, after - before)),
                (level, widget.FindAll<Label>().First(label => label.text.StartsWith('+')).text)
            );
            mPlay.Click(widget.FindAll<Tab>()[0]);
            mPlay.Back();
        }
        SessionPause.Toggle();
    }

    // Told on the radio that the weather asks for another tread, a player who boxes at once goes out on it: the stop starts from a
    // fresh set of that tread, where it started from the slicks that were fitted. In the dry it starts from the fitted compound.
    [Theory]
    [InlineData(DELUGE, TyreSet.Tread.HeavyTread)]
    [InlineData(SET_IN_FOR_THE_DAY, TyreSet.Tread.LightTread)]
    [InlineData(-1, TyreSet.Tread.Slick)]
    public void AStopStartsOnTheTreadThatTheWeatherAsksFor(int inWeatherCurve, TyreSet.Tread inTread)
    {
        mPlay.StartSingleRace(Championship.Category.WorldMotorsportChampionship);
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        SessionStrategy.TyreOption fitted = car.setup.tyreSet.tyreOption;
        if (inWeatherCurve >= 0)
            mPlay.game.sessionManager.currentSessionWeather.SelectWeatherCurve(inWeatherCurve);
        mPlay.Step();

        TyreSet planned = mPlay.OpenStrategy(car).plan.setup.targetSetup.tyreSet;
        Assert.Equal(inTread, planned.GetTread());
        if (inTread == TyreSet.Tread.Slick)
            Assert.Equal(fitted, planned.tyreOption);
    }

    // The fuel and the tyres turn their laps into minutes at the pace that the laps to the flag are counted from. At the fastest car's
    // lap they read "16 laps, 30 min" beside "32 min left" and "16 laps to go".
    [Fact]
    public void AnEnduranceStopReadsItsLapsInTheMinutesThatTheyRun()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        mPlay.StartSession();
        SessionManager session = mPlay.game.sessionManager;
        mPlay.RunSessionUntil(() => session.GetLeader()!.timer.lap == 3);
        float pace = session.GetRaceLapSeconds();
        Assert.True(pace > session.estimatedLapTime * 1.03f, $"a lap of {pace} s against the fastest car's {session.estimatedLapTime} s");
        int Minutes(int inLaps) => Maths.RoundToInt(inLaps * pace / 60f);

        DriverStrategyScreen screen = mPlay.OpenStrategy(car);
        int fuelled = screen.plan.fuel.laps;
        List<string> fuel = mPlay.Find<UIFuelWidget>().FindAll<Label>().ConvertAll(label => label.text);
        Assert.Contains(Words.Say(BarTexts.Minutes, Minutes(fuelled)), fuel);

        int most = car.setup.tyreSet.GetWholeLapsLeft(session.nominalLapLength);
        (int shortest, int longest) = (Minutes(Math.Max(most - 2, 1)), Minutes(most));
        List<string> tyres = mPlay.Find<UITyreEntry>(entry => entry.isFitted).FindAll<Label>().ConvertAll(label => label.text);
        Assert.Contains(
            shortest == longest ? Words.Say(BarTexts.Minutes, longest) : Words.Say(StrategyTexts.MinuteRange, shortest, longest),
            tyres
        );
    }

    // A crew shares its car in endurance: the tweets about who put each car where it qualified named the first listed of the crew,
    // though another had set the lap.
    [Fact]
    public void AnEnduranceCarsPlaceIsTheDoingOfWhoeverDroveIt()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        RacingVehicle[] cars = mPlay.game.vehicleManager.GetPlayerVehicles();
        foreach (RacingVehicle each in cars)
        {
            each.ChangeDriver(each.team.driverData.GetDriversInCar(each.carID).Last());
            Assert.NotSame(each.team.driverData.GetDriverForCar(each.carID), each.driver);
        }
        Assert.Equal(
            cars.OrderBy(each => each.standingsPosition).Select(each => each.driver.name),
            new[] { "#1SessionPlacePlayerDriver", "#2SessionPlacePlayerDriver" }.Select(token =>
                (LocalisationUtility.GetObject(token) as Driver)?.name
            )
        );
    }

    // Boxing a driver who has run out of strength is for handing the car over: the stop starts with the most rested of the crew
    // chosen, where it kept the tired driver in and sent him out again. Other calls still start with no swap.
    [Theory]
    [InlineData(RadioMessageUIData.DilemmaType.Stamina, true)]
    [InlineData(RadioMessageUIData.DilemmaType.TyreWearHigh, false)]
    public void BoxingATiredDriverStartsTheStopWithTheSwap(RadioMessageUIData.DilemmaType inCall, bool inSwaps)
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        Driver tired = car.driver;
        mPlay.SendRadio(inCall, "Stamina");
        mPlay.WaitFor<RaceDilemmaDialogBox>();
        mPlay.Continue();

        StintPlan plan = mPlay.WaitFor<DriverStrategyScreen>().plan;
        Driver next = plan.setup.targetSetup.driver ?? tired;
        Assert.Equal(inSwaps, next != tired);
        if (inSwaps)
            Assert.Equal(plan.otherDrivers.Max(StintPlan.GetSecondsAtTheWheelLeft), StintPlan.GetSecondsAtTheWheelLeft(next));
        Assert.Same(next, Assert.Single(mPlay.All<UISwapDriverEntry>(), entry => entry.isOn).driver);
    }

    // A driver whose card reads "Exhausted" is relieved whatever calls him in: the Pit button, or a call about his tyres, started his
    // stop with him chosen to go out again, where only his own call for a change started it with the swap. A driver who is only tiring
    // is still the player's to keep in.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnExhaustedDriversStopStartsWithTheSwapWhateverCallsHimIn(bool inIsExhausted)
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        Driver tired = car.driver;
        tired.stats.SetPerformanceStat(DriverStats.RacingStat.Focus, 0f);
        mPlay.StartSession();
        float below = DriverStamina.WARNING_ZONE_SIZE + (inIsExhausted ? 0f : 0.05f);
        mPlay.RunSessionUntil(() => tired.stamina!.currentStamina < below && car.pathController.isOnTrack);
        mPlay.game.time.Pause(GameTimer.PauseType.Game);
        mPlay.Step();

        Pressable pit = mPlay.ui.GetScreen<SessionHUD>().sessionDriverWidgets.Single(each => each.vehicle == car).driverActions.button;
        mPlay.Click(pit);
        StintPlan plan = mPlay.WaitFor<DriverStrategyScreen>().plan;
        Driver next = plan.setup.targetSetup.driver ?? tired;
        Assert.Equal(inIsExhausted, next != tired);
        Assert.Same(next, Assert.Single(mPlay.All<UISwapDriverEntry>(), entry => entry.isOn).driver);
    }

    // No stop on a car's last lap can matter: a call to come in then took the player to the pit page, which held the race over the
    // finish for an order that the flag would cancel. It is told as a plain message; a lap earlier it is still the player's to decide.
    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ACallToComeInOnTheLastLapIsToldRatherThanPut(int inLapsToFlag, bool inIsPut)
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        SessionManager session = mPlay.game.sessionManager;
        session.SetLapCount(3);
        mPlay.RunSessionUntil(() => car.GetLapsToFlag() == inLapsToFlag && car.pathController.isOnTrack);
        mPlay.game.time.Pause(GameTimer.PauseType.Game);
        int told = session.radioSystem.GetRadioMessageCountForVehicle(car);

        mPlay.SendRadio(RadioMessageUIData.DilemmaType.CarCondition, "CarCondition");
        mPlay.Step();
        Assert.Equal(inIsPut, mPlay.dialogs.IsDialogOpen<RaceDilemmaDialogBox>());
        Assert.Equal(inIsPut ? told : told + 1, session.radioSystem.GetRadioMessageCountForVehicle(car));
        Assert.Equal(0, session.radioSystem.GetDilemmaCount());
    }

    // On its last lap a car is flagged before a stop can gain it anything: the Pit button opened the pit page and took the order, which
    // the flag then called off without a word. It stays grey and says why; a stop already ordered can still be taken back.
    [Theory]
    [InlineData(2, false, DriverActions.Pit)]
    [InlineData(1, false, DriverActions.None)]
    [InlineData(1, true, DriverActions.Cancel)]
    public void OnItsLastLapACarIsTooLateToBeCalledIn(int inLapsToFlag, bool inIsOrdered, DriverActions inOffered)
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        mPlay.game.sessionManager.SetLapCount(3);
        mPlay.RunSessionUntil(() => car.GetLapsToFlag() == inLapsToFlag && car.pathController.isOnTrack);
        mPlay.game.time.Pause(GameTimer.PauseType.Game);
        if (inIsOrdered)
            car.strategy.Pit();
        mPlay.Step();

        Pressable button = mPlay.ui.GetScreen<SessionHUD>().sessionDriverWidgets.Single(each => each.vehicle == car).driverActions.button;
        Assert.Equal(inOffered, PitCalls.GetAvailable(car));
        Assert.Equal(inOffered != DriverActions.None, button.isInteractable);
        Assert.Equal(inOffered == DriverActions.None ? "Last lap: too late for a stop" : null, button.tooltip!());
        if (inOffered == DriverActions.None)
        {
            mPlay.ClickAt(button.stageRect.centre);
            Assert.IsType<SessionHUD>(mPlay.front);
            Assert.False(car.strategy.IsGoingToPit());
        }
    }

    // The crew works the fitted set's life out again at the stop, for whoever drives on: "Keep these" promised the laps that the
    // tired driver would get out of the set, not the smoother driver taking over, and the new sets beside it already followed him.
    [Fact]
    public void KeepingTheTyresPromisesTheLapsThatTheNextDriverGetsFromThem()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        car.driver.stats.SetPerformanceStat(DriverStats.RacingStat.Smoothness, 0f);
        Driver smooth = car.team.driverData.GetDriversInCar(car.carID).First(driver => driver != car.driver);
        smooth.stats.SetPerformanceStat(DriverStats.RacingStat.Smoothness, PerformanceStat.MAX);
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 2);

        mPlay.OpenStrategy(car);
        mPlay.Click(mPlay.Find<UISwapDriverEntry>(entry => entry.driver == smooth));
        mPlay.Click("KeepTyres");
        int promised = mPlay.Find<UITyreEntry>(entry => entry.isFitted).lapsShown;
        int before = car.performance.tyrePerformance.GetWholeLapsLeft(car.setup.tyreSet);
        car.setup.MakeInstantChanges();
        Assert.Same(smooth, car.driver);
        int after = car.performance.tyrePerformance.GetWholeLapsLeft(car.setup.tyreSet);
        Assert.True(after > before, $"{after} laps left under the smooth driver, {before} under the rough one");
        Assert.Equal(after, promised);
    }

    // The relief is whoever can drive longest, as the time beside each name says: the stop started with the driver with the most
    // strength, though a co-driver who tires a quarter slower would last longer on a little less.
    [Fact]
    public void TheReliefIsTheDriverWhoLastsLongest()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        Driver[] crew = [.. car.team.driverData.GetDriversInCar(car.carID).Where(driver => driver != car.driver)];
        (Driver strong, Driver tireless) = (crew[0], crew[1]);
        strong.stats.SetPerformanceStat(DriverStats.RacingStat.Focus, PerformanceStat.MAX);
        strong.traits.SetPermanentTrait(TraitID.RegularJoe);
        tireless.stats.SetPerformanceStat(DriverStats.RacingStat.Focus, PerformanceStat.MAX * 0.75f);
        tireless.traits.SetPermanentTrait(TraitID.HealthFreak);
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        Assert.True(strong.stamina!.currentStamina > tireless.stamina!.currentStamina);

        mPlay.SendRadio(RadioMessageUIData.DilemmaType.Stamina, "Stamina");
        mPlay.WaitFor<RaceDilemmaDialogBox>();
        mPlay.Continue();
        Assert.Same(tireless, mPlay.WaitFor<DriverStrategyScreen>().plan.setup.targetSetup.driver);
    }

    // A crew tires from the lights out, not from the moment it reached the grid: the first gate of the race charged the driver for
    // the time that the car stood there, a stamina point and a half before it had gone anywhere.
    [Fact]
    public void ADriverTiresOnlyFromTheLightsOut()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        SessionManager session = mPlay.game.sessionManager;
        Assert.True(session.championship.rules.isTimedRace);
        mPlay.StartSession();
        DriverStamina stamina = car.driver.stamina!;
        (float lightsOut, float full) = (session.time, stamina.currentStamina);

        mPlay.RunSessionUntil(() => stamina.currentStamina < full);
        float driven = lightsOut - session.time;
        Assert.InRange(full - stamina.currentStamina, 0f, DriverStamina.GetDecayPerSecond(car.driver) * (driven + 0.5f));
    }

    // Any of a crew may set its car's time in qualifying, and the results name the one who did: a co-driver who took the wheel
    // after the lap was named for it, since the results named whoever was in the car when the session ended.
    [Fact]
    public void QualifyingNamesTheDriverWhoSetTheLap()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance), SingleRaceSetupState.SetupType.RaceWeekend);
        SessionManager session = mPlay.game.sessionManager;
        mPlay.StartSession();
        car.strategy.isComputerControlled = true;
        mPlay.RunSessionUntil(() => car.timer.lapData.Any(lap => lap.isActiveLap));
        Driver setter = car.driver;
        car.ChangeDriver(car.team.driverData.GetDriversInCar(car.carID).First(driver => driver != setter));
        session.SetTimeDuration(1f);

        mPlay.RunSessionUntil(() => mPlay.game.stateManager.currentState.type == EGameState.QualifyingPostSession);
        RaceEventResults.ResultData row = session.eventDetails.results.qualifyingSessions[0].GetResultForDriver(setter)!;
        Assert.Same(setter, row.driver);
    }

    // A page opened again for a car already called in shows the stop as it was ordered, and says so at the set that the crew will
    // fit: the Ultrasoft ordered for a car on supersofts read as the page's fresh choice. A set picked then is marked at once.
    [Fact]
    public void ThePageOfACarCalledInMarksTheSetThatTheCrewWillFit()
    {
        mPlay.StartSingleRace();
        mPlay.game.vehicleManager.GetPlayerVehicles()[1].strategy.isComputerControlled = true;
        mPlay.StartSession();
        car.setup.SetTargetTyres(car.strategy.GetNewTyre(SessionStrategy.TyreOption.Second));
        car.setup.InstantlyChangeTyres();
        mPlay.RunSessionUntil(() => car.timer.lap == 2);
        string[] Marked() => [.. mPlay.All<UITyreEntry>().Where(entry => entry.isOrdered).Select(entry => entry.name)];

        mPlay.OpenStrategy(car).plan.ChooseTyres(SessionStrategy.TyreOption.First);
        Assert.Empty(Marked());
        mPlay.Continue();
        mPlay.OpenStrategy(car);
        Assert.Equal(["FirstTyres"], Marked());
        mPlay.Click("ThirdTyres");
        Assert.Equal(["ThirdTyres"], Marked());
        Assert.Equal(SessionStrategy.TyreOption.Third, car.setup.targetSetup.tyreSet.tyreOption);
    }

    // The card before the start shows the driver who starts beside his car's place and lap, which a co-driver may have set: the
    // lap is then said to be the co-driver's, where it read as the starter's own.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCardBeforeTheStartSaysWhoOfTheCrewSetTheLap(bool inSetByCoDriver)
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        RaceEventResults.ResultData row = mPlay
            .game.sessionManager.eventDetails.results.qualifyingSessions[0]
            .GetResultForDriver(car.driver)!;
        Driver coDriver = car.team.driverData.GetDriversInCar(car.carID).First(driver => driver != car.driver);
        row.driver = inSetByCoDriver ? coDriver : car.driver;
        mPlay.Open<PreRaceSessionScreen>();

        UIPreRaceDriverDetails card = mPlay.All<UIPreRaceDriverDetails>().Single(each => each.vehicle == car);
        Assert.Equal(inSetByCoDriver ? $"Best lap by {coDriver.lastName}" : "Best lap", card.FindAll<Detail>()[0].caption.plainText);
    }

    // A driver out of the car gets his strength back at the rate that the crews are tuned to, timed from one of his car's gates to
    // another over two laps of rest, however the time between them falls.
    [Fact]
    public void ARestingDriverRecoversAtTheTunedRate()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        SessionManager session = mPlay.game.sessionManager;
        mPlay.StartSession();
        Driver tired = car.driver;
        DriverStamina stamina = tired.stamina!;
        mPlay.RunSessionUntil(() => car.timer.lap == 4);
        car.ChangeDriver(car.team.driverData.GetDriversInCar(car.carID).First(driver => driver != tired));
        float driven = stamina.currentStamina;
        mPlay.RunSessionUntil(() => stamina.currentStamina != driven);

        (float clock, float rested) = (session.time, stamina.currentStamina);
        mPlay.RunSessionUntil(() => car.timer.lap == 6);
        Assert.True(stamina.currentStamina < DriverStamina.GetMaxStamina(tired), "rested to the full, which hides the rate");
        float perMinute = (stamina.currentStamina - rested) / (clock - session.time) * 60f;
        float tuned = session.context.design.staminaDesignData.rechargeRatePerMinute;
        Assert.InRange(perMinute, 0.98f * tuned, tuned);
    }

    // A driver who tires more slowly by character is given the time he really has: a health freak shown "15-17 min" drove 23.
    [Theory]
    [InlineData(TraitID.RegularJoe)]
    [InlineData(TraitID.HealthFreak)]
    public void TheTimeADriverHasLeftIsTheTimeHeLasts(int inCharacter)
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        mPlay.StartSession();
        car.driver.traits.SetPermanentTrait(inCharacter);
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        SessionManager session = mPlay.game.sessionManager;
        DriverStamina stamina = car.driver.stamina!;
        (float clock, float left) = (session.time, stamina.currentStamina);

        mPlay.RunSessionUntil(() => car.timer.lap == 3);
        float drainPerSecond = (left - stamina.currentStamina) / (clock - session.time);
        float lasts = (stamina.currentStamina - DriverStamina.WARNING_ZONE_SIZE) / drainPerSecond;
        Assert.InRange(stamina.GetSecondsToWarningZoneEstimate(), lasts - 10f, lasts + 10f);
    }

    // The stint planned for a driver is the one she lasts: a health freak was brought in at the ordinary driver's limit, with a
    // quarter of her strength unspent. Where the tyres end the stint first, her character buys no extra fuel.
    [Theory]
    [InlineData(5f, true)]
    [InlineData(20f, false)]
    public void AnEnduranceStintIsPlannedForItsDriversOwnStamina(float inFocus, bool inLastsLonger)
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        car.driver.stats.SetPerformanceStat(DriverStats.RacingStat.Focus, inFocus);
        int PlannedLaps(int inCharacter)
        {
            car.driver.traits.SetPermanentTrait(inCharacter);
            car.strategy.PlanRaceStart();
            return car.performance.fuel.GetFuelLapsRemaining();
        }

        (int ordinary, int tireless) = (PlannedLaps(TraitID.RegularJoe), PlannedLaps(TraitID.HealthFreak));
        Assert.Equal(inLastsLonger, tireless > ordinary);
        Assert.True(tireless >= ordinary, $"{tireless} laps planned for the health freak, {ordinary} for the ordinary driver");
    }

    // The crew's place, which stands in for the banner's, agrees with whoever is at the wheel as the timing tower does, so that the
    // race never writes one place two ways: "Coche 1 · 11.ª" for a Spanish woman, "Vettura 1 · 11°" for an Italian man.
    [Theory]
    [InlineData(Language.Italian, Person.Gender.Male, "°")]
    [InlineData(Language.Spanish, Person.Gender.Female, ".ª")]
    public void AnEnduranceCarsPlaceAgreesWithItsDriver(Language inLanguage, Person.Gender inDriver, string inEnding)
    {
        using var language = new ForcedLanguage(inLanguage);
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        car.driver.gender = inDriver;
        mPlay.OpenStrategy(car);
        string heading = Assert.Single(mPlay.Find<UISwapDriverWidget>().FindAll<Label>(), label => label.text.Contains(" · ")).text;
        Assert.EndsWith(inEnding, heading);
    }

    [Fact]
    public void AnEnduranceStopDoesWhatWasOrderedEvenIfTheOrderIsLookedAtAgain()
    {
        mPlay.StartSingleRace(Championship.GetLowestCategory(Championship.Series.Endurance));
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        car.performance.carCondition.UpdateCarCondition(0.3f);
        float worn = car.performance.carCondition.carConditionNormalized;

        DriverStrategyScreen screen = mPlay.OpenStrategy(car);
        Driver relief = screen.plan.otherDrivers.Last();
        mPlay.Click(mPlay.Find<UISwapDriverEntry>(entry => entry.driver == relief));
        mPlay.Click("SecondTyres");
        mPlay.Click(mPlay.Find<UICarConditionWidget>().repairToggle);
        while (mPlay.front == screen)
            mPlay.Continue();
        mPlay.OpenStrategy(car);
        mPlay.Back();

        mPlay.RunSessionUntil(() => mPlay.All<UIPitPanelInfoWidget>().Exists(panel => panel.isOpen));
        UIPitPanelInfoWidget stop = mPlay.Find<UIPitPanelInfoWidget>(panel => panel.isOpen);
        SessionPause.Toggle();
        mPlay.Wait(3f);
        Assert.True(stop.isPitting);

        SessionPause.Toggle();
        mPlay.RunSessionUntil(() => !stop.isOpen && !car.pathState.IsInPitlaneArea());
        Assert.Same(relief, car.driver);
        Assert.True(car.performance.carCondition.carConditionNormalized > worn);
        mPlay.Open<TyreHistoryScreen>();
        IReadOnlyList<TyreRun> runs = mPlay.All<UITyreHistoryStrategy>()[car.standingsPosition - 1].runs;
        Assert.Equal([car.strategy.GetTyreCompound(SessionStrategy.TyreOption.Second)], runs.Skip(1).Select(run => run.compound));
    }

    [Fact]
    public void EveryPageHoldsTheRaceAndThePlayersOwnPauseSurvivesThem()
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        foreach (bool wasPaused in new[] { false, true })
        {
            mPlay.Open<LiveTimingsScreen>();
            mPlay.Click(ForecastTexts.Weather);
            mPlay.Click(DataCentreTexts.TyreHistory);
            Assert.True(mPlay.game.time.isPaused);
            mPlay.Continue();

            mPlay.OpenStrategy(car);
            Assert.True(mPlay.game.time.isPaused);
            mPlay.Click("KeepTyres");
            Assert.False(mPlay.TryClick("Continue"));
            mPlay.Back();
            Assert.Equal(wasPaused, mPlay.game.time.isPaused);
            SessionPause.Toggle();
        }
    }

    // The stop's panel sits in the tray over the first car's panel, beside the tower: wider than the tray, it ran over the
    // tower's last column and cut its figures short at every stop.
    [Fact]
    public void AStopsPanelKeepsClearOfTheTower()
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        new StintPlan(car).Begin();
        car.setup.MakeSetupChanges();
        UIPitPanelInfoWidget stop = mPlay.All<UIPitPanelInfoWidget>()[0];
        mPlay.RunSessionUntil(() => stop.isOpen);
        mPlay.Wait(1f);

        mPlay.Draw();
        Rect tower = mPlay.Find<SessionHUDStandings>().stageRect;
        float left = stop.FindAll<Widget>().Min(part => part.stageRect.x);
        Assert.True(left >= tower.right, $"the stop's panel starts at {left}, the tower ends at {tower.right}");
    }

    [Fact]
    public void AStopThatBeginsAsThePlayerPausesDoesNotLiftThePause()
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        SessionPause.Toggle();
        new StintPlan(car).Begin();
        car.setup.MakeSetupChanges();
        mPlay.Step(3);
        Assert.True(mPlay.All<UIPitPanelInfoWidget>()[0].isPitting);
        Assert.True(mPlay.game.time.isPaused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOutlookLeadsOnToQualifyingOrBackToTheObjective(bool inGoesOn)
    {
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.Continue();
        mPlay.Click(ForecastTexts.WheelTitle);
        // Continue is grey until the track has been read, and the bar beside it says so.
        mPlay.Step();
        Assert.Equal([Localisation.Localise(ForecastTexts.ReadingFirst)], ShownHints());
        mPlay.Click(ForecastTexts.Spin);
        mPlay.Wait(2f);
        Assert.Empty(ShownHints());
        if (inGoesOn)
        {
            mPlay.Continue();
            mPlay.WaitFor<SessionHUD>();
        }
        else
        {
            mPlay.Back();
            Assert.IsType<SponsorObjectiveScreen>(mPlay.front);
        }
    }

    private IEnumerable<string?> ShownHints() =>
        mPlay.ui.navigationBars.topBar.FindAll<Chip>().Where(chip => chip.activeInHierarchy).Select(chip => chip.label.text);

    // A race forecast as a deluge was previewed with its three slicks alone, each at its pace on a dry track: the treaded tyres
    // that the player would race on were nowhere on the page.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void TheOutlookPreviewsTheTreadedTyresWhenEitherSessionIsForecastRain(bool inWetQualifying, bool inWetRace)
    {
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.Continue();
        RaceEventDetails weekend = mPlay.game.sessionManager.eventDetails;
        foreach (
            (SessionDetails session, bool isWet) in new[]
            {
                (weekend.qualifyingSessions[0], inWetQualifying),
                (weekend.raceSessions[0], inWetRace),
            }
        )
            if (isWet)
                session.sessionWeather.SelectWeatherCurve(DELUGE);
            else
                session.sessionWeather.ResetWeather();
        mPlay.Click(ForecastTexts.WheelTitle);

        List<string?> shown = mPlay.front!.FindAll<Label>().ConvertAll<string?>(label => label.text);
        bool isRainForecast = inWetQualifying || inWetRace;
        foreach (
            (TyreSet.Compound treaded, TyreSet.Tread tread) in new[]
            {
                (TyreSet.Compound.Intermediate, TyreSet.Tread.LightTread),
                (TyreSet.Compound.Wet, TyreSet.Tread.HeavyTread),
            }
        )
        {
            Assert.Equal(isRainForecast, shown.Contains(Localisation.Localise(treaded)));
            Assert.Equal(
                isRainForecast,
                mPlay.front.FindAll<Label>().Exists(label => label.text == StrategyFormat.WaterRange(tread) && label.activeInHierarchy)
            );
        }
        TyreSet.Compound slick = mPlay.game.sessionManager.eventDetails.circuit.firstTyreOption;
        Assert.Contains(Localisation.Localise(slick), shown);

        // A treaded card's water range is shorter than a slick's pace bar, and its name sat lower than the slicks' beside it.
        mPlay.Draw();
        HashSet<string> names = [.. Enum.GetValues<TyreSet.Compound>().SkipLast(1).Select(compound => Localisation.Localise(compound))];
        List<float> tops = mPlay
            .front.FindAll<Label>()
            .Where(label => names.Contains(label.text))
            .Select(label => label.stageRect.y)
            .ToList();
        Assert.All(tops, top => Assert.Equal(tops[0], top, 0.5f));
    }

    // A race that started dry and rained for its second half was called "Steady rain", the average of its rain alone; one that
    // started wet and dried was called wet to the flag. Words for the start alone then set "Clear skies" under the rain cloud that
    // the outlook draws for the same race. The words name the sky drawn, and beneath it the dry start or the dry end of a wet session.
    [Theory]
    [InlineData(RAIN_FOR_THE_SECOND_HALF, true, ForecastTexts.AtTheStart)]
    [InlineData(DRYING, true, ForecastTexts.Later)]
    [InlineData(SET_IN_FOR_THE_DAY, true, null)]
    [InlineData(NO_RAIN, false, null)]
    public void TheOutlookNamesTheSkyItDrawsAndTheDrySpellOfAWetSession(int inCurve, bool inIsWet, string? inAside)
    {
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.Continue();
        SessionWeatherDetails weather = mPlay.game.sessionManager.eventDetails.raceSessions[0].sessionWeather;
        weather.SelectWeatherCurve(inCurve);
        mPlay.Click(ForecastTexts.WheelTitle);

        string race = Localisation.GetEnumLocalisationID(SessionDetails.SessionType.Race);
        Panel outlook = mPlay.front!.FindAll<Panel>().Single(panel => panel.FindAll<Label>().Exists(label => label.key == race));
        List<Label> shown = outlook.FindAll<Label>().FindAll(label => label.activeInHierarchy);
        string[] wet = [ForecastTexts.LightRain, ForecastTexts.SteadyRain, ForecastTexts.HeavyRain];
        string[] dry = [ForecastTexts.Clear, ForecastTexts.Cloudy];

        // The symbol is drawn from the session's average: the words name that sky.
        weather.GetAverageWeatherFrontEnd(out var cloud, out var rain);
        Assert.Equal(inIsWet, rain != SessionWeatherDetails.RainType.None);
        Assert.Contains(shown, label => label.key == UIWeatherIcon.Describe(rain, cloud));

        List<(string key, string sky)> asides =
        [
            .. from key in new[] { ForecastTexts.AtTheStart, ForecastTexts.Later }
            from sky in dry.Concat(wet)
            where shown.Exists(label => label.text == Words.Say(key, Localisation.Localise(sky)))
            select (key, sky),
        ];
        if (inAside is null)
            Assert.Empty(asides);
        else
        {
            (string key, string sky) aside = Assert.Single(asides);
            Assert.Equal(inAside, aside.key);
            Assert.Contains(aside.sky, dry);
        }
    }

    // In Portuguese "Consumo de combustível" takes two lines where the captions beside it take one, and its value sat below theirs.
    [Fact]
    public void TheWeekendsFiguresStandLevelWhenACaptionTakesTwoLines()
    {
        using var language = new ForcedLanguage(Language.Portuguese);
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.Continue();
        mPlay.Draw();
        List<Figure> figures = mPlay.front!.FindAll<UIEventDetailsWidget>()[0].FindAll<Figure>();
        Assert.True(
            figures.Max(figure => figure.caption.rect.height) > figures.Min(figure => figure.caption.rect.height),
            "no caption wraps"
        );
        List<float> values = figures.ConvertAll(figure => figure.value.stageRect.y);
        Assert.All(values, value => Assert.Equal(values[0], value, 0.5f));
    }

    // Where the rules draw the grid no qualifying is run for the player: the outlook still showed a qualifying card beside the
    // race's, and previewed the treaded tyres for the rain of that qualifying alone, the briefing having just said the race is next.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TheOutlookSpeaksOfAQualifyingOnlyWhereOneIsRun(bool inIsReverseGrid, bool inIsRandomGrid)
    {
        mPlay.StartCareer();
        ChampionshipRules rules = mPlay.game.player.team.championship.rules;
        (rules.isReverseGrid, rules.isRandomGrid) = (inIsReverseGrid, inIsRandomGrid);
        new Autoplayer(mPlay).PlayUntil<SponsorObjectiveScreen>();
        RaceEventDetails weekend = mPlay.game.sessionManager.eventDetails;
        weekend.qualifyingSessions[0].sessionWeather.SelectWeatherCurve(DELUGE);
        weekend.raceSessions[0].sessionWeather.ResetWeather();
        mPlay.Click(ForecastTexts.WheelTitle);
        mPlay.WaitFor<WheelOfWeatherScreen>();

        bool isRun = !inIsReverseGrid && !inIsRandomGrid;
        Assert.Equal(isRun, !mPlay.game.sessionManager.isRace);
        List<Label> shown = mPlay.front!.FindAll<Label>().FindAll(label => label.activeInHierarchy);
        string qualifying = Localisation.GetEnumLocalisationID(SessionDetails.SessionType.Qualifying);
        string race = Localisation.GetEnumLocalisationID(SessionDetails.SessionType.Race);
        Assert.Equal(isRun, shown.Exists(label => label.key == qualifying));
        Assert.Contains(shown, label => label.key == race);
        Assert.Equal(isRun, shown.Exists(label => label.text == Localisation.Localise(TyreSet.Compound.Intermediate)));
    }

    [Fact]
    public void ASingleRaceShowsItsQualifyingTimesEvenWhereACareerWouldReverseTheGrid()
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isReverseGrid = true;
        mPlay.Open<PreRaceSessionScreen>();
        List<string?> captions = mPlay.All<UIPreRaceDriverDetails>()[0].FindAll<Label>().ConvertAll<string?>(label => label.key);
        Assert.Contains(StrategyTexts.GapToPole, captions);
    }

    // A tank filled for the race holds its laps to the flag at an even burn. On a mode that burns more, as the one a car starts in may,
    // the briefing still read "17 laps of fuel, 17 to the flag", and the fuel ran short by the sixth lap unless the engine was turned
    // down: it says so beside the laps to the flag, and again as the mode is changed there.
    // A race on time runs as many laps as the leader's pace fits in: the briefing said "23 to the flag" and the race ran 24.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBriefingSaysWhenTheStartingEngineModeFallsShortOfTheFlag(bool inIsTimed)
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isRefuelingOn = false;
        mPlay.game.sessionManager.rules.isTimedRace = inIsTimed;
        int lapsToFlag = new FuelPlan(car).lapsToFlag;
        car.performance.fuel.SetFuelLevel(lapsToFlag);
        mPlay.Open<PreRaceSessionScreen>();
        foreach ((Fuel.EngineMode mode, bool isShort) in new[] { (Fuel.EngineMode.Overtake, true), (Fuel.EngineMode.Low, false) })
        {
            car.performance.fuel.SetEngineMode(mode);
            mPlay.Step();
            List<string> shown = mPlay
                .All<UIPreRaceDriverDetails>()
                .Single(each => each.vehicle == car)
                .FindAll<Label>()
                .ConvertAll(label => label.text);
            string said = (isShort, inIsTimed) switch
            {
                (true, true) => PreRaceTexts.AboutShortOnEngineMode,
                (true, false) => PreRaceTexts.ShortOnEngineMode,
                (false, true) => PitOptionTexts.AboutLapsToFlag,
                (false, false) => PitOptionTexts.LapsToFlag,
            };
            Assert.Contains(Words.Say(said, lapsToFlag), shown);
        }
    }

    // The warning runs to a second line where the laps to the flag take one: the card that gave it grew, and its readouts and
    // buttons no longer stood level with the other car's.
    [Fact]
    public void TheBriefingsCarsStayLevelWhenOneWarnsOfItsFuel()
    {
        mPlay.StartSingleRace();
        mPlay.game.sessionManager.rules.isRefuelingOn = false;
        car.performance.fuel.SetFuelLevel(new FuelPlan(car).lapsToFlag);
        car.performance.fuel.SetEngineMode(Fuel.EngineMode.Overtake);
        mPlay.Open<PreRaceSessionScreen>();
        mPlay.stage.UpdateLayout();
        List<UIPreRaceDriverDetails> cards = mPlay.All<UIPreRaceDriverDetails>();
        Assert.Equal(
            [true, false],
            cards.ConvertAll(each => UIPreRaceDriverDetails.IsShortOnStartingMode(each.vehicle, new FuelPlan(each.vehicle).lapsToFlag))
        );
        List<float>[] tops = [.. cards.Select(each => each.FindAll<Widget>().ConvertAll(widget => widget.stageRect.y))];
        Assert.Equal(tops[0], tops[1], EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.5f));
    }

    [Fact]
    public void ACarThatSetNoQualifyingTimeHasNoGapToPoleBeforeTheStart()
    {
        mPlay.StartSingleRace();
        RaceEventResults.SessionResultData qualifying = mPlay.game.sessionManager.eventDetails.results.qualifyingSessions[0];
        RaceEventResults.ResultData pole = qualifying.resultData[0];
        RaceEventResults.ResultData slowest = qualifying.GetResultForDriver(mPlay.firstCar.driver)!;
        // As the results are posted for a car that never set a lap.
        (slowest.bestLapTime, slowest.gapToLeader) = (0f, GameUtility.GetShownGap(0f, pole.bestLapTime));

        mPlay.Open<PreRaceSessionScreen>();
        List<Label> labels = mPlay.All<UIPreRaceDriverDetails>().Single(each => each.vehicle == mPlay.firstCar).FindAll<Label>();
        Label gapToPole = labels[labels.FindIndex(label => label.key == StrategyTexts.GapToPole) + 1];
        Assert.Equal(Signs.MINUS, gapToPole.plainText);
    }

    [Fact]
    public void NobodyIsSaidToLoseAPlaceInQualifyingBeforeSettingATime()
    {
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.StartSession();
        SessionManager session = mPlay.game.sessionManager;
        mPlay.RunSessionUntil(() =>
        {
            Assert.NotEqual(CommentaryEntry.CommentType.DriverDropsPosition, session.commentarySystem.comment?.commentType);
            return session.standings.Exists(vehicle => vehicle.timer.HasSetLapTime());
        });
    }

    // A drive-through takes the car down the pit lane without stopping it, yet the timing screens counted it as a stop: "Stops 3"
    // stood beside two changes of tyres. They count the stops made in the box.
    [Fact]
    public void ADriveThroughIsNoStopOnTheTimingScreens()
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        mPlay.RunSessionUntil(() => car.timer.lap == 1);
        PenaltyDirector.SetDriveThruPenalty(1f, car);
        mPlay.RunSessionUntil(() => car.timer.pitstopData.Count == 1);
        mPlay.OpenStrategy(car);
        mPlay.Click("SecondTyres");
        while (mPlay.front is DriverStrategyScreen)
            mPlay.Continue();
        mPlay.RunSessionUntil(() => car.timer.pitstopData.Count == 2);

        mPlay.Open<TyreHistoryScreen>();
        UITyreHistoryEntry history = mPlay.All<UITyreHistoryEntry>()[car.standingsPosition - 1];
        Assert.Equal(2, history.strategy.runs.Count);
        Assert.Equal("1", history.FindAll<Label>().Single(label => label.name == "Stops").text);
        mPlay.Continue();
        mPlay.Open<LiveTimingsScreen>();
        LiveTimingsEntry timing = mPlay.All<LiveTimingsEntry>()[car.standingsPosition - 1];
        Assert.Equal("1", timing.FindAll<Label>().Single(label => label.name == "Stops").text);
    }

    [Fact]
    public void StopsThatKeptTheTyresJoinTheRunBeforeAndRunsEndAtTheFlag()
    {
        (TyreSet.Compound soft, TyreSet.Compound hard) = (TyreSet.Compound.Soft, TyreSet.Compound.Hard);
        var stints = new[] { (soft, 4, false), (soft, 3, false), (hard, 9, true), (soft, 0, true) }.Select(
            stint => new SessionStints.SessionStintData
            {
                tyreCompound = stint.Item1,
                lapCount = stint.Item2,
                changedTyres = stint.Item3,
            }
        );
        Assert.Equal([new TyreRun(soft, 0, 7), new TyreRun(hard, 7, 5)], TyreRun.From(stints, 12));
    }

    [Fact]
    public void TyreBarsGrowWithTheCarAndAreCutWhereItHasGot()
    {
        (TyreSet.Compound soft, TyreSet.Compound medium, TyreSet.Compound hard) = (
            TyreSet.Compound.Soft,
            TyreSet.Compound.Medium,
            TyreSet.Compound.Hard
        );
        var cases = new (TyreRun[] runs, float vehicleLaps, float width, (float x, float width)[] bars)[]
        {
            ([new(soft, 0, 5)], 6f, 500f, [(0f, 60f)]),
            ([new(soft, 0, 1)], 2f, 500f, [(0f, 60f)]),
            ([new(soft, 0, 20), new(hard, 20, 0)], 21f, 1000f, [(0f, 400f), (400f, 20f)]),
            ([new(soft, 0, 20), new(hard, 20, 30)], 50f, 1000f, [(0f, 400f), (400f, 600f)]),
            ([new(soft, 0, 2), new(medium, 2, 2), new(hard, 4, 2)], 7f, 1000f, [(0f, 80f), (80f, 60f)]),
        };
        foreach (var (runs, vehicleLaps, width, expected) in cases)
        {
            List<TyreHistoryBar> bars = TyreHistoryBar.Place(runs, vehicleLaps, 50f, width);
            Assert.Equal(expected, bars.Select(bar => (bar.x, bar.width)));
            Assert.Equal(runs.Take(bars.Count), bars.Select(bar => bar.run));
        }
    }

    private SetupCards OpenSetup()
    {
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        mPlay.StartSession();
        return mPlay.OpenStrategy(car).plan.setup.setupCards!;
    }

    private void WaitForReveal() => mPlay.WaitUntil(() => mPlay.All<UISetupCardRevealWidget>().Count == 0);
}
