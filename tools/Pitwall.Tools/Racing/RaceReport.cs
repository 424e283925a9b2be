namespace Pitwall.Tools.Racing;

/// <summary>The figures of one weekend, by which the tuning is judged.</summary>
public sealed class RaceReport
{
    public RaceReport(RaceSettings inSettings)
    {
        // An error that the game logs is a fault of the race, reported with the rest.
        using var race = new HeadlessRace(inSettings) { failsOnErrors = false };
        var scrutineer = new Scrutineer(race);
        var figures = new FigureCheck(race);
        SessionManager session = race.session;
        Circuit circuit = session.eventDetails.circuit;
        title = $"{circuit.circuitID, 2} {circuit.locationName} {circuit.GetTrackVariation()}";
        seed = inSettings.seed;
        isInRain = inSettings.weatherCurve is not null;
        isElimination = session.rules.isEliminationRace;

        race.RunQualifying();
        scrutineer.InspectLaps();
        poleMph = circuit.trackLengthMiles / GameUtility.SecondsToHours(session.standings[0].timer.GetFastestLapTime());

        race.StartRace();
        var observer = new RaceObserver(race);
        var pitLane = new PitLaneWatch(race);
        Dictionary<RacingVehicle, float> potential = race.vehicles.ToDictionary(vehicle => vehicle, GetPotentialLapTime);
        race.RunToFlag();
        float wettest = session.currentSessionWeather.GetWettestTrackWater();
        scrutineer.InspectLaps();
        figures.CheckLapsRun(observer.neutralisations.Count);
        figures.CheckStopsKept();
        figures.CheckResults();

        List<RacingVehicle> finishers = session.standings.FindAll(vehicle => !vehicle.behaviourManager.isOutOfRace);
        RacingVehicle winner = finishers[0];
        laps = winner.timer.lap;
        raceMph = laps * circuit.trackLengthMiles / GameUtility.SecondsToHours(winner.timer.sessionTime);
        againstModel = winner.timer.GetFastestLapTime() / winner.performance.estimatedBestLapTime - 1f;
        bestLapSpread = finishers.Max(vehicle => vehicle.timer.GetFastestLapTime()) / session.fastestLap!.time - 1f;
        correlation = GetRankCorrelation(finishers, [.. finishers.OrderBy(vehicle => potential[vehicle])]);
        (stops, offUsualStops, stopLaps) = CountStops(finishers);
        strategies = finishers.DistinctBy(vehicle => string.Join(' ', vehicle.strategy.tyreHistory)).Count();
        pitLoss = finishers.Select(GetPitLoss).Where(float.IsFinite).DefaultIfEmpty().Average();
        longestOnWrongTread = observer.longestOnWrongTread;
        events = observer.events;
        neutralisations = observer.neutralisations;
        offersVirtualSafetyCar = session.rules.safetyCarType != ChampionshipRules.SafetyCarType.RealSafetyCar;
        checkedFrames = figures.frames;
        pitLaneOverlapFrames = pitLane.overlapFrames;
        pitExitOverlapFrames = pitLane.exitOverlapFrames;
        figureViolations = figures.violations;
        lapsToFlagMiss = figures.lapsToFlagMiss;
        // A check that watched no frame found nothing because it looked at nothing, which is no pass.
        string[] unwatched = figures.frames == 0 ? ["the screens' figures were held against each other on no frame"] : [];
        // Nor is a race run in the rain that never wet the track: its figures are a dry race's, held to the rain's bands.
        string[] dry =
            isInRain && !(wettest >= SessionWeatherDetails.rainMinimumWaterValue)
                ? [$"run in the rain, yet the track was never wet (water {wettest:0.00} at most)"]
                : [];
        faults =
        [
            .. scrutineer.faults,
            .. figures.faults,
            .. unwatched,
            .. dry,
            .. race.errors.Distinct().Select(error => $"the game logged an error: {error}"),
        ];
        classification = session.standings.ConvertAll(Describe);
    }

    public string title { get; }

    /// <summary>Frames of the race in which two cars stood in one place, either of them in the pits; and of those, at the pit exit.</summary>
    public int pitLaneOverlapFrames { get; }
    public int pitExitOverlapFrames { get; }
    public int seed { get; }
    public int laps { get; }
    public float poleMph { get; }
    public float raceMph { get; }

    /// <summary>How much slower the winner's best lap was than the lap-time model says; 0.1 is 10%.</summary>
    public float againstModel { get; }

    /// <summary>How much slower the slowest finisher's best lap was than the fastest lap.</summary>
    public float bestLapSpread { get; }

    /// <summary>Of the finishing order with the order of car and driver, −1 to 1.</summary>
    public float correlation { get; }

    /// <summary>For the average finisher.</summary>
    public float stops { get; }

    /// <summary>The share of the finishers who did not make the commonest number of stops.</summary>
    public float offUsualStops { get; }

    /// <summary>How many different laps somebody stopped on.</summary>
    public int stopLaps { get; }

    /// <summary>How many different sequences of compounds were run.</summary>
    public int strategies { get; }
    public float pitLoss { get; }
    public float longestOnWrongTread { get; }
    public IReadOnlyDictionary<RaceEvent, int> events { get; }

    /// <summary>Each safety car and virtual safety car, with the leader's laps run under it and whether the chequered flag cut it short.</summary>
    public IReadOnlyList<(SessionManager.Flag flag, float laps, bool isFlagged)> neutralisations { get; }

    public bool offersVirtualSafetyCar { get; }

    /// <summary>Run on one of the wet weather curves.</summary>
    public bool isInRain { get; }

    /// <summary>Under rules that eliminate the last car each lap.</summary>
    public bool isElimination { get; }

    /// <summary>Frames of qualifying and the race on which the screens' figures were held against each other.</summary>
    public int checkedFrames { get; }
    public int figureViolations { get; }

    /// <summary>In a race on time, by how many laps the leader's laps to the flag missed, on average over the race.</summary>
    public float? lapsToFlagMiss { get; }
    public IReadOnlyList<string> faults { get; }
    public IReadOnlyList<string> classification { get; }

    private static float GetPotentialLapTime(RacingVehicle inVehicle) =>
        inVehicle.performance.estimatedBestLapTime
        + inVehicle.context.design.carPerformance.driverPerformance.maxDriverTimeCostWithDriverAidsOff
            * (1f - inVehicle.driver.stats.GetPerformanceRating01());

    private static float GetRankCorrelation(List<RacingVehicle> inOrder, List<RacingVehicle> inOtherOrder)
    {
        int count = inOrder.Count;
        float squares = inOrder.Select((vehicle, place) => MathF.Pow(place - inOtherOrder.IndexOf(vehicle), 2f)).Sum();
        return count > 1 ? 1f - 6f * squares / (count * (count * count - 1)) : 1f;
    }

    /// <summary>
    /// The stops of <paramref name="inCars"/>, as the timing screens count them: a drive-through is a visit to the pit lane but no
    /// stop, and the events count it apart.
    /// </summary>
    public static (float stops, float offUsualStops, int stopLaps) CountStops(IReadOnlyCollection<RacingVehicle> inCars) =>
        (
            (float)inCars.Average(vehicle => vehicle.timer.boxStops),
            1f - (float)inCars.CountBy(vehicle => vehicle.timer.boxStops).Max(count => count.Value) / inCars.Count,
            inCars.SelectMany(BoxStops).DistinctBy(stop => stop.lapNumber).Count()
        );

    private static IEnumerable<SessionTimer.PitstopData> BoxStops(RacingVehicle inVehicle) =>
        inVehicle.timer.pitstopData.Where(visit => visit.isStop);

    /// <summary>The laps into and out of the car's first stop in its box, against two ordinary ones.</summary>
    private static float GetPitLoss(RacingVehicle inVehicle)
    {
        List<SessionTimer.LapData> laps = inVehicle.timer.lapData;
        if (BoxStops(inVehicle).FirstOrDefault() is not { } stop || stop.lapNumber >= laps.Count)
            return float.NaN;

        float ordinary = laps.Select(lap => lap.time).Order().ElementAt(laps.Count / 2);
        return laps[stop.lapNumber - 1].time + laps[stop.lapNumber].time - 2f * ordinary;
    }

    private static string Describe(RacingVehicle inVehicle)
    {
        SessionTimer timer = inVehicle.timer;
        string stints = string.Join(", ", inVehicle.stints.stintsData.Select(stint => $"{stint.tyreCompound} {stint.lapCount}"));
        string outcome = inVehicle.behaviourManager.isOutOfRace
            ? $"{inVehicle.behaviourManager.currentBehaviourType}"
            : $"{timer.sessionTime:0.000}";
        return $"{inVehicle.standingsPosition, 4} (from {inVehicle.stats.qualifyingPosition, 2})  {inVehicle.driver.lastName, -14}"
            + $"{timer.lap, 3} laps {outcome, 9}  best {timer.GetFastestLapTime():0.000}  "
            + $"fuel {inVehicle.performance.fuel.GetFuelLapsRemainingDecimal():0.0}  {stints}";
    }
}
