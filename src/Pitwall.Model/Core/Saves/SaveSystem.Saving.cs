namespace Pitwall.Model.Core.Saves;

public partial class SaveSystem
{
    private record SaveRequest(EGameState nextGameState, bool clearBackStack);

    private SaveRequest? mSaveRequest;
    private readonly List<(string text, string titleID)> mWarningsDue = [];
    private Exception? mProgressFault;
    private Task<(byte[] bytes, string fingerprint)>? mSaveWorker;

    // The live career's slot, and the checksum of its main file as this game last read or wrote it ("" for none). Anything else
    // found there when the game saves was put there meanwhile from elsewhere: a second copy of the game, or a program that keeps
    // the folder in step with another computer.
    private (Slot slot, string checksum)? mMainAsKept;

    // The replacement that the player has agreed to save over.
    private string mReplacementToSaveOver = "";

    // The name that the save under way set a damaged main file aside under, which the player is told once it is done; none if none.
    private string? mSetAsideWhileSaving;

    /// <summary>A career can be saved at any time, even in the middle of a race, except while it or its next season is being set up.</summary>
    public bool canSaveOnRequest =>
        Game.instance is { isCareer: true, stateManager.currentState: not (NewGameSetupState or PreSeasonState) };

    /// <summary>
    /// Enters the next game state, if there is one, and asks for a save. It starts at the end of the frame, when whatever switch or
    /// screen change led here is over; all the requests made by then share it.
    /// </summary>
    public void Save(EGameState inNextGameState = EGameState.None, bool inClearBackStack = true)
    {
        if (currentSlot == Slot.None)
        {
            Log.Error("Unable to save because there's no active slot set");
            return;
        }

        if (mSaveRequest is null || inNextGameState != EGameState.None)
            mSaveRequest = new SaveRequest(inNextGameState, inClearBackStack);
        if (isWorking)
            return;

        state = State.Saving;
        if (inNextGameState != EGameState.None)
            Game.instance.stateManager.SetState(inNextGameState, GameStateManager.StateChangeType.NoScreenChange);
    }

    /// <summary>Sees a running save through to the disk, for when the program is about to close.</summary>
    /// <returns>Whether that save has something to tell: it failed, or was done without all that it should have kept.</returns>
    public bool FinishSaving()
    {
        if (mSaveWorker is null)
            return false;
        OnSaveFinished();
        return lastProblem != "" || lastWarning != "";
    }

    /// <summary>Returns when the game is no longer being read, however the save went.</summary>
    internal void WaitForSaveWorker()
    {
        if (mSaveWorker is not null)
            Task.WaitAny(mSaveWorker);
    }

    private void StartRequestedSave()
    {
        if (!Game.IsActive())
        {
            (mSaveRequest, state) = (null, State.Idle);
            return;
        }

        var (game, appStates, request) = (Game.instance, App.instance.stateManager, mSaveRequest!);
        if (game.stateManager.isChangingState || appStates.IsCurrentState(AppState.StateType.LoadingAssets))
            return;

        if (!appStates.IsCurrentState(AppState.StateType.WritingSaveFile))
        {
            appStates.GetState<WritingSaveFileAppState>().SetNextGameState(request.nextGameState, request.clearBackStack);
            appStates.ChangeState(AppState.StateType.WritingSaveFile);
        }

        mSaveRequest = null;
        state = State.Saving;
        game.OnSave();
        // The progress over all careers is written beside the save, and whether it was is told with the save's own outcome.
        mProgressFault = App.instance.playerExperience.writeFault;

        var (header, slot) = (SaveFileInfo.Create(game), currentSlot);
        header.saveNumber = nextSaveNumber;
        mSaveWorker = StartWorker(
            saveDurationPrediction,
            () => (WriteDataToFile(GetSlotFilePath(slot, SlotFile.TempSave), header, game), Fingerprint(game))
        );
    }

    private static byte[] WriteDataToFile(string inPath, SaveFileInfo inHeader, Game inGame)
    {
        var bytes = SaveFileFormat.Encode(inHeader, inGame);
        if (!DataFolderLock.Keep())
            throw new SaveFileException(
                "The data folder was moved or deleted, and another copy of the game has taken the one in its place",
                inReasonID: SaveFileTexts.FolderTaken
            );
        if (Directory.Exists(inPath))
            throw Blocked(inPath);
        if (File.Exists(GetSaveFolderPath()))
            throw new SaveFileException(
                $"A file stands where the folder {GetSaveFolderPath()} belongs",
                inReasonID: SaveFileTexts.FolderBlocked
            )
            {
                fileName = Path.GetFileName(GetSaveFolderPath()),
            };
        try
        {
            SafeFile.WriteThrough(inPath, bytes);
        }
        catch (Exception error) when (SafeFile.IsDiskFault(error))
        {
            SafeFile.Delete(inPath);
            throw;
        }
        return bytes;
    }

    private void OnSaveFinished()
    {
        var worker = mSaveWorker!;
        mSaveWorker = null;
        state = State.ValidateSave;

        byte[] bytes;
        Exception? backupError;
        mSetAsideWhileSaving = null;
        try
        {
            (bytes, var fingerprint) = worker.GetAwaiter().GetResult();
            backupError = ValidateSave(bytes);
            mKept = (Game.instance, fingerprint);
        }
        catch (Exception error)
        {
            OnSaveFailed(error);
            return;
        }

        FinishOperation(SAVE_DURATION_KEY);
        if (mSetAsideWhileSaving is { } aside)
            Warn(Words.Say(SaveFileTexts.SetAsideWhileSaving, aside), SaveFileTexts.SetAsideWhileSavingTitle);
        if (backupError is not null)
            OnBackupNotKept(backupError);
        if (mProgressFault is not null)
            OnProgressNotKept(mProgressFault);
        if (App.instance.cloudSavingSystem.IsCloudAccessible())
            App.instance.cloudSavingSystem.UploadSaveToCloud(currentSlot, bytes);
        if (App.instance.cloudSavingSystem.TellOfSaveKeptFromCloud(currentSlot) is (string keptFromCloud, string keptTitle))
            Warn(keptFromCloud, keptTitle);
        if (DataFolderLock.TakeMovedTo() is { } movedTo)
            TellOfFolderMoved(movedTo);
        if (App.instance.cloudSavingSystem.TellOfSaveKeptHere() is { } keptHere)
            Warn(keptHere, Cloud.CloudTexts.SavedHereOnlyTitle);
    }

    // The data folder went from under the game, which has saved in a new one in its place: the careers saved before are where the
    // old one went, and the player is told where, so that none of them seems lost.
    private void TellOfFolderMoved(string inMovedTo)
    {
        Log.Warning($"The data folder was moved while the game ran{(inMovedTo == "" ? "" : $", to {inMovedTo}")}, and is made again");
        string text =
            inMovedTo == ""
                ? Words.Say(SaveFileTexts.FolderGone, Cloud.Services.CloudFolder.Shorten(Host.dataFolder))
                : Words.Say(SaveFileTexts.FolderMoved, Cloud.Services.CloudFolder.Shorten(inMovedTo));
        Warn(text, SaveFileTexts.FolderMovedTitle);
    }

    /// <summary>Makes the new file the slot's main one, and the old one its backup.</summary>
    /// <returns>Why the backup could not be kept, or none.</returns>
    private Exception? ValidateSave(byte[] inBytes)
    {
        if (!Game.IsActiveAndComplete() || Game.instance.isBeingDestroyed)
            throw new SaveFileException(
                "Current Game instance is incomplete or being destroyed mid save!",
                inReasonID: SaveFileTexts.Senseless
            );

        var (temporary, main) = (GetSlotFilePath(currentSlot, SlotFile.TempSave), GetSlotFilePath(currentSlot, SlotFile.Main));
        if (!File.Exists(temporary))
            throw new SaveFileException("Cannot find the newly created save file", inReasonID: SaveFileTexts.DiskRefused);
        if (Directory.Exists(main))
            throw Blocked(main);
        if (File.Exists(main) && SafeFile.IsMarkedReadOnly(main))
            throw new SaveFileException("The main save file is marked read-only", inReasonID: SaveFileTexts.ReadOnly)
            {
                fileName = Path.GetFileName(main),
            };
        if (File.Exists(main) && !SafeFile.CanWrite(main))
            throw new SaveFileException(
                "Main save file exists but we cant write over it! Aborting Save!",
                inReasonID: SaveFileTexts.DiskRefused
            );
        if (ReadSaveInfo(temporary, out var header) != FileResult.Okay || !File.ReadAllBytes(temporary).AsSpan().SequenceEqual(inBytes))
            throw new SaveFileException("Cannot read the header of the newly created save!", inReasonID: SaveFileTexts.DiskRefused);
        var replacement = CheckForReplacement(main);

        // A replacement that the player saves over is kept as the fallback. The backup stays this career's save before, which the
        // replacement, another computer's or another career's, would only push out; it becomes the backup only of a slot without one.
        var backupError =
            replacement is null || !File.Exists(GetSlotFilePath(currentSlot, SlotFile.BackUp)) ? UpdateBackup(main, inBytes) : null;
        if (replacement is not null)
            SafeFile.Replace(GetSlotFilePath(currentSlot, SlotFile.Fallback), replacement);
        PlaceMainFile(currentSlot, inBytes);
        mSaveFileInfo[(int)currentSlot] = header;
        mHasSavedSinceLoad = true;
        (mMainAsKept, mReplacementToSaveOver) = ((currentSlot, GraphChecksum.Compute(inBytes)), "");
        if (replacement is not null)
            Log.Warning(
                $"{Path.GetFileName(main)} had been replaced from elsewhere; the player saved over it, and it is kept as {Path.GetFileName(GetSlotFilePath(currentSlot, SlotFile.Fallback))}"
            );
        return backupError;
    }

    /// <summary>
    /// A main file that is not the one this game last read or wrote for the live career is not saved over unasked: it may be the same
    /// career played further on another computer. Once the player agrees, it becomes the fallback, which later saves leave alone. A
    /// file that has gone is no one's career, and the save makes it again; nor is one whose game is damaged, which is set aside as
    /// the slots' listing would, so that the backup stays the save before.
    /// </summary>
    /// <returns>The replacement that the save goes over, or none.</returns>
    private byte[]? CheckForReplacement(string inMain)
    {
        if (mMainAsKept is not var (slot, kept) || slot != currentSlot || !File.Exists(inMain))
            return null;
        var bytes = File.ReadAllBytes(inMain);
        string found = GraphChecksum.Compute(bytes);
        if (found == kept)
            return null;
        // A newer version's file may well be this career played on elsewhere, and is asked about.
        if (FindGameFault(inMain, out _) is { } fault && fault != SaveFileTexts.Newer)
        {
            SetMainFileAside(currentSlot);
            Log.Warning($"{Path.GetFileName(inMain)} was damaged since the game last read or wrote it, and is set aside");
            mSetAsideWhileSaving = mSetAside.GetValueOrDefault(currentSlot);
            return null;
        }
        if (found != mReplacementToSaveOver)
            throw new SaveFileException(
                $"{Path.GetFileName(inMain)} was replaced from elsewhere since the game last read or wrote it",
                inReasonID: SaveFileTexts.ReplacedMeanwhile
            )
            {
                fileName = Path.GetFileName(GetSlotFilePath(currentSlot, SlotFile.Fallback)),
                replacement = found,
            };
        return bytes;
    }

    /// <summary>
    /// Puts the slot's new file in its main file's place, and remembers it as the game's own. It is remembered first: a game killed in
    /// between leaves the new file whole, and the next start puts it in its place, where the record finds it. Remembered after, the
    /// game's own save would be taken for one put there from elsewhere, and its backup kept for good as the way back from an error.
    /// </summary>
    private static void PlaceMainFile(Slot inSlot, byte[] inBytes)
    {
        var (temporary, main) = (GetSlotFilePath(inSlot, SlotFile.TempSave), GetSlotFilePath(inSlot, SlotFile.Main));
        string recorded = ReadRecord(GetChecksumKey(inSlot));
        RememberMainFile(inSlot, inBytes);
        try
        {
            // A save that the player keeps elsewhere, through a link, is written where it is kept, and the link stays.
            if (SafeFile.FollowLinks(main) == main)
                SafeFile.Move(temporary, main);
            else
            {
                SafeFile.Replace(main, inBytes);
                SafeFile.Delete(temporary);
            }
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            WriteRecord(GetChecksumKey(inSlot), recorded);
            throw;
        }
    }

    private static string ChecksumOf(string inPath) => File.Exists(inPath) ? GraphChecksum.Compute(File.ReadAllBytes(inPath)) : "";

    private Exception? UpdateBackup(string inMainPath, byte[] inNewBytes)
    {
        var backup = GetSlotFilePath(currentSlot, SlotFile.BackUp);
        try
        {
            if (Directory.Exists(backup))
                throw Blocked(backup);
            if (File.Exists(inMainPath))
            {
                var previous = File.ReadAllBytes(inMainPath);
                KeepFallback(currentSlot, previous);
                SafeFile.Replace(backup, previous);
            }
            else if (!File.Exists(backup))
            {
                SafeFile.Replace(backup, inNewBytes);
            }
            return null;
        }
        catch (Exception error) when (SaveFileException.IsFileFault(error))
        {
            // A slot without a backup would be left with the new save alone: the old one can be the backup itself, as a rename
            // takes no room on a full disk.
            // Not a link, which would take the way to where the player keeps the career with it.
            if (
                File.Exists(inMainPath)
                && new FileInfo(inMainPath).LinkTarget is null
                && !File.Exists(backup)
                && !Directory.Exists(backup)
                && TryFileWork(() => File.Move(inMainPath, backup))
            )
                return null;
            Log.Warning($"The backup could not be kept: {error.Message}");
            return error;
        }
    }

    private static SaveFileException Blocked(string inPath) =>
        new($"A folder stands where {Path.GetFileName(inPath)} belongs", inReasonID: SaveFileTexts.PathBlocked)
        {
            fileName = Path.GetFileName(inPath),
        };

    // The save itself is sound, but the backup is older than the player would think.
    private void OnBackupNotKept(Exception inError)
    {
        string reason = SaveFileTexts.SaySaveReason(inError, GetSaveFolderPath());
        Warn($"{reason}\n\n{Localisation.Localise(SaveFileTexts.BackupNotKept)}", SaveFileTexts.BackupNotKeptTitle);
    }

    // The career is saved, but what it added to the progress over all careers is held only in memory and in this career's save.
    private void OnProgressNotKept(Exception inError)
    {
        // Both the reason and the outcome may name the file, and a text takes the name that it fills.
        string file = Path.GetFileName(GlobalDataSaveSystem.GetFilePath());
        string folder = Path.GetDirectoryName(GlobalDataSaveSystem.GetFilePath()) ?? Host.dataFolder;
        var (reason, outcome) = (SaveFileTexts.SaySaveReason(inError, folder, file), Words.Say(SaveFileTexts.ProgressNotKept, file));
        Warn($"{reason}\n\n{outcome}", SaveFileTexts.ProgressNotKeptTitle);
    }

    private void Warn(string inText, string inTitleID)
    {
        lastWarning = lastWarning.Length == 0 ? inText : $"{lastWarning}\n\n{inText}";
        mWarningsDue.Add((inText, inTitleID));
    }

    // Once the player is back where they saved from.
    private void ShowWarningWhenBack()
    {
        if (
            mWarningsDue.Count == 0
            || isWorking
            || state != State.Idle
            || App.instance.stateManager.currentState is not (PlayingAppState or TitleAppState)
        )
            return;
        if (Presenters.screens?.isScreenFadeActive == true)
            return;

        // Each in its own notice, which waits its turn behind the one before.
        foreach (var (text, titleID) in mWarningsDue)
            ScreenFlow.Confirm(null, "", () => { }, PopupTexts.Okay, text, titleID);
        mWarningsDue.Clear();
    }

    private void OnSaveFailed(Exception inError)
    {
        lastError = inError.Message;
        // What the file or the disk refuses is the player's to know of; any other failure is the game's own, and blames no disk.
        bool isFileFault = SaveFileException.IsFileFault(inError);
        if (isFileFault)
            Log.Warning($"Save Failed: {inError}");
        else
            Log.Error("The game could not write its save.", inError);

        // The main file is as it was, and what is left of the new one would only be in the way.
        SafeFile.Delete(GetSlotFilePath(currentSlot, SlotFile.TempSave));
        StringVariableParser.stringValue1 = (inError as SaveFileException)?.fileName ?? "";
        if (inError is SaveFileException { reasonID: SaveFileTexts.ReplacedMeanwhile, replacement: var replacement })
        {
            lastProblem = Localisation.Localise(SaveFileTexts.ReplacedMeanwhile);
            AskAfterFailure(
                () => state = State.Idle,
                PopupTexts.No,
                () =>
                {
                    mReplacementToSaveOver = replacement;
                    Save();
                },
                PopupTexts.Yes,
                lastProblem,
                SaveFileTexts.ReplacedMeanwhileTitle
            );
            return;
        }
        lastProblem = isFileFault
            ? $"{SaveFileTexts.SaySaveReason(inError, GetSaveFolderPath())}\n\n{Localisation.Localise(SaveFileTexts.NotSaved)}"
            : Localisation.Localise(SaveFileTexts.NotSaved);
        AskAfterFailure(() => state = State.Idle, PopupTexts.No, () => Save(), PopupTexts.Yes, lastProblem, CoreTexts.SaveFailedTitle);
    }
}
