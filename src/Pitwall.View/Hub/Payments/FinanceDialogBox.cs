using System.Collections;
using static Pitwall.View.Framework.Bars.UIAnimatedCurrencyHelper;

namespace Pitwall.View.Hub.Payments;

/// <summary>
/// Puts a movement of money or influence to the player. Nothing is booked until the bar has counted to the new figures.
/// A request made while another is showing waits its turn.
/// </summary>
public sealed partial class FinanceDialogBox : UIDialogBox
{
    private const float PAUSE_AFTER_COUNT = 1.2f;

    private readonly Queue<FinanceRequest> mWaiting = [];

    // The bar stays for its figures, which count to their new values.
    public FinanceDialogBox() => navBarSettings = new() { buttonsAreElsewhere = true };

    public FinanceRequest? request { get; private set; }

    private static FinanceManager finances => Game.instance.financeManager;

    public void Show(FinanceRequest inRequest)
    {
        if (IsActive())
        {
            mWaiting.Enqueue(inRequest);
            return;
        }

        request = inRequest;
        ShowTitle(inRequest);
        ShowFigures(inRequest);
        continueButtonActive = inRequest.isAffordable;
        backButtonActive =
            !inRequest.isAffordable || !(inRequest.tryHideCancel || Game.instance.tutorialManager.isRunningPartBuildTutorial);
        Open();
    }

    public override void OnContinueButton()
    {
        RequireForContinue(false, BarTexts.WaitToFinish);
        WaitForBack(false, BarTexts.WaitToFinish);
        StartRoutine(CountAndConfirm(request!));
    }

    public override void OnBackButton() => Close(request!.Cancel);

    protected override bool isContinueIrreversible => request?.isIrreversible == true;

    public override void OnForceHide()
    {
        request = null;
        mWaiting.Clear();
    }

    private void ShowTitle(FinanceRequest inRequest)
    {
        bool isRefused = !inRequest.isAffordable;
        string heading = Localisation.Localise(
            inRequest.total != 0 || inRequest.perRaceChange != 0 ? PaymentTexts.Transactions : PaymentTexts.Summary
        );
        mFrame.title.text = isRefused ? Localisation.Localise(PaymentTexts.Refused) : inRequest.title ?? heading;
        mSubtitle.text = isRefused ? Localisation.Localise(PaymentTexts.RefusedReason) : inRequest.subtitle ?? "";
        mSubtitle.SetActive(mSubtitle.text != "");
        mFrame.accent = GetAccent(isRefused ? GameEnums.Opinion.Poor : inRequest.opinion, inRequest.total);

        mRefusal.SetActive(isRefused);
        if (!isRefused)
            return;
        mBanker.Show(Sender.Of(App.instance.database.uniquePeopleDatabase.GetTheBank()));
        mShortfall.text = Words.Say(PaymentTexts.OverLimit, GameUtility.GetCurrencyString(inRequest.shortfall));
    }

    /// <summary>
    /// The band says how the game sees the deal. Its green is the colour of money coming in, so a purchase that the game thinks
    /// well of (an upgrade, a hire) takes the dialogs' own accent instead: a payment never reads as income.
    /// </summary>
    private static Color GetAccent(GameEnums.Opinion inOpinion, long inTotal) =>
        inOpinion switch
        {
            GameEnums.Opinion.Good or GameEnums.Opinion.Great or GameEnums.Opinion.Perfect => inTotal > 0
                ? UIColors.instance.financeDialogPositiveColor
                : Theme.Accent,
            GameEnums.Opinion.VeryPoor or GameEnums.Opinion.Poor => UIColors.instance.financeDialogNegativeColor,
            _ => UIColors.instance.financeDialogNeutralColor,
        };

    private void ShowFigures(FinanceRequest inRequest)
    {
        List<Transaction> listed = [.. inRequest.transactions.Where(transaction => transaction.signedAmount != 0)];
        mTable.SetActive(inRequest.isAffordable && listed.Count > 0);
        mEntries.Show(listed, (entry, transaction) => entry.Setup(transaction));
        mScroll.JumpTo(0f);
        (mTotal.text, mTotal.color) = (GameUtility.GetCurrencyString(inRequest.total), GameColours.GetCurrencyColor(inRequest.total));

        long perRace = finances.GetPerRaceNet();
        mPerRace.caption.key = perRace + inRequest.perRaceNetChange < 1 ? PaymentTexts.NewCostPerRace : PaymentTexts.NewIncomePerRace;
        mPerRace.Show(perRace, inRequest.isAffordable ? inRequest.perRaceNetChange : 0);
        mBalance.Show(UINavBarFigure.Read(Currency.TotalMoney), inRequest.total);
        mInfluence.Show(Game.instance.influenceManager.influence, inRequest.influenceChange);
        mFlavour.text = inRequest.influenceFlavourText ?? "";
        mFlavour.SetActive(mFlavour.text != "");

        mOutcomes.SetActive(mOutcomes.Any(outcome => outcome.activeSelf));
        mNothingToPay.SetActive(!mOutcomes.activeSelf && !mTable.activeSelf);
    }

    private IEnumerator CountAndConfirm(FinanceRequest inRequest)
    {
        UIAnimatedCurrencyHelper[] counters =
        [
            // While a race's bill is still to be booked the bar's cost is that weekend's, which what is paid now joins, and which a
            // change to the next races leaves as it is.
            Count(
                Currency.CostPerRace,
                UINavBarFigure.Read(Currency.CostPerRace),
                UINavBarFigure.isBillDrawnUp ? inRequest.total : inRequest.perRaceNetChange
            ),
            Count(Currency.TotalMoney, UINavBarFigure.Read(Currency.TotalMoney), inRequest.total),
            Count(Currency.Influence, UINavBarFigure.Read(Currency.Influence), inRequest.influenceChange),
        ];
        // The count is there to be watched, not waited for: a click or a key settles it at once.
        if (counters.Any(counter => counter.isAnimating))
        {
            mStamp.SetActive(true);
            mStamp.PopIn();
            bool isSkipped = false;
            while (!isSkipped && counters.Any(counter => counter.isAnimating))
            {
                yield return null;
                isSkipped = Stage.instance.anyInput;
                Array.ForEach(counters, counter => counter.OnUpdate());
            }
            Array.ForEach(counters, counter => counter.Finish());
            for (float waited = 0f; !isSkipped && waited < PAUSE_AFTER_COUNT; waited += Clock.unscaledDeltaTime)
            {
                yield return null;
                isSkipped = Stage.instance.anyInput;
            }
        }
        Close(inRequest.Confirm);
    }

    private UIAnimatedCurrencyHelper Count(Currency inCurrency, long inFrom, long inChange)
    {
        var counter = new UIAnimatedCurrencyHelper(inCurrency, topBar);
        counter.Animate(inFrom, inChange);
        return counter;
    }

    // The answer may well make another request, so the dialog is done with this one first.
    private void Close(Action inAnswer)
    {
        request = null;
        mStamp.SetActive(false);
        Hide();
        inAnswer();
        if (!IsActive() && !isDestroyed && mWaiting.TryDequeue(out FinanceRequest? next))
            Show(next);
    }
}
