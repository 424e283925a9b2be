namespace Pitwall.View.Scene.Dioramas;

/// <summary>Builds the event's diorama while the loading screen is up, keeps it in step with the session, and chooses what is drawn.</summary>
public sealed class DioramaPresenter : ViewService, IDioramaPresenter
{
    private Task<Diorama>? mBuilding;

    public DioramaPresenter() => instance = this;

    private static readonly Scoped<DioramaPresenter> sInstanceSlot = new(() => null!);

    public static DioramaPresenter instance
    {
        get => sInstanceSlot.value;
        private set => sInstanceSlot.value = value;
    }

    /// <summary>None where nothing would draw it.</summary>
    public Diorama? diorama => mBuilding is { IsCompletedSuccessfully: true } ? mBuilding.Result : null;

    /// <summary>Throws whatever stopped the build.</summary>
    public bool isLoaded => mBuilding is null || (mBuilding.IsCompleted && mBuilding.GetAwaiter().GetResult() is not null);

    public void Load(CircuitScene inCircuit)
    {
        if (!RenderScene.hasRenderer)
            return;

        ui.FindScreen<TitleScreen>()?.LetGoOfBackdrop();
        SessionManager session = Game.instance.sessionManager;
        Signage signage = Signage.Of(session.eventDetails.circuit.GetLocationName(), session.championship);
        mBuilding = Task.Run(() =>
        {
            var built = new Diorama(inCircuit, Scenery.Load(inCircuit.plan.name), signage);

            // The builders leave several times the diorama's size in scraps, which would otherwise be held all through the race. A
            // plain compacting collection, or one beside the game, holds the threads for less but keeps the room that it freed, and the
            // race's peak memory carries that room.
            AudioFeed.CollectAndCompact();
            return built;
        });
    }

    public void Unload() => mBuilding = null;

    /// <summary>For a host whose clock is stepped, on which loading would otherwise seem to take for ever.</summary>
    public void WaitForBuild() => mBuilding?.Wait();

    protected override void LateUpdate()
    {
        RenderScene? scene = ui.backdrop.showsTrack ? FollowSession() : (ui.currentScreen as ISceneSource)?.scene;
        RenderScene.shown = dialogs.isScreenHidden ? null : scene;
    }

    protected override void OnDestroy() => RenderScene.shown = null;

    private RenderScene? FollowSession()
    {
        if (diorama is not { } shown || Game.instance is not { sessionManager.isCircuitLoaded: true } game)
            return null;

        SessionWeatherDetails? weather = game.sessionManager.currentSessionWeather;
        shown.scene.camera = CameraManager.instance.cameraController.GetCamera();
        // A paused session holds its whole world still, the clouds, the water and the boats as well as the cars, so that its picture
        // settles, and so does a page that is only read. The tours of the circuit between sessions go on.
        bool isStill = ui.backdrop.holdsTrackStill || game is { stateManager.currentState: SessionState, time.isPaused: true };
        float seconds = isStill ? 0f : GameTimer.deltaTime;
        shown.Step(seconds, weather?.GetNormalizedWeather() ?? 0f, weather?.GetNormalizedTrackWater() ?? 0f);
        shown.vehicles.Follow(game.vehicleManager, game.sessionManager.championship.series);
        return shown.scene;
    }
}
