namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>A tired car is reported once per stint; damaged bodywork and outright failure, once per race.</summary>
public class CarConditionMessage : RadioMessage
{
    private const float LOW_CONDITION = 0.2f;

    private bool[] mHasDoneWarningMessage = new bool[Team.mainDriverCount];
    private bool[] mHasDoneFailureMessage = new bool[Team.mainDriverCount];
    private bool[] mHasDoneBodyWorkMessage = new bool[Team.mainDriverCount];

    public override void OnExitPitlane(RacingVehicle inVehicle) => mHasDoneWarningMessage[inVehicle.carID] = false;

    // A car whose condition fails retires at once, and its driver says so on his way back to the garage.
    protected override bool IsOkayToDisplayMessage(RacingVehicle inVehicle) =>
        isRace && (base.IsOkayToDisplayMessage(inVehicle) || IsBreakingDown(inVehicle));

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        int car = inVehicle.carID;
        if (inVehicle.behaviourManager.isOutOfRace)
        {
            // Nothing is left to decide: the failure is news, not a call.
            if (FirstTime(ref mHasDoneFailureMessage[car]))
                SendMessage(inVehicle, RadioMessagesData.CarConditionFailure);
            return;
        }

        if (inVehicle.performance.bodyWorkPerformance.HasDamage() && FirstTime(ref mHasDoneBodyWorkMessage[car]))
            SendDilemma(inVehicle, RadioMessagesData.BodyworkWarning, RadioMessageUIData.DilemmaType.BodyWorkDamage);

        float condition = inVehicle.performance.carCondition.carConditionNormalized;
        if (condition < LOW_CONDITION && FirstTime(ref mHasDoneWarningMessage[car]))
            SendMessage(inVehicle, RadioMessagesData.CarConditionLow);
        else if (MathsUtility.ApproximatelyZero(condition) && FirstTime(ref mHasDoneFailureMessage[car]))
            SendDilemma(inVehicle, RadioMessagesData.CarConditionFailure, RadioMessageUIData.DilemmaType.CarCondition);
    }

    private static bool IsBreakingDown(RacingVehicle inVehicle) =>
        inVehicle.behaviourManager.isRetired && !inVehicle.pathState.IsInPitlaneArea() && !inVehicle.timer.hasSeenChequeredFlag;
}
