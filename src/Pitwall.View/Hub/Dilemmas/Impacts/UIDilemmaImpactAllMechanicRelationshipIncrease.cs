/*
 * Previews the relationship change of each team mechanic as a captioned percentage, held between 0
 * and 100.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactAllMechanicRelationshipIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        foreach (Mechanic mechanic in team.mechanics)
            AddPercentage(mechanic.relationships.GetRelationshipWithCurrentCar(), mechanic.shortName);
    }
}
