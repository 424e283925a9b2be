namespace Pitwall.Model.Core.Saves.Cloud;

/// <summary>Keeps a copy of each slot in the cloud. Every good save is uploaded; a download happens only when the player asks.</summary>
public partial class CloudSavingSystem
{
    private static readonly Scoped<bool> sPleaseWaitIsOnSlot = new();
    private static ref bool sPleaseWaitIsOn => ref sPleaseWaitIsOnSlot.value;

    private ICloudSavesHandler mCloudSavesHandler = new StandaloneCloudSavesHandler();
    private Dictionary<SaveSystem.Slot, ICloudSave>? mCloudSaves;
    private CloudFolder? mFolder;

    // The player has been told that the folder given for the copies is gone, since it was last there.
    private bool mIsToldFolderIsGone;

    // Whether the folder for the copies has been there since the game started, so that one missing has gone rather than never been.
    private bool mHasFolderBeenSeen;

    // The slots whose save was last kept from the cloud, by what the copy there is; and of those, the ones that the player has been
    // told of since.
    private readonly Dictionary<SaveSystem.Slot, CloudFolder.Copy> mHeld = [];
    private readonly HashSet<SaveSystem.Slot> mToldHeld = [];

    public bool isFetchingSaveGames { get; private set; }

    /// <summary>A fetch that the player did not ask for fails quietly.</summary>
    public bool isPlayerWaitingForFetch { get; private set; }

    private static ICloudSavesHandler CreateHandler(CloudFolder? inFolder) =>
        inFolder is null ? new StandaloneCloudSavesHandler()
        : OperatingSystem.IsMacOS() ? new iOSCloudSavesHandler(new FolderGameSavesService(inFolder))
        : new AndroidCloudSavesHandler(new FolderSnapshotService(inFolder));

    public static void HidePleaseWaitPopup()
    {
        if (sPleaseWaitIsOn)
            Presenters.dialogs?.HidePleaseWait();
        sPleaseWaitIsOn = false;
    }

    /// <param name="inCloudFolder">The folder that the player gave for the copies, or none to go without.</param>
    public void Start(string? inCloudFolder)
    {
        CloudFolder? folder = string.IsNullOrEmpty(inCloudFolder) ? null : new CloudFolder(inCloudFolder);
        if (folder?.absence is not null)
            Log.Warning($"Cloud saves are off, as {folder.path} is no folder.");
        Start(CreateHandler(folder), folder);
    }

    /// <param name="inFolder">The folder that the handler keeps the copies in, when it is one.</param>
    public void Start(ICloudSavesHandler inHandler, CloudFolder? inFolder = null)
    {
        mFolder = inFolder;
        mHasFolderBeenSeen = inFolder?.exists == true;
        mFolder?.OnKeptAside += TellKeptAside;
        mCloudSavesHandler = inHandler;
        inHandler.OnFetchSavesComplete += OnSavedGamesFetched;
    }

    public bool IsCloudAccessible() => mCloudSavesHandler.CanPerformCloudActions();

    /// <summary>
    /// Why the folder given for the copies cannot hold them, in the player's words, as it stands now: it may be a drive that is yet to
    /// be connected. None when no folder was given, or when it is there.
    /// </summary>
    public string? GetFolderFault()
    {
        if (mFolder?.absence is not { } key)
            return null;
        StringVariableParser.stringValue1 = CloudFolder.Shorten(mFolder.path);
        return Localisation.Localise(key);
    }

    /// <summary>
    /// What the player should be told of a save that the folder given for the copies was not there to take: once each time the folder
    /// goes (a sync program stopped, a drive unplugged), and again only after it has been back. None while it is there.
    /// </summary>
    public string? TellOfSaveKeptHere()
    {
        if (mFolder is null || mFolder.exists)
        {
            mIsToldFolderIsGone = false;
            mHasFolderBeenSeen |= mFolder is not null;
            return null;
        }
        if (mIsToldFolderIsGone)
            return null;
        mIsToldFolderIsGone = true;
        Log.Warning($"{mFolder.path} is gone: saves are kept on this computer only until it is back");
        // A folder that was never there, as when the path given was mistyped, has not gone anywhere.
        return Words.Say(
            mHasFolderBeenSeen ? CloudTexts.SavedHereOnly : CloudTexts.SavedHereOnlyNoFolder,
            CloudFolder.Shorten(mFolder.path)
        );
    }

    public ICloudSave? GetSaveData(SaveSystem.Slot inSlot) => mCloudSaves?.GetValueOrDefault(inSlot);

    public void FetchSavedGames()
    {
        if (isFetchingSaveGames)
            return;

        isFetchingSaveGames = true;
        mCloudSavesHandler.FetchSaveGames();
    }

    public void FetchSavedGamesPleaseWait()
    {
        if (isFetchingSaveGames)
            return;

        ShowPleaseWaitPopup();
        isPlayerWaitingForFetch = true;
        FetchSavedGames();
    }

    /// <summary>
    /// Uploads a slot, if the player agrees to replace the cloud's copy, or to put one there when the cloud is known to have none: the
    /// save that its card shows and a load would play, which is its backup while a folder stands in its main file's place.
    /// </summary>
    public void SaveGame(SaveSystem.Slot inSlot)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(App.instance.saveSystem.GetLoadPath(inSlot));
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            ShowError(CloudTexts.UploadFailedTitle, error.Message);
            return;
        }

        // Only a copy that may be there can be replaced. Until the cloud has been looked into, one may be.
        bool isFirst = mCloudSaves is not null && !mCloudSaves.ContainsKey(inSlot);
        SaveState? there = GetSaveData(inSlot)?.state;
        MobilePopupManager.ShowDialog(
            Localisation.Localise(CloudTexts.UploadTitle),
            Localisation.Localise(
                isFirst ? CloudTexts.UploadFirst
                : there == SaveState.OtherCareer
                    ? (IsChallenge(inSlot) ? CloudTexts.UploadOverAnotherChallenge : CloudTexts.UploadOverAnother)
                : there == SaveState.FromNewerVersion ? CloudTexts.UploadOverNewer
                : CloudTexts.Upload
            ),
            Localisation.Localise(PopupTexts.Yes),
            Localisation.Localise(PopupTexts.No),
            Upload,
            null,
            inIsIrreversible: !isFirst
        );

        void Upload()
        {
            ShowPleaseWaitPopup();
            SendToCloud(inSlot, bytes);
        }
    }

    /// <summary>
    /// Uploads a save just made, unless the cloud's copy of its slot is of another career, begun there on another computer, or was
    /// made by a newer version of the game: either takes the place of the save here only as the player chooses, with the upload
    /// button, and until then the save stays here.
    /// </summary>
    public void UploadSaveToCloud(SaveSystem.Slot inSlot, byte[] inBytes)
    {
        var copy = CloudFolder.Copy.OfTheSameCareer;
        try
        {
            if (mFolder is { exists: true } folder)
                copy = folder.Compare(inSlot.ToString(), inBytes);
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            // The upload finds out for itself, and tells the player.
        }
        if (CloudFolder.IsReplaceableUnasked(copy))
        {
            SendToCloud(inSlot, inBytes);
            return;
        }
        Log.Warning($"GC: The cloud's copy of slot {inSlot} is {copy}, and is left as it is");
        mHeld[inSlot] = copy;
        GetSaveData(inSlot)?.state = copy == CloudFolder.Copy.OfAnotherCareer ? SaveState.OtherCareer : SaveState.FromNewerVersion;
    }

    private void SendToCloud(SaveSystem.Slot inSlot, byte[] inBytes)
    {
        mHeld.Remove(inSlot);
        mToldHeld.Remove(inSlot);
        GetSaveData(inSlot)?.state = SaveState.Synced;
        mCloudSavesHandler.SaveGame(inSlot, inBytes);
    }

    /// <summary>
    /// What the player should be told of a save that was kept from the cloud, as a text and its title, by what the copy there is:
    /// once, until the slot's save goes up again. None otherwise.
    /// </summary>
    public (string text, string titleID)? TellOfSaveKeptFromCloud(SaveSystem.Slot inSlot)
    {
        if (!mHeld.TryGetValue(inSlot, out var copy) || !mToldHeld.Add(inSlot))
            return null;
        return copy == CloudFolder.Copy.FromANewerVersion ? (Localisation.Localise(CloudTexts.HeldByNewer), CloudTexts.HeldByNewerTitle)
            : IsChallenge(inSlot) ? (Localisation.Localise(CloudTexts.HeldByAnotherChallenge), CloudTexts.HeldByAnotherChallengeTitle)
            : (Localisation.Localise(CloudTexts.HeldByAnother), CloudTexts.HeldByAnotherTitle);
    }

    private static bool IsChallenge(SaveSystem.Slot inSlot) =>
        inSlot is >= SaveSystem.Slot.ChallengeOne and <= SaveSystem.Slot.ChallengeThree;

    /// <summary>
    /// The career in a slot, whose save is <paramref name="inDeleted"/>, has been deleted here, for good as the player was told. Its
    /// copy in the cloud goes with it, or the next game begun in the slot would find it there. A copy played for longer holds another
    /// computer's play, and stays, as do a copy of another career and the copies of a conflict.
    /// </summary>
    /// <param name="inDeletedPlayer">The player of the deleted save, for a copy that says not which career it is; none if unread.</param>
    public void OnSlotDeleted(SaveSystem.Slot inSlot, SaveFileInfo inDeleted, Guid? inDeletedPlayer)
    {
        mHeld.Remove(inSlot);
        mToldHeld.Remove(inSlot);
        if (mFolder is not { exists: true } folder)
            return;
        try
        {
            if (folder.DeleteIfNoFurther(inSlot.ToString(), inDeleted, inDeletedPlayer))
                mCloudSaves?.Remove(inSlot);
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            Log.Warning($"GC: The cloud's copy of a deleted slot could not be deleted: {error.Message}");
        }
    }

    /// <summary>
    /// Whether the slot's copy in the cloud would stay were the slot deleted here: one that went further does, as does one of another
    /// career or from a newer version, and so does any while the save here cannot be read, as nothing then says how far it went.
    /// </summary>
    public bool OutlivesSlot(SaveSystem.Slot inSlot) =>
        GetSaveData(inSlot)?.state switch
        {
            SaveState.MostRecent or SaveState.OtherCareer or SaveState.FromNewerVersion => true,
            SaveState.Synced or SaveState.OutOfDate => App.instance.saveSystem.GetSaveFileInfo(inSlot) is null,
            _ => false,
        };

    public void DeleteSaveGame(SaveSystem.Slot inSlot) => mCloudSavesHandler.DeleteSaveGame(inSlot.ToString());

    /// <summary>Starts downloading a slot over the local one. False when the cloud is not known to have it.</summary>
    public bool LoadSavedGame(SaveSystem.Slot inSlot)
    {
        if (GetSaveData(inSlot) is not { } save)
            return false;

        ShowPleaseWaitPopup();
        save.OnLoadingComplete = _ => OnCloudSaveLoadingComplete(save);
        save.Load();
        return true;
    }

    /// <param name="inReason">A text key, or what the cloud or the disk said, which is logged and put in the player's words.</param>
    internal static void ShowError(string inTitleID, string inReason, string inMessageID = CloudTexts.Reason)
    {
        var title = Localisation.Localise(inTitleID);
        if (inReason != "" && !Localisation.HasID(inReason))
            Log.Warning($"GC: {inReason}");
        StringVariableParser.stringValue1 =
            inReason == "" ? ""
            : Localisation.HasID(inReason) ? Localisation.Localise(inReason)
            : Localisation.Localise(CloudTexts.FolderFault);
        MobilePopupManager.ForceShowMessage(title, Localisation.Localise(inMessageID));
    }

    /// <summary>
    /// Takes back the claim, made when the upload began, that the slot is in step, and tells the player that only the cloud's copy
    /// missed it: the save that went up, most often one just made, is on this computer all the same.
    /// </summary>
    internal void OnUploadFailed(SaveSystem.Slot inSlot, string inReason)
    {
        GetSaveData(inSlot)?.state = SaveState.OutOfDate;
        ShowError(CloudTexts.UploadFailedTitle, inReason, CloudTexts.UploadFailed);
    }

    // The other computer's career, the one that went further or another that the player chose to replace, is safe only while its
    // file is: the player is told where it is, and how to play it, in the words of the pages that do so. A challenge's copy comes
    // down from that challenge's own page.
    private static void TellKeptAside(string inKeptFile, CloudFolder.Copy inCopy)
    {
        string name = Path.GetFileNameWithoutExtension(inKeptFile);
        bool isChallenge = Enum.TryParse(Path.GetFileNameWithoutExtension(name), out SaveSystem.Slot slot) && IsChallenge(slot);
        StringVariableParser.stringValue1 = CloudFolder.Shorten(inKeptFile);
        StringVariableParser.stringValue2 = name;
        if (inCopy == CloudFolder.Copy.OfAnotherCareer && !isChallenge)
        {
            // The career in the slot here has not gone anywhere, so the other comes down into a slot that is empty here.
            SaveSystem.Slot into = App.instance.saveSystem.GetFreeSlots().FirstOrDefault(slot);
            StringVariableParser.stringValue2 = $"{into}{Path.GetExtension(name)}";
        }
        (string title, string message) = (inCopy, isChallenge) switch
        {
            (CloudFolder.Copy.FromANewerVersion, _) => (CloudTexts.KeptNewerTitle, CloudTexts.KeptNewer),
            (CloudFolder.Copy.OfAnotherCareer, true) => (CloudTexts.KeptAnotherChallengeTitle, CloudTexts.KeptAnotherChallenge),
            (CloudFolder.Copy.OfAnotherCareer, false) => (CloudTexts.KeptAnotherTitle, CloudTexts.KeptAnother),
            (CloudFolder.Copy.OfACareerUntold, true) => (CloudTexts.KeptUntoldTitle, CloudTexts.KeptUntoldChallenge),
            (CloudFolder.Copy.OfACareerUntold, false) => (CloudTexts.KeptUntoldTitle, CloudTexts.KeptUntold),
            (_, true) => (CloudTexts.KeptChallengeTitle, CloudTexts.KeptChallenge),
            _ => (CloudTexts.KeptTitle, CloudTexts.Kept),
        };
        MobilePopupManager.ForceShowMessage(Localisation.Localise(title), Localisation.Localise(message));
    }

    public static void ShowPleaseWaitPopup()
    {
        Presenters.dialogs?.ShowPleaseWait();
        sPleaseWaitIsOn = true;
    }

    private static void RefreshSaveGameSlotScreen() => Presenters.screens?.RefreshIfOpen(ScreenNames.SaveGameSlots);

    private void OnSavedGamesFetched(Dictionary<SaveSystem.Slot, ICloudSave>? inSaves)
    {
        isFetchingSaveGames = isPlayerWaitingForFetch = false;
        mCloudSaves = inSaves;
        RefreshSaveGameSlotScreen();
        HidePleaseWaitPopup();
    }

    /// <summary>
    /// Whether a download keeps the save that it replaces in the cloud folder, so that the question before it need not say that this
    /// save goes for good.
    /// </summary>
    public bool KeepsReplacedSaves() => mFolder is { exists: true };

    private void OnCloudSaveLoadingComplete(ICloudSave inSave)
    {
        inSave.OnLoadingComplete = null;
        if (ReadDownload(inSave) is { } bytes && TryKeepReplacedSave(inSave.slot, bytes, out string? kept))
        {
            try
            {
                App.instance.saveSystem.Install(inSave.slot, bytes);
                inSave.state = SaveState.Synced;
                mHeld.Remove(inSave.slot);
                mToldHeld.Remove(inSave.slot);
                if (kept is not null)
                    TellReplacedKept(inSave.slot, kept);
            }
            catch (Exception error) when (SaveFileException.IsFileFault(error))
            {
                // The copy is sound, and what refused it is this computer's disk, which is what the player must look at.
                Log.Warning($"GC: The cloud's copy could not be put in its slot: {error.Message}");
                inSave.state = SaveState.MostRecent;
                string file =
                    (error as SaveFileException)?.fileName
                    ?? Path.GetFileName(SaveSystem.GetSlotFilePath(inSave.slot, SaveSystem.SlotFile.Main));
                MobilePopupManager.ForceShowMessage(
                    Localisation.Localise(CloudTexts.NotDownloadedTitle),
                    $"{SaveFileTexts.SaySaveReason(error, SaveSystem.GetSaveFolderPath(), file)}\n\n{Localisation.Localise(CloudTexts.NotDownloaded)}"
                );
            }
        }

        // Only now, as the screen beneath reads the slot again when the box closes.
        HidePleaseWaitPopup();
        RefreshSaveGameSlotScreen();
    }

    // The cloud's copy is compared with the save here by time played alone, so it may be another career, begun in the same slot on
    // another computer. The save that it replaces is kept in the cloud folder first, where a copy that an upload replaced is kept,
    // and can be played again in the same way; a download that cannot keep it there replaces nothing.
    private bool TryKeepReplacedSave(SaveSystem.Slot inSlot, byte[] inDownload, out string? outKept)
    {
        outKept = null;
        string local = App.instance.saveSystem.GetLoadPath(inSlot);
        if (mFolder is not { exists: true } folder || !File.Exists(local))
            return true;
        try
        {
            byte[] replaced = File.ReadAllBytes(local);
            if (!replaced.AsSpan().SequenceEqual(inDownload))
                outKept = folder.KeepAside(inSlot.ToString(), replaced);
            return true;
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            ShowError(CloudTexts.NotDownloadedTitle, error.Message);
            return false;
        }
    }

    // The kept save has been played for less than the copy now in its slot, so its card would offer it only to upload: it comes
    // down into a slot that is empty here, named after it, which is a career's free slot when there is one.
    private static void TellReplacedKept(SaveSystem.Slot inSlot, string inKeptFile)
    {
        SaveSystem saves = App.instance.saveSystem;
        bool isCareer = (int)inSlot < SaveSystem.baseGameSaveSlots;
        SaveSystem.Slot into = isCareer ? saves.GetFreeSlots().FirstOrDefault(inSlot) : inSlot;
        StringVariableParser.stringValue1 = CloudFolder.Shorten(inKeptFile);
        StringVariableParser.stringValue2 = $"{into}{Path.GetExtension(Path.GetFileNameWithoutExtension(inKeptFile))}";
        MobilePopupManager.ForceShowMessage(
            Localisation.Localise(CloudTexts.ReplacedKeptTitle),
            Localisation.Localise(isCareer ? CloudTexts.ReplacedKept : CloudTexts.ReplacedKeptChallenge)
        );
    }

    // All of it must read before it may replace anything. None for a copy that cannot be played, which the player is told of.
    private static byte[]? ReadDownload(ICloudSave inSave)
    {
        try
        {
            var bytes = inSave.GetDataBlob() ?? [];
            SaveFileFormat.ReadHeader(new MemoryStream(bytes));
            SaveFileFormat.ReadGame(new MemoryStream(bytes));
            return bytes;
        }
        catch (SaveFileException error)
        {
            Log.Warning($"GC: Cloud save game is invalid: {error.Message}");
            inSave.state = SaveState.Invalid;
            // A copy from a newer version of the game on another computer is sound, and is called so.
            if (error.isFromNewerVersion)
                ShowError(CloudTexts.LoadFailedTitle, error.reasonID);
            else
                ShowError(CloudTexts.LoadFailedTitle, "", CloudTexts.Damaged);
            return null;
        }
    }
}
