namespace Pitwall.Engine.Platform;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is using: two copies would write over each other's saves. The lock is
/// the operating system's, so it goes with the process however that ends.
/// </summary>
public static class DataFolderLock
{
    private const string FILE_NAME = ".lock";

    private static readonly Scoped<FileStream?> sLockSlot = new();
    private static ref FileStream? sLock => ref sLockSlot.value;
    private static readonly Scoped<string> sFolderSlot = new(() => "");
    private static ref string sFolder => ref sFolderSlot.value;
    private static readonly Scoped<FileStream?> sKeptLockSlot = new();
    private static ref FileStream? sKeptLock => ref sKeptLockSlot.value;
    private static readonly Scoped<string> sKeptFolderSlot = new(() => "");
    private static ref string sKeptFolder => ref sKeptFolderSlot.value;

    /// <summary>Whether this process holds the lock on the data folder that it is using, and the folder is still where it was.</summary>
    public static bool isHeld => sLock is not null && sFolder == Host.dataFolder && IsInPlace(sLock, path);

    /// <summary>The lock file, which another copy of the game keeps open while it plays.</summary>
    public static string path => Path.Combine(Host.dataFolder, FILE_NAME);

    // The file that was locked is marked with a time of its own, since a folder moved aside may have been replaced by another
    // copy's, lock file and all. A file that is missing reads as a time long past.
    private static bool IsInPlace(FileStream inLock, string inPath)
    {
        try
        {
            return File.GetLastWriteTimeUtc(inPath) == File.GetLastWriteTimeUtc(inLock.SafeFileHandle);
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            return false;
        }
    }

    /// <summary>
    /// Before a write: a folder moved or deleted while the game held it would be made again by the write, with no lock on it, and a
    /// second copy could then take it too. So the lock is taken again where the folder belongs; false when another copy has it. A
    /// process that never took the lock (a tool, a test) has none to keep. The lock in a folder of kept files is taken again with
    /// it, and again while another copy holds it.
    /// </summary>
    public static bool Keep()
    {
        if (sFolder.Length == 0 || (isHeld && (sKeptFolder.Length == 0 || sKeptLock is not null)))
            return true;
        string? movedTo =
            sLock is not null && sFolder == Host.dataFolder && !IsInPlace(sLock, path) && !IsKeptInPlace()
                ? FindWhereMoved(sLock) ?? ""
                : null;
        if (!TryTake() || (sKeptFolder.Length > 0 && !TryTakeKept(sKeptFolder)))
            return false;
        if (movedTo is not null)
        {
            sMovedTo = movedTo;
            Log.FollowFolder(movedTo);
        }
        return true;
    }

    // A lock file that went while the lock in the folder of saves stayed where it was went alone (a program that tidies the folder,
    // or the player's hand): the folder is where it was, and is held again without a word.
    private static bool IsKeptInPlace() =>
        sKeptLock is not null && sKeptFolder.StartsWith(sFolder, StringComparison.Ordinal) && IsInPlace(sKeptLock, keptPath);

    private static string keptPath => Path.Combine(sKeptFolder, FILE_NAME);

    private static readonly Scoped<string?> sMovedToSlot = new();
    private static ref string? sMovedTo => ref sMovedToSlot.value;

    /// <summary>
    /// Where the data folder went, when <see cref="Keep"/> last found it moved from under the game and took its place again: the
    /// folder, or empty when the system does not say where (or it was deleted). None when it was not moved. Asking forgets it.
    /// </summary>
    public static string? TakeMovedTo() => Interlocked.Exchange(ref sMovedTo, null);

    // The file that the game holds open goes with its folder.
    private static string? FindWhereMoved(FileStream inLock) =>
        Path.GetDirectoryName(SafeFile.FindOpenFile(inLock)) is { } folder && folder != sFolder ? folder : null;

    /// <summary>Takes the lock on the data folder, or says that another process has it. Writes nothing if it is taken.</summary>
    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    public static bool TryTake()
    {
        if (isHeld)
            return true;

        sLock?.Dispose();
        sLock = null;
        if (File.Exists(path) && IsLockedElsewhere(path))
            return false;

        Directory.CreateDirectory(Host.dataFolder);
        try
        {
            sLock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            Mark(sLock);
            sFolder = Host.dataFolder;
            return true;
        }
        catch (IOException) when (File.Exists(path) && IsLockedElsewhere(path))
        {
            return false;
        }
    }

    /// <summary>
    /// Takes a lock in a folder that the game keeps files in besides the data folder's own, or says that another process has it. A
    /// link can lead the same folder into a second copy's data folder, which the data folder's lock knows nothing of; the lock is
    /// the file's own, however the way to it goes. Writes nothing if it is taken.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    public static bool TryTakeKept(string inFolder)
    {
        sKeptLock?.Dispose();
        sKeptLock = null;
        var path = Path.Combine(inFolder, FILE_NAME);
        if (File.Exists(path) && IsLockedElsewhere(path))
            return false;

        Directory.CreateDirectory(inFolder);
        try
        {
            sKeptLock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            Mark(sKeptLock);
            sKeptFolder = inFolder;
            return true;
        }
        catch (IOException) when (File.Exists(path) && IsLockedElsewhere(path))
        {
            return false;
        }
    }

    public static void Release()
    {
        sLock?.Dispose();
        sLock = null;
        sKeptLock?.Dispose();
        sKeptLock = null;
    }

    // A disk that keeps no times still holds the lock: only a second copy's file in a folder moved aside goes unnoticed there.
    private static void Mark(FileStream inLock)
    {
        try
        {
            File.SetLastWriteTimeUtc(inLock.SafeFileHandle, DateTime.UnixEpoch.AddSeconds(Random.Shared.Next()));
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error)) { }
    }

    // Opening the file for reading alone, with others free to read it too, is refused while another process holds it.
    private static bool IsLockedElsewhere(string inPath)
    {
        try
        {
            new FileStream(inPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite).Dispose();
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
