/*
 * Returns a car to the track path and logs its tyres. Computer-run and other non-player cars on a
 * qualifying out-lap also get medium engine mode and attacking driving, which replaces the neutral
 * style set in the garage.
 */
namespace Pitwall.Model.Vehicles.PathStates;

public sealed class TrackPathState : PathState
{
    public override PathStateManager.StateType stateType => PathStateManager.StateType.Racing;

    public override void OnEnter()
    {
        pathController.SetCurrentPath(PathController.PathType.Track);
        if (mRacingVehicle is not { } racer)
            return;

        racer.strategy.LogTyreToHistory();
        bool isQualifying = mVehicle.context.session.sessionType == SessionDetails.SessionType.Qualifying;
        if (isQualifying && racer.timer.currentLap.isOutLap && !racer.IsPlayersDriver())
        {
            racer.performance.fuel.SetEngineMode(Fuel.EngineMode.Medium, inForceChange: false);
            racer.performance.drivingStyle.SetDrivingStyle(DrivingStyle.Mode.Attack);
        }
    }
}
