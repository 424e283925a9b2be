namespace Pitwall.Model.People.Market;

public sealed partial class DriverMovementManager
{
    private const int TEAMS_TO_SEARCH = 10;

    // In stars over the team's car: how far a driver may trail or outclass it and still suit the team, and how far ahead of it a
    // free agent is a catch.
    private const float SUITABLE_STARS_BELOW = -0.5f;
    private const float SUITABLE_STARS_ABOVE = 1f;
    private const float CATCH_STARS_ABOVE = 0.7f;

    /// <summary>The first suitable free agent, or the nearest thing to one. If the series has none at all, a new driver is made.</summary>
    public Driver FindFreeAgentDriverForTeam(Team inTeam)
    {
        List<Driver> available = driverManager
            .GetFreeAgents()
            .FindAll(driver => IsOnTheMarket(driver) && driver.PrefersSeries(inTeam.championship.series));
        return available.Find(driver => IsDriverChoiceSuitableForAITeam(driver, inTeam))
            ?? available.Where(driver => StarsAboveTeam(driver, inTeam) > 0).MinBy(driver => driver.stats.GetRating01())
            ?? available.MaxBy(driver => driver.stats.GetRating01())
            ?? driverManager.CreatePersistentRegenDriver(
                inTeam.GetFixedRatingNormalised(),
                Nationality.Country.Count,
                inRandomNationality: true
            );
    }

    /// <summary>Looks among the teams just below and those further down, in either order, before settling for a free agent.</summary>
    private Driver FindReplacementCandidate(Team inTeam)
    {
        bool searchFar = RandomUtility.GetCoinFlip();
        return SearchTeamsBelow(inTeam, searchFar) ?? SearchTeamsBelow(inTeam, !searchFar) ?? FindFreeAgentDriverForTeam(inTeam);
    }

    private Driver? SearchTeamsBelow(Team inTeam, bool inSearchFar)
    {
        Driver? bargain = driverManager
            .GetFreeAgents()
            .Where(driver => IsDriverChoiceGreatForAITeam(driver, inTeam) && IsOnTheMarket(driver))
            .MaxBy(driver => driver.stats.GetRating01());
        if (bargain != null && RandomUtility.GetCoinFlip())
            return bargain;

        List<Team> teams = [];
        Game.instance.teamManager.GetTeamsBelowLastYear(inTeam, TEAMS_TO_SEARCH, inSearchFar ? TEAMS_TO_SEARCH : 0, teams);
        teams.RemoveAll(team => team == inTeam || (team.IsPlayersTeam() && mPlayerDilemmaChain != null));
        RandomUtility.Shuffle(teams);

        return teams
            .SelectMany(team => team.driverData.drivers)
            .OrderBy(driver => driver.IsPlayersDriver())
            .ThenByDescending(driver => driver.stats.GetRating01())
            .FirstOrDefault(driver =>
                !(driver.IsPlayersDriver() && driver.traits.HasTrait(TraitID.Rookie))
                && !IsNewToPlayersTeam(driver)
                && IsDriverChoiceSuitableForAITeam(driver, inTeam)
                && !driver.contract.HasRecentlySignedContract()
                && IsOnTheMarket(driver)
            );
    }

    /// <summary>The first team that the driver suits and would improve, or else the one with a driver most like them.</summary>
    private static Team GetTeamToHireDriver(Driver inDriver)
    {
        float rating = inDriver.stats.GetRating01();
        List<Team> teams = Game
            .instance.teamManager.GetTeamList()
            .FindAll(team => !team.IsPlayersTeam() && !team.isInvitational && team.driverData.drivers.Any());
        return teams.Find(team =>
                IsDriverChoiceSuitableForAITeam(inDriver, team)
                && team.driverData.drivers.Any(driver => driver.stats.GetRating01() < rating)
            ) ?? teams.MinBy(team => team.driverData.drivers.Min(driver => Math.Abs(driver.stats.GetRating01() - rating)))!;
    }

    private static bool IsDriverChoiceSuitableForAITeam(Driver inDriver, Team inTeam) =>
        StarsAboveTeam(inDriver, inTeam) is >= SUITABLE_STARS_BELOW and <= SUITABLE_STARS_ABOVE
        && inDriver.PrefersSeries(inTeam.championship.series);

    private static bool IsDriverChoiceGreatForAITeam(Driver inDriver, Team inTeam) =>
        StarsAboveTeam(inDriver, inTeam) is > 0f and < CATCH_STARS_ABOVE && inDriver.PrefersSeries(inTeam.championship.series);

    private static float StarsAboveTeam(Driver inDriver, Team inTeam) => inDriver.stats.GetRatingUIStars() - inTeam.GetFixedRatingUIStars();
}
