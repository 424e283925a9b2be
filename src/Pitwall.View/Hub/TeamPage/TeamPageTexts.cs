/*
 * Holds the localisation keys of the team page, not the words themselves. TeamScreen hands them to
 * its figures and buttons, or looks them up itself.
 */
namespace Pitwall.View.Hub.TeamPage;

public static class TeamPageTexts
{
    public const string Title = "VKR_Frontend_TeamPageTitle";
    /// <summary>
    /// Filled with two numbers, the round and then the count of rounds.
    /// </summary>
    public const string Round = "VKR_Frontend_10001317";
    public const string EveryRaceRun = "VKR_Frontend_SaveEveryRaceRun";
    public const string Season = "VKR_Frontend_TeamPageSeason";
    public const string Position = "VKR_Frontend_TeamPagePosition";
    public const string Principal = "VKR_Frontend_TeamPagePrincipal";
    public const string History = "VKR_Frontend_TeamPageHistory";
    public const string Standings = "VKR_Frontend_TeamPageStandings";
    public const string Edit = "VKR_Frontend_TeamPageEdit";
}
