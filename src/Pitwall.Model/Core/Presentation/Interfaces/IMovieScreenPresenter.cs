namespace Pitwall.Model.Core.Presentation.Interfaces;

public enum MovieAudio
{
    None,
    ChampionshipLogo,
    TrackIntro,
}

public interface IMovieScreenPresenter
{
    /// <summary>Chooses what the movie screen plays when it is next entered. The callback runs once, when the movie ends or is skipped.</summary>
    void SetNextMovie(string inMovieName, MovieAudio inAudio, Action inOnFinished);
}
