namespace Pitwall.Model.Simulation.Strategy;

/// <remarks>The calls that a computer-run team makes for its car: when to stop, what to do at the stop, and how hard to push.</remarks>
public partial class SessionStrategy
{
    public enum PitOrder
    {
        Tyres,
        Refuel,
        FixCondition,
        SwapDriver,
        FixBodyWork,
    }

    public enum StintStrategyType
    {
        Normal,
        Conservative,
    }

    public const int QUALIFYING_FUEL_LAPS = 4;

    private const int GATES_TO_DECIDE_BEFORE_PITLANE = 5;
    private const int STARTING_RESERVE_LAPS = 2;
    private const int SHORTEST_DRIVER_STINT = 3;
    private const float CONSERVATIVE_STINT_CHANCE = 0.3f;
    private const float SAFETY_CAR_STOP_LEVEL = 0.35f;

    /// <summary>True for every rival. The tools also set it on the player's cars, to race unattended.</summary>
    public bool isComputerControlled;

    private List<PitOrder> mPitOrders = [];
    private StintStrategyType mStintStrategyType;
    private SessionStints.ReasonForStint mReasonForPreviousPit = SessionStints.ReasonForStint.None;

    public StintStrategyType stintStrategyType => mStintStrategyType;
    public SessionStints.ReasonForStint reasonForPreviousPit => mReasonForPreviousPit;

    private int pitDecisionGateID =>
        PathUtility.WrapIndex(session.circuit.pitlaneEntryTrackPathID - GATES_TO_DECIDE_BEFORE_PITLANE, session.trackPath.gates.Count);
    private Fuel fuel => mVehicle.performance.fuel;
    private TyreSet tyres => mVehicle.setup.tyreSet;

    public bool HasPitOrder(PitOrder inOrder) => mPitOrders.Contains(inOrder);

    public void OnEnterGate(int inGateID, PathData.GateType inGateType)
    {
        if (!isComputerControlled)
            return;

        bool isSectorGate = inGateType == PathData.GateType.Sector;
        bool isDecisionGate = inGateID == pitDecisionGateID;
        if (isSectorGate && session.isRace)
            UpdateDrivingStyleAndEngineModes();
        if (!isOnTrackPath || isOutOfRace || !(isSectorGate || isDecisionGate))
            return;

        if (!session.isRace)
        {
            if (HasCompletedOrderedLapCount() || IsCruisingOnWrongTread())
                ReturnToGarage();
        }
        else if (inGateID != 0 && session.GetLapsRemaining() > 1 && GetReasonToPit(isDecisionGate) is { } reason)
        {
            mReasonForPreviousPit = reason;
            PlanPitstop();
        }
    }

    /// <summary>A stop is cheap under the safety car, so take it now if one is coming anyway.</summary>
    public void OnSafetyCarEvent()
    {
        if (isComputerControlled && IsSafetyCarStopWorthwhile())
            PlanPitstop();
    }

    /// <summary>
    /// Whether the car will have to stop before the flag anyway, with its tyres or fuel far enough gone that a stop now loses
    /// nothing: the advice given to the player under a safety car is the same that the rivals follow.
    /// </summary>
    public bool IsSafetyCarStopWorthwhile()
    {
        if (isOutOfRace || !isOnTrackPath)
            return false;

        float distanceLeft = raceRemaining01 * session.nominalLapLength * session.lapCount;
        bool needsTyres = tyres.GetCondition() < SAFETY_CAR_STOP_LEVEL && tyres.GetTyreDistance() < distanceLeft;
        bool needsFuel =
            rules.isRefuelingOn && fuel.GetNormalisedFuelLevel() < SAFETY_CAR_STOP_LEVEL && fuel.GetFuelDistance() < distanceLeft;
        return needsTyres || needsFuel;
    }

    /// <summary>Tyres, fuel and modes for the start, once the car's place on the grid is known.</summary>
    public void PlanRaceStart()
    {
        SetAITyresToStartOn();
        SetAIFuelStrategy();
        SetStrategyType();
        UpdateDrivingStyleAndEngineModes();
    }

    private void SetStrategyType() =>
        mStintStrategyType =
            RandomUtility.GetRandom01() < CONSERVATIVE_STINT_CHANCE ? StintStrategyType.Conservative : StintStrategyType.Normal;

    private void SetAIFuelStrategy()
    {
        if (session.isSessionActive)
            mVehicle.setup.SetTargetFuelLevel(CalculateDesiredFuelLaps());
        else
            fuel.SetFuelLevel(CalculateDesiredFuelLaps() + STARTING_RESERVE_LAPS);
    }

    public void SetAIFuelForQualifying()
    {
        fuel.SetFuelLevel(QUALIFYING_FUEL_LAPS);
        SetOrderedLapCount(1);
    }

    private bool IsCruisingOnWrongTread() =>
        behaviourType == AIBehaviourStateManager.Behaviour.InOutLap
        && mVehicle.timer.HasSetLapTime()
        && ShouldPitForDifferentTyreTread(tyres);

    private SessionStints.ReasonForStint? GetReasonToPit(bool inIsDecisionGate)
    {
        PathData track = session.trackPath;
        int gateID = mVehicle.pathController.GetCurrentPath().previousGateId;

        // Staying out means lasting until the line after the next chance to come in, and a lap beyond it.
        float distanceNeeded =
            PathUtility.GetDistanceBetweenGates(track, gateID, pitDecisionGateID)
            + PathUtility.GetDistanceBetweenGates(track, pitDecisionGateID, 0)
            + track.length;
        if (session.GetLapsRemaining() > 5 && mStintStrategyType == StintStrategyType.Conservative)
            distanceNeeded += track.length;

        if (tyres.GetTyreDistance() < distanceNeeded || IsTimeForFinalStint())
            return SessionStints.ReasonForStint.PitTyreChange;
        if (inIsDecisionGate && IsTimeToChangeTread())
            return SessionStints.ReasonForStint.PitTyreTreadChange;
        if (rules.isRefuelingOn && fuel.GetFuelDistance() < distanceNeeded)
            return SessionStints.ReasonForStint.PitRefuel;
        return null;
    }

    /// <summary>If one more stop is unavoidable, make it while there are still laps in which to use the softest tyres.</summary>
    private bool IsTimeForFinalStint()
    {
        TyrePerformanceDesignData softest = designData.firstOptionTyres;
        int idealLaps = (softest.lowPerformanceLapCount + softest.mediumPerformanceLapCount + softest.highPerformanceLapCount) / 2;
        int lapsLeft = session.GetLapsRemaining();
        float chance = (lapsLeft - idealLaps) switch
        {
            1 => 0.2f,
            0 => 0.8f,
            -1 => 1f,
            _ => 0f,
        };
        return RandomUtility.GetRandom01() < chance && tyres.GetTyreDistance() < session.nominalLapLength * (lapsLeft - 1);
    }

    /// <summary>Most teams change on the lap the track turns, a few stragglers a lap later, and a few gamblers a lap early.</summary>
    private bool IsTimeToChangeTread()
    {
        TyreSet.Tread fitted = tyres.GetTread();
        if (!ShouldPitForDifferentTyreTread(tyres) || fitted == TyrePerformance.GetTreadWithLeastTimeCost(session))
            return false;

        int lap = session.lap + (mVehicle.context.challenges.isChallengeActive || IsLeaderEndingLap() ? 1 : 0);
        float now = session.GetNormalizedSessionTime();
        float lapShare = 1f / session.GetLapsOfRace();
        bool isEndurance = session.championship.series == Championship.Series.Endurance;
        TyreSet.Tread previous = isEndurance
            ? GetRecommendedTreadForTime(session, now - lapShare)
            : GetRecommendedTreadForLap(session, lap - 1);
        TyreSet.Tread next = isEndurance
            ? GetRecommendedTreadForTime(session, now + lapShare)
            : GetRecommendedTreadForLap(session, lap + 1);

        float luck = RandomUtility.GetRandom01();
        if (fitted == GetRecommendedTreadRightNow(session))
            return fitted != TyreSet.Tread.Slick && fitted != next && mVehicle.standingsPosition > 5 && luck < 0.2f;
        return luck < 0.8f || (lap >= 2 && fitted != previous);
    }

    private void PlanPitstop()
    {
        Championship.Series series = session.championship.series;
        mPitOrders = [PitOrder.Tyres];
        if (series == Championship.Series.Endurance)
            mPitOrders.Add(PitOrder.SwapDriver);
        if (series == Championship.Series.GT)
            mPitOrders.Add(PitOrder.FixBodyWork);
        if (rules.isRefuelingOn)
            mPitOrders.Add(PitOrder.Refuel);
        if (
            mVehicle.performance.carCondition.IsConditionGoingToRunOutBeforeSessionEnd()
            && session.raceDirector.retirementDirector.IsVehicleFixingCarCondition(mVehicle)
        )
            mPitOrders.Add(PitOrder.FixCondition);

        mVehicle.setup.SetTargetBodyWorkRepair(HasPitOrder(PitOrder.FixBodyWork));
        mVehicle.setup.SetTargetCarRepair(HasPitOrder(PitOrder.FixCondition));
        if (HasPitOrder(PitOrder.SwapDriver))
            SetAITargetDriver();
        RefreshPitOrders();
        Pit();
    }

    /// <summary>Tyres and fuel are chosen again when the car stops, in case the weather has moved on.</summary>
    private void RefreshPitOrders()
    {
        if (HasPitOrder(PitOrder.Tyres))
            mVehicle.setup.SetTargetTyres(GetBestTyres());
        if (HasPitOrder(PitOrder.Refuel))
            SetAIFuelStrategy();
    }

    private void SetAITargetDriver()
    {
        int slot = mVehicle.timer.GetIDForDriverWithNoPointEligibility();
        if (slot >= 0)
            mVehicle.setup.SetTargetDriver(mVehicle.team.driverData.GetDriverForCar(slot, mVehicle.carID));
    }

    private void UpdateDrivingStyleAndEngineModes()
    {
        if (!isComputerControlled)
            return;

        if (isInPitlaneArea || mVehicle.timer.hasSeenChequeredFlag || session.isSafetyCarFlag)
        {
            mVehicle.performance.EaseOff();
            return;
        }

        mVehicle.performance.drivingStyle.SetRacingAIDrivingStyle();
        fuel.SetRacingAIEngineMode();
    }

    /// <summary>
    /// With refuelling, the rest of the race is split into equal stints, none longer than the tyres or the driver last. The tyres'
    /// laps are what is left of the set at a lap's wear a lap, a fresh set's whole life: a stint never outlasts the rubber left.
    /// </summary>
    private int CalculateDesiredFuelLaps()
    {
        int lapsToFlag = rules.isTimedRace ? fuel.GetLapsToFuelFor() : session.GetLapsRemaining() + 1;
        if (!rules.isRefuelingOn)
            return lapsToFlag;

        SessionSetup.SetupDetails target = mVehicle.setup.targetSetup;
        int tyreLife = target.tyreSet.GetWholeLapsLeft(session.nominalLapLength);
        float remaining = raceRemaining01;
        int fullTanks = Maths.FloorToInt(remaining / rules.fuelLimitForRaceDistanceNormalized);
        if (fullTanks == 0)
            return Math.Min(tyreLife, lapsToFlag);

        bool startsOnHardTyres = isAtRaceStart && target.tyreSet.GetCompound() != GetTyreCompound(TyreOption.First);
        int laps = startsOnHardTyres ? fuel.fuelTankLapCountCapacity : Maths.CeilToInt(remaining / fullTanks * session.lapCount);
        if (session.championship.series == Championship.Series.Endurance && target.driver is { } driver)
        {
            float seconds = DriverStamina.GetSecondsToSpendStamina(DriverStamina.GetMaxStamina(driver), driver);
            laps = Math.Min(laps, Math.Max(SHORTEST_DRIVER_STINT, Maths.CeilToInt(seconds / mVehicle.performance.estimatedBestLapTime)));
        }
        return Math.Min(tyreLife, laps);
    }
}
