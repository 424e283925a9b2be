namespace Pitwall.View.RaceWeekend.Strategy;

public sealed partial class DriverStrategyScreen
{
    private readonly UIDriverCurrentSessionDetails mDetails;
    private readonly UIWeatherWidget mWeather = new UIWeatherWidget().Named("Forecast");
    private readonly UISetupSettingsWidget mSetupSettings = new();
    private readonly UIVehicleDataWidget mDriving = new();
    private readonly UISwapDriverWidget mSwapDriver = new UISwapDriverWidget().Named("SwapDriver");
    private readonly UITyreSelectionWidget mTyres = new UITyreSelectionWidget().Named("TyreSelection");
    private readonly UICarConditionWidget mCondition = new UICarConditionWidget().Named("CarCondition");
    private readonly UIBodyWorkFixWidget mBodyWork = new UIBodyWorkFixWidget().Named("BodyWork");
    private readonly UIFuelWidget mFuel = new UIFuelWidget().Named("Fuel");
    private readonly UILapSettingsWidget mLaps = new();
    private readonly UIStagedScroll mScroll = new();
    private readonly Label mPitStopTime = new Label(Theme.Hero with { size = 56f, capitals = false }).Centred();
    private readonly Panel mPitTimeContainer = new Panel(StrategyTexts.TimeStationary).Named("PitStopTime").Width(230f);
    private readonly Column mOptionsPage = new(Theme.Gap);

    /// <summary>In the order that Continue visits them.</summary>
    private UIPitOption[] allWidgets => [mSwapDriver, mTyres, mCondition, mBodyWork, mFuel, mLaps];

    protected override Widget Build()
    {
        mPitTimeContainer.Add(mPitStopTime.Grow());
        mScroll.Add(
            new Column(Theme.Gap)
            {
                mTyres.Grow(2f).Min(inHeight: 320f),
                new Row(Theme.Gap) { mCondition.Grow(), mBodyWork.Grow(), mFuel.Grow(1.15f), mLaps.Grow() }
                    .Grow()
                    .Min(inHeight: 230f),
            }
        );
        mOptionsPage.Add([new Row(Theme.Gap) { mWeather.Grow(), mPitTimeContainer }.Height(184f), mScroll.Grow()]);
        return new Row(Theme.Gap) { mDetails.Width(380f), new Widget { mSetupSettings, mOptionsPage, mDriving }.Grow() };
    }
}
