using Pitwall.Tools.Checks;

namespace Pitwall.Play.Tests.Checks;

public sealed class CheckCommandTests : OwnScope
{
    // CI runs some checks by name: a name that no check answers to must fail, not pass having checked nothing.
    [Fact]
    public void ANameThatNoCheckAnswersToFails() => Assert.Equal(1, new CheckCommand().Parse(["--only", "Nonesuch"]).Invoke());
}
