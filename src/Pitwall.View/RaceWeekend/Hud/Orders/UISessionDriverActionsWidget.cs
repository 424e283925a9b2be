/*
 * Keeps one button in step with the pit call open to a car. Each update asks PitCalls for the
 * action and restyles the button only when the car or action differs from the stored pair. A click
 * acts on that same pair, so it does what the button last showed.
 */
namespace Pitwall.View.RaceWeekend.Hud.Orders;

/// <summary>A car's pit button: it plans a stop, sends the car out, brings it in, or takes the last call back.</summary>
public sealed class UISessionDriverActionsWidget : UISessionInfoWidget
{
    private readonly Icon mIcon = new(inSize: 48f);
    private readonly OrderTileFace mFace;

    /// <summary>
    /// Null until the first update; that differs from any real pair, so the first update always
    /// styles the button.
    /// </summary>
    private (RacingVehicle, DriverActions)? mCurrentStrategyButtonState;

    public UISessionDriverActionsWidget()
    {
        mFace = new OrderTileFace(mIcon);
        Add(
            button = new Pressable(OnStrategyButton) { mFace }
                .Fill(Theme.Raised, Theme.Radius)
                .Named("PitButton")
        );
        // A button that will not take a stop says why, while that holds.
        button.tooltip = () =>
            mCurrentStrategyButtonState is (var car, DriverActions.None) && PitCalls.IsTooLateToStop(car)
                ? Localisation.Localise(HudTexts.TooLateToStop)
                : null;
    }

    public Pressable button { get; }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        DriverActions action = PitCalls.GetAvailable(inVehicle);
        // Set on each update, outside the check below, because it depends on the session and not
        // on the car or action.
        width = session.isRace ? OrderTileFace.WIDTH : 150f;
        if (mCurrentStrategyButtonState != (inVehicle, action))
            SetStrategyButton(inVehicle, action);
    }

    private void SetStrategyButton(RacingVehicle inVehicle, DriverActions inAction)
    {
        // Stored for the click handler and the tooltip as well as for the comparison in
        // UpdateWidgetImpl.
        mCurrentStrategyButtonState = (inVehicle, inAction);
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
        // Has to follow the switch, since the ink is chosen to suit the background just assigned
        // there.
        mIcon.tint = mFace.label.color = Theme.InkOn(button.background);
        button.interactable = inAction != DriverActions.None;
    }

    private void OnStrategyButton()
    {
        // Nothing to act on before the first update has named a car.
        if (mCurrentStrategyButtonState is not var (car, action))
            return;
        // Cancel and BringIn take effect at once; Pit and SendOut open the strategy screen, where
        // the stop or run is planned.
        if (action == DriverActions.Cancel)
            PitCalls.Cancel(car);
        else if (action == DriverActions.BringIn)
            car.strategy.ReturnToGarage();
        else
            DriverStrategyScreen.Open(car);
    }
}
