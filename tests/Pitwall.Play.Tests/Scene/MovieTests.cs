/*
 * Runs movies through ScreenFlow and on a bare MoviePlayer, and counts in mEndings how often the
 * ending callback fires. The test framework builds the class anew for each case, so the count
 * starts at zero and each case has a career begun by the constructor. Time passes only through the
 * playtest's waits, so a movie's end is looked for after a set number of seconds.
 */
namespace Pitwall.Play.Tests.Scene;

public sealed class MovieTests : OwnPlaytest
{
    private const string IDENT = "IdentWorldGP";

    private int mEndings;

    public MovieTests() => mPlay.StartCareer();

    [Theory]
    [InlineData("running out", 7f)]
    [InlineData("a key", 0.1f)]
    [InlineData("losing focus", 0.1f)]
    public void AMovieEndsOnceAndNotOnTheClickThatBeganIt(string inEnding, float inSeconds)
    {
        ScreenFlow.PlayMovie(IDENT, MovieAudio.ChampionshipLogo, () => mEndings++);
        mPlay.WaitUntil(() => mPlay.front is MovieScreen);
        // Pressed as soon as the movie screen is in front, this must not end it: the count is
        // still 0 after 1.5 seconds.
        mPlay.Press(Key.Other);
        mPlay.Wait(1.5f);
        Assert.Equal(0, mEndings);

        if (inEnding == "a key")
            mPlay.Press(Key.Other);
        // Runs in each case, but passes true only for "losing focus".
        Host.SetPaused(inEnding == "losing focus");
        mPlay.Wait(inSeconds);
        Assert.Equal(1, mEndings);

        mPlay.Press(Key.Other);
        mPlay.Wait(7f);
        Assert.Equal(1, mEndings);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("Atlantis", 1)]
    public void NoMovieIsNoHoldUp(string inName, int inErrors)
    {
        // A movie that does not exist is a fault of the caller's, and logged.
        mPlay.failsOnErrors = inErrors == 0;
        ScreenFlow.PlayMovie(inName, MovieAudio.None, () => mEndings++);
        mPlay.Wait(2f);

        Assert.Equal((1, inErrors), (mEndings, mPlay.errors.Count));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void ALoopCallsBackAtItsFirstEndUnlessItIsStopped(bool inIsStopped, int inEndings)
    {
        var player = new MoviePlayer();
        mPlay.stage.Add(player);
        player.Play(IDENT, () => mEndings++, inLoop: true);
        if (inIsStopped)
            player.Stop();
        mPlay.Wait(13f);

        Assert.Equal((inEndings, !inIsStopped), (mEndings, player.IsPlaying()));
    }

    [Fact]
    public void EveryIdentThatAChampionshipNamesExists()
    {
        var names = mPlay
            .game.championshipManager.championships.Select(series => series.GetIdentMovieString())
            .Where(name => name != "")
            .ToList();

        // Without the fixed count, an empty list would pass the check below.
        Assert.Equal(9, names.Count);
        Assert.All(names, name => Assert.NotNull(Movie.Find(name)));
    }
}
