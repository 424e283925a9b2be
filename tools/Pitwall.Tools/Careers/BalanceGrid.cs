using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Pitwall.Tools.Careers;

/// <summary>
/// Plays many careers, each in a process of its own, across the series, a few seeds, the three players and the difficulties, and
/// judges how hard won the titles were against what we want of the game.
/// </summary>
/// <param name="inFolder">Where to keep each career's log and record; a career already recorded there is not played again.</param>
/// <param name="inSteps">Play the difficulty steps in place of the grid, and judge only their order.</param>
/// <param name="inSeries">Play only the careers that start in these series; the others' top tiers are still judged in them.</param>
public sealed class BalanceGrid(
    int inSeasons,
    int inSeeds,
    int inJobs,
    string[]? inRows,
    DirectoryInfo? inFolder = null,
    bool inSteps = false,
    string[]? inSeries = null
)
{
    public const int SEASONS = 10;
    public const int SEEDS = 3;

    /// <summary>The steps are many, so one seed of each series; the grid's three settings a player are sampled more closely.</summary>
    public const int STEP_SEEDS = 1;
    public const int NEUTRAL_DIFFICULTY = 5;
    public const int HARDEST_DIFFICULTY = 10;

    /// <summary>Race wins in a career that a player who does nothing may owe to rain and retirements.</summary>
    private const int LUCKY_WINS = 2;
    private const int FEWEST_CHAMPIONS = 4;

    // The grid prints the first few runs short of champions by name, and how many more there are.
    private const int SHORT_RUNS_NAMED = 8;
    private const int EARLIEST_ORDINARY_TITLE = 6;
    private const int EARLIEST_STRONG_TITLE = 4;
    private const int MOST_HARDEST_TITLES = 2;

    public static readonly string[] series = ["single-seater", "gt", "endurance"];

    /// <summary>
    /// How far a count of runs that meet a mark strays by chance alone: one standard deviation, as if each run met it by a coin
    /// weighted to the share measured. Two counts of as many runs differ by about 1.4 times this on seeds alone, so a change that
    /// moves a count by less than twice this has shown nothing.
    /// </summary>
    public static double ChanceSpread(int inMet, int inRuns) => inRuns == 0 ? 0 : Math.Sqrt(inMet * (inRuns - inMet) / (double)inRuns);

    /// <summary>One setting played by one player.</summary>
    public sealed record Row(Autoplayer.Kind kind, int difficulty, bool isHard)
    {
        public string name => $"{kind.ToString().ToLowerInvariant()}-{difficulty}{(isHard ? "-hard" : "")}";

        /// <summary>How hard the setting is, for putting rows in order.</summary>
        public int hardness => difficulty * 2 + (isHard ? 1 : 0);
    }

    private static readonly Row sStrongDefault = new(Autoplayer.Kind.Strong, NEUTRAL_DIFFICULTY, false);
    private static readonly Row sStrongHardest = new(Autoplayer.Kind.Strong, HARDEST_DIFFICULTY, true);
    private static readonly Row sOrdinaryEasiest = new(Autoplayer.Kind.Ordinary, 0, false);
    private static readonly Row sOrdinaryDefault = new(Autoplayer.Kind.Ordinary, NEUTRAL_DIFFICULTY, false);
    private static readonly Row sOrdinaryHardest = new(Autoplayer.Kind.Ordinary, HARDEST_DIFFICULTY, true);
    private static readonly Row sIdle = new(Autoplayer.Kind.Idle, NEUTRAL_DIFFICULTY, false);

    public static readonly Row[] grid =
    [
        sStrongDefault,
        new(Autoplayer.Kind.Strong, 8, false),
        sStrongHardest,
        sOrdinaryEasiest,
        sOrdinaryDefault,
        sOrdinaryHardest,
        sIdle,
    ];

    /// <summary>Every other step of the slider, for both players who try: each must do no better on average than the one below it.</summary>
    public static readonly Row[] steps =
    [
        .. from kind in new[] { Autoplayer.Kind.Strong, Autoplayer.Kind.Ordinary }
        from difficulty in new[] { 0, 2, 4, 6, 8, HARDEST_DIFFICULTY }
        select new Row(kind, difficulty, false),
    ];

    private Row[] all => inSteps ? steps : grid;

    private string[] played => inSeries is { Length: > 0 } ? [.. series.Where(inSeries.Contains)] : series;

    /// <summary>
    /// Whether these rows, seeds and series are the whole grid: a part of it can show a miss, but never that every target is met.
    /// </summary>
    public bool IsWhole(Row[] inRows) =>
        inRows.Length == all.Length && played.Length == series.Length && inSeeds >= (inSteps ? STEP_SEEDS : SEEDS) && inSeasons >= SEASONS;

    /// <summary>A career's figures; the seasons are counted from 1, and null means never.</summary>
    public sealed record Career(Row row, string series, int seed, CareerRecord? record)
    {
        private IEnumerable<(int season, CareerRecord.Season line)> numbered =>
            (record?.seasons ?? []).Select((line, index) => (index + 1, line));

        public bool isPlayed => record is { failure: null };

        /// <summary>Played to its end: a career cut short is no evidence either way, and so fails every target that it is in.</summary>
        public bool IsComplete(int inSeasons) => isPlayed && record!.seasons.Count >= inSeasons;

        public int? firstPromotion => First(line => line.tier < record!.seasons[0].tier);
        public int? topReached => First(line => line.isTop);
        public int? firstTitle => First(IsTitle);
        public int titles => numbered.Count(season => IsTitle(season.line));
        public int topSeasons => numbered.Count(season => season.line.isTop);
        public int wins => numbered.Sum(season => season.line.wins);
        public bool hasTopHalfTopSeason => numbered.Any(season => season.line.isTop && season.line.position <= season.line.teams / 2);

        private static bool IsTitle(CareerRecord.Season inLine) => inLine.isTop && inLine.position == 1;

        private int? First(Func<CareerRecord.Season, bool> inTest) =>
            numbered.FirstOrDefault(season => inTest(season.line)).season is > 0 and int season ? season : null;
    }

    public int Play()
    {
        Row[] rows = inRows is { Length: > 0 } ? [.. all.Where(row => inRows.Contains(row.name))] : all;
        if (rows.Length == 0)
        {
            Console.WriteLine($"career: no such rows; the grid's are {string.Join(", ", all.Select(row => row.name))}");
            return 1;
        }
        if (played.Length == 0)
        {
            Console.WriteLine($"career: no such series; the grid's are {string.Join(", ", series)}");
            return 1;
        }

        DirectoryInfo logs = inFolder is null ? Directory.CreateTempSubdirectory("balance-") : Directory.CreateDirectory(inFolder.FullName);
        // Seed by seed, so that a grid cut short still holds every row and series.
        var plays = (from seed in Enumerable.Range(1, inSeeds) from row in rows from start in played select (row, start, seed)).ToList();
        Console.WriteLine($"Playing {plays.Count} careers of {inSeasons} seasons, {inJobs} at a time; their logs are in {logs.FullName}");

        var careers = new Career[plays.Count];
        int done = 0;
        // Taken one at a time and in order, rather than in a block for each worker.
        Parallel.ForEach(
            Partitioner.Create(Enumerable.Range(0, plays.Count), EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(inJobs, 1) },
            index =>
            {
                var (row, start, seed) = plays[index];
                careers[index] = new Career(row, start, seed, PlayOne(row, start, seed, logs));
                lock (careers)
                    Console.WriteLine($"  {++done, 3}/{plays.Count}  {row.name} {start} {seed}: {Describe(careers[index])}");
            }
        );

        PrintTable(rows, careers);
        List<string> misses = Judge(rows, careers);
        bool isWhole = IsWhole(rows);
        Console.WriteLine(
            misses.Count > 0 ? $"balance: {misses.Count} targets missed"
            : isWhole ? "balance: every target met"
            : $"balance: no target missed on this part of the grid ({rows.Length} of {all.Length} rows, {played.Length} of {series.Length} series, {inSeeds} seeds, {inSeasons} seasons), which cannot meet them"
        );
        return misses.Count == 0 && isWhole ? 0 : 1;
    }

    private CareerRecord? PlayOne(Row inRow, string inSeries, int inSeed, DirectoryInfo inLogs)
    {
        string name = $"{inRow.name}-{inSeries}-{inSeed}";
        string recordPath = Path.Combine(inLogs.FullName, $"{name}.json");
        if (Outcome(recordPath, 0) is { seasons.Count: var played } kept && played == inSeasons)
            return kept;
        // A record of another length, left by an earlier grid, would stand for this career if it stopped before writing its own.
        File.Delete(recordPath);
        string program = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(BalanceGrid).Assembly.Location] : [];
        string[] arguments =
        [
            .. assembly,
            "career",
            "--series",
            inSeries,
            "--seed",
            $"{inSeed}",
            "--seasons",
            $"{inSeasons}",
            "--player",
            $"{inRow.kind}",
            "--difficulty",
            $"{inRow.difficulty}",
            .. inRow.isHard ? ["--hard"] : Array.Empty<string>(),
            "--record",
            recordPath,
            "--untimed",
        ];
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process career = Process.Start(start)!;
        Task<string> error = career.StandardError.ReadToEndAsync();
        File.WriteAllText(Path.Combine(inLogs.FullName, $"{name}.txt"), career.StandardOutput.ReadToEnd() + error.Result);
        career.WaitForExit();
        return Outcome(recordPath, career.ExitCode);
    }

    /// <summary>
    /// What a career's process left: none where it wrote no record, and a failure where the record cannot be read, or where the
    /// process failed after writing a record that says that it played.
    /// </summary>
    public static CareerRecord? Outcome(string inRecordPath, int inExitCode)
    {
        if (!File.Exists(inRecordPath))
            return null;
        CareerRecord record;
        try
        {
            record = CareerRecord.Read(inRecordPath);
        }
        catch (Exception error) when (error is JsonException or InvalidDataException)
        {
            return new CareerRecord { failure = $"its record could not be read: {error.Message}" };
        }
        if (inExitCode != 0 && record.failure is null)
            record.failure = $"the career ended with code {inExitCode}";
        return record;
    }

    private static string Describe(Career inCareer) =>
        inCareer.record is null ? "no record: the career stopped"
        : inCareer.record.failure is { } failure ? $"failed: {failure}"
        : $"promoted {Show(inCareer.firstPromotion)}, top tier {Show(inCareer.topReached)}, first title {Show(inCareer.firstTitle)}, "
            + $"{inCareer.titles} titles in {inCareer.topSeasons} top seasons, {inCareer.wins} wins";

    private static string Show(int? inSeason) => inSeason?.ToString() ?? "-";

    private void PrintTable(Row[] inRows, Career[] inCareers)
    {
        List<string[]> lines =
        [
            ["", "", "promoted", "top tier", "1st title", "titles", "race wins", "AI champions"],
        ];
        foreach (Row row in inRows)
        {
            foreach (string start in played)
            {
                Career[] these = [.. inCareers.Where(career => career.row == row && career.series == start).OrderBy(career => career.seed)];
                lines.Add([
                    row.name,
                    start,
                    Column(these, career => Show(career.firstPromotion)),
                    Column(these, career => Show(career.topReached)),
                    Column(these, career => Show(career.firstTitle)),
                    Column(these, career => $"{career.titles}"),
                    Column(these, career => $"{career.wins}"),
                    Column(these, career => $"{CountChampions(career, OwnTop(career))}"),
                ]);
            }
        }
        // Each column is as wide as its widest cell, so that more seeds a row never run one column into the next.
        int[] widths = [.. Enumerable.Range(0, lines[0].Length).Select(column => lines.Max(line => line[column].Length) + 3)];
        Console.WriteLine();
        Console.WriteLine($"Seasons counted from 1, one figure a seed; - is never, x a career that could not be played.");
        foreach (string[] line in lines)
            Console.WriteLine(
                string.Concat(line.Select((cell, column) => column < line.Length - 1 ? cell.PadRight(widths[column]) : cell))
            );
        Console.WriteLine();

        string Column(Career[] inCareers, Func<Career, string> inFigure) =>
            string.Join(" ", inCareers.Select(career => career.IsComplete(inSeasons) ? inFigure(career) : "x"));
    }

    /// <summary>The top championship of the career's series: the one that it raced in at the top, or else the first top one listed.</summary>
    private static string? OwnTop(Career inCareer) =>
        inCareer.record!.seasons.FirstOrDefault(season => season.isTop)?.championship
        ?? inCareer.record.champions.Keys.ElementAtOrDefault(Array.IndexOf(series, inCareer.series));

    private static int CountChampions(Career inCareer, string? inChampionship) =>
        inChampionship != null && inCareer.record!.champions.TryGetValue(inChampionship, out var champions)
            ? champions.Where(name => name != CareerRecord.PLAYER).Distinct().Count()
            : 0;

    /// <summary>Prints each target with its figures, and answers those missed.</summary>
    public List<string> Judge(Row[] inRows, Career[] inCareers)
    {
        List<string> misses = [];
        // Every career, of rows with a target of their own or not: the spread of champions and the order of the settings count them too.
        Career[] unplayed = [.. inCareers.Where(career => !career.IsComplete(inSeasons))];
        Console.WriteLine(
            $"{(unplayed.Length == 0 ? "met " : "MISS")}  every career played to its end: "
                + (
                    unplayed.Length == 0
                        ? $"{inCareers.Length} of {inCareers.Length}"
                        : $"{unplayed.Length} of {inCareers.Length} could not be: {string.Join(", ", unplayed.Take(8).Select(career => $"{career.row.name} {career.series} {career.seed}"))}"
                )
        );
        if (unplayed.Length > 0)
            misses.Add("every career played");
        if (!inSteps)
            JudgeTargets(inRows, inCareers, misses);
        JudgeOrder(inRows, inCareers, misses);
        return misses;
    }

    private void JudgeTargets(Row[] inRows, Career[] inCareers, List<string> misses)
    {
        void Target(string inTarget, Row inRow, Func<Career[], (bool holds, string figures)> inTest)
        {
            if (!inRows.Contains(inRow))
                return;
            Career[] these = [.. inCareers.Where(career => career.row == inRow)];
            Career[] broken = [.. these.Where(career => !career.IsComplete(inSeasons))];
            (bool holds, string figures) = broken.Length > 0 ? (false, $"{broken.Length} careers could not be played") : inTest(these);
            Console.WriteLine($"{(holds ? "met " : "MISS")}  {inTarget}: {figures}");
            if (!holds)
                misses.Add(inTarget);
        }
        static string Count(Career[] inAll, Func<Career, bool> inTest) => $"{inAll.Count(inTest)} of {inAll.Length}";

        Target(
            "ordinary, default: reaches the top tier in every career",
            sOrdinaryDefault,
            all => (all.All(career => career.topReached != null), $"{Count(all, career => career.topReached != null)} reached it")
        );
        Target(
            $"ordinary, default: first top-tier title no earlier than season {EARLIEST_ORDINARY_TITLE}, and in some careers none",
            sOrdinaryDefault,
            all =>
                (
                    all.All(career => career.firstTitle is null or >= EARLIEST_ORDINARY_TITLE)
                        && all.Any(career => career.firstTitle is null),
                    $"{Count(all, career => career.firstTitle < EARLIEST_ORDINARY_TITLE)} too early, {Count(all, career => career.firstTitle is null)} without"
                )
        );
        Target(
            $"strong, default: first top-tier title no earlier than season {EARLIEST_STRONG_TITLE}",
            sStrongDefault,
            all =>
                (
                    all.All(career => career.firstTitle is null or >= EARLIEST_STRONG_TITLE),
                    $"{Count(all, career => career.firstTitle < EARLIEST_STRONG_TITLE)} too early"
                )
        );
        Target(
            "strong, default: at most half of the top-tier seasons won",
            sStrongDefault,
            all =>
                (
                    all.All(career => career.titles * 2 <= career.topSeasons),
                    $"{all.Sum(career => career.titles)} titles in {all.Sum(career => career.topSeasons)} top-tier seasons; {Count(all, career => career.titles * 2 > career.topSeasons)} careers won more than half"
                )
        );
        Target(
            $"strong, hardest: at most {MOST_HARDEST_TITLES} top-tier titles, and in some careers none",
            sStrongHardest,
            all =>
                (
                    all.All(career => career.titles <= MOST_HARDEST_TITLES) && all.Any(career => career.titles == 0),
                    $"titles {string.Join(" ", all.Select(career => career.titles))}"
                )
        );
        Target(
            "ordinary, hardest: no top-tier title",
            sOrdinaryHardest,
            all => (all.All(career => career.titles == 0), $"titles {string.Join(" ", all.Select(career => career.titles))}")
        );
        Target(
            "ordinary, easiest: a top-tier title in most careers",
            sOrdinaryEasiest,
            all => (all.Count(career => career.titles > 0) * 2 > all.Length, $"{Count(all, career => career.titles > 0)} won one")
        );
        Target(
            $"idle: no more than {LUCKY_WINS} race wins, and never in the top half of a top-tier season",
            sIdle,
            all =>
                (
                    all.All(career => career.wins <= LUCKY_WINS && !career.hasTopHalfTopSeason),
                    $"wins {string.Join(" ", all.Select(career => career.wins))}; {Count(all, career => career.hasTopHalfTopSeason)} in the top half"
                )
        );

        // The top tiers of all three series are played out in every career, the player's own among them.
        var runs = (
            from career in inCareers.Where(career => career.IsComplete(inSeasons))
            from championship in career.record!.champions
            let playerTitles = championship.Value.Count(name => name == CareerRecord.PLAYER)
            where playerTitles * 2 <= championship.Value.Count
            select (career, championship: championship.Key, champions: CountChampions(career, championship.Key))
        ).ToList();
        // A shorter trial, while exploring, asks for as many in proportion.
        int fewest = (int)Math.Ceiling(FEWEST_CHAMPIONS * Math.Min(inSeasons, SEASONS) / (double)SEASONS);
        var narrow = runs.Where(run => run.champions < fewest).ToList();
        string byChampionship = string.Join(
            ", ",
            runs.GroupBy(run => run.championship)
                .OrderBy(group => group.Key, StringComparer.Ordinal)
                .Select(group => (group.Key, met: group.Count(run => run.champions >= fewest), all: group.Count()))
                .Select(count => $"{count.Key} {count.met}/{count.all} ±{ChanceSpread(count.met, count.all):0.0}")
        );
        string spread =
            $"{runs.Count - narrow.Count} of {runs.Count} runs ({byChampionship})"
            + (
                narrow.Count == 0
                    ? ""
                    : $"; short: {string.Join(", ", narrow.Take(SHORT_RUNS_NAMED).Select(run => $"{run.championship} in {run.career.row.name} {run.career.series} {run.career.seed} ({run.champions})"))}"
                        + (narrow.Count > SHORT_RUNS_NAMED ? $", and {narrow.Count - SHORT_RUNS_NAMED} more" : "")
            );
        // A career that could not be played may have been the one run that falls short.
        int broken = inCareers.Count(career => !career.IsComplete(inSeasons));
        bool holds = narrow.Count == 0 && broken == 0;
        Console.WriteLine(
            $"{(holds ? "met " : "MISS")}  AI teams: top-tier titles over at least {fewest} AI teams where the player does not dominate: {spread}"
                + (broken > 0 ? $"; {broken} careers could not be played" : "")
        );
        if (!holds)
            misses.Add("AI champions");
    }

    private void JudgeOrder(Row[] inRows, Career[] inCareers, List<string> misses)
    {
        foreach (var kind in inRows.GroupBy(row => row.kind).Where(group => group.Count() > 1))
        {
            // Only what was played to its end is averaged; a setting with any career short of it fails below.
            Row[] ordered =
            [
                .. kind.OrderBy(row => row.hardness)
                    .Where(row => inCareers.Any(career => career.row == row && career.IsComplete(inSeasons))),
            ];
            var means = ordered
                .Select(row => Means([.. inCareers.Where(career => career.row == row && career.IsComplete(inSeasons))]))
                .ToList();
            string[] reversed =
            [
                .. Enumerable
                    .Range(1, Math.Max(ordered.Length - 1, 0))
                    .Where(index =>
                        means[index].titles > means[index - 1].titles
                        || means[index].firstTitle < means[index - 1].firstTitle
                        || means[index].top < means[index - 1].top
                    )
                    .Select(index => $"{ordered[index].name} over {ordered[index - 1].name}"),
            ];
            // A setting whose careers could not all be played has no average that can be trusted to stand in order.
            int broken = inCareers.Count(career => kind.Contains(career.row) && !career.IsComplete(inSeasons));
            bool holds = reversed.Length == 0 && ordered.Length > 1 && broken == 0;
            string figures =
                string.Join(
                    ", ",
                    ordered.Zip(
                        means,
                        (row, mean) => $"{row.name} {mean.titles:0.0} titles, first {mean.firstTitle:0.0}, top {mean.top:0.0}"
                    )
                )
                + (reversed.Length > 0 ? $"; better when harder: {string.Join(", ", reversed)}" : "")
                + (broken > 0 ? $"; {broken} careers could not be played" : "");
            Console.WriteLine($"{(holds ? "met " : "MISS")}  {kind.Key}: a harder setting never does better on average: {figures}");
            if (!holds)
                misses.Add($"{kind.Key} in order");
        }
    }

    /// <summary>Averages, with never counted as the season after the last.</summary>
    private (double titles, double firstTitle, double top) Means(Career[] inCareers) =>
        inCareers.Length == 0
            ? (0, 0, 0)
            : (
                inCareers.Average(career => career.titles),
                inCareers.Average(career => career.firstTitle ?? inSeasons + 1),
                inCareers.Average(career => career.topReached ?? inSeasons + 1)
            );
}
