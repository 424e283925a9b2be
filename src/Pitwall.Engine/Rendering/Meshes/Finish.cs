namespace Pitwall.Engine.Rendering.Meshes;

/// <summary>How a surface answers the light, in the order drawn.</summary>
public enum Shading
{
    Solid,

    /// <summary>A solid only a few pixels wide. It casts a shadow, but is not worth looking one up for.</summary>
    Speck,

    /// <summary>A wall with a window in each unit of its texture coordinates.</summary>
    Windows,

    /// <summary>Likewise, but nearly all glass.</summary>
    Glass,
    Textured,

    /// <summary>Shines by itself.</summary>
    Lamp,

    /// <summary>Darkens and shines in the wet.</summary>
    Road,

    /// <summary>Mottled, like grass or gravel. Given its slope along x and z as texture coordinates, it is smooth rather than faceted.</summary>
    Ground,

    /// <summary>Its first texture coordinate is the depth in metres, which places the surf.</summary>
    Water,

    /// <summary>Translucent, and as bright as the day: stains, smoke, wire.</summary>
    Veil,

    /// <summary>Translucent, and adds its light to what lies behind.</summary>
    Glow,
}

/// <summary>The views that a mesh belongs in. A shape that is used in thousands has a plainer twin for distant ones.</summary>
public enum DetailLevel
{
    Any,
    Near,
    Distant,
}

/// <summary>How a mesh is drawn, and when it is worth drawing.</summary>
/// <param name="range">The metres beyond which it is too small to see.</param>
/// <param name="minQuality">The lowest quality level that has it, from 0 to 2.</param>
public sealed record Finish(
    Shading shading,
    SceneTexture? texture = null,
    float range = float.PositiveInfinity,
    int minQuality = 0,
    DetailLevel detail = DetailLevel.Any
)
{
    public static readonly Finish Solid = new(Shading.Solid);
    public static readonly Finish Detail = new(Shading.Solid, range: 520f);
    public static readonly Finish Windows = new(Shading.Windows);
    public static readonly Finish Glass = new(Shading.Glass);
    public static readonly Finish Lamp = new(Shading.Lamp);
    public static readonly Finish Road = new(Shading.Road);
    public static readonly Finish Ground = new(Shading.Ground);
    public static readonly Finish Water = new(Shading.Water);
    public static readonly Finish Veil = new(Shading.Veil);
    public static readonly Finish Glow = new(Shading.Glow);

    public bool isTranslucent => shading is Shading.Veil or Shading.Glow;
    public bool isLit => shading != Shading.Lamp && !isTranslucent;
}
