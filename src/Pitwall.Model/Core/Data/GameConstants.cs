/*
 * Holds fixed balancing numbers and turns a staff member's star rating and skill into a wage. Both
 * public wage methods rely on GetBaseWage, which interpolates in engineerWagesWeighting and
 * returns a whole number of wage steps.
 */
namespace Pitwall.Model.Core.Data;

/// <summary>Balancing values for ratings, prizes and staff wages.</summary>
public static class GameConstants
{
    public const int cornersHighRating = 14;
    public const int cornersMedRating = 7;
    public const int throttleHighRating = 75;
    public const int throttleMedRating = 50;

    public const int tempDriverPerRaceCost = 0;
    public const int tempEngineerPerRaceCost = 0;
    public const int tempMechanicPerRaceCost = 0;

    public const int firstTimeYDPCost = 200_000;

    private const int WAGE_STEP = 10_000;
    private const int MECHANIC_WAGE_PER_SKILL = 5_000;

    /// <summary>The young driver programme's price, by championship tier.</summary>
    public static readonly int[] YDPCosts = [4_000_000, 3_000_000, 2_000_000, 2_000_000];

    /// <summary>Percentage of the prize fund by final position, in a championship of ten teams.</summary>
    public static readonly float[] prizeFundDistribution = [11f, 10.7f, 10.5f, 10.3f, 10.1f, 9.9f, 9.7f, 9.5f, 9.3f, 9f];
    /// <summary>
    /// Six shares that add up to 100, as the ten above do, so a change to one entry needs a
    /// matching change in another.
    /// </summary>
    public static readonly float[] prizeFundDistributionEndurance = [17.4f, 17.1f, 16.8f, 16.5f, 16.2f, 16f];

    /// <summary>Indexed by whole stars.</summary>
    public static readonly float[] engineerWagesWeighting = [0.12f, 0.5f, 1f, 1.5f, 2.5f, 3.5f, 5f];

    public static int CalculateEngineerWage(Engineer inEngineer) =>
        (GetBaseWage(inEngineer.stats.GetRatingUIStars()) + Math.Max(inEngineer.stats.leadershipLevel, 0)) * WAGE_STEP;

    public static int CalculateMechanicWage(Mechanic inMechanic) =>
        GetBaseWage(inMechanic.stats.GetRatingUIStars()) * WAGE_STEP + Math.Max(inMechanic.stats.skill, 0) * MECHANIC_WAGE_PER_SKILL;

    private static int GetBaseWage(float inStars)
    {
        // Stops at Length - 2, here 5, because the next line also reads whole + 1.
        var whole = Math.Clamp(Maths.FloorToInt(inStars), 0, engineerWagesWeighting.Length - 2);
        var weighting = Maths.Lerp(engineerWagesWeighting[whole], engineerWagesWeighting[whole + 1], inStars - whole);
        // Rounded before WAGE_STEP is applied: 2.5 stars give a weighting of 1.25, then 10.4, then
        // 10, which makes 100,000 before the skill part.
        return Maths.RoundToInt(weighting * 100f / 12f);
    }
}
