/*
 * Walks through the teams of all championships, checks each line-up and its contracts, then
 * compares everybody seated with the drivers under contract.
 */
namespace Pitwall.Model.Tests.People;

internal static class Seats
{
    /// <summary>Seats, contracts, standings and the register of drivers all tell the same story.</summary>
    public static void AssertAllFilledOnce(Game inGame)
    {
        List<Driver> seated = [];
        foreach (Team team in inGame.championshipManager.championships.SelectMany(championship => championship.GetTeamList()))
        {
            List<Driver> drivers = team.SeatedDrivers();
            Assert.Equal(team.RacesEndurance() ? 6 : 2, drivers.Count);
            Assert.All(drivers, driver => Assert.Same(team, driver.GetTeam()));
            Assert.All(drivers, driver => Assert.NotNull(driver.GetCurrentChampionshipEntry()));
            seated.AddRange(drivers);
        }

        // Sorting keeps duplicates, so a driver seated twice makes the second list longer, and one
        // under contract without a seat makes the first longer.
        Assert.Equal(
            inGame.driverManager.activeDrivers.Where(driver => !driver.IsFreeAgent()).Select(driver => driver.driverID).Order(),
            seated.Select(driver => driver.driverID).Order()
        );
    }
}
