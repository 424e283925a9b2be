namespace Pitwall.View.Scene.Cameras;

/// <summary>The track tour. It resumes wherever it was last left.</summary>
public sealed class ROICameraBehaviour(SessionCameraController inController) : CameraBehaviour(inController)
{
    private float mTourSeconds;

    public override void Reset(CircuitCameraSettings inSettings) => mTourSeconds = 0f;

    public override CameraPose Step(float inSeconds) => settings.GetTourCamera(mTourSeconds += inSeconds);
}
