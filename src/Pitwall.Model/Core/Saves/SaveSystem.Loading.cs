namespace Pitwall.Model.Core.Saves;

public partial class SaveSystem
{
    private Task<Game>? mLoadWorker;

    /// <summary>Destroys the live game and starts reading another.</summary>
    public void Load(Slot inSlot)
    {
        if (inSlot == Slot.None)
        {
            Log.Error("Unable to load because there's no active slot set");
            return;
        }

        FinishSaving();
        if (isWorking)
            return;

        mSaveRequest = null;
        mHasSavedSinceLoad = false;
        currentSlot = inSlot;
        state = State.Loading;
        Game.instance?.Destroy();
        var (path, main) = (GetLoadPath(inSlot), GetSlotFilePath(inSlot, SlotFile.Main));
        mLoadWorker = StartWorker(
            loadDurationPrediction,
            () =>
            {
                // Taken before the game is read, so that a file replaced in between is taken for a change, never the other way.
                // The load waits for a file that another program holds just now; this does not, and then no change can be told.
                string? checksum = null;
                TryFileWork(() => checksum = ChecksumOf(main));
                mMainAsKept = checksum is null ? null : (inSlot, checksum);
                return ReadDataFromFile(path);
            }
        );
    }

    private static Game ReadDataFromFile(string inPath)
    {
        // The slot's card was drawn from a file that the player, or a program that keeps the folder in step, has since taken away.
        if (!File.Exists(inPath))
            throw new SaveFileException("The save was moved or deleted since its slot was read", inReasonID: SaveFileTexts.Gone);
        using var file = SafeFile.WaitForFile(inPath);
        return SaveFileFormat.ReadGame(file);
    }

    private void OnLoadFinished()
    {
        var worker = mLoadWorker!;
        mLoadWorker = null;
        state = State.ValidateLoad;

        try
        {
            Game.instance = worker.GetAwaiter().GetResult();
            if (!Game.IsActiveAndComplete())
                throw new SaveFileException("The saved game is incomplete.", inReasonID: SaveFileTexts.Damaged);
            // A file renamed into another slot by hand: played there, it would be saved there, as what that slot is not.
            var held = Game.instance.challengeManager.challengeType;
            if (held != ChallengeManager.GetChallengeTypeForSlot(currentSlot))
                throw new SaveFileException(
                    $"The save holds a game of the kind {held}, which is not the kind that slot {currentSlot} plays",
                    inReasonID: SaveFileTexts.GetMisplacedReasonID(held)
                );
            Game.instance.OnLoad();
        }
        catch (Exception error)
        {
            OnLoadFailed(error);
            return;
        }
        isOpening = true;
        if (mNotes.GetValueOrDefault(currentSlot) != SaveFileTexts.BlockedNote)
            mNotes.Remove(currentSlot);
        FinishOperation(LOAD_DURATION_KEY);
    }
}
