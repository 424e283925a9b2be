namespace Pitwall.Engine.Numerics.Randomness;

/// <summary>The generator that game code may seed for a moment, to make a person repeatable. Main thread only.</summary>
public static class EngineRandom
{
    private static readonly Scoped<RandomGenerator> sGeneratorSlot = new(() => new(Environment.TickCount));

    // Ids have a stream of their own, so that two things made under the same borrowed seed never share one.
    private static readonly Scoped<RandomGenerator> sIdsSlot = new(() => new() { state = (ulong)DateTime.UtcNow.Ticks });

    private static RandomGenerator sGenerator => sGeneratorSlot.value;
    private static RandomGenerator sIds => sIdsSlot.value;

    public static ulong state
    {
        get => sGenerator.state;
        set => sGenerator.state = value;
    }

    /// <summary>In [0, 1], both ends included.</summary>
    public static float value => sGenerator.NextFloatInclusive();

    public static void Seed(int inSeed) => sGenerator.Seed(inSeed);

    /// <summary>Seeds the generator until the result is disposed, then carries on from where it was.</summary>
    public static SeedScope Borrow(int inSeed)
    {
        var scope = new SeedScope(state);
        Seed(inSeed);
        return scope;
    }

    /// <summary>The maximum is excluded.</summary>
    public static int Range(int inMin, int inMax) => sGenerator.Next(inMin, inMax);

    /// <summary>The maximum is included.</summary>
    public static float Range(float inMin, float inMax) => Maths.Lerp(inMin, inMax, value);

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        System.Buffers.Binary.BinaryPrimitives.WriteUInt128LittleEndian(bytes, new UInt128(sIds.NextBits(), sIds.NextBits()));
        return new Guid(bytes);
    }

    internal static void SeedIds(ulong inState) => sIds.state = inState;

    public readonly struct SeedScope(ulong inSavedState) : IDisposable
    {
        public void Dispose() => state = inSavedState;
    }
}
