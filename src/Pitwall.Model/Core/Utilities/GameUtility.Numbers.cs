namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    public const string DOLLAR_SYMBOL = "$";

    private const float SECONDS_PER_MINUTE = 60f;
    private const float SECONDS_PER_HOUR = 3600f;

    public static string GetCurrencyString(long inValue, int inDecimalDigits = 0) => FormatMoney(inValue, $"N{inDecimalDigits}");

    public static string GetCurrencyString(float inValue, int inDecimalDigits = 0) => FormatMoney(inValue, $"N{inDecimalDigits}");

    /// <summary>At most two decimals: $12.35M, $2.5M, $3M.</summary>
    public static string GetCurrencyStringMillions(float inValue) => FormatMoney(inValue, "0,,.##M");

    public static string GetOptionalTextIntValueWithSign(int inValue, bool inAppendToZero = false) =>
        inValue > 0 || (inValue == 0 && inAppendToZero) ? Signs.PLUS + inValue : inValue.ToString();

    public static string FormatForPercentage(
        float inNormValue,
        float inDecimalPlaces = 0f,
        bool inSign = false,
        bool inForceDecimalPlaces = false
    )
    {
        string pattern =
            inDecimalPlaces <= 0f ? "0" : "0." + new string(inForceDecimalPlaces ? '0' : '#', Maths.CeilToInt(inDecimalPlaces));
        string number = FormatNumber(MathsUtility.RoundToDecimal(inNormValue * 100f, 1), pattern);
        return Signs.Percent((inSign && !number.StartsWith('-') ? Signs.PLUS : "") + number);
    }

    /// <summary>Formats with the game's separators. A small negative number that rounds to zero loses its sign.</summary>
    public static string FormatNumber(float inValue, string inPattern) =>
        WithoutNegativeZero(inValue.ToString(inPattern, Localisation.numberFormatter));

    public static float MilesToMeters(float inMiles) => inMiles * 1609.344f;

    public static float MilesPerHourToMetersPerSecond(float inSpeed) => inSpeed * 0.44704f;

    public static float MinutesToSeconds(float inMinutes) => inMinutes * SECONDS_PER_MINUTE;

    public static float SecondsToMinutes(float inSeconds) => inSeconds / SECONDS_PER_MINUTE;

    public static float SecondsToHours(float inSeconds) => inSeconds / SECONDS_PER_HOUR;

    private static string FormatMoney(double inValue, string inPattern)
    {
        string number = WithoutNegativeZero(inValue.ToString(inPattern, Localisation.numberFormatter));
        return number.Insert(number.StartsWith('-') ? 1 : 0, DOLLAR_SYMBOL);
    }

    private static string WithoutNegativeZero(string inNumber) =>
        inNumber.StartsWith('-') && !inNumber.AsSpan().ContainsAnyInRange('1', '9') ? inNumber[1..] : inNumber;
}
