/*
 * Carries only a part type and the two amounts to add. Its part stays null, so PartFitting
 * recognises it by class and makes a PatchFitting, which applies the amounts to the chosen car's
 * part.
 */
namespace Pitwall.Model.Cars.Marketplace;

/// <summary>An upgrade for a part that the player already has.</summary>
public sealed class MarketplacePatch : MarketplaceItem
{
    private readonly CarPart.PartType mPartType;
    private readonly int mPerformance;
    private readonly int mReliability;

    public MarketplacePatch(CarPart.PartType inPartType, int inPerformance, int inReliability)
    {
        mPartType = inPartType;
        mPerformance = inPerformance;
        mReliability = inReliability;
    }

    private MarketplacePatch() { }

    public override CarPart.PartType partType => mPartType;
    public override int performance => mPerformance;
    public override int reliability => mReliability;
}
