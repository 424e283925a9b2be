/*
 * Covers the slow laps on either side of a timed run. OnEnter turns an in-lap outside a race into
 * a gentle drive home, SimulationUpdate watches for the moment to start racing, and OnExit raises
 * the pace if that moment came on an out-lap.
 */
namespace Pitwall.Model.Vehicles.AI.RacingBehaviours;

/// <summary>Cruises from the garage to the start of a flying lap, or back to it once the running is done.</summary>
public sealed class AIInOutLapBehaviour : AIBehaviour
{
    /// <summary>The share of an out-lap after which the car winds up for its flying lap.</summary>
    private const float WIND_UP_POINT = 0.8f;

    private static readonly SpeedManager.Controller[] sSpeed = [.. sStandardSpeed, SpeedManager.Controller.InOutLap];

    public override AIBehaviourStateManager.Behaviour behaviourType => AIBehaviourStateManager.Behaviour.InOutLap;

    protected override SpeedManager.Controller[] speedControllers => sSpeed;
    /// <summary>
    /// Only cars that aren't the player's use the giving-way steering here.
    /// </summary>
    protected override SteeringManager.Behaviour[] steeringBehaviours => racer.IsPlayersDriver() ? sStandardSteering : sGivingWaySteering;

    public override bool IsSlowSpeed() => true;

    public override void OnEnter()
    {
        base.OnEnter();
        // The gentle pace and the garage order are for an in-lap already out of the pit lane,
        // never for a race.
        if (isRace || pathController.IsOnPitlanePath() || !racer.timer.currentLap.isInLap)
            return;
        SetPace(Fuel.EngineMode.Low, DrivingStyle.Mode.Conserve);
        racer.strategy.ReturnToGarage();
    }

    public override void SimulationUpdate()
    {
        SessionTimer.LapData lap = racer.timer.currentLap;
        bool isOrdinaryLap = !lap.isOutLap && !lap.isInLap && !lap.isFormationLap;
        // With the pit lane area behind it, an out-lap car 0.85 of the way round is winding up; at
        // 0.75 it keeps cruising.
        bool isWindingUp =
            lap.isOutLap
            && !racer.pathState.IsInPitlaneArea()
            && pathController.GetDistanceAlongPath01(PathController.PathType.Track) > WIND_UP_POINT;
        // An ordinary lap after the chequered flag does not count, so a finished car isn't sent
        // back to racing.
        if (isWindingUp || (isOrdinaryLap && !racer.timer.hasSeenChequeredFlag))
            ChangeBehaviour(AIBehaviourStateManager.Behaviour.Racing);
    }

    public override void OnExit()
    {
        // The lap is still an out-lap when winding up triggers the change, which tells a coming
        // flying lap from other exits.
        if (!isRace && pathController.isOnTrack && racer.timer.currentLap.isOutLap)
            SetPace(Fuel.EngineMode.Overtake, DrivingStyle.Mode.Attack);
    }

    private void SetPace(Fuel.EngineMode inEngineMode, DrivingStyle.Mode inDrivingStyle)
    {
        racer.performance.fuel.SetEngineMode(inEngineMode, inForceChange: false);
        racer.performance.drivingStyle.SetDrivingStyle(inDrivingStyle);
    }
}
