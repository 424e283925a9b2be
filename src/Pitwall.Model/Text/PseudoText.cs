using System.Text;

namespace Pitwall.Model.Text;

/// <summary>
/// English made as long as the longest translations run, for laying out screens before the translations exist: every third
/// letter is written twice, about a third more, and the vowels carry accents, so that a text which did not come from the
/// sheets stands out. Tokens, markup and gender conditions are left as they are.
/// </summary>
public static class PseudoText
{
    private const string PLAIN = "aeiouAEIOU";
    private const string ACCENTED = "äéîöüÄÉÎÖÜ";

    public static string Lengthen(string inText)
    {
        var result = new StringBuilder(inText.Length * 3 / 2);
        bool hasVariants = inText.Contains("</gender>");
        int letter = 0;
        for (int i = 0; i < inText.Length; i++)
        {
            char character = inText[i];
            char? closing = character switch
            {
                '{' => '}',
                '<' => '>',
                '^' when hasVariants => '>',
                _ => null,
            };
            if (closing is { } end && inText.IndexOf(end, i + 1) is var stop and >= 0)
            {
                result.Append(inText, i, stop - i + 1);
                i = stop;
                letter = 0;
                continue;
            }
            if (!char.IsLetter(character))
            {
                result.Append(character);
                letter = 0;
                continue;
            }
            char shown = PLAIN.IndexOf(character) is var vowel and >= 0 ? ACCENTED[vowel] : character;
            result.Append(shown);
            if (letter++ % 3 == 1)
                result.Append(char.ToLowerInvariant(shown));
        }
        return result.ToString();
    }

    /// <summary>
    /// Whether lengthening could have written a word: it has no plain vowel, and when it has two letters or more, its second
    /// is written twice.
    /// </summary>
    public static bool IsLengthened(ReadOnlySpan<char> inWord) =>
        inWord.IndexOfAny(PLAIN) < 0
        && (inWord.Length == 1 || inWord.Length > 2 && char.ToLowerInvariant(inWord[1]) == char.ToLowerInvariant(inWord[2]));

    /// <summary>Whether lengthening could have written a word that has since lost its accents, as a handle does: its second letter is written twice.</summary>
    public static bool IsLengthenedWithoutMarks(ReadOnlySpan<char> inWord) =>
        inWord.Length > 2 && char.ToLowerInvariant(inWord[1]) == char.ToLowerInvariant(inWord[2]);

    /// <summary>The runs of letters in a text, which are the words as <see cref="Lengthen"/> counts them.</summary>
    public static IEnumerable<string> Words(string inText)
    {
        for (int start = 0; start < inText.Length; start++)
        {
            if (!char.IsLetter(inText[start]))
                continue;
            int end = start;
            while (end < inText.Length && char.IsLetter(inText[end]))
                end++;
            yield return inText[start..end];
            start = end;
        }
    }
}
