/*
 * Runs in two roles. The parent role hands each seed to PlayOne, which starts this same program
 * again with the hidden --world option, and that child plays one world and writes its record as
 * JSON. The record's path is all that the two agree on: the parent reads the file back, leaves out
 * worlds that failed or fell short, and prints one Report for each championship. Records kept in a
 * named folder are taken up again by later runs, so a long batch can be continued.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Pitwall.Tools.Careers;

/// <summary>
/// Plays many seeds of a world in which the player stays at the foot of the single-seater ladder, and tells how the top
/// championships' titles spread among the rivals: how many champions a run has, how often a champion keeps its title, who wins,
/// and whether the team that starts a season rated best is the one that takes it.
/// </summary>
public sealed class RivalsCommand : Command
{
    /// <summary>
    /// The mark for a run of BalanceGrid.SEASONS seasons; Report scales it down for shorter runs.
    /// </summary>
    private const int FEWEST_CHAMPIONS = 4;
    private const int EARLY_SEASONS = 3;

    private readonly Option<int> mSeeds = new("--seeds") { Description = "How many worlds to play.", DefaultValueFactory = _ => 24 };
    private readonly Option<int> mFirstSeed = new("--first-seed") { Description = "The seed of the first.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> mSeasons = new("--seasons")
    {
        Description = "Seasons in each.",
        DefaultValueFactory = _ => BalanceGrid.SEASONS,
    };
    private readonly Option<int> mJobs = new("--jobs") { Description = "Worlds played at once.", DefaultValueFactory = _ => 4 };
    private readonly Option<DirectoryInfo> mFolder = new("--folder")
    {
        Description = "Keep each world's record here, and play only those not yet recorded.",
    };
    /// <summary>
    /// PlayOne passes this and --record to the child process; given on the command line, it
    /// switches Run to the child's role.
    /// </summary>
    private readonly Option<int> mWorld = new("--world") { Description = "Play only the world of this seed.", Hidden = true };
    private readonly Option<FileInfo> mRecord = new("--record") { Description = "Where that world's record goes.", Hidden = true };

    public RivalsCommand()
        : base("rivals", "Plays worlds without a player in the top championships, and prints how their titles spread.")
    {
        // An option left out of this array is not recognised on the command line, so a new field
        // must be added here too.
        foreach (Option option in new Option[] { mSeeds, mFirstSeed, mSeasons, mJobs, mFolder, mWorld, mRecord })
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult inOptions)
    {
        int seasons = inOptions.GetValue(mSeasons);
        // Asks whether --world was typed, not what it holds, so seed 0 works like any other.
        if (inOptions.GetResult(mWorld) is { Implicit: false })
        {
            RivalsWorld.Record world = new RivalsWorld(inOptions.GetValue(mWorld)).Play(seasons);
            // Written even when the world failed, since the failure's message travels in the
            // record. --world therefore needs --record beside it.
            world.Write(inOptions.GetValue(mRecord)!.FullName);
            return world.failure is null ? 0 : 1;
        }

        // Without --folder each run gets a fresh temporary directory, so no earlier record is
        // found there and every seed is played.
        DirectoryInfo folder = inOptions.GetValue(mFolder) is { } kept
            ? Directory.CreateDirectory(kept.FullName)
            : Directory.CreateTempSubdirectory("rivals-");
        int[] seeds = [.. Enumerable.Range(inOptions.GetValue(mFirstSeed), inOptions.GetValue(mSeeds))];
        Console.WriteLine(
            $"Playing {seeds.Length} worlds of {seasons} seasons, {inOptions.GetValue(mJobs)} at a time, into {folder.FullName}"
        );
        var worlds = new ConcurrentBag<RivalsWorld.Record>();
        // NoBuffering hands out one seed at a time. With chunks, one worker could sit on several
        // unplayed seeds while others had run out.
        Parallel.ForEach(
            Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, inOptions.GetValue(mJobs)) },
            seed =>
            {
                if (PlayOne(seed, seasons, folder) is { } world)
                    worlds.Add(world);
            }
        );

        // Report divides by the asked number of seasons, so a world that stopped early would
        // distort its figures.
        List<RivalsWorld.Record> played = [.. worlds.Where(world => world.failure is null && world.seasons.Count >= seasons)];
        foreach (RivalsWorld.Record broken in worlds.Except(played))
            Console.WriteLine($"  seed {broken.seed}: {broken.failure ?? $"only {broken.seasons.Count} seasons"}");
        if (played.Count == 0)
            return 1;
        // The names come from one season of one world, and Report looks them up in every season of
        // all of them. Sorting by seed undoes the chance order in which worlds finished, so the
        // printed counts follow the seeds.
        foreach (string championship in played[0].seasons[0].championships.Keys)
            Report(championship, [.. played.OrderBy(world => world.seed)], seasons);
        // Worlds that dropped out still make the exit code 1, although the others have been
        // reported.
        return played.Count == seeds.Length ? 0 : 1;
    }

    /// <summary>
    /// Each world gets a process of its own, so worlds played at once share no static state.
    /// </summary>
    private static RivalsWorld.Record? PlayOne(int inSeed, int inSeasons, DirectoryInfo inFolder)
    {
        string path = Path.Combine(inFolder.FullName, $"world-{inSeed}.json");
        // A record is reused only if it has no failure and exactly the asked number of seasons;
        // otherwise the world is played again to the same path.
        if (File.Exists(path) && RivalsWorld.Record.Read(path) is { failure: null } kept && kept.seasons.Count == inSeasons)
            return kept;
        string program = Environment.ProcessPath!;
        // Started through the dotnet host, the process path is dotnet itself, which needs the
        // assembly as its first argument; a program of its own does not.
        string[] assembly = Path.GetFileNameWithoutExtension(program) == "dotnet" ? [typeof(RivalsCommand).Assembly.Location] : [];
        var start = new ProcessStartInfo(
            program,
            [.. assembly, "rivals", "--world", $"{inSeed}", "--seasons", $"{inSeasons}", "--record", path]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using Process world = Process.Start(start)!;
        // Both pipes must be drained at once: if standard output were read to its end first, a
        // child that filled the error pipe would block, and both would wait forever.
        Task<string> error = world.StandardError.ReadToEndAsync();
        File.WriteAllText(Path.Combine(inFolder.FullName, $"world-{inSeed}.txt"), world.StandardOutput.ReadToEnd() + error.Result);
        world.WaitForExit();
        // The outcome is taken from the record and not from the exit code; without a file the
        // result is null, and Run counts the seed as missing.
        RivalsWorld.Record? record = File.Exists(path) ? RivalsWorld.Record.Read(path) : null;
        Console.WriteLine(
            $"  seed {inSeed}: "
                + (
                    record is null
                        ? "no record"
                        : record.failure
                            ?? string.Join(
                                "  ",
                                record.seasons[0].championships.Keys.Select(name => $"{name} {Champions(record, name).Distinct().Count()}")
                            )
                )
        );
        return record;
    }

    /// <summary>
    /// One name for each season, in order and with repeats, which the counts in Report rely on. A
    /// season without an entry in position 1 throws.
    /// </summary>
    private static List<string> Champions(RivalsWorld.Record inWorld, string inChampionship) =>
        [.. inWorld.seasons.Select(season => season.championships[inChampionship].First(entry => entry.position == 1).name)];

    private static void Report(string inChampionship, List<RivalsWorld.Record> inWorlds, int inSeasons)
    {
        List<List<string>> runs = [.. inWorlds.Select(world => Champions(world, inChampionship))];
        // A run half as long as BalanceGrid.SEASONS needs ceil(4 × 0.5) = 2 champions; a longer
        // one still needs 4.
        int fewest = (int)Math.Ceiling(FEWEST_CHAMPIONS * Math.Min(inSeasons, BalanceGrid.SEASONS) / (double)BalanceGrid.SEASONS);
        int wide = runs.Count(run => run.Distinct().Count() >= fewest);
        // Pairs each season with the next: champions A A B B A give the pairs AA, AB, BB and BA,
        // so 2 titles kept out of 4 chances.
        int kept = runs.Sum(run => run.Zip(run.Skip(1)).Count(pair => pair.First == pair.Second));
        // The largest number of titles under one name in each run, averaged over the runs; A A B B
        // A counts 3.
        double bestTeam = runs.Average(run => run.CountBy(name => name).Max(count => count.Value));

        // One table for each season of each world. RivalsWorld.Play sorts the entries by finishing
        // position, and the figures below take table[0] as the champion, so that order must hold.
        List<RivalsWorld.Entry[]> tables =
        [
            .. inWorlds.SelectMany(world => world.seasons.Select(season => season.championships[inChampionship].ToArray())),
        ];
        int favourites = tables.Count(table => table[0].quality >= table.Max(entry => entry.quality));
        // Only strictly better ratings push the champion down: at 0.70 against rivals at 0.75 and
        // 0.72 it ranks 3rd, and its lead below is 0.70 - 0.75 = -0.05.
        double championRank = tables.Average(table => 1 + table.Count(entry => entry.quality > table[0].quality));
        double lead = tables.Average(table => table[0].quality - table.Skip(1).Max(entry => entry.quality));

        Console.WriteLine();
        Console.WriteLine(
            $"{inChampionship}: {wide} of {runs.Count} runs (±{BalanceGrid.ChanceSpread(wide, runs.Count):0.0} by chance alone) have {fewest} or more champions ("
                + string.Join(" ", runs.Select(run => run.Distinct().Count()))
                + $"); a champion keeps its title in {Percent(kept, runs.Count * (inSeasons - 1))}; the best team takes {bestTeam:0.0} titles a run"
        );
        Console.WriteLine(
            $"  the champion started its season rated best in {Percent(favourites, tables.Count)}, {championRank:0.00}th on average; "
                + $"its rating against the best of the rest's: {lead:+0.000;-0.000}"
        );
        Console.WriteLine($"  titles: {Shares(runs.SelectMany(run => run))}");
        // Worlds shorter than the early seasons have them whole, at either end.
        int early = Math.Min(EARLY_SEASONS, inSeasons);
        Console.WriteLine($"  of seasons 1 to {early}: {Shares(runs.SelectMany(run => run.Take(early)))}");
        // With 10 seasons and early at 3, the label reads 8 to 10, matching the three that
        // TakeLast picks.
        Console.WriteLine($"  of seasons {inSeasons - early + 1} to {inSeasons}: {Shares(runs.SelectMany(run => run.TakeLast(early)))}");
        foreach (string line in TitleRuns.Describe(inWorlds, inChampionship))
            Console.WriteLine(line);
    }

    private static string Shares(IEnumerable<string> inChampions)
    {
        List<string> all = [.. inChampions];
        return string.Join(
            ", ",
            all.CountBy(name => name)
                .OrderByDescending(count => count.Value)
                .Select(count => $"{count.Key} {Percent(count.Value, all.Count)}")
        );
    }

    /// <summary>
    /// A whole of zero prints a dash, as for titles kept when each run has a single season and so
    /// no title to defend.
    /// </summary>
    private static string Percent(int inPart, int inWhole) => inWhole == 0 ? "-" : $"{100.0 * inPart / inWhole:0}%";
}
