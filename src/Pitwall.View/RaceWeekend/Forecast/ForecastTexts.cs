/*
 * Text keys for the forecast chart, the sky's descriptions and the temperature dial. Callers pass
 * them to Words.Say with a value, to Localise, or straight to a control as its caption.
 */
namespace Pitwall.View.RaceWeekend.Forecast;

public static class ForecastTexts
{
    public const string Forecast = "VKR_Frontend_ForecastForecast";
    /// <summary>
    /// Serves both the current lap beside the chart's title and the lap marks under the chart.
    /// </summary>
    public const string Lap = "VKR_Frontend_10003883";
    public const string Minutes = "VKR_Frontend_10003882";
    public const string MinutesLeft = "VKR_Frontend_ForecastMinutesLeft";
    /// <summary>
    /// Words.Count chooses between this and MinutesLeft by the number of minutes.
    /// </summary>
    public const string OneMinuteLeft = "VKR_Frontend_ForecastOneMinuteLeft";
    public const string Inters = "VKR_Frontend_ForecastInters";
    public const string Wets = "VKR_Frontend_ForecastWets";
    public const string Weather = "VKR_Frontend_ForecastWeather";
    /// <summary>
    /// This and the four skies after it are what UIWeatherIcon.Describe returns; a clear sky wins
    /// over any rain value.
    /// </summary>
    public const string Clear = "VKR_Frontend_ForecastClear";
    public const string Cloudy = "VKR_Frontend_ForecastCloudy";
    public const string LightRain = "VKR_Frontend_ForecastLightRain";
    public const string SteadyRain = "VKR_Frontend_ForecastSteadyRain";
    public const string HeavyRain = "VKR_Frontend_ForecastHeavyRain";
    /// <summary>
    /// Wraps the name of the closing sky when a wet session starts in rain but ends dry; AtTheStart
    /// does so for a dry start, which is tested first.
    /// </summary>
    public const string Later = "VKR_Frontend_ForecastLater";
    public const string AtTheStart = "VKR_Frontend_ForecastAtTheStart";
    public const string Celsius = "VKR_Frontend_ForecastCelsius";
    public const string Fahrenheit = "VKR_Frontend_ForecastFahrenheit";
    /// <summary>
    /// Names a choice on the dial's unit switch, whereas Celsius wraps a temperature.
    /// </summary>
    public const string InCelsius = "VKR_Frontend_ForecastInCelsius";
    public const string InFahrenheit = "VKR_Frontend_ForecastInFahrenheit";
    public const string SeeFurther = "VKR_Frontend_ForecastSeeFurther";
    public const string WheelTitle = "VKR_Frontend_ForecastWheelTitle";
    public const string TrackTemperature = "VKR_Frontend_ForecastTrackTemperature";
    public const string Spin = "VKR_Frontend_ForecastSpin";
    public const string ReadingFirst = "VKR_Frontend_ForecastReadingFirst";
    public const string ReadingTaken = "VKR_Frontend_ForecastReadingTaken";
    public const string SkipQualifying = "VKR_Frontend_ForecastSkipQualifying";
    public const string GoToGrid = "VKR_Shared_10000182";
    public const string GoToQualifying = "VKR_Frontend_10006144";
}
