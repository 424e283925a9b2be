/*
 * Holds pit stop times that DesignDataReader fills by field name.
 */
namespace Pitwall.Model.Simulation.Tuning.Records;

/// <summary>The seconds that each job adds to a pit stop.</summary>
public class SetupDesignData : PerformanceDesignData
{
    public float basePitstopTimeCost = 3f;
    public float pitstopTimeCostPerLapOfFuel = 0.7f;
    public float pitstopTyreChangeTimeCost = 3f;
    public float pitstopRepairCarTimeCost = 3f;
    public float driverSwapPitStopTimeCost = 3f;
    /// <summary>
    /// The reader checks these bounds one at a time and does not compare a minimum with its
    /// maximum.
    /// </summary>
    public float pitstopVariationMin = 3f;
    public float pitstopVariationMax = 3f;
    public float pitstopMistakeMin = 3f;
    public float pitstopMistakeMax = 3f;
}
