/*
 * The constructor turns each pair of neighbouring points into a cubic segment and adds up the
 * segment lengths. A lookup finds the segment that holds the wanted distance by binary search,
 * converts the rest of the distance into the segment's t, and evaluates position and direction
 * there. The conversion is needed because equal steps of t do not cover equal distances.
 */
namespace Pitwall.Model.Vehicles.Paths;

/// <summary>A uniform Catmull-Rom curve through control points, addressed by distance along it.</summary>
public sealed class CatmullRomSpline
{
    private const int MAX_ITERATIONS = 32;
    private const float LENGTH_TOLERANCE = 0.0001f;

    // Five-point Gauss-Legendre quadrature on -1..1.
    private static readonly float[] sRoots = [-0.90617985f, -0.53846931f, 0f, 0.53846931f, 0.90617985f];
    /// <summary>
    /// They add up to 2, the width of the interval, and pair with sRoots by index.
    /// </summary>
    private static readonly float[] sWeights = [0.23692689f, 0.47862867f, 0.56888889f, 0.47862867f, 0.23692689f];

    private readonly ItemData[] mSegments;
    /// <summary>
    /// Distance at the start of each segment, with the total length as one extra entry at the end.
    /// Starts at 0 and does not decrease, as the binary search requires.
    /// </summary>
    private readonly float[] mAccumulatedLengths;

    public CatmullRomSpline(IReadOnlyList<Vector3> inPoints, PathData.Type inType)
    {
        Vector3 Point(int inIndex) => inPoints[PathUtility.CalculatePathIndex(inIndex, inPoints.Count, inType)];

        // Five points make five segments on a loop, where the last leads back to the first, and
        // four on a line.
        mSegments = new ItemData[inType == PathData.Type.Loop ? inPoints.Count : inPoints.Count - 1];
        mAccumulatedLengths = new float[mSegments.Length + 1];
        for (int i = 0; i < mSegments.Length; i++)
        {
            // A segment runs from point i to i + 1; the outer two shape its ends. Their indices
            // can lie outside the list, which Point resolves by path type.
            mSegments[i] = ItemData.Through(Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            mAccumulatedLengths[i + 1] = mAccumulatedLengths[i] + mSegments[i].EvalLength(1);
        }
    }

    public int SegmentCount => mSegments.Length;

    public float CalcTotalLength() => mAccumulatedLengths[^1];

    public (Vector3 Position, Vector3 Tangent) EvalPositionTangentParametrized(float inLength)
    {
        int found = Array.BinarySearch(mAccumulatedLengths, inLength);
        // A miss returns the complement of the next larger entry, so one less is the segment. With
        // lengths 0, 10, 25 a distance of 12 gives segment 1, 2 units in. The clamp keeps
        // distances below 0 or at 25 and above on the first or last segment.
        int index = Math.Clamp(found >= 0 ? found : ~found - 1, 0, mSegments.Length - 1);
        float start = mAccumulatedLengths[index];

        ItemData segment = mSegments[index];
        float time = segment.LengthToTime(inLength - start, mAccumulatedLengths[index + 1] - start);
        return (segment.EvalPosition(time), segment.EvalTangent(time));
    }

    /// <summary>One segment: the cubic A + Bt + Ct² + Dt³, for t from 0 to 1.</summary>
    private readonly record struct ItemData(Vector3 A, Vector3 B, Vector3 C, Vector3 D)
    {
        /// <summary>
        /// At t = 0 this gives inStart and at t = 1 inEnd. The slope at inStart is half the step
        /// from inBefore to inEnd, which the previous segment shares at its end, so the joints are
        /// smooth.
        /// </summary>
        public static ItemData Through(Vector3 inBefore, Vector3 inStart, Vector3 inEnd, Vector3 inAfter) =>
            new(
                inStart,
                0.5f * (inEnd - inBefore),
                inBefore - 2.5f * inStart + 2f * inEnd - 0.5f * inAfter,
                0.5f * (3f * (inStart - inEnd) + inAfter - inBefore)
            );

        public Vector3 EvalPosition(float inTime) => A + inTime * (B + inTime * (C + inTime * D));

        public Vector3 EvalTangent(float inTime) => Vector3.Normalize(EvalFirstDerivative(inTime));

        /// <summary>
        /// Integrates speed over time from 0 to inEndTime. The roots are moved from -1..1 to that
        /// range, and the sum is scaled by half its width.
        /// </summary>
        public float EvalLength(float inEndTime)
        {
            float halfTime = inEndTime / 2;
            float sum = 0;
            for (int i = 0; i < sRoots.Length; i++)
                sum += sWeights[i] * EvalSpeed(halfTime * (sRoots[i] + 1));
            return sum * halfTime;
        }

        /// <summary>Newton's method, falling back on bisection whenever it leaves the bracket.</summary>
        public float LengthToTime(float inLength, float inSegmentLength)
        {
            // The first guess assumes constant speed: 4 units into a segment of 10 gives 0.4.
            // Distances outside the segment end up at 0 or 1, which need no search.
            float time = Maths.Clamp01(inLength / inSegmentLength);
            if (time is 0 or 1)
                return time;

            (float lower, float upper) = (0, 1);
            for (int i = 0; i < MAX_ITERATIONS; i++)
            {
                float error = EvalLength(time) - inLength;
                if (MathF.Abs(error) <= LENGTH_TOLERANCE)
                    break;
                (lower, upper) = error > 0 ? (lower, time) : (time, upper);
                // If 0.4 proves 1 unit too far at a speed of 10, the next guess is 0.3. A speed of
                // zero gives no usable candidate, and the middle of the bracket is taken instead.
                float candidate = time - error / EvalSpeed(time);
                time = candidate > lower && candidate < upper ? candidate : (lower + upper) / 2;
            }
            return time;
        }

        private Vector3 EvalFirstDerivative(float inTime) => B + inTime * (2f * C + 3f * inTime * D);

        private float EvalSpeed(float inTime) => EvalFirstDerivative(inTime).Length();
    }
}
