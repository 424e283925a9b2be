/*
 * Builds a diorama for one row of each distinct circuit in the locations database, one run apiece,
 * and yields the slowest figure alone, so the target of 1500 holds for every circuit.
 */
namespace Pitwall.Tools.Benchmarks;

public sealed class SceneBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measure()
    {
        using var play = new Playtest();
        yield return new LocationsDatabase()
            .entries.DistinctBy(row => row.circuit)
            .Select(row =>
                Measurement.Time(
                    $"building the slowest location, {row.circuit}",
                    1500,
                    () => Diorama.Of(row, Signage.Stock(row.venue.location)),
                    inRuns: 1
                )
            )
            .MaxBy(figure => figure.value)!;
    }
}
