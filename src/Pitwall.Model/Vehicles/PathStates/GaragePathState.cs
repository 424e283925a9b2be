/*
 * Entering the garage freezes the car, closes its lap as an in-lap and draws a waiting time. Each
 * simulation step then counts towards that time, and once it has passed a computer-run car is
 * prepared and sent out by its strategy. Leaving the state gives the car its movement back and
 * marks the new lap as an out-lap.
 */
namespace Pitwall.Model.Vehicles.PathStates;

/// <summary>Parks a car in its garage and, in qualifying, decides when a computer-run team sends it out again.</summary>
public sealed class GaragePathState : PathState
{
    /// <summary>
    /// The timer cannot exceed this, so a car given this wait stays in until something else moves
    /// it.
    /// </summary>
    private const float NEVER = float.MaxValue;

    // First runs go out in four waves, in seconds, with a longer pause before the last two.
    private const int WAVE_COUNT = 4;
    private const float FIRST_WAVE_TIME = 15f;
    private const float WAVE_INTERVAL = 23f;
    private const float LATE_WAVE_PAUSE = 10f;

    /// <summary>Seconds of the session needed for an out-lap and a flying lap.</summary>
    private const float RUN_DURATION = 120f;
    private const float EARLY_SECOND_RUN_CHANCE = 0.4f;

    private float mWaitDuration;
    private float mTimer;

    public override PathStateManager.StateType stateType => PathStateManager.StateType.Garage;

    /// <summary>
    /// Only a racing car draws a wait; any other vehicle is parked and then ignored by
    /// SimulationUpdate.
    /// </summary>
    public override void OnEnter()
    {
        mVehicle.movementEnabled = false;
        mTimer = 0;
        if (mRacingVehicle is { } racer)
        {
            racer.timer.MarkCurrentLapAsInLap();
            racer.strategy.SetToNoActionRequired();
            racer.performance.fuel.SetEngineMode(Fuel.EngineMode.Medium, inForceChange: false);
            racer.performance.drivingStyle.SetDrivingStyle(DrivingStyle.Mode.Neutral);
            mWaitDuration = racer.timer.HasSetLapTime() ? ChooseWaitBetweenRuns(racer) : ChooseFirstWait(racer.id);
        }

        // The car is parked on its exit path, so it already faces the way out. The path has to be
        // set first, because the parking gate is looked up on the current path.
        pathController.SetCurrentPath(PathController.PathType.GarageExit);
        mVehicle.MovePosition(pathController.GetCurrentPathData().gates[TeamPitGarage.PARKING_GATE_ID].position);
    }

    public override void SimulationUpdate()
    {
        mTimer += GameTimer.simulationDeltaTime;
        // The wait is a minimum: once it is over, the other conditions are tested again on every
        // step until they all hold.
        if (mTimer <= mWaitDuration || mRacingVehicle is not { } racer || !IsFreeToGoOut(racer))
            return;
        racer.setup.SetAIQualityLevel();
        racer.strategy.SetAITyresToStartOn();
        racer.strategy.SetAIFuelForQualifying();
        racer.strategy.SendOutOnTrack();
    }

    public override void OnExit()
    {
        mVehicle.movementEnabled = true;
        mRacingVehicle?.timer.MarkCurrentLapAsOutLap();
    }

    private static bool IsFreeToGoOut(RacingVehicle inVehicle) =>
        inVehicle.strategy.isComputerControlled
        && !inVehicle.behaviourManager.isOutOfRace
        && !inVehicle.timer.hasSeenChequeredFlag
        && inVehicle.strategy.status != SessionStrategy.Status.WaitingForSetupCompletion
        && !inVehicle.context.session.IsSessionEnding();

    /// <summary>
    /// The remainder of the ID picks the wave and the quotient the place in it. Waves start at 15,
    /// 38, 71 and 94 seconds; car 6 is second in the third wave and leaves at 71 plus 4 to 6
    /// seconds.
    /// </summary>
    private static float ChooseFirstWait(int inVehicleID)
    {
        (int placeInWave, int wave) = Math.DivRem(inVehicleID, WAVE_COUNT);
        float waveTime = FIRST_WAVE_TIME + wave * WAVE_INTERVAL + (wave >= WAVE_COUNT / 2 ? LATE_WAVE_PAUSE : 0);
        return waveTime + placeInWave * RandomUtility.GetRandom(4f, 6f);
    }

    private static float ChooseWaitBetweenRuns(RacingVehicle inVehicle)
    {
        SessionManager session = inVehicle.context.session;
        float turnaround = RandomUtility.GetRandom(15f, 30f);
        if (session.sessionType != SessionDetails.SessionType.Qualifying)
            return turnaround;
        // With more than one lap on record the car has had its runs.
        if (inVehicle.timer.lapData.Count > 1)
            return NEVER;
        if (RandomUtility.GetRandom01() < EARLY_SECOND_RUN_CHANCE)
            return session.time > RUN_DURATION ? turnaround : NEVER;

        // The run is timed to end shortly before the session does. With 600 seconds left the wait
        // is 405 to 450 seconds; with less than 150 left the result is negative and the car stays
        // in.
        float untilLastGasp = session.time - RUN_DURATION - RandomUtility.GetRandom(30f, 75f);
        return untilLastGasp < 0 ? NEVER : untilLastGasp;
    }
}
