namespace Pitwall.Model.Vehicles.AI.RacingBehaviours;

/// <summary>From the grid through the first third of the lap's corners.</summary>
public sealed class AIRaceStartBehaviour : AIBehaviour
{
    /// <summary>Cars leave their boxes in a straight line and only steer round each other above this speed.</summary>
    private const float AVOIDANCE_SPEED = 10f;

    private int mExitStateCornerID;

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.RaceStart;

    protected override SteeringManager.Behaviour[] steeringBehaviours => [];

    public override bool UseAggressiveOvertaking() => true;

    public override void OnEnter()
    {
        base.OnEnter();
        mExitStateCornerID = pathController.GetCurrentPathData().corners.Count / 3;
    }

    public override void SimulationUpdate()
    {
        if (racer.speed > AVOIDANCE_SPEED)
            racer.steeringManager.GetBehaviour(SteeringManager.Behaviour.Avoidance).SetActive(true);
    }

    public override void OnEnterCorner(PathData.Corner inCorner)
    {
        if (inCorner.id == mExitStateCornerID)
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
    }

    public override void OnExit() => racer.performance.SetPerformanceState(SessionPerformance.PerformanceState.Racing);
}
