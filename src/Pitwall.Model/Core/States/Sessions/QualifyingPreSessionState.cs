namespace Pitwall.Model.Core.States.Sessions;

public class QualifyingPreSessionState : PreSessionState
{
    public override EGameState type => EGameState.QualifyingPreSession;

    public override void OnContinueButton()
    {
        if (ScreenFlow.IsShowing(ScreenNames.SponsorObjective) || ScreenFlow.IsShowing(ScreenNames.WheelOfWeather))
            game.stateManager.SetState(EGameState.Qualifying);
    }
}
