/*
 * Holds localisation keys, not the displayed wording, for how a trait expires, what ends it and
 * how a hot streak is described. Trait rows carry such keys in fields like objectiveTextID.
 */
namespace Pitwall.Model.People.Traits;

public static class TraitTexts
{
    public const string ExpiryExpires = "VKR_Frontend_TraitExpiryExpires";
    public const string ExpiryStreak = "VKR_Frontend_TraitExpiryStreak";
    public const string ExpiryEvent = "VKR_Frontend_TraitExpiryEvent";
    public const string ExpiryNone = "VKR_Frontend_TraitExpiryNone";
    /// <summary>
    /// The default objectiveTextID of a trait row, so a row that does not end after a number of
    /// races has to set another key or null, as Permanent does.
    /// </summary>
    public const string EndsInRaces = "VKR_Frontend_10004954";
    public const string EndsNextRace = "VKR_Frontend_TraitEndsNextRace";
    public const string EndsInRacesNextSeason = "VKR_Frontend_TraitEndsInRacesNextSeason";
    public const string EndsWithEqualCar = "VKR_Frontend_10004946";
    public const string EndsWithContract = "VKR_Frontend_10004947";
    public const string EndsWhenMatched = "VKR_Frontend_10004948";
    public const string EndsWhenNotLast = "VKR_Frontend_10004949";
    public const string EndsWithPart = "VKR_Frontend_10004950";
    public const string EndsWithTeammate = "VKR_Frontend_10004951";
    public const string EndsOnLeaving = "VKR_Frontend_10004952";
    public const string HotStreak = "VKR_Shared_10000278";

    // A streak whose target is first place goes on with a win, since no place is ahead of it.
    public const string HotStreakMustWin = "VKR_Shared_TraitHotStreakMustWin";
    public const string HotStreakOver = "VKR_Shared_TraitHotStreakOver";
}
