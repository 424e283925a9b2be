using Pitwall.Tools.Touring.Tours;

namespace Pitwall.Tools.Benchmarks;

/// <summary>
/// Takes every tour with its 3D scenes built, as the window has them, and counts the pictures that each page on which nothing moves
/// would put on the screen over a second. The window shows a picture only when the interface or the scene behind it has changed,
/// and then draws both whole, so a still page that changes every frame keeps a core busy while the player only reads it.
/// </summary>
public sealed class StillPageBenchmark : IBenchmark
{
    /// <summary>
    /// A few a second, for a caret's blinking or the dots that step along a link being built; a page drawn on every frame shows
    /// thirty. Each picture costs the window the same, however little of the page changed.
    /// </summary>
    private const double PICTURES_A_SECOND = 4;

    /// <summary>An animation that ends, such as a list that scrolls through once by itself, is waited out for this long.</summary>
    private const float LONGEST_SETTLE_SECONDS = 40f;

    public IEnumerable<Measurement> Measure()
    {
        List<Measurement> still = [];
        List<Measurement> overMotion = [];
        RenderScene.hasRenderer = true;
        try
        {
            foreach (ITour tour in Discovery.CreateAll<ITour>().Where(tour => tour is not ArtTour))
            {
                // The clock is stepped, so a circuit is built before the next frame rather than within the wait that loading allows.
                using var play = new Playtest(inOnFrame: () => DioramaPresenter.instance?.WaitForBuild());
                foreach (string stop in tour.Visit(play))
                {
                    play.Wait(TourCommand.SETTLE_SECONDS);
                    // A celebration plays for its first seconds and then comes to rest, and from then on it is a still page.
                    for (float waited = 0f; IsCelebrating(play) && waited < LONGEST_SETTLE_SECONDS; waited += 1f)
                        play.Wait(1f);
                    if (ScreenBenchmark.IsInMotion(play))
                        continue;
                    play.stage.FindAll<FrontEndBackdrop>().ForEach(backdrop => backdrop.WaitForBuild());

                    // The tour of the circuit before a session, and the title's and the films' own scenes, are moving pictures: the
                    // page over them is shown for what it costs, with no target.
                    if (play.ui.backdrop.type is UIBackground.Type.TrackTour or UIBackground.Type.Scene)
                    {
                        overMotion.Add(
                            new Measurement(
                                $"pictures a second of {stop}, over a moving scene",
                                play.PicturesOfAStillSecond(),
                                "",
                                double.NaN
                            )
                        );
                        continue;
                    }
                    int pictures = play.PicturesOfAStillSecond();
                    for (float waited = 0f; pictures > PICTURES_A_SECOND && waited < LONGEST_SETTLE_SECONDS; waited += 2f)
                        pictures = play.PicturesOfAStillSecond();
                    still.Add(new Measurement($"pictures a second of {stop}", pictures, "", PICTURES_A_SECOND));
                }
            }
        }
        finally
        {
            RenderScene.hasRenderer = false;
        }
        return [.. ScreenBenchmark.Summarise("pictures a second of a still page", still), .. overMotion.DistinctBy(each => each.what)];
    }

    private static bool IsCelebrating(Playtest inPlay) =>
        inPlay.stage.FindAll<CelebrationStage>().Exists(stage => stage.activeInHierarchy && !stage.isSettled);
}
