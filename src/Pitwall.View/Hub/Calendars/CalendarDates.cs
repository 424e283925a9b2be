namespace Pitwall.View.Hub.Calendars;

/// <summary>Dates with the month written out.</summary>
public static class CalendarDates
{
    public static string MonthAndYear(DateTime inDate) => $"{Month(inDate)} {inDate.Year}";

    public static string Full(DateTime inDate) => $"{Month(inDate)} {GameUtility.OrdinalString(inDate.Day)} {inDate.Year}";

    public static string DayAndMonth(DateTime inDate) => $"{inDate.Day} {Month(inDate)}";

    private static string Month(DateTime inDate) => Localisation.Localise(GameUtility.GetLocalisedMonth(inDate));
}
