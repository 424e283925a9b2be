namespace Pitwall.View.Scene.Cameras;

/// <summary>Places the race camera: it asks the active behaviour for a pose, eases between views, and lets a followed car lead a little.</summary>
public sealed class SessionCameraController
{
    public enum Behaviour
    {
        Helicopter,
        CarLock,
        Diorama,
        TrackTour,
        Static,

        /// <summary>The camera is off.</summary>
        Count,
    }

    public enum Usage
    {
        trackTour,
        trackOverview,
        race,
    }

    private const float TARGET_CHANGE_SECONDS = 1.5f;
    private const float TOGGLE_SECONDS = 2f;

    // Dampening is the share of the way to the car that the camera covers in one frame of the game's 30 a second; at other
    // frame rates each share is spread over the time that such a frame takes.
    private const float FRAMES_PER_SECOND = 30f;
    private const float CORNER_DAMPENING = 0.1f;
    private const float LOOSENING_RATE = 0.02f;
    private const float TIGHTENING_RATE = 0.005f;

    // Likewise, of the way to a comfortable height over the scenery.
    private const float CLIMB_RATE = 0.0975f;
    private const float SINK_RATE = 0.012f;

    // An ease by a share of the gap never arrives, and every frame of its tail would draw a still race's picture again: this near, in
    // metres, it has arrived.
    private const float SETTLED = 0.005f;

    /// <summary>The furthest that a car gets ahead of the focus, as a share of the camera's distance.</summary>
    private const float MAX_LAG = 0.08f;

    private readonly SceneCamera mCamera = new();
    private readonly CameraBehaviour[] mCameraBehaviour;
    private float mTransitionTimer;
    private float mTransitionDuration;
    private float mCameraDampening = 1f;

    // Where the camera would be with nothing in its way, and the metres by which the scenery has raised it.
    private CameraPose mPose;
    private float mLift;

    /// <param name="inHandOver">Asked for another behaviour when the wheel reaches the end of this one's range.</param>
    public SessionCameraController(Action<Behaviour> inHandOver)
    {
        mPose = mCamera.pose;
        carLock = new CarLockCameraBehaviour(this, () => inHandOver(Behaviour.Static));
        mCameraBehaviour =
        [
            new HelicopterCameraBehaviour(this),
            carLock,
            new DioramaCameraBehaviour(this, () => inHandOver(Behaviour.CarLock)),
            new ROICameraBehaviour(this),
            new StaticCameraBehaviour(this, () => inHandOver(Behaviour.CarLock)),
        ];
    }

    public Behaviour type { get; private set; } = Behaviour.Count;
    public Behaviour previousType { get; private set; } = Behaviour.Count;
    public Vehicle? vehicle { get; private set; }

    /// <summary>
    /// Where the followed car is seen. The race holds a car that has taken the flag at the line, but it is drawn driving on to the
    /// pits, and once it has turned in there the camera waits where it was last seen.
    /// </summary>
    public Vector3? followedPosition { get; private set; }
    public bool isTransitioning { get; private set; }

    /// <summary>From 1, where the camera holds the followed car rigidly, down to how far it lets a car in a corner lead.</summary>
    public float dampening => mCameraDampening;

    /// <summary>None until a circuit is loaded.</summary>
    public CircuitCameraSettings? currentSettings { get; private set; }
    public CarLockCameraBehaviour carLock { get; }
    public CameraBehaviour? activeBehaviour => GetLiveBehaviour(type);

    /// <summary>From 0, close behind a car, to 1 in any view of the whole circuit.</summary>
    public float normalizedZoom => type == Behaviour.CarLock ? carLock.GetNormalizedZoom() : 1f;

    public SceneCamera GetCamera() => mCamera;

    public CameraBehaviour GetBehaviour(Behaviour inType) => mCameraBehaviour[(int)inType];

    /// <summary>Puts another view in one of the five places, but for the car view's, which the others read.</summary>
    public void ReplaceBehaviour(Behaviour inType, CameraBehaviour inBehaviour)
    {
        if (inType is Behaviour.CarLock or Behaviour.Count)
            throw new ArgumentOutOfRangeException(nameof(inType), inType, "Only the views that nothing else reads can be replaced.");
        mCameraBehaviour[(int)inType] = inBehaviour;
    }

    public void OnCircuitSceneLoaded(CircuitScene inCircuit)
    {
        currentSettings = new CircuitCameraSettings(inCircuit);
        foreach (CameraBehaviour behaviour in mCameraBehaviour)
            behaviour.Reset(currentSettings);
    }

    /// <summary>The winner is named over the place where the followed car was last seen, which the camera goes on looking at.</summary>
    public void OnSessionEnd()
    {
        carLock.ResetOrientation();
        isTransitioning = false;
        vehicle = null;
        DisableAllBehaviours();
    }

    public void ClearReferences() => (vehicle, followedPosition) = (null, null);

    public void SetEnabled(bool inEnabled, Usage inUsage)
    {
        if (!inEnabled)
        {
            DisableAllBehaviours();
            return;
        }

        Behaviour last = type == Behaviour.Count ? previousType : type;
        SetBehaviour(
            inUsage switch
            {
                Usage.trackOverview => Behaviour.Diorama,
                Usage.trackTour => Behaviour.TrackTour,
                _ => last == Behaviour.Static ? Behaviour.Static : Behaviour.CarLock,
            }
        );
    }

    /// <summary>Switches between following the car and looking down on the circuit.</summary>
    public void ToggleTopDown() =>
        SetBehaviour(type == Behaviour.Static ? Behaviour.CarLock : Behaviour.Static, inTransition: true, TOGGLE_SECONDS);

    public void SetBehaviour(Behaviour inType, bool inTransition = false, float inTransitionDuration = 0f)
    {
        if (inType == type)
            return;

        // The new view starts before the old one stops, so that it can take over where the old one was looking.
        (previousType, type) = (type, inType);
        activeBehaviour?.OnActiveBehaviour();
        BeginMove(inTransition, inTransitionDuration);
        GetLiveBehaviour(previousType)?.OnDeactiveBehaviour();
    }

    public void SetTarget(Vehicle inVehicle, bool inTransition)
    {
        (vehicle, followedPosition) = (inVehicle, null);
        BeginMove(inTransition, TARGET_CHANGE_SECONDS);
    }

    public void SetTransitioning(float inSeconds) => (isTransitioning, mTransitionTimer, mTransitionDuration) = (true, 0f, inSeconds);

    /// <summary>Switching off a camera that is off must not forget the view to come back to.</summary>
    public void DisableAllBehaviours()
    {
        if (type != Behaviour.Count)
            (previousType, type) = (type, Behaviour.Count);
    }

    public void Step(float inSeconds)
    {
        if (activeBehaviour is not { } behaviour)
            return;

        followedPosition = vehicle switch
        {
            null => followedPosition,
            RacingVehicle { timer.lastLap: not null } finisher => SlowingDownLap.Locate(finisher)?.position
                ?? followedPosition
                ?? finisher.transform.position,
            _ => vehicle.transform.position,
        };
        CameraPose goal = behaviour.Step(inSeconds);
        CameraPose before = mPose;
        if (isTransitioning)
            mPose = EaseTowards(goal, inSeconds);
        else if (vehicle is not null && inSeconds > 0f && type is (Behaviour.CarLock or Behaviour.Helicopter))
            mPose = goal with { focus = Trail(goal, vehicle, inSeconds) };
        else
            mPose = goal;

        mLift = DioramaPresenter.instance.diorama is { } diorama ? GetLift(diorama.skyline, inSeconds, mPose == before) : 0f;
        mCamera.pose = mPose.Raised(mLift);
    }

    private CameraBehaviour? GetLiveBehaviour(Behaviour inType) =>
        inType == Behaviour.Count || currentSettings is null ? null : GetBehaviour(inType);

    // It starts to climb early and sinks slowly, so that a row of towers does not make it bounce. A cut is at its height at once. A view
    // that has stopped, as a paused race's does once the player lets go, has nothing passing under it, and comes down as fast as it climbs.
    private float GetLift(Skyline inSkyline, float inSeconds, bool inIsStill)
    {
        float roomy = inSkyline.GetComfortableLift(mPose);
        float share = inSeconds == 0f ? 1f : PerFrame(roomy > mLift || inIsStill ? CLIMB_RATE : SINK_RATE, inSeconds);
        float eased = MathF.Abs(roomy - mLift) < SETTLED ? roomy : Maths.Lerp(mLift, roomy, share);
        return eased + inSkyline.GetLift(mPose.Raised(eased));
    }

    private void BeginMove(bool inTransition, float inSeconds)
    {
        mCameraDampening = 1f;
        isTransitioning = false;
        if (inTransition)
            SetTransitioning(inSeconds);
        else
            Step(0f);
    }

    // Each frame eases from where the camera is now, so that it closes in on a moving car.
    private CameraPose EaseTowards(CameraPose inGoal, float inSeconds)
    {
        mTransitionTimer += inSeconds;
        isTransitioning = mTransitionTimer < mTransitionDuration;
        float progress = isTransitioning ? mTransitionTimer / mTransitionDuration : 1f;
        float share = EasingUtility.EaseByType(EasingUtility.Easing.InOutQuad, 0f, 1f, progress);
        return CameraPose.Lerp(mPose, inGoal, isTransitioning ? PerFrame(share, inSeconds) : 1f);
    }

    private Vector3 Trail(CameraPose inGoal, Vehicle inVehicle, float inSeconds)
    {
        if (type == Behaviour.CarLock && carLock.orbitSpeed > 1e-5f)
            mCameraDampening = 1f;
        else if (!inVehicle.pathController.isOnTrack || inVehicle.pathController.IsInCorner())
            mCameraDampening = Maths.Lerp(mCameraDampening, CORNER_DAMPENING, PerFrame(LOOSENING_RATE, inSeconds));
        else
            mCameraDampening = Maths.Lerp(mCameraDampening, 1f, PerFrame(TIGHTENING_RATE, inSeconds));

        Vector3 lag = (mPose.focus - inGoal.focus) * (1f - PerFrame(mCameraDampening, inSeconds));
        return lag.LengthSquared() < SETTLED * SETTLED ? inGoal.focus : inGoal.focus + lag.ClampLength(inGoal.distance * MAX_LAG);
    }

    private static float PerFrame(float inShare, float inSeconds) =>
        inShare >= 1f ? 1f : 1f - MathF.Pow(1f - inShare, inSeconds * FRAMES_PER_SECOND);
}
