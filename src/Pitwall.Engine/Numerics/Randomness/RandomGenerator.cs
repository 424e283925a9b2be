namespace Pitwall.Engine.Numerics.Randomness;

/// <summary>A SplitMix64 generator. Saves hold seeds, so its sequence must never change.</summary>
public sealed class RandomGenerator
{
    private const int FLOAT_STEPS = 1 << 24;

    public ulong state;

    public RandomGenerator() { }

    public RandomGenerator(int inSeed) => Seed(inSeed);

    public void Seed(int inSeed) => state = (uint)inSeed;

    public ulong NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    /// <summary>In [0, 1). Drawn in single precision, since narrowing a double could round up to 1.</summary>
    public float NextFloat() => (NextBits() >> 40) / (float)FLOAT_STEPS;

    /// <summary>In [0, 1].</summary>
    public float NextFloatInclusive() => (NextBits() >> 40) / (float)(FLOAT_STEPS - 1);

    /// <summary>In [min, max); the minimum when the range is empty.</summary>
    public int Next(int inMin, long inMax) => (int)(inMin + (long)((NextBits() >> 32) * (ulong)Math.Max(inMax - inMin, 0) >> 32));
}
