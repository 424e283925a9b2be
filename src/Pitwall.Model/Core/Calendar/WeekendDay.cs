namespace Pitwall.Model.Core.Calendar;

/// <summary>
/// The calendar stays on a weekend's Friday until the player is home again, where it moves on to the Sunday. What happens at the
/// circuit meanwhile belongs to the day of its session: the qualifying's Saturday, or the race's Sunday. The winter is held on
/// the first Sunday of December until the season opens, but its road puts testing and the academy's intake in the spring: what
/// happens from testing on belongs to the first Sunday of March, or to the season's opening should that come first.
/// </summary>
public static class WeekendDay
{
    private const int MARCH = 3;

    /// <summary>The calendar's date; at the circuit, the date of the session under way or just run; from winter testing on, spring's.</summary>
    public static DateTime today
    {
        get
        {
            Game game = Game.instance;
            DateTime now = game.time.now;
            GameState state = game.stateManager.currentState;
            if (IsInTheSpring(state, game.player.team.championship))
                return Spring(now, game.player.team.championship);
            if (!IsAtTheCircuit(state) || game.sessionManager.eventDetails is not { sessions.Count: > 0 } weekend)
                return now;
            int days = (weekend.currentSession.sessionDateTime.Date - now.Date).Days;
            return days is > 0 and < GameTimer.DAYS_IN_WEEK ? now.AddDays(days) : now;
        }
    }

    // The arrival is still the calendar's day. From the first session's build-up on, the session in hand gives the day, and the
    // pages that follow the race belong to its day.
    private static bool IsAtTheCircuit(GameState inState) =>
        inState is PostEventState or PostInvitationalState || inState.group == EGameStateGroup.Simulation && inState is not PreEventState;

    // Until the season opens: the championships are made new for it at the same moment as the calendar moves to its opening.
    private static bool IsInTheSpring(GameState inState, Championship inChampionship) =>
        inState is PreSeasonState { preSeasonState: >= PreSeasonState.EPreSeasonState.CarDevEnd and <= PreSeasonState.EPreSeasonState.End }
        && inChampionship.HasSeasonEnded();

    private static DateTime Spring(DateTime inNow, Championship inChampionship)
    {
        int year = inNow.Year + 1;
        var march = new DateTime(year, MARCH, 1);
        DateTime firstSunday = march.AddDays((GameTimer.DAYS_IN_WEEK - (int)march.DayOfWeek) % GameTimer.DAYS_IN_WEEK);
        DateTime opening = GameTimer.CalculateTheNextDayOfTheWeekForWeekNumber(DayOfWeek.Sunday, inChampionship.GetSeasonStartWeek(), year);
        DateTime spring = firstSunday < opening ? firstSunday : opening;
        return spring > inNow ? spring : inNow;
    }
}
