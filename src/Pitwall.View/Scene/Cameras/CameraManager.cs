namespace Pitwall.View.Scene.Cameras;

/// <summary>The way in to the race camera. It switches the camera with the screens' backgrounds and gives it the mouse.</summary>
public sealed class CameraManager : ViewService, ICameraPresenter
{
    private const float HAND_OVER_SECONDS = 6f;

    public CameraManager()
    {
        instance = this;
        cameraController = new SessionCameraController(TrySetBehaviour);
    }

    public event Action? OnTargetChange;

    private static readonly Scoped<CameraManager> sInstanceSlot = new(() => null!);

    public static CameraManager instance
    {
        get => sInstanceSlot.value;
        private set => sInstanceSlot.value = value;
    }

    public SessionCameraController cameraController { get; }

    /// <summary>The markers over the cars, which the tags keep clear of.</summary>
    public CarMarkers markers { get; } = new();

    /// <summary>The car that the camera follows.</summary>
    public Vehicle? target => cameraController.vehicle;

    public void SetTarget(Vehicle inVehicle) => SetTarget(inVehicle, inTransition: true);

    public void SetTarget(Vehicle inVehicle, bool inTransition)
    {
        cameraController.SetTarget(inVehicle, inTransition);
        OnTargetChange?.Invoke();
    }

    public void SetDefaultTarget()
    {
        if (Game.instance.sessionManager.standings.Find(vehicle => vehicle.IsPlayersDriver()) is { } leading)
            SetTarget(leading, inTransition: false);
    }

    public void SetCameraEnabled(bool inEnable, SessionCameraController.Usage inUsage) => cameraController.SetEnabled(inEnable, inUsage);

    /// <summary>The wheel's hand-over between the car view and the view from above, which only a live session allows.</summary>
    public void TrySetBehaviour(SessionCameraController.Behaviour inBehaviour)
    {
        if (Game.instance?.stateManager.currentState is SessionState)
            cameraController.SetBehaviour(inBehaviour, inTransition: true, HAND_OVER_SECONDS);
    }

    public void OnCircuitSceneLoaded() => cameraController.OnCircuitSceneLoaded(Game.instance.sessionManager.circuit);

    public void OnSessionEnd() => cameraController.OnSessionEnd();

    public void OnRaceSpeedChanged(GameTimer.Speed inSpeed) => cameraController.carLock.OnRaceSpeedChanged(inSpeed);

    public void ClearReferences() => cameraController.ClearReferences();

    protected override void OnCreated()
    {
        ui.backdrop.Add([new CameraInput(cameraController), markers]);
        ui.backdrop.OnChanged += OnBackgroundChanged;
    }

    // The cars have moved by now, and whatever follows them on the screen is placed in LateUpdate.
    protected override void Update()
    {
        // The end of a session switches the camera off, but the screen that shows it may linger.
        if (cameraController.type == SessionCameraController.Behaviour.Count)
            OnBackgroundChanged(ui.backdrop.type);
        cameraController.Step(ui.backdrop.holdsTrackStill ? 0f : GameTimer.deltaTime);
    }

    private void OnBackgroundChanged(UIBackground.Type inType) =>
        SetCameraEnabled(
            ui.backdrop.showsTrack,
            inType switch
            {
                UIBackground.Type.Race => SessionCameraController.Usage.race,
                UIBackground.Type.TrackTopDownView => SessionCameraController.Usage.trackOverview,
                _ => SessionCameraController.Usage.trackTour,
            }
        );
}
