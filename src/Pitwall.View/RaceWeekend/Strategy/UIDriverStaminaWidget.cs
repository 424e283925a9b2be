/*
 * Shows a driver's stamina as points, a bar and an estimate of the minutes until the warning zone,
 * with smoothness as an optional row. The constructor fixes the layout, and Setup writes all the
 * figures afresh from the driver it is given, so a caller repeats it to bring them up to date. A
 * driver with no stamina record is shown as fully rested.
 */
namespace Pitwall.View.RaceWeekend.Strategy;

/// <summary>What an endurance driver has left, and for how long. It needs a width of about 200.</summary>
public sealed class UIDriverStaminaWidget : Column
{
    /// <summary>
    /// From 14 up the figure gets an upward arrow and from 7 down a downward one; 8 to 13 have
    /// none.
    /// </summary>
    private const int SMOOTH = 14;
    private const int ROUGH = 7;
    private const float TOP_STAT = 20f;

    private readonly Icon mHeart = new(Glyph.HeartPulse, Icon.Small);
    private readonly Icon mTrend = new(null, Icon.Small);
    private readonly Label mAmount = new(Theme.Small with { size = 16f });
    private readonly Label mTimeToDanger = new Label(Theme.Caption).Right().Tip(StrategyTexts.TimeToDanger);
    private readonly Bar mBar = new() { previewColor = Theme.Lifted };
    private readonly Detail mSmoothness = new Detail(StrategyTexts.Smoothness).Tip(StrategyTexts.SmoothnessTip);

    public UIDriverStaminaWidget(bool inShowsSmoothness = false)
        : base(Theme.TinyGap)
    {
        justify = Align.Centre;
        mSmoothness.caption.style = Theme.Caption;
        mSmoothness.value.style = mAmount.style;
        mSmoothness.SetActive(inShowsSmoothness);
        Add([new Row(Theme.TinyGap) { mHeart.Tip(StrategyTexts.Stamina), mAmount, mTrend, mTimeToDanger.Grow() }, mBar, mSmoothness]);
    }

    public void Setup(Driver inDriver, bool inIsRecovering)
    {
        DriverStamina? stamina = inDriver.stamina;
        float most = DriverStamina.GetMaxStamina(inDriver);
        float current = stamina?.currentStamina ?? most;
        // A driver exactly at the zone's edge is not yet in danger.
        bool isInDanger = current < DriverStamina.WARNING_ZONE_SIZE;

        // The zone's number is the index into the colours, so both must keep the same order.
        // Without a stamina record the index is 0.
        mBar.color = mHeart.tint = UIColors.instance.staminaLevelColors[(int)(stamina?.currentZone ?? default)];
        (mBar.value, mBar.preview) = (current, most);
        mHeart.sprite = isInDanger ? Glyph.Alert : Glyph.HeartPulse;
        mAmount.text = $"{ToPoints(current)}/{ToPoints(most)}";

        // The arrow is hidden when there is nowhere left to go: at full stamina while recovering,
        // or at zero while driving.
        mTrend.SetActive(stamina is not null && !Maths.Approximately(current, inIsRecovering ? most : 0f));
        mTrend.sprite = inIsRecovering ? Glyph.ChevronDoubleUp : Glyph.ChevronDoubleDown;
        mTrend.tint = inIsRecovering ? Theme.Good : Theme.Quiet;

        int minutes = GetMinutesToDanger(inDriver);
        mTimeToDanger.color = isInDanger ? Theme.Bad : Theme.Quiet;
        // Danger is tested before the estimate. Otherwise 10 minutes reads as 9 to 11, and 0 as 0
        // to 1 because the lower figure stops at zero.
        mTimeToDanger.text =
            isInDanger ? Localisation.Localise(StrategyTexts.Exhausted)
            : minutes < 0 ? Localisation.Localise(StrategyTexts.AnyMoment)
            : Words.Say(StrategyTexts.MinuteRange, Math.Max(minutes - 1, 0), minutes + 1);

        // The cast drops any fraction before the thresholds are tested, so 13.9 counts as 13 and
        // gets no arrow.
        int smoothness = (int)inDriver.stats.smoothness;
        string arrow =
            smoothness >= SMOOTH ? Markup.Icon(Glyph.ChevronUp)
            : smoothness <= ROUGH ? Markup.Icon(Glyph.ChevronDown)
            : "";
        mSmoothness.value.text = $"{arrow}{smoothness}";
        mSmoothness.value.color = GameColours.GetFrontEndStatColor(smoothness, TOP_STAT);
    }

    /// <summary>The whole minutes until the driver tires into the warning zone, which the widget gives as a range about them.</summary>
    public static int GetMinutesToDanger(Driver inDriver)
    {
        // Without a stamina record, the estimate is the time to spend everything between full
        // stamina and the warning zone.
        float seconds =
            inDriver.stamina?.GetSecondsToWarningZoneEstimate()
            ?? DriverStamina.GetSecondsToSpendStamina(DriverStamina.GetMaxStamina(inDriver) - DriverStamina.WARNING_ZONE_SIZE, inDriver);
        // Rounding down takes 630 seconds, or 10.5 minutes, to 10. It also takes a slightly
        // negative estimate to -1, which Setup shows as AnyMoment.
        return Maths.FloorToInt(GameUtility.SecondsToMinutes(seconds));
    }

    private static int ToPoints(float inStamina) => Maths.RoundToInt(inStamina * DriverStamina.UI_STAMINA_MULTIPLIER);
}
