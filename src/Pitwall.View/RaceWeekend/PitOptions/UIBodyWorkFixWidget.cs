/*
 * Offers the repair of damaged bodywork during a race. The base class works from the levels and
 * the order given here, and the order itself is kept in the plan's setup, so nothing is stored in
 * the widget.
 */
namespace Pitwall.View.RaceWeekend.PitOptions;

public sealed class UIBodyWorkFixWidget() : UIRepairOption(StrategyTexts.Bodywork)
{
    protected override bool isOffered => plan.mode == StintPlan.GameStateMode.Race && bodywork.HasDamage();
    protected override bool isOrdered
    {
        get => plan.setup.IsRepairingBodyWork();
        set => plan.setup.SetTargetBodyWorkRepair(value);
    }
    protected override float level => bodywork.GetDamageForUI();
    /// <summary>
    /// A repair is taken to restore the bodywork in full, whatever the damage.
    /// </summary>
    protected override float repairedLevel => 1f;

    private BodyWorkPerformance bodywork => plan.vehicle.performance.bodyWorkPerformance;

    protected override void ShowPlan()
    {
        base.ShowPlan();
        headline.text = StrategyFormat.With(PitOptionTexts.DamageCost, bodywork.GetLapTimeCostForUI(), "0.0");
        // Relies on the bodywork having data whenever the plan is shown.
        description.key = bodywork.GetData()!.GetDescriptionID();
    }
}
