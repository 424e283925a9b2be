using SkiaSharp;

namespace Pitwall.Play.Tests.Kit;

public sealed class ClickCatcherTests : OwnScope
{
    // A catcher gives no sign of the pointer, and covers the whole stage behind a popup or over a page that skips on a click: the
    // pointer crossing it, or pressing it, draws nothing again.
    [Fact]
    public void ThePointerOverACatcherDrawsNothingAgain()
    {
        Stage stage = Stage.Reset();
        stage.Resize(1600, 900);
        var catcher = new ClickCatcher(() => { });
        stage.Add(catcher.Fill(Theme.Panel));
        using var picture = new SKBitmap(Stage.PixelFormat(1600, 900));
        using var canvas = new SKCanvas(picture);
        stage.Step();
        stage.Render(canvas);

        List<Rect> drawn = [];
        foreach (Action move in (Action[])[() => stage.pointer.Move(new Vector2(800f, 450f)), stage.pointer.Press, () => { }])
        {
            move();
            for (int frame = 0; frame < 10; frame++)
            {
                Clock.Advance(Clock.FRAME_TIME);
                stage.Step();
                if (stage.RenderChanges(canvas) is { } area)
                    drawn.Add(area);
            }
        }
        Assert.Same(catcher, stage.pointer.pressed);
        Assert.Empty(drawn);
    }
}
