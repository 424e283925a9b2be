/*
 * Builds a dial for one car's tyres and refreshes it from the vehicle passed in. The constructor
 * makes the parts once and UpdateWidgetImpl only pushes new values into them, so no car is
 * remembered between updates.
 */
namespace Pitwall.View.RaceWeekend.Hud.Readouts;

public sealed class UISessionTyreInfoWidget : UISessionInfoWidget
{
    /// <summary>
    /// Compared with "at or below", so a condition of exactly 0.025 already lights the warning.
    /// </summary>
    private const float WARNING_CONDITION = 0.025f;

    private readonly UITyreWearIcon mTyreWearIcon;
    private readonly LiveLabel<int> mTyreWearLabel;
    private readonly Icon mTyreWarningIcon = Flash(Glyph.Alert, Theme.Bad);
    private readonly RateArrow mArrow = new();

    public UISessionTyreInfoWidget(float inSize = DIAL_SIZE)
    {
        AddDial(
            mTyreWearIcon = new UITyreWearIcon(inSize),
            mTyreWearLabel = new(ValueStyle(inSize), HudFormat.Percent),
            mTyreWarningIcon,
            mArrow
        );
        this.Tip(HudTexts.TyresTip);
    }

    protected override void UpdateWidgetImpl(RacingVehicle inVehicle)
    {
        TyreSet tyres = inVehicle.setup.fittedTyreSet;
        mTyreWearIcon.SetTyre(tyres);
        UIDriverInformationHelper.ShowCondition(mTyreWearLabel, tyres);
        mTyreWarningIcon.SetActive(tyres.GetCondition() <= WARNING_CONDITION);
        // The race test must stay first: outside a race it gives 0 whatever the style, while in a
        // race SuperAttack gives 2.
        mArrow.Show(
            inVehicle.performance.drivingStyleMode switch
            {
                _ when !session.isRace => 0,
                DrivingStyle.Mode.SuperAttack => 2,
                DrivingStyle.Mode.Attack => 1,
                DrivingStyle.Mode.Conserve => -1,
                _ => 0,
            }
        );
    }
}
