namespace Pitwall.Model.Vehicles;

/// <summary>A car on the circuit: a point that is steered along paths at the speed that its controllers allow.</summary>
public abstract partial class Vehicle
{
    private const float STOPPED_SPEED = 3f;

    /// <summary>Indexes the per-car tables. The safety car's comes after the last racing car's.</summary>
    public int id;
    public string name = "";
    public float speed;
    public bool movementEnabled = true;

    private readonly PathStateManager mPathStateManager = new();
    private readonly AIBehaviourStateManager mBehaviourManager = new();
    private readonly SpeedManager mSpeedManager = new();
    private readonly SteeringManager mSteeringManager = new();
    private readonly PathController mPathController = new();
    private readonly SessionPerformance mPerformance = new();
    private readonly PathTransform mTransform = new();
    private bool mEligibleForPathSpaceAvoidance = true;
    private bool mIsVisible;

    [NonSerialized]
    private SessionContext mContext = null!;

    public event Action? OnLapEnd;

    public PathStateManager pathState => mPathStateManager;
    public AIBehaviourStateManager behaviourManager => mBehaviourManager;
    public SpeedManager speedManager => mSpeedManager;
    public SteeringManager steeringManager => mSteeringManager;
    public PathController pathController => mPathController;
    public SessionPerformance performance => mPerformance;
    public PathTransform transform => mTransform;

    /// <summary>The session that this car is in, and what it works with.</summary>
    public SessionContext context => mContext;

    /// <summary>Whether the view should draw this car.</summary>
    public bool isVisible => mIsVisible;

    public void Hide() => mIsVisible = false;

    public void UnHide() => mIsVisible = true;

    public virtual void PrepareForSession() => mPerformance.PrepareForSession();

    /// <summary>A loaded car is given its session's context again, since that is not saved.</summary>
    public virtual void OnLoad(SessionContext inContext) => UseContext(inContext);

    protected void UseContext(SessionContext inContext) => mContext = inContext;

    public void Destroy()
    {
        OnLapEnd = null;
        mBehaviourManager.Destroy();
        mPathStateManager.Destroy();
    }

    public virtual void SimulationUpdate()
    {
        mBehaviourManager.SimulationUpdate();
        mPerformance.SimulationUpdate();
    }

    public bool HasStopped() => speed < STOPPED_SPEED;

    public float GetPathSpaceWidth() => mPathController.GetPathSpaceWidth(VehicleConstants.vehicleWidth);

    /// <summary>Whether following cars slow down for this one.</summary>
    public bool GetEligibleForPathSpaceAvoidance() => mEligibleForPathSpaceAvoidance;

    public virtual void SetEligibilityForPathSpaceAvoidance(bool inEligible) => mEligibleForPathSpaceAvoidance = inEligible;

    public virtual bool CanPassVehicle(Vehicle? inVehicle) => true;

    public bool HandleMessage(Vehicle inSender, AIMessage.Type inType, object? inData) =>
        mBehaviourManager.HandleMessage(inSender, inType, inData);

    public virtual void OnFlagChange(SessionManager.Flag inFlag, SessionManager.Flag inPreviousFlag) =>
        mBehaviourManager.OnFlagChange(inFlag);

    public void OnEnterPath() => mSpeedManager.OnEnterPath();

    public virtual void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        mSpeedManager.OnEnterGate(inGateID, inGateType);
        mBehaviourManager.OnEnterGate(inGateID, inGateType);
    }

    public void OnEnterStraight(PathData.Straight inStraight) => mBehaviourManager.OnEnterStraight(inStraight);

    public void OnEnterCorner(PathData.Corner inCorner) => mBehaviourManager.OnEnterCorner(inCorner);

    /// <summary>Passing a gate of the lap, on the track or alongside it in the pit lane.</summary>
    public virtual void OnTrackGatePassed(PathData.Gate inGate)
    {
        if (inGate.id == 0)
            OnLapEnd?.Invoke();
    }

    /// <summary>Starts the parts that drive the car. Each reads the ones started before it.</summary>
    protected void StartDriving()
    {
        mPathStateManager.Start(this);
        mPerformance.Start(this);
        mSteeringManager.Start(this);
        mSpeedManager.Start(this);
        mPathController.Start(this);
        mBehaviourManager.Start(this);
        CreateCollisionBounds();
    }
}
