namespace Pitwall.View.RaceWeekend.Forecast;

/// <summary>Reveals the weekend's temperature, beside the outlook for each session and the tyres that have been brought.</summary>
public sealed class WheelOfWeatherScreen : UIScreen
{
    private readonly UIWheelOfWeatherController mSpinner = new();
    private readonly SessionOutlook mQualifying = new(SessionDetails.SessionType.Qualifying);
    private readonly SessionOutlook mRace = new(SessionDetails.SessionType.Race);
    private readonly UIGridList<UIWheelOfWeatherTyreIcon> mTyres = new UIGridList<UIWheelOfWeatherTyreIcon>(() => new()).Stretch();
    private readonly Button mSkip = new(ForecastTexts.SkipQualifying, () => ui.ChangeScreen(ScreenNames.SimulatingEvents));

    public WheelOfWeatherScreen()
    {
        screenName = ForecastTexts.WheelTitle;
        navBarSettings = NavigationBarSettings.Plain;
    }

    private static SessionManager session => Game.instance.sessionManager;

    public override void OnEnter()
    {
        base.OnEnter();
        dontAddToBackStack = true;
        ui.SetBackStackAction(ReturnToObjective);
        SetContinueButtonLabelLocalise(session.isRace ? ForecastTexts.GoToGrid : ForecastTexts.GoToQualifying);
        mSkip.SetActive(!session.isRace);
        mSpinner.Setup(session.eventDetails.circuit, session.currentSessionWeather.temperature);
        // Where the rules draw the grid, the qualifying run off-screen for the other teams is nothing that the player will meet.
        mQualifying.SetActive(session.hasQualifying);
        mQualifying.Setup(session.eventDetails.qualifyingSessions[0]);
        mRace.Setup(session.eventDetails.raceSessions[0]);

        SessionStrategy strategy = Game.instance.vehicleManager.GetPlayerVehicles()[0].strategy;
        List<SessionStrategy.TyreOption> options = [.. GetPreviewedOptions()];
        mTyres.columns = options.Count;
        mTyres.Show(options, (icon, option) => icon.Setup(strategy.GetNewTyre(option)));
    }

    /// <summary>
    /// The event's slicks and, when rain is forecast for a session that the team will run, the treaded tyres that the rain will call
    /// for: a weekend read as a deluge beside three slicks alone would tell the player nothing of the tyres that they will race on.
    /// </summary>
    private static IEnumerable<SessionStrategy.TyreOption> GetPreviewedOptions()
    {
        bool isRainForecast =
            session.hasQualifying && session.eventDetails.qualifyingSessions[0].sessionWeather.isWet
            || session.eventDetails.raceSessions[0].sessionWeather.isWet;
        return StintPlan.GetTyreOptions(session.rules).Where(option => isRainForecast || option < SessionStrategy.TyreOption.Intermediates);
    }

    public override void OnExit()
    {
        base.OnExit();
        ui.ClearBackStackAction();
        session.eventDetails.weekendWeatherSeen = true;
    }

    public override NavigationButtonEvent OnContinueButton()
    {
        if (!session.isRace)
            return ContinueIn<QualifyingPreSessionState>(qualifying => qualifying.StartQualifying());
        ui.ChangeScreen<RaceGridScreen>();
        return NavigationButtonEvent.HandledByScreen;
    }

    protected override void Update()
    {
        RequireForContinue(mSpinner.isFinished, ForecastTexts.ReadingFirst);
        mSkip.Require(mSpinner.isFinished, ForecastTexts.ReadingFirst);
    }

    /// <summary>The outlooks' and tyres' share of the width beside the wheel, which has room to spare: five tyres of a wet weekend,
    /// the treaded ones' longer names among them, need it.</summary>
    private const float TYRES_SHARE = 1.4f;

    protected override Widget Build() =>
        new Row(Theme.Gap)
        {
            new Panel(ForecastTexts.TrackTemperature) { mSpinner.Grow() }.Grow(),
            new Column(Theme.Gap)
            {
                new Row(Theme.Gap) { mQualifying.Grow(), mRace.Grow() }.Grow(2f),
                new Panel(StrategyTexts.Tyres) { mTyres.Grow() }.Grow(3f),
                mSkip,
            }.Grow(TYRES_SHARE),
        };

    private static void ReturnToObjective() => ui.ChangeScreen<SponsorObjectiveScreen>();

    private sealed class SessionOutlook : Panel
    {
        private readonly UIWeatherIcon mSky = new(160f);
        private readonly Label mConditions = new Label(Theme.Title with { size = 22f }).Centred();
        private readonly Label mLater = new Label(Theme.Body with { color = Theme.Info }).Centred();

        public SessionOutlook(SessionDetails.SessionType inSession)
            : base(Localisation.GetEnumLocalisationID(inSession)) =>
            Add([new Widget { mSky.At(Anchor.Centre) }.Grow(), mConditions, mLater]);

        /// <remarks>The symbol is the session's average, which the words name, with the dry start or end of a wet session beneath.</remarks>
        public void Setup(SessionDetails inSession)
        {
            inSession.sessionWeather.GetAverageWeatherFrontEnd(out var cloud, out var rain);
            mSky.SetIcon(rain, cloud);
            (string sky, string? aside) = UIWeatherIcon.DescribeOutlook(inSession.sessionWeather);
            mConditions.key = sky;
            // Held empty rather than hidden, so that the two sessions' skies and words stand level.
            mLater.text = aside ?? "";
        }
    }

    private sealed class UIWheelOfWeatherTyreIcon : Card
    {
        /// <summary>Room for a slick's pace bar, which a treaded set's water range shares, so that every name stands at one height.</summary>
        private const float RATING_HEIGHT = 46f;

        private readonly Picture mTyre = new();
        private readonly Label mName = new Label(Theme.Title with { size = 22f }).Centred();
        private readonly StatBar mGrip = new(PitOptionTexts.Speed);
        private readonly IconLabel mWater = new IconLabel(null, Theme.Tag, inTint: Theme.Info).At(Anchor.Centre);

        // Narrow sides, so that a treaded set's longer name has the card's width on a wet weekend's five.
        public UIWheelOfWeatherTyreIcon() =>
            this.Pad(Theme.SmallGap, 12f)
                .Add([mTyre.Grow().Margin(Theme.SmallGap), mName, new Widget { mGrip.AlignY(Align.Centre), mWater }.Height(RATING_HEIGHT)]);

        /// <remarks>A slick is rated by its pace on a dry track; a treaded set, as on the strategy page, by the water it is made for.</remarks>
        public void Setup(TyreSet inSet)
        {
            mTyre.sprite = PartArt.Tyre(inSet.GetCompound());
            mName.text = inSet.GetName();
            bool isSlick = inSet.GetTread() == TyreSet.Tread.Slick;
            mGrip.SetActive(isSlick);
            mWater.SetActive(!isSlick);
            if (isSlick)
                mGrip.Set("", inSet.GetGrip(TyreSet.Tread.Slick));
            else
                (mWater.icon.sprite, mWater.label.text) = (Glyph.Water, StrategyFormat.WaterRange(inSet.GetTread()));
        }
    }
}
