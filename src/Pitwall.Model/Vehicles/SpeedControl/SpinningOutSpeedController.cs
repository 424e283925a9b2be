/*
 * Proposes a standstill, which undercuts any positive proposal while active.
 */
namespace Pitwall.Model.Vehicles.SpeedControl;

public sealed class SpinningOutSpeedController : SpeedController
{
    public override float CalculateDesiredSpeed() => 0;
}
