namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>Asks once per safety-car period whether to take the cheap pit stop, of a car that would have to stop anyway.</summary>
public class SafetyCarOutMessage : RadioMessage
{
    private const float WAIT_SECONDS = 5f;

    private float mWaitTimer;
    private bool mHasPlayerBeenInformed;

    public override void SimulationUpdate()
    {
        if (session.flag is not (SessionManager.Flag.SafetyCar or SessionManager.Flag.VirtualSafetyCar))
        {
            mWaitTimer = 0f;
            mHasPlayerBeenInformed = false;
            return;
        }

        mWaitTimer += deltaTime;
        if (mWaitTimer <= WAIT_SECONDS || !FirstTime(ref mHasPlayerBeenInformed))
            return;

        if (Array.Find(mVehicles, car => !car.strategy.IsGoingToPit() && car.strategy.IsSafetyCarStopWorthwhile()) is { } vehicle)
        {
            int source = session.flag == SessionManager.Flag.SafetyCar ? RadioMessagesData.SafetyCarDilemma : RadioMessagesData.VSCDilemma;
            SendDilemma(vehicle, source, RadioMessageUIData.DilemmaType.SafetyCar);
        }
    }
}
