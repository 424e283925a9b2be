/*
 * Turns contact between two racing cars into penalties, messages and bodywork damage.
 * OnVehicleCollision screens the contact and then makes two independent checks: one for cars that
 * are crashing or locking up, which can bring the culprit a penalty, and one for the GT series,
 * which can damage both cars. A contact may pass both checks, one or neither.
 */
namespace Pitwall.Model.Simulation.Directors;

public partial class RaceDirector
{
    private const float BODYWORK_DAMAGE_UNTIL = 0.9f;

    /// <summary><paramref name="inVehicle"/> is the car that found the contact, and the one held responsible for it.</summary>
    public void OnVehicleCollision(Vehicle inVehicle, Vehicle inObstacle)
    {
        if (!session.isRace || inVehicle is not RacingVehicle culprit || inObstacle is not RacingVehicle victim)
            return;
        // One retired car does not end the matter; both have to be out.
        if (culprit.behaviourManager.isOutOfRace && victim.behaviourManager.isOutOfRace)
            return;

        // Either car's state is enough, so a victim who is locking up can still bring the culprit
        // before the penalty director.
        if (VehicleInCorrectStateForCollisionDamage(culprit) || VehicleInCorrectStateForCollisionDamage(victim))
            ProcessCollisionDamage(culprit, victim);

        bool isGT = session.championship.series == Championship.Series.GT;
        if (
            isGT
            && RandomUtility.GetCoinFlip()
            && (VehicleInCorrectStateForCollisionDamageGT(culprit) || VehicleInCorrectStateForCollisionDamageGT(victim))
        )
            ProcessCollisionDamageGT(culprit, victim);
    }

    private void ProcessCollisionDamage(RacingVehicle inCulprit, RacingVehicle inVictim)
    {
        PathController path = inCulprit.pathController;
        // Penalty and commentary need the two cars to be neighbours on the culprit's path. The
        // radio message below does not.
        if (path.vehicleAheadOnPath == inVictim || path.vehicleBehindOnPath == inVictim)
        {
            AIBehaviourStateManager behaviours = inCulprit.behaviourManager;
            if (behaviours.currentBehaviourType != AIBehaviourStateManager.Behaviour.RaceStart && !behaviours.isOutOfRace)
                mPenaltyDirector.ApplyPenaltyIfViable(inCulprit);
            session.commentarySystem.SendCommentaryEntry(CommentaryEntry.CommentType.Collision, inCulprit, inVictim);
        }
        session.radioSystem.GetRadioMessage<CollisionMessage>()?.SendCollisionMessage(inCulprit, inVictim);
    }

    private static void ProcessCollisionDamageGT(RacingVehicle inCulprit, RacingVehicle inVictim)
    {
        // Early laps spare both cars as soon as one of them is the player's. Two rivals can damage
        // each other from the start.
        if ((inCulprit.IsPlayersDriver() || inVictim.IsPlayersDriver()) && inCulprit.context.session.lap < 2)
            return;

        DamageBodywork(inCulprit);
        DamageBodywork(inVictim);
    }

    /// <summary>Each team can take only so much damage at one event.</summary>
    private static void DamageBodywork(RacingVehicle inVehicle)
    {
        Team team = inVehicle.team;
        // The allowance is built on first use, and has to exist before it is indexed by event.
        if (team.bodyWorkCollisionsForSeason is not { Length: > 0 })
            team.CalculateBodyWorkDamage();

        int[] budget = team.bodyWorkCollisionsForSeason!;
        int eventNumber = inVehicle.context.session.championship.eventNumber;
        // A spent allowance stops OnCollision from being called at all, and a hit that it reports
        // as false costs nothing.
        if (budget[eventNumber] > 0 && inVehicle.performance.bodyWorkPerformance.OnCollision())
            budget[eventNumber]--;
    }

    private static bool VehicleInCorrectStateForCollisionDamage(RacingVehicle inVehicle) =>
        inVehicle.pathController.isOnTrack
        && inVehicle.behaviourManager.currentBehaviourType
            is AIBehaviourStateManager.Behaviour.Crashing
                or AIBehaviourStateManager.Behaviour.TyreLockUp;

    /// <summary>
    /// Both ends are excluded, so a car at exactly 0 or 0.9 of the race distance takes no bodywork
    /// damage.
    /// </summary>
    private static bool VehicleInCorrectStateForCollisionDamageGT(RacingVehicle inVehicle) =>
        inVehicle.pathController.isOnTrack && inVehicle.pathController.GetRaceDistanceTraveled01() is > 0f and < BODYWORK_DAMAGE_UNTIL;
}
