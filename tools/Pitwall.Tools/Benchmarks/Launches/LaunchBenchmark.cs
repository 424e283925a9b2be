namespace Pitwall.Tools.Benchmarks.Launches;

/// <summary>
/// What a player feels of a start, taken from outside the process: the wait for the first picture, and what the title and a page on
/// which nothing moves cost the machine. Each build is started in turn with the older one of its kind, and the medians are compared.
/// </summary>
public sealed class LaunchBenchmark : IBenchmark
{
    private const double FIRST_PICTURE_MILLISECONDS = 700;
    private const double IDLE_PAGE_PERCENT = 5;
    private const double SETTLE_SECONDS = 2;
    private const double MEASURED_SECONDS = 4;

    /// <summary>Where the title's first choice is, which opens the save slots: a page of the interface alone.</summary>
    private static readonly (int x, int y) sNewCareer = (300, 380);

    private sealed record Figures(double firstPicture, double firstPictureProcessor, double titleCores, double idlePercent);

    public IEnumerable<Measurement> Measure() => VirtualScreen.MeasureEach("the starts", Compare);

    private static IEnumerable<Measurement> Compare(VirtualScreen? inScreen, BenchPrograms.Pair inPair)
    {
        List<Figures> runs = [];
        List<Figures> olderRuns = [];
        for (int run = 0; inScreen is not null && run < BenchPrograms.runs; run++)
        {
            runs.Add(Start(inScreen, inPair.program));
            if (inPair.older is { } older)
                olderRuns.Add(Start(inScreen, older));
        }

        Measurement Figure(string inWhat, Func<Figures, double> inValue, string inUnit, double inTarget) =>
            new($"{inWhat}, {inPair.kind}", Median(runs, inValue), inUnit, inTarget)
            {
                against = olderRuns.Count > 0 ? Median(olderRuns, inValue) : double.NaN,
            };

        return
        [
            Figure("the first picture after launch", figures => figures.firstPicture, "ms", FIRST_PICTURE_MILLISECONDS),
            Figure("processor time before it, all threads", figures => figures.firstPictureProcessor, "ms", double.NaN),
            Figure("a page on which nothing moves, of one core", figures => figures.idlePercent, "%", IDLE_PAGE_PERCENT),
            Figure("the title screen, cores busy", figures => figures.titleCores, "", double.NaN),
        ];
    }

    private static Figures Start(VirtualScreen inScreen, string inProgram)
    {
        using var launch = new Launch(inScreen, inProgram);
        var (firstPicture, firstPictureProcessor) = launch.WaitForFirstPicture();
        launch.WaitForScreen("TitleScreen", SETTLE_SECONDS);
        double titleCores = launch.MeasureCores(MEASURED_SECONDS);
        launch.Click(sNewCareer.x, sNewCareer.y);
        launch.WaitForScreen("SaveGameSlotsScreen", SETTLE_SECONDS);
        return new Figures(firstPicture, firstPictureProcessor, titleCores, 100 * launch.MeasureCores(MEASURED_SECONDS));
    }

    private static double Median(List<Figures> inRuns, Func<Figures, double> inValue) => BenchPrograms.Median(inRuns.Select(inValue));
}
