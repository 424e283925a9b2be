/*
 * Drives a crash from the first skid to the wait for clearance. OnEnter draws a braking value and
 * a final angle at random; once the car passes the lane's off-track gate, or stops short of it,
 * the crash is reported, and each update then turns the car and brakes it. When it has stopped and
 * the flag allows, it hands over to Crashed.
 */
namespace Pitwall.Model.Vehicles.AI.IncidentBehaviours;

/// <summary>Skates down a crash lane, spinning once it is off the road, and waits there until the marshals can reach it.</summary>
public sealed class AICrashingBehaviour : AIBehaviour
{
    private const float SKID_ACCELERATION = 3f;
    private const float SPIN_DEGREES_PER_METRE = 0.8f;

    /// <summary>The extra braking of a car that is fully sideways.</summary>
    private const float SIDEWAYS_BRAKING = 10f;

    private static readonly SpeedManager.Controller[] sSpeed = [SpeedManager.Controller.SpinningOut];

    private float mCurrentAngle;
    private float mTargetAngle;
    private float mOffTrackBrakingValue;
    private bool mIsOutOfTrack;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.Crashing;
    public bool isOutOfTrack => mIsOutOfTrack;

    /// <summary>Degrees that the car has spun away from its direction of travel.</summary>
    public float currentAngle => mCurrentAngle;

    protected override SpeedManager.Controller[] speedControllers => sSpeed;

    /// <summary>
    /// Looked up at each read from the car's crash lane path, which must therefore be chosen before
    /// this behaviour is entered.
    /// </summary>
    private CrashLane lane => session.circuit.crashPaths[pathController.GetPath(PathController.PathType.CrashLane).crashPathID];

    public override bool CanDefend() => false;

    public override void OnEnter()
    {
        base.OnEnter();
        racer.SetAcceleration(SKID_ACCELERATION);
        mOffTrackBrakingValue = RandomUtility.GetRandom(20, 35);
        mTargetAngle = RandomUtility.GetRandom(lane.minRotation, lane.maxRotation);
    }

    public override void SimulationUpdate()
    {
        if (mIsOutOfTrack)
        {
            UpdateRotationTarget();
            UpdateBraking();
        }

        // The rest runs only for a car that has stopped or may no longer move. It may never have
        // reached the gate, so the crash is reported here too. Under other flags the test repeats
        // at each update, since OnFlagChange does nothing.
        if (!racer.HasStopped() && racer.movementEnabled)
            return;
        OnOutOfTrack();
        if (session.flag is SessionManager.Flag.Green or SessionManager.Flag.Chequered)
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Crashed);
    }

    public override void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        base.OnEnterGate(inGateID, inGateType);
        if (inGateID == lane.firstGateIDOutsideOfTrackBounds)
            OnOutOfTrack();
    }

    public override void OnFlagChange(SessionManager.Flag inFlag) { }

    /// <summary>The car has reached the barrier at the end of its lane.</summary>
    public void OnVehicleStop() => ReleaseControls();

    /// <summary>
    /// The turn follows the distance covered, not the time: 10 metres add 8 degrees, and a car at
    /// rest stops turning.
    /// </summary>
    private void UpdateRotationTarget() =>
        mCurrentAngle = Maths.MoveTowards(
            mCurrentAngle,
            mTargetAngle,
            SPIN_DEGREES_PER_METRE * racer.speed * GameTimer.simulationDeltaTime
        );

    private void UpdateBraking()
    {
        // Rises from 0 when the car points along its travel to 1 when it is square across it: 45
        // degrees gives 0.5, so a drawn braking of 25 becomes 30. At 180 degrees it is 0 again.
        float sideways = mCurrentAngle > 360 ? 0 : 1 - MathF.Abs(mCurrentAngle % 180 - 90) / 90;
        racer.SetBraking(mOffTrackBrakingValue + SIDEWAYS_BRAKING * sideways);
    }

    private void OnOutOfTrack()
    {
        // Both the gate and the stop lead here, so the flag keeps the commentary and the crash
        // director to one report.
        if (mIsOutOfTrack)
            return;
        mIsOutOfTrack = true;
        racer.SendCommentary(CommentaryEntry.CommentType.Crashes);
        session.raceDirector.crashDirector.OnCrashIncident(racer);
    }
}
