using System.Globalization;

namespace Pitwall.Model.Text;

public static partial class Localisation
{
    private const string LANGUAGE_PREFERENCE = "Language";
    private const string LAP_TIME_FORMAT_SHORT = "0.000";
    private const string LAP_TIME_FORMAT_LONG = "0:00.000";

    private static readonly Language[] sTranslations =
    [
        Language.French,
        Language.Italian,
        Language.German,
        Language.Spanish,
        Language.Portuguese,
    ];

    private static List<Language>? sSupportedLanguages;

    public static event Action? OnLanguageChange;

    public static Language currentLanguage { get; private set; } = Language.English;

    /// <summary>English, and every translation that is complete: a half-filled column is never offered.</summary>
    public static List<Language> supportedLanguages =>
        sSupportedLanguages ??= [Language.English, .. LocalisationReader.FindCompleteLanguages(localisationSheets, sTranslations)];

    /// <summary>Numbers and lap times read the same in every language.</summary>
    public static NumberFormatInfo numberFormatter => NumberFormatInfo.InvariantInfo;

    /// <summary>The player's stored choice wins over the device's language.</summary>
    public static void Start(Language inDeviceLanguage = Language.English)
    {
        currentLanguage = Language.English;
        if (Enum.TryParse(PreferenceStore.GetString(LANGUAGE_PREFERENCE, ""), out Language stored) && IsValidLanguage(stored))
            currentLanguage = stored;
        else if (IsValidLanguage(inDeviceLanguage))
            currentLanguage = inDeviceLanguage;
        LoadData();
    }

    public static bool IsValidLanguage(Language inLanguage) => inLanguage == Language.English || supportedLanguages.Contains(inLanguage);

    public static void SetCurrentLanguage(Language inLanguage)
    {
        PreferenceStore.SetString(LANGUAGE_PREFERENCE, inLanguage.ToString());
        if (inLanguage == currentLanguage)
            return;

        currentLanguage = inLanguage;
        LoadData();
        OnLanguageChange?.Invoke();
    }

    public static string GetLapTimeFormatting(bool inShortFormat) => inShortFormat ? LAP_TIME_FORMAT_SHORT : LAP_TIME_FORMAT_LONG;
}
