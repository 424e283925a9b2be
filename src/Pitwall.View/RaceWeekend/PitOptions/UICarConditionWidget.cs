/*
 * Offers a repair of the car's general condition during a race, reading and writing the order in
 * the plan's setup. The wording turns on isStage: a car already at its maximum is told there is
 * nothing to mend.
 */
namespace Pitwall.View.RaceWeekend.PitOptions;

public sealed class UICarConditionWidget() : UIRepairOption(PitOptionTexts.Condition)
{
    public override bool isStage => !condition.isAtMaxConditionUI;

    protected override bool isOffered => plan.mode == StintPlan.GameStateMode.Race;
    protected override bool isOrdered
    {
        get => plan.setup.IsRepairingCar();
        set => plan.setup.SetTargetCarRepair(value);
    }
    protected override float level => condition.carConditionNormalized;
    protected override float repairedLevel => condition.GetTargetCarConditionRepaired();

    private CarCondition condition => plan.vehicle.performance.carCondition;

    protected override void ShowPlan()
    {
        base.ShowPlan();
        // Subtracts the converted percentages, not the raw levels, so the gain agrees with them:
        // 62 and 90 give 28.
        headline.text = isStage
            ? Words.Say(PitOptionTexts.RepairGain, ShownPercent(repairedLevel) - ShownPercent(level))
            : Localisation.Localise(PitOptionTexts.NothingToMend);
        description.key = isStage ? PitOptionTexts.RepairHint : PitOptionTexts.MaxConditionHint;
    }
}
