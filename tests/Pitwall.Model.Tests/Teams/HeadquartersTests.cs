namespace Pitwall.Model.Tests.Teams;

public class HeadquartersTests
{
    private static Headquarters headquarters => Game.instance.headquarters;
    private static HQUpgradesDatabase upgrades => App.instance.database.hqUpgradesDatabase;

    [Fact]
    public void EveryUpgradeCanBeBuiltOutwardsFromTheHub()
    {
        using var game = TestGame.NewCareer(Championship.Series.SingleSeater);
        int marketability = Seasons.team.GetMarketability();

        foreach (int buildTime in new[] { 1, 2, 4, 8 })
        {
            var open = upgrades.entries.Where(row => headquarters.CanStart(row.GetUpgrade())).ToList();
            Assert.Equal(upgrades.entries.Where(row => row.GetTime() == buildTime), open);
            open.ForEach(row => headquarters.BuyUpgrade(row.GetUpgrade(), row.GetTime()));
            for (int race = 0; race < buildTime; race++)
            {
                Assert.False(headquarters.HasUpgrade(open[0].GetUpgrade()));
                headquarters.OnEventEnd();
            }
        }

        Assert.True(headquarters.AreAllUpgradesComplete());
        Assert.Equal(marketability + 2, Seasons.team.GetMarketability());
        Game.instance.financeManager.OnEventEnd();
        Assert.Equal(700_000, Game.instance.financeManager.GetTransactionHistory(Transaction.Group.Headquarters));
        Assert.Equal(5, Game.instance.financeManager.GetInfluenceHistory(InfluenceManager.Group.HQ));
    }

    [Fact]
    public void EachEndBonusHangsFromItsTileAndChangesSomething()
    {
        using var game = TestGame.NewCareer(Championship.Series.GT);
        Driver driver = Seasons.team.driverData.GetDriverForCar(0);
        Car car = Seasons.team.cars[0];
        object GetState() =>
            (
                Game.instance.financeManager.GetBalance(),
                Game.instance.influenceManager.influence,
                driver.traits.HasTrait(TraitID.Happy),
                driver.traits.HasTrait(TraitID.Motivated),
                car.GetPerformance(),
                car.GetReliability()
            );

        foreach (HeadquartersMap.EndTile tile in HeadquartersMap.instance.endTiles)
        {
            Assert.False(App.instance.database.hqEndgameBonusesDatabase.IsHQBonusUnlocked(tile.path));
            headquarters.SetUnlocked(tile.parent);
            foreach (var bonus in App.instance.database.hqEndgameBonusesDatabase.GetEntryByHQType(tile.path))
            {
                (object before, int continued) = (GetState(), 0);
                Assert.True(bonus.IsHQBonusUnlocked());
                bonus.ExecuteEffect(() => continued++);
                Assert.NotEqual(before, GetState());
                Assert.Equal(1, continued);
            }
        }
    }
}
