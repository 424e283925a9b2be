/*
 * Prepares the race: the base class creates the field, then the player's cars are fuelled and the
 * cars are lined up in qualifying order. GoToGrid leads on, from Continue or from a watching
 * screen.
 */
namespace Pitwall.Model.Core.States.Sessions;

public class RacePreSessionState : PreSessionState
{
    public override EGameState type => EGameState.RacePreSession;

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        FillPlayerTanks();
        Presenters.screens?.ClearBackStack();
        PlaceCarsOnGrid();
    }

    /// <summary>Continue waits for the mechanics' briefing, whose Continue takes the cars to the grid.</summary>
    public override void OnContinueButton()
    {
        if (!ScreenFlow.isWatched)
            GoToGrid();
    }

    public void GoToGrid() => game.stateManager.SetState(EGameState.RaceGrid);

    private static void PlaceCarsOnGrid()
    {
        var results = session.eventDetails.results;

        // The base OnEnter has already filled the standings through CreateField, so they are
        // emptied before the qualifying order is added.
        session.standings.Clear();
        foreach (var row in results.qualifyingSessions[0].resultData)
        {
            var vehicle = vehicles.GetVehicle(row.driver) ?? results.GetVehicle(row.driver)!;
            session.standings.Add(vehicle);
            // Read after the Add, so positions count from 1: the first row gets 1, the second 2.
            vehicle.stats.qualifyingPosition = session.standings.Count;
        }

        session.InformVehiclesOfTheirStandings();
        PutEveryVehicleIn(PathStateManager.StateType.Grid);
    }
}
