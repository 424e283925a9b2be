/*
 * Lays out the home screen as three blocks side by side above the row of links. The widgets held
 * in fields are the ones used again after Build: OnEnter plays the overview's entrance, and
 * Refresh switches the season column and the transfer feed.
 */
namespace Pitwall.View.Hub.Home;

public sealed partial class HomeScreen
{
    /// <summary>
    /// Shared by the top widget of all three blocks, so change it here and they keep the same
    /// weight.
    /// </summary>
    private const float UPPER_SHARE = 1.16f;

    private readonly UIHomeScreenOverviewWidget mOverview = new();
    private readonly TransferFeed mTransferFeed = new();
    /// <summary>
    /// Shares one slot with mTransferFeed: Refresh shows the feed in PreSeasonState and this column
    /// otherwise.
    /// </summary>
    private readonly Column mSeasonColumn = new(Theme.Gap);

    protected override Widget Build()
    {
        // The column is a field, so running Build twice would add these widgets twice.
        mSeasonColumn.Add([new UIHomeScreenStandings().Grow(UPPER_SHARE), new UIHomeScreenInProgress()]);
        return new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                new Column(Theme.Gap)
                {
                    mOverview.Grow(UPPER_SHARE),
                    new Row(Theme.Gap)
                    {
                        new UIHomeScreenDriversButton().Grow(),
                        Tiles(new DesignPartsTile(), new PartsMarketTile(), new UIHomeScreenStaffButton(), new UIHomeScreenYDPButton()),
                    }.Grow(),
                }.Grow(2.05f),
                new Column(Theme.Gap)
                {
                    new UIHomeScreenNextEventWidget().Grow(UPPER_SHARE),
                    Tiles(
                        new UIHomeScreenResearchButton(),
                        new UIHomeScreenSupplierNetworkButton(),
                        new UIHomeScreenHQButton(),
                        new UIHomeScreenSponsorsButton()
                    ),
                }.Grow(),
                new Widget { mSeasonColumn, mTransferFeed }.Grow(0.84f),
            }.Grow(),
            new HomeLinks(),
        };
    }

    private static Grid Tiles(params HomeTile[] inTiles) =>
        new Grid(2, Theme.Gap) { inTiles }
            .With(grid => grid.fillsHeight = true)
            .Grow();
}
