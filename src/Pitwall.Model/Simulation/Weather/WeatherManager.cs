namespace Pitwall.Model.Simulation.Weather;

/// <summary>The wet-weather curves. Saves refer to a curve by its index, so add new ones at the end of the file.</summary>
public static class WeatherManager
{
    private const string PATH = "tuning/WeatherCurves.json";

    private static WeatherCurve[]? sWetWeather;

    public static IReadOnlyList<WeatherCurve> wetWeather => sWetWeather ??= LoadCurves();

    public static WeatherCurve? GetWeatherCurve(int inIndex) => inIndex >= 0 && inIndex < wetWeather.Count ? wetWeather[inIndex] : null;

    public static int GetRandomWeatherCurveIndex() => EngineRandom.Range(0, wetWeather.Count);

    private static WeatherCurve[] LoadCurves()
    {
        WeatherCurve[] curves = Assets.ReadJson<WeatherCurve[]>(PATH);
        if (curves.FirstOrDefault(curve => curve.weatherCurve.keys.Count == 0 || curve.trackWaterCurve.keys.Count == 0) is { } empty)
            throw new InvalidDataException($"content/{PATH}: \"{empty.name}\" has a curve without keys.");
        return curves;
    }
}
