/*
 * Previews outcomes for engineers, mechanics and a dismissed person. Cards about one person get
 * them from ShowSubject, which also draws the portrait and needs a dilemma with a subject of the
 * requested type; cards for all mechanics add one reading for each. Skill changes go through
 * AddSkill, which applies them to a clone, so the real staff stay unchanged.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactFired : UIDilemmaImpact
{
    protected override void Describe()
    {
        // The standard summary is empty for a dismissal, so the heading is given here.
        SetDeltaText(Localisation.Localise(ImpactTexts.Fired));
        ShowSubject<Person>();
        AddNoteKey(ImpactTexts.FiredNote);
    }
}

public sealed class UIDilemmaImpactAllEngineersAllStats : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddNoteKey(ImpactTexts.EngineerStatsNote);
    }
}

public sealed class UIDilemmaImpactLeadership : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        const BaseStat.StatType RANGE = BaseStat.StatType.leadershipStat;
        AddStat(ShowSubject<Engineer>().stats.leadershipLevel, BaseStat.GetMin(RANGE), BaseStat.GetMax(RANGE));
    }
}

public sealed class UIDilemmaImpactRaceDayPerformance : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        // The lambda runs on the clone. It adds a modifier, whereas the single mechanic's card
        // raises the base stat, so the two can be limited differently.
        AddSkill(
            ShowSubject<Engineer>().stats.GetPerformanceStat(EngineerStats.EngineerAbilityStat.RaceDayPerformance),
            skill => skill.AddModifier(amount)
        );
    }
}

public sealed class UIDilemmaImpactSingleMechanicStatsIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddSkill(ShowSubject<Mechanic>().stats.GetPerformanceStat(MechanicStats.MechanicStat.Skill), skill => skill.AddToBaseStat(amount));
    }
}

public sealed class UIDilemmaImpactMechanicStatsIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        // The short name captions each reading, since this card shows no single subject.
        foreach (Mechanic mechanic in team.mechanics)
            AddSkill(
                mechanic.stats.GetPerformanceStat(MechanicStats.MechanicStat.Skill),
                skill => skill.AddModifier(amount),
                mechanic.shortName
            );
    }
}

public sealed class UIDilemmaImpactMechanicRelationshipIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        // Relationships are percentages, so the predicted value is held between 0 and 100.
        AddPercentage(ShowSubject<Mechanic>().relationships.GetRelationshipWithCurrentCar());
    }
}

public sealed class UIDilemmaImpactAllMechanicRelationshipIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        foreach (Mechanic mechanic in team.mechanics)
            AddPercentage(mechanic.relationships.GetRelationshipWithCurrentCar(), mechanic.shortName);
    }
}
