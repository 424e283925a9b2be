/*
 * Splits the robot driver's learning rate into what the engineers give and what money has bought,
 * and lets the player try out a further investment. Setup reads everything afresh from the
 * challenge, research and finance managers, then ends in SetInvestment(0). SetInvestment alone
 * changes mInvestmentAmount, and redraws all that depends on it; nothing is spent until the invest
 * button calls BuyResearch.
 */
namespace Pitwall.View.Hub.ChallengeRuns;

/// <summary>How fast the robot driver learns, what that is owed to, and the means to buy more.</summary>
public sealed partial class RobotScreen : UIScreen
{
    /// <summary>
    /// Kept as a float so that dividing whole points by it gives a fraction for the bars instead of
    /// rounding down to 0.
    /// </summary>
    private const float CAP = NoSponsorsChallenge.ROBO_DRIVER_RESEARCH_CAP;

    // In millions.
    private int mInvestmentAmount;

    public RobotScreen() => screenName = ChallengeScreenTexts.Robot;

    private static NoSponsorsChallenge challenge => Game.instance.challengeManager.challengeAsNoSponsors!;
    private int pendingPoints => mInvestmentAmount * NoSponsorsChallenge.ROBO_DRIVER_RESEARCH_PER_MILLION;

    public override void OnEnter()
    {
        base.OnEnter();
        Setup();
    }

    private static string Signed(int inPercent) =>
        Signs.Percent(GameUtility.GetOptionalTextIntValueWithSign(inPercent, inAppendToZero: true));

    private void Setup()
    {
        int staffPoints = Game.instance.researchManager.GetStaffPoints();
        int staffRate = challenge.ConvertPointsToImprovementRate(staffPoints);
        // Zero points may already have a rate, which is taken off here. Say that is 5, the staff's
        // points give 12 and the full rate is 20: the staff bar reads +7, the investment bar +8,
        // and the 5 appears only in the total.
        int staffBonus = staffRate - challenge.ConvertPointsToImprovementRate(0);
        int rate = challenge.GetRobotDriverImprovementPercent();

        mTotalRate.text = Signs.Percent(rate);
        // Also stored in the parser's static field, which must be set before the text below is
        // localised.
        float pointsPerRace = StringVariableParser.floatValue1 = challenge.GetRobotDriverPointsPerRace();
        mRatePerRace.text = Localisation.Localise(
            Words.IsSingular(pointsPerRace) ? ChallengeScreenTexts.PointPerRace : ChallengeScreenTexts.PointsPerRace
        );
        mStaff.Set(Signed(staffBonus), staffPoints / CAP, inAnimated: true);
        mInvestment.Set(Signed(rate - staffRate), challenge.totalPoints / CAP, inAnimated: true);
        mInvested.value.text = GameUtility.GetCurrencyString(
            Math.Abs(Game.instance.financeManager.GetTransactionHistory(Transaction.Group.ResearchAndDevelopment))
        );

        mEngineers.DestroyChildren();
        foreach (Engineer engineer in Game.instance.player.team.engineers)
        {
            // With no staff points the share is 0, which avoids dividing by zero. Otherwise 30 of
            // 120 points with a bonus of 8 gives +2. Each share is rounded by itself, so they need
            // not add up to the bonus: three equal shares of 7 each show +2.
            float share = staffPoints == 0 ? 0f : (float)ResearchManager.GetResearchForEngineer(engineer) / staffPoints;
            mEngineers.Add(EngineerCard(engineer, Signed(Maths.RoundToInt(share * staffBonus))));
        }

        mControls.SetActive(challenge.canInvest);
        mSeasonOver.SetActive(!challenge.canInvest);
        SetInvestment(0);
    }

    private void SetInvestment(int inMillions)
    {
        mInvestmentAmount = inMillions;
        // What the total would be after buying. Minus is off at 0, so the amount cannot go
        // negative, and plus goes off once the estimate reaches the cap.
        int estimate = challenge.totalPoints + pendingPoints;
        (mAmount.minus.interactable, mAmount.plus.interactable) = (inMillions > 0, estimate < CAP);
        mInvest.Require(inMillions > 0, ChallengeScreenTexts.NothingToInvest);
        mCost.text = GameUtility.GetCurrencyString(inMillions * NoSponsorsChallenge.INVESTMENT_STEP);
        mNewRate.value.text = Signs.Percent(challenge.EstimateRobotDriverImprovementPercent(pendingPoints));
        mInvestment.bar.preview = estimate / CAP;
    }
}
