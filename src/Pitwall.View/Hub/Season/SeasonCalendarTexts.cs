/*
 * Holds the localisation keys for the season calendar and its cards; each value must be localised
 * before it is shown.
 */
namespace Pitwall.View.Hub.Season;

public static class SeasonCalendarTexts
{
    public const string Title = "VKR_Frontend_SeasonCalendarTitle";
    /// <summary>
    /// Filled in with a round number that counts from one.
    /// </summary>
    public const string Round = "VKR_Frontend_10003998";
    public const string FirstCar = "VKR_Frontend_10000928";
    public const string SecondCar = "VKR_Frontend_10000929";
    public const string Winner = "VKR_Frontend_SeasonCalendarWinner";
    public const string Special = "VKR_Frontend_SeasonCalendarSpecial";
    public const string Declined = "VKR_Frontend_SeasonCalendarDeclined";
    public const string InvitationalBlurb = "VKR_Frontend_SeasonCalendarInvitationalBlurb";
}
