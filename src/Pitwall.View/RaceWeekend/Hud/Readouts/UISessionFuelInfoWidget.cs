namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>The laps in the tank or, where there is no refuelling, how many will be left over at the flag.</summary>
public sealed class UISessionFuelInfoWidget : UISessionInfoWidget
{
    private const float WARNING_LEVEL = 0.15f;
    private const float WARNING_DELTA_LAPS = -1f;
    private const float EXTRA_DELTA_LAPS = 1.5f;

    /// <summary>A whole lap beyond the fill, less the float's last digit.</summary>
    private const float EXTRA_TANK_LAPS = 0.999f;

    private readonly UIGauge mGauge;
    private readonly LiveLabel<(int hundredths, bool isDelta)> mLaps;
    private readonly Icon mFuelWarningIcon = Flash(Glyph.Alert, Theme.Bad);
    private readonly Icon mExtraFuelState = Flash(Glyph.PlusCircle, Theme.Good).Named("ExtraFuel");
    private readonly RateArrow mArrow = new();
    private FuelPlan? mPlan;

    public UISessionFuelInfoWidget(float inSize = DIAL_SIZE)
    {
        AddDial(mGauge = new UIGauge(inSize), mLaps = new(ValueStyle(inSize), FormatLaps), mFuelWarningIcon, mExtraFuelState, mArrow);
        minSize = new Vector2(inSize + 36f, 0f);
        tooltip = () => Localisation.Localise(session.rules.isRefuelingOn ? HudTexts.FuelTip : HudTexts.FuelDeltaTip);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        Fuel fuel = inVehicle.performance.fuel;
        float rate = fuel.GetFuelBurnRate();
        mGauge.SetPinNormalizedRotation(fuel.GetNormalisedFuelLevel());
        mArrow.Show(Maths.Approximately(rate, 1f) ? 0 : MathF.Sign(rate - 1f));
        if (mPlan?.vehicle != inVehicle)
            mPlan = new FuelPlan(inVehicle);
        if (session.rules.isRefuelingOn)
            ShowTank(fuel, mPlan.lapsBeyondFill);
        else
            ShowDelta(mPlan.lapsToSpareAtFlag);
    }

    private static string FormatLaps((int hundredths, bool isDelta) inLaps) =>
        inLaps.isDelta ? HudFormat.FuelToSpare(inLaps.hundredths) : HudFormat.FuelLaps(inLaps.hundredths, "0.00");

    /// <remarks>
    /// Fuel is extra from a whole lap past the fill: counted from where the car is on its lap, and past the lap more that a race on time
    /// fuels for, so that a car fuelled as the strategy fills, or a fraction of a lap from running dry, is never marked as carrying too much.
    /// </remarks>
    private void ShowTank(Fuel inFuel, float inLapsBeyondFill)
    {
        mLaps.Show((Math.Max(0, Maths.RoundToInt(inFuel.GetFuelLapsRemainingDecimal() * 100f)), false));
        mLaps.color = Theme.Ink;
        mGauge.color = null;
        bool isLow = inFuel.GetNormalisedFuelLevel() <= WARNING_LEVEL;
        mFuelWarningIcon.SetActive(isLow);
        mExtraFuelState.SetActive(!isLow && inLapsBeyondFill > EXTRA_TANK_LAPS);
    }

    private void ShowDelta(float inLaps)
    {
        int hundredths = HudFormat.Hundredths(inLaps);
        mLaps.Show((hundredths, true));
        mGauge.color = mLaps.color = hundredths < 0 ? UIConstants.negativeColor : UIConstants.positiveColor;
        mFuelWarningIcon.SetActive(inLaps < WARNING_DELTA_LAPS);
        mExtraFuelState.SetActive(inLaps > EXTRA_DELTA_LAPS);
    }
}
