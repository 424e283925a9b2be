/*
 * Draws the world map from vector layers read out of a text asset, and turns degrees into map
 * units for whatever is placed on it. LoadLayers builds the outlines once, from WarmUp or from the
 * first drawing, and all maps share them. Draw paints the layers straight to the canvas while the
 * view changes, and from a kept image once it rests. That image belongs to the widget, which
 * disposes of it when the view changes or the widget is disabled.
 */
using System.Globalization;
using SkiaSharp;

namespace Pitwall.View.Cars.Network;

/// <summary>The world at night, larger than any window. It is drawn from outlines, so that only what is in view costs anything.</summary>
public sealed class WorldMap : Widget
{
    private const float GRATICULE_DEGREES = 15f;
    private const float CORNER_RADIUS = 9f;
    private const float SHELF_WIDTH = 44f;
    private const float PEAK_SPACING = 34f;

    private static readonly Vector2 sNorthWest = new(-185f, 88f);
    private static readonly Vector2 sSouthEast = new(215f, -68f);
    /// <summary>
    /// The north scale is negative because map units count downwards from the northern edge.
    /// </summary>
    private static readonly Vector2 sUnitsPerDegree = new(12f, -14f);
    private static readonly Vector2 sCliff = new(0f, 7f);
    private static readonly Color sSea = Color.Hex("0d1b30");
    /// <summary>
    /// DrawWorld tells the unsmoothed layers by colour: this one, sCliffFace, sForest and sDesert.
    /// Another layer given one of these colours would lose its smoothing too.
    /// </summary>
    private static readonly Color sShallows = Color.Hex("12263f");
    private static readonly Color sCliffFace = Color.Hex("091322");
    private static readonly Color sForest = Color.Hex("24504c");
    private static readonly Color sDesert = Color.Hex("565a50");
    /// <summary>
    /// Lazy runs LoadLayers once even if two threads ask together, so a drawing that starts during
    /// WarmUp waits for that result.
    /// </summary>
    private static readonly Lazy<(SKPath outline, Color color)[]> sLayers = new(LoadLayers);

    private (SKMatrix matrix, Vector2 pixels) mLastView;
    private SKImage? mStill;

    public WorldMap()
    {
        // The south-east corner projects to 400 × 12 by 156 × 14, so the map is 4800 by 2184
        // units.
        Vector2 size = Project(sSouthEast);
        this.Size(size.X, size.Y).Fill(sSea).ignoresPointer = true;
    }

    /// <summary>Cutting the coasts out is slow enough to be felt, so it can be done beforehand on a worker.</summary>
    public static void WarmUp() => _ = sLayers.Value;

    /// <summary>From degrees east and north to map units.</summary>
    public static Vector2 Project(Vector2 inDegrees) => (inDegrees - sNorthWest) * sUnitsPerDegree;

    /// <summary>From degrees east and north to shares of the map.</summary>
    public static Vector2 GetPin(Vector2 inDegrees) => Project(inDegrees) / Project(sSouthEast);

    // The map mostly lies still under nodes that pulse and glow, so its pixels are kept until it moves.
    protected override void Draw(Painter inPainter)
    {
        SKCanvas canvas = inPainter.canvas;
        var view = (matrix: canvas.TotalMatrix, pixels: Stage.instance.size * inPainter.pixelScale);
        // The first frame of a new view is drawn directly, and a still is taken on the next frame
        // if the view is unchanged. A map being dragged therefore never pays for images it would
        // throw away.
        if (view != mLastView)
        {
            mLastView = view;
            DropStill();
            DrawWorld(inPainter);
            return;
        }

        mStill ??= TakeStill(view.matrix, view.pixels);
        // The still is already in window pixels, so the map's matrix would move and scale it a
        // second time. It is put back afterwards for what is drawn next.
        canvas.ResetMatrix();
        canvas.DrawImage(mStill, 0f, 0f, SKSamplingOptions.Default, inPainter.Paint(Color.white));
        canvas.SetMatrix(view.matrix);
    }

    protected override void OnDisable() => DropStill();

    private SKImage TakeStill(SKMatrix inMatrix, Vector2 inPixels)
    {
        using var surface = SKSurface.Create(Stage.PixelFormat(Maths.CeilToInt(inPixels.X), Maths.CeilToInt(inPixels.Y)));
        surface.Canvas.SetMatrix(inMatrix);
        // ScaleX stands for the whole scale, which supposes a view scaled alike both ways and not
        // rotated.
        DrawWorld(new Painter(surface.Canvas, inMatrix.ScaleX));
        return surface.Snapshot();
    }

    private void DropStill()
    {
        mStill?.Dispose();
        mStill = null;
    }

    private void DrawWorld(Painter inPainter)
    {
        // Fills in the sea, so it has to come before the layers.
        base.Draw(inPainter);
        foreach ((SKPath outline, Color color) in sLayers.Value)
        {
            // Smoothing is most of the cost, and shows only where two layers differ strongly.
            using SKPaint paint = inPainter.Paint(color).Clone();
            paint.IsAntialias = color != sShallows && color != sCliffFace && color != sForest && color != sDesert;
            inPainter.canvas.DrawPath(outline, paint);
        }

        Color rule = Theme.Info.WithAlpha(0.06f);
        // Comes to 180 by 210 units. Without Abs the second step would be negative and its loop
        // below would never end.
        Vector2 pitch = Vector2.Abs(GRATICULE_DEGREES * sUnitsPerDegree);
        for (float x = pitch.X / 2f; x < rect.width; x += pitch.X)
            inPainter.Fill(new Rect(x, 0f, 2f, rect.height), rule);
        for (float y = pitch.Y / 2f; y < rect.height; y += pitch.Y)
            inPainter.Fill(new Rect(0f, y, rect.width, 2f), rule);
    }

    private static (SKPath, Color)[] LoadLayers()
    {
        // A line is a layer's name and then its points, parted by single spaces. Lines of the same
        // name gather under one key, and a name that is missing gives an empty layer, not an
        // error.
        ILookup<string, Vector2[]> shapes = Assets
            .ReadText("art/network/world.txt")
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select(line => line.Split(' '))
            .ToLookup(words => words[0], words => Array.ConvertAll(words[1..], ParsePoint));

        SKPath land = Outline(shapes["land"], CORNER_RADIUS);
        // The wide rounding of 72 units can carry a region past the coast, so it is cut back to
        // the land.
        SKPath Region(string inLayer) => Outline(shapes[inLayer], 8f * CORNER_RADIUS).Op(land, SKPathOp.Intersect);
        Vector2[] peaks = [.. shapes["range"].SelectMany(PlacePeaks)];
        // Drawn in this order, from back to front. The land hides the inner half of the shelf and
        // all of the cliff but a strip up to 7 units deep along southern coasts.
        return
        [
            (Shelf(Outline(shapes["land"], 0f)), sShallows),
            (Outline(shapes["land"].Select(coast => Array.ConvertAll(coast, point => point + sCliff)), CORNER_RADIUS), sCliffFace),
            (land, Color.Hex("2b4a54")),
            (Region("forest"), sForest),
            (Region("desert"), sDesert),
            (Region("ice"), Color.Hex("587088")),
            (Outline(shapes["lake"], CORNER_RADIUS), Color.Hex("132841")),
            (Outline(peaks.Select(foot => Slope(foot, -1f)), 0f), Color.Hex("4f7078")),
            (Outline(peaks.Select(foot => Slope(foot, 1f)), 0f), Color.Hex("1d3640")),
        ];
    }

    private static Vector2 ParsePoint(string inPair)
    {
        // East comes before north, and the invariant culture keeps the decimal point a point
        // whatever the player's language.
        float[] degrees = Array.ConvertAll(inPair.Split(','), number => float.Parse(number, CultureInfo.InvariantCulture));
        return Project(new Vector2(degrees));
    }

    private static SKPath Outline(IEnumerable<Vector2[]> inShapes, float inCornerRadius)
    {
        using var builder = new SKPathBuilder();
        foreach (Vector2[] shape in inShapes)
            builder.AddPoly(Array.ConvertAll(shape, point => new SKPoint(point.X, point.Y)), close: true);
        using SKPath sharp = builder.Detach();
        using var rounding = new SKPaint { PathEffect = inCornerRadius > 0f ? SKPathEffect.CreateCorner(inCornerRadius) : null };
        // Works the rounding into the path itself, so it is not computed again at each drawing.
        return rounding.GetFillPath(sharp);
    }

    private static SKPath Shelf(SKPath inLand)
    {
        using var widening = new SKPaint
        {
            IsStroke = true,
            StrokeWidth = SHELF_WIDTH,
            StrokeJoin = SKStrokeJoin.Round,
        };
        // A stroke of 44 units reaches 22 to either side of the coast. Simplify merges the places
        // where it overlaps itself.
        return widening.GetFillPath(inLand).Simplify();
    }

    // Peaks stand a little to either side of their line, in turn.
    private static IEnumerable<Vector2> PlacePeaks(Vector2[] inRange) =>
        inRange
            .Zip(inRange.Skip(1))
            .SelectMany(leg =>
            {
                // A leg of 100 units gets 2 peaks, at its start and its middle; a short one still
                // gets 1. The end is left out because the next leg starts there, so two legs don't
                // both put a peak on their shared point.
                int count = Math.Max(1, (int)(Vector2.Distance(leg.First, leg.Second) / PEAK_SPACING));
                return Enumerable.Range(0, count).Select(step => Vector2.Lerp(leg.First, leg.Second, step / (float)count));
            })
            .Select((foot, index) => foot + new Vector2(index % 2 == 0 ? 8f : -8f));

    /// <summary>
    /// One face of a peak: -1 gives the left, 1 the right. The top and the corner at 3, 8 are the
    /// same for both, so the faces meet without a gap.
    /// </summary>
    private static Vector2[] Slope(Vector2 inFoot, float inSide) =>
        [inFoot + new Vector2(0f, -20f), inFoot + new Vector2(17f * inSide, 6f), inFoot + new Vector2(3f, 8f)];
}
