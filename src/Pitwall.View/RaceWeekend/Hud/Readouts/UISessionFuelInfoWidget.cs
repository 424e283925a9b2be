namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>The laps in the tank or, where there is no refuelling, how many will be left over at the flag.</summary>
public sealed class UISessionFuelInfoWidget : UISessionInfoWidget
{
    private const float WARNING_LEVEL = 0.15f;
    private const float WARNING_DELTA_LAPS = -1f;
    private const float EXTRA_DELTA_LAPS = 1.5f;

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
        if (session.rules.isRefuelingOn)
            ShowTank(fuel, inVehicle.GetLapsToFlag());
        else
        {
            if (mPlan?.vehicle != inVehicle)
                mPlan = new FuelPlan(inVehicle);
            ShowDelta(mPlan.lapsToSpareAtFlag);
        }
    }

    private static string FormatLaps((int hundredths, bool isDelta) inLaps) =>
        inLaps.isDelta ? HudFormat.FuelToSpare(inLaps.hundredths) : HudFormat.FuelLaps(inLaps.hundredths, "0.00");

    private void ShowTank(Fuel inFuel, int inLapsToFlag)
    {
        mLaps.Show((Math.Max(0, Maths.RoundToInt(inFuel.GetFuelLapsRemainingDecimal() * 100f)), false));
        mLaps.color = Theme.Ink;
        mGauge.color = null;
        bool isLow = inFuel.GetNormalisedFuelLevel() <= WARNING_LEVEL;
        mFuelWarningIcon.SetActive(isLow);
        // More than a lap beyond the flag, the lap being driven left out.
        mExtraFuelState.SetActive(!isLow && inFuel.GetFuelLapsRemaining() - (inLapsToFlag - 1) > 1);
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
