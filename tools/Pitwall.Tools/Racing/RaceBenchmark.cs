/*
 * Times the simulation in three ways: a full race run to the flag, the loading of the longest
 * circuit, and an off-screen career season. Measure runs them one after another, since each starts
 * the game afresh behind the shared App.instance and Game.instance. The first two borrow a
 * HeadlessRace for that, while the season starts a career of its own.
 */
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
        // Subscribed only after StartRace, so the frames spent reaching the lights count in
        // neither the simulated nor the real time.
        race.OnFrame += () => simulatedSeconds += GameTimer.frameSimulationDeltaTime;

        // Counts this thread's allocations only, which is the thread that RunToFlag steps the game
        // on.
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
        // Never started: constructing it is enough to bring up the game whose circuits are
        // searched.
        using var race = new HeadlessRace(new RaceSettings());
        Circuit longest = Game.instance.circuitManager.circuits.MaxBy(circuit => circuit.trackLengthMiles)!;
        return Measurement.Time("preparing the longest circuit", 500, () => CircuitScene.Load(longest));
    }

    private static Measurement MeasureOffScreenSeason()
    {
        using var folder = new ScratchFolder();
        Host.Begin(folder.path, inSeed: 1);
        App.Create().Start();
        Game.CreateGame(Game.GameType.Career);
        var setup = Game.instance.stateManager.GetState<NewGameSetupState>();
        setup.category = Championship.Category.OpenWheelRookies;
        setup.AssignPlayerTeamAndStartCareer();

        Championship players = Game.instance.player.team.championship;
        void SimulateSeason()
        {
            SkippingEventSimulation.SimulateNonPlayerChampionshipsUntilSeasonEnd(Game.instance.sessionContext);
            while (!players.HasSeasonEnded())
            {
                SkippingEventSimulation.SimulateChampionshipEvent(Game.instance.sessionContext, players);
                players.PostEvent();
            }
        }

        // One run only, because the season is used up: a second would find HasSeasonEnded already
        // true and skip the loop.
        return Measurement.Time("an off-screen season of every championship", 1000, SimulateSeason, inRuns: 1);
    }
}
