/*
 * Previews a driver's marketability from its base value, on a scale between the stat's own limits.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactMarketabilityChange : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        DriverStats stats = ShowSubject<Driver>().stats;
        AddStat(stats.marketabilityBase, stats.marketabilityStat.GetMin(), stats.marketabilityStat.GetMax());
    }
}
