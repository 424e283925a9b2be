/*
 * Shows a car's condition as a ring and a percentage in one colour, with a warning mark once it is
 * low. The base class polls it.
 */
namespace Pitwall.View.RaceWeekend.Hud.Readouts;

public sealed class UISessionCarConditionInfoWidget : UISessionInfoWidget
{
    private const float WARNING_CONDITION = 0.2f;

    private readonly Ring mRing;
    private readonly LiveLabel<int> mCondition;
    private readonly Icon mWarning = Flash(Glyph.Alert, Theme.Bad);

    public UISessionCarConditionInfoWidget(float inSize = DIAL_SIZE)
    {
        AddDial(mRing = new Ring(Glyph.Wrench, inSize), mCondition = new(ValueStyle(inSize), HudFormat.Percent), mWarning);
        this.Tip(HudTexts.ConditionTip);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        CarCondition car = inVehicle.performance.carCondition;
        mRing.value = car.carConditionNormalized;

        // Cut, not rounded, so 100% means untouched: 0.999 shows as 99%. The warning uses the
        // uncut figure, so 0.205 reads 20% without the mark.
        mCondition.Show((int)(car.carConditionNormalized * 100f));
        mRing.color = mCondition.color = car.GetCarConditionTextColor();
        mWarning.SetActive(car.carConditionNormalized <= WARNING_CONDITION);
    }
}
