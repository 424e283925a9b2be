namespace Pitwall.View.Framework.Dialogs;

/// <summary>
/// A box over the screen. A subclass offers a Show of its own, which fills it in and calls <see cref="Open"/>; <see cref="Hide"/> is the
/// one way to close it. Each dialog has its own top bar, which is reset as it closes.
/// </summary>
public abstract class UIDialogBox : UIPage
{
    private Widget mContent = null!;

    protected UIDialogBox() => topBar = new UITopBar(() => OnContinueButton(), () => OnBackButton(), inIsDialogBar: true);

    public sealed override UITopBar topBar { get; }

    /// <summary>The key of the title on the dialog's top bar; without one the bar keeps the screen's.</summary>
    public string? title { get; protected set; }

    /// <summary>Makes the dialog a page of its own, with the screen not drawn at all behind it.</summary>
    public bool hideScreenCanvases { get; protected set; }

    public bool IsActive() => activeSelf;

    /// <summary>False for a passing notice: it dims nothing, has no bar, and lets clicks and keys through.</summary>
    public virtual bool ProcessesButtonInput() => true;

    public virtual void Hide()
    {
        if (!IsActive())
            return;
        SetupNavigationBar();
        dialogs.Hide(this);
    }

    public virtual void OnContinueButton() => Hide();

    public virtual void OnBackButton() => Hide();

    /// <summary>The Escape key, while this dialog is on top.</summary>
    public virtual void OnAndroidBackButton() => topBar.PressBack();

    /// <summary>
    /// The Enter key, while this dialog is on top: its Continue, the answer that it offers first, when the player can see that button
    /// (on the dialog's bar or at the foot of its frame) and press it, and it is not irreversible. A text field that has the keyboard
    /// takes Enter for its own.
    /// </summary>
    public virtual void OnEnterKey()
    {
        if (!isContinueIrreversible && Has<Pressable>(control => control.name == ContinueButton.NAME && control.isClickable))
            topBar.PressContinue();
    }

    /// <summary>
    /// True while Continue would destroy, overwrite or give up for good something that the player keeps: a save, what a career has not
    /// saved, a driver, a part. Enter never gives that answer, only a click does, so that a key pressed from habit, or still held from
    /// the screen before, loses nothing. Escape still says no.
    /// </summary>
    protected virtual bool isContinueIrreversible => false;

    /// <summary>Every dialog is being closed at once, with no answer given.</summary>
    public virtual void OnForceHide() { }

    /// <summary>The game or its circuit is about to go.</summary>
    public virtual void ClearReferences() { }

    /// <summary>Switches Continue on or off; while it is off, resting on it or pressing it tells the player what it needs.</summary>
    protected void RequireForContinue(bool inIsMet, string inNeedKey) => WaitForContinue(inIsMet, inNeedKey);

    /// <summary>Puts the bar back as <see cref="navBarSettings"/> has it.</summary>
    public void SetupNavigationBar() => topBar.Setup(navBarSettings, "");

    internal void Create()
    {
        mContent = new Widget { Build() };
        navBarSettings.showTopBar &= ProcessesButtonInput();
        Add([mContent, topBar.AlignY(Align.Start)]);
        SetupNavigationBar();
    }

    internal void RefreshTitle() => topBar.title.key = title ?? ui.currentScreen?.screenName;

    /// <summary>Lays the dialog out, once: usually a <see cref="DialogFrame"/>.</summary>
    protected abstract Widget Build();

    /// <summary>Back and Continue as buttons for the foot of the frame, in place of the top bar.</summary>
    protected Widget Buttons()
    {
        navBarSettings.showTopBar = false;
        return new DialogButtons(topBar);
    }

    protected void Open()
    {
        bool wasOpen = IsActive();
        background =
            !ProcessesButtonInput() ? Color.clear
            : hideScreenCanvases ? Theme.Ground
            : Theme.Scrim;
        mContent.padding = new Insets(0f, topBar.reservedHeight, 0f, 0f);
        RefreshTitle();
        dialogs.Show(this);
        if (!wasOpen)
            mContent.SlideIn();
    }
}
