using DilemmaType = Pitwall.Model.Media.Radio.RadioMessageUIData.DilemmaType;

namespace Pitwall.Model.Media.Radio;

/// <summary>One topic of the team radio. A kind lives for one session, watching the player's cars; its arrays are indexed by car ID.</summary>
public abstract class RadioMessage : ReferenceCounter
{
    public enum RadioMessageType
    {
        Tyres,
        Fuel,
        TeamOrders,
        Weather,
        Generic,
        Count,
    }

    public enum SessionResult
    {
        Winner,
        Good,
        Average,
        Bad,
        Pole,
    }

    public enum PenaltyType
    {
        JumpStart,
        Collision,
    }

    public enum SetupFeedback
    {
        Low,
        High,
        Good,
        Better,
        Worse,
    }

    protected RacingVehicle[] mVehicles = [];
    protected SessionDetails.SessionType mSessionType;
    private RadioSystem mRadioSystem = null!;

    public virtual RadioMessageType messageType => RadioMessageType.Generic;

    protected static SessionManager session => Game.instance.sessionManager;
    protected static float deltaTime => GameTimer.simulationDeltaTime;
    protected bool isRace => mSessionType == SessionDetails.SessionType.Race;

    public void Create(RadioSystem inRadioSystem) => mRadioSystem = inRadioSystem;

    public virtual void OnSessionStart()
    {
        mVehicles = Game.instance.vehicleManager.GetPlayerVehicles();
        mSessionType = session.sessionType;
    }

    public virtual void OnEnterPitlane(RacingVehicle inVehicle) { }

    public virtual void OnExitPitlane(RacingVehicle inVehicle) { }

    public virtual void SimulationUpdate()
    {
        foreach (var vehicle in mVehicles)
        {
            if (IsOkayToDisplayMessage(vehicle))
                UpdateVehicle(vehicle);
        }
    }

    /// <summary>By default a driver talks only while racing on track with no orders pending.</summary>
    protected virtual bool IsOkayToDisplayMessage(RacingVehicle inVehicle) =>
        !inVehicle.pathState.IsInPitlaneArea()
        && !inVehicle.timer.hasSeenChequeredFlag
        && !inVehicle.behaviourManager.isOutOfRace
        && inVehicle.strategy.status == SessionStrategy.Status.NoActionRequired;

    protected virtual void UpdateVehicle(RacingVehicle inVehicle) { }

    /// <summary>Sets the flag, and says whether it was clear until now.</summary>
    protected static bool FirstTime(ref bool inFlag)
    {
        bool wasClear = !inFlag;
        inFlag = true;
        return wasClear;
    }

    /// <param name="inSubject">Whom the line is about, when that is not the car's own driver.</param>
    protected void SendMessage(RacingVehicle inVehicle, int inSource, Driver? inSubject = null) =>
        mRadioSystem.EnqueueRadioMessage(Compose(inVehicle, inSource, inSubject ?? inVehicle.driver, DilemmaType.None));

    protected void SendDilemma(RacingVehicle inVehicle, int inSource, DilemmaType inType) =>
        mRadioSystem.EnqueueDilemma(Compose(inVehicle, inSource, inVehicle.driver, inType));

    /// <summary>Interrupts the player only the first time in a session; after that the same news is a plain message.</summary>
    protected void SendDilemmaOnce(RacingVehicle inVehicle, int inSource, DilemmaType inType, ref bool inHasDoneDilemma)
    {
        if (FirstTime(ref inHasDoneDilemma))
            SendDilemma(inVehicle, inSource, inType);
        else
            SendMessage(inVehicle, inSource);
    }

    private RadioMessageUIData Compose(RacingVehicle inVehicle, int inSource, Driver inSubject, DilemmaType inType)
    {
        var data = new RadioMessageUIData();
        data.Setup(inVehicle, RadioMessageDataManager.GetRadioLine(inSource, inSubject), messageType, inType);
        return data;
    }
}
