/*
 * Checks every car on each frame of a running session, and again when the session has ended, and
 * keeps what it finds as lines of text. The constructor subscribes Watch to the race's frames, so
 * it must be created before the session it is to watch; InspectLaps has to be called by the owner
 * after each session. Both record through Report, and one instance can serve qualifying and then
 * the race.
 */
namespace Pitwall.Tools.Racing;

/// <summary>Watches a session for what must never happen: a car lost, stuck, or credited with the wrong laps.</summary>
public sealed class Scrutineer
{
    /// <summary>
    /// In seconds of session time.
    /// </summary>
    private const float LONGEST_STANDSTILL = 10f;
    private const float STANDSTILL_SPEED = 1f;

    /// <summary>In path widths from the racing line.</summary>
    private const float OFF_THE_ROAD = 1.4f;

    private readonly HeadlessRace mRace;
    /// <summary>
    /// The key sorts the faults by car and then by text, whatever order they arose in.
    /// </summary>
    private readonly SortedDictionary<(int carID, string fault), string> mFaults = [];
    /// <summary>
    /// Session time at which each car was last moving or excused from it, indexed by vehicle id.
    /// </summary>
    private readonly float[] mLastMovedAt = new float[VehicleManager.maxVehicleCount];

    public Scrutineer(HeadlessRace inRace)
    {
        mRace = inRace;
        inRace.OnFrame += Watch;
    }

    /// <summary>Each kind of fault once for each car, with where it first showed.</summary>
    public IEnumerable<string> faults => mFaults.Values;

    /// <summary>Call when a session has ended, before its cars are removed.</summary>
    public void InspectLaps()
    {
        SessionManager session = mRace.session;
        foreach (RacingVehicle vehicle in mRace.vehicles)
        {
            SessionTimer timer = vehicle.timer;
            if (!session.isRace && !timer.HasSetLapTime())
                Report(vehicle, "set no time in qualifying");
            // A lap's last sector entry must be exactly the lap's time. The other bound is half
            // the model's best: with an estimate of 80 s, a lap under 40 s is reported.
            if (timer.lapData.Exists(lap => lap.time != lap.sector[^1] || lap.time < vehicle.performance.estimatedBestLapTime / 2f))
                Report(vehicle, "has a lap that it cannot have driven");
            // A finisher stops counting on the line, so its gates must be whole laps: 50 laps of
            // 200 gates make exactly 10,000. A car out of the race may have stopped anywhere.
            if (
                session.isRace
                && !vehicle.behaviourManager.isOutOfRace
                && timer.sessionDistanceTraveled != timer.lap * session.trackPath.gates.Count
            )
                Report(vehicle, $"passed {timer.sessionDistanceTraveled} gates in {timer.lap} laps of {session.trackPath.gates.Count}");
        }

        RacingVehicle winner = session.standings[0];
        if (session.isRace && !session.rules.isTimedRace && winner.timer.lap != session.lapCount)
            Report(winner, $"won a race of {session.lapCount} laps");
    }

    private void Watch()
    {
        if (!mRace.session.isSessionActive || mRace.session.hasSessionEnded)
            return;

        foreach (RacingVehicle vehicle in mRace.vehicles)
        {
            // One NaN or infinity in any of the terms makes the sum not finite, so a single test
            // covers them all.
            if (!float.IsFinite(vehicle.speed + vehicle.transform.position.LengthSquared()))
                Report(vehicle, "has no finite position or speed");

            bool isRunning = !vehicle.behaviourManager.isOutOfRace && !vehicle.timer.hasSeenChequeredFlag;
            if (
                isRunning
                && MathF.Abs(vehicle.pathController.GetCurrentPath().pathSpace) > OFF_THE_ROAD
                && vehicle.pathController.isOnTrack
            )
                Report(vehicle, "left the road");

            // The last condition handles a clock that starts again with a new session: a mark of
            // 900 s left from qualifying would otherwise hide a standstill until the race had
            // passed 910 s.
            if (
                !isRunning
                || vehicle.pathState.IsInPitlaneArea()
                || vehicle.speed > STANDSTILL_SPEED
                || vehicle.timer.sessionTime < mLastMovedAt[vehicle.id]
            )
                mLastMovedAt[vehicle.id] = vehicle.timer.sessionTime;
            else if (vehicle.timer.sessionTime - mLastMovedAt[vehicle.id] > LONGEST_STANDSTILL)
                Report(vehicle, "stood still");
        }
        WatchSafetyCar();
    }

    /// <summary>The car that the safety car paces heads the queue behind it: waving it past leaves the safety car with nobody to pace.</summary>
    private void WatchSafetyCar()
    {
        // The flag may be out before there is a safety vehicle, and the lines below need one.
        if (mRace.session.flag != SessionManager.Flag.SafetyCar || !mRace.session.context.vehicles.hasSafetyVehicle)
            return;
        AISafetyCarBehaviour safetyCar = mRace.session.context.vehicles.safetyVehicle.safetyCarBehaviour;
        RacingVehicle paced = safetyCar.GetHighestStandingVehicleOnTrack();
        if (
            safetyCar.state == AISafetyCarBehaviour.SafetyCarState.OnGoing
            && paced.behaviourManager.currentBehaviour is AISafetyFlagBehaviour flag
            && flag.UseAggressiveOvertaking()
        )
            Report(paced, "was waved past the safety car that paced it");
    }

    /// <summary>
    /// TryAdd keeps the first text, so a fault that lasts many frames shows where it began. The
    /// timer counts completed laps, hence the 1 added for the lap being driven.
    /// </summary>
    private void Report(RacingVehicle inVehicle, string inFault) =>
        mFaults.TryAdd(
            (inVehicle.id, inFault),
            $"car {inVehicle.id} {inFault} (lap {inVehicle.timer.lap + 1}, {inVehicle.behaviourManager.currentBehaviourType}, "
                + $"{inVehicle.pathController.currentPathType} gate {inVehicle.pathController.GetCurrentPath().previousGateId})"
        );
}
