/*
 * Holds the localisation keys of the preferences page, and those of the notices that the title
 * screen gives about the preferences file. The values are looked up and not shown as they stand,
 * so changing one means changing the text's entry too.
 */
namespace Pitwall.View.Hub.Title;

public static class PreferencesTexts
{
    /// <summary>
    /// Takes the place of the usual Continue label while the chosen language or quality differs
    /// from the one in force.
    /// </summary>
    public const string Apply = "VKR_Frontend_10002975";
    public const string SoundAndPicture = "VKR_Frontend_PreferencesSoundAndPicture";
    public const string Music = "VKR_Frontend_PreferencesMusic";
    public const string Effects = "VKR_Frontend_PreferencesEffects";
    public const string Language = "VKR_Frontend_PreferencesLanguage";
    public const string LanguageLocked = "VKR_Frontend_PreferencesLanguageLocked";
    /// <summary>
    /// Serves twice: as the caption of the picker, and as an argument when the names of the quality
    /// levels are localised.
    /// </summary>
    public const string Quality = "VKR_Frontend_PreferencesQuality";
    public const string QualityNote = "VKR_Frontend_PreferencesQualityNote";
    public const string RaceDay = "VKR_Frontend_PreferencesRaceDay";
    public const string AutoERS = "VKR_Frontend_PreferencesAutoERS";
    public const string AutoERSNote = "VKR_Frontend_PreferencesAutoERSNote";
    public const string AutoRadio = "VKR_Frontend_PreferencesAutoRadio";
    public const string AutoRadioNote = "VKR_Frontend_PreferencesAutoRadioNote";
    public const string ThisGame = "VKR_Frontend_PreferencesThisGame";
    /// <summary>
    /// Shown only when there is no game, in place of the difficulty note.
    /// </summary>
    public const string NeedsGame = "VKR_Frontend_PreferencesNeedsGame";
    public const string Difficulty = "VKR_Frontend_PreferencesDifficulty";
    /// <summary>
    /// Used above the neutral 5, so from 6 to 10; the next key covers 0 to 4, and the one after it
    /// exactly 5.
    /// </summary>
    public const string DifficultyHarder = "VKR_Frontend_PreferencesDifficultyHarder";
    public const string DifficultyEasier = "VKR_Frontend_PreferencesDifficultyEasier";
    public const string DifficultyNeutral = "VKR_Frontend_PreferencesDifficultyNeutral";
    public const string Easier = "VKR_Frontend_PreferencesEasier";
    public const string Harder = "VKR_Frontend_PreferencesHarder";
    public const string HardMode = "VKR_Frontend_PreferencesHardMode";
    public const string HardModeNote = "VKR_Frontend_PreferencesHardModeNote";
    /// <summary>
    /// Replaces HardModeNote in New Game Plus, where the switch is locked on.
    /// </summary>
    public const string HardModeInChallenge = "VKR_Frontend_PreferencesHardModeInChallenge";
    public const string Tutorials = "VKR_Frontend_PreferencesTutorials";
    public const string TutorialsNote = "VKR_Frontend_PreferencesTutorialsNote";
    /// <summary>
    /// Heads both notices below. If both are due, the title screen shows only Damaged.
    /// </summary>
    public const string DamagedTitle = "VKR_Frontend_PreferencesDamagedTitle";
    public const string Damaged = "VKR_Frontend_PreferencesDamaged";
    public const string Unusable = "VKR_Frontend_PreferencesUnusable";
}
