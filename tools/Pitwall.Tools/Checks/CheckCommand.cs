using System.CommandLine;
using Pitwall.Tools.Text;

namespace Pitwall.Tools.Checks;

/// <summary>One part of the content lint. Every class that implements it is run by <c>check</c>.</summary>
public interface IContentCheck
{
    /// <summary>One line for each thing wrong. The host has been started on an empty data folder; there is no app yet.</summary>
    IEnumerable<string> FindProblems();
}

public sealed class CheckCommand : Command
{
    public CheckCommand()
        : base("check", "Finds broken references and bad data in the content before a player does.")
    {
        var only = new Option<string>("--only") { Description = "Run only the checks whose name contains this." };
        Add(only);
        var language = LanguageChoice.CreateOption("Resolve the texts of a real game (tweets, radio, dilemmas)");
        Add(language);
        SetAction(options => LanguageChoice.Parse(options.GetValue(language)).Max(choice => Run(options.GetValue(only) ?? "", choice)));
    }

    private static int Run(string inFilter, LanguageChoice inLanguage)
    {
        using IDisposable shown = inLanguage.Apply();
        if (inLanguage != LanguageChoice.english)
            Console.WriteLine($"check: in {inLanguage.name}");
        int problems = 0,
            run = 0;
        foreach (IContentCheck check in Discovery.CreateAll<IContentCheck>())
        {
            string name = check.GetType().Name;
            if (!name.Contains(inFilter, StringComparison.OrdinalIgnoreCase))
                continue;
            run++;
            using var folder = new ScratchFolder();
            Host.Begin(folder.path, inSeed: 1);
            List<string> found = [.. check.FindProblems()];

            // A missing row is the translation check's to judge; here it only explains an English text.
            foreach (string missing in inLanguage.Problems())
                Console.WriteLine($"{name}: note, {missing}");
            inLanguage.standIns.Clear();
            found.ForEach(problem => Console.WriteLine($"{name}: {problem}"));
            Console.WriteLine($"{name}: {(found.Count == 0 ? "ok" : "FAILED")}");
            problems += found.Count;
        }
        // A filter that names no check has checked nothing, which is no pass.
        if (run == 0)
        {
            Console.WriteLine($"check: no check is called {inFilter}");
            return 1;
        }
        Console.WriteLine($"check: {problems} problems");
        return problems == 0 ? 0 : 1;
    }
}
