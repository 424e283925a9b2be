namespace Pitwall.View.Kit.Meters;

/// <summary>Lines over a ruled area. Points run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public class LineGraph : Widget
{
    private const float LABEL_WIDTH = 64f;
    private const float LABEL_HEIGHT = 28f;

    private Series[] mSeries = [];

    /// <summary>Evenly spaced captions: up the left side, each with a rule, and along the bottom.</summary>
    public string[] valueLabels
    {
        get;
        set => Repaint(ref field, value);
    } = [];
    public string[] timeLabels
    {
        get;
        set => Repaint(ref field, value);
    } = [];

    /// <summary>How much of the lines is drawn, from the left: for animation.</summary>
    public float reveal
    {
        get;
        set => Repaint(ref field, value);
    } = 1f;

    private Rect plot =>
        bounds.Inset(new Insets(valueLabels.Length > 0 ? LABEL_WIDTH : 8f, 10f, 16f, timeLabels.Length > 0 ? LABEL_HEIGHT : 10f));

    public void Show(params Series[] inSeries) => Repaint(ref mSeries, inSeries);

    /// <summary>Where a point of the graph is in this widget.</summary>
    public Vector2 Locate(Vector2 inPoint) => plot.position + plot.size * new Vector2(inPoint.X, 1f - inPoint.Y);

    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        TextStyle style = Theme.Caption with { size = 14f };
        foreach (var (i, text) in valueLabels.Index())
        {
            Vector2 at = Locate(new Vector2(0f, i / MathF.Max(1f, valueLabels.Length - 1)));
            inPainter.Line(at, at with { X = plot.right }, Theme.Track, 1f);
            inPainter.Text(text, at - new Vector2(Theme.SmallGap, 0f), style, Align.End);
        }
        foreach (var (i, text) in timeLabels.Index())
            inPainter.Text(text, Locate(new Vector2(i / MathF.Max(1f, timeLabels.Length - 1), 0f)) + new Vector2(0f, 18f), style);

        inPainter.canvas.Save();
        inPainter.Clip(bounds with { width = Maths.Lerp(plot.x, rect.width, reveal) });
        foreach (Series series in mSeries.Where(series => series.points.Count > 0))
            DrawSeries(inPainter, series);
        inPainter.canvas.Restore();
    }

    private void DrawSeries(Painter inPainter, Series inSeries)
    {
        Vector2[] points = [.. inSeries.points.Select(Locate)];
        if (inSeries.isFilled)
            inPainter.Polygon(
                [points[0] with { Y = plot.bottom }, .. points, points[^1] with { Y = plot.bottom }],
                inSeries.color.WithAlpha(0.16f)
            );
        inPainter.Polyline(points, inSeries.color, 3f);
        foreach (Vector2 point in inSeries.hasDots ? points : [])
            inPainter.Circle(point, 5f, inSeries.color);
    }

    public sealed record Series(IReadOnlyList<Vector2> points, Color color, bool isFilled = false, bool hasDots = false);
}
