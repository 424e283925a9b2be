/*
 * Runs the fetch, upload and deletion of slots' saved games against a store that answers through
 * callbacks. A fetch drops games that bear no slot's name, groups the rest by name, settles names
 * with several copies one after another, then starts loading each survivor and raises
 * OnFetchSavesComplete. A failure at any step before that ends the fetch with null. Uploads and
 * deletions are single requests whose answers go straight to the player or the cloud saving
 * system.
 */
namespace Pitwall.Model.Core.Saves.Cloud;

/// <summary>Cloud saves in a store that hands over conflicting copies. The one modified last wins, before the fetch is reported.</summary>
public class iOSCloudSavesHandler(IGameSavesService inService) : ICloudSavesHandler
{
    /// <summary>
    /// Only the first marker counts, and the text after it ends at the first comma or closing
    /// brace: "Error {NSLocalizedDescription=No network, Code=5}" gives "No network".
    /// </summary>
    private const string DESCRIPTION_MARKER = "NSLocalizedDescription=";

    public event Action<Dictionary<SaveSystem.Slot, ICloudSave>?>? OnFetchSavesComplete;

    /// <summary>The readable part of a store's error text, or all of it when none is marked.</summary>
    public static string ParseErrorMessageDescription(string inErrorMessage) =>
        inErrorMessage.Split(DESCRIPTION_MARKER, 2) is [_, var description] ? description.Split(',', '}')[0] : inErrorMessage;

    public bool CanPerformCloudActions() => inService.isAuthenticated && inService.isStorageAvailable;

    public void FetchSaveGames()
    {
        if (CanPerformCloudActions())
        {
            inService.Fetch(HandleActionSavesFetched);
            return;
        }

        // Listeners are told first, so the fetch has ended for them by the time the error is
        // shown.
        OnFetchSavesComplete?.Invoke(null);
        CloudSavingSystem.ShowError(
            CloudTexts.FetchFailedTitle,
            "",
            inService.isAuthenticated ? CloudTexts.StorageUnavailable : CloudTexts.NotSignedIn
        );
    }

    public void SaveGame(SaveSystem.Slot inSaveSlot, byte[] inDataBlob)
    {
        // The wait popup must go on both paths: here when no request is made, otherwise in
        // HandleActionGameSaved, whether or not the upload succeeded.
        if (CanPerformCloudActions())
            inService.Save(inSaveSlot.ToString(), inDataBlob, saved => HandleActionGameSaved(inSaveSlot, saved.error));
        else
            CloudSavingSystem.HidePleaseWaitPopup();
    }

    public void DeleteSaveGame(string inSaveGameName) => inService.Delete(inSaveGameName, HandleActionSaveRemoved);

    private static void HandleActionGameSaved(SaveSystem.Slot inSlot, string? inError)
    {
        CloudSavingSystem.HidePleaseWaitPopup();
        if (inError is not null)
            App.instance.cloudSavingSystem.OnUploadFailed(inSlot, ParseErrorMessageDescription(inError));
    }

    private static void HandleActionSaveRemoved(CloudResult<string> inResult)
    {
        if (inResult.error is null)
            MobilePopupManager.ForceShowMessage(Localisation.Localise(CloudTexts.DeletedTitle), Localisation.Localise(CloudTexts.Deleted));
        else
            CloudSavingSystem.ShowError(CloudTexts.DeleteFailedTitle, inResult.error);
    }

    private void HandleActionSavesFetched(CloudResult<List<SavedGame>> inResult)
    {
        if (inResult.error is null)
        {
            var copiesByName = inResult
                .value.Where(game => CloudSave.ParseSlot(game.name) != SaveSystem.Slot.None)
                .GroupBy(game => game.name);
            // Newest first matters, as the first copy is the one whose data is kept: copies from
            // 10:00 and 12:00 are queued as 12:00, 10:00.
            ResolveSaveGameConflicts(
                new(copiesByName.Select(copies => copies.OrderByDescending(game => game.modificationDate).ToList())),
                []
            );
        }
        else if (App.instance.cloudSavingSystem.isPlayerWaitingForFetch)
        {
            FailFetch(CloudTexts.FetchFailedTitle, inResult.error);
        }
        else
        {
            // Nobody is waiting for this fetch, so it fails without a message.
            OnFetchSavesComplete?.Invoke(null);
        }
    }

    /// <param name="inUnresolved">The copies of each name, newest first. They are settled one name at a time.</param>
    private void ResolveSaveGameConflicts(Queue<List<SavedGame>> inUnresolved, List<SavedGame> outResolved)
    {
        // Names with a single copy need no request and go straight to the result, up to the next
        // conflict or the end of the queue.
        while (inUnresolved.TryPeek(out var next) && next.Count == 1)
            outResolved.Add(inUnresolved.Dequeue()[0]);

        // The conflict leaves the queue before its requests start, and OnResolved calls this
        // method again for the rest. With 1, 2 and 1 copies, the first pass takes one name and
        // stops at the second; the next takes the third and completes.
        if (inUnresolved.TryDequeue(out var conflict))
            inService.LoadData(conflict[0], OnNewestLoaded);
        else
            FetchSavesComplete(outResolved);

        void OnNewestLoaded(CloudResult<byte[]> inResult)
        {
            // A failure here or in OnResolved abandons the whole fetch, but names settled earlier
            // stay settled in the store.
            if (inResult.error is null)
                inService.ResolveConflict(conflict!, inResult.value, OnResolved);
            else
                FailFetch(CloudTexts.ConflictUnreadableTitle, inResult.error);
        }

        void OnResolved(CloudResult<SavedGame> inResult)
        {
            if (inResult.error is null)
                ResolveSaveGameConflicts(inUnresolved, [.. outResolved, inResult.value]);
            else
                FailFetch(CloudTexts.ConflictUnresolvedTitle, inResult.error);
        }
    }

    private void FetchSavesComplete(List<SavedGame> inGames)
    {
        // ToDictionary throws on a repeated slot, so this relies on the earlier steps having left
        // one game for each.
        var saves = inGames.Select(ICloudSave (game) => new iOSCloudSave(inService, game)).ToDictionary(save => save.slot);
        foreach (var save in saves.Values)
            save.Load();
        // The loads may still be under way: the folder store answers in the next frame, so
        // listeners receive the saves before their data.
        OnFetchSavesComplete?.Invoke(saves);
    }

    private void FailFetch(string inTitleID, string inError)
    {
        OnFetchSavesComplete?.Invoke(null);
        CloudSavingSystem.ShowError(inTitleID, ParseErrorMessageDescription(inError));
    }

    private sealed class iOSCloudSave(IGameSavesService inService, SavedGame inGame) : CloudSave(inGame.name)
    {
        /// <summary>
        /// Asks for this very copy by its SavedGame, whose handle tells it from others of the same
        /// name.
        /// </summary>
        protected override void RequestData() => inService.LoadData(inGame, HandleActionDataLoaded);

        private void HandleActionDataLoaded(CloudResult<byte[]> inResult)
        {
            if (inResult.error is null)
                OnLoaded(inResult.value);
            else
                OnLoadFailed(inResult.error);
        }
    }
}
