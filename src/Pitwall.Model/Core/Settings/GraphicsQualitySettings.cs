namespace Pitwall.Model.Core.Settings;

/// <summary>The graphics quality of this device, and the limit that it puts on the size of the 3D picture.</summary>
public static class GraphicsQualitySettings
{
    private const string QUALITY_KEY = "GraphicsQualitySetting";
    private const int MEDIUM_RESOLUTION = 1080;
    private const int LOW_RESOLUTION = 720;

    public static readonly List<GameEnums.Level> qualityLevels = [GameEnums.Level.Low, GameEnums.Level.Medium, GameEnums.Level.High];

    public static void Start()
    {
        // A level that the game does not have is set aside, and the default takes its place as on a first run.
        if (PreferenceStore.HasKey(QUALITY_KEY) && PreferenceStore.GetString(QUALITY_KEY) is not ("0" or "1" or "2"))
            PreferenceStore.SetUnusableAside(QUALITY_KEY);
        if (!PreferenceStore.HasKey(QUALITY_KEY))
            SetDefaultQualitySetting();
    }

    public static void SetDefaultQualitySetting() => SetCurrentSetting(GameEnums.Level.Medium);

    public static int GetCurrentSettingIdx() => PreferenceStore.GetInt(QUALITY_KEY, 0) is var index and (1 or 2) ? index : 0;

    public static GameEnums.Level GetCurrentSetting() => qualityLevels[GetCurrentSettingIdx()];

    public static void SetCurrentSetting(GameEnums.Level inLevel)
    {
        PreferenceStore.SetInt(QUALITY_KEY, Math.Max(qualityLevels.IndexOf(inLevel), 0));
        PreferenceStore.Save();
    }

    public static bool ShouldLimitResolution() => GetCurrentSetting() != GameEnums.Level.High;

    /// <summary>The size at which to draw the circuit in a window of the given size, keeping its shape.</summary>
    public static (int width, int height) GetScreenResolutionLimited(int inWidth, int inHeight)
    {
        var limit = GetCurrentSetting() == GameEnums.Level.Medium ? MEDIUM_RESOLUTION : LOW_RESOLUTION;
        return ShouldLimitResolution() && limit < inHeight
            ? (Maths.RoundToInt((float)inWidth / inHeight * limit), limit)
            : (inWidth, inHeight);
    }
}
