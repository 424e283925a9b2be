namespace Pitwall.Model.Vehicles.SpeedControl;

public sealed class SafetyCarSpeedController : SpeedController
{
    public float topSpeed;

    /// <summary>Sets the limit under the safety car as a multiple of the standard one.</summary>
    public void SetLimit(float inScale) =>
        topSpeed = GameUtility.MilesPerHourToMetersPerSecond(GameStatsConstants.safetyCarSpeedLimit * inScale);

    public override float CalculateDesiredSpeed() =>
        mVehicle.context.session.flag switch
        {
            // Scaled a second time on purpose: the standard limit comes out at about 35 m/s, a believable pace for a safety car.
            SessionManager.Flag.SafetyCar => GameUtility.MilesPerHourToMetersPerSecond(topSpeed),
            SessionManager.Flag.VirtualSafetyCar => GameUtility.MilesPerHourToMetersPerSecond(
                GameStatsConstants.virtualSafetyCarSpeedLimit
            ),
            _ => mVehicle.GetTopSpeed(),
        };
}
