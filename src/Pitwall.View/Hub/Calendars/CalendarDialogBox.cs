/*
 * Counts the days to the next event on a page of three weeks, of which two rows show at a time.
 * Show dates the cells and passes CountDays to Play, which opens the dialog, runs the count and
 * then calls the caller's action. On each step CountDays moves the light, updates the month in the
 * title and, near the end, brings in the banner that names the event.
 */
using System.Collections;

namespace Pitwall.View.Hub.Calendars;

/// <summary>Walks a light across a page of the calendar, from today to the next day on which something happens.</summary>
public sealed class CalendarDialogBox : TimedDialogBox
{
    private const int WEEK = GameTimer.DAYS_IN_WEEK;
    private const int WEEKEND_DAYS = 3;
    private const int ANNOUNCE_DAYS_AHEAD = 2;
    private const float FIRST_DAY_SECONDS = 0.5f;
    private const float DAY_SECONDS = 0.2f;
    private const float LAST_DAY_SECONDS = 1.2f;
    private const float SCROLL_SECONDS = 0.5f;
    private const float WIDTH = 1100f;

    private readonly DialogFrame mFrame = new(null, WIDTH, Glyph.CalendarMonth);
    /// <summary>
    /// Three weeks let a count that starts on a Sunday, cell 6, run 14 days to the last cell, 20.
    /// </summary>
    private readonly CalendarDayWidget[] mDays = [.. Enumerable.Range(0, 3 * WEEK).Select(_ => new CalendarDayWidget())];
    private readonly ScrollView mRows = new() { ignoresPointer = true, hasBar = false };
    private readonly CalendarNextEvent mNextCalendarEvent = new();

    public void Show(int inDaysToAdvance, Action inOnFinished, CalendarReason inReason)
    {
        DateTime today = Game.instance.time.now;
        // Weeks start on Monday while DayOfWeek starts on Sunday at 0: Monday gives (1 + 6) % 7 =
        // 0 and Sunday (0 + 6) % 7 = 6.
        int todayCell = ((int)today.DayOfWeek + WEEK - 1) % WEEK;
        foreach (var (cell, day) in mDays.Index())
        {
            DateTime date = today.AddDays(cell - todayCell);
            day.SetDate(date, GetKind(date.Date));
        }
        // Undoes the scroll and the banner that an earlier count may have left.
        mRows.JumpTo(0f);
        mNextCalendarEvent.Hide();
        Play(CountDays(today, todayCell, inDaysToAdvance, inReason), inOnFinished);
    }

    protected override Widget Build()
    {
        // Runs 1 to 7, and 7 % 7 = 0 puts Sunday last, to match the cells that Show fills.
        IEnumerable<Label> names = Enumerable
            .Range(1, WEEK)
            .Select(day => new Label(Theme.Section, GameUtility.GetLocalisedDay((DayOfWeek)(day % WEEK))).Centred());
        mRows.Height(2f * CalendarDayWidget.HEIGHT + Theme.SmallGap).Add(new Grid(WEEK, Theme.SmallGap) { mDays });
        mFrame.Margin(0f).Add([new Grid(WEEK, Theme.SmallGap) { names }, mRows]);
        return new Column(Theme.Gap) { mFrame, new Widget { mNextCalendarEvent }.Height(190f) }
            .Width(WIDTH)
            .At(Anchor.Centre);
    }

    private static CalendarDayWidget.Kind GetKind(DateTime inDay)
    {
        // A race wins over the invitational, and both win over a free Sunday.
        if (Game.instance.player.team.championship.races.Exists(race => IsInWeekend(race.eventDate)))
            return CalendarDayWidget.Kind.Race;
        if (IsInWeekend(Game.instance.invitationalChampionshipManager.CalculateEventDate(inDay.Year)))
            return CalendarDayWidget.Kind.Invitational;
        return inDay.DayOfWeek == DayOfWeek.Sunday ? CalendarDayWidget.Kind.FreeSunday : CalendarDayWidget.Kind.Plain;

        // Both sides are cut to midnight because Days truncates towards zero, which would let the
        // eve of an event count as 0. An event on the 10th covers the 10th to the 12th.
        bool IsInWeekend(DateTime inFirstDay) => (inDay - inFirstDay.Date).Days is >= 0 and < WEEKEND_DAYS;
    }

    private IEnumerator CountDays(DateTime inToday, int inTodayCell, int inDays, CalendarReason inReason)
    {
        for (int passed = 0; passed <= inDays; passed++)
        {
            int cell = inTodayCell + passed;
            // CompareTo gives a negative number before the lit cell, 0 on it and a positive one
            // after, just as SetProgress expects.
            foreach (var (index, day) in mDays.Index())
                day.SetProgress(index.CompareTo(cell));
            mFrame.title.text = CalendarDates.MonthAndYear(inToday.AddDays(passed));
            Presenters.sound?.Play(SoundID.Tone);
            HapticManager.Vibrate(HapticManager.VkVibration.VeryLow);

            // A count of 5 announces the event on step 3; a count of 2 or less shows no banner.
            if (passed > 0 && inDays - passed == ANNOUNCE_DAYS_AHEAD)
                mNextCalendarEvent.Show(inReason, inToday.AddDays(inDays));

            // The light has reached the second row, so the page scrolls on to show the last two
            // weeks.
            if (cell == WEEK)
                mRows.Animate("Scroll", SCROLL_SECONDS, t => mRows.JumpTo(t * mRows.range));
            yield return Wait.UnscaledSeconds(
                passed == 0 ? FIRST_DAY_SECONDS
                : cell == WEEK ? SCROLL_SECONDS
                : passed == inDays ? LAST_DAY_SECONDS
                : DAY_SECONDS
            );
        }
    }
}
