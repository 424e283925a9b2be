/*
 * Walks the game through its tours and prints what looks broken at each stop, with an exit code of
 * 1 when any problem is found. A tour is an iterator: it drives a Playtest to a page and yields a
 * name, and the command then reads that page before the tour moves on. RunInEach calls Run once
 * for each language, Run takes the tours one by one, and Picture lays each stop out at the asked
 * sizes for LayoutLint to judge. A full run also names the pages that no tour reached. With
 * --locations none of this happens, and DesktopProgram makes pictures instead.
 */
using System.CommandLine;
using Pitwall.Tools.Text;

namespace Pitwall.Tools.Touring;

/// <summary>A walk through some screens and dialogs in real game states. Every class that implements it is run by <c>tour</c>.</summary>
public interface ITour
{
    /// <summary>Starts at the title screen, and yields a name each time that there is something to picture.</summary>
    IEnumerable<string> Visit(Playtest inPlay);
}

public sealed class TourCommand : Command
{
    public const float SETTLE_SECONDS = 1f;

    /// <summary>
    /// Pictures at this size are saved under the stop's name alone, while those at other sizes have
    /// the size added.
    /// </summary>
    private const string DEFAULT_SIZE = "1600x900";

    /// <summary>
    /// These skip the option's validator, so each must be one that ParseSize accepts, or Picture
    /// throws on it.
    /// </summary>
    private static readonly string[] sAllSizes = ["1280x720", DEFAULT_SIZE, "1024x768", "2560x1080"];

    public TourCommand()
        : base("tour", "Pictures every screen and dialog, and reports text that is cut, overlapping or broken and controls out of reach.")
    {
        var folder = new Option<DirectoryInfo>("--out") { Description = "Where the pictures go. Without it, only the report is made." };
        var only = new Option<string>("--only") { Description = "Take only the tours whose name contains this." };
        var size = new Option<string>("--size")
        {
            Description = $"WxH, or 'all' for the four supported shapes: {string.Join(", ", sAllSizes)}.",
            DefaultValueFactory = _ => DEFAULT_SIZE,
        };
        // Picture unwraps the parsed size without a check, so a bad one has to be refused here.
        size.Validators.Add(result =>
        {
            if (result.GetValueOrDefault<string>() is not "all" and string text && ParseSize(text) == null)
                result.AddError($"'{text}' is not a size such as {DEFAULT_SIZE}.");
        });
        Add(folder);
        Add(only);
        Add(size);
        var locations = new Option<DirectoryInfo>("--locations")
        {
            Description = "Instead, picture the locations and idents through the real renderer into this folder.",
        };
        Add(locations);
        var language = LanguageChoice.CreateOption("Picture the screens");
        Add(language);
        // Picture is skipped with this on, so --out and --size have no effect.
        var wordsOnly = new Option<bool>("--words-only")
        {
            Description =
                "Only read the words on each page, for texts that no sheet wrote and translations that are missing. How they "
                + "lie is left to the tours of the real languages: the lengthened one is longer than any.",
        };
        Add(wordsOnly);
        SetAction(options =>
            options.GetValue(locations) is { } pictures
                ? PictureLocations(pictures.FullName, options.GetValue(only) ?? "")
                : RunInEach(
                    LanguageChoice.Parse(options.GetValue(language)),
                    options.GetValue(folder)?.FullName,
                    options.GetValue(only) ?? "",
                    options.GetValue(size) is "all" ? sAllSizes : [options.GetValue(size)!],
                    options.GetValue(wordsOnly)
                )
        );
    }

    /// <summary>
    /// Takes sides from 100 to 9998 with a small x between them: "1600x900" gives (1600, 900),
    /// while "1600X900" and "99x900" give null.
    /// </summary>
    private static (int width, int height)? ParseSize(string inText) =>
        inText.Split('x') is [var w, var h]
        && int.TryParse(w, out int width)
        && int.TryParse(h, out int height)
        && width is > 99 and < 9999
        && height is > 99 and < 9999
            ? (width, height)
            : null;

    private static int PictureLocations(string inFolder, string inFilter)
    {
        Array.ForEach(DesktopProgram.Run("--pictures", inFolder, "--only", inFilter), Console.WriteLine);
        return 0;
    }

    private static int RunInEach(List<LanguageChoice> inLanguages, string? inFolder, string inFilter, string[] inSizes, bool inWordsOnly)
    {
        // English alone writes straight into the given folder and prints no closing summary.
        if (inLanguages is [{ name: nameof(Language.English) }])
            return Run(LanguageChoice.english, inFolder, inFilter, inSizes, inWordsOnly) == 0 ? 0 : 1;

        // Each language's pictures go to a folder of its own, and its report is headed by its name.
        List<string> summaries = [];
        foreach (LanguageChoice language in inLanguages)
        {
            int problems = Run(language, inFolder == null ? null : Path.Combine(inFolder, language.name), inFilter, inSizes, inWordsOnly);
            summaries.Add($"tour: {language.name}: {problems} problems");
        }
        summaries.ForEach(Console.WriteLine);
        // The exit code is read from the summaries' own wording, so the two must change together.
        // The colon and space keep "10 problems" from passing as none.
        return summaries.All(line => line.EndsWith(": 0 problems")) ? 0 : 1;
    }

    private static int Run(LanguageChoice inLanguage, string? inFolder, string inFilter, string[] inSizes, bool inWordsOnly)
    {
        using IDisposable shown = inLanguage.Apply();
        List<string> problems = [];
        HashSet<Type> seen = [];
        int stops = 0;
        // Each tour gets a fresh Playtest, so one that breaks off doesn't stop those after it.
        foreach (
            ITour tour in Discovery
                .CreateAll<ITour>()
                .Where(tour => tour.GetType().Name.Contains(inFilter, StringComparison.OrdinalIgnoreCase))
        )
        {
            // The tour reports the errors each stop logged with the rest of its problems.
            using var play = new Playtest { failsOnErrors = false };
            try
            {
                // The tour's code stands still at its yield while this body runs, and goes on to
                // the next page only afterwards.
                foreach (string stop in tour.Visit(play))
                {
                    // A page that is gone within the second, such as a quick save's, was still visited.
                    seen.UnionWith(play.stage.FindAll<Widget>().Select(widget => widget.GetType()));
                    play.Wait(SETTLE_SECONDS);
                    stops++;
                    // Read again for widgets that came up during the wait.
                    seen.UnionWith(play.stage.FindAll<Widget>().Select(widget => widget.GetType()));
                    string where = $"{stop} ({play.front?.name ?? "no screen"})";
                    // Both draw the page, so that the words drawn onto its pictures are read with its labels, at this stop.
                    if (inWordsOnly)
                        play.Draw();
                    else
                        problems.AddRange(Picture(play, stop, inFolder, inSizes));
                    inLanguage.Inspect(play.stage, where);
                }
            }
            catch (Exception error)
            {
                problems.Add($"{tour.GetType().Name} broke off on {play.whereabouts}: {error}");
            }
            // An error logged at several stops of a tour is reported once for that tour.
            problems.AddRange(play.errors.Distinct().Select(error => $"{tour.GetType().Name} logged: {error}"));
        }

        // Only an unfiltered run can tell that a page is missed. A filter that leads to no stop
        // counts as a problem, so a mistyped name doesn't pass as a clean run.
        if (inFilter == "")
            problems.AddRange(Pages().Except(seen).Select(page => $"{page.Name} is on no tour"));
        else if (stops == 0)
            problems.Add(
                $"No tour called {inFilter} made a stop; the tours are {string.Join(", ", Discovery.CreateAll<ITour>().Select(tour => tour.GetType().Name))}"
            );
        problems.AddRange(inLanguage.Problems());
        string heading = inLanguage == LanguageChoice.english ? "" : $"{inLanguage.name}: ";
        problems.ForEach(problem => Console.WriteLine(heading + problem));
        Console.WriteLine($"tour: {heading}{stops} stops, {problems.Count} problems");
        return problems.Count;
    }

    /// <summary>
    /// Gives one line for each problem, however many sizes show it: one found at two sizes reads
    /// "stop (page) at 1280x720, 1024x768: problem".
    /// </summary>
    private static List<string> Picture(Playtest inPlay, string inStop, string? inFolder, string[] inSizes)
    {
        List<(string size, string problem)> found = [];
        foreach (string size in inSizes)
        {
            var (width, height) = ParseSize(size)!.Value;
            inPlay.stage.Resize(width, height);
            inPlay.stage.UpdateLayout();
            inPlay.Step();
            found.AddRange(LayoutLint.FindProblemsInEveryView(inPlay.stage, () => inPlay.Step()).Select(problem => (size, problem)));
            if (inFolder != null)
                inPlay.SaveScreenshot(Path.Combine(inFolder, size == DEFAULT_SIZE ? $"{inStop}.png" : $"{inStop}-{size}.png"));
        }
        // The tour goes on at the design size, whichever size was pictured last.
        inPlay.stage.Resize((int)Stage.DESIGN_SIZE.X, (int)Stage.DESIGN_SIZE.Y);
        string page = inPlay.front?.name ?? "no screen";
        return
        [
            .. found
                .GroupBy(entry => entry.problem)
                .Select(sizes => $"{inStop} ({page}) at {string.Join(", ", sizes.Select(entry => entry.size).Distinct())}: {sizes.Key}"),
        ];
    }

    /// <summary>
    /// Types are compared exactly with those seen, so visiting a derived page doesn't count for a
    /// concrete page that it extends.
    /// </summary>
    private static IEnumerable<Type> Pages() =>
        typeof(UIScreen)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && (type.IsSubclassOf(typeof(UIScreen)) || type.IsSubclassOf(typeof(UIDialogBox))));
}
