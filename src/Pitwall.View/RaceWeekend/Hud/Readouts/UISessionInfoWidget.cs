namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>One read-out of a car. Once it has been given the car it keeps itself up to date for as long as it shows.</summary>
public abstract class UISessionInfoWidget : Widget
{
    protected const float DIAL_SIZE = 52f;

    protected RacingVehicle? vehicle { get; private set; }

    /// <summary>Whether it takes new figures only when the tower does, because the tower shows the same ones, rather than every frame.</summary>
    public bool followsTower { get; init; }

    protected static SessionManager session => Game.instance.sessionManager;

    public void Setup(RacingVehicle inVehicle)
    {
        vehicle = inVehicle;
        UpdateWidget();
    }

    public void UpdateWidget()
    {
        if (vehicle != null && Game.IsActive())
            UpdateWidgetImpl(vehicle);
    }

    /// <summary>The type for the value under a dial.</summary>
    protected static TextStyle ValueStyle(float inDialSize) => Theme.Strong with { size = MathF.Round(10f + inDialSize * 0.12f) };

    protected static Icon Flash(Sprite inSprite, Color inColor) => new Icon(inSprite, Icon.Small, inColor).Pin(1.05f, 0.1f).Hidden();

    /// <summary>Lays a dial over its value, with any marks on its rim.</summary>
    protected void AddDial(Widget inDial, Label inValue, params Widget[] inMarks) =>
        Add(
            new Column(Theme.TinyGap) { new Widget { inDial, inMarks }.AlignX(Align.Centre), inValue.Centred() }
                .Min(inDial.width!.Value + 18f)
                .AlignY(Align.Centre)
        );

    protected abstract void UpdateWidgetImpl(RacingVehicle inVehicle);

    protected override void Update()
    {
        if (!followsTower)
            UpdateWidget();
    }
}
