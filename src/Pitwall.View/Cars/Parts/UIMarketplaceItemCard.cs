namespace Pitwall.View.Cars.Parts;

/// <summary>Whichever card suits a listing: a part's or a patch's.</summary>
public sealed class UIMarketplaceItemCard : Widget
{
    private readonly UICarPartWidget mPart = new();
    private readonly UICarPartPatchWidget mPatch = new();

    public UIMarketplaceItemCard() => Add([mPart, mPatch]);

    public void Setup(MarketplaceItem inItem, CarPart? inComparison = null)
    {
        mPart.SetActive(!inItem.isPartPatch);
        mPatch.SetActive(inItem.isPartPatch);
        if (inItem is MarketplacePatch patch)
            mPatch.Setup(patch);
        else
            mPart.Setup(inItem.part!, PlayerGarage.series, inComparison);
    }
}
