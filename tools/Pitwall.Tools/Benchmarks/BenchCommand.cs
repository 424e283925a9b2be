using System.CommandLine;
using System.Diagnostics;

namespace Pitwall.Tools.Benchmarks;

/// <summary>
/// A figure and what it should be: at most its target, or at least it. It is NaN if it could not be measured. The machine's load
/// when it was taken stands beside it, and so does the same figure of an older build where one was measured in the same run.
/// </summary>
public sealed record Measurement(string what, double value, string unit, double target, bool isHigherBetter = false)
{
    /// <summary>A figure with a NaN target is shown for what it says, and cannot miss; one with a target misses when it was not measured.</summary>
    public bool isMissed =>
        double.IsNaN(target) ? false
        : double.IsNaN(value) ? true
        : !double.IsNaN(tolerance) ? Math.Abs(value - target) > tolerance
        : isHigherBetter ? value < target
        : value > target;

    /// <summary>Where it is set, the figure should be within this of its target, on either side.</summary>
    public double tolerance { get; init; } = double.NaN;

    /// <summary>Processes waiting for or running on a core, over the last minute, as the system counts them.</summary>
    public double load { get; init; } = MachineLoad.lastMinute;

    /// <summary>The older build's figure, taken in turn with this one.</summary>
    public double against { get; init; } = double.NaN;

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
        : base(
            "bench",
            "Measures the game's speed and prints each figure beside its target and the machine's load. Use a Release build on an idle machine."
        )
    {
        var only = new Option<string>("--only") { Description = "Run only the benchmarks whose name contains this." };
        var against = new Option<DirectoryInfo[]>("--against")
        {
            Description = "Older builds' folders, built or published, each measured in turn with this one's of its kind, figure by figure.",
            AllowMultipleArgumentsPerToken = true,
        };
        var runs = new Option<int>("--runs")
        {
            Description = "Starts of each program for the figures of a whole process.",
            DefaultValueFactory = _ => 5,
        };
        Add(only);
        Add(against);
        Add(runs);
        SetAction(options =>
        {
            BenchPrograms.against = [.. (options.GetValue(against) ?? []).Select(folder => folder.FullName)];
            BenchPrograms.runs = Math.Max(1, options.GetValue(runs));
            return Run(options.GetValue(only) ?? "");
        });
    }

    private static int Run(string inFilter)
    {
        List<Measurement> figures = [];
        Console.WriteLine($"{"", -60}{"figure", 10} {"", -6}{"target", -17}{"load", 6}{"older", 10}{"ratio", 7}");
        foreach (IBenchmark benchmark in Discovery.CreateAll<IBenchmark>())
        {
            if (!benchmark.GetType().Name.Contains(inFilter, StringComparison.OrdinalIgnoreCase))
                continue;
            foreach (Measurement figure in MeasureOrSayWhy(benchmark))
            {
                Console.WriteLine(Format(figure));
                figures.Add(figure);
            }
        }
        int measured = figures.Count(figure => !double.IsNaN(figure.value));
        int missed = figures.Count(figure => figure.isMissed);
        Console.WriteLine(
            $"bench: {measured} of {figures.Count} figures measured, {missed} targets missed, on {Environment.ProcessorCount} cores"
        );
        return measured > 0 && missed == 0 ? 0 : 1;
    }

    // A benchmark that breaks down is a figure that could not be measured: the others still run, and the run fails.
    private static List<Measurement> MeasureOrSayWhy(IBenchmark inBenchmark)
    {
        using var folder = new ScratchFolder();
        Host.Begin(folder.path, inSeed: 1);
        try
        {
            return [.. inBenchmark.Measure()];
        }
        catch (Exception error)
        {
            Console.WriteLine($"{inBenchmark.GetType().Name} stopped: {error}");
            return [new Measurement($"everything that {inBenchmark.GetType().Name} measures", double.NaN, "", 0)];
        }
    }

    private static string Format(Measurement inFigure)
    {
        static string Number(double inValue) => double.IsNaN(inValue) ? "-" : $"{inValue:0.##}";
        string target =
            double.IsNaN(inFigure.target) ? ""
            : !double.IsNaN(inFigure.tolerance) ? $"{inFigure.target} ± {inFigure.tolerance}"
            : $"{(inFigure.isHigherBetter ? "at least" : "at most")} {inFigure.target}";
        string ratio = double.IsNaN(inFigure.against) || inFigure.against == 0 ? "" : $"{inFigure.value / inFigure.against:0.00}";
        return $"{inFigure.what, -60}{Number(inFigure.value), 10} {inFigure.unit, -6}{target, -17}{inFigure.load, 6:0.0}"
            + $"{(double.IsNaN(inFigure.against) ? "" : Number(inFigure.against)), 10}{ratio, 7}{(inFigure.isMissed ? "  MISSED" : "")}";
    }
}
