namespace Pitwall.Tools.Playing.Habits;

/// <summary>
/// Runs a session at full speed, stopping when a stop is due and saving enough fuel to finish. A diligent player also works on the setup
/// through qualifying, races to a plan, and burns whatever fuel is spare.
/// </summary>
public sealed class SessionHUDHabit : Habit<SessionHUD>
{
    // A call made just after the pit entry takes a whole lap to answer.
    private const float RESERVE_LAPS = 1.6f;
    private const int SHORTEST_STINT_LAPS = 8;
    private const float AILING_CONDITION = 0.25f;
    private const float SAFE_FUEL_LAPS = 0.2f;
    private const float SPARE_FUEL_LAPS = 0.8f;
    private const float LAPS_FOR_A_RUN = 1.3f;
    private const float FULL_CHARGE = 0.9f;

    /// <summary>The lap on which each car was last called, so that a plan that came to nothing is not reopened at once.</summary>
    private readonly (RacingVehicle, int)?[] mLastCalls = new (RacingVehicle, int)?[Team.mainDriverCount];

    /// <summary>Each car's plan, drawn up afresh when its lap, its tyres or the flag changes.</summary>
    private readonly (object occasion, StintPlanner.Stint stint)?[] mPlans = new (object, StintPlanner.Stint)?[Team.mainDriverCount];

    private static SessionManager session => Game.instance.sessionManager;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, SessionHUD inPage)
    {
        GameTimer time = inPlay.game.time;
        if (inPlay.game.stateManager.currentState is SessionWinnerState)
            inPlay.Press(Key.Other);
        else if (inPage.isTakingOrders)
            inPlay.TryClick("CloseOrders");
        else if (
            !inPage.sessionDriverWidgets.Any(driver =>
                TryOrder(inPlay, driver, inPlayer.isDiligent, inPlayer.kind == Autoplayer.Kind.Strong, inPlayer.isOrdinary)
            ) && (time.isPaused || time.speed != GameTimer.Speed.Fast)
        )
            inPlay.TryClick("SpeedButton");
    }

    /// <param name="inGoesByEye">Whether to change treads only as the forecast on the screen shows, rather than by what each would cost.</param>
    private static bool IsStopDue(RacingVehicle inVehicle, StintPlanner.Stint? inPlan, bool inGoesByEye)
    {
        int lapsLeft = session.GetLapsRemaining();
        if (lapsLeft <= 1 || session.IsSessionEnding())
            return false;

        TyreSet tyres = inVehicle.setup.tyreSet;
        CarCondition condition = inVehicle.performance.carCondition;
        bool isRunningOut =
            tyres.GetTyreDistance() < RESERVE_LAPS * session.nominalLapLength
            || (session.rules.isRefuelingOn && inVehicle.performance.fuel.GetFuelLapsRemainingDecimal() < RESERVE_LAPS);
        return (inPlan is null ? isRunningOut : inPlan.laps == 1)
            || (inGoesByEye ? IsOnTheWrongTreadByEye(inVehicle) : IsOnTheWrongTread(inVehicle))
            || (condition.carConditionNormalized < AILING_CONDITION && condition.IsConditionGoingToRunOutBeforeSessionEnd())
            || (
                lapsLeft > SHORTEST_STINT_LAPS
                && inVehicle.performance.staminaPerformance.IsActiveForCar()
                && inVehicle.driver.stamina?.currentStamina < DriverStamina.WARNING_ZONE_SIZE
            );
    }

    private static bool IsOnTheWrongTread(RacingVehicle inVehicle) =>
        inVehicle.setup.tyreSet.GetTread() != TyrePerformance.GetTreadWithLeastTimeCost(session)
        && inVehicle.strategy.ShouldPitForDifferentTyreTread(inVehicle.setup.tyreSet);

    /// <summary>The track already asks for another tread, and the forecast does not show it coming back to this one.</summary>
    private static bool IsOnTheWrongTreadByEye(RacingVehicle inVehicle)
    {
        TyreSet.Tread fitted = inVehicle.setup.tyreSet.GetTread();
        return ForecastReading.ReadNow(session) != fitted && ForecastReading.Read(session, inVehicle.team) != fitted;
    }

    /// <summary>Saves fuel while short of it and, if it may push, burns any surplus: each until the balance is even again.</summary>
    private static Fuel.EngineMode ChooseEngineMode(Fuel inFuel, bool inMayPush) =>
        (inFuel.GetTargetFuelLapDelta(inFuel.GetFuelBurnRate(Fuel.EngineMode.Medium)), inFuel.engineMode) switch
        {
            (< 0f, _) or (< SAFE_FUEL_LAPS, Fuel.EngineMode.Low) => Fuel.EngineMode.Low,
            (> SPARE_FUEL_LAPS, _) or (> SAFE_FUEL_LAPS, Fuel.EngineMode.Overtake) when inMayPush => Fuel.EngineMode.Overtake,
            _ => Fuel.EngineMode.Medium,
        };

    private static bool WantsARun(RacingVehicle inVehicle, bool inIsDiligent) =>
        !inVehicle.timer.HasSetLapTime()
        || (
            inIsDiligent
            && inVehicle.setup.currentSetup.setupQualityNormalized < 1f
            && session.time > LAPS_FOR_A_RUN * inVehicle.performance.estimatedBestLapTime
        );

    private static bool TryPick(Playtest inPlay, DriverOrderButton inOrder, string inKey)
    {
        if (!inPlay.TryClick(inOrder.button))
            return false;
        inPlay.Wait(Motion.Normal);
        inPlay.TryClick(inKey);
        return true;
    }

    private static bool TrySpendCharge(Playtest inPlay, UISessionDriverWidget inDriver) =>
        !session.isSafetyCarFlag
        && inPlay.TryClick(inDriver.FindAll<Label>().Find(label => label.key == HudTexts.Power)?.FindInParents<Choice>());

    private StintPlanner.Stint GetPlan(RacingVehicle inVehicle)
    {
        TyreSet tyres = inVehicle.setup.tyreSet;
        object occasion = (tyres, inVehicle.timer.lap, session.isSafetyCarFlag);
        if (mPlans[inVehicle.carID] is { } plan && plan.occasion.Equals(occasion))
            return plan.stint;

        StintPlanner.Stint stint = new StintPlanner(inVehicle, tyres.GetTread()).PlanFittedSet(new FuelPlan(inVehicle).lapsToFlag);
        mPlans[inVehicle.carID] = (occasion, stint);
        return stint;
    }

    /// <param name="inIsPlanning">Whether to plan each stint from the game's own tyre and time functions, and push when it pays.</param>
    /// <param name="inGoesByEye">Whether to read the weather only from the forecast on the screen.</param>
    private bool TryOrder(Playtest inPlay, UISessionDriverWidget inDriver, bool inIsDiligent, bool inIsPlanning, bool inGoesByEye)
    {
        RacingVehicle car = inDriver.vehicle;
        DriverActions action = PitCalls.GetAvailable(car);
        if (action == DriverActions.SendOut)
            return WantsARun(car, inIsDiligent) && inPlay.TryClick(inDriver.driverActions.button);
        // On its last lap a car can no longer be called in, but it is still driven.
        if (action != DriverActions.Pit && !PitCalls.IsTooLateToStop(car))
            return false;

        StintPlanner.Stint? plan = inIsPlanning ? GetPlan(car) : null;
        if (
            action == DriverActions.Pit
            && mLastCalls[car.carID] != (car, car.timer.lap)
            && IsStopDue(car, plan, inGoesByEye)
            && inPlay.TryClick(inDriver.driverActions.button)
        )
        {
            mLastCalls[car.carID] = (car, car.timer.lap);
            return true;
        }

        if (
            car.ERSController is { isActive: true, queuedMode: ERSController.Mode.Harvest, normalizedCharge: > FULL_CHARGE }
            && TrySpendCharge(inPlay, inDriver)
        )
            return true;

        if (session.isSafetyCarFlag)
            return false;
        Fuel.EngineMode mode = ChooseEngineMode(
            car.performance.fuel,
            inIsPlanning && car.performance.carCondition.carConditionNormalized > AILING_CONDITION
        );
        if (mode != car.performance.fuel.engineMode && TryPick(inPlay, inDriver.engineModeButton, UIEngineModeIcon.GetNameKey(mode)))
            return true;
        DrivingStyle.Mode style = plan?.style ?? DrivingStyle.Mode.Neutral;
        return style != car.performance.drivingStyleMode
            && TryPick(inPlay, inDriver.drivingStyleButton, UIDrivingStyleIcon.GetNameKey(style));
    }
}

/// <summary>The autoplayer makes its own calls, so it turns the driver down wherever it may.</summary>
public sealed class RaceDilemmaHabit : Habit<RaceDilemmaDialogBox>
{
    protected override void Act(Autoplayer inPlayer, Playtest inPlay, RaceDilemmaDialogBox inPage)
    {
        if (!inPlay.TryClick("Back"))
            inPlay.TryClick("Continue");
    }
}
