/*
 * Checks how cars get and lose performance, from starting parts and fitted bonuses to reliability,
 * part builds, research, tyres and setup cards. Each test sets up its own career or single race,
 * drives the managers and compares the result with numbers worked out beforehand. Two tests save
 * and load midway, and read the managers again from the test game afterwards so that they look at
 * the loaded state.
 */
namespace Pitwall.Model.Tests.Cars;

public sealed class CarTests
{
    [Fact]
    public void RivalsStartWithDifferentCarsThatFollowTheirStars()
    {
        using var test = TestGame.NewCareer();
        Assert.Equal(1535, test.game.teamManager.GetTeamByID(1).cars[1].GetPart(CarPart.PartType.Engine).performance);
        foreach (Championship championship in test.game.championshipManager.championships)
        {
            List<Team> teams = championship.GetTeamList();
            Assert.All(teams.SelectMany(team => team.cars).SelectMany(car => car.parts), part => Assert.True(part.performance > 0));
            // Each team's first car becomes one string of part performances, so as many distinct
            // strings as teams means no two start with the same car.
            Assert.Equal(
                teams.Count,
                teams.DistinctBy(team => string.Join(',', team.cars[0].parts.Select(part => part.performance))).Count()
            );
            Assert.True(teams[0].cars[0].GetPerformance() > teams[^1].cars[0].GetPerformance(), championship.name);
        }
    }

    [Fact]
    public void BonusesComeAndGoWithTheirPointsAndAFittedPartIsRankedAtOnce()
    {
        using var test = TestGame.NewCareer();
        Car car = test.team.cars[0];
        // Starting bonuses would add to the count, so only the two Aero points of the next part
        // are left.
        car.parts.ToList().ForEach(part => part.bonuses = null);
        car.FitPart(
            new CarPart(CarPart.PartType.Engine, 999, 50) { bonuses = new PartBonus([PartBonus.Category.Aero, PartBonus.Category.Aero]) }
        );
        Assert.False(car.HasPartBonus(Car.Bonus.WetWeatherHero));
        // Nothing refreshes the statistics here, so FitPart itself must have updated the ranking.
        Assert.Equal(test.team.teamID, test.championship.statistics.partStatistics[CarPart.PartType.Engine].GetEntry(0)!.teamID);

        // Third Aero point, which is enough for the first bonus; a fourth, together with the
        // headquarters upgrade, brings the second.
        car.AddChassisBonus(PartBonus.Category.Aero);
        Assert.True(car.HasPartBonus(Car.Bonus.WetWeatherHero));
        test.game.headquarters.SetUnlocked(Headquarters.Upgrade.CarsAerodynamicBonus);
        car.AddChassisBonus(PartBonus.Category.Aero);
        Assert.Equal(2, car.GetNumberOfUnlockedBonuses(PartBonus.Category.Aero));

        // The engine leaves with its two points while the two on the chassis stay, so the count
        // falls from 2 to 1.
        test.team.carManager.SwapPartBetweenDrivers(CarPart.PartType.Engine);
        Assert.Equal(1, car.GetNumberOfUnlockedBonuses(PartBonus.Category.Aero));
    }

    [Fact]
    public void LostReliabilityComesOnlyOutOfTheTeamsOwnParts()
    {
        using var test = TestGame.NewCareer(Championship.Series.GT);
        Car car = test.team.cars[0];
        car.FitDefaultParts(100, 50);
        // The figure is taken off in points, not as a share of the present value: 50 becomes 45,
        // not 47.5. Supplied parts stay at 50 and do not lift the car's own figure.
        car.ReduceCarReliabilityByPercent(-5);

        Assert.Equal(45, car.GetReliability());
        Assert.NotEmpty(test.team.GetSuppliedParts());
        Assert.All(test.team.GetSuppliedParts(), type => Assert.Equal(50, car.GetPart(type).reliability));
        // Taking 100 from 45 stops at 0 instead of going negative.
        car.ReduceCarReliabilityByPercent(-100);
        Assert.All(car.parts, part => Assert.Equal(test.team.IsSpecOrSuppliedPart(part.partType) ? 50 : 0, part.reliability));
    }

    [Fact]
    public void APartIsBuiltOnTheBetterOfTheOldOnesAndSurvivesASave()
    {
        using var test = TestGame.NewCareer();
        Engineer[] staff = test.team.engineers;
        // Worked out before the build: the best engine so far plus the performance of the first
        // two engineers.
        int expected =
            test.team.carManager.GetBestPart(CarPart.PartType.Engine).performance + staff[0].stats.performance + staff[1].stats.performance;
        test.game.partBuilder.SetTypeToBuild(CarPart.PartType.Engine);
        test.game.partBuilder.BuildPart(0, 200, null, [0, 1], [2]);
        test.game.partBuilder.OnWeekEnd();
        Assert.False(test.game.partBuilder.HasBuiltPart());

        // Saved with one of the two weeks done, so the remaining time has to come back with the
        // load for the next week end to finish the part.
        test.SaveAndLoad();
        PartBuilder builder = test.game.partBuilder;
        builder.OnWeekEnd();
        CarPart part = builder.GetBuiltPart()!;
        Assert.Equal((expected, 100), (part.performance, part.reliability));
        Assert.False(builder.CompleteBuild(part));
        Assert.False(builder.IsBuildingPart());
    }

    [Fact]
    public void SuppliersPaidForBeforeASaveStillShapeTheNewCar()
    {
        using var test = TestGame.NewCareer(Championship.Series.GT);
        SuppliersDatabase suppliers = test.app.database.suppliersDatabase;
        test.game.researchManager.SetSuppliers(suppliers.GetSupplier(42), suppliers.GetSupplier(50), suppliers.GetSupplier(47));
        test.game.researchManager.SetDesignFocus(ResearchManager.DesignFocus.Power);
        test.game.researchManager.AddToResearch(100_000);
        test.SaveAndLoad();

        ResearchManager research = test.game.researchManager;
        // The 100,000 added above overshoots the cap, so the total must have been held at it.
        Assert.Equal(research.GetResearchCap(), research.GetTotalResearch());
        int before = test.team.cars[0].GetPart(CarPart.PartType.FrontWing).performance;
        research.DevelopNextYearsCar();

        CarDevelopmentResults results = research.GetNewCarImprovements();
        var bands = test.championship.GetPreSeasonPartImprovement();
        Assert.InRange(research.starRating, 3, 4);
        // With 45 taken off, the improvement must fall in the band of its star rating: a rating of
        // 3 lies between entries 3 and 4, a rating of 4 between entries 4 and 5.
        Assert.InRange(results.partImprovement - 15 - 30, bands[research.starRating], bands[research.starRating + 1]);
        Assert.Equal(before + results.partImprovement, test.team.cars[0].GetPart(CarPart.PartType.FrontWing).performance);
        Assert.Equal(200, test.team.cars[1].GetPart(CarPart.PartType.Suspension).performance);
        Assert.Contains(new ResearchManager.BonusToAssign(PartBonus.Category.Mechanical, 1), research.GenerateBonuses());
    }

    [Fact]
    public void ANewCarsSuppliedPartStopsThePlayersOwnBuildOfIt()
    {
        // A build begun before the supplier was signed used to be fitted over the supplier's part afterwards, at a fraction
        // of its performance, and shown as supplied.
        using var test = TestGame.NewCareer(Championship.Series.GT);
        SuppliersDatabase.SuppliersDBEntry supplier = test.app.database.suppliersDatabase.GetSupplier(39)!;
        Assert.Equal([CarPart.PartType.FrontWing, CarPart.PartType.RearWing], supplier.GetParts());
        PartBuilder builder = test.game.partBuilder;
        foreach (CarPart.PartType type in new[] { CarPart.PartType.FrontWing, CarPart.PartType.Brakes })
            builder.partsInProgress.Add(new PartBuilder.PartInProgress { part = new CarPart(type), weeksToCompletion = 2 });

        test.game.researchManager.SetSuppliers(null, supplier, null);
        test.game.researchManager.DevelopNextYearsCar();

        Assert.False(builder.IsBuildingPart(CarPart.PartType.FrontWing));
        Assert.True(builder.IsBuildingPart(CarPart.PartType.Brakes));
        Assert.All(test.team.cars, car => Assert.Equal(900, car.GetPart(CarPart.PartType.FrontWing).performance));
    }

    [Fact]
    public void TyresCostMoreAsTheyWearAndEveryCompoundTradesGripForLife()
    {
        using var test = TestGame.NewSingleRace();
        TyreSet tyres = TyreSet.CreateTyreSet(TyreSet.Compound.Soft);
        tyres.Start();
        float lap = test.game.sessionManager.nominalLapLength;
        foreach (
            (var range, int cost) in new[] { tyres.highPerformanceRange, tyres.mediumPerformanceRange, tyres.lowPerformanceRange }.Zip([
                1,
                2,
                4,
            ])
        )
        {
            // Each range lasts 1.3 laps, so the ranges end at 1.3, 2.6 and 3.9 laps.
            range.SetMaxLaps(1.3f, 1f, lap);
            range.SetTimeCost(cost);
        }

        Assert.Equal(3.9f * lap, tyres.GetMaxDistance(), 1);
        Assert.Equal(1 + 2 + 4 + 4 + tyres.GetCliffConditionTimeCost(), tyres.GetEstimatedTimeCostForDistance(3.5f * lap, lap), 3);
        // Two laps of wear pass the end of the first range at 1.3 and stay short of 2.6, so the
        // cost is the second one's, 2.
        tyres.ApplyTyreWear(2 * lap);
        Assert.Equal(2, tyres.GetTimeCost());

        var slicks = Enum.GetValues<TyreSet.Compound>()
            .SkipLast(1)
            .Select(TyreSet.CreateTyreSet)
            .Where(set => set.GetTread() == TyreSet.Tread.Slick)
            .ToList();
        // Sorted by rising durability, the slicks must come out in the order of falling grip.
        Assert.Equal(slicks.OrderBy(set => set.GetDurability()), slicks.OrderByDescending(set => set.GetGrip(TyreSet.Tread.Slick)));
    }

    [Fact]
    public void ASetupCardIsChargedOnceAndOverspendingLosesTheChange()
    {
        using var test = TestGame.NewSingleRace(
            inSetup: Enum.GetValues<SingleRaceSetupState.SetupType>().First(type => type != SingleRaceSetupState.SetupType.RaceOnly)
        );
        SessionSetup setup = test.game.vehicleManager.GetPlayerVehicles()[0].setup;
        SetupCards hand = setup.setupCards!;
        setup.currentSetup.setupQualityNormalized = 0.5f;
        (SetupCards.SetupCard card, SetupCards.SetupCard twin) = (hand.currentCards[0], hand.currentCards[1]);
        (card.skillPointCost, card.setupQualityValue, twin.setupCardDBID) = (1, 22, card.setupCardDBID);

        // A value of 22 adds 0.22, taking the quality from 0.5 to 0.72.
        Assert.False(hand.UseCard(card));
        Assert.Equal(hand.mechanicSkillPointTotal - 1, hand.mechanicSkillPointsAvailable);
        Assert.Equal(0.72f, setup.targetSetup.setupQualityNormalized, 4);

        // One point is already spent, so a cost equal to the total is one too many. UseCard then
        // returns true, and the quality ends at 0.4, below the 0.5 it started from.
        twin.skillPointCost = hand.mechanicSkillPointTotal;
        Assert.True(hand.UseCard(twin));
        Assert.Equal(0.4f, setup.targetSetup.setupQualityNormalized, 4);
        hand.OnCrossingStartFinishLine();
        // Half the total is available again, rounded up: 5 points give 3.
        Assert.Equal((hand.mechanicSkillPointTotal + 1) / 2, hand.mechanicSkillPointsAvailable);
    }
}
