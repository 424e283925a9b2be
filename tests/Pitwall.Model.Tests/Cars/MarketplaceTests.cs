/*
 * Follows the part listings through a season, a purchase, a save and a change of championship.
 * Listings appear from a schedule as races and weeks go by and expire after a time, and the
 * notification number must keep up with them. After a load the tests read the market from the test
 * game again, since that is the loaded one.
 */
namespace Pitwall.Model.Tests.Cars;

public sealed class MarketplaceTests
{
    /// <summary>
    /// The first nine categories in the order of their numeric values; each becomes a case of its
    /// own.
    /// </summary>
    public static TheoryData<Championship.Category> careerChampionships => [.. Enum.GetValues<Championship.Category>().Take(9)];

    [Theory]
    [MemberData(nameof(careerChampionships))]
    public void ASeasonOffersUsefulPartsThatExpire(Championship.Category inCategory)
    {
        using var test = TestGame.NewCareer(inCategory);
        PartsMarketplace market = test.game.partsMarketplace;
        test.championship.EndEvent(); // Past the two scripted batches.
        test.championship.EndEvent();
        market.GeneratePartsMarketplaceForSeason();
        Assert.Equal(market.GetParts().Count, UnseenListings(test)); // last season's unseen listings are gone with it
        int planned = market.schedule.Count + market.GetParts().Count;
        // Counts what is still scheduled and what is already listed: a season of 10 events plans 4
        // + 30 = 34.
        Assert.Equal(4 + 3 * test.championship.eventCount, planned);
        Assert.All(market.GetParts().OfType<MarketplacePart>(), item => Assert.False(test.team.IsSpecOrSuppliedPart(item.partType)));

        // Expired listings drop out of GetParts, so what was listed along the way is gathered here
        // for the price and performance checks.
        HashSet<MarketplaceItem> seen = [.. market.GetParts()];
        // Runs one round more than there are events.
        for (int race = 0; race <= test.championship.eventCount; race++)
        {
            market.OnPlayerEventEnd();
            market.OnWeekEnd();
            Assert.InRange(market.GetParts().Count(item => item.isNew && item.isStolenPart), 0, 1);
            seen.UnionWith(market.GetParts());
            market.OnWeekEnd();
            Assert.InRange(UnseenListings(test), 0, market.GetParts().Count);
        }

        Assert.Empty(market.schedule);
        Assert.All(seen, item => Assert.True(item.GetPrice() > 0));
        Assert.All(
            seen.OfType<MarketplacePart>(),
            item => Assert.True(item.performance >= test.team.carManager.GetBestPart(item.partType).performance)
        );
        // With the schedule empty nothing replaces what expires, so six weeks clear the list.
        for (int week = 0; week < 6; week++)
            market.OnWeekEnd();
        Assert.Empty(market.GetParts());
        Assert.Equal(0, UnseenListings(test));
    }

    // The badge on the marketplace, which nobody has opened this season.
    private static int UnseenListings(TestGame inTest) =>
        inTest.game.notificationManager.GetNotificationNumber(NotificationsManager.Notification.PartsMarketPlace);

    [Fact]
    public void AFirstCareerOpensWithTheScriptedPartsAndAPurchaseSurvivesASave()
    {
        using var test = TestGame.NewCareer();
        Assert.Equal([86, 100, 10, 89], test.game.partsMarketplace.GetParts().Select(item => item.performance));
        test.game.partsMarketplace.SetBoughtPart(test.game.partsMarketplace.GetParts()[1]);
        test.SaveAndLoad();

        PartsMarketplace market = test.game.partsMarketplace;
        Assert.Equal((1_800_000, 2), (market.GetBoughtPart()!.GetPrice(), market.GetBoughtPart()!.part!.GetNumberOfBonuses()));
        // The purchase spans the save: chosen before it, completed after it, and the item of
        // performance 100 must then be off the list.
        market.CompleteBoughtPartPurchase();
        Assert.Equal([86, 10, 89], market.GetParts().Select(item => item.performance));
    }

    [Fact]
    public void ASaveThatCountedListingsLongGoneIsBadgedWithWhatIsOnSale()
    {
        using var test = TestGame.NewCareer();
        // The career opens with four listings, so 66 is stale, and loading has to count afresh.
        test.game.notificationManager.SetNotificationNumber(NotificationsManager.Notification.PartsMarketPlace, 66);
        test.SaveAndLoad();

        Assert.Equal(test.game.partsMarketplace.GetParts().Count, UnseenListings(test));
    }

    [Fact]
    public void PricesFollowTheTeamToAnotherChampionship()
    {
        using var test = TestGame.NewCareer();
        Assert.Equal(50, test.game.partsMarketplace.balanceValues.maxPerfRange);
        test.team.SetChampionship(test.game.championshipManager.championships[0]);
        Assert.Equal(150, test.game.partsMarketplace.balanceValues.maxPerfRange);
    }
}
