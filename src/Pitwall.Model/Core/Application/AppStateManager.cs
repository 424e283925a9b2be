namespace Pitwall.Model.Core.Application;

/// <summary>Takes the program from boot to title to play. A switch runs at once, even from inside another.</summary>
public class AppStateManager
{
    private readonly List<AppState> mStates =
    [
        new BootAppState(),
        new SplashAppState(),
        new LoadingAssetsState(),
        new TitleAppState(),
        new PlayingAppState(),
        new ReadingSaveFileAppState(),
        new WritingSaveFileAppState(),
    ];

    public AppState currentState { get; private set; } = null!;

    public void Start()
    {
        currentState = GetState(AppState.StateType.Boot);
        currentState.OnEnter(AppState.StateType.None);
    }

    public void Update() => currentState.Update();

    public bool IsCurrentState(AppState.StateType inType) => currentState.stateType == inType;

    public AppState GetState(AppState.StateType inType) => mStates.First(state => state.stateType == inType);

    public T GetState<T>()
        where T : AppState => mStates.OfType<T>().First();

    public void ChangeState(AppState.StateType inType)
    {
        var previous = currentState;
        previous.OnExit(inType);
        currentState = GetState(inType);
        currentState.OnEnter(previous.stateType);
    }

    /// <summary>Loads the screens, and the circuit, that a game state needs and then enters it.</summary>
    public void LoadInto(EGameState inGameState, bool inIsLoadingSaveFile = false) =>
        Load(AppState.StateType.Playing, inGameState, inIsLoadingSaveFile);

    /// <summary>Ends the live game, without saving it.</summary>
    public void ReturnToTitle() => Load(AppState.StateType.Title, EGameState.None, inIsLoadingSaveFile: false);

    private void Load(AppState.StateType inAppState, EGameState inGameState, bool inIsLoadingSaveFile)
    {
        GetState<LoadingAssetsState>().SetPostLoadingStates(inAppState, inGameState, inIsLoadingSaveFile);
        ChangeState(AppState.StateType.LoadingAssets);
    }
}
