namespace Pitwall.Model.Core.States.Career;

public partial class EndSeasonState
{
    /// <summary>The team and the driver who most outdid what was expected of them, with a lean towards finishing high.</summary>
    public static SeasonAwardsData DetermineWinners(Championship inChampionship)
    {
        PlayerStats stats = game.player.playerStats;
        List<Team> teams = inChampionship.standings.GetTeamList();
        var awards = new SeasonAwardsData();
        (awards.team, awards.teamExpected, awards.teamActual) = teams
            .Select(team =>
                (team, expected: stats.GetTeamExpectedPosition(inChampionship, team), actual: team.GetCurrentChampionshipPosition())
            )
            .MaxBy(entrant => Merit(entrant.expected, entrant.actual));
        (awards.driver, awards.driverExpected, awards.driverActual) = teams
            .SelectMany(team => team.driverData.drivers)
            .Select(driver =>
                (driver, expected: stats.GetDriverExpectedPosition(inChampionship, driver), actual: driver.GetCurrentChampionshipPosition())
            )
            .MaxBy(entrant => Merit(entrant.expected, entrant.actual));
        return awards;
    }

    /// <summary>Decides the awards of the player's championship, and counts any that the player has won.</summary>
    public void PresentAwards()
    {
        if (!Settle(Settlement.Honours))
            return;

        playerChampionshipAwards = DetermineWinners(playerChampionship);
        game.player.playerStats.OnSeasonEnd(
            playerChampionshipAwards.driver!.IsPlayersDriver(),
            playerChampionshipAwards.team == game.player.team
        );
    }

    // Whoever has no place in the table has not raced, and cannot win.
    private static int Merit(int inExpected, int inActual) => inActual == 0 ? int.MinValue : 2 * inExpected - 3 * inActual;
}
