namespace Pitwall.Engine.Widgets;

/// <summary>Shows a sprite, as large as fits. Give it a size or let it grow: with only a width or a height, the other follows the sprite.</summary>
public class Picture : Widget
{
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

    /// <summary>How much is shown, from the left.</summary>
    public float fillAmount
    {
        get;
        set => Repaint(ref field, float.IsFinite(value) ? Maths.Clamp01(value) : 0f);
    } = 1f;

    /// <summary>Where the sprite is drawn, in the widget's own coordinates.</summary>
    public Rect spriteRect
    {
        get
        {
            Rect area = bounds.Inset(padding);
            float aspect = sprite?.aspect ?? 1f;
            Vector2 size = (covers ? area.Cover(aspect) : area.Fit(aspect)).size;
            return new Rect(area.position + (area.size - size) * gravity.Place(), size);
        }
    }

    // A sprite is drawn within the bounds, cropped where it covers them.
    protected override bool turnsWithinItself => shownChildren.Count == 0;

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

        Rect target = spriteRect;
        inPainter.canvas.Save();
        if (covers)
            inPainter.Clip(bounds.Inset(padding), cornerRadius);
        if (fillAmount < 1f)
            inPainter.Clip(target with { width = target.width * fillAmount });
        sprite.Draw(inPainter, target, tint);
        inPainter.canvas.Restore();
    }
}
