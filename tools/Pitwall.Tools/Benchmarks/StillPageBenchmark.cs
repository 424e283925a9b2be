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
        int moving = 0;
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
                    for (float waited = 0f; IsSettling(play) && waited < LONGEST_SETTLE_SECONDS; waited += 1f)
                        play.Wait(1f);
                    if (IsLive(play) || IsSettling(play))
                    {
                        moving++;
                        Console.Error.WriteLine($"{stop}: left unmeasured, since it never stopped moving");
                        continue;
                    }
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
        return
        [
            .. ScreenBenchmark.Summarise("pictures a second of a still page", still),
            .. overMotion.DistinctBy(each => each.what),
            new Measurement("pages left unmeasured, since they never stopped moving", moving, "", double.NaN),
        ];
    }

    /// <summary>
    /// What comes to an end by itself, and is waited out: a celebration comes to rest, a gain of experience is counted up and drops
    /// away, a reveal's spinner stops, a fade ends and a save is written. From then on the page is still, and held to the target.
    /// </summary>
    private static bool IsSettling(Playtest inPlay) =>
        inPlay.ui.isScreenFadeActive
        || inPlay
            .stage.FindAll<Widget>()
            .Exists(widget =>
                widget is CelebrationStage { isSettled: false } or UIPlayerXPDialogBox or Spinner
                || (widget is SaveLoadProgressScreen && App.instance.saveSystem.isWorking)
            );

    /// <summary>
    /// A session that runs, or an auction under way, whose clock counts down while the player watches. A race that is held, by the
    /// player or by whatever is open over it, is a still page like any other, its 3D scene included; so is an auction room before
    /// the bidding starts or after the hammer has come down.
    /// </summary>
    private static bool IsLive(Playtest inPlay) =>
        inPlay
            .stage.FindAll<AuctionDialogBox>()
            .Exists(dialog => dialog.auction.phase is PartAuction.Phase.Bidding or PartAuction.Phase.OutBid or PartAuction.Phase.AuctionEnd)
        || (inPlay.stage.FindAll<SessionHUD>().Count > 0 && Game.instance is { time.isPaused: false });
}
