/*
 * Maps a manufacturer's bonus to the icon that stands for it, as a plain lookup without state.
 * UIManufacturerBonus calls it while setting up a card and tints the result itself, so the choice
 * here is of shape and not of colour.
 */
using static Pitwall.Model.Cars.Network.SupplierNetworkManufacturer;

namespace Pitwall.View.Cars.Network;

/// <summary>The icon of each thing that a manufacturer offers.</summary>
public static class BonusIcons
{
    /// <summary>
    /// There is no fallback icon: a value without a case of its own throws
    /// ArgumentOutOfRangeException, which would break off the setup of the card that asked. A bonus
    /// added to the enum therefore needs a line here before a database row uses it. Rewards and
    /// switchable bonuses share this one table.
    /// </summary>
    public static Sprite Of(ManufacturerBonus inBonus) =>
        inBonus switch
        {
            ManufacturerBonus.TwoSingaporeanDrivers => Glyph.AccountMultiplePlus,
            ManufacturerBonus.FiftyThousandPerRace => Glyph.CashPlus,
            ManufacturerBonus.FuelEfficiency => Glyph.GasStation,
            ManufacturerBonus.LegendaryEngineer => Glyph.AccountHardHat,
            ManufacturerBonus.HarvestEfficiency => Glyph.BatteryCharging,
            ManufacturerBonus.StartingCharge => Glyph.BatteryHigh,
            ManufacturerBonus.Influence => Glyph.Handshake,
            ManufacturerBonus.MechanicalBonusPips => Glyph.Circle,
            ManufacturerBonus.AeroBonusPips => Glyph.Rhombus,
            ManufacturerBonus.ImprovementPointsForAllDrivers => Glyph.TrendingUp,
            ManufacturerBonus.DriveabilityBonusPips => Glyph.SquareRounded,
            ManufacturerBonus.TwoPayDrivers => Glyph.AccountCash,
            ManufacturerBonus.NextYearCarResearch => Glyph.Flask,
            ManufacturerBonus.LegendaryMechanic => Glyph.AccountWrench,
            ManufacturerBonus.BonusLeadershipStat => Glyph.Bullhorn,
            ManufacturerBonus.BonusRaceDayPerformanceStat => Glyph.FlagCheckered,
            ManufacturerBonus.PlusOneEngineerStats => Glyph.LightbulbOn,
            ManufacturerBonus.PlusOneMechanicStats => Glyph.Tools,
            ManufacturerBonus.MechanicRelationship => Glyph.HandHeart,
            ManufacturerBonus.EnginePerformance => Glyph.Engine,
            ManufacturerBonus.TyreWear => Glyph.Tire,
            ManufacturerBonus.PlusOnePermanentVotingPower => Glyph.Vote,
            ManufacturerBonus.PlusTwoRaceStarts => Glyph.TrafficLight,
            ManufacturerBonus.MinusHundredKPartDev => Glyph.Sale,
            _ => throw new ArgumentOutOfRangeException(nameof(inBonus)),
        };
}
