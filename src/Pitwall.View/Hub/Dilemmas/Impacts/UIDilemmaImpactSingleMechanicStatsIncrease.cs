/*
 * Previews one mechanic's skill, with the change added to the base stat rather than as a modifier.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactSingleMechanicStatsIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddSkill(ShowSubject<Mechanic>().stats.GetPerformanceStat(MechanicStats.MechanicStat.Skill), skill => skill.AddToBaseStat(amount));
    }
}
