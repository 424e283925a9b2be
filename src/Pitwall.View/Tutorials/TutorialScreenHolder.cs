/*
 * Owns the tutorial screens of the current game and decides which one is active. Both sets are
 * built anew when a game is created or loaded, and their tutorials are then registered with that
 * game's manager. From there OnScreenChange does the work, called by the UI event, by Update and
 * by the dialog methods: it asks GetCurrentScreen for the choice, turns off the screen left behind
 * and stores the new one in mCurrent, which later commands go to.
 */
namespace Pitwall.View.Tutorials;

/// <summary>Lays the current screen's tutorials over it, in a career that is not a challenge.</summary>
public sealed class TutorialScreenHolder : ViewService, ITutorialHolder
{
    private TutorialScreen[] mTutorialScreens = [];
    private TutorialScreen[] mTutorialDialogBoxes = [];
    private TutorialScreen? mCurrentDialogBox;
    private TutorialScreen? mCurrent;

    private IEnumerable<TutorialScreen> everyScreen => mTutorialScreens.Concat(mTutorialDialogBoxes);

    /// <summary>The player is busy with something that lies over the screen.</summary>
    private static bool isScreenCovered =>
        dialogs.IsDialogOpen() || ui.sideMenu.isOpen || ui.isScreenFadeActive || ui.currentScreen is SessionHUD { isTakingOrders: true };

    /// <summary>
    /// A null game fails the pattern as well, so this can be asked before there is one.
    /// </summary>
    public static bool IsInValidStateForTutorials() =>
        App.instance.stateManager.currentState is PlayingAppState
        && Game.instance
            is { isCareer: true, challengeManager.isChallengeActive: false, stateManager.currentState: not (null or NewGameSetupState) };

    /// <summary>
    /// A dialog box's tutorials win over those of the screen beneath it.
    /// </summary>
    public TutorialScreen? GetCurrentScreen() =>
        IsInValidStateForTutorials() ? mCurrentDialogBox ?? Array.Find(mTutorialScreens, screen => screen.IsActiveScreen()) : null;

    public Tutorial? GetTutorialByID(int inID) => everyScreen.SelectMany(screen => screen.records).FirstOrDefault(each => each.ID == inID);

    public bool IsAlwaysVisible(int inID) => GetTutorialByID(inID)?.alwaysVisible == true;

    public bool IsAnythingOn() => mCurrentDialogBox is null && mCurrent?.IsAnythingOn() == true;

    public bool DoesCurrentScreenHaveTutorials(out bool outHasSeenAll)
    {
        TutorialScreen? screen = GetCurrentScreen();
        // False also when there is no current screen, so read it together with the returned value.
        outHasSeenAll = screen?.HasSeenAll() == true;
        return screen is not null;
    }

    public void OnScreenChange()
    {
        TutorialScreen? screen = GetCurrentScreen();
        if (screen != mCurrent)
        {
            // Must run before mCurrent is replaced, as it needs the old screen; it also puts that
            // screen back to Stage1.
            mCurrent?.TurnOff();
            if (ui.navigationType != NavigationType.Return)
                screen?.StartVisit();
        }
        mCurrent = screen;
        // Runs even if the screen is the same, so a menu that opens over it hides its tutorials. A
        // dialog box is exempt, as its own dialog counts as a cover.
        screen?.SetActive(screen == mCurrentDialogBox || !isScreenCovered);
    }

    public void ProcessCommand(TutorialCommand inCommand)
    {
        if (inCommand == TutorialCommand.RefreshScreen)
            OnScreenChange();
        else
            mCurrent?.ProcessCommand(inCommand);
    }

    /// <summary>
    /// Asks for the screen afresh, as mCurrent may still be the previous one until OnScreenChange
    /// has run.
    /// </summary>
    public void UpdateTutorialStage(TutorialStage inStage) => GetCurrentScreen()?.UpdateTutorialStage(inStage);

    public void EnableDialogBoxTutorial(int inIndex)
    {
        // An index out of range gives null, and the choice falls back to the screen.
        mCurrentDialogBox = mTutorialDialogBoxes.ElementAtOrDefault(inIndex);
        OnScreenChange();
    }

    public void DisableDialogBoxTutorial(int inIndex)
    {
        // Only the box that is current is cleared: if box 1 was enabled after box 0, disabling 0
        // leaves 1 in place.
        if (mCurrentDialogBox == mTutorialDialogBoxes.ElementAtOrDefault(inIndex))
            mCurrentDialogBox = null;
        OnScreenChange();
    }

    public void KillTutorialsAtYearEnd()
    {
        foreach (TutorialScreen screen in everyScreen)
            screen.KillTutorialsAtYearEnd();
    }

    protected override void OnCreated()
    {
        Game.OnGameCreated += RegisterWithManager;
        Game.OnGameLoaded += RegisterWithManager;
        UIManager.OnScreenChange += OnScreenChange;
    }

    protected override void Update()
    {
        // A dialog may be swept away without the chance to say so.
        if (mCurrentDialogBox?.screen != dialogs.topmost?.name)
            mCurrentDialogBox = null;
        OnScreenChange();
    }

    protected override void OnDestroy()
    {
        // These events are static and would otherwise keep this holder alive and go on calling it.
        Game.OnGameCreated -= RegisterWithManager;
        Game.OnGameLoaded -= RegisterWithManager;
        UIManager.OnScreenChange -= OnScreenChange;
    }

    /// <summary>Each game gets a fresh set, so that nothing half read is carried into it.</summary>
    private void RegisterWithManager()
    {
        // The old widgets must go before the arrays are replaced, since everyScreen reads those
        // arrays.
        foreach (TutorialScreen screen in everyScreen)
            screen.Destroy();
        // Otherwise the next OnScreenChange would call TurnOff on a destroyed screen.
        mCurrent = mCurrentDialogBox = null;
        mTutorialScreens = [.. Lesson.ForTheFactory(), .. Lesson.ForTheWeekend()];
        mTutorialDialogBoxes = Lesson.ForDialogBoxes();
        ui.screenOverlay.Add(mTutorialScreens);
        ui.dialogOverlay.Add(mTutorialDialogBoxes);

        Game.instance.tutorialManager.RegisterTutorialHolder(this);
        foreach (Tutorial tutorial in everyScreen.SelectMany(screen => screen.records))
            tutorial.RegisterWithManager();
    }
}
