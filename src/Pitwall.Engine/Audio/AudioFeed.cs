using System.Diagnostics;
using System.Runtime;

namespace Pitwall.Engine.Audio;

/// <summary>The queue of a sound device, which plays what is written to it at its own pace.</summary>
public interface IAudioOutput
{
    /// <summary>Frames that can be written now without waiting.</summary>
    int FreeFrames();

    /// <summary>Interleaved stereo, at most as many frames as were free.</summary>
    void Write(ReadOnlySpan<float> inFrames);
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

    // Short enough that a queue a few periods deep is refilled long before it runs dry.
    private const int POLL_MILLISECONDS = 2;

    private readonly IAudioOutput mOutput;
    private readonly Thread mThread;
    private readonly GCLatencyMode mLatencyWas = GCSettings.LatencyMode;
    private volatile bool mIsClosing;
    private long mMixed;
    private double mSlowestSinceAsked;

    public AudioFeed(IAudioOutput inOutput)
    {
        mOutput = inOutput;

        // While there is sound, the oldest garbage is collected beside the game instead of with every thread stopped.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        var mix = new float[WRITE_FRAMES * Tape.CHANNELS];
        mThread = new Thread(() => Run(mix))
        {
            IsBackground = true,
            Name = "Sound feed",
            Priority = ThreadPriority.Highest,
        };
        mThread.Start();
    }

    /// <summary>The longest the feed has taken to answer a free stretch of queue, in seconds: the margin that the queue must cover.</summary>
    public double slowestAnswer { get; private set; }

    /// <summary>The longest answer since this was last asked, in seconds: the margin that a stretch of play needed.</summary>
    public double TakeSlowestAnswer() => Interlocked.Exchange(ref mSlowestSinceAsked, 0.0);

    /// <summary>Everything mixed so far, in frames.</summary>
    public long mixedFrames => Interlocked.Read(ref mMixed);

    public void Dispose()
    {
        mIsClosing = true;
        mThread.Join();
        GCSettings.LatencyMode = mLatencyWas;
    }

    private void Run(float[] inMix)
    {
        long wasFull = Stopwatch.GetTimestamp();
        while (!mIsClosing)
        {
            int free = Math.Min(mOutput.FreeFrames(), inMix.Length / Tape.CHANNELS);
            if (free == 0)
            {
                wasFull = Stopwatch.GetTimestamp();
                Thread.Sleep(POLL_MILLISECONDS);
                continue;
            }
            double answer = Stopwatch.GetElapsedTime(wasFull).TotalSeconds;
            slowestAnswer = Math.Max(slowestAnswer, answer);
            if (answer > mSlowestSinceAsked)
                mSlowestSinceAsked = answer;
            Span<float> mix = inMix.AsSpan(0, free * Tape.CHANNELS);
            AudioMixer.Mix(mix);
            mOutput.Write(mix);
            Interlocked.Add(ref mMixed, free);
        }
    }
}
