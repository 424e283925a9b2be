/*
 * Names the text keys for the bars' captions and messages. NavigationBarSettings takes its default
 * button labels from here, and a screen can set others, as ChassisUpgradeDialogBox does for
 * Continue.
 */
namespace Pitwall.View.Framework.Bars;

public static class BarTexts
{
    /// <summary>
    /// The caption's key, not to be confused with ContinueButton.NAME, by which the button itself
    /// is found.
    /// </summary>
    public const string Continue = "VKR_Frontend_10000736";
    public const string Back = "VKR_Frontend_10000018";
    public const string Race = "VKR_Frontend_10001326";
    public const string EndSeason = "VKR_Frontend_10004980";
    public const string Dilemma = "VKR_Frontend_10003654";
    public const string Home = "VKR_Frontend_10000001";
    public const string IncomePerRace = "VKR_Frontend_10002406";
    public const string CostPerRace = "VKR_Frontend_10002407";
    public const string Round = "VKR_Frontend_10001317";
    public const string Laps = "VKR_Frontend_10004105";
    public const string Minutes = "VKR_Frontend_10003854";
    public const string Balance = "VKR_Frontend_BarBalance";
    public const string Influence = "VKR_Frontend_BarInfluence";
    public const string TrackWater = "VKR_Frontend_BarTrackWater";
    public const string NextWeather = "VKR_Frontend_BarNextWeather";
    public const string Menu = "VKR_Frontend_BarMenu";
    public const string FillInFields = "VKR_Frontend_BarFillInFields";
    public const string PleaseWait = "VKR_Frontend_BarPleaseWait";
    /// <summary>
    /// The reveal screen passes this to WaitForContinue while its animation runs.
    /// </summary>
    public const string WaitToFinish = "VKR_Frontend_BarWaitToFinish";
}
