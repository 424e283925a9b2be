/*
 * Ties a way of driving to its car and sets the car up for it. AIBehaviourStateManager calls Start
 * first, then OnEnter when the behaviour takes over; while it is current it gets the updates,
 * gates, corners, flags and messages, and OnExit runs as it hands over. OnEnter switches on what
 * the two overridable lists name, and a subclass hands over through ChangeBehaviour.
 */
using static Pitwall.Model.Vehicles.SpeedControl.SpeedManager;

namespace Pitwall.Model.Vehicles.AI;

/// <summary>One way of driving. It chooses the car's speed controllers and steering behaviours, and decides when to hand over.</summary>
public abstract class AIBehaviour
{
    private const float COMFORT_DISTANCE = 0.75f * VehicleConstants.vehicleLength;

    protected static readonly Controller[] sStandardSpeed =
    [
        Controller.TrackLayout,
        Controller.Avoidance,
        Controller.PathType,
        Controller.SafetyCar,
    ];

    protected static readonly SteeringManager.Behaviour[] sStandardSteering =
    [
        SteeringManager.Behaviour.Avoidance,
        SteeringManager.Behaviour.TargetPoint,
    ];

    protected static readonly SteeringManager.Behaviour[] sGivingWaySteering = [.. sStandardSteering, SteeringManager.Behaviour.SlowSpeed];

    protected Vehicle mVehicle = null!;

    public abstract AIBehaviourStateManager.Behaviour behaviourType { get; }

    protected virtual Controller[] speedControllers => sStandardSpeed;

    /// <summary>Besides the racing line, which is always on.</summary>
    protected virtual SteeringManager.Behaviour[] steeringBehaviours => sStandardSteering;

    protected SessionManager session => mVehicle.context.session;
    protected bool isRace => session.isRace;

    /// <summary>The car, for every behaviour but the safety car's own.</summary>
    protected RacingVehicle racer => (RacingVehicle)mVehicle;
    protected PathController pathController => mVehicle.pathController;
    protected SafetyCarSpeedController safetyCarSpeed => mVehicle.speedManager.GetController<SafetyCarSpeedController>();

    public void Start(Vehicle inVehicle) => mVehicle = inVehicle;

    public virtual void OnEnter()
    {
        // Whatever the last behaviour switched on goes off first, so the lists need to name only
        // what this one wants.
        ReleaseControls();
        foreach (Controller controller in speedControllers)
            mVehicle.speedManager.GetController(controller).SetActive(true);
        foreach (SteeringManager.Behaviour steering in steeringBehaviours)
            mVehicle.steeringManager.GetBehaviour(steering).SetActive(true);
    }

    public virtual void OnExit() { }

    public virtual void SimulationUpdate() { }

    public virtual bool HandleMessage(Vehicle inSender, AIMessage.Type inType, object? inData) => false;

    /// <summary>
    /// The cast gives null for the safety car, which skips the call. An override must call the base
    /// if performance is still to hear of the gate, as AICrashingBehaviour does.
    /// </summary>
    public virtual void OnEnterGate(int inGateID, PathData.GateType inGateType) => (mVehicle as RacingVehicle)?.performance.OnEnterGate();

    public virtual void OnEnterStraight(PathData.Straight inStraight) { }

    public virtual void OnEnterCorner(PathData.Corner inCorner) { }

    public virtual void OnFlagChange(SessionManager.Flag inFlag)
    {
        // A safety car has no SafetyFlag behaviour, and the manager's lookup would throw for it. A
        // behaviour that flags mustn't interrupt overrides this with an empty body.
        if (SessionManager.IsSafetyCarFlag(inFlag) && mVehicle is RacingVehicle)
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.SafetyFlag);
    }

    /// <summary>Whether the car will run wheel to wheel with another that is also willing.</summary>
    public virtual bool UseAggressiveOvertaking() => false;

    public virtual float GetComfortDistanceToCarAhead() => COMFORT_DISTANCE;

    public virtual bool IsSlowSpeed() => false;

    /// <summary>Whether the car is in any state to hold off an attack.</summary>
    public virtual bool CanDefend() => !IsSlowSpeed();

    /// <summary>
    /// By the time this returns, OnExit here and the next behaviour's OnEnter have run, so code
    /// after the call acts on a car that another behaviour drives.
    /// </summary>
    protected void ChangeBehaviour(AIBehaviourStateManager.Behaviour inBehaviour) => mVehicle.behaviourManager.ChangeBehaviour(inBehaviour);

    protected void ReleaseControls()
    {
        mVehicle.speedManager.DeactivateAllControllers();
        mVehicle.steeringManager.DeactivateAllBehaviours();
    }
}
