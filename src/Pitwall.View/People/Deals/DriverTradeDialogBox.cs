/*
 * Puts a rival team's trade to the player and passes on the answer. Show stores the trade with its
 * callbacks, fills the box for a sale or a swap and opens it; Continue and Back then read the
 * stored offer and call Accept or Reject. One box serves both kinds of trade, so Show sets the
 * parts that differ between them on every call.
 */
namespace Pitwall.View.People.Deals;

public sealed class DriverTradeDialogBox : UIDialogBox
{
    private readonly DialogFrame mFrame = new(null, DialogFrame.Wide, Glyph.AccountSwitch);
    private readonly UITeamLogo mLogo = new();
    private readonly Label mPosition = new(Theme.Muted);
    private readonly Label mMessage = new Label(Theme.Lead).Wrap();
    private readonly Label mMoneyAmount = new Label(Theme.Display).Right();
    private readonly UIPersonSummaryWidget mPlayerDriver = new(UIPersonSummaryWidget.Shape.Small, UIPersonSummaryWidget.Sections.Details);
    private readonly UIPersonSummaryWidget mTradeDriver = new(UIPersonSummaryWidget.Shape.Small, UIPersonSummaryWidget.Sections.Details);
    private readonly Icon mArrow = new(inSize: Icon.Large, inTint: Theme.Quiet);
    private readonly UICar mCar = new();
    private readonly Room mBuyer = new(Room.Kind.Garage);
    /// <summary>
    /// Replaced by each Show and read by both buttons, so Show has to run before either is pressed.
    /// </summary>
    private (DriverTrade trade, Action? onSuccess, Action? onFail) mOffer;

    public void Show(DriverTrade inTrade, Action? inOnSuccess, Action? inOnFail)
    {
        mOffer = (inTrade, inOnSuccess, inOnFail);
        mFrame.title.key = inTrade.isSale ? HiringTexts.SaleTitle : HiringTexts.SwapTitle;
        mLogo.SetTeam(inTrade.rivalTeam);
        mPosition.text = Words.SayPlace(DealTexts.TeamPosition, inTrade.rivalTeam.GetCurrentChampionshipPosition(), UtilityTexts.Team);
        mMessage.text = inTrade.GetMessage();
        (mMoneyAmount.text, mMoneyAmount.color) = (GameUtility.GetCurrencyString(inTrade.payment), Theme.Signed(inTrade.payment));
        // A payment of exactly 0 hides the amount; a negative one stays visible, coloured by its
        // sign.
        mMoneyAmount.SetActive(inTrade.payment != 0);
        mArrow.sprite = inTrade.isSale ? Glyph.ArrowRightBold : Glyph.SwapHorizontalBold;
        mPlayerDriver.Setup(inTrade.playerDriver);
        mTradeDriver.Setup(inTrade.rivalDriver);
        // A sale brings no driver in return, so the buyer's garage with its car takes the second
        // place.
        mTradeDriver.SetActive(!inTrade.isSale);
        mBuyer.SetActive(inTrade.isSale);
        mBuyer.color = mFrame.accent = Theme.Legible(inTrade.rivalTeam.teamColors.carColor);
        mCar.SetupForTeam(inTrade.rivalTeam);
        SetBackButtonLabelLocalise(RosterTexts.Reject);
        SetContinueButtonLabelLocalise(inTrade.isSale ? DealTexts.AcceptSale : DealTexts.AcceptSwap);
        Open();
    }

    public override void OnContinueButton()
    {
        // The parts are copied to locals so that the callback below keeps this trade, even if
        // another Show has replaced mOffer by then.
        var (trade, onSuccess, onFail) = mOffer;
        Hide();
        // The second callback opens the box again with the same trade instead of calling onFail,
        // so the player can still answer.
        trade.Accept(onSuccess, () => Show(trade, onSuccess, onFail));
    }

    public override void OnBackButton()
    {
        Hide();
        mOffer.trade.Reject(mOffer.onFail);
    }

    // A stray key, Escape or Enter, must not answer for the player: yes gives a driver away.
    public override void OnAndroidBackButton() { }

    protected override bool isContinueIrreversible => true;

    protected override Widget Build()
    {
        mFrame.header.Add([mPosition, mLogo.Height(48f)]);

        mFrame.Add([
            new Row(Theme.Margin) { mMessage.Grow().AlignY(Align.Centre), mMoneyAmount },
            new Row(Theme.SmallGap)
            {
                mPlayerDriver.Fill(Theme.Ground, Theme.Radius).Grow(),
                mArrow,
                mTradeDriver.Fill(Theme.Ground, Theme.Radius).Grow(),
                mBuyer.Stand(Theme.SmallGap, mCar).Grow(),
            },
            Buttons(),
        ]);
        return mFrame;
    }
}
