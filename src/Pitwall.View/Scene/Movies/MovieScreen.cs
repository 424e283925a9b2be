namespace Pitwall.View.Scene.Movies;

/// <summary>Plays one movie, which any key or click skips, and then hands on to whoever asked for it.</summary>
[CoreScreen]
public sealed class MovieScreen : UIScreen, ISceneSource
{
    /// <summary>The click that led here must not also skip the movie.</summary>
    private const float UNSKIPPABLE_SECONDS = 0.5f;

    private readonly MoviePlayer mPlayer = new();
    private string mMovieName = "";
    private MovieAudio mAudio;
    private Action? mOnFinished;
    private float mSkipTimer;

    public MovieScreen() => (navBarSettings, padding, backgroundType) = (NavigationBarSettings.Hidden, 0f, UIBackground.Type.Scene);

    public bool isPlaying => mPlayer.IsPlaying();
    public RenderScene? scene => mPlayer.scene;

    public void SetNextMovie(string inMovieName, MovieAudio inAudio, Action inOnFinished) =>
        (mMovieName, mAudio, mOnFinished) = (inMovieName, inAudio, inOnFinished);

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        mSkipTimer = 0f;
        Host.OnPause += OnFocusChanged;
        mPlayer.Play(mMovieName, Finish);
        if (isPlaying && mAudio != MovieAudio.None)
            Presenters.sound?.Play(mAudio == MovieAudio.TrackIntro ? SoundID.TrackIntro : SoundID.ChampionshipLogo);
    }

    public override void OnExit()
    {
        base.OnExit();
        Host.OnPause -= OnFocusChanged;
        mPlayer.Clear();
        ui.ClearBackStack();
        (mMovieName, mAudio, mOnFinished) = ("", MovieAudio.None, null);
        Presenters.sound?.Stop(SoundID.ChampionshipLogo);
        Presenters.sound?.Stop(SoundID.TrackIntro);
    }

    protected override Widget Build() => mPlayer;

    protected override void PlayScreenTransition() { }

    protected override void Update()
    {
        mSkipTimer += GameTimer.deltaTime;
        if (!isPlaying || (mSkipTimer > UNSKIPPABLE_SECONDS && Stage.instance.anyInput))
            Finish();
    }

    private void OnFocusChanged(bool inIsLost)
    {
        if (inIsLost)
            Finish();
    }

    // What follows is a change of screen, which has to wait for the one that led here.
    private void Finish()
    {
        mPlayer.Stop();
        if (ui.isScreenFadeActive)
            return;

        Action? onFinished = mOnFinished;
        mOnFinished = null;
        onFinished?.Invoke();
    }
}
