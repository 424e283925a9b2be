/*
 * Runs the sale of one marketplace item against rival teams. Show creates a new PartAuction and
 * opens the dialog; Update then steps the auction and redraws from its phase, bid and clock. The
 * action button first seats the player, then starts the sale, and then bids. A win enables
 * Continue, which pays and opens the fitting screen, while withdrawing or being outbid closes the
 * dialog and reports the result. The auction holds the state of the sale, and this class adds
 * whether the player is seated.
 */
using static Pitwall.Model.Cars.Auctions.PartAuction;

namespace Pitwall.View.Cars.Marketplace;

/// <summary>The sale room: the lot, the hammer and the rivals. Back withdraws; Continue pays for a lot that has been won.</summary>
public sealed partial class AuctionDialogBox : UIDialogBox
{
    private bool mIsSeated;

    public AuctionDialogBox()
    {
        title = MarketplaceTexts.Auction;
        hideScreenCanvases = true;
        navBarSettings = new() { defaultContinueButtonLabel = MarketplaceTexts.Pay, defaultBackButtonLabel = MarketplaceTexts.Withdraw };
    }

    public PartAuction auction { get; private set; } = null!;

    public void Show(MarketplaceItem inItem)
    {
        auction = new PartAuction(inItem, RandomUtility.globalRandomInstance);
        // The handler is added to a new auction on each call, so it does not pile up from one sale
        // to the next.
        auction.OnBid += OnBid;
        mIsSeated = false;

        mLot.Setup(inItem, PlayerGarage.team.carManager.GetBestPart(inItem.partType));
        mEstimate.value.text = $"{Millions(auction.lowerEstimate)} – {Millions(auction.upperEstimate)}";
        mRoom.color = Theme.Lifted;
        mAuctionTeams.Show(auction.bidders, (widget, bidder) => widget.Setup(bidder));
        mNobody.SetActive(auction.bidders.Count == 0);
        // Brings the widgets into line with the new auction before the dialog opens.
        Refresh();
        Open();
    }

    public override void OnContinueButton()
    {
        Hide();
        // The move to the fitting screen is passed as a callback, leaving Pay to decide when it
        // happens.
        auction.Pay(() => ui.ChangeScreen<FitPartsScreen>());
    }

    public override void OnBackButton()
    {
        auction.Withdraw();
        ShowLoss(MarketplaceTexts.WithdrawnTitle);
    }

    // A stray key, Escape or Enter, must not give the lot away or pay for it.
    public override void OnAndroidBackButton() { }

    public override void OnEnterKey() { }

    protected override void Update()
    {
        // Kept from before the step so that the pulse and applause come once, on the change to
        // Won, and not on each update after it.
        Phase before = auction.phase;
        auction.Step(GameTimer.deltaTime);
        if (auction.phase == Phase.Won && before != Phase.Won)
        {
            mHammer.Pulse();
            Presenters.sound?.Play(SoundID.Applause);
        }

        Refresh();
        if (auction.phase == Phase.Lost)
            ShowLoss(MarketplaceTexts.OutbidTitle);
    }

    private static string Millions(int inAmount) => GameUtility.GetCurrencyStringMillions(inAmount);

    private void OnActionButton()
    {
        // Taking a seat uses up the first press, so the sale cannot start until the second.
        if (!mIsSeated)
            mIsSeated = true;
        else if (auction.phase == Phase.Waiting)
            auction.Start();
        else
            auction.PlacePlayerBid();
    }

    private void OnBid(float inInterestLost)
    {
        // The room takes the colour of the leading team. A bid has just been made, so a highest
        // bidder is expected here.
        mRoom.color = auction.highestBidder!.teamColors.carColor;
        mHighestBid.Pulse();
        Presenters.sound?.Play(SoundID.Tone);
        foreach (UIAuctionTeam widget in mAuctionTeams.shownItems)
            widget.OnBid(auction.highestBidder, inInterestLost);
    }

    private void Refresh()
    {
        // The cases below are tried in order: Waiting and Won settle the status by themselves,
        // then having no bidder means the sale is opening, and otherwise it depends on whether the
        // player leads.
        Phase phase = auction.phase;
        (mStatus.key, mStatus.color) = (phase, auction.highestBidder) switch
        {
            (Phase.Waiting, _) => (mIsSeated ? MarketplaceTexts.Ready : MarketplaceTexts.Welcome, Theme.Ink),
            (Phase.Won, _) => (MarketplaceTexts.Won, Theme.Good),
            (_, null) => (MarketplaceTexts.Opening, Theme.Ink),
            _ => auction.isPlayerLeading ? (MarketplaceTexts.Winning, Theme.Good) : (MarketplaceTexts.Losing, Theme.Warning),
        };
        mHammer.value = phase == Phase.Won ? 1f : auction.hammerClock;
        // The hammer falls as its clock runs: 50 degrees at 0, 25 at 0.5 and flat at 1. It is held
        // flat once the sale is ending or won.
        mHammer.icon.rotation = phase is Phase.AuctionEnd or Phase.Won ? 0f : RAISED_HAMMER * (1f - auction.hammerClock);
        mHighestBid.text = Millions(auction.currentBid);
        mHighestBidder.text = auction.highestBidder?.name ?? Localisation.Localise(MarketplaceTexts.OpeningPrice);
        // Hidden by alpha and not deactivated, so that the column does not shift when the bid
        // passes the estimate. A bid equal to the upper estimate does not count as over.
        mExceededEstimate.alpha = auction.currentBid > auction.upperEstimate ? 1f : 0f;

        string action =
            phase != Phase.Waiting ? MarketplaceTexts.Bid
            : mIsSeated ? MarketplaceTexts.Start
            : MarketplaceTexts.TakeSeat;
        mAction.label.text = Words.Say(action, auction.nextBid);
        // While the phase is Waiting the button seats the player or starts the sale, so it stays
        // enabled; after that it depends on whether the player may bid.
        mAction.interactable = phase == Phase.Waiting || auction.canPlayerBid;
        RequireForContinue(phase == Phase.Won, MarketplaceTexts.WinFirst);
        WaitForBack(mIsSeated, MarketplaceTexts.SitFirst);
    }

    private void ShowLoss(string inTitleKey)
    {
        Hide();
        ui.RefreshCurrentPage();
        // Set before the text is built, so that the sold message can name the buyer. With no
        // bidder the unsold message is used instead.
        StringVariableParser.stringValue1 = auction.highestBidder?.name ?? "";
        string text = Words.Say(auction.highestBidder is null ? MarketplaceTexts.Unsold : MarketplaceTexts.SoldTo, auction.currentBid);
        dialogs
            .GetDialog<GenericConfirmationDialogBox>()
            .Show(inCancelAction: null, "", inConfirmAction: null, MarketplaceTexts.Okay, text, inTitleKey);
    }
}
