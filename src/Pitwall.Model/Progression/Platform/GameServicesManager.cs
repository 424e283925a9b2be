/*
 * Keeps achievement progress and best scores in PreferenceStore, under keys made of a prefix and
 * the enum member's name. Changes to either pass through one method that guards what is already
 * earned and saves at once. Showing and announcing are left to Presenters.gameServices, and are
 * skipped when there is none.
 */
namespace Pitwall.Model.Progression.Platform;

/// <summary>Achievements and best scores. They are kept with this machine's preferences, so they outlive every save.</summary>
public class GameServicesManager
{
    private const float COMPLETE = 100f;
    private const string ACHIEVEMENT_KEY = "Achievement.";
    private const string LEADER_BOARD_KEY = "LeaderBoard.";

    public bool isCloudAvailable => App.instance.cloudSavingSystem.IsCloudAccessible();

    /// <summary>Called once, as the title first shows.</summary>
    public void Start()
    {
        if (isCloudAvailable)
            App.instance.cloudSavingSystem.FetchSavedGames();
    }

    public void DisplayAchievements() => Presenters.gameServices?.ShowAchievements();

    public void DisplayLeaderBoards() => Presenters.gameServices?.ShowLeaderBoards();

    public bool IsAchievementUnlocked(Achievement.Type inType) => GetPercentage(inType) >= COMPLETE;

    public void UnlockAchievement(Achievement.Type inType) => SetPercentageToAchievement(inType, COMPLETE);

    public void SetPercentageToAchievement(Achievement.Type inType, float inPercentage)
    {
        // A completed achievement can neither lose progress nor be announced again.
        if (IsAchievementUnlocked(inType))
            return;

        PreferenceStore.SetFloat(GetKey(inType), Maths.Clamp(inPercentage, 0f, COMPLETE));
        PreferenceStore.Save();
        // Reads back the stored value, so the announcement comes only on the call that reaches
        // 100.
        if (IsAchievementUnlocked(inType))
            Presenters.gameServices?.AnnounceAchievement(inType);
    }

    public int GetScore(LeaderBoard.Type inType) => PreferenceStore.GetInt(GetKey(inType));

    /// <summary>
    /// The sum is made as a long, so it cannot wrap before the submission limits it to an int.
    /// </summary>
    public void AddScoreToLeaderBoard(LeaderBoard.Type inType, long inAmount) =>
        SubmitScoreLeaderBoard(inType, GetScore(inType) + inAmount);

    /// <summary>Only the best score is kept.</summary>
    public void SubmitScoreLeaderBoard(LeaderBoard.Type inType, long inScore)
    {
        // The stored best is the lower bound: with 40 stored, 25 leaves 40 and 55 replaces it.
        // Anything above int.MaxValue is held there.
        PreferenceStore.SetInt(GetKey(inType), (int)Math.Clamp(inScore, GetScore(inType), int.MaxValue));
        PreferenceStore.Save();
    }

    private static float GetPercentage(Achievement.Type inType) => PreferenceStore.GetFloat(GetKey(inType));

    /// <summary>Whether a preference is one of an achievement's progress or a best score.</summary>
    public static bool IsProgressKey(string inKey) =>
        inKey.StartsWith(ACHIEVEMENT_KEY, StringComparison.Ordinal) || inKey.StartsWith(LEADER_BOARD_KEY, StringComparison.Ordinal);

    private static string GetKey(Achievement.Type inType) => ACHIEVEMENT_KEY + inType;

    private static string GetKey(LeaderBoard.Type inType) => LEADER_BOARD_KEY + inType;
}
