/*
 * Checks SceneCamera's way from world to screen and back, and the Frustum made from its view and
 * projection. StageTest supplies the stage whose size sets the screen coordinates.
 */
namespace Pitwall.Engine.Tests.Rendering;

public sealed class SceneCameraTests : StageTest
{
    [Theory]
    [InlineData(30f)]
    [InlineData(90f)]
    public void SeenFromTheSouthEastIsRightAndNorthIsUp(float inPitch)
    {
        // The turn is given in radians but the pitch in degrees; 90 looks straight down.
        var camera = new SceneCamera { pose = new CameraPose(Vector3.Zero, MathF.PI, inPitch, 100f) };
        Vector2 middle = Stage.instance.size / 2f;

        Assert.True(Vector2.Distance(middle, camera.WorldToScreen(Vector3.Zero)!.Value) < 0.1f);
        Assert.True(camera.WorldToScreen(Vector3.Right * 10f)!.Value.X > middle.X + 50f);
        // Screen Y grows downwards, so a point further north has the smaller Y.
        Assert.True(camera.WorldToScreen(Vector3.Forward * 10f)!.Value.Y < middle.Y - 50f);
        // The focus is the origin, so twice the camera's position lies behind the camera and has
        // no place on the screen.
        Assert.Null(camera.WorldToScreen(camera.pose.position * 2f));
    }

    [Fact]
    public void TheRayThroughAPointsPlaceOnTheScreenLeadsBackToIt()
    {
        var camera = new SceneCamera { pose = new CameraPose(new Vector3(40f, 0f, -7f), 1f, 50f, 300f, shift: new Vector2(0.1f, -0.25f)) };
        var point = new Vector3(90f, 5f, 30f);

        Assert.True(Vector3.Angle(point - camera.pose.position, camera.ScreenToRay(camera.WorldToScreen(point)!.Value)) < 0.05f);
        // The shift of -0.25 lifts the focus from half the stage's height to a quarter: 0.5 -
        // 0.25.
        Assert.Equal(0.25f * Stage.instance.size.Y, camera.WorldToScreen(camera.pose.focus)!.Value.Y, 0.1f);
    }

    [Fact]
    public void TheFrustumKeepsWhatShowsAndDropsTheRest()
    {
        var view = new Frustum(new SceneCamera { pose = new CameraPose(Vector3.Zero, MathF.PI, 45f, 100f) }.GetViewProjection(1.5f));

        // Both ends of this box are out of view and only its middle shows, so testing corners
        // alone would wrongly drop it.
        Assert.True(view.Touches(new Vector3(-900f, 0f, -1f), new Vector3(900f, 1f, 1f)));
        Assert.False(view.Touches(new Vector3(200f, 0f, -1f), new Vector3(210f, 1f, 1f)));
        Assert.False(view.Touches(new Vector3(-5f, 0f, -400f), new Vector3(5f, 1f, -300f)));
    }
}
