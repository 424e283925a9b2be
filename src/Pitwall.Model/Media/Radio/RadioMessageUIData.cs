namespace Pitwall.Model.Media.Radio;

/// <summary>One finished line of team radio from one of the player's cars.</summary>
public class RadioMessageUIData
{
    /// <summary>What a radio dilemma asks about, which decides where accepting it takes the player.</summary>
    public enum DilemmaType
    {
        None,
        TyreWearHigh,
        WrongTyreConditions,
        FuelLow,
        EngineMode,
        CarCondition,
        SafetyCar,
        BodyWorkDamage,
        SendOut,
        Stamina,
    }

    private string mMessageText = "";
    private RacingVehicle mVehicle = null!;
    private DilemmaType mDilemmaType;
    private RadioMessage.RadioMessageType mMessageType = RadioMessage.RadioMessageType.Count;

    public string messageText => mMessageText;
    public RacingVehicle vehicle => mVehicle;
    public DilemmaType dilemmaType => mDilemmaType;
    public RadioMessage.RadioMessageType messageType => mMessageType;

    public void Setup(RacingVehicle inVehicle, string inMessageText, RadioMessage.RadioMessageType inMessageType, DilemmaType inDilemmaType)
    {
        mVehicle = inVehicle;
        mMessageText = inMessageText;
        mMessageType = inMessageType;
        mDilemmaType = inDilemmaType;
    }
}
