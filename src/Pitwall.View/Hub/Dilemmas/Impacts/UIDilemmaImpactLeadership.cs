/*
 * Previews a change to an engineer's leadership on a scale between the limits BaseStat gives for
 * that stat.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactLeadership : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        const BaseStat.StatType RANGE = BaseStat.StatType.leadershipStat;
        AddStat(ShowSubject<Engineer>().stats.leadershipLevel, BaseStat.GetMin(RANGE), BaseStat.GetMax(RANGE));
    }
}
