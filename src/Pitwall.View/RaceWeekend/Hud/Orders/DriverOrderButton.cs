namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>
/// Shows a car's driving style or engine mode. A click opens the full panel; holding it opens a short list to slide onto.
/// </summary>
public sealed class DriverOrderButton : UISessionInfoWidget
{
    private readonly Icon mIcon;
    private readonly OrderTileFace mFace;
    private readonly DriverOrderRollover mRollover;
    private readonly UIRadialButton mButton;

    public DriverOrderButton(UISessionDriverStrategyPanel.Mode inKind, Action<UISessionDriverStrategyPanel.Mode> inOpenPanel)
    {
        mIcon = inKind == UISessionDriverStrategyPanel.Mode.DrivingStyle ? new UIDrivingStyleIcon(48f) : new UIEngineModeIcon(48f);
        mFace = new OrderTileFace(mIcon);
        mRollover = new DriverOrderRollover(inKind);
        mButton = new UIRadialButton(mRollover) { onQuickClick = () => inOpenPanel(inKind) }.Named($"{inKind}Button");
        mButton.Add(mFace);
        mButton.tooltip = () => Localisation.Localise(mButton.interactable ? DriverOrder.GetTitleKey(inKind) : HudTexts.EngineLocked);
        this.Width(OrderTileFace.WIDTH);
        Add([mButton.Fill(Theme.Raised, Theme.Radius), mRollover.AlignY(Align.End).Pin(0.5f, 0f)]);
    }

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
            mButton.interactable = !car.fuel.isEngineModeLocked;
        }
    }

    private void Caption(string inKey)
    {
        if (mFace.label.key != inKey)
            mFace.label.key = inKey;
    }
}
