/*
 * Covers the game with the progress screen, waits until the save system is idle, then goes back to
 * Playing and changes the screen. SetNextGameState, if used, must be called before entry, because
 * OnEnter bookmarks the current screen only when no next state is set.
 */
namespace Pitwall.Model.Core.Application;

/// <summary>Holds the game still behind the progress screen while it is saved, then shows the next state's screen or the one it covered.</summary>
public class WritingSaveFileAppState : AppState
{
    private const float FADE_OUT_DURATION = 0.75f;
    private const float FADE_BACK_DURATION = 1.5f;

    private IScreenBookmark? mPreviousScreen;
    private EGameState mNextGameState;
    private bool mClearBackStack = true;

    public override StateType stateType => StateType.WritingSaveFile;

    public void SetNextGameState(EGameState inNextGameState, bool inClearBackStack) =>
        (mNextGameState, mClearBackStack) = (inNextGameState, inClearBackStack);

    public override void OnEnter(StateType inPrevious)
    {
        // Taken before the change below, after which the current screen would be the progress
        // screen itself.
        mPreviousScreen = mNextGameState == EGameState.None ? Presenters.screens?.BookmarkCurrentScreen() : null;
        Presenters.screens?.ChangeScreen(ScreenNames.SaveLoadProgress, ScreenTransition.FadeFrom, FADE_OUT_DURATION);
    }

    public override void Update()
    {
        if (App.instance.saveSystem.state != SaveSystem.State.Idle)
            return;

        App.instance.stateManager.ChangeState(StateType.Playing);
        ChangeScreenAfterFade();
    }

    private void ChangeScreenAfterFade()
    {
        // Both are cleared as they are taken, so the next save does not repeat this one's target
        // or screen.
        var (nextState, previousScreen) = (mNextGameState, mPreviousScreen);
        (mNextGameState, mPreviousScreen) = (EGameState.None, null);

        var states = Game.instance.stateManager;
        if (nextState != EGameState.None)
        {
            states.SetState(nextState, GameStateManager.StateChangeType.ScreenChangeOnly, inClearBackStack: mClearBackStack);
        }
        else if (previousScreen is not null)
        {
            // The game stays paused during the fade back; UnPause goes along as the callback that
            // lifts it.
            states.Pause();
            previousScreen.Return(ScreenTransition.Fade, FADE_BACK_DURATION, states.UnPause);
        }
    }
}
