namespace Pitwall.View.RaceWeekend.Hud.Drivers;

public sealed class UISessionStaminaWidget : UISessionInfoWidget
{
    private readonly UIDriverStaminaWidget mStamina = new();
    private (Driver, float)? mShown;

    public UISessionStaminaWidget()
    {
        this.Fill(Theme.Glass, Theme.Radius).Pad(new Insets(12f, 6f, 12f, 10f));
        Add(mStamina);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        var now = (inVehicle.driver, MathF.Round((inVehicle.driver.stamina?.currentStamina ?? 0f) * DriverStamina.UI_STAMINA_MULTIPLIER));
        if (mShown == now)
            return;
        mShown = now;
        mStamina.Setup(inVehicle.driver, inIsRecovering: false);
    }
}
