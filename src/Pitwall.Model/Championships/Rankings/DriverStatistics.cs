/*
 * Takes a snapshot of driver ratings and answers position lookups from it. GeneratePerformanceList
 * has to run first: it sets the championship and builds both lists, and lookups miss later rating
 * changes until it runs again. Drivers are keyed by team id and roster index, so the overloads
 * that take a driver first turn the driver into that pair.
 */
namespace Pitwall.Model.Championships.Rankings;

/// <summary>Ranks the drivers by average rating, and the teams by their line-ups.</summary>
public sealed class DriverStatistics
{
    /// <param name="driverPerformance">The mean rating of each car's crew.</param>
    public sealed record TeamDriverPerf(int teamID, float[] driverPerformance)
    {
        /// <summary>
        /// Adds the two cars' means, which orders the teams just as their average would.
        /// </summary>
        public float GetPerformance() => driverPerformance.Sum();
    }

    private List<PerfStatEntry> mPerformanceList = [];
    private List<TeamDriverPerf> mTeamCarPerformanceList = [];
    private Championship mChampionship = null!;

    public void GeneratePerformanceList(Championship inChampionship)
    {
        mChampionship = inChampionship;
        List<Team> teams = inChampionship.GetTeamList();
        mPerformanceList = Statistics.Rank(
            from team in teams
            from driver in team.driverData.drivers
            select new PerfStatEntry
            {
                teamID = team.teamID,
                entityIndex = team.driverData.GetDriverIndex(driver),
                performance = driver.stats.GetAverageRating(),
            }
        );
        // Team positions come from the place in this list, so two level teams get successive
        // positions and never a shared one.
        mTeamCarPerformanceList = [.. teams.Select(RateLineUp).OrderByDescending(row => row.GetPerformance())];
    }

    public int GetNumberOfDrivers() => mPerformanceList.Count;

    /// <summary>Position 0 for a seat that is not ranked.</summary>
    public void GetPosition(Team inTeam, int inDriverIndex, out int outPosition, out bool outIsTied)
    {
        PerfStatEntry? row = mPerformanceList.Find(row => row.teamID == inTeam.teamID && row.entityIndex == inDriverIndex);
        (outPosition, outIsTied) = (row?.position ?? 0, row?.equalPos ?? false);
    }

    public void GetPosition(Driver inDriver, out int outPosition, out bool outIsTied) =>
        GetPosition(inDriver.GetTeam(), inDriver.GetTeam().driverData.GetDriverIndex(inDriver), out outPosition, out outIsTied);

    /// <summary>-1 for a driver who is not ranked.</summary>
    public int GetPosition(Driver inDriver)
    {
        GetPosition(inDriver, out int position, out _);
        return position > 0 ? position : -1;
    }

    /// <summary>0 for a team that is not ranked.</summary>
    public int GetPosition(Team inTeam) => mTeamCarPerformanceList.FindIndex(row => row.teamID == inTeam.teamID) + 1;

    public float GetPositionNormalised(Driver inDriver) => MathsUtility.NormaliseValue(GetPosition(inDriver), GetNumberOfDrivers(), 0f);

    /// <summary>
    /// Rows hold a seat and not a driver, so this yields whoever sits there now. OfType drops a
    /// seat whose lookup gives null.
    /// </summary>
    public List<Driver> GetSortedDriverList() =>
        [.. mPerformanceList.Select(row => mChampionship.GetTeamByID(row.teamID).driverData.GetDriver(row.entityIndex)).OfType<Driver>()];

    private static TeamDriverPerf RateLineUp(Team inTeam)
    {
        TeamDriverData roster = inTeam.driverData;
        // Divides by the seats in a car and not by the drivers found, so an empty seat lowers the
        // mean: two drivers rated 3 in a car for three give 6 / 3 = 2.
        float RateCrew(int inCar) =>
            roster.GetDriversInCar(inCar).Sum(driver => driver.stats.GetAverageRating()) / roster.driverCountPerCar;
        return new TeamDriverPerf(inTeam.teamID, [RateCrew(Team.firstCar), RateCrew(Team.secondCar)]);
    }
}
