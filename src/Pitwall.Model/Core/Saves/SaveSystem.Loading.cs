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
        var path = GetLoadPath(inSlot);
        mLoadWorker = StartWorker(loadDurationPrediction, () => ReadDataFromFile(path));
    }

    private static Game ReadDataFromFile(string inPath)
    {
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
