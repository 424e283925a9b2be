/*
 * Opens the calendar dialogs for the game: each method fetches its dialog and passes on the
 * arguments, including the action to run at the end.
 */
namespace Pitwall.View.Hub.Calendars;

public sealed class CalendarPresenter : ViewService, ICalendarPresenter
{
    public void ShowCalendar(int inDays, Action inOnCounted, CalendarReason inReason) =>
        dialogs.GetDialog<CalendarDialogBox>().Show(inDays, inOnCounted, inReason);

    public void ShowPreSeasonCalendar(PreSeasonState.EPreSeasonState inStart, PreSeasonState.EPreSeasonState inEnd, Action inOnClosed) =>
        dialogs.GetDialog<CalendarPreSeason>().Show(inStart, inEnd, inOnClosed);
}
