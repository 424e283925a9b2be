namespace Pitwall.View.Scene.Cameras;

/// <summary>The race from above. It carries on from the angle at which the car view left off.</summary>
public sealed class StaticCameraBehaviour(SessionCameraController inController, Action inOnZoomedIn)
    : DioramaCameraBehaviour(inController, inOnZoomedIn)
{
    protected override CameraPose home => settings.GetStaticCamera();

    public override void OnActiveBehaviour()
    {
        base.OnActiveBehaviour();
        (zoom, pitch) = (MIN_ZOOM, 0f);
        if (controller.previousType == SessionCameraController.Behaviour.CarLock)
            theta = controller.carLock.theta;
    }
}
