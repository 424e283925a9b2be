/*
 * Pairs each driving style with a performance and a tyre wear rate, so that by default a harder
 * style gains pace and wears its tyres faster.
 */
namespace Pitwall.Model.Simulation.Tuning.Records;

public class DrivingStyleDesignData : PerformanceDesignData
{
    /// <summary>At a performance of 0.</summary>
    public float maxDrivingStyleTimeCost = 1f;
    public float superAttackPerformance = 1f;
    public float superAttackTyreWearRate = 1.2f;
    public float attackPerformance = 0.75f;
    public float attackTyreWearRate = 1.1f;
    public float neutralPerformance = 0.5f;
    public float neutralTyreWearRate = 1f;
    /// <summary>
    /// Starts at 0, the performance at which the time cost is greatest.
    /// </summary>
    public float backUpPerformance;
    public float backUpTyreWearRate = 0.8f;

    /// <summary>
    /// A mode without its own arm is treated as backing up.
    /// </summary>
    public (float performance, float tyreWearRate) GetPerformanceForDrivingStyle(DrivingStyle.Mode inMode) =>
        inMode switch
        {
            DrivingStyle.Mode.SuperAttack => (superAttackPerformance, superAttackTyreWearRate),
            DrivingStyle.Mode.Attack => (attackPerformance, attackTyreWearRate),
            DrivingStyle.Mode.Neutral => (neutralPerformance, neutralTyreWearRate),
            _ => (backUpPerformance, backUpTyreWearRate),
        };
}
