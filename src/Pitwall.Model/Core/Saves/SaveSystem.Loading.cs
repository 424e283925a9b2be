namespace Pitwall.Model.Core.Saves;

public partial class SaveSystem
{
    private Task<Game>? mLoadWorker;

    /// <summary>A game has been read and is on its way to its first screen. An error until then is put down to the file.</summary>
    public bool isOpening { get; private set; }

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

    /// <summary>Backs out of a game that was read but could not be shown, as from any other failed load.</summary>
    public void OnOpeningFailed(Exception inError)
    {
        (isOpening, state) = (false, State.ValidateLoad);
        Presenters.screens?.Abandon();
        App.instance.ContinueGame(currentSlot);
        OnLoadFailed(inError);
    }

    /// <summary>Called between frames, so that the first screen has had a whole one.</summary>
    internal void UpdateOpening() =>
        isOpening =
            isOpening
            && Game.IsActive()
            && (
                App.instance.stateManager.currentState is ReadingSaveFileAppState or LoadingAssetsState
                || Game.instance.stateManager.isChangingState
                || Presenters.screens?.isScreenFadeActive == true
            );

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
        isOpening = true;
        FinishOperation(LOAD_DURATION_KEY);
    }

    private void OnLoadFailed(Exception inError)
    {
        Game.instance?.Destroy();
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
