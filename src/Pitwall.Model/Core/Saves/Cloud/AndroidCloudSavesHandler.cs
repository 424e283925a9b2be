/*
 * Carries fetches, uploads and deletions between CloudSavingSystem and a snapshot service that
 * answers through callbacks. A fetch lists the snapshots, loads them one after another in a
 * routine, and hands them over together through OnFetchSavesComplete. An upload opens the slot's
 * snapshot, commits the bytes to it, then fetches again.
 */
using System.Collections;
using System.Globalization;

namespace Pitwall.Model.Core.Saves.Cloud;

/// <summary>Cloud saves in a snapshot store, which settles conflicts itself in favour of the copy played for longest.</summary>
public class AndroidCloudSavesHandler(ISnapshotService inService) : ICloudSavesHandler
{
    /// <summary>
    /// Null means that the fetch failed, and an empty dictionary that the cloud holds no slots.
    /// Each fetch must end by raising it, as CloudSavingSystem refuses another until its handler
    /// has run.
    /// </summary>
    public event Action<Dictionary<SaveSystem.Slot, ICloudSave>?>? OnFetchSavesComplete;

    public bool CanPerformCloudActions() => inService.isSignedIn;

    public void FetchSaveGames()
    {
        if (CanPerformCloudActions())
        {
            inService.FetchAll(OnFetchSaveGamesComplete);
            return;
        }

        // Raised before the message, as the handler closes the wait box.
        OnFetchSavesComplete?.Invoke(null);
        CloudSavingSystem.ShowError(CloudTexts.FetchFailedTitle, inService.connectionState, CloudTexts.NotConnected);
    }

    public void SaveGame(SaveSystem.Slot inSaveSlot, byte[] inDataBlob)
    {
        if (!CanPerformCloudActions())
        {
            CloudSavingSystem.HidePleaseWaitPopup();
            return;
        }

        // Taken before the snapshot opens, so that it describes the local file as the upload
        // begins and not when the callback runs.
        var metadata = Describe(inSaveSlot);
        inService.Open(
            inSaveSlot.ToString(),
            opened =>
            {
                if (opened.error is null)
                    inService.Commit(opened.value, metadata, inDataBlob, written => OnSavedGameWritten(inSaveSlot, written.error));
                else
                    OnSavedGameWritten(inSaveSlot, opened.error);
            }
        );
    }

    public void DeleteSaveGame(string inSaveGameName) =>
        inService.Open(
            inSaveGameName,
            opened =>
            {
                if (opened.error is null)
                    inService.Delete(opened.value);
            }
        );

    private static SnapshotMetadata Describe(SaveSystem.Slot inSlot)
    {
        // With no header to read, the copy goes up with no time played, and so loses a conflict to
        // a copy with any.
        if (App.instance.saveSystem.GetSaveFileInfo(inSlot) is not { } header)
            return new SnapshotMetadata(TimeSpan.Zero, inSlot.ToString());

        var date = header.lastEditedDate.ToString("dd MMM yyyy, hh:mm:ss tt", CultureInfo.CurrentCulture);
        return new SnapshotMetadata(
            header.timePlayed,
            $"Player Name: {header.playerFirstName} {header.playerLastName} - Team Name: {header.teamName} - Last Modified: {date}"
        );
    }

    private void OnFetchSaveGamesComplete(CloudResult<List<Snapshot>> inResult)
    {
        if (inResult.error is null)
        {
            Routine.Start(HandleSaveLoading(inResult.value));
            return;
        }

        // Asked before the event is raised, because its handler clears the flag and the player
        // would then never see the error.
        if (App.instance.cloudSavingSystem.isPlayerWaitingForFetch)
            CloudSavingSystem.ShowError(CloudTexts.FetchFailedTitle, inResult.error);
        OnFetchSavesComplete?.Invoke(null);
    }

    private IEnumerator HandleSaveLoading(List<Snapshot> inSnapshots)
    {
        Dictionary<SaveSystem.Slot, ICloudSave> saves = [];
        foreach (var save in inSnapshots.Select(snapshot => new AndroidCloudSave(inService, snapshot.fileName)))
        {
            // The file name matches no slot, so there is nothing to compare it with.
            if (save.slot == SaveSystem.Slot.None)
                continue;

            saves[save.slot] = save;
            save.Load();
            // Load leaves the state at NotSet until the comparison or a failure sets it. A copy
            // that fails therefore ends the wait as Invalid, and stays in the dictionary.
            while (save.state == CloudSavingSystem.SaveState.NotSet)
                yield return null;
        }
        OnFetchSavesComplete?.Invoke(saves);
    }

    private void OnSavedGameWritten(SaveSystem.Slot inSlot, string? inError)
    {
        CloudSavingSystem.HidePleaseWaitPopup();
        // Fetches after a failed write too. The sign-in is checked first, as FetchSaveGames would
        // otherwise add a message of its own.
        if (CanPerformCloudActions())
            FetchSaveGames();
        if (inError is not null)
            App.instance.cloudSavingSystem.OnUploadFailed(inSlot, inError);
    }

    private sealed class AndroidCloudSave(ISnapshotService inService, string inFileName) : CloudSave(inFileName)
    {
        /// <summary>
        /// The slot's name is also the file's, since ParseSlot takes exact matches alone and
        /// HandleSaveLoading skips the rest.
        /// </summary>
        protected override void RequestData() => inService.Open(slot.ToString(), OnFileOpened);

        private void OnFileOpened(CloudResult<Snapshot> inResult)
        {
            // Opening a copy writes only to settle the copies of a conflict, so a disk too full to take them is what kept it unsettled.
            if (inResult.error is not null)
            {
                OnLoadFailed(
                    inResult.error,
                    inResult.error == CloudTexts.DiskFull ? CloudTexts.ConflictUnresolvedTitle : CloudTexts.LoadFailedTitle
                );
                return;
            }

            Log.Info("Reading file: " + inResult.value.fileName);
            inService.Read(inResult.value, OnSavedGameDataRead);
        }

        private void OnSavedGameDataRead(CloudResult<byte[]> inResult)
        {
            // Either branch ends the load, which lets Load run again. What follows OnLoaded
            // depends on OnLoadingComplete: the comparison after a fetch, or the install when the
            // player asked for a download.
            if (inResult.error is null)
                OnLoaded(inResult.value);
            else
                OnLoadFailed(inResult.error);
        }
    }
}
