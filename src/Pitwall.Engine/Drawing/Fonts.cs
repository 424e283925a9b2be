using System.Buffers;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Pitwall.Engine.Drawing;

/// <summary>The faces that ship with the game, named as their files are. System fonts are never used.</summary>
public enum Typeface
{
    Light,
    Regular,
    Italic,
    Medium,
    Bold,
    BoldItalic,
    Black,
    BlackItalic,
}

public static class Fonts
{
    private static readonly Dictionary<Typeface, SKTypeface> sFaces = [];
    private static readonly Dictionary<(Typeface, float), SKFont> sFonts = [];
    private static readonly Lock sLock = new();

    /// <summary>The font is shared: do not change or dispose of it.</summary>
    public static SKFont Get(Typeface inFace, float inSize)
    {
        float size = MathF.Round(inSize * 4f) / 4f;
        using Lock.Scope held = sLock.EnterScope();
        if (!sFonts.TryGetValue((inFace, size), out SKFont? font))
        {
            font = new SKFont(Load(inFace), size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
            };
            sFonts[(inFace, size)] = font;
        }
        return font;
    }

    /// <summary>
    /// The text as the faces can draw it. Their letters cover the languages of Europe, and every face has the same ones. A letter
    /// written apart from its accents is joined to them (<see cref="Accents"/>), an invisible mark that the faces lack is left
    /// out, and any other letter that they lack (an emoji, a script of elsewhere, half of a broken pair) shows as one replacement
    /// mark, so that a name from elsewhere still shows where each of its letters stands. Skia would draw nothing at all of a line
    /// that holds half a pair.
    /// </summary>
    public static string Drawable(string inText, Typeface inFace = Typeface.Regular)
    {
        if (IsDrawnAsWritten(inText, inFace))
            return inText;

        SKFont font = Get(inFace, 12f);
        var drawable = new StringBuilder(inText.Length);
        TextElementEnumerator letters = StringInfo.GetTextElementEnumerator(inText);
        while (letters.MoveNext())
        {
            string letter = Accents.Join(letters.GetTextElement());
            bool isReplaced = false;
            for (ReadOnlySpan<char> rest = letter; !rest.IsEmpty; )
            {
                bool isWhole = Rune.DecodeFromUtf16(rest, out Rune part, out int read) == OperationStatus.Done;
                if (isWhole && (part.IsAscii || font.ContainsGlyph(part.Value)))
                    drawable.Append(rest[..read]);
                else if ((!isWhole || !IsInvisible(part)) && !isReplaced)
                    (drawable, isReplaced) = (drawable.Append(REPLACEMENT), true);
                rest = rest[read..];
            }
        }
        return drawable.ToString();
    }

    private const char REPLACEMENT = '\uFFFD';

    /// <summary>
    /// Whether the text is drawn just as it is written, as nearly all is: the first two Latin blocks, which most of it keeps to,
    /// are in every face but for their controls. A line may be drawn many times a second, so this goes letter by letter, and
    /// leaves nothing to collect.
    /// </summary>
    internal static bool IsDrawnAsWritten(string inText, Typeface inFace)
    {
        SKFont font = Get(inFace, 12f);
        foreach (char letter in inText)
        {
            if (letter is (> '\u007E' and < '\u00A0') or >= '\u0180' && (char.IsSurrogate(letter) || !font.ContainsGlyph(letter)))
                return false;
        }
        return true;
    }

    // A mark that joins or directs the letters around it, or an accent with no letter to sit on, is never drawn as a letter.
    private static bool IsInvisible(Rune inLetter) =>
        Rune.GetUnicodeCategory(inLetter) is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark;

    private static SKTypeface Load(Typeface inFace)
    {
        if (sFaces.TryGetValue(inFace, out SKTypeface? face))
            return face;
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{inFace}.ttf");
        return sFaces[inFace] = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} is missing or damaged.");
    }
}
