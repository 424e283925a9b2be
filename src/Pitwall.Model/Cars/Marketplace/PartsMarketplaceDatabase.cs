using static Pitwall.Model.Championships.Championship.Category;

namespace Pitwall.Model.Cars.Marketplace;

/// <summary>How generous and how dear the marketplace is in each championship.</summary>
public sealed class PartsMarketplaceDatabase
{
    /// <param name="randomOffset">The lowest share of its price that a part may be marked down to.</param>
    /// <param name="patchPriceMultiplier">Money for each point of a patch's performance and reliability.</param>
    public sealed record PartsMarketplaceDBEntry(
        Championship.Category championship,
        int numberOfChunks,
        int epicPerChunk,
        int legendaryPerChunk,
        float randomOffset,
        int maxPerfRange,
        int maxEpicPerfRange,
        int maxLegendaryPerfRange,
        int maxPatchRange,
        int patchPriceMultiplier
    );

    /// <summary>Millions for each point of performance above the player's weaker part.</summary>
    public const float PERFORMANCE_MULTIPLIER = 0.033f;

    /// <summary>Millions for each bonus point.</summary>
    public const float BONUS_MULTIPLIER = 0.5f;

    // csharpier-ignore
    private readonly PartsMarketplaceDBEntry[] mDatabaseEntries =
    [
        //  Championship                     Chunks  Epics  Legends  Offset  Normal  Epic  Legend  Patch  Price
        new(OpenWheelRookies,                1,      1,     1,       0.6f,   50,     100,  150,    30,    15000),
        new(EuropeanRacingSeries,            3,      2,     1,       0.6f,   150,    200,  300,    50,    15000),
        new(AsiaPacificSuperCup,             3,      2,     1,       0.7f,   150,    200,  300,    60,    20000),
        new(WorldMotorsportChampionship,     3,      2,     1,       0.8f,   150,    200,  300,    70,    20000),
        new(GTYoungStars,                    1,      1,     1,       0.6f,   50,     100,  150,    30,    15000),
        new(GTChallengerSeries,              3,      2,     1,       0.6f,   150,    200,  300,    40,    15000),
        new(InternationalGTChampionship,     3,      2,     1,       0.7f,   150,    200,  300,    50,    20000),
        new(InternationalEnduranceCupClassB, 3,      2,     1,       0.6f,   150,    200,  300,    40,    15000),
        new(InternationalEnduranceCup,       3,      2,     1,       0.7f,   150,    200,  300,    50,    20000),
    ];

    /// <summary>In millions.</summary>
    public static float GetBaseCostForPart(CarPart.PartType inType) =>
        inType switch
        {
            CarPart.PartType.Engine or CarPart.PartType.Gearbox => 0.3f,
            CarPart.PartType.Brakes or CarPart.PartType.Suspension => 0.2f,
            _ => 0.1f,
        };

    /// <summary>None for an invitational.</summary>
    public PartsMarketplaceDBEntry? GetMarketplaceValuesForChampionship(int inChampionshipID) =>
        Array.Find(mDatabaseEntries, row => (int)row.championship == inChampionshipID);
}
