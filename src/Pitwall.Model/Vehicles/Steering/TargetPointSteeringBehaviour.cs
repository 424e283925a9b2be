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

        mTargetPath = inPathType;
        mDistance =
            inPathType == PathController.PathType.PitlaneEntry
                ? mVehicle.context.session.circuit.pitlaneEntryDistance
                : CircuitScene.FindDistanceAlongRacingLine(
                    pathController.GetCurrentPathData(),
                    pathController.GetPathData(inPathType).GetFirstGate().position
                );
        mBlendDistance = mDistance - (pathController.isOnTrack ? TRACK_BLEND_LENGTH : PITLANE_BLEND_LENGTH);
        mWaitToGetCloseToPath = pathController.isOnTrack && IsPastBlendStart(pathController.GetDistanceAlongPath(feeder), mBlendDistance);
        mState = State.WaitingToBlend;
        SetActive(true);
        return true;
    }

    /// <summary>
    /// Whether a car on the track takes the pit entry on the lap that it is on: it is heading into it already, or is still short of
    /// where it must start easing onto the line for it, so that a call now makes it. Past that, a call takes it round again.
    /// </summary>
    public bool CanReachPitlaneEntryThisLap()
    {
        if (mState != State.None && mTargetPath == PathController.PathType.PitlaneEntry && !mWaitToGetCloseToPath)
            return true;
        float blendStart = mVehicle.context.session.circuit.pitlaneEntryDistance - TRACK_BLEND_LENGTH;
        return !IsPastBlendStart(pathController.GetDistanceAlongPath(PathController.PathType.Track), blendStart);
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

    private static bool IsPastBlendStart(float inDistance, float inBlendDistance) => inDistance >= inBlendDistance;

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
