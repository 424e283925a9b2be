using SkiaSharp;

namespace Pitwall.Play.Tests.Kit;

public sealed class MeterTests : OwnScope
{
    private readonly Stage mStage;

    public MeterTests() => mStage = Stage.Reset();

    // A bar that fills on a page where nothing else moves, as a progress bar does, draws itself again and none of the page round it;
    // rising or falling, what is left on the canvas is the page as a whole drawing shows it, the bar's notch included.
    [Fact]
    public void AMovingBarRedrawsItselfAloneAndLeavesThePageAsAWholeDrawingWould()
    {
        mStage.Resize(1600, 900);
        var bar = new Bar(Theme.Accent, 12f) { ceiling = 0.9f }
            .Width(400f)
            .At(Anchor.Centre);
        mStage.Add(new Widget { bar }.Fill(Theme.Glass, Theme.Radius));
        using SKBitmap picture = DrawWhole();
        using var canvas = new SKCanvas(picture);

        foreach (float level in (float[])[0.5f, 0.2f, 1f, 0f])
        {
            bar.value = level;
            Rect drawn = mStage.RenderChanges(canvas)!.Value;
            Assert.True(drawn.Intersect(bar.stageRect) == bar.stageRect && drawn.width < 420f && drawn.height < 30f, $"drew {drawn}");
            using SKBitmap whole = DrawWhole();
            Assert.True(
                picture.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()),
                $"the bar at {level} is not as a whole drawing shows it"
            );
        }
    }

    private SKBitmap DrawWhole()
    {
        var picture = new SKBitmap(Stage.PixelFormat(1600, 900));
        using var canvas = new SKCanvas(picture);
        mStage.Render(canvas);
        return picture;
    }
}
