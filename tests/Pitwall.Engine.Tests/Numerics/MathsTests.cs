/*
 * Pins the engine's numeric helpers to known results: easings, motion under constant acceleration,
 * a controller, keyed curves and look rotations. The tests share no state, so each can change
 * alone. Rounded results are compared within a tolerance, the others exactly.
 */
using static Pitwall.Engine.Numerics.EasingUtility;

namespace Pitwall.Engine.Tests.Numerics;

public class MathsTests
{
    [Theory]
    [InlineData(Easing.InOutQuad, 0.75f, 0.875f)]
    [InlineData(Easing.OutInCubic, 0.25f, 0.4375f)]
    [InlineData(Easing.OutInSin, 0.25f, 0.353553f)]
    [InlineData(Easing.InExp, -1f, 0.000977f)]
    [InlineData(Easing.OutCirc, 0.5f, 0.866025f)]
    [InlineData(Easing.OutElastic, 0.1f, 1.25f)]
    [InlineData(Easing.InElastic, 0.9f, -0.25f)]
    [InlineData(Easing.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Easing.InOutBack, 0.25f, -0.043849f)]
    [InlineData((Easing)41, 0.5f, 0f)]
    public void EasingsFollowTheirCurves(Easing inEasing, float inTime, float inExpected) =>
        Assert.Equal(inExpected, EaseByType(inEasing, 0f, 1f, inTime), 1e-5f);

    /// <summary>
    /// The start speed is 10. At -2, 10t - t² reaches 24 at 4 s and again at 6 s, so 4 is expected;
    /// it peaks at 25, so 30 is never reached and gives 0.
    /// </summary>
    [Theory]
    [InlineData(24f, 2f, 2f)]
    [InlineData(24f, -2f, 4f)]
    [InlineData(30f, -2f, 0f)]
    [InlineData(1f, 2f, 0f)]
    public void TravelTimeIsTheFirstArrival(float inDistance, float inAcceleration, float inSeconds) =>
        Assert.Equal(inSeconds, PhysicsUtility.GetTimeToTravelDistance(inDistance, 10f, inAcceleration), 1e-5f);

    [Fact]
    public void ThePeakSpeedUsesUpTheWholeStraight()
    {
        // From 30 up to a peak near 73 takes about 277, and braking to 20 about 123, which
        // together fill the 400.
        float peak = PhysicsUtility.GetPeakSpeedOverDistanceGivenBoundaryConditions(400f, 8f, -20f, 30f, 20f);
        float used =
            PhysicsUtility.GetDistanceWhilstChangingSpeed(30f, peak, 8f) + PhysicsUtility.GetDistanceWhilstChangingSpeed(peak, 20f, -20f);
        Assert.Equal(400f, used, 0.01f);
    }

    [Fact]
    public void TheControllerIgnoresPausedStepsAndDoesNotWindUp()
    {
        var controller = new PIDController();
        Assert.Equal(0f, controller.ProcessController(5f, 0f));
        Assert.Equal(20f + 10f + 20f, controller.ProcessController(1f, 0.5f));
        // The error is unchanged, so no rate term is left, and 100 seconds of accumulated error
        // add just 90.
        Assert.Equal(20f + 90f, controller.ProcessController(1f, 100f));
    }

    [Fact]
    public void CurvesHoldTheirEndsAndSmoothOnesDoNotOvershoot()
    {
        Curve line = Curve.Linear((0f, 2f), (2f, 6f), (3f, 0f));
        Assert.Equal([2f, 3f, 3f, 0f], new[] { -1f, 0.5f, 2.5f, 9f }.Select(line.Evaluate));

        // The steep rise between 0.4 and 0.5 meets a flat end, where a plain smooth fit would
        // swing past 1.
        Curve step = Curve.Smooth((0f, 0f), (0.4f, 0.02f), (0.5f, 1f), (1f, 1f));
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(step.Evaluate(i / 100f), 0f, 1f));
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-2f, 1f, -3f)]
    [InlineData(0f, -1f, 0f)]
    public void ALookRotationFacesItsDirection(float inX, float inY, float inZ)
    {
        Vector3 direction = new Vector3(inX, inY, inZ).Normalised();
        Assert.Equal(0f, Vector3.Distance(direction, Quaternion.LookRotation(direction).Rotate(Vector3.Forward)), 1e-5f);
    }
}
