/*
 * Checks what the headquarters' buildings do once they stand. Some tests build them as play does,
 * ordering an upgrade and ending events until it is done; others call SetUnlocked to have the
 * building at once and measure a figure before and after. Unlocks last for the rest of a test's
 * game, so each test starts a new one, and a loop over several buildings takes a new baseline for
 * every step. The last test goes on to the end bonuses that hang from the map's tiles.
 */
using static Pitwall.Model.Teams.Facilities.Headquarters.Upgrade;

namespace Pitwall.Model.Tests.Teams;

public class HeadquartersTests
{
    private static Headquarters headquarters => Game.instance.headquarters;
    private static HQUpgradesDatabase upgrades => App.instance.database.hqUpgradesDatabase;

    [Fact]
    public void EveryUpgradeCanBeBuiltOutwardsFromTheHub()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        int marketability = Seasons.team.GetMarketability();

        // The upgrades open in waves by build time: finishing the wave of 1 opens the wave of 2,
        // and so on, which takes 15 events in all.
        foreach (int buildTime in new[] { 1, 2, 4, 8 })
        {
            // The list is fixed here because CanStart changes its answer as soon as the buying
            // begins; a lazy query would be evaluated again in the middle of it.
            var open = upgrades.entries.Where(row => headquarters.CanStart(row.GetUpgrade())).ToList();
            // The match is exact, so an upgrade that opens too early fails as surely as one that
            // never opens.
            Assert.Equal(upgrades.entries.Where(row => row.GetTime() == buildTime), open);
            open.ForEach(row => headquarters.BuyUpgrade(row.GetUpgrade(), row.GetTime()));
            for (int race = 0; race < buildTime; race++)
            {
                // Asked before the event ends, so with a build time of 2 it is still unbuilt at
                // the second look and done only after the second event.
                Assert.False(headquarters.HasUpgrade(open[0].GetUpgrade()));
                headquarters.OnEventEnd();
            }
        }

        Assert.True(headquarters.AreAllUpgradesComplete());
        Assert.Equal(marketability + 2, Seasons.team.GetMarketability());
        // One event end with everything built brings in 700,000 and 5 influence. The group's total
        // is compared exactly, so a cost booked there by the purchases above would show up.
        Game.instance.financeManager.OnEventEnd();
        Assert.Equal(700_000, Game.instance.financeManager.GetTransactionHistory(Transaction.Group.Headquarters));
        Assert.Equal(5, Game.instance.financeManager.GetInfluenceHistory(InfluenceManager.Group.HQ));
    }

    // The free building of one reward must not be spent by taking another: each pays for a build of its own, and no more.
    [Fact]
    public void EveryFreeBuildingTakenPaysForOneBuild()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        FinanceManager finance = Game.instance.financeManager;
        var freeBuilding = new PlayerLevelUpReward(PlayerLevelUpReward.RewardType.FreeHQBuilding, 1);
        // Activated twice on purpose: the two rewards must add up, not merge into one.
        freeBuilding.ActivateReward();
        freeBuilding.ActivateReward();

        // Three builds for two rewards, so the third shows that the free ones run out.
        var open = upgrades.entries.Where(row => headquarters.CanStart(row.GetUpgrade())).Take(3).ToList();
        List<long> paid = [];
        foreach (HQUpgradesDatabase.HQUpgradesDBEntry row in open)
        {
            long before = finance.GetBalance();
            headquarters.OrderUpgrade(row.GetUpgrade());
            // An order that was refused would also cost nothing, so the building must be seen to
            // have begun before a price of 0 counts as free.
            Assert.Equal(Headquarters.State.Building, headquarters.GetState(row.GetUpgrade()));
            paid.Add(before - finance.GetBalance());
        }

        // The table's cost is multiplied by millionScalar to reach the units of the balance.
        Assert.Equal([0, 0, (long)(open[2].GetCost() * GameStatsConstants.millionScalar)], paid);
        Assert.False(headquarters.nextBuildingIsFree);
    }

    [Fact]
    public void TheWorkshopsAndTheDriversBuildingsChangeTheirRules()
    {
        using var game = TestGame.NewCareer(Championship.Category.WorldMotorsportChampionship);
        PartBuilder builder = Game.instance.partBuilder;
        Car car = Seasons.team.cars[1];
        Driver driver = Seasons.team.driverData.GetDriverForCar(0);
        // A low, known level leaves room for the skill gains below to show in full.
        driver.stats.SetAllStatsNormalized(0.3f);
        float Designable() => CarPart.allTypes.Count(PartDesign.CanDesign);
        float Skill(DriverStats.RacingStat inStat) => driver.stats.GetPerformanceStat(inStat).value;
        Game.instance.researchManager.AddToResearch(1);
        (Headquarters.Upgrade upgrade, Func<float> measure, float gain)[] effects =
        [
            (SuspensionDevelopment, Designable, 1),
            (GearboxDevelopment, Designable, 1),
            (BrakesDevelopment, Designable, 1),
            (RearWingDevelopment, Designable, 1),
            (EngineDevelopment, Designable, 1),
            (AdvancedPartDevelopment, () => PartDesign.canHaveLead ? 1 : 0, 1),
            (PartBuildBonus, () => builder.GetAbsolutePerformance(0, [], null) + builder.GetAbsoluteReliability(0, [], null), 25 + 25),
            (TenPercentBaseReliability, () => builder.GetAbsoluteReliability(0, [], null), 10),
            (UnlockChassisUpgrade, () => Game.instance.researchManager.isChassisUpgradeOnOffer ? 1 : 0, 1),
            (CarsAerodynamicBonus, () => car.GetNumberOfBonusOfType(PartBonus.Category.Aero), 2),
            (CarsMechanicalBonus, () => car.GetNumberOfBonusOfType(PartBonus.Category.Mechanical), 2),
            (CarsDriveabilityBonus, () => car.GetNumberOfBonusOfType(PartBonus.Category.Drivability), 2),
            (SupplierNetworkSlot1, () => Game.instance.supplierNetworkManager.GetTargetNodesIdle(), 1),
            (SupplierNetworkSlot2, () => Game.instance.supplierNetworkManager.GetTargetNodesIdle(), 1),
            (DriversOvertaking, () => Skill(DriverStats.RacingStat.Overtaking), 1),
            (DriversAllStatsBoost, () => Skill(DriverStats.RacingStat.Cornering), 2),
            (DriversPotentialBoost, () => driver.stats.GetPotentialRemaining(), 6),
            (FasterImprovementRates, () => driver.improvement.GetImprovementPointsPerRaceWithModifiers(), 0.25f),
        ];

        Assert.All(
            effects,
            effect =>
            {
                // Measured just before its own unlock, as the earlier effects stay in force.
                // PartBuildBonus adds 25 performance and 25 reliability, 50 together;
                // TenPercentBaseReliability then adds its 10 on top of that reliability. The order
                // of the table therefore does not have to be undone between rows.
                float before = effect.measure();
                headquarters.SetUnlocked(effect.upgrade);
                Assert.Equal(before + effect.gain, effect.measure(), 3);
            }
        );
    }

    [Fact]
    public void ADriverSignedLaterGetsTheBuildingsBenefitsAndLeavesTheModifiersBehind()
    {
        using var game = TestGame.NewCareer();
        // Unlocked before the driver exists, so whatever he gains must come from the signing and
        // not from the unlock.
        Array.ForEach([DriversOvertaking, DriversAllStatsBoost, DriversPotentialBoost, ImproveDriversProgramme], headquarters.SetUnlocked);
        Driver driver = Game.instance.driverManager.CreatePersistentRegenDriver(0.3f, Nationality.Country.China, inRandomNationality: true);
        (int overtaking, int potential, int points) Measure() =>
            (
                driver.stats.GetPerformanceStat(DriverStats.RacingStat.Overtaking).value,
                driver.stats.GetPotentialRemaining(),
                driver.improvement.pointsToSpend
            );
        var before = Measure();

        DriverContractController contracts = Seasons.team.driverContractController;
        contracts.SignDriverContract(driver, Seasons.team.SeatedDrivers()[1], Contract.ContractOffer.CreateBlankDriverContract());
        // Overtaking rises by 3: 1 from DriversOvertaking and 2 from DriversAllStatsBoost.
        Assert.Equal((before.overtaking + 3, before.potential + 6, before.points + 5), Measure());

        contracts.ReleaseDriver(driver);
        // Leaving takes back the skill modifiers, while the 6 points of potential stay with the
        // driver. The improvement points are left out of this comparison.
        Assert.Equal((before.overtaking, before.potential + 6), (Measure().overtaking, Measure().potential));
    }

    [Fact]
    public void TheSetupRoomDealsAThirdCard()
    {
        using var game = TestGame.NewSingleRace();
        RacingVehicle vehicle = Game.instance.vehicleManager.GetPlayerVehicles()[0];
        vehicle.driver.traits.SetPermanentTrait(TraitID.RegularJoe);
        int Deal()
        {
            // A new hand for every deal, so the second count does not include the first two cards.
            SetupCards hand = new();
            hand.OnStart(vehicle);
            return hand.currentCards.Count;
        }

        Assert.Equal(2, Deal());
        headquarters.SetUnlocked(Headquarters.Upgrade.SetupCard);
        Assert.Equal(3, Deal());
    }

    [Fact]
    public void EachEndBonusHangsFromItsTileAndChangesSomething()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        Driver driver = Seasons.team.driverData.GetDriverForCar(0);
        Car car = Seasons.team.cars[0];
        // The tuple is compared by value even as an object, so a change in a single one of the six
        // figures is enough to tell two states apart.
        object GetState() =>
            (
                Game.instance.financeManager.GetBalance(),
                Game.instance.influenceManager.influence,
                driver.traits.HasTrait(TraitID.Happy),
                driver.traits.HasTrait(TraitID.Motivated),
                car.GetPerformance(),
                car.GetReliability()
            );

        foreach (HeadquartersMap.EndTile tile in HeadquartersMap.instance.endTiles)
        {
            // Parents unlocked on earlier rounds stay unlocked, so this also fails if a tile's
            // bonus already came with another tile's parent.
            Assert.False(App.instance.database.hqEndgameBonusesDatabase.IsHQBonusUnlocked(tile.path));
            headquarters.SetUnlocked(tile.parent);
            foreach (var bonus in App.instance.database.hqEndgameBonusesDatabase.GetEntryByHQType(tile.path))
            {
                (object before, int continued) = (GetState(), 0);
                Assert.True(bonus.IsHQBonusUnlocked());
                bonus.ExecuteEffect(() => continued++);
                // The state is taken anew for each bonus, so one that does nothing cannot hide
                // behind the change made by the one before.
                Assert.NotEqual(before, GetState());
                // The continuation must run exactly once: at zero the game would wait for ever, at
                // two the next step would run twice.
                Assert.Equal(1, continued);
            }
        }
    }
}
