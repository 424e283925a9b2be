namespace Pitwall.Model.Core.Saves;

// The way back from a save that will not load, or that loads and later brings the game to a stop.
public partial class SaveSystem
{
    private const int YEARS_UNDER_SUSPICION = 2;

    private bool mHasSavedSinceLoad;

    // The slots whose file would not load, with that file's checksum and why. Until the file changes, the slot is shown as it is,
    // damaged or newer, and not offered to continue again; nothing is done to the file. The preferences keep them over a restart.
    private Dictionary<Slot, FailedLoad>? mFailedLoads;

    // The files whose games have been found sound, by path, as they stood then.
    private readonly Dictionary<string, (long length, DateTime written)> mSoundGames = [];

    private readonly record struct FailedLoad(string checksum, string reasonID, bool isNewer)
    {
        private const char SEPARATOR = '|';

        public override string ToString() => string.Join(SEPARATOR, checksum, reasonID, isNewer);

        public static FailedLoad? Parse(string inText) =>
            inText.Split(SEPARATOR) is [{ Length: > 0 } checksum, { Length: > 0 } reasonID, var isNewer]
            && bool.TryParse(isNewer, out bool newer)
                ? new FailedLoad(checksum, reasonID, newer)
                : null;
    }

    private Dictionary<Slot, FailedLoad> failedLoads =>
        mFailedLoads ??= gameSlots
            .Select(slot => (slot, failed: FailedLoad.Parse(ReadRecord(GetFailedLoadKey(slot)))))
            .Where(entry => entry.failed is not null)
            .ToDictionary(entry => entry.slot, entry => entry.failed!.Value);

    /// <summary>A game has been read and is on its way to its first screen. An error until then is put down to the file.</summary>
    public bool isOpening { get; private set; }

    /// <summary>The live game has a save to go back to.</summary>
    public bool canRecover => Game.IsActive() && (isOpening || !IsSlotEmpty(currentSlot));

    /// <summary>Drops a game that has met an error, without saving it, and asks the player where to go from there.</summary>
    public void Recover(Exception inError)
    {
        FinishSaving();
        bool wasOpening = isOpening;
        (isOpening, mSaveRequest, state) = (false, null, State.ValidateLoad);
        Presenters.screens?.Abandon();
        App.instance.ContinueGame(currentSlot);
        if (wasOpening)
            OnLoadFailed(inError);
        else
            OnGameStopped(inError);
    }

    /// <summary>Called between frames, so that the first screen has had a whole one.</summary>
    internal void UpdateOpening()
    {
        bool wasOpening = isOpening;
        isOpening =
            isOpening
            && Game.IsActive()
            && (
                App.instance.stateManager.currentState is ReadingSaveFileAppState or LoadingAssetsState
                || Game.instance.stateManager.isChangingState
                || Presenters.screens?.isScreenFadeActive == true
            );
        if (wasOpening && !isOpening)
            KeepLoadedGame();
    }

    private void OnLoadFailed(Exception inError)
    {
        Log.Warning($"Loading Error: {(inError is SaveFileException ? inError.Message : inError)}");
        // A file that is gone is neither kept aside nor left as it was.
        bool isGone = inError is SaveFileException { reasonID: SaveFileTexts.Gone };
        OfferEarlierSave(
            inError,
            SaveFileTexts.GetLoadReasonID(inError),
            CoreTexts.LoadFailedTitle,
            isGone ? SaveFileTexts.GoneOfferBackup : SaveFileTexts.OfferBackup,
            isGone ? SaveFileTexts.GoneNoBackup : SaveFileTexts.NoBackup
        );
        RememberFailure(currentSlot, SaveFileTexts.GetLoadReasonID(inError), inError is SaveFileException { isFromNewerVersion: true });
    }

    private void RememberFailure(Slot inSlot, string inReasonID, bool inIsNewer)
    {
        if (ReadChecksum(GetLoadPath(inSlot)) is not { } checksum)
            return;
        var failed = new FailedLoad(checksum, inReasonID, inIsNewer);
        failedLoads[inSlot] = failed;
        WriteRecord(GetFailedLoadKey(inSlot), failed.ToString());
    }

    // A career's or a challenge's card is not to offer, even once, a game that would only fail to load: its blocks are checked as
    // it is listed, which is as quick as reading it from the disk. A file already found sound is not read again until it changes.
    private void CheckGame(Slot inSlot)
    {
        var file = new FileInfo(GetLoadPath(inSlot));
        if (HasFailedToLoad(inSlot) || !file.Exists)
            return;
        var state = (file.Length, file.LastWriteTimeUtc);
        if (mSoundGames.GetValueOrDefault(file.FullName) == state)
            return;
        if (FindGameFault(file.FullName, out bool isRefused) is { } reasonID)
            RememberFailure(inSlot, reasonID, inIsNewer: false);
        else if (!isRefused)
            mSoundGames[file.FullName] = state;
    }

    /// <summary>What the player is told of the slot's file that failed to load, as a finished text; empty if it has not failed.</summary>
    public string GetFailedLoadProblem(Slot inSlot)
    {
        if (!failedLoads.TryGetValue(inSlot, out var failed))
            return "";
        if (FindEarlierSave(inSlot) is not var (_, header))
            return Describe(failed.reasonID, SaveFileTexts.NoBackup);
        FillBackupTokens(inSlot, header);
        return Describe(failed.reasonID, SaveFileTexts.OfferBackup);
    }

    /// <summary>The slot holds another slot's kind of game, put there outside the game, which it does not play.</summary>
    public bool IsSlotMisplaced(Slot inSlot) =>
        HasFailedToLoad(inSlot) && failedLoads[inSlot].reasonID is SaveFileTexts.HoldsCareer or SaveFileTexts.HoldsChallenge;

    // A failure is forgotten once the file that failed is no longer there to fail.
    private bool HasFailedToLoad(Slot inSlot)
    {
        if (!failedLoads.TryGetValue(inSlot, out var failed))
            return false;
        if (ReadChecksum(GetLoadPath(inSlot)) == failed.checksum)
            return true;
        failedLoads.Remove(inSlot);
        ForgetRecord(GetFailedLoadKey(inSlot));
        return false;
    }

    private static string GetFailedLoadKey(Slot inSlot) => $"Slot{inSlot}FailedLoad";

    private void FillBackupTokens(Slot inSlot, SaveFileInfo inBackup)
    {
        StringVariableParser.stringValue2 = GameUtility.GetLongDateText(inBackup.gameDate);
        StringVariableParser.stringValue1 = Path.GetFileName(GetSetAsidePath(inSlot));
    }

    private static string? ReadChecksum(string inPath)
    {
        string? checksum = null;
        return File.Exists(inPath) && TryFileWork(() => checksum = GraphChecksum.Compute(File.ReadAllBytes(inPath))) ? checksum : null;
    }

    private void OnGameStopped(Exception inError)
    {
        Log.Error("The game stopped on an error.", inError);
        OfferEarlierSave(inError, null, CoreTexts.GameStoppedTitle, CoreTexts.GameStopped, CoreTexts.GameStoppedWithoutBackup);
    }

    private void OfferEarlierSave(Exception inError, string? inReasonID, string inTitleID, string inOfferID, string inRegretID)
    {
        Game.instance?.Destroy();
        lastError = inError.Message;
        if (FindEarlierSave() is not var (file, header))
        {
            lastProblem = inReasonID is null ? Localisation.Localise(inRegretID) : Describe(inReasonID, inRegretID);
            ScreenFlow.Confirm(null, "", CancelLoadingBackup, CoreTexts.MainMenu, lastProblem, inTitleID);
            return;
        }

        FillBackupTokens(currentSlot, header);
        lastProblem = inReasonID is null ? Localisation.Localise(inOfferID) : Describe(inReasonID, inOfferID);
        AskAfterFailure(
            CancelLoadingBackup,
            CoreTexts.MainMenu,
            () => MarkFileCorruptAndLoadBackup(file),
            CoreTexts.LoadBackup,
            lastProblem,
            inTitleID
        );
    }

    private (SlotFile file, SaveFileInfo header)? FindEarlierSave() => FindEarlierSave(currentSlot);

    private (SlotFile file, SaveFileInfo header)? FindEarlierSave(Slot inSlot)
    {
        SlotFile[] files = IsBackupSuspect(inSlot) ? [SlotFile.Fallback, SlotFile.BackUp] : [SlotFile.BackUp, SlotFile.Fallback];
        foreach (var file in files)
        {
            bool isCopy = false;
            var path = GetSlotFilePath(inSlot, file);
            if (
                ReadSaveInfo(path, out var header) == FileResult.Okay
                && TryFileWork(() => isCopy = IsCopyOfMainFile(inSlot, file))
                && !isCopy
                && HasSoundGame(path)
            )
                return (file, header!);
        }
        return null;
    }

    // Once the game has saved, the backup has come from the same file as the main one, and has whatever was wrong with it.
    // But a career that has run for seasons since its fallback has shown that file to be sound.
    private bool IsBackupSuspect(Slot inSlot) =>
        inSlot == currentSlot
        && mHasSavedSinceLoad
        && ReadSaveInfo(GetSlotFilePath(inSlot, SlotFile.Fallback), out var fallback) == FileResult.Okay
        && GetSaveFileInfo(inSlot)?.gameDate.Year - fallback!.gameDate.Year < YEARS_UNDER_SUSPICION;

    private void CancelLoadingBackup()
    {
        state = State.Idle;
        App.instance.stateManager.ReturnToTitle();
    }

    private void MarkFileCorruptAndLoadBackup(SlotFile inBackup)
    {
        bool isRestored = Restore(currentSlot, inBackup) is not null;
        Refresh();
        if (isRestored)
            Load(currentSlot);
        else
            CancelLoadingBackup();
    }

    /// <summary>
    /// A main file that the game did not put there may be unsound in a way that shows only after many saves. Before it becomes the
    /// backup, the backup that it displaces is put where saving never touches it. A slot that has no checksum on record is trusted.
    /// </summary>
    private static void KeepFallback(Slot inSlot, byte[] inMainBytes)
    {
        var backup = GetSlotFilePath(inSlot, SlotFile.BackUp);
        var recorded = ReadRecord(GetChecksumKey(inSlot));
        bool isOurs = recorded == "" || recorded == GraphChecksum.Compute(inMainBytes);
        if (!isOurs && File.Exists(backup) && !IsCopyOfMainFile(inSlot, SlotFile.BackUp))
            SafeFile.Replace(GetSlotFilePath(inSlot, SlotFile.Fallback), File.ReadAllBytes(backup));
    }

    private static void RememberMainFile(Slot inSlot, byte[] inBytes)
    {
        WriteRecord(GetChecksumKey(inSlot), GraphChecksum.Compute(inBytes));
    }

    private static string GetChecksumKey(Slot inSlot) => $"Slot{inSlot}Checksum";
}
