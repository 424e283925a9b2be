using static Pitwall.View.Tutorials.Tutorial.Requirements;
using Manner = Pitwall.View.Tutorials.Bubbles.TutorialWidget.Manner;
using SessionType = Pitwall.Model.Championships.Events.SessionDetails.SessionType;
using Tips = Pitwall.View.Tutorials.Lessons.WeekendTips;

namespace Pitwall.View.Tutorials.Lessons;

public static partial class Lesson
{
    private const string STRATEGY = nameof(DriverStrategyScreen);

    // A call made just after the pit entry takes a whole lap to answer.
    private const float PIT_CALL_LAPS = 2f;
    private const float HALF_WORN = 0.6f;
    private const float AILING_CONDITION = 0.3f;
    private const float SHORT_OF_FUEL_LAPS = -0.3f;

    // Tyres fitted for the water that the forecast shows within three laps (some minutes on any circuit) are fitted ahead of it.
    private const float FORESIGHT_LAPS = 3f;
    private const float FORESIGHT_STEP_LAPS = 0.25f;

    // The start is left to be watched in peace.
    private const float GETAWAY_SECONDS = 15f;
    private const float OPENING_SECONDS = 50f;

    private static SessionManager session => Game.instance.sessionManager;
    private static UISessionDriverWidget[] carPanels => (UIManager.instance.currentScreen as SessionHUD)?.sessionDriverWidgets ?? [];
    private static StintPlan plan => UIManager.instance.GetScreen<DriverStrategyScreen>().plan;

    // csharpier-ignore
    public static TutorialScreen[] ForTheWeekend() =>
    [
        new(ScreenNames.TravelArrangements, Instruct(Tips.RaceSponsor, Every("SponsorObjective"), () => !CanContinue())),
        new(ScreenNames.SponsorObjective, Explain(Tips.Qualifying, CONTINUE, inCue: () => !session.isRace)),
        new TutorialScreenConditional(ScreenNames.SessionHUD, SessionType.Qualifying,
            Explain(Tips.QualifyingClock, nameof(SessionHUDStandings), inCue: IsRunning),
            Instruct(Tips.SendOut, PitButtonOf(car => car.carID == 0 && IsYetToRun(car))),
            Instruct(Tips.SendOutOther, PitButtonOf(car => car.carID == 1 && IsYetToRun(car)), () => !IsYetToRun(carPanels[0].vehicle)),
            Explain(Tips.Speed, nameof(UISessionHeaderWidget), inCue: () => IsRunning() && !carPanels.Any(panel => IsYetToRun(panel.vehicle))),
            Explain(Tips.RunAgain, PitButtonOf(CanRunAgain))),
        new TutorialScreenConditional(STRATEGY, SessionType.Qualifying,
            Explain(Tips.Setup, "SetupQuality"),
            Explain(Tips.MechanicSkill, "MechanicSkill"),
            Instruct(Tips.PlayCard, "SetupCard1"),
            Instruct(Tips.PlayOn, new(DealtCards), () => HasPlayedACard() && HoldsASafeCard()),
            Instruct(Tips.StopPlaying, "SetupDone", () => HasPlayedACard() && !HoldsASafeCard()),
            new(Tips.QualifyingTyres, "TyreSelection", Manner.Explanation) { visibleOnStage = TutorialStage.Stage2 },
            new(Tips.Release, CONTINUE, Manner.Instruction) { visibleOnStage = TutorialStage.Stage2 }),
        // The grid and the tyres are told of both cars at once, so both are lit: lighting the first alone put the card over the second.
        new(ScreenNames.PreRaceSession,
            Explain(Tips.ReverseGrid, Every("Car1", "Car2"), IsReverseGrids),
            Explain(Tips.RandomGrid, Every("Car1", "Car2"), IsRandomGrids),
            Explain(Tips.StartingTyres, Every("Car1", "Car2")),
            Instruct(Tips.Mechanics, Every("Mechanic1", "Mechanic2"))),
        new TutorialScreenConditional(ScreenNames.SessionHUD, SessionType.Race,
            After(GETAWAY_SECONDS, Tips.RaceOrder, nameof(SessionHUDStandings)),
            After(GETAWAY_SECONDS, Tips.RaceSponsorLine, new(SponsorTargetRow)),
            After(GETAWAY_SECONDS, Tips.Elimination, nameof(SessionHUDStandings), IsEliminationRuleActive),
            // The fuel dial gives the laps to spare at the flag, or where the cars refuel, the laps in the tank.
            After(GETAWAY_SECONDS, Tips.Gauges, OnCar(car => IsRacing(car) && !session.rules.isRefuelingOn, Dials)),
            After(GETAWAY_SECONDS, Tips.GaugesInTheTank, OnCar(car => IsRacing(car) && session.rules.isRefuelingOn, Dials)),
            After(OPENING_SECONDS, Tips.DrivingStyle, OnCar(IsRacing, panel => [panel.drivingStyleButton])),
            After(OPENING_SECONDS, Tips.EngineMode, OnCar(IsRacing, panel => [panel.engineModeButton])),
            Explain(Tips.TyreWear, OnCar(HasWornTyres, panel => panel.FindAll<UISessionTyreInfoWidget>())),
            Explain(Tips.Rain, "WeatherButton", inCue: () => IsRunning() && IsRaining() && ShowsWater()),
            Explain(Tips.SafetyCar, nameof(SessionHUDStandings), inCue: () => IsRunning() && session.isSafetyCarFlag),
            Explain(Tips.SaveFuel, OnCar(IsShortOfFuel, panel => [panel.engineModeButton])),
            // The driver's stamina is lit with the button that calls the car in, so that the words stand clear of the bar they speak of.
            Explain(Tips.Stamina, OnCar(IsDriverTired, panel => [panel.staminaReadout, panel.driverActions])),
            Explain(Tips.Repairs, PitButtonOf(IsAiling)),
            Instruct(Tips.WrongTyres, PitButtonOf(IsOnWrongTread)),
            Instruct(Tips.PitForFuel, PitButtonOf(NeedsFuel)),
            Instruct(Tips.Pit, PitButtonOf(car => car.carID == 0 && NeedsTyres(car))),
            Instruct(Tips.PitOther, PitButtonOf(car => car.carID == 1 && NeedsTyres(car))),
            Aside(Tips.Energy, nameof(UISessionERSWidget), IsAnyERSEnabled)),
        new TutorialScreenConditional(STRATEGY, SessionType.Race,
            Explain(Tips.SwapDriver, "SwapDriver", inCue: IsPlanningAStop),
            Instruct(Tips.FreshTyres, "TyreSelection", IsPlanningAStop),
            Instruct(Tips.TyresToTheFlag, "TyreSelection", () => IsPlanningAStop() && IsChoosingTyresShortOfTheFlag()),
            // The fuel is to outlast the tyres, so the tyres are lit with it and stay in sight.
            Explain(Tips.Refuelling, Every("Fuel", "TyreSelection"), IsRefuellingActive),
            Explain(Tips.StopTime, "PitStopTime"),
            Instruct(Tips.CallIn, CONTINUE, () => IsPlanningAStop() && CanContinue() && !IsChoosingTyresShortOfTheFlag())),
    ];

    private static TutorialWidget After(float inSeconds, string inKey, TutorialTransform inAnchor, Tutorial.Requirements inIf = default) =>
        new(inKey, inAnchor, Manner.Explanation)
        {
            showDelay = inSeconds,
            cue = IsRunning,
            requirement = inIf,
        };

    // A race without a race sponsor draws no line, and so has no row for its bubble to wait on.
    private static IEnumerable<Widget> SponsorTargetRow() =>
        UIManager.instance.currentScreen?.FindAll<SessionHUDStandingsEntry>().Where(row => row.isSponsorTarget).Take(1) ?? [];

    /// <summary>
    /// The cards in hand, and not a slot still locked: its card may stand over the lock, clear of the bar that the cards raise, of the
    /// warning over them and of the skill left, which the player weighs their costs against.
    /// </summary>
    private static IEnumerable<Widget> DealtCards() =>
        UIManager.instance.currentScreen?.FindAll<UISetupCardEntry>().Where(entry => entry.interactable) ?? [];

    /// <summary>Some of the panel of the first car that has something to be told about.</summary>
    private static TutorialTransform OnCar(Func<RacingVehicle, bool> inApplies, Func<UISessionDriverWidget, IEnumerable<Widget>> inPick) =>
        new(() => carPanels.Where(panel => IsRunning() && inApplies(panel.vehicle)).Take(1).SelectMany(inPick));

    private static TutorialTransform PitButtonOf(Func<RacingVehicle, bool> inApplies) =>
        OnCar(inApplies, panel => [panel.driverActions.button]);

    private static IEnumerable<Widget> Dials(UISessionDriverWidget inPanel) => inPanel.FindAll<UISessionInfoWidget>().Where(IsDial);

    private static bool IsDial(Widget inWidget) =>
        inWidget is UISessionTyreInfoWidget or UISessionFuelInfoWidget or UISessionCarConditionInfoWidget;

    private static bool IsRunning() =>
        Game.instance.stateManager.currentState is SessionState && session.isSessionActive && !session.IsSessionEnding();

    private static bool IsPlanningAStop() => plan is { mode: StintPlan.GameStateMode.Race, isOrdered: false };

    /// <summary>
    /// The set chosen gives up before the flag while another set for the track would last longer: the stop that the screen's first
    /// choice (the compound on the car) plans may well need one more than it had to.
    /// </summary>
    private static bool IsChoosingTyresShortOfTheFlag()
    {
        TyreSet chosen = plan.setup.IsChangingTyres() ? plan.setup.targetSetup.tyreSet : plan.GetFittedSetAfterStop();
        TyreSet.Tread asked = TyrePerformance.GetTreadWithLeastTimeCost(session);
        int longest = StintPlan.GetTyreOptions(session.rules).Select(plan.GetNewTyre).Where(set => set.GetTread() == asked).Max(LapsOf);
        return LapsOf(chosen) < Math.Min(plan.lapsToCover, longest);

        static int LapsOf(TyreSet inSet) => plan.vehicle.performance.tyrePerformance.GetWholeLapsLeft(inSet);
    }

    private static bool HasPlayedACard() =>
        plan.setup.setupCards?.GetCardsUsedCount() > 0 && !UIManager.instance.currentScreen!.Has<UISetupCardRevealWidget>();

    private static bool HoldsASafeCard() =>
        UIManager.instance.currentScreen!.Has<UISetupCardEntry>(entry => entry.card is { } card && CannotOverspend(card));

    private static bool CannotOverspend(SetupCards.SetupCard inCard) =>
        App.instance.database.setupCardsDatabase.GetCardByID(inCard.setupCardDBID).GetHighestSkillPointCost()
        <= plan.setup.setupCards!.mechanicSkillPointsAvailable;

    private static bool IsYetToRun(RacingVehicle inCar) =>
        PitCalls.GetAvailable(inCar) == DriverActions.SendOut && !inCar.timer.HasSetLapTime();

    private static bool CanRunAgain(RacingVehicle inCar) =>
        PitCalls.GetAvailable(inCar) == DriverActions.SendOut
        && inCar.timer.HasSetLapTime()
        && inCar.setup.setupCards!.hasTimeForAnotherRun;

    private static bool IsRacing(RacingVehicle inCar) =>
        PitCalls.GetAvailable(inCar) == DriverActions.Pit || PitCalls.IsTooLateToStop(inCar);

    private static bool IsWorthStopping(RacingVehicle inCar) => IsRacing(inCar) && inCar.GetLapsToFlag() - 1 > PIT_CALL_LAPS;

    private static bool HasWornTyres(RacingVehicle inCar) => IsRacing(inCar) && inCar.setup.tyreSet.GetCondition() < HALF_WORN;

    private static bool NeedsTyres(RacingVehicle inCar) =>
        IsWorthStopping(inCar) && inCar.setup.tyreSet.GetTyreDistance() < PIT_CALL_LAPS * session.nominalLapLength;

    /// <summary>
    /// The tyres suit neither the track now nor the water that the forecast brings in the next few minutes: a player who fitted
    /// Intermediates for rain that is on its way, or who stays on slicks through a passing shower, has the right tyres.
    /// </summary>
    public static bool IsOnWrongTread(RacingVehicle inCar) =>
        IsWorthStopping(inCar)
        && inCar.setup.tyreSet.GetTread() != TyrePerformance.GetTreadWithLeastTimeCost(Game.instance.sessionManager)
        && !IsAheadOfTheRain(inCar)
        && !SuitsTheWaterSoon(inCar.setup.tyreSet.GetTread())
        && inCar.strategy.ShouldPitForDifferentTyreTread(inCar.setup.tyreSet);

    /// <summary>Whether the tread suits the track water now or at some point over the next laps of the forecast.</summary>
    private static bool SuitsTheWaterSoon(TyreSet.Tread inTread)
    {
        float now = session.GetNormalizedSessionTime();
        for (float laps = 0f; laps <= FORESIGHT_LAPS; laps += FORESIGHT_STEP_LAPS)
        {
            if (!SessionStrategy.TryForecastTrackWater(session, now, laps, out float water))
                break;
            if (Maths.Approximately(TyrePerformance.GetPerformanceForSurfaceWater(inTread, water), 1f))
                return true;
        }
        return false;
    }

    private static bool IsAheadOfTheRain(RacingVehicle inCar) =>
        IsRaining() && inCar.setup.tyreSet.GetTread() > TyrePerformance.GetTreadWithLeastTimeCost(Game.instance.sessionManager);

    private static bool IsRaining() => session.currentSessionWeather.GetNormalizedRain() > 0f;

    /// <summary>The lesson on rain points at the water bar, which fills only as the water builds up.</summary>
    private static bool ShowsWater() => WeatherAtAGlance.GetShownWater(session.currentSessionWeather) >= WeatherAtAGlance.VISIBLE_WATER;

    private static bool NeedsFuel(RacingVehicle inCar) =>
        session.rules.isRefuelingOn && IsWorthStopping(inCar) && inCar.performance.fuel.GetFuelLapsRemainingDecimal() < PIT_CALL_LAPS;

    private static bool IsShortOfFuel(RacingVehicle inCar) =>
        !session.rules.isRefuelingOn && IsRacing(inCar) && new FuelPlan(inCar).lapsToSpareAtFlag < SHORT_OF_FUEL_LAPS;

    private static bool IsAiling(RacingVehicle inCar) =>
        IsWorthStopping(inCar) && inCar.performance.carCondition.carConditionNormalized < AILING_CONDITION;

    private static bool IsDriverTired(RacingVehicle inCar) =>
        IsWorthStopping(inCar)
        && inCar.performance.staminaPerformance.IsActiveForCar()
        && inCar.driver.stamina?.currentStamina < DriverStamina.WARNING_ZONE_SIZE;
}
