using System.Diagnostics;

namespace Pitwall.Engine.Tests.Audio;

[Collection(nameof(AudioMixer))]
public sealed class AudioFeedTests : IDisposable
{
    private const int PERIOD = 441;
    private const int HALF_QUEUE = AudioFeed.WRITE_FRAMES;

    private readonly AudioSource mTone = new();

    public void Dispose() => AudioMixer.SetSources([]);

    [Fact]
    public async Task ADeviceFedAheadPlaysOnThroughASlowFrameFullOfGarbage()
    {
        await StartTone();
        List<float> heard = [];
        var device = new PacedOutput(PERIOD, 2 * HALF_QUEUE, HALF_QUEUE, period => heard.AddRange(period));
        using (device)
        using (var feed = new AudioFeed(device))
        {
            WaitUntil(() => device.FreeFrames() == 0);
            device.Start();

            // The frame that the game is stuck in: it makes garbage and collects it, and does not return for half a second.
            var stall = Stopwatch.StartNew();
            var garbage = new List<byte[]>();
            while (stall.Elapsed.TotalSeconds < 0.5)
            {
                garbage.Add(new byte[64 * 1024]);
                if (garbage.Count > 200)
                    (garbage, _) = ([], GC.GetTotalMemory(forceFullCollection: true));
            }
        }

        Assert.Equal(0, device.underruns);
        Assert.True(heard.Count > 0.4 * Tape.SAMPLE_RATE * Tape.CHANNELS, $"only {heard.Count} samples were played");
        // A wave crosses zero on both sides at once now and then, but never for a whole millisecond.
        Assert.InRange(LongestSilence([.. heard.SkipWhile(sample => sample == 0f)]), 0, Tape.SAMPLE_RATE / 1000);
    }

    [Fact]
    public async Task ADeviceThatStopsTakingSoundIsOpenedAgainAndPlaysOn()
    {
        await StartTone();
        List<float> heard = [];
        using var device = new LosableOutput(new PacedOutput(PERIOD, 2 * HALF_QUEUE, HALF_QUEUE, period => heard.AddRange(period)));
        using var feed = new AudioFeed(device);

        // Slow to begin, as a device is while the window opens beside it: that is no failure.
        WaitUntil(() => device.FreeFrames() == 0);
        Thread.Sleep(TimeSpan.FromSeconds(1.5 * AudioFeed.STALLED_SECONDS));
        Assert.Equal(0, device.reopenings);

        device.inner.Start();
        WaitUntil(() => device.inner.playedFrames > HALF_QUEUE * 3);
        device.isLost = true;
        WaitUntil(() => device.reopenings == 2, 4 * AudioFeed.REOPEN_SECONDS);
        Assert.Equal(1, feed.reopenings);
        // Between a failed opening and the next, there was no device to ask for room: a machine without sound is not kept awake.
        Assert.Equal(0, device.polledWhileClosed);

        // Opened again, the device is fed as before, and the tone, cut off mid-wave, comes back as a fade rather than a click.
        long mixed = feed.mixedFrames;
        WaitUntil(() => feed.mixedFrames > mixed + 2 * HALF_QUEUE);
        float[] back = device.writtenOnceBack;
        int millisecond = Tape.SAMPLE_RATE / 1000;
        Assert.InRange(back.Take(Tape.CHANNELS * millisecond).Max(MathF.Abs), 0f, 0.1f * TONE_LEVEL);
        Assert.InRange(back.Skip(Tape.CHANNELS * 50 * millisecond).Max(MathF.Abs), 0.95f * TONE_LEVEL, 1.01f * TONE_LEVEL);
    }

    // A device that holds more than its queue, as one in front of a sound server does, is fed the fade and then silence through it all.
    [Theory]
    [InlineData(0)]
    [InlineData(3 * HALF_QUEUE)]
    public async Task QuittingFadesTheSoundOutInsteadOfCuttingItDead(int inHeldFrames)
    {
        await StartTone();
        List<float> heard = [];
        var device = new HoldingOutput(new PacedOutput(PERIOD, 2 * HALF_QUEUE, HALF_QUEUE, period => heard.AddRange(period)), inHeldFrames);
        using (device.inner)
        {
            using (new AudioFeed(device))
            {
                device.inner.Start();
                WaitUntil(() => device.inner.playedFrames > HALF_QUEUE * 3);
            }
            WaitUntil(() => device.inner.playedFrames >= device.written.Count / Tape.CHANNELS);
        }

        int written = SoundEnd(device.written);
        Assert.True(
            device.written.Count / Tape.CHANNELS - written >= inHeldFrames,
            $"the device was closed with {inHeldFrames - (device.written.Count / Tape.CHANNELS - written)} frames of sound still held"
        );
        // The tone's last millisecond before the silence is a fade, far quieter than the tone.
        int end = SoundEnd(heard);
        Assert.True(end > Tape.SAMPLE_RATE / 10, "the tone was never heard");
        float last = heard
            .Skip(Tape.CHANNELS * (end - Tape.SAMPLE_RATE / 1000))
            .Take(Tape.CHANNELS * Tape.SAMPLE_RATE / 1000)
            .Max(MathF.Abs);
        Assert.InRange(last, 0f, 0.1f * TONE_LEVEL);
    }

    // A feed held up for longer than the device holds lets it run dry, cutting the tone off mid-wave: it comes back as a fade.
    [Fact]
    public async Task SoundCutOffByAFeedThatWasHeldUpComesBackAsAFade()
    {
        await StartTone();
        var device = new HoldingOutput(new PacedOutput(PERIOD, 2 * HALF_QUEUE, HALF_QUEUE, _ => { }), 0);
        using (device.inner)
        using (new AudioFeed(device))
        {
            device.inner.Start();
            WaitUntil(() => device.inner.playedFrames > HALF_QUEUE * 3);
            device.HoldFeed(0.5);
            WaitUntil(() =>
                device.writtenBeforeHold >= 0 && device.written.Count > device.writtenBeforeHold + 2 * Tape.CHANNELS * HALF_QUEUE
            );
        }

        Assert.True(device.inner.underruns > 0, "the device never ran dry");
        float[] back;
        lock (device.written)
            back = [.. device.written.Skip(device.writtenBeforeHold)];
        int millisecond = Tape.SAMPLE_RATE / 1000;
        Assert.InRange(back.Take(Tape.CHANNELS * millisecond).Max(MathF.Abs), 0f, 0.1f * TONE_LEVEL);
        Assert.InRange(back.Skip(Tape.CHANNELS * 50 * millisecond).Max(MathF.Abs), 0.95f * TONE_LEVEL, 1.01f * TONE_LEVEL);
    }

    // Something that holds every thread, a compacting collection, waits for the feed's next write, so that the device holds all it
    // can while it lasts: at a moment taken at random, it may hold as little as one write.
    [Fact]
    public async Task WhatHoldsEveryThreadWaitsUntilTheDeviceIsFull()
    {
        await StartTone();
        using var device = new PacedOutput(PERIOD, 2 * HALF_QUEUE, HALF_QUEUE, _ => { });
        using (new AudioFeed(device))
        {
            device.Start();
            WaitUntil(() => device.playedFrames > HALF_QUEUE * 3);
            for (int tried = 0; tried < 8; tried++)
            {
                Thread.Sleep(11 * tried);
                int queued = 0;
                AudioFeed.RunWhileQueued(() => queued = device.queuedFrames);
                Assert.True(queued > 3 * HALF_QUEUE / 2, $"the device held {queued} frames of {2 * HALF_QUEUE}");
            }
        }
    }

    // Where the sound ends, in frames: the silence after it runs to the end.
    private static int SoundEnd(List<float> inSound)
    {
        int end = inSound.Count / Tape.CHANNELS;
        while (end > 0 && inSound[Tape.CHANNELS * end - 1] == 0f && inSound[Tape.CHANNELS * end - 2] == 0f)
            end--;
        return end;
    }

    [Fact]
    public async Task QuittingNeverWaitsOnADeviceWhoseServerNoLongerAnswers()
    {
        await StartTone();
        using var answers = new ManualResetEventSlim();
        using var device = new LosableOutput(new PacedOutput(PERIOD, 2 * HALF_QUEUE, HALF_QUEUE, _ => { }), answers);
        var feed = new AudioFeed(device);
        device.inner.Start();
        WaitUntil(() => device.inner.playedFrames > HALF_QUEUE * 3);
        device.isLost = true;
        WaitUntil(() => device.reopenings == 1, 4 * AudioFeed.STALLED_SECONDS);

        Task closing = Task.Run(feed.Dispose);
        bool isClosed = await Task.WhenAny(closing, Task.Delay(TimeSpan.FromSeconds(4 * AudioFeed.REOPEN_SECONDS))) == closing;
        answers.Set();
        Assert.True(isClosed, "quitting waited for the device");
        Assert.False(feed.hasStopped);
    }

    // A server that does not answer holds the first opening until it is let go; one that is not there yet fails it at once.
    [Theory]
    [InlineData(true, DeviceOpening.Unanswered)]
    [InlineData(false, DeviceOpening.Failed)]
    public async Task TheFirstOpeningHoldsUpNothingAndTheDevicePlaysOnceItOpens(bool inIsHeld, DeviceOpening inSeen)
    {
        await StartTone();
        using var device = new StartingOutput(new PacedOutput(PERIOD, 2 * HALF_QUEUE, HALF_QUEUE, _ => { }), inIsHeld);
        using var feed = new AudioFeed(device, inOpensIt: true);
        Assert.Equal(inSeen, feed.WaitForOpening(TimeSpan.FromSeconds(1)));

        device.answers.Set();
        device.inner.Start();
        WaitUntil(() => feed.mixedFrames > 3 * HALF_QUEUE, 4 * AudioFeed.REOPEN_SECONDS);
    }

    // Each failed opening leaves a file handle behind in the sound library, so a machine without sound must not be asked every two
    // seconds all day; a server that starts late, or comes back, must still be found within moments, and never a minute later.
    [Fact]
    public void ADeviceThatWillNotOpenIsAskedForPromptlyAtFirstAndThenRarely()
    {
        Assert.All(Enumerable.Range(1, 10), failed => Assert.Equal(AudioFeed.REOPEN_SECONDS, AudioFeed.ReopenWait(failed)));
        int asked = 0;
        for (double waited = 0; waited < 24 * 3600; waited += AudioFeed.ReopenWait(asked))
        {
            asked++;
            Assert.InRange(AudioFeed.ReopenWait(asked), AudioFeed.REOPEN_SECONDS, 60);
        }
        Assert.InRange(asked, 1, 3000);
    }

    // A hold that the player set is kept where the game is heard through it; one that would leave it silent or cut up is not.
    [Theory]
    [InlineData(null, AudioFeed.SERVER_MILLISECONDS)]
    [InlineData("60", 60)]
    [InlineData("2000", AudioFeed.SERVER_MILLISECONDS)]
    [InlineData("1", AudioFeed.SERVER_MILLISECONDS)]
    [InlineData("-80", AudioFeed.SERVER_MILLISECONDS)]
    [InlineData("long", AudioFeed.SERVER_MILLISECONDS)]
    public void ASoundServerIsAskedToHoldNoMoreAndNoLessThanTheGameIsHeardThrough(string? inAsked, int inHeld) =>
        Assert.Equal(inHeld, AudioFeed.ServerMillisecondsFor(inAsked));

    [Theory]
    [InlineData(0.2f, 6)]
    [InlineData(0.9f, 6)]
    [InlineData(0.4f, 1)]
    public async Task TheMixIsHeldUnderItsCeilingAndLeftAloneBelowIt(float inVolume, int inSources)
    {
        AudioSource[] sources = [.. Enumerable.Range(0, inSources).Select(_ => new AudioSource { volume = inVolume })];
        AudioClip clip = await Tone();
        AudioMixer.SetSources(sources);
        foreach (AudioSource source in sources)
            source.Play(clip);

        var mix = new float[Tape.SAMPLE_RATE * Tape.CHANNELS];
        AudioMixer.Mix(mix);

        // The first half second still carries whatever the mixer was given before, and its gain coming back.
        float loudest = mix.Skip(Tape.SAMPLE_RATE).Max(MathF.Abs);
        float wanted = inVolume * inSources * TONE_LEVEL;
        Assert.InRange(loudest, 0f, Limiter.CEILING + 1e-4f);
        if (wanted < Limiter.CEILING)
            Assert.Equal(wanted, loudest, 0.01f);
        else
            Assert.True(loudest > 0.95f * Limiter.CEILING, $"a loud mix was brought down to {loudest}");
    }

    private const float TONE_LEVEL = 0.5f;

    private static async Task<AudioClip> Tone()
    {
        var clip = new AudioClip(
            1f,
            tape =>
            {
                tape.peak = TONE_LEVEL;
                var wave = new Oscillator();
                tape.Add(0f, 1f, _ => wave.Sine(441f));
            },
            inLoops: true
        );
        await clip.samples;
        return clip;
    }

    private async Task StartTone()
    {
        AudioClip clip = await Tone();
        AudioMixer.SetSources([mTone]);
        mTone.Play(clip);
    }

    private static int LongestSilence(List<float> inSound)
    {
        int longest = 0;
        for (int i = 0, run = 0; i + 1 < inSound.Count; i += 2)
            longest = Math.Max(longest, run = inSound[i] == 0f && inSound[i + 1] == 0f ? run + 1 : 0);
        return longest;
    }

    private static void WaitUntil(Func<bool> inIsDone, double inSeconds = 10)
    {
        var waited = Stopwatch.StartNew();
        while (!inIsDone())
        {
            Assert.True(waited.Elapsed.TotalSeconds < inSeconds, "the feed never got there");
            Thread.Yield();
        }
    }

    // A device whose first opening waits on its server: where the server is held still, until it is let go, and then it opens;
    // where there is none yet, it fails, and the next opening finds it.
    private sealed class StartingOutput(PacedOutput inInner, bool inIsHeld) : IAudioOutput, IDisposable
    {
        private int mOpenings;
        private volatile bool mIsOpen;

        public ManualResetEventSlim answers { get; } = new();
        public PacedOutput inner { get; } = inInner;

        public int FreeFrames() => mIsOpen ? inner.FreeFrames() : 0;

        public void Write(ReadOnlySpan<float> inFrames) => inner.Write(inFrames);

        public bool Reopen()
        {
            if (Interlocked.Increment(ref mOpenings) == 1)
            {
                if (!inIsHeld)
                    return false;
                answers.Wait();
            }
            return mIsOpen = true;
        }

        public void Dispose()
        {
            answers.Set();
            inner.Dispose();
            answers.Dispose();
        }
    }

    // A device whose server went away: it takes nothing until it is opened again, which fails once, as it would while the server
    // is still starting up, and then succeeds. A server that is there but never answers holds the opening until it is let go.
    private sealed class LosableOutput(PacedOutput inInner, ManualResetEventSlim? inAnswers = null) : IAudioOutput, IDisposable
    {
        private int mReopenings;

        public PacedOutput inner { get; } = inInner;
        public volatile bool isLost;
        public int reopenings => Volatile.Read(ref mReopenings);

        /// <summary>The first write once the device was opened again.</summary>
        public float[] writtenOnceBack { get; private set; } = [];

        public int polledWhileClosed;

        public int FreeFrames()
        {
            if (reopenings == 1)
                Interlocked.Increment(ref polledWhileClosed);
            return isLost ? 0 : inner.FreeFrames();
        }

        public void Write(ReadOnlySpan<float> inFrames)
        {
            if (reopenings > 0 && writtenOnceBack.Length == 0)
                writtenOnceBack = inFrames.ToArray();
            inner.Write(inFrames);
        }

        public bool Reopen()
        {
            if (Interlocked.Increment(ref mReopenings) == 1 || inAnswers is not null)
            {
                inAnswers?.Wait();
                return false;
            }
            isLost = false;
            return true;
        }

        public void Dispose() => inner.Dispose();
    }

    // A device that says it holds more than its queue, and keeps all that it was written. Asked to, it holds the feed up once in
    // its own code, as a feed is held whose whole game is stopped, while its clock plays on.
    private sealed class HoldingOutput(PacedOutput inInner, int inHeldFrames) : IAudioOutput
    {
        private double mHoldSeconds;

        public readonly PacedOutput inner = inInner;
        public readonly List<float> written = [];

        /// <summary>How much had been written when the feed was held up, in samples: none until then.</summary>
        public int writtenBeforeHold { get; private set; } = -1;

        public int heldFrames => inHeldFrames;

        public void HoldFeed(double inSeconds) => Volatile.Write(ref mHoldSeconds, inSeconds);

        public int FreeFrames()
        {
            if (Interlocked.Exchange(ref mHoldSeconds, 0.0) is > 0.0 and var seconds)
            {
                Thread.Sleep(TimeSpan.FromSeconds(seconds));
                lock (written)
                    writtenBeforeHold = written.Count;
            }
            return inner.FreeFrames();
        }

        public void Write(ReadOnlySpan<float> inFrames)
        {
            inner.Write(inFrames);
            lock (written)
                written.AddRange(inFrames.ToArray());
        }
    }
}
