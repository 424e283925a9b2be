namespace Pitwall.Model.Tests.Simulation;

/// <summary>The fuel that a car without refuelling will have left at the flag, as its driver's panel gives it.</summary>
public sealed class FuelMarginTests
{
    // Laps that a car covers in a frame at the fastest speed are a few hundredths at most.
    private const float LARGEST_STEP_LAPS = 0.02f;

    // A full tank holds the race's laps, counted from the line. The figure had read nought on the grid and then, as the car crossed
    // the line, dropped by the run from the grid and a reserve kept on top of the flag, to read red from the first lap; and then the
    // tank, filled for the laps alone, was short by the run from the grid box, more the further back the box: it reads nought, and
    // must run on without a step.
    [Fact]
    public void AFullTankReachesTheFlagFromTheGridAndTheFigureRunsOnWithoutAStep()
    {
        using TestGame test = TestGame.NewLiveRace(Championship.Series.GT, 0);
        SessionManager session = test.game.sessionManager;
        RacingVehicle car = test.game.vehicleManager.GetPlayerVehicles()[0];
        var plan = new FuelPlan(car);
        Assert.False(session.rules.isRefuelingOn);
        Assert.Equal(car.performance.fuel.fuelTankLapCountCapacity, session.lapCount);

        // Every box, the pole's and the last, whether the player's plan filled it or the computer's.
        float GetRunToLine(RacingVehicle inCar) => 1f - inCar.pathController.GetDistanceAlongPath01(PathController.PathType.Track);
        List<RacingVehicle> grid = [.. test.game.vehicleManager.vehicles.OrderBy(GetRunToLine)];
        Assert.InRange(GetRunToLine(grid[0]), 0.001f, GetRunToLine(grid[^1]) / 2f);
        Assert.All(grid, racer => Assert.Equal(0f, new FuelPlan(racer).lapsToSpareAtFlag, 3));

        List<float> figures = [];
        test.StepUntil(() =>
        {
            figures.Add(plan.lapsToSpareAtFlag);
            return car.timer.lap >= 2;
        });
        float largestStep = figures.Zip(figures.Skip(1), (before, after) => MathF.Abs(after - before)).Max();
        Assert.True(largestStep < LARGEST_STEP_LAPS, $"the figure stepped by {largestStep:0.000} laps in a frame");
    }
}
