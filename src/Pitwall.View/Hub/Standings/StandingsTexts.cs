/*
 * Holds the text keys of the standings screens, which are looked up for the words to display and
 * are not display text themselves.
 */
namespace Pitwall.View.Hub.Standings;

/// <summary>
/// The compiler copies constants into the assemblies that use them, so those need rebuilding when a
/// value changes.
/// </summary>
public static class StandingsTexts
{
    public const string Title = "VKR_Frontend_StandingsTitle";
    public const string Teams = "VKR_Frontend_StandingsTeams";
    public const string Drivers = "VKR_Frontend_StandingsDrivers";
    public const string Race = "VKR_Frontend_StandingsRace";
    public const string Wins = "VKR_Frontend_StandingsWins";
    public const string Podiums = "VKR_Frontend_StandingsPodiums";
    public const string Gained = "VKR_Frontend_StandingsGained";
    public const string TechCycle = "VKR_Frontend_StandingsTechCycle";
    public const string PartLimit = "VKR_Frontend_10006299";
    /// <summary>
    /// Chosen once the best part is level with the limit or beyond it: 300 of 300 uses this key,
    /// 299 of 300 uses PartLimit.
    /// </summary>
    public const string PartLimitReached = "VKR_Frontend_StandingsPartLimitReached";
    public const string Edit = "VKR_Frontend_StandingsEdit";
    public const string HardModeTitle = "VKR_Frontend_10006277";
    public const string HardMode = "VKR_Frontend_10007712";
    public const string Elsewhere = "VKR_Frontend_StandingsElsewhere";
    public const string Comparison = "VKR_Frontend_StandingsComparison";
    public const string Cars = "VKR_Frontend_StandingsCars";
    /// <summary>
    /// Serves both as the title of the staff panel and as the caption key for its places.
    /// </summary>
    public const string Staff = "VKR_Frontend_StandingsStaff";
    public const string Editor = "VKR_Frontend_StandingsEditor";
    public const string EditTitle = "VKR_Simulation_10000219";
    public const string ConfirmEdit = "VKR_Frontend_10004990";
}
