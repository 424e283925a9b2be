/*
 * Previews a trait with the driver's portrait and a description, looked up by the amount.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactAddTrait : UIDilemmaImpact
{
    protected override void Describe()
    {
        SetDeltaText();
        AddNote(game.traitManager.GetTraitByID(amount)!.GetTraitDescription(ShowSubject<Driver>()));
    }
}
