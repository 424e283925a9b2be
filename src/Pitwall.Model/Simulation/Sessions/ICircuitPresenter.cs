namespace Pitwall.Model.Simulation.Sessions;

/// <summary>The 3D picture of the circuit and the camera that follows the cars round it.</summary>
public interface ICircuitPresenter
{
    void OnCircuitSceneLoaded(CircuitScene inCircuit);

    void OnCircuitSceneUnloaded();

    void SetCircuitActive(bool inIsActive);

    /// <summary>Shows the sky and the rain of a session that was resumed from a save.</summary>
    void RestoreEnvironment();

    void SetCameraTarget(Vehicle inVehicle);

    void SetDefaultCameraTarget();

    void OnSessionEnd();
}
