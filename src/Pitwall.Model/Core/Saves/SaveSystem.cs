namespace Pitwall.Model.Core.Saves;

/// <summary>
/// Saves the live game to a slot and loads it back, one operation at a time, on a worker that the main thread polls.
/// While the worker runs, the app is in a state that leaves the game alone.
/// </summary>
public partial class SaveSystem
{
    public enum State
    {
        Idle,
        Saving,
        SaveComplete,
        SaveFailed,
        Loading,
        LoadComplete,
        LoadFailed,
        ValidateLoad,
        ValidateSave,
    }

    /// <summary>Long enough for the player to read the progress screen, and no longer: a save is a wait, not a show.</summary>
    public const float minOperationDuration = 0.75f;

    private const string SAVE_DURATION_KEY = "LastSaveDuration";
    private const string LOAD_DURATION_KEY = "LastLoadDuration";
    private const float DEFAULT_SAVE_DURATION = 2.5f;
    private const float DEFAULT_LOAD_DURATION = 4f;

    private DateTime mTimeCurrentOperationStarted;
    private float mPredictedDuration = minOperationDuration;

    public State state { get; private set; }
    public Slot currentSlot { get; private set; } = Slot.None;

    /// <summary>Why the last save or load failed; empty if it did not.</summary>
    public string lastError { get; private set; } = "";

    /// <summary>What the player was told of the last failure, in their words; empty if nothing failed.</summary>
    public string lastProblem { get; private set; } = "";

    /// <summary>What the player was told of the last save that was done, but not as well as it should have been; otherwise empty.</summary>
    public string lastWarning { get; private set; } = "";

    /// <summary>A worker has been started and its result has not yet been taken.</summary>
    public bool isWorking => mSaveWorker is not null || mLoadWorker is not null;

    public float currentOperationProgress => Maths.Clamp01(elapsedTime / mPredictedDuration);
    public float saveDurationPrediction => PreferenceStore.GetFloat(SAVE_DURATION_KEY, DEFAULT_SAVE_DURATION);
    public float loadDurationPrediction => PreferenceStore.GetFloat(LOAD_DURATION_KEY, DEFAULT_LOAD_DURATION);

    private float elapsedTime => (float)(Clock.now - mTimeCurrentOperationStarted).TotalSeconds;

    public void SetCurrentSlot(Slot inSlot) => currentSlot = inSlot;

    /// <summary>
    /// Clears what saves that were cut off left behind: drafts, and new files that never took their slot's place. A new file that
    /// is whole is a save that the player made, and takes its place first. Only a program that holds the data folder may, or it
    /// could take a file from under another that is saving. The slot tells the player what became of a save cut off.
    /// </summary>
    public void ClearLeftovers()
    {
        if (!DataFolderLock.isHeld)
            return;

        List<Slot> unfinished = [];
        foreach (var slot in gameSlots.Where(slot => File.Exists(GetSlotFilePath(slot, SlotFile.TempSave))))
        {
            var cutOff = FinishCutOffSave(slot);
            if (cutOff is not CutOff.Placed and not CutOff.Refused)
                unfinished.Add(slot);
            if (cutOff is CutOff.Placed)
                mNotes[slot] = SaveFileTexts.CutOffFinished;
            // A career whose first save was cut off has no save before it to go on from, and its slot is empty again.
            else if (cutOff is CutOff.Unfinished)
                mNotes[slot] = HasEarlierFile(slot) ? SaveFileTexts.CutOffLost : SaveFileTexts.CutOffFirstLost;
        }
        var leftovers = new[] { Host.dataFolder, GetSaveFolderPath() }
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, SafeFile.DRAFT_PATTERN))
            .Concat(unfinished.Select(slot => GetSlotFilePath(slot, SlotFile.TempSave)).Where(File.Exists))
            .ToList();
        foreach (var leftover in leftovers)
        {
            Log.Warning($"Clearing {Path.GetFileName(leftover)}, left by a save that was cut off");
            SafeFile.Delete(leftover);
        }
    }

    /// <summary>
    /// A save cut off once its new file was whole, but before that file took the slot's place, is the latest that the player made:
    /// it takes the place now, as the save would have, and the file it replaces becomes the backup, or is set aside if it is
    /// damaged. One that is not whole, or is not as far on as the slot's save, is left to be cleared.
    /// </summary>
    private enum CutOff
    {
        /// <summary>The new file was whole, and has taken its place.</summary>
        Placed,

        /// <summary>The new file was whole, but the disk refused it its place, and it stays for the next start to try again.</summary>
        Refused,

        /// <summary>The new file was not whole: the save was cut off before it was done.</summary>
        Unfinished,

        /// <summary>The new file was whole, but is not the slot's latest save, or cannot take its place.</summary>
        Passed,
    }

    private static bool HasEarlierFile(Slot inSlot) =>
        new[] { SlotFile.Main, SlotFile.BackUp, SlotFile.Corrupt, SlotFile.Fallback }.Any(file =>
            File.Exists(GetSlotFilePath(inSlot, file))
        );

    private static CutOff FinishCutOffSave(Slot inSlot)
    {
        var (temporary, main) = (GetSlotFilePath(inSlot, SlotFile.TempSave), GetSlotFilePath(inSlot, SlotFile.Main));
        if (ReadSaveInfo(temporary, out var finished) != FileResult.Okay || !HasSoundGame(temporary))
            return CutOff.Unfinished;
        if (Directory.Exists(main))
            return CutOff.Passed;
        // Which of two saves of a career came later is told by the time it has been played, which no change of the wall clock moves.
        var bytes = File.ReadAllBytes(temporary);
        var result = ReadSaveInfo(main, out var current);
        if (result == FileResult.Unavailable || current?.timePlayed > finished!.timePlayed || IsCopyOfMainFile(inSlot, temporary))
            return CutOff.Passed;

        var backup = GetSlotFilePath(inSlot, SlotFile.BackUp);
        // A backup that cannot be kept loses nothing that the slot has now: the old save stays its backup.
        bool isKept = TryFileWork(() =>
        {
            if (current is not null)
            {
                var previous = File.ReadAllBytes(main);
                KeepFallback(inSlot, previous);
                SafeFile.Replace(backup, previous);
            }
            else if (File.Exists(main))
                SetAside(inSlot);
            else if (!File.Exists(backup))
                SafeFile.Replace(backup, bytes);
        });
        // A damaged save that could not be set aside is not written over.
        if (!isKept && current is null && File.Exists(main))
            return CutOff.Refused;
        bool isPlaced = TryFileWork(() => PlaceMainFile(inSlot, bytes));
        if (!isPlaced)
            return CutOff.Refused;
        Log.Warning($"{Path.GetFileName(main)}: the save that was cut off once its file was whole has taken its place");
        return CutOff.Placed;
    }

    public void Update()
    {
        // Any worker that is still running is waited for, so an operation takes the same number of frames on every machine.
        if (isWorking && elapsedTime > minOperationDuration)
        {
            if (mSaveWorker is not null)
                OnSaveFinished();
            else
                OnLoadFinished();
        }

        if (mSaveRequest is not null && !isWorking)
            StartRequestedSave();
        ShowWarningWhenBack();
    }

    // Whatever the work throws is kept in the task, to be met on the main thread.
    private Task<T> StartWorker<T>(float inPredictedDuration, Func<T> inWork)
    {
        lastError = lastProblem = lastWarning = "";
        mTimeCurrentOperationStarted = Clock.now;
        mPredictedDuration = MathF.Max(inPredictedDuration, minOperationDuration);
        return Task.Factory.StartNew(inWork, TaskCreationOptions.LongRunning);
    }

    private void FinishOperation(string inDurationKey)
    {
        PreferenceStore.SetFloat(inDurationKey, elapsedTime);
        PreferenceStore.Save();
        state = State.Idle;
    }

    /// <summary>What is wrong, then what the game has done or offers, as one finished text, its tokens filled in that order.</summary>
    private static string Describe(string inReasonID, string inOutcomeID)
    {
        var reason = Localisation.Localise(inReasonID);
        return $"{reason}\n\n{Localisation.Localise(inOutcomeID)}";
    }

    // With nobody to ask, trying again could go on for ever.
    private static void AskAfterFailure(
        Action inGiveUp,
        string inGiveUpID,
        Action inRetry,
        string inRetryID,
        string inTextID,
        string inTitleID
    )
    {
        if (Presenters.dialogs is { } dialogs)
            dialogs.ShowConfirmation(inGiveUp, inGiveUpID, inRetry, inRetryID, inTextID, inTitleID);
        else
            inGiveUp();
    }
}
