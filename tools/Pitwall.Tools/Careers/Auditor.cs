namespace Pitwall.Tools.Careers;

/// <summary>Checks what must always hold of a career: seats filled, money equal to its transactions, standings equal to results.</summary>
public sealed class Auditor(Playtest inPlay)
{
    private (Game? game, long turnover, long opening) mBooks;

    public HashSet<string> problems { get; } = [];

    public void Inspect()
    {
        foreach (string marker in inPlay.All<Label>().SelectMany(LayoutLint.Markers))
            problems.Add($"{inPlay.front?.name}: {marker}");
        if (
            inPlay.isBusy
            || !Game.IsActive()
            || !inPlay.game.isCareer
            || inPlay.game.stateManager.currentState is NewGameSetupState or null
        )
            return;

        CheckBooks();
        if (inPlay.front?.name != ScreenNames.Home || inPlay.game.stateManager.currentState is not FrontendState)
            return;
        Championship[] championships = inPlay.game.championshipManager.championships;
        CheckSeats([.. championships.SelectMany(championship => championship.GetTeamList())]);
        Array.ForEach(championships, CheckStandings);
    }

    // The season's totals start again from nothing each year, and with them the balance that they are counted from.
    private void CheckBooks()
    {
        FinanceManager finance = inPlay.game.financeManager;
        var (earned, spent) = (finance.GetTotalMoneyEarnedInSeason(), finance.GetTotalMoneySpentInSeason());
        var books = (
            game: inPlay.game,
            turnover: Math.Abs(earned) + Math.Abs(spent),
            opening: finance.GetBalance() - earned + Math.Abs(spent)
        );
        Require(
            books.game != mBooks.game || books.turnover < mBooks.turnover || books.opening == mBooks.opening,
            "money moved without a transaction"
        );
        mBooks = books;
    }

    private void CheckSeats(List<Team> inTeams)
    {
        foreach (Team team in inTeams)
        {
            int seats = team.RacesEndurance() ? Team.mainDriverCountEndurance : Team.mainDriverCount;
            Require(team.SeatedDrivers().Count(driver => driver.GetTeam() == team) == seats, $"{team.name} has an empty seat");
        }
        Require(
            inTeams.SelectMany(team => team.SeatedDrivers()).CountBy(driver => driver.id).All(count => count.Value == 1),
            "a driver has two seats"
        );
    }

    private void CheckStandings(Championship inChampionship)
    {
        var results = inChampionship.races.SelectMany(race => race.results.raceSessions).SelectMany(session => session.resultData).ToList();
        foreach (ChampionshipEntry line in inChampionship.standings.teamEntries)
        {
            int scored = results.Where(row => row.team == line.entity).Sum(row => row.points);
            Require(line.GetCurrentPoints() == scored, $"the {inChampionship.GetAcronym()} standings differ from the results");
        }
    }

    private void Require(bool inHolds, string inOtherwise)
    {
        if (!inHolds && !problems.Any(problem => problem.StartsWith(inOtherwise)))
            problems.Add($"{inOtherwise}, on {inPlay.whereabouts}");
    }
}
