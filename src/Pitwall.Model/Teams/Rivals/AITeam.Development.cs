/*
 * Makes a computer-run team's cars faster as the season goes by, without modelling its research.
 * After each race OnEventEnd adds the result of EvaluateCurve to the bucket, then either carries
 * out a chassis upgrade that has come due or calls DevelopPart, which picks the part and leaves
 * the car to ChooseCar. The rates and the part order must be set before that, and OnSeasonStart
 * refills the bucket from the rates and draws a curve.
 */
namespace Pitwall.Model.Teams.Rivals;

/// <summary>Each race adds to a bucket, and each time the bucket overflows the next part in the team's order improves.</summary>
public sealed partial class AITeam
{
    private const int MAX_CHASSIS_UPGRADE_RACES = 3;

    // The hard team develops at least as fast as the quickest of the others, and gains nearly the most from the winter's work.
    private static readonly (int min, int max) sHardTeamImprovementRate = (100, 105);
    private static readonly (float min, float max) sHardTeamPreSeasonImprovement = (0.95f, 1f);

    private List<CarPart.PartType> mPartPreference = [];
    private PartDistribution mPartDistribution = PartDistribution.Random;
    /// <summary>
    /// Progress not yet spent. What a step leaves over carries on to the next race, but
    /// OnSeasonStart overwrites it.
    /// </summary>
    private float mImprovementBucket;
    private int mPartIndex;
    private int mGivePartToCar;
    private int mMinImprovementRate;
    private int mMaxImprovementRate;
    /// <summary>
    /// OnSeasonStart replaces the table's value with a random one.
    /// </summary>
    private int mAICurveIndex;
    private float mPreSeasonPartImprovementMin;
    private float mPreSeasonPartImprovementMax;
    /// <summary>
    /// Races to go until the chassis upgrade; 0 means that none is scheduled.
    /// </summary>
    private int mChassisUpgradeCountdown;

    public void SetImprovementRateFromDB(TeamsDatabase.TeamsDBEntry inRow)
    {
        (mMinImprovementRate, mMaxImprovementRate) = (inRow.GetMinImprovementRate(), inRow.GetMaxImprovementRate());
        (mPreSeasonPartImprovementMin, mPreSeasonPartImprovementMax) = (inRow.GetPartImprovementMin(), inRow.GetPartImprovementMax());
        mAICurveIndex = inRow.GetImprovementCurveIndex();
    }

    public void SetHardTeamValues()
    {
        (mMinImprovementRate, mMaxImprovementRate) = sHardTeamImprovementRate;
        (mPreSeasonPartImprovementMin, mPreSeasonPartImprovementMax) = sHardTeamPreSeasonImprovement;
    }

    /// <summary>The favourite parts come first, and the rest follow in any order.</summary>
    public void FillPartPreference(CarPart.PartType[] inFavourites, PartDistribution inDistribution)
    {
        // Taking the favourites out keeps them from coming round a second time in each cycle.
        List<CarPart.PartType> others = [.. CarPart.allTypes.Except(inFavourites)];
        GameUtility.ShuffleList(others);
        mPartPreference = [.. inFavourites, .. others];
        mPartDistribution = inDistribution;
    }

    public float GetPreSeasonPartImprovementPercentage() =>
        RandomUtility.GetRandom(mPreSeasonPartImprovementMin, mPreSeasonPartImprovementMax);

    /// <summary>
    /// OnEventEnd takes one off after each race and upgrades on reaching 0. The cap keeps the
    /// upgrade within the season: with two events left after the current one, the draw is 1 or 2.
    /// </summary>
    public void ScheduleChassisUpgrade() =>
        mChassisUpgradeCountdown = RandomUtility.GetRandomInc(
            1,
            Math.Min(MAX_CHASSIS_UPGRADE_RACES, mTeam.championship.eventsRemainingAfterCurrent)
        );

    private float EvaluateCurve()
    {
        // Event 1 gives 0, event 11 of 20 gives 0.5 and event 20 gives 0.95.
        float progress = Maths.Clamp01((mTeam.championship.eventNumber - 1f) / mTeam.championship.eventCount);
        return Maths.Lerp(
            mMinImprovementRate,
            mMaxImprovementRate,
            Game.instance.aiTeamManager.GetAICurve(mAICurveIndex).curve.Evaluate(progress)
        );
    }

    private CarPart.PartType? DevelopPart()
    {
        Championship championship = mTeam.championship;
        // One call takes one step at most, so a larger surplus waits for later races. With a
        // bucket size of 100, a level of 130 gives a step and leaves 30, while exactly 100 gives
        // none.
        if (mImprovementBucket <= championship.aiTeamImprovementBucketSize)
            return null;

        mImprovementBucket -= championship.aiTeamImprovementBucketSize;
        // Goes on from where the last call stopped and tries as many parts as the list holds, so
        // the search ends with null if all are spec or supplied. The bucket has been charged by
        // then.
        for (int tried = 0; tried < mPartPreference.Count; tried++)
        {
            CarPart.PartType part = mPartPreference[mPartIndex];
            // Moves on before the check, so that a skipped part is not tried again next.
            mPartIndex = (mPartIndex + 1) % mPartPreference.Count;
            if (mTeam.IsSpecOrSuppliedPart(part))
                continue;

            ImprovePartPerformanceUsingPartDistribution(
                part,
                RandomUtility.GetRandomInc(championship.GetAIPartImprovementRangeMin(), championship.GetAIPartImprovementRangeMax())
            );
            return part;
        }

        return null;
    }

    /// <summary>Both cars get the best part so far, and one of them the new step on top.</summary>
    private void ImprovePartPerformanceUsingPartDistribution(CarPart.PartType inType, int inDelta)
    {
        // The car is chosen before the levelling below, which changes the averages that WorseCar
        // compares.
        Car chosen = mTeam.carManager.GetCar(ChooseCar());
        int best = mTeam.carManager.GetBestPart(inType).performance;
        foreach (Car car in mTeam.cars)
            car.GetPart(inType).performance = best;
        chosen.ImprovePart(inType, inDelta, 0, inUpdateCarState: true);
    }

    private int ChooseCar()
    {
        if (mPartDistribution == PartDistribution.Equal)
        {
            int car = mGivePartToCar;
            // Switches between 0 and secondCar, so that the steps alternate.
            mGivePartToCar = Team.secondCar - car;
            return car;
        }

        // WorseCar leaves one car the worse: the new part goes to the one that is ahead.
        float GetClaim(int inCar) =>
            mPartDistribution switch
            {
                PartDistribution.BestDriver => mTeam.driverData.GetDriverForCar(inCar).stats.GetRating01(),
                PartDistribution.WorseCar => mTeam.carManager.GetCar(inCar).GetAveragePerformance(),
                _ => 0f,
            };

        float lead = GetClaim(Team.firstCar) - GetClaim(Team.secondCar);
        // Random claims 0 for both cars, so the coin decides, as it does in a tie.
        return lead > 0f || (lead == 0f && RandomUtility.GetCoinFlip()) ? Team.firstCar : Team.secondCar;
    }
}
