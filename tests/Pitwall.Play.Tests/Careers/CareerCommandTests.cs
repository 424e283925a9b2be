using Pitwall.Tools.Careers;

namespace Pitwall.Play.Tests.Careers;

public sealed class CareerCommandTests : OwnScope
{
    // A career of no seasons plays nothing: it must be refused before a game starts, not pass with nothing checked.
    [Theory]
    [InlineData("0")]
    [InlineData("-2")]
    public void ACountOfSeasonsBelowOneIsRefused(string inSeasons)
    {
        var result = new CareerCommand().Parse(["--seasons", inSeasons]);
        Assert.Contains(result.Errors, error => error.Message == "Play one season at least.");
        Assert.Equal(1, result.Invoke());
    }
}
