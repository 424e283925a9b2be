namespace Pitwall.View.Cars.Parts;

/// <summary>The card of a patch: what it adds, graded against the best that the marketplace can offer.</summary>
public sealed class UICarPartPatchWidget : PartCard
{
    private static readonly string[] sRatings =
    [
        PartCardTexts.Average,
        PartCardTexts.Good,
        PartCardTexts.Great,
        PartCardTexts.Excellent,
        PartCardTexts.Outstanding,
    ];

    private readonly Chip mRating = new(inIsSolid: true) { icon = Glyph.Bandage };

    public UICarPartPatchWidget()
        : base(inIsSigned: true) => overlay.Add(mRating.At(Anchor.BottomRight));

    public static Color GetColour(float inNormalisedValue) => UIColors.instance.partPatchColors[^(GetGrade(inNormalisedValue) + 1)];

    public void Setup(MarketplacePatch inPatch)
    {
        float range = Game.instance.partsMarketplace.balanceValues.maxPatchRange;
        float quality = (inPatch.performance + inPatch.reliability) / (2f * range);
        Show(inPatch.partType, PlayerGarage.series, inPatch.performance, inPatch.reliability);
        partName.text = CarPart.Describe(PartCardTexts.PatchName, inPatch.partType);
        performance.label.color = GetColour(inPatch.performance / range);
        reliability.label.color = GetColour(inPatch.reliability / range);
        mRating.label.key = sRatings[GetGrade(quality)];
        mRating.color = partIcon.tint = GetColour(quality);
    }

    private static int GetGrade(float inNormalisedValue) => Math.Clamp((int)(inNormalisedValue * sRatings.Length), 0, sRatings.Length - 1);
}
