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
    string fog,
    string fogSun,
    string lamps,
    float visibility,
    float cloudAmount,
    Grading grading
)
{
    // csharpier-ignore
    private static readonly EnvironmentDataAsset[] sByDaylight =
    [
        //  Elev  Sun       Power  Ambient   Zenith    Fog       Fog, sun  Lamps     Sight  Cloud  Gamma, gain, lift, saturation
        new(46f,  "fff3dc", 0.98f, "92a3c4", "3f8ae0", "bcdaf2", "e6eef0", "000000", 8500f, 0.26f, new(1f,    1f,    0f,     1.06f)),
        new(33f,  "ffefd2", 1.18f, "93a6c6", "5597e0", "c6dbea", "f7ecd8", "000000", 8000f, 0.24f, new(1f,    1f,    0.01f,  1.05f)),
        new(42f,  "fff0d4", 0.96f, "999cb8", "3a86d8", "d9dfe0", "fbeccc", "000000", 8000f, 0.04f, new(0.96f, 1f,    0f,     1.08f)),
        new(25f,  "ffdca8", 1.55f, "9094bd", "4f8ad0", "dfd2cc", "ffd9a0", "000000", 8000f, 0.18f, new(1f,    1f,    0.01f,  1.06f)),
        new(17f,  "ffbe8c", 1.45f, "737ab0", "34428f", "b987a8", "ffac6b", "b8b4a4", 8000f, 0.14f, new(1f,    1f,    0.01f,  1.05f)),
        new(44f,  "6f96ff", 0.30f, "303f7c", "0a1030", "2b2f62", "3c4480", "fff6e6", 7000f, 0.10f, new(1.04f, 1f,    0.015f, 1.1f)),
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
            fogColor = Color.Hex(fog),
            fogSunColor = Color.Hex(fogSun),
            visibility = visibility,
            cloudAmount = cloudAmount,
            cloudColor = Color.Hex(fogSun).Lighten(1.2f * Color.Hex(fog).luminance * Color.Hex(fog).luminance),
            grading = grading,
        };
}
