namespace Pitwall.Tools.Benchmarks;

/// <summary>The data that is read before the first frame, which may take a fifth of the time allowed for it.</summary>
public sealed class StartUpBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measure() => [Measurement.Time("loading the texts and tables, once warm", 300, Load)];

    private static void Load()
    {
        App.Create().Start();
        Localisation.LoadData();
    }
}
