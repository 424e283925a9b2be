namespace Pitwall.Model.People.Tables;

/// <summary>A mechanic's skill and bonus ids, as the starting and legendary tables give them.</summary>
public sealed record MechanicAbilities(int skill, int firstBonus, int secondBonus)
{
    public void ApplyTo(Mechanic inMechanic)
    {
        inMechanic.stats.InitStat(MechanicStats.MechanicStat.Skill, skill, PerformanceStat.MAX);
        inMechanic.bonuses.AddBonus(firstBonus, 0);
        inMechanic.bonuses.AddBonus(secondBonus, 1);
    }
}
