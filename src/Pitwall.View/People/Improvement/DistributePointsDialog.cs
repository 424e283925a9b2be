/*
 * Lets the player spend a driver's improvement points on racing stats. The spending happens in an
 * ImprovementPlan: the rows work on its stats, and each change runs OnPointSpent, which brings the
 * figures, buttons and rows into line with it. Continue applies the plan to the driver, while
 * reset and undo replace it with a fresh one. Show must come before any button is used, because it
 * makes the first plan.
 */
namespace Pitwall.View.People.Improvement;

public sealed class DistributePointsDialog : UIDialogBox
{
    private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Tall);
    private readonly Label mPointsToSpendText = new Label(Theme.Display).At(Anchor.Centre);
    private readonly Ring mFractionalFill = new(null, 88f, Theme.Accent);
    private readonly Label mSubtitle = new Label(Theme.Muted).Wrap();
    private readonly UIGridList<UIPerformanceStat> mPerformanceStatsGrid;
    private readonly Button mResetButton;
    private DialogFrame mFrame = null!;
    private ImprovementPlan mPlan = null!;

    public DistributePointsDialog()
    {
        mPerformanceStatsGrid = new(
            () => new UIPerformanceStat(UIPerformanceStat.Steps.Add).With(row => row.OnStatChanged += OnPointSpent),
            2,
            Theme.Gap
        );
        // The driver is read from the plan at the click, so one button serves whichever driver is
        // shown.
        mResetButton = new Button(ImprovementTexts.Reset, () => Plan(mPlan.driver), inIcon: Glyph.Restore).Small();
    }

    public void Show(Driver inDriver)
    {
        // The title is about this one driver, and agrees with the driver where the language asks for it.
        StringVariableParser.subjectPerson = inDriver;
        Open();
        mCard.Setup(inDriver);
        mFrame.title.text = Localisation.Localise(ImprovementTexts.Title);
        mFractionalFill.AnimateTo(inDriver.improvement.pointProgress, inFromZero: true);
        Plan(inDriver);
    }

    public override void OnContinueButton()
    {
        // The staff screen gets the changes first, then the plan is applied, and the page is
        // refreshed last so that it draws the driver after both.
        ui.GetScreen<StaffScreen>().SetStatEditorModificationsDelta(mPlan.driver, mPlan.deltas);
        mPlan.Apply();
        Hide();
        ui.RefreshCurrentPage();
    }

    public override void OnBackButton()
    {
        // With points spent, back only undoes them and the dialog stays open. Pressed again, with
        // nothing spent, it closes.
        if (mPlan.pointsSpent > 0)
            Plan(mPlan.driver);
        else
            Hide();
    }

    protected override Widget Build() =>
        // Titled when shown, since the title agrees with the driver shown.
        new DialogFrame(null, DialogFrame.Wide, Glyph.TrendingUp)
        {
            new Row(Theme.Margin)
            {
                new Column(Theme.Gap)
                {
                    mCard.Grow(),
                    new Row(Theme.Gap)
                    {
                        mFractionalFill.With(ring => ring.Add(mPointsToSpendText)),
                        mSubtitle.Grow().AlignY(Align.Centre),
                    },
                }.Width(300f),
                mPerformanceStatsGrid.Stretch().Grow().With(grid => grid.gap = new Vector2(40f, Theme.Gap)),
            }.Height(520f),
            Buttons(),
        }.With(frame => (mFrame = frame).header.Add(mResetButton));

    /// <summary>
    /// Starts over with nothing spent, on opening, reset and undo alike.
    /// </summary>
    private void Plan(Driver inDriver)
    {
        mPlan = new ImprovementPlan(inDriver);
        // The rows have to be set up again for each plan, since they were given stats of the one
        // before.
        mPerformanceStatsGrid.Show(
            DriverStats.racingStatList,
            (row, stat) =>
                row.Setup(Localisation.GetEnumLocalisationID(stat), mPlan.stats[(int)stat], DriverStats.GetDescriptionForStat(stat))
        );
        // Called though nothing was spent, to bring points, labels and buttons into line with the
        // new plan.
        OnPointSpent();
    }

    private void OnPointSpent()
    {
        bool hasSpent = mPlan.pointsSpent > 0;
        // With 1 point left of 3 to spend, the ring shows 1, the singular wording is picked for
        // that 1, and the text is given the 3.
        mPointsToSpendText.text = $"{mPlan.pointsLeft}";
        // The words beside the ring agree with its figure, the points left.
        mSubtitle.text = Words.Say(
            Words.IsSingular(mPlan.pointsLeft) ? ImprovementTexts.PointLeft : ImprovementTexts.PointsLeft,
            mPlan.driver.improvement.pointsToSpend
        );
        // Confirming is barred until at least one point is spent, with SpendFirst as the reason.
        RequireForContinue(hasSpent, ImprovementTexts.SpendFirst);
        mResetButton.interactable = hasSpent;
        SetContinueButtonLabelLocalise(DealTexts.Confirm);
        // The label follows what OnBackButton will do: undo while points are spent, cancel
        // otherwise.
        SetBackButtonLabelLocalise(hasSpent ? ImprovementTexts.Undo : DealTexts.Cancel);
        // Once no points are left, the rows are told that none can be raised further.
        foreach (UIPerformanceStat row in mPerformanceStatsGrid.shownItems)
            row.SetImproveStats(mPlan.pointsLeft > 0);
    }
}
