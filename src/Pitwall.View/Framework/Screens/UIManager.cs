namespace Pitwall.View.Framework.Screens;

/// <summary>The root of the interface: its layers, the screens and the way between them.</summary>
public sealed partial class UIManager : Widget, IScreenPresenter
{
    private readonly Widget mScreenLayer = new() { name = "Screens" };
    private readonly Widget mFade = new Widget { name = "Fade", background = Theme.Ground }.Hidden();

    public UIManager()
    {
        instance = this;
        name = "UI";
        Add([backdrop, mScreenLayer, navigationBars, screenOverlay, sideMenu, dialogBoxManager, dialogOverlay, mFade]);
    }

    private static readonly Scoped<Action?> sOnScreenChangeSlot = new();

    /// <summary>Raised once the new screen has been entered.</summary>
    public static event Action? OnScreenChange
    {
        add => sOnScreenChangeSlot.value += value;
        remove => sOnScreenChangeSlot.value -= value;
    }

    private static readonly Scoped<UIManager> sInstanceSlot = new(() => null!);

    public static UIManager instance
    {
        get => sInstanceSlot.value;
        private set => sInstanceSlot.value = value;
    }

    public UIBackground backdrop { get; } = new();
    public UINavigationBars navigationBars { get; } = new();
    public UINavigationPanel sideMenu { get; } = new();
    public UIDialogBoxManager dialogBoxManager { get; } = new();

    /// <summary>A layer above the screen and its bars, for tutorials.</summary>
    public Widget screenOverlay { get; } = new() { name = "ScreenOverlay" };

    /// <summary>A layer above the dialog boxes.</summary>
    public Widget dialogOverlay { get; } = new() { name = "DialogOverlay" };

    public bool isAnyInputDown => Stage.instance.anyInput;

    /// <summary>Counts the pages put before the player: every screen entered and every dialog shown.</summary>
    public int pagesShown { get; private set; }

    private int mPageOfLastBarPress = -1;

    internal void OnPageShown() => pagesShown++;

    /// <summary>
    /// Whether a press of Continue or Back on a bar counts. The second click of a double click does not when the first has already put
    /// another page up: the player has not seen that page, and would otherwise go straight past it.
    /// </summary>
    internal bool TakesBarPress()
    {
        if (Stage.instance.pointer.isTappingAgain && pagesShown != mPageOfLastBarPress)
            return false;
        mPageOfLastBarPress = pagesShown;
        return true;
    }

    public void SetBackdrop(ScreenBackdrop inBackdrop) =>
        mFade.background = inBackdrop == ScreenBackdrop.Black ? Color.black : Theme.Ground;

    /// <summary>What the Escape key does. Only the topmost thing gets it.</summary>
    public void OnBackKey()
    {
        if (isScreenFadeActive || !dialogBoxManager.interactable)
            return;

        GameState? state = Game.instance?.stateManager.currentState;
        if (isABubbleOpenOverADialog)
            return;
        if (dialogBoxManager.topmost is { } dialog)
            dialog.OnAndroidBackButton();
        else if (sideMenu.isOpen)
            sideMenu.Close();
        else if (Game.instance?.tutorialManager.IsAnyTutorialShowing() == true || currentScreen?.ClosePopup() == true)
            return;
        else if (currentScreenName == ScreenNames.Home && state is FrontendState)
            sideMenu.Open();
        else if (currentScreenName == ScreenNames.SessionHUD && state is SessionState)
            SessionPause.Toggle();
        else if (navigationBars.topBar.backButton.isClickable)
            navigationBars.topBar.PressBack();
    }

    /// <summary>
    /// What the Enter key does: the topmost dialog's Continue. A screen's own Continue is left to the mouse. A dialog that is already in
    /// sight while the screen behind it still fades in, or while a save runs, keeps the press until it can take it, as long as no other
    /// page has been put up meanwhile.
    /// </summary>
    public void OnEnterKey()
    {
        mEnterAwaiting = null;
        if (dialogBoxManager.topmost is not { } dialog)
            return;
        if (canTakeKeys)
            dialog.OnEnterKey();
        else if (!isScreenFadeActive || mFade.alpha < 1f)
            mEnterAwaiting = (dialog, pagesShown);
    }

    private (UIDialogBox dialog, int page)? mEnterAwaiting;

    /// <summary>A tutorial bubble open over a dialog is what Escape and Enter close, and the dialog is left as it is.</summary>
    private bool isABubbleOpenOverADialog => dialogOverlay.Has<TutorialCallout>(callout => callout.activeInHierarchy);

    private bool canTakeKeys => !isScreenFadeActive && dialogBoxManager.interactable;

    protected override void Update()
    {
        UpdateFade();
        KeyboardInput keyboard = Stage.instance.keyboard;
        if (keyboard.WasPressed(Key.Escape))
        {
            mEnterAwaiting = null;
            OnBackKey();
        }
        else if (keyboard.WasPressed(Key.Enter))
        {
            if (!isABubbleOpenOverADialog)
                OnEnterKey();
        }
        else if (mEnterAwaiting is { } waiting && canTakeKeys)
        {
            mEnterAwaiting = null;
            if (waiting.page == pagesShown && dialogBoxManager.topmost == waiting.dialog)
                waiting.dialog.OnEnterKey();
        }
    }

    protected override void LateUpdate()
    {
        mScreenLayer.padding = new Insets(0f, navigationBars.reservedHeight, 0f, 0f);
        mScreenLayer.alpha = navigationBars.alpha = dialogBoxManager.isScreenHidden ? 0f : 1f;

        // An answer could change the game while a save is reading it.
        dialogBoxManager.interactable = !App.instance.saveSystem.isWorking;
    }

    protected override void OnDestroy() => sOnScreenChangeSlot.value = null;
}
