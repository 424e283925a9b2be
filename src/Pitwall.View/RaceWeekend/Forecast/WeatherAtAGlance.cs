using Sky = (
    Pitwall.Model.Simulation.Weather.SessionWeatherDetails.RainType rain,
    Pitwall.Model.Simulation.Weather.SessionWeatherDetails.CloudType cloud
);

namespace Pitwall.View.RaceWeekend.Forecast;

/// <summary>The sky, the next change in it if one will come before the flag, and the water on the track.</summary>
public sealed class WeatherAtAGlance : Row
{
    /// <summary>The least water, as a share of the bar, that reads as water beside the bar's rounded end.</summary>
    public const float VISIBLE_WATER = 0.1f;

    private readonly UIWeatherIcon mSky = new(36f);
    private readonly UIWeatherIcon mNextSky = new(28f);
    private readonly LiveLabel<int> mMinutesToChange = new(Theme.Body, minutes => Words.Say(BarTexts.Minutes, minutes));
    private readonly Bar mWater = new Bar(Theme.Info).Width(70f);
    private readonly Row mChange;
    private (Sky now, Sky next)? mShownSkies;

    public WeatherAtAGlance()
        : base(Theme.TinyGap)
    {
        mChange = new Row(Theme.TinyGap) { new Icon(Glyph.ChevronRight, Icon.Small, Theme.Quiet), mNextSky, mMinutesToChange };
        var water = new Row(Theme.TinyGap) { new Icon(Glyph.Water, 24f, Theme.Info), mWater };
        Add([mSky, mChange.Tip(BarTexts.NextWeather), water.Margin(new Insets(10f, 0f, 0f, 0f)).Tip(BarTexts.TrackWater)]);
    }

    /// <summary>The water on the track as the bar shows it, 0 to 1.</summary>
    public static float GetShownWater(SessionWeatherDetails inWeather) => MathF.Round(inWeather.GetNormalizedTrackWater(), 2);

    protected override void OnEnable() => mShownSkies = null;

    protected override void LateUpdate()
    {
        if (Game.instance?.sessionManager is not { currentSessionWeather: { } weather } session)
            return;

        float seconds = weather.GetNextRainChangeTime(session);
        float secondsToFlag = session.GetSecondsForShareOfSession(1f - session.GetNormalizedSessionTime());
        mChange.SetActive(seconds > 0f && seconds < secondsToFlag && !session.hasSessionEnded);
        if (mChange.activeSelf)
            mMinutesToChange.Show(Maths.CeilToInt(GameUtility.SecondsToMinutes(seconds)));
        mWater.value = GetShownWater(weather);

        (Sky now, Sky next) skies = ((weather.GetRain(), weather.GetCloud()), (weather.GetNextRainChange(), weather.GetNextCloudChange()));
        if (skies == mShownSkies)
            return;
        mShownSkies = skies;
        mSky.SetIcon(skies.now.rain, skies.now.cloud);
        mNextSky.SetIcon(skies.next.rain, skies.next.cloud);
    }
}
