namespace Pitwall.Model.Core.Saves.Cloud;

/// <summary>Access to one kind of cloud store, which keeps a saved game under the name of each slot.</summary>
public interface ICloudSavesHandler
{
    /// <summary>Every fetch ends here, with none if it failed.</summary>
    event Action<Dictionary<SaveSystem.Slot, ICloudSave>?>? OnFetchSavesComplete;

    bool CanPerformCloudActions();
    void FetchSaveGames();
    void SaveGame(SaveSystem.Slot inSaveSlot, byte[] inDataBlob);
    void DeleteSaveGame(string inSaveGameName);
}
