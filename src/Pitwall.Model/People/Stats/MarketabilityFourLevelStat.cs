/*
 * Gives a rating from 0 to 3 a ceiling that extraSlots can shift, with the stored base left as it
 * is and value clamped to the current ceiling on each read.
 */
namespace Pitwall.Model.People.Stats;

public sealed class MarketabilityFourLevelStat() : BaseStatInteger(BaseStat.StatType.fourStageMarketabilityStat)
{
    private int mExtraSlots;

    /// <summary>How far a trait moves the ceiling, up or down.</summary>
    public int extraSlots
    {
        get => mExtraSlots;
        set => mExtraSlots = value;
    }

    /// <summary>
    /// Math.Clamp throws if this drops below the minimum of 0, so extraSlots must stay at -3 or
    /// above.
    /// </summary>
    public override int GetMax() => base.GetMax() + mExtraSlots;

    /// <summary>
    /// The arms are tried from the top, so an even draw gives 0 in 30% of cases, 1 in 45%, 2 in 20%
    /// and the ceiling in 5%.
    /// </summary>
    public void RandomiseWithLowMarketabilityWeighting() =>
        SetStat(
            RandomUtility.GetRandom01() switch
            {
                > 0.7f => GetMin(),
                > 0.25f => GetMin() + 1,
                > 0.05f => GetMin() + 2,
                _ => GetMax(),
            }
        );

    public new MarketabilityFourLevelStat Clone() => (MarketabilityFourLevelStat)base.Clone();
}
