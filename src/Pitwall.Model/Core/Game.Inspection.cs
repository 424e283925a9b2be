/*
 * Checks that a game's championships, teams and car seats agree with each other, and yields a
 * short phrase for each check that fails. It is an iterator, so the checks run only as the caller
 * enumerates the result.
 */
namespace Pitwall.Model.Core;

// What no race can be run without. A game that is being read is not yet the live one, so nothing here may use Game.instance.
public partial class Game : IInspectable
{
    IEnumerable<string> IInspectable.FindOddities()
    {
        // Without both managers there is nothing to compare, so the result is empty.
        if (championshipManager is null || teamManager is null)
            yield break;

        var (championships, teams) = (championshipManager.championships, teamManager.GetTeamList());
        // Each championship must stand at the index equal to its category's number.
        if (championships.Where((championship, index) => (int)championship.category != index).Any())
            yield return "the order of the championships";
        if (teams.DistinctBy(team => team.teamID).Count() != teams.Count)
            yield return "the teams' ids";
        if (!championships.All(HasItsOwnTeams))
            yield return "a championship's entry list";
        if (!teams.All(HasCrewedCars))
            yield return "a team's seats";

        // Both id lists are sorted first, so order is ignored but a missing, extra or repeated id
        // fails.
        bool HasItsOwnTeams(Championship inChampionship) =>
            teams
                .Where(team => team.championship == inChampionship)
                .Select(team => team.teamID)
                .Order()
                .SequenceEqual(inChampionship.teamIDs.Order());

        static bool HasCrewedCars(Team inTeam) =>
            Enumerable
                .Range(0, CarManager.carCount)
                .All(car =>
                    inTeam.driverData.GetDriversInCar(car).Count(driver => driver.GetTeam() == inTeam)
                    == inTeam.driverData.driverCountPerCar
                );
    }
}
