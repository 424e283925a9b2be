namespace Pitwall.Engine.Platform;

/// <summary>File access that a crash, a power cut or another program's brief lock cannot turn into lost data.</summary>
public static class SafeFile
{
    private const int OPEN_ATTEMPTS = 10;

    /// <summary>The ending of every draft, which a write that was cut off may leave behind.</summary>
    public const string DRAFT_PATTERN = "*.new";

    // The numbers are the system's own, and mean other things elsewhere: on Linux 39 is a folder that is not empty.
    // Windows: "disk full" and "handle disk full"; Linux and macOS: "no space left on device" and "disk quota exceeded".
    private static readonly int[] sDiskFullCodes =
        OperatingSystem.IsWindows() ? [112, 39]
        : OperatingSystem.IsMacOS() ? [28, 69]
        : [28, 122];

    // Windows: "the media is write protected"; Linux and macOS: "read-only file system".
    private static readonly int sReadOnlyCode = OperatingSystem.IsWindows() ? 19 : 30;

    private static readonly TimeSpan sRetryDelay = TimeSpan.FromMilliseconds(100);

    private static int sDrafts;

    /// <summary>Whether an error is one that a full, locked or forbidden file can cause.</summary>
    public static bool IsDiskFault(Exception inError) => inError is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Where a file that the game holds open is now, which is elsewhere once its folder was moved from under the game. None where
    /// the system does not say (only Linux does), and for a file deleted since.
    /// </summary>
    public static string? FindOpenFile(FileStream inFile)
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            string? target = new FileInfo($"/proc/self/fd/{inFile.SafeFileHandle.DangerousGetHandle()}").LinkTarget;
            return target is not null && File.Exists(target) ? target : null;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return null;
        }
    }

    public static bool IsDiskFull(Exception inError) => inError is IOException && sDiskFullCodes.Contains(inError.HResult & 0xFFFF);

    /// <summary>Whether an error comes from a disk that takes no writes at all, which no waiting or retrying mends.</summary>
    public static bool IsReadOnly(Exception inError) => inError is IOException && (inError.HResult & 0xFFFF) == sReadOnlyCode;

    /// <summary>A name beside the file that no other write, in this program or another, is using.</summary>
    public static string GetDraftPath(string inPath) =>
        $"{inPath}.{Environment.ProcessId}-{Interlocked.Increment(ref sDrafts)}{DRAFT_PATTERN[1..]}";

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    public static void WriteThrough(string inPath, byte[] inBytes)
    {
        using var file = new FileStream(inPath, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(inBytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// At every moment the path holds either all of the old contents or all of the new. A link in the path's place, as a player
    /// who keeps a file elsewhere makes, stays as it is, and the file it leads to is replaced.
    /// </summary>
    /// <param name="inIsPatient">Whether to wait a moment for another program to let go of the file, as <see cref="Move"/> does.</param>
    public static void Replace(string inPath, byte[] inBytes, bool inIsPatient = true) =>
        Replace(inPath, file => file.Write(inBytes), inIsPatient);

    /// <summary>Likewise, with the new contents written to a stream, for those that are never held whole.</summary>
    public static void Replace(string inPath, Action<Stream> inWrite, bool inIsPatient = true)
    {
        string target = FollowLinks(inPath);
        // Unlike a file that another program holds, a folder is never let go of: waiting for it would only hold the caller up.
        if (Directory.Exists(target))
            throw new IOException($"A folder stands where {Path.GetFileName(inPath)} belongs");

        // Beside the file itself, so that the draft is renamed over it on its own disk.
        var draft = GetDraftPath(target);
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                inWrite(file);
                file.Flush(flushToDisk: true);
            }
            Move(draft, target, inIsPatient);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// The file that a path leads to, through any links, or the path itself where it is no link, or one of links that lead round
    /// in a circle, which only a file in its place can mend.
    /// </summary>
    public static string FollowLinks(string inPath)
    {
        try
        {
            return new FileInfo(inPath) is { LinkTarget: not null } link
                ? link.ResolveLinkTarget(returnFinalTarget: true)!.FullName
                : inPath;
        }
        catch (IOException)
        {
            return inPath;
        }
    }

    /// <summary>
    /// Moves a file over another. On Windows a file that another program holds open (a virus scanner, a sync tool, which open a
    /// new file the moment it appears) cannot be replaced, so there the move waits up to a second for it to be let go of; but not
    /// for a folder or a file marked read-only, which nobody lets go of. Elsewhere no program's hold stops a rename, and a move
    /// that fails is given up at once, as a file made immutable would only stall the caller.
    /// </summary>
    public static void Move(string inFrom, string inTo, bool inIsPatient = true)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(inFrom, inTo, overwrite: true);
                return;
            }
            catch (Exception error)
                when (IsDiskFault(error) && inIsPatient && attempt < OPEN_ATTEMPTS && File.Exists(inFrom) && MayBeLetGo(inTo))
            {
                Log.Warning($"Waiting to replace file: {inTo}");
                Thread.Sleep(sRetryDelay);
            }
        }
    }

    private static bool MayBeLetGo(string inPath) => OperatingSystem.IsWindows() && !Directory.Exists(inPath) && !IsMarkedReadOnly(inPath);

    /// <summary>Deletes a file if it can, and says whether it is gone.</summary>
    public static bool Delete(string inPath)
    {
        try
        {
            File.Delete(inPath);
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return false;
        }
    }

    /// <summary>Whether a file is there to be read: a link is, only if it leads to one.</summary>
    public static bool IsThere(string inPath)
    {
        try
        {
            var file = new FileInfo(inPath);
            return file.LinkTarget is null ? file.Exists : file.ResolveLinkTarget(returnFinalTarget: true) is FileInfo { Exists: true };
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>Opens an existing file, waiting up to a second for a virus scanner or a sync tool to let go of it.</summary>
    /// <param name="inIsPatient">Whether to wait at all, or to give up at once if the file is held.</param>
    public static FileStream WaitForFile(string inPath, FileAccess inAccess = FileAccess.Read, bool inIsPatient = true)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(inPath, FileMode.Open, inAccess, inAccess == FileAccess.Read ? FileShare.Read : FileShare.None);
            }
            catch (IOException) when (inIsPatient && attempt < OPEN_ATTEMPTS && IsThere(inPath))
            {
                Log.Warning($"Waiting to open file: {inPath}");
                Thread.Sleep(sRetryDelay);
            }
        }
    }

    /// <summary>
    /// Whether the file itself is marked as not to be written: its read-only attribute, or on Unix its owner's write permission
    /// taken away. That holds even for a user whom the system would let write all the same.
    /// </summary>
    public static bool IsMarkedReadOnly(string inPath)
    {
        try
        {
            return File.GetAttributes(inPath).HasFlag(FileAttributes.ReadOnly)
                || !OperatingSystem.IsWindows() && (File.GetUnixFileMode(inPath) & UnixFileMode.UserWrite) == 0;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return false;
        }
    }

    public static bool CanWrite(string inPath)
    {
        try
        {
            WaitForFile(inPath, FileAccess.ReadWrite).Dispose();
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            return false;
        }
    }
}
