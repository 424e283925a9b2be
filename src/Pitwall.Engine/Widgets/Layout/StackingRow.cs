namespace Pitwall.Engine.Widgets.Layout;

/// <summary>
/// A row while its children fit side by side at their natural widths, and a column when they do not, so that a longer word
/// takes a second line rather than being cut.
/// </summary>
public class StackingRow(float inGap = 0f) : LinearLayout(0, inGap)
{
    protected override Vector2 MeasureContent(Vector2 inAvailable)
    {
        axis = FitsSideBySide(inAvailable) ? 0 : 1;
        return base.MeasureContent(inAvailable);
    }

    protected override void ArrangeContent(Rect inArea)
    {
        axis = FitsSideBySide(inArea.size) ? 0 : 1;
        base.ArrangeContent(inArea);
    }

    // Their weights are shares of the width: one under another, each is first as tall as it needs.
    protected override bool GrowsFromNaturalLength(Vector2 inRoom) => axis == 1 || base.GrowsFromNaturalLength(inRoom);

    // Side by side, those that grow share what the others leave by their weights: each must still have its natural width.
    private bool FitsSideBySide(Vector2 inRoom)
    {
        if (!float.IsFinite(inRoom.X))
            return true;
        var open = new Vector2(float.PositiveInfinity, inRoom.Y);
        float room = inRoom.X + 0.5f - gap * Math.Max(0, shownChildren.Count - 1);
        float shares = 0f;
        foreach (Widget child in shownChildren)
        {
            if (child.grow > 0f)
                shares += child.grow;
            else
                room -= child.Measure(open).X;
        }
        return room >= 0f && shownChildren.All(child => child.grow == 0f || child.Measure(open).X <= room * child.grow / shares);
    }
}
