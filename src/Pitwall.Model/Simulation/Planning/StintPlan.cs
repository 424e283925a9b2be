namespace Pitwall.Model.Simulation.Planning;

/// <summary>
/// The player's next move for one car: its start, a stop, or a qualifying run. Choices go straight into the car's target setup, and
/// are then either ordered with <see cref="Confirm"/> or withdrawn with <see cref="Abandon"/>.
/// </summary>
public sealed class StintPlan(RacingVehicle inVehicle)
{
    public enum GameStateMode
    {
        Race,
        Qualifying,
        PreRace,
    }

    private const int MOST_TIMED_LAPS = 3;

    /// <summary>A run carries fuel for its out-lap, its in-lap and one to spare.</summary>
    private const int UNTIMED_FUEL_LAPS = SessionStrategy.QUALIFYING_FUEL_LAPS - 1;

    public RacingVehicle vehicle => inVehicle;
    public SessionSetup setup => inVehicle.setup;
    public FuelPlan fuel { get; } = new(inVehicle);

    /// <summary>The flying laps of a qualifying run.</summary>
    public int timedLaps { get; set; } = 1;
    public int mostTimedLaps => Math.Clamp(fuel.capacity - UNTIMED_FUEL_LAPS, 1, MOST_TIMED_LAPS);

    public GameStateMode mode { get; } =
        inVehicle.context.states.currentState.type switch
        {
            EGameState.MidEvent or EGameState.QualifyingPostSession or EGameState.RacePreSession => GameStateMode.PreRace,
            EGameState.QualifyingPreSession or EGameState.Qualifying => GameStateMode.Qualifying,
            _ => GameStateMode.Race,
        };

    public bool isCrewAtWork => setup.state == SessionSetup.State.ChangingSetup;

    /// <summary>The laps that a set fitted now runs to the flag: from the grid, the whole race; during it, those after the stop.</summary>
    public int lapsToCover => fuel.lapsAfterStop;

    /// <summary>The crew has its orders already, and looking at them must not change them.</summary>
    public bool isOrdered => isCrewAtWork || (mode == GameStateMode.Race && inVehicle.strategy.IsGoingToPit());

    /// <summary>The order that <see cref="Confirm"/> gives in a session.</summary>
    public DriverActions action => PitCalls.GetAvailable(inVehicle);

    /// <summary>The event's slicks, softest first, and then the two treaded tyres.</summary>
    public static IEnumerable<SessionStrategy.TyreOption> GetTyreOptions(ChampionshipRules inRules) =>
        Enum.GetValues<SessionStrategy.TyreOption>()
            .Where(option => (int)option < inRules.compoundsAvailable || option >= SessionStrategy.TyreOption.Intermediates);

    public IEnumerable<Driver> otherDrivers =>
        inVehicle.team.driverData.GetDriversInCar(inVehicle.carID).Where(driver => driver != inVehicle.driver);

    /// <summary>
    /// The driver at the wheel has nothing left, as his card says ("Exhausted"): whatever calls the car in, the stop is for handing it
    /// over.
    /// </summary>
    public bool isDriverExhausted =>
        mode == GameStateMode.Race && inVehicle.driver.stamina is { currentStamina: < DriverStamina.WARNING_ZONE_SIZE };

    private SessionManager session => inVehicle.context.session;

    /// <summary>
    /// Starts from a fresh set of the same tyres and the usual fuel, with no repair and no swap; in a race whose weather now asks for
    /// another tread, from a fresh set of that tread, as the radio's call to box for the weather means.
    /// </summary>
    public void Begin()
    {
        if (isOrdered)
            return;

        Abandon();
        setup.SetTargetTyres(GetNewTyre(GetStartingOption()));
        fuel.SetDefault();
    }

    /// <summary>
    /// Begins as a stop to take a driver out who has run out of strength: whoever of the crew can now drive longest takes over, on tyres
    /// fitted for him. A crew of one stays as <see cref="Begin"/> leaves it.
    /// </summary>
    public void BeginWithRelief()
    {
        Begin();
        if (isOrdered || otherDrivers.MaxBy(GetSecondsAtTheWheelLeft) is not { } relief)
            return;

        setup.SetTargetDriver(relief);
        setup.SetTargetTyres(GetNewTyre(setup.targetSetup.tyreSet.tyreOption));
    }

    /// <summary>
    /// Seconds before the driver tires, the time given beside his name: one who tires slowly lasts longer on the same strength.
    /// </summary>
    public static int GetSecondsAtTheWheelLeft(Driver inDriver)
    {
        float strength = inDriver.stamina?.currentStamina ?? DriverStamina.GetMaxStamina(inDriver);
        return DriverStamina.GetSecondsToSpendStamina(Math.Max(0f, strength - DriverStamina.WARNING_ZONE_SIZE), inDriver);
    }

    private SessionStrategy.TyreOption GetStartingOption()
    {
        TyreSet fitted = setup.tyreSet;
        if (mode != GameStateMode.Race)
            return fitted.tyreOption;
        TyreSet.Tread asked = TyrePerformance.GetTreadWithLeastTimeCost(session);
        return asked == fitted.GetTread() ? fitted.tyreOption : SessionStrategy.GetOptionForTread(asked);
    }

    /// <summary>A fresh set, with the life it would have under whoever drives next.</summary>
    public TyreSet GetNewTyre(SessionStrategy.TyreOption inOption) => inVehicle.strategy.GetNewTyre(inOption, setup.targetSetup.driver);

    /// <summary>
    /// The set on the car as it will wear from the stop on: the crew works its life out again there, for whoever drives on and the
    /// track as it is then.
    /// </summary>
    public TyreSet GetFittedSetAfterStop()
    {
        TyreSet fitted = setup.tyreSet;
        TyreSet after = GetNewTyre(fitted.tyreOption);
        after.SetCondition(fitted.GetCondition());
        return after;
    }

    /// <summary>The pit wall gives advice only in qualifying, where there is one right answer.</summary>
    public bool IsRecommended(SessionStrategy.TyreOption inOption) =>
        !session.isRace && inVehicle.strategy.GetBestTyresForRightNow().tyreOption == inOption;

    public void ChooseTyres(SessionStrategy.TyreOption inOption)
    {
        setup.SetTargetTyres(GetNewTyre(inOption));
        fuel.SetFuelLevelForTyreLife();
    }

    public void KeepTyres() => setup.SetTargetTyres(setup.tyreSet);

    public void Confirm()
    {
        if (mode == GameStateMode.PreRace)
        {
            setup.MakeInstantChanges();
            return;
        }

        switch (action)
        {
            case DriverActions.Pit:
                inVehicle.strategy.Pit();
                break;
            case DriverActions.Cancel:
                PitCalls.Cancel(inVehicle);
                break;
            case DriverActions.BringIn:
                inVehicle.strategy.ReturnToGarage();
                break;
            case DriverActions.SendOut:
                setup.SetTargetFuelLevel(timedLaps + UNTIMED_FUEL_LAPS);
                inVehicle.strategy.SetOrderedLapCount(timedLaps);
                setup.MakeSetupChanges();
                break;
        }
    }

    /// <summary>Withdraws whatever has not been ordered.</summary>
    public void Abandon()
    {
        if (isOrdered)
            return;

        setup.ResetChanges();
        setup.SetTargetBodyWorkRepair(false);
    }
}
