namespace Pitwall.Model.Vehicles.Steering;

/// <summary>Eases a car onto the racing line ahead of a turning (pit entry, box, garage or crash lane) and takes the turning.</summary>
public sealed class TargetPointSteeringBehaviour : SteeringBehaviour
{
    public enum State
    {
        None,
        WaitingToBlend,
        Blending,
        Finishing,
    }

    private const float TRACK_BLEND_LENGTH = 60f;
    private const float PITLANE_BLEND_LENGTH = 10f;

    private State mState;
    private PathController.PathType mTargetPath;

    // Distances along the path that the turning leaves.
    private float mDistance;
    private float mBlendDistance;
    private float mPathSpaceOnBlendStart;

    /// <summary>The car was already past the turning when it was given it, and must come round again.</summary>
    private bool mWaitToGetCloseToPath;

    public State state => mState;

    private PathController pathController => mVehicle.pathController;

    /// <summary>False when another target is in progress, or the car is not on the path from which that turning leaves.</summary>
    public bool SetTargetPath(PathController.PathType inPathType)
    {
        PathController.PathType feeder = GetFeeder(inPathType);
        if (mState != State.None || pathController.currentPathType != feeder)
            return false;
        if (inPathType == PathController.PathType.CrashLane)
            pathController.ChooseCrashLane();

        PathSpline line = pathController.GetCurrentPathData().racingLineSpline;
        Vector3 turning = pathController.GetPathData(inPathType).GetFirstGate().position;
        mTargetPath = inPathType;
        mDistance = line.splinePositions[line.FindClosestPointIDToPosition(turning)].pathDistance;
        mBlendDistance = mDistance - (pathController.isOnTrack ? TRACK_BLEND_LENGTH : PITLANE_BLEND_LENGTH);
        mWaitToGetCloseToPath = pathController.isOnTrack && pathController.GetDistanceAlongPath(feeder) >= mBlendDistance;
        mState = State.WaitingToBlend;
        SetActive(true);
        return true;
    }

    public void ClearTarget()
    {
        mState = State.None;
        mWaitToGetCloseToPath = false;
        SetActive(false);
    }

    public override void SimulationUpdate(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap)
    {
        if (mState == State.None)
            return;

        float distance = pathController.GetDistanceAlongPath(pathController.currentPathType);
        float blend = Maths.InverseLerp(mBlendDistance, (mBlendDistance + mDistance) / 2, distance);
        if (mWaitToGetCloseToPath)
        {
            mWaitToGetCloseToPath = distance <= mBlendDistance / 2 || distance >= mBlendDistance;
            return;
        }

        switch (mState)
        {
            case State.WaitingToBlend when distance >= mBlendDistance:
                mPathSpaceOnBlendStart = pathController.GetCurrentPath().pathSpace;
                mState = State.Blending;
                break;
            case State.Blending when blend >= 1:
                mState = State.Finishing;
                break;
            case State.Blending or State.Finishing:
                inInterestMap.WritePathWideSlots(Maths.Lerp(mPathSpaceOnBlendStart, 0, blend), SteeringConstants.targetPointSlotValue);
                if (mState == State.Finishing && distance >= mDistance)
                    TakeTurning();
                break;
        }
    }

    private static PathController.PathType GetFeeder(PathController.PathType inPathType) =>
        inPathType is PathController.PathType.PitlaneEntry or PathController.PathType.CrashLane
            ? PathController.PathType.Track
            : PathController.PathType.Pitlane;

    private void TakeTurning()
    {
        ClearTarget();
        switch (mTargetPath)
        {
            case PathController.PathType.PitlaneEntry:
                pathController.EnterPitlane();
                break;
            case PathController.PathType.CrashLane:
                pathController.EnterCrashLane();
                break;
            case PathController.PathType.PitboxEntry:
                mVehicle.pathState.ChangeState(PathStateManager.StateType.PitboxEntry);
                break;
            case PathController.PathType.GarageEntry:
                mVehicle.pathState.ChangeState(PathStateManager.StateType.GarageEntry);
                break;
        }
    }
}
