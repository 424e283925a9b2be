namespace Pitwall.Model.Simulation.Sessions;

/// <summary>A piece of one car's race: created with the car, bound to it by <see cref="Start"/> and saved with it.</summary>
public abstract class SessionComponent
{
    protected RacingVehicle mVehicle = null!;

    public RacingVehicle vehicle => mVehicle;

    protected SessionContext context => mVehicle.context;
    protected SessionManager session => mVehicle.context.session;
    protected ChampionshipRules rules => session.rules;

    protected bool isOnTrackPath => mVehicle.pathController.isOnTrack;
    protected bool isInPitlaneArea => mVehicle.pathState.IsInPitlaneArea();
    protected bool isOutOfRace => mVehicle.behaviourManager.isOutOfRace;
    protected AIBehaviourStateManager.Behaviour behaviourType => mVehicle.behaviourManager.currentBehaviourType;

    /// <summary>
    /// The share of the race's count of laps that this car has still to drive. A race that ends on time runs fewer laps than it
    /// counts, so there the laps are those to the flag that the player is shown.
    /// </summary>
    protected float raceRemaining01 =>
        session.isRace && session.endCondition == SessionManager.EndCondition.Time
            ? Maths.Clamp01((mVehicle.GetLapsToFlag() - shareOfLapDriven) / session.lapCount)
            : Maths.Clamp01(1f - mVehicle.pathController.GetRaceDistanceTraveled01());

    /// <summary>Nothing of the race driven yet: the car is on the grid.</summary>
    protected bool isAtRaceStart => mVehicle.pathController.GetRaceDistanceTraveled01() <= 0f;

    private float shareOfLapDriven =>
        mVehicle.timer.hasCrossedStartLine && !mVehicle.timer.hasSeenChequeredFlag
            ? mVehicle.pathController.GetDistanceAlongPath01(PathController.PathType.Track)
            : 0f;

    public virtual void Start(RacingVehicle inVehicle) => mVehicle = inVehicle;

    /// <summary>The strength of a mechanic's bonus, if this car has it. Only the player's cars ever do.</summary>
    protected float? GetMechanicBonus(MechanicBonus.Bonus inBonus, TyreSet.Compound inCompound = TyreSet.Compound.Count) =>
        mVehicle.sessionBonuses?.GetBonusIfActive(inBonus, inCompound)?.GetValue();

    /// <summary>A bonus given in percent, as a factor: −8 is 0.92, and no bonus is 1.</summary>
    protected float GetMechanicBonusFactor(MechanicBonus.Bonus inBonus, TyreSet.Compound inCompound = TyreSet.Compound.Count) =>
        1f + (GetMechanicBonus(inBonus, inCompound) ?? 0f) / 100f;

    protected void SendCommentary(CommentaryEntry.CommentType inType) => session.commentarySystem.SendCommentaryEntry(inType, mVehicle);
}
