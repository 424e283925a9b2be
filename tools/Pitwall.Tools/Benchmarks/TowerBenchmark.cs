using Pitwall.Tools.Racing;

namespace Pitwall.Tools.Benchmarks;

/// <summary>
/// The gaps that the timing tower shows, every car's in turn, as the tower reads them on each frame. A car in the pits is held
/// behind every car in the pits placed ahead of it, so the work grows with the square of the cars there: measured with the field
/// on the road and again with all but the leader in their boxes.
/// </summary>
public sealed class TowerBenchmark : IBenchmark
{
    private const int YOKOHAMA_A = 40;
    private const int READINGS = 200;

    public IEnumerable<Measurement> Measure()
    {
        using var race = new HeadlessRace(new RaceSettings(Championship.Series.GT, YOKOHAMA_A));
        SessionManager session = race.session;
        race.StartRace();
        race.RunUntil(() => session.standings[0].timer.lap == 2);
        Measurement onRoad = Time(session, "every car's shown gap, the field on the road");

        List<RacingVehicle> called = [.. session.standings.Skip(1)];
        called.ForEach(car => car.strategy.Pit());
        int mostInPits = 0;
        Measurement? inPits = null;
        race.RunUntil(() =>
        {
            int standing = called.Count(car => car.speed == 0f && !car.pathController.isOnTrack);
            if (standing > mostInPits)
            {
                mostInPits = standing;
                inPits = Time(session, $"every car's shown gap, {standing} of {session.standings.Count} cars in the pits");
            }
            return called.All(car => car.timer.stops > 0 && car.pathController.isOnTrack);
        });
        // Without a car standing in its box, the figure that matters was never taken: it misses, rather than repeat the road's.
        return [onRoad, inPits ?? new Measurement("every car's shown gap, cars in the pits", double.NaN, "ms", onRoad.target)];
    }

    /// <summary>The median time of one reading of the whole tower, taken over many so that the clock's grain does not count.</summary>
    private static Measurement Time(SessionManager inSession, string inWhat)
    {
        Measurement many = Measurement.Time(
            inWhat,
            double.NaN,
            () =>
            {
                for (int reading = 0; reading < READINGS; reading++)
                    foreach (RacingVehicle car in inSession.standings)
                        inSession.GetShownGapToLeader(car);
            }
        );
        return many with { value = many.value / READINGS, target = 0.5 };
    }
}
