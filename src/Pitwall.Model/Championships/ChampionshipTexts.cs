/*
 * Holds the keys of championship interface texts as constants, so that callers share one spelling
 * of each key.
 */
namespace Pitwall.Model.Championships;

public static class ChampionshipTexts
{
    public const string GrandPrix = "VKR_Frontend_10003737";
    public const string RaceWeekend = "VKR_Frontend_10007005";
    public const string ReplaceAnyTrack = "VKR_Frontend_10006734";
    public const string AddAnyTrack = "VKR_Frontend_10006732";
    public const string RemoveAnyTrack = "VKR_Frontend_10006733";
}
