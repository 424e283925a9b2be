namespace Pitwall.Desktop.Rendering;

/// <summary>What each graphics setting buys, besides a larger picture and denser scenery.</summary>
/// <param name="renderScale">
/// The share of the window's width and height at which the scene is drawn, before it is graded and stretched over the window. Software
/// drawing costs by the pixel, and a scene at three quarters of the window still looks whole; the interface is always drawn sharp.
/// </param>
/// <param name="samples">
/// For smooth edges; 0 for none. Software drawing pays for each sample as for a pixel, and SMOOTH_EDGES costs a fraction of it.
/// </param>
/// <param name="detailReach">Multiplies the distance up to which small things are drawn.</param>
/// <param name="effects">Names defined for the shaders.</param>
internal sealed record RenderQuality(int level, float renderScale, int samples, int shadowMapSize, float detailReach, string[] effects)
{
    // csharpier-ignore
    private static readonly RenderQuality[] sLevels =
    [
        new(0, renderScale: 0.65f, samples: 0, shadowMapSize: 2048, detailReach: 0.6f, ["VERTEX_FOG"]),
        new(1, renderScale: 0.75f, samples: 0, shadowMapSize: 2048, detailReach: 1f,   ["VERTEX_FOG", "CLOUD_SHADOWS", "SMOOTH_EDGES"]),
        new(2, renderScale: 1f,    samples: 4, shadowMapSize: 4096, detailReach: 2f,   ["CLOUD_SHADOWS", "SOFT_SHADOWS", "TILT_SHIFT"]),
    ];

    public static RenderQuality current => sLevels[GraphicsQualitySettings.GetCurrentSettingIdx()];

    public bool Includes(SceneMesh inMesh, float inDistance, SceneCamera inCamera) =>
        inMesh.finish.minQuality <= level && inCamera.IsDetailOf(inMesh) && inDistance < inMesh.finish.range * detailReach;
}
