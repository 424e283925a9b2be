namespace Pitwall.Model.Core.Saves.Cloud;

/// <summary>For a run without a cloud: every request ends at once, with nothing.</summary>
public class StandaloneCloudSavesHandler : ICloudSavesHandler
{
    public event Action<Dictionary<SaveSystem.Slot, ICloudSave>?>? OnFetchSavesComplete;

    public bool CanPerformCloudActions() => false;

    public void FetchSaveGames() => OnFetchSavesComplete?.Invoke(null);

    public void SaveGame(SaveSystem.Slot inSaveSlot, byte[] inDataBlob) => CloudSavingSystem.HidePleaseWaitPopup();

    public void DeleteSaveGame(string inSaveGameName) { }
}
