namespace Pitwall.Model.Core.Saves.Cloud.Services;

public class FolderSnapshotService(CloudFolder inFolder) : ISnapshotService
{
    public bool isSignedIn => inFolder.exists;
    public string connectionState => inFolder.path;

    public void FetchAll(Action<CloudResult<List<Snapshot>>> inOnAnswer) =>
        CloudFolder.Answer(() => inFolder.List().Select(game => new Snapshot(game.name)).Distinct().ToList(), inOnAnswer);

    public void Open(string inFileName, Action<CloudResult<Snapshot>> inOnAnswer) =>
        CloudFolder.Answer(() => Resolve(inFileName), inOnAnswer);

    public void Read(Snapshot inSnapshot, Action<CloudResult<byte[]>> inOnAnswer) =>
        CloudFolder.Answer(() => inFolder.List(inSnapshot.fileName) is [var game, ..] ? inFolder.Read(game.handle) : [], inOnAnswer);

    public void Commit(Snapshot inSnapshot, SnapshotMetadata inMetadata, byte[] inData, Action<CloudResult<Snapshot>> inOnAnswer) =>
        CloudFolder.Answer(() => Write(inSnapshot, inMetadata, inData), inOnAnswer);

    public void Delete(Snapshot inSnapshot) => CloudFolder.Answer(() => inFolder.Delete(inSnapshot.fileName));

    // A conflicting copy comes without its description, so the time is taken from the save itself.
    private static TimeSpan GetPlayedTime(SavedGame inGame) =>
        SaveSystem.ReadSaveInfo(inGame.handle, out var header) == SaveSystem.FileResult.Okay ? header!.timePlayed : TimeSpan.MinValue;

    private Snapshot Resolve(string inName)
    {
        if (inFolder.List(inName) is { Count: > 1 } copies)
            inFolder.Resolve(copies, inFolder.Read(copies.MaxBy(copy => (GetPlayedTime(copy), copy.modificationDate))!.handle));
        return new Snapshot(inName);
    }

    // The save is up once its file is written. Its description is only for whoever looks into the folder, and one that cannot be
    // written is no reason to tell the player that the upload failed.
    private Snapshot Write(Snapshot inSnapshot, SnapshotMetadata inMetadata, byte[] inData)
    {
        inFolder.Write(inSnapshot.fileName, inData);
        try
        {
            inFolder.WriteDescription(inSnapshot.fileName, $"{inMetadata.description}\n{inMetadata.playedTime:c}\n");
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning($"The description of {inSnapshot.fileName} in the cloud folder could not be written: {error.Message}");
        }
        return inSnapshot;
    }
}
