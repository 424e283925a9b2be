/*
 * Holds the keys of the texts that the campus screens show. A value is not itself display text:
 * Words.Say or a label's key turns it into words, so changing one here looks up a different text.
 */
namespace Pitwall.View.Hub.Campus;

public static class CampusTexts
{
    public const string Title = "VKR_Frontend_CampusTitle";
    /// <summary>
    /// This key and the next two are the path names that HeadquartersLook.NameOf returns.
    /// </summary>
    public const string PartDevelopment = "VKR_Frontend_CampusPartDevelopment";
    public const string Financial = "VKR_Frontend_CampusFinancial";
    public const string Drivers = "VKR_Frontend_CampusDrivers";
    /// <summary>
    /// Shown in place of a price when a bonus costs 0.
    /// </summary>
    public const string Free = "VKR_Frontend_10004632";
    public const string Locked = "VKR_Frontend_10003037";
    public const string Owned = "VKR_Frontend_10003623";
    public const string BuildFor = "VKR_Frontend_10005574";
    public const string BuildTime = "VKR_Frontend_CampusBuildTime";
    public const string Building = "VKR_Frontend_CampusBuilding";
    public const string Built = "VKR_Frontend_CampusBuilt";
    public const string NeedsLink = "VKR_Frontend_CampusNeedsLink";
    /// <summary>
    /// Takes one argument, the translated title of the building that is needed.
    /// </summary>
    public const string NeedsBuilding = "VKR_Frontend_CampusNeedsBuilding";
    public const string SpecPart = "VKR_Frontend_CampusSpecPart";
    public const string ViewCarBonuses = "VKR_Frontend_CampusViewCarBonuses";
    public const string NothingBuilding = "VKR_Frontend_CampusNothingBuilding";
    public const string NewUpgrades = "VKR_Frontend_CampusNewUpgrades";
    public const string FindUpgrade = "VKR_Frontend_CampusFindUpgrade";
    public const string NothingToStart = "VKR_Frontend_CampusNothingToStart";
    /// <summary>
    /// Heads a path's bonus list once it is unlocked; BonusLocked is used until then.
    /// </summary>
    public const string BonusOpen = "VKR_Frontend_CampusBonusOpen";
    public const string BonusLocked = "VKR_Frontend_CampusBonusLocked";
    public const string AfterEachRace = "VKR_Frontend_CampusAfterEachRace";
    public const string BonusExplained = "VKR_Frontend_CampusBonusExplained";
    public const string Complete = "VKR_Frontend_CampusComplete";
    public const string ChooseBonus = "VKR_Frontend_CampusChooseBonus";
    /// <summary>
    /// Given to RequireForContinue for as long as no bonus is picked.
    /// </summary>
    public const string PickBonus = "VKR_Frontend_CampusPickBonus";
}
