namespace Pitwall.Tools;

/// <summary>The checkout of the sources that these tools were built from.</summary>
public static class Repository
{
    private const string SOLUTION = "Pitwall.slnx";

    /// <exception cref="InvalidOperationException">The tools were not run from a checkout.</exception>
    public static string root =>
        Find(AppContext.BaseDirectory) ?? throw new InvalidOperationException("This needs the sources: run it from a checkout.");

    /// <summary>The checkout that holds <paramref name="inFolder"/>, or null if it is in none.</summary>
    public static string? Find(string inFolder)
    {
        for (var folder = new DirectoryInfo(inFolder); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SOLUTION)))
                return folder.FullName;
        }
        return null;
    }
}
