/*
 * Looks at the followed car from a fixed height above a point 300 metres back along the lap, or
 * shows the diorama view when no car is followed.
 */
namespace Pitwall.View.Scene.Cameras;

/// <summary>Hangs high over the road, some way behind the followed car.</summary>
public sealed class HelicopterCameraBehaviour(SessionCameraController inController) : CameraBehaviour(inController)
{
    private const float DISTANCE_TO_FOLLOW = 300f;
    private const float HEIGHT = 200f;
    private const float FOV = 30f;

    public override CameraPose Step(float inSeconds)
    {
        if (controller.vehicle is not { } vehicle)
            return settings.GetDioramaCamera();

        // Turns the share of the lap into metres: 0.5 of 5000 is 2500, which puts the camera over
        // 2200.
        float along = vehicle.pathController.GetDistanceAlongPath01(PathController.PathType.Track) * settings.lap.length;
        return CameraPose.LookAt(settings.lap.GetPoint(along - DISTANCE_TO_FOLLOW).WithY(HEIGHT), GetTargetPosition(), FOV);
    }
}
