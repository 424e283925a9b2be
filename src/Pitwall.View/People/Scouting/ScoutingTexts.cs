/*
 * Gives names to the localisation keys behind the scouting screens' wording. The values are keys,
 * not words to display: UIScoutingStaffEntry hands some of them to its table columns as titles and
 * passes PersonInterested through Localisation.Localise with the driver. Each string has to match
 * an entry in the localisation data exactly, so renaming a constant is harmless but editing its
 * value changes which text is looked up.
 */
namespace Pitwall.View.People.Scouting;

public static class ScoutingTexts
{
    public const string Title = "VKR_Frontend_ScoutingTitle";
    public const string Show = "VKR_Frontend_ScoutingShow";
    public const string Recommended = "VKR_Frontend_ScoutingRecommended";
    public const string Interested = "VKR_Frontend_ScoutingInterested";
    public const string PersonInterested = "VKR_Frontend_ScoutingPersonInterested";
    public const string Favourites = "VKR_Frontend_ScoutingFavourites";
    public const string Everyone = "VKR_Frontend_ScoutingEveryone";
    /// <summary>
    /// This key is numbered instead of following the Scouting naming pattern, so don't derive it
    /// from the constant's name.
    /// </summary>
    public const string Any = "VKR_Frontend_10002738";
    public const string Age = "VKR_Frontend_ScoutingAge";
    public const string Ability = "VKR_Frontend_ScoutingAbility";
    public const string MaxAbility = "VKR_Frontend_ScoutingMaxAbility";
    public const string Series = "VKR_Frontend_ScoutingSeries";
    public const string Driver = "VKR_Frontend_ScoutingDriver";
    public const string Nation = "VKR_Frontend_ScoutingNation";
    public const string Wage = "VKR_Frontend_ScoutingWage";
    public const string Until = "VKR_Frontend_ScoutingUntil";
    public const string Persuade = "VKR_Frontend_ScoutingPersuade";
    public const string Shortlist = "VKR_Frontend_ScoutingShortlist";
    public const string NoFavourites = "VKR_Frontend_ScoutingNoFavourites";
    public const string NoMatches = "VKR_Frontend_ScoutingNoMatches";
}
