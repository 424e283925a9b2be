namespace Pitwall.View.Hub.Title;

/// <summary>A car of one series on the grid at dusk, seen from behind. It fills any window, cropping the scenery and never the car.</summary>
public sealed class StartingGrid : Widget
{
    // In the units of the backdrop, which is wide enough for the widest window and tall enough for the squarest.
    private static readonly Vector2 sSceneSize = new(2400f, 1200f);
    private static readonly Rect sCar = new(1170f, 640f, 680f, 360f);

    public StartingGrid() => clips = true;

    /// <summary>None leaves the grid empty.</summary>
    public Championship.Series? series
    {
        get;
        set => Repaint(ref field, value);
    } = Championship.Series.SingleSeater;

    protected override void Draw(Painter inPainter)
    {
        Rect scene = Rect.Around(bounds.centre, sSceneSize * MathF.Max(1f, (rect.size / sSceneSize).X));
        float zoom = scene.width / sSceneSize.X;
        inPainter.Draw(Sprite.Load("title", "Grid"), scene);

        Sprite? car = series switch
        {
            Championship.Series.SingleSeater => Sprite.Load("title", "SingleSeater"),
            Championship.Series.GT => Sprite.Load("title", "GT"),
            Championship.Series.Endurance => Sprite.Load("title", "Endurance"),
            _ => null,
        };
        if (car is not null)
            inPainter.Draw(car, new Rect(scene.position + sCar.position * zoom, sCar.size * zoom));
    }
}
