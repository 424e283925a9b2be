namespace Pitwall.View.Framework.Screens;

/// <summary>A screen or a dialog box: something that has a top bar, and says what its Back and Continue do.</summary>
public abstract class UIPage : Widget
{
    public abstract UITopBar topBar { get; }
    public NavigationBarSettings navBarSettings { get; protected set; } = new();

    public bool continueButtonActive
    {
        set => topBar.SetContinueActive(value);
    }
    public bool continueButtonInteractable
    {
        set => topBar.SetContinueInteractable(value);
    }
    public bool backButtonActive
    {
        set => topBar.SetBackActive(value);
    }
    public bool backButtonInteractable
    {
        set => topBar.SetBackInteractable(value);
    }

    protected static UIManager ui => UIManager.instance;
    protected static UIDialogBoxManager dialogs => ui.dialogBoxManager;

    /// <summary>Once, before it is destroyed.</summary>
    public virtual void OnUnload() { }

    public void SetContinueButtonLabelLocalise(string inKey) => topBar.SetContinueButtonTextLocalise(inKey);

    public void SetContinueButtonLabelLocalise(Enum inValue) => topBar.SetContinueButtonTextLocalise(inValue);

    public void SetBackButtonLabelLocalise(string inKey) => topBar.SetBackButtonTextLocalise(inKey);
}
