namespace Pitwall.Tools.Touring.Tours.Races;

/// <summary>The titles of both kinds of movie. What is behind them is pictured by <c>tour --locations</c>.</summary>
public sealed class MovieTour : ITour
{
    public IEnumerable<string> Visit(Playtest inPlay)
    {
        inPlay.StartSingleRace();
        foreach (
            var (stop, movie) in ((string, string)[])
                [
                    ("movie-ident", inPlay.team.championship.GetIdentMovieString()),
                    ("movie-location", inPlay.game.sessionManager.eventDetails.circuit.GetLocationMovieString()),
                ]
        )
        {
            ScreenFlow.PlayMovie(movie, MovieAudio.None, () => { });
            inPlay.WaitFor<MovieScreen>();
            inPlay.Wait(2.5f);
            yield return stop;
            inPlay.Open<CircuitOverviewScreen>();
        }
    }
}
