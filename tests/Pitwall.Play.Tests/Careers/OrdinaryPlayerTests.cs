namespace Pitwall.Play.Tests.Careers;

public sealed class OrdinaryPlayerTests : IDisposable
{
    // This test's game is its own, so that tests can run side by side.
    private readonly GameScope mScope = GameScope.Begin();

    private readonly Playtest mPlay = new();

    public void Dispose() => mPlay.Dispose();

    [Fact]
    public void OnlyTheOrdinaryPlayerSettlesForTheSecondBestAndItKeepsToItsChoice()
    {
        var strong = new Autoplayer(mPlay);
        var ordinary = new Autoplayer(mPlay) { kind = Autoplayer.Kind.Ordinary };
        string[] decisions = [.. Enumerable.Range(0, 200).Select(index => $"decision {index}")];
        int[] ranked = [1, 2, 3];

        Assert.All(decisions, decision => Assert.Equal(1, strong.Choose(ranked, decision)));
        int settled = decisions.Count(decision => ordinary.Choose(ranked, decision) == 2);
        Assert.InRange(settled, 30, 100);
        Assert.All(decisions, decision => Assert.Equal(ordinary.Choose(ranked, decision), ordinary.Choose(ranked, decision)));
        Assert.All(decisions, decision => Assert.Equal(7, ordinary.Choose([7], decision)));
        Assert.Equal(0, ordinary.Choose(Array.Empty<int>(), "nothing to choose"));
    }
}
