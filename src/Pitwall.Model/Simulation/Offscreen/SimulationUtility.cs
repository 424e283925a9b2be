/*
 * Turns the cars and drivers of a championship into session results without driving. The
 * constructor rates each entry once, giving it a quality and an average lap that all later
 * sessions of this instance share. FrontEndSimulation then picks the race or qualifying from the
 * event's current session, while SimulatePreSeasonTesting stands apart and needs no event. Each
 * simulation draws its own luck on top of the average lap, sorts the results and passes them to
 * Classify, which writes the positions.
 */
using static Pitwall.Model.Championships.Events.RaceEventResults;

namespace Pitwall.Model.Simulation.Offscreen;

/// <summary>The arithmetic of one championship's off-screen weekend at one circuit.</summary>
public partial class SimulationUtility
{
    private const float DRIVER_CONTRIBUTION = 0.4f;
    private const float TRACK_SPECIFIC_CONTRIBUTION = 0.2f;
    private const float QUALITY_LUCK = 0.02f;
    private const float TIME_ON_TRACK_SHARE = 0.8f;
    private const float QUALIFYING_FORM = 0.25f;
    private const int MIN_PIT_STOPS = 2;
    private const int MAX_PIT_STOPS = 4;

    private readonly SessionContext mContext;
    private readonly Championship mChampionship;
    private readonly Circuit mCircuit;
    private readonly CircuitScene? mScene;
    private readonly RandomGenerator mRandom;

    /// <summary>Best first.</summary>
    private readonly List<DriverData> mDriverData;

    /// <summary>
    /// With <paramref name="inScene"/>, times are those that the cars would really set there; without, the lap's length decides them.
    /// The luck is the session's own unless <paramref name="inRandom"/> is given, for a simulation that is only shown.
    /// </summary>
    public SimulationUtility(
        SessionContext inContext,
        Championship inChampionship,
        Circuit inCircuit,
        CircuitScene? inScene = null,
        RandomGenerator? inRandom = null
    )
    {
        mContext = inContext;
        // The generator must be set before the drivers are rated, as rating already draws from it.
        mRandom = inRandom ?? inContext.random;
        mChampionship = inChampionship;
        mCircuit = inCircuit;
        mScene = inScene;
        if (inScene is not null)
            SessionPerformance.CalculateChampionshipCarStats(inChampionship, inScene);
        // Comes last because RateEntry reads the context, circuit, scene, championship and
        // generator set above.
        mDriverData = GetSortedDriverData();
    }

    /// <summary>The results of the event's current session.</summary>
    public List<ResultData> FrontEndSimulation(RaceEventDetails inEvent) =>
        inEvent.currentSession.sessionType == SessionDetails.SessionType.Race ? SimulateRace(inEvent) : SimulateQualifying(inEvent);

    public List<ResultData> SimulatePreSeasonTesting(float inSessionDuration)
    {
        ResultData Test(DriverData inData)
        {
            ResultData result = inData.CreateResult();
            result.bestLapTime = inData.averageLap + GetTimePenaltyForCompound(mCircuit.firstTyreOption);
            // The time on track is drawn first because the lap count is worked out from it.
            result.time = DrawTimeOnTrack(inSessionDuration);
            result.laps = Maths.CeilToInt(DrawLapsIn(result.time, result.bestLapTime));
            return result;
        }

        return Classify(mDriverData.Select(Test).OrderBy(result => result.bestLapTime));
    }

    private static List<ResultData> Classify(IEnumerable<ResultData> inResults)
    {
        // The queries passed in are lazy and draw random numbers as they run, so they are run once
        // here; going through them again would simulate other results.
        List<ResultData> results = [.. inResults];
        for (int i = 0; i < results.Count; i++)
        {
            results[i].position = i + 1;
            // Test and qualifying results arrive without a grid position and take their finishing
            // place; race results already carry theirs.
            if (!results[i].qualifyingPositionRecorded)
                results[i].gridPosition = i + 1;
        }
        return results;
    }

    /// <summary>
    /// Seconds added to each lap. A compound not listed adds nothing.
    /// </summary>
    private static float GetTimePenaltyForCompound(TyreSet.Compound inCompound) =>
        inCompound switch
        {
            TyreSet.Compound.SuperSoft => 1f,
            TyreSet.Compound.Soft => 2f,
            TyreSet.Compound.Medium => 3f,
            TyreSet.Compound.Hard => 4f,
            TyreSet.Compound.Intermediate => 4.5f,
            TyreSet.Compound.Wet => 5f,
            _ => 0f,
        };

    /// <summary>Slow laps in and out mean that far fewer laps are run than would fit.</summary>
    private float DrawLapsIn(float inSeconds, float inLapTime) => inSeconds / (inLapTime * RandomUtility.GetRandom(1.5f, 2.5f, mRandom));

    /// <summary>
    /// For a 5400 s session with three stops of 25 s this gives 0.8 * 5400 - 75 = 4245 s. At laps
    /// of 90 s and a drawn factor of 2, DrawLapsIn makes that 23.6 laps.
    /// </summary>
    private float DrawTimeOnTrack(float inSessionDuration) =>
        TIME_ON_TRACK_SHARE * inSessionDuration - GetPitStopTime() * RandomUtility.GetRandomInc(MIN_PIT_STOPS, MAX_PIT_STOPS, mRandom);

    private float GetPitStopTime() => mChampionship.rules.pitlaneSpeed > 50f ? 25f : 40f;

    /// <summary>
    /// The arms are tried in order, so Monsoon is taken out before the comparison, which relies on
    /// the order of the RainType values.
    /// </summary>
    private TyreSet.Compound GetTyreCompound(SessionDetails inSession) =>
        inSession.sessionWeather.GetRain() switch
        {
            SessionWeatherDetails.RainType.Monsoon => TyreSet.Compound.Wet,
            >= SessionWeatherDetails.RainType.Medium => TyreSet.Compound.Intermediate,
            _ => mCircuit.firstTyreOption,
        };

    /// <summary>
    /// One entry for each car ID below carCount in every team, so each of those cars needs a
    /// driver.
    /// </summary>
    private List<DriverData> GetSortedDriverData() =>
        [
            .. mChampionship
                .GetTeamList()
                .SelectMany(team => Enumerable.Range(0, CarManager.carCount).Select(carID => RateEntry(team, carID)))
                .OrderByDescending(data => data.overallQuality01),
        ];

    private DriverData RateEntry(Team inTeam, int inCarID)
    {
        Driver driver = inTeam.driverData.GetDriverForCar(inCarID)!;
        Car car = inTeam.carManager.GetCar(inCarID);
        // Four fifths general performance and one fifth performance on this circuit's
        // characteristics.
        float performance = float.Lerp(
            car.GetPerformance(),
            car.GetPerformanceForTrack(mCircuit.trackStatsCharacteristics),
            TRACK_SPECIFIC_CONTRIBUTION
        );
        float range = mChampionship.maxPartStatValue - mChampionship.minPartStatValue;
        // With part stats from 100 to 300, a performance of 250 gives 0.75. If the limits leave no
        // range, every car counts as average, which also avoids dividing by zero. A value below
        // the minimum comes out negative and is only caught by the clamp on the final quality.
        float carQuality = range > 0f ? MathF.Min((performance - mChampionship.minPartStatValue) / range, 1f) : 0.5f;

        // A car at 0.75 with a driver at 0.5 comes to 0.65, before luck moves it by up to 0.02
        // either way.
        float quality = float.Lerp(carQuality, driver.stats.GetRating01(), DRIVER_CONTRIBUTION);
        quality = Maths.Clamp01(quality + RandomUtility.GetRandom(-QUALITY_LUCK, QUALITY_LUCK, mRandom));

        // A car that has been built for the live session has a better estimate of its own, and pays what the difficulty setting
        // costs it a lap on track: a session skipped is no way round the setting.
        RacingVehicle? vehicle = mContext.vehicles.GetVehicle(car);
        // The quality still decides the entry's place in mDriverData, even when the lap time comes
        // from the vehicle.
        float lapTime = vehicle is null
            ? EstimateLapTime(quality)
            : vehicle.performance.estimatedBestLapTime
                + vehicle.performance.GetLapTimeCost(vehicle.performance.drivingStyle.GetDifficultyTimeCost());
        return new DriverData(driver, car, quality, lapTime);
    }

    /// <summary>
    /// Quality 0 gives the worst lap and 1 the best: between 100 s and 90 s, a quality of 0.65
    /// gives 93.5 s. The circuit's times are in minutes, hence the conversion.
    /// </summary>
    private float EstimateLapTime(float inQuality01) =>
        mScene is null
            ? GameUtility.MinutesToSeconds(Maths.Lerp(mCircuit.GetWorstPossibleLapTime(), mCircuit.GetBestPossibleLapTime(), inQuality01))
            : SessionPerformance.EstimateLapTime(inQuality01, mScene);

    private List<ResultData> SimulateQualifying(RaceEventDetails inEvent)
    {
        TyreSet.Compound compound = GetTyreCompound(inEvent.currentSession);
        List<ResultData> results = Classify(
            mDriverData.Select(data => SimulateQualifying(data, compound)).OrderBy(result => result.bestLapTime)
        );
        // Set only after Classify, which fills in the grid position just for results not yet
        // marked as recorded.
        results.ForEach(result => result.qualifyingPositionRecorded = true);
        return results;
    }

    private ResultData SimulateQualifying(DriverData inData, TyreSet.Compound inCompound)
    {
        ResultData result = inData.CreateResult();
        float lapTime = inData.averageLap + GetTimePenaltyForCompound(inCompound);
        result.time = DrawTimeOnTrack(mChampionship.rules.qualifyingDuration);
        // At least one lap, and at most two or three, whichever is drawn, however many would fit
        // in the time.
        result.laps = Math.Clamp(Maths.RoundToInt(DrawLapsIn(result.time, lapTime)), 1, RandomUtility.GetRandomInc(2, 3, mRandom));

        float setupQuality = inData.driver.contract.GetTeam().GetNormalisedMechanicPerformance(inData.driver);
        // The setup counts only in the player's championship; elsewhere the lap time stays as it
        // is.
        if (mChampionship.isPlayerChampionship)
            lapTime -= SetupCards.GetBracketTimeCost(setupQuality);

        // The player's runs are each recorded, because the race starts from the best setup found.
        bool isPlayers = inData.driver.IsPlayersDriver();
        result.bestLapTime = float.MaxValue;
        // Other drivers get a single draw that stands for their best. The player's drivers get one
        // for each lap and keep the fastest, and every run is stored as a stint with the same
        // setup quality.
        for (int run = 0; run < (isPlayers ? result.laps : 1); run++)
        {
            float runTime = lapTime + RandomUtility.GetRandom(-QUALIFYING_FORM, QUALIFYING_FORM, mRandom);
            result.bestLapTime = MathF.Min(result.bestLapTime, runTime);
            if (isPlayers)
            {
                var stint = new SetupStintData();
                stint.SetupStintFromSimulation(inCompound, runTime, setupQuality);
                mContext.weekend.AddStint(inData.driver, stint);
            }
        }
        return result;
    }

    private sealed record DriverData(Driver driver, Car car, float overallQuality01, float averageLap)
    {
        /// <summary>
        /// A new object each time, because one entry serves several sessions and each fills in its
        /// own result.
        /// </summary>
        public ResultData CreateResult() => new() { driver = driver, team = driver.contract.GetTeam() };
    }
}
