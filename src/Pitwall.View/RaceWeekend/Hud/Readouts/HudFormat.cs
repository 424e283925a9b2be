namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>The wordings that the session's read-outs share.</summary>
public static class HudFormat
{
    public static string Percent(int inPercent) => Signs.Percent(inPercent);

    public static string LapTime(float inSeconds) => inSeconds > 0f ? GameUtility.GetLapTimeText(inSeconds) : Signs.MINUS;

    /// <summary>A figure of seconds with its unit, as the language writes it: "4.302s", "4,302 s".</summary>
    public static string Seconds(string inFigure) => Words.Say(StrategyTexts.Seconds, inFigure);

    /// <summary>A stop's time to the thousandth, cut as the timing cuts it, with its unit; from a minute on, as a lap time.</summary>
    public static string StopTime(float inSeconds) => GameUtility.GetStopTimeText(inSeconds);

    /// <summary>A stop's time, or a dash before its clock has started.</summary>
    public static string StopTimeOrNone(float inSeconds) => inSeconds > 0f ? StopTime(inSeconds) : Signs.MINUS;

    public static string Gap(float inSeconds) => inSeconds != 0f ? GameUtility.GetGapTimeText(inSeconds) : Signs.MINUS;

    /// <summary>A race's gap to a car ahead: in laps once a car is a lap or more behind it, otherwise in time.</summary>
    public static string Gap(float inSeconds, int inLaps) => inLaps > 0 ? LapsDown(inLaps) : Gap(inSeconds);

    /// <summary>"+1 lap", "+2 laps".</summary>
    public static string LapsDown(int inLaps) =>
        inLaps == 1 ? Localisation.Localise(HudTexts.LapDown) : Words.Say(HudTexts.LapsDown, inLaps);

    /// <summary>
    /// A race's gap back to a car behind, signed as every gap is from the car it is shown for: that car is ahead, so the gap is
    /// negative ("-0.366", "-1 lap"), where "+" would say that it trails the car behind it.
    /// </summary>
    public static string GapBehind(float inSeconds, int inLaps) => inLaps > 0 ? LapsUp(inLaps) : Gap(-inSeconds);

    /// <summary>"-1 lap", "-2 laps".</summary>
    private static string LapsUp(int inLaps) => inLaps == 1 ? Localisation.Localise(HudTexts.LapUp) : Words.Say(HudTexts.LapsUp, inLaps);

    /// <summary>Laps of fuel to spare, signed and to the hundredth below: "+0.15 laps", "-0.01 laps".</summary>
    public static string FuelToSpare(int inHundredths) => FuelLaps(inHundredths, "+0.00;-0.00");

    /// <summary>Laps of fuel to the hundredth, written with <paramref name="inPattern"/>, in the number that the figure takes.</summary>
    public static string FuelLaps(int inHundredths, string inPattern)
    {
        float laps = inHundredths / 100f;
        return Words.Say(Words.IsSingular(laps) ? HudTexts.FuelLap : HudTexts.FuelLaps, GameUtility.FormatNumber(laps, inPattern));
    }

    /// <summary>Hundredths of a lap, cut towards nought: a car short by a little is not shown as short by more.</summary>
    public static int Hundredths(float inLaps) => (int)(inLaps * 100f);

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
