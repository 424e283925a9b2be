/*
 * A row of tool buttons that send the player elsewhere through the UI manager, the camera
 * controller or the callback given to the constructor. The constructor builds them once. Update
 * then reads the game's state each frame to set whether the row responds, whether team orders are
 * offered and which camera icon shows.
 */
namespace Pitwall.View.RaceWeekend.Hud;

/// <summary>The weather at a glance, and the ways to the forecast, the timings, team orders, the other camera and the menu.</summary>
public sealed class SessionToolbar : Row
{
    private static readonly Sprite sFollowing = Glyph.Video;
    private static readonly Sprite sTopDown = Glyph.MapOutline;

    private readonly Button mTeamOrders;
    private readonly Button mCamera;

    /// <summary>
    /// Team orders come in as a callback, so the toolbar needs no knowledge of the widget that
    /// opens.
    /// </summary>
    public SessionToolbar(Action inOnTeamOrders)
        : base(Theme.TinyGap)
    {
        var weather = new Pressable(() => ui.ChangeScreen<WeatherScreen>()) { new WeatherAtAGlance() };
        this.Height(UISessionHeaderWidget.HEIGHT).Pad(6f).Fill(Theme.Glass, Theme.Radius);
        Add(weather.Pad(10f, 0f).Fill(Color.clear, Theme.SmallRadius).Named("WeatherButton").Tip(HudTexts.WeatherTip));
        Add(new Divider(inUpright: true).Height(30f));
        Add(mTeamOrders = Tool("TeamOrdersButton", Glyph.AccountSwitch, HudTexts.TeamOrders, inOnTeamOrders));
        Add(Tool("DataCentreButton", Glyph.TimerOutline, HudTexts.TimingsTip, () => ui.ChangeScreen<LiveTimingsScreen>()));
        Add(mCamera = Tool("CameraButton", sFollowing, HudTexts.CameraTip, () => camera.ToggleTopDown()));
        Add(Tool("Menu", Glyph.Menu, BarTexts.Menu, () => ui.sideMenu.Open()));
    }

    private static UIManager ui => UIManager.instance;
    private static SessionCameraController camera => CameraManager.instance.cameraController;

    protected override void Update()
    {
        // Outside a SessionState the row stays in view but is not interactable.
        interactable = Game.instance.stateManager.currentState is SessionState;
        mTeamOrders.SetActive(Game.instance.sessionManager.isRace);
        // The icon shows the view a click leads to, not the present one: locked to a car it shows
        // the map, otherwise the video glyph.
        mCamera.icon.sprite = camera.type == SessionCameraController.Behaviour.CarLock ? sTopDown : sFollowing;
    }

    private static Button Tool(string inName, Sprite inIcon, string inTipKey, Action inOnClick) =>
        new IconButton(inIcon, inOnClick, Button.Kind.Plain).Named(inName).Tip(inTipKey).With(button => button.icon.tint = Theme.Ink);
}
