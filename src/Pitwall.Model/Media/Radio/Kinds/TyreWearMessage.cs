namespace Pitwall.Model.Media.Radio.Kinds;

/// <summary>
/// Nearly worn out, worn out, punctured: each is reported once per stint, and only after the one before. The first call asks for a
/// stop while the set still has a lap or two in it, since a set that is worn out costs far more than a stop.
/// </summary>
public class TyreWearMessage : RadioMessage
{
    /// <summary>Laps of rubber left, at the circuit's nominal lap, when the driver asks to come in.</summary>
    private const float WARNING_LAPS = 2f;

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
            case Report.Nothing when IsNearlyWornOut(inVehicle, tyres):
                report = Report.Worn;
                SendDilemma(inVehicle, RadioMessagesData.TyreWearProblemsVeryLow, RadioMessageUIData.DilemmaType.TyreWearHigh);
                break;
            case Report.Nothing or Report.Worn when tyres.GetCondition() <= 0f:
                report = Report.WornOut;
                SendMessage(inVehicle, RadioMessagesData.TyreWearProblemsZero);
                break;
            case Report.WornOut when tyres.isPunctured:
                report = Report.Punctured;
                SendMessage(inVehicle, RadioMessagesData.Puncture);
                break;
        }
    }

    /// <summary>A set that will see the flag needs no stop, however worn it is.</summary>
    private static bool IsNearlyWornOut(RacingVehicle inVehicle, TyreSet inTyres)
    {
        float lapsLeft = inTyres.GetTyreDistance() / session.nominalLapLength;
        return lapsLeft <= WARNING_LAPS && lapsLeft < inVehicle.GetLapsToFlag();
    }
}
