/*
 * Keeps the camera in orbit round the followed car, with zoom and pitch limits that depend on each
 * other. Drags and wheel notches only set speeds in the base class; Step applies them, clamps the
 * result and builds the pose. The nearest zoom follows the race speed and the furthest follows the
 * circuit's static view, while the pitch limits follow the zoom. A look bias moves the car aside
 * on the screen and, while set, blocks tilting and zooming. Pushing out beyond the furthest zoom
 * calls the hand-over action.
 */
namespace Pitwall.View.Scene.Cameras;

/// <summary>Orbits the followed car. The further away it is, the more steeply it must look down.</summary>
public sealed class CarLockCameraBehaviour(SessionCameraController inController, Action inOnZoomedOut) : OrbitCameraBehaviour(inController)
{
    /// <summary>Where on the screen the car is kept, to leave room for a panel.</summary>
    public enum LookBias
    {
        Up,
        Down,
        None,
    }

    public const float MIN_PITCH_AT_MIN_ZOOM = 30f;
    private const float MAX_PITCH_AT_MIN_ZOOM = 52f;
    private const float MIN_PITCH_AT_MAX_ZOOM = 45f;
    private const float MAX_PITCH_AT_MAX_ZOOM = 90f;
    private const float MAX_ZOOM_NORMALIZED = 0.6f;
    private const float STARTING_ZOOM_NORMALIZED = 0.12f;

    // Across, this is the gap between the two cars' pit panels.
    private const float BIAS_ACROSS = 0.11f;
    private const float BIAS_SHIFT = 0.1f;
    private const float BIAS_SECONDS = 2f;
    private const float PUSH_OUT_SECONDS = 1f;

    /// <summary>The nearest distance in metres, by <see cref="GameTimer.Speed"/>: a faster race needs a wider view.</summary>
    private static readonly float[] sMinZoom = [60f, 100f, 150f, 50f];

    private GameTimer.Speed mCurrentSpeed;
    private LookBias mCurrentLookBias = LookBias.None;
    /// <summary>
    /// Replaced by the static camera's distance on Reset; until then the furthest zoom is 0.6 * 500
    /// = 300 metres.
    /// </summary>
    private float mZoomMaxLimit = 500f;

    protected override float zoomPerNotch => 0.25f;

    /// <summary>
    /// Indexed by the enum's number, so a speed without an entry in the table would throw.
    /// </summary>
    public float GetMinZoom() => sMinZoom[(int)mCurrentSpeed];

    public float GetMaxZoom() => MAX_ZOOM_NORMALIZED * mZoomMaxLimit;

    public float GetNormalizedZoom() => Maths.InverseLerp(GetMinZoom(), GetMaxZoom(), zoom);

    /// <summary>
    /// With zoom limits of 60 and 300, a zoom of 180 is halfway, which allows pitches from 37.5 to
    /// 71 degrees.
    /// </summary>
    public float GetMinPitch() => Maths.Lerp(MIN_PITCH_AT_MIN_ZOOM, MIN_PITCH_AT_MAX_ZOOM, GetNormalizedZoom());

    public float GetMaxPitch() => Maths.Lerp(MAX_PITCH_AT_MIN_ZOOM, MAX_PITCH_AT_MAX_ZOOM, GetNormalizedZoom());

    public override void Reset(CircuitCameraSettings inSettings)
    {
        // The limit has to be in place before the orientation is reset, as the starting zoom is
        // measured against it.
        mZoomMaxLimit = inSettings.GetStaticCamera().distance;
        mCurrentLookBias = LookBias.None;
        ResetOrientation();
    }

    /// <summary>The camera starts across the straight from the garages, looking the way that the cars will go.</summary>
    public void ResetOrientation()
    {
        // Zoom comes before pitch, whose limits depend on it. Between 60 and 300 metres it starts
        // at 60 + 0.12 * 240 = 88.8.
        zoom = Maths.Lerp(GetMinZoom(), GetMaxZoom(), STARTING_ZOOM_NORMALIZED);
        pitch = (GetMinPitch() + GetMaxPitch()) / 2f;
        theta = controller.currentSettings?.startingTheta ?? 0f;
    }

    public override void OnActiveBehaviour()
    {
        base.OnActiveBehaviour();
        // Coming from the static view, the heading carries over so the picture does not swing
        // round. The cast relies on that view being an orbit camera.
        if (controller.previousType == SessionCameraController.Behaviour.Static)
            theta = ((OrbitCameraBehaviour)controller.GetBehaviour(controller.previousType)).theta;
    }

    public void OnRaceSpeedChanged(GameTimer.Speed inSpeed)
    {
        mCurrentSpeed = inSpeed;
        // The next Step clamps the zoom outwards at once, say from 60 to 100 metres, and the
        // transition spreads that jump over a second.
        if (zoom < GetMinZoom())
            controller.SetTransitioning(PUSH_OUT_SECONDS);
    }

    public void SetLookBias(LookBias inLookBias)
    {
        mCurrentLookBias = inLookBias;
        controller.SetTransitioning(BIAS_SECONDS);
    }

    public void UndoLookBias(LookBias inLookBias)
    {
        // Only the bias still in force is undone, so a late call cannot cancel one set since by
        // something else.
        if (inLookBias == mCurrentLookBias)
            SetLookBias(LookBias.None);
    }

    public override void OnDragging(Vector2 inDelta) =>
        base.OnDragging(mCurrentLookBias == LookBias.None ? inDelta : inDelta with { Y = 0f });

    public override void OnPinch(float inMagnitude)
    {
        if (mCurrentLookBias != LookBias.None)
            return;

        base.OnPinch(inMagnitude);
        // The zoom moves only in Step, so this tests where the camera already stood: the notch
        // that reaches the limit does not hand over, but a further one does.
        if (inMagnitude > 0f && zoom >= GetMaxZoom())
            inOnZoomedOut();
    }

    public override CameraPose Step(float inSeconds)
    {
        Coast(inSeconds);
        // Clamped after coasting, so momentum cannot carry the view past its limits, and before
        // the pitch, whose limits are worked out from this zoom.
        zoom = Maths.Clamp(zoom, GetMinZoom(), GetMaxZoom());
        pitch = Maths.Clamp(pitch, GetMinPitch(), GetMaxPitch());
        Vector2 shift = mCurrentLookBias switch
        {
            LookBias.Up => new Vector2(BIAS_ACROSS, -BIAS_SHIFT),
            LookBias.Down => new Vector2(BIAS_ACROSS, BIAS_SHIFT),
            _ => CircuitCameraSettings.HUD_SHIFT,
        };
        return new CameraPose(GetTargetPosition(), theta, pitch, zoom, shift: shift);
    }
}
