/*
 * Carries the look that TextBlock measures and draws a stretch of text with, at a size not yet
 * scaled.
 */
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

    /// <summary>
    /// Casing comes before the check against the face, so the letters checked are those shown.
    /// </summary>
    public TextRun Showing(string inText) =>
        this with
        {
            text = Fonts.Drawable(
                casing switch
                {
                    Casing.Upper => Capitals.KeepingEndings(inText),
                    Casing.Lower => inText.ToLowerInvariant(),
                    _ => inText,
                },
                face
            ),
        };

    /// <summary>
    /// An icon's width ignores the text: size 20 at scale 1 gives 23.
    /// </summary>
    public float WidthOf(ReadOnlySpan<char> inText, float inScale) =>
        icon != null ? size * inScale * TextBlock.ICON_SIZE : Fonts.Get(face, size * inScale).MeasureText(inText);
}
