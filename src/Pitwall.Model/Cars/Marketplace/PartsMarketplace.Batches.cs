namespace Pitwall.Model.Cars.Marketplace;

public sealed partial class PartsMarketplace
{
    /// <summary>With this many normal listings on sale, a batch brings only its special ones.</summary>
    public const int MARKETPLACE_SOFT_LIMIT = 10;

    private const int MIN_WEEKS_ON_SALE = 3;
    private const int MAX_WEEKS_ON_SALE = 5;
    private const int MIN_RELIABILITY = 20;
    private const int MAX_RELIABILITY = 99;
    private const int MIN_PATCH_RELIABILITY = 5;

    private void CreateNextSetOfMarketplaceParts()
    {
        if (
            Game.instance.time.isFirstYear
            && App.instance.database.marketplaceStartingPartsDatabase.CreateScriptedSet(championship) is { } scripted
        )
        {
            scripted.ForEach(List);
            return;
        }

        PartNeeds needs = new(playerTeam);
        if (!needs.hasOwnParts || mNumPartsPerRace.Count == 0 || FindBalanceValues() is null)
            return;

        int size = mNumPartsPerRace[0];
        int normalListings = mPartsInMarketplace.Count(item => item.isNormalPart);
        // The listings take turns: a part that the player's cars need, then one that they do not, or a patch. A batch holds one stolen
        // part at the most: until one is, each part is stolen one time in as many as the listings still to come.
        bool isNeeded = true;
        bool hasStolen = false;
        for (int i = 0; i < size; i++)
        {
            ScheduledPart planned = mMarketplaceSchedule[i];
            if (planned.category == PartCategory.Normal && normalListings++ >= MARKETPLACE_SOFT_LIMIT)
                continue;

            MarketplaceItem item =
                !isNeeded && RandomUtility.GetCoinFlip() ? CreatePatch() : CreatePart(planned, needs, isNeeded, hasStolen ? 0 : size - i);
            List(item);
            hasStolen |= item.isStolenPart;
            isNeeded = !isNeeded;
        }

        mMarketplaceSchedule.RemoveRange(0, size);
        mNumPartsPerRace.RemoveAt(0);
    }

    private void List(MarketplaceItem inItem)
    {
        inItem.weeksLeft = RandomUtility.GetRandomInc(MIN_WEEKS_ON_SALE, MAX_WEEKS_ON_SALE);
        mPartsInMarketplace.Add(inItem);
        Game.instance.notificationManager.IncreaseNotification(NotificationsManager.Notification.PartsMarketPlace);
    }

    /// <param name="inTheftCountdown">The part is stolen one time in this many; never for 0.</param>
    private MarketplacePart CreatePart(ScheduledPart inPlanned, PartNeeds inNeeds, bool inIsNeeded, int inTheftCountdown)
    {
        CarPart.PartType type = inIsNeeded ? inNeeds.GetRandomNeededPart() : inNeeds.GetRandomUnneededPart();
        int performance = CalculatePerformance(type, inPlanned.category);
        int reliability = RandomUtility.GetRandomInc(inIsNeeded ? GetNeededReliability() : MIN_RELIABILITY, MAX_RELIABILITY);
        CarPart part = new(type, performance, reliability) { bonuses = inPlanned.bonuses };

        bool isStolen = inTheftCountdown > 0 && RandomUtility.GetRandom01() < 1f / inTheftCountdown;
        MarketplacePart item =
            isStolen && GetTeamToStealPartFrom(type) is { } rival ? new MarketplaceStolenPart(part, rival) : new MarketplacePart(part);
        item.category = inPlanned.category;
        item.price = CalculatePrice(part);
        return item;
    }

    private MarketplacePatch CreatePatch()
    {
        int performance = RandomUtility.GetRandomInc(0, balanceValues.maxPatchRange);
        int reliability = RandomUtility.GetRandomInc(MIN_PATCH_RELIABILITY, balanceValues.maxPatchRange);
        int start = RandomUtility.GetRandom(0, Car.CAR_PART_COUNT);
        CarPart.PartType type = CarPart.allTypes[start..].Concat(CarPart.allTypes).First(each => !championship.IsSpecPart(each));
        return new MarketplacePatch(type, performance, reliability)
        {
            price = balanceValues.patchPriceMultiplier * (performance + reliability),
        };
    }

    private int CalculatePerformance(CarPart.PartType inType, PartCategory inCategory) =>
        GetPlayerDriverPartPerformance(inType, inBest: true)
        + inCategory switch
        {
            PartCategory.Epic => RandomUtility.GetRandomInc(balanceValues.maxPerfRange, balanceValues.maxEpicPerfRange),
            PartCategory.Legendary => RandomUtility.GetRandomInc(balanceValues.maxEpicPerfRange, balanceValues.maxLegendaryPerfRange),
            _ => RandomUtility.GetRandomInc(0, balanceValues.maxPerfRange),
        };

    /// <summary>The more fragile the player's worse car, the sounder the parts that it is offered.</summary>
    private static int GetNeededReliability() =>
        playerTeam.cars.Min(car => car.GetReliability()) switch
        {
            < 30 => 80,
            < 50 => 50,
            _ => MIN_RELIABILITY,
        };
}
