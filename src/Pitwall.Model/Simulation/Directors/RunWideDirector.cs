/*
 * Sets the corner incident rules for running wide: twelve segments and a dry limit of four.
 */
namespace Pitwall.Model.Simulation.Directors;

public class RunWideDirector : CornerIncidentDirector
{
    protected override int segmentCount => 12;
    protected override int maxDryIncidents => 4;
    protected override AIBehaviourStateManager.Behaviour incident => AIBehaviourStateManager.Behaviour.RunWide;
}
