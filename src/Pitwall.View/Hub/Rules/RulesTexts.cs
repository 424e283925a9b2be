/*
 * Holds localisation keys, not wording: a widget assigns one to a label's key or passes it to
 * Words.Say to get the text shown. Each string has to match an entry in the localisation data, so
 * a constant can be renamed freely but its value cannot.
 */
namespace Pitwall.View.Hub.Rules;

public static class RulesTexts
{
    public const string Title = "VKR_Frontend_RulesTitle";
    public const string AllRules = "VKR_Frontend_RulesAllRules";
    public const string RulesOfYear = "VKR_Frontend_10006333";
    public const string ProposedFor = "VKR_Frontend_10006334";
    public const string RulesOf = "VKR_Frontend_10006335";
    public const string InForce = "VKR_Frontend_RulesInForce";
    public const string InForceReplace = "VKR_Frontend_RulesInForceReplace";
    public const string NotInForce = "VKR_Frontend_RulesNotInForce";
    /// <summary>
    /// UIRuleEntry.FactoryNote picks at most one of these four for a part rule, testing spec first,
    /// then supplied, then needing an upgrade, with this-can-be-designed as what remains.
    /// </summary>
    public const string SpecNote = "VKR_Frontend_10007651";
    public const string SuppliedNote = "VKR_Frontend_10007650";
    public const string NeedsUpgradeNote = "VKR_Frontend_10007649";
    public const string CanDesignNote = "VKR_Frontend_10007073";
    public const string Calendar = "VKR_Frontend_RulesCalendar";
    public const string Parts = "VKR_Frontend_RulesParts";
    public const string Refuelling = "VKR_Frontend_RulesRefuelling";
    public const string Points = "VKR_Frontend_RulesPoints";
    public const string SafetyCar = "VKR_Frontend_RulesSafetyCar";
    public const string Grid = "VKR_Frontend_RulesGrid";
    public const string RaceFormat = "VKR_Frontend_RulesRaceFormat";
    public const string Tyres = "VKR_Frontend_RulesTyres";
    public const string Energy = "VKR_Frontend_RulesEnergy";
    public const string Racing = "VKR_Frontend_RulesRacing";
}
