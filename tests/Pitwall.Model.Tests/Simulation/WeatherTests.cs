using static Pitwall.Model.Simulation.Weather.SessionWeatherDetails;

namespace Pitwall.Model.Tests.Simulation;

public class WeatherTests
{
    private const int PASSING_SHOWER = 2;

    [Fact]
    public void TheForecastLooksToTheNextChangeAndMovesOnOnceItHasCome()
    {
        var weather = new SessionWeatherDetails();
        weather.Setup();
        weather.SelectWeatherCurve(PASSING_SHOWER);
        Assert.Equal((RainType.None, RainType.Light), (weather.GetRain(), weather.GetNextRainChange()));

        weather.SimulationUpdate(0.36f);
        Assert.Equal((RainType.Medium, RainType.None), (weather.GetRain(), weather.GetNextRainChange()));
        Assert.True(weather.GetNormalizedTrackWater() > 0.2f);

        weather.ResetWeather();
        weather.SimulationUpdate(0.36f);
        Assert.Equal((RainType.None, 0f), (weather.GetRain(), weather.GetNormalizedTrackWater()));
    }

    [Fact]
    public void AShortCurveStillHasAPreview()
    {
        Curve rising = Curve.Linear((0f, 0f), (1.5f, 1f));
        var curve = new WeatherCurve
        {
            name = "Short",
            weatherCurve = rising,
            trackWaterCurve = rising,
        };

        Assert.Equal(0.7f, curve.GetAverageRainyWeather(), 0.01f);
    }
}
