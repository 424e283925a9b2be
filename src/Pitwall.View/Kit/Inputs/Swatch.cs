/*
 * Paints a disc with a ring around it, and repaints whenever its colour or its toggle state
 * changes.
 */
namespace Pitwall.View.Kit.Inputs;

/// <summary>A colour that can be picked. It is ringed and ticked while on.</summary>
public sealed class Swatch : Toggle
{
    private const float RING_ROOM = 6f;

    public Swatch(ToggleGroup inGroup, float inSize = Theme.SmallControlHeight)
    {
        group = inGroup;
        this.Size(inSize).Fill(Color.clear, Theme.Round);
    }

    public Color color
    {
        get;
        set => Repaint(ref field, value);
    }

    protected override void OnStateChanged() => Repaint();

    protected override void Draw(Painter inPainter)
    {
        float radius = rect.height / 2f;
        inPainter.Circle(bounds.centre, radius - RING_ROOM, color);
        // When on, the ring is inset by half its width of 3, clear of the disc; when off, a thin
        // outline runs along the disc's own edge.
        inPainter.Circle(bounds.centre, radius - (isOn ? 1.5f : RING_ROOM), isOn ? Theme.Accent : Theme.Track, isOn ? 3f : 1.5f);
        if (isOn)
            inPainter.Draw(Glyph.Check, Rect.Around(bounds.centre, new Vector2(radius)), Theme.InkOn(color));
    }
}
