/*
 * Parks the safety car between outings by releasing its controls, hiding it and putting its path
 * state in the garage.
 */
namespace Pitwall.Model.Vehicles.AI.SafetyBehaviours;

public sealed class AISafetyCarIdleBehaviour : AIBehaviour
{
    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.SafetyCarIdle;

    public override void OnEnter()
    {
        ReleaseControls();
        mVehicle.Hide();
        mVehicle.pathState.ChangeState(PathStateManager.StateType.Garage);
    }
}
