namespace Pitwall.Model.Cars.Building;

/// <summary>What it costs the player to build each type of part, and how long it takes.</summary>
public sealed class BuildPartCostsDatabase
{
    private sealed record BuildPartCostsDBEntry(CarPart.PartType partType, float cost, float costTier2, float costTier1, int weeks);

    private const float NETWORK_DISCOUNT = 0.1f;

    // csharpier-ignore
    private readonly BuildPartCostsDBEntry[] mDatabaseEntries =
    [
        //  Part                         Cost   Tier 2 Tier 1 Weeks
        new(CarPart.PartType.Engine,     1.5f,  2.25f, 3f,    2),
        new(CarPart.PartType.Gearbox,    1f,    1.5f,  2f,    2),
        new(CarPart.PartType.Brakes,     0.5f,  1f,    1.5f,  1),
        new(CarPart.PartType.Suspension, 0.75f, 1.5f,  2.25f, 2),
        new(CarPart.PartType.FrontWing,  0.65f, 1.25f, 1.65f, 1),
        new(CarPart.PartType.RearWing,   0.5f,  1f,    1.5f,  1),
    ];

    /// <summary>In millions, for the tier that the player races in.</summary>
    public float GetBuildCost(CarPart.PartType inPart)
    {
        if (Game.instance.player.team is not { } team || Find(inPart) is not { } row)
            return 0f;

        float cost = team.championship.tier switch
        {
            Championship.Tier.One => row.costTier1,
            Championship.Tier.Two => row.costTier2,
            _ => row.cost,
        };
        bool hasDiscount = Game.instance.supplierNetworkManager.HasActiveBonus(
            SupplierNetworkManufacturer.ManufacturerBonus.MinusHundredKPartDev
        );
        return hasDiscount ? cost - NETWORK_DISCOUNT : cost;
    }

    public int GetBuildTime(CarPart.PartType inPart) => Find(inPart)?.weeks ?? 0;

    // The guided build asks for a part's price every frame, so the rows are walked without a closure.
    private BuildPartCostsDBEntry? Find(CarPart.PartType inPart)
    {
        foreach (BuildPartCostsDBEntry row in mDatabaseEntries)
        {
            if (row.partType == inPart)
                return row;
        }
        return null;
    }
}
