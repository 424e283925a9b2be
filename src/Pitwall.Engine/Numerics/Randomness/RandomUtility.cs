namespace Pitwall.Engine.Numerics.Randomness;

/// <summary>Draws on the shared generator, or on the one given. Normal samples come from <see cref="EngineRandom"/>.</summary>
public static class RandomUtility
{
    private static readonly Scoped<RandomGenerator> sGlobalRandomInstanceSlot = new(() => new(~Environment.TickCount));
    private static readonly Scoped<RandomGenerator> sPresentationRandomInstanceSlot = new(() => new(Environment.TickCount ^ 0x5EED));

    /// <summary>The game's own stream: whatever the game keeps is drawn from it, and a save keeps where it stood.</summary>
    public static RandomGenerator globalRandomInstance
    {
        get => sGlobalRandomInstanceSlot.value;
    }

    /// <summary>
    /// What is only seen or heard (which clip plays, how a result is staged, a hint) draws from this, so that what a player looks
    /// at, or for how long, never moves the game's own stream. Nothing that the game keeps may come from it.
    /// </summary>
    public static RandomGenerator presentationRandomInstance
    {
        get => sPresentationRandomInstanceSlot.value;
    }

    /// <summary>Crossed bounds give the maximum.</summary>
    public static float GetRandom(float inMin, float inMax, RandomGenerator? inRandom = null)
    {
        float low = MathF.Min(inMin, inMax);
        return low + (inMax - low) * GetRandom01(inRandom);
    }

    /// <summary>The maximum is excluded. Crossed bounds give the maximum.</summary>
    public static int GetRandom(int inMin, int inMax, RandomGenerator? inRandom = null) =>
        (inRandom ?? globalRandomInstance).Next(Math.Min(inMin, inMax), inMax);

    public static int GetRandomInc(int inMin, int inMax, RandomGenerator? inRandom = null) =>
        (inRandom ?? globalRandomInstance).Next(Math.Min(inMin, inMax), inMax + 1L);

    public static float GetRandom01(RandomGenerator? inRandom = null) => (inRandom ?? globalRandomInstance).NextFloat();

    public static bool GetCoinFlip(RandomGenerator? inRandom = null) => GetRandom01(inRandom) > 0.5f;

    /// <summary>Draws until a sample is in range, so the range must be one that the distribution reaches.</summary>
    public static float GetClampedNormallyDistributed(float inMean, float inStdDev, float inMin, float inMax) =>
        StatisticsUtility.GetClampedSampleFromDistribution(
            StatisticsUtility.StatisticalDistribution.normal,
            inMean,
            inStdDev,
            inMin,
            inMax,
            int.MaxValue
        );

    /// <summary>Not uniform: the last element always moves.</summary>
    public static void Shuffle<T>(IList<T> inList, RandomGenerator? inRandom = null)
    {
        for (int i = 0; i < inList.Count; i++)
        {
            int other = GetRandom(0, inList.Count - 1, inRandom);
            (inList[i], inList[other]) = (inList[other], inList[i]);
        }
    }
}
