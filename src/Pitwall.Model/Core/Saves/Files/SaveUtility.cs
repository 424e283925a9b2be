namespace Pitwall.Model.Core.Saves.Files;

/// <summary>Files that hold any one object of a saved type: the signature, the stored and raw lengths, and one block.</summary>
public static class SaveUtility
{
    public enum State
    {
        None,
        InProgress,
        Complete,
        Error,
    }

    private const string FOLDER = "Cloud";

    /// <summary>Writes in the background, into a sub-folder of the data folder's own folder for such files.</summary>
    public static Task<State> SaveData(string inSaveName, object inSaveTarget, string inSavePath) =>
        Task.Run(() => SaveObject(Path.Combine(Host.dataFolder, FOLDER, inSavePath, inSaveName), inSaveTarget));

    /// <summary>Reads in the background. The result is none when the file cannot be read.</summary>
    public static Task<object?> LoadData(string inFilePath) =>
        Task.Run(() => LoadObject(inFilePath, out var loaded) == State.Complete ? loaded : null);

    public static State SaveObject(string inPath, object inSaveTarget)
    {
        try
        {
            using var bytes = new MemoryStream();
            using var file = new BinaryWriter(bytes);
            file.Write(SaveFileFormat.saveFileSignature);
            SaveFileFormat.WriteBlocks(file, SaveFileFormat.serializer.Serialize(inSaveTarget));

            new FileInfo(inPath).Directory?.Create();
            SafeFile.Replace(inPath, bytes.ToArray());
            return State.Complete;
        }
        catch (Exception error) when (error is NotSupportedException || SaveFileException.IsFileFault(error))
        {
            Log.Warning($"Save Failed: {error.Message}");
            return State.Error;
        }
    }

    public static State LoadObject(string inPath, out object? outObject)
    {
        outObject = null;
        try
        {
            using var file = new BinaryReader(SafeFile.WaitForFile(inPath));
            if (file.ReadUInt32() != SaveFileFormat.saveFileSignature)
                throw new SaveFileException($"{Path.GetFileName(inPath)} is not a file of this game's", inReasonID: SaveFileTexts.NotASave);
            outObject = SaveFileFormat.Deserialize<object>(
                SaveFileFormat.ReadBlock(file, SaveFileFormat.BlockSize.Read(file), "object"),
                "object"
            );
            return State.Complete;
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning($"Loading Error: {error.Message}");
            return State.Error;
        }
    }
}
