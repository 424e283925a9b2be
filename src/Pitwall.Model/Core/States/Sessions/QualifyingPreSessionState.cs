namespace Pitwall.Model.Core.States.Sessions;

public class QualifyingPreSessionState : PreSessionState
{
    public override EGameState type => EGameState.QualifyingPreSession;

    /// <summary>Continue waits for the session's briefing or its outlook, whose Continue starts qualifying.</summary>
    public override void OnContinueButton()
    {
        if (!ScreenFlow.isWatched)
            StartQualifying();
    }

    public void StartQualifying() => game.stateManager.SetState(EGameState.Qualifying);
}
