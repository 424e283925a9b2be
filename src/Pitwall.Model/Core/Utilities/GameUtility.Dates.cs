namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    private const string DAY_OF_MONTH_KEY = "VKR_Shared_DayOfMonth";

    /// <summary>The month and day lookups give text keys, not words. January is 0.</summary>
    public static string GetLocalisedMonth(int inMonth) => Localisation.GetEnumLocalisationID((Month)inMonth);

    public static string GetLocalisedMonth(DateTime inDate) => GetLocalisedMonth(inDate.Month - 1);

    public static string GetLocalisedMonthShort(int inMonth) => Localisation.GetEnumLocalisationID((MonthShort)inMonth);

    public static string GetLocalisedMonthShort(DateTime inDate) => GetLocalisedMonthShort(inDate.Month - 1);

    public static string GetLocalisedDay(DayOfWeek inDay) => Localisation.GetEnumLocalisationID((Day)inDay);

    /// <summary>Mar 2018</summary>
    public static string GetShortDateText(DateTime inDate) => $"{Localisation.Localise(GetLocalisedMonthShort(inDate))} {inDate.Year}";

    // Each language orders a date and writes its day as its own papers do: 5th Mar 2018, 1er avr. 2018, 5. März 2018.

    /// <summary>5th Mar 2018</summary>
    public static string GetLongDateText(DateTime inDate) => SayDate(UtilityTexts.LongDate, inDate);

    /// <summary>March 5th 2018</summary>
    public static string GetFullDateText(DateTime inDate) => SayDate(UtilityTexts.FullDate, inDate);

    /// <summary>5th March</summary>
    public static string GetDayAndMonthText(DateTime inDate) => SayDate(UtilityTexts.DayAndMonth, inDate);

    /// <summary>5th Mar 2018,  14:30</summary>
    public static string GetDateTimeText(DateTime inDate) => $"{GetLongDateText(inDate)}, {inDate:HH:mm}";

    /// <summary>The day of the month as a date writes it: 5th in English, 5 in French but 1er on the first.</summary>
    public static string GetDayOfMonthText(DateTime inDate) => Localisation.LocaliseOrKey($"{DAY_OF_MONTH_KEY}{inDate.Day:00}");

    private static string SayDate(string inID, DateTime inDate)
    {
        StringVariableParser.date = inDate;
        return Localisation.Localise(inID);
    }

    public static int GetAge(DateTime inDateOfBirth)
    {
        DateTime today = Game.instance.time.now;
        bool birthdayToCome = today.Month < inDateOfBirth.Month || (today.Month == inDateOfBirth.Month && today.Day < inDateOfBirth.Day);
        return today.Year - inDateOfBirth.Year - (birthdayToCome ? 1 : 0);
    }

    public static string FormatTimeSpanWeeks(TimeSpan inTimeSpan)
    {
        int days = Convert.ToInt32(inTimeSpan.TotalDays);
        if (inTimeSpan.TotalDays >= GameTimer.DAYS_IN_WEEK)
            return Count(Math.Max(Maths.RoundToInt(days / (float)GameTimer.DAYS_IN_WEEK), 1), UtilityTexts.OneWeek, UtilityTexts.Weeks);
        if (inTimeSpan.TotalDays >= 1)
            return Count(days, UtilityTexts.OneDay, UtilityTexts.Days);
        if (inTimeSpan.TotalHours >= 1)
            return Count(Convert.ToInt32(inTimeSpan.TotalHours), UtilityTexts.OneHour, UtilityTexts.Hours);
        return Localisation.Localise(UtilityTexts.UnderAnHour);

        static string Count(int inNumber, string inSingular, string inPlural)
        {
            StringVariableParser.intValue1 = inNumber;
            return Localisation.Localise(Words.IsSingular(inNumber) ? inSingular : inPlural);
        }
    }
}
