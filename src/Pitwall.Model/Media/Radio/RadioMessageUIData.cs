namespace Pitwall.Model.Media.Radio;

/// <summary>
/// One line of team radio from one of the player's cars. What it says is kept when it is sent, and it is written in the language
/// of whoever reads it, also after a reload in another language.
/// </summary>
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

    // Lines saved before they were kept this way have only their finished text, in the language of the day.
    private KeptText? mKeptText;

    public string messageText => KeptText.Write(mKeptText, mMessageText);

    /// <summary>The key of the table's line that this is; none for a line saved before lines were kept so.</summary>
    public string? lineKey => mKeptText?.key;
    public RacingVehicle vehicle => mVehicle;
    public DilemmaType dilemmaType => mDilemmaType;

    /// <summary>Whether accepting it brings the car in, so that any stop answers it.</summary>
    public bool asksForStop =>
        mDilemmaType
            is DilemmaType.TyreWearHigh
                or DilemmaType.WrongTyreConditions
                or DilemmaType.FuelLow
                or DilemmaType.CarCondition
                or DilemmaType.SafetyCar
                or DilemmaType.Stamina;
    public RadioMessage.RadioMessageType messageType => mMessageType;

    public void Setup(RacingVehicle inVehicle, string inMessageText, RadioMessage.RadioMessageType inMessageType, DilemmaType inDilemmaType)
    {
        mVehicle = inVehicle;
        mMessageText = inMessageText;
        mKeptText = null;
        mMessageType = inMessageType;
        mDilemmaType = inDilemmaType;
    }

    /// <summary>A line of the radio table, as <see cref="RadioMessageDataManager.GetRadioLine"/> chose it.</summary>
    public void Setup(
        RacingVehicle inVehicle,
        RadioMessageDataManager.Line inLine,
        RadioMessage.RadioMessageType inMessageType,
        DilemmaType inDilemmaType
    )
    {
        Setup(inVehicle, inLine.text, inMessageType, inDilemmaType);
        mKeptText = inLine.kept;
    }
}
