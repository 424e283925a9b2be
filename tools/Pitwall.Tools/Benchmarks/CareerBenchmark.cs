/*
 * Times three steps on one game, in order: creating a career, saving it once four races have been
 * skipped, and loading that save back.
 */
namespace Pitwall.Tools.Benchmarks;

public sealed class CareerBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measure()
    {
        using var play = new Playtest();
        Measurement creating = Measurement.Time("creating a career, up to its home screen", 1000, () => play.StartCareer(), inRuns: 1);
        play.SkipRaces(4);

        string path = Path.Combine(play.folder, "bench.qvz");
        Measurement saving = Measurement.Time(
            "saving it to disk",
            300,
            () => SafeFile.WriteThrough(path, SaveFileFormat.Encode(SaveFileInfo.Create(play.game), play.game))
        );
        // Reads the file that the saving step left at this path, so it must come after it.
        Measurement loading = Measurement.Time(
            "loading it from disk",
            300,
            () => SaveFileFormat.ReadGame(new MemoryStream(File.ReadAllBytes(path)))
        );
        return [creating, saving, loading];
    }
}
