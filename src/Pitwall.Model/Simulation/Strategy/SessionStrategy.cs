namespace Pitwall.Model.Simulation.Strategy;

/// <summary>Where one car has been told to go: round again, into its box, back to its garage, or through the pit lane as a penalty.</summary>
public partial class SessionStrategy : SessionComponent
{
    public enum Status
    {
        NoActionRequired,
        Pitting,
        ReturningToGarage,
        WaitingForSetupCompletion,
        PitThruPenalty,
        Crashing,
    }

    public enum TeamOrders
    {
        Race,
        AllowTeamMateThrough,
    }

    private Status mStatus;
    private Status mPreviousStatus;

    /// <summary>A crash that a pit stop has put off until the car is next free on the track.</summary>
    private bool mIsCrashQueued;
    private bool mRefreshCarCrashData;
    private TeamOrders mTeamOrders;
    private bool mUsedTeamOrders;
    private int mOrderedLapCount;
    private int mDriveThroughsOwed;

    public Status status => mStatus;
    public TeamOrders teamOrders => mTeamOrders;
    public bool usedTeamOrders => mUsedTeamOrders;

    public bool isServingPitLanePenalty => mDriveThroughsOwed > 0;

    private TargetPointSteeringBehaviour targetPoint => mVehicle.steeringManager.GetBehaviour<TargetPointSteeringBehaviour>()!;

    private bool isDriveThroughDue =>
        isServingPitLanePenalty
        && session.flag == SessionManager.Flag.Green
        && mVehicle.pathController.currentPathType != PathController.PathType.PitboxEntry
        && !isOutOfRace;

    public override void Start(RacingVehicle inVehicle)
    {
        base.Start(inVehicle);
        isComputerControlled = !inVehicle.IsPlayersDriver();
        SetChassisTyreImpact();
    }

    public void OnLoad() => mRefreshCarCrashData = true;

    public void SimulationUpdate()
    {
        if (mRefreshCarCrashData)
        {
            // The crash lane that the car was heading for was not saved.
            mRefreshCarCrashData = false;
            if (mStatus == Status.Crashing && !isOutOfRace)
            {
                SetToNoActionRequired();
                mIsCrashQueued = true;
            }
        }

        switch (mStatus)
        {
            case Status.NoActionRequired when ShouldReturnToGarage():
                ReturnToGarage();
                break;
            case Status.NoActionRequired when mIsCrashQueued && isOnTrackPath:
                mIsCrashQueued = false;
                if (targetPoint.SetTargetPath(PathController.PathType.CrashLane))
                    SetStatus(Status.Crashing);
                break;
            case Status.Pitting when session.IsSessionEnding():
                CancelPit();
                break;
            case Status.Pitting or Status.ReturningToGarage or Status.PitThruPenalty:
                HeadForPitlane();
                break;
            case Status.WaitingForSetupCompletion when mVehicle.setup.state == SessionSetup.State.Setup:
                SendOutOnTrack();
                SetToNoActionRequired();
                break;
        }
    }

    public void SetStatus(Status inStatus)
    {
        if (mStatus == Status.ReturningToGarage && mVehicle.behaviourManager.isEliminated)
            return;

        if (inStatus == Status.NoActionRequired && mStatus == Status.ReturningToGarage)
            mVehicle.timer.currentLap.isInLap = false;
        if (inStatus == Status.NoActionRequired && isDriveThroughDue)
            inStatus = Status.PitThruPenalty;
        if (inStatus == Status.WaitingForSetupCompletion)
            RefreshPitOrders();

        mPreviousStatus = mStatus;
        mStatus = inStatus;

        if (IsGoingToPit() ? mPreviousStatus == Status.Crashing : mStatus != Status.Crashing)
            targetPoint.ClearTarget();
        if (IsGoingToPit())
            HeadForPitlane();
        if (mStatus == Status.ReturningToGarage && !isOutOfRace)
        {
            mVehicle.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.InOutLap);
            mVehicle.timer.currentLap.isInLap = true;
        }
    }

    public void SetToNoActionRequired() => SetStatus(Status.NoActionRequired);

    public void ReturnToGarage() => SetStatus(Status.ReturningToGarage);

    public void SendOutOnTrack() => mVehicle.pathState.ChangeState(PathStateManager.StateType.GarageExit);

    public void Pit()
    {
        if (isOutOfRace)
            return;

        mIsCrashQueued |= mStatus == Status.Crashing;
        SetStatus(Status.Pitting);
    }

    /// <summary>Refused while the tyres are worn to nothing.</summary>
    public void CancelPit()
    {
        if (MathsUtility.ApproximatelyZero(mVehicle.setup.tyreSet.GetCondition()))
            return;

        mPitOrders.Clear();
        SetToNoActionRequired();
    }

    /// <summary>Forgets every order, for a car that is being taken out of the race.</summary>
    public void DropOrders()
    {
        mIsCrashQueued = false;
        mDriveThroughsOwed = 0;
        SetToNoActionRequired();
    }

    /// <summary>
    /// Whether a stop called now is made at the end of this lap, as the car will drive it: on the track, while it can still take the
    /// pit entry; off it, until it has passed the entry's gate. Every figure that counts the laps to the car's box asks this.
    /// </summary>
    public bool CanReachPitlaneEntryThisLap() =>
        isOnTrackPath ? targetPoint.CanReachPitlaneEntryThisLap() : !mVehicle.timer.hasGonePastPitLaneEntry;

    public bool IsGoingToPit() => mStatus is Status.Pitting or Status.ReturningToGarage;

    public void PitLaneDriveThrough()
    {
        mDriveThroughsOwed++;
        if (mStatus == Status.NoActionRequired && isDriveThroughDue)
            SetStatus(Status.PitThruPenalty);
    }

    public void SetTeamOrders(TeamOrders inOrders)
    {
        mUsedTeamOrders |= inOrders != mTeamOrders;
        mTeamOrders = inOrders;
    }

    public void SetOrderedLapCount(int inLapCount) => mOrderedLapCount = inLapCount + mVehicle.timer.lap;

    public bool HasCompletedOrderedLapCount() => mOrderedLapCount != 0 && mVehicle.timer.lap == mOrderedLapCount;

    public void OnFlagChanged(SessionManager.Flag inFlag, SessionManager.Flag inPreviousFlag)
    {
        // A drive-through can only be served under green.
        if (inFlag != SessionManager.Flag.Green && mStatus == Status.PitThruPenalty && isOnTrackPath)
            SetToNoActionRequired();
        else if (mStatus == Status.NoActionRequired && isDriveThroughDue)
            SetStatus(Status.PitThruPenalty);

        if (SessionManager.IsSafetyCarFlag(inFlag) || SessionManager.IsSafetyCarFlag(inPreviousFlag))
            UpdateDrivingStyleAndEngineModes();
    }

    public void OnExitPitlane()
    {
        mPitOrders.Clear();
        if (mStatus == Status.PitThruPenalty && isServingPitLanePenalty)
            mDriveThroughsOwed--;

        SetStatus(isOutOfRace ? Status.ReturningToGarage : Status.NoActionRequired);
        SendCommentary(CommentaryEntry.CommentType.DriverExitingPitlane);
        SetStrategyType();
    }

    private bool ShouldReturnToGarage()
    {
        if (session.isRace || mVehicle.timer.hasSeenChequeredFlag || !isOnTrackPath)
            return false;
        return mVehicle.IsPlayersDriver() && (mVehicle.performance.fuel.IsOutOfFuel() || HasCompletedOrderedLapCount());
    }

    /// <summary>An order given in the pit lane takes hold once the car is back on the track.</summary>
    private void HeadForPitlane()
    {
        if (isOnTrackPath && targetPoint.state == TargetPointSteeringBehaviour.State.None)
            targetPoint.SetTargetPath(PathController.PathType.PitlaneEntry);
    }
}
