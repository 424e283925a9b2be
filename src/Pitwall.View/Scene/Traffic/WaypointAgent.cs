/*
 * Moves one prop along a network of waypoints, by a clock of its own that Step advances. Place and
 * heading are worked out afresh from that clock and the current leg, so the bobbing does not add
 * up. On arrival NextWaypoint chooses the next leg and its delay; where there is none, Step leaves
 * the prop still.
 */
namespace Pitwall.View.Scene.Traffic;

/// <summary>Carries a prop from waypoint to waypoint at a steady speed, in metres a second.</summary>
public sealed class WaypointAgent : IMover
{
    private readonly RandomGenerator mRandom;
    private readonly float mSpeed;
    private Waypoint? mDestinationPoint;
    private Quaternion mStartRotation;
    private float mNow;
    private float mDelayStartTime;
    private float mStartTime;

    public WaypointAgent(Prop inProp, Waypoint inOrigin, float inSpeed, RandomGenerator inRandom)
    {
        (prop, originPoint, mSpeed, mRandom) = (inProp, inOrigin, inSpeed, inRandom);
        prop.position = inOrigin.position;
        NextWaypoint(inOrigin);
    }

    public Prop prop { get; }

    /// <summary>The waypoint last left.</summary>
    public Waypoint originPoint { get; private set; }

    /// <summary>How far it bobs, in metres, and how fast, in radians a second.</summary>
    public float sineHeight { get; init; }
    public float sineFrequency { get; init; } = 1f;

    public void Step(float inSeconds)
    {
        mNow += inSeconds;
        if (mDestinationPoint is not { } destination)
            return;

        Vector3 leg = destination.position - originPoint.position;
        // After arriving at 100 s with a delay of 4, the prop is a quarter turned at 101 s.
        // Without orientate it faces the new leg at once.
        float turned = originPoint.orientate && mNow < mStartTime ? Maths.InverseLerp(mDelayStartTime, mStartTime, mNow) : 1f;
        prop.rotation = Quaternion.Slerp(mStartRotation, Quaternion.LookRotation(leg.WithY(0f)), turned);

        float travelled = MathF.Max(mNow - mStartTime, 0f) * mSpeed;
        Vector3 bob = Vector3.Up * MathF.Sin(mNow * sineFrequency) * sineHeight;
        prop.position = Vector3.MoveTowards(originPoint.position, destination.position, travelled) + bob;
        if (travelled >= leg.Length())
            NextWaypoint(destination);
    }

    private void NextWaypoint(Waypoint inDecision)
    {
        // The choice comes before originPoint is overwritten, because the waypoint just left is
        // the one that RandomNoRepeat rules out.
        mDestinationPoint = inDecision.GetNextPoint(originPoint, mRandom);
        (originPoint, mStartRotation, mDelayStartTime) = (inDecision, prop.rotation, mNow);
        mStartTime = mNow + (mDestinationPoint?.GetDelayTime(mRandom) ?? 0f);
    }
}
