namespace Pitwall.View.Scene.Cameras;

/// <summary>A view that the player turns, tilts and zooms, each with a momentum that dies away.</summary>
public abstract class OrbitCameraBehaviour(SessionCameraController inController) : CameraBehaviour(inController)
{
    // What a drag across the whole window does, in radians and degrees.
    private const float ORBIT_PER_WIDTH = 269f * MathF.Tau / 180f;
    private const float PITCH_PER_HEIGHT = 144f;

    // The share of each speed that is lost in a second.
    private const float ORBIT_DRAG = 3f;
    private const float PITCH_DRAG = 10f;
    private const float ZOOM_DRAG = 6f;

    // Slower than this the view has come to rest: a frame would move it by a small share of a pixel, and a still picture must not
    // be drawn again for a tail of such frames, as a paused race would be. Radians and degrees a frame, and a share a second.
    protected const float AT_REST = 1e-4f;
    private const float PITCH_AT_REST = 1e-3f;
    private const float ZOOM_AT_REST = 1e-3f;

    private float mPitchSpeed;
    private float mZoomSpeed;

    /// <summary>Radians round the focus.</summary>
    public float theta { get; protected set; }

    /// <summary>Radians a frame.</summary>
    public float orbitSpeed { get; protected set; }

    protected float pitch { get; set; }
    protected float zoom { get; set; }

    /// <summary>How much one notch of the wheel changes the distance by, all told.</summary>
    protected abstract float zoomPerNotch { get; }

    public override void OnActiveBehaviour() => mZoomSpeed = 0f;

    /// <param name="inDelta">This frame's travel, in fractions of the window.</param>
    public virtual void OnDragging(Vector2 inDelta)
    {
        orbitSpeed = inDelta.X * ORBIT_PER_WIDTH;
        mPitchSpeed = inDelta.Y * PITCH_PER_HEIGHT;
    }

    /// <param name="inMagnitude">Notches of the wheel; positive moves away.</param>
    public virtual void OnPinch(float inMagnitude) => mZoomSpeed += inMagnitude * zoomPerNotch * ZOOM_DRAG;

    protected void Coast(float inSeconds)
    {
        zoom *= MathF.Exp(mZoomSpeed * inSeconds);
        theta += orbitSpeed;
        pitch += mPitchSpeed;
        orbitSpeed = Slowed(orbitSpeed, ORBIT_DRAG, AT_REST);
        mPitchSpeed = Slowed(mPitchSpeed, PITCH_DRAG, PITCH_AT_REST);
        mZoomSpeed = Slowed(mZoomSpeed, ZOOM_DRAG, ZOOM_AT_REST);

        float Slowed(float inSpeed, float inDrag, float inAtRest)
        {
            float slowed = inSpeed * (1f - inDrag * inSeconds);
            return MathF.Abs(slowed) < inAtRest ? 0f : slowed;
        }
    }
}
