namespace Pitwall.Play.Tests.People;

public sealed class ScoutingTests : PeoplePlay
{
    [Fact]
    public void RecommendationsNeverRepeatAndAlwaysTakeTheBest()
    {
        List<Driver> field = [.. game.driverManager.GetEntityList().Where(driver => !driver.IsFreeAgent())];
        foreach (var (offered, picked) in new[] { (0, 0), (1, 1), (4, 4), (50, 6) })
        {
            List<Driver> picks = ScoutingSearch.Recommend(field[..offered]);
            Assert.Equal(picked, picks.Distinct().Count());
            Assert.Equal(field[..offered].MaxBy(driver => driver.stats.GetRating01()), picks.FirstOrDefault());
        }
    }

    [Fact]
    public void TheLongListBuildsFewRowsAndTheShortlistKeepsItsDriver()
    {
        play.Open<ScoutingScreen>();
        play.Click(ScoutingTexts.Everyone);
        play.Click("SortByAge");
        List<UIScoutingStaffEntry> rows = play.All<UIScoutingStaffEntry>();
        Assert.InRange(rows.Count, 5, 20);
        UIScoutingStaffEntry top = rows.MinBy(row => row.stageRect.y)!;
        Driver youngest = top.driver;
        Assert.Equal(
            game.driverManager.GetEntityList().Where(driver => !driver.IsPlayersDriver()).Min(driver => driver.GetAge()),
            youngest.GetAge()
        );

        play.Click(top.FindAll<IconButton>()[0]);
        play.Click(ScoutingTexts.Favourites);
        Assert.Same(youngest, Assert.Single(play.All<UIScoutingStaffEntry>()).driver);
    }
}
