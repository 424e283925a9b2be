/*
 * Shifts a requested vibration by the stored level and plays the result on Presenters.haptics, if
 * there is one.
 */
namespace Pitwall.Model.Progression.Platform;

/// <summary>Pulses of vibration, scaled by the player's preference, where the machine supports them.</summary>
public static class HapticManager
{
    /// <summary>
    /// The order matters, since the adjustment moves one step up or down it.
    /// </summary>
    public enum VkVibration
    {
        None,
        VeryLow,
        Low,
        Medium,
        Warning,
        Failure,
    }

    public enum VkVibrationLevel
    {
        Off,
        Low,
        Medium,
        High,
    }

    private const string LEVEL_KEY = "VibrationLevel";

    public static VkVibrationLevel level
    {
        get => (VkVibrationLevel)PreferenceStore.GetInt(LEVEL_KEY, (int)VkVibrationLevel.Medium);
        set => PreferenceStore.SetInt(LEVEL_KEY, (int)value);
    }

    public static void Vibrate(VkVibration inVibration)
    {
        // The adjusted strength is tested, not the requested one: VeryLow at level Low becomes
        // None and is not played.
        if (Presenters.haptics is { } device && AdjustVibrationForPreferences(inVibration) is not VkVibration.None and var adjusted)
            device.Play(adjusted);
    }

    /// <summary>
    /// At High, Medium becomes Warning, while Failure has nothing above it and stays. Medium, the
    /// default level, changes nothing.
    /// </summary>
    public static VkVibration AdjustVibrationForPreferences(VkVibration inVibration) =>
        level switch
        {
            VkVibrationLevel.Off => VkVibration.None,
            VkVibrationLevel.Low when inVibration > VkVibration.None => inVibration - 1,
            VkVibrationLevel.High when inVibration < VkVibration.Failure => inVibration + 1,
            _ => inVibration,
        };
}
