/*
 * Runs headless sessions with the player's first car and checks lap times, tyre wear, fuel and pit
 * stops, either against each other or against fixed ranges. Lap comparisons go through
 * DriveQualifyingLap, which builds a new race for each call, so two calls differ only in the
 * argument that changes. The longer tests start a HeadlessRace themselves and step it with
 * RunUntil until a condition on the car holds. The constructor and Dispose bracket each test,
 * because the test framework makes a new instance for each.
 */
using Pitwall.Tools.Racing;

namespace Pitwall.Play.Tests.RaceWeekend;

/// <summary>
/// Each test drives one of the player's cars by hand, and compares laps that differ in a single choice. They run alone, since they
/// switch driver form off in the tuning that every game in the process reads.
/// </summary>
[Collection(SharedTuning.NAME)]
public sealed class PlayerChoiceTests : OwnScope, IDisposable
{
    private const int DUBAI_D = 46;
    private const int RAIN_ALL_DAY = 3;

    private readonly DriverFormDesignData mForm = DesignDataManager
        .Read(Championship.Series.SingleSeater)
        .mediumGameLength.carPerformance.driverForm;

    // A driver's good and bad laps would drown out the smaller differences.
    public PlayerChoiceTests()
    {
        mForm.isActive = false;
    }

    /// <summary>
    /// One case for each entry of CarPart.allTypes, so a part type added there is tested without a
    /// change here.
    /// </summary>
    public static TheoryData<CarPart.PartType> allParts => [.. CarPart.allTypes];

    /// <summary>
    /// Sets the flag to true rather than to a remembered value, so it relies on form being active
    /// before the test.
    /// </summary>
    public void Dispose() => mForm.isActive = true;

    [Theory]
    [MemberData(nameof(allParts))]
    public void ABetterPartIsQuicker(CarPart.PartType inPart)
    {
        // The rating is asked for through a function because its limits belong to the
        // championship, which is only at hand inside arrange. The cast drops any fraction of the
        // limit.
        float DriveWith(Func<Championship, float> inGetRating) =>
            DriveQualifyingLap(
                new RaceSettings(circuitID: DUBAI_D)
                {
                    arrange = championship =>
                        Game.instance.player.team.carManager.GetCar(0).GetPart(inPart).performance = (int)inGetRating(championship),
                }
            ).time;

        // Worst minus best, so a positive gain means that the better part is quicker: 91.0 s
        // against 90.2 s gives 0.8, which passes. The floor of 0.2 catches a part that hardly
        // matters, the ceiling of 3 one that decides everything.
        float gain = DriveWith(championship => championship.minPartStatValue) - DriveWith(championship => championship.maxPartStatValue);

        Assert.InRange(gain, 0.2f, 3f);
    }

    [Fact]
    public void AttackingIsQuickerAndWearsTheTyres()
    {
        var attack = DriveQualifyingLap(new RaceSettings(), DrivingStyle.Mode.Attack);
        var neutral = DriveQualifyingLap(new RaceSettings());

        Assert.True(attack.time < neutral.time);
        Assert.True(attack.tyresLeft < neutral.tyresLeft);
    }

    [Fact]
    public void OvertakeIsQuickerAndBurnsMoreFuel()
    {
        var overtake = DriveQualifyingLap(new RaceSettings(), inEngine: Fuel.EngineMode.Overtake);
        var medium = DriveQualifyingLap(new RaceSettings());

        Assert.True(overtake.time < medium.time);
        Assert.True(overtake.fuelLeft < medium.fuelLeft);
    }

    [Fact]
    public void SlicksInTheWetLoseOverTenSecondsALap()
    {
        var wet = new RaceSettings { arrange = championship => championship.GetCurrentEventDetails().SetWetWeather(RAIN_ALL_DAY, -1) };

        // Both laps share the settings, so the rain is arranged alike in each race and only the
        // tyres differ.
        float loss = DriveQualifyingLap(wet).time - DriveQualifyingLap(wet, inTyres: SessionStrategy.TyreOption.Intermediates).time;

        Assert.True(loss > 10f, $"Slicks lost {loss} s.");
    }

    [Fact]
    public void AStopCarriesOutItsOrders()
    {
        using var race = new HeadlessRace(new RaceSettings { arrange = championship => championship.rules.isRefuelingOn = true });
        race.StartRace();
        RacingVehicle car = Game.instance.vehicleManager.GetPlayerVehicles()[0];
        car.strategy.isComputerControlled = false;
        race.RunUntil(() => car.timer.lap == 2);

        TyreSet hards = car.strategy.GetNewTyre(SessionStrategy.TyreOption.Third);
        car.performance.carCondition.UpdateCarCondition(0.2f);
        float damaged = car.performance.carCondition.carConditionNormalized;
        // The orders are complete before the time range is asked for, and the range is taken
        // before the car is called in, so it is a forecast of this very stop.
        car.setup.SetTargetTyres(hards);
        car.setup.SetTargetFuelLevel(3);
        car.setup.SetTargetCarRepair(true);
        (float shortest, float longest) = car.setup.GetStopTimeRange();
        car.strategy.Pit();
        // Driving out of its box, the next box is a lap away again.
        race.RunUntil(() => car.pathState.IsInState(PathStateManager.StateType.PitboxExit));
        Fuel fuel = car.performance.fuel;
        // With 3.0 laps of fuel in the car, the count at the pits must be below 2.5. A count that
        // still took the box to be close by would come out near 3.0 and fail.
        Assert.True(
            fuel.GetFuelLapsRemainingAtPit() < fuel.GetFuelLapsRemainingDecimal() - 0.5f,
            $"{fuel.GetFuelLapsRemainingAtPit()} laps at the pits of {fuel.GetFuelLapsRemainingDecimal()}"
        );
        race.RunUntil(() => car.timer.stops == 1);

        // Compares the instance, so another set of the same compound would not do.
        Assert.Same(hards, car.setup.tyreSet);
        Assert.Equal(3, car.performance.fuel.GetFuelLapsRemaining());
        Assert.True(car.performance.carCondition.carConditionNormalized > damaged);
        Assert.False(car.setup.IsChanging());
        // The stop may run up to 2 s over its estimate, but may not beat it.
        Assert.InRange(car.timer.currentPitstop.stopTime - car.timer.currentPitstop.estimatedPitStopTime, 0f, 2f);
        // Timed for the fuel that it takes on at its box, as the strategy screen timed it on the way in.
        Assert.InRange(car.timer.currentPitstop.stopTime, shortest, longest);
    }

    // The strategy screen gave the jobs alone, and every stop then took longer: the crew's pace varies by up to a second and more.
    [Fact]
    public void AStopTakesWhatTheStrategyScreenSaysItCan()
    {
        using var race = new HeadlessRace(new RaceSettings(Championship.Series.GT));
        race.StartRace();
        RacingVehicle car = Game.instance.vehicleManager.GetPlayerVehicles()[0];
        car.strategy.isComputerControlled = false;
        race.RunUntil(() => car.timer.lap == 2);

        car.setup.SetTargetTyres(car.strategy.GetNewTyre(SessionStrategy.TyreOption.Second));
        (float shortest, float longest) = car.setup.GetStopTimeRange();
        car.strategy.Pit();
        race.RunUntil(() => car.timer.stops == 1);

        // A range without width fails here, even if the stop happened to match it.
        Assert.True(longest - shortest > 1f);
        Assert.InRange(car.timer.currentPitstop.stopTime, shortest, longest);
    }

    [Theory]
    [InlineData(Championship.Series.SingleSeater, 2)]
    [InlineData(Championship.Series.GT, 1)]
    public void AnEngineLeftOnMediumFinishesWithLittleToSpare(Championship.Series inSeries, int inSeed)
    {
        using var race = new HeadlessRace(new RaceSettings(inSeries, seed: inSeed) { arrange = BanRefuellingAndHybrids });
        race.StartRace();
        var observer = new RaceObserver(race);
        RacingVehicle car = Game.instance.vehicleManager.GetPlayerVehicles()[0];
        Fuel fuel = car.performance.fuel;
        // Set again on every frame, so a mode chosen elsewhere does not last. This car is not
        // taken off computer control here.
        race.OnFrame += () => fuel.SetEngineMode(Fuel.EngineMode.Medium);

        // Also ends when the engine mode locks, in which case the check for the flag below fails:
        // on Medium, the fuel should last without the lock.
        race.RunUntil(() => fuel.isEngineModeLocked || car.timer.hasSeenChequeredFlag);

        // A lap behind the safety car burns next to nothing, so it is fuel to spare.
        float neutralisedLaps = observer.neutralisations.Sum(period => period.laps);
        // A car that retires, or is lapped, stops short of the laps that its fuel was planned for.
        Assert.True(car.timer.hasSeenChequeredFlag);
        Assert.False(car.behaviourManager.isOutOfRace);
        Assert.Equal(0, car.GetLapsBehindLeader());
        // With two neutralised laps the ceiling rises from 1.5 to 3.5 laps, while the floor stays
        // at 0.1.
        Assert.InRange(fuel.GetFuelLapsRemainingDecimal(), 0.1f, 1.5f + neutralisedLaps);
    }

    [Fact]
    public void AnEngineLeftTurnedUpIsTurnedDownInTimeToFinish()
    {
        using var race = new HeadlessRace(new RaceSettings { arrange = BanRefuellingAndHybrids });
        race.StartRace();
        RacingVehicle car = Game.instance.vehicleManager.GetPlayerVehicles()[0];
        Fuel fuel = car.performance.fuel;
        race.OnFrame += () => fuel.SetEngineMode(Fuel.EngineMode.SuperOvertake);

        race.RunUntil(() => fuel.isEngineModeLocked);
        // The handler above still asks for SuperOvertake on every frame, so reading Low shows that
        // the lock holds against it.
        Assert.Equal(Fuel.EngineMode.Low, fuel.engineMode);

        // Running dry ends the wait as well, so a failure shows in the check below and does not
        // depend on the car reaching the flag.
        race.RunUntil(() => fuel.IsOutOfFuel() || car.timer.hasSeenChequeredFlag);
        Assert.False(fuel.IsOutOfFuel());
    }

    /// <summary>
    /// Without refuelling, the fuel on board at the start has to last the whole race, which is what
    /// both fuel tests measure.
    /// </summary>
    private static void BanRefuellingAndHybrids(Championship inChampionship)
    {
        inChampionship.rules.Apply(ChampionshipRules.RuleType.RefuellingBan);
        inChampionship.rules.isHybridModeActive = false;
    }

    /// <summary>One run from the garage and back, with the rest of the field kept in theirs.</summary>
    private static (float time, float tyresLeft, float fuelLeft) DriveQualifyingLap(
        RaceSettings inSettings,
        DrivingStyle.Mode inStyle = DrivingStyle.Mode.Neutral,
        Fuel.EngineMode inEngine = Fuel.EngineMode.Medium,
        SessionStrategy.TyreOption inTyres = SessionStrategy.TyreOption.First
    )
    {
        using var race = new HeadlessRace(inSettings);
        // Done before the session goes on, so that no rival is sent out by its own strategy.
        race.vehicles.ForEach(vehicle => vehicle.strategy.isComputerControlled = false);
        Game.instance.stateManager.OnContinueButton();

        RacingVehicle car = Game.instance.vehicleManager.GetPlayerVehicles()[0];
        // Tyres, fuel and lap count are only orders until MakeSetupChanges acts on them, so it
        // comes last.
        car.setup.SetTargetTyres(car.strategy.GetNewTyre(inTyres));
        car.setup.SetTargetFuelLevel(SessionStrategy.QUALIFYING_FUEL_LAPS);
        car.strategy.SetOrderedLapCount(1);
        car.setup.MakeSetupChanges();
        // Style and engine mode are set once the timed lap has begun, so they cannot affect the
        // out lap.
        race.RunUntil(() => car.timer.wasLastLapAnOutLap && car.timer.currentLap.isActiveLap);

        car.performance.drivingStyle.SetDrivingStyle(inStyle);
        car.performance.fuel.SetEngineMode(inEngine);
        race.RunUntil(() => car.pathState.IsInState(PathStateManager.StateType.Garage));
        // Exactly one lap may be on record, or the time would be ambiguous. Tyres and fuel are
        // read in the garage, so they include the way back in, driven with the same style and
        // engine mode.
        return (Assert.Single(car.timer.lapData).time, car.setup.tyreSet.GetCondition(), car.performance.fuel.GetFuelDistance());
    }
}
