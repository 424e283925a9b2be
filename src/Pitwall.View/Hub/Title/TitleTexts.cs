/*
 * Gathers localisation keys for the title screen's buttons, blurbs and notices under names that
 * the compiler can check. The values are lookup keys and not text to show, so a constant may be
 * renamed along with its users, while changing a value changes which entry is looked up.
 */
namespace Pitwall.View.Hub.Title;

public static class TitleTexts
{
    public const string GameName = "VKR_Frontend_TitleGameName";
    public const string Tagline = "VKR_Frontend_TitleTagline";
    public const string Legal = "VKR_Frontend_TitleLegal";
    public const string Autosave = "VKR_Frontend_TitleAutosave";
    public const string Career = "VKR_Frontend_TitleCareer";
    public const string CareerBlurb = "VKR_Frontend_TitleCareerBlurb";
    public const string SingleRace = "VKR_Frontend_TitleSingleRace";
    public const string SingleRaceBlurb = "VKR_Frontend_TitleSingleRaceBlurb";
    public const string Challenges = "VKR_Frontend_TitleChallenges";
    public const string ChallengesBlurb = "VKR_Frontend_TitleChallengesBlurb";
    public const string Achievements = "VKR_Frontend_TitleAchievements";
    public const string Leaderboards = "VKR_Frontend_TitleLeaderboards";
    public const string Quit = "VKR_Frontend_TitleQuit";
    public const string Level = "VKR_Frontend_TitleLevel";
    public const string Loading = "VKR_Frontend_TitleLoading";
    public const string Hint = "VKR_Frontend_TitleHint";
    /// <summary>
    /// The key is numbered where its neighbours are descriptive, so a search for VKR_Frontend_Title
    /// does not find it.
    /// </summary>
    public const string AchievementUnlocked = "VKR_Frontend_10005912";
    public const string AchievementCount = "VKR_Frontend_TitleAchievementCount";
    public const string LeaderboardsBlurb = "VKR_Frontend_TitleLeaderboardsBlurb";
}
