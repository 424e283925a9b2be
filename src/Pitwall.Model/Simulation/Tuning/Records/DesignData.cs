/*
 * Gathers the tuning that varies with race length: energy recovery, stamina, car and engineer
 * costs, chassis effects and the life of the tyres. DesignDataManager holds three of these, for
 * short, medium and long races, and DesignDataReader fills them separately, so a value given for
 * one length does not carry over to another. The chassis record also turns a rating into a burn
 * rate or a number of laps.
 */
using static Pitwall.Model.Simulation.Tuning.LimitsAttribute;

namespace Pitwall.Model.Simulation.Tuning.Records;

/// <summary>The numbers that depend on the race length the player has chosen.</summary>
public class DesignData
{
    [Element("EnergyRecoverySystem")]
    public ERSDesignData ERSDesignData = new();

    [Element("EnduranceStamina")]
    public StaminaDesignData staminaDesignData = new();

    public CarPerformanceDesignData carPerformance = new();
    public EngineerPerformanceDesignData engineerPerformance = new();
    public CarChassisDesignData carChassis = new();
    public TyrePerformanceDesignData firstOptionTyres = new();
    public TyrePerformanceDesignData secondOptionTyres = new();
    public TyrePerformanceDesignData thirdOptionTyres = new();
    public TyrePerformanceDesignData intermediatesTyres = new();
    public TyrePerformanceDesignData wetTyres = new();

    /// <summary>
    /// An option without an arm of its own gets the first option's tyres.
    /// </summary>
    public TyrePerformanceDesignData GetTyrePerformanceData(SessionStrategy.TyreOption inTyreOption) =>
        inTyreOption switch
        {
            SessionStrategy.TyreOption.Second => secondOptionTyres,
            SessionStrategy.TyreOption.Third => thirdOptionTyres,
            SessionStrategy.TyreOption.Intermediates => intermediatesTyres,
            SessionStrategy.TyreOption.Wets => wetTyres,
            _ => firstOptionTyres,
        };
}

/// <summary>The rates are the gates that it takes to fill or empty a large battery.</summary>
public class ERSDesignData
{
    /// <summary>
    /// This and the four fields below start at 0, under their minimum of 0.01, so the XML must give
    /// them for all three race lengths or the read fails.
    /// </summary>
    [Limits(POSITIVE)]
    public float smallBatterySize;

    [Limits(POSITIVE)]
    public float largeBatterySize;

    [Limits(POSITIVE)]
    public float harvestModeRate;

    [Limits(POSITIVE)]
    public float powerModeRate;

    [Limits(POSITIVE)]
    public float hybridModeRate;

    public float powerModeTimeCostGain;
    public float hybridModeFuelSave;
}

public class StaminaDesignData
{
    /// <summary>
    /// Off unless the XML says otherwise, unlike the flag of PerformanceDesignData, which starts
    /// on.
    /// </summary>
    public bool isActive;
    public float rechargeRatePerMinute;
    public float dangerZoneTimeCost;
}

public class EngineerPerformanceDesignData
{
    public float totalEngineerTimeCost;
}

/// <summary>What the best and the worst chassis do to tyre life and fuel burn. At the neutral rating they do nothing.</summary>
public class CarChassisDesignData
{
    public int tyreWearLapCountIncrease = 1;
    public int tyreWearLapCountDecrease = 1;
    public float fuelEfficiencyChassisStatNegativeImpact = 1.25f;
    public float fuelEfficiencyChassisStatPositiveImpact = 0.75f;

    [Limits(0f, 1f)]
    public float neutralFuelRatingInChampionship = 0.2f;

    [Limits(0f, 1f)]
    public float neutralTyreRatingInChampionship = 0.2f;

    /// <summary>
    /// With the defaults, a rating of 0 burns 1.25 times the fuel, 0.2 burns 1, 0.6 burns 0.875 and
    /// 1 burns 0.75.
    /// </summary>
    public float GetFuelBurnRate(float inRating) =>
        Blend(
            inRating,
            neutralFuelRatingInChampionship,
            fuelEfficiencyChassisStatNegativeImpact,
            1f,
            fuelEfficiencyChassisStatPositiveImpact
        );

    /// <summary>
    /// The decrease is stored as a positive count and negated here, so the result runs from laps
    /// lost at a rating of 0 to laps gained at 1.
    /// </summary>
    public float GetExtraTyreLaps(float inRating) =>
        Blend(inRating, neutralTyreRatingInChampionship, -tyreWearLapCountDecrease, 0f, tyreWearLapCountIncrease);

    /// <summary>
    /// Two straight lines meet at the neutral rating, each with its own slope. The strict
    /// comparison sends the neutral rating itself to the lower line, so with a neutral rating of 1
    /// no rating up to 1 reaches the upper line, whose range would be empty.
    /// </summary>
    private static float Blend(float inRating, float inNeutralRating, float inWorst, float inNeutral, float inBest) =>
        inRating > inNeutralRating
            ? Maths.Lerp(inNeutral, inBest, MathsUtility.NormaliseValue(inRating, 1f, inNeutralRating))
            : Maths.Lerp(inWorst, inNeutral, MathsUtility.NormaliseValue(inRating, inNeutralRating, 0f));
}
