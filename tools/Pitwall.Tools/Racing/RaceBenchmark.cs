using System.Diagnostics;
using Pitwall.Tools.Benchmarks;

namespace Pitwall.Tools.Racing;

public sealed class RaceBenchmark : IBenchmark
{
    public IEnumerable<Measurement> Measure()
    {
        // The first race only warms the compiler up.
        MeasureRace();
        return [.. MeasureRace(), MeasureCircuitPreparation(), MeasureOffScreenSeason()];
    }

    private static Measurement[] MeasureRace()
    {
        using var race = new HeadlessRace(new RaceSettings());
        race.StartRace();
        double simulatedSeconds = 0;
        race.OnFrame += () => simulatedSeconds += GameTimer.frameSimulationDeltaTime;

        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        race.RunToFlag();
        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        return
        [
            new("a race of 20 cars, against real time", simulatedSeconds / seconds, "times", 300, isHigherBetter: true),
            new("allocated in a step of it", bytes / (simulatedSeconds / Clock.FRAME_TIME), "bytes", 200),
        ];
    }

    private static Measurement MeasureCircuitPreparation()
    {
        using var race = new HeadlessRace(new RaceSettings());
        Circuit longest = Game.instance.circuitManager.circuits.MaxBy(circuit => circuit.trackLengthMiles)!;
        return Measurement.Time("preparing the longest circuit", 500, () => CircuitScene.Load(longest));
    }

    /// <summary>The player's own championship has only the one race here, so it is a GT race that is set up and left unraced.</summary>
    private static Measurement MeasureOffScreenSeason()
    {
        using var race = new HeadlessRace(new RaceSettings());
        return Measurement.Time(
            "an off-screen season",
            1000,
            SkippingEventSimulation.SimulateNonPlayerChampionshipsUntilSeasonEnd,
            inRuns: 1
        );
    }
}
