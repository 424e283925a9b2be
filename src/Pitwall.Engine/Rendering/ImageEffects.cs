namespace Pitwall.Engine.Rendering;

// The settings of the image effects are spelt as the shaders know them.

/// <summary>The air: an even haze, and a mist that lies low, so that hills and towers stand out of it.</summary>
public sealed record ZOR_Fog
{
    /// <summary>The horizon and the haze, away from the sun and towards it.</summary>
    public Color _FogColor { get; init; }
    public Color _FogSunColor { get; init; }
    public float _GlobalFogBrightness { get; init; } = 1f;

    /// <summary>How far round the horizon the sun's colour spreads: 1 reaches a quarter turn each way.</summary>
    public float _SunSize { get; init; } = 1f;

    /// <summary>Of the haze: one over the metres of air that hide about two thirds of what lies behind them.</summary>
    public float _Density { get; init; }

    /// <summary>What the mist adds to that at the ground. It thins to nothing at its height, in metres.</summary>
    public float _Extinction { get; init; }
    public float _Height { get; init; } = 400f;

    /// <summary>Of the whole picture.</summary>
    public float _Saturation { get; init; } = 1f;
    public float _Contrast { get; init; } = 1f;
}

/// <summary>The last touch to a picture's middle tones, whites and blacks. The defaults change nothing.</summary>
public sealed record ZOR_Grading(float _Gamma = 1f, float _Gain = 1f, float _Lift = 0f);
