/*
 * Switches off the car's speed controllers and steering on entry and sends its path state to the
 * garage; flags are ignored, so none can bring the car back.
 */
namespace Pitwall.Model.Vehicles.AI.IncidentBehaviours;

/// <summary>The wreck has been cleared away to its garage.</summary>
public sealed class AICrashedBehaviour : AIBehaviour
{
    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.Crashed;

    public override bool CanDefend() => false;

    public override void OnEnter()
    {
        ReleaseControls();
        racer.pathState.ChangeState(PathStateManager.StateType.Garage);
    }

    public override void OnFlagChange(SessionManager.Flag inFlag) { }
}
