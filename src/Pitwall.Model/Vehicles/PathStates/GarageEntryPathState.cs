/*
 * Leads a car along its garage entry path and parks it through the garage state on the first step
 * that finds it stopped.
 */
namespace Pitwall.Model.Vehicles.PathStates;

public sealed class GarageEntryPathState : PathState
{
    public override PathStateManager.StateType stateType => PathStateManager.StateType.GarageEntry;

    public override void OnEnter() => pathController.SetCurrentPath(PathController.PathType.GarageEntry);

    public override void SimulationUpdate()
    {
        if (mVehicle.HasStopped())
            ChangeState(PathStateManager.StateType.Garage);
    }
}
