/*
 * Closes qualifying. After the base class has sent any career tweet, Advance moves the
 * championship to its next session before asking for RacePreSession.
 */
namespace Pitwall.Model.Core.States.Sessions;

public class QualifyingPostSessionState : PostSessionState
{
    public override EGameState type => EGameState.QualifyingPostSession;

    protected override string resultsScreen => ScreenNames.SessionResults;

    protected override void Advance()
    {
        session.championship.GoToNextSession();
        game.stateManager.SetState(EGameState.RacePreSession);
    }
}
