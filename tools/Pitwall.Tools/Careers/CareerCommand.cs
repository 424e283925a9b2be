/*
 * Declares the "career" subcommand and plays it in one of two ways. With --balance the first Run
 * hands over to BalanceGrid, which starts this same command in a process for each career and reads
 * back the JSON that --record wrote. Otherwise that Run calls the second Run once for each
 * language chosen and returns the highest exit code. The second Run drives an Autoplayer over a
 * Playtest, gathers what goes wrong in the auditor's problems, and only then prints, records and
 * picks the code: 0 for no problems, 1 for some, 2 where just a full disk stopped it.
 */
using System.CommandLine;
using Pitwall.Tools.Text;

namespace Pitwall.Tools.Careers;

/// <summary>
/// BalanceGrid.PlayOne spells out "career", --series, --seed, --seasons, --player, --difficulty,
/// --hard, --record and --untimed as text, so renaming one of these here without changing it there
/// breaks the grid and not the build.
/// </summary>
public sealed class CareerCommand : Command
{
    /// <summary>
    /// The default serves a single career only. The grid must not take it for a choice, so Run
    /// looks at whether the value was typed.
    /// </summary>
    private readonly Option<string> mSeries = new("--series")
    {
        Description = "Where to start; with --balance, play only the careers that start there (every series unless given).",
        DefaultValueFactory = _ => "single-seater",
    };
    private readonly Option<Challenge.ChallengeType> mChallenge = new("--challenge")
    {
        Description = "Take on a challenge. Those that last one season are reported race by race.",
        DefaultValueFactory = _ => Challenge.ChallengeType.None,
    };
    private readonly Option<int> mSeasons = new("--seasons")
    {
        Description = $"How many seasons to play; with --balance, {BalanceGrid.SEASONS} unless given.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> mSeed = new("--seed")
    {
        Description = "The same seed plays the same career.",
        DefaultValueFactory = _ => 1,
    };
    /// <summary>
    /// Wins over --player when both are given.
    /// </summary>
    private readonly Option<bool> mIdle = new("--idle") { Description = "Do only what the game insists on: the same as --player idle." };
    private readonly Option<Autoplayer.Kind> mPlayer = new("--player")
    {
        Description = "Who plays: strong plans from the game's own functions, ordinary goes by what the screens show, idle does the least.",
        DefaultValueFactory = _ => Autoplayer.Kind.Strong,
    };
    private readonly Option<int> mDifficulty = new("--difficulty")
    {
        Description = "The difficulty slider, from 0 (the rivals are slowed) to 10 (the player's cars are).",
        DefaultValueFactory = _ => BalanceGrid.NEUTRAL_DIFFICULTY,
    };
    private readonly Option<bool> mHard = new("--hard") { Description = "Play in hard mode." };
    private readonly Option<bool> mBalance = new("--balance")
    {
        Description =
            "Instead, play the grid of series, seeds, players and difficulties, and print how soon titles come beside the targets.",
    };
    private readonly Option<bool> mSteps = new("--steps")
    {
        Description =
            "With --balance, play instead both players who try at every other step of the slider, one seed of each series unless --seeds says more, and fail where a harder step does better on average.",
    };
    /// <summary>
    /// Has no default of its own, since the right number depends on --steps; Run works it out.
    /// </summary>
    private readonly Option<int> mSeeds = new("--seeds")
    {
        Description = $"With --balance, how many seeds of each series: {BalanceGrid.SEEDS} unless --steps.",
    };
    private readonly Option<int> mJobs = new("--jobs")
    {
        Description = "With --balance, how many careers to play at once.",
        DefaultValueFactory = _ => 4,
    };
    private readonly Option<string[]> mRows = new("--rows")
    {
        Description = "With --balance, play only these rows of the grid, such as strong-5 or ordinary-10-hard.",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<DirectoryInfo> mGridFolder = new("--grid-folder")
    {
        Description = "With --balance, keep the careers' logs and records here, and play only those not yet recorded.",
    };
    private readonly Option<bool> mUntimed = new("--untimed")
    {
        Description = "Leave out the timing of the saves, as the balance grid does: a time taken on a busy machine says nothing of them.",
    };
    /// <summary>
    /// BalanceGrid passes this to its child processes. It is written only for a career, not for a
    /// monkey run or for the two challenges that ChallengeRun plays.
    /// </summary>
    private readonly Option<FileInfo> mRecord = new("--record")
    {
        Description = "Write what the career came to here, as JSON.",
        Hidden = true,
    };
    /// <summary>
    /// "--monkey 500" makes 500 actions, while "--monkey" alone, or with text that is no number,
    /// makes 20000. Run takes this path only above 0, so "--monkey 0" plays an ordinary career.
    /// </summary>
    private readonly Option<int> mMonkey = new("--monkey")
    {
        Description =
            "Instead, make this many random clicks, drags and key presses (20000 if no number is given), saving and reloading now and then.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result => result.Tokens is [var count] && int.TryParse(count.Value, out int actions) ? actions : 20_000,
    };
    private readonly Option<bool> mTutorial = new("--tutorial")
    {
        Description =
            "Leave the tutorial on, and follow it as a player would: read each page and each bubble that opens by itself, open each question mark, and follow each to its end. Before the first race it looks round every page between races that has a tutorial, and fails on one whose tutorial never opens or cannot be closed. After the seasons, it plays the first weekend of an endurance career and of one in the second GT tier, in the rain, as the tutorial alone leads them, and names each lesson that the run never met; after a season of single-seaters, one that it should have met fails it.",
    };
    private readonly Option<bool> mTrace = new("--trace") { Description = "Print each screen and dialog as it opens." };
    private readonly Option<DirectoryInfo> mOut = new("--out")
    {
        Description = "Picture the first visit to each page, and any failure, here.",
    };
    private readonly Option<DirectoryInfo> mSaves = new("--saves")
    {
        Description =
            "Keep here a save from the start of each season, and one from the week of its last race; in a one-season challenge, one after each round.",
    };
    private readonly Option<string> mLanguage = LanguageChoice.CreateOption("Play");
    private readonly Option<FileInfo> mExpect = new("--expect")
    {
        Description = "Fail unless every figure printed is the same as in this file (the heap within 5%).",
    };

    public CareerCommand()
        : base("career", "Plays a new career by clicking the real screens, checks the world as it goes, and prints a line a season.")
    {
        // These names must match BalanceGrid.series, which filters by them, and must still name a
        // Championship.Series once their hyphens are gone, as Run parses them that way.
        mSeries.AcceptOnlyFromAmong("single-seater", "gt", "endurance");
        mDifficulty.Validators.Add(result =>
        {
            // Both ends are allowed: 0 and 10 pass, -1 and 11 are refused before anything is
            // played.
            if (result.GetValueOrDefault<int>() is < 0 or > BalanceGrid.HARDEST_DIFFICULTY)
                result.AddError($"The difficulty runs from 0 to {BalanceGrid.HARDEST_DIFFICULTY}.");
        });
        // A count of none would play nothing and pass.
        mSeasons.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<int>() < 1)
                result.AddError("Play one season at least.");
        });
        // An option is known to the parser only once it is added from this list, so a new field
        // needs a line here too.
        Option[] options =
        [
            mSeries,
            mChallenge,
            mSeasons,
            mSeed,
            mIdle,
            mPlayer,
            mDifficulty,
            mHard,
            mMonkey,
            mTutorial,
            mTrace,
            mOut,
            mSaves,
            mBalance,
            mSteps,
            mSeeds,
            mJobs,
            mRows,
            mGridFolder,
            mRecord,
            mUntimed,
            mLanguage,
            mExpect,
        ];
        foreach (Option option in options)
            Add(option);
        // Binds to the Run that takes only the parse result; the int it returns becomes the
        // command's exit code.
        SetAction(Run);
    }

    /// <summary>
    /// Chooses between the grid and a single career, and turns the outcome into the exit code.
    /// </summary>
    private int Run(ParseResult inOptions)
    {
        if (inOptions.GetValue(mBalance))
        {
            // Implicit is true for a value that came from the default. So --balance alone plays 10
            // seasons, though the option's default is 1, and --balance --seasons 1 really plays 1.
            int seasons = inOptions.GetResult(mSeasons) is { Implicit: false } ? inOptions.GetValue(mSeasons) : BalanceGrid.SEASONS;
            bool steps = inOptions.GetValue(mSteps);
            // A typed count comes first; failing that, --steps plays 1 seed and the grid 3.
            int seeds =
                inOptions.GetResult(mSeeds) is { Implicit: false } ? inOptions.GetValue(mSeeds)
                : steps ? BalanceGrid.STEP_SEEDS
                : BalanceGrid.SEEDS;
            // A null series means every series. Passing the option's value regardless would cut
            // the grid down to its default, single-seater.
            var grid = new BalanceGrid(
                seasons,
                seeds,
                inOptions.GetValue(mJobs),
                inOptions.GetValue(mRows),
                inOptions.GetValue(mGridFolder),
                steps,
                inOptions.GetResult(mSeries) is { Implicit: false } ? [inOptions.GetValue(mSeries)!] : null
            );
            // This is 0 only when no target was missed and the whole grid was played, so a run of
            // chosen rows or fewer seeds ends with 1 even if it misses nothing.
            return grid.Play();
        }
        using Fixture.Transcript? transcript = inOptions.GetValue(mExpect) is { } file ? Fixture.Record(file) : null;
        // The languages are played one after another, each a full run of its own, and the highest
        // code stands: 0, 1 and 0 give 1.
        int result = LanguageChoice.Parse(inOptions.GetValue(mLanguage)).Select(language => Run(inOptions, language)).Max();
        // Closed here so that its differences are read after the recording has ended. The using
        // closes it again on return, and is what closes it if the run throws.
        transcript?.Dispose();
        // One difference from the expected figures is enough for 1, whatever the run itself
        // returned. Without --expect the transcript is null, the pattern fails and the run's code
        // stands.
        return transcript?.differences is [_, ..] ? 1 : result;
    }

    /// <summary>
    /// A player new to the game reads the home page's tutorial and then looks round the other pages before the first race, where
    /// the autoplayer's errands would lead it to only some of them.
    /// </summary>
    private static List<string> LookRoundBeforeTheFirstRace(Autoplayer inPlayer)
    {
        Playtest play = inPlayer.play;
        // The order matters: the game is asked for its state only once it is known to be active.
        bool IsAtHome() => Game.IsActive() && play.front is HomeScreen && play.game.stateManager.currentState is FrontendState;
        // A page that has no tutorials does not count as read, and seenAll is looked at only when
        // the call before it said that there are some.
        bool HasReadHome() =>
            IsAtHome()
            && !play.ui.isScreenFadeActive
            && !play.game.tutorialManager.IsAnyTutorialShowing()
            && play.game.tutorialManager.DoesCurrentScreenHaveTutorials(out bool seenAll)
            && seenAll;
        // The second condition is the way out: back at home with the event number above 0, the
        // first race has gone by, and waiting longer would prove nothing.
        inPlayer.PlayUntil(() => HasReadHome() || (IsAtHome() && play.team.championship.eventNumber > 0));
        // PlayUntil stops for either reason, so the question is put again. A failure is returned
        // as a problem, not thrown, so the career is still played after it.
        if (!HasReadHome())
            return [$"The home page's tutorial was not read to its end by the first race, on {play.whereabouts}."];
        return play.LookRoundTheFactory();
    }

    /// <summary>
    /// Plays once in one language and reports. Failures are caught and kept until the end, so that
    /// the record and the summary are written even for a career that broke off.
    /// </summary>
    private int Run(ParseResult inOptions, LanguageChoice inLanguage)
    {
        using IDisposable shown = inLanguage.Apply();
        // The run reports the errors it met with the rest of its problems.
        using var play = new Playtest(inOptions.GetValue(mSeed), inOptions.GetValue(mTutorial)) { failsOnErrors = false };
        // "single-seater" becomes "singleseater", which matches the enum's member when case is
        // ignored.
        var series = Enum.Parse<Championship.Series>(inOptions.GetValue(mSeries)!.Replace("-", ""), ignoreCase: true);
        var player = new Autoplayer(play)
        {
            series = series,
            challenge = inOptions.GetValue(mChallenge),
            kind = inOptions.GetValue(mIdle) ? Autoplayer.Kind.Idle : inOptions.GetValue(mPlayer),
        };
        (int difficulty, bool isHard) = (inOptions.GetValue(mDifficulty), inOptions.GetValue(mHard));
        // Reads play.game when it is called, not when it is declared, so it sets the game that has
        // just been created.
        void SetDifficulty() => (play.game.player.difficultyPreference, play.game.player.hardMode) = (difficulty, isHard);
        // The event belongs to the Game type and outlives this run. The handler is removed after
        // play, or it would also answer for the games of the next language's run.
        Game.OnGameCreated += SetDifficulty;
        CareerRun? run = null;
        bool playedRareWeekends = false;
        string? machineFault = null;
        var auditor = new Auditor(play);
        string? pictures = inOptions.GetValue(mOut)?.FullName;
        HashSet<string> pictured = [];
        // Pictures are taken on the first visit to a page only, but both inspections are made at
        // every visit.
        player.OnPage += page =>
        {
            if (inOptions.GetValue(mTrace))
                Console.WriteLine(play.whereabouts);
            if (pictures != null && pictured.Add(page.name))
            {
                play.Wait(1f);
                // The count already includes this page, so pictures are numbered from 001 in the
                // order in which pages were first seen.
                play.SaveScreenshot(Path.Combine(pictures, $"{pictured.Count:000}-{page.name}.png"));
            }
            auditor.Inspect();
            inLanguage.Inspect(play.stage, play.whereabouts);
        };

        try
        {
            // The monkey comes before a challenge and a challenge before a career. Challenges
            // other than the two named below are played by CareerRun.
            if (inOptions.GetValue(mMonkey) is > 0 and int actions)
                new Monkey(player, auditor, inOptions.GetValue(mSeed)).Play(actions);
            else if (player.challenge is Challenge.ChallengeType.NoSponsors or Challenge.ChallengeType.EliminationRaces)
                new ChallengeRun(player, inOptions.GetValue(mSaves)).Play();
            else
            {
                // Assigned before play begins, so that a career that throws halfway still has a
                // record to write.
                run = new CareerRun(player, inOptions.GetValue(mSaves), inTimesSaves: !inOptions.GetValue(mUntimed));
                // Has to come before the seasons are played, since it needs the time before the
                // first race.
                if (inOptions.GetValue(mTutorial))
                    auditor.problems.UnionWith(LookRoundBeforeTheFirstRace(player));
                run.Play(inOptions.GetValue(mSeasons));
                if (inOptions.GetValue(mTutorial))
                {
                    TutorialWeekends.Play(play);
                    // Set only once the weekends have been played through; if they throw, their
                    // report is left out below.
                    playedRareWeekends = true;
                }
            }
            if (player.challenge != Challenge.ChallengeType.None)
                Console.WriteLine($"best medal: {ChallengeManager.GetBestPrize(player.challenge)}");
        }
        catch (FullDiskException full)
        {
            // Kept apart from the auditor's problems, so that a full disk alone gives 2 and not 1.
            machineFault = full.Message;
            if (pictures != null)
                play.SaveScreenshot(Path.Combine(pictures, "full-disk.png"));
        }
        catch (Exception error)
        {
            // A PlaytestException is reported by its message alone; another exception comes with
            // the place and its full text, stack trace included.
            auditor.problems.Add(error is PlaytestException ? error.Message : $"On {play.whereabouts}: {error}");
            if (pictures != null)
                play.SaveScreenshot(Path.Combine(pictures, "failure.png"));
        }

        Game.OnGameCreated -= SetDifficulty;
        // The player looks for errors before each step, so one logged by the run's last step is found only here.
        foreach (string error in play.errors.Distinct().Where(error => !auditor.problems.Any(problem => problem.Contains(error))))
            auditor.problems.Add($"The game logged an error: {error}");
        if (inOptions.GetValue(mTutorial))
        {
            // Whatever is up as the run ends is read to its end too, so that only a tutorial that the game cut short counts as unfinished.
            try
            {
                while (play.ClickThroughTutorial())
                    play.Step();
            }
            catch (PlaytestException stuck)
            {
                // Being stuck is one more problem, and the checks below still run.
                auditor.problems.Add(stuck.Message);
            }
            // A season with the tutorial on that never met it has tried none of it, and one begun must be followed to its end.
            Console.WriteLine($"tutorial: {play.tutorialsMet.Count} met, {play.tutorialClicks} pages, steps and bubbles clicked through");
            if (playedRareWeekends)
                auditor.problems.UnionWith(TutorialWeekends.Report(play, series));
            if (play.tutorialClicks == 0)
                auditor.problems.Add("The tutorial was on, yet none of it was shown.");
            foreach (string unfinished in play.TutorialsUnfinished())
                auditor.problems.Add($"The tutorial stopped short of its end: {unfinished}.");
            auditor.problems.UnionWith(play.PagesNeverHeard());
        }
        auditor.problems.UnionWith(player.waysOut);
        auditor.problems.UnionWith(inLanguage.Problems());
        string heading = inLanguage == LanguageChoice.english ? "" : $"{inLanguage.name}: ";
        foreach (string problem in auditor.problems)
            Console.WriteLine(heading + problem);
        if (machineFault != null)
            Console.WriteLine(heading + machineFault);
        // The run is null unless a career was begun, and then no file is written, which
        // BalanceGrid.Outcome reads as no record.
        if (inOptions.GetValue(mRecord) is { } file && run != null)
        {
            List<string> failures = [.. auditor.problems, .. machineFault is null ? [] : (string[])[machineFault]];
            // Null is what BalanceGrid takes to mean that the career was played. A full disk is
            // joined in as well, so both exit codes other than 0 leave a reason in the record.
            run.record.failure = failures.Count == 0 ? null : string.Join("; ", failures);
            run.record.Write(file.FullName);
        }
        string ending = machineFault is null ? "" : "; stopped early, for the machine's full disk";
        Console.WriteLine($"career: {heading}{player.trail.seen.Count} different pages, {auditor.problems.Count} problems{ending}");
        // A career that the machine stopped was not played: no pass, but not the game's failure either.
        return auditor.problems.Count > 0 ? 1
            : machineFault != null ? 2
            : 0;
    }
}
