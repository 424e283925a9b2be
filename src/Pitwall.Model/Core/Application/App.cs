namespace Pitwall.Model.Core.Application;

/// <summary>
/// The root of a run: the services that outlive any one game. The host fills the <see cref="Presenters"/> it has, calls
/// <see cref="Create"/> and <see cref="Start"/>, and then <see cref="Update"/> once a frame.
/// </summary>
public class App
{
    private App() { }

    private static readonly Scoped<App> sInstanceSlot = new(() => null!);

    public static App instance
    {
        get => sInstanceSlot.value;
        private set => sInstanceSlot.value = value;
    }

    public AppStateManager stateManager { get; } = new();
    public NameBuilder nameBuilder { get; } = new();
    public Database database { get; } = new();
    public SaveSystem saveSystem { get; } = new();
    public CloudSavingSystem cloudSavingSystem { get; } = new();
    public GameServicesManager gameServicesManager { get; } = new();
    public PlayerExperience playerExperience { get; } = new();
    public PortraitManager portraitManager { get; } = new();
    public PlayerPreferences playerPreferences { get; } = new();

    /// <param name="inCloudFolder">A synced folder in which to keep copies of the saves, or none to go without.</param>
    public static App Create(string? inCloudFolder = null)
    {
        Game.instance?.Destroy();

        var app = instance = new App();
        // Whoever else writes the preferences meanwhile, what the player has won there is never lowered or lost.
        PreferenceStore.isGrowing = key => ChallengeManager.IsMedalKey(key) || GameServicesManager.IsProgressKey(key);
        app.saveSystem.ClearLeftovers();
        app.stateManager.Start();
        app.cloudSavingSystem.Start(inCloudFolder);
        app.playerExperience.Start();
        app.playerPreferences.Start();
        GraphicsQualitySettings.Start();

        Host.OnPause += OnPause;
        Host.OnQuit += app.OnQuit;
        return app;
    }

    public void Start()
    {
        Localisation.Start(Localisation.ParseLocale(Host.locale) ?? Language.English);
        database.LoadGameDatabase();
    }

    public void Update()
    {
        saveSystem.UpdateOpening();
        stateManager.Update();
        saveSystem.Update();
    }

    /// <summary>Wipes the slot and begins a career in it, or the challenge that the slot belongs to.</summary>
    /// <returns>Whether it began: a slot whose files will not all go keeps its career, and nothing else changes.</returns>
    public bool StartCareer(SaveSystem.Slot inSlot)
    {
        if (!saveSystem.CreateNew(inSlot))
            return false;
        ScreenFlow.ForgetGameScreens();
        Game.CreateGame(Game.GameType.Career);
        Game.instance.challengeManager.QueueChallengeToStart(ChallengeManager.GetChallengeTypeForSlot(inSlot));
        stateManager.LoadInto(EGameState.NewGameSetup);
        return true;
    }

    public void StartSingleRace()
    {
        // Otherwise a save would land on the career that was played last.
        saveSystem.SetCurrentSlot(SaveSystem.Slot.None);
        Game.CreateGame(Game.GameType.SingleRace);
        stateManager.LoadInto(EGameState.SingleRaceSetup);
    }

    public void ContinueGame(SaveSystem.Slot inSlot)
    {
        stateManager.GetState<ReadingSaveFileAppState>().SetLoadingSlot(inSlot);
        stateManager.ChangeState(AppState.StateType.ReadingSaveFile);
    }

    private static void OnPause(bool inIsPaused)
    {
        if (!Game.IsActive())
            return;

        // A save that is under way may still be reading the timer.
        instance.saveSystem.WaitForSaveWorker();

        Game.instance.time.UpdateTimePlayed();
        if (inIsPaused)
            Game.instance.time.OnSuspended();
    }

    private void OnQuit()
    {
        saveSystem.FinishSaving();
        OnPause(inIsPaused: true);
    }
}
