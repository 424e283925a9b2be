/*
 * Keeps the price, category and weeks on sale that every listing shares, and leaves type,
 * performance and reliability to the subclasses. The price is stored undiscounted, and each getter
 * works out its own figure from it when asked. The sort methods reorder the caller's own list.
 */
namespace Pitwall.Model.Cars.Marketplace;

/// <summary>One listing of the parts marketplace.</summary>
public abstract class MarketplaceItem
{
    private const float DISCOUNTED_SHARE = 0.75f;
    private const float AUCTION_OPENING_SHARE = 0.7f;

    public PartsMarketplace.PartCategory category;
    public bool toBeAuctioned;

    /// <summary>Listed since the last week end.</summary>
    public bool isNew = true;
    public int weeksLeft;

    /// <summary>The asking price, before any discount.</summary>
    public int price;

    /// <summary>None for a patch.</summary>
    public virtual CarPart? part => null;
    public abstract CarPart.PartType partType { get; }

    /// <summary>For a patch, this and the reliability are what it adds.</summary>
    public abstract int performance { get; }
    public abstract int reliability { get; }

    public bool isPartPatch => this is MarketplacePatch;
    public bool isStolenPart => this is MarketplaceStolenPart;
    /// <summary>
    /// CreatePatch leaves the category at Normal, the enum's zero value, so its patches pass this
    /// test and count towards the soft limit.
    /// </summary>
    public bool isNormalPart => category == PartsMarketplace.PartCategory.Normal;

    /// <summary>
    /// Performance is negated so that the stronger of two listings with equal weeks comes first in
    /// an ascending sort.
    /// </summary>
    public static void SortByEndingSoon(List<MarketplaceItem> inItems) => Sort(inItems, item => (item.weeksLeft, -item.performance));

    public static void SortByNewest(List<MarketplaceItem> inItems) => Sort(inItems, item => (item.isNew ? 0 : 1, -item.performance));

    public static void SortByPartPerformance(List<MarketplaceItem> inItems, bool inASC) =>
        Sort(inItems, item => (item.performance, item.reliability), inASC);

    public int GetPrice() =>
        Game.instance.headquarters.HasUpgrade(Headquarters.Upgrade.MarketplaceDiscount)
            ? Maths.RoundToInt(price * DISCOUNTED_SHARE)
            : price;

    /// <summary>
    /// Starts from the undiscounted price: 1,000,000 opens at 700,000 with or without the upgrade.
    /// </summary>
    public int GetAuctionPrice() => MathsUtility.RoundToNearestThousand(Maths.RoundToInt(price * AUCTION_OPENING_SHARE));

    public virtual int GetInfluencePrice() => 0;

    private static void Sort(List<MarketplaceItem> inItems, Func<MarketplaceItem, (int, int)> inKey, bool inAscending = true)
    {
        // The sorted copy must be complete before the list is cleared, as OrderBy reads its source
        // lazily.
        MarketplaceItem[] sorted = [.. inAscending ? inItems.OrderBy(inKey) : inItems.OrderByDescending(inKey)];
        inItems.Clear();
        inItems.AddRange(sorted);
    }
}
