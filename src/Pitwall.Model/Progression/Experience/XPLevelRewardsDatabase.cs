/*
 * Decides which rewards are offered for a level. A table built with the instance holds one row for
 * each level from 1 to 85, and each row pairs two rewards, each made of a kind and an amount.
 * GetOptionsForLevel is the way in for a caller that needs something to offer: it asks
 * GetEntryForLevel for the row and turns to PlayerLevelUpReward for random rewards when there is
 * none. Nothing here applies a reward or records the choice. The amounts are passed on as they
 * stand, and what they mean depends on the kind, so 5 of one cannot be weighed against 5 of
 * another.
 */
using Kind = Pitwall.Model.Progression.Experience.PlayerLevelUpReward.RewardType;

namespace Pitwall.Model.Progression.Experience;

/// <summary>The two rewards between which the player chooses at each level.</summary>
public class XPLevelRewardsDatabase
{
    // csharpier-ignore
    private readonly XPLevelRewardsDBEntry[] mDatabaseEntries =
    [
        new(1, new(Kind.Money, 100_000), new(Kind.Influence, 5)),
        new(2, new(Kind.Money, 50_000), new(Kind.Influence, 5)),
        new(3, new(Kind.TyreWear, 5), new(Kind.FuelEfficiency, 5)),
        new(4, new(Kind.MechanicStats, 1), new(Kind.Money, 100_000)),
        new(5, new(Kind.EngineerStats, 1), new(Kind.DriverImprovementPoints, 1)),
        new(6, new(Kind.Money, 150_000), new(Kind.Influence, 5)),
        new(7, new(Kind.MechanicRelationship, 20), new(Kind.MechanicStats, 1)),
        new(8, new(Kind.AeroBonus, 1), new(Kind.DriveabilityBonus, 1)),
        new(9, new(Kind.SupplierTokensBoat, 1), new(Kind.Money, 150_000)),
        new(10, new(Kind.FreeHQBuilding, 1), new(Kind.Influence, 25)),
        new(11, new(Kind.Money, 250_000), new(Kind.DriverImprovementPoints, 1)),
        new(12, new(Kind.FuelEfficiency, 5), new(Kind.TyreWear, 5)),
        new(13, new(Kind.Influence, 10), new(Kind.NextYearsCarResearch, 20)),
        new(14, new(Kind.Money, 250_000), new(Kind.Influence, 10)),
        new(15, new(Kind.DriveabilityBonus, 1), new(Kind.MechanicalBonus, 1)),
        new(16, new(Kind.SupplierTokensPlane, 1), new(Kind.VotingPower, 5)),
        new(17, new(Kind.NextYearsCarResearch, 20), new(Kind.TyreWear, 5)),
        new(18, new(Kind.MechanicalBonus, 1), new(Kind.EngineerStats, 1)),
        new(19, new(Kind.MechanicRelationship, 20), new(Kind.SupplierTokensTruck, 1)),
        new(20, new(Kind.Money, 500_000), new(Kind.Influence, 15)),
        new(21, new(Kind.DriveabilityBonus, 1), new(Kind.AeroBonus, 1)),
        new(22, new(Kind.FuelEfficiency, 10), new(Kind.Money, 250_000)),
        new(23, new(Kind.MechanicStats, 1), new(Kind.Influence, 5)),
        new(24, new(Kind.DriverSponsorAppeal, 1), new(Kind.DriverImprovementPoints, 1)),
        new(25, new(Kind.FreeHQBuilding, 1), new(Kind.Influence, 100)),
        new(26, new(Kind.Money, 250_000), new(Kind.SupplierTokensPlane, 2)),
        new(27, new(Kind.TyreWear, 5), new(Kind.FuelEfficiency, 5)),
        new(28, new(Kind.NextYearsCarResearch, 35), new(Kind.EngineerStats, 1)),
        new(29, new(Kind.MechanicRelationship, 20), new(Kind.VotingPower, 5)),
        new(30, new(Kind.Money, 500_000), new(Kind.Influence, 30)),
        new(31, new(Kind.SupplierTokensBoat, 2), new(Kind.TyreWear, 15)),
        new(32, new(Kind.MechanicalBonus, 1), new(Kind.FuelEfficiency, 15)),
        new(33, new(Kind.DriverImprovementPoints, 1), new(Kind.MechanicStats, 1)),
        new(34, new(Kind.NextYearsCarResearch, 20), new(Kind.VotingPower, 5)),
        new(35, new(Kind.AeroBonus, 1), new(Kind.Money, 1_500_000)),
        new(36, new(Kind.DriveabilityBonus, 1), new(Kind.Influence, 30)),
        new(37, new(Kind.SupplierTokensTruck, 2), new(Kind.DriverSponsorAppeal, 1)),
        new(38, new(Kind.FuelEfficiency, 10), new(Kind.TyreWear, 10)),
        new(39, new(Kind.MechanicRelationship, 50), new(Kind.Money, 1_500_000)),
        new(40, new(Kind.DriveabilityBonus, 1), new(Kind.VotingPower, 10)),
        new(41, new(Kind.NextYearsCarResearch, 50), new(Kind.Influence, 15)),
        new(42, new(Kind.MechanicStats, 1), new(Kind.Money, 500_000)),
        new(43, new(Kind.DriveabilityBonus, 1), new(Kind.AeroBonus, 1)),
        new(44, new(Kind.SupplierTokensBoat, 2), new(Kind.EngineerStats, 1)),
        new(45, new(Kind.MechanicalBonus, 1), new(Kind.Money, 2_500_000)),
        new(46, new(Kind.MechanicRelationship, 100), new(Kind.TyreWear, 10)),
        new(47, new(Kind.DriverImprovementPoints, 1), new(Kind.MechanicStats, 1)),
        new(48, new(Kind.FuelEfficiency, 15), new(Kind.EngineerStats, 1)),
        new(49, new(Kind.AeroBonus, 1), new(Kind.DriverSponsorAppeal, 1)),
        new(50, new(Kind.Money, 3_000_000), new(Kind.Influence, 100)),
        new(51, new(Kind.MechanicStats, 1), new(Kind.Money, 500_000)),
        new(52, new(Kind.NextYearsCarResearch, 45), new(Kind.EngineerStats, 1)),
        new(53, new(Kind.Influence, 15), new(Kind.DriverImprovementPoints, 1)),
        new(54, new(Kind.DriveabilityBonus, 1), new(Kind.Money, 1_000_000)),
        new(55, new(Kind.TyreWear, 10), new(Kind.FuelEfficiency, 10)),
        new(56, new(Kind.Influence, 15), new(Kind.NextYearsCarResearch, 35)),
        new(57, new(Kind.NextYearsCarResearch, 20), new(Kind.VotingPower, 5)),
        new(58, new(Kind.AeroBonus, 1), new(Kind.Influence, 50)),
        new(59, new(Kind.MechanicRelationship, 50), new(Kind.Money, 500_000)),
        new(60, new(Kind.Money, 500_000), new(Kind.Influence, 25)),
        new(61, new(Kind.VotingPower, 5), new(Kind.NextYearsCarResearch, 25)),
        new(62, new(Kind.DriveabilityBonus, 1), new(Kind.AeroBonus, 1)),
        new(63, new(Kind.MechanicalBonus, 1), new(Kind.AeroBonus, 1)),
        new(64, new(Kind.FuelEfficiency, 15), new(Kind.EngineerStats, 2)),
        new(65, new(Kind.TyreWear, 5), new(Kind.FuelEfficiency, 5)),
        new(66, new(Kind.Influence, 20), new(Kind.NextYearsCarResearch, 20)),
        new(67, new(Kind.MechanicRelationship, 50), new(Kind.MechanicStats, 1)),
        new(68, new(Kind.AeroBonus, 1), new(Kind.FuelEfficiency, 15)),
        new(69, new(Kind.TyreWear, 15), new(Kind.MechanicalBonus, 1)),
        new(70, new(Kind.VotingPower, 10), new(Kind.DriverImprovementPoints, 1)),
        new(71, new(Kind.Money, 250_000), new(Kind.Influence, 20)),
        new(72, new(Kind.TyreWear, 10), new(Kind.FuelEfficiency, 10)),
        new(73, new(Kind.Money, 1_000_000), new(Kind.Influence, 15)),
        new(74, new(Kind.NextYearsCarResearch, 20), new(Kind.Influence, 5)),
        new(75, new(Kind.Money, 1_000_000), new(Kind.EngineerStats, 1)),
        new(76, new(Kind.DriveabilityBonus, 1), new(Kind.AeroBonus, 1)),
        new(77, new(Kind.VotingPower, 5), new(Kind.Influence, 5)),
        new(78, new(Kind.MechanicalBonus, 1), new(Kind.AeroBonus, 1)),
        new(79, new(Kind.MechanicRelationship, 25), new(Kind.Money, 500_000)),
        new(80, new(Kind.Money, 500_000), new(Kind.Influence, 20)),
        new(81, new(Kind.VotingPower, 5), new(Kind.TyreWear, 5)),
        new(82, new(Kind.MechanicalBonus, 1), new(Kind.DriveabilityBonus, 1)),
        new(83, new(Kind.MechanicRelationship, 50), new(Kind.MechanicStats, 1)),
        new(84, new(Kind.TyreWear, 10), new(Kind.FuelEfficiency, 10)),
        new(85, new(Kind.Money, 1_000_000), new(Kind.Influence, 500)),
    ];

    /// <summary>
    /// Searches by the level written in the row, not by position, so level 1 needs no shift to
    /// index 0 and a gap in the table would do no harm to the levels after it. Level 22 finds the
    /// row that offers FuelEfficiency 10 or Money 250,000. Levels 0 and 86 match no row and give
    /// null, which a direct caller has to check for; GetOptionsForLevel takes that same null as its
    /// sign to draw random rewards. If two rows had the same level, the upper one would win and the
    /// lower would never be offered.
    /// </summary>
    public XPLevelRewardsDBEntry? GetEntryForLevel(int inXPLevel) => Array.Find(mDatabaseEntries, entry => entry.GetXPLevel() == inXPLevel);

    /// <summary>The level's own two rewards, or two at random for a level that has none.</summary>
    public PlayerLevelUpReward[] GetOptionsForLevel(int inXPLevel) =>
        GetEntryForLevel(inXPLevel)?.GetRewards() ?? PlayerLevelUpReward.GetRandomRewards();

    /// <summary>
    /// It has to stay a reference type. Array.Find returns the type's default value when nothing
    /// matches, which is null for a class. For a struct it would be an entry with level 0 and empty
    /// rewards, so GetEntryForLevel would never give null and the random rewards for levels beyond
    /// the table would never be reached.
    /// </summary>
    public class XPLevelRewardsDBEntry(int inXPLevel, PlayerLevelUpReward inFirst, PlayerLevelUpReward inSecond)
    {
        /// <summary>
        /// The key that GetEntryForLevel compares. It is written out in each row, so a row that is
        /// moved keeps its level, while one that is copied needs a new number.
        /// </summary>
        public int GetXPLevel() => inXPLevel;

        /// <summary>
        /// Builds a new array on each call, so a caller that reorders or overwrites its elements
        /// does not change the table. The order is that of the row, first and then second: level 1
        /// gives Money and then Influence. There are two elements for every level in the table; how
        /// many a level beyond it gets is up to GetRandomRewards.
        /// </summary>
        public PlayerLevelUpReward[] GetRewards() => [inFirst, inSecond];
    }
}
