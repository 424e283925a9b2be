using System.Text.RegularExpressions;

namespace Pitwall.Model.Text;

// A figure that a language doesn't write so was written without these forms: the tools look for them on every page.
public sealed partial class NumberForms
{
    /// <summary>A whole part this long has its thousands set apart in every language.</summary>
    private const int ALWAYS_GROUPED = 5;

    private const int GROUP_DIGITS = 3;

    // A dollar just before a figure, or just after it with the spaces and the shortened millions that may stand between.
    private static readonly Regex sDollarBefore = new(@"\$\s?$");
    private static readonly Regex sDollarAfter = new(@"^\s?(?:(?:M|Mio\.|Mln)\s?)?\$");

    private Regex? mFigures;

    /// <summary>
    /// A run of digits and the signs that may stand between them, from a digit to a digit, which is not part of a word (V8, GT3)
    /// and doesn't follow a point or a comma of its own.
    /// </summary>
    private Regex figures => mFigures ??= new Regex($@"(?<![\p{{L}}\d_{signs}])\d(?:[\d{signs}]*\d)?");

    private string signs => Regex.Escape(decimalSeparator + groupSeparator) + ".,";

    /// <summary>
    /// The figures of a text that this language doesn't write so, and the sums whose dollar stands where the language doesn't put
    /// it, each with its dollar.
    /// </summary>
    public IEnumerable<string> FindMisfits(string inText)
    {
        foreach (Match figure in figures.Matches(inText))
        {
            if (!IsWritten(figure.Value))
                yield return figure.Value;
            else if (MisplacedSum(inText[..figure.Index], figure.Value, inText[(figure.Index + figure.Length)..]) is { } sum)
                yield return sum;
        }
    }

    /// <summary>Whether this language writes a figure so: its whole part grouped by its own sign, or short and whole, and its decimals after its own.</summary>
    public bool IsWritten(string inFigure)
    {
        string[] parts = inFigure.Split(decimalSeparator);
        if (parts.Length > 2 || (parts.Length == 2 && !parts[1].All(char.IsAsciiDigit)))
            return false;
        string whole = parts[0];
        if (whole.All(char.IsAsciiDigit))
            return whole.Length < Math.Max(groupedFrom, ALWAYS_GROUPED);

        string[] groups = whole.Split(groupSeparator);
        return groups.All(group => group.All(char.IsAsciiDigit))
            && groups[0].Length is > 0 and <= GROUP_DIGITS
            && groups.Skip(1).All(group => group.Length == GROUP_DIGITS)
            && whole.Length - (groups.Length - 1) * groupSeparator.Length >= groupedFrom;
    }

    /// <summary>The figure with its dollar, when the dollar stands before or after it otherwise than in this language's sums.</summary>
    private string? MisplacedSum(string inBefore, string inFigure, string inAfter)
    {
        string prefix = money[..money.IndexOf(FIGURE)];
        Match before = sDollarBefore.Match(inBefore);
        if (before.Success && before.Value != prefix)
            return before.Value + inFigure;
        Match after = sDollarAfter.Match(inAfter);
        bool isPlaced = !after.Success || after.Value == Suffix(money) || after.Value == Suffix(millions);
        return isPlaced ? null : inFigure + after.Value;
    }

    private static string Suffix(string inPattern) => inPattern[(inPattern.IndexOf(FIGURE) + 1)..];
}
