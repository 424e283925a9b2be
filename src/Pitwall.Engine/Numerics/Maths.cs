namespace Pitwall.Engine.Numerics;

/// <summary>Scalar helpers. Rounding sends halves to the even neighbour, and angles are in degrees.</summary>
public static class Maths
{
    public const float DEG_TO_RAD = MathF.PI / 180f;
    public const float RAD_TO_DEG = 180f / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, tolerates crossed bounds: the minimum is tested first.</summary>
    public static T Clamp<T>(T inValue, T inMin, T inMax)
        where T : INumber<T> =>
        inValue < inMin ? inMin
        : inValue > inMax ? inMax
        : inValue;

    public static float Clamp01(float inValue) => Clamp(inValue, 0f, 1f);

    public static float Lerp(float inFrom, float inTo, float inTime) => LerpUnclamped(inFrom, inTo, Clamp01(inTime));

    public static float LerpUnclamped(float inFrom, float inTo, float inTime) => inFrom + (inTo - inFrom) * inTime;

    /// <summary>Where the value lies between the two ends, from 0 to 1; 0 when the ends coincide.</summary>
    public static float InverseLerp(float inFrom, float inTo, float inValue) =>
        inFrom == inTo ? 0f : Clamp01((inValue - inFrom) / (inTo - inFrom));

    public static float SmoothStep(float inFrom, float inTo, float inTime)
    {
        float t = Clamp01(inTime);
        return LerpUnclamped(inFrom, inTo, t * t * (3f - 2f * t));
    }

    public static int RoundToInt(float inValue) => (int)MathF.Round(inValue);

    public static int FloorToInt(float inValue) => (int)MathF.Floor(inValue);

    public static int CeilToInt(float inValue) => (int)MathF.Ceiling(inValue);

    /// <summary>Zero counts as positive.</summary>
    public static float Sign(float inValue) => inValue >= 0f ? 1f : -1f;

    public static float MoveTowards(float inCurrent, float inTarget, float inMaxDelta) =>
        MathF.Abs(inTarget - inCurrent) <= inMaxDelta ? inTarget : inCurrent + Sign(inTarget - inCurrent) * inMaxDelta;

    /// <summary>Equal to within one part in a million.</summary>
    public static bool Approximately(float inA, float inB) =>
        MathF.Abs(inB - inA) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(inA), MathF.Abs(inB)), float.Epsilon * 8f);

    /// <summary>Wraps into 0..length, negative values included.</summary>
    public static float Repeat(float inValue, float inLength) => Clamp(inValue - MathF.Floor(inValue / inLength) * inLength, 0f, inLength);

    /// <summary>The shortest turn from one heading to another, from -180 to 180.</summary>
    public static float DeltaAngle(float inFrom, float inTo)
    {
        float delta = Repeat(inTo - inFrom, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float LerpAngle(float inFrom, float inTo, float inTime) => inFrom + DeltaAngle(inFrom, inTo) * Clamp01(inTime);
}
