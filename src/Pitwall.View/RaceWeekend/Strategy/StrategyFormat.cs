namespace Pitwall.View.RaceWeekend.Strategy;

/// <summary>The figures of a race plan, in words.</summary>
public static class StrategyFormat
{
    public static string With(string inKey, float inValue, string inPattern)
    {
        StringVariableParser.floatValue1 = inValue;
        return Words.Say(inKey, GameUtility.FormatNumber(inValue, inPattern));
    }

    public static string Seconds(float inSeconds) => With(StrategyTexts.Seconds, inSeconds, "0.0");

    public static string Laps(int inLaps) => Words.Count(inLaps, StrategyTexts.OneLap, BarTexts.Laps);

    /// <summary>The share of track water, as a range of percentages, that a treaded set is made for.</summary>
    public static string WaterRange(TyreSet.Tread inTread)
    {
        var (least, most) = DesignDataManager.instance.tyreData.GetWaterRange(inTread);
        return $"{Maths.RoundToInt(least * 100f)}{Signs.RANGE}{GameUtility.FormatForPercentage(most)}";
    }
}
