namespace Pitwall.Model.Vehicles.Paths;

/// <summary>A curve sampled once at even distances, so that following it is a short walk through a table.</summary>
public sealed class PathSpline
{
    public struct SplinePosition
    {
        public int id;
        public Vector3 position;
        public Vector3 forward;
        public Vector3 right;
        public float pathDistance;
    }

    /// <summary>How many samples past the end of its range a search on a loop may run.</summary>
    private const int LOOP_OVERRUN = 10;

    private readonly SplinePosition[] mSplinePositions;

    /// <summary>On a loop, the last sample repeats the first.</summary>
    public PathSpline(CatmullRomSpline inSpline, PathData.Type inType, int inSampleCount)
    {
        type = inType;
        length = inSpline.CalcTotalLength();
        mSplinePositions = new SplinePosition[inSampleCount];
        for (int i = 0; i < inSampleCount; i++)
        {
            float distance = length * ((float)i / (inSampleCount - 1));
            (Vector3 position, Vector3 forward) = inSpline.EvalPositionTangentParametrized(distance);
            mSplinePositions[i] = new SplinePosition
            {
                id = i,
                position = position,
                forward = forward,
                right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward)),
                pathDistance = distance,
            };
        }
        if (inType == PathData.Type.Loop)
            mSplinePositions[^1].position = mSplinePositions[0].position;
    }

    public PathData.Type type { get; }
    public float length { get; }
    public SplinePosition[] splinePositions => mSplinePositions;

    /// <summary>The sample nearest to a distance along the curve, which wraps on a loop and is clamped on a line.</summary>
    public SplinePosition PathDistanceToPosition(float inPathDistance)
    {
        float share = PathUtility.WrapPosition(type, inPathDistance, length) / length;
        return mSplinePositions[Maths.RoundToInt(share * (mSplinePositions.Length - 1))];
    }

    public int FindClosestPointIDToPosition(Vector3 inPosition)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < mSplinePositions.Length; i++)
        {
            float distance = Vector3.DistanceSquared(mSplinePositions[i].position, inPosition);
            if (distance < bestDistance)
                (best, bestDistance) = (i, distance);
        }
        return best;
    }

    /// <summary>
    /// The place on the curve nearest to a point, found by walking forward through a range of samples for as long as they get nearer.
    /// <paramref name="inPreviousPointID"/> is the answer of the last search, or -1.
    /// </summary>
    public SplinePosition FindSplinePositionForPoint(Vector3 inPoint, int inStartID, int inEndID, int inPreviousPointID)
    {
        float DistanceTo(int inID) => Vector3.DistanceSquared(mSplinePositions[inID].position, inPoint);

        bool canResume =
            inPreviousPointID > inStartID
            && inPreviousPointID < inEndID
            && DistanceTo(inPreviousPointID) < DistanceTo(inPreviousPointID - 1);
        int best = canResume ? inPreviousPointID : inStartID;
        int stop = type == PathData.Type.Loop ? inEndID + LOOP_OVERRUN : inEndID;
        float bestDistance = DistanceTo(best);
        for (int id = Step(best, 1); id != stop; id = Step(id, 1))
        {
            float distance = DistanceTo(id);
            if (distance >= bestDistance)
                break;
            (best, bestDistance) = (id, distance);
        }

        SplinePosition result = mSplinePositions[best];
        ref readonly SplinePosition previous = ref mSplinePositions[Step(best, -1)];
        if (previous.id != best)
            result.position = previous.position + previous.forward * Vector3.Dot(inPoint - previous.position, previous.forward);
        return result;
    }

    /// <summary>The degrees that the curve turns through, in either direction, from one sample forward to another.</summary>
    public float GetAngleBetween(int inStartID, int inEndID)
    {
        float angle = 0;
        for (int id = inStartID; id != inEndID; id = Step(id, 1))
            angle += MathF.Abs(PathUtility.SignedAngle(mSplinePositions[id].forward, mSplinePositions[Step(id, 1)].forward));
        return angle;
    }

    private int Step(int inID, int inSteps) => PathUtility.CalculatePathIndex(inID + inSteps, mSplinePositions.Length, type);
}
