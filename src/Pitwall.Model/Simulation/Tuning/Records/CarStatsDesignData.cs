using static Pitwall.Model.Simulation.Tuning.LimitsAttribute;

namespace Pitwall.Model.Simulation.Tuning.Records;

/// <summary>The best car of the top tier, and how far below it the others lie. When it is not active every car is the best.</summary>
public class CarStatsDesignData : PerformanceDesignData
{
    [Limits(POSITIVE)]
    public float topSpeedMph = 250f;

    [Limits(POSITIVE)]
    public float acceleration = 15f;

    [Limits(POSITIVE)]
    public float braking = 40f;

    // Cornering saturates a little above 1.
    public float lowSpeedCorners = 250f;
    public float mediumSpeedCorners = 15f;
    public float highSpeedCorners = 40f;

    /// <summary>From the best car of a championship to its worst. Each scalar weighs one stat's share of that.</summary>
    public float minPerformanceTimeCost;
    public float topSpeedPerformanceScalar = 1f;
    public float accelerationPerformanceScalar = 1f;
    public float brakingPerformanceScalar = 1f;
    public float lowSpeedCorneringPerformanceScaler = 1f;
    public float mediumSpeedCorneringPerformanceScaler = 1f;
    public float highSpeedCorneringPerformanceScaler = 1f;

    public float tier2TimeCost;
    public float tier3TimeCost;
    public float tier4TimeCost;

    public float wetWeatherHero;
    public float qualiLegend;

    public CarStats CreateBestCarStats() =>
        new()
        {
            topSpeed = GameUtility.MilesPerHourToMetersPerSecond(topSpeedMph),
            acceleration = acceleration,
            braking = braking,
            lowSpeedCorners = lowSpeedCorners,
            mediumSpeedCorners = mediumSpeedCorners,
            highSpeedCorners = highSpeedCorners,
        };

    public float GetTierTimeCost(Championship.Tier inTier) =>
        inTier switch
        {
            Championship.Tier.Two => tier2TimeCost,
            Championship.Tier.Three => tier3TimeCost,
            Championship.Tier.Four => tier4TimeCost,
            _ => 0f,
        };

    public float GetPerformanceScalar(CarStats.StatType inStat) =>
        inStat switch
        {
            CarStats.StatType.TopSpeed => topSpeedPerformanceScalar,
            CarStats.StatType.Acceleration => accelerationPerformanceScalar,
            CarStats.StatType.Braking => brakingPerformanceScalar,
            CarStats.StatType.LowSpeedCorners => lowSpeedCorneringPerformanceScaler,
            CarStats.StatType.MediumSpeedCorners => mediumSpeedCorneringPerformanceScaler,
            _ => highSpeedCorneringPerformanceScaler,
        };
}
