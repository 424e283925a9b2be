namespace Pitwall.Engine.Tests.Audio;

[Collection(nameof(AudioMixer))]
public sealed class TapeTests : IDisposable
{
    private const float SECONDS = 4f;

    public void Dispose() => AudioMixer.SetSources([]);

    // A chord held over the end of the loop and back in at its start, in a room.
    private static void Chord(Tape inTape)
    {
        inTape.level = -12f;
        foreach (float hertz in (float[])[220f, 277f, 330f])
        {
            var wave = new Oscillator();
            inTape.Add(2.5f, 3f, _ => wave.Sine(hertz));
        }
        inTape.Reverb(1f, 0.5f);
    }

    [Fact]
    public async Task ALoopBeginsInSilenceAndComesRoundToItsSecondTimeThroughWithoutAJoin()
    {
        var clip = new AudioClip(SECONDS, Chord, inLoops: true);
        short[] samples = await clip.samples;

        Assert.Equal(0, samples[0]);
        Assert.Equal(0, samples[Tape.CHANNELS * Tape.SAMPLE_RATE]);
        // The second time through, what rang on over the end is heard at the start.
        Assert.NotEqual(0, samples[Tape.CHANNELS * Tape.FramesOf(SECONDS + 0.1f)]);
        int steepest = Enumerable.Range(1, 2000).Max(i => Math.Abs(samples[^(2 * i)] - samples[^(2 * i + 2)]));
        Assert.InRange(Math.Abs(samples[clip.loopFrom] - samples[^2]), 0, steepest);
    }

    [Fact]
    public async Task APieceIsHeardFromItsStartWhileTheRestIsRecordedAndIsWhatItRecords()
    {
        using var held = new ManualResetEventSlim();
        var clip = new AudioClip(
            SECONDS,
            tape =>
            {
                Chord(tape);
                var wave = new Oscillator();
                tape.Add(0f, SECONDS, t => t > 1f && held.Wait(TimeSpan.FromSeconds(30)) ? 0f : wave.Sine(440f) * 0.5f);
            },
            inLoops: true
        );
        var source = new AudioSource();
        AudioMixer.SetSources([source]);
        source.Play(clip);
        var mix = new float[Tape.CHANNELS * 4096];
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (mix.Max() == 0f && waited.Elapsed.TotalSeconds < 10)
            AudioMixer.Mix(mix);

        Assert.False(clip.samples.IsCompleted);
        Assert.True(mix.Max() > 0.05f, "nothing was heard while the piece was being recorded");
        held.Set();
        short[] samples = await clip.samples;
        Assert.Equal(samples, await new AudioClip(SECONDS, Chord2(), inLoops: true).samples);

        static Action<Tape> Chord2() =>
            tape =>
            {
                Chord(tape);
                var wave = new Oscillator();
                tape.Add(0f, SECONDS, t => t > 1f ? 0f : wave.Sine(440f) * 0.5f);
            };
    }

    // A player who catches up with a piece being recorded hears it stop where the recording is; once there is more, the piece comes
    // back in as a fade, never mid-wave, which would click.
    [Fact]
    public async Task APieceThatCaughtUpWithItsRecordingComesBackAsAFade()
    {
        using var held = new ManualResetEventSlim();
        using var reached = new ManualResetEventSlim();
        bool Reached()
        {
            reached.Set();
            return held.Wait(TimeSpan.FromSeconds(30));
        }
        var clip = new AudioClip(
            SECONDS,
            tape =>
            {
                tape.level = -6f;
                var wave = new Oscillator();
                tape.Add(0f, SECONDS, t => (t < 1f || Reached()) ? wave.Sine(440f) : 0f);
            }
        );
        var source = new AudioSource();
        AudioMixer.SetSources([source]);
        source.Play(clip);
        const int MILLISECOND = Tape.SAMPLE_RATE / 1000;
        var mix = new float[Tape.CHANNELS * 10 * MILLISECOND];
        bool hasBeenHeard = false;
        // Nothing is recorded until the mix first asks for it.
        AudioMixer.Mix(mix);
        Assert.True(reached.Wait(TimeSpan.FromSeconds(10)), "the recording never reached its hold");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (!(hasBeenHeard && mix.All(sample => sample == 0f)) && waited.Elapsed.TotalSeconds < 10)
        {
            Array.Clear(mix);
            AudioMixer.Mix(mix);
            hasBeenHeard |= mix.Any(sample => sample != 0f);
        }
        Assert.True(hasBeenHeard, "nothing was heard while the piece was being recorded");

        held.Set();
        await clip.samples;
        var back = new float[Tape.CHANNELS * 60 * MILLISECOND];
        AudioMixer.Mix(back);
        // The mix comes out a little late, behind what the limiter looks ahead at: the piece comes back where the silence ends.
        int from = Array.FindIndex(back, sample => sample != 0f);
        Assert.True(from >= 0, "the piece did not come back");
        float first = back.Skip(from).Take(Tape.CHANNELS * MILLISECOND).Max(MathF.Abs);
        float later = back.Skip(from + Tape.CHANNELS * 40 * MILLISECOND).Max(MathF.Abs);
        Assert.InRange(first, 0f, 0.15f * later);
    }

    // A piece is packed as it is recorded, so however long it is, its samples are never all held at once: the whole of them would
    // be megabytes of garbage a piece, of the kind that only the costliest collection clears.
    [Fact]
    public async Task APieceIsPackedAsItIsRecordedWithoutEverHoldingAllItsSamples()
    {
        const float LONG_SECONDS = 300f;
        var clip = new AudioClip(
            LONG_SECONDS,
            tape =>
            {
                tape.level = -12f;
                var wave = new Oscillator();
                tape.Add(0f, LONG_SECONDS, _ => wave.Sine(220f));
            }
        );

        long before = GC.GetTotalAllocatedBytes(precise: true);
        await clip.RecordAhead();
        long allocated = GC.GetTotalAllocatedBytes(precise: true) - before;
        Assert.InRange(allocated, 0, Tape.CHANNELS * Tape.FramesOf(LONG_SECONDS) * sizeof(short) / 2);
    }
}
