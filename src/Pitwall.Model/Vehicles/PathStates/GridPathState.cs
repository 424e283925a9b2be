/*
 * Entering the state places the car on the box of its standings position and plans its start. It
 * then stands still until OnLightsOut, reached through PathStateManager.gridState, draws a
 * reaction time from the driver's start skill. SimulationUpdate counts that down and changes to
 * the racing state, and OnExit releases the car and opens its first stint.
 */
namespace Pitwall.Model.Vehicles.PathStates;

/// <summary>Holds a car on its grid box until its driver has reacted to the lights.</summary>
public sealed class GridPathState : PathState
{
    private const float GREAT_START_STAT = 16f;
    private const float POOR_START_STAT = 12f;

    private float mRaceStartReactionTimer;
    private bool mLightsAreOut;

    public override PathStateManager.StateType stateType => PathStateManager.StateType.Grid;

    /// <summary>
    /// Only racing cars may enter this state: with any other vehicle this is null and OnEnter
    /// fails.
    /// </summary>
    private RacingVehicle racer => mRacingVehicle!;

    public override void OnEnter()
    {
        racer.movementEnabled = false;
        // The state object is reused, so the flag from an earlier start must be cleared or the car
        // would leave at once.
        mLightsAreOut = false;
        racer.MovePosition(mVehicle.context.session.circuit.GetGridBox(racer.standingsPosition).position);
        pathController.SetCurrentPath(PathController.PathType.Track);
        racer.performance.fuel.AddRunToStartLine();

        if (racer.strategy.isComputerControlled)
            racer.strategy.PlanRaceStart();
        racer.timer.MarkCurrentLapAsFormationLap();
        racer.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.RaceStart);
    }

    /// <summary>
    /// Must come after OnEnter, which clears the flag again. A skill of 17 reacts within 0.25
    /// seconds and one of 11 takes 0.75 to 1; exactly 12 or 16 still counts as average.
    /// </summary>
    public void OnLightsOut()
    {
        mLightsAreOut = true;
        (SessionPerformance.RaceStartType start, float quickest, float slowest) = racer.driver.stats.raceStart switch
        {
            > GREAT_START_STAT => (SessionPerformance.RaceStartType.Great, 0f, 0.25f),
            < POOR_START_STAT => (SessionPerformance.RaceStartType.Poor, 0.75f, 1f),
            _ => (SessionPerformance.RaceStartType.Average, 0.25f, 0.75f),
        };
        mRaceStartReactionTimer = RandomUtility.GetRandom(quickest, slowest);
        racer.performance.SetRaceStartType(start);
    }

    public override void SimulationUpdate()
    {
        if (!mLightsAreOut)
            return;
        mRaceStartReactionTimer -= GameTimer.simulationDeltaTime;
        if (mRaceStartReactionTimer < 0)
            ChangeState(PathStateManager.StateType.Racing);
    }

    public override void OnExit()
    {
        racer.movementEnabled = true;
        racer.stints.StartNewStint(SessionStints.ReasonForStint.RaceStart, inChangedTyreSet: false);
        mVehicle.context.weekend.StartNewStint(racer);
        racer.performance.SetPerformanceState(SessionPerformance.PerformanceState.RaceStart);
    }
}
