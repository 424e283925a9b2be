/*
 * Drives the calendar between races, one press of Continue at a time. ContinueFromHome closes any
 * raced weekend, then does the first thing that is waiting: a notification, mail, an event, the
 * season's end or a dilemma. Only when nothing waits, and the date is a Sunday, does StartNextWeek
 * pass days to the next race, invitational or week's end. The callback given to PassDays then
 * handles the arrival. The race-week flag on the player steers these choices and must be refreshed
 * whenever the date enters a new week.
 */
namespace Pitwall.Model.Core.States.Career;

/// <summary>The weeks between races. Time moves only when the player presses Continue.</summary>
public partial class FrontendState : GameState
{
    private const int INVITATIONAL_TWEETS = 2;

    public override EGameState type => EGameState.Frontend;
    public override EGameStateGroup group => EGameStateGroup.Frontend;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) =>
        new(
            isInvitationalWeekend ? ScreenNames.InvitationalEvent
            : isRaceWeekend ? ScreenNames.TravelArrangements
            : ScreenNames.Home
        );

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        if (inFromSave)
        {
            // A save loaded on a race weekend opens straight on the travel screen, so home is put
            // behind it for the player to go back to.
            if (isRaceWeekend)
                Presenters.screens?.AddToBackStack(ScreenNames.Home);
        }
        else if (!game.time.isFirstYear && game.time.GetCurrentWeekNumber() == playerChampionship.GetSeasonStartWeek())
        {
            // Saves at the start of each season after the first. A game that has just been loaded
            // does not reach this.
            App.instance.saveSystem.Save();
        }
    }

    /// <summary>Continue away from home leads home, where it moves the week on.</summary>
    public override void OnContinueButton() => ScreenFlow.Open(ScreenNames.Home, ContinueFromHome);

    public void LoadEvent() => App.instance.stateManager.LoadInto(EGameState.PreEvent);

    /// <summary>Takes up an invitation, unless it is to a tier that the player has yet to reach.</summary>
    public void EnterInvitational(InvitationalChampionshipsDatabase.InvitationalChampionshipsDBEntry inInvitational)
    {
        if (!InvitationalChampionshipManager.IsUnlocked(inInvitational))
            return;
        game.invitationalChampionshipManager.SetInvitationalID(inInvitational.GetChampionshipID());
        GoToInvitationalEvent();
    }

    public void GoToInvitationalEvent()
    {
        // The invitational must already be chosen, as EnterInvitational does by setting its ID
        // first. Preparation has to precede the load of the event.
        game.invitationalChampionshipManager.PrepareForInvitationalEvent();
        LoadEvent();
    }

    /// <summary>Continue on the home screen: the next thing that waits for the player, or else the next week.</summary>
    public void ContinueFromHome()
    {
        // Must come before the checks below, since it can queue notifications and moves the date
        // to Sunday.
        CloseWeekend();

        var notifications = game.player.homeScreenNotificationQueue;
        // The order is the priority, and each press takes one branch. After a race, for example,
        // the first press may show a notification, a later one the mail, and one with nothing left
        // to show starts the next week. The season's end is tested before the calendar branches,
        // so no further week begins after it.
        if (notifications.HasUnshownNotifications())
            notifications.ShowNextNotification();
        else if (ScreenFlow.isWatched && game.tweetManager.HasUnseenTweets())
            ScreenFlow.Open(ScreenNames.Mail);
        else if (isRaceWeekend)
            ScreenFlow.Open(ScreenNames.TravelArrangements, TravelToRace);
        else if (isInvitationalWeekend)
            ScreenFlow.Open(ScreenNames.InvitationalEvent, GoToInvitationalEvent);
        else if (playerChampionship.HasSeasonEnded())
            App.instance.stateManager.LoadInto(
                game.challengeManager.isOneYearChallenge ? EGameState.EndChallengeState : EGameState.EndSeasonState
            );
        else if (!game.time.IsSunday())
            AdvanceToSunday();
        else if (game.dilemmaManager.HasDilemmaToShow())
            game.dilemmaManager.StartDilemma();
        else
            StartNextWeek();
    }

    /// <summary>Continue on the travel screen of a race weekend.</summary>
    public void TravelToRace()
    {
        if (!ConsoleCommands.isSkippingEvents)
        {
            LoadEvent();
            return;
        }

        // Simulates the whole event on the spot and goes directly to PostEvent, so PreEvent is
        // never loaded.
        SkippingEventSimulation.SimulateChampionshipEvent(game.sessionContext, playerChampionship);
        game.stateManager.SetState(EGameState.PostEvent);
    }

    private static void StartNextWeek()
    {
        var invitationals = game.invitationalChampionshipManager;
        // A race takes precedence over an invitational, and a week with neither passes in full.
        if (game.player.isRaceEventWeek)
            ScreenFlow.PassDays(
                DaysUntil(playerChampionship.GetNextEventForCalendar().eventDate),
                GoToTravelArrangementsState,
                CalendarReason.RaceWeekend
            );
        else if (invitationals.HasInvitational())
            ScreenFlow.PassDays(DaysUntil(invitationals.CalculateEventDate()), SendInvitationalTweets, CalendarReason.Invitational);
        else
            ScreenFlow.PassDays(GameTimer.DAYS_IN_WEEK, EndNonRaceWeek, CalendarReason.EndOfWeek);
    }

    /// <summary>
    /// Counts whole days and drops the remainder: five days and six hours give 5.
    /// </summary>
    private static int DaysUntil(DateTime inDate) => (inDate - game.time.now).Days;

    /// <summary>
    /// Enters the same state again on the day of the race. GetFirstScreenForState now sees a race
    /// weekend and picks the travel screen, and the game is saved there. The back stack is kept.
    /// </summary>
    private static void GoToTravelArrangementsState() =>
        game.stateManager.SetStateAndAutoSave(EGameState.Frontend, inClearBackStack: false);

    private static void SendInvitationalTweets()
    {
        // The wild card team is drawn before the tweets go out and before the event's screen
        // opens.
        game.invitationalChampionshipManager.SetRandomWildCardTeam();
        var source = game.time.isFirstYear ? TweetData.FirstEverInvitationalStart : TweetData.InvitationalStart;
        game.tweetManager.SendTweets(
            source,
            INVITATIONAL_TWEETS,
            null,
            () => ScreenFlow.Open(ScreenNames.InvitationalEvent),
            inGetBestTweet: false
        );
    }

    private static void EndNonRaceWeek()
    {
        RunNonEventWeek();
        ScreenFlow.OpenOrRefresh(ScreenNames.Home);
        // The days have passed by now, so the flag describes the week that has just begun, and the
        // next Continue acts on it.
        game.player.DetermineIfRaceWeek();
    }

    /// <summary>
    /// Shared by plain weeks and invitational weekends. It must run once for each week without a
    /// championship race.
    /// </summary>
    private static void RunNonEventWeek()
    {
        game.youngDriverProgramme.OnNonEventWeek();
        game.player.team.sponsorController.OnNonEventWeek();
    }

    private static void AdvanceToSunday()
    {
        game.time.AdvanceToSunday();
        // Without this the flag would still describe the week just left, and StartNextWeek would
        // choose the wrong branch.
        game.player.DetermineIfRaceWeek();
    }
}
