namespace Pitwall.View.RaceWeekend.Strategy;

/// <summary>Texts with their numbers filled in.</summary>
public static class StrategyFormat
{
    public static string With(string inKey, int inNumber, int inSecondNumber = 0)
    {
        (StringVariableParser.intValue1, StringVariableParser.intValue2) = (inNumber, inSecondNumber);
        return Localisation.Localise(inKey);
    }

    public static string With(string inKey, float inValue, string inPattern)
    {
        StringVariableParser.floatValue1 = inValue;
        StringVariableParser.stringValue1 = GameUtility.FormatNumber(inValue, inPattern);
        return Localisation.Localise(inKey);
    }

    public static string Seconds(float inSeconds) => With(StrategyTexts.Seconds, inSeconds, "0.0");

    public static string Laps(int inLaps) => With(inLaps == 1 ? StrategyTexts.OneLap : BarTexts.Laps, inLaps);

    public static string LapTime(float inSeconds) => inSeconds > 0f ? GameUtility.GetLapTimeText(inSeconds) : UIConstants.MINUS;

    public static string Gap(float inSeconds) => inSeconds > 0f ? GameUtility.GetGapTimeText(inSeconds) : UIConstants.MINUS;
}
