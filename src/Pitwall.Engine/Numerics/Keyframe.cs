namespace Pitwall.Engine.Numerics;

/// <summary>A point of a <see cref="Curve"/>. Tangents are slopes: value per unit of time.</summary>
public struct Keyframe(float inTime, float inValue, float inArriving = 0f, float inLeaving = 0f)
{
    public float time = inTime;
    public float value = inValue;
    public float inTangent = inArriving;
    public float outTangent = inLeaving;
}
