/*
 * Drives qualifying and a race for each circuit and seed asked for, without a window, and prints
 * one row of figures per race. The constructor declares the options; its action refuses choices
 * that clash, turns the rest into a list of race settings and hands that to Run. Run has RunRace
 * drive and print each race in turn, then prints summaries, totals and checks over the reports
 * that came back. The heading, the rows and the summaries all take their cells from the same
 * column table, so a column is added or changed in that one place. The exit code is 0 only when no
 * race failed and the checks hold.
 */
using System.CommandLine;

namespace Pitwall.Tools.Racing;

public sealed class RaceCommand : Command
{
    private const string ALL_CIRCUITS = "all";

    // csharpier-ignore
    private static readonly (string heading, string format, Func<RaceReport, double> getValue)[] sColumns =
    [
        ("laps",     "0",    report => report.laps),
        ("pole mph", "0",    report => report.poleMph),
        ("race mph", "0",    report => report.raceMph),
        ("v model",  "0.0%", report => report.againstModel),
        ("spread",   "0.0%", report => report.bestLapSpread),
        ("order",    "0.00", report => report.correlation),
        ("passes",   "0",    report => report.events.GetValueOrDefault(RaceEvent.Pass)),
        ("stops",    "0.0",  report => report.stops),
        ("differ",   "0%",   report => report.offUsualStops),
        ("on laps",  "0",    report => report.stopLaps),
        ("plans",    "0",    report => report.strategies),
        ("pit loss", "0.0",  report => report.pitLoss),
        ("bad tyre", "0.0",  report => report.longestOnWrongTread),
        ("SC",       "0",    report => report.neutralisations.Count(each => each.flag == SessionManager.Flag.SafetyCar)),
        ("VSC",      "0",    report => report.neutralisations.Count(each => each.flag == SessionManager.Flag.VirtualSafetyCar)),
    ];

    /// <summary>
    /// The keys are both the accepted values of --series and the way to look a series up, so a new
    /// entry here is enough to offer another one.
    /// </summary>
    private static readonly Dictionary<string, Championship.Series> sSeries = new()
    {
        ["single-seater"] = Championship.Series.SingleSeater,
        ["gt"] = Championship.Series.GT,
        ["endurance"] = Championship.Series.Endurance,
    };

    public RaceCommand()
        : base("race", "Drives qualifying and a race without a window, and prints the figures by which the tuning is judged.")
    {
        var series = new Option<string>("--series") { Description = "The series whose cars race, under its rules.", Required = true };
        var tier = new Option<int>("--tier") { Description = "1 is the series' top championship.", DefaultValueFactory = _ => 1 };
        var circuit = new Option<string>("--circuit")
        {
            Description = $"Layout ids separated by commas (the first column of --circuit {ALL_CIRCUITS} numbers them), or {ALL_CIRCUITS}.",
            DefaultValueFactory = _ => "0",
        };
        var races = new Option<int>("--races") { Description = "How many at each circuit.", DefaultValueFactory = _ => 1 };
        var seed = new Option<int>("--seed") { Description = "Of the first race; each later one adds 1.", DefaultValueFactory = _ => 1 };
        var wet = new Option<bool>("--wet") { Description = "Race in the rain, taking the weather curves in turn." };
        var refuelling = new Option<bool>("--refuelling") { Description = "As if refuelling had been voted in." };
        var elimination = new Option<bool>("--elimination")
        {
            Description =
                "Under the rules of the elimination challenge: the last car is out at each lap, the grid is reversed and nobody refuels.",
        };
        var length = new Option<GameSettings.GameRaceLength>("--length")
        {
            Description = "The race length that a player chooses in the settings.",
            DefaultValueFactory = _ => GameSettings.GameRaceLength.Medium,
        };
        var expect = new Option<FileInfo>("--expect") { Description = "Fail unless every figure printed is the same as in this file." };
        // The parser refuses a series that is not a key, which is why the action can index sSeries
        // without testing for a miss.
        series.AcceptOnlyFromAmong([.. sSeries.Keys]);
        foreach (Option option in new Option[] { series, tier, circuit, races, seed, wet, refuelling, elimination, length, expect })
            Add(option);

        SetAction(options =>
        {
            // Ids that match no circuit simply drop out here, so the check below refuses a choice
            // only when nothing in it matched.
            int[] circuitIDs = FindCircuits(options.GetValue(circuit)!);
            if (circuitIDs.Length == 0 || options.GetValue(races) < 1)
            {
                Console.WriteLine($"race: --circuit must be a circuit's id or {ALL_CIRCUITS}, and --races at least 1");
                return 1;
            }
            if (options.GetValue(refuelling) && options.GetValue(elimination))
            {
                Console.WriteLine("race: nobody refuels under the elimination rules, so --refuelling and --elimination go apart");
                return 1;
            }
            if (options.GetValue(elimination) && sSeries[options.GetValue(series)!] == Championship.Series.Endurance)
            {
                Console.WriteLine("race: an endurance race is never an elimination race");
                return 1;
            }
            // The two options have been refused together above, so the order of these cases
            // decides nothing. A null leaves the championship's rules as they are.
            Action<Championship>? arrangement =
                options.GetValue(elimination) ? championship => EliminationRacesChallenge.SetRaceRules(championship.rules)
                : options.GetValue(refuelling) ? AllowRefuelling
                : null;

            using Fixture.Transcript? transcript = options.GetValue(expect) is { } file ? Fixture.Record(file) : null;
            // The index runs on across circuits, so no two races share a seed: two circuits with
            // --races 2 and --seed 5 get seeds 5 and 6, then 7 and 8. The seed also picks the wet
            // curve by its remainder, so consecutive seeds take the curves in turn. The remainder
            // is negative for a negative seed, hence Math.Abs: with four curves, seed -3 gives -3
            // and so curve 3.
            int result = Run([
                .. circuitIDs
                    .SelectMany(id => Enumerable.Repeat(id, options.GetValue(races)))
                    .Select((id, index) => new RaceSettings(sSeries[options.GetValue(series)!], id, options.GetValue(seed) + index))
                    .Select(race =>
                        race with
                        {
                            tier = options.GetValue(tier),
                            length = options.GetValue(length),
                            arrange = arrangement,
                            weatherCurve = options.GetValue(wet) ? Math.Abs(race.seed % WeatherManager.wetWeather.Count) : null,
                        }
                    ),
            ]);
            // The differences are read in the return below, before the using declaration would
            // dispose of the transcript, so it is disposed of here first. Any difference makes the
            // exit code 1, even if the races themselves passed.
            transcript?.Dispose();
            return transcript?.differences is [_, ..] ? 1 : result;
        });
    }

    private static void AllowRefuelling(Championship inChampionship) =>
        inChampionship.rules.Apply(ChampionshipRules.RuleType.RefuellingActive);

    /// <summary>
    /// The circuits are read from the game while a race with default settings is held open, and
    /// copied into an array before that race is disposed of. Whole entries are compared without
    /// trimming: "1,12" does not match circuit 2, and a space after a comma keeps that entry from
    /// matching. The result is in the game's order, not in that of the choice.
    /// </summary>
    private static int[] FindCircuits(string inChoice)
    {
        using var race = new HeadlessRace(new RaceSettings());
        return
        [
            .. Game
                .instance.circuitManager.circuits.Select(circuit => circuit.circuitID)
                .Where(id => inChoice == ALL_CIRCUITS || inChoice.Split(',').Contains($"{id}")),
        ];
    }

    private static int Run(List<RaceSettings> inRaces)
    {
        PrintRow("circuit", "seed", sColumns.Select(column => column.heading));
        // Building this list is what runs the races, and each prints its row as it ends. It must
        // stay a list: a lazy sequence would drive the races again at each use below. OfType drops
        // the nulls of races that threw.
        List<RaceReport> reports = [.. inRaces.Select(RunRace).OfType<RaceReport>()];
        if (inRaces.Count == 1 && reports.Count == 1)
            Console.WriteLine(string.Join('\n', reports[0].classification));
        // With one report the three rows would only repeat it, and with none Min, Average and Max
        // would throw.
        if (reports.Count > 1)
        {
            PrintSummary("least", reports, Enumerable.Min);
            PrintSummary("mean", reports, Enumerable.Average);
            PrintSummary("most", reports, Enumerable.Max);
        }

        // Going through the enum rather than the counted events prints a kind that never happened
        // as 0.
        var totals = Enum.GetValues<RaceEvent>().Select(kind => $"{kind} {reports.Sum(report => report.events.GetValueOrDefault(kind))}");
        Console.WriteLine($"in all: {string.Join(", ", totals)}");

        int frames = reports.Sum(report => report.checkedFrames);
        // Only races that have such a figure count; OfType leaves out the nulls, so the average is
        // not pulled towards zero.
        float[] misses = [.. reports.Select(report => report.lapsToFlagMiss).OfType<float>()];
        string lapsToFlag =
            misses.Length > 0 ? $"; laps to the flag off by {misses.Average():0.00} on average, {misses.Max():0.00} at most" : "";
        Console.WriteLine(
            $"figures: held against each other on {frames} frames, {reports.Sum(report => report.figureViolations)} violations{lapsToFlag}"
        );
        bool isExitClear = PrintPitLane(reports, frames);
        // One run has a single series, so the first race speaks for all. Both checks are called
        // before the verdict, so both print even when one fails.
        bool isInBands = NeutralisationBands.Report(reports, inRaces.FirstOrDefault()?.series ?? Championship.Series.SingleSeater);

        // A race that threw left no report and one with faults is not counted as clean, so both
        // are failures: of 5 races, one thrown and one faulty leave 3 clean, and 5 - 3 = 2.
        int failed = inRaces.Count - reports.Count(report => report.faults.Count == 0);
        string shortfalls =
            (isInBands ? "" : ", safety cars out of their bands") + (isExitClear ? "" : ", cars through each other at the pit exit");
        Console.WriteLine($"race: {inRaces.Count} run, {failed} with faults{shortfalls}");
        return failed == 0 && isInBands && isExitClear ? 0 : 1;
    }

    /// <summary>Of the pit exit's frames with two cars in one place, one in this many frames run is let pass, for a meeting cut fine.</summary>
    private const int FRAMES_PER_EXIT_OVERLAP = 40_000;

    /// <summary>However few the frames, a single meeting of a few frames at the exit is let pass.</summary>
    private const int FEWEST_EXIT_OVERLAPS_ALLOWED = 10;

    /// <summary>
    /// How often the single-file pit lane still lets a car drive through another, and where it happens most. A car joining the track
    /// from the pit exit gives way to the cars on it, so there it is held to a limit; false when the exit exceeds it.
    /// </summary>
    private static bool PrintPitLane(List<RaceReport> inReports, int inFrames)
    {
        // MaxBy gives null for an empty list, and the pattern below then leaves the worst race out
        // of the line.
        RaceReport? worst = inReports.MaxBy(report => report.pitLaneOverlapFrames);
        string most = worst is { pitLaneOverlapFrames: > 0 }
            ? $"; most in {worst.title.Trim()}, seed {worst.seed}: {worst.pitLaneOverlapFrames}"
            : "";
        int atExit = inReports.Sum(report => report.pitExitOverlapFrames);
        // Integer division, with the floor ruling short runs: 200,000 frames give 5, raised to 10,
        // while 1,000,000 give 25. Exactly the limit still holds.
        int limit = Math.Max(FEWEST_EXIT_OVERLAPS_ALLOWED, inFrames / FRAMES_PER_EXIT_OVERLAP);
        bool isExitClear = atExit <= limit;
        Console.WriteLine(
            $"pit lane: two cars in one place on {inReports.Sum(report => report.pitLaneOverlapFrames)} of {inFrames} frames, "
                + $"{atExit} of them at the pit exit (at most {limit}: {(isExitClear ? "holds" : "EXCEEDED")}){most}"
        );
        return isExitClear;
    }

    /// <summary>
    /// Drives one race and prints its row and faults. Whatever is thrown becomes a printed fault
    /// and a null, so the remaining races still run and Run counts this one as failed.
    /// </summary>
    private static RaceReport? RunRace(RaceSettings inSettings)
    {
        try
        {
            // The constructor drives the whole weekend, so nearly all the time is spent here.
            var report = new RaceReport(inSettings);
            Console.WriteLine(FormatRow(report));
            foreach (string fault in report.faults)
                Console.WriteLine($"  FAULT: {fault}");
            return report;
        }
        catch (Exception error)
        {
            // An ArgumentException that names no parameter is printed by its message alone;
            // anything else is printed in full, with its stack trace.
            Console.WriteLine(
                $"  FAULT: circuit {inSettings.circuitID}, seed {inSettings.seed}: {(error is ArgumentException { ParamName: null } ? error.Message : error)}"
            );
            return null;
        }
    }

    /// <summary>A race's line of figures, as printed.</summary>
    public static string FormatRow(RaceReport inReport) =>
        FormatRow(inReport.title, $"{inReport.seed}", sColumns.Select(column => column.getValue(inReport).ToString(column.format)));

    /// <summary>
    /// Each column is combined by itself, so a summary row mixes figures of different races: the
    /// least laps and the least spread need not come from the same one.
    /// </summary>
    private static void PrintSummary(string inTitle, List<RaceReport> inReports, Func<IEnumerable<double>, double> inCombine) =>
        PrintRow(inTitle, "", sColumns.Select(column => inCombine(inReports.Select(column.getValue)).ToString(column.format)));

    private static void PrintRow(string inTitle, string inSeed, IEnumerable<string> inCells) =>
        Console.WriteLine(FormatRow(inTitle, inSeed, inCells));

    /// <summary>
    /// Headings, races and summaries line up because all of them pass through here. The widths are
    /// minimums: a longer title or cell is not cut but pushes the rest of its row to the right.
    /// </summary>
    private static string FormatRow(string inTitle, string inSeed, IEnumerable<string> inCells) =>
        $"{inTitle, -20}{inSeed, 5}{string.Concat(inCells.Select(cell => $"{cell, 9}"))}";
}
