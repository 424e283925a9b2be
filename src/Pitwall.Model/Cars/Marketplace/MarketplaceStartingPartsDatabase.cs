/*
 * Supplies fixed listings in place of random ones while the player's championship is at event 0 or
 * 1. CreateScriptedSet filters the table by event and turns each row into a patch or a whole part.
 * A null result tells PartsMarketplace to make the batch from its season plan instead. A scripted
 * batch uses up nothing of that plan, which therefore starts later.
 */
using static Pitwall.Model.Cars.CarPart.PartType;
using static Pitwall.Model.Cars.PartBonus.Category;

namespace Pitwall.Model.Cars.Marketplace;

/// <summary>The two hand-picked batches that open a career in an entry-level championship.</summary>
public sealed class MarketplaceStartingPartsDatabase
{
    /// <summary>Prices are in millions.</summary>
    private sealed record MarketplaceStartingPartsDBEntry(
        int eventNumber,
        CarPart.PartType type,
        int performance,
        int reliability,
        PartBonus.Category[] bonuses,
        float price,
        float priceGT,
        bool isPatch
    );

    // csharpier-ignore
    private readonly MarketplaceStartingPartsDBEntry[] mDatabaseEntries =
    [
        //  Event Type       Perf. Rel. Bonuses                    Price GT    Patch
        new(0,    FrontWing,  86,  65,  [],                        1.2f, 1.2f, false),
        new(0,    Brakes,     100, 80,  [Mechanical, Drivability], 1.8f, 1.8f, false),
        new(0,    Brakes,     10,  35,  [],                        0.7f, 0.7f, true),
        new(0,    Suspension, 89,  90,  [Mechanical],              1.2f, 1.2f, false),
        new(1,    Suspension, 98,  60,  [Drivability],             1.6f, 1.6f, false),
        new(1,    FrontWing,  90,  95,  [],                        1.8f, 1.8f, false),
        new(1,    FrontWing,  15,  15,  [],                        0.6f, 0.6f, true),
        new(1,    Brakes,     106, 80,  [Aero],                    1.9f, 2f,   false),
    ];

    /// <summary>The listings for a championship's current event, if it has any.</summary>
    public List<MarketplaceItem>? CreateScriptedSet(Championship inChampionship)
    {
        // Other championships have no scripted rows, so they go to the season plan from the first
        // batch.
        if (inChampionship.category is not (Championship.Category.OpenWheelRookies or Championship.Category.GTYoungStars))
            return null;

        bool isGT = inChampionship.series == Championship.Series.GT;
        List<MarketplaceItem> items =
        [
            .. mDatabaseEntries.Where(row => row.eventNumber == inChampionship.eventNumber).Select(row => CreateItem(row, isGT)),
        ];
        // From event 2 on no row matches, and the empty list must become null, or the caller would
        // take it for a batch with nothing in it.
        return items.Count > 0 ? items : null;
    }

    private static MarketplaceItem CreateItem(MarketplaceStartingPartsDBEntry inRow, bool inIsGT)
    {
        // The category is not set, so scripted listings are Normal and count towards the soft
        // limit.
        MarketplaceItem item = inRow.isPatch
            ? new MarketplacePatch(inRow.type, inRow.performance, inRow.reliability)
            : new MarketplacePart(new CarPart(inRow.type, inRow.performance, inRow.reliability) { bonuses = new PartBonus(inRow.bonuses) });
        // The last Brakes row costs 2 million in a GT series and 1.9 million in any other.
        item.price = Maths.RoundToInt((inIsGT ? inRow.priceGT : inRow.price) * GameStatsConstants.millionScalar);
        return item;
    }
}
