namespace Pitwall.Model.Cars.Network;

/// <summary>The layout of the supplier network, for the rules and the screen alike. Its ids and order are part of the save format.</summary>
public sealed record SupplierNetworkMap(SupplierNetworkMap.Site[] nodes)
{
    /// <summary>The progress needed to reach a neighbour. Each link is listed from both of its ends.</summary>
    public sealed record Link(int to, int progress);

    /// <summary>Either a manufacturer, or a haulier with its kind and the key of its name.</summary>
    /// <param name="position">Degrees east and north.</param>
    public sealed record Site(
        int id,
        Vector2 position,
        Link[] links,
        SupplierNetworkManufacturer.Manufacturer? manufacturer = null,
        bool isStartingNode = false,
        SupplierNetworkSupplier.SupplierType supplierType = default,
        string name = ""
    )
    {
        public SupplierNetworkNode CreateNode()
        {
            SupplierNetworkNode node = manufacturer is { } maker
                ? new SupplierNetworkManufacturer { manufacturer = maker }
                : new SupplierNetworkSupplier { supplierType = supplierType, nameID = name };
            node.Setup(id);
            return node;
        }
    }

    public static SupplierNetworkMap instance => field ??= Assets.ReadJson<SupplierNetworkMap>("maps/supplier-network.json");

    public Site GetSite(int inID) => nodes.First(site => site.id == inID);
}
