namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactFired : UIDilemmaImpact
{
    protected override void Describe()
    {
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
        AddStat(ShowSubject<Engineer>().stats.leadershipLevel, BaseStat.StatType.leadershipStat);
    }
}

public sealed class UIDilemmaImpactRaceDayPerformance : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddStat(ShowSubject<Engineer>().stats.raceDayPerformance, BaseStat.StatType.performanceStat);
    }
}

public sealed class UIDilemmaImpactSingleMechanicStatsIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddStat(ShowSubject<Mechanic>().stats.skill, BaseStat.StatType.performanceStat);
    }
}

public sealed class UIDilemmaImpactMechanicStatsIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        foreach (Mechanic mechanic in team.mechanics)
            AddStat(mechanic.stats.skill, BaseStat.StatType.performanceStat, mechanic.shortName);
    }
}

public sealed class UIDilemmaImpactMechanicRelationshipIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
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
