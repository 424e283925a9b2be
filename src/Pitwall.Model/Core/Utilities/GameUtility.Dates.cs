namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    private const int LAST_ORDINAL = 100;
    private const int FIRST_ORDINAL_KEY = 10000044;

    /// <summary>The month and day lookups give text keys, not words. January is 0.</summary>
    public static string GetLocalisedMonth(int inMonth) => Localisation.GetEnumLocalisationID((Month)inMonth);

    public static string GetLocalisedMonth(DateTime inDate) => GetLocalisedMonth(inDate.Month - 1);

    public static string GetLocalisedMonthShort(int inMonth) => Localisation.GetEnumLocalisationID((MonthShort)inMonth);

    public static string GetLocalisedMonthShort(DateTime inDate) => GetLocalisedMonthShort(inDate.Month - 1);

    public static string GetLocalisedDay(DayOfWeek inDay) => Localisation.GetEnumLocalisationID((Day)inDay);

    /// <summary>Mar 2018</summary>
    public static string GetShortDateText(DateTime inDate) => $"{Localisation.Localise(GetLocalisedMonthShort(inDate))} {inDate.Year}";

    /// <summary>5th Mar 2018</summary>
    public static string GetLongDateText(DateTime inDate) => $"{OrdinalString(inDate.Day)} {GetShortDateText(inDate)}";

    /// <summary>05 Mar 2018,  14:30</summary>
    public static string GetDateTimeText(DateTime inDate) => $"{inDate.Day:00} {GetShortDateText(inDate)},  {inDate:HH:mm}";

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
            return Localisation.Localise(inNumber == 1 ? inSingular : inPlural);
        }
    }

    /// <summary>The key of an ordinal, or the plain number where there is none.</summary>
    public static string OrdinalLocalisationID(int inNumber) =>
        inNumber is < 0 or > LAST_ORDINAL ? inNumber.ToString() : $"VKR_Shared_{FIRST_ORDINAL_KEY + Math.Max(inNumber, 1) - 1}";

    public static string OrdinalString(int inNumber) => Localisation.LocaliseOrKey(OrdinalLocalisationID(inNumber));

    /// <summary>An ordinal, or a dash for position 0.</summary>
    public static string GetPositionText(int inPosition) => inPosition == 0 ? UIConstants.MINUS : OrdinalString(inPosition);

    public static string FormatForPositionOrAbove(int inPosition) =>
        inPosition < 2 ? OrdinalString(inPosition) : LocaliseWithOrdinal(UtilityTexts.PositionOrBetter, inPosition);

    public static string GetPerRaceText(bool inIsPositive, bool inWithColon) =>
        Localisation.Localise(
            (inIsPositive, inWithColon) switch
            {
                (true, true) => UtilityTexts.IncomePerRaceCaption,
                (true, false) => UtilityTexts.IncomePerRace,
                (false, true) => UtilityTexts.CostPerRaceCaption,
                (false, false) => UtilityTexts.CostPerRace,
            }
        );

    private static string LocaliseWithOrdinal(string inID, int inPosition)
    {
        StringVariableParser.ordinalNumberString = OrdinalString(inPosition);
        return Localisation.Localise(inID);
    }
}
