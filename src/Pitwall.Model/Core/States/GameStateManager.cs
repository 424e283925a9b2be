namespace Pitwall.Model.Core.States;

/// <summary>Owns the game states, switches between them and steps the current one. A switch runs at once, even from inside another.</summary>
public class GameStateManager : ReferenceCounter
{
    public enum StateChangeType
    {
        /// <summary>The state changes when its first screen does, which may be half way through a fade.</summary>
        CheckForFadedScreenChange,
        ChangeInstantly,
        NoScreenChange,
        ScreenChangeOnly,
    }

    private const float LONGEST_STEP = 1f / 30f;

    /// <summary>
    /// Real seconds of one frame that the simulation catches up on. A frame slower than this, a stall or a machine that draws fewer
    /// than four frames a second, slows the race rather than piling up steps that would stall the window further.
    /// </summary>
    private const float LONGEST_FRAME_TO_CATCH_UP = 0.25f;

    /// <summary>Of a step, so that a frame of exactly a whole number of steps is not split into one more.</summary>
    private const float ROUNDING = 0.001f;

    private List<GameState> mGameStates = [];
    private GameState mCurrentState = null!;
    private bool mIsChangingState;
    private bool mIsPaused;

    // Where the random streams stood as the current state was entered. A state taken up from a save is entered again from there, so
    // that what its entry draws (the field and its plans, the build-up in the media) comes out as it did before the save.
    private RandomState? mStreamsAtEntry;

    [NonSerialized]
    private EGameState mPreviousState;

    private static readonly Scoped<Action?> sOnStateChangeSlot = new();

    /// <summary>Its subscribers are dropped when the game is destroyed.</summary>
    public static event Action? OnStateChange
    {
        add => sOnStateChangeSlot.value += value;
        remove => sOnStateChangeSlot.value -= value;
    }

    public GameState currentState => mCurrentState;
    public EGameState previousState => mPreviousState;
    public bool isChangingState => mIsChangingState;

    /// <summary>Between races, and while the winter's driver market is open: the player has the run of the usual screens.</summary>
    public bool isHubOpen =>
        mCurrentState is FrontendState || mCurrentState is PreSeasonState winter && winter.IsPretendingToBeTheFrontend();

    public void Start()
    {
        mGameStates =
        [
            new NullState(),
            new NewGameSetupState(),
            new SingleRaceSetupState(),
            new FrontendState(),
            new ReadMessagesState(),
            new PreEventState(),
            new PostEventState(),
            new MidEventState(),
            new QualifyingPreSessionState(),
            new QualifyingPostSessionState(),
            new QualifyingSessionState(),
            new RacePreSessionState(),
            new RacePostSessionState(),
            new RaceGridState(),
            new RaceSessionState(),
            new SessionWinnerState(),
            new EndSeasonState(),
            new PreSeasonState(),
            new EndChallengeState(),
            new PostInvitationalState(),
        ];
        mCurrentState = GetState(EGameState.Null);
        mCurrentState.OnEnter(inFromSave: false);
    }

    public void Destroy() => sOnStateChangeSlot.value = null;

    public GameState GetState(EGameState inType) =>
        mGameStates.Find(state => state.type == inType) ?? throw new ArgumentException($"There is no {inType} state.", nameof(inType));

    public T GetState<T>()
        where T : GameState => mGameStates.OfType<T>().First();

    public bool IsInState(EGameState inType) => mCurrentState?.type == inType;

    public void OnContinueButton() => mCurrentState.OnContinueButton();

    public void Pause() => mIsPaused = true;

    public void UnPause() => mIsPaused = false;

    public void Update()
    {
        if (mIsPaused)
            return;

        var isSimulation = mCurrentState.IsSimulation();
        mCurrentState.Update();
        if (isSimulation)
            StepSimulation();
    }

    public void SetState(
        EGameState inType,
        StateChangeType inChangeType = StateChangeType.CheckForFadedScreenChange,
        bool inIsLoadingFromSave = false,
        bool inClearBackStack = true
    )
    {
        var state = GetState(inType);
        switch (inChangeType)
        {
            case StateChangeType.ChangeInstantly:
                ShowFirstScreen(state, inIsLoadingFromSave, ScreenTransition.FadeFrom, 0f, inClearStacks: true);
                SetStateNow(state, inIsLoadingFromSave);
                break;

            case StateChangeType.ScreenChangeOnly:
                ShowFirstScreen(state, inIsLoadingFromSave, ScreenTransition.Fade, FirstScreen.FADE_DURATION, inClearBackStack);
                break;

            case StateChangeType.NoScreenChange:
                SetStateNow(state, inIsLoadingFromSave);
                break;

            default:
                SetStateAfterScreenFade(state, inIsLoadingFromSave);
                break;
        }
    }

    /// <summary>Enters the state at once, saves the game, and shows the state's first screen when the save is done.</summary>
    public void SetStateAndAutoSave(EGameState inType, bool inClearBackStack = true)
    {
        if (App.instance.saveSystem.currentSlot != SaveSystem.Slot.None)
        {
            App.instance.saveSystem.Save(inType, inClearBackStack);
            return;
        }

        SetState(inType, StateChangeType.NoScreenChange);
        SetState(inType, StateChangeType.ScreenChangeOnly, inClearBackStack: inClearBackStack);
    }

    /// <summary>Steps aside from a freshly loaded state without leaving it, so that it can be re-entered just as it was saved.</summary>
    public EGameState Park()
    {
        var saved = mCurrentState.type;
        mCurrentState = GetState(EGameState.Null);
        return saved;
    }

    // More speed means more steps, never longer ones, so a race runs the same at every speed. The frame's real time sets how much
    // is simulated, so the chosen speed holds however fast the window draws.
    private void StepSimulation()
    {
        var time = Game.instance.time;
        var scale = time.GetSimulationTimeScale();
        var simulated = MathF.Min(Clock.unscaledDeltaTime, LONGEST_FRAME_TO_CATCH_UP) * scale;
        var steps = Math.Max(Math.Max(Maths.CeilToInt(scale), Maths.CeilToInt(simulated / LONGEST_STEP - ROUNDING)), 1);
        GameTimer.baseSimulationDeltaTime = simulated / steps;
        GameTimer.frameSimulationDeltaTime = 0f;

        for (var step = 0; step < steps && !time.isPaused; step++)
            mCurrentState.SimulationUpdate();
    }

    private static void ShowFirstScreen(
        GameState inState,
        bool inFromSave,
        ScreenTransition inTransition,
        float inDuration,
        bool inClearStacks
    )
    {
        if (inState.GetFirstScreenForState(inFromSave) is not { } screen)
            return;

        Presenters.screens?.ChangeScreen(screen.name, inTransition, inDuration);
        if (inClearStacks)
            Presenters.screens?.ClearBackStack();
    }

    private void SetStateAfterScreenFade(GameState inState, bool inFromSave)
    {
        mIsChangingState = true;
        if (inState.GetFirstScreenForState(inFromSave) is { } screen && Presenters.screens is { } screens)
            screens.ChangeScreen(screen.name, screen.transition, screen.duration, () => SetStateNow(inState, inFromSave));
        else
            SetStateNow(inState, inFromSave);
    }

    private void SetStateNow(GameState inState, bool inFromSave)
    {
        mPreviousState = mCurrentState.type;
        mCurrentState.OnExit(inState);
        mCurrentState = inState;
        mIsChangingState = false;

        if (inFromSave)
            ReEnterFromSave(inState);
        else
        {
            mStreamsAtEntry = RandomState.Capture();
            inState.OnEnter(inFromSave: false);
        }

        sOnStateChangeSlot.value?.Invoke();
        mIsPaused = false;
    }

    /// <summary>Then the streams carry on from where they stood at the save.</summary>
    private void ReEnterFromSave(GameState inState)
    {
        mStreamsAtEntry?.Restore();
        inState.OnReEnterFromSave();
        Game.instance.ResumeRandomStreams();
    }
}
