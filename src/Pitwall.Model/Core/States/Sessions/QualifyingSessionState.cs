/*
 * Runs qualifying from the garage: OnEnter starts the session and then the cars, the base class
 * drives the updates, and the standings go by fastest lap.
 */
namespace Pitwall.Model.Core.States.Sessions;

public class QualifyingSessionState : SessionState
{
    public override EGameState type => EGameState.Qualifying;

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        game.time.SetSpeed(GameTimer.Speed.Slow);
        session.SessionStarting();
        session.StartSession();
        vehicles.PrepareForSession();
        vehicles.OnSessionStart();
        PutEveryVehicleIn(PathStateManager.StateType.Garage);
        Presenters.camera?.SetDefaultTarget();
    }

    /// <summary>
    /// Called first from base.OnEnter, before StartSession has run, and then at the base class's
    /// interval.
    /// </summary>
    public override void UpdateStandings() => LiveStandings.OrderStandingsByFastestLap(session.standings, vehicles.vehicles);

    public override void OnSessionEnd() => game.stateManager.SetState(GetNextState());
}
