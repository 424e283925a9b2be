using System.Globalization;

namespace Pitwall.Model.Text;

public static partial class Localisation
{
    private const string LANGUAGE_PREFERENCE = "Language";

    /// <summary>
    /// The families of timing templates. English sets a lap's thousandths after a point, Spanish after a colon in a lap and a
    /// comma in a gap, and the others after a comma.
    /// </summary>
    public enum LapTimeFormatting
    {
        English,
        Spanish,
        Other,
    }

    public const string LapTimeFormatEnglishShort = "0.000";
    public const string LapTimeFormatEnglishLong = "0:00.000";
    public const string LapTimeFormatSpanishShort = "0,000";
    public const string LapTimeFormatSpanishLong = "0:00:000";
    public const string LapTimeFormatOtherShort = "0,000";
    public const string LapTimeFormatOtherLong = "0:00,000";

    private static readonly Language[] sTranslations =
    [
        Language.French,
        Language.Italian,
        Language.German,
        Language.Spanish,
        Language.Portuguese,
    ];

    // Where a desktop names its language, most particular first.
    private static readonly string[] sLocaleVariables = ["LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE"];

    private static readonly Dictionary<string, Language> sLocaleCodes = new()
    {
        ["en"] = Language.English,
        ["fr"] = Language.French,
        ["it"] = Language.Italian,
        ["de"] = Language.German,
        ["es"] = Language.Spanish,
        ["pt"] = Language.Portuguese,
        ["ca"] = Language.Catalan,
        ["ru"] = Language.Russian,
    };

    private static readonly Scoped<List<Language>?> sSupportedLanguagesSlot = new();
    private static ref List<Language>? sSupportedLanguages => ref sSupportedLanguagesSlot.value;
    private static readonly Scoped<Language?> sForcedLanguageSlot = new();
    private static ref Language? sForcedLanguage => ref sForcedLanguageSlot.value;

    private static readonly Scoped<Action?> sOnLanguageChangeSlot = new();

    public static event Action? OnLanguageChange
    {
        add => sOnLanguageChangeSlot.value += value;
        remove => sOnLanguageChangeSlot.value -= value;
    }

    private static readonly Scoped<Language> sCurrentLanguageSlot = new(() => Language.English);

    public static Language currentLanguage
    {
        get => sCurrentLanguageSlot.value;
        private set => sCurrentLanguageSlot.value = value;
    }

    /// <summary>
    /// The translations that players have been given. Each must have a text for every key, and <c>check</c> fails when one
    /// lacks a row; a column that is still being written is not listed, and is not offered until it is complete.
    /// </summary>
    public static readonly Language[] releasedTranslations =
    [
        Language.French,
        Language.Italian,
        Language.German,
        Language.Spanish,
        Language.Portuguese,
    ];

    /// <summary>English, and every translation that is complete: a half-filled column is never offered.</summary>
    public static List<Language> supportedLanguages =>
        sSupportedLanguages ??= [Language.English, .. LocalisationReader.FindCompleteLanguages(localisationSheets, sTranslations)];

    /// <summary>The translations, in the order in which they are offered.</summary>
    public static IReadOnlyList<Language> translations => sTranslations;

    /// <summary>Whether a tool has put the texts into a language of its choosing, or lengthened them all.</summary>
    public static bool isForced => sForcedLanguage != null;

    private static readonly Scoped<bool> sIsLengthenedSlot = new();

    /// <summary>Every English text made longer, by as much as the longest translations run (see <see cref="PseudoText"/>).</summary>
    public static bool isLengthened
    {
        get => sIsLengthenedSlot.value;
        private set => sIsLengthenedSlot.value = value;
    }

    private static readonly Scoped<NumberForms?> sKeptFiguresSlot = new();

    /// <summary>How the player's language writes figures, money and times; in English while a text is kept (see <see cref="KeptText"/>).</summary>
    public static NumberForms numberForms => sKeptFiguresSlot.value ?? NumberForms.Of(currentLanguage);

    /// <summary>
    /// What <paramref name="inWrite"/> gives with every figure written in English, as a kept text holds them whatever the
    /// language, so that they can be written again in any other (<see cref="NumberForms.FromEnglish"/>).
    /// </summary>
    public static T WithEnglishFigures<T>(Func<T> inWrite)
    {
        NumberForms? outer = sKeptFiguresSlot.value;
        sKeptFiguresSlot.value = NumberForms.english;
        try
        {
            return inWrite();
        }
        finally
        {
            sKeptFiguresSlot.value = outer;
        }
    }

    /// <summary>French, German and Spanish set the percent sign apart from its figure, on the same line.</summary>
    public static string percentSign => numberForms.percentSign;

    /// <summary>The separators of the player's language, for what the player reads; never for what is saved or read back.</summary>
    public static NumberFormatInfo numberFormatter => numberForms.format;

    /// <summary>The player's stored choice wins over the device's language.</summary>
    public static void Start(Language inDeviceLanguage = Language.English)
    {
        currentLanguage = Language.English;
        if (sForcedLanguage is { } forced)
            currentLanguage = forced;
        else if (ReadStoredLanguage() is { } stored)
            currentLanguage = stored;
        else if (IsValidLanguage(inDeviceLanguage))
            currentLanguage = inDeviceLanguage;
        LoadData();
        // What was built before the start, such as the side menu, was worded in English and must read again.
        sOnLanguageChangeSlot.value?.Invoke();
    }

    // The choice is stored by the language's name; a name that the game does not offer (or a bare number) gives way to the
    // device's language, and the player is told.
    private static Language? ReadStoredLanguage()
    {
        string name = PreferenceStore.GetString(LANGUAGE_PREFERENCE, "");
        if (name.Length == 0)
            return null;
        if (Enum.TryParse(name, out Language stored) && stored.ToString() == name && IsValidLanguage(stored))
            return stored;
        PreferenceStore.SetUnusableAside(LANGUAGE_PREFERENCE);
        return null;
    }

    public static bool IsValidLanguage(Language inLanguage) => inLanguage == Language.English || supportedLanguages.Contains(inLanguage);

    public static void SetCurrentLanguage(Language inLanguage)
    {
        // Kept at once, so that the choice outlives a game that is closed by force.
        PreferenceStore.SetString(LANGUAGE_PREFERENCE, inLanguage.ToString());
        PreferenceStore.Save();
        if (inLanguage == currentLanguage)
            return;

        currentLanguage = inLanguage;
        LoadData();
        sOnLanguageChangeSlot.value?.Invoke();
    }

    /// <summary>
    /// For the tools: shows a language whether or not it is offered, from now on and through every start, with its English text
    /// in each row that it lacks (see <see cref="OnStandIn"/>). Lengthened, every English text is made longer instead. None
    /// gives the player's choice back.
    /// </summary>
    public static void ForceLanguage(Language? inLanguage, bool inLengthened = false)
    {
        sForcedLanguage = inLanguage ?? (inLengthened ? Language.English : null);
        isLengthened = inLengthened;
        currentLanguage = sForcedLanguage ?? Language.English;
        LoadData();
        sOnLanguageChangeSlot.value?.Invoke();
    }

    /// <summary>The language that a locale such as "pt_BR.UTF-8" names, if it is one of ours.</summary>
    public static Language? ParseLocale(string? inLocale) =>
        !string.IsNullOrEmpty(inLocale)
        && sLocaleCodes.TryGetValue(inLocale.Split('_', '.', '-', ':', '@')[0].ToLowerInvariant(), out Language language)
            ? language
            : null;

    /// <summary>The locale code of the language that the player chose, as the preferences hold it, or empty.</summary>
    public static string GetChosenLocale() =>
        Enum.TryParse(PreferenceStore.GetString(LANGUAGE_PREFERENCE, ""), out Language stored)
            ? sLocaleCodes.FirstOrDefault(code => code.Value == stored).Key ?? ""
            : "";

    /// <summary>The locale that a desktop's environment names for its messages, or empty.</summary>
    public static string FindLocale(Func<string, string?> inEnvironment) =>
        sLocaleVariables.Select(inEnvironment).FirstOrDefault(locale => !string.IsNullOrEmpty(locale)) ?? "";

    /// <summary>
    /// The locale of the desktop that the game starts on. Windows says for itself which language it is shown in, and a LANG that
    /// some other program left among the user's variables does not outrank it; elsewhere the environment speaks first, and the
    /// system only where it names nothing.
    /// </summary>
    public static string FindDesktopLocale(Func<string, string?> inEnvironment, Func<string> inSystemLanguage, bool inIsWindows)
    {
        string shown = inIsWindows ? inSystemLanguage() : "";
        if (shown.Length > 0)
            return shown;
        string named = FindLocale(inEnvironment);
        return named.Length > 0 || inIsWindows ? named : inSystemLanguage();
    }

    /// <summary>The timing template of the player's language: "0.000" or "0,000" for a gap, "0:00.000" or "0:00,000" for a lap.</summary>
    public static string GetLapTimeFormatting(bool inShortFormat) => inShortFormat ? numberForms.lapTimeShort : numberForms.lapTimeLong;

    public static (string shortForm, string longForm) GetLapTimeFormatting(LapTimeFormatting inFamily) =>
        inFamily switch
        {
            LapTimeFormatting.Spanish => (LapTimeFormatSpanishShort, LapTimeFormatSpanishLong),
            LapTimeFormatting.Other => (LapTimeFormatOtherShort, LapTimeFormatOtherLong),
            _ => (LapTimeFormatEnglishShort, LapTimeFormatEnglishLong),
        };
}
