/*
 * Reads the command line and starts either the game or one developer job. The options are
 * declared, gathered in the root command, and read back inside its action, which runs only when
 * the parse result is invoked at the end. The action tries the job options in a fixed order and
 * falls through to Launcher.Play when none was given. What the chosen launcher call returns
 * becomes the exit code.
 */
using System.CommandLine;
using Pitwall.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Keep saves, settings and the log in this folder." };
var cloudFolder = new Option<DirectoryInfo>("--cloud-dir") { Description = "Keep cloud copies of the saves in this (synced) folder." };
var pictures = new Option<DirectoryInfo>("--pictures")
{
    Description = "For developers: picture the locations and idents into this folder, and quit.",
};
// Read only along with --pictures, as is --quality; without it both are accepted and change
// nothing.
var only = new Option<string>("--only") { Description = "Picture only the locations whose name contains this, or the \"idents\"." };
var quality = new Option<GameEnums.Level>("--quality")
{
    Description = "Of the pictures.",
    DefaultValueFactory = _ => GameEnums.Level.Medium,
};
var measure = new Option<bool>("--measure") { Description = "For developers: print the frame times of a race, and quit." };
var clicks = new Option<int>("--count-clicks")
{
    Description =
        "For developers: count clicks on slowed frames until a line on the input, print how many, and quit; it fails unless this many came.",
};
var typing = new Option<bool>("--type-and-click")
{
    Description =
        "For developers: at a click, hold one frame still until a line on the input, while keys and clicks arrive; print what the two fields hold as it changes, and quit at the next line.",
};
var exchange = new Option<DirectoryInfo>("--exchange-saves")
{
    Description = "For developers: load every save in this folder, write the last one back as this system's, and quit.",
};
var console = new Option<bool>("--console") { Description = "For developers: let the back-quote key open the console." };
var command = new RootCommand("Pitwall: run a racing team, season after season.")
{
    dataFolder,
    cloudFolder,
    pictures,
    only,
    quality,
    measure,
    clicks,
    typing,
    exchange,
    console,
};
command.SetAction(options =>
{
    // The first job that matches wins and returns: with --pictures and --measure both given, only
    // the pictures are taken.
    if (options.GetValue(pictures) is { } folder)
        return Launcher.Work(
            (window, shell, _) =>
                new ScenePictures(window, shell, folder.FullName).Take(options.GetValue(only) ?? "", options.GetValue(quality))
        );
    if (options.GetValue(measure))
        return Launcher.Work((window, shell, sound) => new FrameTimer(window, shell, sound).Measure());
    // An absent number reads as 0, so the pattern passes over a missing option as well as a zero
    // or negative count.
    if (options.GetValue(clicks) is > 0 and int count)
        return Launcher.Work((window, _, _) => new ClickCounter(window).Count(count));
    if (options.GetValue(typing))
        return Launcher.Work((window, _, _) => new TypingTrial(window).Run());
    if (options.GetValue(exchange) is { } saves)
        return Launcher.Work((_, shell, _) => new SaveExchange(shell, saves.FullName).Run());
    // Reached only when no job was chosen, so --console, --data-dir and --cloud-dir have no effect
    // on the jobs above. Without --cloud-dir the launcher is handed null.
    ConsoleCommands.isConsoleAllowed = options.GetValue(console);
    return Launcher.Play(options.GetValue(dataFolder)?.FullName ?? Host.defaultDataFolder, options.GetValue(cloudFolder)?.FullName);
});
// Parsing runs nothing yet, which leaves room to look at the errors first. The refusal names the
// unmatched words, or repeats the whole command line when the error lies elsewhere, as in a bad
// value for --quality.
ParseResult parsed = command.Parse(args);

// The parser's own words go to a console, which a window program started on Windows has not got.
if (parsed.Errors.Count > 0 && OperatingSystem.IsWindows())
    return Launcher.RefuseOptions(string.Join(" ", parsed.UnmatchedTokens.DefaultIfEmpty(string.Join(" ", args))));
return parsed.Invoke();
