/*
 * Shows an engine mode as a sprite and tint, and skips the lookups while the mode stays the same,
 * so callers may poll it.
 */
namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>An engine, with the mark and in the colour of an engine mode.</summary>
public sealed class UIEngineModeIcon(float inSize = Icon.Normal) : Icon(null, inSize)
{
    /// <summary>
    /// Starts as null, which equals no mode, so the first setup is never skipped.
    /// </summary>
    private Fuel.EngineMode? mMode;

    /// <summary>
    /// Any mode not listed reads as Low.
    /// </summary>
    public static string GetNameKey(Fuel.EngineMode inMode) =>
        inMode switch
        {
            Fuel.EngineMode.SuperOvertake => HudTexts.SuperOvertake,
            Fuel.EngineMode.Overtake => HudTexts.Overtake,
            Fuel.EngineMode.Medium => HudTexts.Medium,
            _ => HudTexts.Low,
        };

    public void SetupIcon(Vehicle inVehicle) => SetupIcon(inVehicle.performance.fuel.engineMode);

    public void SetupIcon(Fuel.EngineMode inMode)
    {
        if (inMode != mMode)
            (mMode, sprite, tint) = (inMode, WeekendArt.Icon(inMode), UIColors.GetEngineModeColor(inMode));
    }
}
