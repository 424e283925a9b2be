namespace Pitwall.Engine.Widgets;

/// <summary>A widget drawn by a function of its bounds: graphs, lines, decoration. Call Repaint when what it shows has changed.</summary>
public sealed class Sketch(Action<Painter, Rect> inDraw) : Widget
{
    protected override void Draw(Painter inPainter)
    {
        base.Draw(inPainter);
        inDraw(inPainter, bounds.Inset(padding));
    }
}
