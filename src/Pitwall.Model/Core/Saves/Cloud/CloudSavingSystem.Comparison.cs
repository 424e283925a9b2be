namespace Pitwall.Model.Core.Saves.Cloud;

public partial class CloudSavingSystem
{
    /// <summary>How a cloud copy stands to the local file.</summary>
    public enum SaveState
    {
        NotSet,
        Invalid,
        MostRecent,
        OutOfDate,
        Synced,
        NoData,

        /// <summary>The cloud copy is of another career than the local file, begun in the same slot on another computer.</summary>
        OtherCareer,

        /// <summary>The cloud copy was made by a newer version of the game, which this one cannot read.</summary>
        FromNewerVersion,
    }

    /// <summary>
    /// Compares a freshly loaded copy with its slot: by its career, then by time played. The player's progress is merged, and so
    /// always in step.
    /// </summary>
    internal static void UpdateState(ICloudSave outSave)
    {
        try
        {
            outSave.state = outSave.slot == SaveSystem.Slot.PlayerData ? ResolvePlayerSaveData(outSave) : Compare(outSave);
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning($"GC: Cloud save game is invalid: {error.Message}");
            outSave.state =
                outSave.slot == SaveSystem.Slot.PlayerData ? SaveState.Synced
                : error is SaveFileException { isFromNewerVersion: true } ? SaveState.FromNewerVersion
                : SaveState.Invalid;
        }

        // A store may report its fetch before the data has arrived.
        if (App.instance.cloudSavingSystem.GetSaveData(outSave.slot) == outSave)
            RefreshSaveGameSlotScreen();
    }

    private static SaveState ResolvePlayerSaveData(ICloudSave inSave)
    {
        GlobalDataSaveSystem.ReadAndResolvePlayerData(new MemoryStream(inSave.GetDataBlob() ?? []));
        return SaveState.Synced;
    }

    private static SaveState Compare(ICloudSave outSave)
    {
        if (outSave.GetDataBlob() is not { Length: > 0 } bytes)
        {
            Log.Warning("GC: Cloud save has no data.");
            return SaveState.NoData;
        }

        var cloud = SaveFileFormat.ReadHeader(new MemoryStream(bytes));
        outSave.season = cloud.GetSeasonNumber();
        outSave.raceNumber = cloud.eventNumber;

        string file = SaveSystem.GetSlotFilePath(outSave.slot, SaveSystem.SlotFile.Main);
        SaveSystem.ReadSaveInfo(file, out var local);
        if (local is null)
            return SaveState.MostRecent;
        if (
            SaveFileInfo.AreOfOneCareer(
                local,
                () => SaveFileFormat.ReadPlayerID(() => SafeFile.WaitForFile(file)),
                cloud,
                () => SaveFileFormat.ReadPlayerID(new MemoryStream(bytes))
            ) == false
        )
            return SaveState.OtherCareer;
        if (Maths.Approximately((float)local.timePlayed.TotalSeconds, (float)cloud.timePlayed.TotalSeconds))
            return SaveState.Synced;
        return local.timePlayed < cloud.timePlayed ? SaveState.MostRecent : SaveState.OutOfDate;
    }
}
