/*
 * Holds the localisation keys for the launch, the rules reset and the choice of suppliers. The
 * values are keys and not words: they go to widgets that take a caption key or to
 * Localisation.Localise, so changing one changes which entry is looked up, not its wording.
 */
namespace Pitwall.View.Cars.PreSeason;

public static class PreSeasonTexts
{
    public const string ResetTitle = "VKR_Frontend_PreSeasonResetTitle";
    public const string NewFormula = "VKR_Frontend_PreSeasonNewFormula";
    public const string ResetExplanation = "VKR_Frontend_PreSeasonResetExplanation";
    public const string ResetRanking = "VKR_Frontend_PreSeasonResetRanking";
    public const string SuppliersTitle = "VKR_Frontend_PreSeasonSuppliersTitle";
    /// <summary>
    /// The only key here with a number for a name. It is the progress error shown while a supplier
    /// is missing.
    /// </summary>
    public const string ChooseSuppliers = "VKR_Frontend_10007196";
    public const string YourPackage = "VKR_Frontend_PreSeasonYourPackage";
    public const string Total = "VKR_Frontend_PreSeasonTotal";
    public const string NotChosen = "VKR_Frontend_PreSeasonNotChosen";
    public const string BonusPoints = "VKR_Frontend_PreSeasonBonusPoints";
    /// <summary>
    /// The next six are pairs of name and character, which UISupplierEntry looks up by the number
    /// of the ERS type.
    /// </summary>
    public const string SuperCapacitor = "VKR_Frontend_PreSeasonSuperCapacitor";
    public const string SuperCapacitorCharacter = "VKR_Frontend_PreSeasonSuperCapacitorCharacter";
    public const string Flywheel = "VKR_Frontend_PreSeasonFlywheel";
    public const string FlywheelCharacter = "VKR_Frontend_PreSeasonFlywheelCharacter";
    public const string Battery = "VKR_Frontend_PreSeasonBattery";
    public const string BatteryCharacter = "VKR_Frontend_PreSeasonBatteryCharacter";
    public const string LaunchTitle = "VKR_Frontend_PreSeasonLaunchTitle";
    public const string PartImprovement = "VKR_Frontend_PreSeasonPartImprovement";
    public const string BaseReliability = "VKR_Frontend_PreSeasonBaseReliability";
    public const string ChassisBonuses = "VKR_Frontend_PreSeasonChassisBonuses";
    public const string NoBonuses = "VKR_Frontend_PreSeasonNoBonuses";
    public const string Drivers = "VKR_Frontend_PreSeasonDrivers";
    /// <summary>
    /// Serves both as the caption of the staff figure and as its holder caption.
    /// </summary>
    public const string Staff = "VKR_Frontend_PreSeasonStaff";
    public const string LaunchWait = "VKR_Frontend_PreSeasonLaunchWait";
    public const string ResetWait = "VKR_Frontend_PreSeasonResetWait";
}
