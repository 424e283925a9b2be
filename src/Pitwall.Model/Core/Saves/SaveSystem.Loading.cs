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
        currentSlot = inSlot;
        state = State.Loading;
        Game.instance?.Destroy();
        mLoadWorker = StartWorker(loadDurationPrediction, () => ReadDataFromFile(GetSlotFilePath(inSlot, SlotFile.Main)));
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
                throw new SaveFileException("The saved game is incomplete.");
            Game.instance.OnLoad();
        }
        catch (Exception error)
        {
            OnLoadFailed(error);
            return;
        }
        FinishOperation(LOAD_DURATION_KEY);
    }

    private void OnLoadFailed(Exception inError)
    {
        // Half a game cannot be trusted to take itself apart.
        Game.instance = null!;
        lastError = inError.Message;
        Log.Warning($"Loading Error: {(inError is SaveFileException ? inError.Message : inError)}");

        StringVariableParser.stringValue1 = Path.GetFileName(GetSlotFilePath(currentSlot, SlotFile.Corrupt));
        AskAfterFailure(
            CancelLoadingBackup,
            CoreTexts.MainMenu,
            MarkFileCorruptAndLoadBackup,
            CoreTexts.LoadBackup,
            CoreTexts.LoadFailed,
            CoreTexts.LoadFailedTitle
        );
    }

    private void CancelLoadingBackup()
    {
        state = State.Idle;
        App.instance.stateManager.ReturnToTitle();
    }

    private void MarkFileCorruptAndLoadBackup()
    {
        var isSetAside = TryFileWork(() => SetMainFileAside(currentSlot));
        Refresh();
        if (isSetAside && !IsSlotEmpty(currentSlot))
            Load(currentSlot);
        else
            CancelLoadingBackup();
    }
}
