namespace Pitwall.Tools;

/// <summary>
/// The content that a build inside a checkout keeps beside itself. The tools read that copy, as the game reads its own, so a
/// copy that lags behind the sources would be checked in their place and called clean: such a run is refused until it is built.
/// </summary>
public static class BuiltContent
{
    private const string FOLDER = "content";
    private const int NAMED = 5;

    /// <summary>
    /// The files of the checkout's content, as paths from the checkout, that the copy beside <paramref name="inBuild"/> lacks or
    /// holds otherwise; none where the build is not inside a checkout, as a published one is not.
    /// </summary>
    public static List<string> FindStale(string inBuild)
    {
        string? root = Repository.Find(inBuild);
        string source = root is null ? "" : Path.Combine(root, FOLDER);
        if (root is null || !Directory.Exists(source))
            return [];

        string copy = Path.Combine(inBuild, FOLDER);
        var stale = new List<string>();
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            string within = Path.GetRelativePath(source, file);
            if (!IsCurrent(new FileInfo(file), new FileInfo(Path.Combine(copy, within))))
                stale.Add(Path.GetRelativePath(root, file).Replace('\\', '/'));
        }
        stale.Sort(StringComparer.Ordinal);
        return stale;
    }

    /// <summary>Why a tool run from <paramref name="inBuild"/> must not go on, or null if its content is the sources'.</summary>
    public static string? Refusal(string inBuild)
    {
        List<string> stale = FindStale(inBuild);
        if (stale.Count == 0)
            return null;
        string named = string.Join(", ", stale.Take(NAMED));
        string more = stale.Count > NAMED ? $" and {stale.Count - NAMED} more" : "";
        return $"tools: this build's copy of the content is not what the sources hold ({named}{more}): "
            + "build again (dotnet build tools/Pitwall.Tools), so that the tools see what the game will.";
    }

    // The build copies a file only when its source is newer, so the bytes are compared only then: a file that was touched
    // and not changed is still current.
    private static bool IsCurrent(FileInfo inSource, FileInfo inCopy) =>
        inCopy.Exists
        && inCopy.Length == inSource.Length
        && (inSource.LastWriteTimeUtc <= inCopy.LastWriteTimeUtc || HasSameBytes(inSource, inCopy));

    private static bool HasSameBytes(FileInfo inSource, FileInfo inCopy) =>
        File.ReadAllBytes(inSource.FullName).AsSpan().SequenceEqual(File.ReadAllBytes(inCopy.FullName));
}
