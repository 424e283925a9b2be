/*
 * Previews the count of available suppliers of the one transport type that the impact's key picks.
 */
namespace Pitwall.View.Hub.Dilemmas.Impacts;

public sealed class UIDilemmaImpactSuppliers : UIDilemmaImpact
{
    protected override void Describe()
    {
        // The default arm serves the truck result, the one other key for which the controller
        // creates this card.
        SupplierNetworkSupplier.SupplierType type = impact.key switch
        {
            Dilemma.Result.SupplierTokensPlane => SupplierNetworkSupplier.SupplierType.Plane,
            Dilemma.Result.SupplierTokensBoat => SupplierNetworkSupplier.SupplierType.Boat,
            _ => SupplierNetworkSupplier.SupplierType.Truck,
        };
        SetDeltaText();
        AddCount(game.supplierNetworkManager.GetSupplierAvailable(type), Localisation.Localise(ImpactTexts.Available));
    }
}
