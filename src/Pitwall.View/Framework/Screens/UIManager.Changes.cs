/*
 * Carries out changes of screen, at once or under a fade, and refreshes or drops the current one.
 * ChangeScreen and a bookmark's Return lead to Request, which either calls Perform or starts the
 * cover closing and queues the change. UpdateFade, called from Update, performs the first queued
 * change once the cover is shut and hands the rest back to Request. A queue with anything in it
 * therefore means that the cover is still closing.
 */
namespace Pitwall.View.Framework.Screens;

public sealed partial class UIManager
{
    // The change whose fade is under way comes first; those asked for since then wait behind it.
    private readonly Queue<ScreenChange> mWaitingChanges = [];
    /// <summary>
    /// Set by Perform around the old screen's exit, so that IsScreenOpen already answers true for
    /// the next screen.
    /// </summary>
    private UIScreen? mArrivingScreen;
    private float mFadeTime;
    private float mFadeSeconds;

    public UIScreen? currentScreen { get; private set; }
    public string currentScreenName => currentScreen?.name ?? "";
    public bool isShowingAScreen => currentScreen is not null;

    /// <summary>How the current screen was reached.</summary>
    public NavigationType navigationType { get; private set; }
    public bool isScreenFadeActive => mFade.activeSelf;

    /// <summary>False while a fade is on its way to a change. A change asked for now happens after that one.</summary>
    public bool canChangeScreen => mWaitingChanges.Count == 0;

    /// <summary>Opens a screen, on an entity if one is given.</summary>
    public void ChangeScreen<T>(Entity? inFocusEntity = null)
        where T : UIScreen, new() => ChangeScreen(GetScreen<T>().name, inFocusEntity);

    /// <summary>
    /// With no entity given, the change takes the data the screen holds when asked, or null if it
    /// is not built yet. The overload with an entity passes even null as it is.
    /// </summary>
    public void ChangeScreen(
        string inScreenName,
        ScreenTransition inTransition = ScreenTransition.None,
        float inDuration = 0f,
        Action? inOnChanging = null,
        NavigationType inNavigationType = NavigationType.Normal
    ) =>
        Request(
            new ScreenChange(
                inScreenName,
                mScreens.GetValueOrDefault(inScreenName)?.data,
                inTransition,
                inDuration,
                inOnChanging,
                inNavigationType
            )
        );

    public void ChangeScreen(
        string inScreenName,
        Entity? inFocusEntity,
        ScreenTransition inTransition = ScreenTransition.None,
        float inDuration = 0f,
        NavigationType inNavigationType = NavigationType.Normal
    ) => Request(new ScreenChange(inScreenName, inFocusEntity, inTransition, inDuration, null, inNavigationType));

    public bool IsScreenOpen(string inScreenName) =>
        currentScreenName == inScreenName
        || mArrivingScreen?.name == inScreenName
        || mWaitingChanges.Any(change => change.screenName == inScreenName);

    public void OpenOrRefresh(string inScreenName)
    {
        if (currentScreenName == inScreenName)
            RefreshCurrentPage();
        else
            ChangeScreen(inScreenName);
    }

    public bool RefreshIfOpen(string inScreenName)
    {
        if (!IsScreenOpen(inScreenName))
            return false;
        RefreshCurrentPage();
        return true;
    }

    /// <summary>Leaves the current screen and enters it again, so that it shows what has changed.</summary>
    public void RefreshCurrentPage()
    {
        if (App.instance.stateManager.currentState is PlayingAppState or TitleAppState)
            RefreshCurrentPage(currentScreen?.data);
    }

    public void RefreshCurrentPage(Entity? inFocusEntity)
    {
        if (currentScreen is not { } screen)
            return;

        // The base OnExit clears data, so the entity is set between exit and entry, in time for
        // OnEnter to read it.
        screen.OnExit();
        screen.data = inFocusEntity;
        screen.OnEnter();
    }

    /// <summary>
    /// With currentScreen null, the next Perform neither exits this screen a second time nor puts
    /// it on the back stack.
    /// </summary>
    public void LeaveScreenEarlyReadyForNextScreen()
    {
        currentScreen?.OnExit();
        currentScreen = null;
    }

    public void Abandon()
    {
        // The fields are emptied before OnExit runs, so a screen that throws on its way out is
        // still let go. Queued changes are dropped along with their callbacks.
        UIScreen? screen = currentScreen;
        (currentScreen, mArrivingScreen) = (null, null);
        mWaitingChanges.Clear();
        dialogBoxManager.HideAll();
        try
        {
            screen?.OnExit();
        }
        catch (Exception error)
        {
            Log.Info($"{screen!.name} did not close cleanly: {error.Message}");
            screen.SetActive(false);
        }
    }

    private void Request(ScreenChange inChange)
    {
        if (!canChangeScreen)
            mWaitingChanges.Enqueue(inChange);
        else if (inChange.transition == ScreenTransition.None || inChange.duration <= 0f || IsShowing(inChange))
            Perform(inChange);
        else if (inChange.transition == ScreenTransition.Fade)
        {
            // Half the duration closes the cover and half clears it: 1 second gives 0.5 and 0.5. A
            // cover still clearing closes again from its present alpha, so it does not jump.
            StartFade(inChange.duration / 2f, isScreenFadeActive ? mFade.alpha : 0f);
            mWaitingChanges.Enqueue(inChange);
        }
        else
        {
            // The remaining transitions change screen at once behind a full cover, which takes the
            // whole duration to clear.
            StartFade(inChange.duration, 1f);
            Perform(inChange);
        }
    }

    private void StartFade(float inSeconds, float inCover)
    {
        (mFadeTime, mFadeSeconds) = (0f, inSeconds);
        mFade.alpha = inCover;
        mFade.SetActive(true);
    }

    // The cover closes while a change is waiting, and clears once none is.
    private void UpdateFade()
    {
        if (!isScreenFadeActive)
            return;

        mFadeTime += GameTimer.deltaTime;
        // The divisor is above zero, since Request performs a change of zero or negative duration
        // without a fade.
        float progress = Maths.Clamp01(mFadeTime / mFadeSeconds);
        if (canChangeScreen)
        {
            mFade.alpha = EasingUtility.OutSin(1f, 0f, progress);
            mFade.SetActive(progress < 1f);
        }
        else if (progress < 1f)
            mFade.alpha = MathF.Max(mFade.alpha, EasingUtility.InSin(0f, 1f, progress));
        else
        {
            // The queue is emptied first, so that a change asked for inside Perform is not held
            // behind this one. The clearing fade starts before Perform, or it would overwrite a
            // fade begun there. If the second of three changes needs a fade, the third waits
            // behind it.
            ScreenChange[] changes = [.. mWaitingChanges];
            mWaitingChanges.Clear();
            StartFade(mFadeSeconds, 1f);
            Perform(changes[0]);
            Array.ForEach(changes[1..], Request);
        }
    }

    /// <summary>
    /// The same screen on a different entity does not match, so Perform exits it and enters it
    /// again.
    /// </summary>
    private bool IsShowing(ScreenChange inChange) => currentScreenName == inChange.screenName && currentScreen?.data == inChange.data;

    private void Perform(ScreenChange inChange)
    {
        // The callback may carry a game state's entry, so it runs even when there is nothing to change to.
        if (IsShowing(inChange) || GetScreen(inChange.screenName) is not { } screen)
        {
            inChange.onChanging?.Invoke();
            return;
        }

        navigationType = inChange.navigationType;
        // This comes before the exit, because the stack entry takes the screen's data and the base
        // OnExit clears it.
        if (currentScreen is { dontAddToBackStack: false } && navigationType != NavigationType.Back)
            AddToBackStack(currentScreen);
        sideMenu.Close();
        mArrivingScreen = screen;
        UIScreen? left = currentScreen;
        // When a callback moves on to another screen, the one it leaves is current but not yet
        // entered, so it is still hidden and gets no exit.
        if (left is { activeSelf: true })
        {
            left.OnExit();
            left.OnExit(screen);
        }
        mArrivingScreen = null;

        currentScreen = screen;
        screen.data = inChange.data;
        inChange.onChanging?.Invoke();

        // The callback, or the screen's own entry, may have gone on to another screen.
        if (currentScreen != screen)
            return;
        Log.Info($"Screen: {screen.name}");
        OnPageShown();
        backdrop.SetBackground(screen.backgroundType);
        screen.OnEnter();
        if (currentScreen != screen)
            return;
        screen.CatchUp();
        dialogBoxManager.topmost?.RefreshTitle();
        sOnScreenChangeSlot.value?.Invoke();
    }

    private sealed record ScreenChange(
        string screenName,
        Entity? data,
        ScreenTransition transition,
        float duration,
        Action? onChanging,
        NavigationType navigationType
    );
}
