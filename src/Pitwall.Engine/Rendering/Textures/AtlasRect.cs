namespace Pitwall.Engine.Rendering.Textures;

/// <summary>A region of an atlas, in fractions of its side.</summary>
public readonly record struct AtlasRect(double x, double y, double width, double height)
{
    /// <summary>From a place in the region's own picture to the same place in the atlas.</summary>
    public Vector2 TransformUV(Vector2 inUV) => new((float)(x + inUV.X * width), (float)(y + inUV.Y * height));
}

/// <summary>A picture that wants a place in an atlas. The index is the caller's own.</summary>
public sealed class PackableRectangle(int inIndex, double inWidth, double inHeight)
{
    public int index { get; } = inIndex;
    public double width { get; } = inWidth;
    public double height { get; } = inHeight;
    public double area => width * height;

    /// <summary>All zero until it has been placed.</summary>
    public AtlasRect atlasRect { get; set; }
}
