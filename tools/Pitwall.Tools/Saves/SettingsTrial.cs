using System.Buffers.Binary;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Pitwall.Tools.Saves;

/// <summary>Starts the game on damaged preferences or player data, then loads and saves a career, which writes both again.</summary>
public sealed class SettingsTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private const long EXPERIENCE = 12_345;
    private const int PLAYER_DATA_EXPERIENCE_AT = sizeof(uint) + sizeof(int);

    private static readonly string[] sStrangers =
    [
        "\"NaN\"",
        "\"-1\"",
        "\"1e99\"",
        "\"2147483647\"",
        "\"Russian\"",
        "\"\"",
        "null",
        "7",
        "[]",
    ];

    private byte[] mPreferences = [];
    private byte[] mPlayerData = [];

    protected override string title => "settings";

    private static string playerData => GlobalDataSaveSystem.GetFilePath();
    private static string playerDataSetAside => SaveSystem.GetSlotFilePath(SaveSystem.Slot.PlayerData, SaveSystem.SlotFile.Corrupt);

    protected override string PlayRound(int inRound)
    {
        if (inRound == 0)
            MakeSoundFiles();

        bool isPreferences = inRound % 2 == 0;
        (byte[] damaged, deed) =
            isPreferences && random.Chance(0.5f)
                ? ChangeAPreference()
                : ByteDamage.Inflict(isPreferences ? mPreferences : mPlayerData, random);
        PreferenceStore.Save();
        FillSlot(samples.atHome, samples.atHome);
        File.Delete(PreferenceStore.setAsidePath);
        File.Delete(playerDataSetAside);
        File.WriteAllBytes(PreferenceStore.path, isPreferences ? damaged : mPreferences);
        File.WriteAllBytes(playerData, isPreferences ? mPlayerData : damaged);

        play.Restart();
        // Progress that cannot be believed is set aside as the game starts, and preferences that cannot all be read are set aside
        // at their next save; a setting that reads whole but holds what the game cannot use goes back to its default. The title
        // says so before anything else, and says nothing of a file that was read in full and used as it stands.
        bool isProgressToldOf = !isPreferences && Holds(playerDataSetAside, damaged);
        bool isPreferencesToldOf = isPreferences && !IsReadable(damaged);
        bool isUnusableToldOf = isPreferences && SetBack(damaged).Length > 0;
        if (isProgressToldOf || isPreferencesToldOf || isUnusableToldOf)
        {
            play.WaitFor<GenericConfirmationDialogBox>();
            play.dialogs.OnContinueButton();
            play.Settle();
        }
        Require(!play.dialogs.IsDialogOpen(), "the title told of damage that the file did not have");
        PlayerExperience experience = play.app.playerExperience;
        long experienceAtStart = experience.experience;
        Require(experience.experience is >= 0 and <= PlayerExperience.MAX_EXPERIENCE, "the experience is out of range");
        Require(experience.topTierUnlocked is >= Championship.Tier.One and <= Championship.Tier.Four, "the tier is out of range");
        play.Open<PreferencesScreen>();
        play.Open<AchievementsScreen>();
        play.Open<LeaderboardsScreen>();
        Require(Load(), "the career did not load");
        play.app.playerPreferences.music = !play.app.playerPreferences.music;
        play.app.saveSystem.Save();
        Require(Succeeds(), "the career did not save");
        return isPreferences ? JudgePreferences(damaged, isUnusableToldOf) : JudgePlayerData(damaged, isProgressToldOf, experienceAtStart);
    }

    private static string JudgePreferences(byte[] inDamaged, bool inIsSetBack)
    {
        const string MEDAL = "NoSponsorsGold";
        if (Encoding.UTF8.GetString(inDamaged).Contains($"\"{MEDAL}\": \"1\""))
            Require(PreferenceStore.GetBool(MEDAL), "a medal was lost to damage elsewhere in the file");
        if (Holds(PreferenceStore.setAsidePath, inDamaged))
            return "preferences: set aside, their sound lines kept";
        // Lines that could not be read may have been medals, and only the copy set aside still holds them.
        Require(IsReadable(inDamaged), "preferences that could not be read were written over, and no copy was kept");
        return inIsSetBack
            ? "preferences: read, a value the game cannot use set back, and the player told"
            : "preferences: read, defaults for the rest";
    }

    private static bool IsReadable(byte[] inPreferences) => Read(inPreferences) != null;

    // The settings that the file held and the game has since let go, as it does a value that it cannot use.
    private static string[] SetBack(byte[] inPreferences) =>
        Read(inPreferences)?.Keys.Where(key => !PreferenceStore.HasKey(key)).ToArray() ?? [];

    // Read as the game reads it: a mark at the start may make it another encoding.
    private static SortedDictionary<string, string>? Read(byte[] inPreferences)
    {
        try
        {
            return JsonSerializer.Deserialize<SortedDictionary<string, string>>(
                new StreamReader(new MemoryStream(inPreferences)).ReadToEnd()
            );
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static string JudgePlayerData(byte[] inDamaged, bool inIsToldOf, long inExperienceAtStart)
    {
        if (Holds(playerDataSetAside, inDamaged))
        {
            Require(inIsToldOf, "the progress was set aside only when it was written over, and the player never told");
            return "player data: set aside, and the player told";
        }
        // Progress that was believed is what the file holds, after its signature and version, and not a new start.
        Require(
            inExperienceAtStart == BinaryPrimitives.ReadInt64LittleEndian(inDamaged.AsSpan(PLAYER_DATA_EXPERIENCE_AT)),
            $"the progress was read as {inExperienceAtStart} experience, which the file does not hold, and kept no copy of it"
        );
        return "player data: read, within its bounds";
    }

    private void MakeSoundFiles()
    {
        play.app.playerExperience.SetPlayerExperienceData(EXPERIENCE);
        play.app.playerExperience.SaveGlobalData();
        play.app.playerPreferences.soundEffects = false;
        play.app.gameServicesManager.AddScoreToLeaderBoard(LeaderBoard.Type.Wins, 3);
        Localisation.SetCurrentLanguage(Language.English);
        ChallengeManager.SaveChallengeProgress(Challenge.ChallengeType.NoSponsors, GameEnums.Prize.Gold);
        (mPreferences, mPlayerData) = (File.ReadAllBytes(PreferenceStore.path), File.ReadAllBytes(playerData));
    }

    private (byte[] bytes, string deed) ChangeAPreference()
    {
        string text = Encoding.UTF8.GetString(mPreferences);
        string line = random.Pick<Match>(Regex.Matches(text, "\".*\": \".*\"")).Value;
        string changed = $"{line.Split(':')[0]}: {random.Pick(sStrangers)}";
        return (Encoding.UTF8.GetBytes(text.Replace(line, changed)), changed);
    }
}
