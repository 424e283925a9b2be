/*
 * Checks that seeded draws are repeatable, finite and within range. EngineRandom holds its state
 * statically, so the tests set, borrow or seed it before they rely on a draw.
 */
namespace Pitwall.Engine.Tests.Numerics;

public class RandomTests
{
    [Fact]
    public void TheSequenceThatSavedSeedsRelyOnNeverChanges()
    {
        var random = new RandomGenerator(0);
        Assert.Equal([0xE220A8397B1DCDAF, 0x6E789E6AA1B965F4], new[] { random.NextBits(), random.NextBits() });
    }

    [Fact]
    public void ABorrowedSeedRepeatsItsDrawsButNotItsIdsAndLeavesNoTrace()
    {
        static (float, Guid) Draw()
        {
            // Disposal comes after the return value is built, so both draws use the borrowed seed
            // and the earlier state is then put back.
            using var seed = EngineRandom.Borrow(7);
            return (EngineRandom.value, EngineRandom.NewGuid());
        }

        ulong before = EngineRandom.state;
        var (first, second) = (Draw(), Draw());

        Assert.Equal(first.Item1, second.Item1);
        Assert.NotEqual(first.Item2, second.Item2);
        Assert.Equal(before, EngineRandom.state);
    }

    [Fact]
    public void ANormalSampleSurvivesADrawOfZero()
    {
        // Adding the subtracted constant to this state wraps round to 0, the state that yields a
        // draw of exactly 0.
        const ulong BEFORE_ZERO = unchecked(0 - 0x9E3779B97F4A7C15);
        EngineRandom.state = BEFORE_ZERO;
        Assert.Equal(0f, EngineRandom.value);

        // The draw above moved the state on, so it is set again; a logarithm of that zero would be
        // infinite.
        EngineRandom.state = BEFORE_ZERO;
        Assert.True(float.IsFinite(StatisticsUtility.GetNormalDistributionSample0Mean1StdDev()));
    }

    [Fact]
    public void IntegerDrawsCoverExactlyTheirRange()
    {
        static int[] Seen(Func<int> inDraw) => [.. Enumerable.Range(0, 200).Select(_ => inDraw()).Distinct().Order()];
        Host.Seed(1);

        Assert.Equal([-1, 0, 1], Seen(() => RandomUtility.GetRandom(-1, 2)));
        Assert.Equal([-1, 0, 1, 2], Seen(() => RandomUtility.GetRandomInc(-1, 2)));
        Assert.Equal([3], Seen(() => RandomUtility.GetRandom(7, 3)));
        // The width of this range overflows an int, so both signs must still turn up.
        Assert.Equal([-1, 1], Seen(() => Math.Sign(EngineRandom.Range(int.MinValue, int.MaxValue))));
    }
}
