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

    /// <summary>At every moment the path holds either all of the old contents or all of the new.</summary>
    public static void Replace(string inPath, byte[] inBytes) => Replace(inPath, file => file.Write(inBytes));

    /// <summary>Likewise, with the new contents written to a stream, for those that are never held whole.</summary>
    public static void Replace(string inPath, Action<Stream> inWrite)
    {
        // Unlike a file that another program holds, a folder is never let go of: waiting for it would only hold the caller up.
        if (Directory.Exists(inPath))
            throw new IOException($"A folder stands where {Path.GetFileName(inPath)} belongs");

        var draft = GetDraftPath(inPath);
        try
        {
            using (var file = new FileStream(draft, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                inWrite(file);
                file.Flush(flushToDisk: true);
            }
            Move(draft, inPath);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Moves a file over another, waiting up to a second for a virus scanner or a sync tool to let go of either. On Windows a
    /// file that another program holds open cannot be replaced, and such programs open a new file the moment it appears.
    /// </summary>
    public static void Move(string inFrom, string inTo)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                File.Move(inFrom, inTo, overwrite: true);
                return;
            }
            catch (Exception error) when (IsDiskFault(error) && attempt < OPEN_ATTEMPTS && File.Exists(inFrom))
            {
                Log.Warning($"Waiting to replace file: {inTo}");
                Thread.Sleep(sRetryDelay);
            }
        }
    }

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

    /// <summary>Opens an existing file, waiting up to a second for a virus scanner or a sync tool to let go of it.</summary>
    public static FileStream WaitForFile(string inPath, FileAccess inAccess = FileAccess.Read)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(inPath, FileMode.Open, inAccess, inAccess == FileAccess.Read ? FileShare.Read : FileShare.None);
            }
            catch (IOException) when (attempt < OPEN_ATTEMPTS && File.Exists(inPath))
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
