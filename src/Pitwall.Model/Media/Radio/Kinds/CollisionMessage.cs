/*
 * Reports a collision to whichever of the two cars belong to the player, then keeps each such car
 * quiet for a cooldown. SimulationUpdate runs the timers down, and Report sends only when a car's
 * timer is below zero.
 */
namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>Each side's account of a collision. The subject of these lines is the other driver.</summary>
public class CollisionMessage : RadioMessage
{
    private const float COLLISION_MESSAGE_COOLDOWN = 60f;

    /// <summary>
    /// Seconds left, by car ID. Zero still blocks, so a new timer needs one update before its car
    /// can report.
    /// </summary>
    private float[] mCooldownTimer = new float[Team.mainDriverCount];

    public override void SimulationUpdate()
    {
        foreach (ref float timer in mCooldownTimer.AsSpan())
        {
            if (timer >= 0f)
                timer -= deltaTime;
        }
    }

    public void SendCollisionMessage(RacingVehicle inCause, RacingVehicle inVictim)
    {
        bool areTeammates = inCause.driver.GetTeam() == inVictim.driver.GetTeam();
        Report(inCause, areTeammates ? RadioMessagesData.CrashedIntoTeammate : RadioMessagesData.CrashedIntoRandom, inVictim);
        Report(inVictim, areTeammates ? RadioMessagesData.CrashedIntoByTeammate : RadioMessagesData.CrashedIntoByRandom, inCause);
    }

    private void Report(RacingVehicle inVehicle, int inSource, RacingVehicle inOther)
    {
        if (!inVehicle.IsPlayersDriver() || mCooldownTimer[inVehicle.carID] >= 0f)
            return;

        SendMessage(inVehicle, inSource, inOther.driver);
        mCooldownTimer[inVehicle.carID] = COLLISION_MESSAGE_COOLDOWN;
    }
}
