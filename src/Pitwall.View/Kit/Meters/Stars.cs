/*
 * Draws two kinds of rating as a row of shapes. Stars paints the same icons in three passes, each
 * clipped to its own level, while Pips lights the dots from first up to, but not including, end.
 * Stars fixes its size when built, so its setters only repaint; the width of Pips follows its
 * count, so both of its show methods go through Relayout.
 */
namespace Pitwall.View.Kit.Meters;

/// <summary>A rating in stars (or any icon), with fractions, over a fainter potential.</summary>
public class Stars : Widget
{
    private readonly float mSize;
    private readonly int mCount;
    private readonly Sprite mSprite;

    public Stars(float inSize = 24f, int inCount = 5, Sprite? inSprite = null)
    {
        (mSize, mCount, mSprite) = (inSize, inCount, inSprite ?? Glyph.Star);
        this.Size(inSize * inCount, inSize);
    }

    public float value
    {
        get;
        set => Repaint(ref field, value);
    }
    public float potential
    {
        get;
        set => Repaint(ref field, value);
    }
    public Color color
    {
        get;
        set => Repaint(ref field, value);
    } = Theme.Warning;

    protected override void Draw(Painter inPainter)
    {
        // The order matters: the faint full row lies at the bottom and the value goes on last,
        // over the potential.
        DrawUpTo(inPainter, mCount, Color.white.WithAlpha(0.16f));
        DrawUpTo(inPainter, potential, color.WithAlpha(0.35f));
        DrawUpTo(inPainter, value, color);
    }

    private void DrawUpTo(Painter inPainter, float inStars, Color inColor)
    {
        inPainter.canvas.Save();
        // The clip makes the fractions: 3.5 stars of 24 clip at 84, so the loop draws four icons
        // and the last is cut in half. Zero draws none, and a level above mCount stops at mCount
        // icons.
        inPainter.Clip(bounds with { width = mSize * inStars });
        for (int i = 0; i < MathF.Min(inStars, mCount); i++)
            inPainter.Draw(mSprite, new Rect(i * mSize, 0f, mSize, mSize), inColor);
        inPainter.canvas.Restore();
    }
}

/// <summary>A row of dots: so many of a few, or the current page.</summary>
public class Pips(Color? inColor = null, float inSize = 12f) : Widget
{
    private (int first, int end, int count) mShown;

    public Color color
    {
        get;
        set => Repaint(ref field, value);
    } = inColor ?? Theme.Accent;

    private float pitch => inSize * 1.6f;

    public void Show(int inLit, int inCount) => Relayout(ref mShown, (0, inLit, inCount));

    /// <summary>
    /// Page 2 of 5 is stored as (2, 3, 5), which lights the third dot alone.
    /// </summary>
    public void ShowOne(int inIndex, int inCount) => Relayout(ref mShown, (inIndex, inIndex + 1, inCount));

    /// <summary>
    /// Five dots of 12 have a pitch of 19.2 and measure 4 * 19.2 + 12 = 88.8. With no dots the sum
    /// is negative, hence the floor at 0.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 inAvailable) => new(MathF.Max(0f, (mShown.count - 1) * pitch + inSize), inSize);

    protected override void Draw(Painter inPainter)
    {
        for (int i = 0; i < mShown.count; i++)
        {
            bool isLit = i >= mShown.first && i < mShown.end;
            inPainter.Circle(
                new Vector2(i * pitch + inSize / 2f, bounds.centre.Y),
                inSize / 2f,
                isLit ? color : Color.white.WithAlpha(0.2f)
            );
        }
    }
}
