/*
 * Holds one rating whose limits depend on its StatType. SetStat and the reading members pass the
 * number through Bounded, which rounds first and then clamps to those limits. The static limit
 * tables are also what BaseStatInteger asks for its own range.
 */
namespace Pitwall.Model.People.Stats;

/// <summary>A bounded rating. Stored as a float, but always a whole number.</summary>
public abstract class BaseStat
{
    public enum StatType
    {
        leadershipStat,
        threeStageBonusLevelStat,
        performanceStat,
        percentageStat,
        fourStageMarketabilityStat,
        count,
    }

    private StatType mType;
    private float mStat;

    protected BaseStat(StatType inType) => mType = inType;

    /// <summary>
    /// Bounds again on reading because a stat that was never set holds 0, which a performanceStat
    /// has to report as 1.
    /// </summary>
    public float value => Bounded(mStat);

    public static int GetMin(StatType inType) =>
        inType switch
        {
            StatType.leadershipStat => -5,
            StatType.performanceStat => PerformanceStat.MIN,
            _ => 0,
        };

    /// <summary>
    /// A type without a case, such as count, gets limits of 0 and 0, which would pin its stat to 0.
    /// </summary>
    public static int GetMax(StatType inType) =>
        inType switch
        {
            StatType.leadershipStat => 5,
            StatType.threeStageBonusLevelStat or StatType.fourStageMarketabilityStat => 3,
            StatType.performanceStat => PerformanceStat.MAX,
            StatType.percentageStat => 100,
            _ => 0,
        };

    public static int GetRange(StatType inType) => GetMax(inType) - GetMin(inType);

    public int GetMin() => GetMin(mType);

    public int GetMax() => GetMax(mType);

    public int GetIntStat() => Bounded(mStat);

    public float GetNormalisedStat() => MathsUtility.NormaliseValue(value, GetMax(), GetMin());

    public void SetStat(float inValue) => mStat = Bounded(inValue);

    private int Bounded(float inValue) => Math.Clamp(Maths.RoundToInt(inValue), GetMin(), GetMax());
}
