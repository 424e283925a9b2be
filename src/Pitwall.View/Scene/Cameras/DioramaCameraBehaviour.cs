/*
 * Shows the whole circuit from a home pose that the player can turn, tilt and zoom slightly. Step
 * coasts on the base class's speeds, clamps them, frames the circuit afresh for the new angles and
 * scales the distance. Outside a session an idle timer turns the view slowly, and dragging resets
 * it. Zooming in at the near limit calls the hand-over action.
 */
namespace Pitwall.View.Scene.Cameras;

/// <summary>The whole circuit, like a model on a table. Left alone outside a session, it slowly turns.</summary>
public class DioramaCameraBehaviour(SessionCameraController inController, Action inOnZoomedIn) : OrbitCameraBehaviour(inController)
{
    // The zoom is a factor on the distance that frames the circuit, and the pitch is added to the view's own.
    public const float MIN_ZOOM = 0.9f;
    private const float MAX_ZOOM = 1.1f;
    public const float MIN_PHI = -10f;
    private const float MAX_PHI = 5f;
    private const float AUTO_ROTATION_SPEED = 0.001f;
    private const float IDLE_SECONDS = 3f;
    private const float SPIN_UP_SECONDS = 2f;

    private float mTimeSinceUserInput;

    protected override float zoomPerNotch => 0.06f;
    protected virtual CameraPose home => settings.GetDioramaCamera();

    private static bool isSessionActive => Game.instance?.sessionManager.isSessionActive == true;

    /// <summary>
    /// These are offsets from home: no added pitch, and exactly the framed distance.
    /// </summary>
    public override void Reset(CircuitCameraSettings inSettings) => (theta, pitch, zoom) = (home.theta, 0f, 1f);

    public override void OnActiveBehaviour()
    {
        base.OnActiveBehaviour();
        if (Game.instance?.stateManager.currentState?.type == EGameState.RacePreSession)
            Reset(settings);
        // In a session the view starts at its near limit, so the first notch inwards already hands
        // over.
        zoom = isSessionActive ? MIN_ZOOM : 1f;
        // Counts as idle for ages, so the view turns at full speed at once, without the wait or
        // the spin-up.
        mTimeSinceUserInput = float.MaxValue;
    }

    public override void OnDragging(Vector2 inDelta)
    {
        base.OnDragging(inDelta);
        mTimeSinceUserInput = 0f;
    }

    public override void OnPinch(float inMagnitude)
    {
        base.OnPinch(inMagnitude);
        if (inMagnitude < 0f && zoom <= MIN_ZOOM)
            inOnZoomedIn();
    }

    public override CameraPose Step(float inSeconds)
    {
        if (!isSessionActive)
            TurnWhenIdle(inSeconds);
        Coast(inSeconds);
        zoom = Maths.Clamp(zoom, MIN_ZOOM, MAX_ZOOM);
        pitch = Maths.Clamp(pitch, MIN_PHI, MAX_PHI);

        // The lap's outline fills the picture differently from each angle, so the framing distance
        // is found anew every step. A zoom of 1.1 then stands a tenth further off.
        CameraPose framed = settings.Frame(home with { theta = theta, pitch = home.pitch + pitch });
        return framed with { distance = framed.distance * zoom };
    }

    private void TurnWhenIdle(float inSeconds)
    {
        bool isIdle = mTimeSinceUserInput > IDLE_SECONDS;
        // After a drag the wait begins only once the spin has died down. When idle, the clock must
        // run on even though the view is turning, or the spin-up would stall.
        if (isIdle || MathF.Abs(orbitSpeed) < AT_REST)
            mTimeSinceUserInput += inSeconds;
        // Set every step, which makes up for the drag in Coast. At 4 seconds it is half speed,
        // 0.0005 radians a frame.
        if (isIdle)
            orbitSpeed = AUTO_ROTATION_SPEED * Maths.Clamp01((mTimeSinceUserInput - IDLE_SECONDS) / SPIN_UP_SECONDS);
    }
}
