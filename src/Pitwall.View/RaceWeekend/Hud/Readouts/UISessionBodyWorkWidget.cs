namespace Pitwall.View.RaceWeekend.Hud.Readouts;

/// <summary>What a GT car's damage costs it each lap.</summary>
public sealed class UISessionBodyWorkWidget : UISessionInfoWidget
{
    private readonly Ring mRing;

    /// <summary>Worked out again for each tenth that the damage's cost moves, rather than on every frame.</summary>
    private readonly LiveLabel<(BodyWorkPerformance bodywork, int tenths)> mCost;

    public UISessionBodyWorkWidget(float inSize = DIAL_SIZE)
    {
        mCost = new(
            ValueStyle(inSize),
            each => Words.Say(HudTexts.BodyworkCost, GameUtility.FormatNumber(each.bodywork.GetLapTimeCostForUI(), "0.0"))
        );
        AddDial(mRing = new Ring(Glyph.CarDoor, inSize), mCost);
        this.Tip(HudTexts.BodyworkTip);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        BodyWorkPerformance bodywork = inVehicle.performance.bodyWorkPerformance;
        mRing.value = bodywork.GetDamageForUI();
        mRing.color = mCost.color = bodywork.GetDamageColor();
        mCost.Show((bodywork, Maths.RoundToInt(bodywork.GetTimeCost() * 10f)));
    }
}
