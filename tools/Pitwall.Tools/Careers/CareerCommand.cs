using System.CommandLine;
using Pitwall.Tools.Text;

namespace Pitwall.Tools.Careers;

public sealed class CareerCommand : Command
{
    private readonly Option<string> mSeries = new("--series")
    {
        Description = "Where to start.",
        DefaultValueFactory = _ => "single-seater",
    };
    private readonly Option<Challenge.ChallengeType> mChallenge = new("--challenge")
    {
        Description = "Take on a challenge. Those that last one season are reported race by race.",
        DefaultValueFactory = _ => Challenge.ChallengeType.None,
    };
    private readonly Option<int> mSeasons = new("--seasons") { Description = "How many seasons to play.", DefaultValueFactory = _ => 1 };
    private readonly Option<int> mSeed = new("--seed")
    {
        Description = "The same seed plays the same career.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<bool> mIdle = new("--idle") { Description = "Do only what the game insists on." };
    private readonly Option<int> mMonkey = new("--monkey")
    {
        Description = "Instead, make this many random clicks, drags and key presses, saving and reloading now and then.",
        Arity = ArgumentArity.ZeroOrOne,
        CustomParser = result => result.Tokens is [var count] && int.TryParse(count.Value, out int actions) ? actions : 20_000,
    };
    private readonly Option<bool> mTutorial = new("--tutorial") { Description = "Leave the tutorial on, and click through it." };
    private readonly Option<bool> mTrace = new("--trace") { Description = "Print each screen and dialog as it opens." };
    private readonly Option<DirectoryInfo> mOut = new("--out")
    {
        Description = "Picture the first visit to each page, and any failure, here.",
    };
    private readonly Option<DirectoryInfo> mSaves = new("--saves") { Description = "Keep a save from the start of each season here." };
    private readonly Option<string> mLanguage = LanguageChoice.CreateOption("Play");

    public CareerCommand()
        : base("career", "Plays a new career by clicking the real screens, checks the world as it goes, and prints a line a season.")
    {
        mSeries.AcceptOnlyFromAmong("single-seater", "gt", "endurance");
        foreach (
            Option option in (Option[])[mSeries, mChallenge, mSeasons, mSeed, mIdle, mMonkey, mTutorial, mTrace, mOut, mSaves, mLanguage]
        )
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult inOptions) =>
        LanguageChoice.Parse(inOptions.GetValue(mLanguage)).Select(language => Run(inOptions, language)).Max();

    private int Run(ParseResult inOptions, LanguageChoice inLanguage)
    {
        using IDisposable shown = inLanguage.Apply();
        using var play = new Playtest(inOptions.GetValue(mSeed), inOptions.GetValue(mTutorial));
        var series = Enum.Parse<Championship.Series>(inOptions.GetValue(mSeries)!.Replace("-", ""), ignoreCase: true);
        var player = new Autoplayer(play)
        {
            series = series,
            challenge = inOptions.GetValue(mChallenge),
            isDiligent = !inOptions.GetValue(mIdle),
        };
        var auditor = new Auditor(play);
        string? pictures = inOptions.GetValue(mOut)?.FullName;
        HashSet<string> pictured = [];
        player.OnPage += page =>
        {
            if (inOptions.GetValue(mTrace))
                Console.WriteLine(play.whereabouts);
            if (pictures != null && pictured.Add(page.name))
            {
                play.Wait(1f);
                play.SaveScreenshot(Path.Combine(pictures, $"{pictured.Count:000}-{page.name}.png"));
            }
            auditor.Inspect();
        };

        try
        {
            if (inOptions.GetValue(mMonkey) is > 0 and int actions)
                new Monkey(player, auditor, inOptions.GetValue(mSeed)).Play(actions);
            else if (player.challenge is Challenge.ChallengeType.NoSponsors or Challenge.ChallengeType.EliminationRaces)
                new ChallengeRun(player).Play();
            else
                new CareerRun(player, inOptions.GetValue(mSaves)).Play(inOptions.GetValue(mSeasons));
            if (player.challenge != Challenge.ChallengeType.None)
                Console.WriteLine($"best medal: {ChallengeManager.GetBestPrize(player.challenge)}");
        }
        catch (Exception error)
        {
            auditor.problems.Add(error is PlaytestException ? error.Message : $"On {play.whereabouts}: {error}");
            if (pictures != null)
                play.SaveScreenshot(Path.Combine(pictures, "failure.png"));
        }

        auditor.problems.UnionWith(inLanguage.Problems());
        string heading = inLanguage == LanguageChoice.english ? "" : $"{inLanguage.name}: ";
        foreach (string problem in auditor.problems)
            Console.WriteLine(heading + problem);
        Console.WriteLine($"career: {heading}{player.trail.Distinct().Count()} different pages, {auditor.problems.Count} problems");
        return auditor.problems.Count == 0 ? 0 : 1;
    }
}
