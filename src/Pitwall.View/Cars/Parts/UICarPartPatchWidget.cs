namespace Pitwall.View.Cars.Parts;

/// <summary>The card of a patch: what it adds, graded against the best that the marketplace can offer.</summary>
public sealed class UICarPartPatchWidget : PartCard
{
    // On its own, a figure is graded against this; in the marketplace, against the best that could be on sale.
    private const float FIGURE_SCALE = 50f;

    private static readonly string[] sRatings =
    [
        PartCardTexts.Average,
        PartCardTexts.Good,
        PartCardTexts.Great,
        PartCardTexts.Excellent,
        PartCardTexts.Outstanding,
    ];

    private readonly Chip mPatchRating = new(inIsSolid: true) { icon = Glyph.Bandage };

    public UICarPartPatchWidget()
        : base(inIsSigned: true) => overlay.Add(mPatchRating.At(Anchor.BottomRight));

    public static Color GetColour(float inNormalisedValue) => UIColors.instance.partPatchColors[^(GetGrade(inNormalisedValue) + 1)];

    public void Setup(MarketplacePatch inPatch, bool inIsListing = false)
    {
        float range = Game.instance.partsMarketplace.balanceValues.maxPatchRange;
        float scale = inIsListing ? range : FIGURE_SCALE;
        float quality = (inPatch.performance + inPatch.reliability) / (2f * range);
        Show(inPatch.partType, PlayerGarage.series, inPatch.performance, inPatch.reliability);
        partName.text = CarPart.Describe(PartCardTexts.PatchName, inPatch.partType);
        performance.label.color = GetColour(inPatch.performance / scale);
        reliability.label.color = GetColour(inPatch.reliability / scale);
        mPatchRating.label.text = Localisation.Localise(sRatings[GetGrade(quality)], PartCardTexts.PatchName);
        mPatchRating.color = partIcon.tint = GetColour(quality);
    }

    private static int GetGrade(float inNormalisedValue) => Math.Clamp((int)(inNormalisedValue * sRatings.Length), 0, sRatings.Length - 1);
}
