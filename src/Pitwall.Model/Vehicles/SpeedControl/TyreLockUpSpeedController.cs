/*
 * Asks for nine tenths of the next corner speed: 50 becomes 45.
 */
namespace Pitwall.Model.Vehicles.SpeedControl;

public sealed class TyreLockUpSpeedController : SpeedController
{
    private const float CORNER_SPEED_SHARE = 0.9f;

    public override float CalculateDesiredSpeed() => GetNextCornerSpeed() * CORNER_SPEED_SHARE;
}
