namespace Pitwall.View.Scene.Movies;

/// <summary>Plays one movie at a time. Its callback runs once, at the end or on an error, and never after <see cref="Stop"/>.</summary>
public sealed class MoviePlayer : Widget
{
    /// <summary>In seconds. Slow frames are skipped through, to keep up with the music, but a stall is not.</summary>
    private const float LONGEST_FRAME = 0.3f;

    private Movie? mMovie;
    private Action? mOnVideoFinished;
    private float mSeconds;
    private bool mIsLooping;
    private bool mIsPlaying;

    public RenderScene? scene => mMovie?.scene;

    /// <summary>An empty name starts nothing and never calls back.</summary>
    public void Play(string inMovieName, Action? inOnVideoFinished, bool inLoop = false)
    {
        if (inMovieName == "")
            return;

        Clear();
        (mOnVideoFinished, mIsLooping, mSeconds, mIsPlaying) = (inOnVideoFinished, inLoop, 0f, true);
        mMovie = Movie.Find(inMovieName);
        if (mMovie is null)
            Log.Error($"There is no movie called '{inMovieName}'.");
        else
            Add(mMovie);
        mMovie?.Show(0f);
    }

    public bool IsPlaying() => mIsPlaying;

    /// <summary>Holds the last picture, for the next screen to fade in over.</summary>
    public void Stop() => (mIsPlaying, mOnVideoFinished) = (false, null);

    public void Clear()
    {
        Stop();
        mMovie?.Destroy();
        mMovie = null;
    }

    protected override void Update()
    {
        if (!IsPlaying())
            return;

        mSeconds += MathF.Min(Clock.unscaledDeltaTime, LONGEST_FRAME);
        mMovie?.Show(mIsLooping ? mSeconds % mMovie.duration : MathF.Min(mSeconds, mMovie.duration));
        if (mMovie is not null && mSeconds < mMovie.duration)
            return;

        Action? onFinished = mOnVideoFinished;
        mOnVideoFinished = null;
        mIsPlaying = mIsLooping && mMovie is not null;
        onFinished?.Invoke();
    }
}
