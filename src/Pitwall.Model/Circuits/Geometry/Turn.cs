namespace Pitwall.Model.Circuits.Geometry;

/// <summary>A circle that the road wraps round, as a belt wraps a pulley. Layouts share turns, and may use more or less of each.</summary>
public sealed record Turn(string name, bool isLeft, float radius, Vector3 centre)
{
    /// <summary>How far to the left of the road the centre lies.</summary>
    private float signedRadius => isLeft ? radius : -radius;

    /// <summary>The place on the circle where a car has that heading.</summary>
    public Vector3 GetPoint(Vector3 inHeading) => centre + Vector3.Cross(Vector3.UnitY, inHeading) * signedRadius;

    /// <summary>The heading of the straight that leaves this turn and meets the next.</summary>
    /// <exception cref="InvalidDataException">The circles overlap so that no straight joins them.</exception>
    public Vector3 GetHeadingTo(Turn inNext)
    {
        Vector3 between = inNext.centre - centre;
        float sine = (inNext.signedRadius - signedRadius) / between.Length();
        if (!(MathF.Abs(sine) <= 1))
            throw new InvalidDataException($"no straight fits between '{name}' and '{inNext.name}'");
        return PathUtility.TurnRight(Vector3.Normalize(between), float.RadiansToDegrees(MathF.Asin(sine)));
    }
}
