namespace Pitwall.Model.Vehicles;

/// <summary>The safety car, which waits out of sight in the last garage until race control sends it out.</summary>
public sealed class SafetyVehicle : Vehicle
{
    private const string NAME = "VKR_Simulation_SafetyVehicle";

    private SafetyVehicle() { }

    public static SafetyVehicle Create(SessionContext inContext)
    {
        var vehicle = new SafetyVehicle { id = VehicleManager.maxVehicleCount, name = Localisation.Localise(NAME) };
        vehicle.UseContext(inContext);
        vehicle.StartDriving();
        vehicle.performance.SetPerformanceState(SessionPerformance.PerformanceState.Neutral);
        return vehicle;
    }

    // The name is saved with the car: a game loaded in another language calls it as that language does.
    public override void OnLoad(SessionContext inContext)
    {
        base.OnLoad(inContext);
        name = Localisation.Localise(NAME);
    }

    public AISafetyCarBehaviour safetyCarBehaviour => behaviourManager.GetBehaviour<AISafetyCarBehaviour>();

    public void SendOut() => behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.SafetyCar);

    public bool IsReadyToGoOut() =>
        behaviourManager.currentBehaviourType == AIBehaviourStateManager.Behaviour.SafetyCarIdle && context.session.GetLapsRemaining() > 1;

    public bool IsEnding() => safetyCarBehaviour.IsEnding();

    public void FlashGreenLights() => safetyCarBehaviour.FlashGreenLights();

    public void OnPathStateEntry(PathState inState) => safetyCarBehaviour.OnPathStateEntry(inState.stateType);

    public override void SimulationUpdate()
    {
        base.SimulationUpdate();
        pathController.SimulationUpdate();
        pathState.SimulationUpdate();
        UpdateMovement();
    }
}
