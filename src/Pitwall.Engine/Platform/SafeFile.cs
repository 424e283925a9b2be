namespace Pitwall.Engine.Platform;

/// <summary>File access that a crash, a power cut or another program's brief lock cannot turn into lost data.</summary>
public static class SafeFile
{
    private const int OPEN_ATTEMPTS = 10;

    private static readonly TimeSpan sRetryDelay = TimeSpan.FromMilliseconds(100);

    /// <summary>Whether an error is one that a full, locked or forbidden file can cause.</summary>
    public static bool IsDiskFault(Exception inError) => inError is IOException or UnauthorizedAccessException;

    public static string GetDraftPath(string inPath) => inPath + ".new";

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    public static void WriteThrough(string inPath, byte[] inBytes)
    {
        using var file = new FileStream(inPath, FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(inBytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>At every moment the path holds either all of the old contents or all of the new.</summary>
    public static void Replace(string inPath, byte[] inBytes)
    {
        var draft = GetDraftPath(inPath);
        WriteThrough(draft, inBytes);
        Move(draft, inPath);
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
