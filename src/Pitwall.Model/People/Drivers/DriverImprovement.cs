/*
 * Adds a driver's gain after each event to a running fraction and turns whole numbers of it into
 * points to spend. The gain starts from an age curve and is then adjusted for dilemmas, the
 * player's bonuses and traits. Points already banked count against the remaining potential, so a
 * driver can't bank more than can be used. Start must set the driver first, and OnEventEnd then
 * does the work, ending with automatic spending for drivers outside the player's team.
 */
namespace Pitwall.Model.People.Drivers;

/// <summary>Turns races into improvement points, fastest at the driver's peak. Computer drivers spend theirs by themselves.</summary>
public sealed class DriverImprovement
{
    private const float YOUTH_RATE = 0.5f;
    private const float BACKSTORY_BONUS = 0.5f;
    private const float HEADQUARTERS_BONUS = 0.25f;
    private const int AI_MIN_DAYS_TO_HOLD_POINT = 30;
    private const int AI_MAX_DAYS_TO_HOLD_POINT = 44;

    private int mPointsToSpend;
    private float mFractionalPoints;
    private int mPointsToAnimate;
    private float mPreviousFractionalPoints;
    /// <summary>
    /// A running sum that nothing here resets; an effect is taken back by adding its negative.
    /// </summary>
    private float mDilemmaModifiers;
    private Driver mDriver = null!;
    private DateTime mLastPointsSpentDate;

    public int pointsToSpend => mPointsToSpend;
    public int pointsToAnimate => mPointsToAnimate;
    public bool canImprove => mPointsToSpend > 0 || mDriver.stats.GetPotentialRemaining() > 0;
    public float previousPointProgress => mPreviousFractionalPoints;
    public float pointProgress
    {
        get => mFractionalPoints;
        set => mFractionalPoints = value;
    }

    public void Start(Driver inDriver)
    {
        mDriver = inDriver;
        mFractionalPoints = RandomUtility.GetRandom(0.2f, 0.6f);
    }

    public void SetImprovementPoints(int inPoints, bool inAnimate)
    {
        // Asking for 8 points with 5 of potential left banks 5.
        mPointsToSpend = Math.Clamp(inPoints, 0, mDriver.stats.GetPotentialRemaining());
        mPointsToAnimate = inAnimate ? mPointsToSpend : 0;
    }

    public void AddDilemmaModifier(float inDelta) => mDilemmaModifiers += inDelta;

    public void OnPointsAnimated() => mPointsToAnimate = 0;

    public float GetImprovementRateForAge()
    {
        ChallengeManager challenges = Game.instance.challengeManager;
        if (challenges.isNoSponsors && challenges.challengeAsNoSponsors is { } robots && robots.IsRoboDriver(mDriver))
            return robots.GetRobotDriverImprovementRate();

        DateTime now = Game.instance.time.now;
        DateTime youth = mDriver.dateOfBirth.AddYears(GameStatsConstants.ageAtMinImprovement);
        DateTime peak = mDriver.dateOfBirth.AddYears(mDriver.peakAge);
        // Rises from 0.5 to 1 up to the peak, then falls to 0 over the peak's duration. Halfway to
        // the peak gives 0.75, and so does one year into a duration of four.
        float share =
            now < peak ? Maths.Lerp(YOUTH_RATE, 1, Progress(youth, peak)) : 1 - Progress(peak, peak.AddDays(365 * mDriver.peakDuration));
        return mDriver.stats.maxImprovementRate01 * share;

        // An empty or reversed span counts as complete, which avoids dividing by zero.
        float Progress(DateTime inFrom, DateTime inTo) => inTo > inFrom ? Maths.Clamp01((float)((now - inFrom) / (inTo - inFrom))) : 1;
    }

    /// <param name="inExtraModifier">A dilemma's modifier, to see its effect without taking it.</param>
    public float GetImprovementPointsPerRaceWithModifiers(float inExtraModifier = 0f)
    {
        // Modifiers are added to the rate, not multiplied, so they still count for a driver whose
        // age share has fallen to 0.
        float rate = GetImprovementRateForAge() + mDilemmaModifiers + inExtraModifier;
        if (mDriver.IsPlayersDriver())
        {
            if (Game.instance.player.backstory == Player.Backstory.Driver)
                rate += BACKSTORY_BONUS;
            if (Game.instance.headquarters?.HasUpgrade(Headquarters.Upgrade.FasterImprovementRates) == true)
                rate += HEADQUARTERS_BONUS;
        }

        // Scales all that has been added so far; the flat trait bonus below is left out of it. A
        // rate of 2 with a modifier of -0.5 becomes 1.
        if (mDriver.traits.HasTrait(TraitID.Unhappy))
            rate += rate * mDriver.traits.improveRateWhenUnhappy;
        return rate + mDriver.traits.bonusImprovementPointsPerRace;
    }

    public void OnEventEnd()
    {
        // Banked points are not yet in the stats, so they have to be taken off the potential here.
        int room = mDriver.stats.GetPotentialRemaining() - mPointsToSpend;
        mPreviousFractionalPoints = mFractionalPoints;
        mFractionalPoints = Math.Min(mFractionalPoints + GetImprovementPointsPerRaceWithModifiers(), room);

        // A fraction of 0.6 plus a gain of 1.7 makes 2.3: 2 points are earned and 0.3 carries
        // over. A negative total earns nothing and is carried as a debt.
        int earned = Math.Max(0, Maths.FloorToInt(mFractionalPoints));
        mPointsToSpend += earned;
        mPointsToAnimate += earned;
        mFractionalPoints -= earned;
        // With no room for another point, progress is cleared so that none is shown or carried.
        if (room - earned < 1)
            mFractionalPoints = mPreviousFractionalPoints = 0;

        if (!mDriver.IsPlayersDriver())
            AIAutoAssignImprovementPoints();
    }

    /// <summary>Outside challenges a last point is often held back for a while, so that the field doesn't improve in step.</summary>
    private void AIAutoAssignImprovementPoints()
    {
        DateTime now = Game.instance.time.now;
        bool mayHoldPoint = !Game.instance.challengeManager.isChallengeActive;
        // The limit is drawn again at each event, so a held point is released at no fixed age. A
        // driver who has never spent counts as overdue, because the date starts at its minimum.
        bool isOverdue =
            (now - mLastPointsSpentDate).Days > RandomUtility.GetRandomInc(AI_MIN_DAYS_TO_HOLD_POINT, AI_MAX_DAYS_TO_HOLD_POINT);
        if (mPointsToSpend <= 0 || (mPointsToSpend == 1 && mayHoldPoint && !isOverdue))
            return;

        // From 3 points a computer driver spends all 3 or keeps 1, on a coin flip. A single point
        // that gets this far is spent.
        int pointsToKeep = mPointsToSpend > 1 && mayHoldPoint && RandomUtility.GetCoinFlip() ? 1 : 0;
        for (; mPointsToSpend > pointsToKeep; mPointsToSpend--)
            mDriver.stats.ImproveRandomStat();

        mPointsToAnimate = 0;
        mLastPointsSpentDate = now;
    }
}
