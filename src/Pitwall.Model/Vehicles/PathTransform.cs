/*
 * Every change of position goes through SetPosition, which passes it on to the contact circle, if
 * there is one, so that the two agree.
 */
namespace Pitwall.Model.Vehicles;

/// <summary>Where a car stands and which way it points.</summary>
public sealed class PathTransform
{
    private Vector3 mPosition;
    private Vector3 mForward = Vector3.UnitZ;
    private CollisionBounds? mCollisionBounds;

    public Vector3 position => mPosition;
    public Vector3 forward => mForward;

    public void SetCollisionBounds(CollisionBounds inBounds)
    {
        mCollisionBounds = inBounds;
        // The circle may arrive after the car was placed, so it is moved there at once.
        inBounds.SetPosition(mPosition);
    }

    public void SetPosition(Vector3 inPosition)
    {
        mPosition = inPosition;
        mCollisionBounds?.SetPosition(inPosition);
    }

    /// <summary>
    /// Any length will do except zero, which cannot be normalised and would give NaN components.
    /// </summary>
    public void SetForward(Vector3 inForward)
    {
        mForward = Vector3.Normalize(inForward);
    }
}
