namespace Pitwall.Model.Vehicles.AI.IncidentBehaviours;

/// <summary>Takes a broken or eliminated car back to its garage for good.</summary>
public sealed class AIRetiredBehaviour : AIBehaviour
{
    /// <summary>A car that retires in the pits may be past its garage, so the crew wheels it back instead.</summary>
    private bool mRetiredInThePits;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.Retired;

    protected override SteeringManager.Behaviour[] steeringBehaviours => sGivingWaySteering;

    public override bool IsSlowSpeed() => true;

    public override void OnEnter()
    {
        base.OnEnter();
        racer.SetEligibilityForPathSpaceAvoidance(false);
        safetyCarSpeed.topSpeed = racer.GetTopSpeed();
        mRetiredInThePits = !pathController.isOnTrack;
        racer.strategy.ReturnToGarage();
    }

    public override void SimulationUpdate()
    {
        if (mRetiredInThePits && !racer.pathState.IsInState(PathStateManager.StateType.Garage))
            racer.pathState.ChangeState(PathStateManager.StateType.Garage);
        else if (pathController.isOnTrack && racer.strategy.status != SessionStrategy.Status.ReturningToGarage)
            racer.strategy.ReturnToGarage();
    }

    public override void OnFlagChange(SessionManager.Flag inFlag) { }
}
