/*
 * Holds a fixed table of the bonuses that manufacturers give and finds rows in it by manufacturer
 * or by bonus. Each manufacturer has three rows: a free reward first, then two bonuses priced in
 * plane, truck and boat tokens. SupplierNetworkManufacturer takes its reward from here when it is
 * activated, and looks up the price of a bonus each time one is switched on or off. The lookups
 * scan the array and rely on a bonus standing in one row only and on each manufacturer having one
 * row marked as its reward.
 */
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer;
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer.Manufacturer;
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer.ManufacturerBonus;

namespace Pitwall.Model.Cars.Network;

/// <summary>What each manufacturer offers: its reward for being acquired, then the two bonuses that cost tokens.</summary>
public sealed class ManufacturerBonusesDatabase
{
    /// <summary>
    /// The constructor arguments are the row's whole state and nothing assigns them later, so
    /// callers can share a row. A row gives only texts and prices; the effect is coded elsewhere,
    /// so a new reward also needs a case in SupplierNetworkManufacturer.GrantUnlockBonus, without
    /// which it would grant nothing.
    /// </summary>
    public sealed class ManufacturerBonusesDBEntry(
        Manufacturer inManufacturer,
        ManufacturerBonus inBonusType,
        string inNameID,
        string inDescriptionID,
        bool inIsUnlock,
        int inPlanes,
        int inTrucks,
        int inBoats
    )
    {
        public Manufacturer GetManufacturer() => inManufacturer;

        public ManufacturerBonus GetBonusType() => inBonusType;

        public string GetNameID() => inNameID;

        public string GetDescriptionID() => inDescriptionID;

        /// <summary>
        /// True for the reward that comes with the manufacturer. Such rows cost 0 of each token, so
        /// a check of tokens alone would pass them as affordable; code that counts bonuses to
        /// switch on has to filter on this flag as well.
        /// </summary>
        public bool GetIsUnlock() => inIsUnlock;

        /// <summary>
        /// Boats are the fallback, so any value other than Plane or Truck, Count included, gets the
        /// boat price. EnginePerformance, for example, gives 2 for Plane, 4 for Truck and 2 for
        /// Boat.
        /// </summary>
        public int GetCost(SupplierNetworkSupplier.SupplierType inType) =>
            inType switch
            {
                SupplierNetworkSupplier.SupplierType.Plane => inPlanes,
                SupplierNetworkSupplier.SupplierType.Truck => inTrucks,
                _ => inBoats,
            };
    }

    // csharpier-ignore
    private readonly ManufacturerBonusesDBEntry[] mDatabaseEntries =
    [
        //  Manufacturer          Bonus                           Name                     Description              Unlock  Planes  Trucks  Boats
        new(Norex,                TwoSingaporeanDrivers,          "VKR_Frontend_10006783", "VKR_Frontend_10006807", true,   0,      0,      0),
        new(Norex,                PlusOnePermanentVotingPower,    "VKR_Frontend_10006797", "VKR_Frontend_10006821", false,  0,      1,      1),
        new(Norex,                MinusHundredKPartDev,           "VKR_Frontend_10006785", "VKR_Frontend_10006809", false,  2,      1,      2),
        new(RussianOil,           PlusOneEngineerStats,           "VKR_Frontend_10006786", "VKR_Frontend_10006810", true,   0,      0,      0),
        new(RussianOil,           FuelEfficiency,                 "VKR_Frontend_10006787", "VKR_Frontend_10006811", false,  2,      0,      1),
        new(RussianOil,           EnginePerformance,              "VKR_Frontend_10006788", "VKR_Frontend_10006812", false,  2,      4,      2),
        new(SuperCharge,          ImprovementPointsForAllDrivers, "VKR_Frontend_10006795", "VKR_Frontend_10006819", true,   0,      0,      0),
        new(SuperCharge,          HarvestEfficiency,              "VKR_Frontend_10006790", "VKR_Frontend_10006814", false,  1,      2,      0),
        new(SuperCharge,          StartingCharge,                 "VKR_Frontend_10006791", "VKR_Frontend_10006815", false,  0,      1,      3),
        new(Polymat,              ManufacturerBonus.Influence,    "VKR_Frontend_10006792", "VKR_Frontend_10006816", true,   0,      0,      0),
        new(Polymat,              MechanicalBonusPips,            "VKR_Frontend_10006793", "VKR_Frontend_10006817", false,  3,      1,      2),
        new(Polymat,              BonusRaceDayPerformanceStat,    "VKR_Frontend_10006803", "VKR_Frontend_10006827", false,  1,      1,      2),
        new(MarshallTechnologies, LegendaryEngineer,              "VKR_Frontend_10006789", "VKR_Frontend_10006813", true,   0,      0,      0),
        new(MarshallTechnologies, FiftyThousandPerRace,           "VKR_Frontend_10006784", "VKR_Frontend_10006808", false,  1,      0,      0),
        new(MarshallTechnologies, DriveabilityBonusPips,          "VKR_Frontend_10006796", "VKR_Frontend_10006820", false,  2,      2,      2),
        new(Carbulon,             TwoPayDrivers,                  "VKR_Frontend_10006798", "VKR_Frontend_10006822", true,   0,      0,      0),
        new(Carbulon,             TyreWear,                       "VKR_Frontend_10006800", "VKR_Frontend_10006824", false,  0,      0,      1),
        new(Carbulon,             NextYearCarResearch,            "VKR_Frontend_10006799", "VKR_Frontend_10006823", false,  1,      2,      1),
        new(NakataPerformance,    LegendaryMechanic,              "VKR_Frontend_10006801", "VKR_Frontend_10006825", true,   0,      0,      0),
        new(NakataPerformance,    BonusLeadershipStat,            "VKR_Frontend_10006802", "VKR_Frontend_10006826", false,  1,      1,      0),
        new(NakataPerformance,    AeroBonusPips,                  "VKR_Frontend_10006794", "VKR_Frontend_10006818", false,  2,      2,      3),
        new(TectraFibres,         PlusOneMechanicStats,           "VKR_Frontend_10006804", "VKR_Frontend_10006828", true,   0,      0,      0),
        new(TectraFibres,         MechanicRelationship,           "VKR_Frontend_10006805", "VKR_Frontend_10006829", false,  1,      0,      0),
        new(TectraFibres,         PlusTwoRaceStarts,              "VKR_Frontend_10006806", "VKR_Frontend_10006830", false,  2,      2,      1),
    ];

    /// <summary>
    /// Builds a new list on each call, in table order, so the reward comes first. A value without
    /// rows, such as Count, gives an empty list.
    /// </summary>
    public List<ManufacturerBonusesDBEntry> GetEntriesForManufacturer(Manufacturer inManufacturer) =>
        [.. mDatabaseEntries.Where(row => row.GetManufacturer() == inManufacturer)];

    /// <summary>
    /// Throws if the manufacturer has no row marked as its reward, so a new manufacturer needs one
    /// before it can be acquired.
    /// </summary>
    public ManufacturerBonusesDBEntry GetUnlockBonusForManufacturer(Manufacturer inManufacturer) =>
        GetEntriesForManufacturer(inManufacturer).First(row => row.GetIsUnlock());

    /// <summary>
    /// Searches the whole table, whoever the manufacturer is. If a bonus were listed twice, the
    /// first row would set its price for both. A bonus without a row throws.
    /// </summary>
    public ManufacturerBonusesDBEntry GetBonusEntry(ManufacturerBonus inBonus) =>
        mDatabaseEntries.First(row => row.GetBonusType() == inBonus);
}
