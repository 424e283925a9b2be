/*
 * Adds blocking to the standard steering while the inherited racing checks go on, and ends at the
 * first corner entered.
 */
namespace Pitwall.Model.Vehicles.AI.RacingBehaviours;

/// <summary>Covers an attacker as far as the next corner.</summary>
public sealed class AIDefendingBehaviour : AIRacingBehaviour
{
    private static readonly SteeringManager.Behaviour[] sSteering = [.. sStandardSteering, SteeringManager.Behaviour.Blocking];

    private RacingVehicle? mTarget;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.Defending;
    public RacingVehicle? target => mTarget;

    protected override SteeringManager.Behaviour[] steeringBehaviours => sSteering;

    /// <summary>
    /// The racing behaviour calls this just after switching to Defending; the target is null if the
    /// message carried no racing car.
    /// </summary>
    public void SetTarget(RacingVehicle? inTarget) => mTarget = inTarget;

    public override void OnEnterCorner(PathData.Corner inCorner) => ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
}
