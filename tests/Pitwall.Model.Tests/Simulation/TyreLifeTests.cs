using TyreOption = Pitwall.Model.Simulation.Strategy.SessionStrategy.TyreOption;

namespace Pitwall.Model.Tests.Simulation;

/// <summary>The laps that the pit wall promises for a set, held to the laps that the set then lasts on the track.</summary>
public sealed class TyreLifeTests
{
    private const int FRAMES_FOR_A_STINT = 300_000;

    // Each of the player's two cars is fitted a fresh set at the start and runs it to the end in a style held all the while, and is
    // promised, as it begins its first whole lap, the laps that the set has left. Promised from the set alone, an attacking driver was
    // told a third more than he got, one nursing his tyres a third less, and a grooved set on a dry track twice what it lasted.
    [Theory]
    [InlineData(0, DrivingStyle.Mode.Attack, TyreOption.First, DrivingStyle.Mode.Conserve, TyreOption.Second)]
    [InlineData(11, DrivingStyle.Mode.SuperAttack, TyreOption.Second, DrivingStyle.Mode.Neutral, TyreOption.Intermediates)]
    [InlineData(28, DrivingStyle.Mode.Conserve, TyreOption.First, DrivingStyle.Mode.Attack, TyreOption.Second)]
    [InlineData(47, DrivingStyle.Mode.Neutral, TyreOption.Third, DrivingStyle.Mode.SuperAttack, TyreOption.First)]
    public void ASetLastsTheLapsItWasPromised(
        int inCircuitID,
        DrivingStyle.Mode inFirstStyle,
        TyreOption inFirstSet,
        DrivingStyle.Mode inSecondStyle,
        TyreOption inSecondSet
    )
    {
        using TestGame test = NewWorldChampionshipRace(inCircuitID);
        SessionManager session = test.game.sessionManager;
        RacingVehicle[] cars = [.. session.standings.Where(car => car.IsPlayersDriver()).OrderBy(car => car.carID)];
        Dictionary<RacingVehicle, Stint> stints = new()
        {
            [cars[0]] = new(inFirstStyle, inFirstSet),
            [cars[1]] = new(inSecondStyle, inSecondSet),
        };
        foreach ((RacingVehicle car, Stint stint) in stints)
        {
            car.setup.SetTargetTyres(new StintPlan(car).GetNewTyre(stint.set));
            car.setup.InstantlyChangeTyres();
        }
        test.StepUntil(
            () =>
            {
                foreach ((RacingVehicle car, Stint stint) in stints)
                {
                    car.performance.drivingStyle.SetDrivingStyle(stint.style);
                    TyreSet set = car.setup.tyreSet;
                    if (stint.promised < 0 && car.timer.lap == 1)
                        stints[car] = stint with { promised = car.performance.tyrePerformance.GetWholeLapsLeft(set) };
                    else if (stint is { promised: >= 0, lasted: null } && MathsUtility.ApproximatelyZero(set.GetCondition()))
                        stints[car] = stint with { lasted = car.timer.lap - 1 };
                }
                return stints.Values.All(stint => stint.lasted is not null) || session.isSafetyCarFlag;
            },
            FRAMES_FOR_A_STINT
        );
        Assert.False(session.isSafetyCarFlag, "a safety car came out before the sets wore out");
        Assert.All(
            stints.Values,
            stint =>
                Assert.True(
                    stint.promised == stint.lasted,
                    $"{stint.style} on {stint.set}: {stint.promised} laps promised, {stint.lasted} run"
                )
        );
    }

    // A grooved set fitted as the rain began was promised the laps that it would last on the damp track of that moment, where it wears
    // twice as fast: half the laps that it then ran once the track was wet.
    [Fact]
    public void AGroovedSetFittedAsTheRainBeginsLastsTheLapsItWasPromised()
    {
        using TestGame test = NewWorldChampionshipRace(0);
        SessionManager session = test.game.sessionManager;
        SessionWeatherDetails weather = session.currentSessionWeather;
        float damp = DesignDataManager.instance.tyreData.minLightTreadSurfaceWaterRange;
        // Dry for a lap or two, and wet a few laps later.
        int curve = Enumerable
            .Range(0, WeatherManager.wetWeather.Count)
            .First(index =>
            {
                weather.SelectWeatherCurve(index);
                return weather.GetNormalizedTrackWaterAtNormalizedTime(0.05f) < damp
                    && weather.GetNormalizedTrackWaterAtNormalizedTime(0.3f) >= damp;
            });
        weather.SelectWeatherCurve(curve);
        RacingVehicle car = session.standings.Where(each => each.IsPlayersDriver()).OrderBy(each => each.carID).First();
        car.setup.SetTargetTyres(new StintPlan(car).GetNewTyre(TyreOption.Intermediates));
        car.setup.InstantlyChangeTyres();

        int promised = -1;
        int? lasted = null;
        test.StepUntil(
            () =>
            {
                TyreSet set = car.setup.tyreSet;
                if (promised < 0 && car.timer.lap == 1)
                    promised = car.performance.tyrePerformance.GetWholeLapsLeft(set);
                else if (promised >= 0 && lasted is null && MathsUtility.ApproximatelyZero(set.GetCondition()))
                    lasted = car.timer.lap - 1;
                return lasted is not null || session.isSafetyCarFlag || car.timer.hasSeenChequeredFlag;
            },
            FRAMES_FOR_A_STINT
        );
        Assert.False(session.isSafetyCarFlag, "a safety car came out before the set wore out");
        Assert.True(promised == lasted, $"{promised} laps promised, {lasted} run");
    }

    private sealed record Stint(DrivingStyle.Mode style, TyreOption set, int promised = -1, int? lasted = null);

    private static TestGame NewWorldChampionshipRace(int inCircuitID)
    {
        var test = new TestGame();
        test.app.StartSingleRace();
        test.Settle();
        var setup = test.game.stateManager.GetState<SingleRaceSetupState>();
        setup.category = Championship.Category.WorldMotorsportChampionship;
        setup.team = test.game.championshipManager.GetChampionshipByCategory(setup.category)!.GetTeamList()[0];
        setup.SetSetupType(SingleRaceSetupState.SetupType.RaceOnly);
        // A neutralised lap wears a set at half the rate, which no promise can foresee: a crash here brings out only a yellow.
        Circuit circuit = test.game.circuitManager.GetCircuitByID(inCircuitID)!;
        circuit.SetLocationData(test.app.database.locationsDatabase.GetLocationData(inCircuitID)! with { safetyCarFlagChance = 0f });
        setup.StartRace(circuit);
        test.StepUntil(() => test.game.stateManager.currentState is PreSessionState);
        test.ContinueUntil(() => test.game.stateManager.currentState is SessionState);
        return test;
    }
}
