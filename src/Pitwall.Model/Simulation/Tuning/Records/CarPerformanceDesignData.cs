/*
 * Groups the lap-time costs of the car and its driver for one race length. DesignDataReader fills
 * the records by field name, and those derived from PerformanceDesignData can be switched off.
 */
namespace Pitwall.Model.Simulation.Tuning.Records;

public class CarPerformanceDesignData
{
    public CarConditionDesignData carCondition = new();
    public CriticalCarPartDesignData criticalCarPart = new();
    public DriverFormDesignData driverForm = new();
    public DriverPerformanceDesignData driverPerformance = new();
    public DrivingStyleDesignData drivingStyle = new();
    public FuelDesignData fuel = new();
    public SetupDesignData setup = new();
    public TrackWaterDesignData trackWater = new();
    public DifficultySettingDesignData difficultySetting = new();
}

public class CarConditionDesignData : PerformanceDesignData
{
    public float carFailureTimeCost;
}

public class CriticalCarPartDesignData : PerformanceDesignData
{
    /// <summary>
    /// Entry 0 belongs to rank 1, and the last entry doubles as the fallback, so the list must not
    /// be empty. With 0.1, 0.2 and 0.4, rank 2 costs 0.2 while ranks 0 and 4 cost 0.4.
    /// </summary>
    [Element("CriticalPartTimeCosts")]
    public List<float> timeCostForRank = [0f];

    /// <summary>A part that is unranked (0), or ranked beyond the table, costs as much as the worst.</summary>
    public float GetTimeCost(int inRank) =>
        inRank >= 1 && inRank <= timeCostForRank.Count ? timeCostForRank[inRank - 1] : timeCostForRank[^1];
}

public class DriverFormDesignData : PerformanceDesignData
{
    public float maxQualifyingDriverFormTimeCost;
    public float maxRaceDriverFormTimeCost;
}

public class DriverPerformanceDesignData : PerformanceDesignData
{
    public float maxDriverTimeCostWithDriverAidsOff;
    public float firstAndLastLapHeroTimeCost = 1f;
}

public class TrackWaterDesignData : PerformanceDesignData
{
    public float maxWetTrackTimeCost = 12f;
}

/// <summary>
/// Not a PerformanceDesignData, so it has no isActive; a cost of 0 is the way to cancel it.
/// </summary>
public class DifficultySettingDesignData
{
    /// <summary>Seconds over a whole race.</summary>
    public float maxDifficultyTimeCost;
}
