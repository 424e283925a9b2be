/*
 * Checks the supplier network: winning its nodes by racing, the rewards of its manufacturers and
 * the bonuses that can be switched on and off. The constructor sets the network up on a new career
 * for each test, and the properties fetch the car, engineer and driver from that career. Where a
 * test switches a bonus off again, the value from before must come back, so a bonus may take away
 * no more than it really gave. GetMaker finds which manufacturer to ask for a bonus.
 */
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer;

namespace Pitwall.Model.Tests.Cars;

public sealed class SupplierNetworkTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    public SupplierNetworkTests() => network.Setup(SupplierNetworkMap.instance);

    /// <summary>
    /// Looked up on each use, as are the ones below, so after SaveAndLoad they return the loaded
    /// game's objects.
    /// </summary>
    private SupplierNetworkManager network => mTest.game.supplierNetworkManager;
    private Car car => mTest.team.cars[1];
    private Engineer engineer => mTest.team.engineers[0];
    private Driver driver => mTest.team.driverData.GetDriverForCar(0);

    public void Dispose() => mTest.Dispose();

    [Fact]
    public void TheMapIsLinkedBothWaysAndCanBeWonByRacing()
    {
        Assert.Equal(3, SupplierNetworkMap.instance.nodes.Count(site => site.isStartingNode));
        Assert.Equal((int)Manufacturer.Count, network.manufacturers.DistinctBy(node => node.manufacturer).Count());
        Assert.All(network.nodes, node => Assert.NotEmpty(node.GetName()));
        Assert.All(network.nodes, node => Assert.All(node.nodes, neighbour => Assert.Contains(node, neighbour.nodes)));

        network.SetStartingNode(network.nodes[0]);
        // Goes for the last node not yet owned until none is left. Each pass wins just the first
        // step of the route and then asks for a new one.
        while (network.nodes.LastOrDefault(node => !node.IsOwned) is { } goal)
        {
            SupplierNetworkManager.Route route = network.GetShortestPathToNode(goal.ID)!;
            SupplierNetworkNode next = route.nodes[1];
            network.SelectNode(next);
            // The count is read once and must be exact: with 3 races remaining the node is still
            // not owned before the third event ends, and owned after it.
            for (int races = network.GetRacesRemainingForAcquisition(next.ID); races > 0; races--)
            {
                Assert.False(next.IsOwned);
                network.OnEventEnd();
            }
            Assert.True(next.IsOwned);
            // Each node won must shorten the way to the goal, down to the goal itself, or the
            // outer loop would not come closer to its end.
            Assert.True(network.GetShortestPathToNode(goal.ID)!.distance < route.distance);
        }

        mTest.SaveAndLoad();
        Assert.True(network.isComplete);
        Assert.All(SupplierNetworkSupplier.allTypes, type => Assert.Equal(16, network.GetSupplierAvailable(type)));
    }

    [Fact]
    public void EachManufacturerBringsItsRewardOnce()
    {
        (Manufacturer maker, Func<int> measure, int gain)[] rewards =
        [
            (
                Manufacturer.Norex,
                () => mTest.game.driverManager.activeDrivers.Count(each => each.nationality.country == Nationality.Country.Iran),
                2
            ),
            (Manufacturer.Carbulon, () => mTest.game.driverManager.activeDrivers.Count(each => each.traits.HasTrait(TraitID.PayDriver)), 2),
            (Manufacturer.RussianOil, () => engineer.stats.performance, 1),
            (Manufacturer.TectraFibres, () => mTest.team.mechanics[0].stats.skill, 2),
            (Manufacturer.SuperCharge, () => driver.improvement.pointsToSpend, 3),
            (Manufacturer.Polymat, () => mTest.game.influenceManager.influence, 25),
            (
                Manufacturer.MarshallTechnologies,
                () => mTest.team.engineerContractController.applicantEngineers.Count(each => each.isLegendary),
                1
            ),
            (
                Manufacturer.NakataPerformance,
                () => mTest.team.mechanicContractController.applicantMechanics.Count(each => each.isLegendary),
                1
            ),
        ];
        Assert.All(
            rewards,
            reward =>
            {
                int before = reward.measure();
                network.GetManufacturer(reward.maker)!.SetIsOwned();
                // Owning it a second time must bring nothing: influence rises by 25, not 50.
                network.GetManufacturer(reward.maker)!.SetIsOwned();
                Assert.Equal(before + reward.gain, reward.measure());
            }
        );
    }

    [Fact]
    public void SwitchingABonusOffTakesAwayOnlyWhatItGave()
    {
        network.UnlockAllNodes();
        // One short of 5, where leadership stops: the bonus, worth 3 elsewhere, can add just 1
        // here. Taking off the full 3 later would leave 2 instead of 4.
        engineer.stats.leadershipLevel = 4;
        (Manufacturer maker, ManufacturerBonus bonus)[] bonuses =
        [
            (Manufacturer.RussianOil, ManufacturerBonus.EnginePerformance),
            (Manufacturer.NakataPerformance, ManufacturerBonus.BonusLeadershipStat),
        ];
        Array.ForEach(bonuses, each => network.GetManufacturer(each.maker)!.ActivateBonus(each.bonus));

        // Refits the spec parts while the bonus is on, so the new engine has to carry it as well.
        mTest.championship.SetupSpecPartsForSeason();
        // An AI team's engine has no bonus, which makes it the plain value to compare with.
        int specEngine = mTest
            .championship.GetTeamList()
            .First(team => team.IsAITeam())
            .cars[0]
            .GetPart(CarPart.PartType.Engine)
            .performance;
        Assert.Equal(
            (specEngine + enginePerformance, 5),
            (car.GetPart(CarPart.PartType.Engine).performance, engineer.stats.leadershipLevel)
        );

        Array.ForEach(bonuses, each => network.GetManufacturer(each.maker)!.DeActivateBonus(each.bonus));
        Assert.Equal((specEngine, 4), (car.GetPart(CarPart.PartType.Engine).performance, engineer.stats.leadershipLevel));
    }

    [Fact]
    public void AnEngineerHiredUnderABonusHasItForAsLongAsItIsOn()
    {
        network.UnlockAllNodes();
        EngineerContractController staff = mTest.team.engineerContractController;
        Engineer recruit = staff.applicantEngineers[0];
        recruit.stats.leadershipLevel = 2;
        recruit.stats.InitStat(EngineerStats.EngineerAbilityStat.RaceDayPerformance, 10, 20);
        ManufacturerBonus[] bonuses = [ManufacturerBonus.BonusLeadershipStat, ManufacturerBonus.BonusRaceDayPerformanceStat];
        Array.ForEach(bonuses, bonus => GetMaker(bonus).ActivateBonus(bonus));

        // The bonuses are on before the hiring, so Hire has to hand them to the newcomer: 2 + 3 =
        // 5 and 10 + 5 = 15.
        staff.Hire(recruit, engineer);
        Assert.Equal((5, 15), (recruit.stats.leadershipLevel, recruit.stats.raceDayPerformance));

        Array.ForEach(bonuses, bonus => GetMaker(bonus).DeActivateBonus(bonus));
        Assert.Equal((2, 10), (recruit.stats.leadershipLevel, recruit.stats.raceDayPerformance));
    }

    [Fact]
    public void TheLobbyistsBringAVoteAtOnceAndAnotherEachSeason()
    {
        PlayerStats stats = mTest.game.player.playerStats;
        int before = stats.votingPower;

        GetMaker(ManufacturerBonus.PlusOnePermanentVotingPower).ActivateBonus(ManufacturerBonus.PlusOnePermanentVotingPower);
        Assert.Equal(before + 1, stats.votingPower);

        Seasons.Finish();
        // Read again after the season's end, so that the 2 votes counted below come from the start
        // of the next one alone.
        before = stats.votingPower;
        Seasons.StartNext();
        Assert.Equal(before + 2, stats.votingPower);
    }

    [Fact]
    public void EachBonusChangesItsRuleUntilItIsSwitchedOff()
    {
        network.UnlockAllNodes();
        (ManufacturerBonus bonus, Func<float> measure, float gain)[] bonuses =
        [
            (ManufacturerBonus.FiftyThousandPerRace, () => mTest.game.financeManager.GetPerRaceCostTotal(), 100_000),
            (
                ManufacturerBonus.MinusHundredKPartDev,
                () => mTest.app.database.buildPartCostsDatabase.GetBuildCost(CarPart.PartType.Engine),
                -0.1f
            ),
            (ManufacturerBonus.FuelEfficiency, car.GetFuelEfficiencyNormalisedToChampionship, 0.1f),
            (ManufacturerBonus.TyreWear, car.GetTyreWearNormalisedToChampionship, 0.1f),
            (ManufacturerBonus.EnginePerformance, () => car.GetStats().topSpeed, 50),
            (ManufacturerBonus.AeroBonusPips, () => car.GetNumberOfBonusOfType(PartBonus.Category.Aero), 2),
            (ManufacturerBonus.MechanicalBonusPips, () => car.GetNumberOfBonusOfType(PartBonus.Category.Mechanical), 2),
            (ManufacturerBonus.DriveabilityBonusPips, () => car.GetNumberOfBonusOfType(PartBonus.Category.Drivability), 1),
            (ManufacturerBonus.NextYearCarResearch, () => mTest.game.researchManager.GetInvestmentPointsPerRace(), 10),
            (ManufacturerBonus.BonusLeadershipStat, () => engineer.stats.leadershipLevel, 3),
            (
                ManufacturerBonus.BonusRaceDayPerformanceStat,
                () => engineer.stats.GetPerformanceStat(EngineerStats.EngineerAbilityStat.RaceDayPerformance).value,
                5
            ),
            (ManufacturerBonus.PlusTwoRaceStarts, () => driver.stats.GetPerformanceStat(DriverStats.RacingStat.RaceStarts).value, 2),
            (
                ManufacturerBonus.MechanicRelationship,
                () => mTest.team.staffController.GetMechanicForCar(0)!.relationships.GetRelationshipWithDriver(driver),
                25
            ),
        ];
        // The rows run in turn on the same career, so each bonus has to be fully gone before the
        // next is measured. A gain is what the measure moves by, not always the figure in the
        // bonus's name: FiftyThousandPerRace moves the total by 100,000.
        Assert.All(
            bonuses,
            each =>
            {
                var maker = GetMaker(each.bonus);
                float before = each.measure();
                Assert.True(maker.CanActivateBonus(each.bonus));
                maker.ActivateBonus(each.bonus);
                Assert.Equal(before + each.gain, each.measure(), 3);

                // A season start and a chassis reset rebuild values that some bonuses feed into;
                // the gain must be neither lost nor added twice.
                mTest.game.researchManager.OnSeasonStart();
                car.ClearChassisBonuses(inUpdateActiveBonuses: true);
                Assert.Equal(before + each.gain, each.measure(), 3);

                // An active bonus is locked in until two events have ended, so the first leaves it
                // locked and the second frees it.
                network.OnEventEnd();
                Assert.False(maker.CanDeActivateBonus(each.bonus));
                network.OnEventEnd();
                Assert.True(maker.CanDeActivateBonus(each.bonus));
                maker.DeActivateBonus(each.bonus);
                Assert.Equal(before, each.measure(), 3);
            }
        );
        // With each bonus off again, nothing may still be tied up: the available suppliers must
        // equal the unlocked ones for each type.
        Assert.All(
            SupplierNetworkSupplier.allTypes,
            type => Assert.Equal(network.GetSupplierUnlocked(type), network.GetSupplierAvailable(type))
        );
    }

    // The engine bonus rides on whichever engine the cars carry: the engines that a new formula or a move to another championship
    // puts on them carry it too, so that switching it off later takes away only what it gave.
    [Fact]
    public void TheEngineBonusRidesOnTheEnginesThatANewFormulaOrAMoveFits()
    {
        SupplierNetworkManufacturer oil = GetMaker(ManufacturerBonus.EnginePerformance);
        List<CarPart> grid = [.. mTest.championship.GetTeamList().SelectMany(team => team.cars).SelectMany(each => each.parts)];
        int[] before = [.. grid.Select(part => part.performance)];
        // Both runs of a fitting start from this random state, so the bonus is the one difference
        // between them.
        ulong draws = RandomUtility.globalRandomInstance.state;

        int[] Engines(bool inIsOn, Action inFit)
        {
            if (inIsOn)
                oil.ActivateBonus(ManufacturerBonus.EnginePerformance);
            // Sets the parts back after the activation, wiping out what it has just added, so an
            // engine has the bonus at the end only if the fitting gave it.
            for (int i = 0; i < grid.Count; i++)
                grid[i].performance = before[i];
            RandomUtility.globalRandomInstance.state = draws;
            inFit();
            // Read before the bonus goes off, since that takes the amount away again.
            int[] engines = [.. mTest.team.cars.Select(each => each.GetPart(CarPart.PartType.Engine).performance)];
            oil.DeActivateBonus(ManufacturerBonus.EnginePerformance);
            return engines;
        }

        void NewFormula()
        {
            // Brings a part to its maximum; with the statistics regenerated after it, the reset
            // has a reason to happen, and the assert proves that it did.
            car.GetPart(CarPart.PartType.Brakes).performance = (int)mTest.championship.maxPartStatValue;
            mTest.championship.statistics.RegenerateStats();
            Assert.True(mTest.championship.PartPerformanceReset());
        }

        void Move() => mTest.app.database.defaultPartsDatabase.SetupDefaultCarPartsForTeam(mTest.team, 1);

        // Engines returns a finished array, so the run without the bonus is over before the run
        // with it begins.
        foreach (Action fit in (Action[])[NewFormula, Move])
            Assert.Equal(Engines(false, fit).Select(engine => engine + enginePerformance), Engines(true, fit));
    }

    /// <summary>
    /// The database knows which manufacturer offers the bonus; the network is expected to hold that
    /// manufacturer.
    /// </summary>
    private SupplierNetworkManufacturer GetMaker(ManufacturerBonus inBonus) =>
        network.GetManufacturer(mTest.app.database.manufacturerBonusesDatabase.GetBonusEntry(inBonus).GetManufacturer())!;
}
