namespace Pitwall.Engine.Numerics.Randomness;

/// <summary>Samples drawn on <see cref="EngineRandom"/>.</summary>
public static class StatisticsUtility
{
    public enum StatisticalDistribution
    {
        normal,
    }

    /// <summary>The sine branch of the Box-Muller transform.</summary>
    public static float GetNormalDistributionSample0Mean1StdDev()
    {
        float u1;
        do u1 = EngineRandom.value;
        while (u1 == 0f); // Its logarithm would be infinite.

        return MathF.Sqrt(-2f * MathF.Log(u1)) * MathF.Sin(MathF.Tau * EngineRandom.value);
    }

    public static float GetNormallyDistributedValue(float inMean, float inStdDev) =>
        GetNormalDistributionSample0Mean1StdDev() * inStdDev + inMean;

    public static float GetSampleFromDistribution(StatisticalDistribution inDistribution, float inMean, float inStdDev) =>
        inDistribution == StatisticalDistribution.normal ? GetNormallyDistributedValue(inMean, inStdDev) : 0f;

    /// <summary>The first sample in range; failing that the last one drawn, or the midpoint if no attempt is allowed.</summary>
    public static float GetClampedSampleFromDistribution(
        StatisticalDistribution inDistribution,
        float inMean,
        float inStdDev,
        float inMin,
        float inMax,
        int inMaxAttempts
    )
    {
        float sample = (inMin + inMax) / 2f;
        for (int attempt = 0; attempt < inMaxAttempts; attempt++)
        {
            sample = GetSampleFromDistribution(inDistribution, inMean, inStdDev);
            if (sample >= inMin && sample <= inMax)
                break;
        }
        return sample;
    }
}
