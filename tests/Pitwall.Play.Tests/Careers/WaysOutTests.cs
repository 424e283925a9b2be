namespace Pitwall.Play.Tests.Careers;

public sealed class WaysOutTests : OwnPlaytest
{
    // A page that no habit knows how to leave is left at last by a way out, and that is written down: a run that needed one is no
    // clean pass, however well it went on.
    [Fact]
    public void APageLeftOnlyByAWayOutIsNoted()
    {
        var player = new Autoplayer(mPlay);
        mPlay.Open<AchievementsScreen>();
        player.PlayUntil(() => mPlay.front is TitleScreen);
        Assert.Contains(nameof(AchievementsScreen), Assert.Single(player.waysOut));
    }
}
