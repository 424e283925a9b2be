namespace Pitwall.Engine.Rendering;

/// <summary>All that a renderer needs in order to draw a 3D picture behind the stage.</summary>
/// <param name="inScenery">What never moves. Only this casts shadows.</param>
public sealed class RenderScene(IReadOnlyList<SceneMesh> inScenery)
{
    private static readonly Scoped<bool> sHasRendererSlot = new();

    /// <summary>Set by a host that draws scenes. Without one, nobody should spend time on building them.</summary>
    public static bool hasRenderer
    {
        get => sHasRendererSlot.value;
        set => sHasRendererSlot.value = value;
    }

    private static readonly Scoped<RenderScene?> sShownSlot = new();

    /// <summary>What the host draws.</summary>
    public static RenderScene? shown
    {
        get => sShownSlot.value;
        set => sShownSlot.value = value;
    }

    public IReadOnlyList<SceneMesh> scenery { get; } = inScenery;
    public List<Prop> props { get; } = [];
    public SceneCamera camera { get; set; } = new();
    public Atmosphere atmosphere { get; set; } = new();

    /// <summary>The seconds that have moved the clouds, the waves and the rain.</summary>
    public float time { get; set; }
}
