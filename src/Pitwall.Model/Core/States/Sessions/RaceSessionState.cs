/*
 * Starts the race clock and releases the cars from the grid, then ranks them by position until the
 * session ends. OnSessionEnd logs the race and moves on to SessionWinner.
 */
namespace Pitwall.Model.Core.States.Sessions;

public class RaceSessionState : SessionState
{
    public override EGameState type => EGameState.Race;

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        session.StartSession();
        vehicles.OnSessionStart();
        foreach (var vehicle in vehicles.vehicles)
        {
            if (vehicle.IsPlayersDriver())
                vehicle.sessionBonuses?.ApplyRelationshipBonus(vehicle);
            vehicle.pathState.gridState.OnLightsOut();
        }
    }

    public override void UpdateStandings()
    {
        // The order is frozen at the end of the session. SimulationUpdate checks this as well, but
        // OnEnter calls this method directly.
        if (!session.hasSessionEnded)
            LiveStandings.OrderStandingsByPosition(session.standings, vehicles.vehicles);
    }

    public override void OnSessionEnd()
    {
        AnalyticsManager.LogEvent("Race Completed");
        AnalyticsManager.LogEvent(game.isCareer ? "Career Race Completed" : "Single Race Completed");
        game.stateManager.SetState(GetNextState());
        App.instance.playerPreferences.singleRaceScreenSeen = true;
    }
}
