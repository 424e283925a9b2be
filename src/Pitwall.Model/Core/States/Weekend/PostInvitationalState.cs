namespace Pitwall.Model.Core.States.Weekend;

/// <summary>Shows how an invitational went and hands the player back to the career team.</summary>
public class PostInvitationalState : GameState
{
    public override EGameState type => EGameState.PostInvitationalState;
    public override EGameStateGroup group => EGameStateGroup.Frontend;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => FirstScreen.Faded(ScreenNames.InvitationalPostEvent);

    public override void OnExit(GameState inNextState) => Presenters.screens?.ClearNavigationStacks();

    public override void OnContinueButton()
    {
        game.invitationalChampionshipManager.EndInvitationalEvent();
        game.sessionManager.OnReturnToFrontEnd();
        game.stateManager.SetStateAndAutoSave(EGameState.Frontend);
    }
}
