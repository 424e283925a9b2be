namespace Pitwall.Model.Simulation.Planning;

/// <summary>The fuel that one of the player's cars will leave the pits or the grid with. It keeps no figure of its own: the order is the plan.</summary>
public sealed class FuelPlan(RacingVehicle inVehicle)
{
    /// <summary>Without refuelling, the least share of a tank that a car may start on.</summary>
    private const float LIGHTEST_START = 0.75f;

    private const float EVEN_BURN = 1f;

    /// <summary>So that a tank of exactly whole laps is not read a lap short by the float's last digit.</summary>
    private const float WHOLE_LAP_SLACK = 0.001f;

    public RacingVehicle vehicle => inVehicle;
    public int laps => setup.IsRefueling() ? setup.targetFuelLaps : lapsLeftAtPit;
    public int capacity => fuel.fuelTankLapCountCapacity;
    public int lapsToFlag => inVehicle.GetLapsToFlag();

    /// <summary>The laps that a fill at the next stop must last, which the screen gives beside it: from the grid, the race's.</summary>
    public int lapsAfterStop => fuel.GetLapsAfterStop();

    /// <summary>
    /// The whole laps that the fuel at the box surely lasts. Rounded, a car that came in with 10.6 laps read as holding 11, so one that
    /// needed 11 was left unfuelled, the screen promising the laps, and ran dry before the flag.
    /// </summary>
    public int lapsLeftAtPit => Math.Max(Maths.FloorToInt(GetFuelLapsRemaining() + WHOLE_LAP_SLACK), 0);

    /// <summary>
    /// In a race, the laps of fuel left over at the flag at an even burn, counted from where the car is (from the line, before its
    /// first lap: the run from the grid box has fuel of its own), and to the laps to the flag that every screen gives. Negative where the fuel falls short. The car's own
    /// reckoning keeps a sliver in hand besides (<see cref="Fuel.GetTargetFuelLapDelta"/>), which a tank filled for the race could
    /// never hold, so a full tank read short from the first lap.
    /// </summary>
    public float lapsToSpareAtFlag =>
        session.isRace ? fuel.GetFuelLapsRemainingDecimal() / EVEN_BURN - GetLapsToRun() : fuel.GetTargetFuelLapDelta(EVEN_BURN);

    /// <summary>
    /// The laps of fuel left over at the flag beyond those that a fill would carry: in a race on time, the lap more that its fill
    /// allows for belongs to the fill, and is none to spare.
    /// </summary>
    public float lapsBeyondFill => lapsToSpareAtFlag - (fuel.GetLapsToFuelFor() - lapsToFlag);

    /// <summary>Where refuelling is banned, only a hybrid may start light: its battery can make up the difference.</summary>
    public bool isAdjustable =>
        session.rules.isRefuelingOn || (!session.isSessionActive && session.rules is { isAnyERSActive: true, isHybridModeActive: true });
    public bool canAdd => isAdjustable && laps < capacity;
    public bool canRemove => isAdjustable && laps > (session.rules.isRefuelingOn ? 1 : Maths.CeilToInt(capacity * LIGHTEST_START));

    private SessionManager session => inVehicle.context.session;
    private SessionSetup setup => inVehicle.setup;
    private Fuel fuel => inVehicle.performance.fuel;
    private int lapsToFuelFor => fuel.GetLapsToFuelForAfterStop();

    /// <summary>The laps that the chosen set lasts as its row promises them: in the driver's style, as the car wears it.</summary>
    private int tyreLife => inVehicle.performance.tyrePerformance.GetWholeLapsLeft(setup.targetSetup.tyreSet);

    public void SetDefault()
    {
        setup.ResetFuelChanges();
        if (!session.isRace || !session.rules.isRefuelingOn)
            return;

        if (session.championship.category == Championship.Category.Phoenix200)
            SetLaps(Math.Min(tyreLife, lapsToFuelFor));
        else if (session.isSessionActive)
            AutoRefuel();
    }

    public void AddFuel()
    {
        if (canAdd)
            SetLaps(laps + 1);
    }

    public void RemoveFuel()
    {
        if (canRemove)
            SetLaps(laps - 1);
    }

    /// <summary>Enough to reach the flag from the box, or a full tank if that is less.</summary>
    public void AutoRefuel()
    {
        if (laps < Math.Min(capacity, lapsToFuelFor))
            SetLaps(lapsToFuelFor);
    }

    /// <summary>
    /// Fuel for the laps that the chosen set lasts, or only to the flag if it outlasts the race. A tank that already holds them keeps
    /// the fill as it was: the crew puts fuel in and never draws it out, so a fill "to" fewer laps than the car brings in took fuel
    /// away at the stop, and one to just as many turned the refuelling off, where the player had only chosen tyres.
    /// </summary>
    public void SetFuelLevelForTyreLife()
    {
        if (!session.isRace || !session.rules.isRefuelingOn)
            return;
        int laps = Math.Min(tyreLife, lapsToFuelFor);
        if (laps > lapsLeftAtPit)
            SetLaps(laps);
    }

    private float GetLapsToRun()
    {
        if (inVehicle.timer.hasSeenChequeredFlag)
            return 0f;
        // Before the first lap both the laps and the fuel count from the line.
        return inVehicle.timer.hasCrossedStartLine
            ? lapsToFlag - inVehicle.pathController.GetDistanceAlongPath01(PathController.PathType.Track)
            : lapsToFlag;
    }

    private float GetFuelLapsRemaining() =>
        !session.isSessionActive ? fuel.GetFuelLapsRemaining()
        : session.hasSessionEnded ? fuel.GetFuelLapsRemainingDecimal()
        : fuel.GetFuelLapsRemainingAtPit();

    private void SetLaps(int inLaps)
    {
        int load = Math.Clamp(inLaps, 1, capacity);
        if (load == lapsLeftAtPit)
            setup.ResetFuelChanges();
        else
            setup.SetTargetFuelLevel(load);
    }
}
