/*
 * Gathers in problems whatever a career breaks each time Inspect is called. The labels on show are
 * checked at every call, the books and the bill only in a career that is under way and not busy,
 * and seats and standings only on the home screen. The checks of money compare one call with
 * another through mBooks and mRaced, so Inspect has to be called repeatedly as the career runs:
 * during a race weekend, and again at the finances screen while its bill is pending.
 */
namespace Pitwall.Tools.Careers;

/// <summary>
/// Checks what must always hold of a career: seats filled, money equal to its transactions, a race's bill paying who raced it,
/// standings equal to results.
/// </summary>
public sealed class Auditor(Playtest inPlay)
{
    /// <summary>
    /// The books as the last inspection left them; the game is null before the first, which
    /// therefore has nothing to be compared with.
    /// </summary>
    private (Game? game, long turnover, long opening) mBooks;
    private (Game game, RaceBill bill)? mRaced;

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
        CheckBill();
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
        // The opening balance is worked back from today's: with 120 in hand, 50 earned and 30
        // spent, it is 120 - 50 + 30 = 100, and the turnover is 80. A booked transaction moves the
        // balance and a total together, so the opening stays put.
        var books = (
            game: inPlay.game,
            turnover: Math.Abs(earned) + Math.Abs(spent),
            opening: finance.GetBalance() - earned + Math.Abs(spent)
        );
        // Another game, or a turnover that has fallen because a new season began, starts a new
        // comparison; otherwise the opening balance must not have moved.
        Require(
            books.game != mBooks.game || books.turnover < mBooks.turnover || books.opening == mBooks.opening,
            "money moved without a transaction"
        );
        mBooks = books;
    }

    // Whoever raced the weekend, and every sponsor on the car, is on its bill, though they leave before it is booked.
    private void CheckBill()
    {
        Game game = inPlay.game;
        // Taken anew at each inspection in these states, so the last one before the race ends is
        // what the bill is held against.
        if (game.stateManager.currentState?.type is EGameState.RacePreSession or EGameState.RaceGrid or EGameState.Race)
            mRaced = (game, RaceBill.Of(game.player.team));
        else if (
            mRaced is { } raced
            && raced.game == game
            && game.stateManager.currentState is PostEventState { isBillPending: true }
            && inPlay.front?.name == ScreenNames.Finances
        )
        {
            RaceBill billed = RaceBill.Of(game.financeManager, game.player.team);
            Require(billed == raced.bill, $"a race's bill does not pay who raced it", $": raced {raced.bill}, billed {billed}");
            // Cleared so that each race's bill is compared once.
            mRaced = null;
        }
    }

    private void CheckSeats(List<Team> inTeams)
    {
        foreach (Team team in inTeams)
        {
            int seats = team.RacesEndurance() ? Team.mainDriverCountEndurance : Team.mainDriverCount;
            // A seated driver counts only if his own record names this team too.
            Require(team.SeatedDrivers().Count(driver => driver.GetTeam() == team) == seats, $"{team.name} has an empty seat");
        }
        // Counted over the teams of all championships together, so a driver seated in two of them
        // is caught as well.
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
            // A team without a result sums to 0, and must then stand at 0 points.
            int scored = results.Where(row => row.team == line.entity).Sum(row => row.points);
            Require(line.GetCurrentPoints() == scored, $"the {inChampionship.GetAcronym()} standings differ from the results");
        }
    }

    /// <param name="inDetail">Said of the first time only.</param>
    private void Require(bool inHolds, string inOtherwise, string inDetail = "")
    {
        // Matched by its beginning, since the detail and the whereabouts after it differ from one
        // call to the next: the same failure met on another screen is not added again.
        if (!inHolds && !problems.Any(problem => problem.StartsWith(inOtherwise)))
            problems.Add($"{inOtherwise}{inDetail}, on {inPlay.whereabouts}");
    }

    // The drivers' line also holds what their traits pay, which may change as the race ends; only their wages are its own.
    private readonly record struct RaceBill(long driverWages, long engineers, long mechanics, long sponsors)
    {
        /// <summary>
        /// Wages are negated and sponsors' payments are not, because this bill must equal the one
        /// read from the books, where costs are negative.
        /// </summary>
        public static RaceBill Of(Team inTeam) =>
            new(
                -inTeam.driverData.drivers.Sum(driver => (long)driver.contract.perRaceCost),
                -inTeam.engineers.Sum(engineer => (long)engineer.contract.perRaceCost),
                -inTeam.mechanics.Sum(mechanic => (long)mechanic.contract.perRaceCost),
                inTeam.sponsorController.GetCurrentSponsors().Sum(deal => deal.GetPerRacePayment())
            );

        /// <summary>
        /// With wages of 100 and traits paying 10, the drivers' line is -90; taking the 10 off
        /// leaves -100, the wages alone.
        /// </summary>
        public static RaceBill Of(FinanceManager inBooks, Team inTeam) =>
            new(
                inBooks.GetPostRaceCost(Transaction.Group.Drivers)
                    - inTeam.driverData.drivers.Sum(driver => (long)driver.traits.perRacePayment),
                inBooks.GetPostRaceCost(Transaction.Group.Engineers),
                inBooks.GetPostRaceCost(Transaction.Group.Mechanics),
                inBooks.GetPostRaceCost(Transaction.Group.Sponsors)
            );
    }
}
