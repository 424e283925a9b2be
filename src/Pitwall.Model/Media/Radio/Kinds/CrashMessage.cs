/*
 * Sends one line per car, when its crashing behaviour has it off the track and it has stopped.
 */
namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>The driver checks in once a crashed car has come to rest.</summary>
public class CrashMessage : RadioMessage
{
    private bool[] mHasSentMessage = new bool[Team.mainDriverCount];

    /// <summary>
    /// Replaces the base test rather than adding to it, so only the chequered flag silences this
    /// message.
    /// </summary>
    protected override bool IsOkayToDisplayMessage(RacingVehicle inVehicle) => !inVehicle.timer.hasSeenChequeredFlag;

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        bool isOffTrack = inVehicle.behaviourManager.currentBehaviour is AICrashingBehaviour { isOutOfTrack: true };
        if (isOffTrack && inVehicle.HasStopped() && FirstTime(ref mHasSentMessage[inVehicle.carID]))
            SendMessage(inVehicle, RadioMessagesData.Crash);
    }
}
