namespace Pitwall.Model.Simulation.Sessions;

/// <summary>
/// What a car's laps so far say of its laps to come: seconds a lap with no stop in it, and the seconds that a stop costs over two
/// such laps. A race on time counts its laps to the flag from these and from the stops that the car's fuel and tyres still ask of it.
/// </summary>
public readonly record struct RacePace(float lapSeconds, float stopSeconds)
{
    /// <summary>
    /// A lap this much slower than the car's quicker ones was run behind a safety car (whose laps run 40 to 60% slower), or in some
    /// other trouble.
    /// </summary>
    private const float SLOWEST_ORDINARY_LAP = 1.15f;

    /// <summary>
    /// The lap from the grid against the leader's ordinary laps after it: over every endurance circuit at seeds 1, 2 and 7741, dry and
    /// wet, the middle half 1.03 to 1.06.
    /// </summary>
    private const float FIRST_LAP_OVER_LAP = 1.045f;

    /// <summary>The pace is of the car's latest ordinary laps, so that a track that dries or a car that lightens is followed.</summary>
    private const int RECENT_LAPS = 5;

    /// <summary>Laps into and out of each stop that the car has completed, with their time together; the first lap starts from the grid.</summary>
    public static IEnumerable<(int inLap, float seconds)> GetStops(SessionTimer inTimer) =>
        GetTimedStops(inTimer)
            .Select(stop => (stop.lapNumber - 1, inTimer.lapData[stop.lapNumber - 1].time + inTimer.lapData[stop.lapNumber].time));

    /// <summary>
    /// The car's latest ordinary laps, neither into nor out of a stop nor much slower than its usual lap; after only its first lap, what
    /// that says of them; before it, none.
    /// </summary>
    public static float GetLapSeconds(SessionTimer inTimer)
    {
        HashSet<int> stopLaps = [.. GetStops(inTimer).SelectMany(stop => new[] { stop.inLap, stop.inLap + 1 })];
        // A stop under way has its lap into the lane run already where the lane crosses the line.
        if (inTimer.currentPitstop is { lapNumber: >= 1 } current && !inTimer.pitstopData.Contains(current))
            stopLaps.Add(current.lapNumber - 1);
        List<float> laps = [.. inTimer.lapData.Skip(1).Where((_, index) => !stopLaps.Contains(index + 1)).Select(lap => lap.time)];
        if (laps.Count == 0)
            return inTimer.lapData is [var first] ? first.time / FIRST_LAP_OVER_LAP : 0f;

        // Against the quicker laps, since a safety car can slow most of the few laps run early in a race.
        float quick = laps.Order().ElementAt(laps.Count / 4);
        return laps.Where(lap => lap <= quick * SLOWEST_ORDINARY_LAP).TakeLast(RECENT_LAPS).Average();
    }

    /// <summary>The seconds that a stop costs the car over two ordinary laps, on average over its stops; 0 before its first.</summary>
    public static float GetStopSeconds(SessionTimer inTimer, float inLapSeconds)
    {
        float[] stops = [.. GetStops(inTimer).Select(stop => stop.seconds - 2f * inLapSeconds)];
        return stops.Length > 0 && inLapSeconds > 0f ? MathF.Max(stops.Average(), 0f) : 0f;
    }

    /// <summary>What the car's stops cost beyond the time that it stood in its box, on average: the drive through the lane; 0 before its first.</summary>
    public static float GetLaneSeconds(SessionTimer inTimer)
    {
        float stops = GetStopSeconds(inTimer, GetLapSeconds(inTimer));
        return stops > 0f ? MathF.Max(stops - GetTimedStops(inTimer).Average(stop => stop.stopTime), 0f) : 0f;
    }

    // The stops with a lap into them and a lap out of them run.
    private static IEnumerable<SessionTimer.PitstopData> GetTimedStops(SessionTimer inTimer) =>
        inTimer.pitstopData.Where(stop => stop.lapNumber >= 1 && stop.lapNumber < inTimer.lapData.Count);
}
