namespace Pitwall.View.Cars.Research;

public sealed partial class ResearchScreen
{
    private readonly UIResearchBlueprint mBlueprint = new();
    private readonly Label mTotal = new(Theme.Hero);
    private readonly Label mStatus = new(Theme.Heading);
    private readonly Chip mFocus = new(inIsSolid: true);
    private readonly UIResearchBar mBar = new();
    private readonly Label mStaffPoints = new Label(Theme.Heading).Tint(UIResearchBar.staffColour);
    private readonly UIGridList<EngineerShare> mEngineers = new(() => new(), 3, 12f);
    private readonly Label mInvestedPoints = new Label(Theme.Heading).Tint(UIResearchBar.investmentColour);
    private readonly Figure mRate = new(ResearchTexts.Rate);
    private readonly Figure mSpent = new(ResearchTexts.Spent);
    private readonly Label mCost = new Label(Theme.Title).Centred();
    private readonly Detail mNewRate = new(ResearchTexts.NewRate);
    private readonly Detail mEstimate = new(ResearchTexts.Estimate);
    private Button mUpgradeChassis = null!;
    private Button mMinus = null!;
    private Button mPlus = null!;
    private Button mInvest = null!;
    private Panel mNewInvestment = null!;

    protected override Widget Build()
    {
        mUpgradeChassis = new Button(
            ResearchTexts.UpgradeChassis,
            () => dialogs.GetDialog<ChassisUpgradeDialogBox>().Show(),
            inIcon: Glyph.ArrowUpBold
        );
        mMinus = new IconButton(Glyph.Minus, () => ChooseInvestment(mInvestmentAmount - 1)).Named("Minus");
        mPlus = new IconButton(Glyph.Plus, () => ChooseInvestment(mInvestmentAmount + 1)).Named("Plus");
        mInvest = Button.Primary(ResearchTexts.Invest, () => research.Invest(mInvestmentAmount, Setup));
        mNewInvestment = new Panel(ResearchTexts.NewInvestment, Theme.SmallGap)
        {
            new Row { mMinus, mCost.Grow(), mPlus }.Grow(),
            mNewRate,
            mEstimate,
            mInvest.Small().Margin(new Insets(0f, Theme.TinyGap, 0f, 0f)),
        };

        return new Column(Theme.Gap)
        {
            new Column
            {
                new Row
                {
                    new Column(Theme.TinyGap)
                    {
                        new Label(Theme.Section, ResearchTexts.TotalResearch),
                        mTotal,
                        mStatus,
                        new Spacer(),
                        mFocus,
                    }
                        .Width(300f)
                        .Pad(Theme.Margin),
                    mBlueprint.Grow(),
                }.Grow(),
                mBar.Named("ResearchBar").Margin(new Insets(Theme.Margin, 20f, Theme.Margin, 12f)),
            }
                .Fill(Theme.Panel, Theme.Radius)
                .Grow(1.6f),
            new Row(Theme.Gap)
            {
                new Panel(ResearchTexts.Engineers) { mEngineers.Stretch().Grow() }
                    .Aside(mStaffPoints)
                    .Grow(),
                new Panel(ResearchTexts.Investment) { new Row(12f) { mRate.Grow(), mSpent.Grow() }.Grow(), mUpgradeChassis }
                    .Aside(mInvestedPoints)
                    .Grow(),
                mNewInvestment.Grow(),
            }.Grow(),
        };
    }

    private sealed class EngineerShare : Column
    {
        private readonly UICharacterPortrait mPortrait = new();
        private readonly Label mName = new Label(Theme.Strong).Centred();
        private readonly Label mPoints = new Label(Theme.Caption).Centred();

        public EngineerShare()
            : base(2f) => Add([mPortrait.Fill(Theme.Raised, Theme.Radius).Grow(), mName, mPoints]);

        public void Setup(Engineer inEngineer)
        {
            mPortrait.SetPortrait(inEngineer);
            StringVariableParser.subjectPerson = inEngineer;
            mName.text = Localisation.Localise(ResearchTexts.EngineerName);
            mPoints.text = Words.Say(ResearchTexts.Points, ResearchManager.GetResearchForEngineer(inEngineer));
        }
    }
}
