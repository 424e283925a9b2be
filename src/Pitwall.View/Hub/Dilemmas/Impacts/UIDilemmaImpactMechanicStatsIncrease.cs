/*
 * Previews a skill change with one named entry for each of the team's mechanics, applied as a
 * modifier and not to the base stat.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactMechanicStatsIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        foreach (Mechanic mechanic in team.mechanics)
            AddSkill(
                mechanic.stats.GetPerformanceStat(MechanicStats.MechanicStat.Skill),
                skill => skill.AddModifier(amount),
                mechanic.shortName
            );
    }
}
