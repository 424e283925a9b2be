namespace Pitwall.Model.Vehicles.SpeedControl;

/// <summary>The speed rules of each kind of path: the pit-lane limit, and stopping in the box or the garage.</summary>
public sealed class PathTypeSpeedController : SpeedController
{
    private const float GIVING_WAY_SPEED_SHARE = 0.75f;

    private float pitlaneSpeed => mVehicle.context.session.championship.rules.pitlaneSpeed;

    private float shareTravelled => mVehicle.pathController.GetDistanceAlongPath01(mVehicle.pathController.currentPathType);
    private float distanceLeft => (1 - shareTravelled) * mVehicle.pathController.GetCurrentPathData().length;

    private bool isGivingWay =>
        mVehicle.behaviourManager.currentBehaviourType
            is AIBehaviourStateManager.Behaviour.TeamOrder
                or AIBehaviourStateManager.Behaviour.BlueFlag;

    public override float CalculateDesiredSpeed()
    {
        PathController.PathType pathType = mVehicle.pathController.currentPathType;
        float limit = GetLimit(pathType);

        // The lane is single file: whatever a car's behaviour, it never drives through the car ahead of it there.
        return PitlaneTraffic.KeepsSingleFile(pathType) ? MathF.Min(limit, PitlaneTraffic.GetFollowingSpeed(mVehicle)) : limit;
    }

    private float GetLimit(PathController.PathType inPathType) =>
        inPathType switch
        {
            PathController.PathType.Track when isGivingWay => mVehicle.GetTopSpeed() * GIVING_WAY_SPEED_SHARE,
            PathController.PathType.PitlaneEntry => SlowForPitlane(),
            PathController.PathType.Pitlane or PathController.PathType.PitboxExit => pitlaneSpeed,
            PathController.PathType.PitlaneExit when shareTravelled < 0.5f => pitlaneSpeed,
            PathController.PathType.PitboxEntry or PathController.PathType.GarageEntry => StopAtEndOfPath(),
            PathController.PathType.GarageExit => VehicleConstants.pitGarageSpeed,
            _ => mVehicle.GetTopSpeed(),
        };

    private float SlowForPitlane()
    {
        float excess = mVehicle.speed - pitlaneSpeed;
        if (excess <= 0 || distanceLeft / mVehicle.speed >= excess / mVehicle.GetBraking())
            return mVehicle.GetTopSpeed();
        BrakeAway(excess);
        return pitlaneSpeed;
    }

    private float StopAtEndOfPath()
    {
        BrakeAway(mVehicle.speed);
        return mVehicle.GetTopSpeed() * (1 - shareTravelled);
    }

    /// <summary>Brakes hard enough to lose that much speed in the time that the rest of the path takes.</summary>
    private void BrakeAway(float inSpeed)
    {
        if (distanceLeft > 0)
            mVehicle.SetBraking(inSpeed * mVehicle.speed / distanceLeft);
    }
}
