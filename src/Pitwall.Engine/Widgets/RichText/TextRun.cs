namespace Pitwall.Engine.Widgets.RichText;

/// <summary>A stretch of text in one look, or an inline icon.</summary>
internal sealed record TextRun(string text, Typeface face, float size, TextRun.Casing casing)
{
    public enum Casing
    {
        AsWritten,
        Upper,
        Lower,
    }

    public Color? color { get; init; }
    public float alpha { get; init; } = 1f;
    public Glyph? icon { get; init; }

    public TextRun Showing(string inText) =>
        this with
        {
            text = casing switch
            {
                Casing.Upper => Capitalise(inText),
                Casing.Lower => inText.ToLowerInvariant(),
                _ => inText,
            },
        };

    /// <summary>In capitals, but for the small letters that end a number, as printed headings keep them: 1er, 2e, 3rd.</summary>
    internal static string Capitalise(string inText)
    {
        char[] letters = inText.ToUpperInvariant().ToCharArray();
        bool isEnding = false;
        for (int i = 0; i < letters.Length; i++)
        {
            isEnding = char.IsLetter(inText[i]) ? isEnding : char.IsDigit(inText[i]);
            if (isEnding && char.IsLetter(inText[i]))
                letters[i] = inText[i];
            else if (letters[i] == DOTLESS_I)
                letters[i] = 'I';
        }
        return new string(letters);
    }

    // The program runs without culture data, whose upper case leaves the dotless i of names such as Kılıç as it is.
    private const char DOTLESS_I = '\u0131';

    public float WidthOf(ReadOnlySpan<char> inText, float inScale) =>
        icon != null ? size * inScale * TextBlock.ICON_SIZE : Fonts.Get(face, size * inScale).MeasureText(inText);
}
