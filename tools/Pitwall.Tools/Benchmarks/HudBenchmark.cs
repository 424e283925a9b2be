/*
 * Runs a single race until the first car is on lap 2, then times stepping a frame and drawing the
 * stage apart. With the race paused, it counts the bytes a frame allocates with the HUD active and
 * again with it inactive, and the difference is given as the HUD's share.
 */
using SkiaSharp;

namespace Pitwall.Tools.Benchmarks;

public sealed class HudBenchmark : IBenchmark
{
    private const int FRAMES = 300;

    public IEnumerable<Measurement> Measure()
    {
        using var play = new Playtest();
        play.StartSingleRace(Championship.Category.WorldMotorsportChampionship);
        SessionHUD hud = play.StartSession();
        play.RunSessionUntil(() => play.firstCar.timer.lap == 2);
        play.game.time.SetSpeed(GameTimer.Speed.Slow);

        using var picture = SKSurface.Create(Stage.PixelFormat((int)Stage.DESIGN_SIZE.X, (int)Stage.DESIGN_SIZE.Y));
        Measurement stepping = Measurement.Time("a frame of a race under the HUD, undrawn", 1, () => play.Step(), FRAMES);
        Measurement drawing = Measurement.Time("drawing the HUD", 8, () => play.stage.Render(picture.Canvas), FRAMES);

        // While the race is paused nothing changes, so whatever a frame allocates, as the window steps and draws it, is waste.
        SessionPause.Toggle();
        double whole = BytesPerFrame(play, picture.Canvas);
        hud.SetActive(false);
        double withoutHud = BytesPerFrame(play, picture.Canvas);
        return
        [
            stepping,
            drawing,
            new("allocated in a paused frame of a race, drawn", whole, "bytes", 200),
            new("allocated by the HUD in it", whole - withoutHud, "bytes", 200),
        ];
    }

    private static double BytesPerFrame(Playtest inPlay, SKCanvas inCanvas)
    {
        void Frame()
        {
            inPlay.Step();
            inPlay.stage.RenderChanges(inCanvas);
        }

        // These frames go uncounted, so that what is allocated only once, on the first frames,
        // stays out of the figure.
        for (int frame = 0; frame < FRAMES; frame++)
            Frame();
        // The counter covers the calling thread alone, so what a frame allocates on other threads
        // is not included.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < FRAMES; frame++)
            Frame();
        // Over 300 frames, 60,000 bytes come to 200 a frame.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)FRAMES;
    }
}
