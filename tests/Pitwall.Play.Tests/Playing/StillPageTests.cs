using SkiaSharp;

namespace Pitwall.Play.Tests.Playing;

/// <summary>
/// The bench counts the pictures that a page would put on the window over a still second: one for each frame on which the interface
/// or the 3D scene behind it changed, and none for a frame on which neither did.
/// </summary>
public sealed class StillPageTests : OwnPlaytest
{
    [Fact]
    public void AStillPageShowsNoPicturesAndAnAnimationOneAFrame()
    {
        mPlay.Open<SaveGameSlotsScreen>();
        int still = mPlay.PicturesOfAStillSecond();

        var ticking = new Ticking();
        mPlay.stage.popups.Add(ticking);
        int repainted = mPlay.PicturesOfAStillSecond();
        ticking.Destroy();

        var scene = new RenderScene([]);
        mPlay.OnFrame += () => (RenderScene.shown, scene.time) = (scene, scene.time + Clock.FRAME_TIME);
        int behind = mPlay.PicturesOfAStillSecond();

        int frames = Maths.CeilToInt(1f / Clock.FRAME_TIME);
        Assert.Equal((0, frames, frames), (still, repainted, behind));
    }

    // A link being built runs its dots along it, and each step of theirs is a picture: a few a second, not one a frame.
    [Fact]
    public void ALinkBeingBuiltStepsItsDotsAFewTimesASecond()
    {
        mPlay.Open<SaveGameSlotsScreen>();
        var link = new UIConnector(new Vector2(100f, 100f), new Vector2(400f, 300f));
        link.ActivateDottedSlider(true);
        mPlay.stage.popups.Add(link);

        Assert.InRange(mPlay.PicturesOfAStillSecond(), 3, 5);
    }

    // A spinner turns on every frame while work runs, and each of those pictures draws the disc it turns in, not the page behind it.
    [Fact]
    public void ASpinnerDrawsOnlyTheDiscItTurnsIn()
    {
        mPlay.Open<SaveGameSlotsScreen>();
        mPlay.stage.popups.Add(new Spinner().At(Anchor.Centre));
        (int pictures, float stages) = mPlay.WatchASecond();

        Assert.Equal(Maths.CeilToInt(1f / Clock.FRAME_TIME), pictures);
        Assert.InRange(stages, 0.01f, 0.5f);
    }

    // The please-wait popup over a page that has a spinner of its own: each turns in its own disc, not in the span between them,
    // and the picture kept from frame to frame is the one that drawing the stage whole gives.
    [Fact]
    public void TwoSpinnersFarApartDrawTheirOwnDiscs()
    {
        mPlay.Open<TitleLoadingScreen>();
        mPlay.dialogs.GetDialog<PleaseWaitPopup>().Show();
        mPlay.Wait(1f);
        using SKBitmap picture = DrawWhole();
        using var canvas = new SKCanvas(picture);

        (int pictures, float stages) = mPlay.WatchASecond();
        mPlay.Step();
        mPlay.stage.RenderChanges(canvas);
        using SKBitmap whole = DrawWhole();

        Assert.Equal(Maths.CeilToInt(1f / Clock.FRAME_TIME), pictures);
        Assert.InRange(stages, 0.01f, 0.5f);
        Assert.True(picture.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), "the kept picture is not the stage drawn whole");
    }

    // A celebration plays at full pace, comes to rest and then puts nothing more on the window; confetti thrown later, as when a
    // prize is collected, plays it again.
    [Fact]
    public void ACelebrationComesToRestAndThenIsStill()
    {
        mPlay.Open<SaveGameSlotsScreen>();
        var celebration = new CelebrationStage { hasConfetti = false };
        mPlay.stage.popups.Add(celebration);
        int lively = mPlay.PicturesOfAStillSecond();

        mPlay.Wait(CelebrationStage.LIVELY_SECONDS + CelebrationStage.SETTLING_SECONDS);
        bool settled = celebration.isSettled;
        int rested = mPlay.PicturesOfAStillSecond();

        celebration.hasConfetti = true;
        int thrownAgain = mPlay.PicturesOfAStillSecond();
        celebration.Destroy();

        int frames = Maths.CeilToInt(1f / Clock.FRAME_TIME);
        Assert.Equal((frames, true, 0, frames), (lively, settled, rested, thrownAgain));
    }

    // A champion left on the stage, with its turning cup, keeps no core busy once the celebration has come to rest.
    [Fact]
    public void AChampionsStageIsStillOnceItsCelebrationHasSettled()
    {
        mPlay.StartCareer();
        mPlay.SkipToWinningSeasonEnd();
        new Autoplayer(mPlay) { isDiligent = false }.PlayUntil<DriverChampionScreen>();
        int lively = mPlay.PicturesOfAStillSecond();

        mPlay.Wait(CelebrationStage.LIVELY_SECONDS + CelebrationStage.SETTLING_SECONDS + 2f);
        Assert.Equal((Maths.CeilToInt(1f / Clock.FRAME_TIME), 0), (lively, mPlay.PicturesOfAStillSecond()));
    }

    // A machine too busy to keep the beat shows a few frames a second, which the cup steps through by capped amounts; it comes to
    // rest with the celebration around it all the same, rather than turning, and being drawn whole, for several times as long.
    [Fact]
    public void ACupComesToRestOnTimeWhenFramesComeSlowly()
    {
        const float SLOW_FRAME_SECONDS = 0.25f;
        mPlay.StartCareer();
        var cup = new UIRacePodiumTrophyWidget().Size(320f);
        mPlay.stage.popups.Add(cup);
        cup.Setup(Game.instance.player.team.championship);
        int lively = mPlay.PicturesOfAStillSecond();

        float rest = CelebrationStage.LIVELY_SECONDS + CelebrationStage.SETTLING_SECONDS + 1f;
        mPlay.Step(Maths.CeilToInt(rest / SLOW_FRAME_SECONDS), SLOW_FRAME_SECONDS);
        Assert.Equal((Maths.CeilToInt(1f / Clock.FRAME_TIME), 0), (lively, mPlay.PicturesOfAStillSecond()));
    }

    private SKBitmap DrawWhole()
    {
        var picture = new SKBitmap(Stage.PixelFormat((int)mPlay.stage.size.X, (int)mPlay.stage.size.Y));
        using var canvas = new SKCanvas(picture);
        mPlay.stage.Render(canvas);
        return picture;
    }

    private sealed class Ticking : Widget
    {
        protected override void Update() => Repaint(new Rect(0f, 0f, 4f, 4f));
    }
}
