namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>A tired car is reported once per stint; damaged bodywork and outright failure, once per race.</summary>
public class CarConditionMessage : RadioMessage
{
    private const float LOW_CONDITION = 0.2f;

    private bool[] mHasDoneWarningMessage = new bool[Team.mainDriverCount];
    private bool[] mHasDoneFailureMessage = new bool[Team.mainDriverCount];
    private bool[] mHasDoneBodyWorkMessage = new bool[Team.mainDriverCount];

    public override void OnExitPitlane(RacingVehicle inVehicle) => mHasDoneWarningMessage[inVehicle.carID] = false;

    protected override bool IsOkayToDisplayMessage(RacingVehicle inVehicle) => isRace && base.IsOkayToDisplayMessage(inVehicle);

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        int car = inVehicle.carID;
        if (inVehicle.performance.bodyWorkPerformance.HasDamage() && FirstTime(ref mHasDoneBodyWorkMessage[car]))
            SendDilemma(inVehicle, RadioMessagesData.BodyworkWarning, RadioMessageUIData.DilemmaType.BodyWorkDamage);

        float condition = inVehicle.performance.carCondition.carConditionNormalized;
        if (condition < LOW_CONDITION && FirstTime(ref mHasDoneWarningMessage[car]))
            SendMessage(inVehicle, RadioMessagesData.CarConditionLow);
        else if (MathsUtility.ApproximatelyZero(condition) && FirstTime(ref mHasDoneFailureMessage[car]))
            SendDilemma(inVehicle, RadioMessagesData.CarConditionFailure, RadioMessageUIData.DilemmaType.CarCondition);
    }
}
