using System.Globalization;

namespace Pitwall.Model.Text;

/// <summary>
/// How a language writes its figures for the player: the decimal and grouping signs, where the dollar goes, how a number of
/// millions is shortened, the percent sign, and the timing screens' templates. What is saved, logged or read back never uses
/// these; it is written the same in every language.
/// </summary>
public sealed partial class NumberForms
{
    /// <summary>Where the figure goes in a money pattern.</summary>
    private const char FIGURE = '#';

    private const char NBSP = Signs.NO_BREAK_SPACE;

    private static readonly string sThin = $"{Signs.THIN_SPACE}";

    /// <summary>The figure of 1,000 and above is grouped: Spanish leaves a four-digit number whole.</summary>
    private const int GROUPED_FROM_FOUR = 4;

    private const int GROUPED_FROM_FIVE = 5;

    public readonly NumberFormatInfo format;

    /// <summary>How many digits a whole part needs before its thousands are set apart.</summary>
    public readonly int groupedFrom;

    /// <summary>A sum, "$#" or "# $"; a minus goes before the whole, as in -$1,500 or -1 500 $.</summary>
    public readonly string money;

    /// <summary>A sum in millions, "$#M" or "# Mio. $".</summary>
    public readonly string millions;

    public readonly string percentSign;

    /// <summary>The separator of the thousandths in a lap time or a gap, and the colon before the seconds.</summary>
    public readonly string lapTimeShort;
    public readonly string lapTimeLong;

    private NumberForms(
        string inDecimal,
        string inGroup,
        int inGroupedFrom,
        string inMoney,
        string inMillions,
        string inPercentSign,
        Localisation.LapTimeFormatting inLapTimes
    )
    {
        format = NumberFormatInfo.ReadOnly(
            new NumberFormatInfo
            {
                NumberDecimalSeparator = inDecimal,
                NumberGroupSeparator = inGroup,
                PercentDecimalSeparator = inDecimal,
                PercentGroupSeparator = inGroup,
                CurrencyDecimalSeparator = inDecimal,
                CurrencyGroupSeparator = inGroup,
                NegativeSign = Signs.MINUS,
                PositiveSign = Signs.PLUS,
            }
        );
        groupedFrom = inGroupedFrom;
        (money, millions, percentSign) = (inMoney.Replace(' ', NBSP), inMillions.Replace(' ', NBSP), inPercentSign.Replace(' ', NBSP));
        (lapTimeShort, lapTimeLong) = Localisation.GetLapTimeFormatting(inLapTimes);
    }

    // A careful writer of each language, as its papers and its motorsport press write figures. Spaces here never break a line.
    // French sets its thousands apart with a thin space, the others with a point; every language but English takes a decimal comma,
    // and with it the timing's comma before the thousandths (1:23,456), while the minutes keep their colon.
    // csharpier-ignore
    private static readonly Dictionary<Language, NumberForms> sForms = new()
    {
        [Language.English]    = new(".", ",",   GROUPED_FROM_FOUR, "$#",  "$#M",        "%",  Localisation.LapTimeFormatting.English),
        [Language.French]     = new(",", sThin, GROUPED_FROM_FOUR, "# $", "# M$",       " %", Localisation.LapTimeFormatting.Other),
        [Language.German]     = new(",", ".",   GROUPED_FROM_FOUR, "# $", "# Mio. $",   " %", Localisation.LapTimeFormatting.Other),
        [Language.Italian]    = new(",", ".",   GROUPED_FROM_FOUR, "# $", "# Mln $",    "%",  Localisation.LapTimeFormatting.Other),
        [Language.Spanish]    = new(",", ".",   GROUPED_FROM_FIVE, "# $", "# M$",       " %", Localisation.LapTimeFormatting.Other),
        [Language.Portuguese] = new(",", ".",   GROUPED_FROM_FOUR, "$ #", "$ # mi",     "%",  Localisation.LapTimeFormatting.Other),
    };

    public static NumberForms english => sForms[Language.English];

    /// <summary>The forms of a language; one without forms of its own, such as Catalan, writes as Spanish, and any other as English.</summary>
    public static NumberForms Of(Language inLanguage) =>
        sForms.GetValueOrDefault(inLanguage == Language.Catalan ? Language.Spanish : inLanguage) ?? english;

    public string decimalSeparator => format.NumberDecimalSeparator;

    public string groupSeparator => format.NumberGroupSeparator;

    /// <summary>A figure already written with these forms, put into a money pattern; its minus goes first.</summary>
    public string Money(string inFigure, bool inInMillions = false)
    {
        bool isNegative = inFigure.StartsWith(Signs.MINUS, StringComparison.Ordinal);
        string pattern = inInMillions ? millions : money;
        string sum = pattern.Replace(FIGURE.ToString(), isNegative ? inFigure[Signs.MINUS.Length..] : inFigure);
        return isNegative ? Signs.MINUS + sum : sum;
    }

    /// <summary>Takes the group sign out of a whole part that is too short to be grouped in this language (1.250 becomes 1250).</summary>
    public string Ungroup(string inFigure)
    {
        if (groupedFrom <= GROUPED_FROM_FOUR || !inFigure.Contains(groupSeparator, StringComparison.Ordinal))
            return inFigure;
        int start = inFigure.StartsWith(Signs.MINUS, StringComparison.Ordinal) ? Signs.MINUS.Length : 0;
        int end = inFigure.IndexOf(decimalSeparator, start, StringComparison.Ordinal) is var point and >= 0 ? point : inFigure.Length;
        string whole = inFigure[start..end];
        string digits = whole.Replace(groupSeparator, "");
        return digits.Length < groupedFrom && digits.All(char.IsAsciiDigit) ? inFigure[..start] + digits + inFigure[end..] : inFigure;
    }
}
