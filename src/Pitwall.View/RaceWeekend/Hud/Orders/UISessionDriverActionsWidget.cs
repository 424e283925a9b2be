namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>A car's pit button: it plans a stop, sends the car out, brings it in, or takes the last call back.</summary>
public sealed class UISessionDriverActionsWidget : UISessionInfoWidget
{
    private readonly Icon mIcon = new(inSize: 48f);
    private readonly OrderTileFace mFace;
    private Action? mOnClick;
    private (RacingVehicle, DriverActions)? mShown;

    public UISessionDriverActionsWidget()
    {
        mFace = new OrderTileFace(mIcon);
        Add(
            button = new Pressable(() => mOnClick?.Invoke()) { mFace }
                .Fill(Theme.Raised, Theme.Radius)
                .Named("PitButton")
        );
    }

    public Pressable button { get; }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        DriverActions action = PitCalls.GetAvailable(inVehicle);
        width = session.isRace ? OrderTileFace.WIDTH : 150f;
        if (mShown != (inVehicle, action))
            Show(inVehicle, action);
    }

    private void Show(RacingVehicle inVehicle, DriverActions inAction)
    {
        mShown = (inVehicle, inAction);
        (Glyph glyph, mFace.label.key, button.background) = inAction switch
        {
            DriverActions.Pit => (Glyph.CarWrench, HudTexts.Pit, Theme.Accent),
            DriverActions.SendOut => (Glyph.GarageOpen, HudTexts.SendOut, Theme.Accent),
            DriverActions.BringIn => (Glyph.Garage, HudTexts.BringIn, Theme.Raised),
            DriverActions.Cancel => (Glyph.Close, HudTexts.Cancel, Theme.Caution),
            _ when session.isRace => (Glyph.CarWrench, HudTexts.Pit, Theme.Raised),
            _ => (Glyph.GarageOpen, HudTexts.SendOut, Theme.Raised),
        };
        mIcon.sprite = glyph;
        mIcon.tint = mFace.label.color = Theme.InkOn(button.background);
        button.interactable = inAction != DriverActions.None;
        mOnClick = inAction switch
        {
            DriverActions.Cancel => () => PitCalls.Cancel(inVehicle),
            DriverActions.BringIn => inVehicle.strategy.ReturnToGarage,
            _ => () => DriverStrategyScreen.Open(inVehicle),
        };
    }
}
