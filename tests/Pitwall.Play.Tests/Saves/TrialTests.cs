using Pitwall.Tools.Saves;

namespace Pitwall.Play.Tests.Saves;

public sealed class TrialTests : OwnScope
{
    // A round that ends as it should still fails if the game logged an error on the way, since a file that it refuses is only a
    // warning; and a round that this machine could not stage showed nothing, so it is no pass either.
    [Theory]
    [InlineData(Round.Warns, 0)]
    [InlineData(Round.LogsAnError, 1)]
    [InlineData(Round.IsNotTried, 1)]
    public void ARoundPassesOnlyIfItWasPlayedWithoutAnError(Round inRound, int inFailed)
    {
        using var play = new Playtest { failsOnErrors = inRound != Round.LogsAnError };
        Assert.Equal(inFailed, new ScriptedTrial(play, inRound).Run(1, 1));
    }

    // A slot whose damaged header was made again from the game is drawn as its save was, in its team's colours, and only its times
    // may be the file's.
    [Fact]
    public void ASlotCountsAsDrawnAsItsSaveOnlyInTheSaveColours()
    {
        using var play = new Playtest();
        play.StartCareer();
        byte[] file = SaveFileFormat.Encode(SaveFileInfo.Create(play.game), play.game);
        SaveFileInfo Shown() => SaveFileFormat.ReadHeader(new MemoryStream(file));

        var later = Shown();
        later.lastEditedDate = later.lastEditedDate.AddDays(1);
        var undressed = Shown();
        undressed.teamColor = new TeamColor();
        Assert.True(ScriptedTrial.IsDrawnAsSave(later, file));
        Assert.False(ScriptedTrial.IsDrawnAsSave(undressed, file));
    }

    public enum Round
    {
        Warns,
        LogsAnError,
        IsNotTried,
    }

    private sealed class ScriptedTrial(Playtest inPlay, Round inRound) : Trial(inPlay, null!)
    {
        protected override string title => "scripted";

        public static bool IsDrawnAsSave(SaveFileInfo inShown, byte[] inFile) => IsDrawnAs(inShown, inFile);

        protected override string PlayRound(int inRoundNumber)
        {
            if (inRound == Round.IsNotTried)
                throw new NotTried("the machine cannot stage it");
            if (inRound == Round.LogsAnError)
                Log.Error("the save could not be written");
            else
                Log.Warning("the disk is full");
            return "ended as it should";
        }
    }
}
