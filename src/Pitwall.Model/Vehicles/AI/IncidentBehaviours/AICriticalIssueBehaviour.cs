/*
 * Keeps an ailing car circulating: each step runs the inherited racing checks, then looks for a
 * lapping car, then for the end of the issue.
 */
namespace Pitwall.Model.Vehicles.AI.IncidentBehaviours;

/// <summary>Limps on, off the racing line, without fuel or tyres.</summary>
public sealed class AICriticalIssueBehaviour : AIRacingBehaviour
{
    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.CriticalIssue;

    protected override SteeringManager.Behaviour[] steeringBehaviours => sGivingWaySteering;

    public override bool IsSlowSpeed() => true;

    public override void SimulationUpdate()
    {
        base.SimulationUpdate();
        if (AIBlueFlagBehaviour.IsBlueFlagRequired(racer))
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.BlueFlag);
        // Not an else: when both tests pass in one step, Racing is requested last.
        if (!racer.performance.IsExperiencingCriticalIssue())
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
    }
}
