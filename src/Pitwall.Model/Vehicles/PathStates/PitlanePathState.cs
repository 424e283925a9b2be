/*
 * Puts a car on the pit lane path and, if it has just come in from the track, aims its steering at
 * its box or garage according to its strategy status. With any other status it gets no new target
 * and drives on.
 */
namespace Pitwall.Model.Vehicles.PathStates;

public sealed class PitlanePathState : PathState
{
    public override PathStateManager.StateType stateType => PathStateManager.StateType.Pitlane;

    public override void OnEnter()
    {
        // Has to be read before the path is switched on the next line, or it would never be true.
        bool isArriving = pathController.currentPathType == PathController.PathType.PitlaneEntry;
        pathController.SetCurrentPath(PathController.PathType.Pitlane);

        // A car that comes from its own box or garage is already past the turning for either.
        if (mRacingVehicle is not { } racer || !isArriving)
            return;

        if (racer.strategy.status == SessionStrategy.Status.Pitting)
        {
            racer.steeringManager.targetPoint.SetTargetPath(PathController.PathType.PitboxEntry);
        }
        else if (racer.strategy.status == SessionStrategy.Status.ReturningToGarage)
        {
            racer.steeringManager.targetPoint.SetTargetPath(PathController.PathType.GarageEntry);
            // A retired car keeps its behaviour on the way to the garage.
            if (racer.behaviourManager.currentBehaviourType != AIBehaviourStateManager.Behaviour.Retired)
                racer.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
        }
    }
}
