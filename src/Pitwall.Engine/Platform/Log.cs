using System.Text;

namespace Pitwall.Engine.Platform;

/// <summary>The running record. Warnings and errors also go to the standard error stream. Safe from any thread.</summary>
public static class Log
{
    public enum Level
    {
        Info,
        Warning,
        Error,
    }

    private static readonly Lock sLock = new();
    private static readonly Scoped<FileStream?> sFileSlot = new();
    private static ref FileStream? sFile => ref sFileSlot.value;

    private static readonly Scoped<Action<Level, string>?> sOnEntrySlot = new();

    public static event Action<Level, string>? OnEntry
    {
        add => sOnEntrySlot.value += value;
        remove => sOnEntrySlot.value -= value;
    }

    public static string path => Path.Combine(Host.dataFolder, "pitwall.log");

    /// <summary>
    /// Where this run's lines are, for a message that sends the player to them: in the data folder, unless the folder went from
    /// under the game since and has not been saved to again, and the system says where the file went.
    /// </summary>
    public static string writtenPath
    {
        get
        {
            lock (sLock)
                return sFile is not null && SafeFile.FindOpenFile(sFile) is { } moved ? moved : path;
        }
    }

    private static readonly Scoped<bool> sHasLostLastLineSlot = new();

    /// <summary>Whether the last line logged reached this run's file, so that a message may send the player there for it.</summary>
    public static bool isWritten
    {
        get
        {
            lock (sLock)
                return sFile is not null && !sHasLostLastLineSlot.value;
        }
    }
    private static readonly Scoped<int> sErrorCountSlot = new();

    public static int errorCount
    {
        get => sErrorCountSlot.value;
        private set => sErrorCountSlot.value = value;
    }

    /// <summary>Starts this run's file, keeping the last run's beside it. A link in its place is followed instead.</summary>
    public static void OpenFile()
    {
        CloseFile();
        sHasLostLastLineSlot.value = false;
        try
        {
            Directory.CreateDirectory(Host.dataFolder);
            string? lastRunLost = KeepLastRun();

            // Unbuffered, so that closing it has nothing left to write, and cannot fail.
            sFile = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            if (lastRunLost is not null)
                Warning($"The last run's log could not be kept: {lastRunLost}");
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            Warning($"No log file can be written: {error.Message}");
        }
    }

    // The last run's log goes where it can; this run's is written all the same, since the message that the game stopped names it.
    private static string? KeepLastRun()
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, LinkTarget: null } last)
                last.MoveTo(Path.ChangeExtension(path, ".previous.log"), overwrite: true);
            return null;
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            return error.Message;
        }
    }

    /// <summary>
    /// Starts this run's file again where it belongs, once the data folder has gone from under it: the lines so far went with the
    /// folder (to <paramref name="inMovedTo"/>, or nowhere when it was deleted or the system does not say), and a message that names
    /// the log must find the rest of it where the player looks. Nothing for a run that keeps no file.
    /// </summary>
    public static void FollowFolder(string inMovedTo)
    {
        lock (sLock)
            if (sFile is null)
                return;
        Info($"The data folder went from under the game: this run's log goes on in {path}");
        OpenFile();
        Info(
            inMovedTo == ""
                ? "The data folder went from under the game, with this run's log so far"
                : $"The data folder went from under the game: this run's log so far is in {Path.Combine(inMovedTo, Path.GetFileName(path))}"
        );
    }

    public static void CloseFile()
    {
        lock (sLock)
        {
            sFile?.Dispose();
            sFile = null;
        }
    }

    public static void Info(string inMessage) => Write(Level.Info, inMessage);

    public static void Warning(string inMessage) => Write(Level.Warning, inMessage);

    public static void Error(string inMessage) => Write(Level.Error, inMessage);

    public static void Error(string inMessage, Exception inError) => Error($"{inMessage}{Environment.NewLine}{inError}");

    private static void Write(Level inLevel, string inMessage)
    {
        lock (sLock)
        {
            if (inLevel == Level.Error)
                errorCount++;
            if (inLevel != Level.Info)
                Console.Error.WriteLine($"{inLevel}: {inMessage}");
            Append($"{Clock.now:HH:mm:ss} [{inLevel}] {inMessage}{Environment.NewLine}");
        }
        sOnEntrySlot.value?.Invoke(inLevel, inMessage);
    }

    private static void Append(string inLine)
    {
        try
        {
            sFile?.Write(Encoding.UTF8.GetBytes(inLine));
            sHasLostLastLineSlot.value = false;
        }
        catch (IOException)
        {
            // A full disk costs the line, not the game that was reporting it.
            sHasLostLastLineSlot.value = true;
        }
    }
}
