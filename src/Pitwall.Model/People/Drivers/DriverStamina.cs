/*
 * Tracks one driver's stamina through a session as a fraction that never exceeds a ceiling set by
 * his focus. OnStart must come first, since it stores the driver that Reset and the updates read.
 * Each SimulationUpdate then decides whether he is driving or resting, moves the stamina by a rate
 * per second, and derives the zone from the result. The static methods hold the rates, and the
 * time estimates divide by the same drain that the simulation applies.
 */
namespace Pitwall.Model.People.Drivers;

/// <summary>How much an endurance driver has left. It drains at the wheel and comes back in the garage.</summary>
public sealed class DriverStamina
{
    public enum DriverState
    {
        Resting,
        Driving,
        None,
    }

    public enum Zone
    {
        OK,
        Warning,
        Danger,
    }

    public const float MAXIMUM_STAMINA = 1f;
    public const float UI_STAMINA_MULTIPLIER = 100f;
    public const float MAXIMUM_STAMINA_STATS_IMPACT = 0.6f;
    public const float WARNING_ZONE_SIZE = 0.1f;
    public const float DECAY_RATE_PER_MINUTE = 0.04f;

    private const float DANGER_ZONE_SIZE = 0.01f;
    private const int MAX_ESTIMATE_BIAS_SECONDS = 5;

    private float mMaximumStamina = MAXIMUM_STAMINA;
    private float mCurrentStamina;
    private int mTimeEstimateBias;
    private Driver mDriver = null!;
    private DriverState mCurrentState = DriverState.None;
    private Zone mCurrentZone;

    public float currentStamina => mCurrentStamina;
    public Zone currentZone => mCurrentZone;

    public static float GetMaxStamina(Driver inDriver) =>
        GetMaxStamina(inDriver.stats.GetPerformanceStat(DriverStats.RacingStat.Focus).GetNormalisedStat());

    /// <summary>
    /// Focus costs up to 0.6 of the maximum: a normalised focus of 1 gives 1, 0.5 gives 0.7 and 0
    /// gives 0.4.
    /// </summary>
    public static float GetMaxStamina(float inFocus01) => MAXIMUM_STAMINA - (1 - inFocus01) * MAXIMUM_STAMINA_STATS_IMPACT;

    public static float GetDecayPerSecond() => DECAY_RATE_PER_MINUTE / 60;

    public static float GetRechargePerSecond(DesignData inDesign) => inDesign.staminaDesignData.rechargeRatePerMinute / 60;

    /// <summary>The drain at the wheel of this driver, whose character may make him tire more slowly.</summary>
    public static float GetDecayPerSecond(Driver inDriver) => GetDecayPerSecond() * (1 - inDriver.traits.staminaRate);

    /// <summary>
    /// At 0.04 a minute, a full stamina of 1 lasts about 1,500 seconds, or 25 minutes, before any
    /// trait is counted.
    /// </summary>
    public static int GetSecondsToSpendStamina(float inAmount) => Maths.FloorToInt(inAmount / GetDecayPerSecond());

    /// <summary>Whole seconds at the wheel that the amount lasts this driver.</summary>
    public static int GetSecondsToSpendStamina(float inAmount, Driver inDriver) => Maths.FloorToInt(inAmount / GetDecayPerSecond(inDriver));

    public void OnStart(Driver inDriver)
    {
        mDriver = inDriver;
        Reset();
    }

    public void Reset()
    {
        mCurrentStamina = mMaximumStamina = GetMaxStamina(mDriver);
        // Drawn once per reset and then held, so the estimate stays off in one direction and does
        // not jitter between readings.
        mTimeEstimateBias = RandomUtility.GetRandomInc(-MAX_ESTIMATE_BIAS_SECONDS, MAX_ESTIMATE_BIAS_SECONDS);
        mCurrentZone = Zone.OK;
        mCurrentState = DriverState.None;
    }

    public void SimulationUpdate(RacingVehicle inVehicle, float inDeltaTime)
    {
        mCurrentState = inVehicle.driver == mDriver ? DriverState.Driving : DriverState.Resting;
        // A driver at the wheel in the pit lane neither drains nor recovers.
        float changePerSecond =
            mCurrentState == DriverState.Resting ? GetRechargePerSecond(inVehicle.context.design)
            : inVehicle.pathController.IsOnPitlanePath() ? 0
            : -GetDecayPerSecond(mDriver);

        mCurrentStamina = Math.Clamp(mCurrentStamina + changePerSecond * inDeltaTime, 0, mMaximumStamina);
        // Runs after the clamp. The bounds are strict, so exactly 0.1 is already Warning and
        // exactly 0.01 is Danger.
        mCurrentZone = mCurrentStamina switch
        {
            > WARNING_ZONE_SIZE => Zone.OK,
            > DANGER_ZONE_SIZE => Zone.Warning,
            _ => Zone.Danger,
        };
    }

    /// <summary>
    /// Stamina of 0.5 leaves 0.4 to burn, about 600 seconds without a trait. At or below the
    /// warning threshold the result is 0.
    /// </summary>
    public int GetSecondsToWarningZone() => GetSecondsToSpendStamina(Math.Max(0, mCurrentStamina - WARNING_ZONE_SIZE), mDriver);

    /// <summary>What the pit wall believes: a little off, and less so as the driver tires.</summary>
    public float GetSecondsToWarningZoneEstimate() =>
        mCurrentStamina <= WARNING_ZONE_SIZE ? 0 : Math.Max(0, GetSecondsToWarningZone() + mCurrentStamina * mTimeEstimateBias);
}
