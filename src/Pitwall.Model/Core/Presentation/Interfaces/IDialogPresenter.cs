namespace Pitwall.Model.Core.Presentation.Interfaces;

public enum CalendarReason
{
    EndOfWeek,
    RaceWeekend,
    Invitational,
}

/// <summary>The general-purpose dialog boxes. Every text is given as a key.</summary>
public interface IDialogPresenter
{
    bool isReady { get; }

    void Load();

    /// <summary>The game is about to go: every dialog drops what it holds of it.</summary>
    void ClearReferences();

    /// <summary>With no cancel action and an empty cancel key, this is a notice with a single button.</summary>
    void ShowConfirmation(
        Action? inCancelAction,
        string inCancelID,
        Action? inConfirmAction,
        string inConfirmID,
        string inTextID,
        string inTitleID
    );

    void ShowPleaseWait();
    void HidePleaseWait();

    /// <summary>Counts off the days from today. It is the callback that moves the game's date.</summary>
    void ShowCalendar(int inDays, Action inOnCounted, CalendarReason inReason);

    /// <summary>Runs the off-season timeline from one step to another, then closes.</summary>
    void ShowPreSeasonCalendar(PreSeasonState.EPreSeasonState inStart, PreSeasonState.EPreSeasonState inEnd, Action inOnClosed);
}
