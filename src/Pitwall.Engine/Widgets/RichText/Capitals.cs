using System.Text;

namespace Pitwall.Engine.Widgets.RichText;

/// <summary>
/// Upper case as the game's languages print it. The program runs without culture data, whose upper case leaves the German
/// sharp s and the dotless i of names such as Kılıç small.
/// </summary>
public static class Capitals
{
    private const char SHARP_S = 'ß';
    private const char DOTLESS_I = '\u0131';

    /// <summary>Every letter raised: Straße as STRASSE, Kılıç as KILIÇ.</summary>
    public static string Of(string inText) => Raise(inText, inKeepsEndings: false);

    /// <summary>In capitals, but for the small letters that end a number, as printed headings keep them: 1er, 2e, 3rd.</summary>
    public static string KeepingEndings(string inText) => Raise(inText, inKeepsEndings: true);

    private static string Raise(string inText, bool inKeepsEndings)
    {
        var shown = new StringBuilder(inText.Length + 4);
        bool isEnding = false;
        foreach (char letter in inText)
        {
            isEnding = char.IsLetter(letter) ? isEnding : char.IsDigit(letter);
            if (inKeepsEndings && isEnding && char.IsLetter(letter))
                shown.Append(letter);
            else if (letter == SHARP_S)
                shown.Append("SS");
            else
                shown.Append(letter == DOTLESS_I ? 'I' : char.ToUpperInvariant(letter));
        }
        return shown.ToString();
    }
}
