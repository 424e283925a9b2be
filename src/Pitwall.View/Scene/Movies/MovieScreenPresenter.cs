/*
 * Passes the next movie's name, sound and callback to MovieScreen, without opening that screen.
 */
namespace Pitwall.View.Scene.Movies;

public sealed class MovieScreenPresenter : ViewService, IMovieScreenPresenter
{
    public void SetNextMovie(string inMovieName, MovieAudio inAudio, Action inOnFinished) =>
        ui.GetScreen<MovieScreen>().SetNextMovie(inMovieName, inAudio, inOnFinished);
}
