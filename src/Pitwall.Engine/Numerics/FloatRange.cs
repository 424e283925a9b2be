/*
 * Blends between two bounds, with the time clamped to 0..1 and crossed bounds allowed.
 */
namespace Pitwall.Engine.Numerics;

public sealed class FloatRange
{
    public float min;
    public float max;

    public FloatRange() { }

    public FloatRange(float inMin, float inMax) => (min, max) = (inMin, inMax);

    public float GetValue(float inTime) => Maths.Lerp(min, max, inTime);
}
