/*
 * Names the text keys for the side menu's entries and for the warnings about leaving or reloading
 * a game.
 */
namespace Pitwall.View.Framework.Bars;

public static class SideMenuTexts
{
    public const string Resume = "VKR_Frontend_SideMenuResume";
    public const string Preferences = "VKR_Frontend_SideMenuPreferences";
    public const string Save = "VKR_Frontend_SideMenuSave";
    public const string Load = "VKR_Frontend_10002160";
    public const string Reload = "VKR_Frontend_10006147";
    public const string MainMenu = "VKR_Frontend_10002930";
    public const string MainMenuWarning = "VKR_Frontend_10003404";
    public const string MainMenuWarningSingleRace = "VKR_Frontend_SideMenuLeaveSingleRace";
    public const string MainMenuSaved = "VKR_Frontend_SideMenuLeaveSaved";
    public const string ReloadTitle = "VKR_Frontend_10004090";
    public const string ReloadWarning = "VKR_Frontend_10003418";
    /// <summary>
    /// The same key as ResearchTexts.Confirm, so rewording its text changes the question about
    /// unpaid investment too.
    /// </summary>
    public const string Confirm = "VKR_Frontend_10001211";
    public const string Cancel = "VKR_Frontend_10000735";
}
