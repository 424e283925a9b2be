/*
 * Answers which bonuses a path offers and whether the player has unlocked them, from one fixed
 * table. Each row is an HQEndgameBonusesDBEntry, which tests its own required upgrade against the
 * headquarters and applies its own effect. In the table each path has one priced bonus and one
 * free one, both behind the same upgrade.
 */
using static Pitwall.Model.Teams.Facilities.Headquarters;

namespace Pitwall.Model.Teams.Facilities;

/// <summary>The rewards at the end of each path of the headquarters, of which the player picks one after every race.</summary>
public sealed partial class HQEndgameBonusesDatabase
{
    /// <summary>
    /// A new value needs a case in ExecuteEffect: without one the switch matches nothing and only
    /// the confirm action runs.
    /// </summary>
    public enum HQBonusType
    {
        FinancialBonusInfluence,
        ExtraCarPartBonusForBothCars,
        PerRace100K,
        DriversReceiveHappyTrait,
        DriversReceiveMotivatedTrait,
        PartDevelopmentBonusPerformance,
        PartDevelopmentBonusReliability,
    }

    // csharpier-ignore
    private readonly HQEndgameBonusesDBEntry[] mDatabaseEntries =
    [
        //  Path                    Bonus                                        Text                     Requires                       Price
        new(HQType.Financial,       HQBonusType.FinancialBonusInfluence,         "VKR_Frontend_10006206", Upgrade.PerRace500K,           0.5f),
        new(HQType.Financial,       HQBonusType.PerRace100K,                     "VKR_Frontend_10006207", Upgrade.PerRace500K,           0f),
        new(HQType.Drivers,         HQBonusType.DriversReceiveHappyTrait,        "VKR_Frontend_10006208", Upgrade.DriversPotentialBoost, 0.5f),
        new(HQType.Drivers,         HQBonusType.DriversReceiveMotivatedTrait,    "VKR_Frontend_10006209", Upgrade.DriversPotentialBoost, 0f),
        new(HQType.PartDevelopment, HQBonusType.PartDevelopmentBonusPerformance, "VKR_Frontend_10006210", Upgrade.EngineDevelopment,     0.5f),
        new(HQType.PartDevelopment, HQBonusType.PartDevelopmentBonusReliability, "VKR_Frontend_10006211", Upgrade.EngineDevelopment,     0f),
    ];

    /// <summary>
    /// Builds a new list on each call, in table order; a path without rows gives an empty one.
    /// </summary>
    public List<HQEndgameBonusesDBEntry> GetEntryByHQType(HQType inType) => [.. mDatabaseEntries.Where(row => row.GetHQType() == inType)];

    public bool HasAnyHQBonusUnlocked() => mDatabaseEntries.Any(row => row.IsHQBonusUnlocked());

    /// <summary>
    /// One unlocked row is enough. Both Drivers rows require DriversPotentialBoost, for example, so
    /// they unlock together.
    /// </summary>
    public bool IsHQBonusUnlocked(HQType inType) => GetEntryByHQType(inType).Exists(row => row.IsHQBonusUnlocked());
}
