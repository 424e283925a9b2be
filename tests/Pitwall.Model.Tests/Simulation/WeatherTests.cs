/*
 * Checks the weather model on its own, with no game running. One test drives a
 * SessionWeatherDetails along a chosen curve and compares rain, forecast and track water; the
 * others build a WeatherCurve by hand and query it directly.
 */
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
        // The light rain forecast at the start has already come and grown to medium by now, so the
        // forecast must point past it to the dry spell.
        Assert.Equal((RainType.Medium, RainType.None), (weather.GetRain(), weather.GetNextRainChange()));
        Assert.True(weather.GetNormalizedTrackWater() > 0.2f);

        // The same step now gives no rain, so a reset must drop the chosen curve as well as the
        // water.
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

    // A shower's water on a curve stretched over two units of time: the wettest so far holds once the track dries, and is
    // read in the session's own time.
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.3f)]
    [InlineData(0.5f, 0.6f)]
    [InlineData(0.75f, 0.6f)]
    [InlineData(1f, 0.6f)]
    public void TheWettestTrackSoFarOutlastsTheShower(float inTime, float inWettest)
    {
        // Session time 0.75 falls at 1.5 on this curve, where the water is down to 0.1, yet the
        // answer stays at the 0.6 peak.
        var curve = new WeatherCurve
        {
            name = "Shower",
            weatherCurve = Curve.Linear((0f, 0.2f), (2f, 0.2f)),
            trackWaterCurve = Curve.Linear((0f, 0f), (1f, 0.6f), (1.6f, 0f), (2f, 0f)),
        };

        Assert.Equal(inWettest, curve.GetWettestTrackWater(inTime), 0.001f);
    }
}
