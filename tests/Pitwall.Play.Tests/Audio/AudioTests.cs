/*
 * Drives the running game through mPlay and checks what the AudioManager singleton then reports:
 * which sounds play, which are muted and how loud they are. A typical test brings the game into a
 * state such as a race, a pause or a return to the title, lets time pass with Step, Wait or
 * Settle, and only then reads the sounds back. Other tests leave the flow of the game aside and
 * analyse the samples of the clips themselves, or render a buffer through AudioMixer.
 */
namespace Pitwall.Play.Tests.Audio;

public sealed class AudioTests : OwnPlaytest
{
    private const int RAIN_ALL_DAY = 3;

    /// <summary>
    /// Looked up afresh on each use, so no test holds on to an instance from before
    /// mPlay.Restart().
    /// </summary>
    private static AudioManager audio => AudioManager.instance;

    [Fact]
    public void ThePreferencesHoldFromLaunchAndCoverTheCars()
    {
        Assert.True(audio.IsPlaying(SoundID.Music));
        Assert.All(Enum.GetValues<SoundID>(), sound => Assert.False(audio[sound].source.isMuted));

        mPlay.app.playerPreferences.soundEffects = false;
        mPlay.Restart();
        // The expected value is true for each effect and false for the music, which the
        // soundEffects preference must leave alone.
        Assert.All(Enum.GetValues<SoundID>(), sound => Assert.Equal(sound != SoundID.Music, audio[sound].source.isMuted));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadeOutEndsTheMusicUnlessItIsAskedForAgain(bool inIsAskedFor)
    {
        // The fade lasts 1.5 s and is interrupted, if at all, after 1 s, while the music is still
        // sounding. The second wait ends at 2 s, past the end of the fade, so a Play that failed
        // to cancel it would show up as silence.
        audio.FadeOut(SoundID.Music, 1.5f);
        mPlay.Wait(1f);
        if (inIsAskedFor)
            audio.Play(SoundID.Music);
        mPlay.Wait(1f);
        Assert.Equal(inIsAskedFor, audio.IsPlaying(SoundID.Music));
        // Volume is checked too, because music that plays on at the faded level would still count
        // as playing.
        Assert.Equal(inIsAskedFor, audio[SoundID.Music].source.volume > 0.3f);
    }

    [Fact]
    public void TheCarsStayQuietFromAfarWhenTheirSoundsStartAgain()
    {
        mPlay.StartSingleRace();
        mPlay.StartSession();
        CameraManager.instance.cameraController.ToggleTopDown();
        mPlay.Step();
        // Pausing and resuming makes the circuit's sounds start again, which is the moment when
        // they could jump back to full volume.
        SessionPause.Toggle();
        SessionPause.Toggle();
        audio.Play(SoundID.DriveBy);
        mPlay.Step();

        // The lower bound shows that the cars are heard at all, the upper one that the distant
        // camera still holds them down.
        Assert.All([SoundID.AmbienceCars, SoundID.DriveBy], sound => Assert.InRange(audio[sound].source.volume, 0.1f, 0.2f));
    }

    [Fact]
    public void TheRainIsHeardWhileTheRaceIsInViewAndNotAfterTheSession()
    {
        mPlay.StartSingleRace(inSetup: SingleRaceSetupState.SetupType.RaceWeekend);
        SessionWeatherDetails weather = mPlay.game.sessionManager.currentSessionWeather;
        // The curve has to be chosen and prepared before StartSession, since rain is expected as
        // soon as the session runs.
        weather.SelectWeatherCurve(RAIN_ALL_DAY);
        weather.PrepareForSession();
        mPlay.StartSession();
        Assert.True(audio.IsPlaying(SoundID.Rain));

        mPlay.Open<LiveTimingsScreen>();
        Assert.False(audio.IsPlaying(SoundID.Rain));
        mPlay.ui.ChangeScreen(ScreenNames.SessionHUD);
        Assert.IsType<SessionHUD>(mPlay.ui.currentScreen);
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
        // The menu is looked for among inactive objects as well, because it has not been opened
        // yet; Single throws unless exactly one exists.
        UINavigationPanel menu = mPlay.stage.FindAll<UINavigationPanel>(inIncludeInactive: true).Single();
        menu.Open();
        menu.Close();
        menu.Open();
        mPlay.app.stateManager.ReturnToTitle();
        mPlay.WaitFor<TitleScreen>();
        // Gives effects that were started by the menu or the race time to die away before the
        // check.
        mPlay.Wait(4f);

        // Comparing the whole list fails both when another sound lingers and when the music is
        // missing.
        Assert.Equal([SoundID.Music], Enum.GetValues<SoundID>().Where(audio.IsPlaying));
    }

    [Fact]
    public void ARaceSoundsTheSameAfterItIsSaved()
    {
        mPlay.StartCareer();
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<SponsorObjectiveScreen>();
        mPlay.StartSession();
        mPlay.Wait(2f);
        UINavigationPanel menu = mPlay.stage.FindAll<UINavigationPanel>(inIncludeInactive: true).Single();
        menu.Open();
        mPlay.Click(SideMenuTexts.Save);
        // Seeing the progress screen first proves that the save has begun, so the SessionHUD
        // awaited next is the one that follows it.
        mPlay.WaitFor<SaveLoadProgressScreen>();
        mPlay.WaitFor<SessionHUD>();
        mPlay.Settle();
        // A paused race keeps its cars silent, so it has to run before the ambience can be judged.
        if (mPlay.game.time.isPaused)
            SessionPause.Toggle();

        Assert.False(audio.IsPlaying(SoundID.Music));
        Assert.All([SoundID.AmbienceCrowd, SoundID.AmbienceLocation, SoundID.AmbienceCars], sound => Assert.True(audio.IsPlaying(sound)));
    }

    [Fact]
    public void TheEnginesComeBackAfterARadioCallThatEndsBehindADialog()
    {
        mPlay.app.playerPreferences.autoOpenRadioMessages = true;
        mPlay.StartSingleRace();
        mPlay.StartSession();
        mPlay.SendRadio(RadioMessageUIData.DilemmaType.None, "The tyres are going.");
        // The cars falling silent is the sign that the radio call has begun.
        mPlay.WaitUntil(() => !audio.IsPlaying(SoundID.AmbienceCars));

        // The UI pause plays the part of the dialog. It is held for 8 s so that the call ends
        // behind it, and the engines must be back as soon as it lifts.
        mPlay.game.time.Pause(GameTimer.PauseType.UI);
        mPlay.Wait(8f);
        mPlay.game.time.UnPause(GameTimer.PauseType.UI);
        Assert.True(audio.IsPlaying(SoundID.AmbienceCars));
    }

    // Each way the race can be held: the player's button, a dilemma on the radio, a lesson's page, the window losing focus.
    [Theory]
    [InlineData("player")]
    [InlineData("dilemma")]
    [InlineData("lesson")]
    [InlineData("window")]
    public void EveryPauseOfARaceSilencesTheCarsUntilItEnds(string inHold)
    {
        SoundID[] circuit = [SoundID.AmbienceCars, SoundID.DriveBy, SoundID.Rain];
        mPlay.StartSingleRace();
        mPlay.StartSession();
        // Started by hand so that the silence checked below is the work of the pause and not of
        // sounds that were never playing.
        audio.Play(SoundID.DriveBy);
        audio.Play(SoundID.Rain);
        Action release = Hold(inHold);
        mPlay.Wait(1f);
        Assert.True(mPlay.game.time.isPaused);
        Assert.All(circuit, sound => Assert.False(audio.IsPlaying(sound), sound.ToString()));

        release();
        mPlay.Settle();
        Assert.False(mPlay.game.time.isPaused);
        Assert.True(audio.IsPlaying(SoundID.AmbienceCars));
    }

    /// <summary>
    /// Pauses the race in the named way and returns the action that ends that same pause, so the
    /// caller must invoke it to let the race run on. Any name without a case of its own, here
    /// "window", takes the default branch.
    /// </summary>
    private Action Hold(string inHold)
    {
        GameTimer time = mPlay.game.time;
        switch (inHold)
        {
            case "player":
                SessionPause.Toggle();
                return SessionPause.Toggle;
            case "dilemma":
                mPlay.SendRadio(RadioMessageUIData.DilemmaType.BodyWorkDamage, "The floor is damaged.");
                RaceDilemmaDialogBox dialog = mPlay.WaitFor<RaceDilemmaDialogBox>();
                return dialog.OnBackButton;
            case "lesson":
                time.Pause(GameTimer.PauseType.UI);
                return () => time.UnPause(GameTimer.PauseType.UI);
            default:
                Host.SetPaused(true);
                return () =>
                {
                    Host.SetPaused(false);
                    time.UnPause(GameTimer.PauseType.App);
                };
        }
    }

    [Fact]
    public void EveryKindOfControlClicks()
    {
        mPlay.WaitFor<TitleScreen>();
        foreach (Widget control in (Widget[])[new Toggle(), new Slider(), new TextInput(Theme.Body)])
        {
            mPlay.stage.popups.Add(control.Size(200f, 50f).At(Anchor.Centre));
            // Silences the click of the previous control, which could otherwise pass for this
            // one's.
            audio.StopAll();
            mPlay.Click(control);
            Assert.True(audio.IsPlaying(SoundID.ConfirmationClick), control.GetType().Name);
        }
    }

    // A bed that swells and fades on a steady beat is heard as a machine breathing, not as wind or a crowd.
    [Theory]
    [InlineData(SoundID.AmbienceLocation)]
    [InlineData(SoundID.AmbienceCrowd)]
    [InlineData(SoundID.AmbiencePitlane)]
    public async Task NoBedSwellsOnABeat(SoundID inBed)
    {
        const int WINDOW = Tape.SAMPLE_RATE / 4;
        AudioClip bed = audio[inBed].audioClips[0];
        // Drops what comes before the loop point, as only the looped part repeats.
        short[] samples = (await bed.samples)[bed.loopFrom..];
        double[] level =
        [
            .. Enumerable.Range(0, samples.Length / Tape.CHANNELS / WINDOW).Select(i => Loudness(samples, i * WINDOW, WINDOW)),
        ];
        double mean = level.Average();
        double[] swell = [.. level.Select(value => value - mean)];
        // The sum of squares is what the swell scores against itself unshifted, so dividing by it
        // scales the likeness to at most 1. With four levels a second, a 20 s loop has 80 levels
        // and is tried at shifts of 16 to 63, or 4 s to 15.75 s.
        double spread = swell.Sum(value => value * value);

        // How alike the swell is to itself a few seconds on, round the loop: 1 for a steady beat of that length.
        double alike = Enumerable
            .Range(4 * 4, swell.Length - 2 * 4 * 4)
            .Max(lag => swell.Select((value, i) => value * swell[(i + lag) % swell.Length]).Sum() / spread);
        Assert.InRange(alike, -1.0, 0.5);
    }

    // Each piece is heard while it is recorded, so its level is set by hand: this holds every piece to the loudness of the soundtrack.
    [Fact]
    public async Task EveryPieceOfMusicIsAsLoudAsTheRestAndNeverClips()
    {
        const double SOUNDTRACK_LUFS = -16.0;
        foreach (AudioClip piece in audio[SoundID.Music].audioClips)
        {
            short[] samples = await piece.samples;
            float[] loop = [.. samples[piece.loopFrom..].Select(sample => sample / (float)short.MaxValue)];
            // The full name is needed because the Loudness method of this class hides the engine's
            // type of that name.
            Assert.InRange(Pitwall.Engine.Audio.Loudness.Integrated(loop, Tape.SAMPLE_RATE), SOUNDTRACK_LUFS - 1.0, SOUNDTRACK_LUFS + 1.0);
            // The cast to int matters: Math.Abs throws on the lowest short, which has no positive
            // counterpart. A peak of 32767 already counts as clipping.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 0, short.MaxValue - 1);
        }
    }

    /// <summary>
    /// Mean power in decibels of the first channel, with inFrom and inCount in frames of two
    /// samples. The 1e-9 keeps the logarithm finite: pure silence gives -90, a constant sample of
    /// 1000 gives 60.
    /// </summary>
    private static double Loudness(short[] inSamples, int inFrom, int inCount) =>
        10.0 * Math.Log10(1e-9 + Enumerable.Range(inFrom, inCount).Average(i => (double)inSamples[2 * i] * inSamples[2 * i]));

    [Fact]
    public async Task TheMixerPlaysAClipAndFallsSilentWhenItIsStopped()
    {
        AudioBehaviour rain = audio[SoundID.Rain];
        // Waits until the samples are rendered, so that the mixer has them when it is first asked
        // for sound.
        await rain.audioClips[0].samples;
        AudioMixer.SetSources([rain.source]);
        var mix = new float[4096];

        rain.Play();
        AudioMixer.Mix(mix);
        Assert.True(mix.Max() > 0.01f);

        audio.StopAll();
        AudioMixer.Mix(mix);
        // The buffer after the stop begins with sound and ends at exactly zero: the rain is faded
        // out within it, not cut off.
        Assert.NotEqual(0f, mix[0]);
        Assert.Equal(0f, mix[^1]);
        Assert.True(audio.IsPlaying(SoundID.Music));
    }
}
