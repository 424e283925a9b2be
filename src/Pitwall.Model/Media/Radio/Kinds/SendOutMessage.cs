/*
 * Counts down a random wait for each car and has the driver speak up when it runs out. The wait
 * restarts at the start of the session and whenever the car enters the pit lane. A driver with a
 * lap on the board sends a plain message, and one without puts a dilemma to the player.
 */
namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>A driver left waiting in the garage during qualifying asks to go out, once per stay.</summary>
public class SendOutMessage : RadioMessage
{
    private const float LAST_CALL_SESSION_SHARE = 0.9f;
    private const float PATIENCE_SECONDS = 200f;
    private const float FIRST_WEEKEND_PATIENCE_SECONDS = 100f;

    private bool[] mHasAskedToGoOut = new bool[Team.mainDriverCount];
    private float[] mTimeUntilNextMessage = new float[Team.mainDriverCount];
    /// <summary>
    /// Shared by both cars and not cleared by StartWaiting, unlike the flag for having asked.
    /// </summary>
    private bool mHasDoneDilemma;

    public override void OnSessionStart()
    {
        base.OnSessionStart();
        foreach (var vehicle in mVehicles)
            StartWaiting(vehicle);
    }

    public override void OnEnterPitlane(RacingVehicle inVehicle) => StartWaiting(inVehicle);

    /// <summary>
    /// Does not call the base test, so the conditions here are the whole rule.
    /// </summary>
    protected override bool IsOkayToDisplayMessage(RacingVehicle inVehicle) =>
        !isRace
        && inVehicle.pathState.currentState is GaragePathState
        && session.flag != SessionManager.Flag.Chequered
        && session.GetNormalizedSessionTime() < LAST_CALL_SESSION_SHARE
        && inVehicle.setup.state == SessionSetup.State.Setup;

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        int car = inVehicle.carID;
        mTimeUntilNextMessage[car] -= deltaTime;
        if (mTimeUntilNextMessage[car] >= 0f || !FirstTime(ref mHasAskedToGoOut[car]))
            return;

        if (inVehicle.timer.lapData.Count > 0)
            SendMessage(inVehicle, RadioMessagesData.WantToGoOut);
        else
            SendDilemmaOnce(inVehicle, RadioMessagesData.WantToGoOutNoLapSet, RadioMessageUIData.DilemmaType.SendOut, ref mHasDoneDilemma);
    }

    private void StartWaiting(RacingVehicle inVehicle)
    {
        float patience = session.IsFirstPlayerEvent() ? FIRST_WEEKEND_PATIENCE_SECONDS : PATIENCE_SECONDS;
        // Between one and two times the patience: 200 to 400 seconds, or 100 to 200 at the
        // player's first event.
        mTimeUntilNextMessage[inVehicle.carID] = RandomUtility.GetRandom(patience, 2f * patience);
        mHasAskedToGoOut[inVehicle.carID] = false;
    }
}
