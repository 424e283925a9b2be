namespace Pitwall.Model.Simulation.Performance.Cars;

public class SetupPerformance : PerformanceImpact
{
    public override bool isActive => carPerformance.setup.isActive;

    public override void PrepareForSession() => UpdateTimeCost();

    public void UpdateTimeCost() => timeCost = GetTimeCost(mVehicle.setup.currentSetup.setupQualityNormalized);

    /// <summary>What a setup of this quality costs against a perfect one.</summary>
    public static float GetTimeCost(float inNormalizedQuality) =>
        SetupCards.GetBracketTimeCost(1f) - SetupCards.GetBracketTimeCost(inNormalizedQuality);

    /// <summary>The seconds that a setup of this quality takes off the car's lap, against no setup at all; none while setup is not raced.</summary>
    public float GetLapTimeGain(float inNormalizedQuality) =>
        isActive ? mVehicle.performance.GetLapTimeCost(GetTimeCost(0f), GetTimeCost(inNormalizedQuality)) : 0f;
}
