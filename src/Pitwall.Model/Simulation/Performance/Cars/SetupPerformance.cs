namespace Pitwall.Model.Simulation.Performance.Cars;

public class SetupPerformance : PerformanceImpact
{
    public override bool isActive => carPerformance.setup.isActive;

    public override void PrepareForSession() => UpdateTimeCost();

    public void UpdateTimeCost() =>
        timeCost = SetupCards.GetBracketTimeCost(1f) - SetupCards.GetBracketTimeCost(mVehicle.setup.currentSetup.setupQualityNormalized);
}
