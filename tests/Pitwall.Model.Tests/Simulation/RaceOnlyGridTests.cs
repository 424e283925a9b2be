/*
 * Starts single races that skip straight to the race and checks the qualifying result that setup
 * supplies for the grid. Each best lap is held to the car's own estimate: at 80 s, it must lie
 * between 76 s and 86.4 s.
 */
namespace Pitwall.Model.Tests.Simulation;

public class RaceOnlyGridTests
{
    private const int MILAN = 15;
    private const int MONACO = 50;

    [Theory]
    [InlineData(Championship.Series.SingleSeater, MILAN)]
    [InlineData(Championship.Series.SingleSeater, MONACO)]
    [InlineData(Championship.Series.GT, MONACO)]
    public void TheGridsTimesAreOnesThatItsCarsCouldSet(Championship.Series inSeries, int inCircuitID)
    {
        using TestGame test = TestGame.NewSingleRace(inSeries, SingleRaceSetupState.SetupType.RaceOnly, inCircuitID);

        var grid = Assert.Single(test.game.sessionManager.eventDetails.results.qualifyingSessions).resultData;

        Assert.All(
            grid,
            result =>
                Assert.InRange(
                    result.bestLapTime / test.game.vehicleManager.GetVehicle(result.driver)!.performance.estimatedBestLapTime,
                    0.95f,
                    1.08f
                )
        );
    }
}
