namespace Pitwall.Model.Simulation.Weather;

/// <summary>The story of one wet session. Both curves are stretched to fit the session, and read at its normalised time.</summary>
public class WeatherCurve
{
    private const int PREVIEW_SAMPLES = 100;

    public required string name;
    public required Curve weatherCurve;
    public required Curve trackWaterCurve;

    public float GetWeather(float inTime) => Sample(weatherCurve, inTime);

    public float GetTrackWater(float inTime) => Sample(trackWaterCurve, inTime);

    /// <summary>The wettest the track has been from the start of the session until this time.</summary>
    public float GetWettestTrackWater(float inTime)
    {
        float until = Maths.Clamp01(inTime) * trackWaterCurve.keys[^1].time;
        float wettest = GetTrackWater(inTime);
        foreach (Keyframe key in trackWaterCurve.keys)
        {
            if (key.time <= until)
                wettest = MathF.Max(wettest, Maths.Clamp01(key.value));
        }
        return wettest;
    }

    /// <summary>The mean weather over the time that it rains; 0 if it never does.</summary>
    public float GetAverageRainyWeather() =>
        Enumerable
            .Range(0, PREVIEW_SAMPLES)
            .Select(i => GetWeather(i / (PREVIEW_SAMPLES - 1f)))
            .Where(weather => weather >= SessionWeatherDetails.RAIN_THRESHOLD)
            .DefaultIfEmpty()
            .Average();

    private static float Sample(Curve inCurve, float inTime) => Maths.Clamp01(inCurve.Evaluate(inTime * inCurve.keys[^1].time));
}
