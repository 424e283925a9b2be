namespace Pitwall.Model.Core.Application;

/// <summary>Shows the progress screen while a slot is read, then loads into the state in which the game was saved.</summary>
public class ReadingSaveFileAppState : AppState
{
    private SaveSystem.Slot mActiveSaveSlot;

    public override StateType stateType => StateType.ReadingSaveFile;
    public SaveSystem.Slot loadingSlot => mActiveSaveSlot;

    public void SetLoadingSlot(SaveSystem.Slot inSlot) => mActiveSaveSlot = inSlot;

    public override void OnEnter(StateType inPrevious)
    {
        // The old screen leaves first, while the game that it shows is still there.
        ScreenFlow.Open(ScreenNames.SaveLoadProgress);
        ScreenFlow.ForgetGameScreens();
        Presenters.diorama?.Unload();

        // A game that met an error comes back here only to have the question asked.
        if (App.instance.saveSystem.state != SaveSystem.State.ValidateLoad)
            App.instance.saveSystem.Load(mActiveSaveSlot);
    }

    public override void Update()
    {
        if (App.instance.saveSystem.state != SaveSystem.State.Idle)
            return;

        if (Game.IsActive())
            App.instance.stateManager.LoadInto(Game.instance.stateManager.Park(), inIsLoadingSaveFile: true);
        else
            App.instance.stateManager.ReturnToTitle();
    }
}
