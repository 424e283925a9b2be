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
}
