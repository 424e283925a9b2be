namespace Pitwall.View.RaceWeekend.Forecast;

public static class ForecastTexts
{
    public const string Forecast = "VKR_Frontend_ForecastForecast";
    public const string Lap = "VKR_Frontend_10003883";
    public const string Minutes = "VKR_Frontend_10003882";
    public const string MinutesLeft = "VKR_Frontend_ForecastMinutesLeft";
    public const string Inters = "VKR_Frontend_ForecastInters";
    public const string Wets = "VKR_Frontend_ForecastWets";
}
