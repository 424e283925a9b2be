/*
 * Runs one pass as a chain of steps, at most one per Update: wait out the fade, release the
 * running game's scene and the unwanted screens, start the new loads, then wait for them.
 * SetPostLoadingStates has to be called before the Unloading step does its work, since the targets
 * decide what goes and what is loaded. RunStep returns the next step, and None sends Update to
 * GoToNextStates, which sets the app state and then the game state. A failure on the way to
 * anywhere but the title starts a second pass, which leads to the title and ends with a message.
 */
namespace Pitwall.Model.Core.Application;

/// <summary>Swaps the loaded screens and circuit for those that the next game state needs, a step a frame, behind the loading screen.</summary>
public class LoadingAssetsState : AppState
{
    /// <summary>
    /// None marks a finished pass. Unloading and WaitLoad may last many frames, while the steps
    /// between them take one Update each.
    /// </summary>
    private enum GState
    {
        None,
        Unloading,
        WaitUnload,
        Resources,
        Loading,
        WaitLoad,
    }

    private const float FADE_DURATION = 1f;
    private const float LONGEST_WAIT = 60f;

    private GState mState;
    private StateType mAppStateToSet;
    private EGameState mGameStateToSet;
    private bool mIsLoadingSaveFile;
    /// <summary>
    /// Chosen in the Unloading step and read by the loading steps. NotSet means that there is no
    /// set to load, as on the way to the title.
    /// </summary>
    private ScreenSet mScreenSetToLoad = ScreenSet.NotSet;
    private float mTimeWaited;
    private bool mHasFailed;

    public override StateType stateType => StateType.LoadingAssets;
    public EGameState postLoadGameState => mGameStateToSet;

    private bool needsCircuit => mScreenSetToLoad == ScreenSet.Simulation;

    /// <summary>
    /// The tests are against false, so an absent presenter, which gives null, counts as loaded.
    /// Testing for true would make a run without screens wait until the timeout.
    /// </summary>
    private bool isLoaded =>
        Presenters.screens?.isLoaded != false
        && (mScreenSetToLoad == ScreenSet.NotSet || Presenters.screens?.IsScreenSetLoaded(mScreenSetToLoad) != false)
        && (!needsCircuit || Presenters.diorama?.isLoaded != false);

    public void SetPostLoadingStates(StateType inAppState, EGameState inGameState, bool inIsLoadingSaveFile) =>
        (mAppStateToSet, mGameStateToSet, mIsLoadingSaveFile) = (inAppState, inGameState, inIsLoadingSaveFile);

    public override void OnEnter(StateType inPrevious)
    {
        mState = GState.Unloading;
        Presenters.screens?.ChangeScreen(ScreenNames.TitleLoading, ScreenTransition.FadeFrom, FADE_DURATION);
    }

    public override void OnExit(StateType inNext) => Presenters.screens?.ClearBackStack();

    public override void Update()
    {
        // The filter lets a failure on the way to the title out to the caller, because another
        // pass would only head for the same place and could fail for ever.
        try
        {
            mState = RunStep();
        }
        catch (Exception error) when (mAppStateToSet != StateType.Title)
        {
            Log.Error($"Could not load what {mGameStateToSet} needs.", error);
            mHasFailed = true;
            SetPostLoadingStates(StateType.Title, EGameState.None, inIsLoadingSaveFile: false);
            mState = GState.Unloading;
        }

        if (mState == GState.None)
            GoToNextStates();
    }

    private GState RunStep()
    {
        switch (mState)
        {
            // The step repeats until the fade has ended, so no screen is taken away while the fade
            // may still show it.
            case GState.Unloading when Presenters.screens?.isScreenFadeActive == true:
                return GState.Unloading;

            case GState.Unloading:
                if (Game.IsActive())
                    ReleaseGame();
                mScreenSetToLoad = UnloadUnwantedScreens();
                return GState.WaitUnload;

            case GState.WaitUnload:
                // Only a pass to the title ends the game; the others need it for the state that is
                // set at the end.
                if (mAppStateToSet == StateType.Title && Game.IsActive())
                    Game.instance.Destroy();
                return GState.Resources;

            case GState.Resources:
                // The last game's garbage goes here rather than in the first corner: in the background, since a collection that
                // stopped every thread would stop the sound's feed with them, and on a busy machine outlast what the device holds.
                if (ScreenFlow.isWatched)
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
                return GState.Loading;

            case GState.Loading:
                StartLoading();
                return GState.WaitLoad;

            default:
                if (isLoaded)
                    return GState.None;
                // A frame adds at most 1/15 s, so one long stall cannot use up the wait: 60 s
                // takes at least about 900 frames. The exception that follows is caught in Update,
                // which turns to the title.
                mTimeWaited += GameTimer.deltaTime;
                return mTimeWaited < LONGEST_WAIT
                    ? GState.WaitLoad
                    : throw new TimeoutException($"The {mScreenSetToLoad} set never finished loading.");
        }
    }

    private static void ReleaseGame()
    {
        Presenters.dialogs?.ClearReferences();
        Presenters.camera?.ClearReferences();
        Presenters.diorama?.Unload();
        Game.instance.sessionManager.UnloadCircuitScene();
    }

    /// <returns>The set to load in their place.</returns>
    private ScreenSet UnloadUnwantedScreens()
    {
        // This test comes first because the cases below read Game.instance.
        if (mGameStateToSet == EGameState.None || !Game.IsActive())
        {
            Unload(inBarsAndDialogs: true, ScreenSet.Simulation, ScreenSet.Frontend, ScreenSet.PreSeason, ScreenSet.SingleRace);
            return ScreenSet.NotSet;
        }

        var states = Game.instance.stateManager;
        switch (mGameStateToSet)
        {
            // Nothing is unloaded on this path; the sets already there stay beside the new one.
            case EGameState.SingleRaceSetup:
                return ScreenSet.SingleRace;

            case EGameState.EndSeasonState
            or EGameState.EndChallengeState
            or EGameState.PreSeasonState:
                Unload(inBarsAndDialogs: false, ScreenSet.Frontend);
                return ScreenSet.PreSeason;

            // The cases above must stay ahead of this one, or their targets would be judged by
            // IsFrontend instead.
            case var target when !states.GetState(target).IsFrontend():
                Unload(inBarsAndDialogs: true, ScreenSet.SingleRace, ScreenSet.Frontend);
                return ScreenSet.Simulation;

            default:
                // SetState has not run yet in this pass, so currentState is what the game held
                // before it. The bars and dialogs go only if that was a simulation state.
                Unload(inBarsAndDialogs: states.currentState.IsSimulation(), ScreenSet.PreSeason, ScreenSet.Simulation);
                return ScreenSet.Frontend;
        }
    }

    private static void Unload(bool inBarsAndDialogs, params ReadOnlySpan<ScreenSet> inSets)
    {
        if (inBarsAndDialogs)
            Presenters.screens?.Unload();
        foreach (var set in inSets)
            Presenters.screens?.UnloadScreenSet(set);
    }

    private void StartLoading()
    {
        mTimeWaited = 0f;
        if (needsCircuit)
            LoadCircuit();

        // Brings back what Unload took when it was called with inBarsAndDialogs; if that is still
        // loaded, it is left alone.
        if (Presenters.screens is { isLoaded: false } screens)
            screens.Load();
        if (mScreenSetToLoad != ScreenSet.NotSet)
            Presenters.screens?.LoadScreens(mScreenSetToLoad);
    }

    private static void LoadCircuit()
    {
        var game = Game.instance;
        game.sessionManager.SetChampionship(game.player.team.championship);

        // A career takes the scene from its current event, a single race from the circuit held by
        // its setup state.
        var sceneName = game.isCareer
            ? game.sessionManager.eventDetails.circuit.scene
            : game.stateManager.GetState<SingleRaceSetupState>().circuitScene;
        var circuit = CircuitScene.Load(sceneName);
        game.sessionManager.SetCircuit(circuit);
        Presenters.diorama?.Load(circuit);
    }

    private void GoToNextStates()
    {
        // Taken first, because entering the next state may start another pass.
        var (appState, gameState, isLoadingSaveFile, hasFailed) = (mAppStateToSet, mGameStateToSet, mIsLoadingSaveFile, mHasFailed);
        SetPostLoadingStates(StateType.None, EGameState.None, inIsLoadingSaveFile: false);
        mHasFailed = false;

        if (appState != StateType.None)
            App.instance.stateManager.ChangeState(appState);
        if (gameState != EGameState.None && Game.IsActive())
            Game.instance.stateManager.SetState(gameState, inIsLoadingFromSave: isLoadingSaveFile);
        // Comes last, so that the message is raised after the change to the title and not before
        // it.
        if (hasFailed)
            ScreenFlow.Confirm(
                inCancelAction: null,
                "",
                inConfirmAction: null,
                PopupTexts.Okay,
                CoreTexts.AssetsFailed,
                CoreTexts.AssetsFailedTitle
            );
    }
}
