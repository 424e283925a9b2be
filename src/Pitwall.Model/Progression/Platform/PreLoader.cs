namespace Pitwall.Model.Progression.Platform;

/// <summary>Checks that the game can run here. It carries its own words, since the text sheets may be what is missing.</summary>
public static class PreLoader
{
    private static readonly string[] sContentFolders = ["art", "circuits", "maps", "names", "scenery", "shaders", "text", "tuning"];

    /// <summary>What is wrong, in a line for the player, or null when all is well.</summary>
    public static string? FindProblem()
    {
        if (sContentFolders.FirstOrDefault(folder => Assets.List(folder).Length == 0) is { } missing)
            return $"Unable to Open Game Files! There is nothing in {Assets.FullPath(missing)}. Please reinstall the game.";

        try
        {
            Directory.CreateDirectory(Host.dataFolder);
            File.Create(Path.Combine(Host.dataFolder, ".write-test"), 1, FileOptions.DeleteOnClose).Dispose();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return $"Unable to Load Game! Saves cannot be written to {Host.dataFolder}: {error.Message}";
        }
    }
}
