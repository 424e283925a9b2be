namespace Pitwall.Model.Championships.Standings;

/// <summary>The final tables of one past season. The invented years before a career have no drivers' table.</summary>
public sealed class ChampionshipStandingsHistoryEntry
{
    public int year;

    private readonly List<TeamChampionshipHistoryEntry> mTeams = [];
    private readonly List<DriverChampionshipHistoryEntry> mDrivers = [];

    public List<TeamChampionshipHistoryEntry> teamsList => mTeams;
    public List<DriverChampionshipHistoryEntry> driversList => mDrivers;
    public int driverEntryCount => mDrivers.Count;

    public void StoreStandings(ChampionshipStandings inStandings)
    {
        foreach (ChampionshipEntry entry in inStandings.teamEntries)
            mTeams.Add(ChampionshipHistoryEntry.From<TeamChampionshipHistoryEntry>(entry, entry.GetEntity<Team>()));

        foreach (ChampionshipEntry entry in inStandings.driverEntries)
        {
            Driver driver = entry.GetEntity<Driver>();
            var line = ChampionshipHistoryEntry.From<DriverChampionshipHistoryEntry>(entry, driver.GetTeam());
            line.driverID = driver.driverID;
            mDrivers.Add(line);
        }
    }

    public TeamChampionshipHistoryEntry? GetTeamEntry(Team? inTeam) => mTeams.Find(line => line.teamID == inTeam?.teamID);

    public TeamChampionshipHistoryEntry? GetTeamEntry(int inIndex) => mTeams.ElementAtOrDefault(inIndex);

    public DriverChampionshipHistoryEntry? GetDriverEntry(Driver? inDriver) => mDrivers.Find(line => line.driverID == inDriver?.driverID);

    /// <summary>None outside the table, and for a team that has folded since.</summary>
    public Team? GetTeamEntity(int inIndex) =>
        GetTeamEntry(inIndex) is { } line && Game.instance.teamManager.GetTeamByID(line.teamID) is var team and not NullTeam ? team : null;

    /// <summary>Fills the list with the teams that still race, in finishing order.</summary>
    public void GetTeamList(List<Team> outTeams)
    {
        outTeams.Clear();
        outTeams.AddRange(Enumerable.Range(0, mTeams.Count).Select(GetTeamEntity).OfType<Team>());
    }
}
