namespace Pitwall.Model.Circuits.Geometry;

/// <summary>Where the pits lie along the start straight, in metres from the line.</summary>
public sealed record PitPlan(bool isOnLeft, float entryStart, float laneStart, float laneEnd, float exitEnd)
{
    // Metres from the middle of the track to the middle of the lane, the boxes, the garage doors and the back of the paddock.
    public const float LANE_OFFSET = 18f;
    public const float BOX_OFFSET = 23f;
    public const float GARAGE_DOOR_OFFSET = 28f;
    public const float PADDOCK_DEPTH = 60f;

    /// <summary>A point so far along the straight and so far from it on the side of the pits.</summary>
    public Vector3 GetPoint(float inAlong, float inOffset) => new(inAlong, 0, isOnLeft ? inOffset : -inOffset);

    /// <summary>Whether a point is within a margin of the ground that the garages and the paddock stand on.</summary>
    public bool IsInPaddock(Vector3 inPoint, float inMargin)
    {
        float offset = isOnLeft ? inPoint.Z : -inPoint.Z;
        return offset > LANE_OFFSET
            && offset < PADDOCK_DEPTH + inMargin
            && inPoint.X > laneStart - inMargin
            && inPoint.X < laneEnd + inMargin;
    }
}
