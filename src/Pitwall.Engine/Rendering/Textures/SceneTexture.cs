using SkiaSharp;

namespace Pitwall.Engine.Rendering.Textures;

/// <summary>A square, repeating picture for meshes, as red, green, blue and alpha bytes from the top row down.</summary>
public sealed class SceneTexture(int inSize, byte[] inPixels)
{
    public int size { get; } = inSize;
    public byte[] pixels { get; } = inPixels;

    public static SceneTexture Paint(int inSize, Action<Painter> inDraw)
    {
        using var bitmap = new SKBitmap(inSize, inSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        inDraw(new Painter(canvas, 1f));
        return new SceneTexture(inSize, bitmap.Bytes);
    }
}
