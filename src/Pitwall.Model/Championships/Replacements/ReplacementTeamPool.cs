/*
 * Keeps waiting teams in a list, each with its racing past. Teams enter through AddTeam, directly
 * or by way of StoreTeamInReplacementPool, and leave by a random draw.
 */
namespace Pitwall.Model.Championships.Replacements;

public sealed class ReplacementTeamPool
{
    private readonly List<ReplacementTeamData> mReplacementTeamPool = [];

    public void AddTeam(int inTeamID, bool inHasBeenInChampionship, int inYear) =>
        mReplacementTeamPool.Add(
            new ReplacementTeamData
            {
                teamID = inTeamID,
                hasBeenInChampionship = inHasBeenInChampionship,
                lastYearInChampionship = inYear,
            }
        );

    /// <summary>
    /// The current game year is stored as the team's last year in the championship.
    /// </summary>
    public void StoreTeamInReplacementPool(Team inTeam) =>
        AddTeam(inTeam.teamID, inHasBeenInChampionship: true, Game.instance.time.now.Year);

    /// <summary>Draws a team and takes it out of the pool.</summary>
    public ReplacementTeamData? GetTeamFromReplacementPool()
    {
        // An empty pool has no index to draw, so callers must expect null.
        if (mReplacementTeamPool.Count == 0)
            return null;

        ReplacementTeamData drawn = mReplacementTeamPool[EngineRandom.Range(0, mReplacementTeamPool.Count)];
        mReplacementTeamPool.Remove(drawn);
        return drawn;
    }
}
