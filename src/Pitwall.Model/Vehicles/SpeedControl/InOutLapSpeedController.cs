/*
 * Asks for a flat nine tenths of the car's top speed, whatever the traffic.
 */
namespace Pitwall.Model.Vehicles.SpeedControl;

public sealed class InOutLapSpeedController : SpeedController
{
    private const float TOP_SPEED_SHARE = 0.9f;

    public override float CalculateDesiredSpeed() => mVehicle.GetTopSpeed() * TOP_SPEED_SHARE;
}
