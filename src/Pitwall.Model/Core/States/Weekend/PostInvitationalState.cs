/*
 * Shows the invitational's result screen, and on Continue books the prize, ends the event and
 * returns to the front end with an autosave.
 */
namespace Pitwall.Model.Core.States.Weekend;

/// <summary>Shows how an invitational went and hands the player back to the career team.</summary>
public class PostInvitationalState : GameState
{
    public override EGameState type => EGameState.PostInvitationalState;
    public override EGameStateGroup group => EGameStateGroup.Frontend;

    public static long prizeMoney => playerChampionship.GetPrizeMoney(game.player.team.GetCurrentChampionshipPosition());

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => FirstScreen.Faded(ScreenNames.InvitationalPostEvent);

    public override void OnExit(GameState inNextState) => Presenters.screens?.ClearBackStack();

    public override void OnContinueButton()
    {
        // The prize is worked out afresh from the player's current championship and team, so it is
        // booked before EndInvitationalEvent closes the invitational. The save comes last and so
        // includes both.
        game.financeManager.Book(
            new Transaction(prizeMoney, Transaction.Group.PrizeMoney, Transaction.Type.Credit, Words.Say(TeamTexts.PrizeMoney))
        );
        game.invitationalChampionshipManager.EndInvitationalEvent();
        game.sessionManager.OnReturnToFrontEnd();
        game.stateManager.SetStateAndAutoSave(EGameState.Frontend);
    }
}
