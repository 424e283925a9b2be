/*
 * Draws one offer as a card that can be picked: maker and price, a picture, and lines for what it
 * brings. The constructor builds it all from the offer and nothing refreshes it afterwards. An ERS
 * is named, pictured and described by its type, while other offers show the maker's logo and their
 * parts.
 */
using Offer = Pitwall.Model.Cars.Suppliers.SuppliersDatabase.SuppliersDBEntry;

namespace Pitwall.View.Cars.PreSeason;

/// <summary>One supplier's offer: who they are, what they bring and what they ask.</summary>
public sealed class UISupplierEntry : Choice
{
    /// <summary>
    /// Cards stand side by side, so this minimum keeps their pictures level while the lines need no
    /// more room.
    /// </summary>
    private const float LINES_HEIGHT = 88f;

    // csharpier-ignore
    private static readonly (string name, string character)[] sBatteries =
    [
        (PreSeasonTexts.SuperCapacitor, PreSeasonTexts.SuperCapacitorCharacter),
        (PreSeasonTexts.Flywheel,       PreSeasonTexts.FlywheelCharacter),
        (PreSeasonTexts.Battery,        PreSeasonTexts.BatteryCharacter),
    ];

    public UISupplierEntry(Offer inOffer, ToggleGroup inGroup, Action inOnPicked)
        : base(inGroup, inOnPicked)
    {
        // Must be set before the layout is built, because BuildPicture reads the property.
        offer = inOffer;
        Logo logo = Logo.Of(inOffer);
        var lines = new Column(Theme.SmallGap) { UISupplierEntryLineItem.For(inOffer) };
        // The number of the ERS type is the index, so sBatteries must keep the order of that enum.
        if (inOffer.GetSupplierType() == Supplier.SupplierType.ERS)
            lines.Add(new Label(Theme.Body, sBatteries[(int)inOffer.GetERSType()].character).Wrap().Centred());
        var price = new Label(Theme.Heading) { text = GameUtility.GetCurrencyString(SupplierChoice.GetPrice(inOffer)) };
        Widget maker =
            inOffer.GetSupplierType() == Supplier.SupplierType.ERS
                ? new Label(Theme.Heading) { text = GetName(inOffer) }
                : new Picture(logo.full) { gravity = Anchor.Left };
        padding = Theme.Gap;
        Add(
            new Column(12f)
            {
                new Row(12f) { maker.Grow(), price }.Height(Theme.SmallControlHeight),
                BuildPicture(logo).Grow(),
                lines.Min(inHeight: LINES_HEIGHT),
            }
        );
    }

    public Offer offer { get; }

    public static string GetName(Offer inOffer) =>
        inOffer.GetSupplierType() == Supplier.SupplierType.ERS
            ? Localisation.Localise(sBatteries[(int)inOffer.GetERSType()].name)
            : inOffer.GetCompanyName();

    private Widget BuildPicture(Logo inLogo)
    {
        // The supplier's colours go onto a clone, as the team's own colours are in use elsewhere.
        TeamColor colours = PlayerGarage.team.teamColors.Clone();
        (colours.primaryColor, colours.secondaryColor) = (inLogo.color, Theme.Ink);
        // The pattern matches only a list with at least one part; null or an empty list falls back
        // to a single engine.
        CarPart.PartType[] types = offer.GetParts() is [_, ..] parts ? parts : [CarPart.PartType.Engine];
        IEnumerable<Picture> pictures =
            offer.GetSupplierType() == Supplier.SupplierType.ERS
                ? [new Picture(PartArt.Picture(offer.GetERSType(), inLogo.color))]
                : types.Select(type => new Picture(PartArt.Picture(type, PlayerGarage.series, colours)));
        // Several parts stand in a workshop; one part, or the engine used as fallback, gets a test
        // cell.
        return new Room(types.Length > 1 ? Room.Kind.Workshop : Room.Kind.TestCell) { color = inLogo.color }.Stand(
            Theme.SmallGap,
            pictures
        );
    }
}
