/*
 * Measuring and arranging share one pass, Run, so both wrap at the same places when given the same
 * width.
 */
namespace Pitwall.Engine.Widgets.Layout;

/// <summary>Children at their natural size, left to right, wrapping like words.</summary>
public class Flow(float inGap = 0f) : Widget
{
    protected override Vector2 MeasureContent(Vector2 inAvailable) => Run(new Rect(Vector2.Zero, inAvailable), inArranges: false);

    protected override void ArrangeContent(Rect inArea) => Run(inArea, inArranges: true);

    private Vector2 Run(Rect inArea, bool inArranges)
    {
        Vector2 at = Vector2.Zero;
        Vector2 extent = Vector2.Zero;
        foreach (Widget child in shownChildren)
        {
            Vector2 size = child.Measure(new Vector2(inArea.width, float.PositiveInfinity));
            // The first child of a row never wraps, however wide, and half a unit of overflow is
            // tolerated. In width 100 with gap 10, a 40 after a 60 would end at 110, so it wraps.
            if (at.X > 0f && at.X + size.X > inArea.width + 0.5f)
                at = new Vector2(0f, extent.Y + inGap);
            if (inArranges)
                child.Arrange(new Rect(inArea.position + at, size), Vector2.Zero);
            extent = Vector2.Max(extent, at + size);
            at.X += size.X + inGap;
        }
        return extent;
    }
}
