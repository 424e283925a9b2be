namespace Pitwall.View.RaceWeekend.Hud;

/// <summary>What lies over the circuit while qualifying and the race run.</summary>
public sealed partial class SessionHUD : UIScreen
{
    private const float FARTHEST_VOLUME = 0.2f;

    private GameTimer? mTimer;

    public SessionHUD()
    {
        navBarSettings = NavigationBarSettings.Hidden;
        backgroundType = UIBackground.Type.Race;
        padding = 0f;
        sessionDriverWidgets = [new(strategyPanel), new(strategyPanel)];
        standingsWidget.OnRefreshed += ShowTimings;
    }

    public SessionHUDStandings standingsWidget { get; } = new();
    public UISessionDriverWidget[] sessionDriverWidgets { get; }
    public UISessionDriverStrategyPanel strategyPanel { get; } = new();
    public UISessionDriverTeamOrdersWidget teamOrdersWidget { get; } = new();
    public bool isTakingOrders => strategyPanel.activeSelf || teamOrdersWidget.activeSelf;

    public void OpenEngineModePanelForVehicle(RacingVehicle inVehicle) =>
        strategyPanel.Open(inVehicle, UISessionDriverStrategyPanel.Mode.EngineMode);

    public override void OnEnter()
    {
        ui.TakeOffBackStack(this);
        base.OnEnter();
        Game game = Game.instance;
        (mTimer = game.time).OnSuspend += HoldSession;
        game.sessionManager.SetCircuitActive(true);
        (game.stateManager.currentState as RaceGridState)?.ResetGridLightAnimation();

        // One step of the state at once, so that what it keeps up each frame (the rain, the lights' count) is right from the start.
        game.stateManager.currentState.Update();
        if (game.stateManager.currentState is SessionState session)
        {
            session.UpdateStandings();
            SessionPause.StartEngines();
        }
        mInfoHUD.OnEnter();
        foreach (RacingVehicle vehicle in game.vehicleManager.GetPlayerVehicles())
            sessionDriverWidgets[vehicle.carID].SetVehicle(vehicle);
        // Last, since the tower hands its first figures on to the tags and the panels of this session's cars.
        standingsWidget.OnEnter();
        Presenters.sound?.Stop(SoundID.PitlaneTannoy);
    }

    public override bool ClosePopup()
    {
        List<UIRadialButton> shortLists = FindAll<UIRadialButton>().FindAll(button => button.targetPanel.isActive);
        bool wasOpen = isTakingOrders || shortLists.Count > 0;
        shortLists.ForEach(button => button.Cancel());
        strategyPanel.CloseFast();
        teamOrdersWidget.CloseFast();
        return wasOpen;
    }

    public override void OnExit()
    {
        base.OnExit();
        mTimer?.OnSuspend -= HoldSession;
        mTimer = null;
        Presenters.sound?.Stop(SoundID.AmbienceCars);
        Presenters.sound?.Stop(SoundID.DriveBy);
        Game.instance?.sessionManager.SetCircuitActive(false);
    }

    // The tower, the tags over the cars and the panels of the player's cars show the same gaps and tyres, and take them together.
    private void ShowTimings()
    {
        mInfoHUD.Refresh();
        foreach (UISessionDriverWidget driver in sessionDriverWidgets)
            driver.ShowTimings();
    }

    // A running session waits while the player is away from the window, but the start lights never do.
    private void HoldSession()
    {
        if (!Game.instance.stateManager.IsInState(EGameState.RaceGrid))
            mTimer?.Pause(GameTimer.PauseType.App);
    }

    protected override void Update()
    {
        bool isOver = Game.instance.stateManager.currentState is SessionWinnerState;
        mWinner.SetActive(isOver);
        mDrivers.SetActive(!isOver);
        mNotices.SetActive(!isOver);
        mPausedContainer.SetActive(Game.instance.time.isPaused);

        // Every frame, since a sound that starts again does so at its full volume.
        float volume = Maths.Lerp(1f, FARTHEST_VOLUME, CameraManager.instance.cameraController.normalizedZoom);
        AudioManager.instance[SoundID.AmbienceCars].ChangeVolume(volume);
        AudioManager.instance[SoundID.DriveBy].ChangeVolume(volume);
    }
}
