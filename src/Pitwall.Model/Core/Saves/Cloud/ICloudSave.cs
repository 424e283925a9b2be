namespace Pitwall.Model.Core.Saves.Cloud;

/// <summary>The cloud's copy of one slot.</summary>
public interface ICloudSave
{
    /// <summary>Raised when a load succeeds. One that fails leaves the copy invalid, and tells the player.</summary>
    Action<SaveSystem.Slot>? OnLoadingComplete { get; set; }

    /// <summary><see cref="SaveSystem.Slot.None"/> when the saved game bears no slot's name.</summary>
    SaveSystem.Slot slot { get; }
    CloudSavingSystem.SaveState state { get; set; }
    int season { get; set; }
    int raceNumber { get; set; }

    void Load();
    byte[]? GetDataBlob();
}
