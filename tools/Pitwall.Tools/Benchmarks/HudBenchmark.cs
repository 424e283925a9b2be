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

        // While the race is paused nothing changes, so whatever the HUD allocates is waste.
        SessionPause.Toggle();
        double withHud = BytesPerFrame(play);
        hud.SetActive(false);
        return [stepping, drawing, new("allocated by the HUD in a paused frame", withHud - BytesPerFrame(play), "bytes", 200)];
    }

    private static double BytesPerFrame(Playtest inPlay)
    {
        inPlay.Step(FRAMES);
        long before = GC.GetAllocatedBytesForCurrentThread();
        inPlay.Step(FRAMES);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)FRAMES;
    }
}
