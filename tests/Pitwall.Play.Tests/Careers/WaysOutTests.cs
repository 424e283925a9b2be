using System.Runtime.Versioning;
using Pitwall.Tools.Careers;
using Pitwall.Tools.Saves;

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

    // A season whose races were all settled without the player (as the developers' console can have them) ended on a table like
    // any other, and passed: the race weekend is most of what a player does, so such a season is no pass.
    [Fact]
    public void ASeasonRacedWithoutThePlayerIsNoPass()
    {
        void SkipRaces() => ConsoleCommands.isSkippingEvents = true;
        Game.OnGameCreated += SkipRaces;
        try
        {
            var run = new CareerRun(new Autoplayer(mPlay), inOut: TextWriter.Null);
            Assert.Contains("rounds from the pit wall", Assert.Throws<PlaytestException>(() => run.Play(1)).Message);
        }
        finally
        {
            Game.OnGameCreated -= SkipRaces;
        }
    }

    // Pressing Try again on a full disk would go on until the run called itself stuck, a fault of the game's. The run stops at the
    // game's first answer instead, which it checks: the player told, the save before kept.
    [Fact]
    [SupportedOSPlatform("linux")]
    public void AFullDiskStopsTheRunAtTheMachinesFault()
    {
        mPlay.StartCareer();
        mPlay.app.saveSystem.Save();
        mPlay.Settle();
        using SmallDisk disk =
            SmallDisk.TryMount(SaveSystem.GetSaveFolderPath())
            ?? throw new InvalidOperationException("A small disk is mounted for this test, which takes root.");
        disk.Leave(0);
        mPlay.app.saveSystem.Save();

        var full = Assert.Throws<FullDiskException>(() => new Autoplayer(mPlay).PlayUntil(() => false));
        Assert.Contains(Localisation.Localise(SaveFileTexts.DiskFull), full.Message);
        Assert.Contains($"its last save, of {mPlay.game.time.now:d MMMM yyyy}, is", full.Message);
    }
}
