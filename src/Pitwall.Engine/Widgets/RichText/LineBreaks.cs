namespace Pitwall.Engine.Widgets.RichText;

/// <summary>
/// Where a line of words may break. A plain space breaks, unless what stands on either side of it belongs with its neighbour:
/// a mark that French sets off by a space (" :", " ?", "« "), a unit or a sign after its figure ("12 km", "45 %"), or the words
/// after a separator dot ("27 anni · Repubblica Dominicana"). A separator may lead a line break instead, and is then left out,
/// since the break already parts what it parted. A hyphen between letters breaks after it. A no-break space never breaks.
/// </summary>
public static class LineBreaks
{
    /// <summary>Marks that French sets off from the words before them, and signs that follow their figure after a space.</summary>
    private const string MARKS_AFTER_A_SPACE = ":;!?»%‰";

    /// <summary>Dots that set the items of a line apart ("27 anni · Repubblica Dominicana").</summary>
    private const string SEPARATORS = "·•";

    // The units and signs that follow a figure, in every language's sheets and number forms.
    private static readonly HashSet<string> sUnits =
    [
        "s",
        "ms",
        "min",
        "h",
        "km",
        "km/h",
        "kph",
        "mph",
        "m",
        "mi",
        "kg",
        "l",
        "kW",
        "PS",
        "CV",
        "hp",
        "°",
        "°C",
        "°F",
        "pt",
        "pts",
        "Pkt.",
        "XP",
        "M",
        "M$",
        "Mio.",
        "Mln",
        "$",
        "€",
        "£",
    ];

    /// <summary>Whether a line may break at this index: at a space, before the character there, or after a hyphen.</summary>
    public static bool IsBreak(string inText, int inIndex) =>
        inText[inIndex] == ' ' ? !HoldsItsNeighbours(inText, inIndex) : IsAfterHyphen(inText, inIndex);

    /// <summary>How many characters that a line opened by a break leaves out: a separator and the space after it.</summary>
    public static int SkippedAtLineStart(string inText) => inText.Length >= 2 && SEPARATORS.Contains(inText[0]) && inText[1] == ' ' ? 2 : 0;

    private static bool HoldsItsNeighbours(string inText, int inSpace)
    {
        char before = inSpace > 0 ? inText[inSpace - 1] : ' ';
        char after = inSpace + 1 < inText.Length ? inText[inSpace + 1] : ' ';
        return MARKS_AFTER_A_SPACE.Contains(after)
            || before == '«'
            || SEPARATORS.Contains(before)
            || (char.IsDigit(before) && sUnits.Contains(WordAfter(inText, inSpace + 1)));
    }

    // A word joined by a hyphen, as long compounds often are, may break after it.
    private static bool IsAfterHyphen(string inText, int inIndex) =>
        inIndex >= 2 && inText[inIndex - 1] == '-' && char.IsLetter(inText[inIndex - 2]) && char.IsLetter(inText[inIndex]);

    // The word from this index to the next space, without the punctuation that closes a clause after it.
    private static string WordAfter(string inText, int inStart)
    {
        int end = inText.IndexOf(' ', inStart) is var space and >= 0 ? space : inText.Length;
        string word = inText[inStart..end];
        return sUnits.Contains(word) ? word : word.TrimEnd(',', ';', ':', '!', '?', ')', '.', '…');
    }
}
