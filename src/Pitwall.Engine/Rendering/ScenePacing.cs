namespace Pitwall.Engine.Rendering;

/// <summary>
/// When the 3D picture behind the stage is due to be drawn again: at once for another scene, and for a new look of the same one once
/// its last picture has been up for as long as its motion allows (<see cref="RenderScene.picturesPerSecond"/>). A look that changes
/// in between waits for the next picture, so a scene that drifts slowly costs only the pictures that its motion needs.
/// </summary>
public sealed class ScenePacing
{
    private RenderScene? mScene;
    private int mLook;
    private double mDrawnAt = double.NegativeInfinity;

    /// <param name="inNow">Seconds, on any clock that the frames keep to.</param>
    public bool IsDue(RenderScene? inShown, double inNow) =>
        inShown != mScene
        || inShown is not null
            // Half a frame's grace, so that a beat that comes a little early does not hold a picture back by a whole frame.
            && inNow - mDrawnAt >= 1.0 / inShown.picturesPerSecond - Clock.FRAME_TIME / 2.0
            && inShown.GetLook() != mLook;

    /// <summary>Says that the scene's picture was drawn as it looks now.</summary>
    public void Drew(RenderScene? inShown, double inNow) => (mScene, mLook, mDrawnAt) = (inShown, inShown?.GetLook() ?? 0, inNow);
}
