using static Pitwall.Model.Simulation.Weather.SessionWeatherDetails;

namespace Pitwall.View.Scene.Weather;

/// <summary>Turns a session's weather into light: one layer of cloud fades into the next, the sky greys, rain falls and the track darkens.</summary>
public sealed class EnvironmentManager(Daylight inDaylight, float inSunBearing)
{
    private const float CLOUD_TRANSITION_SECONDS = 2f;

    /// <summary>A smaller change of the weather value than this does not change the clouds.</summary>
    private const float LEAST_CHANGE = 0.01f;
    private const float LIGHTEST_RAIN = 0.2f;
    private const float STORM_VISIBILITY = 3400f;

    /// <summary>How far the overcast, cloudy and stormy layers each take the light from a clear day's to a storm's.</summary>
    private static readonly Vector3 sGloom = new(0.4f, 0.78f, 1f);
    private static readonly Color sRainTint = Color.Hex("e2efff");

    private readonly Atmosphere mClear = EnvironmentDataAsset.For(inDaylight).CreateAtmosphere(inSunBearing);

    private float? mLastWeatherValue;
    private Atmosphere? mLast;

    public bool isNight { get; } = inDaylight == Daylight.Night;

    public CloudType cloudType { get; private set; }

    /// <summary>How much there is of the overcast, cloudy and stormy layers.</summary>
    public Vector3 fades { get; private set; }

    /// <summary>The next weather is shown at once, rather than faded in.</summary>
    public void Reset() => mLastWeatherValue = null;

    public Atmosphere Step(float inSeconds, float inWeather, float inTrackWater)
    {
        float reach = mLastWeatherValue is null ? 1f : inSeconds / CLOUD_TRANSITION_SECONDS;
        UpdateWeather(inWeather);
        UpdateFades(reach);

        float rain = inWeather < RAIN_THRESHOLD ? 0f : Maths.Lerp(LIGHTEST_RAIN, 1f, Maths.InverseLerp(RAIN_THRESHOLD, 1f, inWeather));
        float wetness = inTrackWater <= rainMinimumWaterValue ? 0f : inTrackWater;

        // Settled weather, and a paused race, keep the light they had: a frame then makes nothing for the garbage collector.
        if (mLast is { } last && last.cloudLayers == fades && last.rain == rain && last.wetness == wetness)
            return last;
        float gloom = Maths.Clamp01(Vector3.Dot(fades, sGloom));
        return mLast = mClear with
        {
            sunIntensity = mClear.sunIntensity * (1f - 0.8f * gloom),
            sunColor = Grey(mClear.sunColor, 1f, gloom),
            ambientColor = Grey(mClear.ambientColor, 1.25f, gloom),
            zenithColor = Grey(mClear.zenithColor, 0.9f, gloom),

            cloudColor = Grey(mClear.cloudColor, 0.6f, gloom),
            cloudAmount = Maths.Lerp(mClear.cloudAmount, 1f, gloom),
            cloudLayers = fades,
            fog = GetFog(mClear.fog, gloom, rain),
            rain = rain,
            wetness = wetness,
        };
    }

    private void UpdateWeather(float inWeather)
    {
        if (mLastWeatherValue is not { } last || MathF.Abs(inWeather - last) > LEAST_CHANGE)
            (mLastWeatherValue, cloudType) = (inWeather, GetCloudType(inWeather));
    }

    private void UpdateFades(float inReach)
    {
        Vector3 goal = cloudType == CloudType.Clear ? Vector3.Zero : Vector3.Zero.WithElement((int)cloudType - 1, 1f);
        fades = Vector3.Clamp(goal, fades - new Vector3(inReach), fades + new Vector3(inReach));
    }

    private static ZOR_Fog GetFog(ZOR_Fog inClear, float inGloom, float inRain) =>
        inClear with
        {
            _FogColor = Grey(inClear._FogColor, 1f, inGloom),
            _FogSunColor = Grey(inClear._FogSunColor, 1f, inGloom),
            _GlobalFogBrightness = 1f - 0.45f * inGloom,
            _Density = Maths.Lerp(inClear._Density, 1f / STORM_VISIBILITY, inRain * inRain),
            _Saturation = inClear._Saturation - 0.16f * inGloom,
        };

    private static Color Grey(Color inColor, float inBrightness, float inShare)
    {
        float level = inColor.luminance * inBrightness;
        return Color.Lerp(inColor, sRainTint * new Color(level, level, level), inShare);
    }
}
