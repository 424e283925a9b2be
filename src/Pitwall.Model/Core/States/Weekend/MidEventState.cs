/*
 * Rebuilds the session and its field for a stop before the race, fills the player's tanks, and
 * goes to RacePreSession on Continue. It has no ambience, so a state that had it stops the sounds
 * on the way in.
 */
namespace Pitwall.Model.Core.States.Weekend;

/// <summary>A stop between qualifying and the race, with the cars built and fuelled.</summary>
public class MidEventState : WeekendState
{
    public override EGameState type => EGameState.MidEvent;

    protected override bool hasAmbience => false;

    public override EGameState GetNextState() => EGameState.RacePreSession;

    public override FirstScreen? GetFirstScreenForState(bool inFromSave) => new(ScreenNames.PreRaceSession);

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        session.PrepareTrackPaths();
        session.PrepareForSession();
        CreateField();
        // Needs the cars that CreateField has just made, as it goes through the player's vehicles.
        FillPlayerTanks();
        Presenters.screens?.ClearBackStack();
    }

    public override void OnReEnterFromSave()
    {
        RestoreCircuit();
        vehicles.RemoveVehicles();
        base.OnReEnterFromSave();
    }

    public override void OnContinueButton() => game.stateManager.SetState(GetNextState());
}
