/*
 * Fills a data-centre page with the session's weather on entry. OnEnter copies the current
 * readings into the labels, sky icon and water ring once, so these stand as they were at entry
 * until it runs again. Build only arranges the same fields, so a reading added to one method needs
 * its counterpart in the other.
 */
namespace Pitwall.View.RaceWeekend.Forecast;

/// <summary>The weather now, and as far ahead as the team can see.</summary>
public sealed class WeatherScreen() : DataCentreScreen(ForecastTexts.Weather)
{
    private readonly UIWeatherWidget mWeather = new(56f);
    private readonly UIWeatherIcon mSky = new(150f);
    private readonly Label mLocation = new(Theme.Section);
    private readonly Label mConditions = new(Theme.Display);
    private readonly Label mTemperature = new(Theme.Title);
    private readonly Ring mWater = new(Glyph.Water, 110f, Theme.Info);
    private readonly Label mWaterLevel = new(Theme.Display);
    private readonly UICircuitImage mCircuit = new();
    private readonly UILocationPicture mView = new();
    private readonly Label mSight = new(Theme.Caption, ForecastTexts.SeeFurther);

    public override void OnEnter()
    {
        base.OnEnter();
        SessionWeatherDetails weather = session.currentSessionWeather;
        mWeather.Setup(weather);
        mSky.SetIcon(weather.GetRain(), weather.GetCloud());
        mLocation.text = EventName.Of(session);
        mConditions.key = UIWeatherIcon.Describe(weather.GetRain(), weather.GetCloud());
        // Rounded down, not to the nearest degree: 21.9 reads as 21, and -0.5 as -1.
        mTemperature.text = Words.Say(ForecastTexts.Celsius, Maths.FloorToInt(weather.temperature));
        mWater.value = weather.GetNormalizedTrackWater();
        // Read back from the ring, so that the figure and the ring come from the same value.
        mWaterLevel.text = GameUtility.FormatForPercentage(mWater.value);
        mCircuit.SetCircuitIcon(session.eventDetails.circuit);
        mView.SetCircuit(session.eventDetails.circuit);
        // White leaves the picture's own colours as they are, and it is used only when there is no
        // rain at all; even the lightest rain type tints the view.
        mView.tint = weather.GetRain() == SessionWeatherDetails.RainType.None ? Color.white : Theme.Quiet;
        // The hint needs both conditions: outside a career it stays hidden, however few forecast
        // bars there are.
        mSight.SetActive(Game.instance.isCareer && UIWeatherWidget.forecastBars < GameStatsConstants.weatherForecastBarsUpgraded);
    }

    protected override Widget Build()
    {
        var sky = new Slant(0.86f, Align.Start) { color = Theme.Info, hasStripe = false };
        sky.Add(mSky.Margin(Theme.Margin).At(Anchor.Left));
        var now = new Row(Theme.Margin)
        {
            sky.Width(220f),
            new Column(Theme.TinyGap) { mLocation, mConditions, mTemperature }
                .Grow()
                .AlignY(Align.Centre),
            mView.Width(280f).Margin(0f, Theme.Gap),
        };
        var water = new Column(Theme.TinyGap) { new Label(Theme.Section, BarTexts.TrackWater), mWaterLevel }.AlignY(Align.Centre);
        return new Column(Theme.Gap)
        {
            new Row(Theme.Gap)
            {
                now.Pad(new Insets(0f, 0f, Theme.Gap, 0f)).Fill(Theme.Panel, Theme.Radius).Grow(),
                new Panel { new Row(Theme.Margin) { mWater, water, mCircuit.Grow() }.Grow() }.Width(660f),
            }.Height(200f),
            mWeather.Grow(),
            mSight.Centred(),
        };
    }
}
