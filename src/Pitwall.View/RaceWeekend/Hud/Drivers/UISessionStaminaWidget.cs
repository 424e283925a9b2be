namespace Pitwall.View.RaceWeekend.Hud.Drivers;

public sealed class UISessionStaminaWidget : UISessionInfoWidget
{
    private readonly UIDriverStaminaWidget mStamina = new();
    private (Driver, float, int)? mShown;

    public UISessionStaminaWidget()
    {
        this.Fill(Theme.Glass, Theme.Radius).Pad(new Insets(12f, 6f, 12f, 10f));
        Add(mStamina);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        // The minutes run down within a point of stamina: a quarter of a minute, in which the pit wall read a minute more than the
        // strategy page beside it.
        Driver driver = inVehicle.driver;
        var now = (
            driver,
            MathF.Round((driver.stamina?.currentStamina ?? 0f) * DriverStamina.UI_STAMINA_MULTIPLIER),
            UIDriverStaminaWidget.GetMinutesToDanger(driver)
        );
        if (mShown == now)
            return;
        mShown = now;
        mStamina.Setup(driver, inIsRecovering: false);
    }
}
