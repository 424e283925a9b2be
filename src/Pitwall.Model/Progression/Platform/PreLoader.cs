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

        // A career that could never be saved is not one to start: the saves' own folder is tried too.
        foreach (string folder in (string[])[Host.dataFolder, SaveSystem.GetSaveFolderPath()])
        {
            try
            {
                Directory.CreateDirectory(folder);
                File.Create(Path.Combine(folder, ".write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
            {
                return $"{inWords.titlePermissionsDenied}\n{inWords.bodyPermissionsDenied}\n{folder}\n{Reason(error, folder, inWords)}";
            }
        }
        return null;
    }

    // The runtime's own message names the probe file and is in English whatever the player reads, so it goes to no player.
    private static string Reason(Exception inError, string inFolder, PreLoaderLocalisation inWords) =>
        inError is UnauthorizedAccessException ? inWords.reasonNotAllowed
        : File.Exists(inFolder) ? inWords.reasonFileInTheWay
        : inWords.reasonDiskRefused;
}
