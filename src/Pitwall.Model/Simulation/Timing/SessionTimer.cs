namespace Pitwall.Model.Simulation.Timing;

/// <summary>One car's timing, in seconds of simulated time: laps, splits, pit stops, gaps and the chequered flag.</summary>
public partial class SessionTimer : SessionComponent
{
    public const int sectorCount = 3;

    public List<PitstopData> pitstopData = [];
    public PitstopData currentPitstop = new();
    public float fastestPitStop;

    /// <summary>Track gates passed since the car first crossed the line.</summary>
    public float sessionDistanceTraveled;
    public float sessionTime;
    public int lastActiveGateID;
    public bool hasSeenChequeredFlag;
    public bool hasCrossedStartLine;

    private float[] mEnduranceTimeDriven = [];
    private int mCurrentEnduranceDriverID = -1;
    private float mGapToLeader;
    private float mGapToAhead;
    private float mGapToBehind;
    private bool mIsVisibleInQualiStandings;
    private bool mHasJustLeftPitlane;

    /// <summary>A gate is noticed up to a step late. Taking this off times a car to the thousandth, not to the step.</summary>
    private float mTimeSinceGate;

    /// <summary>Every visit to the pit lane, drive-throughs among them.</summary>
    public int stops => pitstopData.Count;

    /// <summary>The stops that the car made in its box, which the screens count.</summary>
    public int boxStops => pitstopData.Count(stop => stop.isStop);
    public float gapToLeader => mGapToLeader;
    public float gapToAhead => mGapToAhead;
    public float gapToBehind => mGapToBehind;
    public bool hasGonePastPitLaneEntry => lastActiveGateID > session.circuit.pitlaneEntryTrackPathID;

    /// <summary>
    /// Whether a gate beyond the line has timed the car since the start: the line's first crossing only starts its race, so until the
    /// next gate the car has no gap of its own.
    /// </summary>
    public bool hasBeenTimed => hasCrossedStartLine && (lap > 0 || lastActiveGateID != 0);

    public bool isVisibleInQualiStandings
    {
        get => mIsVisibleInQualiStandings;
        set => mIsVisibleInQualiStandings = value;
    }

    private TeamDriverData roster => mVehicle.team.driverData;

    public override void Start(RacingVehicle inVehicle)
    {
        base.Start(inVehicle);
        if (session.championship.series != Championship.Series.Endurance)
            return;

        mEnduranceTimeDriven = new float[roster.driverCountPerCar];
        OnDriverSwap();
    }

    public void SimulationUpdate()
    {
        if (session.isSessionActive && !mVehicle.behaviourManager.isCrashed)
            AddTime(GameTimer.simulationDeltaTime);

        if (mHasJustLeftPitlane)
        {
            mHasJustLeftPitlane = false;
            ValidateEliminations();
        }

        if (!session.IsSessionEnding() || hasSeenChequeredFlag)
            return;

        if (session.isRace ? isOutOfRace : isInPitlaneArea)
            SetHasSeenChequeredFlag();
        else if (!session.isRace && currentLap.isOutLap && mVehicle.strategy.status != SessionStrategy.Status.ReturningToGarage)
            mVehicle.strategy.ReturnToGarage();
    }

    public void UpdateDistanceTraveled()
    {
        if (hasCrossedStartLine && !hasSeenChequeredFlag && !isOutOfRace)
            sessionDistanceTraveled += 1f;
    }

    public void OnPassingGate(PathData.Gate inGate)
    {
        if (hasSeenChequeredFlag)
            return;

        float distancePast = Vector3.Dot(mVehicle.transform.position - inGate.position, inGate.normal);
        mTimeSinceGate = Math.Clamp(distancePast / MathF.Max(mVehicle.speed, 1f), 0f, GameTimer.simulationDeltaTime);
        lastActiveGateID = inGate.id;
        if (session.isRace)
            session.GetGateTimer(inGate.id).PostSessionTime(mVehicle, sessionTime - mTimeSinceGate);
    }

    public void SetGapToLeader(float inGap) => mGapToLeader = inGap;

    public void SetGapToAhead(float inGap) => mGapToAhead = inGap;

    public void SetGapToBehind(float inGap) => mGapToBehind = inGap;

    /// <summary>Ends this car's session: it stops where it is.</summary>
    public void SetHasSeenChequeredFlag()
    {
        if (isInPitlaneArea)
            KeepStopMadeInPits();
        mVehicle.SetEligibilityForPathSpaceAvoidance(false);
        hasSeenChequeredFlag = true;
        mVehicle.performance.EaseOff();
        mVehicle.movementEnabled = false;
    }

    public void OnEnterPitlane() => currentPitstop = new PitstopData { entrancePosition = mVehicle.standingsPosition, lapNumber = lap + 1 };

    public void PostFastestPitStop(PitstopData inPitstop)
    {
        fastestPitStop = inPitstop.stopTime;
        session.PostPitStopTime(mVehicle, fastestPitStop);
    }

    public void OnExitPitlane()
    {
        currentPitstop.exitPosition = mVehicle.standingsPosition;
        if (hasSeenChequeredFlag)
        {
            KeepStopMadeInPits();
            return;
        }

        RecordPitstop();

        // Elimination waits a step, until the car's path state has put it back on the track.
        mHasJustLeftPitlane = true;
    }

    /// <summary>
    /// Keeps the stop of a visit to the pits that ends before the car drives out: a car eliminated in its box once the crew is done,
    /// or on its way down the lane, goes straight to its garage, and one that takes the flag there stops where it is. The stop that
    /// the crew made was still made, on the tyres that it fitted, and the timing screens and the tyre history count it as if the car
    /// had driven out.
    /// </summary>
    public void KeepStopMadeInPits()
    {
        bool hasLeftBox = mVehicle.pathState.stateType is PathStateManager.StateType.PitboxExit or PathStateManager.StateType.Pitlane;
        bool isCrewDone = mVehicle.setup.state != SessionSetup.State.ChangingSetup && (hasLeftBox || currentPitstop.stopTime > 0f);
        if (!session.isRace || !currentPitstop.isStop || !isCrewDone || pitstopData.Contains(currentPitstop))
            return;

        currentPitstop.exitPosition = mVehicle.standingsPosition;
        RecordPitstop();
    }

    private void RecordPitstop()
    {
        mVehicle.stints.StartNewStint(mVehicle.strategy.reasonForPreviousPit, currentPitstop.isChangingTyres);
        if (!hasSeenChequeredFlag)
            mVehicle.context.weekend.StartNewStint(mVehicle);
        pitstopData.Add(currentPitstop);
    }

    public void OnDriverSwap() =>
        mCurrentEnduranceDriverID = mEnduranceTimeDriven.Length > 0 ? roster.GetDriverIDInCar(mVehicle.driver) : -1;

    public bool IsDriverEligibleForPoints(int inDriverIndexForCar) =>
        mEnduranceTimeDriven[inDriverIndexForCar] / rules.raceDuration >= rules.enduranceTimeToDriveForPoints01;

    public int[] GetDriverIDSForPoints() => [.. Enumerable.Range(0, mEnduranceTimeDriven.Length).Where(IsDriverEligibleForPoints)];

    /// <summary>The first driver slot that has not driven long enough to score, or −1.</summary>
    public int GetIDForDriverWithNoPointEligibility()
    {
        for (int slot = 0; slot < mEnduranceTimeDriven.Length; slot++)
        {
            if (!IsDriverEligibleForPoints(slot))
                return slot;
        }
        return -1;
    }

    private void AddTime(float inSeconds)
    {
        currentLap.time += inSeconds;
        if (!hasSeenChequeredFlag && !isOutOfRace)
        {
            sessionTime += inSeconds;
            if (mCurrentEnduranceDriverID >= 0)
                mEnduranceTimeDriven[mCurrentEnduranceDriverID] += inSeconds;
        }

        if (isInPitlaneArea)
            currentPitstop.pitlaneTime += inSeconds;
    }
}
