/*
 * Shows one rival in the auction, with its bidding style, latest news and remaining interest.
 * Setup ties the card to a bidder and clears what an earlier sale left on it. The dialog then
 * calls OnBid after each bid, and the card reads the bidder's current state to choose its news,
 * border and bar. Once the bidder has walked out the card fades and ignores later bids.
 */
namespace Pitwall.View.Cars.Marketplace;

/// <summary>A rival in the sale room: how it bids, and how keen it still is.</summary>
public sealed class UIAuctionTeam : Card
{
    private const float OUT_ALPHA = 0.45f;

    private readonly UITeamLogo mTeamLogo = new() { gravity = Anchor.Left };
    private readonly Label mBiddingStyle = new(Theme.Muted);
    private readonly Chip mNews = new();
    private readonly StatBar mInterestLevel = new(MarketplaceTexts.Interest);
    private AuctionTeam mBidder = null!;
    private bool mIsOut;

    public UIAuctionTeam()
    {
        (justify, borderWidth) = (Align.Centre, 3f);
        Add([mTeamLogo.Height(56f), new Row(Theme.SmallGap) { mBiddingStyle.Grow(), mNews }.Height(32f), mInterestLevel]);
    }

    public void Setup(AuctionTeam inBidder)
    {
        (mBidder, mIsOut, alpha, border) = (inBidder, false, 1f, Color.clear);
        mTeamLogo.SetTeam(inBidder.team);
        tooltip = () => inBidder.team.name;
        mBiddingStyle.text = Localisation.Localise(inBidder.team.biddingStyle);
        mNews.SetActive(false);
        mInterestLevel.Set(GameUtility.FormatForPercentage(inBidder.interestLevel), inBidder.interestLevel);
    }

    public void OnBid(Team inHighestBidder, float inInterestLost)
    {
        // Tests the flag from the previous bid. A team that walks out on this bid still gets one
        // last update with its news, and the following bids stop here.
        if (mIsOut)
            return;

        // Leading outranks the bidder's state below, so the team that has just bid shows its new
        // bid whatever that state is.
        bool isLeading = inHighestBidder == mBidder.team;
        mIsOut = mBidder.currentState == AuctionTeam.State.Out;
        (string news, Color color) = mBidder.currentState switch
        {
            _ when isLeading => (MarketplaceTexts.NewBid, Theme.Good),
            AuctionTeam.State.Out => (MarketplaceTexts.WalkedOut, Theme.Quiet),
            AuctionTeam.State.CheckRenewedInterest => (MarketplaceTexts.SecondWind, Theme.Warning),
            _ => (MarketplaceTexts.InterestLost, Theme.Bad),
        };
        mNews.Set(Words.Say(news, Maths.RoundToInt(100f * inInterestLost)), color).SetActive(true);
        mNews.PopIn();
        // A second wind is drawn in two steps: the bar empties, then fills to the renewed
        // interest, so that the recovery can be seen.
        if (!isLeading && mBidder.currentState == AuctionTeam.State.CheckRenewedInterest)
            SetInterestLevel(0f).Then(() => SetInterestLevel(mBidder.interestLevel));
        else
            SetInterestLevel(mBidder.interestLevel);
        border = isLeading ? Theme.Legible(mBidder.team.teamColors.carColor) : Color.clear;
        alpha = mIsOut ? OUT_ALPHA : 1f;
    }

    private Tween SetInterestLevel(float inValue)
    {
        // The text changes at once while the bar takes OUT_BID_TIME to follow. The tween is
        // returned so that another step can be chained to its end.
        mInterestLevel.value.text = GameUtility.FormatForPercentage(inValue);
        return mInterestLevel.bar.AnimateTo(inValue, inSeconds: PartAuction.OUT_BID_TIME);
    }
}
