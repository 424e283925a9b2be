using System.Globalization;
using SkiaSharp;

namespace Pitwall.View.Kit.Art.Logos;

/// <summary>
/// A way of setting a name beside a mark 100 high: a large line, and a small spaced one beneath it; or a name too long for one line,
/// on two lines of one size. A name wider than a logo can take, one long word that cannot break, is set smaller, whole.
/// </summary>
public sealed record Lettering(Typeface face, float size, float tracking, float stretch, Func<string, string> casing, bool hasRule = false)
{
    /// <summary>Where a name set on two lines breaks.</summary>
    public const char LINE_BREAK = '\n';

    private const float SUB_SIZE = 21f;
    private const float SUB_TRACKING = 4f;

    // Two lines of a name take the height of the large line and the small one.
    private const float TWO_LINE_SCALE = 0.7f;
    private const float TWO_LINE_GAP = 0.4f;

    // Beside the mark, the widest a name is set: a logo never grows beyond about five and a half times its height.
    private const float MAX_NAME_WIDTH = 428f;

    // csharpier-ignore
    private static readonly Dictionary<string, Lettering> sStyles = new()
    {
        //               Face                  Size  Tracking  Stretch  Casing
        ["racer"]   = new(Typeface.BlackItalic, 54f, -1f,      1.05f,   Capitals.Of),
        ["heavy"]   = new(Typeface.Black,       60f, 0f,       0.82f,   Capitals.Of),
        ["wide"]    = new(Typeface.Bold,        40f, 3f,       1.25f,   Capitals.Of),
        ["light"]   = new(Typeface.Light,       48f, 5f,       1f,      Capitals.Of),
        ["lower"]   = new(Typeface.Black,       60f, -2f,      1f,      name => name.ToLowerInvariant()),
        ["classic"] = new(Typeface.BoldItalic,  54f, 0f,       0.95f,   name => name, hasRule: true),
    };

    private static SKFont subFont => Fonts.Get(Typeface.Bold, SUB_SIZE);

    public static Lettering Named(string inName) => sStyles[inName];

    public float Width(string inName, string inSubName)
    {
        string[] lines = inName.Split(LINE_BREAK);
        return MathF.Max(
                MathF.Min(NameWidth(lines, NameFont(lines)), MAX_NAME_WIDTH),
                Run(null, Capitals.Of(inSubName), subFont, SUB_TRACKING, default)
            ) + 6f;
    }

    public void Draw(Painter inPainter, Vector2 inLeftMiddle, string inName, string inSubName, Color inSubColor)
    {
        if (inName.Split(LINE_BREAK) is [var first, var second])
        {
            DrawTwoLines(inPainter, inLeftMiddle, first, second);
            return;
        }
        SKFont font = Fonts.Get(face, size);
        float scale = Fit([inName], font);
        bool hasSub = inSubName.Length > 0;
        float baseline = hasSub ? 2f : scale * font.Metrics.CapHeight / 2f;
        inPainter.canvas.Save();
        inPainter.canvas.Translate(inLeftMiddle + new Vector2(0f, baseline));
        if (hasRule && !hasSub)
            inPainter.Fill(new Rect(0f, 16f * scale, Width(inName, "") - 10f, 4f), inSubColor);
        inPainter.canvas.Save();
        inPainter.canvas.Translate(0f, 33f);
        Run(inPainter, Capitals.Of(inSubName), subFont, SUB_TRACKING, inSubColor);
        inPainter.canvas.Restore();
        inPainter.canvas.Scale(stretch * scale, scale);
        Run(inPainter, casing(inName), font, tracking, Color.white);
        inPainter.canvas.Restore();
    }

    private void DrawTwoLines(Painter inPainter, Vector2 inLeftMiddle, string inFirst, string inSecond)
    {
        SKFont font = Fonts.Get(face, size * TWO_LINE_SCALE);
        float scale = Fit([inFirst, inSecond], font);
        float capHeight = font.Metrics.CapHeight;
        float step = capHeight * (1f + TWO_LINE_GAP);
        inPainter.canvas.Save();
        inPainter.canvas.Translate(inLeftMiddle + new Vector2(0f, scale * (capHeight - step) / 2f));
        inPainter.canvas.Scale(stretch * scale, scale);
        Run(inPainter, casing(inFirst), font, tracking, Color.white);
        inPainter.canvas.Translate(0f, step);
        Run(inPainter, casing(inSecond), font, tracking, Color.white);
        inPainter.canvas.Restore();
    }

    private SKFont NameFont(string[] inLines) => Fonts.Get(face, inLines.Length > 1 ? size * TWO_LINE_SCALE : size);

    private float NameWidth(string[] inLines, SKFont inFont) =>
        inLines.Max(line => Run(null, casing(line), inFont, tracking, default)) * stretch;

    // How much the name's letters shrink to keep within the widest a name is set.
    private float Fit(string[] inLines, SKFont inFont) => MathF.Min(1f, MAX_NAME_WIDTH / NameWidth(inLines, inFont));

    // Letter by letter from the origin, each with its accents; without a painter it only measures.
    private static float Run(Painter? inPainter, string inText, SKFont inFont, float inTracking, Color inColor)
    {
        float x = 0f;
        TextElementEnumerator letters = StringInfo.GetTextElementEnumerator(Fonts.Drawable(inText));
        while (letters.MoveNext())
        {
            string letter = letters.GetTextElement();
            inPainter?.canvas.DrawText(letter, x, 0f, SKTextAlign.Left, inFont, inPainter.Paint(inColor));
            x += inFont.MeasureText(letter) + inTracking;
        }
        return x;
    }
}
