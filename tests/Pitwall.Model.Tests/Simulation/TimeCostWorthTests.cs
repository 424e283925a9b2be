namespace Pitwall.Model.Tests.Simulation;

/// <summary>What the pit wall says a setup or a load of fuel is worth a lap, held to what the car then laps with it.</summary>
public sealed class TimeCostWorthTests
{
    private const int QUALIFYING_RUN_LAPS = 4;

    private ulong? mStream;

    // A perfect setup was said to gain a second a lap over none, taken straight from its cost, while the car lapped 0.6 to 0.7 s
    // quicker: a cost slows every stat alike, and a lap grows by less than the cost. The figure is for a clean car, and what a car
    // carries on a qualifying run (its fuel, its driver's form and style) adds a few hundredths.
    [Theory]
    [InlineData(Championship.Series.SingleSeater, 0)]
    [InlineData(Championship.Series.GT, 3)]
    [InlineData(Championship.Series.Endurance, 5)]
    public void ASetupIsWorthWhatItTakesOffTheLap(Championship.Series inSeries, int inCircuitID)
    {
        using TestGame test = TestGame.NewSingleRace(inSeries, inCircuitID: inCircuitID);
        RacingVehicle car = test.game.sessionManager.standings[0];
        SetupPerformance setup = car.performance.setupPerformance;
        car.performance.fuel.SetFuelLevel(QUALIFYING_RUN_LAPS);

        float Lap(float inQuality)
        {
            car.setup.currentSetup.setupQualityNormalized = inQuality;
            setup.UpdateTimeCost();
            return ReadLap(test, car);
        }

        float none = Lap(0f);
        foreach (float quality in new[] { 0.2f, 0.4f, 0.6f, 0.8f, 1f })
            Assert.Equal(none - Lap(quality), setup.GetLapTimeGain(quality), 0.05f);
        Assert.Equal(0f, setup.GetLapTimeGain(0f));
    }

    [Theory]
    [InlineData(Championship.Series.SingleSeater, 0)]
    [InlineData(Championship.Series.Endurance, 5)]
    public void ALapOfFuelCostsWhatTheFuelWidgetSays(Championship.Series inSeries, int inCircuitID)
    {
        const int EXTRA_LAPS = 2;
        using TestGame test = TestGame.NewSingleRace(inSeries, inCircuitID: inCircuitID);
        RacingVehicle car = test.game.sessionManager.standings[0];
        Fuel fuel = car.performance.fuel;
        int laps = fuel.GetFuelLapsRemaining() / 2;

        fuel.SetFuelLevel(laps);
        float light = ReadLap(test, car);
        float shown = car.performance.GetLapTimeCost(fuel.scaledTimeCostPerLap);
        fuel.SetFuelLevel(laps + EXTRA_LAPS);
        float heavy = ReadLap(test, car);

        // The lap model moves in steps at so small a change, so the figure is held to a tenth of itself; it once said half as much again.
        float perLap = (heavy - light) / EXTRA_LAPS;
        Assert.Equal(perLap, shown, perLap / 10f);
    }

    // A hard setting slows the player's cars and an easy one every rival, and the strategy page shows the player's car what it
    // pays a lap. The figure is held to the lap that the car then drives, and a car that the setting spares pays nothing.
    [Theory]
    [InlineData(10, true)]
    [InlineData(0, false)]
    public void TheDifficultyCostsTheCarsThatItSlowsWhatTheStrategyPageSays(int inDifficulty, bool inSlowsThePlayer)
    {
        const int NEUTRAL = 5;
        using TestGame test = TestGame.NewSingleRace();
        List<RacingVehicle> cars = test.game.sessionManager.standings;
        RacingVehicle players = cars.First(car => car.IsPlayersDriver());
        RacingVehicle rivals = cars.First(car => !car.IsPlayersDriver());

        float Lap(RacingVehicle inCar, int inSetting)
        {
            test.game.player.difficultyPreference = inSetting;
            return ReadLap(test, inCar);
        }

        foreach ((RacingVehicle car, bool isSlowed) in new[] { (players, inSlowsThePlayer), (rivals, !inSlowsThePlayer) })
        {
            float neutral = Lap(car, NEUTRAL);
            float lost = Lap(car, inDifficulty) - neutral;
            float shown = car.performance.GetLapTimeCost(car.performance.drivingStyle.GetDifficultyTimeCost());
            if (isSlowed)
            {
                Assert.InRange(shown, 1f, 5f);
                Assert.Equal(lost, shown, lost / 10f);
            }
            else
                Assert.Equal((0f, 0f), (lost, shown));
        }
    }

    /// <summary>
    /// The lap that the car's stats give, as it stands on its grid box, so that nothing but what the test changes moves between
    /// readings. The driver's form is drawn at every reading, each time from where the stream stood at the first.
    /// </summary>
    private float ReadLap(TestGame inTest, RacingVehicle inCar)
    {
        RandomGenerator random = RandomUtility.globalRandomInstance;
        mStream ??= random.state;
        random.state = mStream.Value;
        inCar.performance.OnEnterGate();
        return (float)
            SimulationLapTimeModel.EstimateLapTime(inCar.performance.currentPerformance, inTest.game.sessionManager.circuit).TotalSeconds;
    }
}
