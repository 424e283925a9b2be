/*
 * Puts a car on its garage exit path with in/out-lap behaviour; passing the last gate of that path
 * hands it to the pit lane state.
 */
namespace Pitwall.Model.Vehicles.PathStates;

public sealed class GarageExitPathState : PathState
{
    public override PathStateManager.StateType stateType => PathStateManager.StateType.GarageExit;

    public override void OnEnter()
    {
        pathController.SetCurrentPath(PathController.PathType.GarageExit);
        mRacingVehicle?.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.InOutLap);
        mVehicle.MovePosition(mVehicle.transform.position);
    }
}
