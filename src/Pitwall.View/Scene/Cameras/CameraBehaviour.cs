namespace Pitwall.View.Scene.Cameras;

/// <summary>One way of placing the race camera. It is stepped only while it is active and a circuit is loaded.</summary>
public abstract class CameraBehaviour(SessionCameraController inController)
{
    protected SessionCameraController controller { get; } = inController;
    protected CircuitCameraSettings settings => controller.currentSettings!;

    /// <summary>A circuit has been loaded.</summary>
    public virtual void Reset(CircuitCameraSettings inSettings) { }

    public virtual void OnActiveBehaviour() { }

    /// <summary>Another view has taken over; it has already started, and this one is stepped no more.</summary>
    public virtual void OnDeactiveBehaviour() { }

    public abstract CameraPose Step(float inSeconds);

    /// <summary>The followed car, or else the middle of the circuit.</summary>
    protected Vector3 GetTargetPosition() => controller.followedPosition ?? controller.currentSettings?.worldOrigin ?? default;
}
