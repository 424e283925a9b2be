/*
 * Sorts its stops once, then walks them to the first one later than the time asked for and blends
 * it with the stop before.
 */
namespace Pitwall.Engine.Numerics;

/// <summary>Colours blended linearly between stops. It holds its first and last colours outside them.</summary>
public sealed class Gradient
{
    private readonly (float time, Color color)[] mStops;

    public Gradient(params IEnumerable<(float time, Color color)> inStops)
    {
        mStops = [.. inStops.OrderBy(stop => stop.time)];
        if (mStops.Length == 0)
            throw new ArgumentException("A gradient needs at least one colour.", nameof(inStops));
    }

    public Color Evaluate(float inTime)
    {
        for (int i = 1; i < mStops.Length; i++)
        {
            var (from, to) = (mStops[i - 1], mStops[i]);
            // Before the first stop InverseLerp clamps to 0 and gives the first colour. Stops that
            // share a time make a hard edge.
            if (inTime < to.time)
                return Color.Lerp(from.color, to.color, Maths.InverseLerp(from.time, to.time, inTime));
        }
        return mStops[^1].color;
    }
}
