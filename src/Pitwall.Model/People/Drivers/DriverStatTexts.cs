/*
 * Holds the localisation keys for driver stats, so that other code passes keys around and not
 * display text. The stat names are attached to the members of RacingStat through LocalisationID,
 * and attribute arguments have to be compile-time constants. GetDescriptionForStat picks among the
 * About keys, and the modifier list takes its titles and stat names from here too.
 */
namespace Pitwall.Model.People.Drivers;

public static class DriverStatTexts
{
    public const string Braking = "VKR_Frontend_DriverStatBraking";
    public const string Consistency = "VKR_Frontend_DriverStatConsistency";
    public const string Cornering = "VKR_Frontend_DriverStatCornering";
    public const string Focus = "VKR_Frontend_DriverStatFocus";
    public const string Overtaking = "VKR_Frontend_DriverStatOvertaking";
    public const string Smoothness = "VKR_Frontend_DriverStatSmoothness";
    public const string RaceStarts = "VKR_Frontend_DriverStatRaceStarts";
    public const string Defending = "VKR_Frontend_DriverStatDefending";
    /// <summary>
    /// Aging, Trait and Headquarters say where a modifier comes from, while Marketability, AllStats
    /// and Potential say what it changes.
    /// </summary>
    public const string Aging = "VKR_Frontend_10005055";
    public const string Trait = "VKR_Frontend_10005785";
    public const string Marketability = "VKR_Frontend_10004858";
    public const string AllStats = "VKR_Frontend_10005786";
    public const string Potential = "VKR_Frontend_10005787";
    public const string Headquarters = "VKR_Frontend_10000003";
    public const string AboutBraking = "VKR_Frontend_10007451";
    public const string AboutConsistency = "VKR_Frontend_10007452";
    public const string AboutCornering = "VKR_Frontend_10007453";
    public const string AboutFocus = "VKR_Frontend_10007454";
    public const string AboutFocusEndurance = "VKR_Frontend_10007708";
    public const string AboutOvertaking = "VKR_Frontend_10007455";
    public const string AboutSmoothness = "VKR_Frontend_10007456";
    public const string AboutRaceStarts = "VKR_Frontend_10007457";
    public const string AboutDefending = "VKR_Frontend_10007458";
}
