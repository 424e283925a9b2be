using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Pitwall.Engine.Audio;

/// <summary>The queue of a sound device, which plays what is written to it at its own pace.</summary>
public interface IAudioOutput
{
    /// <summary>Frames that can be written now without waiting.</summary>
    int FreeFrames();

    /// <summary>Interleaved stereo, at most as many frames as were free.</summary>
    void Write(ReadOnlySpan<float> inFrames);

    /// <summary>
    /// Closes the device and opens it afresh, after it stopped taking sound (its sound server restarted, or its speakers were
    /// unplugged): true if it plays again. Until then it has no free frames, and is asked again a little later.
    /// </summary>
    bool Reopen() => false;

    /// <summary>
    /// Frames that the device and whatever stands behind it hold ahead of what is heard, which are lost when it closes: the feed
    /// plays silence through them before it stops, so that the sound has faded out by the time the device is closed.
    /// </summary>
    int heldFrames => 0;
}

/// <summary>
/// Mixes on a thread of its own and keeps the device's queue topped up, so that the device never waits on a frame of the game: a
/// slow frame, a busy processor or a collection of garbage only delays the mixing, which the queued sound covers.
/// </summary>
public sealed class AudioFeed : IDisposable
{
    /// <summary>
    /// What the feed mixes at a time, 93 ms. A device queues two, and the sound server holds a little more: enough to cover the
    /// collections of garbage and the waits for a core of a machine that is busy with other work.
    /// </summary>
    public const int WRITE_FRAMES = 4096;

    /// <summary>
    /// What the desktop asks the sound server to hold, on Linux. The device hands the server its whole queue at a time, so the
    /// server must not ask for more at once than the device's two writes hold: asked for 150 ms, it played half of every 93 ms.
    /// Asked for 60, it ran dry whenever the device's own thread waited for a core on a machine busy with other work, and the
    /// player heard a cut of 15 ms or so; 100 covers that, for 40 ms more before a click is heard.
    /// </summary>
    public const int SERVER_MILLISECONDS = 100;

    /// <summary>
    /// The least and the most that the sound server may be asked to hold, by a player who sets it themselves, for the game to be
    /// heard. Over the title's music, asked for 20 ms it was cut once in 12 s, and for 10 ms eight times; asked for 150 ms it was
    /// cut 125 times, and for 250 ms or more it fell silent for good.
    /// </summary>
    public const int SHORTEST_SERVER_MILLISECONDS = 30,
        LONGEST_SERVER_MILLISECONDS = 120;

    /// <summary>What to ask the sound server to hold, where the player asked this of it (nothing, if null): theirs, if it plays.</summary>
    public static int ServerMillisecondsFor(string? inAsked) =>
        int.TryParse(inAsked, NumberStyles.None, CultureInfo.InvariantCulture, out int asked)
        && asked is >= SHORTEST_SERVER_MILLISECONDS and <= LONGEST_SERVER_MILLISECONDS
            ? asked
            : SERVER_MILLISECONDS;

    /// <summary>
    /// A device that has taken nothing for this long, while the feed was awake to see it, has stopped for good: five times what
    /// it holds, so that no late wake-up of a device that still plays is mistaken for it.
    /// </summary>
    public const double STALLED_SECONDS = 1.0;

    /// <summary>
    /// A device that is opening may take a while to ask for its first sound (over a second, while a busy machine opens the window
    /// beside it); only one that has not begun in this long has failed.
    /// </summary>
    public const double STARTING_SECONDS = 10.0;

    /// <summary>How long the feed first waits to ask a device again that would not open.</summary>
    public const double REOPEN_SECONDS = 2.0;

    // A sound server that starts with the player's login, or restarts as their speakers change, is up within moments, and is
    // asked for often meanwhile. One that is still not there is asked for less and less often: the sound library keeps a little
    // of every failed opening (a file handle and a stretch of address space), which a day of asking every two seconds would
    // pile up into tens of thousands.
    private const int PROMPT_REOPENINGS = 10;
    private const double LONGEST_REOPEN_SECONDS = 30.0;

    // Far longer than a mix or the opening of a device whose server answers.
    private const double CLOSING_SECONDS = 2.0;

    // As the feed closes, the mix fades out over this many frames, and it fades in over as many once a device that the feed opened
    // plays: sound that stops dead, or starts again mid-wave where it was cut off, clicks.
    public const int FADE_FRAMES = Tape.SAMPLE_RATE / 50;

    // A device that takes nothing while the feed closes is closed as it is, after this long, with whatever it still held.
    private const double CLOSING_STALL_SECONDS = 0.5;

    // Short enough that a queue a few periods deep is refilled long before it runs dry: under a tenth of a write, which plays for 93 ms.
    // Each look wakes the feed, and looks every 2 ms cost a still page half of all that its sound did.
    private const int POLL_MILLISECONDS = 8;

    // Of the time between two polls, at most this counts towards a stall: a feed that was itself held still (the whole game
    // stopped, or the machine asleep) has not seen the device fail to take anything meanwhile.
    private const double LONGEST_POLL_SECONDS = 0.05;

    // The feed that plays, for a collection that would hold it up: none while the game is silent.
    private static AudioFeed? sPlaying;

    private readonly IAudioOutput mOutput;
    private readonly Thread mThread;

    // Told of each write, for a collection that waits for one.
    private readonly object mWrote = new();
    private readonly GCLatencyMode mLatencyWas = GCSettings.LatencyMode;
    private readonly ManualResetEventSlim mClosing = new();
    private readonly TaskCompletionSource<bool>? mFirstOpening;
    private long mMixed;
    private double mSlowestSinceAsked;
    private int mReopenings;

    /// <param name="inOpensIt">
    /// Whether the feed opens the device itself, on its own thread, as it opens one again: a sound server that does not answer
    /// then holds up only the feed, never the game, and the device is asked for again until it opens.
    /// </param>
    public AudioFeed(IAudioOutput inOutput, bool inOpensIt = false)
    {
        mOutput = inOutput;
        mFirstOpening = inOpensIt ? new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously) : null;

        // While there is sound, the oldest garbage is collected beside the game instead of with every thread stopped.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        var mix = new float[WRITE_FRAMES * Tape.CHANNELS];
        mThread = new Thread(() => Run(mix))
        {
            IsBackground = true,
            Name = "Sound feed",
            Priority = ThreadPriority.Highest,
        };
        sPlaying = this;
        mThread.Start();
    }

    /// <summary>
    /// Runs something that holds every thread, the feed's too, just after the feed has written, when the device holds all that it
    /// can: a whole write more than at the worst moment. A collection that takes a while on a slow machine, or one busy with other
    /// work, is then covered. A feed that has not written within two writes' time (its device stopped) is not waited on further.
    /// </summary>
    public static void RunWhileQueued(Action inHoldsEveryThread)
    {
        if (sPlaying is { } feed)
        {
            lock (feed.mWrote)
                Monitor.Wait(feed.mWrote, TimeSpan.FromSeconds(2.0 * WRITE_FRAMES / Tape.SAMPLE_RATE));
        }
        inHoldsEveryThread();
    }

    /// <summary>
    /// Collects all the garbage and gives the room that it stood in back to the system. It holds every thread, for a few tens of
    /// milliseconds on a quick machine and longer on a slow or busy one, so it waits for the sound's next write.
    /// </summary>
    public static void CollectAndCompact() =>
        RunWhileQueued(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));

    /// <summary>The longest the feed has taken to answer a free stretch of queue, in seconds: the margin that the queue must cover.</summary>
    public double slowestAnswer { get; private set; }

    /// <summary>The longest answer since this was last asked, in seconds: the margin that a stretch of play needed.</summary>
    public double TakeSlowestAnswer() => Interlocked.Exchange(ref mSlowestSinceAsked, 0.0);

    /// <summary>Everything mixed so far, in frames.</summary>
    public long mixedFrames => Interlocked.Read(ref mMixed);

    /// <summary>Times the device stopped taking sound and was opened again, which it then did.</summary>
    public int reopenings => Volatile.Read(ref mReopenings);

    /// <summary>
    /// Whether the feed stopped when it was closed. One that is held in the device's own code, by a sound server that no longer
    /// answers, is left to end with the process: a player who quits never waits on the sound.
    /// </summary>
    public bool hasStopped { get; private set; }

    /// <summary>For a feed that opens its device: how the first opening went, waiting for it at most this long.</summary>
    public DeviceOpening WaitForOpening(TimeSpan inLongest)
    {
        if (mFirstOpening is null)
            return DeviceOpening.Open;
        if (!mFirstOpening.Task.Wait(inLongest))
            return DeviceOpening.Unanswered;
        return mFirstOpening.Task.Result ? DeviceOpening.Open : DeviceOpening.Failed;
    }

    public void Dispose()
    {
        Interlocked.CompareExchange(ref sPlaying, null, this);
        lock (mWrote)
            Monitor.PulseAll(mWrote);
        mClosing.Set();
        hasStopped = mThread.Join(TimeSpan.FromSeconds(CLOSING_SECONDS));
        if (hasStopped)
            mClosing.Dispose();
        GCSettings.LatencyMode = mLatencyWas;
    }

    private void Run(float[] inMix)
    {
        if (mFirstOpening is not null)
        {
            bool isOpen = mOutput.Reopen();
            mFirstOpening.SetResult(isOpen);
            if (!isOpen && !KeepOpening())
                return;
        }
        long wasFull = Stopwatch.GetTimestamp();
        long polled = wasFull;
        double stalled = 0.0;

        // Whether the device has asked for more since it was opened, rather than only taken the sound that filled it.
        bool hasBegun = false,
            wasFullSinceOpened = false;

        // Where the fade began, once the feed is closing: it goes on until the fade and the silence behind it are through the device.
        long fadeFrom = -1;

        // Where the sound came back, once the feed has opened the device or let it run dry: what was playing when it stopped carries on.
        long fadeInFrom = mFirstOpening is null ? -1 : 0;
        while (true)
        {
            if (fadeFrom < 0 && mClosing.IsSet)
                fadeFrom = mixedFrames;
            if (fadeFrom >= 0 && mixedFrames - fadeFrom >= FADE_FRAMES + mOutput.heldFrames)
                return;
            int free = Math.Min(mOutput.FreeFrames(), inMix.Length / Tape.CHANNELS);
            if (free == 0)
            {
                long now = Stopwatch.GetTimestamp();
                stalled += Math.Min(Stopwatch.GetElapsedTime(polled, now).TotalSeconds, LONGEST_POLL_SECONDS);
                (wasFull, polled, wasFullSinceOpened) = (now, now, true);
                if (fadeFrom >= 0)
                {
                    if (stalled >= CLOSING_STALL_SECONDS)
                        return;
                }
                else if (stalled >= (hasBegun ? STALLED_SECONDS : STARTING_SECONDS))
                {
                    if (!Reopen() && !KeepOpening())
                        return;
                    (stalled, hasBegun, wasFullSinceOpened, fadeInFrom) = (0.0, false, false, mixedFrames);
                    (wasFull, polled) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
                }
                Thread.Sleep(POLL_MILLISECONDS);
                continue;
            }
            (stalled, hasBegun) = (0.0, hasBegun || wasFullSinceOpened);
            double answer = Stopwatch.GetElapsedTime(wasFull).TotalSeconds;
            slowestAnswer = Math.Max(slowestAnswer, answer);
            if (answer > mSlowestSinceAsked)
                mSlowestSinceAsked = answer;
            // Held up for longer than the device holds (the whole game stopped, or the machine asleep), the feed let it run dry,
            // and what it was playing was cut off: it comes back as a fade, as after a device that was lost.
            if (answer * Tape.SAMPLE_RATE > Math.Max(mOutput.heldFrames, WRITE_FRAMES))
                fadeInFrom = mixedFrames;
            Span<float> mix = inMix.AsSpan(0, free * Tape.CHANNELS);
            AudioMixer.Mix(mix);
            if (fadeInFrom >= 0 && mixedFrames - fadeInFrom < FADE_FRAMES)
                FadeIn(mix, mixedFrames - fadeInFrom);
            if (fadeFrom >= 0)
                FadeOut(mix, mixedFrames - fadeFrom);
            mOutput.Write(mix);
            Interlocked.Add(ref mMixed, free);
            lock (mWrote)
                Monitor.PulseAll(mWrote);
            polled = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Fades a stretch of the mix that begins this many frames into the closing fade, and silences what follows it.</summary>
    internal static void FadeOut(Span<float> ioMix, long inIntoFade)
    {
        for (int frame = 0; frame < ioMix.Length / Tape.CHANNELS; frame++)
        {
            float gain = Math.Clamp(1f - (float)(inIntoFade + frame) / FADE_FRAMES, 0f, 1f);
            ioMix[Tape.CHANNELS * frame] *= gain;
            ioMix[Tape.CHANNELS * frame + 1] *= gain;
        }
    }

    /// <summary>Fades in a stretch of the mix that begins this many frames into the opening fade.</summary>
    internal static void FadeIn(Span<float> ioMix, long inIntoFade)
    {
        for (int frame = 0; frame < ioMix.Length / Tape.CHANNELS && inIntoFade + frame < FADE_FRAMES; frame++)
        {
            float gain = (float)(inIntoFade + frame) / FADE_FRAMES;
            ioMix[Tape.CHANNELS * frame] *= gain;
            ioMix[Tape.CHANNELS * frame + 1] *= gain;
        }
    }

    // A device that will not open has nothing to poll: it is asked again a while later, until it opens (true) or the feed closes.
    private bool KeepOpening()
    {
        for (int failed = 1; !mClosing.Wait(TimeSpan.FromSeconds(ReopenWait(failed))); failed++)
        {
            if (Reopen())
                return true;
        }
        return false;
    }

    /// <summary>How long the feed waits to ask again for a device that has failed to open this many times in a row.</summary>
    public static double ReopenWait(int inFailed) =>
        inFailed <= PROMPT_REOPENINGS
            ? REOPEN_SECONDS
            : Math.Min(LONGEST_REOPEN_SECONDS, REOPEN_SECONDS * Math.Pow(2, inFailed - PROMPT_REOPENINGS));

    private bool Reopen()
    {
        if (!mOutput.Reopen())
            return false;
        Interlocked.Increment(ref mReopenings);
        return true;
    }
}
