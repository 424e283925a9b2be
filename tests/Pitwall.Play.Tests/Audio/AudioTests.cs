namespace Pitwall.Play.Tests.Audio;

public sealed class AudioTests : IDisposable
{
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
