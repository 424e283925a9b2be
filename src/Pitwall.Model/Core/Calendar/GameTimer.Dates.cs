/*
 * Keeps the game's date and moves it forward in whole days. The AdvanceTo methods all work out a
 * number of days and end in AdvanceTime, which changes the date and then lets CheckTimeEvents
 * compare it with the old one. Handlers therefore already see the new date. Weeks run from Sunday,
 * and both the week numbers and the week's end rest on that.
 */
using System.Globalization;

namespace Pitwall.Model.Core.Calendar;

public partial class GameTimer
{
    public const int DAYS_IN_WEEK = 7;
    /// <summary>
    /// GetWeekNumber is capped at this, so a 53rd week counts as week 52.
    /// </summary>
    public const int WEEKS_IN_YEAR = 52;

    public static readonly DateTime gameStartDate = new(2018, 3, 11);

    /// <summary>
    /// Keyed by the years between the start year and the target year: a move into 2023 finds 5.
    /// </summary>
    private static readonly Dictionary<int, XPEventsDatabase.XPEvents> sAnniversaries = new()
    {
        [5] = XPEventsDatabase.XPEvents.Play5YearsInOneSave,
        [10] = XPEventsDatabase.XPEvents.Play10YearsInOneSave,
        [20] = XPEventsDatabase.XPEvents.Play20YearsInOneSave,
        [25] = XPEventsDatabase.XPEvents.Play25YearsInOneSave,
        [50] = XPEventsDatabase.XPEvents.Play50YearsInOneSave,
    };

    private DateTime mNow = gameStartDate;
    private int mSeasonsPlayed;

    public event Action? OnYearEnd;
    public event Action? OnMonthEnd;
    public event Action? OnWeekEnd;

    public DateTime now => mNow;
    public int seasonNumber => mSeasonsPlayed;
    public bool isFirstYear => mNow.Year == gameStartDate.Year;

    /// <summary>Week 1 starts on the year's first Sunday.</summary>
    public static int GetWeekNumber(DateTime inDate) =>
        Math.Min(
            CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(inDate, CalendarWeekRule.FirstFullWeek, DayOfWeek.Sunday),
            WEEKS_IN_YEAR
        );

    /// <summary>
    /// For the Sunday of week 10 in 2018, the first Sunday is 7 January, and 9 * 7 = 63 days later
    /// is 11 March, the game's start date.
    /// </summary>
    public static DateTime CalculateTheNextDayOfTheWeekForWeekNumber(DayOfWeek inDay, int inWeekNumber, int inYear) =>
        SundayOnOrAfter(new DateTime(inYear, 1, 1)).AddDays((inWeekNumber - 1) * DAYS_IN_WEEK + (int)inDay);

    public int GetCurrentWeekNumber() => GetWeekNumber(mNow);

    public bool IsSunday() => mNow.DayOfWeek == DayOfWeek.Sunday;

    public void OnNewSeasonStart() => mSeasonsPlayed++;

    public void AdvanceTime(int inDays, bool inIgnoreEvents = false)
    {
        var previous = mNow;
        mNow = mNow.AddDays(inDays);
        if (!inIgnoreEvents)
            CheckTimeEvents(previous);
    }

    /// <summary>On a Sunday the date stays, but the week ends again.</summary>
    public void AdvanceToSunday() => AdvanceTime((SundayOnOrAfter(mNow) - mNow).Days);

    public void AdvanceToDate(DateTime inDate)
    {
        if (inDate.Year != mNow.Year && sAnniversaries.TryGetValue(inDate.Year - gameStartDate.Year, out var anniversary))
            Game.instance.player.UnlockXPEvent(anniversary);
        // Days drops any part of a day, so the clock's time of day does not change.
        AdvanceTime((inDate - mNow).Days);
    }

    public void AdvanceToJanuaryFirst() => AdvanceToDate(new DateTime(mNow.Year + 1, 1, 1));

    public void AdvanceToWeek(int inWeekNumber, int inYear) =>
        AdvanceToDate(CalculateTheNextDayOfTheWeekForWeekNumber(DayOfWeek.Sunday, inWeekNumber, inYear));

    /// <summary>
    /// The outer remainder keeps a Sunday where it is: (7 - 0) % 7 is 0, while a Wednesday gives 4.
    /// </summary>
    private static DateTime SundayOnOrAfter(DateTime inDate) => inDate.AddDays((DAYS_IN_WEEK - (int)inDate.DayOfWeek) % DAYS_IN_WEEK);

    // One advance raises each event at most once, however many days it spans.
    private void CheckTimeEvents(DateTime inPreviousTime)
    {
        if (inPreviousTime.Year != mNow.Year)
            OnYearEnd?.Invoke();
        if (inPreviousTime.Month != mNow.Month)
            OnMonthEnd?.Invoke();
        // The day landed on decides, not the days passed over. The game handles its week before
        // the subscribers hear of it.
        if (IsSunday())
        {
            Game.instance.OnWeekEnd();
            OnWeekEnd?.Invoke();
        }
    }
}
