using System.Diagnostics;

namespace Pitwall.Engine.Audio;

/// <summary>
/// A sound device without hardware: a queue that a clock of its own drains at the sample rate, one period at a time, as a sound card
/// would. Whatever was not queued in time comes out as exact silence, and is counted. What it plays goes to a listener.
/// </summary>
public sealed class PacedOutput : IAudioOutput, IDisposable
{
    private readonly float[] mQueue;
    private readonly int mPeriodFrames;
    private readonly int mWriteFrames;
    private readonly Action<ReadOnlySpan<float>> mListener;
    private readonly Thread mClock;
    private readonly Lock mLock = new();
    private long mWritten;
    private long mPlayed;
    private volatile bool mIsClosing;

    /// <param name="inQueueFrames">How much the device holds.</param>
    /// <param name="inWriteFrames">The device takes writes of this size only, as one that swaps between two buffers does.</param>
    public PacedOutput(int inPeriodFrames, int inQueueFrames, int inWriteFrames, Action<ReadOnlySpan<float>> inListener)
    {
        (mPeriodFrames, mWriteFrames, mListener) = (inPeriodFrames, inWriteFrames, inListener);
        mQueue = new float[inQueueFrames * Tape.CHANNELS];
        mClock = new Thread(Play) { IsBackground = true, Name = "Paced sound output" };
    }

    public int periodFrames => mPeriodFrames;
    public int writeFrames => mWriteFrames;
    public int queueFrames => mQueue.Length / Tape.CHANNELS;

    /// <summary>Frames played that were not there in time.</summary>
    public long missingFrames { get; private set; }

    /// <summary>Times the queue ran dry.</summary>
    public int underruns { get; private set; }

    public long playedFrames => Interlocked.Read(ref mPlayed);

    /// <summary>Starts the clock. Until then the queue only fills.</summary>
    public void Start() => mClock.Start();

    public int FreeFrames()
    {
        lock (mLock)
            return queueFrames - (int)(mWritten - mPlayed) >= mWriteFrames ? mWriteFrames : 0;
    }

    /// <summary>Frames written and not yet played.</summary>
    public int queuedFrames
    {
        get
        {
            lock (mLock)
                return (int)(mWritten - mPlayed);
        }
    }

    public void Write(ReadOnlySpan<float> inFrames)
    {
        lock (mLock)
        {
            for (int i = 0; i < inFrames.Length; i++)
                mQueue[(int)((mWritten * Tape.CHANNELS + i) % mQueue.Length)] = inFrames[i];
            mWritten += inFrames.Length / Tape.CHANNELS;
        }
    }

    /// <summary>Drains one period now, whatever the clock says: for tests that step the device by hand.</summary>
    public void PlayPeriod()
    {
        var period = new float[mPeriodFrames * Tape.CHANNELS];
        lock (mLock)
        {
            long ready = Math.Min(mPeriodFrames, mWritten - mPlayed);
            for (int i = 0; i < ready * Tape.CHANNELS; i++)
                period[i] = mQueue[(int)((mPlayed * Tape.CHANNELS + i) % mQueue.Length)];
            if (ready < mPeriodFrames)
            {
                (missingFrames, underruns) = (missingFrames + mPeriodFrames - ready, underruns + 1);
                mWritten = mPlayed + mPeriodFrames;
            }
            Interlocked.Add(ref mPlayed, mPeriodFrames);
        }
        mListener(period);
    }

    public void Dispose()
    {
        mIsClosing = true;
        if (mClock.IsAlive)
            mClock.Join();
    }

    // A late wake-up plays the periods that fell due meanwhile, as a card's own clock would have.
    private void Play()
    {
        long start = Stopwatch.GetTimestamp();
        while (!mIsClosing)
        {
            double due = Stopwatch.GetElapsedTime(start).TotalSeconds * Tape.SAMPLE_RATE;
            while (playedFrames + mPeriodFrames <= due)
                PlayPeriod();
            Thread.Sleep(1);
        }
    }
}
