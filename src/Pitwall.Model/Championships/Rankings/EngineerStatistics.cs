/*
 * Rates each team's engineers and keeps the teams sorted best first, so that a position is simply
 * a place in that list. The list is empty until GeneratePerformanceList runs, and each run
 * replaces it.
 */
namespace Pitwall.Model.Championships.Rankings;

/// <summary>Ranks the teams by their engineering staff.</summary>
public sealed class EngineerStatistics
{
    public sealed record TeamEngineerPerf(int teamID, float staffRating01);

    private List<TeamEngineerPerf> mTeamCarPerformanceList = [];

    public List<TeamEngineerPerf> staffPerformanceSorted => mTeamCarPerformanceList;

    public void GeneratePerformanceList(Championship inChampionship) =>
        mTeamCarPerformanceList = [
            .. inChampionship
                .GetTeamList()
                .Select(team => new TeamEngineerPerf(team.teamID, Rate(team)))
                .OrderByDescending(row => row.staffRating01),
        ];

    /// <summary>0 for a team that is not ranked.</summary>
    public int GetPosition(Team inTeam) => mTeamCarPerformanceList.FindIndex(row => row.teamID == inTeam.teamID) + 1;

    /// <summary>
    /// Both branches feed the same sort, so the two ratings have to stay on one scale.
    /// </summary>
    private static float Rate(Team inTeam) =>
        inTeam.IsAITeam()
            ? inTeam.aiTeam.GetEngineerPerformance01()
            : inTeam.AverageOverEngineers(engineer => engineer.stats.GetRating01());
}
