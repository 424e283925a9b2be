namespace Pitwall.Engine.Rendering;

/// <summary>The light, the air and the weather of a scene. Shares run from 0 to 1.</summary>
public sealed record Atmosphere
{
    /// <summary>Towards the sun.</summary>
    public Vector3 sunDirection { get; init; } = Vector3.Up;
    public Color sunColor { get; init; } = Color.white;
    public float sunIntensity { get; init; } = 1f;

    /// <summary>What lights the shade.</summary>
    public Color ambientColor { get; init; } = Color.grey;

    /// <summary>The floodlights, wherever a mesh says that they reach. Black by day.</summary>
    public Color lampColor { get; init; } = Color.black;
    public Color zenithColor { get; init; }

    /// <summary>The share of the sky that is clouded, and so of the ground that is shaded.</summary>
    public float cloudAmount { get; init; }
    public Color cloudColor { get; init; } = Color.white;

    /// <summary>How much there is of the overcast, cloudy and stormy layers.</summary>
    public Vector3 cloudLayers { get; init; }

    /// <summary>Metres a second.</summary>
    public float cloudSpeed { get; init; } = 14f;
    public float rain { get; init; }
    public float wetness { get; init; }
    public ZOR_Fog fog { get; init; } = new();
    public ZOR_Grading grading { get; init; } = new();
}
