namespace Pitwall.View.People.Improvement;

public sealed class DistributePointsDialog : UIDialogBox
{
    private readonly UIPersonSummaryWidget mCard = new(UIPersonSummaryWidget.Shape.Tall);
    private readonly Label mPoints = new Label(Theme.Display).At(Anchor.Centre);
    private readonly Ring mProgress = new(null, 88f, Theme.Accent);
    private readonly Label mSubtitle = new Label(Theme.Muted).Wrap();
    private readonly UIGridList<UIPerformanceStat> mStats;
    private readonly Button mReset;
    private ImprovementPlan mPlan = null!;

    public DistributePointsDialog()
    {
        mStats = new(() => new UIPerformanceStat(UIPerformanceStat.Steps.Add).With(row => row.OnStatChanged += OnPointSpent), 2, Theme.Gap);
        mReset = new Button(ImprovementTexts.Reset, () => Plan(mPlan.driver), inIcon: Glyph.Restore).Small();
    }

    public void Show(Driver inDriver)
    {
        Open();
        mCard.Setup(inDriver);
        mProgress.AnimateTo(inDriver.improvement.pointProgress, inFromZero: true);
        Plan(inDriver);
    }

    public override void OnContinueButton()
    {
        ui.GetScreen<StaffScreen>().SetStatEditorModificationsDelta(mPlan.driver, mPlan.deltas);
        mPlan.Apply();
        Hide();
        ui.RefreshCurrentPage();
    }

    public override void OnBackButton()
    {
        if (mPlan.pointsSpent > 0)
            Plan(mPlan.driver);
        else
            Hide();
    }

    protected override Widget Build() =>
        new DialogFrame(ImprovementTexts.Title, DialogFrame.Wide, Glyph.TrendingUp)
        {
            new Row(Theme.Margin)
            {
                new Column(Theme.Gap)
                {
                    mCard.Grow(),
                    new Row(Theme.Gap) { mProgress.With(ring => ring.Add(mPoints)), mSubtitle.Grow().AlignY(Align.Centre) },
                }.Width(300f),
                mStats.Stretch().Grow().With(grid => grid.gap = new Vector2(40f, Theme.Gap)),
            }.Height(520f),
            Buttons(),
        }.With(frame => frame.header.Add(mReset));

    private void Plan(Driver inDriver)
    {
        mPlan = new ImprovementPlan(inDriver);
        mStats.Show(
            DriverStats.racingStatList,
            (row, stat) =>
                row.Setup(Localisation.GetEnumLocalisationID(stat), mPlan.stats[(int)stat], DriverStats.GetDescriptionForStat(stat))
        );
        OnPointSpent();
    }

    private void OnPointSpent()
    {
        bool hasSpent = mPlan.pointsSpent > 0;
        mPoints.text = $"{mPlan.pointsLeft}";
        mSubtitle.text = Words.Say(ImprovementTexts.PointsLeft, mPlan.driver.improvement.pointsToSpend);
        continueButtonInteractable = mReset.interactable = hasSpent;
        SetContinueButtonLabelLocalise(DealTexts.Confirm);
        SetBackButtonLabelLocalise(hasSpent ? ImprovementTexts.Undo : DealTexts.Cancel);
        foreach (UIPerformanceStat row in mStats.shownItems)
            row.SetImproveStats(mPlan.pointsLeft > 0);
    }
}
