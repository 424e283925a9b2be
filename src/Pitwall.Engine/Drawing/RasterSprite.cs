/*
 * Turns a drawing into an image when first needed, then copies that image to the canvas. Draw
 * works out the size in pixels and asks GetRaster, which on a miss makes room and has Rasterise
 * run the drawing on a surface of its own. A raster sprite met while another is being rasterised
 * skips the cache and goes to the canvas through DrawAsVectors. The byte count must follow each
 * image added or disposed of.
 */
using SkiaSharp;

namespace Pitwall.Engine.Drawing;

/// <summary>A costly drawing, kept as pixels for each size and tint shown. All such pixels share one budget.</summary>
internal sealed class RasterSprite(Vector2 inSize, Action<Painter> inDraw) : Sprite
{
    private const long BUDGET_BYTES = 96L << 20;
    private const int MAX_SIDE = 4096;

    // Each running game keeps its own pixels, since making room disposes of pixels that only their own frame may be drawing.
    private static readonly Scoped<Dictionary<(RasterSprite, int width, int height, Color tint), Raster>> sRastersSlot = new(() => []);

    private static Dictionary<(RasterSprite, int width, int height, Color tint), Raster> sRasters => sRastersSlot.value;
    private static readonly Scoped<long> sBytesSlot = new();
    private static ref long sBytes => ref sBytesSlot.value;
    private static readonly Scoped<bool> sIsRasterisingSlot = new();
    private static ref bool sIsRasterising => ref sIsRasterisingSlot.value;

    public override float aspect => inSize.X / inSize.Y;

    public override void Draw(Painter inPainter, Rect inRect, Color inTint)
    {
        if (!inPainter.drawsPictures)
            return;
        SKCanvas canvas = inPainter.canvas;
        // The painter's alpha goes into the tint here, as DrawAsVectors hands the drawing a new
        // painter whose alpha starts at 1.
        if (sIsRasterising)
        {
            // Part of a larger drawing, whose pixels are the ones worth keeping.
            DrawAsVectors(inPainter, inRect, inTint with { a = inTint.a * inPainter.alpha });
            return;
        }

        // The pixel scale leaves out animated scaling, so a canvas that grows or shrinks keeps
        // using one raster: 100 units at 1.5 give 150 pixels throughout.
        int width = Math.Min(MAX_SIDE, (int)MathF.Round(inRect.width * inPainter.pixelScale));
        int height = Math.Min(MAX_SIDE, (int)MathF.Round(inRect.height * inPainter.pixelScale));
        if (width < 1 || height < 1)
            return;

        // Opacity stays out of the key, so a fade reuses one raster and applies its alpha at the
        // copy.
        SKImage image = GetRaster(width, height, inTint with { a = 1f });
        SKPaint paint = inPainter.Paint(Color.white with { a = inTint.a });
        SKMatrix matrix = canvas.TotalMatrix;
        SKRect target = matrix.MapRect(inRect);
        bool isUpright = matrix is { SkewX: 0f, ScaleX: > 0f, ScaleY: > 0f };
        if (isUpright && MathF.Abs(target.Width - width) < 1f && MathF.Abs(target.Height - height) < 1f)
        {
            // On whole pixels the copy is both sharp and fast.
            canvas.ResetMatrix();
            canvas.DrawImage(image, MathF.Round(target.Left), MathF.Round(target.Top), SKSamplingOptions.Default, paint);
            canvas.SetMatrix(in matrix);
        }
        else
            canvas.DrawImage(image, inRect, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static void MakeRoom()
    {
        // Checked before a new raster is added, so the total can pass the budget by that raster.
        if (sBytes < BUDGET_BYTES)
            return;
        // The least recently drawn go first, half of them and one more: 3 of 5, or the only one.
        foreach (var (key, raster) in sRasters.OrderBy(entry => entry.Value.lastFrame).Take(sRasters.Count / 2 + 1).ToList())
        {
            sBytes -= raster.image.Info.BytesSize;
            raster.image.Dispose();
            sRasters.Remove(key);
        }
    }

    private SKImage GetRaster(int inWidth, int inHeight, Color inTint)
    {
        if (!sRasters.TryGetValue((this, inWidth, inHeight, inTint), out Raster? raster))
        {
            MakeRoom();
            raster = sRasters[(this, inWidth, inHeight, inTint)] = new Raster(Rasterise(inWidth, inHeight, inTint));
            sBytes += raster.image.Info.BytesSize;
        }
        raster.lastFrame = Clock.frameCount;
        return raster.image;
    }

    private SKImage Rasterise(int inWidth, int inHeight, Color inTint)
    {
        using var surface = SKSurface.Create(Stage.PixelFormat(inWidth, inHeight));
        sIsRasterising = true;
        try
        {
            DrawAsVectors(new Painter(surface.Canvas, 1f), new Rect(0f, 0f, inWidth, inHeight), inTint);
        }
        finally
        {
            sIsRasterising = false;
        }
        return surface.Snapshot();
    }

    private void DrawAsVectors(Painter inPainter, Rect inRect, Color inTint)
    {
        SKCanvas canvas = inPainter.canvas;
        using var filter = SKColorFilter.CreateBlendMode(Painter.ToSkia(inTint), SKBlendMode.Modulate);
        using var tint = new SKPaint { ColorFilter = filter };
        // Multiplying by white changes nothing, so it needs no layer; any other tint is applied to
        // the whole layer when it is restored.
        int saved = inTint == Color.white ? canvas.Save() : canvas.SaveLayer(inRect, tint);
        canvas.Translate(inRect.position);
        canvas.Scale(inRect.size / inSize);
        // On a fresh surface, a nominal width of 200 rasterised at 300 pixels gives a pixel scale
        // of 1.5.
        inDraw(new Painter(canvas, canvas.TotalMatrix.ScaleX));
        canvas.RestoreToCount(saved);
    }

    private sealed record Raster(SKImage image)
    {
        public int lastFrame;
    }
}
