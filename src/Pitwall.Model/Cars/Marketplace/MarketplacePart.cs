/*
 * Answers every question about type, performance and reliability from the one CarPart it wraps, so
 * the listing cannot disagree with the part that is later fitted.
 */
namespace Pitwall.Model.Cars.Marketplace;

/// <summary>A whole part for sale.</summary>
public class MarketplacePart : MarketplaceItem
{
    private readonly CarPart mPart = null!;

    public MarketplacePart(CarPart inPart) => mPart = inPart;

    protected MarketplacePart() { }

    public override CarPart part => mPart;
    public override CarPart.PartType partType => mPart.partType;
    public override int performance => mPart.performance;
    public override int reliability => mPart.reliability;
}
