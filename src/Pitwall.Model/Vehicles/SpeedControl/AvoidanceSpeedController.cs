/*
 * Limits a car's speed by the traffic ahead and returns the lowest limit found, or top speed when
 * there is none. On the track it first heeds cars joining from the pit lane; then, in a race or on
 * an in or out lap, it checks nearby cars and follows those it is behind and cannot pass. Follow
 * measures the gap and MatchSpeed turns it into a limit. Between them they also set the vehicle's
 * braking and maximum speed, so the returned number is not their only effect.
 */
namespace Pitwall.Model.Vehicles.SpeedControl;

/// <summary>Keeps a comfortable gap to any car that is in the way.</summary>
public sealed class AvoidanceSpeedController : SpeedController
{
    private const float THIRTY_MPH = 13.4112f;
    private const float TWENTY_MPH = 8.9408f;
    private const float CLEAR_CAR_WIDTHS = 1.5f;

    /// <summary>A car begins to match speed at this multiple of its comfort distance.</summary>
    private const float FOLLOWING_RANGE_SCALE = 1.25f;

    public override float CalculateDesiredSpeed()
    {
        float desiredSpeed = mVehicle.GetTopSpeed();
        PathController path = mVehicle.pathController;

        // In every session a car on the track keeps off one that is joining it from the pit lane.
        if (path.isOnTrack)
            desiredSpeed = MathF.Min(desiredSpeed, PitlaneTraffic.GetFollowingSpeed(mVehicle));

        bool isRace = mVehicle.context.session.isRace;
        if (!isRace && mVehicle.behaviourManager.currentBehaviourType != AIBehaviourStateManager.Behaviour.InOutLap)
            return desiredSpeed;

        foreach (Vehicle other in path.nearbyObstacles)
        {
            if (!path.isOnTrack || !path.IsOnComparablePath(other))
                continue;
            if (!other.GetEligibleForPathSpaceAvoidance() || other.performance.IsExperiencingCriticalIssue())
                break;
            if (path.IsBehindVehicle(other) && !HasRoomToPass(other))
                desiredSpeed = MathF.Min(desiredSpeed, Follow(other));
        }
        return desiredSpeed;
    }

    private bool HasRoomToPass(Vehicle inOther)
    {
        float separation = MathF.Abs(
            mVehicle.pathController.GetCurrentPath().pathSpace - inOther.pathController.GetCurrentPath().pathSpace
        );
        return separation >= CLEAR_CAR_WIDTHS * mVehicle.GetPathSpaceWidth() && mVehicle.CanPassVehicle(inOther);
    }

    private float Follow(Vehicle inOther)
    {
        float gap = MathF.Abs(mVehicle.pathController.GetPathDistanceToVehicle(inOther)) - VehicleConstants.vehicleLength / 2;
        // The largest float means no limit, since the caller keeps the minimum.
        if (gap <= 0)
            return float.MaxValue;

        float limit = MatchSpeed(inOther.speed, gap);
        if (gap < VehicleConstants.vehicleLength && mVehicle.pathController.IsInCorner() && !mVehicle.behaviourManager.CanAttackVehicle())
        {
            limit = MathF.Min(limit, mVehicle.speed - TWENTY_MPH);
            mVehicle.SetMaxSpeed(mVehicle.speed);
        }
        return limit;
    }

    private float MatchSpeed(float inOtherSpeed, float inGap)
    {
        float limit = float.MaxValue;
        float comfortDistance = mVehicle.behaviourManager.currentBehaviour.GetComfortDistanceToCarAhead();
        float followingRange = comfortDistance * FOLLOWING_RANGE_SCALE;
        // Leaving here also keeps the division below from a zero range when the comfort distance
        // is 0.
        if (inGap >= followingRange)
            return limit;

        float closingSpeed = mVehicle.speed - inOtherSpeed;
        float spareGap = inGap - comfortDistance;
        // Brakes when the spare gap would close sooner than the speed can be shed. Closing at 10
        // with 4 to spare and a braking of 20, 0.4 is less than 0.5, so braking becomes 100 / 4 =
        // 25.
        if (closingSpeed > 0 && spareGap / closingSpeed < closingSpeed / mVehicle.GetBraking())
        {
            if (spareGap > 0)
                mVehicle.SetBraking(closingSpeed * closingSpeed / spareGap);
            limit = inOtherSpeed;
        }
        mVehicle.SetMaxSpeed(Maths.Lerp(inOtherSpeed, mVehicle.speed, spareGap / (followingRange - comfortDistance)));

        float dropBackSpeed = inOtherSpeed + spareGap;
        // Inside the comfort distance, each metre missing takes 1 off the other car's speed: 3
        // short behind a car at 50 gives 47. At or below the threshold this is skipped.
        return spareGap < 0 && dropBackSpeed > THIRTY_MPH ? MathF.Min(limit, dropBackSpeed) : limit;
    }
}
