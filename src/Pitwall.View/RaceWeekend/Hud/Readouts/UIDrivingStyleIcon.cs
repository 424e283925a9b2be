/*
 * Shows a driving style as a sprite and tint, replaced only when the mode differs from the last
 * one set, so it can be called on every frame.
 */
namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>A steering wheel, with the mark and in the colour of a driving style.</summary>
public sealed class UIDrivingStyleIcon(float inSize = Icon.Normal) : Icon(null, inSize)
{
    /// <summary>
    /// Null until the first setup, so that even the enum's first value counts as a change.
    /// </summary>
    private DrivingStyle.Mode? mMode;

    /// <summary>
    /// Conserve is also the answer for any mode not named here.
    /// </summary>
    public static string GetNameKey(DrivingStyle.Mode inMode) =>
        inMode switch
        {
            DrivingStyle.Mode.SuperAttack => HudTexts.SuperAttack,
            DrivingStyle.Mode.Attack => HudTexts.Attack,
            DrivingStyle.Mode.Neutral => HudTexts.Neutral,
            _ => HudTexts.Conserve,
        };

    public void SetupIcon(Vehicle inVehicle) => SetupIcon(inVehicle.performance.drivingStyleMode);

    public void SetupIcon(DrivingStyle.Mode inMode)
    {
        if (inMode != mMode)
            (mMode, sprite, tint) = (inMode, WeekendArt.Icon(inMode), UIColors.GetDrivingStyleColor(inMode));
    }
}
