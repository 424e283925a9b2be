namespace Pitwall.Engine.Numerics;

/// <summary>The game's numeric conventions. Rounding sends halves to the even neighbour.</summary>
public static class MathsUtility
{
    public const double squareMagnitudeThresholdForSafeNormalize = 1e-10f;

    public static bool ApproximatelyZero(float inValue) => Math.Abs((double)inValue) < 0.00001;

    public static bool Approximately(float inA, float inB, float inTolerance) => MathF.Abs(inA - inB) <= inTolerance;

    public static bool CanBeSafelyNormalized(Vector3 inVector) => inVector.LengthSquared() >= squareMagnitudeThresholdForSafeNormalize;

    /// <summary>Mind the order: the maximum comes first. An empty range gives 1.</summary>
    public static float NormaliseValue(float inValue, float inMax, float inMin) =>
        inMax == inMin ? 1f : Maths.InverseLerp(inMin, inMax, inValue);

    public static int ClampToInt(float inValue, int inMinValue, int inMaxValue) =>
        Maths.Clamp(Maths.RoundToInt(inValue), inMinValue, inMaxValue);

    public static int RoundToNearestThousand(int inValue) => (inValue + 500) / 1000 * 1000;

    public static int RoundToNearestThousand(float inValue) => RoundToNearestThousand(Maths.RoundToInt(inValue));

    public static int RoundToNearestHundredThousands(int inValue)
    {
        int remainder = inValue % 100_000;
        return inValue - remainder + (remainder < 50_000 ? 0 : 100_000);
    }

    public static float RoundToDecimal(float inValue, float inDecimal = 1f) => RoundToScale(inValue, MathF.Pow(10f, inDecimal));

    public static float RoundToScale(float inValue, float inScale) => MathF.Round(inValue * inScale) / inScale;

    /// <summary>Always strictly above the value.</summary>
    public static float NextMultipleOf(float inValue, float inMultiple)
    {
        float step = StepOf(inMultiple);
        return inValue % step == 0f ? inValue + step : step * MathF.Ceiling(inValue / step);
    }

    public static int NextMultipleOf(int inValue, int inMultiple)
    {
        int step = StepOf(inMultiple);
        return inValue % step == 0 ? inValue + step : step * (int)Math.Ceiling((double)inValue / step);
    }

    /// <summary>Always strictly below the value.</summary>
    public static float PreviousMultipleOf(float inValue, float inMultiple) => -NextMultipleOf(-inValue, inMultiple);

    public static int PreviousMultipleOf(int inValue, int inMultiple) => -NextMultipleOf(-inValue, inMultiple);

    public static float NearestMultipleOf(float inValue, float inMultiple) =>
        StepOf(inMultiple) * MathF.Round(inValue / StepOf(inMultiple));

    public static int NearestMultipleOf(int inValue, int inMultiple) =>
        StepOf(inMultiple) * Maths.RoundToInt((float)inValue / StepOf(inMultiple));

    /// <summary>Stepping off either end lands on the other.</summary>
    public static int Wrap(int inValue, int inMin, int inMax) =>
        inValue < inMin ? inMax
        : inValue > inMax ? inMin
        : inValue;

    public static float Wrap(float inValue, float inMin, float inMax)
    {
        float span = inMax - inMin;
        if (inValue < inMin)
            return inValue + span * MathF.Ceiling((inMin - inValue) / span);
        return inValue > inMax ? inValue - span * MathF.Ceiling((inValue - inMax) / span) : inValue;
    }

    public static long Lerp(long inValueA, long inValueB, float inTime)
    {
        double t = Maths.Clamp01(inTime);
        return (long)(inValueB * t + inValueA * (1.0 - t));
    }

    public static float DistanceToRange(float inValue, float inRangeMin, float inRangeMax) =>
        MathF.Abs(inValue - Maths.Clamp(inValue, inRangeMin, inRangeMax));

    /// <summary>Sorts the ranges and merges those that overlap. Ranges that merely touch stay apart.</summary>
    public static void CoalesceRanges(List<(float start, float end)> inRanges)
    {
        inRanges.Sort(static (a, b) => a.start.CompareTo(b.start));
        for (int i = 0; i < inRanges.Count - 1; )
        {
            if (inRanges[i].end > inRanges[i + 1].start)
            {
                inRanges[i] = (inRanges[i].start, MathF.Max(inRanges[i].end, inRanges[i + 1].end));
                inRanges.RemoveAt(i + 1);
            }
            else
                i++;
        }
    }

    public static float Mean(IReadOnlyList<int> inValues) => Mean([.. inValues.Select(value => (float)value)]);

    public static float Mean(IReadOnlyList<float> inValues) =>
        inValues.Count == 0 ? 0f : inValues.Aggregate((total, value) => total + value) / inValues.Count;

    /// <summary>Of the whole population, not of a sample.</summary>
    public static float Variance(IReadOnlyList<int> inValues)
    {
        float mean = Mean(inValues);
        return Mean([.. inValues.Select(value => (value - mean) * (value - mean))]);
    }

    public static float StdDev(IReadOnlyList<int> inValues) => MathF.Sqrt(Variance(inValues));

    /// <summary>The direction should be of unit length. False when the line runs parallel to the plane.</summary>
    public static bool LinePlaneIntersection(
        out Vector3 outIntersection,
        Vector3 inLinePosition,
        Vector3 inLineDirection,
        Vector3 inPlaneNormal,
        Vector3 inPlanePoint
    )
    {
        outIntersection = Vector3.Zero;
        float approach = Vector3.Dot(inLineDirection, inPlaneNormal);
        if (approach == 0f)
            return false;

        outIntersection =
            inLinePosition + inLineDirection.Normalised() * (Vector3.Dot(inPlanePoint - inLinePosition, inPlaneNormal) / approach);
        return true;
    }

    private static T StepOf<T>(T inMultiple)
        where T : INumber<T> => T.IsZero(inMultiple) ? T.One : inMultiple;
}
