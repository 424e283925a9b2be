/*
 * Decides how suppliers and manufacturers look on the network screens. Of finds a haulier's icon,
 * colour and name by its type, Premises picks the picture of a maker's works, and Dress applies
 * the right icon to a map node. Dress treats a node that isn't a haulier as a manufacturer, and
 * its cast throws for anything else.
 */
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer;

namespace Pitwall.View.Cars.Network;

/// <summary>How a kind of haulier, and the token that it gives, is shown.</summary>
public sealed record SupplierLook(Glyph icon, Color color, string nameKey)
{
    // csharpier-ignore
    private static readonly SupplierLook[] sLooks =
    [
        new(Glyph.Ferry,    Theme.Info,    NetworkTexts.Boat),
        new(Glyph.Airplane, Theme.Special, NetworkTexts.Plane),
        new(Glyph.Truck,    Theme.Warning, NetworkTexts.Truck),
    ];

    /// <summary>
    /// The enum's number is the index, so the rows of sLooks must keep the order of SupplierType.
    /// </summary>
    public static SupplierLook Of(SupplierNetworkSupplier.SupplierType inType) => sLooks[(int)inType];

    public static Sprite Premises(Manufacturer inMaker)
    {
        string works = inMaker switch
        {
            Manufacturer.RussianOil or Manufacturer.Carbulon => "Refinery",
            Manufacturer.MarshallTechnologies or Manufacturer.Norex => "Laboratory",
            Manufacturer.TectraFibres or Manufacturer.Polymat => "Mill",
            _ => "PowerPlant",
        };
        // The works are coloured with the maker's logo colour, so makers that share a building
        // still differ.
        return Sprite.Load("rooms", $"works#{works}", (ArtColours.PRIMARY, Logo.Of(inMaker).color));
    }

    /// <summary>A haulier's icon or a manufacturer's mark.</summary>
    public static void Dress(Picture inPicture, SupplierNetworkNode inNode) =>
        (inPicture.sprite, inPicture.tint) = inNode switch
        {
            SupplierNetworkSupplier haulier => ((Sprite)Of(haulier.supplierType).icon, Of(haulier.supplierType).color),
            _ => (Logo.Of(((SupplierNetworkManufacturer)inNode).manufacturer).mark, Color.white),
        };
}
