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

    /// <summary>
    /// How many pictures a second its motion needs, at most one a frame: a view that drifts slowly looks as smooth at fewer, and a
    /// software renderer pays for every one (<see cref="ScenePacing"/>).
    /// </summary>
    public float picturesPerSecond { get; set; } = 1f / Clock.FRAME_TIME;

    /// <summary>
    /// A digest of all that the picture is made from but the scenery, which never changes: while it stays the same, so does the
    /// picture, and a host need not draw it again. It makes nothing for the garbage collector.
    /// </summary>
    public int GetLook()
    {
        var look = new HashCode();
        look.Add(camera.pose);
        look.Add(atmosphere);
        look.Add(time);
        look.Add(props.Count);
        for (int index = 0; index < props.Count; index++)
        {
            Prop prop = props[index];
            look.Add(prop.isVisible);
            if (!prop.isVisible)
                continue;
            look.Add(prop.position);
            look.Add(prop.rotation);
            look.Add(prop.scale);
            look.Add(prop.alpha);
        }
        return look.ToHashCode();
    }
}
