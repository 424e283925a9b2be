using System.Diagnostics;
using System.Runtime.Versioning;

namespace Pitwall.Tools.Saves;

/// <summary>A real file system of two megabytes, mounted over a folder with that folder's files copied in, until disposed.</summary>
[SupportedOSPlatform("linux")]
public sealed class SmallDisk : IDisposable
{
    public const long SIZE = 2 << 20;

    private const string FILLER = "filler";

    private readonly string mFolder;
    private readonly string mKept;
    private bool mIsReadOnly;

    private SmallDisk(string inFolder, string inKept) => (mFolder, mKept) = (inFolder, inKept);

    /// <summary>Null where file systems cannot be mounted: it takes root.</summary>
    public static SmallDisk? TryMount(string inFolder)
    {
        string kept = inFolder + ".kept";
        if (Directory.Exists(kept))
            Directory.Delete(kept, recursive: true);
        Directory.Move(inFolder, kept);
        Directory.CreateDirectory(inFolder);
        if (!Run("mount", "-t", "tmpfs", "-o", $"size={SIZE}", "tmpfs", inFolder))
        {
            Directory.Delete(inFolder);
            Directory.Move(kept, inFolder);
            return null;
        }

        foreach (string file in Directory.GetFiles(kept))
            File.Copy(file, Path.Combine(inFolder, Path.GetFileName(file)));
        return new SmallDisk(inFolder, kept);
    }

    public long free => new DriveInfo(mFolder).AvailableFreeSpace;

    /// <summary>Takes up all but this much of the disk.</summary>
    public void Leave(long inBytes)
    {
        string filler = Path.Combine(mFolder, FILLER);
        long size = Math.Max(0, (File.Exists(filler) ? new FileInfo(filler).Length : 0) + free - inBytes);
        using var file = new FileStream(filler, FileMode.Create);
        var block = new byte[1 << 16];
        for (long written = 0; written < size; written += block.Length)
        {
            try
            {
                file.Write(block, 0, (int)Math.Min(block.Length, size - written));
            }
            catch (IOException)
            {
                break;
            }
        }
    }

    /// <summary>Has the kernel refuse every write to the disk, or take them again.</summary>
    public void SetReadOnly(bool inIsReadOnly)
    {
        if (!Run("mount", "-o", inIsReadOnly ? "remount,ro" : "remount,rw", mFolder))
            throw new PlaytestException($"The small disk could not be made {(inIsReadOnly ? "read-only" : "writable")}");
        mIsReadOnly = inIsReadOnly;
    }

    /// <summary>Puts the files that are on the small disk back on the real one.</summary>
    public void Dispose()
    {
        if (mIsReadOnly)
            SetReadOnly(false);
        File.Delete(Path.Combine(mFolder, FILLER));
        string[] files = Directory.GetFiles(mFolder);
        foreach (string file in Directory.GetFiles(mKept))
            File.Delete(file);
        foreach (string file in files)
            File.Copy(file, Path.Combine(mKept, Path.GetFileName(file)));
        Run("umount", mFolder);
        Directory.Delete(mFolder);
        Directory.Move(mKept, mFolder);
    }

    private static bool Run(string inProgram, params string[] inArguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(inProgram, inArguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
