using Pitwall.Tools.Checks;

namespace Pitwall.Play.Tests.Checks;

public sealed class TextKeyCheckTests
{
    // The sheets merge line by line and keep both sides, so a row that two people changed at once comes back written twice:
    // the game would read one of them and drop the other's words without a sign.
    [Fact]
    public void NoKeyHasTwoRows() => Assert.DoesNotContain(new TextKeyCheck().FindProblems(), problem => problem.EndsWith(" rows"));
}
