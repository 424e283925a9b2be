/*
 * Each call spends exactly one draw of the given generator, so the order of calls shapes later
 * results.
 */
namespace Pitwall.Engine.Numerics.Randomness;

public static class RandomGeneratorExtensions
{
    extension(RandomGenerator inRandom)
    {
        public float Range(float inMin, float inMax) => inMin + (inMax - inMin) * inRandom.NextFloat();

        // The draw stays below 1, so a share of 1 always passes and 0 never does.
        public bool Chance(float inShare) => inRandom.NextFloat() < inShare;

        public T Pick<T>(IReadOnlyList<T> inChoices) => inChoices[inRandom.Next(0, inChoices.Count)];
    }
}
