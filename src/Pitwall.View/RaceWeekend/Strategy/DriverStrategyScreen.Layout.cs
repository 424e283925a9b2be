/*
 * Declares the strategy screen's widgets and arranges them. Build sets the driver's details in a
 * fixed column on the left and lays the setup, the pit options and the driving orders over one
 * another in the remaining space, where SetState shows one of the three at a time. The options
 * page keeps the forecast and the stationary time above a scroll that holds the tyres and four
 * smaller options. The choice of driver is not placed here, since the details column receives it
 * and hosts it.
 */
namespace Pitwall.View.RaceWeekend.Strategy;

public sealed partial class DriverStrategyScreen
{
    /// <summary>
    /// Assigned in the constructor because it needs mSwapDriverWidget, and a field initialiser
    /// cannot read another instance field.
    /// </summary>
    private readonly UIDriverCurrentSessionDetails mDriverDetailsWidget;
    private readonly UIWeatherWidget mWeatherWidget = new UIWeatherWidget().Named("Forecast");
    private readonly UISetupSettingsWidget mSetupSettingsWidget = new();
    private readonly UIVehicleDataWidget mVehicleDataWidget = new();
    private readonly UISwapDriverWidget mSwapDriverWidget = new UISwapDriverWidget().Named("SwapDriver");
    private readonly UITyreSelectionWidget mTyreSelectionWidget = new UITyreSelectionWidget().Named("TyreSelection");
    private readonly UICarConditionWidget mCarConditionWidget = new UICarConditionWidget().Named("CarCondition");
    private readonly UIBodyWorkFixWidget mBodyWorkFixWidget = new UIBodyWorkFixWidget().Named("BodyWork");
    private readonly UIFuelWidget mFuelWidget = new UIFuelWidget().Named("Fuel");
    private readonly UILapSettingsWidget mLapSettingsWidget = new();
    private readonly UIStagedScroll mStagedScroll = new();
    private readonly Label mPitStopTime = new Label(Theme.Hero with { size = 56f, capitals = false }).Centred();
    private readonly Label mLongestStop = new Label(Theme.Caption).Centred().Named("LongestStop");
    private readonly Panel mPitTimeContainer = new Panel(StrategyTexts.TimeStationary).Named("PitStopTime").Width(230f);
    private readonly Column mOptionsPage = new(Theme.Gap);

    /// <summary>In the order that Continue visits them.</summary>
    private UIPitOption[] allWidgets =>
        [mSwapDriverWidget, mTyreSelectionWidget, mCarConditionWidget, mBodyWorkFixWidget, mFuelWidget, mLapSettingsWidget];

    /// <summary>
    /// The minimum heights of 320 and 230 keep the options readable when space is short, and the
    /// content then needs at least 550 plus the gap. Update treats the options as seen once the
    /// scroll is within 1 of its end.
    /// </summary>
    protected override Widget Build()
    {
        mPitTimeContainer.Add([mPitStopTime.Grow(), mLongestStop]);
        mStagedScroll.Add(
            new Column(Theme.Gap)
            {
                mTyreSelectionWidget.Grow(2f).Min(inHeight: 320f),
                new Row(Theme.Gap)
                {
                    mCarConditionWidget.Grow(),
                    mBodyWorkFixWidget.Grow(),
                    mFuelWidget.Grow(1.15f),
                    mLapSettingsWidget.Grow(),
                }
                    .Grow()
                    .Min(inHeight: 230f),
            }
        );
        mOptionsPage.Add([new Row(Theme.Gap) { mWeatherWidget.Grow(), mPitTimeContainer }.Height(184f), mStagedScroll.Grow()]);
        return new Row(Theme.Gap)
        {
            mDriverDetailsWidget.Width(380f),
            new Widget { mSetupSettingsWidget, mOptionsPage, mVehicleDataWidget }.Grow(),
        };
    }
}
