/*
 * Prices a driver's contract: the wage for each race, the signing or renewal fee and the cost of
 * letting him go. Wages and fees start from a table read at the driver's rating, are halved for
 * endurance, and leave through FromMillions as money rounded to the nearest thousand. The asking
 * wage builds on the base wage, and the bargaining limits are taken from the asking wage. The
 * rating lookups need mDriver, so Start has to run first.
 */
namespace Pitwall.Model.People.Contracts;

public sealed partial class DriverContract
{
    private const float YOUNG_DRIVER_WAGE_SHARE = 0.75f;
    private const float ENDURANCE_PAY_SHARE = 0.5f;
    private const float WAGE_BARGAINING_RANGE = 0.5f;

    // In millions a race.
    private float mDesiredWageModifier;

    /// <summary>
    /// Edits add up, in millions a race. ResetWage rewrites only the agreed wage and leaves them
    /// standing.
    /// </summary>
    public void ModifyDesiredWage(float inWageEdit) => mDesiredWageModifier += inWageEdit;

    public void ResetWage() => mPerRaceCost = GetBasePerRaceWage(team.championship.series);

    public float CalculatePerRaceBaseWageMillions(Championship.Series inSeries) =>
        GetLerpingWageValue(GameStatsConstants.lerpingBaseWage)
        * (mStatus == Status.YoungDriver ? YOUNG_DRIVER_WAGE_SHARE : 1)
        * PayShare(inSeries);

    public int GetBasePerRaceWage(Championship.Series inSeries) => FromMillions(CalculatePerRaceBaseWageMillions(inSeries));

    public int GetDesiredPerRaceWage(Championship.Series inSeries) =>
        FromMillions(CalculatePerRaceBaseWageMillions(inSeries) + mDriver.extraDesiredWage + mDesiredWageModifier);

    /// <summary>
    /// An asking wage of 200,000 gives a range from 100,000 here to 300,000 in GetDriverMaxWage.
    /// </summary>
    public int GetDriverMinWage(Championship.Series inSeries) =>
        Maths.RoundToInt(GetDesiredPerRaceWage(inSeries) * (1 - WAGE_BARGAINING_RANGE));

    public int GetDriverMaxWage(Championship.Series inSeries) =>
        Maths.RoundToInt(GetDesiredPerRaceWage(inSeries) * (1 + WAGE_BARGAINING_RANGE));

    public int GetDriverMinSigningFee(Championship.Series inSeries) =>
        GetFee(inSeries, GameStatsConstants.lerpingSigningFeeMin, GameStatsConstants.lerpingRenewalFeeMin);

    public int GetDriverMaxSigningFee(Championship.Series inSeries) =>
        GetFee(inSeries, GameStatsConstants.lerpingSigningFeeMax, GameStatsConstants.lerpingRenewalFeeMax);

    /// <summary>The rest of the season's wages, but never more than half a season's.</summary>
    public override int GetReleaseSettlementCost()
    {
        if (isTemporaryPerson || team is NullTeam)
            return 0;

        // With 20 events, 14 still to come are charged as 10 races, but 4 as 4. The halving drops
        // fractions, so 21 events also cap at 10.
        int races = Math.Min(team.championship.eventsRemainingAfterCurrent, team.championship.eventCount / 2);
        return MathsUtility.RoundToNearestThousand(Math.Max(0, mPerRaceCost * races));
    }

    /// <summary>Reads a table with one value for each whole star at the driver's rating.</summary>
    public float GetLerpingWageValue(IReadOnlyList<float> inWageArray)
    {
        IReadOnlyList<float> cutoffs = GameStatsConstants.starCutoffsNormalised;
        float rating = mDriver.stats.GetRating01();
        // The walk stops at the last pair of cutoffs, so band + 1 stays in range even for a top
        // rating. With cutoffs 0, 0.2 and 0.4, a rating of 0.3 ends in band 1, halfway between the
        // table's second and third values. A table therefore needs a value for each cutoff.
        int band = 0;
        while (band < cutoffs.Count - 2 && rating > cutoffs[band + 1])
            band++;
        return Maths.Lerp(inWageArray[band], inWageArray[band + 1], Maths.InverseLerp(cutoffs[band], cutoffs[band + 1], rating));
    }

    /// <summary>
    /// A driver already with the player is priced from the renewal table, anyone else from the
    /// signing table.
    /// </summary>
    private int GetFee(Championship.Series inSeries, IReadOnlyList<float> inSigningFees, IReadOnlyList<float> inRenewalFees) =>
        FromMillions(GetLerpingWageValue(mDriver.IsPlayersDriver() ? inRenewalFees : inSigningFees) * PayShare(inSeries));

    private static float PayShare(Championship.Series inSeries) => inSeries == Championship.Series.Endurance ? ENDURANCE_PAY_SHARE : 1;

    private static int FromMillions(float inMillions) => MathsUtility.RoundToNearestThousand(inMillions * GameStatsConstants.millionScalar);
}
