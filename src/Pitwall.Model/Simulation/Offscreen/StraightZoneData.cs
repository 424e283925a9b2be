/*
 * Splits a stretch into three zones and gives the time to any point along it. The constructor
 * fixes the end speed and the peak speed, then the zone lengths that follow from them.
 * CalculateTimeAtDistance adds up the zones, each counting only its own part of the distance.
 * Callers take the difference of two such times for a section, and endSpeed as the start speed of
 * the next stretch.
 */
namespace Pitwall.Model.Simulation.Offscreen;

/// <summary>A stretch of road driven as fast as a car's stats allow: accelerating, holding a speed, then braking.</summary>
public readonly struct StraightZoneData
{
    private readonly ZoneData mAccelerationZone;
    private readonly ZoneData mConstSpeedZone;
    private readonly ZoneData mBrakingZone;

    /// <summary>An end speed that cannot be reached in the distance is replaced by the nearest that can.</summary>
    public StraightZoneData(float inStartSpeed, float inEndSpeed, float inDistance, CarStats inStats, float inSpeedLimit = float.MaxValue)
    {
        float fastestEnd = GetSpeedAfter(inDistance, inStartSpeed, inStats.acceleration);
        float slowestEnd = GetSpeedAfter(inDistance, inStartSpeed, -inStats.braking);
        // Never below the start speed, so a car that arrives above the limit brakes from its real
        // speed instead of losing it at once.
        float topSpeed = MathF.Max(MathF.Min(inSpeedLimit, inStats.topSpeed), inStartSpeed);
        float end = Math.Clamp(MathF.Min(inEndSpeed, topSpeed), slowestEnd, fastestEnd);
        // From 20 to 10 over 100 m, accelerating at 5 and braking at 10, the peak is about 31. A
        // top speed of 25 caps it, leaving 22.5 m of acceleration, 26.25 m of braking and 51.25 m
        // at 25.
        float peak = MathF.Min(
            topSpeed,
            PhysicsUtility.GetPeakSpeedOverDistanceGivenBoundaryConditions(
                inDistance,
                inStats.acceleration,
                -inStats.braking,
                inStartSpeed,
                end
            )
        );

        mAccelerationZone = new(
            PhysicsUtility.GetDistanceWhilstChangingSpeed(inStartSpeed, peak, inStats.acceleration),
            inStartSpeed,
            peak
        );
        mBrakingZone = new(PhysicsUtility.GetDistanceWhilstChangingSpeed(peak, end, -inStats.braking), peak, end);
        mConstSpeedZone = new(MathF.Max(inDistance - mAccelerationZone.distance - mBrakingZone.distance, 0f), peak, peak);
    }

    public float endSpeed => mBrakingZone.outSpeed;

    /// <summary>Seconds to cover the first so many metres.</summary>
    public float CalculateTimeAtDistance(float inDistance) =>
        mAccelerationZone.CalculateTimeAtDistance(inDistance)
        + mConstSpeedZone.CalculateTimeAtDistance(inDistance - mAccelerationZone.distance)
        + mBrakingZone.CalculateTimeAtDistance(inDistance - mAccelerationZone.distance - mConstSpeedZone.distance);

    private static float GetSpeedAfter(float inDistance, float inSpeed, float inAcceleration) =>
        PhysicsUtility.GetCappedSpeedReachedOverDistance(inDistance, inAcceleration, inSpeed, float.MaxValue, 0f);

    /// <summary>A stretch of uniform acceleration.</summary>
    private readonly record struct ZoneData(float distance, float inSpeed, float outSpeed)
    {
        public float CalculateTimeAtDistance(float inDistance)
        {
            // Beyond the zone its full length counts, and before it, where the distance is
            // negative, nothing does. An empty zone also returns below, before its zero length is
            // used.
            float driven = MathF.Min(inDistance, distance);
            if (driven <= 0f)
                return 0f;

            float speed = GetSpeedAfter(
                driven,
                inSpeed,
                PhysicsUtility.GetAccelerationNeededToReachTargetSpeed(inSpeed, outSpeed, distance)
            );
            // Under uniform acceleration the mean of both speeds is exact: 22.5 m from 20 to 25
            // takes 1 s.
            return driven / ((inSpeed + speed) / 2f);
        }
    }
}
