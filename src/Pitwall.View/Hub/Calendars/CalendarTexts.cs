/*
 * Text keys for the banner in CalendarNextEvent: two headings, and the names of events without a
 * circuit.
 */
namespace Pitwall.View.Hub.Calendars;

public static class CalendarTexts
{
    public const string NextRace = "VKR_Frontend_CalendarNextRace";
    public const string ComingUp = "VKR_Frontend_CalendarComingUp";
    public const string Invitational = "VKR_Frontend_10007062";
    public const string FreeWeekend = "VKR_Frontend_CalendarFreeWeekend";
}
