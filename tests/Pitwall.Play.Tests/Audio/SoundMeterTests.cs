using Pitwall.Tools.Sound;

namespace Pitwall.Play.Tests.Audio;

public sealed class SoundMeterTests
{
    private const int RATE = 44100;

    // Five seconds of a tone, with a stretch of it silenced; a fade takes the tone down to nothing over that many seconds around it,
    // or only brings it back in after the silence.
    private static float[] Tone(
        double inSilentFrom,
        double inSilentSeconds,
        double inFadeSeconds = 0.0,
        bool isFadedInOnly = false,
        double inLevel = 0.3
    )
    {
        var stereo = new float[2 * 5 * RATE];
        for (int frame = 0; frame < stereo.Length / 2; frame++)
        {
            double seconds = (double)frame / RATE;
            double fromGap = Math.Max(inSilentFrom - seconds, seconds - inSilentFrom - inSilentSeconds);
            bool isFaded = inFadeSeconds > 0.0 && !(isFadedInOnly && seconds < inSilentFrom);
            double level =
                fromGap <= 0.0 ? 0.0
                : isFaded ? Math.Min(1.0, fromGap / inFadeSeconds)
                : 1.0;
            float sample = (float)(inLevel * level * Math.Sin(2.0 * Math.PI * 441.5 * seconds));
            (stereo[2 * frame], stereo[2 * frame + 1]) = (sample, sample);
        }
        return stereo;
    }

    // Sound that stops dead and comes back is a gap however long it lasts; a fade to nothing and back is the game falling quiet.
    // Sound that comes back mid-wave after a gap clicks as well; brought back in by a fade, as after a hold-up, it does not, yet the
    // gap is one all the same, in a quiet scene (-50 dBFS) as in a loud one.
    [Theory]
    [InlineData(0.002, 0.0, false, 0.3, 1, true)]
    [InlineData(0.3, 0.0, false, 0.3, 1, true)]
    [InlineData(1.5, 0.0, false, 0.3, 1, true)]
    [InlineData(1.5, 0.02, true, 0.3, 1, false)]
    [InlineData(0.05, 0.02, true, 0.003, 1, false)]
    [InlineData(1.5, 2.0, false, 0.3, 0, false)]
    [InlineData(0.0, 0.0, false, 0.3, 0, false)]
    public void CountsSoundThatIsCutOffAndThatComesBackWithAClick(
        double inSilentSeconds,
        double inFadeSeconds,
        bool isFadedInOnly,
        double inLevel,
        int inDropouts,
        bool isBackDead
    )
    {
        float[] stereo = Tone(2.0, inSilentSeconds, inFadeSeconds, isFadedInOnly, inLevel);
        int found = SoundMeter.CountDropouts(stereo, RATE, out double longest);
        Assert.Equal(inDropouts, found);
        if (inDropouts > 0)
            Assert.Equal(inSilentSeconds, longest, 0.01);
        Assert.Equal(isBackDead, SoundMeter.ComesBackDead(stereo, RATE, (int)Math.Round((2.0 + inSilentSeconds) * RATE)));
        // A scene's row says so among its misses, even where its level is not judged.
        Assert.Equal(inDropouts > 0, SoundCommand.Judge(SoundMeter.Measure(stereo, RATE), isHeld: true).Contains("gaps"));
    }

    // A recording of a game that was never heard has no gaps to count, and must not pass for one that played without a break.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASilentRecordingMissesEvenWhereItsLoudnessIsNotJudged(bool inIsHeld)
    {
        var silent = new float[2 * 5 * RATE];
        Assert.Equal(0, SoundMeter.CountDropouts(silent, RATE, out _));
        Assert.Contains("silent", SoundCommand.Judge(SoundMeter.Measure(silent, RATE), inIsHeld));
        Assert.DoesNotContain("silent", SoundCommand.Judge(SoundMeter.Measure(Tone(2.0, 0.0), RATE), inIsHeld));
    }

    // How a recording ends is judged twice. Sound that stops for good has no sound after it to make a gap of it, yet the game was
    // cut off all the same; sound that ends without a fade clicks as it stops, as a game whose device is closed mid-sound does
    // when it quits. A recording that was never heard is left to the judge of silence, and sound that runs to the end has not ended.
    [Theory]
    [InlineData(5.0, 0.0, false, false)]
    [InlineData(4.9, 0.0, false, true)]
    [InlineData(4.2, 0.0, true, true)]
    [InlineData(3.0, 0.0, true, true)]
    [InlineData(3.0, 0.02, true, false)]
    [InlineData(3.0, 1.0, true, false)]
    [InlineData(1.0, 0.0, true, true)]
    [InlineData(-1.0, 0.0, false, false)]
    public void SoundThatEndsIsJudgedForStoppingEarlyAndForStoppingDead(
        double inStopsAt,
        double inFadeSeconds,
        bool inStoppedEarly,
        bool inIsDead
    )
    {
        float[] stereo = inStopsAt < 0.0 ? new float[2 * 5 * RATE] : Tone(inStopsAt, 5.0, inFadeSeconds);
        Assert.Equal(inStoppedEarly, SoundCommand.StoppedBeforeTheEnd(stereo, RATE) is not null);
        Assert.Equal(inIsDead, SoundMeter.StopsDead(stereo, RATE));
        Assert.Equal(0, SoundMeter.CountDropouts(stereo, RATE, out _));
    }

    // A clip that was never heard has no gaps and nothing boomy to miss, yet misses as a bed and as a piece of music alike.
    [Fact]
    public void ASilentClipMisses()
    {
        SoundFigures silent = SoundMeter.Measure(new float[2 * 5 * RATE], RATE);
        SoundFigures tone = SoundMeter.Measure(Tone(2.0, 0.0), RATE);
        Assert.Contains("silent", SoundCommand.JudgeClip(silent, null));
        Assert.Contains("silent", SoundCommand.JudgeClip(silent, tone.loudness));
        Assert.Empty(SoundCommand.JudgeClip(tone, null));
        Assert.Empty(SoundCommand.JudgeClip(tone, tone.loudness));
        // Music whose middle level is silence gives the rest nothing to match.
        Assert.NotEmpty(SoundCommand.JudgeClip(tone, silent.loudness));
    }

    // A second of a tone that loops from its start: at a whole number of cycles a second its last sample leads into its first, at
    // a quarter of a cycle more it leaps back to nought, and faded at its ends it falls quiet at the join. Each of those clicks.
    [Theory]
    [InlineData(441.0, 0.0, false, false)]
    [InlineData(441.25, 0.0, true, false)]
    [InlineData(441.0, 0.004, false, true)]
    [InlineData(0.0, 0.0, false, false)]
    public void ALoopsJoinClicksWhereItLeapsOrFallsQuiet(double inHertz, double inFadeSeconds, bool inLeaps, bool inDips)
    {
        var stereo = new float[2 * RATE];
        for (int frame = 0; frame < RATE; frame++)
        {
            double seconds = (double)frame / RATE;
            double fade = inFadeSeconds > 0.0 ? Math.Min(1.0, Math.Min(seconds, 1.0 - seconds) / inFadeSeconds) : 1.0;
            stereo[2 * frame] = stereo[2 * frame + 1] = (float)(0.3 * fade * Math.Sin(2.0 * Math.PI * inHertz * seconds));
        }
        Seam seam = SoundMeter.MeasureSeam(stereo, 0, RATE);
        Assert.Equal(inDips, seam.dips);
        Assert.Equal(inLeaps || inDips, MissesItsSeam(stereo, RATE, seam));
        Assert.Equal(inLeaps, seam.jump > 2.0);
    }

    // Recorded on a tape, a steady sound laid as one stroke over the loop has its ends rounded off, and dips at every join; laid as
    // a bed, its ends crossfade round the join and it plays on without a seam.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASteadySoundLoopsWithoutASeamOnlyAsABed(bool inIsBed)
    {
        var clip = new AudioClip(
            3f,
            tape =>
            {
                Signal Tone()
                {
                    var wave = new Oscillator();
                    return _ => wave.Sine(440f);
                }
                if (inIsBed)
                    tape.AddBed(Tone);
                else
                    tape.Add(0f, tape.seconds, Tone());
            },
            inLoops: true
        );
        float[] stereo = [.. (await clip.samples).Select(sample => sample / 32768f)];
        Seam seam = SoundMeter.MeasureSeam(stereo, clip.loopFrom / Tape.CHANNELS, Tape.SAMPLE_RATE);
        Assert.Equal(!inIsBed, MissesItsSeam(stereo, Tape.SAMPLE_RATE, seam));
    }

    private static bool MissesItsSeam(float[] inStereo, int inRate, Seam inSeam) =>
        SoundCommand.JudgeClip(SoundMeter.Measure(inStereo, inRate), null, inSeam).Any(miss => miss.StartsWith("seam"));

    // A feed that stops leaves the later scenes without a frame of the recording: they were not heard, and miss.
    [Theory]
    [InlineData(900L, "")]
    [InlineData(300L, "podium")]
    [InlineData(200L, "race podium")]
    public void AScenePlayedAfterTheRecordingStoppedWasNotHeard(long inRecorded, string inUnheard)
    {
        List<(string, long)> marks = [("title", 0L), ("race", 200L), (SoundScript.SKIPPED, 300L), ("podium", 300L)];
        Assert.Equal(inUnheard, string.Join(' ', SoundCommand.Unheard(marks, SoundCommand.Spans(marks, inRecorded))));
    }
}
