namespace Pitwall.Engine.Tests.Rendering;

public sealed class ScenePacingTests
{
    // Frames on a beat that wobbles by a few milliseconds either way, as a busy machine's do.
    private static IEnumerable<double> Beats(int inFrames) =>
        Enumerable.Range(0, inFrames).Select(frame => frame * (double)Clock.FRAME_TIME + (frame % 3 - 1) * 0.004);

    private static int CountPictures(ScenePacing inPacing, RenderScene inScene, bool inMoves, int inFrames = 30)
    {
        int pictures = 0;
        foreach (double now in Beats(inFrames))
        {
            if (inMoves)
                inScene.time += Clock.FRAME_TIME;
            if (!inPacing.IsDue(inScene, now))
                continue;
            inPacing.Drew(inScene, now);
            pictures++;
        }
        return pictures;
    }

    // A scene that moves is drawn as often as its motion asks, on whole frames, however the beat wobbles; one that holds still is drawn
    // once, whatever it asks.
    [Theory]
    [InlineData(30f, true, 30)]
    [InlineData(15f, true, 15)]
    [InlineData(10f, true, 10)]
    [InlineData(30f, false, 1)]
    [InlineData(15f, false, 1)]
    public void AScenesPicturesComeAsOftenAsItsMotionNeeds(float inPerSecond, bool inMoves, int inPictures)
    {
        var scene = new RenderScene([]) { picturesPerSecond = inPerSecond };
        Assert.Equal(inPictures, CountPictures(new ScenePacing(), scene, inMoves));
    }

    // Where the processor is too busy to keep the beat, frames come as it lets them; a scene that asks for fewer pictures than they are
    // still gets as many as it asks for, neither one at every third frame nor one at every frame.
    [Theory]
    [InlineData(40)]
    [InlineData(45)]
    [InlineData(55)]
    [InlineData(60)]
    public void UnevenFramesStillGiveThePicturesAsked(int inFrameMilliseconds)
    {
        const float PER_SECOND = 15f;
        const double SECONDS = 3.0;
        var pacing = new ScenePacing();
        var scene = new RenderScene([]) { picturesPerSecond = PER_SECOND };
        int pictures = 0;
        for (double now = 0.0; now < SECONDS; now += inFrameMilliseconds / 1000.0)
        {
            scene.time += inFrameMilliseconds / 1000f;
            if (!pacing.IsDue(scene, now))
                continue;
            pacing.Drew(scene, now);
            pictures++;
        }
        Assert.InRange(pictures, PER_SECOND * SECONDS - 1, PER_SECOND * SECONDS + 1);
    }

    // A frame held up far beyond the beat moves it, so that the pictures after it come on the beat again rather than all at once.
    [Fact]
    public void PicturesAfterAHitchAreNotHurried()
    {
        var pacing = new ScenePacing();
        var scene = new RenderScene([]) { picturesPerSecond = 15f };
        pacing.Drew(scene, 0.0);
        scene.time += 1f;
        Assert.True(pacing.IsDue(scene, 1.0));
        pacing.Drew(scene, 1.0);
        scene.time += 1f;
        Assert.False(pacing.IsDue(scene, 1.0 + Clock.FRAME_TIME));
        Assert.True(pacing.IsDue(scene, 1.0 + 2 * Clock.FRAME_TIME));
    }

    [Fact]
    public void AnotherSceneOrNoneIsDrawnAtOnceWhileAPictureIsHeldBack()
    {
        var pacing = new ScenePacing();
        var drifting = new RenderScene([]) { picturesPerSecond = 10f };
        pacing.Drew(drifting, 0.0);
        drifting.time += 1f;
        Assert.False(pacing.IsDue(drifting, Clock.FRAME_TIME));

        Assert.True(pacing.IsDue(new RenderScene([]), Clock.FRAME_TIME));
        Assert.True(pacing.IsDue(null, Clock.FRAME_TIME));
    }
}
