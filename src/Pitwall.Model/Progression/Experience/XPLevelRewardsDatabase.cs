using static Pitwall.Model.Progression.Experience.PlayerLevelUpReward.RewardType;

namespace Pitwall.Model.Progression.Experience;

/// <summary>The two rewards between which the player chooses at each level.</summary>
public class XPLevelRewardsDatabase
{
    // csharpier-ignore
    private readonly XPLevelRewardsDBEntry[] mDatabaseEntries =
    [
        new(1, new(Money, 100_000), new(Influence, 5)),
        new(2, new(Money, 50_000), new(Influence, 5)),
        new(3, new(TyreWear, 5), new(FuelEfficiency, 5)),
        new(4, new(MechanicStats, 1), new(Money, 100_000)),
        new(5, new(EngineerStats, 1), new(DriverImprovementPoints, 1)),
        new(6, new(Money, 150_000), new(Influence, 5)),
        new(7, new(MechanicRelationship, 20), new(MechanicStats, 1)),
        new(8, new(AeroBonus, 1), new(DriveabilityBonus, 1)),
        new(9, new(SupplierTokensBoat, 1), new(Money, 150_000)),
        new(10, new(FreeHQBuilding, 1), new(Influence, 25)),
        new(11, new(Money, 250_000), new(DriverImprovementPoints, 1)),
        new(12, new(FuelEfficiency, 5), new(TyreWear, 5)),
        new(13, new(Influence, 10), new(NextYearsCarResearch, 20)),
        new(14, new(Money, 250_000), new(Influence, 10)),
        new(15, new(DriveabilityBonus, 1), new(MechanicalBonus, 1)),
        new(16, new(SupplierTokensPlane, 1), new(VotingPower, 5)),
        new(17, new(NextYearsCarResearch, 20), new(TyreWear, 5)),
        new(18, new(MechanicalBonus, 1), new(EngineerStats, 1)),
        new(19, new(MechanicRelationship, 20), new(SupplierTokensTruck, 1)),
        new(20, new(Money, 500_000), new(Influence, 15)),
        new(21, new(DriveabilityBonus, 1), new(AeroBonus, 1)),
        new(22, new(FuelEfficiency, 10), new(Money, 250_000)),
        new(23, new(MechanicStats, 1), new(Influence, 5)),
        new(24, new(DriverSponsorAppeal, 1), new(DriverImprovementPoints, 1)),
        new(25, new(FreeHQBuilding, 1), new(Influence, 100)),
        new(26, new(Money, 250_000), new(SupplierTokensPlane, 2)),
        new(27, new(TyreWear, 5), new(FuelEfficiency, 5)),
        new(28, new(NextYearsCarResearch, 35), new(EngineerStats, 1)),
        new(29, new(MechanicRelationship, 20), new(VotingPower, 5)),
        new(30, new(Money, 500_000), new(Influence, 30)),
        new(31, new(SupplierTokensBoat, 2), new(TyreWear, 15)),
        new(32, new(MechanicalBonus, 1), new(FuelEfficiency, 15)),
        new(33, new(DriverImprovementPoints, 1), new(MechanicStats, 1)),
        new(34, new(NextYearsCarResearch, 20), new(VotingPower, 5)),
        new(35, new(AeroBonus, 1), new(Money, 1_500_000)),
        new(36, new(DriveabilityBonus, 1), new(Influence, 30)),
        new(37, new(SupplierTokensTruck, 2), new(DriverSponsorAppeal, 1)),
        new(38, new(FuelEfficiency, 10), new(TyreWear, 10)),
        new(39, new(MechanicRelationship, 50), new(Money, 1_500_000)),
        new(40, new(DriveabilityBonus, 1), new(VotingPower, 10)),
        new(41, new(NextYearsCarResearch, 50), new(Influence, 15)),
        new(42, new(MechanicStats, 1), new(Money, 500_000)),
        new(43, new(DriveabilityBonus, 1), new(AeroBonus, 1)),
        new(44, new(SupplierTokensBoat, 2), new(EngineerStats, 1)),
        new(45, new(MechanicalBonus, 1), new(Money, 2_500_000)),
        new(46, new(MechanicRelationship, 100), new(TyreWear, 10)),
        new(47, new(DriverImprovementPoints, 1), new(MechanicStats, 1)),
        new(48, new(FuelEfficiency, 15), new(EngineerStats, 1)),
        new(49, new(AeroBonus, 1), new(DriverSponsorAppeal, 1)),
        new(50, new(Money, 3_000_000), new(Influence, 100)),
        new(51, new(MechanicStats, 1), new(Money, 500_000)),
        new(52, new(NextYearsCarResearch, 45), new(EngineerStats, 1)),
        new(53, new(Influence, 15), new(DriverImprovementPoints, 1)),
        new(54, new(DriveabilityBonus, 1), new(Money, 1_000_000)),
        new(55, new(TyreWear, 10), new(FuelEfficiency, 10)),
        new(56, new(Influence, 15), new(NextYearsCarResearch, 35)),
        new(57, new(NextYearsCarResearch, 20), new(VotingPower, 5)),
        new(58, new(AeroBonus, 1), new(Influence, 50)),
        new(59, new(MechanicRelationship, 50), new(Money, 500_000)),
        new(60, new(Money, 500_000), new(Influence, 25)),
        new(61, new(VotingPower, 5), new(NextYearsCarResearch, 25)),
        new(62, new(DriveabilityBonus, 1), new(AeroBonus, 1)),
        new(63, new(MechanicalBonus, 1), new(AeroBonus, 1)),
        new(64, new(FuelEfficiency, 15), new(EngineerStats, 2)),
        new(65, new(TyreWear, 5), new(FuelEfficiency, 5)),
        new(66, new(Influence, 20), new(NextYearsCarResearch, 20)),
        new(67, new(MechanicRelationship, 50), new(MechanicStats, 1)),
        new(68, new(AeroBonus, 1), new(FuelEfficiency, 15)),
        new(69, new(TyreWear, 15), new(MechanicalBonus, 1)),
        new(70, new(VotingPower, 10), new(DriverImprovementPoints, 1)),
        new(71, new(Money, 250_000), new(Influence, 20)),
        new(72, new(TyreWear, 10), new(FuelEfficiency, 10)),
        new(73, new(Money, 1_000_000), new(Influence, 15)),
        new(74, new(NextYearsCarResearch, 20), new(Influence, 5)),
        new(75, new(Money, 1_000_000), new(EngineerStats, 1)),
        new(76, new(DriveabilityBonus, 1), new(AeroBonus, 1)),
        new(77, new(VotingPower, 5), new(Influence, 5)),
        new(78, new(MechanicalBonus, 1), new(AeroBonus, 1)),
        new(79, new(MechanicRelationship, 25), new(Money, 500_000)),
        new(80, new(Money, 500_000), new(Influence, 20)),
        new(81, new(VotingPower, 5), new(TyreWear, 5)),
        new(82, new(MechanicalBonus, 1), new(DriveabilityBonus, 1)),
        new(83, new(MechanicRelationship, 50), new(MechanicStats, 1)),
        new(84, new(TyreWear, 10), new(FuelEfficiency, 10)),
        new(85, new(Money, 1_000_000), new(Influence, 500)),
    ];

    public XPLevelRewardsDBEntry? GetEntryForLevel(int inXPLevel) => Array.Find(mDatabaseEntries, entry => entry.GetXPLevel() == inXPLevel);

    /// <summary>The level's own two rewards, or two at random for a level that has none.</summary>
    public PlayerLevelUpReward[] GetOptionsForLevel(int inXPLevel) =>
        GetEntryForLevel(inXPLevel)?.GetRewards() ?? PlayerLevelUpReward.GetRandomRewards();

    public class XPLevelRewardsDBEntry(int inXPLevel, PlayerLevelUpReward inFirst, PlayerLevelUpReward inSecond)
    {
        public int GetXPLevel() => inXPLevel;

        public PlayerLevelUpReward[] GetRewards() => [inFirst, inSecond];
    }
}
