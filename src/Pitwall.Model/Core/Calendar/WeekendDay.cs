namespace Pitwall.Model.Core.Calendar;

/// <summary>
/// The calendar stays on a weekend's Friday until the player is home again, where it moves on to the Sunday. What happens at the
/// circuit meanwhile belongs to the day of its session: the qualifying's Saturday, or the race's Sunday.
/// </summary>
public static class WeekendDay
{
    /// <summary>The calendar's date; at the circuit, the date of the session under way or just run.</summary>
    public static DateTime today
    {
        get
        {
            Game game = Game.instance;
            DateTime now = game.time.now;
            if (!IsAtTheCircuit(game.stateManager.currentState) || game.sessionManager.eventDetails is not { sessions.Count: > 0 } weekend)
                return now;
            int days = (weekend.currentSession.sessionDateTime.Date - now.Date).Days;
            return days is > 0 and < GameTimer.DAYS_IN_WEEK ? now.AddDays(days) : now;
        }
    }

    // The arrival is still the calendar's day. From the first session's build-up on, the session in hand gives the day, and the
    // pages that follow the race belong to its day.
    private static bool IsAtTheCircuit(GameState inState) =>
        inState is PostEventState or PostInvitationalState || inState.group == EGameStateGroup.Simulation && inState is not PreEventState;
}
