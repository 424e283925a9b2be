namespace Pitwall.Engine.Rendering;

/// <summary>The four sides of what a view takes in.</summary>
public readonly struct Frustum
{
    private readonly Vector4[] mPlanes;

    public Frustum(Matrix4x4 inViewProjection)
    {
        var columns = Matrix4x4.Transpose(inViewProjection);
        mPlanes = [columns.W + columns.X, columns.W - columns.X, columns.W + columns.Y, columns.W - columns.Y];
    }

    /// <summary>It may say yes to a box just outside a corner, but never says no to one that shows.</summary>
    public bool Touches(Vector3 inMin, Vector3 inMax)
    {
        foreach (Vector4 plane in mPlanes)
        {
            var furthestIn = new Vector4(
                plane.X > 0f ? inMax.X : inMin.X,
                plane.Y > 0f ? inMax.Y : inMin.Y,
                plane.Z > 0f ? inMax.Z : inMin.Z,
                1f
            );
            if (Vector4.Dot(plane, furthestIn) < 0f)
                return false;
        }
        return true;
    }
}
