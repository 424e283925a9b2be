namespace Pitwall.Model.Championships.Replacements;

/// <summary>A team that waits for a place in a championship.</summary>
public sealed class ReplacementTeamData
{
    public int teamID;
    public bool hasBeenInChampionship;

    /// <summary>0 for a team that has never raced.</summary>
    public int lastYearInChampionship;
}
