/*
 * Builds the research screen's widgets: the total, blueprint and bar above, and the sources of the
 * points below. Most widgets are made once as fields and only put in place by Build, while Setup
 * and RefreshInvestment write the figures into them. The buttons call back into that same logic,
 * and the amount chosen but not yet paid, mInvestmentAmount, is what the minus and plus buttons
 * step from.
 */
namespace Pitwall.View.Cars.Research;

public sealed partial class ResearchScreen
{
    private readonly UIResearchBlueprint mBlueprint = new();
    private readonly Label mTotal = new(Theme.Hero);
    private readonly Label mStatus = new(Theme.Heading);
    private readonly Chip mFocus = new(inIsSolid: true);
    private readonly UIResearchBar mBar = new();
    /// <summary>
    /// The tints here and in the key come from the bar's own colours, so a number, its key and its
    /// stretch of the bar match.
    /// </summary>
    private readonly Label mStaffPoints = new Label(Theme.Heading).Tint(UIResearchBar.staffColour);
    private readonly UIGridList<EngineerShare> mEngineers = new(() => new(), 3, 12f);
    private readonly Label mInvestedPoints = new Label(Theme.Heading).Tint(UIResearchBar.investmentColour);
    private readonly Detail mInvestmentPointsPerRace = new(ResearchTexts.Rate);
    private readonly Detail mBoughtPointsPerRace = new(ResearchTexts.Bought);
    private readonly Detail mTotalInvestment = new(ResearchTexts.Spent);
    private readonly Detail mLastSeasonInvestment = new(ResearchTexts.SpentLastSeason);
    /// <summary>
    /// Kept in a field, unlike the other two keys, because Setup hides it when investment is
    /// closed. The bar's estimate is nought then as well.
    /// </summary>
    private readonly Widget mEstimateKey = Key(UIResearchBar.estimateColour, ResearchTexts.Estimate);
    private readonly Label mNewInvestmentCost = new Label(Theme.Title).Centred();
    private readonly Detail mNewInvestmentPointsPerRace = new(ResearchTexts.NewRate);
    private readonly Detail mEstimate = new(ResearchTexts.Estimate);
    /// <summary>
    /// These five are made in Build, since most of them need instance methods or other fields,
    /// which a field initialiser cannot refer to. Setup uses them, so Build must have run before
    /// the screen is entered.
    /// </summary>
    private Button mUpgradeChassis = null!;
    private Button mMinusButton = null!;
    private Button mPlusButton = null!;
    private Button mInvestButton = null!;
    private Panel mNewInvestment = null!;

    protected override Widget Build()
    {
        mUpgradeChassis = new Button(ResearchTexts.UpgradeChassis, OnChassisUpgradeButton, inIcon: Glyph.ArrowUpBold);
        // The amount is read at the press, not when the button is made, so each press moves one
        // million from the current choice. Nothing here stops it falling below nought:
        // RefreshInvestment does, by disabling the button at 0.
        mMinusButton = new IconButton(Glyph.Minus, () => RefreshInvestment(mInvestmentAmount - 1)).Named("Minus");
        mPlusButton = new IconButton(Glyph.Plus, () => RefreshInvestment(mInvestmentAmount + 1)).Named("Plus");
        mInvestButton = Button.Primary(ResearchTexts.Invest, OnInvest);
        mNewInvestment = new Panel(ResearchTexts.NewInvestment, Theme.SmallGap)
        {
            new Row { mMinusButton, mNewInvestmentCost.Grow(), mPlusButton }.Grow(),
            mNewInvestmentPointsPerRace,
            mEstimate,
            mInvestButton.Small().Margin(new Insets(0f, Theme.TinyGap, 0f, 0f)),
        };

        return new Column(Theme.Gap) { Progress().Grow(1.6f), Sources().Grow() };
    }

    /// <summary>Next year's car so far: the total and its key beside the blueprint, over the bar of the points from each source.</summary>
    private Widget Progress() =>
        new Column
        {
            new Row
            {
                // This column keeps a fixed width and the blueprint takes the rest of the row. The
                // spacer inside it parts the figures at the top from the colour key at the foot.
                new Column(Theme.TinyGap)
                {
                    new Label(Theme.Section, ResearchTexts.TotalResearch),
                    mTotal,
                    mStatus,
                    mFocus.Margin(0f, Theme.SmallGap),
                    new Spacer(),
                    Key(UIResearchBar.staffColour, ResearchTexts.Engineers),
                    Key(UIResearchBar.investmentColour, ResearchTexts.Investment),
                    mEstimateKey,
                }
                    .Width(320f)
                    .Pad(new Insets(Theme.Margin, Theme.Margin, Theme.Margin, 0f)),
                mBlueprint.Grow(),
            }.Grow(),
            // The bar's room is named, not the bar, so that a lesson's lit frame keeps clear of its captions.
            new Column { mBar }
                .Pad(Theme.SmallGap)
                .Named("ResearchBar")
                .Margin(
                    new Insets(Theme.Margin - Theme.SmallGap, 20f - Theme.SmallGap, Theme.Margin - Theme.SmallGap, 12f - Theme.SmallGap)
                ),
        }.Fill(Theme.Panel, Theme.Radius);

    /// <summary>Where the points come from: the engineers, the money put in so far, and what more money would bring.</summary>
    private Widget Sources() =>
        new Row(Theme.Gap)
        {
            new Panel(ResearchTexts.Engineers) { mEngineers.Stretch().Grow() }
                .Aside(mStaffPoints)
                .Grow(),
            new Panel(ResearchTexts.Investment)
            {
                new Column
                {
                    // When investment is closed, Setup hides the upgrade button under these four
                    // lines and gives their values the Title style in place of Strong.
                    mInvestmentPointsPerRace.Grow(),
                    mBoughtPointsPerRace.Grow(),
                    mTotalInvestment.Grow(),
                    mLastSeasonInvestment.Grow(),
                }.Grow(),
                mUpgradeChassis.Small(),
            }
                .Aside(mInvestedPoints)
                .Grow(),
            mNewInvestment.Grow(),
        };

    /// <summary>
    /// One entry of the colour key: a square in the given colour beside its caption.
    /// </summary>
    private static IconLabel Key(Color inColor, string inCaptionKey) => new(Glyph.SquareRounded, Theme.Caption, inCaptionKey, inColor);

    /// <summary>
    /// One engineer's portrait, name and share of the points. The grid makes these through its
    /// factory and Setup fills them, so Setup has to write everything that differs between
    /// engineers.
    /// </summary>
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
            // The name's text takes its person from this shared static, so it must be set before
            // Localise is called, or the label could name whoever was set last.
            StringVariableParser.subjectPerson = inEngineer;
            mName.text = Localisation.Localise(ResearchTexts.EngineerName);
            // Points is a private helper of the enclosing screen, within reach because this class
            // is nested in it.
            mPoints.text = Points(ResearchManager.GetResearchForEngineer(inEngineer));
        }
    }
}
