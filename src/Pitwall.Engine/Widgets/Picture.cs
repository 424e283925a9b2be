namespace Pitwall.Engine.Widgets;

/// <summary>Shows a sprite, as large as fits. Give it a size or let it grow: with only a width or a height, the other follows the sprite.</summary>
public class Picture : Widget
{
    public enum FillMode
    {
        Horizontal,
        Vertical,
        Radial,
    }

    public Picture(Sprite? inSprite = null) => sprite = inSprite;

    public Sprite? sprite
    {
        get;
        set => Relayout(ref field, value);
    }
    public Color tint
    {
        get;
        set => Repaint(ref field, value);
    } = Color.white;

    /// <summary>Fills the whole area, cropping the sprite, rather than fitting inside it.</summary>
    public bool covers
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Where the sprite sits when it does not fill the area.</summary>
    public Anchor gravity
    {
        get;
        set => Repaint(ref field, value);
    } = Anchor.Centre;

    /// <summary>How much is shown: from the left, from the bottom, or clockwise from the top.</summary>
    public float fillAmount
    {
        get;
        set => Repaint(ref field, float.IsFinite(value) ? Maths.Clamp01(value) : 0f);
    } = 1f;
    public FillMode fillMode
    {
        get;
        set => Repaint(ref field, value);
    }

    protected override Vector2 MeasureContent(Vector2 inAvailable)
    {
        float aspect = sprite?.aspect ?? 1f;
        Vector2 own =
            width != null ? inAvailable.X * new Vector2(1f, 1f / aspect)
            : height != null ? inAvailable.Y * new Vector2(aspect, 1f)
            : Vector2.Zero;
        return Vector2.Max(own, base.MeasureContent(inAvailable));
    }

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        if (sprite == null || fillAmount <= 0f)
            return;

        Rect area = bounds.Inset(padding);
        Vector2 size = (covers ? area.Cover(sprite.aspect) : area.Fit(sprite.aspect)).size;
        var target = new Rect(area.position + (area.size - size) * new Vector2((int)gravity % 3, (int)gravity / 3) / 2f, size);
        inPainter.canvas.Save();
        if (covers)
            inPainter.Clip(area, cornerRadius);
        if (fillAmount < 1f)
            ClipToFill(inPainter, target);
        sprite.Draw(inPainter, target, tint);
        inPainter.canvas.Restore();
    }

    private void ClipToFill(Painter inPainter, Rect inTarget)
    {
        if (fillMode == FillMode.Horizontal)
            inPainter.Clip(inTarget with { width = inTarget.width * fillAmount });
        else if (fillMode == FillMode.Vertical)
            inPainter.Clip(inTarget.Inset(new Insets(0f, inTarget.height * (1f - fillAmount), 0f, 0f)));
        else
        {
            Span<Vector2> fan = stackalloc Vector2[10];
            fan[0] = inTarget.centre;
            for (int i = 1; i < fan.Length; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * fillAmount * (i - 1) / (fan.Length - 2));
                fan[i] = inTarget.centre + new Vector2(sin, -cos) * inTarget.size.Length();
            }
            using var path = Painter.PathThrough(fan, inClosed: true);
            inPainter.canvas.ClipPath(path, antialias: true);
        }
    }
}
