/*
 * Checks that RenderScene.GetLook returns the same number while a scene stands still and another
 * after a single change. Each case builds a fresh scene, takes its look twice, makes the one
 * change named and compares.
 */
namespace Pitwall.Engine.Tests.Rendering;

public sealed class RenderSceneTests
{
    /// <summary>
    /// Each name needs its case in the switch below; one without would change nothing and fail the
    /// last assertion.
    /// </summary>
    public static TheoryData<string> Changes => ["camera", "time", "atmosphere", "moved", "turned", "hidden", "faded", "added"];

    // A look that missed any of these would leave a stale picture on the screen; one that moved by itself would draw every frame.
    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeToThePictureChangesTheLookAndNothingElseDoes(string inChange)
    {
        var scene = new RenderScene([]);
        var car = new Prop([]) { position = new Vector3(10f, 0f, 5f) };
        scene.props.AddRange([car, new Prop([])]);
        int still = scene.GetLook();
        Assert.Equal(still, scene.GetLook());

        switch (inChange)
        {
            case "camera":
                scene.camera.pose = scene.camera.pose with { theta = 0.01f };
                break;
            case "time":
                scene.time += 1f / 30f;
                break;
            case "atmosphere":
                scene.atmosphere = scene.atmosphere with { rain = 0.5f };
                break;
            case "moved":
                // The step is small, so a look that rounded positions coarsely would fail here.
                car.position += Vector3.Forward * 0.01f;
                break;
            case "turned":
                car.rotation = Quaternion.Euler(0f, 1f, 0f);
                break;
            case "hidden":
                car.isVisible = false;
                break;
            case "faded":
                car.alpha = 0.5f;
                break;
            case "added":
                // The new prop is just like the empty one already there, so the look must also
                // depend on how many there are.
                scene.props.Add(new Prop([]));
                break;
        }

        Assert.NotEqual(still, scene.GetLook());
    }
}
