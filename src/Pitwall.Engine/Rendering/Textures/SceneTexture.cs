using SkiaSharp;

namespace Pitwall.Engine.Rendering.Textures;

/// <summary>A square, repeating picture for meshes, as red, green, blue and alpha bytes from the top row down.</summary>
public sealed class SceneTexture(int inSize, byte[] inPixels)
{
    private byte[]? mPixels = inPixels;

    public int size { get; } = inSize;

    /// <summary>Throws while they are lent.</summary>
    public byte[] pixels => mPixels ?? throw new InvalidOperationException("The texture's pixels are lent to the graphics card.");

    public bool isLent => mPixels is null;

    /// <summary>Hands the pixels over to a keeper that holds its own copy, the graphics card; the texture holds none until they are given back.</summary>
    public byte[] Lend()
    {
        byte[] lent = pixels;
        mPixels = null;
        return lent;
    }

    public void GiveBack(byte[] inPixels)
    {
        if (!isLent || inPixels.Length != size * size * 4)
            throw new ArgumentException("These are not the texture's lent pixels.");
        mPixels = inPixels;
    }

    public static SceneTexture Paint(int inSize, Action<Painter> inDraw)
    {
        using var bitmap = new SKBitmap(inSize, inSize, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        inDraw(new Painter(canvas, 1f));
        return new SceneTexture(inSize, bitmap.Bytes);
    }
}
