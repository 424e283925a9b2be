/*
 * Picks the energy mode for cars under automatic control. At each gate SetERSModeAI asks the rule
 * for the car's battery whether to spend, where null means no reason to, and harvests in that
 * case. The end of the race, a safety car or pit stop, and the need to save fuel can each override
 * that answer, in this order. Some decisions are kept in fields so that they outlast the gate
 * where they were made.
 */
namespace Pitwall.Model.Simulation.Energy;

public partial class ERSController
{
    private const float CLOSE_GAP = 0.5f;
    private const float ATTACK_GAP = 0.8f;
    private const float FINAL_SECONDS = 60f;
    private const float MIN_BURST_CHARGE = 0.4f;

    /// <summary>
    /// Set at an ERS gate, and held until the car is off the straight or the charge runs low.
    /// </summary>
    private bool mIsOnBoostStraight;
    private bool mIsRaceEnding;

    /// <summary>A supercapacitor or a flywheel spends its charge in bursts, between two randomly drawn levels.</summary>
    private bool mIsBursting;
    /// <summary>
    /// The normalised charge from which such a battery asks for its burst mode.
    /// </summary>
    private float mInfluenceTargetCharge;

    private void SetERSModeAI(int inGateID)
    {
        (Mode? spending, int lowFuelLaps) = advancedBattery switch
        {
            Car.AdvancedERSBatteryType.SuperCapacitor => (UpdateERSInfluencesAdvanced(Mode.Power), 2),
            Car.AdvancedERSBatteryType.Flywheel => (UpdateERSInfluencesAdvanced(Mode.Hybrid), 3),
            _ => (UpdateERSInfluencesNormal(inGateID), int.MaxValue),
        };
        // Has to run before the flag is read below. The battery's rule has already run by now, so
        // its fields stay current even when its answer is overridden.
        UpdateRaceEndingInfluence(inGateID);

        Mode wanted = spending ?? Mode.Harvest;
        // The first match wins, so at the end of a race the car uses Power even under a safety car
        // or on its way to the pits.
        if (mIsRaceEnding)
            wanted = Mode.Power;
        else if (session.isSafetyCarFlag || mVehicle.strategy.IsGoingToPit() || mVehicle.pathController.IsOnPitlanePath())
            wanted = Mode.Harvest;
        else if (ShouldExtendStint(lowFuelLaps))
            wanted = Mode.Hybrid;

        if (wanted != mMode && CanChangeMode())
            SetMode(wanted);
    }

    /// <summary>An ordinary battery is spent on the long straights, in a fight, and whenever it is full.</summary>
    private Mode? UpdateERSInfluencesNormal(int inGateID)
    {
        float charge = normalizedCharge;
        // Cars further back spend sooner: tenth of 20 gets 0.525 and last gets 0.3. The random
        // term below can lower the bar by up to another 0.1.
        float keenness = Maths.Lerp(0.75f, 0.3f, (float)mVehicle.standingsPosition / session.standings.Count);
        if (mVehicle.context.weekend.IsERSGate(inGateID) && charge > keenness + RandomUtility.GetRandom(-0.1f, 0f))
            mIsOnBoostStraight = true;
        else if (!mVehicle.pathController.IsOnStraight())
            mIsOnBoostStraight = false;

        // The floor is drawn anew at each gate, so a charge of 0.2 may end the spending at one
        // gate and not at the next, while anything above 0.3 is not stopped here.
        if (charge <= RandomUtility.GetRandom(0.1f, 0.3f))
        {
            mIsOnBoostStraight = false;
            return null;
        }

        bool wantsBoost =
            mIsOnBoostStraight
            || Maths.Approximately(charge, 1f)
            || (IsDefending() && charge > RandomUtility.GetRandom(0.5f, 0.6f))
            || (IsAttacking() && charge > RandomUtility.GetRandom(0.5f, 0.7f));
        if (!wantsBoost)
            return null;
        // A car that is already spending keeps its mode, so the team's partly random choice is not
        // drawn again at each gate.
        return mMode == Mode.Harvest ? GetERSBoostModeForTeam() : mMode;
    }

    private Mode? UpdateERSInfluencesAdvanced(Mode inBurstMode)
    {
        // This gate's answer uses the old level; a level drawn below counts from the next gate. In
        // burst mode with a level of 0.5, a charge of 0.48 returns null and draws a new level
        // between 0 and 0.38.
        bool isBursting = normalizedCharge >= mInfluenceTargetCharge;
        bool hasChanged = isBursting != mIsBursting;
        if (mMode == inBurstMode && hasChanged)
            mInfluenceTargetCharge = RandomUtility.GetRandom(0f, MathF.Max(0f, normalizedCharge - 0.1f));
        else if (mMode != inBurstMode && (hasChanged || mInfluenceTargetCharge < MIN_BURST_CHARGE))
            mInfluenceTargetCharge = RandomUtility.GetRandom(MIN_BURST_CHARGE, 1f);

        mIsBursting = isBursting;
        return isBursting ? inBurstMode : null;
    }

    /// <summary>Near the flag there is nothing left to save the charge for.</summary>
    private void UpdateRaceEndingInfluence(int inGateID)
    {
        // In a timed race the flag stays set once raised, even as the charge drains. In a race
        // over laps it is worked out again at each gate near the end.
        if (session.endCondition == SessionManager.EndCondition.Time)
            mIsRaceEnding |= normalizedCharge >= 0.1f && (session.IsSessionEnding() || session.time <= FINAL_SECONDS);
        else if (session.IsSessionEnding() || mVehicle.timer.lap >= session.lapCount - 1)
        {
            // Power starts once the charge covers every gate left: at a drain of 0.8 a gate, 50
            // gates need more than 40. This relies on gate ids that rise by one towards the line.
            int gatesToLine = session.trackPath.GetLastGate().id - inGateID - 1;
            mIsRaceEnding = mPowerDrainRate * gatesToLine < mCurrentCharge;
        }
    }

    private bool IsDefending() => mVehicle.behind is { behaviourManager.isOutOfRace: false } && mVehicle.timer.gapToBehind < CLOSE_GAP;

    /// <summary>
    /// A car ahead that is about to pit will clear the way itself, so the gap has to be under 0.5
    /// instead of 0.8 to count as an attack.
    /// </summary>
    private bool IsAttacking() =>
        mVehicle.ahead is { behaviourManager.isOutOfRace: false } ahead
        && mVehicle.timer.gapToAhead < (ahead.strategy.IsGoingToPit() ? CLOSE_GAP : ATTACK_GAP);

    private Mode GetERSBoostModeForTeam()
    {
        if (!rules.isHybridModeActive || mVehicle.performance.fuel.GetFuelLapsRemainingDecimal() >= session.GetLapsRemaining())
            return Mode.Power;
        // Aggression above 0.7 gives Power and below 0.3 gives Hybrid, whatever is drawn. In
        // between, chance has a say.
        return mVehicle.team.aggression + RandomUtility.GetRandom(-0.2f, 0.2f) > 0.5f ? Mode.Power : Mode.Hybrid;
    }

    /// <summary>Whether saving fuel would let it last as long as the tyres, or reach the flag.</summary>
    private bool ShouldExtendStint(int inLowFuelLaps)
    {
        if (!rules.isHybridModeActive)
            return false;
        // Hybrid holds itself on until the charge runs out or an earlier rule in SetERSModeAI
        // takes over.
        if (isInHybridMode)
            return true;

        Fuel fuel = mVehicle.performance.fuel;
        // An ordinary battery passes int.MaxValue, so fuel level does not rule it out here.
        if (fuel.GetFuelLapsRemaining() >= inLowFuelLaps || normalizedCharge < 0.3f)
            return false;

        TyreSet tyres = mVehicle.setup.tyreSet;
        float lapLength = session.nominalLapLength;
        // Up to 90% of the session, the tyres have to be worn to 0.6 or less and the fuel may
        // outlast them by at most a lap.
        if (session.GetNormalizedSessionTime() <= 0.9f)
            return tyres.GetCondition() <= 0.6f && fuel.GetFuelDistance() <= lapLength + tyres.GetTyreDistance();

        int lapsLeft = session.GetLapsRemaining();
        // Late on, Hybrid is worth it only if fuel falls short of the flag, the tyres would make
        // it, and the saving closes the gap. With 5 laps left and fuel for 4.5, the hybrid
        // estimate has to reach 5.
        return fuel.GetFuelDistance() / lapLength < lapsLeft
            && tyres.GetTyreDistance() / lapLength >= lapsLeft
            && fuel.GetFuelLapsRemainingInHybridMode(design.hybridModeFuelSave) >= lapsLeft;
    }
}
