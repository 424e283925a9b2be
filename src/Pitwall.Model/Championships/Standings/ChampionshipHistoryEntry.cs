namespace Pitwall.Model.Championships.Standings;

/// <summary>A line of a past season's table. It names teams and drivers by id, so that it outlives them.</summary>
public abstract class ChampionshipHistoryEntry
{
    public int teamID;
    public int races;
    public int podiums;
    public int wins;
    public int championshipPosition;
    public int totalPoints;

    public static T From<T>(ChampionshipEntry inEntry, Team inTeam)
        where T : ChampionshipHistoryEntry, new() =>
        new()
        {
            teamID = inTeam.teamID,
            races = inEntry.races,
            podiums = inEntry.podiums,
            wins = inEntry.wins,
            championshipPosition = inEntry.GetCurrentChampionshipPosition(),
            totalPoints = inEntry.GetTotalPoints(),
        };
}

public sealed class TeamChampionshipHistoryEntry : ChampionshipHistoryEntry;

public sealed class DriverChampionshipHistoryEntry : ChampionshipHistoryEntry
{
    public int driverID;
}
