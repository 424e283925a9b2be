/*
 * Names the text keys used across the research screens, the upgrade dialog, the bar and the garage
 * shortcut. Each constant is a key to look up, not the words themselves, and is passed to a label
 * or button, or to Localise or Words.
 */
namespace Pitwall.View.Cars.Research;

/// <summary>
/// A value has to match its entry in the localisation data exactly. Constants are copied into the
/// code that uses them, so other assemblies need rebuilding after a change.
/// </summary>
public static class ResearchTexts
{
    public const string ChooseFocus = "VKR_Frontend_ResearchChooseFocus";
    public const string FocusFirst = "VKR_Frontend_ResearchFocusFirst";
    public const string FocusExplanation = "VKR_Frontend_ResearchFocusExplanation";
    /// <summary>
    /// Each focus has a pair of keys, joined in DesignFocusLook: the name goes on the chip and the
    /// effect into its tip.
    /// </summary>
    public const string Power = "VKR_Frontend_ResearchPower";
    public const string PowerEffect = "VKR_Frontend_ResearchPowerEffect";
    public const string Chassis = "VKR_Frontend_ResearchChassis";
    public const string ChassisEffect = "VKR_Frontend_ResearchChassisEffect";
    public const string Complexity = "VKR_Frontend_ResearchComplexity";
    public const string ComplexityEffect = "VKR_Frontend_ResearchComplexityEffect";
    public const string TotalResearch = "VKR_Frontend_ResearchTotalResearch";
    public const string Engineers = "VKR_Frontend_ResearchEngineers";
    /// <summary>
    /// Resolved against StringVariableParser.subjectPerson, which must be set first.
    /// </summary>
    public const string EngineerName = "VKR_Frontend_10004960";
    /// <summary>
    /// Goes with OnePoint: Words.Count is given both and picks by the count and the language. The
    /// per-race pair works likewise.
    /// </summary>
    public const string Points = "VKR_Frontend_10004961";
    public const string OnePoint = "VKR_Frontend_ResearchOnePoint";
    public const string PointsPerRace = "VKR_Frontend_10004964";
    public const string OnePointPerRace = "VKR_Frontend_ResearchOnePointPerRace";
    public const string Investment = "VKR_Frontend_ResearchInvestment";
    public const string Rate = "VKR_Frontend_ResearchRate";
    public const string Bought = "VKR_Frontend_ResearchBought";
    public const string Spent = "VKR_Frontend_ResearchSpent";
    public const string Estimate = "VKR_Frontend_ResearchEstimate";
    public const string NewInvestment = "VKR_Frontend_ResearchNewInvestment";
    public const string NewRate = "VKR_Frontend_ResearchNewRate";
    public const string Invest = "VKR_Frontend_ResearchInvest";
    /// <summary>
    /// The reason given on Invest while the amount is 0.
    /// </summary>
    public const string ChooseAmount = "VKR_Frontend_ResearchChooseAmount";
    public const string Uninvested = "VKR_Frontend_10007489";
    public const string Confirm = "VKR_Frontend_10001211";
    /// <summary>
    /// Filled through Words.Say with the phrase for the races left, whereas NoNextYear is localised
    /// on its own.
    /// </summary>
    public const string OpensLater = "VKR_Frontend_ResearchOpensLater";
    /// <summary>
    /// The first of four statuses whose order is set in UIResearchBar, not here. Exactly half the
    /// cap gives MidPack (0.5 × 4 = 2, less 1 is index 1), and just over half gives
    /// OptimisticChallenge.
    /// </summary>
    public const string BackMarker = "VKR_Frontend_ResearchBackMarker";
    public const string MidPack = "VKR_Frontend_ResearchMidPack";
    public const string OptimisticChallenge = "VKR_Frontend_ResearchOptimisticChallenge";
    public const string TitleChallenger = "VKR_Frontend_ResearchTitleChallenger";
    public const string RobotDriver = "VKR_Frontend_10002507";
    public const string UpgradeChassis = "VKR_Frontend_ResearchUpgradeChassis";
    public const string UpgradeNeeds = "VKR_Frontend_ResearchUpgradeNeeds";
    public const string UpgradeExplanation = "VKR_Frontend_ResearchUpgradeExplanation";
    public const string PointsSpent = "VKR_Frontend_ResearchPointsSpent";
    public const string PerformanceBoost = "VKR_Frontend_ResearchPerformanceBoost";
    public const string UpgradeRevealed = "VKR_Frontend_ResearchUpgradeRevealed";
    public const string NoNextYear = "VKR_Frontend_ResearchNoNextYear";
    public const string AtCap = "VKR_Frontend_ResearchAtCap";
    public const string Upgrade = "VKR_Frontend_ResearchUpgrade";
    public const string SpentLastSeason = "VKR_Frontend_ResearchSpentLastSeason";
}
