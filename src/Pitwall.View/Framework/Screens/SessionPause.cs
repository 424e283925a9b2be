namespace Pitwall.View.Framework.Screens;

/// <summary>Holds the race while something is open over it, and lets it run on only if it was running before.</summary>
public sealed class SessionPause
{
    private GameTimer? mPausedTimer;

    /// <summary>The player's own pause.</summary>
    public static void Toggle()
    {
        if (Game.instance.time.isPaused)
            Resume(Game.instance.time);
        else
            Pause(Game.instance.time);
    }

    /// <summary>Only on the race display, and only while nothing holds the race: the sound follows the timer's pauses of every kind.</summary>
    public static void StartEngines()
    {
        if (
            Game.instance is { stateManager.currentState: SessionState, time.isPaused: false }
            && UIManager.instance.currentScreenName == ScreenNames.SessionHUD
        )
            Presenters.sound?.Play(SoundID.AmbienceCars);
    }

    /// <summary>Does nothing outside a race weekend.</summary>
    public void Hold()
    {
        if (
            Game.instance is { stateManager.currentState.group: EGameStateGroup.Simulation, time: var time }
            && !time.IsPauseTypeActive(GameTimer.PauseType.Game)
        )
            Pause(mPausedTimer = time);
    }

    public void Release()
    {
        if (mPausedTimer is not null && mPausedTimer == Game.instance?.time)
            Resume(mPausedTimer);
        mPausedTimer = null;
    }

    private static void Pause(GameTimer inTime) => inTime.Pause(GameTimer.PauseType.Game);

    private static void Resume(GameTimer inTime) => inTime.UnPause(GameTimer.PauseType.Game);
}
