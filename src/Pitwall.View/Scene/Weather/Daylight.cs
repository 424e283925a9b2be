namespace Pitwall.View.Scene.Weather;

/// <summary>The hour at which a location races.</summary>
public enum Daylight
{
    Noon,
    Morning,
    Blazing,
    Golden,
    Dusk,
    Night,
}

/// <summary>The light of an hour under a clear sky. The elevation is the sun's, or the moon's, in degrees.</summary>
public sealed record EnvironmentDataAsset(
    float elevation,
    string sun,
    float sunIntensity,
    string ambient,
    string zenith,
    string lamps,
    float cloudAmount,
    ZOR_Grading grading,
    ZOR_Fog fog
)
{
    /// <summary>Metres that one can see through the haze, above the mist.</summary>
    private const float VISIBILITY = 13_000f;

    // csharpier-ignore
    private static readonly EnvironmentDataAsset[] sByDaylight =
    [
        //  Elev Sun       Power  Ambient   Zenith    Lamps     Cloud  Gamma, gain, lift           Fog       Sunward   Glow  Mist     Saturation, contrast
        new(46f, "fff3dc", 0.98f, "92a3c4", "3f8ae0", "000000", 0.26f, new(1f,    1f, 0f),     Air("bcdaf2", "e6eef0", 0.8f, 22_000f, 0.98f, 1.07f)),
        new(33f, "ffefd2", 1.18f, "93a6c6", "5597e0", "000000", 0.24f, new(1f,    1f, 0.01f),  Air("c6dbea", "f7ecd8", 1f,   11_000f, 0.98f, 1.07f)),
        new(42f, "fff0d4", 0.96f, "999cb8", "3a86d8", "000000", 0.04f, new(0.93f, 1f, 0f),     Air("d9dfe0", "fbeccc", 1f,   20_000f, 1f,    1.09f)),
        new(25f, "ffdca8", 1.55f, "9094bd", "4f8ad0", "000000", 0.18f, new(1.02f, 1f, 0.01f),  Air("dfd2cc", "ffd9a0", 1.3f, 16_000f, 1f,    1.08f)),
        new(17f, "ffbe8c", 1.45f, "737ab0", "34428f", "b8b4a4", 0.14f, new(1.03f, 1f, 0.01f),  Air("b987a8", "ffac6b", 1.4f, 16_000f, 1f,    1.08f)),
        new(30f, "6f96ff", 0.50f, "2b3872", "0a1030", "fff6e6", 0.10f, new(1.06f, 1f, 0.015f), Air("2b2f62", "3c4480", 0.6f, 12_000f, 1.1f,  1.05f)),
    ];

    public static EnvironmentDataAsset For(Daylight inDaylight) => sByDaylight[(int)inDaylight];

    public Atmosphere CreateAtmosphere(float inSunBearing) =>
        new()
        {
            sunDirection = Quaternion.Euler(-elevation, inSunBearing, 0f).Rotate(Vector3.Forward),
            sunColor = Color.Hex(sun),
            sunIntensity = sunIntensity,
            ambientColor = Color.Hex(ambient),
            lampColor = Color.Hex(lamps),
            zenithColor = Color.Hex(zenith),
            cloudAmount = cloudAmount,
            cloudColor = fog._FogSunColor.Lighten(1.2f * fog._FogColor.luminance * fog._FogColor.luminance),
            fog = fog,
            grading = grading,
        };

    /// <param name="inMist">Metres that one could see through the mist alone.</param>
    private static ZOR_Fog Air(string inColor, string inSunward, float inSunSize, float inMist, float inSaturation, float inContrast) =>
        new()
        {
            _FogColor = Color.Hex(inColor),
            _FogSunColor = Color.Hex(inSunward),
            _SunSize = inSunSize,
            _Density = 1f / VISIBILITY,
            _Extinction = 1f / inMist,
            _Saturation = inSaturation,
            _Contrast = inContrast,
        };
}
