/*
 * Previews an engineer's race day performance, with the change applied as a modifier to the stat.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactRaceDayPerformance : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddSkill(
            ShowSubject<Engineer>().stats.GetPerformanceStat(EngineerStats.EngineerAbilityStat.RaceDayPerformance),
            skill => skill.AddModifier(amount)
        );
    }
}
