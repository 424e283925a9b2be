namespace Pitwall.View.Hub.Standings;

/// <summary>
/// This season's tables as a player reads them. Until the first race has been run everybody stands level on nothing, and the
/// table's own order, by name, would put a newly named team anywhere: the field is listed, and numbered, as last season's table
/// left it. What the rules read of the table is left as it is.
/// </summary>
public static class LiveTable
{
    /// <summary>Each team with the place it is shown in.</summary>
    public static List<(ChampionshipEntry entry, int place)> Teams(Championship inChampionship)
    {
        List<ChampionshipEntry> table = inChampionship.standings.teamEntries;
        if (HasBegun(inChampionship))
            return table.ConvertAll(entry => (entry, entry.GetCurrentChampionshipPosition()));

        ChampionshipStandingsHistoryEntry? last = inChampionship.standingsHistory.history.MaxBy(season => season.year);
        return
        [
            .. table.OrderBy(entry => last?.GetTeamEntry(entry.GetEntity<Team>())?.championshipPosition ?? int.MaxValue).Select(InTurn),
        ];
    }

    /// <summary>Before the first race, the drivers go with their teams, car by car.</summary>
    public static List<(ChampionshipEntry entry, int place)> Drivers(Championship inChampionship)
    {
        List<ChampionshipEntry> table = inChampionship.standings.GetActiveDriverList();
        if (HasBegun(inChampionship))
            return table.ConvertAll(entry => (entry, entry.GetCurrentChampionshipPosition()));

        List<Team> teams = Teams(inChampionship).ConvertAll(line => line.entry.GetEntity<Team>());
        return
        [
            .. table
                .OrderBy(entry =>
                    entry.entity is Driver { } driver && !driver.IsFreeAgent() ? teams.IndexOf(driver.GetTeam()) : int.MaxValue
                )
                .ThenBy(entry =>
                    entry.entity is Driver { } driver && !driver.IsFreeAgent() ? driver.GetTeam().driverData.GetCarID(driver) : 0
                )
                .Select(InTurn),
        ];
    }

    private static bool HasBegun(Championship inChampionship) =>
        inChampionship.standings.teamEntries.Exists(entry => entry.races > 0 || entry.GetCurrentPoints() != 0);

    private static (ChampionshipEntry entry, int place) InTurn(ChampionshipEntry inEntry, int inIndex) => (inEntry, inIndex + 1);
}
