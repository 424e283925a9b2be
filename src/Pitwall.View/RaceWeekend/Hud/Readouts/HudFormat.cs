namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>The wordings that the session's read-outs share.</summary>
public static class HudFormat
{
    public static string Percent(int inPercent) => Signs.Percent(inPercent);

    public static string LapTime(float inSeconds) => inSeconds > 0f ? GameUtility.GetLapTimeText(inSeconds) : Signs.MINUS;

    public static string Gap(float inSeconds) => inSeconds != 0f ? GameUtility.GetGapTimeText(inSeconds) : Signs.MINUS;

    /// <summary>The key that says why a car is out; none while it is running.</summary>
    public static string? GetOutOfRaceKey(RacingVehicle inVehicle) =>
        inVehicle.behaviourManager switch
        {
            { isOutOfRace: false } => null,
            { isEliminated: true } => HudTexts.Eliminated,
            { currentBehaviourType: AIBehaviourStateManager.Behaviour.Retired } => HudTexts.Retired,
            _ => HudTexts.Crashed,
        };
}
