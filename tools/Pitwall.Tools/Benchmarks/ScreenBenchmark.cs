using Pitwall.Tools.Touring.Tours;
using SkiaSharp;

namespace Pitwall.Tools.Benchmarks;

/// <summary>The busiest pages of a career, each opened for the first time and then drawn whole.</summary>
public sealed class ScreenBenchmark : IBenchmark
{
    private const int FRAMES = 100;

    private static readonly string[] sScreens =
    [
        nameof(StandingsScreen),
        nameof(HeadquartersOverviewScreen),
        nameof(SupplierNetworkScreen),
        nameof(ScoutingScreen),
        nameof(CalendarScreen),
        nameof(TeamScreen),
    ];

    public IEnumerable<Measurement> Measure()
    {
        using var play = new Playtest();
        using var picture = SKSurface.Create(Stage.PixelFormat((int)Stage.DESIGN_SIZE.X, (int)Stage.DESIGN_SIZE.Y));
        play.StartCareer();
        play.SkipRaces(2);
        HubTour.ComeHome(play);

        yield return Measurement.Time("a frame of the idle home screen, undrawn", 2, () => play.Step(), FRAMES);
        yield return Measurement.Time($"drawing {nameof(HomeScreen)}", 8, Draw, FRAMES);
        foreach (string screen in sScreens)
        {
            yield return Measurement.Time($"opening {screen}", 100, () => Open(screen), inRuns: 1);
            play.Wait(2f);
            yield return Measurement.Time($"drawing {screen}", 8, Draw, FRAMES);
        }

        void Draw() => play.stage.Render(picture.Canvas);

        void Open(string inScreen)
        {
            play.ui.ChangeScreen(inScreen);
            play.Step();
            Draw();
        }
    }
}
