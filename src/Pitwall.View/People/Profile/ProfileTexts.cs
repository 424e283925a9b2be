/*
 * Holds the localisation keys that the profile pages give to labels, tabs and tips. The values are
 * keys to look up, so wording is changed in the translations and not here. As constants they are
 * compiled into the code that uses them, so a changed key needs a rebuild of whatever refers to
 * it.
 */
namespace Pitwall.View.People.Profile;

public static class ProfileTexts
{
    public const string Title = "VKR_Frontend_ProfileTitle";
    public const string Overview = "VKR_Frontend_ProfileOverview";
    public const string Traits = "VKR_Frontend_ProfileTraits";
    public const string History = "VKR_Frontend_ProfileHistory";
    public const string Edit = "VKR_Frontend_ProfileEdit";
    public const string GoToTeam = "VKR_Frontend_ProfileGoToTeam";
    public const string Season = "VKR_Frontend_ProfileSeason";
    public const string LastSeason = "VKR_Frontend_ProfileLastSeason";
    public const string AbilityRank = "VKR_Frontend_ProfileAbilityRank";
    public const string WillRace = "VKR_Frontend_ProfileWillRace";
    /// <summary>
    /// Breaks the pattern of the other keys, which are VKR_Frontend_Profile plus the constant's
    /// name.
    /// </summary>
    public const string Position = "VKR_Frontend_10004042";
    public const string Points = "VKR_Frontend_ProfilePoints";
    public const string Races = "VKR_Frontend_ProfileRaces";
    public const string Wins = "VKR_Frontend_ProfileWins";
    public const string Podiums = "VKR_Frontend_ProfilePodiums";
    public const string Retirements = "VKR_Frontend_ProfileRetirements";
    public const string Year = "VKR_Frontend_ProfileYear";
    public const string NoHistory = "VKR_Frontend_ProfileNoHistory";
    public const string Modifiers = "VKR_Frontend_ProfileModifiers";
    public const string NoModifiers = "VKR_Frontend_ProfileNoModifiers";
    public const string AboutEngineer = "VKR_Frontend_ProfileAboutEngineer";
    public const string Titles = "VKR_Frontend_ProfileTitles";
    public const string NoSeat = "VKR_Frontend_ProfileNoSeat";
}
