namespace Pitwall.Model.Core.Presentation;

/// <summary>The presenter calls on which a rule waits. With nobody watching, each goes straight on.</summary>
public static class ScreenFlow
{
    public static bool isWatched => Presenters.screens is not null;

    public static void Open(string inScreenName) => Presenters.screens?.ChangeScreen(inScreenName);

    /// <summary>Opens a screen whose Continue button would lead to <paramref name="inUnwatched"/>.</summary>
    public static void Open(string inScreenName, Action inUnwatched)
    {
        if (isWatched)
            Open(inScreenName);
        else
            inUnwatched();
    }

    public static void OpenOrRefresh(string inScreenName) => Presenters.screens?.OpenOrRefresh(inScreenName);

    /// <summary>Before one game gives way to another, so that no screen goes on showing the old one.</summary>
    public static void ForgetGameScreens()
    {
        foreach (ScreenSet set in (ScreenSet[])[ScreenSet.Frontend, ScreenSet.Simulation, ScreenSet.PreSeason, ScreenSet.SingleRace])
            Presenters.screens?.UnloadScreenSet(set);
    }

    public static void Confirm(
        Action? inCancelAction,
        string inCancelID,
        Action? inConfirmAction,
        string inConfirmID,
        string inTextID,
        string inTitleID
    )
    {
        if (Presenters.dialogs is { } dialogs)
            dialogs.ShowConfirmation(inCancelAction, inCancelID, inConfirmAction, inConfirmID, inTextID, inTitleID);
        else
            inConfirmAction?.Invoke();
    }

    /// <summary>Counts off the days, moves the date on and then runs the action.</summary>
    public static void PassDays(int inDays, Action inOnFinished, CalendarReason inReason)
    {
        if (Presenters.calendar is { } calendar)
            calendar.ShowCalendar(inDays, Arrive, inReason);
        else
            Arrive();

        void Arrive()
        {
            Game.instance.time.AdvanceTime(inDays);
            inOnFinished();
        }
    }

    public static void PlayMovie(string inMovieName, MovieAudio inAudio, Action inOnFinished)
    {
        if (Presenters.movieScreen is not { } movieScreen)
        {
            inOnFinished();
            return;
        }

        movieScreen.SetNextMovie(inMovieName, inAudio, inOnFinished);
        Open(ScreenNames.Movie);
    }
}
