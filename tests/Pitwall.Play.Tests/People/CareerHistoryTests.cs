namespace Pitwall.Play.Tests.People;

public sealed class CareerHistoryTests : PeoplePlay
{
    public CareerHistoryTests()
        : base(Championship.Series.GT) { }

    // In the GT series the player's team takes the place of a team of the table, and the seasons that its drivers raced there
    // before the career began are named after that team: such a row must not wear the player's logo beside the other name.
    [Fact]
    public void ADriversSeasonsBeforeTheCareerNameTheTeamOfThenWithoutThePlayersLogo()
    {
        string before = App.instance.database.teamsDatabase.GetTeamByID(team.teamID)!.GetName();
        Driver driver = team.driverData.drivers.First(each =>
            each.careerHistory.career.Any(entry => entry.team == team && entry.year < GameTimer.gameStartDate.Year)
        );

        var profile = mPlay.Open<StaffScreen>(driver);
        TableRow[] earlier =
        [
            .. profile
                .FindAll<TableRow>(inIncludeInactive: true)
                .Where(row => row.FindAll<Label>(inIncludeInactive: true).Any(label => label.text == before)),
        ];

        Assert.NotEmpty(earlier);
        Assert.All(earlier, row => Assert.All(row.FindAll<UITeamLogo>(inIncludeInactive: true), logo => Assert.Equal(0f, logo.alpha)));
    }

    // A driver's career keeps a season once the season's end has written it: until then his page shows the one under way beside
    // the others, as the standings count it, with the title once the last race has decided it, and once it is written the year
    // stands there once.
    [Fact]
    public void ADriversCareerCountsTheSeasonUnderWayOnce()
    {
        Driver driver = team.driverData.GetDriversInCar(Team.firstCar).First();
        mPlay.SkipRaces(2);
        int year = game.time.now.Year;
        (int races, int titles) before = (driver.careerHistory.seasons.Sum(entry => entry.races), Titles(driver));

        Assert.Equal((1, before.races + 2, before.titles), Shown(driver, year));

        mPlay.SkipToWinningSeasonEnd();
        int raced = driver.GetCurrentChampionshipEntry()!.races;

        Assert.Equal((1, before.races + raced, before.titles + 1), Shown(driver, year));

        mPlay.SkipUntil(() =>
            driver.careerHistory.career.Any(entry => entry.year == year) && game.stateManager.currentState is FrontendState
        );

        Assert.Equal((1, before.races + raced, before.titles + 1), Shown(driver, year));
        Assert.Equal(before.titles + 1, Titles(driver));
    }

    // A driver who moves over the winter keeps last season's line in the table beside his new team, while his career has that
    // season under the team that he raced it for: the page shows it once.
    [Fact]
    public void ADriverWhoMovesOverTheWinterShowsLastSeasonOnce()
    {
        Driver driver = team.driverData.GetDriversInCar(Team.firstCar).First();
        mPlay.SkipUntil(() => team.championship.HasSeasonEnded() && game.stateManager.currentState is FrontendState);
        int year = game.time.now.Year;
        driver.careerHistory.CreateDriverHistoryEntry(inIsSeasonEnd: true);
        Team before = team.championship.GetTeamList().First(each => each != team);
        CareerHistoryEntry written = driver.careerHistory.career[^1];
        (written.team, written.teamID) = (before, before.teamID);

        (int rows, int races, _) = Shown(driver, year);

        Assert.Equal((1, driver.careerHistory.seasons.Sum(entry => entry.races)), (rows, races));
    }

    private static int Titles(Driver inDriver) => inDriver.careerHistory.seasons.Sum(entry => entry.championships);

    // The rows of that year on the driver's career page, and the races and titles that its totals count.
    private (int rows, int races, int titles) Shown(Driver inDriver, int inYear)
    {
        mPlay.Open<StaffScreen>(inDriver);
        mPlay.Click(ProfileTexts.History);
        int rows = mPlay.All<TableRow>().Count(row => row.FindAll<Label>().Any(label => label.text == $"{inYear}"));
        int Total(string inKey) =>
            int.Parse(
                mPlay.All<ListRow>().First(tile => tile.FindAll<Label>().Any(label => label.key == inKey)).FindAll<Label>().Last().text
            );
        return (rows, Total(ProfileTexts.Races), Total(ProfileTexts.Titles));
    }
}
