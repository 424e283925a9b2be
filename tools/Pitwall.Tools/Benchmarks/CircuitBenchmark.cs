/*
 * Times CircuitScene.Load for the database row with the greatest trackLength, which is looked up
 * before the timing begins.
 */
namespace Pitwall.Tools.Benchmarks;

public sealed class CircuitBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measure()
    {
        var longest = new LocationsDatabase().entries.MaxBy(row => row.trackLength)!;
        yield return Measurement.Time("Prepare the longest circuit", 500, () => CircuitScene.Load(longest.venue.scene, longest.layout));
    }
}
