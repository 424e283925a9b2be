namespace Pitwall.Model.Vehicles.AI.SafetyBehaviours;

/// <summary>The safety car's outing: it joins the track, waits for the leader, paces a lap and peels off again.</summary>
public sealed class AISafetyCarBehaviour : AIBehaviour
{
    public enum SafetyCarState
    {
        Ending,
        ExitingGarage,
        ExitingPitlane,
        OnGoing,
        InGarage,
    }

    // Shares of the lap: a lap counts once the car has paced through its middle, and the last one winds up near its end.
    private const float MID_LAP_START = 0.5f;
    private const float MID_LAP_END = 0.6f;
    private const float ENDING_POINT = 0.7f;

    private const int WAITING_GATES_AHEAD = 10;
    private const float WAITING_PACE = 0.5f;
    private const float ENDING_PACE = 1.2f;
    private const float GREEN_LIGHT_TIME = 1f;
    private const float PULLED_OVER_PATH_SPACE = 0.9f;

    private SafetyCarState mState = SafetyCarState.InGarage;
    private int mLaps;

    /// <summary>Laps of pacing the field, drawn each time the car goes out.</summary>
    private int mLapsLength = 1;
    private bool mHeadingToGarage;
    private bool mOnActiveLap;
    private float mGreenLightTimer;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.SafetyCar;
    public SafetyCarState state => mState;
    public int laps => mLaps;
    public int lapsLength => mLapsLength;

    /// <summary>No lap has counted yet, nor is one counting: the car is still on its way to the head of the field.</summary>
    public bool isCatchingField => mState == SafetyCarState.OnGoing && mLaps == 0 && !mOnActiveLap;
    public bool isShowingGreenLights => mGreenLightTimer > 0;

    private float shareOfLap => pathController.GetDistanceAlongPath01(PathController.PathType.Track);

    /// <summary>Stays true after the car has parked, since the leader may only then reach the restart.</summary>
    public bool IsEnding() => mHeadingToGarage && (!pathController.isOnTrack || (mOnActiveLap && shareOfLap > ENDING_POINT));

    /// <summary>Waves a lapped car past.</summary>
    public void FlashGreenLights() => mGreenLightTimer = GREEN_LIGHT_TIME;

    public override void OnEnter()
    {
        base.OnEnter();
        mLaps = 0;
        mLapsLength = DesignDataManager.instance.incidentData.DrawSafetyCarLaps();
        mHeadingToGarage = mOnActiveLap = false;
        mState = SafetyCarState.ExitingGarage;
        mVehicle.UnHide();
        mVehicle.pathState.ChangeState(PathStateManager.StateType.GarageExit);
        safetyCarSpeed.SetLimit(1);
        mVehicle.SetEligibilityForPathSpaceAvoidance(false);
        mVehicle.performance.SetPerformanceState(SessionPerformance.PerformanceState.Neutral);
    }

    public override void OnExit() => mVehicle.SetEligibilityForPathSpaceAvoidance(true);

    public override void SimulationUpdate()
    {
        if (isShowingGreenLights)
        {
            mGreenLightTimer -= GameTimer.simulationDeltaTime;
            mVehicle.steeringManager.GetBehaviour<RacingLineSteeringBehaviour>().SetTarget(PULLED_OVER_PATH_SPACE);
        }

        if (IsEnding())
            safetyCarSpeed.SetLimit(ENDING_PACE);
        else if (mState == SafetyCarState.OnGoing)
            safetyCarSpeed.SetLimit(GetGatesAheadOfField() < WAITING_GATES_AHEAD ? 1 : WAITING_PACE);
    }

    public override void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        if (!pathController.isOnTrack)
            return;
        if (mState == SafetyCarState.ExitingPitlane)
            mState = SafetyCarState.OnGoing;

        // A lap counts only as one led at the head of the field: not while the car is still waiting for the leader to come round.
        if (!mOnActiveLap && shareOfLap is > MID_LAP_START and < MID_LAP_END && IsPacingField())
        {
            mOnActiveLap = true;
        }
        else if (mOnActiveLap && inGateID == 0)
        {
            mOnActiveLap = false;
            mLaps++;
        }

        if (mLaps >= mLapsLength && !mHeadingToGarage)
            mHeadingToGarage = mVehicle.steeringManager.targetPoint.SetTargetPath(PathController.PathType.PitlaneEntry);
    }

    public void OnPathStateEntry(PathStateManager.StateType inPathState)
    {
        switch (inPathState, mState)
        {
            case (PathStateManager.StateType.Pitlane, SafetyCarState.ExitingGarage):
                mState = SafetyCarState.ExitingPitlane;
                break;
            case (PathStateManager.StateType.Pitlane, SafetyCarState.OnGoing):
                mVehicle.steeringManager.targetPoint.SetTargetPath(PathController.PathType.GarageEntry);
                mState = SafetyCarState.Ending;
                break;
            case (PathStateManager.StateType.GarageEntry, SafetyCarState.Ending):
                mState = SafetyCarState.InGarage;
                ChangeBehaviour(AIBehaviourStateManager.Behaviour.SafetyCarIdle);
                break;
        }
    }

    /// <summary>The best-placed car that is staying out, which it paces; the last car when none is.</summary>
    public RacingVehicle GetHighestStandingVehicleOnTrack()
    {
        foreach (RacingVehicle vehicle in session.standings)
        {
            if (vehicle.pathController.isOnTrack && !vehicle.strategy.IsGoingToPit())
                return vehicle;
        }
        return session.standings[^1];
    }

    private bool IsPacingField() => GetGatesAheadOfField() < WAITING_GATES_AHEAD;

    private int GetGatesAheadOfField()
    {
        int leaderGateID = GetHighestStandingVehicleOnTrack().pathController.GetCurrentPath().nextGateId;
        int gateCount = pathController.GetPathData(PathController.PathType.Track).gates.Count;
        return PathUtility.WrapIndex(pathController.GetCurrentPath().nextGateId - leaderGateID, gateCount);
    }
}
