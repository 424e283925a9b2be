namespace Pitwall.Model.Vehicles;

/// <summary>A car's contact circle on the ground plane.</summary>
public sealed class CollisionBounds
{
    private Vector2 mPosition;
    private float mRadius;

    public void SetPosition(Vector3 inPosition) => mPosition = new Vector2(inPosition.X, inPosition.Z);

    public void SetRadius(float inRadius) => mRadius = inRadius;

    public float GetRadius() => mRadius;

    /// <summary>The gap between two circles: negative by the depth of their overlap.</summary>
    public static float GetCollisionResponseMagnitude(CollisionBounds inBounds1, CollisionBounds inBounds2) =>
        Vector2.Distance(inBounds1.mPosition, inBounds2.mPosition) - (inBounds1.mRadius + inBounds2.mRadius);
}
