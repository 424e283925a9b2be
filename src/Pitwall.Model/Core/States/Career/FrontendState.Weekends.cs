/*
 * Tells what kind of weekend it is and settles one that has been raced. The date and the event's
 * state are the only evidence: a race day with its event still to run is a race weekend, and any
 * other day but Sunday in a race week comes after the race. Closing a weekend moves the date to
 * Sunday, which makes these tests false.
 */
namespace Pitwall.Model.Core.States.Career;

// A weekend runs from the day of its event until the date moves on to Sunday.
public partial class FrontendState
{
    /// <summary>
    /// Guards the public questions, which may be asked with no game running. The private properties
    /// below leave it out and need an active game.
    /// </summary>
    private static bool isCurrent => Game.IsActive() && game.stateManager.IsInState(EGameState.Frontend);
    private static bool isInRaceWeek => game.player.isRaceEventWeek && !game.time.IsSunday();
    private static bool isRaceWeekend => isInRaceWeek && isRaceDay;
    private static bool isInvitationalWeekend => game.invitationalChampionshipManager.HasInvitational() && !game.time.IsSunday();

    /// <summary>
    /// False when there is no current event or it has ended, so the same date stops being a race
    /// day once the race is over. Time of day is ignored.
    /// </summary>
    private static bool isRaceDay =>
        playerChampionship.GetCurrentEventDetails() is { hasEventEnded: false, eventDate: var date }
        && date.Month == game.time.now.Month
        && date.Day == game.time.now.Day;

    public static bool IsRaceWeekend() => isCurrent && isRaceWeekend;

    public static bool IsPostRaceWeekend() => isCurrent && isInRaceWeek && !isRaceDay;

    public static bool IsInvitationalWeekend() => isCurrent && isInvitationalWeekend;

    /// <summary>
    /// Recognised by week number and completion.
    /// </summary>
    public static bool IsPostInvitationalWeekend() =>
        isCurrent
        && !game.time.IsSunday()
        && game.time.GetCurrentWeekNumber() == InvitationalChampionshipManager.weekNumber
        && game.invitationalChampionshipManager.IsInvitationalComplete();

    /// <summary>The player is back at the home screen. Calling it again changes nothing.</summary>
    public static void ArriveHome()
    {
        // Comes first, so that notifications from the weekend are queued ahead of the one for XP
        // events.
        CloseWeekend();
        if (isCurrent && game.player.XPEventsQueue.Count > 0)
            game.player.homeScreenNotificationQueue.AddNotificationOnce(PlayerHomeScreenNotificationQueue.NotificationType.XPEvent);
    }

    /// <summary>Settles the weekend just raced, on the way back to the home screen. It ends on a Sunday, so it cannot happen twice.</summary>
    public static void CloseWeekend()
    {
        if (IsPostRaceWeekend())
            CloseRaceWeekend();
        else if (IsPostInvitationalWeekend())
            CloseInvitationalWeekend();
    }

    private static void CloseRaceWeekend()
    {
        var notifications = game.player.homeScreenNotificationQueue;
        if (game.researchManager.IsResearchNewlyUnlocked())
        {
            notifications.AddNotificationToQueue(PlayerHomeScreenNotificationQueue.NotificationType.ResearchUnlocked);
            // Called for what it does to the rival teams; its answer is not used.
            playerChampionship.ShouldAITeamsPerformChassisUpgrades();
        }
        if (game.time.isFirstYear && playerChampionship.eventNumber == 1)
            notifications.AddNotificationToQueue(PlayerHomeScreenNotificationQueue.NotificationType.SupplierNetworkUnlocked);
        if (game.player.team.driverTradeController.TryQueueDriverTrade())
            notifications.AddNotificationToQueue(PlayerHomeScreenNotificationQueue.NotificationType.DriverTradeOffer);

        // The date moves on before the headquarters handles the end of the event, and
        // isRaceEventWeek is worked out afresh on the way.
        AdvanceToSunday();
        game.headquarters.OnEventEnd();
    }

    private static void CloseInvitationalWeekend()
    {
        game.financeManager.UpdateSponsorPerRaceCosts();
        game.financeManager.UpdateHeadquartersPerRaceCosts();
        game.financeManager.SetupSupplierNetworkCost();
        // The invitational took the place of an ordinary week, so EndNonRaceWeek never ran for it.
        // The young drivers and sponsors get their weekly update here instead.
        RunNonEventWeek();
        AdvanceToSunday();
    }
}
