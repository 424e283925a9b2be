namespace Pitwall.Engine.Rendering.Textures;

/// <summary>One region of an atlas that is being packed: free, taken, or split in two.</summary>
public sealed class BiTexturePackerNode
{
    private (BiTexturePackerNode first, BiTexturePackerNode second)? mChildren;

    private BiTexturePackerNode(AtlasRect inRect) => rect = inRect;

    public AtlasRect rect { get; }

    /// <summary>-1 while nothing has been placed here.</summary>
    public int imageIndex { get; private set; } = -1;

    public static BiTexturePackerNode CreateTextureNode(double inWidth, double inHeight) => new(new AtlasRect(0, 0, inWidth, inHeight));

    /// <summary>Places rectangles in the unit square, largest first. Returns whether all of them fitted.</summary>
    public static bool Pack(IEnumerable<PackableRectangle> inRectangles)
    {
        BiTexturePackerNode root = CreateTextureNode(1, 1);
        return inRectangles.OrderByDescending(rectangle => rectangle.area).Count(rectangle => root.Insert(rectangle) is null) == 0;
    }

    /// <summary>Returns the node that took the rectangle, or none if it does not fit.</summary>
    public BiTexturePackerNode? Insert(PackableRectangle inRectangle)
    {
        if (mChildren is var (first, second))
            return first.Insert(inRectangle) ?? second.Insert(inRectangle);

        var (spareWidth, spareHeight) = (rect.width - inRectangle.width, rect.height - inRectangle.height);
        if (imageIndex != -1 || spareWidth < 0 || spareHeight < 0)
            return null;

        if (spareWidth == 0 && spareHeight == 0)
        {
            (imageIndex, inRectangle.atlasRect) = (inRectangle.index, rect);
            return this;
        }

        mChildren =
            spareWidth > spareHeight
                ? (new(rect with { width = inRectangle.width }), new(rect with { x = rect.x + inRectangle.width, width = spareWidth }))
                : (
                    new(rect with { height = inRectangle.height }),
                    new(rect with { y = rect.y + inRectangle.height, height = spareHeight })
                );
        return Insert(inRectangle);
    }
}
