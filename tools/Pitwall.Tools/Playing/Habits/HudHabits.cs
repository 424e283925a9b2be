namespace Pitwall.Tools.Playing.Habits;

/// <summary>Runs a session at full speed: one run each in qualifying; in the race, a stop when one is due and enough fuel to finish.</summary>
public sealed class SessionHUDHabit : Habit<SessionHUD>
{
    // A call made just after the pit entry takes a whole lap to answer.
    private const float RESERVE_LAPS = 1.6f;
    private const int SHORTEST_STINT_LAPS = 8;
    private const float AILING_CONDITION = 0.25f;
    private const float SHORT_OF_FUEL_LAPS = -0.2f;
    private const float SPARE_FUEL_LAPS = 0.8f;
    private const float FULL_CHARGE = 0.9f;

    /// <summary>The lap on which each car was last called, so that a plan that came to nothing is not reopened at once.</summary>
    private readonly (RacingVehicle, int)?[] mLastCalls = new (RacingVehicle, int)?[Team.mainDriverCount];

    private static SessionManager session => Game.instance.sessionManager;

    protected override void Act(Autoplayer inPlayer, Playtest inPlay, SessionHUD inPage)
    {
        GameTimer time = inPlay.game.time;
        if (inPlay.game.stateManager.currentState is SessionWinnerState)
            inPlay.Press(Key.Other);
        else if (inPage.isTakingOrders)
            inPlay.TryClick("CloseOrders");
        else if (
            !inPage.sessionDriverWidgets.Any(driver => TryOrder(inPlay, driver)) && (time.isPaused || time.speed != GameTimer.Speed.Fast)
        )
            inPlay.TryClick("SpeedButton");
    }

    private static bool IsStopDue(RacingVehicle inVehicle)
    {
        int lapsLeft = session.GetLapsRemaining();
        if (lapsLeft <= 1 || session.IsSessionEnding())
            return false;

        TyreSet tyres = inVehicle.setup.tyreSet;
        CarCondition condition = inVehicle.performance.carCondition;
        return tyres.GetTyreDistance() < RESERVE_LAPS * session.nominalLapLength
            || (session.rules.isRefuelingOn && inVehicle.performance.fuel.GetFuelLapsRemainingDecimal() < RESERVE_LAPS)
            || (tyres.GetTread() != TyrePerformance.GetTreadWithLeastTimeCost() && inVehicle.strategy.ShouldPitForDifferentTyreTread(tyres))
            || (condition.carConditionNormalized < AILING_CONDITION && condition.IsConditionGoingToRunOutBeforeSessionEnd())
            || (
                lapsLeft > SHORTEST_STINT_LAPS
                && inVehicle.performance.staminaPerformance.IsActiveForCar()
                && inVehicle.driver.stamina?.currentStamina < DriverStamina.WARNING_ZONE_SIZE
            );
    }

    /// <summary>Saves fuel while short of it and burns any surplus, each until the balance is even again.</summary>
    private static Fuel.EngineMode ChooseEngineMode(Fuel inFuel) =>
        (inFuel.GetTargetFuelLapDelta(1f), inFuel.engineMode) switch
        {
            (< SHORT_OF_FUEL_LAPS, _) or (< 0f, Fuel.EngineMode.Low) => Fuel.EngineMode.Low,
            (> SPARE_FUEL_LAPS, _) or (> 0f, Fuel.EngineMode.Overtake) => Fuel.EngineMode.Overtake,
            _ => Fuel.EngineMode.Medium,
        };

    /// <summary>Attacks on tyres that would outlast the race, or the fuel, with a lap to spare.</summary>
    private static DrivingStyle.Mode ChooseStyle(RacingVehicle inVehicle)
    {
        float stint = MathF.Min(session.GetLapsRemaining(), inVehicle.performance.fuel.GetFuelLapsRemainingDecimal());
        float spare = inVehicle.setup.tyreSet.GetTyreDistance() / session.nominalLapLength - stint;
        bool isAttacking = inVehicle.performance.drivingStyleMode == DrivingStyle.Mode.Attack;
        return spare > RESERVE_LAPS + (isAttacking ? 0f : 1f) ? DrivingStyle.Mode.Attack : DrivingStyle.Mode.Neutral;
    }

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

    private bool TryOrder(Playtest inPlay, UISessionDriverWidget inDriver)
    {
        RacingVehicle car = inDriver.vehicle;
        DriverActions action = PitCalls.GetAvailable(car);
        if (action == DriverActions.SendOut)
            return !car.timer.HasSetLapTime() && inPlay.TryClick(inDriver.driverActions.button);
        if (action != DriverActions.Pit)
            return false;

        if (mLastCalls[car.carID] != (car, car.timer.lap) && IsStopDue(car) && inPlay.TryClick(inDriver.driverActions.button))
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
        Fuel.EngineMode mode = ChooseEngineMode(car.performance.fuel);
        if (mode != car.performance.fuel.engineMode && TryPick(inPlay, inDriver.engineModeButton, UIEngineModeIcon.GetNameKey(mode)))
            return true;
        DrivingStyle.Mode style = ChooseStyle(car);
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
