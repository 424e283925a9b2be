namespace Pitwall.Model.Core.States.Career;

/// <summary>A week that is spent on the mail screen and then passed.</summary>
public class ReadMessagesState : GameState
{
    public override EGameState type => EGameState.ReadMessages;
    public override EGameStateGroup group => EGameStateGroup.Frontend;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => new(ScreenNames.Mail);

    /// <summary>Unread news leads to the mail screen first.</summary>
    public override void OnContinueButton()
    {
        if (game.tweetManager.HasUnseenTweets())
            ScreenFlow.Open(ScreenNames.Mail, PassTheWeek);
        else
            PassTheWeek();
    }

    /// <summary>Continue on the mail screen, once it has nothing unread to show.</summary>
    public void PassTheWeek() => ScreenFlow.PassDays(GameTimer.DAYS_IN_WEEK, EndNonRaceWeek, CalendarReason.EndOfWeek);

    private static void EndNonRaceWeek()
    {
        game.stateManager.SetState(EGameState.Frontend);
        game.player.DetermineIfRaceWeek();
    }
}
