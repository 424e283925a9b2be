/*
 * Works out what a driver wants from a contract and how well an offer from the player meets it.
 * Start rolls his preferences; GetOfferOpinionNormalised then scores wage, fee, status and length,
 * and blends the four scores by those preferences. The wage and fee are placed between the
 * driver's own minimum and maximum for the series the player's team races in.
 * GetContractThresholdNormalised sets the bar separately, from the driver's rating against the
 * team's.
 */
namespace Pitwall.Model.People.Contracts;

public sealed partial class DriverContract
{
    /// <summary>How much a driver cares about each term. Nobody cares greatly about all three, or about none.</summary>
    public struct ContractPrefs
    {
        public GameEnums.Level statusImportance;
        public GameEnums.Level wageImportance;
        public GameEnums.Level signingFeeImportance;

        public readonly int statusValue => (int)statusImportance;
        public readonly int wageValue => (int)wageImportance;
        public readonly int signingFeeValue => (int)signingFeeImportance;
        /// <summary>
        /// Length is not rolled: it has the same weight for every driver.
        /// </summary>
        public readonly int lengthValue => (int)GameEnums.Level.Medium;

        public readonly int GetTotalWeighting() => statusValue + wageValue + signingFeeValue + lengthValue;

        public void Randomise()
        {
            statusImportance = Roll();
            wageImportance = Roll();
            // Rolled last because it depends on the other two: two Lows force a High here, and two
            // Highs force a Low.
            signingFeeImportance = (statusImportance, wageImportance) switch
            {
                (GameEnums.Level.Low, GameEnums.Level.Low) => GameEnums.Level.High,
                (GameEnums.Level.High, GameEnums.Level.High) => GameEnums.Level.Low,
                _ => Roll(),
            };
        }

        private static GameEnums.Level Roll() =>
            (GameEnums.Level)RandomUtility.GetRandomInc((int)GameEnums.Level.Low, (int)GameEnums.Level.High);
    }

    private const int ADULT_AGE = 19;
    private const float YOUNG_DRIVER_THRESHOLD = 0.05f;
    private const float MIN_THRESHOLD = 0.3f;
    private const float FREE_AGENT_CONCESSION = 0.2f;

    private ContractPrefs mContractPreferences;

    /// <summary>
    /// ContractPrefs is a struct, so callers get a copy, and calling Randomise on it would leave
    /// the driver's own preferences unchanged.
    /// </summary>
    public ContractPrefs contractPrefs => mContractPreferences;

    /// <summary>Those who expect to get better soon would rather not be tied down.</summary>
    public ContractLength GetDesiredContractLength()
    {
        int age = mDriver.GetAge();
        // Tested before the traits, so a champion of 18 still wants a medium contract.
        if (mStatus == Status.YoungDriver || age < ADULT_AGE)
            return ContractLength.Medium;
        if (age >= mDriver.peakAge || mDriver.traits.HasTrait(TraitID.Champion))
            return ContractLength.Short;

        return mDriver.stats.maxImprovementRate01 switch
        {
            < 0.3f => ContractLength.Long,
            < 0.6f => ContractLength.Medium,
            _ => ContractLength.Short,
        };
    }

    /// <summary>How much the driver likes an offer from the player, to be held against <see cref="GetContractThresholdNormalised"/>.</summary>
    public float GetOfferOpinionNormalised(ContractOffer inOffer)
    {
        Championship.Series series = Game.instance.player.team.championship.series;
        float wage = MathsUtility.NormaliseValue(inOffer.perRaceCost, GetDriverMaxWage(series), GetDriverMinWage(series));
        float fee = MathsUtility.NormaliseValue(inOffer.signingFee, GetDriverMaxSigningFee(series), GetDriverMinSigningFee(series));
        // Each step away from the desired length costs half: wanting Short and being offered
        // Medium scores 0.5, and being offered Long scores 0.
        float length = 1 - MathsUtility.NormaliseValue(Math.Abs(GetDesiredContractLength() - inOffer.length), (int)ContractLength.Long, 0);
        float standing =
            inOffer.status == GetHighestStatus(series) ? 1
            : series == Championship.Series.Endurance || inOffer.status == Status.Equal ? 0.5f
            : 0.1f;

        ContractPrefs prefs = mContractPreferences;
        // Moves from the fixed impact towards the driver's own share of the total weighting, by
        // driverPreferencesImpact01. The cast to float matters, as dividing whole numbers would
        // turn the share into 0.
        float Weight(int inPreference, float inImpact) =>
            Maths.Lerp(inImpact, (float)inPreference / prefs.GetTotalWeighting(), GameStatsConstants.driverPreferencesImpact01);

        return Maths.Clamp01(
            wage * Weight(prefs.wageValue, GameStatsConstants.driverContractWageImpact)
                + fee * Weight(prefs.signingFeeValue, GameStatsConstants.driverContractSigningFeeImpact)
                + standing * Weight(prefs.statusValue, GameStatsConstants.driverContractStatusImpact)
                + length * Weight(prefs.lengthValue, GameStatsConstants.driverContractLengthImpact)
        );
    }

    public float GetContractThresholdNormalised()
    {
        if (mStatus == Status.YoungDriver)
            return YOUNG_DRIVER_THRESHOLD;

        // A driver rated 0.8 facing a team at 0.6 asks for 0.5 + 0.1 = 0.6, or 0.4 as a free
        // agent. One rated 0.3 facing a team at 0.9 comes to 0.2 and is raised to the floor of
        // 0.3.
        float aboveTeam = mDriver.stats.GetRating01() - Game.instance.player.team.GetDynamicRatingNormalised();
        return Math.Clamp(0.5f + aboveTeam * 0.5f - (mDriver.IsFreeAgent() ? FREE_AGENT_CONCESSION : 0), MIN_THRESHOLD, 1);
    }
}
