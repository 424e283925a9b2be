/*
 * Gives the monitors their common behaviour around a session. OnEnter holds the pause and plays
 * the tannoy only when the session is live, and OnExit stops the sound and releases the pause, so
 * a derived screen that overrides either must call the base. The tabs and the target of Continue
 * also turn on isLive.
 */
namespace Pitwall.View.RaceWeekend.DataCentre;

/// <summary>One of the pit wall's monitors. It holds a live session while it is open, and its tabs lead to the others.</summary>
public abstract class DataCentreScreen : UIScreen
{
    private readonly SessionPause mPause = new();

    protected DataCentreScreen(string inTitleKey)
    {
        screenName = inTitleKey;
        navBarSettings = NavigationBarSettings.Plain;
    }

    protected static SessionManager session => Game.instance.sessionManager;

    /// <summary>The cars are out, or about to be let go.</summary>
    protected static bool isLive => Game.instance.stateManager.currentState is SessionState;

    /// <summary>
    /// An iterator, so isLive and isRace are read when the tabs are enumerated, not when this is
    /// called.
    /// </summary>
    public static IEnumerable<NavTab> GetDataCentreTabs()
    {
        if (!isLive)
            yield return NavTab.ToScreen(PreRaceTexts.Cars, ScreenNames.PreRaceSession);
        yield return NavTab.ToScreen(DataCentreTexts.LiveTimings, nameof(LiveTimingsScreen));
        yield return NavTab.ToScreen(ForecastTexts.Weather, nameof(WeatherScreen));
        if (isLive && session.isRace)
            yield return NavTab.ToScreen(DataCentreTexts.TyreHistory, ScreenNames.TyreHistory);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        topBar.SetSessionDataObjectsActive(!session.hasSessionEnded);
        dontAddToBackStack = !session.hasSessionEnded;
        if (!isLive)
            return;

        mPause.Hold();
        SetContinueButtonLabelLocalise(DataCentreTexts.Resume);
        Presenters.sound?.Play(SoundID.PitlaneTannoy);
    }

    public override void OnExit()
    {
        base.OnExit();
        // IsActive is tested first, so that isLive does not go through Game.instance once the game
        // is no longer active.
        if (Game.IsActive() && isLive)
            Presenters.sound?.Stop(SoundID.PitlaneTannoy);
        // Runs on every exit, even when OnEnter returned before holding the pause.
        mPause.Release();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        ui.ChangeScreen(isLive ? ScreenNames.SessionHUD : ScreenNames.PreRaceSession);
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override IEnumerable<NavTab> GetTabs() => isLive || !session.hasSessionEnded ? GetDataCentreTabs() : [];
}
