/*
 * Gathers tuning numbers as constants and as tables read by index, with two small methods that
 * pick a value by the state of play. Tables that belong together share one index, so their lengths
 * and order must change together. Drawing the season's crashes needs a live game and moves the
 * random sequence on.
 */
namespace Pitwall.Model.Core.Data;

/// <summary>Balancing values for parts, contracts and races.</summary>
public static class GameStatsConstants
{
    /// <summary>
    /// A whole number, so dividing an integer by it drops the fraction; StateOfTheWorldLog casts
    /// the wage to float first.
    /// </summary>
    public const long millionScalar = 1_000_000;
    public const float numberOfUIStars = 5f;
    public const int yearsToKeepStandingsHistory = 10;

    public const float safetyCarSpeedLimit = 175f;
    public const float virtualSafetyCarSpeedLimit = 85f;
    public const float pitStopAverageTimeLossBase = 25f;
    public const float pitStopAverageTimeLossNGP = 15f;
    public const int weatherForecastBars = 3;
    public const int weatherForecastBarsUpgraded = 7;
    public const int minRandomPlayerCrashesSeason = 1;
    public const int maxRandomPlayerCrashesSeason = 3;

    public const int ageAtMinImprovement = 18;
    public const float personalityTraitLikelihood = 0.4f;
    public const int minScoutingPoolSize = 15;
    public const int minScoutingPoolDriversPerSeries = 5;

    /// <summary>
    /// The wage, status, length and signing fee impacts add up to 1 (0.4 + 0.1 + 0.1 + 0.4), so
    /// raising one calls for lowering another.
    /// </summary>
    public const float driverContractWageImpact = 0.4f;
    public const float driverContractStatusImpact = 0.1f;
    public const float driverContractLengthImpact = 0.1f;
    public const float driverContractSigningFeeImpact = 0.4f;
    public const float driverPreferencesImpact01 = 0.5f;
    public const int numberOfWageSliderIntervalsInNegotiation = 10;
    public const int contractNegotiationCooldownMonths = 3;
    public const int contractFiredCooldownMonths = 6;
    public const int contractSignedCooldownMonths = 1;

    public const long liveryEditCost = 500_000;
    public const long playerVotePrice = 1_000_000;
    public const long lastPlaceBonus = 250_000;
    public const long promotionBonus = 10_000_000;
    public const long refuellingCost = 20_000;
    public const long largePitCrewCost = 15_000;

    // The range of a newly built part's bonus, by championship tier.
    public static readonly int[] minPerformanceBonusForTier = [-50, -25, -20, 1];
    /// <summary>
    /// Pairs by index with the minimums above: entry 0 spans -50 to 100 and entry 3 spans 1 to 30,
    /// so the range narrows as the index rises.
    /// </summary>
    public static readonly int[] maxPerformanceBonusForTier = [100, 75, 50, 30];
    public static readonly int[] minReliabilityBonusForTier = [-15, -10, -5, 1];
    public static readonly int[] maxReliabilityBonusForTier = [20, 15, 10, 10];

    // A driver's price in millions at each of the rating cut-offs.
    public static readonly float[] starCutoffsNormalised = [0f, 0.2f, 0.4f, 0.6f, 0.8f, 1f];
    /// <summary>
    /// Each table has six entries, one per cut-off. The cut-off 0.6 is index 3, which gives a base
    /// wage of 0.4, a signing fee of 2 to 3 and a renewal fee of 0.75 to 1.
    /// </summary>
    public static readonly float[] lerpingBaseWage = [0.03f, 0.1f, 0.2f, 0.4f, 1f, 2f];
    public static readonly float[] lerpingSigningFeeMin = [0f, 0.5f, 1f, 2f, 3f, 4f];
    public static readonly float[] lerpingSigningFeeMax = [0.3f, 1f, 2f, 3f, 4f, 5f];
    public static readonly float[] lerpingRenewalFeeMin = [0f, 0.2f, 0.5f, 0.75f, 1f, 1.5f];
    public static readonly float[] lerpingRenewalFeeMax = [0.3f, 0.5f, 0.75f, 1f, 1.5f, 2f];

    /// <summary>How often the player's cars may crash in the season that begins: never in the first.</summary>
    public static int DrawPlayerCrashesSeason()
    {
        // Drawn before the year is checked, so the random sequence moves on in the first year too,
        // although the result is then dropped.
        var drawn = RandomUtility.GetRandom(minRandomPlayerCrashesSeason, maxRandomPlayerCrashesSeason);
        return Game.instance.time.isFirstYear ? 0 : drawn;
    }

    public static float GetPitStopAverageTimeLoss(bool inIsChallengeActive) =>
        inIsChallengeActive ? pitStopAverageTimeLossNGP : pitStopAverageTimeLossBase;
}
