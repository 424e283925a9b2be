/*
 * Creates a car's behaviours once, in Start, and reuses them for each later change, so their
 * fields last from one entry to the next. ChangeBehaviour runs the old one's OnExit and then
 * Enter, which records the new one, runs its OnEnter and raises OnBehaviourChange. Updates and
 * track events go straight to the current behaviour, so Start must come before them.
 */
namespace Pitwall.Model.Vehicles.AI;

/// <summary>A car's behaviours, of which exactly one is current. A change takes effect inside the call, so the last one asked for wins.</summary>
public sealed class AIBehaviourStateManager
{
    public enum Behaviour
    {
        Racing,
        Overtaking,
        Defending,
        Retired,
        Crashing,
        Crashed,
        TyreLockUp,
        InOutLap,
        BlueFlag,
        SafetyFlag,
        RaceStart,
        CriticalIssue,
        TeamOrder,
        SafetyCar,
        SafetyCarIdle,
        SpinOut,
        RunWide,
    }

    private AIBehaviour[] mBehaviours = [];
    private Vehicle mVehicle = null!;
    private AIBehaviour mCurrentBehaviour = null!;
    private AIBehaviour? mPreviousBehaviour;
    private Behaviour mCurrentBehaviourType;
    private bool mCanAttackVehicle = true;

    public event Action? OnBehaviourChange;

    public AIBehaviour currentBehaviour => mCurrentBehaviour;
    public AIBehaviour? previousBehaviour => mPreviousBehaviour;
    public Behaviour currentBehaviourType => mCurrentBehaviourType;

    public bool isCrashed => mCurrentBehaviourType is Behaviour.Crashing or Behaviour.Crashed;
    public bool isOutOfRace => isCrashed || mCurrentBehaviourType == Behaviour.Retired;

    /// <summary>Out with a broken car.</summary>
    public bool isRetired => mCurrentBehaviourType == Behaviour.Retired && isBroken;

    /// <summary>Out with a sound car, under the elimination rule.</summary>
    public bool isEliminated =>
        mCurrentBehaviourType == Behaviour.Retired && !isBroken && mVehicle.context.session.championship.rules.isEliminationRace;

    /// <summary>
    /// Splits the Retired state in two: at a condition of 0 the car counts as retired, above 0 as
    /// eliminated, and then only under elimination rules. The condition is read afresh at each
    /// call.
    /// </summary>
    private bool isBroken => mVehicle.performance.carCondition.carConditionNormalized <= 0;

    public void Start(Vehicle inVehicle)
    {
        mVehicle = inVehicle;
        // The first entry is the one that the car starts in: racing for a racing car, idle for the
        // safety car.
        mBehaviours = inVehicle is RacingVehicle ? CreateRacingBehaviours() : [new AISafetyCarIdleBehaviour(), new AISafetyCarBehaviour()];
        foreach (AIBehaviour behaviour in mBehaviours)
            behaviour.Start(inVehicle);
        // ChangeBehaviour wouldn't do here: the type field starts at Racing, its zero value, so
        // asking for Racing would return early and leave no current behaviour.
        Enter(mBehaviours[0]);
    }

    public void Destroy() => OnBehaviourChange = null;

    public void ChangeBehaviour(Behaviour inBehaviour)
    {
        // Asking again for the current behaviour doesn't restart it: no OnExit, no OnEnter and no
        // event.
        if (inBehaviour == mCurrentBehaviourType)
            return;
        mPreviousBehaviour = mCurrentBehaviour;
        mCurrentBehaviour.OnExit();
        Enter(GetBehaviour(inBehaviour));
    }

    public AIBehaviour GetBehaviour(Behaviour inBehaviour)
    {
        foreach (AIBehaviour behaviour in mBehaviours)
        {
            // Matched by type because the array's order isn't the enum's: Crashing has the value
            // 4, but index 4 holds AICrashedBehaviour.
            if (behaviour.behaviourType == inBehaviour)
                return behaviour;
        }
        throw new ArgumentException($"{mVehicle.name} has no {inBehaviour} behaviour.");
    }

    public T GetBehaviour<T>()
        where T : AIBehaviour => mBehaviours.FirstOfType<T>();

    public void SetCanAttackVehicle(bool inCanAttack) => mCanAttackVehicle = inCanAttack;

    /// <summary>
    /// The flag counts only in a race; in other sessions the answer is true whatever it holds.
    /// </summary>
    public bool CanAttackVehicle() => mCanAttackVehicle || !mVehicle.context.session.isRace;

    public bool CanDefendVehicle() => mCurrentBehaviour.CanDefend();

    public void SimulationUpdate() => mCurrentBehaviour.SimulationUpdate();

    public void OnEnterGate(int inGateID, PathData.GateType inGateType) => mCurrentBehaviour.OnEnterGate(inGateID, inGateType);

    public void OnEnterStraight(PathData.Straight inStraight) => mCurrentBehaviour.OnEnterStraight(inStraight);

    public void OnEnterCorner(PathData.Corner inCorner) => mCurrentBehaviour.OnEnterCorner(inCorner);

    public void OnFlagChange(SessionManager.Flag inFlag) => mCurrentBehaviour.OnFlagChange(inFlag);

    public bool HandleMessage(Vehicle inSender, AIMessage.Type inType, object? inData) =>
        mCurrentBehaviour.HandleMessage(inSender, inType, inData);

    private void Enter(AIBehaviour inBehaviour)
    {
        // Read before the type changes, so that the radio hears only of the step out of the race.
        // Racing to Crashing reports it; Crashing to Crashed doesn't, since the car was out
        // already.
        bool wasOutOfRace = isOutOfRace;
        mCurrentBehaviour = inBehaviour;
        mCurrentBehaviourType = inBehaviour.behaviourType;
        if (!wasOutOfRace && isOutOfRace && mVehicle is RacingVehicle racer)
            racer.context.session.radioSystem.OnOutOfRace(racer);
        // Comes after the fields are set, because OnEnter may itself ask for another behaviour,
        // and that nested change must find this one as current.
        inBehaviour.OnEnter();
        OnBehaviourChange?.Invoke();
    }

    private static AIBehaviour[] CreateRacingBehaviours() =>
        [
            new AIRacingBehaviour(),
            new AIOvertakingBehaviour(),
            new AIDefendingBehaviour(),
            new AIRetiredBehaviour(),
            new AICrashedBehaviour(),
            new AICrashingBehaviour(),
            new AILockUpBehaviour(),
            new AIInOutLapBehaviour(),
            new AIBlueFlagBehaviour(),
            new AIRaceStartBehaviour(),
            new AISafetyFlagBehaviour(),
            new AICriticalIssueBehaviour(),
            new AITeamOrderBehaviour(),
            new AISpinOutBehaviour(),
            new AIRunWideBehaviour(),
        ];
}
