/*
 * Chooses the engine mode for computer-driven cars from fuel, gaps and strategy, and holds the
 * player's car in Low when fuel runs short. Both go through SetEngineMode, which ignores unforced
 * changes while the lock is on. The lock is judged afresh in each SimulationUpdate, after the fuel
 * has burned.
 */
namespace Pitwall.Model.Simulation.Performance.Cars;

public partial class Fuel
{
    public enum EngineMode
    {
        SuperOvertake,
        Overtake,
        Medium,
        Low,
    }

    /// <summary>
    /// In metres of fuel beyond the distance left, spare laps included.
    /// </summary>
    private const float LAST_PUSH_RESERVE = 1000f;
    private const float ATTACK_GAP = 1.25f;
    private const float DEFEND_GAP = 0.8f;

    private EngineMode mEngineMode = EngineMode.Medium;
    private bool mIsEngineModeLocked;

    public EngineMode engineMode => mEngineMode;

    /// <summary>The team has turned the player's engine down, because nothing else would reach the flag.</summary>
    public bool isEngineModeLocked => mIsEngineModeLocked;

    public void SetEngineMode(EngineMode inEngineMode, bool inForceChange = false)
    {
        if (inForceChange || !mIsEngineModeLocked)
            mEngineMode = inEngineMode;
    }

    public void SetRacingAIEngineMode() => SetEngineMode(ChooseEngineMode());

    /// <remarks>The spare lap of a race on time is kept in hand, so that the car still reaches the flag if the race runs a lap more.</remarks>
    private EngineMode ChooseEngineMode()
    {
        float remaining = raceRemaining01;
        float distanceLeft = remaining * session.nominalLapLength * session.lapCount + spareLaps * session.nominalLapLength;
        if (remaining < 0.1f && mFuelLapDistance > distanceLeft + LAST_PUSH_RESERVE)
            return EngineMode.Overtake;

        float level = GetNormalisedFuelLevel();
        float spare = GetTargetFuelLapDelta(1f) - spareLaps;
        // The leader has nobody to attack, so only the gap behind counts for it.
        bool isFighting =
            (mVehicle.standingsPosition != 1 && mVehicle.timer.gapToAhead < ATTACK_GAP) || mVehicle.GetGapToRunnerBehind() < DEFEND_GAP;
        float plenty = level > 0.6f && mVehicle.strategy.stintStrategyType == SessionStrategy.StintStrategyType.Normal ? 0.75f : 1.5f;

        // The first match wins, so order matters: below a tenth of a tank, Medium is reached only
        // with fuel to spare, since the first arm has already sent a shortfall to Low. The last
        // arm keeps the current mode between 0 and 0.2 spare laps, so small swings don't flip it:
        // level 0.3 with 0.1 spare changes nothing.
        return (level, spare) switch
        {
            (< 0.25f, <= 0f) => EngineMode.Low,
            (> 0.5f, < -0.25f) => EngineMode.Medium,
            (> 0.5f, _) => isFighting || spare > plenty ? EngineMode.Overtake : mEngineMode,
            (< 0.1f, _) => EngineMode.Medium,
            (_, < -0.5f) => EngineMode.Low,
            (_, <= 0f) => EngineMode.Medium,
            (_, > 0.2f) => EngineMode.Overtake,
            _ => mEngineMode,
        };
    }

    private void UpdateEngineModeLock()
    {
        if (!mVehicle.IsPlayersDriver() || !session.isRace || rules.isRefuelingOn || rules.isEliminationRace)
            return;

        bool mustSave = IsAtPointOfNoReturn();
        if (mustSave && !mIsEngineModeLocked)
        {
            // Must come before the lock is set below, or SetEngineMode would refuse it.
            SetEngineMode(EngineMode.Low);
            var message = new RadioMessageUIData();
            message.Setup(
                mVehicle,
                RadioMessageDataManager.GetRadioLine(RadioMessagesData.FuelLowChangingMode, mVehicle.driver),
                RadioMessage.RadioMessageType.Fuel,
                RadioMessageUIData.DilemmaType.None
            );
            session.radioSystem.EnqueueRadioMessage(message);
        }
        // Lifts the lock once Low would reach the target again, but leaves the engine in Low until
        // another mode is set.
        mIsEngineModeLocked = mustSave;
    }
}
