namespace Pitwall.View.Hub.Calendars;

/// <summary>Dates with the month written out.</summary>
public static class CalendarDates
{
    /// <summary>A heading, so it starts with a capital even where months are written in lower case (gennaio, enero).</summary>
    public static string MonthAndYear(DateTime inDate) =>
        Localisation.Localise(GameUtility.GetLocalisedMonth(inDate)) is var month && month.Length > 0
            ? $"{char.ToUpperInvariant(month[0])}{month[1..]} {inDate.Year}"
            : $"{inDate.Year}";

    public static string Full(DateTime inDate) => GameUtility.GetFullDateText(inDate);

    public static string DayAndMonth(DateTime inDate) => GameUtility.GetDayAndMonthText(inDate);
}
