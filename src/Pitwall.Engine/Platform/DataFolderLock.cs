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

    /// <summary>Whether this process holds the lock on the data folder that it is using.</summary>
    public static bool isHeld => sLock is not null && sFolder == Host.dataFolder;

    /// <summary>Takes the lock on the data folder, or says that another process has it. Writes nothing if it is taken.</summary>
    /// <exception cref="IOException">The folder cannot be made or written to.</exception>
    public static bool TryTake()
    {
        if (isHeld)
            return true;

        Release();
        var path = Path.Combine(Host.dataFolder, FILE_NAME);
        if (File.Exists(path) && IsLockedElsewhere(path))
            return false;

        Directory.CreateDirectory(Host.dataFolder);
        try
        {
            sLock = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            sFolder = Host.dataFolder;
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
