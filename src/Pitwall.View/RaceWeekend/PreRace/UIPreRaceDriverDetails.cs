namespace Pitwall.View.RaceWeekend.PreRace;

/// <summary>One car as it will start, with the ways to change it.</summary>
public sealed class UIPreRaceDriverDetails : Panel
{
    /// <summary>Laps of fuel short of the flag that a finish at the last gasp makes up.</summary>
    private const float SHORT_LAPS = 0.01f;

    private readonly DriverBanner mBanner = new();
    private readonly UICar mCar = new();
    private readonly Detail mFastestLap = new(StrategyTexts.BestLap);
    private readonly Detail mGapToLeader = new(StrategyTexts.GapToPole);
    private readonly Ring mSetup = new(Glyph.TuneVertical);
    private readonly UITyreWearIcon mTyres = new();
    private readonly UIGauge mFuel = new();
    private readonly Readout mSetupReadout;
    private readonly Readout mTyresReadout;
    private readonly Readout mFuelReadout;
    private readonly Button mDrivingStyle;
    private readonly Button mEngineMode;
    private readonly Button mChangeSetup;
    private (DrivingStyle.Mode, Fuel.EngineMode)? mShownModes;

    public UIPreRaceDriverDetails(UISessionDriverStrategyPanel inStrategyPanel)
    {
        (mSetupReadout, mTyresReadout, mFuelReadout) = (new(mSetup), new(mTyres), new(mFuel));
        mDrivingStyle = new Button(
            null,
            () => inStrategyPanel.Open(vehicle, UISessionDriverStrategyPanel.Mode.DrivingStyle),
            inIcon: Glyph.Steering
        );
        mEngineMode = new Button(
            null,
            () => inStrategyPanel.Open(vehicle, UISessionDriverStrategyPanel.Mode.EngineMode),
            inIcon: Glyph.Engine
        );
        mChangeSetup = new Button(PreRaceTexts.TyresAndFuel, OnChangeSetupButton, inIcon: Glyph.CarWrench).Named("ChangeSetup");
        mDrivingStyle.Named("DrivingStyle").Tip(HudTexts.DrivingStyle);
        mEngineMode.Named("EngineMode").Tip(HudTexts.EngineMode);

        this.Pad(Theme.Gap);
        Add(new Row(Theme.Gap) { mBanner.Grow(), new Column(6f) { mCar.Grow(), mFastestLap, mGapToLeader }.Grow() }.Grow());
        Add(new Row(Theme.SmallGap) { mSetupReadout.Grow(), mTyresReadout.Grow(), mFuelReadout.Grow() });
        Add(new Row(Theme.SmallGap) { mDrivingStyle.Grow(), mEngineMode.Grow(), mChangeSetup.Grow() });
    }

    public RacingVehicle vehicle { get; private set; } = null!;
    public Button changeSetupButton => mChangeSetup;

    private (DrivingStyle.Mode, Fuel.EngineMode) modes => (vehicle.performance.drivingStyleMode, vehicle.performance.fuel.engineMode);

    public void SetupDetails(RacingVehicle inVehicle)
    {
        vehicle = inVehicle;
        SessionManager session = Game.instance.sessionManager;
        RaceEventResults.ResultData? result = session.eventDetails.results.qualifyingSessions[0].GetResultForDriver(inVehicle.driver);
        int gridPosition = result?.position ?? inVehicle.standingsPosition;
        mBanner.Setup(inVehicle, gridPosition);
        mCar.SetupForTeam(inVehicle.team);

        bool hasQualified = session.hasQualifying;
        mFastestLap.caption.key = hasQualified ? StrategyTexts.BestLap : PreRaceTexts.Grid;
        // A crew's car is placed by whichever of them set its lap, who need not be the driver on the banner, who starts the race.
        if (hasQualified && result is { bestLapTime: > 0f, driver: var setter } && setter != inVehicle.driver)
        {
            StringVariableParser.subjectPerson = setter;
            mFastestLap.caption.text = Localisation.Localise(PreRaceTexts.BestLapOf);
        }
        mFastestLap.value.text = hasQualified
            ? HudFormat.LapTime(result?.bestLapTime ?? 0f)
            : Localisation.Localise(session.rules.isReverseGrid ? PreRaceTexts.Reversed : PreRaceTexts.Drawn, PreRaceTexts.Grid);
        mFastestLap.value.color = hasQualified && gridPosition == 1 ? Theme.Special : Theme.Ink;
        mGapToLeader.SetActive(hasQualified);
        mGapToLeader.value.text = HudFormat.Gap(result is { bestLapTime: > 0f } ? result.gapToLeader : 0f);

        SessionSetup setup = inVehicle.setup;
        int bracket = SetupCards.GetBracketIndexForSetupQuality(setup.currentSetup.setupQualityNormalized);
        (mSetup.value, mSetup.color) = (setup.currentSetup.setupQualityNormalized, UIColors.instance.setupQualityColors[bracket]);
        mSetupReadout.Show(Words.Say(PreRaceTexts.Setup, SetupQualityBar.GetSetupBracketString(bracket)), setup.GetSetupBonusTimeString());

        mTyres.SetTyre(setup.tyreSet);
        int tyreLaps = inVehicle.performance.tyrePerformance.GetWholeLapsLeft(setup.tyreSet);
        mTyresReadout.Show(setup.tyreSet.GetName(), Words.Say(PreRaceTexts.TyreLife, tyreLaps));

        ShowFuel();
    }

    /// <summary>Again whenever the engine mode changes, which decides whether the tank reaches the flag.</summary>
    private void ShowFuel()
    {
        Fuel fuel = vehicle.performance.fuel;
        mFuel.SetPinNormalizedRotation(fuel.GetNormalisedFuelLevel());
        int lapsToFlag = new FuelPlan(vehicle).lapsToFlag;
        bool isShort = IsShortOnStartingMode(vehicle, lapsToFlag);
        mFuelReadout.Show(
            Words.Say(PreRaceTexts.LapsOfFuel, fuel.GetFuelLapsRemaining()),
            Words.Say(SayLapsToFlag(isShort), lapsToFlag),
            isShort ? Theme.Bad : Theme.Quiet
        );
    }

    /// <summary>The laps to the flag, which a race on time only estimates from the leader's pace, with "about" before one.</summary>
    private static string SayLapsToFlag(bool inIsShort) =>
        (inIsShort, Game.instance.sessionManager.rules.isTimedRace) switch
        {
            (true, true) => PreRaceTexts.AboutShortOnEngineMode,
            (true, false) => PreRaceTexts.ShortOnEngineMode,
            (false, true) => PitOptionTexts.AboutLapsToFlag,
            (false, false) => PitOptionTexts.LapsToFlag,
        };

    /// <summary>
    /// Laps of fuel are counted at an even burn, and a tank filled for the race holds the laps to the flag; on a mode that burns more,
    /// as the one it starts in may, a car with no refuelling runs dry short of the flag unless the engine is turned down.
    /// </summary>
    public static bool IsShortOnStartingMode(RacingVehicle inVehicle, int inLapsToFlag)
    {
        Fuel fuel = inVehicle.performance.fuel;
        return !Game.instance.sessionManager.rules.isRefuelingOn
            && fuel.GetFuelLapsRemainingDecimal() / fuel.GetFuelBurnRate() < inLapsToFlag - SHORT_LAPS;
    }

    protected override void Update()
    {
        if (mShownModes == modes)
            return;
        UpdateIcon();
        ShowFuel();
    }

    private void UpdateIcon()
    {
        var (style, mode) = (mShownModes = modes).Value;
        (mDrivingStyle.label.key, mEngineMode.label.key) = (UIDrivingStyleIcon.GetNameKey(style), UIEngineModeIcon.GetNameKey(mode));
        (mDrivingStyle.icon.sprite, mDrivingStyle.icon.tint) = (WeekendArt.Icon(style), UIColors.GetDrivingStyleColor(style));
        (mEngineMode.icon.sprite, mEngineMode.icon.tint) = (WeekendArt.Icon(mode), UIColors.GetEngineModeColor(mode));
    }

    private void OnChangeSetupButton()
    {
        DriverStrategyScreen.SetVehicle(vehicle);
        UIManager.instance.ChangeScreen<DriverStrategyScreen>();
    }

    private sealed class Readout : Row
    {
        private const int REMARK_LINES = 2;

        private readonly Label mValue = new(Theme.Strong);
        private readonly Label mRemark = new Label(Theme.Caption).Wrap();

        public Readout(Widget inDial)
            : base(12f)
        {
            // Room for a remark that wraps, on every card alike, so that the two cars' readouts and buttons stay level.
            mRemark.height = mRemark.lineHeight * REMARK_LINES;
            this.Pad(Theme.SmallGap, Theme.TinyGap)
                .Add([
                    inDial,
                    new Column { mValue, mRemark }
                        .Grow()
                        .AlignY(Align.Centre),
                ]);
        }

        public void Show(string inValue, string inRemark, Color? inRemarkColour = null) =>
            (mValue.text, mRemark.text, mRemark.color) = (inValue, inRemark, inRemarkColour ?? Theme.Caption.color);
    }
}
