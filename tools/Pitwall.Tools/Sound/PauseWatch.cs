using System.Diagnostics.Tracing;

namespace Pitwall.Tools.Sound;

/// <summary>
/// Every time the runtime held all its threads, as the runtime itself reports it: for a collection of garbage, or for its own
/// upkeep. Each is split into the wait for the threads to stop and the rest.
/// </summary>
public sealed class PauseWatch : EventListener
{
    private const string RUNTIME = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GC = (EventKeywords)0x1;

    private const int GC_START = 1;
    private const int RESTART_END = 3;
    private const int SUSPEND_END = 8;
    private const int SUSPEND_BEGIN = 9;

    private DateTime mBegan;
    private DateTime mStopped;
    private string mWhy = "";

    public List<(DateTime from, double stopping, double seconds, string why)> pauses { get; } = [];

    protected override void OnEventSourceCreated(EventSource inSource)
    {
        if (inSource.Name == RUNTIME)
            EnableEvents(inSource, EventLevel.Informational, GC);
    }

    protected override void OnEventWritten(EventWrittenEventArgs inEvent)
    {
        switch (inEvent.EventId)
        {
            case SUSPEND_BEGIN:
                (mBegan, mStopped, mWhy) = (inEvent.TimeStamp, inEvent.TimeStamp, $"suspension {inEvent.Payload?[0]}");
                break;
            case SUSPEND_END:
                mStopped = inEvent.TimeStamp;
                break;
            case GC_START:
                mWhy = $"generation {inEvent.Payload?[1]} collection, reason {inEvent.Payload?[2]}";
                break;
            case RESTART_END when mBegan != default:
                lock (pauses)
                    pauses.Add((mBegan, (mStopped - mBegan).TotalSeconds, (inEvent.TimeStamp - mBegan).TotalSeconds, mWhy));
                mBegan = default;
                break;
        }
    }

    /// <summary>The longest holds, and all of them together.</summary>
    public IEnumerable<string> Report()
    {
        lock (pauses)
        {
            List<string> lines =
            [
                .. pauses
                    .OrderByDescending(pause => pause.seconds)
                    .Take(12)
                    .Select(pause => $"pause: {pause.seconds * 1000:0.0} ms ({pause.stopping * 1000:0.0} stopping), {pause.why}"),
                $"pauses: {pauses.Count}, {pauses.Sum(pause => pause.seconds) * 1000:0} ms in all",
            ];
            return lines;
        }
    }

    /// <summary>The time the threads were held within a stretch of time, and the longest hold that touched it.</summary>
    public (double held, string longest) Within(DateTime inFrom, DateTime inTo)
    {
        double held = 0.0;
        (DateTime from, double stopping, double seconds, string why) longest = default;
        lock (pauses)
        {
            foreach (var pause in pauses)
            {
                DateTime end = pause.from.AddSeconds(pause.seconds);
                if (end <= inFrom || pause.from >= inTo)
                    continue;
                held += ((end < inTo ? end : inTo) - (pause.from > inFrom ? pause.from : inFrom)).TotalSeconds;
                if (pause.seconds > longest.seconds)
                    longest = pause;
            }
        }
        return (
            held,
            longest.seconds > 0 ? $"{longest.seconds * 1000:0} ms ({longest.stopping * 1000:0} stopping), {longest.why}" : "none"
        );
    }
}
