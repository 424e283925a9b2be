using System.Diagnostics;

namespace Pitwall.Tools.Careers;

/// <summary>How a career's save and the live heap grow from season to season.</summary>
/// <param name="inTimesSaves">
/// Whether to time the saves as well. A time taken while other careers share the machine says nothing of the save, so the balance
/// grid leaves it out, prints the sizes and holds the heap to its limit.
/// </param>
public sealed class Growth(bool inTimesSaves = true)
{
    private const int FIRST_FULL_SEASON = 2;
    private const double SAVE_LIMIT = 2.0;
    private const double HEAP_LIMIT = 1.1;
    private const int TURNS = 12;
    private const int SAVES_A_TURN = 6;

    private readonly List<double> mHeapMegabytes = [];
    private byte[] mSecond = [];
    private byte[] mLargest = [];

    public byte[] latestSave { get; private set; } = [];

    /// <summary>Call at the end of each season. Returns its figures.</summary>
    public string Measure(Game inGame)
    {
        latestSave = SaveFileFormat.Encode(SaveFileInfo.Create(inGame), inGame);
        if (mHeapMegabytes.Count + 1 == FIRST_FULL_SEASON)
            mSecond = latestSave;
        if (latestSave.Length > mLargest.Length)
            mLargest = latestSave;

        long keptHere = new[] { mSecond, mLargest, latestSave }.Distinct().Sum(save => save.Length);
        mHeapMegabytes.Add((GC.GetTotalMemory(forceFullCollection: true) - keptHere) / (double)(1 << 20));
        return $"save {latestSave.Length / 1024, 4} KB  heap {mHeapMegabytes[^1], 4:0.0} MB";
    }

    /// <summary>Prints the figures. A limit that they break is a problem, like any other.</summary>
    /// <exception cref="PlaytestException">A limit is broken.</exception>
    public void Report()
    {
        if (mHeapMegabytes.Count <= FIRST_FULL_SEASON)
            return;

        List<string> broken = [];

        if (inTimesSaves)
        {
            double[] times = TimeSaves(mSecond, latestSave, mLargest);
            Compare("last", latestSave, times[1], times[0]);
            Compare("largest", mLargest, times[2], times[0]);
        }
        else
            Console.WriteLine(
                $"saves: largest {mLargest.Length / 1024} KB, {(double)mLargest.Length / mSecond.Length:0.00}x the size of season {FIRST_FULL_SEASON}'s; not timed"
            );

        // Standings and retired drivers are kept for some years, and until then the heap is bound to fill.
        int settled = GameStatsConstants.yearsToKeepStandingsHistory;
        if (mHeapMegabytes.Count > settled)
            Judge(
                $"heap: {mHeapMegabytes[^1]:0.0} MB, {mHeapMegabytes[^1] / mHeapMegabytes[FIRST_FULL_SEASON - 1]:0.00}x season {FIRST_FULL_SEASON}'s"
                    + $" and {mHeapMegabytes[^1] / mHeapMegabytes[settled - 1]:0.00}x season {settled}'s, when history is full",
                mHeapMegabytes[^1] / mHeapMegabytes[settled - 1],
                HEAP_LIMIT
            );
        if (broken.Count > 0)
            throw new PlaytestException(string.Join('\n', broken));

        void Compare(string inWhich, byte[] inSave, double inTime, double inSecondTime) =>
            Judge(
                $"{inWhich} save: {inSave.Length / 1024} KB in {inTime:0.0} ms, {(double)inSave.Length / mSecond.Length:0.00}x the size"
                    + $" and {inTime / inSecondTime:0.00}x the time of season {FIRST_FULL_SEASON}'s",
                inTime / inSecondTime,
                SAVE_LIMIT
            );

        void Judge(string inFigures, double inRatio, double inLimit)
        {
            string line = $"{inFigures} (limit {inLimit}x)";
            Console.WriteLine(line);
            if (IsBeyond(inRatio, inLimit))
                broken.Add($"over the limit: {line}");
        }
    }

    /// <summary>Whether a ratio, as printed, breaks its limit.</summary>
    public static bool IsBeyond(double inRatio, double inLimit) => Math.Round(inRatio, 2) > inLimit;

    // Taking turns, and the best of many, so that whatever else the machine is doing weighs on all alike.
    // A turn is several saves long, because each sizes its buffer from the one before.
    private static double[] TimeSaves(params byte[][] inSaves)
    {
        var games = Array.ConvertAll(
            inSaves,
            save => (header: SaveFileFormat.ReadHeader(new MemoryStream(save)), game: SaveFileFormat.ReadGame(new MemoryStream(save)))
        );
        double[] best = Array.ConvertAll(inSaves, _ => double.MaxValue);
        for (int round = 0; round < TURNS; round++)
        {
            foreach (var (index, (header, game)) in games.Index())
                best[index] = Math.Min(best[index], Enumerable.Range(0, SAVES_A_TURN).Min(_ => TimeSave(header, game)));
        }
        return best;
    }

    private static double TimeSave(SaveFileInfo inHeader, Game inGame)
    {
        long start = Stopwatch.GetTimestamp();
        SaveFileFormat.Encode(inHeader, inGame);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
