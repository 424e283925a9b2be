/*
 * Builds an event's tyre sets and picks the one that a computer-run car should fit. Every new set
 * gets its life from the driver, the circuit, the temperature and the chassis, and the choices
 * then compare those lives. Outside a race the present water decides; in a race a treaded tyre is
 * taken at once if it costs least, and otherwise a slick is chosen, by grid place at the start and
 * by the distance still to cover later on. Both slick choices also ask how long the weather will
 * leave the set in use.
 */
namespace Pitwall.Model.Simulation.Strategy;

public partial class SessionStrategy
{
    /// <summary>An event's tyres, softest first.</summary>
    public enum TyreOption
    {
        /// <summary>
        /// The numeric order matters: GetTyresForRace casts 0 and upwards to an option, so the
        /// slicks have to come first, softest to hardest.
        /// </summary>
        First,
        Second,
        Third,
        Intermediates,
        Wets,
    }

    private List<TyreSet.Compound> mTyreHistory = [];
    /// <summary>
    /// Laps added to the medium range in UpdateTyreLife. It is zero until SetChassisTyreImpact has
    /// run, and a life worked out before then leaves the chassis out.
    /// </summary>
    private float mTyreWearLapCountChassisImpact;

    /// <summary>The compound fitted each time the car joined the track.</summary>
    public List<TyreSet.Compound> tyreHistory => mTyreHistory;

    private DesignData designData => context.design;

    public TyreSet.Compound GetTyreCompound(TyreOption inTyreOption) =>
        inTyreOption switch
        {
            TyreOption.First => session.eventDetails.circuit.firstTyreOption,
            TyreOption.Second => session.eventDetails.circuit.secondTyreOption,
            TyreOption.Third => session.eventDetails.circuit.thirdTyreOption,
            TyreOption.Intermediates => TyreSet.Compound.Intermediate,
            _ => TyreSet.Compound.Wet,
        };

    /// <summary>A fresh set, with the life it would have under that driver, or else under the one in the car.</summary>
    public TyreSet GetNewTyre(TyreOption inTyreOption, Driver? inDriver = null)
    {
        TyreSet tyreSet = TyreSet.CreateTyreSet(GetTyreCompound(inTyreOption));
        // The option has to be set before UpdateTyreLife, which looks up the design data by it.
        tyreSet.tyreOption = inTyreOption;
        tyreSet.Start();
        UpdateTyreLife(tyreSet, inDriver ?? mVehicle.driver);
        return tyreSet;
    }

    /// <summary>
    /// Temperature is taken off the high range only, and driver and chassis alter the medium range
    /// only, while the circuit's wear factor goes into all three. It also runs after a stop, since
    /// the driver may have changed.
    /// </summary>
    public void UpdateTyreLife(TyreSet inTyres, Driver inDriver)
    {
        TyrePerformanceDesignData design = designData.GetTyrePerformanceData(inTyres.tyreOption);
        TyreCompoundDesignData compound = DesignDataManager.instance.tyreData.GetCompoundData(inTyres.GetCompound());
        float wearFactor = design.GetCircuitWearFactor(session.eventDetails.circuit.tyreWearRate);
        float temperatureLaps = compound.GetDegreesFromOptimum(session.currentSessionWeather.temperature) * compound.lapsLostPerDegree;
        float smoothness = session.raceDirector.GetSmoothnessInField(inDriver);
        // With a decrease of 2 and an increase of 4, a smoothness of 0 costs two laps, 0.5 gains
        // one and 1 gains four.
        float smoothnessLaps = Maths.Lerp(-design.driverSmoothnessLapCountDecrease, design.driverSmoothnessLapCountIncrease, smoothness);

        void SetRange(TyreSetPerformanceRange inRange, float inLaps, float inTimeCost)
        {
            // The deductions can exceed the design's laps: 5 laps less 7 gives a range of 0, not
            // -2.
            inRange.SetMaxLaps(MathF.Max(inLaps, 0f), wearFactor, session.nominalLapLength);
            inRange.SetTimeCost(inTimeCost);
        }

        float mediumLaps = design.mediumPerformanceLapCount + smoothnessLaps + mTyreWearLapCountChassisImpact;
        SetRange(inTyres.highPerformanceRange, design.highPerformanceLapCount - temperatureLaps, design.highPerformanceTimeCost);
        SetRange(inTyres.mediumPerformanceRange, mediumLaps, design.mediumPerformanceTimeCost);
        SetRange(inTyres.lowPerformanceRange, design.lowPerformanceLapCount, design.lowPerformanceTimeCost);
    }

    public void LogTyreToHistory() => mTyreHistory.Add(tyres.GetCompound());

    /// <summary>The set that a computer-run team would fit now.</summary>
    public TyreSet GetBestTyres()
    {
        if (!session.isRace)
            return GetBestTyresForRightNow();

        TyreSet.Tread tread = TyrePerformance.GetTreadWithLeastTimeCost(session);
        // A treaded tyre comes in one option, so only slicks go on to a choice of compound.
        if (tread != TyreSet.Tread.Slick)
            return GetNewTyre(GetOptionForTread(tread));
        return session.isSessionActive ? GetTyresForRace() : GetTyresForRaceStart();
    }

    public TyreSet GetBestTyresForRightNow() => GetNewTyre(GetOptionForTread(GetRecommendedTreadRightNow(session)));

    /// <summary>
    /// Fits the set without the crew or the clock. Target and current set are then the same, so no
    /// tyre change is left pending.
    /// </summary>
    public void SetAITyresToStartOn()
    {
        mVehicle.setup.SetTargetTyres(GetBestTyres());
        mVehicle.setup.InstantlyChangeTyres();
    }

    /// <summary>The set to fit for a tread: the softest of the slicks, or the treaded tyre itself.</summary>
    public static TyreOption GetOptionForTread(TyreSet.Tread inTread) =>
        inTread switch
        {
            TyreSet.Tread.HeavyTread => TyreOption.Wets,
            TyreSet.Tread.LightTread => TyreOption.Intermediates,
            _ => TyreOption.First,
        };

    /// <summary>
    /// Rounds to the nearest lap, so a set good for 10.6 laps counts as lasting 11.
    /// </summary>
    private int GetLifeInLaps(TyreSet inTyres) => Maths.RoundToInt(inTyres.GetTyreDistance() / session.nominalLapLength);

    private void SetChassisTyreImpact() =>
        mTyreWearLapCountChassisImpact = designData.carChassis.GetExtraTyreLaps(mVehicle.car.GetTyreWearNormalisedToChampionship());

    private TyreSet GetTyresForRaceStart()
    {
        TyreSet chosen = GetNewTyre(ChooseStartingOption());
        // If the weather will force a change before the chosen set is worn out, its longer life is
        // wasted and the softest is fitted instead.
        return GetLapsUntilDifferentTyreTreadRequired(chosen) < GetLifeInLaps(chosen) ? GetNewTyre(TyreOption.First) : chosen;
    }

    /// <summary>The front of the grid starts on the quickest tyres; the further back, the more a long first stint appeals.</summary>
    private TyreOption ChooseStartingOption()
    {
        int position = mVehicle.standingsPosition;
        float luck = RandomUtility.GetRandom01();
        // Here the tank runs dry before even the softest set wears out, so a harder one could not
        // lengthen the first stint.
        if (rules.isRefuelingOn && position >= 13 && fuel.fuelTankLapDistanceCapacity < GetNewTyre(TyreOption.First).GetTyreDistance())
            return luck < 0.3f ? TyreOption.Second : TyreOption.First;

        if (rules.isReverseGrid && position >= 8 && isComputerControlled)
        {
            // The better of the two places counts: 18th on the grid but 3rd in the statistics is
            // treated as 3rd and starts on the softest.
            position = Math.Min(position, session.championship.statistics.raceStatistics.GetPosition(mVehicle.driver));
            if (position > 14)
                return TyreOption.First;
        }

        // One draw serves every arm. From 12th back with three compounds, a draw below 0.1 gives
        // the first option, from there to 0.3 the second, and anything higher the third.
        return position switch
        {
            < 8 => TyreOption.First,
            < 12 => luck < 0.5f ? TyreOption.First : TyreOption.Second,
            _ when rules.compoundsAvailable < 3 => luck < 0.3f ? TyreOption.First : TyreOption.Second,
            _ when luck < 0.1f => TyreOption.First,
            _ => luck < 0.3f ? TyreOption.Second : TyreOption.Third,
        };
    }

    private TyreSet GetTyresForRace()
    {
        // With refuelling the car must stop again when its tank is empty, so 30 laps to go on a
        // 12-lap tank are planned as 12.
        int laps = rules.isRefuelingOn ? Math.Min(session.GetLapsRemaining(), fuel.fuelTankLapCountCapacity) : session.GetLapsRemaining();
        // The array follows the order of the options, which lets the chosen option serve as an
        // index. At least two compounds must be available, as the first two sets are read below.
        TyreSet[] slicks = [.. Enumerable.Range(0, rules.compoundsAvailable).Select(option => GetNewTyre((TyreOption)option))];
        TyreSet chosen = slicks[(int)TyreStrategyOption.ChooseNextStint(slicks, session.trackPath.length * laps, session.nominalLapLength)];

        // A set that would outlive the dry spell, or the race, gives way to the softest that lasts until then.
        int dryLaps = Math.Min(GetLapsUntilDifferentTyreTreadRequired(chosen), laps);
        (TyreSet first, TyreSet second) = (slicks[0], slicks[1]);
        // With lives of 10, 15 and 22 laps and the third set chosen, 18 dry laps keep it, 12 or 15
        // take the second and 10 or fewer the first.
        if (dryLaps > GetLifeInLaps(chosen) || dryLaps > GetLifeInLaps(second))
            return chosen;
        return dryLaps == GetLifeInLaps(second) || dryLaps > GetLifeInLaps(first) ? second : first;
    }
}
