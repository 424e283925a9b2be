/*
 * Stores keys sorted by time and interpolates between the two around the time asked for. Linear
 * and Smooth build their curves through Through, which measures the slope on either side of a
 * point and lets a callback turn the pair into tangents. Evaluate then needs only the keys.
 */
namespace Pitwall.Engine.Numerics;

/// <summary>A cubic Hermite curve through keys. It holds its first and last values outside them.</summary>
public sealed class Curve
{
    private Keyframe[] mKeys = [];

    private Curve() { }

    public Curve(params IEnumerable<Keyframe> inKeys) => mKeys = [.. inKeys.OrderBy(key => key.time)];

    public IReadOnlyList<Keyframe> keys => mKeys;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params IEnumerable<(float time, float value)> inPoints) =>
        Through(inPoints, (before, after) => (before ?? 0f, after ?? 0f));

    /// <summary>A smooth curve through the points that never overshoots them.</summary>
    public static Curve Smooth(params IEnumerable<(float time, float value)> inPoints) =>
        Through(
            inPoints,
            (before, after) =>
            {
                // An end point has one slope and borrows it for the missing side. Slopes 2 and 6
                // give 24 / 8 = 3; slopes of opposite sign give 0, which flattens a peak.
                float a = before ?? after ?? 0f;
                float b = after ?? a;
                // The harmonic mean of the two slopes keeps each span monotonic.
                float slope = a * b > 0f ? 2f * a * b / (a + b) : 0f;
                return (slope, slope);
            }
        );

    public float Evaluate(float inTime)
    {
        if (mKeys.Length == 0)
            return 0f;
        // Negated so that a NaN time also returns the first value.
        if (!(inTime > mKeys[0].time))
            return mKeys[0].value;
        if (inTime >= mKeys[^1].time)
            return mKeys[^1].value;

        // The time now lies strictly between the first and last keys, so the search ends inside
        // the array and the span is above zero. Where keys share a time, the later one takes over.
        int next = 1;
        while (mKeys[next].time <= inTime)
            next++;

        (Keyframe from, Keyframe to) = (mKeys[next - 1], mKeys[next]);
        float span = to.time - from.time;
        float t = (inTime - from.time) / span;
        float rest = 1f - t;
        // SmoothStep is the curve with flat tangents; the rest adds the slopes. From 0 to 10 over
        // a span of 2 with both slopes 5, t = 0.25 gives 1.5625 + 0.9375 = 2.5, a straight line.
        return Maths.SmoothStep(from.value, to.value, t) + span * t * rest * (rest * from.outTangent - t * to.inTangent);
    }

    private static Curve Through(IEnumerable<(float time, float value)> inPoints, Func<float?, float?, (float, float)> inTangentsFromSlopes)
    {
        var points = inPoints.OrderBy(point => point.time).ToArray();
        // Null at either end, and between points that share a time, where the division would be by
        // zero.
        float? SlopeAfter(int inIndex) =>
            inIndex < 0 || inIndex + 1 >= points.Length || points[inIndex + 1].time == points[inIndex].time
                ? null
                : (points[inIndex + 1].value - points[inIndex].value) / (points[inIndex + 1].time - points[inIndex].time);

        return new Curve(
            points.Select(
                (point, index) =>
                {
                    (float arriving, float leaving) = inTangentsFromSlopes(SlopeAfter(index - 1), SlopeAfter(index));
                    return new Keyframe(point.time, point.value, arriving, leaving);
                }
            )
        );
    }
}
