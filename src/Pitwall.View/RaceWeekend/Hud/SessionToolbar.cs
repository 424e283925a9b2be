namespace Pitwall.View.RaceWeekend.Hud;

/// <summary>The weather at a glance, and the ways to the forecast, the timings, team orders, the other camera and the menu.</summary>
public sealed class SessionToolbar : Row
{
    private static readonly Sprite sFollowing = Glyph.Video;
    private static readonly Sprite sTopDown = Glyph.MapOutline;

    private readonly UIWeatherIcon mSky = new(36f);
    private readonly UIWeatherIcon mNextSky = new(28f);
    private readonly Bar mWater = new Bar(Theme.Info).Width(70f);
    private readonly Button mTeamOrders;
    private readonly Button mCamera;
    private (
        SessionWeatherDetails.RainType,
        SessionWeatherDetails.CloudType,
        SessionWeatherDetails.RainType,
        SessionWeatherDetails.CloudType
    )? mShownSkies;

    public SessionToolbar(Action inOnTeamOrders)
        : base(Theme.TinyGap)
    {
        var weather = new Pressable(() => ui.ChangeScreen("WeatherScreen"))
        {
            new Row(Theme.TinyGap)
            {
                mSky,
                new Icon(Glyph.ChevronRight, Icon.Small, Theme.Quiet),
                mNextSky,
                new Icon(Glyph.Water, 24f, Theme.Info).Margin(new Insets(10f, 0f, 0f, 0f)),
                mWater,
            },
        };
        this.Height(UISessionHeaderWidget.HEIGHT).Pad(6f).Fill(Theme.Glass, Theme.Radius);
        Add(weather.Pad(10f, 0f).Fill(Color.clear, Theme.SmallRadius).Named("WeatherButton").Tip(HudTexts.WeatherTip));
        Add(new Divider(inUpright: true).Height(30f));
        Add(mTeamOrders = Tool("TeamOrdersButton", Glyph.AccountSwitch, HudTexts.TeamOrders, inOnTeamOrders));
        Add(Tool("DataCentreButton", Glyph.TimerOutline, HudTexts.TimingsTip, () => ui.ChangeScreen("LiveTimingsScreen")));
        Add(mCamera = Tool("CameraButton", sFollowing, HudTexts.CameraTip, () => camera.ToggleTopDown()));
        Add(Tool("Menu", Glyph.Menu, BarTexts.Menu, () => ui.sideMenu.Open()));
    }

    private static UIManager ui => UIManager.instance;
    private static SessionCameraController camera => CameraManager.instance.cameraController;

    protected override void Update()
    {
        SessionManager session = Game.instance.sessionManager;
        SessionWeatherDetails weather = session.currentSessionWeather;
        interactable = Game.instance.stateManager.currentState is SessionState;
        mTeamOrders.SetActive(session.isRace);
        mCamera.icon.sprite = camera.type == SessionCameraController.Behaviour.CarLock ? sTopDown : sFollowing;
        mWater.value = weather.GetNormalizedTrackWater();

        var skies = (
            rain: weather.GetRain(),
            cloud: weather.GetCloud(),
            nextRain: weather.GetNextRainChange(),
            nextCloud: weather.GetNextCloudChange()
        );
        if (mShownSkies == skies)
            return;
        mShownSkies = skies;
        mSky.SetIcon(skies.rain, skies.cloud);
        mNextSky.SetIcon(skies.nextRain, skies.nextCloud);
    }

    private static Button Tool(string inName, Sprite inIcon, string inTipKey, Action inOnClick) =>
        new IconButton(inIcon, inOnClick, Button.Kind.Plain).Named(inName).Tip(inTipKey).With(button => button.icon.tint = Theme.Ink);
}
