namespace Pitwall.Play.Tests.Audio;

public sealed class AudioTests : IDisposable
{
    private const int RAIN_ALL_DAY = 3;

    private readonly Playtest mPlay = new();

    private static AudioManager audio => AudioManager.instance;

    public void Dispose() => mPlay.Dispose();

    [Fact]
    public void ThePreferencesHoldFromLaunchAndCoverTheCars()
    {
        Assert.True(audio.IsPlaying(SoundID.Music));
        Assert.All(Enum.GetValues<SoundID>(), sound => Assert.False(audio[sound].source.isMuted));

        mPlay.app.playerPreferences.soundEffects = false;
        mPlay.Restart();
        Assert.All(Enum.GetValues<SoundID>(), sound => Assert.Equal(sound != SoundID.Music, audio[sound].source.isMuted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadeOutEndsTheMusicUnlessItIsAskedForAgain(bool inIsAskedFor)
    {
        audio.FadeOut(SoundID.Music, 1.5f);
        mPlay.Wait(1f);
        if (inIsAskedFor)
            audio.Play(SoundID.Music);
        mPlay.Wait(1f);
        Assert.Equal(inIsAskedFor, audio.IsPlaying(SoundID.Music));
        Assert.Equal(inIsAskedFor, audio[SoundID.Music].source.volume > 0.3f);
    }

    [Fact]
    public void TheCarsStayQuietFromAfarWhenTheirSoundsStartAgain()
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        CameraManager.instance.cameraController.ToggleTopDown();
        mPlay.Step();
        SessionPause.Toggle();
        SessionPause.Toggle();
        audio.Play(SoundID.DriveBy);
        mPlay.Step();

        Assert.All([SoundID.AmbienceCars, SoundID.DriveBy], sound => Assert.InRange(audio[sound].source.volume, 0.1f, 0.2f));
    }

    [Fact]
    public void TheRainDoesNotFollowThePlayerOutOfASession()
    {
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        SessionWeatherDetails weather = mPlay.game.sessionManager.currentSessionWeather;
        weather.SelectWeatherCurve(RAIN_ALL_DAY);
        weather.PrepareForSession();
        mPlay.StartSession();
        Assert.True(audio.IsPlaying(SoundID.Rain));

        mPlay.RunSessionUntil(() => mPlay.game.stateManager.currentState.type == EGameState.QualifyingPostSession);
        mPlay.Settle();
        Assert.False(audio.IsPlaying(SoundID.Rain));
    }

    [Theory]
    [InlineData(nameof(SessionHUD))]
    [InlineData(nameof(LiveTimingsScreen))]
    public void OnlyTheMusicIsHeardAfterQuittingARace(string inFromScreen)
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        mPlay.ui.ChangeScreen(inFromScreen);
        mPlay.Settle();
        UINavigationPanel menu = mPlay.stage.FindAll<UINavigationPanel>(inIncludeInactive: true).Single();
        menu.Open();
        menu.Close();
        menu.Open();
        mPlay.app.stateManager.ReturnToTitle();
        mPlay.WaitFor<TitleScreen>();
        mPlay.Wait(4f);

        Assert.Equal([SoundID.Music], Enum.GetValues<SoundID>().Where(audio.IsPlaying));
    }

    [Fact]
    public async Task TheMixerPlaysAClipAndFallsSilentWhenItIsStopped()
    {
        AudioBehaviour rain = audio[SoundID.Rain];
        await rain.audioClips[0].samples;
        AudioMixer.SetSources([rain.source]);
        var mix = new float[4096];

        rain.Play();
        AudioMixer.Mix(mix);
        Assert.True(mix.Max() > 0.01f);

        audio.StopAll();
        AudioMixer.Mix(mix);
        Assert.NotEqual(0f, mix[0]);
        Assert.Equal(0f, mix[^1]);
        Assert.True(audio.IsPlaying(SoundID.Music));
    }
}
