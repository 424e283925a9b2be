/*
 * Waits for the running fade to end, asks once for the Core set, then leaves for the title when
 * that set is loaded and more than 3 seconds have passed since entry.
 */
namespace Pitwall.Model.Core.Application;

/// <summary>Loads the core screens and the dialogs behind the legal screen.</summary>
public class SplashAppState : AppState
{
    private const float MINIMUM_DURATION = 3f;

    private float mTimeOnEnter;
    private bool mIsReady;

    public override StateType stateType => StateType.Splash;

    /// <summary>
    /// Absent screens count as loaded, which leaves only the minimum time to wait for.
    /// </summary>
    private static bool isLoaded => Presenters.screens?.IsScreenSetLoaded(ScreenSet.Core) != false;

    public override void OnEnter(StateType inPrevious)
    {
        mTimeOnEnter = Clock.unscaledTime;
        mIsReady = false;
    }

    public override void Update()
    {
        if (!mIsReady)
        {
            if (Presenters.screens?.isScreenFadeActive == true)
                return;

            Presenters.screens?.LoadScreens(ScreenSet.Core);
            mIsReady = true;
        }
        else if (Clock.unscaledTime - mTimeOnEnter > MINIMUM_DURATION && isLoaded)
        {
            Presenters.screens?.SetBackdrop(ScreenBackdrop.Black);
            App.instance.stateManager.ChangeState(StateType.Title);
        }
    }
}
