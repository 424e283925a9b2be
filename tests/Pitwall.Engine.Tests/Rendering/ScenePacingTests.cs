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
