/*
 * Shows the state of the car being planned for, in the left column of the strategy screen. Setup
 * has to come first, because it stores the vehicle that Update and RefreshVisibility read. After
 * that the screen calls ShowRejoin when the planned stop changes and RefreshVisibility when it
 * changes page. Update keeps the driving style, the engine mode and the setup's gain current,
 * while the other figures stay as they were last set. A press on the driving orders is passed to
 * the screen through OnModesClicked.
 */
namespace Pitwall.View.RaceWeekend.Strategy;

/// <summary>The car being planned for, as it is now.</summary>
public sealed class UIDriverCurrentSessionDetails : Column
{
    private readonly DriverBanner mBanner = new();
    private readonly UISessionTyreInfoWidget mTyreInfo = new();
    private readonly UISessionFuelInfoWidget mFuelInfo = new();
    private readonly UISessionCarConditionInfoWidget mConditionInfo = new();
    private readonly UIDriverStaminaWidget mStamina = new(inShowsSmoothness: true);
    private readonly Detail mStatus = new(StrategyTexts.Status);
    private readonly Detail mFirstTime = new();
    private readonly Detail mSecondTime = new();
    private readonly Detail mSetupBonus = new(StrategyTexts.Setup);
    /// <summary>
    /// The quality is paired with the setup so that the value differs when the quality changes,
    /// even though the setup object is the same one.
    /// </summary>
    private readonly LiveText<(SessionSetup setup, float quality)> mSetupGain;
    private readonly Detail mBodyWork = new(StrategyTexts.Bodywork);
    private readonly Detail mDifficulty = new(StrategyTexts.Difficulty);
    private readonly Label mRejoin = new Label(Theme.Caption).Wrap().Named("Rejoin");
    private readonly UIMechanicBonusIcon mBonus = new();
    private readonly UIStintDataWidget mStints = new();
    private readonly UIDrivingStyleIcon mDrivingStyle = new UIDrivingStyleIcon().Size(Icon.Normal);
    private readonly UIEngineModeIcon mEngineMode = new UIEngineModeIcon().Size(Icon.Normal);
    private readonly Pressable mModes;
    private readonly Widget mCrew;
    /// <summary>
    /// Null until Setup runs, so neither Update nor RefreshVisibility may run before it.
    /// </summary>
    private RacingVehicle mVehicle = null!;

    /// <param name="inCrew">The choice of driver, which can stand in for the portrait.</param>
    public UIDriverCurrentSessionDetails(Widget inCrew)
    {
        // The wrapper lets this column hide the choice of driver without touching its own
        // activeSelf. The screen reads that flag to decide whether to show the crew, so hiding the
        // choice itself would keep it from coming back.
        mCrew = new Widget { inCrew };
        // The lambda reads the event at each press, so handlers added after construction are
        // reached, and a press with no handler does nothing.
        mModes = new Pressable(() => OnModesClicked?.Invoke())
        {
            new Row(Theme.SmallGap) { mDrivingStyle, mEngineMode, new Label(Theme.Command, StrategyTexts.DrivingOrders).Right().Grow() },
        };
        mModes.Named("DrivingOrders").Height(Theme.SmallControlHeight).Pad(Theme.Gap, 0f).Fill(Theme.Raised, Theme.Radius);
        mBodyWork.value.color = Theme.Bad;
        mDifficulty.value.color = Theme.Bad;
        mSetupGain = new(mSetupBonus.value, each => each.setup.GetSetupBonusTimeString());

        var readouts = new Row { mTyreInfo.Grow(), mFuelInfo.Grow(), mConditionInfo.Grow() };
        var facts = new Column(6f) { mStatus, mFirstTime, mSecondTime, mSetupBonus, mDifficulty, mBodyWork, mRejoin };
        this.Fill(Theme.Panel, Theme.Radius);
        // The banner and the crew both grow into the spare height, but RefreshVisibility shows
        // only one of them at a time.
        Add([
            mBanner.Grow().Min(inHeight: 190f),
            mCrew.Grow(),
            new Column(12f) { readouts, mStamina, facts, mBonus, mStints, mModes }.Pad(20f, Theme.Gap),
        ]);
    }

    public event Action? OnModesClicked;

    public void Setup(StintPlan inPlan)
    {
        RacingVehicle vehicle = mVehicle = inPlan.vehicle;
        SessionManager session = Game.instance.sessionManager;
        // Narrower than session.isRace: a plan in PreRace mode has no driving orders to open,
        // though the fuel and condition readouts follow the session.
        bool isRacing = inPlan.mode == StintPlan.GameStateMode.Race;
        mBanner.Setup(vehicle, session.GetShownPosition(vehicle));

        mFuelInfo.SetActive(session.isRace);
        mConditionInfo.SetActive(session.isRace);
        mTyreInfo.Setup(vehicle);
        mFuelInfo.Setup(vehicle);
        mConditionInfo.Setup(vehicle);
        mModes.SetActive(isRacing);

        // Read once for each Setup, so the status does not follow the car while the screen stays
        // open.
        mStatus.value.key = GetStatus(vehicle);
        ShowTimes(vehicle, session.isRace);
        mFirstTime.SetActive(session.isSessionActive);
        mSecondTime.SetActive(session.isSessionActive);

        BodyWorkPerformance bodywork = vehicle.performance.bodyWorkPerformance;
        mBodyWork.SetActive(bodywork.HasDamage());
        mBodyWork.value.text = Signs.PLUS + StrategyFormat.Seconds(bodywork.GetLapTimeCostForUI());

        // A hard setting slows the player's cars on every lap; the row says by how much, as the car then laps.
        float difficulty = vehicle.performance.GetLapTimeCost(vehicle.performance.drivingStyle.GetDifficultyTimeCost());
        mDifficulty.SetActive(difficulty > 0f);
        // The text takes its figure from this shared static, so it must be set right before
        // Localise. StrategyFormat.Seconds writes to the same static for the bodywork above, and
        // moving that call between these two lines would show the wrong cost.
        StringVariableParser.floatValue1 = difficulty;
        mDifficulty.value.text = Signs.PLUS + Localisation.Localise(SessionTexts.SetupBonusTime);

        // Only the first bonus is shown. A session other than a race, missing bonuses and an empty
        // list all give null, which hides the icon.
        var bonus = session.isRace ? vehicle.sessionBonuses?.bonuses.FirstOrDefault() : null;
        mBonus.SetActive(bonus is not null);
        if (bonus is not null)
            mBonus.Setup(inIsUnlocked: true, bonus);
        mStints.SetActive(!session.isRace);
        mStints.Setup(vehicle);
    }

    /// <summary>In an elimination race, where a stop of that many seconds in the box would put the car back, and whether it stays in.</summary>
    public void ShowRejoin((int place, int lastSafe)? inRejoin)
    {
        // Null hides the row; the early return then leaves the old text in place, unseen.
        mRejoin.SetActive(inRejoin is not null);
        if (inRejoin is not var (place, lastSafe))
            return;

        // The last safe place itself stays in: with lastSafe at 16, a car put back 16th is safe
        // and one put back 17th is out.
        bool isOut = place > lastSafe;
        mRejoin.text = Words.SayPlace(isOut ? StrategyTexts.RejoinOut : StrategyTexts.RejoinSafe, place, UtilityTexts.Car, lastSafe);
        // Both colours are set because the label is reused, and a plan that becomes safe again
        // must lose the red.
        mRejoin.color = isOut ? Theme.Bad : Theme.Caption.color;
    }

    public void RefreshVisibility(bool inShowsCrew)
    {
        mCrew.SetActive(inShowsCrew);
        mBanner.SetActive(!inShowsCrew);
        // Stamina shows beside the banner only, and only in an endurance race.
        mStamina.SetActive(
            !inShowsCrew && Game.instance.sessionManager is { isRace: true, championship.series: Championship.Series.Endurance }
        );
        // Runs on every change of page that leaves the widget visible, which is also when its
        // figures are brought up to date.
        if (mStamina.activeSelf)
            mStamina.Setup(mVehicle.driver, inIsRecovering: false);
    }

    protected override void Update()
    {
        mDrivingStyle.SetupIcon(mVehicle);
        mEngineMode.SetupIcon(mVehicle);
        mSetupGain.Show((mVehicle.setup, mVehicle.setup.currentSetup.setupQualityNormalized));
    }

    /// <summary>
    /// The arms are tried from the top, so their order sets which status wins. A car in its garage
    /// with the crew changing its setup reads CrewAtWork, not InGarage. One already in the pit lane
    /// reads InPitLane even if its strategy still says it is going to pit. Out laps and in laps are
    /// told apart only outside a race.
    /// </summary>
    private static string GetStatus(RacingVehicle inVehicle) =>
        inVehicle.pathState.pathStateGroup switch
        {
            _ when inVehicle.setup.state == SessionSetup.State.ChangingSetup => StrategyTexts.CrewAtWork,
            PathStateManager.PathStateGroup.InGarage => HudTexts.InGarage,
            _ when !Game.instance.sessionManager.isSessionActive => StrategyTexts.OnGrid,
            _ when !Game.instance.sessionManager.isRace && inVehicle.timer.currentLap.isOutLap => HudTexts.OutLap,
            _ when !Game.instance.sessionManager.isRace && inVehicle.timer.isOnInLap => HudTexts.InLap,
            _ when inVehicle.pathState.IsInPitlaneArea() => StrategyTexts.InPitLane,
            _ => inVehicle.strategy.IsGoingToPit() ? StrategyTexts.ComingIn : StrategyTexts.OnTrack,
        };

    /// <summary>
    /// The same two rows serve both kinds of session: the gaps to the cars ahead and behind in a
    /// race, otherwise the best lap and the gap to the leader. Captions and values are therefore
    /// switched together.
    /// </summary>
    private void ShowTimes(RacingVehicle inVehicle, bool inIsRace)
    {
        SessionTimer timer = inVehicle.timer;
        mFirstTime.caption.key = inIsRace ? StrategyTexts.CarAhead : StrategyTexts.BestLap;
        mSecondTime.caption.key = inIsRace ? StrategyTexts.CarBehind : StrategyTexts.GapToPole;
        SessionManager session = Game.instance.sessionManager;
        mFirstTime.value.text = inIsRace
            ? HudFormat.Gap(session.GetShownGapToAhead(inVehicle), session.GetShownLapsToAhead(inVehicle))
            : HudFormat.LapTime(timer.GetFastestLapTime());
        mSecondTime.value.text = inIsRace
            ? HudFormat.GapBehind(session.GetShownGapToBehind(inVehicle), session.GetShownLapsToBehind(inVehicle))
            : HudFormat.Gap(timer.gapToLeader);
    }
}
