/*
 * Holds the text keys for the bubbles and chain steps of the lessons between races.
 * Lesson.ForTheFactory hands them to Explain, Instruct, Aside or a screen's chain, and
 * ForDialogBoxes takes CarBonuses. Since a bubble's id comes from its key, giving a key a new
 * value changes the id as well as the text looked up. The order here has no effect: bubbles open
 * in the order in which the lesson lists them.
 */
namespace Pitwall.View.Tutorials.Lessons;

public static class FactoryTips
{
    /// <summary>
    /// The Step keys label the guided build, whose five steps are spread over three screens: this
    /// one on Home, the front wing on PartDesign and the other three on DesignPartsScreen.
    /// </summary>
    public const string StepDesignOffice = "VKR_Tutorials_FactoryTipsStepDesignOffice";
    public const string StepFrontWing = "VKR_Tutorials_FactoryTipsStepFrontWing";
    public const string StepPerformance = "VKR_Tutorials_FactoryTipsStepPerformance";
    public const string StepReliability = "VKR_Tutorials_FactoryTipsStepReliability";
    /// <summary>
    /// Goes with Step.SelectPerformance2, the last step, which follows the reliability choice.
    /// </summary>
    public const string StepLastEngineer = "VKR_Tutorials_FactoryTipsStepLastEngineer";
    public const string Projection = "VKR_Tutorials_FactoryTipsProjection";
    public const string OrderPart = "VKR_Tutorials_FactoryTipsOrderPart";
    public const string PartTypes = "VKR_Tutorials_FactoryTipsPartTypes";
    /// <summary>
    /// Shown while Continue cannot be clicked; Fit takes over once it can, so the two cues never
    /// hold together.
    /// </summary>
    public const string ChooseCar = "VKR_Tutorials_FactoryTipsChooseCar";
    public const string Fit = "VKR_Tutorials_FactoryTipsFit";
    public const string Money = "VKR_Tutorials_FactoryTipsMoney";
    public const string Departments = "VKR_Tutorials_FactoryTipsDepartments";
    public const string MoveOn = "VKR_Tutorials_FactoryTipsMoveOn";
    public const string Influence = "VKR_Tutorials_FactoryTipsInfluence";
    public const string NextRace = "VKR_Tutorials_FactoryTipsNextRace";
    /// <summary>
    /// This key and the two after it share the anchor CarButton, and the requirement given with
    /// each one sets them apart.
    /// </summary>
    public const string SingleSeaters = "VKR_Tutorials_FactoryTipsSingleSeaters";
    public const string GTCars = "VKR_Tutorials_FactoryTipsGTCars";
    public const string EnduranceCars = "VKR_Tutorials_FactoryTipsEnduranceCars";
    public const string Cars = "VKR_Tutorials_FactoryTipsCars";
    public const string CarFigures = "VKR_Tutorials_FactoryTipsCarFigures";
    public const string BonusDots = "VKR_Tutorials_FactoryTipsBonusDots";
    public const string CarBonuses = "VKR_Tutorials_FactoryTipsCarBonuses";
    public const string Marketplace = "VKR_Tutorials_FactoryTipsMarketplace";
    public const string Research = "VKR_Tutorials_FactoryTipsResearch";
    public const string NetworkStart = "VKR_Tutorials_FactoryTipsNetworkStart";
    public const string NetworkTargets = "VKR_Tutorials_FactoryTipsNetworkTargets";
    public const string Headquarters = "VKR_Tutorials_FactoryTipsHeadquarters";
    public const string Sponsors = "VKR_Tutorials_FactoryTipsSponsors";
    public const string Marketability = "VKR_Tutorials_FactoryTipsMarketability";
    public const string Drivers = "VKR_Tutorials_FactoryTipsDrivers";
    public const string Staff = "VKR_Tutorials_FactoryTipsStaff";
    public const string Applicants = "VKR_Tutorials_FactoryTipsApplicants";
    public const string Driver = "VKR_Tutorials_FactoryTipsDriver";
    public const string Mechanic = "VKR_Tutorials_FactoryTipsMechanic";
    public const string Engineer = "VKR_Tutorials_FactoryTipsEngineer";
    public const string Scouting = "VKR_Tutorials_FactoryTipsScouting";
    public const string YoungDrivers = "VKR_Tutorials_FactoryTipsYoungDrivers";
    public const string Finances = "VKR_Tutorials_FactoryTipsFinances";
    public const string Standings = "VKR_Tutorials_FactoryTipsStandings";
    public const string Rules = "VKR_Tutorials_FactoryTipsRules";
    public const string Politics = "VKR_Tutorials_FactoryTipsPolitics";
    public const string Reward = "VKR_Tutorials_FactoryTipsReward";
    /// <summary>
    /// Listed between NetworkStart and NetworkTargets in the lesson, so the start is confirmed
    /// before the targets are explained.
    /// </summary>
    public const string NetworkConfirm = "VKR_Tutorials_FactoryTipsNetworkConfirm";
}
