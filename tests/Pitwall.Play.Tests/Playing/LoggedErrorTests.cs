using Pitwall.Tools.Racing;

namespace Pitwall.Play.Tests.Playing;

/// <summary>An error that the game logs fails whatever played it, unless the player of it said that it means to meet one.</summary>
public sealed class LoggedErrorTests : OwnScope
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APlaytestFailsOnAnErrorThatNobodyAskedAbout(bool inFailsOnErrors)
    {
        var play = new Playtest { failsOnErrors = inFailsOnErrors };
        play.Wait(0.5f);
        Log.Error("the garage could not be drawn");

        Exception? failure = Record.Exception(play.Dispose);
        Assert.Equal(inFailsOnErrors, failure is PlaytestException { Message: var message } && message.Contains("garage"));
    }

    [Fact]
    public void ARaceThatLoggedAnErrorHasAFault()
    {
        var settings = new RaceSettings
        {
            length = GameSettings.GameRaceLength.Short,
            arrange = _ => Log.Error("the pit board could not be read"),
        };
        Assert.Contains(new RaceReport(settings).faults, fault => fault.Contains("pit board"));
    }
}
