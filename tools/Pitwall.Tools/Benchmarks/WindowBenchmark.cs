/*
 * Runs the desktop program once with --measure and turns the lines it prints into measurements,
 * first the rows of sFigures and then one pace for each speed in sSpeeds. A line is found by the
 * name before its colon, so the table's names and the "Pace" ones must match what that program
 * prints. Without a display the same measurements come back in the same order, with NaN for their
 * values.
 */
namespace Pitwall.Tools.Benchmarks;

/// <summary>What only the real window can show. The frame targets are for software OpenGL at 1600×900.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    // By the names that the desktop program prints.
    // csharpier-ignore
    private static readonly (string name, string what, string unit, double target)[] sFigures =
    [
        ("First frame",      "the first frame after launch",           "ms", 1500),
        ("Low CarLock",      "a race frame, Low, behind a car",        "ms", 33),
        ("Low Static",       "a race frame, Low, from above",          "ms", 33),
        ("Medium CarLock",   "a race frame, Medium, behind a car",     "ms", 50),
        ("Medium Static",    "a race frame, Medium, from above",       "ms", 50),
        ("Medium megabytes", "peak memory in a race, Medium",          "MB", 500),
        ("High megabytes",   "peak memory in a race, High",            "MB", 500),
        ("Resources left",   "graphics objects left by a circuit",     "",   0),
        ("Megabytes gained", "native memory gained over six circuits", "MB", 16),
    ];

    /// <summary>A speed holds when the race runs within a fifth of its pace, whatever the frame rate.</summary>
    private const double PACE_TOLERANCE = 0.8;

    private static readonly GameTimer.Speed[] sSpeeds = [GameTimer.Speed.Slow, GameTimer.Speed.Medium, GameTimer.Speed.Fast];

    public IEnumerable<Measurement> Measure()
    {
        if (!DesktopProgram.hasDisplay)
        {
            Console.WriteLine("There is no display, so these are not measured:");
            return
            [
                .. sFigures.Select(figure => new Measurement(figure.what, double.NaN, figure.unit, figure.target)),
                .. sSpeeds.Select(speed => new Measurement(
                    GetPaceTitle(speed),
                    double.NaN,
                    "",
                    GetPaceTarget(speed),
                    isHigherBetter: true
                )),
            ];
        }

        string[] lines = DesktopProgram.Run("--measure");
        return
        [
            .. sFigures.Select(figure => new Measurement(figure.what, Read(figure.name), figure.unit, figure.target)),
            .. sSpeeds.Select(speed => new Measurement(
                GetPaceTitle(speed),
                Read($"Pace {speed}"),
                "",
                GetPaceTarget(speed),
                isHigherBetter: true
            )),
        ];

        static string GetPaceTitle(GameTimer.Speed inSpeed) => $"game seconds a real second at {inSpeed}, Medium";
        // A share of the speed's own multiplier, to two decimals: a multiplier of 10 would give a
        // target of 0.8 × 10 = 8.
        static double GetPaceTarget(GameTimer.Speed inSpeed) => Math.Round(PACE_TOLERANCE * GameTimer.GetSpeedMultiplier(inSpeed), 2);

        // The colon keeps a name from matching a longer one that begins alike. A line "Low Static:
        // 21" reads as 21; a name printed twice or not at all makes Single throw, and so ends the
        // whole measurement.
        double Read(string inName) => double.Parse(lines.Single(line => line.StartsWith(inName + ':')).Split(':')[1]);
    }
}
