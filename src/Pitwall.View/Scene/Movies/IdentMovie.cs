namespace Pitwall.View.Scene.Movies;

/// <summary>A championship's opening titles.</summary>
public sealed class IdentMovie : Movie
{
    private readonly UIChampionshipLogo mLogo = new();

    private IdentMovie(Championship inChampionship)
    {
        mLogo.SetChampionship(inChampionship);
        Add(mLogo.Height(190f).Pin(0.5f, 0.24f));
    }

    public override float duration => 5f;

    public static IdentMovie? Named(string inName) =>
        Game.instance?.championshipManager.championships.FirstOrDefault(series => series.GetIdentMovieString() == inName)
            is { } championship
            ? new IdentMovie(championship)
            : null;

    public override void Show(float inSeconds)
    {
        mLogo.alpha = Cue(inSeconds, 2.6f, 3.1f);
        mLogo.scale = 1.3f - 0.3f * Cue(inSeconds, 2.6f, 3.6f);
    }
}
