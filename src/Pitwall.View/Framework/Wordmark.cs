/*
 * Draws the mark and the name side by side, both sized from the one number given to the
 * constructor.
 */
namespace Pitwall.View.Framework;

/// <summary>The game's name, behind the three leaning bars of its mark.</summary>
public sealed class Wordmark : Row
{
    private const int BARS = 3;

    public Wordmark(float inSize)
        : base(inSize * 0.1f)
    {
        Add(new Sketch(DrawMark).Size(inSize * 0.92f, inSize * 0.72f));
        Add(new Label(Theme.Hero with { size = inSize }, TitleTexts.GameName));
    }

    private static void DrawMark(Painter inPainter, Rect inArea)
    {
        // The lean comes off the width before it is split into three, so the slanted tops stay
        // inside the area: the last bar's top right corner is at 2.8 pitches plus the lean.
        float lean = inArea.height * Theme.Lean;
        float pitch = (inArea.width - lean) / BARS;
        for (int i = 0; i < BARS; i++)
        {
            float left = i * pitch;
            float right = left + pitch * (0.4f + 0.2f * i);
            inPainter.Polygon(
                [new(left + lean, 0f), new(right + lean, 0f), new(right, inArea.height), new(left, inArea.height)],
                Theme.Accent.WithAlpha((i + 1f) / BARS)
            );
        }
    }
}
