/*
 * Holds the localisation keys for the screens that create a player and a team, so that layouts and
 * messages name a constant instead of repeating a string. The values are keys to look up, not
 * words to show: they go to labels, fields and buttons, or through Localisation.Localise and
 * Words.Say. The compiler cannot tell whether a key exists, so a mistyped value shows up only at
 * run time.
 */
namespace Pitwall.View.Hub.Founding;

public static class FoundingTexts
{
    public const string CreatePlayer = "VKR_Frontend_FoundingCreatePlayer";
    /// <summary>
    /// Localised with the player as an argument, and shown in place of the surname while both names
    /// are empty.
    /// </summary>
    public const string TeamPrincipal = "VKR_Frontend_10002182";
    public const string AgeInvalid = "VKR_Frontend_10007645";
    public const string Backstory = "VKR_Frontend_FoundingBackstory";
    /// <summary>
    /// The backstory keys run in three sets, names, stories and perks, each in the order engineer,
    /// driver, financier.
    /// </summary>
    public const string ExEngineer = "VKR_Frontend_10001440";
    public const string ExDriver = "VKR_Frontend_10001438";
    public const string Financier = "VKR_Frontend_FoundingFinancier";
    public const string EngineerStory = "VKR_Frontend_FoundingEngineerStory";
    public const string DriverStory = "VKR_Frontend_FoundingDriverStory";
    public const string FinancierStory = "VKR_Frontend_FoundingFinancierStory";
    public const string EngineerPerk = "VKR_Frontend_FoundingEngineerPerk";
    public const string DriverPerk = "VKR_Frontend_FoundingDriverPerk";
    public const string FinancierPerk = "VKR_Frontend_FoundingFinancierPerk";
    public const string CreateTeam = "VKR_Frontend_10005595";
    public const string EditTeam = "VKR_Frontend_10004863";
    public const string StartCareer = "VKR_Frontend_FoundingStartCareer";
    public const string TeamNameMissing = "VKR_Frontend_10006069";
    public const string TeamName = "VKR_Frontend_FoundingTeamName";
    public const string OriginalName = "VKR_Frontend_FoundingOriginalName";
    public const string CustomName = "VKR_Frontend_FoundingCustomName";
    public const string OriginalNameBlurb = "VKR_Frontend_FoundingOriginalNameBlurb";
    public const string Logo = "VKR_Frontend_FoundingLogo";
    /// <summary>
    /// Takes a number, the style's id plus one, so id 0 reads as 1.
    /// </summary>
    public const string LogoStyle = "VKR_Frontend_FoundingLogoStyle";
    public const string Livery = "VKR_Frontend_FoundingLivery";
    /// <summary>
    /// Takes the livery's database id as its number, unchanged.
    /// </summary>
    public const string LiveryStyle = "VKR_Frontend_10004764";
    public const string Look = "VKR_Frontend_FoundingLook";
    public const string RandomiseBlurb = "VKR_Frontend_FoundingRandomiseBlurb";
    public const string Customise = "VKR_Frontend_FoundingCustomise";
    public const string CustomiseBlurb = "VKR_Frontend_FoundingCustomiseBlurb";
    public const string Colours = "VKR_Frontend_FoundingColours";
    public const string Presets = "VKR_Frontend_FoundingPresets";
    /// <summary>
    /// Takes the preset's place in the list, counted from 1.
    /// </summary>
    public const string Preset = "VKR_Frontend_10006071";
    /// <summary>
    /// These four name the colour buttons, whose order is set by sSlotNames and not by the order
    /// here.
    /// </summary>
    public const string Primary = "VKR_Frontend_FoundingPrimary";
    public const string Secondary = "VKR_Frontend_FoundingSecondary";
    public const string Tertiary = "VKR_Frontend_FoundingTertiary";
    public const string Trim = "VKR_Frontend_FoundingTrim";
    public const string ResetColours = "VKR_Frontend_FoundingResetColours";
    public const string PickColour = "VKR_Frontend_FoundingPickColour";
    public const string CustomNameBlurb = "VKR_Frontend_FoundingCustomNameBlurb";
    public const string ChooseBackstory = "VKR_Frontend_FoundingChooseBackstory";
}
