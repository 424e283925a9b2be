using Pitwall.Tools.Text;
using Pitwall.Tools.Touring.Tours;
using SkiaSharp;

namespace Pitwall.Tools.Benchmarks;

/// <summary>
/// Takes every tour with its 3D scenes built, as the window has them, and counts the pictures that each page on which nothing moves
/// would put on the screen over a second. The window shows a picture only when the interface or the scene behind it has changed,
/// and then lays the whole window anew, so a still page that changes every frame keeps a core busy while the player only reads it.
/// A page that moves by nature is measured too, and what it can hold still is: a running race is counted as it runs and again
/// paused, an auction under way as its hammer's clock runs, and a page of work under way with its spinner stopped as well.
/// </summary>
public sealed class StillPageBenchmark : IBenchmark
{
    /// <summary>
    /// A few a second, for a caret's blinking or the dots that step along a link being built; a page drawn on every frame shows
    /// thirty. A picture that the stage draws whole costs the window the same, however little of the page changed.
    /// </summary>
    private const double PICTURES_A_SECOND = 4;

    /// <summary>An animation that ends, such as a list that scrolls through once by itself, is waited out for this long.</summary>
    private const float LONGEST_SETTLE_SECONDS = 40f;

    private const string HELD = "pictures a second of a race held by the player";

    /// <summary>
    /// What lighting a control under the pointer and letting it go draw again besides the control itself and what the page draws by
    /// itself meanwhile, in whole stages: each frame of the fade draws the control alone, where a page drawn whole on each shows eight.
    /// </summary>
    private const double HOVER_STAGES = 1;

    /// <summary>What a control's wash may draw round its bounds, for its smoothed edge and outline, in units of the stage.</summary>
    private const float HOVER_EDGE = 8f;

    private const int HOVER_FRAMES = 8;

    /// <summary>
    /// What a vote's count draws a second, in whole stages: each ballot lights a seat, and its side's bar fills and its figure
    /// changes, where one that drew the page as it lit would show several.
    /// </summary>
    private const double VOTE_COUNT_STAGES = 1;

    /// <summary>
    /// Every language, and English lengthened as the longest translations run: a longer text can change how a page lays itself out
    /// (the home screen's strip once did so on every frame in Spanish alone), so a page still in English is measured in each.
    /// </summary>
    private static readonly List<LanguageChoice> sLanguages = LanguageChoice.Parse($"all,{LanguageChoice.PSEUDO}");

    private static readonly int sFrameRate = Maths.CeilToInt(1f / Clock.FRAME_TIME);

    private readonly List<Measurement> mStill = [];
    private readonly List<Measurement> mHeld = [];
    private readonly List<Measurement> mMoving = [];
    private readonly List<Measurement> mHover = [];

    public IEnumerable<Measurement> Measure()
    {
        List<Measurement> overMotion = [];
        RenderScene.hasRenderer = true;
        try
        {
            foreach (LanguageChoice language in sLanguages)
            foreach (ITour tour in Discovery.CreateAll<ITour>().Where(tour => tour is not ArtTour))
            {
                using IDisposable shown = language.Apply();
                string named = language == LanguageChoice.english ? "" : $" ({language.name})";
                // The clock is stepped, so a circuit is built before the next frame rather than within the wait that loading allows.
                using var play = new Playtest(inOnFrame: () => DioramaPresenter.instance?.WaitForBuild());
                foreach (string visited in tour.Visit(play))
                {
                    string stop = visited + named;
                    play.Wait(TourCommand.SETTLE_SECONDS);
                    Settle(play);
                    if (IsSessionRunning(play))
                    {
                        MeasureRace(play, stop);
                        continue;
                    }
                    if (IsAuctionUnderWay(play))
                    {
                        AddMoving(play, stop, "as its hammer's clock runs", double.NaN);
                        continue;
                    }
                    if (play.stage.FindAll<UIVotingResultsWidget>().Find(count => count.activeInHierarchy) is { } count)
                        MeasureVoteCount(play, stop, count);
                    if (IsSettling(play))
                    {
                        Say($"{stop}: still moving after {LONGEST_SETTLE_SECONDS} s, so it keeps a core busy");
                        mStill.Add(new Measurement($"pictures a second of {stop}", double.NaN, "", PICTURES_A_SECOND));
                        continue;
                    }
                    if (play.stage.FindAll<Spinner>().Count > 0)
                    {
                        MeasureWorkUnderWay(play, stop);
                        continue;
                    }
                    play.stage.FindAll<FrontEndBackdrop>().ForEach(backdrop => backdrop.WaitForBuild());

                    // The tour of the circuit before a session, and the title's and the films' own scenes, are moving pictures: the
                    // page over them is shown for what it costs, with no target.
                    if (play.ui.backdrop.type is UIBackground.Type.TrackTour or UIBackground.Type.Scene)
                    {
                        (int pictures, float stages) = play.WatchASecond();
                        Say(
                            $"{stop}: over a moving scene, {pictures} pictures a second, the interface over it drawing {stages:0.#} stages"
                        );
                        overMotion.Add(new Measurement($"pictures a second of {stop}, over a moving scene", pictures, "", double.NaN));
                        continue;
                    }
                    AddStill(play, $"pictures a second of {stop}");
                    AddHover(play, stop);
                }
            }
        }
        finally
        {
            RenderScene.hasRenderer = false;
        }
        return
        [
            .. ScreenBenchmark.Summarise("pictures a second of a still page", mStill),
            .. (
                mHeld.Count > 0
                    ? ScreenBenchmark.Summarise(HELD, mHeld)
                    : [new Measurement($"{HELD}: none was met", double.NaN, "", PICTURES_A_SECOND)]
            ),
            .. ScreenBenchmark.Summarise("stages drawn besides a control as the pointer lights it and lets it go", mHover),
            .. mMoving,
            .. overMotion.DistinctBy(each => each.what),
        ];
    }

    private static void Settle(Playtest inPlay)
    {
        for (float waited = 0f; IsSettling(inPlay) && waited < LONGEST_SETTLE_SECONDS; waited += 1f)
            inPlay.Wait(1f);
    }

    private void AddStill(Playtest inPlay, string inWhat) => AddStill(inPlay, inWhat, mStill);

    private static void AddStill(Playtest inPlay, string inWhat, List<Measurement> inTo)
    {
        int pictures = inPlay.PicturesOfAStillSecond();
        for (float waited = 0f; pictures > PICTURES_A_SECOND && waited < LONGEST_SETTLE_SECONDS; waited += 2f)
            pictures = inPlay.PicturesOfAStillSecond();
        inTo.Add(new Measurement(inWhat, pictures, "", PICTURES_A_SECOND));
    }

    /// <summary>
    /// The pointer brought onto the first control of the page that it can reach, and taken away again: a player who runs it over a
    /// page of buttons should cost the window little more than the page held still.
    /// </summary>
    private void AddHover(Playtest inPlay, string inStop)
    {
        const int MOST_TRIED = 8;
        PointerInput pointer = inPlay.stage.pointer;
        var away = new Vector2(-1f);
        StagesDrawnBeside(inPlay, default, () => pointer.Move(away));
        // A caret's blinking, or dots stepping along a link, go on meanwhile, and are no part of what the pointer drew.
        float byItself = 2f * StagesDrawnBeside(inPlay, default, () => { });
        foreach (Pressable control in (inPlay.front?.FindAll<Pressable>() ?? []).Where(each => each.isClickable).Take(MOST_TRIED))
        {
            // Twice, and the lesser taken, since a page that may draw whole a few times a second by itself may do so meanwhile.
            Rect own = control.stageRect.Inset(-HOVER_EDGE);
            float? stages = null;
            for (int time = 0; time < 2; time++)
            {
                float lit = StagesDrawnBeside(inPlay, own, () => pointer.Move(control.stageRect.centre));
                bool isLit = pointer.hovered == control;
                float letGo = StagesDrawnBeside(inPlay, own, () => pointer.Move(away));
                if (!isLit)
                    break;
                stages = MathF.Min(stages ?? float.MaxValue, MathF.Max(0f, lit + letGo - byItself));
            }
            if (stages is not { } drawn)
                continue;
            mHover.Add(new Measurement($"stages drawn besides {control.name} of {inStop} as it lights", drawn, "", HOVER_STAGES));
            return;
        }
    }

    private static float StagesDrawnBeside(Playtest inPlay, Rect inOwn, Action inMove)
    {
        Stage stage = inPlay.stage;
        using var canvas = new SKNoDrawCanvas((int)stage.size.X, (int)stage.size.Y);
        var whole = new Rect(Vector2.Zero, stage.size);
        stage.RenderChanges(canvas);
        inMove();
        float stages = 0f;
        for (int frame = 0; frame < HOVER_FRAMES; frame++)
        {
            inPlay.Step();
            if (stage.RenderChanges(canvas) is null)
                continue;
            foreach (Rect drawn in stage.drawnAreas)
                stages += Playtest.ShareOf(drawn, whole) - Playtest.ShareOf(drawn.Intersect(inOwn), whole);
        }
        return stages;
    }

    /// <summary>
    /// A vote is counted a ballot at a time, each lighting a seat and, once counted, the bar and the figure of its side: each draws
    /// those alone, and not the page. It is counted again from its first ballot to the verdict, and is a still page once that is in.
    /// </summary>
    private void MeasureVoteCount(Playtest inPlay, string inStop, UIVotingResultsWidget inCount)
    {
        Stage stage = inPlay.stage;
        using var canvas = new SKNoDrawCanvas((int)stage.size.X, (int)stage.size.Y);
        var whole = new Rect(Vector2.Zero, stage.size);
        stage.RenderChanges(canvas);
        inCount.Setup(Game.instance.player.team.championship.politicalVote!);
        (float stages, int frames) = (0f, 0);
        for (float waited = 0f; waited < LONGEST_SETTLE_SECONDS && !inCount.isCounted; waited += Clock.FRAME_TIME)
        {
            inPlay.Step();
            frames++;
            if (stage.RenderChanges(canvas) is not null)
                stages += stage.drawnAreas.Sum(area => Playtest.ShareOf(area, whole));
        }
        double perSecond = stages / (frames * (double)Clock.FRAME_TIME);
        Say($"{inStop}: counted in {frames * Clock.FRAME_TIME:0.#} s, drawing {perSecond:0.##} stages a second");
        mMoving.Add(new Measurement($"stages drawn a second of {inStop}, as its ballots are counted", perSecond, "", VOTE_COUNT_STAGES));
    }

    /// <summary>A page that moves by nature is named with why, and with how much of the interface its pictures draw again.</summary>
    private void AddMoving(Playtest inPlay, string inStop, string inWhy, double inTarget, double inTolerance = double.NaN)
    {
        (int pictures, float stages) = inPlay.WatchASecond();
        Say($"{inStop}: moves {inWhy}; {pictures} pictures a second, drawing {stages:0.#} stages of the interface");
        mMoving.Add(new Measurement($"pictures a second of {inStop}, {inWhy}", pictures, "", inTarget) { tolerance = inTolerance });
    }

    /// <summary>
    /// A race on the move is a picture a frame, no fewer, since one that the window skipped would be seen as a stutter. Held by the
    /// player, as Escape does, its whole world stands still, and so must the page.
    /// </summary>
    private void MeasureRace(Playtest inPlay, string inStop)
    {
        AddMoving(inPlay, inStop, "as its race runs", sFrameRate, inTolerance: 0);
        if (Game.instance.stateManager.currentState is not SessionState)
        {
            Say($"{inStop}: not measured held, since the player cannot hold it here");
            return;
        }
        SessionPause.Toggle();
        Settle(inPlay);
        AddStill(inPlay, $"pictures a second of {inStop}, held", mHeld);
        SessionPause.Toggle();
    }

    /// <summary>A spinner turns on every frame while work runs, and is counted so; the page behind it is held to the still target.</summary>
    private void MeasureWorkUnderWay(Playtest inPlay, string inStop)
    {
        AddMoving(inPlay, inStop, "as its spinner turns while work runs", double.NaN);
        List<Spinner> turning = inPlay.stage.FindAll<Spinner>();
        turning.ForEach(spinner => spinner.SetActive(false));
        AddStill(inPlay, $"pictures a second of {inStop}, its spinner stopped");
        turning.ForEach(spinner => spinner.SetActive(true));
    }

    private static void Say(string inLine) => Console.Error.WriteLine(inLine);

    /// <summary>
    /// What comes to an end by itself, and is waited out: a celebration comes to rest, a gain of experience is counted up and drops
    /// away, a fade ends and a save is written. From then on the page is still, and held to the target.
    /// </summary>
    private static bool IsSettling(Playtest inPlay) =>
        inPlay.ui.isScreenFadeActive
        || inPlay
            .stage.FindAll<Widget>()
            .Exists(widget =>
                widget is CelebrationStage { isSettled: false } or UIPlayerXPDialogBox
                || (widget is SaveLoadProgressScreen && App.instance.saveSystem.isWorking)
                || (widget is Spinner && !IsShownUntilDone(widget))
            );

    // A reveal's spinner stops once its result is in; the loading screen's and the please-wait popup's turn for as long as the work
    // that they stand for, which the tour leaves them with for good.
    private static bool IsShownUntilDone(Widget inSpinner) =>
        inSpinner.FindInParents<TitleLoadingScreen>() is not null || inSpinner.FindInParents<PleaseWaitPopup>() is not null;

    /// <summary>A race that is held, by the player or by whatever is open over it, is a still page like any other, its 3D scene included.</summary>
    private static bool IsSessionRunning(Playtest inPlay) =>
        inPlay.stage.FindAll<SessionHUD>().Count > 0 && Game.instance is { time.isPaused: false };

    /// <summary>An auction room before the bidding starts or after the hammer has come down is a still page like any other.</summary>
    private static bool IsAuctionUnderWay(Playtest inPlay) =>
        inPlay
            .stage.FindAll<AuctionDialogBox>()
            .Exists(dialog =>
                dialog.auction.phase is PartAuction.Phase.Bidding or PartAuction.Phase.OutBid or PartAuction.Phase.AuctionEnd
            );
}
