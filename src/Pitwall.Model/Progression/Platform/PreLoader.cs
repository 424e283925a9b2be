namespace Pitwall.Model.Progression.Platform;

/// <summary>Checks that the game can run here.</summary>
public static class PreLoader
{
    private static readonly string[] sContentFolders = ["art", "circuits", "maps", "names", "scenery", "shaders", "text", "tuning"];

    /// <summary>
    /// Takes the data folder for this copy of the game: true when another copy has it, or has the folder of its saves, which a
    /// link can lead into two data folders. A folder that cannot be written to is not in use; what kept the lock from being taken
    /// is handed out for <see cref="FindProblem(Exception?)"/> to put in words.
    /// </summary>
    public static bool IsDataFolderInUse(out Exception? outLockFault)
    {
        outLockFault = null;
        sTakenFolder = null;
        try
        {
            if (!DataFolderLock.TryTake())
            {
                sTakenFolder = Host.dataFolder;
                return true;
            }
            if (DataFolderLock.TryTakeKept(SaveSystem.GetSaveFolderPath()))
                return false;
            DataFolderLock.Release();
            sTakenFolder = SaveSystem.GetSaveFolderPath();
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            outLockFault = error;
            return false;
        }
    }

    // The folder that another copy was last found to hold: the data folder itself, or the folder of its saves.
    private static readonly Scoped<string?> sTakenFolderSlot = new();
    private static ref string? sTakenFolder => ref sTakenFolderSlot.value;

    /// <summary>
    /// What a copy kept out of its data folder tells the player. A folder of saves that another copy holds is reached through a
    /// link (or a mount) that the player made, and is named where it really is, since "this data folder" would send them to one
    /// that no other copy is using.
    /// </summary>
    public static string SayInUse()
    {
        string saves = SaveSystem.GetSaveFolderPath();
        return sTakenFolder == saves
            ? Words.Say(SaveFileTexts.SecondCopySaves, Path.GetFullPath(SafeFile.FollowLinks(saves)))
            : Localisation.Localise(SaveFileTexts.SecondCopy);
    }

    /// <summary>
    /// Takes the data folder for this copy of the game, and checks that the game can run there. A copy that cannot run lets go of
    /// the folder before the player is told why, since it will write nothing there: one started again once the cause is mended is
    /// let in, even while the message is still open.
    /// </summary>
    /// <returns>Whether another copy holds the folder, and otherwise what keeps this one from starting, or null when it can.</returns>
    public static (bool isInUse, string? problem) TakeDataFolder()
    {
        if (IsDataFolderInUse(out Exception? lockFault))
            return (true, null);

        string? problem = FindProblem(lockFault);
        if (problem is not null)
            DataFolderLock.Release();
        return (false, problem);
    }

    /// <summary>
    /// The file that the check writes in the data folder and in the folder of the saves. It is as long as the longest name that
    /// the game gives a file there, a draft's ending and count included (a backup of a challenge's slot kept from before it was
    /// changed outside the game, or a set-aside copy of the preferences), so that a path that leaves no room for those is found
    /// before a career is played that could never be saved.
    /// </summary>
    public static readonly string writeTestName = ".write-test".PadRight(64, '-');

    /// <summary>What is wrong, in words for the player, or null when all is well.</summary>
    /// <param name="inLockFault">What kept the data folder's lock from being taken, if anything did.</param>
    public static string? FindProblem(Exception? inLockFault = null) => FindProblem(PreLoaderLocalisation.forThisPlayer, inLockFault);

    /// <summary>As <see cref="FindProblem(Exception?)"/>, told in the given words.</summary>
    public static string? FindProblem(PreLoaderLocalisation inWords, Exception? inLockFault = null)
    {
        if (sContentFolders.FirstOrDefault(folder => Assets.List(folder).Length == 0) is { } missing)
            return $"{inWords.titleCantOpen}\n{Assets.FullPath(missing)}\n{inWords.bodyErrorRead}";

        // A career that could never be saved is not one to start: the saves' own folder is tried too.
        foreach (string folder in (string[])[Host.dataFolder, SaveSystem.GetSaveFolderPath()])
        {
            try
            {
                Directory.CreateDirectory(folder);
                File.Create(Path.Combine(folder, writeTestName), 1, FileOptions.DeleteOnClose).Dispose();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
            {
                return $"{inWords.titlePermissionsDenied}\n{inWords.bodyPermissionsDenied}\n{folder}\n{Reason(error, folder, inWords)}";
            }
        }

        // The lock can be in the way where the folder is not, and a copy that played without it would let a second one in.
        if (inLockFault is not null)
        {
            string reason = Directory.Exists(DataFolderLock.path)
                ? inWords.reasonFolderInTheWay
                : Reason(inLockFault, DataFolderLock.path, inWords);
            return $"{inWords.titlePermissionsDenied}\n{inWords.bodyPermissionsDenied}\n{DataFolderLock.path}\n{reason}";
        }

        // What is kept beside the careers (the settings with the medals, and the progress over all careers) would only ever be
        // held in memory with a folder in its place, or where the file refuses all writing, and be lost at the next start.
        // One that the player keeps elsewhere, through a link, is written in the folder where it is kept, which may be gone with the
        // disk it was on.
        foreach (string kept in (string[])[PreferenceStore.path, GlobalDataSaveSystem.GetFilePath()])
        {
            string target = SafeFile.FollowLinks(kept);
            string? reason =
                Directory.Exists(target) ? inWords.reasonFolderInTheWay
                : RefusesWriting(target) ? inWords.reasonNotAllowed
                : target != kept ? RefusesFileBeside(target, inWords)
                : null;
            if (reason is not null)
                return $"{inWords.titlePermissionsDenied}\n{inWords.bodyPermissionsDenied}\n{target}\n{reason}";
        }
        return null;
    }

    private static string? RefusesFileBeside(string inPath, PreLoaderLocalisation inWords)
    {
        string folder = Path.GetDirectoryName(inPath)!;
        if (!Directory.Exists(folder))
            return inWords.reasonFolderMissing;
        try
        {
            File.Create(Path.Combine(folder, $".write-test-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Reason(error, folder, inWords);
        }
    }

    // A file is replaced by renaming a new one over it. On Unix that needs only the folder's permission, which is tried above, so a
    // file marked read-only, or that this user may not write, is replaced all the same; one made immutable is not, nor on Windows
    // one marked read-only. A program that holds the file for a moment (a scanner, a sync tool) is no reason to stop.
    private static bool RefusesWriting(string inPath)
    {
        if (!File.Exists(inPath) || !OperatingSystem.IsWindows() && SafeFile.IsMarkedReadOnly(inPath))
            return false;
        try
        {
            new FileStream(inPath, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    // The runtime's own message names the probe file and is in English whatever the player reads, so it goes to no player.
    private static string Reason(Exception inError, string inFolder, PreLoaderLocalisation inWords) =>
        inError is UnauthorizedAccessException ? inWords.reasonNotAllowed
        : inError is PathTooLongException ? inWords.reasonPathTooLong
        : File.Exists(inFolder) ? inWords.reasonFileInTheWay
        : inWords.reasonDiskRefused;
}
