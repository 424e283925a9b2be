/*
 * Starts each car at a ceiling that repairs can't exceed, taken from reliability for the player's
 * cars and from the AI team for the others. Wear takes the losses off through UpdateCarCondition,
 * which retires the car once almost nothing is left. SimulationUpdate wears nothing: it only
 * charges the failure time while the car's behaviour is Retired. Start must come first, as it sets
 * the drop count that Wear divides by, and PrepareForSession draws the size of a repair.
 */
namespace Pitwall.Model.Simulation.Performance.Cars;

/// <summary>A car's mechanical health, 0 to 1. It falls in a few random drops spread over a race, and the car retires at nothing.</summary>
public class CarCondition : PerformanceImpact
{
    private const int DROPS_IN_ENDURANCE = 7;
    private const int DROPS_IN_OTHER_SERIES = 5;
    private const float DROP_DELAY = 20f;
    private const float DROP_DELAY_SPREAD = 5f;
    private const float MAX_DROP = 0.2f;
    private const float MAX_GENTLE_DROP = 0.08f;
    private const float PUSHING_LOSS_PER_SECOND = 0.0001f;
    private const float FAILURE_CONDITION = 0.01f;

    private float mCarConditionNormalized = 1f;
    private float mMaxCondition = 1f;
    private float mRandomRepairFactor;
    private float mTimer;
    private int mDropsGiven;
    private int mDropCount;

    public override bool isActive => carPerformance.carCondition.isActive;
    public float carConditionNormalized => mCarConditionNormalized;

    /// <summary>The most that a repair can bring the condition back to.</summary>
    public float maxCondition => mMaxCondition;

    public override void Start(RacingVehicle inVehicle)
    {
        base.Start(inVehicle);
        mDropCount = session.championship.series == Championship.Series.Endurance ? DROPS_IN_ENDURANCE : DROPS_IN_OTHER_SERIES;
        mCarConditionNormalized = mMaxCondition = inVehicle.IsPlayersDriver()
            ? inVehicle.car.GetReliability() / 100f
            : inVehicle.team.aiTeam.GetCarConditionNormalised();
    }

    /// <summary>
    /// Drawn once a session, so the repair promised by GetTargetCarConditionRepaired is the one
    /// that RepairVehicle makes.
    /// </summary>
    public override void PrepareForSession() => mRandomRepairFactor = RandomUtility.GetRandom(0.4f, 0.6f);

    public float GetTargetCarConditionRepaired() => MathF.Min(mMaxCondition, mCarConditionNormalized + mRandomRepairFactor);

    public void RepairVehicle()
    {
        if (!isOutOfRace)
            mCarConditionNormalized = GetTargetCarConditionRepaired();
    }

    /// <summary>
    /// Reckons each drop still to come at its average, half of MAX_DROP: with 2 of 5 given, the car
    /// needs 3 × 0.1 = 0.3 to last.
    /// </summary>
    public bool IsConditionGoingToRunOutBeforeSessionEnd() => mCarConditionNormalized < MAX_DROP / 2f * (mDropCount - mDropsGiven);

    /// <summary>One step's wear. Only a race wears a car, and only until it has finished or dropped out.</summary>
    public void Wear()
    {
        if (!session.isRace || mVehicle.timer.hasSeenChequeredFlag || isOutOfRace)
            return;

        float seconds = GameTimer.simulationDeltaTime;
        bool isPushing = mVehicle.performance.fuel.engineMode is Fuel.EngineMode.Overtake or Fuel.EngineMode.SuperOvertake;
        float loss = isPushing && mVehicle.IsPlayersDriver() ? PUSHING_LOSS_PER_SECOND * seconds : 0f;

        // Drops fall due evenly over the race: in 50 laps with 5 drops, the third waits until the
        // lap count passes 20.
        if (mVehicle.timer.lap > Maths.RoundToInt((float)session.lapCount / mDropCount * mDropsGiven))
        {
            mTimer += seconds;
            if (mTimer > DROP_DELAY)
            {
                mDropsGiven++;
                // Starting the timer off zero puts the next drop 15 to 25 seconds after it falls
                // due, where the first takes 20.
                mTimer = RandomUtility.GetRandom(-DROP_DELAY_SPREAD, DROP_DELAY_SPREAD);
                loss += GetConditionDecreaseRate();
            }
        }

        if (loss > 0f)
            UpdateCarCondition(loss * (1f + (GetMechanicBonus(MechanicBonus.Bonus.PartConditionDrop) ?? 0f)));
    }

    public void UpdateCarCondition(float inConditionLost)
    {
        // Anything under FAILURE_CONDITION counts as nothing, so a car can't run on with a sliver
        // left.
        mCarConditionNormalized = Maths.Clamp01(mCarConditionNormalized - inConditionLost);
        if (mCarConditionNormalized >= FAILURE_CONDITION)
            return;

        mCarConditionNormalized = 0f;
        RetireVehicle();
    }

    protected override void SimulationUpdate(float inDeltaTime) =>
        timeCost = behaviourType == AIBehaviourStateManager.Behaviour.Retired ? carPerformance.carCondition.carFailureTimeCost : 0f;

    private float GetConditionDecreaseRate()
    {
        bool isGentle =
            mVehicle.IsPlayersDriver() && (session.IsFirstPlayerEvent() || mVehicle.performance.fuel.engineMode == Fuel.EngineMode.Low);
        return RandomUtility.GetRandom(0f, isGentle ? MAX_GENTLE_DROP : MAX_DROP);
    }

    private void RetireVehicle()
    {
        // A crashed car keeps its crash behaviour, which Retired would replace.
        if (mVehicle.behaviourManager.isCrashed)
            return;

        mVehicle.behaviourManager.ChangeBehaviour(AIBehaviourStateManager.Behaviour.Retired);
        SetIsExperiencingCriticalIssue(true);
    }
}
