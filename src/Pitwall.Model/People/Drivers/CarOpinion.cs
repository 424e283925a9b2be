/*
 * Compares the average performance of a driver's car with that of the team's other car and stores
 * the verdict as a mood. The stored mood changes only when CalculateDriverOpinions runs, while
 * IsDriverAngryAtTheirCar works it out afresh.
 */
namespace Pitwall.Model.People.Drivers;

/// <summary>What a driver makes of their car, next to the one across the garage.</summary>
public sealed class CarOpinion
{
    public const int ACCEPTABLE_PERF_DIFFERENCE = 50;

    private GameEnums.Happiness mDriverOverallHappiness = GameEnums.Happiness.Content;
    private Driver mDriver = null!;

    public void Start(Driver inDriver) => mDriver = inDriver;

    public GameEnums.Happiness GetDriverHappiness() => mDriverOverallHappiness;

    public void CalculateDriverOpinions() =>
        mDriverOverallHappiness = IsDriverAngryAtTheirCar() ? GameEnums.Happiness.Jealous : GameEnums.Happiness.Content;

    public bool IsDriverAngryAtTheirCar()
    {
        Team team = mDriver.GetTeam();
        DriverContract.Status status = mDriver.contract.status;
        if (mDriver.IsFreeAgent() || team.RacesEndurance() || status == DriverContract.Status.Two)
            return false;

        int carID = mDriver.carID;
        // Positive when the other car is better. Swapping by 1 - carID needs an id of 0 or 1. A
        // deficit of 20 angers only a driver with Status.One; from 50 it also angers the rest who
        // get this far.
        float deficit = team.carManager.GetCar(1 - carID).GetAveragePerformance() - team.carManager.GetCar(carID).GetAveragePerformance();
        return deficit >= ACCEPTABLE_PERF_DIFFERENCE || (deficit > 0 && status == DriverContract.Status.One);
    }
}
