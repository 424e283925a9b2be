using System.Diagnostics;
using Pitwall.Tools.Touring.Tours;
using SkiaSharp;

namespace Pitwall.Tools.Benchmarks;

/// <summary>Takes every tour, timing each screen and dialog as it first opens and each stop once it has settled.</summary>
public sealed class ScreenBenchmark : IBenchmark
{
    private const int OPENING_FRAMES = 12;
    private const int SETTLED_FRAMES = 9;
    private const int SLOWEST_SHOWN = 3;

    private readonly SKSurface mPicture = SKSurface.Create(Stage.PixelFormat((int)Stage.DESIGN_SIZE.X, (int)Stage.DESIGN_SIZE.Y));
    private readonly Dictionary<string, double> mOpenings = [];

    public IEnumerable<Measurement> Measure()
    {
        List<Measurement> drawing = [];
        List<Measurement> idling = [];
        WarmUp.Start().Wait();
        ShowSplash();

        // The contact sheets are no screen of the game, and would load its art beforehand.
        foreach (ITour tour in Discovery.CreateAll<ITour>().Where(tour => tour is not ArtTour))
        {
            using var play = new Playtest();
            WatchOpenings(play);
            foreach (string stop in tour.Visit(play))
            {
                play.Wait(TourCommand.SETTLE_SECONDS);
                drawing.Add(Measurement.Time($"drawing {stop}", 8, () => Draw(play), SETTLED_FRAMES));
                if (!IsInMotion(play))
                    idling.Add(Measurement.Time($"an idle frame of {stop}", 2, () => ShowFrame(play), SETTLED_FRAMES));
            }
        }
        List<Measurement> opening = [.. mOpenings.Select(page => new Measurement($"opening {page.Key}", page.Value, "ms", 100))];
        return [.. Summarise("opening", opening), .. Summarise("drawing", drawing), .. Summarise("an idle frame", idling)];
    }

    // These are never still, so they are held to the target for drawing, and so is a celebration until it has come to rest; nor is
    // a spinner, which shows work under way, a save's progress while it is written, or a page while it fades in: a finished save
    // fades back to the page it was made from, and every frame of that is drawn whole.
    public static bool IsInMotion(Playtest inPlay) =>
        inPlay.ui.isScreenFadeActive
        || inPlay
            .stage.FindAll<Widget>()
            .Exists(widget =>
                widget is SessionHUD or CelebrationStage { isSettled: false } or AuctionDialogBox or UIPlayerXPDialogBox or Spinner
                || (widget is SaveLoadProgressScreen && App.instance.saveSystem.isWorking)
            );

    // The median, then the slowest few and every other that misses.
    public static IEnumerable<Measurement> Summarise(string inWhat, List<Measurement> inFigures)
    {
        Measurement[] slowestFirst = [.. inFigures.OrderByDescending(figure => figure.value)];
        return slowestFirst
            .Where((figure, rank) => rank < SLOWEST_SHOWN || figure.isMissed)
            .Prepend(slowestFirst[slowestFirst.Length / 2] with { what = $"{inWhat}, median of {slowestFirst.Length}" });
    }

    // Opening costs the longest frame of a page's arrival. Frames are timed end to end, since a click is handled between two.
    // Creating, loading and saving a career are left out: they have figures of their own.
    private void WatchOpenings(Playtest inPlay)
    {
        string page = "";
        int framesLeft = 0;
        bool wasFounding = false;
        long frameStart = Stopwatch.GetTimestamp();
        inPlay.OnFrame += () =>
        {
            if (inPlay.front is { } front and not (TitleLoadingScreen or SaveLoadProgressScreen) && mOpenings.TryAdd(front.name, 0))
                (page, framesLeft) = (front.name, OPENING_FRAMES);
            bool isFounding = Game.instance?.stateManager.currentState is NewGameSetupState;
            bool hasCreatedCareer = wasFounding && !isFounding;
            wasFounding = isFounding;
            if (framesLeft-- > 0 && !hasCreatedCareer && inPlay.front?.name == page)
            {
                Draw(inPlay);
                mOpenings[page] = Math.Max(mOpenings[page], Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds);
            }
            frameStart = Stopwatch.GetTimestamp();
        };
    }

    // As in the window, where its cost counts towards the first frame.
    private void ShowSplash()
    {
        using var play = new Playtest();
        play.Open<LegalScreen>();
        Draw(play);
    }

    private void ShowFrame(Playtest inPlay)
    {
        inPlay.Step();
        inPlay.stage.RenderChanges(mPicture.Canvas);
    }

    private void Draw(Playtest inPlay) => inPlay.stage.Render(mPicture.Canvas);
}
