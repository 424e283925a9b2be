/*
 * Tests driver scouting twice over: the recommendation search, called directly on slices of the
 * career's drivers, and the scouting screen, worked by clicks.
 */
namespace Pitwall.Play.Tests.People;

public sealed class ScoutingTests : PeoplePlay
{
    [Fact]
    public void RecommendationsNeverRepeatAndAlwaysTakeTheBest()
    {
        List<Driver> field = [.. game.driverManager.GetEntityList().Where(driver => !driver.IsFreeAgent())];
        // Fifty offered still yield six picks, and the slice throws if fewer than fifty drivers
        // are under contract.
        foreach (var (offered, picked) in new[] { (0, 0), (1, 1), (4, 4), (50, 6) })
        {
            List<Driver> picks = ScoutingSearch.Recommend(field[..offered]);
            Assert.Equal(picked, picks.Distinct().Count());
            // With nobody offered, both sides are null, so the empty case holds too.
            Assert.Equal(field[..offered].MaxBy(driver => driver.stats.GetRating01()), picks.FirstOrDefault());
        }
    }

    [Fact]
    public void TheLongListBuildsFewRowsAndTheShortlistKeepsItsDriver()
    {
        mPlay.Open<ScoutingScreen>();
        mPlay.Click(ScoutingTexts.Everyone);
        mPlay.Click("SortByAge");
        List<UIScoutingStaffEntry> rows = mPlay.All<UIScoutingStaffEntry>();
        Assert.InRange(rows.Count, 5, 20);
        UIScoutingStaffEntry top = rows.MinBy(row => row.stageRect.y)!;
        Driver youngest = top.driver;
        // Ages are compared rather than drivers, since several may share the lowest age.
        Assert.Equal(
            game.driverManager.GetEntityList().Where(driver => !driver.IsPlayersDriver()).Min(driver => driver.GetAge()),
            youngest.GetAge()
        );

        mPlay.Click(top.FindAll<IconButton>()[0]);
        mPlay.Click(ScoutingTexts.Favourites);
        // Single also fails if the shortlist holds anyone besides the driver just picked.
        Assert.Same(youngest, Assert.Single(mPlay.All<UIScoutingStaffEntry>()).driver);
    }
}
