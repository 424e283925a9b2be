namespace Pitwall.Model.Simulation.Performance.Cars;

/// <summary>The fuel on board, measured as the metres it lasts at a burn rate of 1, and what its weight and the engine mode cost.</summary>
public partial class Fuel : PerformanceImpact
{
    /// <summary>The design data's weight cost is for a lap of this circuit.</summary>
    private const int REFERENCE_CIRCUIT_ID = 4;
    private const float WEIGHT_COST_SPREAD = 0.1f;
    private const float SAFETY_TRAIN_BURN = 0.5f;
    private const float FINISH_RESERVE_LAPS = 0.05f;

    /// <summary>So that a fill of exactly whole laps is not rounded up to another by the float's last digit.</summary>
    private const float WHOLE_LAP_SLACK = 0.001f;

    /// <summary>A race on time may run a lap beyond its laps to the flag, should the pace rise, so its fuel allows for one.</summary>
    private const int SPARE_LAPS_ON_TIME = 1;

    /// <summary>A car this many laps short of fuel gets no more than its medium power, whatever the mode.</summary>
    private const float STARVED_LAPS = 3f;

    /// <summary>
    /// Laps either way of the count from out on the track within which a car's fuel at its box fell at nine stops in ten, over a race at
    /// every circuit in two series; the count's own lean is a hundredth or two.
    /// </summary>
    private const float FUEL_AT_PIT_MARGIN = 0.1f;

    private float mCircuitLapDistance;
    private float mFuelLapDistance;

    /// <summary>How far the fuel on board is meant to take the car.</summary>
    private float mTargetFuelLapDistance;
    private int mFuelTankLapCountCapacity;
    private float mChassisFuelBurnRate = 1f;
    private float mScaledTimeCostPerLap;

    public override bool isActive => design.isActive;
    public int fuelTankLapCountCapacity => mFuelTankLapCountCapacity;
    public float fuelTankLapDistanceCapacity => mCircuitLapDistance * mFuelTankLapCountCapacity;

    /// <summary>Seconds a lap for each lap of fuel carried.</summary>
    public float scaledTimeCostPerLap => mScaledTimeCostPerLap;

    private FuelDesignData design => carPerformance.fuel;
    private int spareLaps => rules.isTimedRace ? SPARE_LAPS_ON_TIME : 0;
    private float lapProgress => mVehicle.pathController.GetDistanceAlongPath01(PathController.PathType.Track);

    public override void Start(RacingVehicle inVehicle)
    {
        base.Start(inVehicle);
        mChassisFuelBurnRate = designData.carChassis.GetFuelBurnRate(inVehicle.car.GetFuelEfficiencyNormalisedToChampionship());
        mCircuitLapDistance = session.trackPath.length;
        mFuelTankLapCountCapacity = Maths.CeilToInt(rules.fuelLimitForRaceDistanceNormalized * session.lapCount);

        float cost = design.timeCostPerLapOfFuel;
        float lapRatio =
            session.eventDetails.circuit.trackLengthMiles
            / inVehicle.context.circuits.GetCircuitByID(REFERENCE_CIRCUIT_ID)!.trackLengthMiles;
        mScaledTimeCostPerLap = Math.Clamp(cost * lapRatio, cost - WEIGHT_COST_SPREAD, cost + WEIGHT_COST_SPREAD);
    }

    /// <summary>
    /// Without <paramref name="inTargetLaps"/>, the fuel is meant to last as many laps as were put in. Laps are counted from the line,
    /// so a car filled on the grid takes on besides what the run from its box to the line burns.
    /// </summary>
    public void SetFuelLevel(int inLaps, int inTargetLaps = 0)
    {
        int laps = Math.Clamp(inLaps, 0, mFuelTankLapCountCapacity);
        float toLine = GetLapsToStartLine() + GetRunFromBoxToLine();
        mFuelLapDistance = mCircuitLapDistance * (laps + toLine);
        mTargetFuelLapDistance = mCircuitLapDistance * ((inTargetLaps == 0 ? laps : inTargetLaps) + toLine);
    }

    /// <summary>
    /// A car put on its grid box takes on what the run from there to the line burns, however it was filled before: its laps of fuel
    /// count from the line.
    /// </summary>
    public void AddRunToStartLine()
    {
        float run = GetLapsToStartLine() * mCircuitLapDistance;
        mFuelLapDistance += run;
        mTargetFuelLapDistance += run;
    }

    /// <summary>
    /// In a race, from the grid box until the car first crosses the line, the share of a lap still to run to it; 0 before the car is
    /// put on its box, after the line, and in any other session.
    /// </summary>
    public float GetLapsToStartLine() =>
        session.isRace
        && !mVehicle.timer.hasCrossedStartLine
        && mVehicle.pathController.isOnTrack
        && (session.isSessionActive || mVehicle.pathState.IsInState(PathStateManager.StateType.Grid))
            ? 1f - lapProgress
            : 0f;

    /// <summary>
    /// At a box short of the line, what the rest of the lap takes: a fill ordered from the strategy screen is in laps counted from
    /// the line, as the screen counts the laps after the stop, so it takes that on besides, as a car on its grid box does. The
    /// computer's own fills count otherwise (<see cref="SessionStrategy"/>), and keep their loads.
    /// </summary>
    private float GetRunFromBoxToLine() =>
        session.isRace
        && !mVehicle.strategy.isComputerControlled
        && mVehicle.timer.hasCrossedStartLine
        && isInPitlaneArea
        && lapProgress > 0.5f
            ? 1f - lapProgress
            : 0f;

    public bool IsOutOfFuel() => mFuelLapDistance <= 0f;

    public float GetFuelDistance() => mFuelLapDistance;

    /// <summary>Laps of fuel counted from the line, as a car's laps are: before its first lap, less what the run to the line takes.</summary>
    public float GetFuelLapsRemainingDecimal() => mFuelLapDistance / mCircuitLapDistance - GetLapsToStartLine();

    public int GetFuelLapsRemaining()
    {
        float laps = GetFuelLapsRemainingDecimal();
        return Maths.Approximately(laps, MathF.Round(laps)) ? Maths.RoundToInt(laps) : Maths.CeilToInt(laps);
    }

    public float GetNormalisedFuelLevel() => Maths.Clamp01(mFuelLapDistance / fuelTankLapDistanceCapacity);

    /// <summary>
    /// The laps of fuel that the car will have at its box, from here: on its way down the lane to it or standing in it, what it has.
    /// Counted from the box a lap on, the crew were timed for a lap of fuel more or less than they put in, and the stop missed the
    /// strategy screen's time by as much. Once the crew are done, the next box is a lap away again.
    /// </summary>
    public float GetFuelLapsRemainingAtPit()
    {
        if (isBoundForBox)
            return GetFuelLapsRemainingDecimal();
        float lapsToPit = mVehicle.timer.hasCrossedStartLine ? 1f - lapProgress : 1f;
        if (lapsToPit < 0.5f && !mVehicle.strategy.CanReachPitlaneEntryThisLap())
            lapsToPit += 1f;
        return GetFuelLapsRemainingDecimal() - GetFuelBurnRate() * lapsToPit;
    }

    /// <summary>
    /// How far, in laps, the fuel that the car brings to its box may stand from <see cref="GetFuelLapsRemainingAtPit"/>: nought once it
    /// is on its way down the lane to it, where it has what it brings. From out on the track the count takes the burn of this moment
    /// round to the line, which the engine's mode, the battery and a safety car change on the way, and the lane is not the track.
    /// </summary>
    public float GetFuelLapsAtPitMargin() => isBoundForBox ? 0f : FUEL_AT_PIT_MARGIN;

    /// <summary>On its way down the lane to its box, or standing in it.</summary>
    private bool isBoundForBox =>
        isInPitlaneArea && (mVehicle.strategy.IsGoingToPit() || mVehicle.setup.state == SessionSetup.State.ChangingSetup);

    /// <summary>
    /// The laps that the car has still to start once it leaves its next stop. It boxes at the end of the lap that it is on, or of the
    /// next once it can no longer take the pit entry this lap, as <see cref="GetFuelLapsRemainingAtPit"/> counts; on its way down
    /// the lane, a box short of the line still ends the lap on the far side of it, which the fill takes on besides.
    /// </summary>
    public int GetLapsAfterStop()
    {
        int lapsToFlag = mVehicle.GetLapsToFlag();
        if (!session.isRace || !session.isSessionActive || mVehicle.timer.hasSeenChequeredFlag)
            return lapsToFlag;
        int lapsToBox;
        if (isBoundForBox)
            lapsToBox = mVehicle.timer.hasCrossedStartLine && lapProgress > 0.5f ? 1 : 0;
        else
            lapsToBox =
                mVehicle.timer.hasCrossedStartLine && lapProgress > 0.5f && !mVehicle.strategy.CanReachPitlaneEntryThisLap() ? 2 : 1;
        return Math.Max(lapsToFlag - lapsToBox, 0);
    }

    /// <summary>
    /// The whole laps of fuel that a fill at the next stop takes to last the laps after it at the car's medium burn with the battery
    /// spent, never fewer than at an even burn, which every readout counts in; and in a race on time one more.
    /// </summary>
    public int GetLapsToFuelForAfterStop()
    {
        float burn = MathF.Max(GetBurnRateOfEngine(EngineMode.Medium) * (1f + mVehicle.driver.traits.fuelRate), 1f);
        return Maths.CeilToInt(GetLapsAfterStop() * burn - WHOLE_LAP_SLACK) + spareLaps;
    }

    /// <summary>The laps that the fuel lasts if all the charge now in the battery goes on saving it.</summary>
    public float GetFuelLapsRemainingInHybridMode(float inHybridModeFuelSave)
    {
        float hybridLaps = (float)mVehicle.ERSController.GetGatesRemainingInHybridMode() / session.trackPath.gates.Count;
        return (GetFuelLapsRemainingDecimal() + hybridLaps * inHybridModeFuelSave) / GetFuelBurnRate();
    }

    public float GetFuelBurnRate() => GetFuelBurnRate(mEngineMode);

    public float GetFuelBurnRate(EngineMode inMode)
    {
        float rate = GetBurnRateOfEngine(inMode);
        if (mVehicle.ERSController.isInHybridMode && isOnTrackPath)
            rate = MathF.Max(0f, rate - designData.ERSDesignData.hybridModeFuelSave);
        return rate * (1f + mVehicle.driver.traits.fuelRate);
    }

    /// <summary>The engine's own burn in a mode, before the driver's habits and what the battery saves while it lasts.</summary>
    private float GetBurnRateOfEngine(EngineMode inMode)
    {
        float rate = design.GetMode(inMode).burnRate;
        rate = inMode == EngineMode.Medium ? (rate + mChassisFuelBurnRate) / 2f : rate - (1f - mChassisFuelBurnRate) / 2f;
        return rate * GetMechanicBonusFactor(MechanicBonus.Bonus.FuelBurn);
    }

    /// <summary>The laps that the car needs fuel for from here: to its flag, and in a race on time one more.</summary>
    public int GetLapsToFuelFor() => mVehicle.GetLapsToFlag() + spareLaps;

    /// <summary>Laps of fuel to spare at that burn rate; negative when it falls short.</summary>
    public float GetTargetFuelLapDelta(float inFuelBurnRate)
    {
        float targetLaps = mTargetFuelLapDistance / mCircuitLapDistance;
        SessionTimer timer = mVehicle.timer;
        if (session.isRace && timer.hasCrossedStartLine)
        {
            float lapsToFlag = mVehicle.GetLapsToFlag() + FINISH_RESERVE_LAPS - lapProgress;
            if (timer.hasSeenChequeredFlag)
                lapsToFlag = 0f;

            // Without refuelling only the flag counts: a tank of exactly the race's laps would forget the run from the grid.
            targetLaps = rules.isRefuelingOn ? MathF.Min(lapsToFlag, targetLaps) : lapsToFlag;
        }
        return mFuelLapDistance / mCircuitLapDistance / inFuelBurnRate - targetLaps;
    }

    /// <summary>Even the lowest engine mode no longer reaches the target.</summary>
    public bool IsAtPointOfNoReturn() => GetTargetFuelLapDelta(GetFuelBurnRate(EngineMode.Low)) <= 0f;

    protected override void SimulationUpdate(float inDeltaTime)
    {
        bool hadFuel = !IsOutOfFuel();
        UpdateFuel();
        UpdateEngineModeLock();

        bool isStarved = GetTargetFuelLapDelta(1f) < -STARVED_LAPS;
        timeCost = (1f - design.GetMode(isStarved ? EngineMode.Medium : mEngineMode).performance) * design.maxEngineModeTimeCost;

        if (IsOutOfFuel() && !isInPitlaneArea)
        {
            if (hadFuel)
                SendCommentary(CommentaryEntry.CommentType.DriverOutOfFuel);
            timeCost += design.outOfFuelTimeCost;
            SetIsExperiencingCriticalIssue(true);
        }
        else if (session.isRace)
            timeCost += mScaledTimeCostPerLap * GetFuelLapsRemaining();
    }

    private void UpdateFuel()
    {
        float burn = distanceDriven * GetFuelBurnRate();
        if (mVehicle.behaviourManager.currentBehaviour is AISafetyFlagBehaviour { isInSafetyTrain: true })
            burn *= SAFETY_TRAIN_BURN;
        if (session.isRace && mVehicle.timer.lap == 0 && mVehicle.car.HasPartBonus(Car.Bonus.FirstLapNoFuelUse))
            burn = 0f;

        mFuelLapDistance = MathF.Max(mFuelLapDistance - burn, 0f);
        mTargetFuelLapDistance = MathF.Max(mTargetFuelLapDistance - distanceDriven, 0f);
    }
}
