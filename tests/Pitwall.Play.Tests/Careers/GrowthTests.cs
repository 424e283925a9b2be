using Pitwall.Tools.Careers;

namespace Pitwall.Play.Tests.Careers;

public sealed class GrowthTests
{
    // The figure that is printed is the one that is judged: 2.13x is over a limit of 2x, and 2.004x, printed as 2.00x, is not.
    [Theory]
    [InlineData(2.13, 2.0, true)]
    [InlineData(2.004, 2.0, false)]
    [InlineData(2.0, 2.0, false)]
    [InlineData(1.12, 1.1, true)]
    public void ALimitThatIsPrintedIsALimitThatFails(double inRatio, double inLimit, bool inIsBeyond) =>
        Assert.Equal(inIsBeyond, Growth.IsBeyond(inRatio, inLimit));
}
