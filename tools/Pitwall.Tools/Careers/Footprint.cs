using System.Diagnostics;

namespace Pitwall.Tools.Careers;

/// <summary>What a career costs at one moment: its save's size, the time to encode that, and the live heap.</summary>
public sealed record Footprint(int saveBytes, double saveMilliseconds, long heapBytes)
{
    // The best of many short runs is one that nothing else on the machine interrupted.
    private const int SAVES_TIMED = 25;
    private const double MEGABYTE = 1 << 20;

    public static byte[] Encode(Game inGame) => SaveFileFormat.Encode(SaveFileInfo.Create(inGame), inGame);

    public static Footprint Measure(Game inGame)
    {
        long heap = GC.GetTotalMemory(forceFullCollection: true);
        return new Footprint(Encode(inGame).Length, Enumerable.Range(0, SAVES_TIMED).Min(_ => TimeSave(inGame)), heap);
    }

    public override string ToString() =>
        $"save {saveBytes / 1024, 4} KB {saveMilliseconds, 4:0.0} ms  heap {heapBytes / MEGABYTE, 4:0.0} MB";

    private static double TimeSave(Game inGame)
    {
        long start = Stopwatch.GetTimestamp();
        Encode(inGame);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
