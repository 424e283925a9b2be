namespace Pitwall.Tools.Benchmarks;

/// <summary>Building a diorama, and drawing a race in the real window. The frame targets are for software OpenGL at 1600×900.</summary>
public sealed class SceneBenchmark : IBenchmark
{
    // By the names that the desktop program prints.
    // csharpier-ignore
    private static readonly (string name, string what, string unit, double target)[] sFigures =
    [
        ("Low CarLock",      "Race frame, Low, behind a car",          "ms", 33),
        ("Low Static",       "Race frame, Low, from above",            "ms", 33),
        ("Medium CarLock",   "Race frame, Medium, behind a car",       "ms", 50),
        ("Medium Static",    "Race frame, Medium, from above",         "ms", 50),
        ("Resources left",   "Graphics objects left by a circuit",     "",   0),
        ("Megabytes gained", "Native memory gained over six circuits", "MB", 16),
    ];

    public IEnumerable<Measurement> Measure()
    {
        using (new Playtest())
        {
            yield return new LocationsDatabase()
                .entries.DistinctBy(row => row.circuit)
                .Select(row =>
                    Measurement.Time(
                        "Build the slowest location",
                        1500,
                        () => Diorama.Of(row, Signage.Stock(row.venue.location)),
                        inRuns: 1
                    )
                )
                .MaxBy(figure => figure.value)!;
        }

        string[] lines = DesktopProgram.Run("--measure");
        foreach (var (name, what, unit, target) in sFigures)
            yield return new Measurement(what, double.Parse(lines.Single(line => line.StartsWith(name + ':')).Split(':')[1]), unit, target);
    }
}
