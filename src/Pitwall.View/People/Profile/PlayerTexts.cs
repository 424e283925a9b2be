/*
 * Holds the localisation keys of the player's screen. The values are keys, not words to show:
 * PlayerScreen gives them to a label's key, or to Words.Say when a number goes with them. Each
 * must match its entry in the localisation data exactly.
 */
namespace Pitwall.View.People.Profile;

public static class PlayerTexts
{
    public const string Title = "VKR_Frontend_PlayerTitle";
    /// <summary>
    /// Each backstory has two keys, a heading here and its longer description among the About keys,
    /// and OnEnter picks them as a pair.
    /// </summary>
    public const string ExEngineer = "VKR_Frontend_10001440";
    public const string ExDriver = "VKR_Frontend_10001438";
    public const string Financier = "VKR_Frontend_10001239";
    public const string AboutExEngineer = "VKR_Frontend_10006377";
    public const string AboutExDriver = "VKR_Frontend_10006378";
    public const string AboutFinancier = "VKR_Frontend_10006379";
    public const string Level = "VKR_Frontend_PlayerLevel";
    public const string Minutes = "VKR_Frontend_10004000";
    public const string TimePlayed = "VKR_Frontend_PlayerTimePlayed";
    public const string Devotion = "VKR_Frontend_PlayerDevotion";
    /// <summary>
    /// The five names for time played, in rising order: PlayerScreen changes from one to the next
    /// at 2, 5, 10 and 30 hours.
    /// </summary>
    public const string Newbie = "VKR_Frontend_PlayerNewbie";
    public const string Casual = "VKR_Frontend_PlayerCasual";
    public const string Experienced = "VKR_Frontend_PlayerExperienced";
    public const string Veteran = "VKR_Frontend_PlayerVeteran";
    public const string GrandMaster = "VKR_Frontend_PlayerGrandMaster";
    public const string Titles = "VKR_Frontend_PlayerTitles";
    public const string Record = "VKR_Frontend_PlayerRecord";
    /// <summary>
    /// From here on the keys caption the lines of the career record. Its wins, points and
    /// retirements take theirs from ProfileTexts.
    /// </summary>
    public const string Seasons = "VKR_Frontend_PlayerSeasons";
    public const string Laps = "VKR_Frontend_PlayerLaps";
    public const string Poles = "VKR_Frontend_PlayerPoles";
    public const string OneTwos = "VKR_Frontend_PlayerOneTwos";
    public const string FastestLaps = "VKR_Frontend_PlayerFastestLaps";
    public const string Penalties = "VKR_Frontend_PlayerPenalties";
    public const string PartsBuilt = "VKR_Frontend_PlayerPartsBuilt";
    public const string PartsBought = "VKR_Frontend_PlayerPartsBought";
    public const string Upgrades = "VKR_Frontend_PlayerUpgrades";
    public const string Hired = "VKR_Frontend_PlayerHired";
    public const string Sponsorship = "VKR_Frontend_PlayerSponsorship";
    public const string TeamAwards = "VKR_Frontend_PlayerTeamAwards";
    public const string DriverAwards = "VKR_Frontend_PlayerDriverAwards";
}
