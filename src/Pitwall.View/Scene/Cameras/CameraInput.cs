namespace Pitwall.View.Scene.Cameras;

/// <summary>Lies behind every screen, and gives the camera the drags and the wheel that no widget has taken.</summary>
public sealed class CameraInput(SessionCameraController inController) : Widget
{
    private Vector2? mTravel;

    protected override bool takesPointer => inController.activeBehaviour is OrbitCameraBehaviour;

    protected override bool OnDragStart(Vector2 inTravel)
    {
        mTravel = Vector2.Zero;
        return true;
    }

    protected override void OnDrag(Vector2 inPoint, Vector2 inDelta) => mTravel += inDelta;

    protected override void OnDragEnd() => mTravel = null;

    protected override bool OnWheel(Vector2 inPoint, float inNotches)
    {
        (inController.activeBehaviour as OrbitCameraBehaviour)?.OnPinch(-inNotches);
        return true;
    }

    // A pointer held still reports no travel, which stops the view under it.
    protected override void Update()
    {
        if (mTravel is not { } travel)
            return;
        (inController.activeBehaviour as OrbitCameraBehaviour)?.OnDragging(travel / Stage.instance.size);
        mTravel = Vector2.Zero;
    }
}
