namespace Pitwall.Engine.Rendering;

/// <summary>The four sides of what a view takes in. A frame makes one, so it holds its planes itself rather than in an array.</summary>
public readonly struct Frustum
{
    private readonly Vector4 mLeft;
    private readonly Vector4 mRight;
    private readonly Vector4 mBottom;
    private readonly Vector4 mTop;

    public Frustum(Matrix4x4 inViewProjection)
    {
        var columns = Matrix4x4.Transpose(inViewProjection);
        (mLeft, mRight) = (columns.W + columns.X, columns.W - columns.X);
        (mBottom, mTop) = (columns.W + columns.Y, columns.W - columns.Y);
    }

    /// <summary>It may say yes to a box just outside a corner, but never says no to one that shows.</summary>
    public bool Touches(Vector3 inMin, Vector3 inMax) =>
        IsWithin(mLeft, inMin, inMax) && IsWithin(mRight, inMin, inMax) && IsWithin(mBottom, inMin, inMax) && IsWithin(mTop, inMin, inMax);

    private static bool IsWithin(Vector4 inPlane, Vector3 inMin, Vector3 inMax)
    {
        var furthestIn = new Vector4(
            inPlane.X > 0f ? inMax.X : inMin.X,
            inPlane.Y > 0f ? inMax.Y : inMin.Y,
            inPlane.Z > 0f ? inMax.Z : inMin.Z,
            1f
        );
        return !(Vector4.Dot(inPlane, furthestIn) < 0f);
    }
}
