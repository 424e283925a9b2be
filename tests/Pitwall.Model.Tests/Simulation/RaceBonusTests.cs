/*
 * Measures a figure on a player's car, activates a bonus, measures again and compares the change
 * with the promised one. Mechanic bonuses go through the car's session bonuses, manufacturer ones
 * through the supplier network, which must leave a rival's figures alone. The ERS helpers prepare
 * the battery afresh at each reading, so that readings can be compared.
 */
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer;
using static Pitwall.Model.People.Staff.MechanicBonus.Bonus;

namespace Pitwall.Model.Tests.Simulation;

/// <summary>What mechanics and manufacturers promise for a race, measured on a car that is waiting for one.</summary>
public sealed class RaceBonusTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewSingleRace();

    public RaceBonusTests()
    {
        ChampionshipRules rules = mTest.championship.rules;
        (rules.isERSActive, rules.isERSAdvancedModeActive, rules.isChargedUsingStandingsPosition) = (true, false, false);
    }

    private RacingVehicle car => mTest.game.vehicleManager.GetPlayerVehicles()[0];

    public void Dispose() => mTest.Dispose();

    [Fact]
    public void EachKindOfMechanicBonusChangesItsFigure()
    {
        // The order matters: the wets are fitted and worn to a tenth first, then a new set is
        // targeted and left unfitted. With repair and fuel requested too, each pit stop figure has
        // work to time, and the worn set has a cost to cut.
        SessionSetup stop = car.setup;
        stop.SetTargetTyres(car.strategy.GetNewTyre(SessionStrategy.TyreOption.Wets));
        stop.InstantlyChangeTyres();
        stop.tyreSet.SetCondition(0.1f);
        stop.SetTargetTyres(car.strategy.GetNewTyre(SessionStrategy.TyreOption.First));
        stop.SetTargetCarRepair(true);
        stop.SetTargetFuelLevel(1);
        TyrePerformance tyres = car.performance.tyrePerformance;
        // The cost is evaluated again before it is read, so that a bonus added since the last
        // reading shows.
        float TyreCost()
        {
            tyres.Evaluate(0f);
            return tyres.timeCost;
        }

        (MechanicBonus.Bonus kind, int id, Func<float> measure, Func<float, float> promise)[] bonuses =
        [
            (PitStop_TyreChangeSpeed, 1, stop.GetTyreTimeImpact, time => time * 0.8f),
            (PitStop_RefuellingSpeed, 4, stop.GetFuelTimeImpact, time => time * 0.8f),
            (PitStop_StopTime, 41, () => stop.GetTotalTimeImpact(), time => time - 1f),
            (PitStop_FixSpeed, 44, stop.GetRepairTimeImpact, time => time / 2f),
            (TyreWear, 53, () => tyres.GetTyreWearPercentagePerLap(car.performance.drivingStyleMode), wear => wear * 0.75f),
            (MechanicBonus.Bonus.TyrePerformance, 70, TyreCost, cost => cost - 0.2f * stop.tyreSet.GetTimeCost()),
            (FuelBurn, 55, car.performance.fuel.GetFuelBurnRate, rate => rate * 0.9f),
            (ERS_HarvestEfficiency, 50, () => Harvest(car), charge => charge * 1.25f),
            (ERS_StartingCharge, 64, () => ChargeAtStart(car), charge => charge + 0.1f),
            (PartConditionDrop, 49, ConditionLostByPushing, loss => loss * 0.98f),
        ];

        // Enum.GetValues returns the kinds in value order, so the table must list every kind once
        // in that order; a new kind fails here until it has a row.
        Assert.Equal(Enum.GetValues<MechanicBonus.Bonus>(), bonuses.Select(bonus => bonus.kind));
        Assert.All(
            bonuses,
            bonus =>
            {
                car.sessionBonuses!.SetImprovingRelationship(true);
                // Bonuses stay on the car from row to row, so each promise is applied to a figure
                // read just before its own bonus is added.
                float before = bonus.measure();
                car.sessionBonuses.AddMechanicBonus(bonus.id);
                float after = bonus.measure();
                // A figure of zero would meet any promise that only scales it, so the bonus must
                // also be seen to move it. The tolerance is 0.2%: a 20 s stop cut by 1 s must read
                // 19 s to within 0.04 s.
                Assert.NotEqual(before, after);
                Assert.Equal(bonus.promise(before), after, tolerance: before / 500f);
            }
        );
    }

    [Fact]
    public void TheNetworksEnergyIsForThePlayersCarsAlone()
    {
        SupplierNetworkManager network = mTest.game.supplierNetworkManager;
        network.Setup(SupplierNetworkMap.instance);
        RacingVehicle rival = mTest.game.vehicleManager.vehicles.First(vehicle => !vehicle.IsPlayersDriver());
        (float harvest, float charge) = (Harvest(car), ChargeAtStart(car));

        network.GetManufacturer(Manufacturer.SuperCharge)!.ActivateBonus(ManufacturerBonus.HarvestEfficiency);
        // Compared as a ratio to two decimals, while the rival's harvest must match its earlier
        // reading exactly.
        Assert.Equal(1.15f, Harvest(car) / harvest, 2);
        Assert.Equal(harvest, Harvest(rival));

        network.GetManufacturer(Manufacturer.SuperCharge)!.ActivateBonus(ManufacturerBonus.StartingCharge);
        Assert.Equal(charge + 0.2f, ChargeAtStart(car), 3);
        Assert.Equal(charge, ChargeAtStart(rival));
    }

    private static float ChargeAtStart(RacingVehicle inVehicle)
    {
        inVehicle.ERSController.Start(inVehicle);
        inVehicle.ERSController.PrepareForSession();
        return inVehicle.ERSController.normalizedCharge;
    }

    private static float Harvest(RacingVehicle inVehicle)
    {
        // Measured from the starting charge, so a bonus to that charge does not count as harvest.
        // The speed is fixed to give both readings the same conditions.
        float before = ChargeAtStart(inVehicle);
        inVehicle.speed = 50f;
        inVehicle.ERSController.OnEnterGate(0, default);
        return inVehicle.ERSController.normalizedCharge - before;
    }

    // One step's loss is so small that a float can show it only on a car with little left.
    private float ConditionLostByPushing()
    {
        CarCondition condition = car.performance.carCondition;
        condition.UpdateCarCondition(condition.carConditionNormalized - 0.015f);
        car.performance.fuel.SetEngineMode(Fuel.EngineMode.Overtake, inForceChange: true);
        // Read after the condition is lowered, so that the result is the loss from Wear alone.
        float before = condition.carConditionNormalized;
        condition.Wear();
        return before - condition.carConditionNormalized;
    }
}
