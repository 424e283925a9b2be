using System.Formats.Tar;
using System.IO.Compression;

namespace Pitwall.Tools.Publishing;

/// <summary>Lays one system's published program out as its players expect to find it, and packs it.</summary>
public sealed class Release(string inSystem, string inOutput, string inBuilt, AppIcon inIcon)
{
    private const string NAME = "Pitwall";
    private const UnixFileMode RUNNABLE = (UnixFileMode)0b111_101_101;
    private const UnixFileMode READABLE = (UnixFileMode)0b110_100_100;

    private string folder => Path.Combine(inOutput, $"{NAME}-{inSystem}");
    private bool isMac => inSystem.StartsWith("osx", StringComparison.Ordinal);
    private bool isWindows => inSystem.StartsWith("win", StringComparison.Ordinal);

    /// <summary>Returns the folder.</summary>
    public string Lay()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        if (isMac)
            LayBundle(Path.Combine(folder, $"{NAME}.app", "Contents"));
        else
            Directory.Move(inBuilt, folder);
        if (!isMac && !isWindows)
            LayMenuEntry();
        return folder;
    }

    /// <summary>Returns the archive: a zip for Windows and the Mac, which open them by a double-click, and a tarball for Linux.</summary>
    public string Pack()
    {
        string archive = folder + (isMac || isWindows ? ".zip" : ".tar.gz");
        File.Delete(archive);
        if (isMac || isWindows)
            Zip(archive);
        else
        {
            using FileStream file = File.Create(archive);
            using var gzip = new GZipStream(file, CompressionLevel.Optimal);
            TarFile.CreateFromDirectory(folder, gzip, includeBaseDirectory: true);
        }
        return archive;
    }

    // The whole program goes beside its launcher, where it finds its content as it does in any other folder.
    private void LayBundle(string inContents)
    {
        Directory.CreateDirectory(inContents);
        Directory.Move(inBuilt, Path.Combine(inContents, "MacOS"));
        Directory.CreateDirectory(Path.Combine(inContents, "Resources"));
        inIcon.WriteIcns(Path.Combine(inContents, "Resources", $"{NAME}.icns"));
        File.WriteAllText(
            Path.Combine(inContents, "Info.plist"),
            ReleaseFiles.InfoPlist(NAME, typeof(Release).Assembly.GetName().Version!)
        );
        File.WriteAllText(Path.Combine(inContents, "PkgInfo"), "APPL????");
    }

    private void LayMenuEntry()
    {
        File.WriteAllBytes(Path.Combine(folder, "pitwall.png"), inIcon.Png(512));
        File.WriteAllText(Path.Combine(folder, "pitwall.desktop"), ReleaseFiles.DESKTOP_ENTRY);
        string script = Path.Combine(folder, "add-to-menu.sh");
        File.WriteAllText(script, ReleaseFiles.ADD_TO_MENU);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(script, RUNNABLE);
    }

    // Each entry keeps its Unix mode, without which a Mac will not start the program that it unpacks.
    private void Zip(string inArchive)
    {
        using ZipArchive zip = ZipFile.Open(inArchive, ZipArchiveMode.Create);
        foreach (string path in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string name = Path.GetRelativePath(inOutput, path).Replace('\\', '/');
            ZipArchiveEntry entry = zip.CreateEntryFromFile(path, name, CompressionLevel.Optimal);
            const int REGULAR_FILE = 0x8000;
            int mode = OperatingSystem.IsWindows()
                ? (int)(Path.GetFileName(path) == NAME ? RUNNABLE : READABLE)
                : (int)File.GetUnixFileMode(path);
            entry.ExternalAttributes = (REGULAR_FILE | mode) << 16;
        }
    }
}
