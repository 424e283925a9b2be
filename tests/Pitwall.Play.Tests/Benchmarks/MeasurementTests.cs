/*
 * Checks when a Measurement counts as missed, by its value, target, direction and tolerance, and
 * that a bench run which matches no benchmark exits with 1.
 */
using Pitwall.Tools.Benchmarks;

namespace Pitwall.Play.Tests.Benchmarks;

/// <summary>A figure that bench prints beside a target fails the run when it misses, and so does one that it could not measure.</summary>
public sealed class MeasurementTests
{
    /// <summary>
    /// NaN stands for a value not taken, a target not set or a tolerance not given. A tolerance
    /// makes the target two-sided: 28.5 misses 30 by more than 1 although lower is better, while 31
    /// is just within it.
    /// </summary>
    [Theory]
    [InlineData(7.9, 8.0, false, double.NaN, false)]
    [InlineData(8.1, 8.0, false, double.NaN, true)]
    [InlineData(double.NaN, 8.0, false, double.NaN, true)]
    [InlineData(double.NaN, double.NaN, false, double.NaN, false)]
    [InlineData(500.0, double.NaN, false, double.NaN, false)]
    [InlineData(23.0, 24.0, true, double.NaN, true)]
    [InlineData(25.0, 24.0, true, double.NaN, false)]
    [InlineData(28.5, 30.0, false, 1.0, true)]
    [InlineData(31.0, 30.0, false, 1.0, false)]
    public void AFigureMissesItsTargetOrWasNeverTaken(
        double inValue,
        double inTarget,
        bool isHigherBetter,
        double inTolerance,
        bool inIsMissed
    )
    {
        var figure = new Measurement("a figure", inValue, "ms", inTarget, isHigherBetter) { tolerance = inTolerance, load = 0 };
        Assert.Equal(inIsMissed, figure.isMissed);
    }

    [Fact]
    public void ARunThatMeasuredNothingFails() => Assert.Equal(1, new BenchCommand().Parse(["--only", "Nonesuch"]).Invoke());
}
