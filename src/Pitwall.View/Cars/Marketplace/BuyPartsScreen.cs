/*
 * Lists the parts on the market, sorted as the player chooses and compared with the part on one of
 * the player's cars. OnEnter sends the player to the fitting screen if a bought part is still
 * waiting; otherwise it clears the market notification, refreshes the cars and fills the table.
 * Changing the sorting or the car calls RebuildTable again, which reads the market afresh.
 */
namespace Pitwall.View.Cars.Marketplace;

/// <summary>What is for sale, set against one of the player's cars.</summary>
public sealed class BuyPartsScreen : UIScreen
{
    /// <summary>
    /// Captions and sorts share one index: the captions make the segments, and the selected segment
    /// picks the sort. Adding a pair here is enough to offer another order.
    /// </summary>
    private static readonly (string caption, Action<List<MarketplaceItem>> sort)[] sSortings =
    [
        (MarketplaceTexts.Newest, MarketplaceItem.SortByNewest),
        (MarketplaceTexts.EndingSoon, MarketplaceItem.SortByEndingSoon),
        (MarketplaceTexts.Best, items => MarketplaceItem.SortByPartPerformance(items, inASC: false)),
    ];

    private readonly Segments mSorting = new([.. sSortings.Select(sorting => sorting.caption)]);
    private readonly UIGridList<UIBuyPartEntry> mEntries = new(() => new(), 3, 12f) { animationInterval = 0.03f };
    private readonly EmptyState mEmpty = new(Glyph.Storefront, MarketplaceTexts.Empty);
    private readonly ScrollView mScroll = new();
    private readonly UIPlayersCarsStats mPlayersCars = new();

    public BuyPartsScreen() => screenName = CarScreenTexts.Marketplace;

    public override void OnEnter()
    {
        base.OnEnter();
        // Returns before the notification is reset, so that being redirected does not count as
        // having seen the market.
        if (Game.instance.partsMarketplace.GetBoughtPart() is not null)
        {
            dontAddToBackStack = true;
            ui.ChangeScreen<FitPartsScreen>();
            return;
        }

        Game.instance.notificationManager.ResetNotification(NotificationsManager.Notification.PartsMarketPlace);
        mPlayersCars.Refresh(inFromZero: true);
        RebuildTable();
    }

    protected override IEnumerable<NavTab> GetTabs() => CarTabs.Get();

    protected override Widget Build()
    {
        scrollsToReset.Add(mScroll);
        mScroll.Add(mEntries.AlignY(Align.Start));
        // Another car means other comparison parts, so the entries have to be set up again.
        mPlayersCars.onToggleAction += RebuildTable;
        return new Row(Theme.Gap)
        {
            new Panel(MarketplaceTexts.ForSale) { mScroll.Grow(), mEmpty }
                .Aside(mSorting.WhenSelected(_ => RebuildTable()).Width(480f))
                .Grow(),
            mPlayersCars.Width(490f),
        };
    }

    private void RebuildTable()
    {
        // The sorts reorder the list they are given, so they work on a copy and leave the market's
        // own order alone.
        List<MarketplaceItem> items = [.. Game.instance.partsMarketplace.GetParts()];
        sSortings[mSorting.index].sort(items);
        mEntries.Show(items, (entry, item) => entry.Setup(item, mPlayersCars.GetDriverComparisonPart(item.partType)));
        // The list and the empty message share the panel, and exactly one of them is active.
        mScroll.SetActive(items.Count > 0);
        mEmpty.SetActive(items.Count == 0);
    }
}
