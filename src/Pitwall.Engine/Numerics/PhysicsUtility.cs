/*
 * Solves for time, distance, acceleration or speed from the relation end² = start² + 2 ×
 * acceleration × distance. The methods are stateless; the time and peak-speed methods lean on the
 * simpler ones for their special cases. Signs matter: a negative acceleration slows a body that
 * moves forwards.
 */
namespace Pitwall.Engine.Numerics;

/// <summary>Motion under constant acceleration, in any consistent units.</summary>
public static class PhysicsUtility
{
    private const float NEGLIGIBLE_DISTANCE = 1f;
    private const float TOLERANCE = 0.1f;

    /// <summary>
    /// A distance within 1 of zero counts as covered, which also avoids 0 / 0 at rest. Over a
    /// longer distance a speed of 0 gives infinity.
    /// </summary>
    public static float GetTimeToTravelDistance(float inDistance, float inSpeed) =>
        MathF.Abs(inDistance) <= NEGLIGIBLE_DISTANCE ? 0f : inDistance / inSpeed;

    /// <summary>Seconds until the distance is first reached; 0 if it never is.</summary>
    public static float GetTimeToTravelDistance(float inDistance, float inSpeed, float inAcceleration)
    {
        // Without acceleration the roots below would divide by zero.
        if (inAcceleration == 0f || MathF.Abs(inDistance) <= NEGLIGIBLE_DISTANCE)
            return GetTimeToTravelDistance(inDistance, inSpeed);

        // Below zero, the body stops and turns before it gets there.
        float endSpeedSquared = inSpeed * inSpeed + 2f * inAcceleration * inDistance;
        if (endSpeedSquared < 0f)
            return 0f;

        float endSpeed = MathF.Sqrt(endSpeedSquared);
        float first = (endSpeed - inSpeed) / inAcceleration;
        float second = (-endSpeed - inSpeed) / inAcceleration;
        float earlier = MathF.Min(first, second);
        // The smaller root is the first passing. Distance 64 at speed 20 and acceleration -2 gives
        // 4 and 16, so 4. From rest over 100 at 2 the roots are 10 and -10; the negative one lies
        // in the past, so 10 is taken.
        return earlier > 0f ? earlier : MathF.Max(MathF.Max(first, second), 0f);
    }

    /// <summary>
    /// From 10 to 20 over 75 takes (400 - 100) / 150 = 2. Nearly equal speeds return 0 before the
    /// distance is used as a divisor.
    /// </summary>
    public static float GetAccelerationNeededToReachTargetSpeed(float inStartingSpeed, float inTargetSpeed, float inDistance) =>
        Maths.Approximately(inStartingSpeed, inTargetSpeed)
            ? 0f
            : (inTargetSpeed * inTargetSpeed - inStartingSpeed * inStartingSpeed) / (2f * inDistance);

    /// <summary>Negative or infinite when the acceleration does not serve the change of speed.</summary>
    public static float GetDistanceWhilstChangingSpeed(float inStartingSpeed, float inEndSpeed, float inAcceleration)
    {
        bool servesChange = inAcceleration != 0f && Maths.Sign(inAcceleration) == Maths.Sign(inEndSpeed - inStartingSpeed);
        // Speeds within 0.1 count as reached. This also keeps equal speeds with no acceleration
        // from giving 0 / 0.
        if (!servesChange && MathsUtility.Approximately(inStartingSpeed, inEndSpeed, TOLERANCE))
            return 0f;

        // From 10 to 20 at 2 takes 300 / 4 = 75.
        return (inEndSpeed * inEndSpeed - inStartingSpeed * inStartingSpeed) / (2f * inAcceleration);
    }

    /// <summary>0, whatever the minimum, when braking stops the body short of the distance.</summary>
    public static float GetCappedSpeedReachedOverDistance(
        float inDistance,
        float inAcceleration,
        float inStartSpeed,
        float inMaxSpeed,
        float inMinSpeed
    )
    {
        // Tested before the root, because a negative square means the body has already stopped.
        float speedSquared = inStartSpeed * inStartSpeed + 2f * inAcceleration * inDistance;
        return speedSquared < 0f ? 0f : Maths.Clamp(MathF.Sqrt(speedSquared), inMinSpeed, inMaxSpeed);
    }

    /// <summary>The speed at which to stop accelerating and start braking. Braking is a negative acceleration.</summary>
    public static float GetPeakSpeedOverDistanceGivenBoundaryConditions(
        float inDistance,
        float inAcceleration,
        float inBraking,
        float inEntrySpeed,
        float inExitSpeed
    )
    {
        // The distance one unbroken change from entry to exit speed would take. If that fills the
        // whole stretch there is no peak between, and the faster end is the answer.
        float direct = GetDistanceWhilstChangingSpeed(inEntrySpeed, inExitSpeed, inEntrySpeed < inExitSpeed ? inAcceleration : inBraking);
        if (MathsUtility.Approximately(direct, inDistance, TOLERANCE))
            return MathF.Max(inEntrySpeed, inExitSpeed);

        // Extends the stretch as if the body began and ended at rest. Braking is negative, so
        // subtracting its term adds length.
        float fromRestToRest =
            inEntrySpeed * inEntrySpeed / (2f * inAcceleration) + inDistance - inExitSpeed * inExitSpeed / (2f * inBraking);
        // Entry and exit at 10 over 100, with 2 and -2, extend to 25 + 100 + 25 = 150. Divided by
        // 0.25 + 0.25 that is 300, a peak of about 17.3.
        return MathF.Sqrt(fromRestToRest / (1f / (2f * inAcceleration) - 1f / (2f * inBraking)));
    }
}
