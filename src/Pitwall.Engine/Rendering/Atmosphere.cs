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

    /// <summary>The horizon and the haze, away from the sun and towards it.</summary>
    public Color fogColor { get; init; }
    public Color fogSunColor { get; init; }

    /// <summary>The metres of air that hide about two thirds of what lies behind them.</summary>
    public float visibility { get; init; } = 7000f;

    /// <summary>The share of the sky that is clouded, and so of the ground that is shaded.</summary>
    public float cloudAmount { get; init; }
    public Color cloudColor { get; init; } = Color.white;

    /// <summary>Metres a second.</summary>
    public float cloudSpeed { get; init; } = 14f;
    public float rain { get; init; }
    public float wetness { get; init; }
    public Grading grading { get; init; } = new();
}

/// <summary>The last touch to a picture's colours. The defaults change nothing.</summary>
public sealed record Grading(float gamma = 1f, float gain = 1f, float lift = 0f, float saturation = 1f);
