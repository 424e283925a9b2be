namespace Pitwall.Tools;

/// <summary>A data folder that lasts for one run, so that no tool touches the player's own.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string path { get; } = Directory.CreateTempSubdirectory("pitwall").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);
}
