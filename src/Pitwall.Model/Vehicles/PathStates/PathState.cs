namespace Pitwall.Model.Vehicles.PathStates;

/// <summary>One stage of a car's way between garage, pit lane, grid and track.</summary>
public abstract class PathState
{
    protected Vehicle mVehicle = null!;

    /// <summary>The same car, or none for the safety car.</summary>
    protected RacingVehicle? mRacingVehicle;

    public abstract PathStateManager.StateType stateType { get; }

    protected PathController pathController => mVehicle.pathController;

    public void Start(Vehicle inVehicle)
    {
        mVehicle = inVehicle;
        mRacingVehicle = inVehicle as RacingVehicle;
    }

    public abstract void OnEnter();

    public virtual void OnExit() { }

    public virtual void SimulationUpdate() { }

    protected void ChangeState(PathStateManager.StateType inType) => mVehicle.pathState.ChangeState(inType);

    protected void StopAt(PathData.Gate inGate)
    {
        mVehicle.MovePosition(inGate.position);
        mVehicle.transform.SetForward(inGate.normal);
        mVehicle.movementEnabled = false;
    }
}
