/*
 * Proposes the speed last passed to SetTargetSpeed, never below 5, which also stands before the
 * first call.
 */
namespace Pitwall.Model.Vehicles.SpeedControl;

public sealed class RunWideSpeedController : SpeedController
{
    private const float MIN_SPEED = 5f;

    private float mTargetSpeed = MIN_SPEED;

    public void SetTargetSpeed(float inSpeed) => mTargetSpeed = MathF.Max(MIN_SPEED, inSpeed);

    public override float CalculateDesiredSpeed() => mTargetSpeed;
}
