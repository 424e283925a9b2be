/*
 * Describes how tyres respond to water, heat and wear. TyreDesignData, one per series, maps a
 * tread to its water range and a compound to its temperature and cliff figures.
 * TyrePerformanceDesignData belongs to DesignData instead, so the life of a tyre option varies
 * with race length while a compound's character does not.
 */
using static Pitwall.Model.Simulation.Tuning.LimitsAttribute;

namespace Pitwall.Model.Simulation.Tuning.Records;

/// <summary>The track water, 0 to 1, in which each tread gives its best, and the character of each compound.</summary>
public class TyreDesignData : PerformanceDesignData
{
    /// <summary>
    /// The default ranges overlap, so treads hand over gradually: at a water level of 0.17 both
    /// slicks and light treads are in range, and at 0.85 both light and heavy.
    /// </summary>
    [Limits(0f, 1f)]
    public float minSlickTreadSurfaceWaterRange;

    [Limits(0f, 1f)]
    public float maxSlickTreadSurfaceWaterRange = 0.2f;

    [Limits(0f, 1f)]
    public float minLightTreadSurfaceWaterRange = 0.15f;

    [Limits(0f, 1f)]
    public float maxLightTreadSurfaceWaterRange = 0.9f;

    [Limits(0f, 1f)]
    public float minHeavyTreadSurfaceWaterRange = 0.8f;

    [Limits(0f, 1f)]
    public float maxHeavyTreadSurfaceWaterRange = 1f;

    public TyreCompoundDesignData hyperSofts = new();
    public TyreCompoundDesignData ultraSofts = new();
    public TyreCompoundDesignData superSofts = new();
    public TyreCompoundDesignData softs = new();
    public TyreCompoundDesignData mediums = new();
    public TyreCompoundDesignData hards = new();
    public TyreCompoundDesignData superHards = new();
    public TyreCompoundDesignData inters = new();
    public TyreCompoundDesignData wets = new();

    /// <summary>
    /// A tread that is neither light nor heavy gets the slick range.
    /// </summary>
    public (float min, float max) GetWaterRange(TyreSet.Tread inTread) =>
        inTread switch
        {
            TyreSet.Tread.LightTread => (minLightTreadSurfaceWaterRange, maxLightTreadSurfaceWaterRange),
            TyreSet.Tread.HeavyTread => (minHeavyTreadSurfaceWaterRange, maxHeavyTreadSurfaceWaterRange),
            _ => (minSlickTreadSurfaceWaterRange, maxSlickTreadSurfaceWaterRange),
        };

    /// <summary>
    /// UltraSoft has no arm and is served by the default, as is any value not listed.
    /// </summary>
    public TyreCompoundDesignData GetCompoundData(TyreSet.Compound inCompound) =>
        inCompound switch
        {
            TyreSet.Compound.HyperSoft => hyperSofts,
            TyreSet.Compound.SuperSoft => superSofts,
            TyreSet.Compound.Soft => softs,
            TyreSet.Compound.Medium => mediums,
            TyreSet.Compound.Hard => hards,
            TyreSet.Compound.SuperHard => superHards,
            TyreSet.Compound.Intermediate => inters,
            TyreSet.Compound.Wet => wets,
            _ => ultraSofts,
        };
}

public class TyreCompoundDesignData
{
    public float cliffConditionTimeCost = 30f;
    public float wrongTreadForWaterLevelTimeCost = 30f;
    public float optimalTemperature = 20f;

    /// <summary>Degrees from the optimum beyond which it gets no worse.</summary>
    public float maxTemperatureChange = 3f;

    [Element("TimecostChangePerDegree")]
    public float timeCostPerDegree = 0.1f;

    [Element("DurabilityChangePerDegree")]
    public float lapsLostPerDegree = 0.5f;

    /// <summary>
    /// Too hot and too cold count alike. With an optimum of 20 and a limit of 3, 18.5 gives 1.5
    /// degrees and 30 gives 3.
    /// </summary>
    public float GetDegreesFromOptimum(float inTemperature) =>
        MathF.Min(MathF.Abs(optimalTemperature - inTemperature), maxTemperatureChange);
}

/// <summary>The life of one of an event's tyre options: some laps at its best, some ordinary, and some on the way out.</summary>
public class TyrePerformanceDesignData
{
    /// <summary>
    /// The lap counts start at 0, which is allowed here and for the medium range but not for the
    /// low one, whose minimum is 1. The XML must therefore give the low count for all five tyre
    /// options at each race length.
    /// </summary>
    public int highPerformanceLapCount;
    public float highPerformanceTimeCost;
    public int mediumPerformanceLapCount;
    public float mediumPerformanceTimeCost;

    /// <summary>Nothing shortens this range, so it keeps a set from having no life at all.</summary>
    [Limits(1f)]
    public int lowPerformanceLapCount;
    public float lowPerformanceTimeCost;

    public int driverSmoothnessLapCountIncrease = 1;
    public int driverSmoothnessLapCountDecrease = 1;

    [Limits(POSITIVE)]
    public float circuitHighTyreWearLapCountDecrease = 1f;

    [Limits(POSITIVE)]
    public float circuitLowTyreWearLapCountIncrease = 1f;

    /// <summary>
    /// The comparisons use the numeric order of Level, so reordering that enum would change the
    /// results. Medium wear leaves tyre life as it is, with a factor of 1.
    /// </summary>
    public float GetCircuitWearFactor(GameEnums.Level inTyreWear) =>
        inTyreWear switch
        {
            < GameEnums.Level.Medium => circuitLowTyreWearLapCountIncrease,
            > GameEnums.Level.Medium => circuitHighTyreWearLapCountDecrease,
            _ => 1f,
        };
}
