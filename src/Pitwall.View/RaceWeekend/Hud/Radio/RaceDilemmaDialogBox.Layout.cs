namespace Pitwall.View.RaceWeekend.Hud.Radio;

public sealed partial class RaceDilemmaDialogBox
{
    private const float DIAL_SIZE = 76f;

    /// <summary>The water that a call about the tread is made for.</summary>
    private const int FORECAST_LAPS = WrongTyreTreadMessage.lapsUntilOnNewTyres;

    /// <summary>Smaller, to leave room under it for the water to come.</summary>
    private const float FORECAST_DIAL_SIZE = 56f;

    private readonly UICharacterPortrait mPortrait = new();
    private readonly Label mPositionLabel = new(Theme.Display with { capitals = false });
    private readonly Label mName = new(Theme.Heading);
    private readonly Flag mFlag = new();
    private readonly PersonStars mStars = new(20f);
    private readonly Label mLapLabel = new Label(Theme.Muted).Named("Lap");
    private readonly Label mMessageLabel = new Label(Theme.Lead with { face = Typeface.Italic, size = 22f }).Wrap();
    private readonly FactRow mFacts = new();
    private readonly DialogFrame mFrame = new(TeamRadioTexts.Radio, DialogFrame.Medium, Glyph.Headset);

    protected override Widget Build()
    {
        mFrame.Add(
            new Row(Theme.Margin)
            {
                new Widget
                {
                    mPortrait,
                    new Row { mFlag, new Spacer(), mStars }
                        .Height(36f)
                        .Pad(12f, 0f)
                        .Fill(Theme.Lifted)
                        .AlignY(Align.End),
                }
                    .Size(270f, 320f)
                    .Fill(Theme.Raised, Theme.Radius)
                    .Clip(),
                new Column(12f)
                {
                    new Row(12f) { mPositionLabel, mName.Grow(), mLapLabel },
                    new Row(12f) { new Icon(Glyph.Waveform, Icon.Large, Theme.Info), mMessageLabel.Grow().AlignY(Align.Centre) }
                        .Pad(Theme.Gap, 10f)
                        .Fill(Theme.Ground, Theme.Radius)
                        .Grow(),
                    mFacts.Height(176f),
                }.Grow(),
            }
        );
        mFrame.Add(Buttons());
        return mFrame;
    }

    private static Widget[] GetFacts(RadioMessageUIData.DilemmaType inType, RacingVehicle inVehicle)
    {
        return inType switch
        {
            RadioMessageUIData.DilemmaType.TyreWearHigh => [Tyres(), Remaining(inVehicle)],
            RadioMessageUIData.DilemmaType.WrongTyreConditions => [Tyres(), Water(inWithForecast: true), Remaining(inVehicle)],
            RadioMessageUIData.DilemmaType.FuelLow or RadioMessageUIData.DilemmaType.EngineMode => [Fuel(), Remaining(inVehicle)],
            RadioMessageUIData.DilemmaType.CarCondition =>
            [
                Dial(HudTexts.ConditionTip, new UISessionCarConditionInfoWidget(DIAL_SIZE)),
                Remaining(inVehicle),
            ],
            RadioMessageUIData.DilemmaType.SafetyCar => [SafetyCar(), Tyres(), Remaining(inVehicle)],
            RadioMessageUIData.DilemmaType.Stamina => [Stamina(), Remaining(inVehicle)],
            RadioMessageUIData.DilemmaType.SendOut => [Water(), Remaining(inVehicle)],
            _ => [Dial(TeamRadioTexts.Damage, new UISessionBodyWorkWidget(DIAL_SIZE)), Bodywork(inVehicle.performance.bodyWorkPerformance)],
        };

        Widget Dial(string inKey, UISessionInfoWidget inDial) => Fact(inKey, inDial.With(dial => dial.Setup(inVehicle)));
        Widget Tyres() => Dial(HudTexts.TyresTip, new UISessionTyreInfoWidget(DIAL_SIZE));
        // A call about fuel in a race with refuelling counts what will be left at the pits: "down to my last lap" beside a tank of
        // nearly two laps, at the start of the lap, read as a mistake.
        Widget Fuel() =>
            session.rules.isRefuelingOn
                ? Fact(
                    HudTexts.FuelTip,
                    new Column(Theme.TinyGap)
                    {
                        new UISessionFuelInfoWidget(FORECAST_DIAL_SIZE).With(dial => dial.Setup(inVehicle)),
                        new Label(Theme.Caption) { text = FuelAtPits(inVehicle) }
                            .Centred()
                            .Named("FuelAtPits"),
                    }
                )
                : Dial(TeamRadioTexts.FuelToSpare, new UISessionFuelInfoWidget(DIAL_SIZE));
        Widget Stamina() =>
            Fact(
                HudTexts.StaminaTip,
                new UIDriverStaminaWidget().Width(230f).With(bar => bar.Setup(inVehicle.driver, inIsRecovering: false))
            );
    }

    /// <summary>The laps of fuel that the car will have at its box, as a call about fuel counts them.</summary>
    private static string FuelAtPits(RacingVehicle inVehicle)
    {
        float laps = MathF.Max(inVehicle.performance.fuel.GetFuelLapsRemainingAtPit(), 0f);
        int hundredths = (int)MathF.Round(laps * 100f, MidpointRounding.AwayFromZero);
        return Words.Say(TeamRadioTexts.FuelAtPits, HudFormat.FuelLaps(hundredths, "0.00"));
    }

    private static Card Fact(string? inCaptionKey, Widget inContent) =>
        new() { new Label(Theme.Section, inCaptionKey).Centred().Wrap(), new Widget { inContent.At(Anchor.Centre) }.Grow() };

    /// <remarks>A race on time runs as many laps as the leader's pace fits in: until the time is up, its count is an estimate.</remarks>
    private static Card Remaining(RacingVehicle inVehicle) =>
        session.isRace
            ? Fact(
                session.rules.isTimedRace && !session.IsSessionEnding() ? TeamRadioTexts.EstimatedLapsToFlag : TeamRadioTexts.LapsToFlag,
                new Label(Theme.Hero) { text = $"{inVehicle.GetLapsToFlag()}" }.Named("LapsToFlag")
            )
            : Fact(TeamRadioTexts.TimeLeft, new Label(Theme.Display) { text = SessionClock.GetRaceTypeString() });

    /// <param name="inWithForecast">
    /// For a call that looks ahead: the water that it is made for, which the tread of the moment may still suit.
    /// </param>
    private static Card Water(bool inWithForecast = false)
    {
        float water = session.currentSessionWeather.GetNormalizedTrackWater();
        string now = GameUtility.FormatForPercentage(water);
        string? coming =
            inWithForecast
            && SessionStrategy.TryForecastTrackWater(session, session.GetNormalizedSessionTime(), FORECAST_LAPS, out float later)
            && GameUtility.FormatForPercentage(later) is var shown
            && shown != now
                ? shown
                : null;
        var figures = new Column(Theme.TinyGap)
        {
            new Ring(Glyph.Water, coming == null ? DIAL_SIZE : FORECAST_DIAL_SIZE, Theme.Info) { value = water },
            new Label(Theme.Strong) { text = now }.Centred(),
        };
        if (coming != null)
        {
            StringVariableParser.stringValue1 = coming;
            figures.Add(
                new Label(Theme.Caption) { text = Words.Say(TeamRadioTexts.WaterInLaps, FORECAST_LAPS) }
                    .Centred()
                    .Named("WaterToCome")
            );
        }
        return Fact(TeamRadioTexts.TrackWater, figures);
    }

    private static Card SafetyCar() =>
        Fact(
            session.flag == SessionManager.Flag.VirtualSafetyCar ? TeamRadioTexts.VirtualSafetyCar : BannerTexts.SafetyCar,
            new IconDisc(Glyph.CarEmergency, 92f, Theme.Warning)
        );

    private static Card Bodywork(BodyWorkPerformance inDamage) =>
        Fact(
            inDamage.GetData()?.GetDescriptionID(),
            new Label(Theme.Heading)
                .Centred()
                .Wrap()
                .With(cost =>
                    cost.text = Words.Say(TeamRadioTexts.BodyworkCost, GameUtility.FormatNumber(inDamage.GetLapTimeCostForUI(), "0.0"))
                )
        );
}

/// <summary>
/// The facts beside a call, in equal shares; but where the row can hold each at the width that its caption and figure want, each
/// starts from that, so that a long caption (in German, the laps to the flag) keeps to one line beside a short one rather than break
/// in an equal share.
/// </summary>
internal sealed class FactRow() : Row(12f)
{
    protected override bool GrowsFromNaturalLength(Vector2 inRoom)
    {
        float wanted = gap * Math.Max(0, children.Count - 1);
        foreach (Node child in children)
            wanted += child is Widget { activeSelf: true } fact ? fact.Measure(sUnbounded with { Y = inRoom.Y }).X : 0f;
        return wanted <= inRoom.X;
    }
}
