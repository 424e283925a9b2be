namespace Pitwall.Model.Circuits.Geometry;

/// <summary>The part of a turn that one layout drives.</summary>
public sealed record Bend(Turn turn, Vector3 entryHeading, Vector3 exitHeading)
{
    /// <summary>Anything more open than this, in metres, is a flat-out kink that gets no number.</summary>
    private const float MAX_CORNER_RADIUS = 245f;

    /// <summary>Degrees turned, from 0 to 360.</summary>
    public float angle { get; } = (PathUtility.SignedAngle(entryHeading, exitHeading) * (turn.isLeft ? -1 : 1) + 360) % 360;

    public float length => float.DegreesToRadians(angle) * turn.radius;
    public bool isCorner => turn.radius < MAX_CORNER_RADIUS;
    public Vector3 entry => turn.GetPoint(entryHeading);
    public Vector3 apex => GetPoint(0.5f);
    public Vector3 exit => turn.GetPoint(exitHeading);

    /// <summary>The middle of the road, from 0 at the entry to 1 at the exit.</summary>
    public Vector3 GetPoint(float inShare) => turn.GetPoint(PathUtility.TurnRight(entryHeading, inShare * (turn.isLeft ? -angle : angle)));
}
