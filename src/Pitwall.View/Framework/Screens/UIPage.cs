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

    /// <summary>
    /// Switches Continue on or off, and while it is off, says at the button, when it is pressed or rested on, what it waits for: a
    /// choice still to make, or something still playing out. A Continue greyed with no reason leaves the player guessing.
    /// </summary>
    protected void WaitForContinue(bool inIsMet, string inNeedKey) => topBar.continueButton.Require(inIsMet, inNeedKey);

    public bool backButtonActive
    {
        set => topBar.SetBackActive(value);
    }
    public bool backButtonInteractable
    {
        set => topBar.SetBackInteractable(value);
    }

    /// <summary>As <see cref="WaitForContinue"/>, for Back.</summary>
    protected void WaitForBack(bool inIsMet, string inNeedKey) => topBar.backButton.Require(inIsMet, inNeedKey);

    protected static UIManager ui => UIManager.instance;
    protected static UIDialogBoxManager dialogs => ui.dialogBoxManager;

    /// <summary>Once, before it is destroyed.</summary>
    public virtual void OnUnload() { }

    public void SetContinueButtonLabelLocalise(string inKey) => topBar.SetContinueButtonTextLocalise(inKey);

    public void SetContinueButtonLabelLocalise(Enum inValue) => topBar.SetContinueButtonTextLocalise(inValue);

    public void SetBackButtonLabelLocalise(string inKey) => topBar.SetBackButtonTextLocalise(inKey);
}
