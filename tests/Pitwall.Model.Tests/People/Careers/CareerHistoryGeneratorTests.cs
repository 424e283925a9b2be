namespace Pitwall.Model.Tests.People.Careers;

public sealed class CareerHistoryGeneratorTests : IDisposable
{
    private readonly TestGame mTest = TestGame.NewCareer();

    public void Dispose() => mTest.Dispose();

    // Luck too slight to change a place made every invented race finish in the order of the drivers' ratings: the second best
    // stood on the podium in 117 races of 120, and never won a title.
    [Fact]
    public void TheInventedPastIsOneThatDriversCouldHaveRaced()
    {
        foreach (Championship championship in mTest.game.championshipManager.championships)
        {
            var careers = championship
                .GetTeamList()
                .SelectMany(team => team.driverData.drivers)
                .Select(driver =>
                    (driver, seasons: driver.careerHistory.career.Where(season => season.championship == championship).ToList())
                )
                .ToList();
            var seasons = careers.SelectMany(career => career.seasons).ToList();
            Assert.NotEmpty(seasons);
            Assert.All(
                seasons,
                season =>
                    Assert.True(season.races == championship.eventCount && season.podiums <= season.races && season.wins <= season.podiums)
            );

            // A title a season at most, to the driver who scored the most that season.
            foreach (var year in seasons.GroupBy(season => season.year))
                Assert.All(
                    year.Where(season => season.championships > 0),
                    champion => Assert.Equal(year.Max(season => season.points), champion.points)
                );
            Assert.All(seasons.GroupBy(season => season.year), year => Assert.True(year.Sum(season => season.championships) <= 1));

            // Nobody with a few seasons behind him finishes in the top three nearly every time.
            foreach ((Driver driver, List<CareerHistoryEntry> raced) in careers.Where(career => career.seasons.Count >= 3))
            {
                int races = raced.Sum(season => season.races);
                int podiums = raced.Sum(season => season.podiums);
                Assert.True(podiums < races * 0.8f, $"{driver.name}: {podiums} podiums in {races} races");
            }
        }
    }
}
