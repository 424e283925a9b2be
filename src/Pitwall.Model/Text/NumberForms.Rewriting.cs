using System.Text.RegularExpressions;

namespace Pitwall.Model.Text;

// A kept text holds its figures as English writes them; they are written again in the language that reads them.
public sealed partial class NumberForms
{
    // A figure as English writes it, with the dollar before it, the M of millions or the percent sign after it. It is not part of
    // a word (V8, GT3) and doesn't follow a point or a comma of its own, as a list "1,2" would.
    private static readonly Regex sEnglishFigure = new(
        @"(?<![\p{L}\d_.,])(?<minus>-)?(?<dollar>\$)?(?<whole>\d{1,3}(?:,\d{3})+|\d+)(?:\.(?<decimals>\d+))?(?(dollar)(?<millions>M)?|(?<percent>%)?)"
    );

    /// <summary>Words whose figures English wrote, with those figures as this language writes them: "$1,500" becomes "1 500 $".</summary>
    public string FromEnglish(string inWords) =>
        this == english || !inWords.AsSpan().ContainsAnyInRange('0', '9') ? inWords : sEnglishFigure.Replace(inWords, Rewrite);

    private string Rewrite(Match inFigure)
    {
        // A whole number that English left ungrouped, such as a year, stays so.
        string whole = inFigure.Groups["whole"].Value;
        string figure = whole.Contains(',') ? Group(whole.Replace(",", "")) : whole;
        if (inFigure.Groups["decimals"].Success)
            figure += decimalSeparator + inFigure.Groups["decimals"].Value;
        string minus = inFigure.Groups["minus"].Value;
        if (inFigure.Groups["dollar"].Success)
            return Money(minus + figure, inInMillions: inFigure.Groups["millions"].Success);
        return minus + figure + (inFigure.Groups["percent"].Success ? percentSign : "");
    }

    private string Group(string inDigits)
    {
        if (inDigits.Length < groupedFrom)
            return inDigits;
        int lead = (inDigits.Length - 1) % GROUP_DIGITS + 1;
        return string.Join(groupSeparator, [inDigits[..lead], .. inDigits[lead..].Chunk(GROUP_DIGITS).Select(group => new string(group))]);
    }
}
