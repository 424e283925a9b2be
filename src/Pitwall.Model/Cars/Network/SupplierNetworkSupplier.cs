/*
 * Adds one token of its kind to the player's network when the base class's SetIsOwned first marks
 * it owned.
 */
namespace Pitwall.Model.Cars.Network;

/// <summary>A haulier, worth one token of its kind.</summary>
public sealed class SupplierNetworkSupplier : SupplierNetworkNode
{
    public enum SupplierType
    {
        Boat,
        Plane,
        Truck,
        /// <summary>
        /// One past the last kind, so allTypes leaves it out.
        /// </summary>
        Count,
    }

    public static readonly SupplierType[] allTypes = [SupplierType.Boat, SupplierType.Plane, SupplierType.Truck];

    public SupplierType supplierType;
    public string nameID = "";

    public override string GetName() => Localisation.Localise(nameID);

    protected override void OnActivation() => network.AddNewSupplier(supplierType, 1);
}
