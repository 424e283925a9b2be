using SkiaSharp;

namespace Pitwall.Engine.Drawing;

/// <summary>A rectangle in interface units: x to the right, y down.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    public Rect(Vector2 inPosition, Vector2 inSize)
        : this(inPosition.X, inPosition.Y, inSize.X, inSize.Y) { }

    public float right => x + width;
    public float bottom => y + height;
    public Vector2 position => new(x, y);
    public Vector2 size => new(width, height);
    public Vector2 centre => position + size / 2f;

    public static implicit operator SKRect(Rect inRect) => SKRect.Create(inRect.x, inRect.y, inRect.width, inRect.height);

    public static Rect Around(Vector2 inCentre, Vector2 inSize) => new(inCentre - inSize / 2f, inSize);

    public static Rect Between(Vector2 inCorner, Vector2 inOpposite) =>
        new(Vector2.Min(inCorner, inOpposite), Vector2.Abs(inOpposite - inCorner));

    public bool Contains(Vector2 inPoint) => inPoint.X >= x && inPoint.X < right && inPoint.Y >= y && inPoint.Y < bottom;

    public Rect Inset(Insets inBy) =>
        new(x + inBy.left, y + inBy.top, MathF.Max(0f, width - inBy.total.X), MathF.Max(0f, height - inBy.total.Y));

    /// <summary>The common part; it has no area when the two are apart.</summary>
    public Rect Intersect(Rect inOther)
    {
        var from = Vector2.Max(position, inOther.position);
        var to = Vector2.Min(position + size, inOther.position + inOther.size);
        return new Rect(from, Vector2.Max(Vector2.Zero, to - from));
    }

    /// <summary>The smallest rectangle that holds both.</summary>
    public Rect Union(Rect inOther) =>
        Between(Vector2.Min(position, inOther.position), Vector2.Max(position + size, inOther.position + inOther.size));

    /// <summary>The largest centred rectangle of a shape (width over height) that fits inside.</summary>
    public Rect Fit(float inAspect) => Around(centre, MathF.Min(width / inAspect, height) * new Vector2(inAspect, 1f));

    /// <summary>The smallest centred rectangle of a shape that covers this one.</summary>
    public Rect Cover(float inAspect) => Around(centre, MathF.Max(width / inAspect, height) * new Vector2(inAspect, 1f));
}
