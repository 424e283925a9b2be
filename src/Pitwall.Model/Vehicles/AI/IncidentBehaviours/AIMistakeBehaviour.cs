namespace Pitwall.Model.Vehicles.AI.IncidentBehaviours;

/// <summary>A passing mistake, which runs its course whatever flag comes out meanwhile.</summary>
public abstract class AIMistakeBehaviour : AIBehaviour
{
    public override bool CanDefend() => false;

    public override void OnFlagChange(SessionManager.Flag inFlag) { }

    /// <summary>Ends the mistake, under whichever flag is flying now.</summary>
    protected void Recover(AIBehaviourStateManager.Behaviour inBehaviour = AIBehaviourStateManager.Behaviour.Racing) =>
        ChangeBehaviour(session.isSafetyCarFlag ? AIBehaviourStateManager.Behaviour.SafetyFlag : inBehaviour);
}
