namespace Pitwall.Model.Cars.Rankings;

/// <summary>A championship's cars by their mean part performance, and its teams by the sum of their two cars.</summary>
public sealed class CarStatistics : CarRanking
{
    public sealed record TeamCarPerf(int teamID, float performance);

    public List<TeamCarPerf> teamPerformanceList =>
        [
            .. performanceList
                .GroupBy(entry => entry.teamID, (teamID, cars) => new TeamCarPerf(teamID, cars.Sum(car => car.performance)))
                .OrderByDescending(team => team.performance),
        ];

    public void GeneratePerformanceList(Championship inChampionship) => Generate(inChampionship, car => car.GetPerformance());

    public int GetNumberOfTeams() => GetNumberOfCars() / CarManager.carCount;

    /// <summary>-1 for a driver whose car isn't ranked here.</summary>
    public int GetPosition(Driver inDriver) => FindEntry(inDriver.GetTeam(), inDriver.carID)?.position ?? -1;

    /// <summary>Counts from 1; 0 for a team that isn't ranked here.</summary>
    public int GetPosition(Team inTeam) => teamPerformanceList.FindIndex(team => team.teamID == inTeam.teamID) + 1;
}
