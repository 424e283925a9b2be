/*
 * Leads out of a finished race. Advance closes the session and the event before it asks
 * GetNextState where a career goes, while a single race returns to the title without asking.
 */
namespace Pitwall.Model.Core.States.Sessions;

public class RacePostSessionState : PostSessionState
{
    public override EGameState type => EGameState.RacePostSession;

    protected override string resultsScreen => ScreenNames.TyreHistory;

    public override EGameState GetNextState()
    {
        var invitationals = game.invitationalChampionshipManager;
        if (invitationals.HasInvitational())
            return EGameState.PreEvent;
        return invitationals.OnInvitationalEventComplete() ? EGameState.PostInvitationalState : EGameState.PostEvent;
    }

    public override void OnExit(GameState inNextState)
    {
        // PostEventState opens straight on the finances when this flag is set, so a value left
        // from an earlier race would skip its first steps.
        session.hitPostRaceFinancesScreen = false;
        base.OnExit(inNextState);
    }

    protected override void Advance()
    {
        Presenters.screens?.ClearBackStack();
        session.championship.GoToNextSession();
        session.championship.EndEvent();
        vehicles.RemoveVehicles();

        if (game.isCareer)
            App.instance.stateManager.LoadInto(GetNextState());
        else
            App.instance.stateManager.ReturnToTitle();
    }
}
