/*
 * Previews a mechanic's relationship with the car they work on now, as a percentage.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactMechanicRelationshipIncrease : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddPercentage(ShowSubject<Mechanic>().relationships.GetRelationshipWithCurrentCar());
    }
}
