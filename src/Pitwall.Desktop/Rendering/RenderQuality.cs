namespace Pitwall.Desktop.Rendering;

/// <summary>What each graphics setting buys, besides a larger picture and denser scenery.</summary>
/// <param name="samples">For smooth edges; 0 for none.</param>
/// <param name="detailReach">Multiplies the distance up to which small things are drawn.</param>
/// <param name="effects">Names defined for the shaders.</param>
internal sealed record RenderQuality(int level, int samples, int shadowMapSize, float detailReach, string[] effects)
{
    // csharpier-ignore
    private static readonly RenderQuality[] sLevels =
    [
        new(0, samples: 0, shadowMapSize: 2048, detailReach: 0.6f, ["VERTEX_FOG"]),
        new(1, samples: 4, shadowMapSize: 2048, detailReach: 1f,   ["CLOUD_SHADOWS"]),
        new(2, samples: 4, shadowMapSize: 4096, detailReach: 2f,   ["CLOUD_SHADOWS", "SOFT_SHADOWS", "TILT_SHIFT"]),
    ];

    public static RenderQuality current => sLevels[GraphicsQualitySettings.GetCurrentSettingIdx()];

    public bool Includes(SceneMesh inMesh, float inDistance, SceneCamera inCamera) =>
        inMesh.finish.minQuality <= level && inCamera.IsDetailOf(inMesh) && inDistance < inMesh.finish.range * detailReach;
}
