namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>What a GT car's damage costs it each lap.</summary>
public sealed class UISessionBodyWorkWidget : UISessionInfoWidget
{
    private readonly Ring mRing;
    private readonly LiveLabel<int> mTenths;

    public UISessionBodyWorkWidget(float inSize = DIAL_SIZE)
    {
        mTenths = new(ValueStyle(inSize), tenths => Words.Say(HudTexts.BodyworkCost, GameUtility.FormatNumber(tenths / 10f, "0.0")));
        AddDial(mRing = new Ring(Glyph.CarDoor, inSize), mTenths);
        this.Tip(HudTexts.BodyworkTip);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        BodyWorkPerformance bodywork = inVehicle.performance.bodyWorkPerformance;
        mRing.value = bodywork.GetDamageForUI();
        mRing.color = mTenths.color = bodywork.GetDamageColor();
        mTenths.Show(Maths.RoundToInt(bodywork.GetTimeCost() * 10f));
    }
}
