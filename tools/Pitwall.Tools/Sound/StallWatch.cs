/*
 * Sleeps a millisecond at a time on a background thread, from construction until Dispose, and
 * stores each sleep that overran with the garbage collections that ran during it.
 */
using System.Diagnostics;

namespace Pitwall.Tools.Sound;

/// <summary>A thread that only wakes every millisecond, and notes each time it woke late, with the collections that ran meanwhile.</summary>
public sealed class StallWatch : IDisposable
{
    private const double NOTABLE_SECONDS = 0.03;

    private readonly Thread mThread;
    private volatile bool mIsClosing;

    public StallWatch()
    {
        mThread = new Thread(Watch) { IsBackground = true, Name = "Stall watch" };
        mThread.Start();
    }

    /// <summary>
    /// The runtime counts a collection for the younger generations too, so one full collection
    /// shows as 1, 1, 1. The list is its own lock: hold it to read while the thread runs. Once
    /// Dispose has joined the thread, nothing more is added.
    /// </summary>
    public List<(double seconds, int young, int middle, int old)> stalls { get; } = [];

    public void Dispose()
    {
        mIsClosing = true;
        mThread.Join();
    }

    private void Watch()
    {
        var clock = Stopwatch.StartNew();
        while (!mIsClosing)
        {
            (double before, int young, int middle, int old) = (
                clock.Elapsed.TotalSeconds,
                GC.CollectionCount(0),
                GC.CollectionCount(1),
                GC.CollectionCount(2)
            );
            Thread.Sleep(1);
            double late = clock.Elapsed.TotalSeconds - before;
            if (late > NOTABLE_SECONDS)
            {
                lock (stalls)
                    stalls.Add((late, GC.CollectionCount(0) - young, GC.CollectionCount(1) - middle, GC.CollectionCount(2) - old));
            }
        }
    }
}
