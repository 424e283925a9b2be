namespace Pitwall.Tools;

/// <summary>The checkout of the sources that these tools were built from.</summary>
public static class Repository
{
    /// <exception cref="InvalidOperationException">The tools were not run from a checkout.</exception>
    public static string root
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Pitwall.slnx")))
                    return folder.FullName;
            }
            throw new InvalidOperationException("This needs the sources: run it from a checkout.");
        }
    }
}
