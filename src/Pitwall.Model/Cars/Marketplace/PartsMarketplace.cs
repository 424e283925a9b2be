namespace Pitwall.Model.Cars.Marketplace;

/// <summary>Ready-made parts, patches and stolen designs, planned a season ahead and listed a batch after each race.</summary>
public sealed partial class PartsMarketplace : ReferenceCounter
{
    public enum PartCategory
    {
        Normal,
        Epic,
        Legendary,
    }

    private const int MAX_PRICED_ADVANTAGE = 250;

    private readonly List<MarketplaceItem> mPartsInMarketplace = [];
    private MarketplaceItem? mBoughtPart;
    private bool mSpawnParts;

    public PartsMarketplaceDatabase.PartsMarketplaceDBEntry balanceValues => FindBalanceValues()!;

    private static Team playerTeam => Game.instance.player.team;
    private static Championship championship => playerTeam.championship;

    /// <summary>The better, or the worse, of a team's two parts of a type.</summary>
    public static int GetTeamPartPerformance(Team inTeam, CarPart.PartType inType, bool inBest)
    {
        IEnumerable<int> performances = inTeam.cars.Select(car => car.GetPart(inType).performance);
        return inBest ? performances.Max() : performances.Min();
    }

    public static int GetPlayerDriverPartPerformance(CarPart.PartType inType, bool inBest) =>
        GetTeamPartPerformance(playerTeam, inType, inBest);

    public static Team? GetTeamToStealPartFrom(CarPart.PartType inType) =>
        championship.statistics.partStatistics[inType].GetFirstEntryExcludingTeam(playerTeam.teamID) is { } best
            ? Game.instance.teamManager.GetTeamByID(best.teamID)
            : null;

    public List<MarketplaceItem> GetParts() => mPartsInMarketplace;

    public void Destroy() => mPartsInMarketplace.Clear();

    public void OnPlayerEventEnd() => mSpawnParts = true;

    /// <summary>Older games counted every listing since the player last looked, sold or not.</summary>
    public void OnLoad() => ForgetListingsGone();

    public void OnWeekEnd()
    {
        mPartsInMarketplace.RemoveAll(item => item.weeksLeft <= 0);
        ForgetListingsGone();
        foreach (MarketplaceItem item in mPartsInMarketplace)
        {
            item.weeksLeft--;
            item.isNew = false;
        }

        if (mSpawnParts)
            CreateNextSetOfMarketplaceParts();
        mSpawnParts = false;
    }

    // The badge counts listings the player has not yet seen, so it can never count more than are still on sale.
    private void ForgetListingsGone()
    {
        NotificationsManager notifications = Game.instance.notificationManager;
        int unseen = notifications.GetNotificationNumber(NotificationsManager.Notification.PartsMarketPlace);
        notifications.SetNotificationNumber(
            NotificationsManager.Notification.PartsMarketPlace,
            Math.Min(unseen, mPartsInMarketplace.Count)
        );
    }

    /// <summary>Remembers a listing that is paid for and waiting to be fitted.</summary>
    public void SetBoughtPart(MarketplaceItem inItem) => mBoughtPart = inItem;

    public MarketplaceItem? GetBoughtPart() => mBoughtPart;

    public void CompleteBoughtPartPurchase()
    {
        Game.instance.player.playerStats.OnPartBought();
        if (mBoughtPart is not null)
            mPartsInMarketplace.Remove(mBoughtPart);
        mBoughtPart = null;
    }

    /// <summary>Charges for how much better the part is than the player's weaker one, and half the time knocks something off.</summary>
    public int CalculatePrice(CarPart inPart)
    {
        float baseCost = PartsMarketplaceDatabase.GetBaseCostForPart(inPart.partType);
        int advantage = Math.Clamp(
            inPart.performance - GetPlayerDriverPartPerformance(inPart.partType, inBest: false),
            0,
            MAX_PRICED_ADVANTAGE
        );
        float millions =
            baseCost
            + PartsMarketplaceDatabase.PERFORMANCE_MULTIPLIER * advantage
            + PartsMarketplaceDatabase.BONUS_MULTIPLIER * inPart.GetNumberOfBonuses();
        if (RandomUtility.GetCoinFlip())
            millions *= RandomUtility.GetRandom(balanceValues.randomOffset, 1f);
        return MathsUtility.RoundToNearestThousand(Maths.RoundToInt(Math.Max(millions, baseCost) * GameStatsConstants.millionScalar));
    }

    private static PartsMarketplaceDatabase.PartsMarketplaceDBEntry? FindBalanceValues() =>
        App.instance.database.partsMarketplaceDatabase.GetMarketplaceValuesForChampionship(championship.championshipID);
}
