/*
 * Keeps the localisation keys of the car bonus widgets, not the words a player reads; labels,
 * tooltips and Words.Say are given a key and the text comes from the localisation data.
 */
namespace Pitwall.View.Cars.Bonuses;

/// <summary>
/// These are compile-time constants, so their values are copied into any assembly that uses them,
/// which must be rebuilt when a key changes.
/// </summary>
public static class CarBonusTexts
{
    public const string Title = "VKR_Frontend_CarBonusTitle";
    public const string Explanation = "VKR_Frontend_CarBonusExplanation";
    public const string CarOne = "VKR_Frontend_10000930";
    public const string CarTwo = "VKR_Frontend_10000931";
    public const string View = "VKR_Frontend_CarBonusView";
    /// <summary>
    /// Worded with one number, the points at which the card's bonus unlocks. UICarBonusCard passes
    /// the same number with Active, so either text can be given it.
    /// </summary>
    public const string PointsNeeded = "VKR_Frontend_CarBonusPointsNeeded";
    public const string Active = "VKR_Frontend_CarBonusActive";
    public const string Gained = "VKR_Frontend_CarBonusGained";
    public const string Lost = "VKR_Frontend_CarBonusLost";
    public const string Unlocked = "VKR_Frontend_CarBonusUnlocked";
    /// <summary>
    /// From here on the keys come in pairs, a bonus's name and its effect. Their order here decides
    /// nothing: the table in UICarBonusCard ties each pair to a category and level.
    /// </summary>
    public const string WetWeatherHero = "VKR_Frontend_CarBonusWetWeatherHero";
    public const string WetWeatherHeroEffect = "VKR_Frontend_CarBonusWetWeatherHeroEffect";
    public const string OnRails = "VKR_Frontend_CarBonusOnRails";
    public const string OnRailsEffect = "VKR_Frontend_CarBonusOnRailsEffect";
    public const string FirstLapNoFuelUse = "VKR_Frontend_CarBonusFirstLapNoFuelUse";
    public const string FirstLapNoFuelUseEffect = "VKR_Frontend_CarBonusFirstLapNoFuelUseEffect";
    public const string QuickOffTheMark = "VKR_Frontend_CarBonusQuickOffTheMark";
    public const string QuickOffTheMarkEffect = "VKR_Frontend_CarBonusQuickOffTheMarkEffect";
    public const string EasyPitStops = "VKR_Frontend_CarBonusEasyPitStops";
    public const string EasyPitStopsEffect = "VKR_Frontend_CarBonusEasyPitStopsEffect";
    public const string SuperOvertakeMode = "VKR_Frontend_CarBonusSuperOvertakeMode";
    public const string SuperOvertakeModeEffect = "VKR_Frontend_CarBonusSuperOvertakeModeEffect";
    public const string QualiLegend = "VKR_Frontend_CarBonusQualiLegend";
    public const string QualiLegendEffect = "VKR_Frontend_CarBonusQualiLegendEffect";
    public const string NoMistakes = "VKR_Frontend_CarBonusNoMistakes";
    public const string NoMistakesEffect = "VKR_Frontend_CarBonusNoMistakesEffect";
    public const string AttackMode = "VKR_Frontend_CarBonusAttackMode";
    public const string AttackModeEffect = "VKR_Frontend_CarBonusAttackModeEffect";
}
