namespace Pitwall.Model.Simulation.Performance.Drivers;

/// <summary>How hard the driver leans on the tyres. It also carries the difficulty setting's handicap.</summary>
public class DrivingStyle : PerformanceImpact
{
    public enum Mode
    {
        Attack,
        Neutral,
        Conserve,
        SuperAttack,
    }

    private const int NEUTRAL_DIFFICULTY = 5;
    private const float DIFFICULTY_RANGE = 10f;
    private const float TYRE_MARGIN_LAPS = 0.9f;

    private Mode mMode = Mode.Neutral;

    public override bool isActive => design.isActive;
    public Mode mode => mMode;

    private DrivingStyleDesignData design => carPerformance.drivingStyle;

    public float GetTyreWearRate(Mode inMode) => design.GetPerformanceForDrivingStyle(inMode).tyreWearRate;

    public float GetTyreWearRateImpact() => GetTyreWearRate(mMode);

    public void SetDrivingStyle(Mode inDrivingStyle) => mMode = inDrivingStyle;

    /// <summary>
    /// Attacks when the tyres will outlast the race, or the fuel where a stop for more will bring the car in first, and otherwise
    /// nurses them as they wear. Without refuelling the fuel brings nobody in: a car a little short of the flag saves it with its
    /// engine, and attacking on a set that will not reach the flag only costs it another stop.
    /// </summary>
    public void SetRacingAIDrivingStyle()
    {
        TyreSet tyres = mVehicle.setup.tyreSet;
        SessionStrategy strategy = mVehicle.strategy;
        float raceLeft = raceRemaining01 * session.nominalLapLength * session.lapCount;
        float stintLeft = rules.isRefuelingOn ? MathF.Min(raceLeft, mVehicle.performance.fuel.GetFuelDistance()) : raceLeft;

        mMode = tyres.GetCondition() switch
        {
            _ when tyres.GetTyreDistance() > stintLeft + TYRE_MARGIN_LAPS * session.nominalLapLength => Mode.Attack,
            > 0.9f when strategy.stintStrategyType == SessionStrategy.StintStrategyType.Conservative => Mode.Conserve,
            > 0.1f and <= 0.8f when strategy.status == SessionStrategy.Status.Pitting => Mode.Attack,
            >= 0.3f => Mode.Neutral,
            _ => Mode.Conserve,
        };
    }

    protected override void SimulationUpdate(float inDeltaTime) =>
        timeCost =
            (1f - design.GetPerformanceForDrivingStyle(mMode).performance) * design.maxDrivingStyleTimeCost + GetDifficultyTimeCost();

    /// <summary>What the difficulty setting costs this car a lap: an easy game slows the rivals, a hard one the player.</summary>
    public float GetDifficultyTimeCost()
    {
        int difficulty = mVehicle.context.player.difficultyPreference - NEUTRAL_DIFFICULTY;
        int handicap = Math.Max(mVehicle.IsPlayersDriver() ? difficulty : -difficulty, 0);
        return handicap / DIFFICULTY_RANGE * carPerformance.difficultySetting.maxDifficultyTimeCost / session.lapCount;
    }
}
