/*
 * Gives the campus screens one shared source for how headquarters things look and are named. Its
 * members are mostly lookups by path, upgrade or bonus, imported with "using static" so that
 * callers write the bare names. Nothing is stored here: the game and the database are read anew on
 * each call, so results follow the current game, and one must be running for those that read it.
 */
using static Pitwall.Model.Teams.Facilities.Headquarters;

namespace Pitwall.View.Hub.Campus;

/// <summary>The names, colours and icons of the headquarters' paths, upgrades and bonuses.</summary>
public static class HeadquartersLook
{
    /// <summary>
    /// Read through Game.instance each time, so it must not be cached across a change of game.
    /// </summary>
    public static Headquarters headquarters => Game.instance.headquarters;

    /// <summary>
    /// The upgrade must have a row in the database. None stands for no upgrade, so callers test for
    /// it first, as HQUpgradeScreen.ShowNext does.
    /// </summary>
    public static HQUpgradesDatabase.HQUpgradesDBEntry RowOf(Upgrade inUpgrade) =>
        App.instance.database.hqUpgradesDatabase.GetUpgradeByType(inUpgrade)!;

    /// <summary>From 0 when it is begun to 1 when it is owned.</summary>
    public static float Progress(Upgrade inUpgrade) =>
        headquarters.GetState(inUpgrade) == State.None
            ? 0f
            : 1f - headquarters.TimeLeftToUpgrade(inUpgrade) / (float)RowOf(inUpgrade).GetTime();

    /// <summary>
    /// The array is indexed by the number of the path, so its order must match the HQType enum.
    /// </summary>
    public static Color ColorOf(HQType inPath) => UIColors.instance.HQgradientColor2[(int)inPath];

    /// <summary>
    /// Returns a text key, not words: pass it to a label's key or through Words.Say. Any path other
    /// than the first two falls to Drivers.
    /// </summary>
    public static string NameOf(HQType inPath) =>
        inPath switch
        {
            HQType.PartDevelopment => CampusTexts.PartDevelopment,
            HQType.Financial => CampusTexts.Financial,
            _ => CampusTexts.Drivers,
        };

    /// <summary>
    /// Splits the paths just as NameOf does, with the same fallback, so a new path needs a case in
    /// both.
    /// </summary>
    public static Sprite IconOf(HQType inPath) =>
        inPath switch
        {
            HQType.PartDevelopment => Glyph.Wrench,
            HQType.Financial => Glyph.Finance,
            _ => Glyph.RacingHelmet,
        };

    /// <summary>
    /// The five part upgrades borrow the icon of the car part they develop, through Part; the
    /// others have a fixed glyph. An upgrade without a case gets Glyph.Domain instead of failing,
    /// so a forgotten one shows up only on screen.
    /// </summary>
    public static Sprite IconOf(Upgrade inUpgrade) =>
        inUpgrade switch
        {
            Upgrade.SuspensionDevelopment => Part(CarPart.PartType.Suspension),
            Upgrade.GearboxDevelopment => Part(CarPart.PartType.Gearbox),
            Upgrade.BrakesDevelopment => Part(CarPart.PartType.Brakes),
            Upgrade.RearWingDevelopment => Part(CarPart.PartType.RearWing),
            Upgrade.EngineDevelopment => Part(CarPart.PartType.Engine),
            Upgrade.AdvancedPartDevelopment => Glyph.PencilRuler,
            Upgrade.PartBuildBonus => Glyph.RobotIndustrial,
            Upgrade.TenPercentBaseReliability => Glyph.ShieldCheck,
            Upgrade.UnlockChassisUpgrade => Glyph.CarCog,
            Upgrade.ForecastingCentre => Glyph.WeatherPartlyRainy,
            Upgrade.CarsMechanicalBonus => Glyph.Cogs,
            Upgrade.CarsAerodynamicBonus => Glyph.WeatherWindy,
            Upgrade.CarsDriveabilityBonus => Glyph.Steering,
            Upgrade.Marketability10Percent => Glyph.Bullhorn,
            Upgrade.Marketability25Percent => Glyph.Television,
            Upgrade.AdditionalSponsorSlot => Glyph.TagPlus,
            Upgrade.PerRace200K => Glyph.Store,
            Upgrade.PerRace500K => Glyph.FerrisWheel,
            Upgrade.Influence5PerRace => Glyph.Handshake,
            Upgrade.SupplierNetworkSlot1 => Glyph.Truck,
            Upgrade.SupplierNetworkSlot2 => Glyph.Airplane,
            Upgrade.DriversOvertaking => Glyph.CarMultiple,
            Upgrade.DriversPotentialBoost => Glyph.StarPlus,
            Upgrade.FasterImprovementRates => Glyph.TrendingUp,
            Upgrade.DriversAllStatsBoost => Glyph.Dumbbell,
            Upgrade.ImproveDriversProgramme => Glyph.School,
            Upgrade.SetupCard => Glyph.Cards,
            _ => Glyph.Domain,
        };

    /// <summary>
    /// This overload covers the after-race bonuses. A type without a case gets the speedometer.
    /// </summary>
    public static Sprite IconOf(HQEndgameBonusesDatabase.HQBonusType inBonus) =>
        inBonus switch
        {
            HQEndgameBonusesDatabase.HQBonusType.FinancialBonusInfluence => Glyph.Handshake,
            HQEndgameBonusesDatabase.HQBonusType.PerRace100K => Glyph.CashMultiple,
            HQEndgameBonusesDatabase.HQBonusType.DriversReceiveHappyTrait => Glyph.EmoticonHappy,
            HQEndgameBonusesDatabase.HQBonusType.DriversReceiveMotivatedTrait => Glyph.ArmFlex,
            HQEndgameBonusesDatabase.HQBonusType.PartDevelopmentBonusReliability => Glyph.ShieldCheck,
            _ => Glyph.Speedometer,
        };

    /// <summary>
    /// Part icons depend on the series of the player's championship, so the same upgrade can look
    /// different from one game to another.
    /// </summary>
    private static Sprite Part(CarPart.PartType inType) => PartArt.Icon(inType, Game.instance.player.team.championship.series);
}
