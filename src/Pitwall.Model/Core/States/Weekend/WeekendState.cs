/*
 * Gives the states at the circuit their shared access to the session and vehicles, their
 * background sounds and the steps for building or restoring a field. OnEnter starts the ambience
 * and OnExit stops it unless the next state also has it, so overrides should call both base
 * methods. The static helpers are called by the derived states in the order each one needs.
 */
namespace Pitwall.Model.Core.States.Weekend;

/// <summary>A state that is played at the circuit.</summary>
public abstract class WeekendState : GameState
{
    public override EGameStateGroup group => EGameStateGroup.Simulation;

    protected static SessionManager session => game.sessionManager;
    protected static VehicleManager vehicles => game.vehicleManager;

    /// <summary>Whether the crowd and the surroundings can be heard. They play on unbroken from one such state to the next.</summary>
    protected virtual bool hasAmbience => true;

    public override void OnEnter(bool inFromSave)
    {
        base.OnEnter(inFromSave);
        if (hasAmbience)
            PlayAmbience();
    }

    public override void OnExit(GameState inNextState)
    {
        // Rain may sound on only into a state where cars run or the winner is shown. Only
        // SessionState updates it, so elsewhere it would play on.
        if (inNextState is not (SessionState or SessionWinnerState))
            Presenters.sound?.Stop(SoundID.Rain);
        // From QualifyingPreSession to Qualifying the sounds play on, but on the way to MidEvent,
        // which has no ambience, they stop.
        if (!hasAmbience || inNextState is WeekendState { hasAmbience: true })
            return;

        Presenters.sound?.Stop(SoundID.AmbienceCrowd);
        Presenters.sound?.Stop(SoundID.AmbienceLocation);
    }

    protected static void PlayAmbience()
    {
        Presenters.sound?.Play(SoundID.AmbienceCrowd);
        Presenters.sound?.Play(SoundID.AmbienceLocation);
    }

    /// <summary>Rebuilds the parts of a session that are not saved.</summary>
    protected static void RestoreCircuit(bool inPause = true)
    {
        session.SetCircuitActive(true);
        game.time.SetSpeed(GameTimer.Speed.Slow);
        // States that must run on after a load pass false: the grid, whose lights need unpaused
        // time, and the post-session states.
        if (inPause)
            game.time.Pause(GameTimer.PauseType.Game);
        session.PrepareForSessionAfterLoad();
    }

    protected static void CreateField()
    {
        // The cars must exist before the standings are set and the camera looks for its target.
        vehicles.CreateVehiclesForSession(playerChampionship, VehicleManager.Visuals.Create);
        session.SetStandings();
        Presenters.camera?.SetDefaultTarget();
    }

    protected static void FillPlayerTanks()
    {
        // Fills each tank to the number of laps it can hold, for the player's cars only.
        foreach (var vehicle in vehicles.GetPlayerVehicles())
            vehicle.performance.fuel.SetFuelLevel(vehicle.performance.fuel.fuelTankLapCountCapacity, 0);
    }

    protected static void PutEveryVehicleIn(PathStateManager.StateType inState)
    {
        foreach (var vehicle in vehicles.vehicles)
            vehicle.pathState.ChangeState(inState);
    }
}
