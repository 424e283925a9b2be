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
    private const string TOLD = "told";
    private const int FOLDER_IN_USE = 4;
    private const int CANNOT_START = 3;
    private const string NOBODY = "65534";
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
            return BesideBlockedFiles();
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
        {
            Require(Snapshot().SequenceEqual(before), "the second copy changed a file");
            StartBesideLinkedSaves();
            Require(Snapshot().SequenceEqual(before), "a copy on another data folder changed a file of the saves");
        }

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
        return isKilled
            ? $"{deed}: the second copy said so and waited, and the next one played on"
            : $"{deed}: the second copy, and one on another folder whose saves lead to the same, said so and waited, and the next one played on";
    }

    // A data folder of its own is no way in, when a link leads its saves to the first copy's: the two would write over each other's
    // saves there as surely as in one folder.
    private void StartBesideLinkedSaves()
    {
        using var other = new ScratchFolder();
        string link = Path.Combine(other.path, "Saves");
        Directory.CreateSymbolicLink(link, GetSaveFolderPath());
        try
        {
            using Process linked = Start(inSaves: 1, other.path);
            string said = linked.StandardOutput.ReadLine() ?? "";
            if (said == READY)
                linked.Kill();
            Require(said != READY, "a copy on another data folder started on the saves that the first holds");
            said = $"{said}\n{linked.StandardOutput.ReadToEnd()}".Trim();
            Require(Ends(linked) && linked.ExitCode == FOLDER_IN_USE, "the copy on another data folder did not stop");
            // It names the folder of saves that is in use, where it really is, and not its own data folder, which nobody holds.
            string told = Words.Say(SaveFileTexts.SecondCopySaves, Path.GetFullPath(GetSaveFolderPath())).Trim();
            Require(said == told, $"the copy on another data folder said \"{said}\"");
        }
        finally
        {
            // The link, and not the saves that it leads to.
            Directory.Delete(link);
        }
    }

    // A folder where the lock belongs cannot be locked: a copy that played on regardless would let a second copy in beside it.
    // What is kept beside the careers could never be written in the same case, nor if it refused all writing, and a copy that
    // played on would stall at each write and lose what was earned.
    private string BesideBlockedFiles()
    {
        deed = "a folder where the lock belongs";
        play.Restart();
        BesideBlocked(DataFolderLock.path, inIsFolder: true);
        foreach (string kept in (string[])[PreferenceStore.path, GlobalDataSaveSystem.GetFilePath()])
        {
            deed = $"a folder where {Path.GetFileName(kept)} belongs";
            BesideBlocked(kept, inIsFolder: true);
        }
        deed = $"an immutable {Path.GetFileName(PreferenceStore.path)}";
        BesideBlocked(PreferenceStore.path, inIsFolder: false);
        deed = $"a {Path.GetFileName(PreferenceStore.path)} marked read-only";
        BesideReadOnlyPreferences();
        lock (mLogged)
            Require(mLogged.Count == 0, $"the copy logged an error: {mLogged.FirstOrDefault()}");
        Require(Load(), "the career could not be played afterwards");
        return "a folder where the lock or a kept file belongs, or a kept file that refuses writing: the copy said so and did not start, and let in one started once that was mended";
    }

    private void BesideBlocked(string inPath, bool inIsFolder)
    {
        byte[]? kept = File.Exists(inPath) ? File.ReadAllBytes(inPath) : null;
        if (inIsFolder)
        {
            File.Delete(inPath);
            Directory.CreateDirectory(inPath);
        }
        else
        {
            if (kept is null)
                File.WriteAllText(inPath, "{}");
            SetImmutable(inPath, true);
        }
        bool isMended = false;
        var before = Snapshot();
        using Process copy = Start(inSaves: 1);
        try
        {
            string said = ReadUntilTold(copy);
            Require(said.Contains(inPath), $"the copy did not name {inPath}: \"{said}\"");
            Require(Snapshot().SequenceEqual(before), "the copy changed a file");

            // A player who mends the cause and starts again before closing the message is let in.
            Mend();
            using (Process again = Start(inSaves: 0))
            {
                Require(again.StandardOutput.ReadLine() == READY, "a copy started once the cause was mended was kept out");
                again.StandardInput.Close();
                Require(Ends(again) && again.ExitCode == 0, "the copy started once the cause was mended ended badly");
            }
            copy.StandardInput.Close();
            Require(Ends(copy) && copy.ExitCode == CANNOT_START, $"a copy played on regardless: \"{said}\"");
        }
        finally
        {
            if (!copy.HasExited)
                copy.Kill();
            if (!isMended)
                Mend();
        }

        void Mend()
        {
            isMended = true;
            if (inIsFolder)
                Directory.Delete(inPath);
            else
                SetImmutable(inPath, false);
            if (kept is not null)
                File.WriteAllBytes(inPath, kept);
            else
                File.Delete(inPath);
        }
    }

    // What a copy that cannot start says, up to the moment that it waits for the player to close its message.
    private static string ReadUntilTold(Process inCopy)
    {
        List<string> said = [];
        while (inCopy.StandardOutput.ReadLine() is { } line && line != TOLD)
            said.Add(line);
        return string.Join('\n', said).Trim();
    }

    // A file is replaced by renaming a new one over it, which on Unix neither the file's mode nor its owner bars: the game starts.
    private static void BesideReadOnlyPreferences()
    {
        if (!OperatingSystem.IsLinux())
            throw new NotTried("a file's mode is made to bind root here only on Linux");
        string path = PreferenceStore.path;
        if (!File.Exists(path))
            File.WriteAllText(path, "{}");
        UnixFileMode usual = File.GetUnixFileMode(path);
        foreach (bool isOthers in (bool[])[false, true])
        {
            if (isOthers)
                Run("chown", NOBODY, path);
            else
                File.SetUnixFileMode(path, UnixFileMode.UserRead);
            string? problem;
            try
            {
                using (BadDisk.Protect())
                    problem = PreLoader.FindProblem();
            }
            finally
            {
                Run("chown", "0", path);
                File.SetUnixFileMode(path, usual);
            }
            Require(
                problem is null,
                $"the game would not start beside a file {(isOthers ? "of another user's" : "marked read-only")}: \"{problem}\""
            );
        }
    }

    private static void Run(string inProgram, params string[] inArguments)
    {
        try
        {
            using var run = Process.Start(inProgram, inArguments);
            run.WaitForExit();
            if (run.ExitCode == 0)
                return;
        }
        catch (System.ComponentModel.Win32Exception) { }
        throw new NotTried($"{inProgram} could not be run, which takes root");
    }

    // Such a file refuses even root, which passes over the file's modes.
    private static void SetImmutable(string inPath, bool inIsImmutable)
    {
        if (!OperatingSystem.IsLinux())
            throw new NotTried("a file is made immutable here only on Linux");
        Run("chattr", inIsImmutable ? "+i" : "-i", inPath);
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

    private Process Start(int inSaves, string? inFolder = null)
    {
        ProcessStartInfo start = Again(TWIN, inFolder ?? play.folder, "--saves", $"{inSaves}");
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
        var (isInUse, problem) = PreLoader.TakeDataFolder();
        if (isInUse)
        {
            Console.WriteLine(PreLoader.SayInUse());
            return FOLDER_IN_USE;
        }
        if (problem is not null)
        {
            // Held, as the desktop holds its message, until the player closes it.
            Console.WriteLine(problem);
            Console.WriteLine(TOLD);
            Console.Out.Flush();
            Console.In.ReadToEnd();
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
