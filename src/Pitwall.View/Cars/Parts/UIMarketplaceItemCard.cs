namespace Pitwall.View.Cars.Parts;

/// <summary>Whichever card suits a listing: a part's or a patch's.</summary>
public sealed class UIMarketplaceItemCard : Widget
{
    private readonly bool mIsOnBench;
    private readonly UICarPartWidget mPart = new();
    private readonly UICarPartPatchWidget mPatch = new();

    public UIMarketplaceItemCard(bool inIsOnBench = false)
    {
        mIsOnBench = inIsOnBench;
        Add([mPart, mPatch]);
        if (inIsOnBench)
            Array.ForEach<PartCard>([mPart, mPatch], card => card.PutOnBench());
    }

    public void Setup(MarketplaceItem inItem, CarPart? inComparison = null)
    {
        mPart.SetActive(!inItem.isPartPatch);
        mPatch.SetActive(inItem.isPartPatch);
        if (inItem is MarketplacePatch patch)
            mPatch.Setup(patch, inIsListing: !mIsOnBench);
        else
            // The part as it would go on the player's car, with what the supplier network adds to every part of its type.
            mPart.Setup(
                inItem.part!.Improved(PlayerGarage.team.GetNetworkPartBonus(inItem.partType), 0),
                PlayerGarage.series,
                inComparison
            );
    }
}
