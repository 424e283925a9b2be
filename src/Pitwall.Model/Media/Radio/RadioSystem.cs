namespace Pitwall.Model.Media.Radio;

/// <summary>
/// The team radio's switchboard. The message kinds decide what is said; this passes the session on to them and queues what they
/// raise: plain messages per car, and for the whole team the dilemmas that pause the race.
/// </summary>
public class RadioSystem
{
    private List<RadioMessage> mRadioMessages = [];
    private Queue<RadioMessageUIData> mDilemmaQueue = [];
    private Queue<RadioMessageUIData>[] mTriggeredRadioMessageQueue =
    [
        [],
        [],
    ];
    private bool mDelayEnabled;

    /// <summary>Whether the radio panel should leave a pause between messages.</summary>
    public bool delayEnabled => mDelayEnabled;

    public void OnSessionStart()
    {
        ClearQueues();
        mRadioMessages =
        [
            new CarConditionMessage(),
            new CollisionMessage(),
            new CrashMessage(),
            new FuelMessage(),
            new LockedUpMessage(),
            new SafetyCarOutMessage(),
            new SendOutMessage(),
            new TyreWearMessage(),
            new WrongTyreTreadMessage(),
            new EnduranceMessage(),
        ];
        foreach (var kind in mRadioMessages)
        {
            kind.Create(this);
            kind.OnSessionStart();
        }
        mDelayEnabled = true;
    }

    public void OnSessionEnd()
    {
        ClearQueues();
        mDelayEnabled = false;
    }

    public void OnEnterPitlane(RacingVehicle inVehicle)
    {
        if (!inVehicle.IsPlayersDriver())
            return;

        // A call to come in that waited its turn while the car came in anyway would be put to the player after the stop had
        // answered it: "box me for wets" to a car that has just been given them.
        MessagesFor(inVehicle).Clear();
        if (mDilemmaQueue.Any(dilemma => dilemma.vehicle == inVehicle && dilemma.asksForStop))
            mDilemmaQueue = new(mDilemmaQueue.Where(dilemma => dilemma.vehicle != inVehicle || !dilemma.asksForStop));
        foreach (var kind in mRadioMessages)
            kind.OnEnterPitlane(inVehicle);
    }

    /// <summary>
    /// What waited for a car that has crashed or retired was about a race that it no longer runs: worn tyres, a stop to make. Put to
    /// the player afterwards, a call would lead nowhere. What the driver says of his own crash or failure comes after this.
    /// </summary>
    public void OnOutOfRace(RacingVehicle inVehicle)
    {
        if (!inVehicle.IsPlayersDriver())
            return;

        MessagesFor(inVehicle).Clear();
        if (mDilemmaQueue.Any(dilemma => dilemma.vehicle == inVehicle))
            mDilemmaQueue = new(mDilemmaQueue.Where(dilemma => dilemma.vehicle != inVehicle));
    }

    public void OnExitPitlane(RacingVehicle inVehicle)
    {
        if (!inVehicle.IsPlayersDriver())
            return;

        MessagesFor(inVehicle).Clear();
        foreach (var kind in mRadioMessages)
            kind.OnExitPitlane(inVehicle);
    }

    public void SimulationUpdate()
    {
        if (Game.instance.time.isPaused)
            return;

        DropSafetyCarCallsOnceGreen();
        DropCallsOfFinishedCars();

        foreach (var kind in mRadioMessages)
            kind.SimulationUpdate();
    }

    /// <summary>Lets go of the session's cars; the next session starts with new kinds.</summary>
    public void Destroy()
    {
        ClearQueues();
        mRadioMessages.Clear();
    }

    public void ClearReferences() => Destroy();

    public T? GetRadioMessage<T>()
        where T : RadioMessage => mRadioMessages.OfType<T>().FirstOrDefault();

    public void EnqueueRadioMessage(RadioMessageUIData inMessageData) => MessagesFor(inMessageData.vehicle).Enqueue(inMessageData);

    public RadioMessageUIData? PeekRadioMessageForVehicle(RacingVehicle inVehicle) =>
        MessagesFor(inVehicle).TryPeek(out var message) ? message : null;

    public RadioMessageUIData? DequeueRadioMessageForVehicle(RacingVehicle inVehicle) =>
        MessagesFor(inVehicle).TryDequeue(out var message) ? message : null;

    public int GetRadioMessageCountForVehicle(RacingVehicle inVehicle) => MessagesFor(inVehicle).Count;

    public void EnqueueDilemma(RadioMessageUIData inDilemmaData) => mDilemmaQueue.Enqueue(inDilemmaData);

    /// <summary>
    /// Take one only when it can be shown: while another is open, it keeps its place here. A call to come in from a car on its last
    /// lap is told as a plain message instead: no stop can matter by then, and the flag would cancel the order before the pits.
    /// </summary>
    public RadioMessageUIData? DequeueDilemma()
    {
        while (mDilemmaQueue.TryDequeue(out var dilemma))
        {
            if (!dilemma.asksForStop || dilemma.vehicle.GetLapsToFlag() > 1)
                return dilemma;
            EnqueueRadioMessage(dilemma);
        }
        return null;
    }

    public int GetDilemmaCount() => mDilemmaQueue.Count;

    /// <summary>
    /// The cheap stop that a safety car offers goes in with it. A call that waited its turn behind another dialog, or while the player
    /// was on the strategy screen, was put to the player under a green flag, beside a card that still read "Safety car".
    /// </summary>
    private void DropSafetyCarCallsOnceGreen()
    {
        if (Game.instance.sessionManager.flag is SessionManager.Flag.SafetyCar or SessionManager.Flag.VirtualSafetyCar)
            return;
        foreach (RadioMessageUIData dilemma in mDilemmaQueue)
        {
            if (dilemma.dilemmaType != RadioMessageUIData.DilemmaType.SafetyCar)
                continue;
            mDilemmaQueue = new(mDilemmaQueue.Where(each => each.dilemmaType != RadioMessageUIData.DilemmaType.SafetyCar));
            return;
        }
    }

    /// <summary>A car that has taken the flag can no longer be called in: a call that waited its turn until then would lead nowhere.</summary>
    private void DropCallsOfFinishedCars()
    {
        foreach (RadioMessageUIData dilemma in mDilemmaQueue)
        {
            if (!dilemma.vehicle.timer.hasSeenChequeredFlag)
                continue;
            mDilemmaQueue = new(mDilemmaQueue.Where(each => !each.vehicle.timer.hasSeenChequeredFlag));
            return;
        }
    }

    private Queue<RadioMessageUIData> MessagesFor(RacingVehicle inVehicle) => mTriggeredRadioMessageQueue[inVehicle.carID];

    private void ClearQueues()
    {
        foreach (var queue in mTriggeredRadioMessageQueue)
            queue.Clear();
        mDilemmaQueue.Clear();
    }
}
