/*
 * Builds the auction dialog in three columns: the lot with its estimate, the room with the hammer
 * and bid button, and the teams attending. The widgets are created here and left mostly blank;
 * Show fills in what stays the same through a sale, and Refresh rewrites what changes.
 */
namespace Pitwall.View.Cars.Marketplace;

public sealed partial class AuctionDialogBox
{
    // Degrees.
    private const float RAISED_HAMMER = 50f;

    private readonly UIMarketplaceItemCard mLot = new(inIsOnBench: true);
    private readonly Figure mEstimate = new(MarketplaceTexts.Estimate, Theme.Title);
    private readonly Slant mRoom = new(0.5f) { hasStripe = false };
    private readonly Label mStatus = new Label(Theme.Title).Centred();
    private readonly Ring mHammer = new(Glyph.Gavel, 300f, Theme.Warning);
    private readonly Label mHighestBid = new Label(Theme.Hero).Centred();
    private readonly Label mHighestBidder = new Label(Theme.Lead).Centred();
    private readonly Chip mExceededEstimate = new(MarketplaceTexts.OverEstimate, Theme.Bad);
    private readonly UIGridList<UIAuctionTeam> mAuctionTeams = new(() => new(), inGap: 12f);
    private readonly EmptyState mNobody = new(Glyph.Seat, MarketplaceTexts.NobodyCame);
    /// <summary>
    /// Assigned in Build, so Build must have run before Refresh touches the button.
    /// </summary>
    private Button mAction = null!;

    protected override Widget Build()
    {
        // Has no caption yet because Refresh words it for the current phase and price.
        mAction = Button.Primary(null, OnActionButton).Named("Bid").Height(72f);
        mRoom.Add(
            new Column(Theme.SmallGap)
            {
                mStatus,
                new Widget { mHammer.At(Anchor.Centre) }.Grow(),
                mHighestBid,
                mHighestBidder,
                mExceededEstimate.AlignX(Align.Centre),
                mAction,
            }.Pad(32f)
        );
        return new Row(Theme.Gap)
        {
            new Panel(MarketplaceTexts.Lot) { mLot.Grow(), mEstimate }.Grow(),
            mRoom.Fill(Theme.Panel, Theme.Radius).Grow(1.3f),
            new Panel(MarketplaceTexts.Attending)
            {
                new Widget { mAuctionTeams.Stretch(280f), mNobody }.Grow(),
                new Label(Theme.Caption, MarketplaceTexts.Advice).Wrap(),
            }.Grow(),
        }.Pad(Theme.Margin);
    }
}
