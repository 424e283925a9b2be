using System.CommandLine;
using System.Diagnostics;
using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Tools.Saves;

/// <summary>
/// Starts the game twice on one data folder. The second copy must say plainly that the first has it and change nothing; once the
/// first has gone, a copy must clear what the first left and play the career on. No copy may log an error, and one that is closed
/// must end well.
/// </summary>
public sealed class TwinTrial(Playtest inPlay, SampleSaves inSamples) : Trial(inPlay, inSamples)
{
    private const string TWIN = "play-here";
    private const string READY = "ready";
    private const int FOLDER_IN_USE = 4;
    private const int CANNOT_START = 3;
    private static readonly TimeSpan sPatience = TimeSpan.FromSeconds(60);

    protected override string title => "twins";

    /// <summary>The game as the desktop starts it, with no window: it takes the folder, loads the slot, and saves it as often as asked.</summary>
    public static Command CreateTwinCommand()
    {
        var folder = new Argument<string>("folder");
        var saves = new Option<int>("--saves");
        var command = new Command(TWIN) { folder, saves };
        command.Hidden = true;
        command.SetAction(options => PlayHere(options.GetValue(folder)!, options.GetValue(saves)));
        return command;
    }

    // What each copy of this round wrote to its standard error, which carries only the errors that it logged.
    private readonly List<string> mLogged = [];

    protected override string PlayRound(int inRound)
    {
        mLogged.Clear();
        FillSlot(samples.atHome, samples.atTrack);
        if (inRound % 3 == 2)
            return BesideBlockedLock();
        bool isKilled = inRound % 3 == 0;
        deed = isKilled ? "the first copy killed while it saves" : "the first copy closed";
        play.Restart();

        using Process first = Start(inSaves: isKilled ? int.MaxValue : 0);
        try
        {
            return PlayTwice(first, isKilled);
        }
        finally
        {
            if (!first.HasExited)
                first.Kill();
        }
    }

    private string PlayTwice(Process first, bool isKilled)
    {
        Require(first.StandardOutput.ReadLine() == READY, "the first copy did not start");
        if (isKilled)
            Require(first.StandardOutput.ReadLine() == "1", "the first copy did not save");
        var before = isKilled ? null : Snapshot();

        using (Process second = Start(inSaves: 1))
        {
            string said = second.StandardOutput.ReadToEnd().Trim();
            Require(Ends(second) && second.ExitCode == FOLDER_IN_USE, "the second copy did not stop");
            Require(said == Localisation.Localise(SaveFileTexts.SecondCopy), $"the second copy said \"{said}\"");
        }
        if (before is not null)
            Require(Snapshot().SequenceEqual(before), "the second copy changed a file");

        if (isKilled)
        {
            if (first.HasExited)
                Require(false, $"the first copy stopped by itself, with code {first.ExitCode}");
            first.Kill();
        }
        else
            first.StandardInput.Close();
        Require(Ends(first), "the first copy did not end");
        Require(isKilled || first.ExitCode == 0, $"the first copy ended with code {first.ExitCode}");

        using (Process next = Start(inSaves: 2))
        {
            Require(next.StandardOutput.ReadLine() == READY, "the next copy did not start");
            next.StandardOutput.ReadToEnd();
            Require(Ends(next) && next.ExitCode == 0, "the next copy could not save");
        }
        Require(Directory.GetFiles(GetSaveFolderPath(), SafeFile.DRAFT_PATTERN).Length == 0, "a draft was left behind");
        lock (mLogged)
            Require(mLogged.Count == 0, $"a copy logged an error: {mLogged.FirstOrDefault()}");
        Require(Load(), "the career could not be played afterwards");
        return $"{deed}: the second copy said so and waited, and the next one played on";
    }

    // A folder where the lock belongs cannot be locked: a copy that played on regardless would let a second copy in beside it.
    private string BesideBlockedLock()
    {
        deed = "a folder where the lock belongs";
        play.Restart();
        File.Delete(DataFolderLock.path);
        Directory.CreateDirectory(DataFolderLock.path);
        try
        {
            var before = Snapshot();
            using (Process copy = Start(inSaves: 1))
            {
                string said = copy.StandardOutput.ReadToEnd().Trim();
                Require(Ends(copy) && copy.ExitCode == CANNOT_START, $"a copy played on the folder unlocked: \"{said}\"");
                Require(said.Contains(DataFolderLock.path), $"the copy did not name the lock: \"{said}\"");
            }
            Require(Snapshot().SequenceEqual(before), "the copy changed a file");
        }
        finally
        {
            Directory.Delete(DataFolderLock.path);
        }
        lock (mLogged)
            Require(mLogged.Count == 0, $"the copy logged an error: {mLogged.FirstOrDefault()}");
        Require(Load(), "the career could not be played afterwards");
        return $"{deed}: the copy said so and did not start";
    }

    // Waiting without a limit, once a copy has ended, waits for the last of what it wrote.
    private static bool Ends(Process inCopy)
    {
        if (!inCopy.WaitForExit(sPatience))
            return false;
        inCopy.WaitForExit();
        return true;
    }

    // Every file and its contents, but for the log, which only the first copy writes, and the lock, which cannot be read.
    private SortedDictionary<string, string> Snapshot() =>
        new(
            Directory
                .GetFiles(play.folder, "*", SearchOption.AllDirectories)
                .Where(path => path != Log.path && Path.GetFileName(path) != ".lock")
                .ToDictionary(path => path, path => GraphChecksum.Compute(File.ReadAllBytes(path)))
        );

    private Process Start(int inSaves)
    {
        ProcessStartInfo start = Again(TWIN, play.folder, "--saves", $"{inSaves}");
        (start.RedirectStandardInput, start.RedirectStandardError) = (true, true);
        var copy = Process.Start(start)!;
        copy.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } logged)
                lock (mLogged)
                    mLogged.Add(logged);
        };
        copy.BeginErrorReadLine();
        return copy;
    }

    private static int PlayHere(string inFolder, int inSaves)
    {
        // The trial hears only the errors: a warning is how the game meets a file that it refuses.
        TextWriter errors = Console.Error;
        Console.SetError(TextWriter.Null);
        Log.OnEntry += (level, message) =>
        {
            if (level == Log.Level.Error)
                errors.WriteLine(message);
        };
        Localisation.OnTextError += errors.WriteLine;
        Host.Begin(inFolder, inSeed: 1);
        if (PreLoader.IsDataFolderInUse(out Exception? lockFault))
        {
            Console.WriteLine(Localisation.Localise(SaveFileTexts.SecondCopy));
            return FOLDER_IN_USE;
        }
        if (PreLoader.FindProblem(lockFault) is { } problem)
        {
            Console.WriteLine(problem);
            return CANNOT_START;
        }

        App app = App.Create();
        app.Start();
        app.saveSystem.Refresh();
        app.ContinueGame(Slot.One);
        Settle(app);
        Console.WriteLine(READY);
        for (int number = 1; number <= inSaves; number++)
        {
            app.saveSystem.Save();
            Settle(app);
            if (app.saveSystem.lastError != "")
                return 1;
            Console.WriteLine(number);
        }
        if (inSaves == 0)
            Console.In.ReadToEnd();
        return 0;
    }
}
