namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>
/// Shows a car's driving style or engine mode. A click opens the full panel; holding it opens a short list to slide onto.
/// </summary>
public sealed class DriverOrderButton : UISessionInfoWidget
{
    private readonly Icon mIcon;
    private readonly OrderTileFace mFace;
    private readonly DriverOrderRollover mRollover;

    public DriverOrderButton(UISessionDriverStrategyPanel.Mode inKind, Action<UISessionDriverStrategyPanel.Mode> inOpenPanel)
    {
        mIcon = inKind == UISessionDriverStrategyPanel.Mode.DrivingStyle ? new UIDrivingStyleIcon(48f) : new UIEngineModeIcon(48f);
        mFace = new OrderTileFace(mIcon);
        mRollover = new DriverOrderRollover(inKind);
        button = new UIRadialButton(mRollover) { onQuickClick = () => inOpenPanel(inKind) }.Named($"{inKind}Button");
        button.Add(mFace);
        button.tooltip = () => button.interactable ? null : Localisation.Localise(HudTexts.EngineLocked);
        // As wide as its longest word, so that a new order never moves its neighbours.
        this.Width(
            mFace.WidthFor(inKind == UISessionDriverStrategyPanel.Mode.DrivingStyle ? DriverOrder.styleNames : DriverOrder.engineModeNames)
        );
        Add([button.Fill(Theme.Raised, Theme.Radius), mRollover.AlignY(Align.End).Pin(0.5f, 0f)]);
    }

    public UIRadialButton button { get; }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        SessionPerformance car = inVehicle.performance;
        mRollover.vehicle = inVehicle;
        if (mIcon is UIDrivingStyleIcon style)
        {
            style.SetupIcon(inVehicle);
            Caption(UIDrivingStyleIcon.GetNameKey(car.drivingStyleMode));
        }
        else if (mIcon is UIEngineModeIcon engine)
        {
            engine.SetupIcon(inVehicle);
            Caption(UIEngineModeIcon.GetNameKey(car.fuel.engineMode));
            button.interactable = !car.fuel.isEngineModeLocked;
        }
    }

    private void Caption(string inKey)
    {
        if (mFace.label.key != inKey)
            mFace.label.key = inKey;
    }
}
