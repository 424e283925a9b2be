namespace Pitwall.Model.Progression.Platform;

/// <summary>Checks that the game can run here.</summary>
public static class PreLoader
{
    private static readonly string[] sContentFolders = ["art", "circuits", "maps", "names", "scenery", "shaders", "text", "tuning"];

    /// <summary>What is wrong, in words for the player, or null when all is well.</summary>
    public static string? FindProblem() => FindProblem(PreLoaderLocalisation.forThisPlayer);

    /// <summary>As <see cref="FindProblem()"/>, told in the given words.</summary>
    public static string? FindProblem(PreLoaderLocalisation inWords)
    {
        if (sContentFolders.FirstOrDefault(folder => Assets.List(folder).Length == 0) is { } missing)
            return $"{inWords.titleCantOpen}\n{Assets.FullPath(missing)}\n{inWords.bodyErrorRead}";

        try
        {
            Directory.CreateDirectory(Host.dataFolder);
            File.Create(Path.Combine(Host.dataFolder, ".write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"{inWords.titlePermissionsDenied}\n{inWords.bodyPermissionsDenied}\n{Host.dataFolder}\n{Reason(error, inWords)}";
        }
    }

    // The runtime's own message names the probe file and is in English whatever the player reads, so it goes to no player.
    private static string Reason(Exception inError, PreLoaderLocalisation inWords) =>
        inError is UnauthorizedAccessException ? inWords.reasonNotAllowed
        : File.Exists(Host.dataFolder) ? inWords.reasonFileInTheWay
        : inWords.reasonDiskRefused;
}
