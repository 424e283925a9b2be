/*
 * Turns an offer into rows of icon, caption and value, one for each thing the supplier brings. The
 * constructor is private, so other classes get their rows from For, which both the offer cards and
 * the package summary use. For is an iterator: rows are made as the caller takes them, and each
 * pass makes new ones.
 */
namespace Pitwall.View.Cars.PreSeason;

/// <summary>One thing that a supplier brings.</summary>
public sealed class UISupplierEntryLineItem : Row
{
    private UISupplierEntryLineItem(Sprite inIcon, string inCaptionKey, Widget inValue)
        : base(10f) => Add([new Icon(inIcon, Icon.Small, Theme.Quiet), new Label(Theme.Body, inCaptionKey).Grow(), inValue]);

    /// <summary>
    /// A figure of zero or less gets no row, so an offer with a performance of 12 and nothing else
    /// yields just one.
    /// </summary>
    public static IEnumerable<UISupplierEntryLineItem> For(SuppliersDatabase.SuppliersDBEntry inOffer)
    {
        if (inOffer.GetPerformance() > 0)
            yield return new(Glyph.Speedometer, PartCardTexts.Performance, Gain(inOffer.GetPerformance()));
        if (inOffer.GetReliability() > 0)
            yield return new(Glyph.ShieldCheck, PartCardTexts.Reliability, Gain(inOffer.GetReliability(), Signs.Percent));
        if (inOffer.GetInfluence() > 0)
            yield return new(Glyph.Handshake, BarTexts.Influence, Gain(inOffer.GetInfluence()));

        // The three kinds of pips are gathered into one bonus, so that they share a row and their
        // total decides whether it appears.
        var points = new PartBonus();
        points.SetBonus(PartBonus.Category.Aero, inOffer.GetAerodynamicPips());
        points.SetBonus(PartBonus.Category.Mechanical, inOffer.GetMechanicPips());
        points.SetBonus(PartBonus.Category.Drivability, inOffer.GetDriveabilityPips());
        if (points.total > 0)
            yield return new(Glyph.StarFourPoints, PreSeasonTexts.BonusPoints, new UICarBonuses().With(row => row.Setup(points)));

        // Zip pairs part and rating by position and stops at the end of the shorter list, so both
        // must be in the same order.
        foreach ((CarPart.PartType type, Supplier.SuppliedPartRating rating) in inOffer.GetParts().Zip(inOffer.GetPartRating()))
            yield return new(
                PartArt.Icon(type, PlayerGarage.series),
                CarPart.GetPartName(type, inPlural: false, PlayerGarage.series),
                Grade(rating)
            );
    }

    /// <summary>
    /// The sign is added first and the unit is put round the result; without a unit the signed
    /// figure stands as it is.
    /// </summary>
    private static Label Gain(int inValue, Func<string, string>? inUnit = null) =>
        new(Theme.Strong) { text = (inUnit ?? (figure => figure))(PlayerGarage.Signed(inValue)), color = Theme.Good };

    /// <summary>
    /// Only the two top ratings have a colour of their own; the others, and any added later, come
    /// out quiet.
    /// </summary>
    private static Chip Grade(Supplier.SuppliedPartRating inRating) =>
        new(
            Localisation.GetEnumLocalisationID(inRating),
            inRating switch
            {
                Supplier.SuppliedPartRating.Excellent => Theme.Good,
                Supplier.SuppliedPartRating.Great => Theme.Info,
                _ => Theme.Quiet,
            }
        );
}
