using Pitwall.Tools.Checks;

namespace Pitwall.Play.Tests.Checks;

public sealed class CheckCommandTests
{
    private readonly GameScope mScope = GameScope.Begin();

    // CI runs some checks by name: a name that no check answers to must fail, not pass having checked nothing.
    [Fact]
    public void ANameThatNoCheckAnswersToFails() => Assert.Equal(1, new CheckCommand().Parse(["--only", "Nonesuch"]).Invoke());

    // The sheets merge line by line and keep both sides of a row that two branches changed (merge=union), so a key can be left
    // with two rows by a merge that reports no conflict: that must stop a landing, as a key that the code names without words must.
    [Fact]
    public void EveryKeyHasOneRowAndEveryKeyThatTheCodeNamesHasWords() => Assert.Empty(new TextKeyCheck().FindProblems());
}
