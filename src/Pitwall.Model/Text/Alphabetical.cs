using System.Collections.Frozen;

namespace Pitwall.Model.Text;

/// <summary>
/// Orders names as a reader looks them up: a letter with an accent, a cedilla or a stroke sorts beside its plain letter
/// (Égypte among the E, Îles Féroé among the I, Łukasz among the L), and case counts only between names otherwise the same.
/// </summary>
public sealed class Alphabetical : IComparer<string>
{
    public static readonly Alphabetical order = new();

    // The program runs without culture data, so a culture's comparison is one of code points, which puts every accented
    // initial after Z. Each small letter here sorts as the plain letters beside it.
    // csharpier-ignore
    private static readonly (string marked, string plain)[] sLetters =
    [
        ("àáâãäåāăą", "a"),  ("çćĉċč", "c"),      ("ďđð", "d"),        ("èéêëēĕėęě", "e"),  ("ĝğġģ", "g"),
        ("ĥħ", "h"),         ("ìíîïĩīĭįı", "i"),  ("ĵ", "j"),          ("ķ", "k"),          ("ĺļľŀł", "l"),
        ("ñńņňŉ", "n"),      ("òóôõöøōŏő", "o"),  ("ŕŗř", "r"),        ("śŝşšș", "s"),      ("ţťŧț", "t"),
        ("ùúûüũūŭůűų", "u"), ("ŵ", "w"),          ("ýÿŷ", "y"),        ("źżž", "z"),        ("æ", "ae"),
        ("œ", "oe"),         ("ß", "ss"),         ("þ", "th"),
    ];

    private static readonly FrozenDictionary<char, string> sPlain = sLetters
        .SelectMany(row => row.marked.Select(letter => (letter, row.plain)))
        .ToFrozenDictionary(pair => pair.letter, pair => pair.plain);

    public int Compare(string? inA, string? inB)
    {
        if (inA is null || inB is null)
            return inA is null ? (inB is null ? 0 : -1) : 1;
        int order = string.CompareOrdinal(Plain(inA), Plain(inB));
        return order != 0 ? order : string.CompareOrdinal(inA, inB);
    }

    /// <summary>The text with each accented, cedilla'd or struck letter written as its plain letters, in the case it had: "Ødegaard" reads "Odegaard".</summary>
    public static string WithoutMarks(string inText)
    {
        var plain = new System.Text.StringBuilder(inText.Length);
        foreach (char letter in inText)
        {
            char small = char.ToLowerInvariant(letter);
            if (!sPlain.TryGetValue(small, out string? letters))
                plain.Append(letter);
            else if (small == letter)
                plain.Append(letters);
            else
                plain.Append(char.ToUpperInvariant(letters[0])).Append(letters.AsSpan(1));
        }
        return plain.ToString();
    }

    private static string Plain(string inText) => WithoutMarks(inText.ToLowerInvariant());
}
