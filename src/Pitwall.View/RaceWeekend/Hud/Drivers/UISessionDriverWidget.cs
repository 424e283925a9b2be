/*
 * Follows one car and boils its situation down to a single State, which decides what the panel
 * shows. SetVehicle has to come first, because vehicle is null until then and Update reads it; it
 * hands the car to the read-outs, sets what depends on the kind of session and applies the first
 * state. From then on Update refreshes the labels, works out the state with GetState and calls
 * SetState only when it has changed. ShowTimings is left to an outside caller, and the mode
 * buttons open the strategy panel given to the constructor.
 */
namespace Pitwall.View.RaceWeekend.Hud.Drivers;

/// <summary>The pit wall's view of one of the player's cars, with its controls, under a tray of whatever it has to report.</summary>
public sealed partial class UISessionDriverWidget : Column
{
    /// <summary>
    /// None is only the value before SetVehicle, as GetState does not return it. RacePitlane comes
    /// only in a race; GoingToPit and the three OnTimed states come only outside one.
    /// </summary>
    public enum State
    {
        None,
        OnGrid,
        OnLap,
        OnTimedOutLap,
        OnTimedInLap,
        OnTimedPitExit,
        RacePitlane,
        Garage,
        SendingOut,
        Crashed,
        Retired,
        GoingToPit,
        Eliminated,
    }

    private readonly UISessionDriverStrategyPanel mStrategyPanel;
    /// <summary>
    /// The driver whose name, portrait and team colour are on show; null makes the next Update fill
    /// them in.
    /// </summary>
    private Driver? mDriver;

    public UISessionDriverWidget(UISessionDriverStrategyPanel inStrategyPanel)
        : base(Theme.SmallGap)
    {
        mStrategyPanel = inStrategyPanel;
        drivingStyleButton = new(UISessionDriverStrategyPanel.Mode.DrivingStyle, OpenStrategyPanel);
        engineModeButton = new(UISessionDriverStrategyPanel.Mode.EngineMode, OpenStrategyPanel);
        Build();
    }

    public RacingVehicle vehicle { get; private set; } = null!;
    public State state { get; private set; }
    public DriverOrderButton drivingStyleButton { get; }
    public DriverOrderButton engineModeButton { get; }
    public UISessionDriverActionsWidget driverActions { get; } = new();
    public UIRadioMessage radioMessage { get; } = new();
    public UIPenaltyMessage penaltyMessage { get; } = new();

    /// <summary>How long the driver at the wheel has before tiring, over the panel, where the crew's rules make drivers tire.</summary>
    public Widget staminaReadout => mStaminaWidget;

    private static SessionManager session => Game.instance.sessionManager;

    /// <summary>
    /// Clearing mDriver makes the Update at the end redraw the name and portrait, whoever was shown
    /// before.
    /// </summary>
    public void SetVehicle(RacingVehicle inVehicle)
    {
        (vehicle, mDriver) = (inVehicle, null);
        // Inactive read-outs are included, because one that is hidden now may be shown by a later
        // SetState and needs its car by then.
        FindAll<UISessionInfoWidget>(inIncludeInactive: true).ForEach(readout => readout.Setup(inVehicle));
        mPitPanel.Setup(inVehicle);
        // This is a plain Row and not a UISessionInfoWidget, so the search above does not find it.
        mGarageWidget.Setup(inVehicle);

        // These five depend on the kind of session and are set nowhere else, so a change from
        // qualifying to race needs another SetVehicle.
        mModesContainer.SetActive(session.isRace);
        mDriverCurrentLapLabel.SetActive(session.isRace);
        mSessionFuelInfo.SetActive(session.isRace);
        mCarConditionInfo.SetActive(session.isRace);
        mSetupImpact.SetActive(!session.isRace);
        // Applied directly, because Update skips SetState when the new car happens to be in the
        // same state as the last one.
        SetState(GetState());
        Update();
    }

    /// <summary>The lap the car is on; once it has taken the flag, the laps it ran, which a race on time has no lap count to cap.</summary>
    private int GetLapShown()
    {
        SessionTimer timer = vehicle.timer;
        // After the flag no lap is added, and the floor of 1 keeps a car with no laps from showing
        // 0.
        if (timer.hasSeenChequeredFlag)
            return Math.Max(timer.lap, 1);
        // The timer's lap is one behind the lap shown, so 11 gives 12. Unless the session ends on
        // time, the lap count caps it: with 52 laps, a timer at 52 still shows 52 and not 53.
        return session.endCondition == SessionManager.EndCondition.Time ? timer.lap + 1 : Math.Min(timer.lap + 1, session.lapCount);
    }

    protected override void Update()
    {
        // Compares drivers and not cars, since a swap puts someone else in the same car. The
        // portrait is set again only on such a change.
        if (vehicle.driver != mDriver)
            UpdateDriverData(mDriver = vehicle.driver);
        int position = session.GetShownPosition(vehicle);
        // A place of 0 or less means there is none to show.
        mDriverPositionLabel.SetActive(position > 0);
        mDriverPositionLabel.Show((position, vehicle.driver));
        mDriverCurrentLapLabel.Show(GetLapShown());
        mPortraitButton.border = CameraManager.instance.target == vehicle ? Theme.Ink : Color.clear;
        // Damage can come or go while the state stays the same, so this is checked here and not in
        // SetState.
        mBodyWorkWidget.SetActive(
            session.championship.series == Championship.Series.GT && vehicle.performance.bodyWorkPerformance.HasDamage()
        );

        // What SetState sets stays put until the state changes again, so anything that varies
        // within one state has to be updated above the return.
        State now = GetState();
        if (now == state)
            return;
        SetState(now);
        // Only a change seen here pops the reason in; a car that was already out when SetVehicle
        // chose it shows the reason without the motion.
        if (now is State.Crashed or State.Retired or State.Eliminated)
            mOutOfRaceReason.PopIn();
    }

    /// <summary>Takes the figures that the tower also shows, at the moment that the tower takes them.</summary>
    public void ShowTimings()
    {
        mGaps.UpdateWidget();
        mTyres.UpdateWidget();
    }

    private void OnPortraitButton()
    {
        CameraManager.instance.SetTarget(vehicle, inTransition: true);
        Presenters.sound?.Play(SoundID.CameraTransition);
    }

    private void OpenStrategyPanel(UISessionDriverStrategyPanel.Mode inMode) => mStrategyPanel.Open(vehicle, inMode);

    private void UpdateDriverData(Driver inDriver)
    {
        mDriverNameLabel.text = inDriver.hudName;
        mDriverPortrait.SetPortrait(inDriver);
        mPortraitButton.background = Theme.Wash(inDriver.GetTeamColor());
    }

    private State GetState()
    {
        bool isInPitlane = vehicle.pathState.IsInPitlaneArea();
        SessionTimer.LapData lap = vehicle.timer.currentLap;
        // The first arm that fits wins, so the order matters: being out of the race beats where
        // the car stands, and garage and grid beat the race rule. A crashed car on the grid is
        // Crashed, not OnGrid. Arms below the race rule are reached only in other sessions, where
        // an out lap gives OnTimedPitExit inside the pit lane and OnTimedOutLap beyond it.
        return vehicle.pathState.pathStateGroup switch
        {
            _ when vehicle.behaviourManager.isCrashed => State.Crashed,
            _ when vehicle.behaviourManager.isEliminated => State.Eliminated,
            _ when vehicle.behaviourManager.currentBehaviourType == AIBehaviourStateManager.Behaviour.Retired => State.Retired,
            PathStateManager.PathStateGroup.InGarage => vehicle.setup.state == SessionSetup.State.ChangingSetup
                ? State.SendingOut
                : State.Garage,
            PathStateManager.PathStateGroup.OnGrid => State.OnGrid,
            _ when session.isRace => isInPitlane ? State.RacePitlane : State.OnLap,
            _ when !isInPitlane && vehicle.strategy.IsGoingToPit() && !vehicle.strategy.HasCompletedOrderedLapCount() => State.GoingToPit,
            _ when lap.isOutLap => isInPitlane ? State.OnTimedPitExit : State.OnTimedOutLap,
            _ => vehicle.timer.isOnInLap ? State.OnTimedInLap : State.OnLap,
        };
    }

    /// <summary>
    /// Sets each part on or off from the new state alone, without regard to the old one, so any
    /// state may follow any other.
    /// </summary>
    private void SetState(State inState)
    {
        state = inState;
        bool isOut = state is State.Crashed or State.Retired or State.Eliminated;
        // All other states count as running, including a qualifying car on its pit exit or on its
        // way in.
        bool isRunning = !isOut && state is not (State.RacePitlane or State.Garage or State.SendingOut);
        mTyreFuelContainer.SetActive(isRunning);
        // This sits inside mTyreFuelContainer, so in the garage it stays out of sight with its
        // parent even when switched on here.
        mLapTimeInfo.SetActive(!session.isRace && state is not (State.OnTimedOutLap or State.OnTimedPitExit));
        mPitLaneInfo.SetActive(state == State.RacePitlane);
        mSendingOutInfo.SetActive(state == State.SendingOut);
        mERSWidget.SetActive(isRunning && vehicle.ERSController.isActive);
        mStaminaWidget.SetActive(isRunning && session.isRace && session.championship.series == Championship.Series.Endurance);
        mModesContainer.interactable = !isOut;
        // The portrait is only dimmed: its button still works, so the camera can go to a car that
        // is out.
        mDriverPortrait.alpha = mModesContainer.alpha = isOut ? 0.45f : 1f;

        mGaps.SetActive(session.isRace && state == State.OnLap);
        mGarageWidget.SetActive(state == State.Garage);
        mOutOfRaceReason.SetActive(isOut);
        mOutOfRaceReason.label.key = HudFormat.GetOutOfRaceKey(vehicle);

        // A null key hides the chip. Every state that GetState gives in a race ends there, which
        // leaves the top row to the gaps.
        mWhereabouts.label.key = state switch
        {
            State.OnLap when !session.isRace => HudTexts.FlyingLap,
            State.OnTimedOutLap => HudTexts.OutLap,
            State.OnTimedInLap => HudTexts.InLap,
            State.OnTimedPitExit => HudTexts.PitExit,
            State.GoingToPit => HudTexts.GoingToPit,
            _ => null,
        };
        mWhereabouts.color = state == State.OnLap ? Theme.Accent : Theme.Info;
        mWhereabouts.SetActive(mWhereabouts.label.key != null);
    }
}
