using GameStateMode = Pitwall.Model.Simulation.Planning.StintPlan.GameStateMode;

namespace Pitwall.View.RaceWeekend.Strategy;

/// <summary>Plans what one car does next: its start, a pit stop, or a qualifying run and the setup for it.</summary>
public sealed partial class DriverStrategyScreen : UIScreen
{
    public enum ScreenState
    {
        CarSetup,
        PitOptions,
        DrivingStyle,
    }

    private const float PIT_TIME_SECONDS = 0.5f;

    private readonly SessionPause mPause = new();

    /// <summary>The options that Continue still has to lead the player to, from the top.</summary>
    private readonly List<UIPitOption> mUnseenStages = [];
    private RacingVehicle mVehicle = null!;
    private (float shortest, float longest) mPitTime;

    /// <summary>Where the rules eliminate a car that rejoins too far back: where the stop being planned would put the car back.</summary>
    private (int place, int lastSafe)? mRejoin;
    private bool mIsRelieving;

    public DriverStrategyScreen()
    {
        mDriverDetailsWidget = new UIDriverCurrentSessionDetails(mSwapDriverWidget);
        screenName = StrategyTexts.Title;
        navBarSettings = NavigationBarSettings.Plain with { showSessionData = true };
    }

    public StintPlan plan { get; private set; } = null!;
    public ScreenState screenState { get; private set; }

    private bool isPitReady => mUnseenStages.Count == 0;
    private bool hasNothingToOrder => plan.action == DriverActions.Pit && isPitReady && !plan.setup.IsChanging();

    /// <summary>Names the car for the next opening.</summary>
    public static void SetVehicle(RacingVehicle inVehicle) => ui.GetScreen<DriverStrategyScreen>().mVehicle = inVehicle;

    /// <summary>
    /// Opens the screen for a car in a live session; with relief, or with its driver exhausted, its stop starts with the most rested
    /// driver to take over.
    /// </summary>
    public static void Open(RacingVehicle inVehicle, bool inWithRelief = false)
    {
        SetVehicle(inVehicle);
        ui.GetScreen<DriverStrategyScreen>().mIsRelieving = inWithRelief;
        ui.ClearBackStack();
        ui.ChangeScreen<DriverStrategyScreen>();
    }

    public override void OnStart()
    {
        foreach (UIPitOption option in allWidgets)
            option.OnChanged += () => OnPitOptionChanged(option);
        mOptionsPage.Add(new TutorialStageSetter(TutorialStage.Stage2));
        mSwapDriverWidget.OnChanged += mTyreSelectionWidget.Refresh;
        mTyreSelectionWidget.OnChanged += mFuelWidget.Refresh;
        mVehicleDataWidget.OnOrder += () => SetState(ScreenState.PitOptions);
        mDriverDetailsWidget.OnModesClicked += () =>
            SetState(screenState == ScreenState.DrivingStyle ? ScreenState.PitOptions : ScreenState.DrivingStyle);
    }

    public override void OnEnter()
    {
        plan = new StintPlan(mVehicle);
        if (mIsRelieving || plan.isDriverExhausted)
            plan.BeginWithRelief();
        else
            plan.Begin();
        mIsRelieving = false;
        base.OnEnter();
        dontAddToBackStack = true;
        ui.SetBackStackAction(Leave);
        if (plan.mode != GameStateMode.PreRace)
        {
            mPause.Hold();
            CameraManager.instance.SetTarget(mVehicle, inTransition: false);
        }

        mDriverDetailsWidget.Setup(plan);
        mWeatherWidget.Setup(Game.instance.sessionManager.currentSessionWeather);
        mSetupSettingsWidget.Setup(plan);
        mVehicleDataWidget.Setup(plan);
        foreach (UIPitOption option in allWidgets)
            option.Setup(plan);

        mUnseenStages.Clear();
        if (plan.mode != GameStateMode.Qualifying && !plan.isOrdered)
            mUnseenStages.AddRange(allWidgets.Where(option => option.activeSelf && option.isStage).Skip(1));
        mPitTimeContainer.SetActive(plan.mode == GameStateMode.Race);
        ShowPitTime(plan.setup.GetStopTimeRange());
        ForetellRejoin(mPitTime.shortest);
        SetState(plan.mode == GameStateMode.Qualifying && !plan.isOrdered ? ScreenState.CarSetup : ScreenState.PitOptions);
        Presenters.sound?.Play(SoundID.AmbiencePitlane);
    }

    public override void OnExit()
    {
        base.OnExit();
        plan.Abandon();
        plan.setup.setupCards?.MarkSeen();
        ui.ClearBackStackAction();
        Presenters.sound?.Stop(SoundID.AmbiencePitlane);
        mPause.Release();
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (screenState == ScreenState.CarSetup)
            SetState(ScreenState.PitOptions);
        else if (screenState == ScreenState.DrivingStyle)
            Leave();
        else if (!isPitReady)
            GoToNextPitState();
        else
        {
            plan.Confirm();
            Leave();
        }
        return NavigationButtonEvent.HandledByScreen;
    }

    public override NavigationButtonEvent OnBackButton()
    {
        if (backLeadsToSetup)
            SetState(ScreenState.CarSetup);
        else
            Leave();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override void Update()
    {
        if (screenState == ScreenState.PitOptions && mStagedScroll.rect.height > 0f && mStagedScroll.range - mStagedScroll.position < 1f)
            mUnseenStages.Clear();

        bool isBlocked = screenState == ScreenState.PitOptions && hasNothingToOrder;
        if (isBlocked)
            topBar.ShowProgressError(Localisation.Localise(StrategyTexts.NothingToChange));
        else if (mRejoin is var (place, lastSafe) && place > lastSafe && plan.action == DriverActions.Pit)
            topBar.ShowProgressError(Localisation.Localise(StrategyTexts.StopEliminates));
        else
            topBar.HideProgressError();
        topBar.SetSessionDataObjectsActive(!isBlocked);
        // The setup's own Choose tyres moves on at any time; Continue waits until no card is left to play.
        if (screenState == ScreenState.CarSetup)
            WaitForContinue(mSetupSettingsWidget.showsVerdict, StrategyTexts.FinishSetup);
        else
            WaitForContinue(!isBlocked, StrategyTexts.NothingToChange);
        SetContinueButtonLabelLocalise(GetContinueLabel());
    }

    private bool backLeadsToSetup => screenState == ScreenState.PitOptions && plan is { mode: GameStateMode.Qualifying, isOrdered: false };

    private void SetState(ScreenState inState)
    {
        screenState = inState;
        mSetupSettingsWidget.SetActive(inState == ScreenState.CarSetup);
        mOptionsPage.SetActive(inState == ScreenState.PitOptions);
        mVehicleDataWidget.SetActive(inState == ScreenState.DrivingStyle);
        mDriverDetailsWidget.RefreshVisibility(inShowsCrew: mOptionsPage.activeSelf && mSwapDriverWidget.activeSelf);
        // A card is played for good, so the setup's page has nothing to cancel: it is left by Back.
        bool isBack = plan.isOrdered || backLeadsToSetup || inState == ScreenState.CarSetup;
        SetBackButtonLabelLocalise(isBack ? BarTexts.Back : HudTexts.Cancel);
        Stage.instance.UpdateLayout();
    }

    private string GetContinueLabel() =>
        screenState != ScreenState.PitOptions || !isPitReady ? BarTexts.Continue
        : plan.mode == GameStateMode.PreRace ? StrategyTexts.Confirm
        : plan.action == DriverActions.None ? BarTexts.Continue
        : Localisation.GetEnumLocalisationID(plan.action);

    private void GoToNextPitState()
    {
        mStagedScroll.SetTarget(mUnseenStages[0]);
        mUnseenStages.RemoveAt(0);
    }

    private void OnPitOptionChanged(UIPitOption inOption)
    {
        mUnseenStages.Remove(inOption);
        var (from, to) = (mPitTime, plan.setup.GetStopTimeRange());
        if (plan.mode != GameStateMode.Race)
            return;

        ForetellRejoin(to.shortest);
        mPitStopTime.Animate(
            "Count",
            PIT_TIME_SECONDS,
            t => ShowPitTime((Maths.Lerp(from.shortest, to.shortest, t), Maths.Lerp(from.longest, to.longest, t)))
        );
        if (!Maths.Approximately(from.shortest, to.shortest))
            mPitStopTime.Pulse();
    }

    // The crew's own pace varies from stop to stop: the figure is the quickest they can do the jobs ordered, beside the slowest.
    private void ShowPitTime((float shortest, float longest) inSeconds)
    {
        mPitTime = inSeconds;
        mPitStopTime.text = StrategyFormat.Seconds(inSeconds.shortest);
        mLongestStop.text = Words.Say(StrategyTexts.StopAtMost, StrategyFormat.Seconds(inSeconds.longest));
    }

    // The race stands still while the screen is open, so only the time that the stop takes moves the car's place.
    private void ForetellRejoin(float inStationarySeconds)
    {
        mRejoin = plan.mode == GameStateMode.Race ? mVehicle.PredictRejoin(inStationarySeconds) : null;
        mDriverDetailsWidget.ShowRejoin(mRejoin);
    }

    private void Leave()
    {
        ui.ChangeScreen(plan.mode == GameStateMode.PreRace ? ScreenNames.PreRaceSession : ScreenNames.SessionHUD);
        ui.ClearBackStack();
    }
}
