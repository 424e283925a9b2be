/*
 * Pairs each engine mode with a performance and a fuel burn rate, beside the time costs of
 * carrying fuel and of running out.
 */
namespace Pitwall.Model.Simulation.Tuning.Records;

public class FuelDesignData : PerformanceDesignData
{
    /// <summary>At a performance of 0.</summary>
    public float maxEngineModeTimeCost = 1f;
    public float outOfFuelTimeCost = 30f;
    public float timeCostPerLapOfFuel = 0.3f;
    public float superOvertakePerformance = 1f;
    public float superOvertakeBurnRate = 1.2f;
    public float overtakePerformance = 1f;
    public float overtakeBurnRate = 1.5f;
    public float mediumPerformance = 0.5f;
    public float mediumBurnRate = 0.85f;
    /// <summary>
    /// Starts at 0, where the engine mode's time cost is at its maximum.
    /// </summary>
    public float lowPerformance;
    public float lowBurnRate = 0.5f;

    /// <summary>
    /// A mode without its own arm gets the low setting.
    /// </summary>
    public (float performance, float burnRate) GetMode(Fuel.EngineMode inMode) =>
        inMode switch
        {
            Fuel.EngineMode.SuperOvertake => (superOvertakePerformance, superOvertakeBurnRate),
            Fuel.EngineMode.Overtake => (overtakePerformance, overtakeBurnRate),
            Fuel.EngineMode.Medium => (mediumPerformance, mediumBurnRate),
            _ => (lowPerformance, lowBurnRate),
        };
}
