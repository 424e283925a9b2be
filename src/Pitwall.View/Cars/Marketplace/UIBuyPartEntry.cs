/*
 * Presents one market listing as a pressable card and starts the deal when it is pressed. Setup
 * does the filling: it stores the listing, dresses the card and chooses the wording, price and
 * colour of its foot. A press comes later and works from the stored listing, so Setup has to run
 * first.
 */
namespace Pitwall.View.Cars.Marketplace;

/// <summary>One listing. Pressing it buys, steals or goes to the auction, as its foot says.</summary>
public sealed class UIBuyPartEntry : Pressable
{
    private readonly UIMarketplaceItemCard mCard = new();
    private readonly IconDisc mLegendary = new IconDisc(Glyph.Crown, 40f, Theme.Ground)
        .Fill(Theme.Warning, Theme.Round)
        .Tip(MarketplaceTexts.Legendary);
    private readonly Label mWeeksRemaining = new(Theme.Caption);
    private readonly IconLabel mAction = new(null, Theme.Small with { capitals = true });
    private readonly Label mPriceText = new Label(Theme.Heading).Right();

    public UIBuyPartEntry()
    {
        this.Fill(Theme.Lifted, Theme.Radius).Height(292f);
        (disabledAlpha, borderWidth) = (0.65f, 2f);
        OnClick += OnBuyButton;
        Add([
            new Column
            {
                mCard.Grow(),
                new Row(Theme.SmallGap) { new Column(2f) { mAction, mWeeksRemaining }.Grow(), mPriceText }.Pad(Theme.Gap, Theme.SmallGap),
            },
            mLegendary.At(Anchor.TopLeft).Margin(12f, 50f),
        ]);
    }

    /// <summary>
    /// Null until Setup has run. OnBuyButton reads it at the moment of the press, so a card that is
    /// set up again deals in its latest listing.
    /// </summary>
    public MarketplaceItem item { get; private set; } = null!;

    public void Setup(MarketplaceItem inItem, CarPart inPlayerPart)
    {
        item = inItem;
        mCard.Setup(inItem, inPlayerPart);
        // A patch gets no crown, whatever its category. The border below follows the crown, so the
        // two agree.
        mLegendary.SetActive(!inItem.isPartPatch && inItem.category == PartsMarketplace.PartCategory.Legendary);
        border = mLegendary.activeSelf ? Theme.Warning : Color.clear;
        // Set before the wording is chosen, because the first case of stay reads it.
        interactable = Game.instance.partsMarketplace.CanBuy(inItem);

        (mAction.label.key, mAction.icon.sprite, mAction.icon.tint, mPriceText.text) = inItem switch
        {
            { toBeAuctioned: true } => (MarketplaceTexts.Auction, Glyph.Gavel, Theme.Warning, Money(inItem.GetAuctionPrice())),
            { isStolenPart: true } => (MarketplaceTexts.Steal, Glyph.Incognito, Theme.Caution, Influence(inItem.GetInfluencePrice())),
            _ => (MarketplaceTexts.Buy, Glyph.Cart, Theme.Accent, Money(inItem.GetPrice())),
        };
        mAction.label.color = mAction.icon.tint;

        // The first match wins, so a listing that can't be bought says so even when it is new, and
        // a new one hides its weeks. An older listing with weeksLeft 3 gives WeeksLeft with 3, and
        // one with 0 gives LastChance.
        string stay = inItem switch
        {
            _ when !interactable => MarketplaceTexts.TooLittleInfluence,
            { isNew: true } => MarketplaceTexts.New,
            { weeksLeft: 1 } => MarketplaceTexts.OneWeekLeft,
            { weeksLeft: > 1 } => MarketplaceTexts.WeeksLeft,
            _ => MarketplaceTexts.LastChance,
        };
        mWeeksRemaining.text = Words.Say(stay, inItem.weeksLeft);
    }

    private static string Money(int inAmount) => GameUtility.GetCurrencyString((long)inAmount);

    private static string Influence(int inAmount) => $"{Markup.Colored(Markup.Icon(Glyph.Handshake), Theme.Caution)} {inAmount}";

    private void OnBuyButton()
    {
        UIManager ui = UIManager.instance;
        // Only an auction needs its dialog. Stolen parts take the same Buy call as ordinary ones,
        // and the fitting screen is opened from the callback.
        if (item.toBeAuctioned)
            ui.dialogBoxManager.GetDialog<AuctionDialogBox>().Show(item);
        else
            Game.instance.partsMarketplace.Buy(item, () => ui.ChangeScreen<FitPartsScreen>());
    }
}
