using SkiaSharp;

namespace Pitwall.Engine.Drawing;

/// <summary>Draws shapes, sprites and text in interface units. Angles are degrees, clockwise from twelve o'clock.</summary>
public sealed class Painter(SKCanvas inCanvas, float inPixelScale)
{
    // One for each thread: a circuit's textures are painted on a worker while the loading screen is being drawn.
    private static readonly ThreadLocal<SKPaint> sPaints = new(() =>
        new SKPaint
        {
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        }
    );

    private readonly SKPaint mPaint = sPaints.Value!;

    private static readonly Scoped<Action<DrawnLine>?> sOnTextSlot = new();

    /// <summary>
    /// Raised with every line that <see cref="Text"/> draws, on the thread that draws it, so that a tool can read the words
    /// that no label holds, and see where they lie.
    /// </summary>
    public static event Action<DrawnLine>? OnText
    {
        add => sOnTextSlot.value += value;
        remove => sOnTextSlot.value -= value;
    }

    public SKCanvas canvas { get; } = inCanvas;

    /// <summary>Pixels to an interface unit, leaving out any animated scaling.</summary>
    public float pixelScale { get; } = inPixelScale;

    /// <summary>Whether pictures are drawn. A painter that only traces where things fall leaves them out, sparing their rasterising.</summary>
    public bool drawsPictures { get; init; } = true;

    /// <summary>The widget drawing now, and whether over its children; none while a picture is painted.</summary>
    internal (Widget widget, bool isOverChildren)? drawing { get; set; }

    /// <summary>Multiplies every colour drawn.</summary>
    public float alpha { get; set; } = 1f;

    /// <summary>A shared paint for drawing straight on the canvas, good until the next call: a fill, or a stroke when given a width.</summary>
    public SKPaint Paint(Color inColor, float inStroke = 0f)
    {
        mPaint.Color = ToSkia(inColor with { a = inColor.a * alpha });
        mPaint.IsStroke = inStroke > 0f;
        mPaint.StrokeWidth = inStroke;
        return mPaint;
    }

    public static SKColor ToSkia(Color inColor) => (SKColor)new SKColorF(inColor.r, inColor.g, inColor.b, inColor.a);

    public void Fill(Rect inRect, Color inColor, float inRadius = 0f)
    {
        if (inColor.a <= 0f || inRect.width <= 0f || inRect.height <= 0f)
            return;
        float radius = RadiusWithin(inRect, inRadius);
        canvas.DrawRoundRect(inRect, radius, radius, Paint(inColor));
    }

    /// <summary>A border that lies wholly inside the rectangle.</summary>
    public void Outline(Rect inRect, Color inColor, float inWidth, float inRadius = 0f)
    {
        Rect middle = inRect.Inset(inWidth / 2f);
        float radius = RadiusWithin(middle, MathF.Max(0f, inRadius - inWidth / 2f));
        canvas.DrawRoundRect(middle, radius, radius, Paint(inColor, inWidth));
    }

    public void Circle(Vector2 inCentre, float inRadius, Color inColor, float inStroke = 0f) =>
        canvas.DrawCircle(inCentre, inRadius, Paint(inColor, inStroke));

    public void Arc(Vector2 inCentre, float inRadius, float inFrom, float inSweep, Color inColor, float inStroke)
    {
        if (inSweep != 0f)
            canvas.DrawArc(Rect.Around(inCentre, new Vector2(inRadius * 2f)), inFrom - 90f, inSweep, false, Paint(inColor, inStroke));
    }

    /// <summary>An arc with square ends: a slice of a ring.</summary>
    public void Band(Vector2 inCentre, float inRadius, float inFrom, float inSweep, Color inColor, float inStroke)
    {
        SKPaint paint = Paint(inColor, inStroke);
        paint.StrokeCap = SKStrokeCap.Butt;
        canvas.DrawArc(Rect.Around(inCentre, new Vector2(inRadius * 2f)), inFrom - 90f, inSweep, false, paint);
        paint.StrokeCap = SKStrokeCap.Round;
    }

    public void Line(Vector2 inFrom, Vector2 inTo, Color inColor, float inWidth) => canvas.DrawLine(inFrom, inTo, Paint(inColor, inWidth));

    public void Polyline(ReadOnlySpan<Vector2> inPoints, Color inColor, float inWidth, bool inClosed = false)
    {
        using SKPath path = PathThrough(inPoints, inClosed);
        canvas.DrawPath(path, Paint(inColor, inWidth));
    }

    public void Polygon(ReadOnlySpan<Vector2> inPoints, Color inColor)
    {
        using SKPath path = PathThrough(inPoints, inClosed: true);
        canvas.DrawPath(path, Paint(inColor));
    }

    /// <summary>Fills, or strokes when given a width, a path written in SVG notation.</summary>
    public void Shape(string inPathData, Color inColor, float inStroke = 0f)
    {
        using SKPath path = SKPath.ParseSvgPathData(inPathData) ?? throw new FormatException($"Bad path data: {inPathData}");
        canvas.DrawPath(path, Paint(inColor, inStroke));
    }

    /// <summary>Draws a sprite as large as fits, centred.</summary>
    public void Draw(Sprite inSprite, Rect inArea, Color? inTint = null) =>
        inSprite.Draw(this, inArea.Fit(inSprite.aspect), inTint ?? Color.white);

    /// <summary>One plain line, with the middle of its capitals at the point's height.</summary>
    public void Text(string inText, Vector2 inAt, TextStyle inStyle, Align inAlign = Align.Centre)
    {
        SKTextAlign align = inAlign switch
        {
            Align.Start => SKTextAlign.Left,
            Align.End => SKTextAlign.Right,
            _ => SKTextAlign.Center,
        };
        SKFont font = Fonts.Get(inStyle.face, inStyle.size);
        string text = Fonts.Drawable(Markup.Unescape(inStyle.capitals ? Capitals.KeepingEndings(inText) : inText), inStyle.face);
        float capitals = font.Metrics.CapHeight;
        if (sOnTextSlot.value is { } onText)
            onText(Describe(text, inAt, font.MeasureText(text), capitals, inAlign, inStyle.size));
        canvas.DrawText(text, inAt.X, inAt.Y + capitals / 2f, align, font, Paint(inStyle.color));
    }

    private DrawnLine Describe(string inText, Vector2 inAt, float inWidth, float inCapitals, Align inAlign, float inSize)
    {
        float left = inAlign switch
        {
            Align.Start => inAt.X,
            Align.End => inAt.X - inWidth,
            _ => inAt.X - inWidth / 2f,
        };
        SKMatrix matrix = canvas.TotalMatrix;
        SKRect area = matrix.MapRect(SKRect.Create(left, inAt.Y - inCapitals / 2f, inWidth, inCapitals));
        SKRect clip = canvas.DeviceClipBounds;
        float scale = MathF.Sqrt(MathF.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY)) / pixelScale;
        return new DrawnLine(inText, InUnits(area), InUnits(clip), inSize * scale, drawing?.widget, drawing?.isOverChildren ?? false);
    }

    private Rect InUnits(SKRect inPixels) =>
        new(new Vector2(inPixels.Left, inPixels.Top) / pixelScale, new Vector2(inPixels.Width, inPixels.Height) / pixelScale);

    /// <summary>Cuts whatever the action draws out of the picture so far.</summary>
    public void Erase(Action inDraw)
    {
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        canvas.SaveLayer(eraser);
        inDraw();
        canvas.Restore();
    }

    /// <summary>Confines drawing to a rectangle until the canvas is restored.</summary>
    public void Clip(Rect inRect, float inRadius = 0f)
    {
        if (inRadius <= 0f)
        {
            canvas.ClipRect(inRect);
            return;
        }
        using var shape = new SKRoundRect(inRect, RadiusWithin(inRect, inRadius));
        canvas.ClipRoundRect(shape, antialias: true);
    }

    internal static SKPath PathThrough(ReadOnlySpan<Vector2> inPoints, bool inClosed)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(System.Runtime.InteropServices.MemoryMarshal.Cast<Vector2, SKPoint>(inPoints), inClosed);
        return builder.Detach();
    }

    private static float RadiusWithin(Rect inRect, float inRadius) => MathF.Min(inRadius, MathF.Min(inRect.width, inRect.height) / 2f);
}
