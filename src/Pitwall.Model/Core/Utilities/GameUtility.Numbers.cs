namespace Pitwall.Model.Core.Utilities;

public static partial class GameUtility
{
    private const float SECONDS_PER_MINUTE = 60f;
    private const float SECONDS_PER_HOUR = 3600f;

    /// <summary>A sum as the player's language writes it: $1,250,000, 1 250 000 $, $ 1.250.000.</summary>
    public static string GetCurrencyString(long inValue, int inDecimalDigits = 0) => FormatMoney(inValue, $"N{inDecimalDigits}", false);

    public static string GetCurrencyString(float inValue, int inDecimalDigits = 0) => FormatMoney(inValue, $"N{inDecimalDigits}", false);

    /// <summary>At most two decimals: $12.35M, $2.5M, $3M; 12,35 Mio. $ in German.</summary>
    public static string GetCurrencyStringMillions(float inValue) => FormatMoney(inValue, "0,,.##", true);

    /// <summary>The words for a sum paid or earned every race: income or cost, as a caption with its colon or without.</summary>
    public static string GetPerRaceText(bool inIsPositive, bool inWithColon) =>
        Localisation.Localise(
            (inIsPositive, inWithColon) switch
            {
                (true, true) => UtilityTexts.IncomePerRaceCaption,
                (true, false) => UtilityTexts.IncomePerRace,
                (false, true) => UtilityTexts.CostPerRaceCaption,
                (false, false) => UtilityTexts.CostPerRace,
            }
        );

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

    /// <summary>
    /// A number as the player's language writes it, to a pattern such as "0.00" or "N0" whose point and comma stand for the
    /// language's own. A small negative number that rounds to zero loses its sign.
    /// </summary>
    public static string FormatNumber(float inValue, string inPattern) => Written(inValue, inPattern);

    /// <summary>A whole number with its thousands grouped as the player's language groups them: 12,500, 12 500, 12.500.</summary>
    public static string FormatWhole(long inValue) => Written(inValue, "N0");

    public static float MilesToMeters(float inMiles) => inMiles * 1609.344f;

    public static float MilesPerHourToMetersPerSecond(float inSpeed) => inSpeed * 0.44704f;

    public static float MinutesToSeconds(float inMinutes) => inMinutes * SECONDS_PER_MINUTE;

    public static float SecondsToMinutes(float inSeconds) => inSeconds / SECONDS_PER_MINUTE;

    public static float SecondsToHours(float inSeconds) => inSeconds / SECONDS_PER_HOUR;

    private static string FormatMoney(double inValue, string inPattern, bool inInMillions) =>
        Localisation.numberForms.Money(Written(inValue, inPattern), inInMillions);

    private static string Written<T>(T inValue, string inPattern)
        where T : IFormattable
    {
        NumberForms forms = Localisation.numberForms;
        return forms.Ungroup(WithoutNegativeZero(inValue.ToString(inPattern, forms.format)));
    }

    private static string WithoutNegativeZero(string inNumber) =>
        inNumber.StartsWith('-') && !inNumber.AsSpan().ContainsAnyInRange('1', '9') ? inNumber[1..] : inNumber;
}
