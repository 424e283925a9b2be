/*
 * Clears the car's flag whenever it is not locking up, so a lock-up sends one line however many
 * updates it lasts, and the next sends another.
 */
namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>One line per lock-up.</summary>
public class LockedUpMessage : RadioMessage
{
    private bool[] mHasSentMessage = new bool[Team.mainDriverCount];

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        if (inVehicle.behaviourManager.currentBehaviour is not AILockUpBehaviour)
            mHasSentMessage[inVehicle.carID] = false;
        else if (FirstTime(ref mHasSentMessage[inVehicle.carID]))
            SendMessage(inVehicle, RadioMessagesData.LockedUp);
    }
}
