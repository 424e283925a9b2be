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

    // A still page is taken to have settled once a second of it costs less than this share of a core, twice running.
    private const double SETTLED_CORES = 0.1;
    private const double LONGEST_SETTLE_SECONDS = 300;

    /// <summary>Where the title's first choice is, which opens the save slots: a page of the interface alone.</summary>
    private static readonly (int x, int y) sNewCareer = (300, 380);

    /// <summary>The last two are taken on a program's first start only, since the wait is long.</summary>
    private sealed record Figures(
        double firstPicture,
        double firstPictureProcessor,
        double titleCores,
        double idlePercent,
        double settleSeconds,
        double settledPercent
    );

    public IEnumerable<Measurement> Measure() => VirtualScreen.MeasureEach("the starts", Compare);

    private static IEnumerable<Measurement> Compare(VirtualScreen? inScreen, BenchPrograms.Pair inPair)
    {
        List<Figures> runs = [];
        List<Figures> olderRuns = [];
        for (int run = 0; inScreen is not null && run < BenchPrograms.runs; run++)
        {
            runs.Add(Start(inScreen, inPair.program, inWaitsToSettle: run == 0));
            if (inPair.older is { } older)
                olderRuns.Add(Start(inScreen, older, inWaitsToSettle: run == 0));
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
            Figure("a still page just after the start, of one core", figures => figures.idlePercent, "%", double.NaN),
            Figure("seconds of the start's own work on it", figures => figures.settleSeconds, "s", double.NaN),
            Figure("a page on which nothing moves, of one core", figures => figures.settledPercent, "%", IDLE_PAGE_PERCENT),
            Figure("the title screen, cores busy", figures => figures.titleCores, "", double.NaN),
        ];
    }

    /// <summary>
    /// A still page costs more at first while the start's own work goes on behind it (with speakers, recording the music), so it is
    /// measured just after it opens, and again once that work is done, with how long that took.
    /// </summary>
    private static Figures Start(VirtualScreen inScreen, string inProgram, bool inWaitsToSettle)
    {
        using var launch = new Launch(inScreen, inProgram);
        var (firstPicture, firstPictureProcessor) = launch.WaitForFirstPicture();
        launch.WaitForScreen("TitleScreen", SETTLE_SECONDS);
        double titleCores = launch.MeasureCores(MEASURED_SECONDS);
        launch.Click(sNewCareer.x, sNewCareer.y);
        launch.WaitForScreen("SaveGameSlotsScreen", SETTLE_SECONDS);
        double idle = 100 * launch.MeasureCores(MEASURED_SECONDS);
        if (!inWaitsToSettle)
            return new Figures(firstPicture, firstPictureProcessor, titleCores, idle, double.NaN, double.NaN);

        var settling = System.Diagnostics.Stopwatch.StartNew();
        for (int quiet = 0; quiet < 2 && settling.Elapsed.TotalSeconds < LONGEST_SETTLE_SECONDS; )
            quiet = launch.MeasureCores(1) < SETTLED_CORES ? quiet + 1 : 0;
        double settled = settling.Elapsed.TotalSeconds < LONGEST_SETTLE_SECONDS ? 100 * launch.MeasureCores(MEASURED_SECONDS) : double.NaN;
        return new Figures(
            firstPicture,
            firstPictureProcessor,
            titleCores,
            idle,
            SETTLE_SECONDS + MEASURED_SECONDS + settling.Elapsed.TotalSeconds,
            settled
        );
    }

    private static double Median(List<Figures> inRuns, Func<Figures, double> inValue) =>
        BenchPrograms.Median(inRuns.Select(inValue).Where(value => !double.IsNaN(value)));
}
