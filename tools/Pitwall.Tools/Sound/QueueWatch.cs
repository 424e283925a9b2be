namespace Pitwall.Tools.Sound;

/// <summary>
/// Stands between the feed and the device, and notes how much was still queued at each write: what was left of the margin. A write
/// that comes late is set beside the runtime's pauses over the time it was late.
/// </summary>
public sealed class QueueWatch(PacedOutput inDevice) : IAudioOutput
{
    // Writes with less than this queued are reported.
    private const double NOTABLE_MARGIN_SECONDS = 0.08;

    private readonly List<(DateTime seen, DateTime written, int queued)> mWrites = new(capacity: 1 << 16);
    private DateTime mSeen;

    public int FreeFrames()
    {
        int free = inDevice.FreeFrames();
        if (free > 0 && mSeen == default)
            mSeen = DateTime.UtcNow;
        return free;
    }

    public void Write(ReadOnlySpan<float> inFrames)
    {
        int queued = inDevice.queuedFrames;
        inDevice.Write(inFrames);
        lock (mWrites)
            mWrites.Add((mSeen, DateTime.UtcNow, queued));
        mSeen = default;
    }

    /// <summary>The writes made with little left queued, the latest first of each run, beside what held the runtime meanwhile.</summary>
    public IEnumerable<string> Report(PauseWatch inPauses)
    {
        double writable = (double)(inDevice.queueFrames - inDevice.writeFrames) / Tape.SAMPLE_RATE;
        DateTime start = mWrites.Count > 0 ? mWrites[0].written : default;
        int shown = 0;
        yield return $"writes: {mWrites.Count}, least queued {mWrites.Skip(4).Select(write => write.queued).DefaultIfEmpty().Min() * 1000 / Tape.SAMPLE_RATE} ms";
        foreach (var write in mWrites.Skip(4))
        {
            double margin = (double)write.queued / Tape.SAMPLE_RATE;
            if (margin >= NOTABLE_MARGIN_SECONDS || shown++ > 40)
                continue;
            double late = writable - margin;
            (double held, string longest) = inPauses.Within(write.written.AddSeconds(-late), write.written);
            yield return $"late write at {(write.written - start).TotalSeconds:0.0} s: {margin * 1000:0} ms left, {late * 1000:0} ms late, "
                + $"mixing took {(write.written - write.seen).TotalMilliseconds:0} ms; runtime held {held * 1000:0} ms of it, longest {longest}";
        }
    }
}
