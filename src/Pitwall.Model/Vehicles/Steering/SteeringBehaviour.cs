namespace Pitwall.Model.Vehicles.Steering;

/// <summary>Says where across the road a car would like to be, and where it must not go. The last interest written wins.</summary>
public abstract class SteeringBehaviour
{
    private const float DANGER_FALLOFF = 0.1f;

    // In widths of the other car: how far inside the edge one that is off the track is taken to be, and how closely one is passed.
    private const float EDGE_INSET = 0.75f;
    private const float CLOSE_PASS = 1.5f;
    private const float WIDE_PASS_PATH_SPACE = 0.5f;

    protected Vehicle mVehicle = null!;
    private bool mIsActive;

    public bool isActive => mIsActive;

    public void Start(Vehicle inVehicle) => mVehicle = inVehicle;

    public virtual void SetActive(bool inIsActive) => mIsActive = inIsActive;

    public abstract void SimulationUpdate(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap);

    /// <summary>Marks another car as dangerous, and the way past it as interesting.</summary>
    protected void WriteContextMapSlots(SteeringContextMap inInterestMap, SteeringContextMap inDangerMap, Vehicle inObstacle)
    {
        PathController obstaclePath = inObstacle.pathController;
        float width = inObstacle.GetPathSpaceWidth();
        float pathSpace = obstaclePath.GetCurrentPath().pathSpace;

        float danger = pathSpace;
        if (mVehicle.pathController.isOnTrack && obstaclePath.IsPotentialObstacleToMainTrackPath())
        {
            danger = obstaclePath.GetPath(PathController.PathType.Track).pathSpace;
            if (MathF.Abs(danger) > 1)
                danger = MathF.CopySign(1 - EDGE_INSET * width, danger);
        }
        inDangerMap.WriteToSlots(danger, 1, width, DANGER_FALLOFF);

        float side = pathSpace < 0 ? 1 : -1;
        bool isWheelToWheel =
            mVehicle.behaviourManager.currentBehaviour.UseAggressiveOvertaking()
            && inObstacle.behaviourManager.currentBehaviour.UseAggressiveOvertaking();
        float target = isWheelToWheel ? pathSpace + side * CLOSE_PASS * width : side * WIDE_PASS_PATH_SPACE;
        inInterestMap.WritePathWideSlots(target, SteeringConstants.overtakeSlotValue);
    }
}
