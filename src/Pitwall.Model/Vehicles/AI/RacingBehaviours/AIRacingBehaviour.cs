/*
 * Drives a car in normal running and decides when another behaviour takes over. Each simulation
 * step checks for the end of running, a critical issue, blue flags and team orders, while gates,
 * corners and straights trigger the chances of a lock-up, a crash or an attack. A refused attack
 * sends a message to the car ahead, whose own racing behaviour may then switch to defending.
 * Derived behaviours inherit all this, but isRacingFreely stops them from starting crashes and
 * attacks or answering that message.
 */
using static Pitwall.Model.Vehicles.AI.AIBehaviourStateManager;

namespace Pitwall.Model.Vehicles.AI.RacingBehaviours;

/// <summary>Ordinary racing, and the hub from which attacks, incidents and giving way all begin.</summary>
public class AIRacingBehaviour : AIBehaviour
{
    private const int CORNER_ATTACKS_PER_LAP = 3;

    private int mCornerCount;
    /// <summary>
    /// Starts at zero, so the first corner taken while racing freely brings an overtake check.
    /// </summary>
    private int mCornersUntilNextOvertakeCheck;
    private float mComfortDistanceToVehicleAhead;

    public override Behaviour behaviourType => Behaviour.Racing;

    /// <summary>False in the behaviours built on this one, which start no attacks or crashes of their own.</summary>
    private bool isRacingFreely => racer.behaviourManager.currentBehaviourType == Behaviour.Racing;

    public override bool UseAggressiveOvertaking() => isRace;

    public override float GetComfortDistanceToCarAhead() => mComfortDistanceToVehicleAhead;

    public override void OnEnter()
    {
        base.OnEnter();
        // Drawn afresh on each entry, so the following distance varies between cars and spells in
        // a race; elsewhere it is a fixed two lengths.
        float carLengths = isRace ? RandomUtility.GetRandom(0.5f, 0.85f) : 2;
        mComfortDistanceToVehicleAhead = carLengths * VehicleConstants.vehicleLength;
    }

    /// <summary>The checks run from the least pressing to the most.</summary>
    public override void SimulationUpdate()
    {
        if (HasFinishedRunning())
            ChangeBehaviour(Behaviour.InOutLap);
        if (isRace && racer.performance.IsExperiencingCriticalIssue())
            ChangeBehaviour(Behaviour.CriticalIssue);
        if (AIBlueFlagBehaviour.IsBlueFlagRequired(racer))
            ChangeBehaviour(Behaviour.BlueFlag);
        if (AITeamOrderBehaviour.ShouldAllowTeamMateThrough(racer))
            ChangeBehaviour(Behaviour.TeamOrder);
    }

    public override void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        base.OnEnterGate(inGateID, inGateType);
        // Not limited to isRacingFreely, so an attacking, defending or ailing car can lock up too;
        // AILockUpBehaviour then returns it to what it was doing.
        CheckForTyreLockUpOpportunity(inGateID);
    }

    public override void OnEnterCorner(PathData.Corner inCorner)
    {
        if (isRacingFreely)
            CheckForCrashOpportunity();
        // Tests isRacingFreely again because the crash check may just have changed the behaviour.
        // The corner is only counted when the car is still racing freely.
        if (!isRacingFreely || ++mCornerCount < mCornersUntilNextOvertakeCheck)
            return;
        CheckForOvertakeOpportunity();
        mCornerCount = 0;
        // Integer division spreads the checks round the lap: 14 corners give one every 4 corners.
        // Fewer than 3 corners give 0, which means a check at each one.
        mCornersUntilNextOvertakeCheck = pathController.GetCurrentPathData().corners.Count / CORNER_ATTACKS_PER_LAP;
    }

    public override void OnEnterStraight(PathData.Straight inStraight)
    {
        if (isRacingFreely)
            CheckForOvertakeOpportunity();
    }

    public override bool HandleMessage(Vehicle inSender, AIMessage.Type inType, object? inData)
    {
        if (inType == AIMessage.Type.DefendOvertake && isRacingFreely)
        {
            // The sender passes itself as the data, so the attacker becomes the defender's target.
            ChangeBehaviour(Behaviour.Defending);
            racer.behaviourManager.GetBehaviour<AIDefendingBehaviour>().SetTarget(inData as RacingVehicle);
        }
        return false;
    }

    public override void OnFlagChange(SessionManager.Flag inFlag)
    {
        base.OnFlagChange(inFlag);
        // A crash that is only planned, with the car bound for a crash lane, is called off. Both
        // the status and the target path must go, or the car would still be steered there.
        if (SessionManager.IsSafetyCarFlag(inFlag) && racer.strategy.status == SessionStrategy.Status.Crashing)
        {
            racer.strategy.SetToNoActionRequired();
            racer.steeringManager.targetPoint.ClearTarget();
        }
    }

    /// <summary>
    /// Outside the chequered flag, this needs an in-lap, a car clear of the pit lane area and the
    /// ordered laps done.
    /// </summary>
    private bool HasFinishedRunning() =>
        racer.timer.hasSeenChequeredFlag
        || (racer.timer.currentLap.isInLap && !racer.pathState.IsInPitlaneArea() && racer.strategy.HasCompletedOrderedLapCount());

    private void CheckForTyreLockUpOpportunity(int inGateID)
    {
        // The gate may just have retired the car, which must not then come back to life.
        if (racer.behaviourManager.isOutOfRace || !pathController.GetCurrentPathData().gates[inGateID].isLockUpGate)
            return;
        TyreLockUpDirector director = session.raceDirector.tyreLockUpDirector;
        if (!director.IsTyreLockUpViable(racer))
            return;
        // The director is told only once the lock-up has been requested, and only for a car it
        // found viable.
        racer.sessionEvents.EventActivated(SessionEvents.EventType.LockUp);
        ChangeBehaviour(Behaviour.TyreLockUp);
        director.OnTyreLockUpIncident(racer);
    }

    private void CheckForCrashOpportunity()
    {
        if (!pathController.isOnTrack || !CrashDirector.CalculateCrashChance(racer))
            return;

        // With crash lanes, the car is only steered towards one and keeps its present behaviour.
        // The status changes only if the lane was accepted as a target; if not, nothing happens
        // and the chance passes.
        if (session.circuit.HasCrashLanes())
        {
            if (racer.steeringManager.targetPoint.SetTargetPath(PathController.PathType.CrashLane))
                racer.strategy.SetStatus(SessionStrategy.Status.Crashing);
            return;
        }
        ChangeBehaviour(Behaviour.Crashed);
        session.raceDirector.crashDirector.OnCrashIncident(racer);
    }

    private void CheckForOvertakeOpportunity()
    {
        if (!isRace || !pathController.isOnTrack)
            return;
        // The type test also rejects an empty road and a vehicle that isn't a racing car.
        if (pathController.vehicleAheadOnPath is not RacingVehicle ahead || !pathController.IsInOvertakeZoneOf(ahead))
            return;

        if (OvertakeDirector.CalculateOvertakeAttempt(racer, ahead, pathController.GetCurrentCorner(), pathController.GetCurrentStraight()))
        {
            // The target goes in before the change, as the overtaking behaviour reads it without a
            // null check.
            racer.behaviourManager.GetBehaviour<AIOvertakingBehaviour>().SetTarget(ahead);
            ChangeBehaviour(Behaviour.Overtaking);
        }
        else
        {
            // No attack this time, but the car ahead is warned and may cover its line until the
            // next corner.
            ahead.HandleMessage(racer, AIMessage.Type.DefendOvertake, racer);
        }
    }
}
