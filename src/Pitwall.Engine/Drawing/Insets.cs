/*
 * Holds the space to take off each side of a rectangle; a single number, 4 say, sets all four.
 */
namespace Pitwall.Engine.Drawing;

public readonly record struct Insets(float left, float top, float right, float bottom)
{
    public Insets(float inHorizontal, float inVertical)
        : this(inHorizontal, inVertical, inHorizontal, inVertical) { }

    public Vector2 total => new(left + right, top + bottom);

    public static implicit operator Insets(float inAll) => new(inAll, inAll);
}
