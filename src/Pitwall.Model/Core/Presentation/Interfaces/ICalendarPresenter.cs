namespace Pitwall.Model.Core.Presentation.Interfaces;

public enum CalendarReason
{
    EndOfWeek,
    RaceWeekend,
    Invitational,
}

/// <summary>The dialog boxes that show time passing.</summary>
public interface ICalendarPresenter
{
    /// <summary>Counts off the days from today. It is the callback that moves the game's date.</summary>
    void ShowCalendar(int inDays, Action inOnCounted, CalendarReason inReason);

    /// <summary>Runs the off-season timeline from one step to another, then closes.</summary>
    void ShowPreSeasonCalendar(PreSeasonState.EPreSeasonState inStart, PreSeasonState.EPreSeasonState inEnd, Action inOnClosed);
}
