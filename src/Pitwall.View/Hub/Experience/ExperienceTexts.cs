/*
 * Holds the localisation keys shared by the experience count, the milestone dialog and the reward
 * choice.
 */
namespace Pitwall.View.Hub.Experience;

public static class ExperienceTexts
{
    /// <summary>
    /// This and LevelUp are localised with the level in StringVariableParser.intValue1, set just
    /// before.
    /// </summary>
    public const string Level = "VKR_Frontend_ExperienceLevel";
    public const string LevelUp = "VKR_Frontend_ExperienceLevelUp";
    public const string LevelReward = "VKR_Frontend_10006301";
    /// <summary>
    /// Expects the formatted amount in StringVariableParser.stringValue1.
    /// </summary>
    public const string Amount = "VKR_Frontend_10006302";
    public const string Milestone = "VKR_Frontend_ExperienceMilestone";
    public const string Collect = "VKR_Frontend_ExperienceCollect";
    public const string Claim = "VKR_Frontend_ExperienceClaim";
    public const string Or = "VKR_Frontend_ExperienceOr";
    public const string ChooseReward = "VKR_Frontend_ExperienceChooseReward";
    public const string PickOne = "VKR_Frontend_ExperiencePickOne";
}
