/*
 * Checks that FrameBeat holds frames to a beat of 30 a second. Play simulates six seconds of
 * frames with given costs and returns when each began, so no real time passes and the results are
 * exact.
 */
namespace Pitwall.Engine.Tests.Timing;

public class FrameBeatTests
{
    private const double BEAT = 1.0 / 30.0;
    private const double SECONDS = 6.0;

    /// <summary>
    /// Costs of 40 and 20 ms average 30, under the beat's 33.3, so the short frame makes up for the
    /// long one; at 50 ms each, only 20 a second fit.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10.0 }, 30.0)]
    [InlineData(new[] { 40.0, 20.0 }, 30.0)]
    [InlineData(new[] { 45.0, 15.0, 30.0, 33.0 }, 30.0)]
    [InlineData(new[] { 50.0 }, 20.0)]
    public void FramesKeepToTheBeatWheneverTheyCostLessOnAverageAndNeverOutrunIt(double[] inMilliseconds, double inFramesASecond)
    {
        List<double> starts = Play(frame => inMilliseconds[frame % inMilliseconds.Length] / 1000.0);
        Assert.InRange(starts.Count / SECONDS, inFramesASecond - 0.2, inFramesASecond + 0.2);
    }

    [Fact]
    public void AHitchMovesTheBeatRatherThanHurryingTheFramesAfterIt()
    {
        const int HITCH = 30;
        List<double> starts = Play(frame => frame == HITCH ? 0.3 : 0.01);
        // The hitch lasts nine beats. Gaps are measured from the first frame after it, and each
        // must be one whole beat, with no burst to catch up.
        Assert.All(starts.Skip(HITCH + 1).Zip(starts.Skip(HITCH + 2), (a, b) => b - a), gap => Assert.Equal(BEAT, gap, 1e-9));
    }

    // As the window runs: a frame begins when it is due, or when the last one has ended if that is later.
    private static List<double> Play(Func<int, double> inCost)
    {
        var beat = new FrameBeat(0.0, BEAT);
        List<double> starts = [];
        for (double start = 0.0; start < SECONDS; )
        {
            starts.Add(start);
            // The start is already in the list, so the count less one is this frame's index.
            double end = start + inCost(starts.Count - 1);
            start = Math.Max(end, beat.Next(end));
        }
        return starts;
    }
}
