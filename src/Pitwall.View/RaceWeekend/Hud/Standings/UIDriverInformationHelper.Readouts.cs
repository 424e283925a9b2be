/*
 * Turns each ComponentType into a Readout: a widget, an optional action that refreshes it from a
 * car and a position, and an optional test of whether it is shown. Create picks the recipe, and
 * the small factories after it supply the shared styles and wiring. Their delegates are handed the
 * car at each refresh, so a read-out is not tied to one car. The helpers at the end work out gaps,
 * points, lap status and penalties from the session and the car.
 */
namespace Pitwall.View.RaceWeekend.Hud.Standings;

public sealed partial class UIDriverInformationHelper
{
    private const float MARK_SIZE = 17f;

    private static readonly TextStyle sName = Theme.Strong with { size = 17f };
    /// <summary>
    /// Position borrows this fainter colour too, so a change here also alters the place numbers.
    /// </summary>
    private static readonly TextStyle sFigure = Theme.Caption with { size = 15f, color = Theme.Ink.WithAlpha(0.8f) };

    private static SessionManager session => Game.instance.sessionManager;

    // csharpier-ignore
    private static Readout Create(ComponentType inType) =>
        inType switch
        {
            ComponentType.Position => Position(),
            ComponentType.TeamColourSlash => Of(new Stripe().Size(4f, 18f), (stripe, car) => stripe.color = car.driver.GetTeamColor()),
            ComponentType.ThreeLetterName => Name(car => car.driver.threeLetterName, inIsCapitals: true),
            ComponentType.DriverName => Name(car => car.driver.hudName),
            ComponentType.TeamName => Name(car => car.team.shortName),
            ComponentType.TagName => Of(new Label(sName with { size = 15f }), (label, car) => label.text = car.driver.hudName),
            ComponentType.OutOfRace => Status(HudFormat.GetOutOfRaceKey, Theme.Bad),
            ComponentType.TyreIcon => Of(new UITyreIcon(23f), (icon, car) => icon.SetTyre(car.setup.fittedTyreSet)),
            ComponentType.TyreCondition => Of(Number<int>(HudFormat.Percent, 38f), (label, car) => ShowCondition(label, car.setup.fittedTyreSet)),
            ComponentType.Sectors => Of(new SectorDots(8f, 8f), (dots, car) => dots.Show(car.timer)) with { isShown = IsOnFlyingLap },
            ComponentType.LapTime => Figure(car => car.timer.GetPreviousActiveLapData()?.time ?? 0f, HudFormat.LapTime, 64f),
            ComponentType.GapToLeader => Figure(GetGapToLeader, gap => gap is var (seconds, laps) ? HudFormat.Gap(seconds, laps) : Localisation.Localise(HudTexts.Leader), 52f),
            ComponentType.CurrentDriverPoints => Points(car => car.GetCurrentAndPredictedPoints()),
            ComponentType.PredictedDriverPoints => Gain(GetPointsForPosition),
            ComponentType.CurrentTeamPoints => Points(car => car.GetCurrentAndPredictedTeamPoints()),
            ComponentType.PredictedTeamPoints => Gain(car => GetPointsForPosition(car) + GetPointsForPosition(Game.instance.vehicleManager.GetVehicleTeamMate(car))),
            ComponentType.EngineMode => Of(new UIEngineModeIcon(MARK_SIZE), (icon, car) => icon.SetupIcon(car)) with { isShown = car => car.performance.fuel.engineMode != Fuel.EngineMode.Medium },
            ComponentType.DrivingStyle => Of(new UIDrivingStyleIcon(MARK_SIZE), (icon, car) => icon.SetupIcon(car)) with { isShown = car => car.performance.drivingStyleMode != DrivingStyle.Mode.Neutral },
            ComponentType.VehicleStatusIcon => Status(GetLapStatusKey, Theme.Info),
            ComponentType.ChequeredFlagIcon => Mark(Glyph.FlagCheckered, Theme.Ink, car => car.timer.hasSeenChequeredFlag),
            ComponentType.ERSPowerIcon => Mark(Glyph.Flash, UISessionERSWidget.PowerColor, car => car.ERSController.mode == ERSController.Mode.Power),
            ComponentType.ERSHybridIcon => Mark(Glyph.Leaf, UISessionERSWidget.HybridColor, car => car.ERSController.isInHybridMode),
            ComponentType.DriveThroughPenaltyIcon => Mark(Glyph.AlertOctagon, Theme.Bad, OwesDriveThrough),
            ComponentType.BodyWorkIcon => BodyWork(),
            _ => Mark(Glyph.ArrowDownBoldCircle, Theme.Bad, car => car.IsInEliminationDanger()),
        };

    /// <summary>
    /// Drops the position, which these read-outs do not need. A caller that wants the widget hidden
    /// at times adds isShown to the result.
    /// </summary>
    private static Readout Of<T>(T inView, Action<T, RacingVehicle> inRefresh)
        where T : Widget => new(inView, (car, _) => inRefresh(inView, car));

    /// <summary>
    /// Right-aligned with a minimum width, so figures line up from row to row as long as their text
    /// fits within it.
    /// </summary>
    private static LiveLabel<T> Number<T>(Func<T, string> inFormat, float inWidth) =>
        new LiveLabel<T>(sFigure, inFormat) { textAlign = Align.End }.Min(inWidth);

    private static Readout Figure<T>(Func<RacingVehicle, T> inRead, Func<T, string> inFormat, float inWidth) =>
        Of(Number(inFormat, inWidth), (label, car) => label.Show(inRead(car)));

    /// <summary>
    /// The number comes from the second argument and not from the car, since the caller may pass a
    /// championship place, or 0 for a place not yet earned.
    /// </summary>
    private static Readout Position()
    {
        // Zero or less shows a minus sign. The style set by Number is then replaced with the
        // larger name style in the figures' colour.
        var label = Number<int>(position => position > 0 ? $"{position}" : Signs.MINUS, 22f)
            .With(each => each.style = sName with { color = sFigure.color });
        return new Readout(label, (_, position) => label.Show(position));
    }

    /// <summary>
    /// Grows to take the row's spare width. TagName builds its own smaller label in Create and so
    /// does not grow.
    /// </summary>
    private static Readout Name(Func<RacingVehicle, string> inRead, bool inIsCapitals = false) =>
        Of(new Label(sName with { capitals = inIsCapitals }).Grow(), (label, car) => label.text = inRead(car));

    private static Readout Points(Func<RacingVehicle, int> inRead) =>
        Of(Number<int>(points => $"{points}", 36f).With(label => label.style = sName), (label, car) => label.Show(inRead(car)));

    /// <summary>
    /// Points below 1 show a minus sign; 25 shows "(+25)".
    /// </summary>
    private static Readout Gain(Func<RacingVehicle, int> inRead) =>
        Figure(inRead, points => points < 1 ? Signs.MINUS : $"(+{points})", 44f);

    /// <summary>
    /// Glyph and colour are fixed, so there is no refresh action and only the test varies with the
    /// car.
    /// </summary>
    private static Readout Mark(Glyph inGlyph, Color inColor, Func<RacingVehicle, bool> inIsShown) =>
        new(new Icon(inGlyph, MARK_SIZE, inColor), isShown: inIsShown);

    /// <summary>
    /// The key is read twice, once for the text and once for the test, so inReadKey should be cheap
    /// and have no side effects. A null key hides the label.
    /// </summary>
    private static Readout Status(Func<RacingVehicle, string?> inReadKey, Color inColor)
    {
        var label = new LiveLabel<string?>(Theme.Small with { color = inColor, capitals = true }, key => Localisation.Localise(key));
        return new Readout(label, (car, _) => label.Show(inReadKey(car)), car => inReadKey(car) != null);
    }

    /// <summary>
    /// Mark will not do here, because the tint has to follow the damage at each refresh.
    /// </summary>
    private static Readout BodyWork()
    {
        var icon = new Icon(Glyph.CarDoor, MARK_SIZE);
        return new Readout(
            icon,
            (car, _) => icon.tint = car.performance.bodyWorkPerformance.GetDamageColor(),
            car => car.performance.bodyWorkPerformance.HasDamage()
        );
    }

    /// <summary>
    /// All three conditions must hold: a car that has taken the flag, or has left the track for the
    /// pit lane, shows no sector dots.
    /// </summary>
    private static bool IsOnFlyingLap(RacingVehicle inVehicle) =>
        inVehicle is { timer: { isOnActiveLap: true, hasSeenChequeredFlag: false }, pathController.isOnTrack: true };

    /// <summary>In seconds, or in laps for a car a lap or more down; none for the leader, who in qualifying must have a time to lead with.</summary>
    private static (float seconds, int laps)? GetGapToLeader(RacingVehicle inVehicle) =>
        IsShownLeading(inVehicle) ? null : (session.GetShownGapToLeader(inVehicle), session.GetShownLapsDown(inVehicle));

    /// <summary>
    /// A race goes by the first car in the shown order, and an empty order has no leader, so the
    /// result is false for every car. Other sessions go by classified position 1.
    /// </summary>
    private static bool IsShownLeading(RacingVehicle inVehicle) =>
        session.isRace ? session.shownOrder is [var leader, ..] && leader == inVehicle : inVehicle.classifiedPosition == 1;

    /// <summary>What the car's place scores at this event; a place in qualifying scores nothing.</summary>
    private static int GetPointsForPosition(RacingVehicle? inVehicle) =>
        session.isRace && inVehicle?.GetChampionship() is { } championship
            ? championship.GetPointsAtEvent(championship.eventNumber, inVehicle.standingsPosition)
            : 0;

    /// <summary>
    /// The order of the arms matters. The chequered flag silences every status, even in the pits;
    /// the pit test comes before the race test, so a race still shows Pit but never an in-lap or
    /// out-lap. A lap flagged as both in and out reads as an in-lap.
    /// </summary>
    private static string? GetLapStatusKey(RacingVehicle inVehicle) =>
        inVehicle.timer switch
        {
            { hasSeenChequeredFlag: true } => null,
            _ when inVehicle.pathController.IsOnPitlanePath() || inVehicle.pathController.IsOnGaragePath() => HudTexts.Pit,
            _ when session.isRace => null,
            { isOnInLap: true } => HudTexts.InLap,
            { currentLap.isOutLap: true } => HudTexts.OutLap,
            _ => null,
        };

    /// <summary>
    /// True while a penalty is under way, or when none is recorded but the strategy is serving one
    /// in the pit lane. In any other penalty state the strategy's flag is ignored.
    /// </summary>
    private static bool OwesDriveThrough(RacingVehicle inVehicle) =>
        inVehicle.sessionPenalty.state == SessionPenalty.State.Underway
        || (inVehicle.sessionPenalty.state == SessionPenalty.State.None && inVehicle.strategy.isServingPitLanePenalty);
}
