namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>Worn, worn out, punctured: each is reported once per stint, and only after the one before.</summary>
public class TyreWearMessage : RadioMessage
{
    private const float LOW_CONDITION = 0.2f;

    private enum Report
    {
        Nothing,
        Worn,
        WornOut,
        Punctured,
    }

    private Report[] mLastReport = new Report[Team.mainDriverCount];

    public override RadioMessageType messageType => RadioMessageType.Tyres;

    public override void OnExitPitlane(RacingVehicle inVehicle) => mLastReport[inVehicle.carID] = Report.Nothing;

    protected override bool IsOkayToDisplayMessage(RacingVehicle inVehicle) =>
        isRace && base.IsOkayToDisplayMessage(inVehicle) && session.lapCount - session.lap > 1;

    protected override void UpdateVehicle(RacingVehicle inVehicle)
    {
        var tyres = inVehicle.setup.tyreSet;
        ref var report = ref mLastReport[inVehicle.carID];
        switch (report)
        {
            case Report.Nothing when tyres.GetCondition() < LOW_CONDITION:
                report = Report.Worn;
                SendMessage(inVehicle, RadioMessagesData.TyreWearProblemsVeryLow);
                break;
            case Report.Worn when tyres.GetCondition() <= 0f:
                report = Report.WornOut;
                SendDilemma(inVehicle, RadioMessagesData.TyreWearProblemsZero, RadioMessageUIData.DilemmaType.TyreWearHigh);
                break;
            case Report.WornOut when tyres.isPunctured:
                report = Report.Punctured;
                SendMessage(inVehicle, RadioMessagesData.Puncture);
                break;
        }
    }
}
