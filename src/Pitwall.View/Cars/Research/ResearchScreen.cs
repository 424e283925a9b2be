/*
 * Shows the research so far and lets the player choose and pay an investment. OnEnter picks the
 * navigation bar and calls Setup, which writes every figure and ends by setting the chosen amount
 * to nought. Minus and plus go through RefreshInvestment, which stores the amount and redraws all
 * that depends on it. Invest hands the amount to the research manager, with Setup as the callback.
 */
namespace Pitwall.View.Cars.Research;

/// <summary>The work on next year's car. In the season it takes investment; in the winter it is a step on the way to the suppliers.</summary>
public sealed partial class ResearchScreen : UIScreen
{
    // Millions chosen and not yet paid.
    private int mInvestmentAmount;

    public ResearchScreen() => screenName = CarScreenTexts.Research;

    private static ResearchManager research => Game.instance.researchManager;
    /// <summary>
    /// False in any state but pre-season, and in pre-season too outside its car development step.
    /// </summary>
    private static bool isInCarDevelopment => Game.instance.stateManager.currentState is PreSeasonState state && state.IsInCarDevState();

    public override void OnEnter()
    {
        // Chosen at each entry because it depends on the game's state: the full bar while
        // investment is open, a plain one when it is closed, and no Back in car development.
        navBarSettings = research.isOpenForInvestment ? new() : NavigationBarSettings.Plain with { showBackButton = !isInCarDevelopment };
        base.OnEnter();
        Setup();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        // Car development comes first and goes straight on to the suppliers without asking.
        // Elsewhere an amount chosen but not paid brings up a question, and the state manager
        // moves on only from its answer. With nothing pending, the game state handles the press.
        if (isInCarDevelopment)
            ui.ChangeScreen<PreSeasonSupplierScreen>();
        else if (mInvestmentAmount > 0)
            dialogs
                .GetDialog<GenericConfirmationDialogBox>()
                .Ask(ResearchTexts.Confirm, ResearchTexts.Uninvested, Game.instance.stateManager.OnContinueButton);
        else
            return NavigationButtonEvent.LetGameStateHandle;
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override IEnumerable<NavTab> GetTabs() => research.isOpenForInvestment ? CarTabs.Get() : [];

    private static void OnChassisUpgradeButton() => dialogs.GetDialog<ChassisUpgradeDialogBox>().Show();

    /// <summary>
    /// The amount is not cleared here. That happens when the manager calls Setup back, which also
    /// shows the new figures.
    /// </summary>
    private void OnInvest() => research.Invest(mInvestmentAmount, Setup);

    private void Setup()
    {
        mBlueprint.car.Show(UIResearchBar.progress);
        mTotal.text = $"{research.GetTotalResearch()}";
        mStatus.key = UIResearchBar.status;
        // The chip is hidden until a focus is chosen, and is filled only when there is one.
        mFocus.SetActive(DesignFocusLook.chosen is not null);
        if (DesignFocusLook.chosen is { } focus)
            mFocus.Set(Localisation.Localise(focus.nameKey), focus.color).Tip(focus.effectKey).icon = focus.icon;

        mStaffPoints.text = Points(research.GetStaffPoints());
        mEngineers.Show(PlayerGarage.team.engineers, (widget, engineer) => widget.Setup(engineer));
        mInvestedPoints.text = Points(research.GetTotalInvestmentPoints());
        mInvestmentPointsPerRace.value.text = PointsPerRace(research.GetInvestmentPointsPerRace());
        // Every race brings points of its own, so the rate can stand well above nought with nothing spent: say how much was paid for.
        mBoughtPointsPerRace.value.text = PointsPerRace(research.GetBoughtInvestmentPointsPerRace());
        mLastSeasonInvestment.value.text = GameUtility.GetCurrencyString(research.GetPreviousSeasonInvestment());
        // Abs drops the sign, so a history of -3,000,000 is shown as 3,000,000 spent.
        mTotalInvestment.value.text = GameUtility.GetCurrencyString(
            Math.Abs(Game.instance.financeManager.GetTransactionHistory(Transaction.Group.ResearchAndDevelopment))
        );
        // Require ties the button to a condition and gives the reason when it fails, while
        // SetActive takes it off the screen when investment is closed.
        mUpgradeChassis.Require(research.isChassisUpgradeOnOffer, ResearchTexts.UpgradeNeeds);
        mUpgradeChassis.SetActive(research.isOpenForInvestment);
        mNewInvestment.SetActive(research.isOpenForInvestment);
        mEstimateKey.SetActive(research.isOpenForInvestment);
        foreach (Detail line in (Detail[])[mInvestmentPointsPerRace, mBoughtPointsPerRace, mTotalInvestment, mLastSeasonInvestment])
            line.value.style = research.isOpenForInvestment ? Theme.Strong : Theme.Title;
        // Comes last and drops any unpaid choice, so the bar, cost and estimate start again from
        // nought.
        RefreshInvestment(0);
    }

    /// <summary>
    /// The only place that sets mInvestmentAmount, so the stored amount and what is shown stay in
    /// step.
    /// </summary>
    private void RefreshInvestment(int inMillions)
    {
        mInvestmentAmount = inMillions;
        int rate = research.GetRateAfterInvesting(inMillions);
        mBar.Show(inMillions);
        mNewInvestmentCost.text = GameUtility.GetCurrencyString(inMillions * GameStatsConstants.millionScalar);
        mNewInvestmentPointsPerRace.value.text = $"{rate}";
        mEstimate.value.text = Points(research.EstimateResearchTotal(rate));
        mMinusButton.interactable = inMillions > 0;
        // Tested on the amount now chosen, not the next one: with a cap of 100, an estimate of 98
        // still allows another press, and one of 100 does not.
        mPlusButton.Require(research.EstimateResearchTotal(rate) < research.GetResearchCap(), ResearchTexts.AtCap);
        mInvestButton.Require(inMillions > 0, ResearchTexts.ChooseAmount);
    }

    // A count of research points, singular where the language counts it so ("0 point" in French).
    private static string Points(int inPoints) => Words.Count(inPoints, ResearchTexts.OnePoint, ResearchTexts.Points);

    private static string PointsPerRace(int inPoints) => Words.Count(inPoints, ResearchTexts.OnePointPerRace, ResearchTexts.PointsPerRace);
}
