namespace Pitwall.Model.Core.Saves.Cloud.Services;

public record Snapshot(string fileName);

public record SnapshotMetadata(TimeSpan playedTime, string description);

/// <summary>A store that never shows a conflict: opening a saved game keeps the copy played for longest. It answers on the main thread.</summary>
public interface ISnapshotService
{
    bool isSignedIn { get; }

    /// <summary>Tells the player what could not be reached.</summary>
    string connectionState { get; }

    void FetchAll(Action<CloudResult<List<Snapshot>>> inOnAnswer);
    void Open(string inFileName, Action<CloudResult<Snapshot>> inOnAnswer);
    void Read(Snapshot inSnapshot, Action<CloudResult<byte[]>> inOnAnswer);
    void Commit(Snapshot inSnapshot, SnapshotMetadata inMetadata, byte[] inData, Action<CloudResult<Snapshot>> inOnAnswer);
    void Delete(Snapshot inSnapshot);
}
