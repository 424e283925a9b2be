/*
 * Names the localisation keys used by the improvement dialog, screen and driver cards. The values
 * are keys and not wording, so they must match the localisation data exactly, while a constant can
 * be renamed together with its uses.
 */
namespace Pitwall.View.People.Improvement;

public static class ImprovementTexts
{
    public const string Title = "VKR_Frontend_ImprovementTitle";
    public const string ScreenTitle = "VKR_Frontend_ImprovementScreenTitle";
    public const string Improvement = "VKR_Frontend_ImprovementImprovement";
    public const string Finished = "VKR_Frontend_ImprovementFinished";
    /// <summary>
    /// Caption of the result on a driver's card when the car did not finish. Finished is used
    /// otherwise, even with no result to show.
    /// </summary>
    public const string Race = "VKR_Shared_SessionRace";
    public const string PointsToSpend = "VKR_Frontend_ImprovementPointsToSpend";
    /// <summary>
    /// A pair with PointsGained: the card picks by whether the gained figure is singular in the
    /// language.
    /// </summary>
    public const string PointGained = "VKR_Frontend_10005133";
    public const string PointsGained = "VKR_Frontend_10006042";
    public const string PointsLeft = "VKR_Frontend_10005016";
    public const string PointLeft = "VKR_Frontend_ImprovementPointLeft";
    /// <summary>
    /// Takes the place of PointsToSpend on the card of a driver who cannot improve.
    /// </summary>
    public const string Maxed = "VKR_Frontend_ImprovementMaxed";
    public const string Secret = "VKR_Frontend_ImprovementSecret";
    public const string Rate = "VKR_Frontend_ImprovementRate";
    public const string NoPoints = "VKR_Frontend_ImprovementNoPoints";
    public const string BackstoryBonus = "VKR_Frontend_ImprovementBackstoryBonus";
    public const string HeadquartersBonus = "VKR_Frontend_ImprovementHeadquartersBonus";
    public const string PressureBonus = "VKR_Frontend_ImprovementPressureBonus";
    public const string NewTrait = "VKR_Frontend_ImprovementNewTrait";
    public const string LostTrait = "VKR_Frontend_ImprovementLostTrait";
    public const string NoTraitChange = "VKR_Frontend_ImprovementNoTraitChange";
    public const string Reset = "VKR_Frontend_ImprovementReset";
    public const string Undo = "VKR_Frontend_10005777";
    public const string SpendFirst = "VKR_Frontend_ImprovementSpendFirst";
}
