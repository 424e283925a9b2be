namespace Pitwall.Engine.Rendering;

/// <summary>
/// When the 3D picture behind the stage is due to be drawn again: at once for another scene, and for a new look of the same one on the
/// scene's own beat (<see cref="RenderScene.picturesPerSecond"/>). A look that changes in between waits for the next picture, so a scene
/// that drifts slowly costs only the pictures that its motion needs. The beat is kept from when each picture was due rather than from
/// when it came, so that frames that come unevenly (every 55 ms on a busy processor, say) give the pictures asked for on average,
/// neither fewer nor more; a picture later than a whole beat moves the beat instead, so that those after it are not hurried.
/// </summary>
public sealed class ScenePacing
{
    private RenderScene? mScene;
    private int mLook;
    private double mDueAt = double.NegativeInfinity;

    /// <param name="inNow">Seconds, on any clock that the frames keep to.</param>
    public bool IsDue(RenderScene? inShown, double inNow) =>
        inShown != mScene
        || inShown is not null
            // Half a frame's grace, so that a beat that comes a little early does not hold a picture back by a whole frame.
            && inNow >= mDueAt + 1.0 / inShown.picturesPerSecond - Clock.FRAME_TIME / 2.0
            && inShown.GetLook() != mLook;

    /// <summary>Says that the scene's picture was drawn as it looks now, by a frame that began at the time given.</summary>
    public void Drew(RenderScene? inShown, double inNow)
    {
        double beat = inShown is null ? 0.0 : 1.0 / inShown.picturesPerSecond;
        double due = mDueAt + beat;
        mDueAt = inShown != mScene || inNow - due > beat ? inNow : due;
        (mScene, mLook) = (inShown, inShown?.GetLook() ?? 0);
    }
}
