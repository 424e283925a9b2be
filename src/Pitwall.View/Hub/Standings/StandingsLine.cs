namespace Pitwall.View.Hub.Standings;

/// <summary>What one row of a championship table says, for this season or a past one.</summary>
/// <param name="team">None for a team that has folded, or a driver without one.</param>
/// <param name="formerLogo">The logo of a team that has folded since, as the teams' table keeps it.</param>
public sealed record StandingsLine(
    int position,
    Driver? driver,
    Team? team,
    string teamName,
    int wins,
    int podiums,
    int points,
    int gained = 0,
    Logo? formerLogo = null
)
{
    public static StandingsLine Of(ChampionshipEntry inEntry) => Of(inEntry, inEntry.GetCurrentChampionshipPosition());

    /// <param name="inPlace">The place that the line shows, which before the first race is its turn in the field.</param>
    public static StandingsLine Of(ChampionshipEntry inEntry, int inPlace)
    {
        var driver = inEntry.entity as Driver;
        Team? team = Live(driver?.GetTeam() ?? inEntry.entity as Team);
        return new(
            inPlace,
            driver,
            team,
            team?.name ?? Localisation.Localise(ResultsTexts.NoTeam),
            inEntry.wins,
            inEntry.podiums,
            inEntry.GetTotalPoints(),
            inEntry.GetLatestRacePointsOnEvent()
        );
    }

    public static IEnumerable<StandingsLine> OfTeams(ChampionshipStandingsHistoryEntry inSeason) =>
        inSeason.teamsList.Select(line => Of(line, null));

    /// <summary>A driver whom the game has since forgotten is left out.</summary>
    public static IEnumerable<StandingsLine> OfDrivers(ChampionshipStandingsHistoryEntry inSeason) =>
        from line in inSeason.driversList
        let drivers = Game.instance.driverManager
        let driver = drivers.GetDriverByID(line.driverID) ?? drivers.inactiveDrivers.Find(retired => retired.driverID == line.driverID)
        where driver != null
        select Of(line, driver);

    private static StandingsLine Of(ChampionshipHistoryEntry inLine, Driver? inDriver)
    {
        Team? team = Live(Game.instance.teamManager.GetTeamByID(inLine.teamID));
        TeamsDatabase.TeamsDBEntry? row = team is null ? App.instance.database.teamsDatabase.GetTeamByID(inLine.teamID) : null;
        string name = team?.name ?? row?.GetName() ?? Localisation.Localise(ResultsTexts.NoTeam);
        return new(
            inLine.championshipPosition,
            inDriver,
            team,
            name,
            inLine.wins,
            inLine.podiums,
            inLine.totalPoints,
            formerLogo: row is null ? null : Logo.OfTeam(row.GetLogoID(), row.GetName(), row.GetShortName(), new TeamColor())
        );
    }

    private static Team? Live(Team? inTeam) => inTeam is NullTeam ? null : inTeam;
}
