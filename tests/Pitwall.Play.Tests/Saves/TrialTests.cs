using Pitwall.Tools.Saves;

namespace Pitwall.Play.Tests.Saves;

public sealed class TrialTests
{
    private readonly GameScope mScope = GameScope.Begin();

    // A round that ends as it should still fails if the game logged an error on the way: a file that it refuses is only a warning.
    [Theory]
    [InlineData(Log.Level.Warning, 0)]
    [InlineData(Log.Level.Error, 1)]
    public void ARoundFailsOnAnErrorOfTheGamesOwn(Log.Level inLevel, int inFailed)
    {
        using var play = new Playtest();
        Assert.Equal(inFailed, new LoggingTrial(play, inLevel).Run(1, 1));
    }

    private sealed class LoggingTrial(Playtest inPlay, Log.Level inLevel) : Trial(inPlay, null!)
    {
        protected override string title => "logging";

        protected override string PlayRound(int inRound)
        {
            if (inLevel == Log.Level.Error)
                Log.Error("the save could not be written");
            else
                Log.Warning("the disk is full");
            return "ended as it should";
        }
    }
}
