/*
 * Builds the robot driver's page: the learning rate beside the poster, then the engineers'
 * contribution above the investment and its controls. The widgets are empty until Setup fills
 * them, and the stepper and invest button lead back into SetInvestment and Setup, which keep the
 * figures in step with the chosen amount.
 */
namespace Pitwall.View.Hub.ChallengeRuns;

public sealed partial class RobotScreen
{
    private readonly Label mTotalRate = new(Theme.Hero);
    private readonly Label mRatePerRace = new(Theme.Muted);
    private readonly StatBar mStaff = new(ChallengeScreenTexts.Engineers, Theme.Info);
    private readonly StatBar mInvestment = new(ChallengeScreenTexts.Investment, Theme.Accent);
    private readonly Row mEngineers = new(Theme.SmallGap);
    private readonly Figure mInvested = new(ChallengeScreenTexts.InvestedThisSeason);
    private readonly Figure mNewRate = new(ChallengeScreenTexts.NewRate);
    private readonly Label mCost = new(Theme.Title);
    private readonly Label mSeasonOver = new(Theme.Muted, ChallengeScreenTexts.SeasonOver);
    private readonly Row mControls = new(Theme.Gap);
    /// <summary>
    /// These two are made in Build and not here, since their callbacks use the instance, which a
    /// field initialiser cannot do. SetInvestment touches both, so Build has to run before it.
    /// </summary>
    private Stepper mAmount = null!;
    private Button mInvest = null!;

    protected override Widget Build()
    {
        // The stepper reports a change and not a total, so it is added to the amount already
        // chosen: at 3, a step of -1 asks for 2. It also carries mCost, the label that
        // SetInvestment rewrites.
        mAmount = new Stepper(mCost, step => SetInvestment(mInvestmentAmount + step)).Height(Theme.ControlHeight);
        // The amount is read at the press, not when the button is built. Setup goes along as the
        // callback; when it runs, it rereads the totals and puts the chosen amount back to 0.
        mInvest = Button.Primary(ChallengeScreenTexts.Invest, () => challenge.BuyResearch(mInvestmentAmount, Setup), Glyph.Chip);
        mControls.Add([mAmount.Grow(), mInvest.Grow()]);

        return new Row(Theme.Gap)
        {
            new Panel(inGap: Theme.SmallGap)
            {
                new ChallengePoster().With(poster => poster.Setup(Challenge.ChallengeType.NoSponsors)).Grow(),
                new Label(Theme.Section, ChallengeScreenTexts.LearningRate).Margin(new Insets(0f, 12f, 0f, 0f)),
                mTotalRate,
                mRatePerRace,
            }.Grow(2f),
            new Column(Theme.Gap)
            {
                new Panel(inGap: Theme.Gap) { mStaff, mEngineers.Grow() }.Grow(),
                new Panel(inGap: Theme.Gap)
                {
                    mInvestment,
                    new Grid(2, Theme.Gap) { mInvested, mNewRate },
                    new Label(Theme.Section, ChallengeScreenTexts.NewInvestment),
                    mControls,
                    mSeasonOver,
                },
            }.Grow(3f),
        };
    }

    /// <summary>
    /// The share arrives as finished text, already signed and rounded by Setup.
    /// </summary>
    private static Card EngineerCard(Engineer inEngineer, string inShare) =>
        new Card
        {
            new UICharacterPortrait().With(portrait => portrait.SetPortrait(inEngineer)).Grow(),
            new Row(Theme.SmallGap)
            {
                new Label(Theme.Strong) { text = inEngineer.lastName }.Grow(),
                new Label(Theme.Heading) { text = inShare }.Tint(Theme.Info),
            },
        }.Grow();
}
