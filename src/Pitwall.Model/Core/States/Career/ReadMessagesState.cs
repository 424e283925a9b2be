namespace Pitwall.Model.Core.States.Career;

/// <summary>A week that is spent on the mail screen and then passed.</summary>
public class ReadMessagesState : GameState
{
    public override EGameState type => EGameState.ReadMessages;
    public override EGameStateGroup group => EGameStateGroup.Frontend;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => new(ScreenNames.Mail);

    public override void OnContinueButton()
    {
        if (!ScreenFlow.IsShowing(ScreenNames.Mail) && game.tweetManager.HasUnseenTweets())
            ScreenFlow.Open(ScreenNames.Mail);
        else
            ScreenFlow.PassDays(GameTimer.DAYS_IN_WEEK, EndNonRaceWeek, CalendarReason.EndOfWeek);
    }

    private static void EndNonRaceWeek()
    {
        game.stateManager.SetState(EGameState.Frontend);
        game.player.DetermineIfRaceWeek();
    }
}
