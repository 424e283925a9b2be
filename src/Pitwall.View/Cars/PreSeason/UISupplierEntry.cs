using Offer = Pitwall.Model.Cars.Suppliers.SuppliersDatabase.SuppliersDBEntry;

namespace Pitwall.View.Cars.PreSeason;

/// <summary>One supplier's offer: who they are, what they bring and what they ask.</summary>
public sealed class UISupplierEntry : Choice
{
    private const float LINES_HEIGHT = 88f;

    // csharpier-ignore
    private static readonly (Glyph icon, string name, string character)[] sBatteries =
    [
        (Glyph.LightningBolt, PreSeasonTexts.SuperCapacitor, PreSeasonTexts.SuperCapacitorCharacter),
        (Glyph.Sync,          PreSeasonTexts.Flywheel,       PreSeasonTexts.FlywheelCharacter),
        (Glyph.CarBattery,    PreSeasonTexts.Battery,        PreSeasonTexts.BatteryCharacter),
    ];

    public UISupplierEntry(Offer inOffer, ToggleGroup inGroup, Action inOnPicked)
        : base(inGroup, inOnPicked)
    {
        offer = inOffer;
        Logo logo = Logo.Of(inOffer);
        var lines = new Column(Theme.SmallGap) { BuildLines() };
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

    private static Widget Line(Sprite inIcon, string inCaptionKey, Widget inValue) =>
        new Row(10f) { new Icon(inIcon, Icon.Small, Theme.Quiet), new Label(Theme.Body, inCaptionKey).Grow(), inValue };

    private static Label Gain(int inValue, string inUnit = "") =>
        new(Theme.Strong) { text = PlayerGarage.Signed(inValue) + inUnit, color = Theme.Good };

    private Widget BuildPicture(Logo inLogo)
    {
        TeamColor colours = PlayerGarage.team.teamColors.Clone();
        (colours.primaryColor, colours.secondaryColor) = (inLogo.color, Theme.Ink);
        CarPart.PartType[] types = offer.GetParts() is [_, ..] parts ? parts : [CarPart.PartType.Engine];
        IEnumerable<Picture> pictures =
            offer.GetSupplierType() == Supplier.SupplierType.ERS
                ? [new Picture(sBatteries[(int)offer.GetERSType()].icon) { tint = inLogo.color }]
                : types.Select(type => new Picture(PartArt.Picture(type, PlayerGarage.series, colours)));
        return new Slant(0.55f) { new Row { pictures.Select(picture => picture.Grow()) }.Pad(Theme.SmallGap) }
            .Fill(Theme.Panel, Theme.Radius)
            .With(backdrop => (backdrop.color, backdrop.hasStripe) = (inLogo.color, false));
    }

    private IEnumerable<Widget> BuildLines()
    {
        if (offer.GetSupplierType() == Supplier.SupplierType.ERS)
            yield return new Label(Theme.Body, sBatteries[(int)offer.GetERSType()].character).Wrap().Centred();
        if (offer.GetPerformance() > 0)
            yield return Line(Glyph.Speedometer, PartCardTexts.Performance, Gain(offer.GetPerformance()));
        if (offer.GetReliability() > 0)
            yield return Line(Glyph.ShieldCheck, PartCardTexts.Reliability, Gain(offer.GetReliability(), UIConstants.PERCENT));
        if (offer.GetInfluence() > 0)
            yield return Line(Glyph.Handshake, BarTexts.Influence, Gain(offer.GetInfluence()));

        var points = new PartBonus();
        points.SetBonus(PartBonus.Category.Aero, offer.GetAerodynamicPips());
        points.SetBonus(PartBonus.Category.Mechanical, offer.GetMechanicPips());
        points.SetBonus(PartBonus.Category.Drivability, offer.GetDriveabilityPips());
        if (points.total > 0)
            yield return Line(Glyph.StarFourPoints, PreSeasonTexts.BonusPoints, new UICarBonuses().With(row => row.Setup(points)));

        foreach ((CarPart.PartType type, Supplier.SuppliedPartRating rating) in offer.GetParts().Zip(offer.GetPartRating()))
        {
            Color colour = rating switch
            {
                Supplier.SuppliedPartRating.Excellent => Theme.Good,
                Supplier.SuppliedPartRating.Great => Theme.Info,
                _ => Theme.Quiet,
            };
            var grade = new Chip(Localisation.GetEnumLocalisationID(rating), colour);
            yield return Line(PartArt.Icon(type, PlayerGarage.series), CarPart.GetPartName(type, false, PlayerGarage.series), grade);
        }
    }
}
