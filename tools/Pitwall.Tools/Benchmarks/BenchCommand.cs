using System.CommandLine;
using System.Diagnostics;

namespace Pitwall.Tools.Benchmarks;

/// <summary>A figure and what it should be: at most its target, or at least it. It is NaN if it could not be measured.</summary>
public sealed record Measurement(string what, double value, string unit, double target, bool isHigherBetter = false)
{
    public bool isMissed => isHigherBetter ? value < target : value > target;

    /// <summary>The median of a few runs, in milliseconds.</summary>
    public static Measurement Time(string inWhat, double inTargetMilliseconds, Action inWork, int inRuns = 5)
    {
        var times = new double[inRuns];
        for (int i = 0; i < inRuns; i++)
        {
            long start = Stopwatch.GetTimestamp();
            inWork();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        return new Measurement(inWhat, times[inRuns / 2], "ms", inTargetMilliseconds);
    }
}

/// <summary>Every class that implements it is run by <c>bench</c>.</summary>
public interface IBenchmark
{
    IEnumerable<Measurement> Measure();
}

public sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures the game's speed and prints each figure beside its target. Use a Release build on an idle machine.")
    {
        var only = new Option<string>("--only") { Description = "Run only the benchmarks whose name contains this." };
        Add(only);
        SetAction(options => Run(options.GetValue(only) ?? ""));
    }

    private static int Run(string inFilter)
    {
        List<Measurement> figures = [];
        foreach (IBenchmark benchmark in Discovery.CreateAll<IBenchmark>())
        {
            if (!benchmark.GetType().Name.Contains(inFilter, StringComparison.OrdinalIgnoreCase))
                continue;
            using var folder = new ScratchFolder();
            Host.Begin(folder.path, inSeed: 1);
            foreach (Measurement figure in benchmark.Measure())
            {
                string value = double.IsNaN(figure.value) ? "-" : $"{figure.value:0.##}";
                string target = $"{(figure.isHigherBetter ? "at least" : "at most")} {figure.target}";
                Console.WriteLine($"{figure.what, -56}{value, 10} {figure.unit, -6}{target, -16}{(figure.isMissed ? "MISSED" : "")}");
                figures.Add(figure);
            }
        }
        int measured = figures.Count(figure => !double.IsNaN(figure.value));
        int missed = figures.Count(figure => figure.isMissed);
        Console.WriteLine($"bench: {measured} of {figures.Count} figures measured, {missed} targets missed");
        return measured > 0 && missed == 0 ? 0 : 1;
    }
}
