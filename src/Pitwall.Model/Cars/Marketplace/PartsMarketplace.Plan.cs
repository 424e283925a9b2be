/*
 * Lays out a whole season's listings in advance, as blank entries that later steps mark. Batch
 * sizes come first, then Epic and Legendary categories are spread over chunks of the season, then
 * bonuses are dealt across all of it. CreateNextSetOfMarketplaceParts uses the plan up from the
 * front, taking one size and that many entries, so the sizes must always add up to the number of
 * entries.
 */
namespace Pitwall.Model.Cars.Marketplace;

public sealed partial class PartsMarketplace
{
    public sealed class ScheduledPart
    {
        public PartCategory category;
        public PartBonus? bonuses;
    }

    private const int OPENING_BATCH = 4;
    private const int RACE_BATCH = 3;
    private const float TWO_POINT_SHARE = 0.25f;
    private const float EVENLY_SPREAD_SHARE = 0.6f;

    /// <summary>The sizes of the batches still to come, and their listings, both in order.</summary>
    private List<int> mNumPartsPerRace = [];
    private List<ScheduledPart> mMarketplaceSchedule = [];

    public IReadOnlyList<ScheduledPart> schedule => mMarketplaceSchedule;

    public void GeneratePartsMarketplaceForSeason()
    {
        int events = championship.eventCount;
        mPartsInMarketplace.Clear();
        ForgetListingsGone();
        // Ten events give 11 batches and 4 + 10 × 3 = 34 listings.
        mNumPartsPerRace = [OPENING_BATCH, .. Enumerable.Repeat(RACE_BATCH, events)];
        mMarketplaceSchedule = [.. Enumerable.Range(0, mNumPartsPerRace.Sum()).Select(_ => new ScheduledPart())];

        CreateSpecialPartsForChunks(CreateChunks(events));
        CreateBonuses((mMarketplaceSchedule.Count - events) / 2);
        // Must come last, since it removes the first batch from the plan unless a scripted set
        // takes its place.
        CreateNextSetOfMarketplaceParts();
    }

    private static T PickAtRandom<T>(IReadOnlyList<T> inChoices) => inChoices[RandomUtility.GetRandom(0, inChoices.Count)];

    /// <summary>Cuts the season into runs of events, so that its special parts are spread through it.</summary>
    private List<int> CreateChunks(int inEvents)
    {
        // With 11 events and numberOfChunks at 4, the length is 2, which makes five chunks, and
        // the one spare event lengthens a random chunk to 3. The lengths always add up to the
        // number of events.
        int length = Math.Max(inEvents / balanceValues.numberOfChunks, 1);
        List<int> chunks = [.. Enumerable.Repeat(length, inEvents / length)];
        for (int spare = inEvents % length; spare > 0; spare--)
            chunks[RandomUtility.GetRandom(0, chunks.Count)]++;
        GameUtility.ShuffleList(chunks);
        return chunks;
    }

    private void CreateSpecialPartsForChunks(List<int> inChunks)
    {
        int firstBatch = 0;
        int firstListing = 0;
        foreach (int batches in inChunks)
        {
            int listings = mNumPartsPerRace.GetRange(firstBatch, batches).Sum();
            // GetRange copies the list but not its entries, so a category set through the chunk
            // reaches the schedule.
            List<ScheduledPart> chunk = mMarketplaceSchedule.GetRange(firstListing, listings);
            CreateSpecialParts(chunk, balanceValues.epicPerChunk, PartCategory.Epic);
            CreateSpecialParts(chunk, balanceValues.legendaryPerChunk, PartCategory.Legendary);
            firstBatch += batches;
            firstListing += listings;
        }
    }

    private static void CreateSpecialParts(List<ScheduledPart> inChunk, int inCount, PartCategory inCategory)
    {
        // The search is repeated for each pick so that no listing is promoted twice and a
        // Legendary never replaces an Epic. The chunk needs enough Normal listings for both
        // counts.
        for (int i = 0; i < inCount; i++)
            PickAtRandom(inChunk.FindAll(listing => listing.category == PartCategory.Normal)).category = inCategory;
    }

    /// <summary>Deals bonus points to some listings, from a pool that keeps the three categories roughly even.</summary>
    private void CreateBonuses(int inListings)
    {
        // For 12 listings this gives 3 doubles, 2 triples and 7 singles, 19 points in all.
        int doubles = Maths.RoundToInt(TWO_POINT_SHARE * inListings);
        int triples = (doubles + 1) / 2;
        int[] sizes =
        [
            .. Enumerable.Repeat(1, inListings - doubles - triples),
            .. Enumerable.Repeat(3, triples),
            .. Enumerable.Repeat(2, doubles),
        ];

        PartBonus pool = new();
        // Of 19 points, each category first gets 19 × 0.6 / 3 = 3.8, rounded to 4. The loop below
        // deals the other 7 at random.
        foreach (PartBonus.Category category in PartBonus.allCategories)
            pool.SetBonus(category, Maths.RoundToInt(sizes.Sum() * EVENLY_SPREAD_SHARE / PartBonus.allCategories.Length));
        while (pool.total < sizes.Sum())
            pool.AddBonus(PartBonus.GetRandomCategory());

        // The pool holds exactly as many points as the sizes need, so it cannot run dry before the
        // last bonus is made.
        foreach (int size in sizes)
            PickAtRandom(mMarketplaceSchedule.FindAll(listing => listing.bonuses is null)).bonuses = CreateBonus(size, pool);
    }

    private static PartBonus CreateBonus(int inPoints, PartBonus inPool)
    {
        PartBonus bonus = new();
        while (bonus.total < inPoints)
        {
            // Categories with no points left are passed over, which keeps the pool from going
            // below zero.
            PartBonus.Category category = PickAtRandom(Array.FindAll(PartBonus.allCategories, each => inPool.GetBonus(each) > 0));
            inPool.DecrementBonus(category);
            bonus.AddBonus(category);
        }
        return bonus;
    }
}
