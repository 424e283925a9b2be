namespace Pitwall.View.Framework.Screens;

public sealed partial class UIManager
{
    // The top of the stack is the end of the list.
    private readonly List<UIScreenNavData> mBackStack = [];
    private Action? mBackButtonAction;

    public int backStackLength => mBackStack.Count;
    public bool hasBackStackAction => mBackButtonAction is not null;

    /// <summary>The next back press runs this, once, instead of going back.</summary>
    public void SetBackStackAction(Action inAction) => mBackButtonAction = inAction;

    public void ClearBackStackAction() => mBackButtonAction = null;

    public void AddToBackStack(UIScreen inScreen) => mBackStack.Add(new UIScreenNavData(inScreen));

    public void AddToBackStack(string inScreenName)
    {
        if (GetScreen(inScreenName) is { } screen)
            AddToBackStack(screen);
    }

    public void ClearBackStack() => mBackStack.Clear();

    /// <summary>
    /// For a screen that its neighbours lead back to by their tabs or their Continue rather than by Back: the way back to it that
    /// it left on the stack on its way to them is taken off on its return, so that Back never leads to the screen it is pressed on.
    /// </summary>
    public void TakeOffBackStack(UIScreen inScreen)
    {
        while (mBackStack is [.., var place] && place.screen == inScreen)
            mBackStack.RemoveAt(mBackStack.Count - 1);
    }

    /// <summary>The screen has the first word, and then the game state.</summary>
    public void OnContinueButton()
    {
        if (
            currentScreen?.OnContinueButton() != UIScreen.NavigationButtonEvent.HandledByScreen
            && App.instance.stateManager.currentState is PlayingAppState
        )
            Game.instance?.stateManager.OnContinueButton();
    }

    public void OnBackButton()
    {
        if (currentScreen?.OnBackButton() != UIScreen.NavigationButtonEvent.HandledByScreen)
            OnBackAction();
    }

    public void OnBackAction()
    {
        if (mBackButtonAction is { } action)
        {
            ClearBackStackAction();
            action();
        }
        else if (mBackStack is [.., var place])
        {
            mBackStack.RemoveAt(mBackStack.Count - 1);
            ChangeScreen(place.screen.name, place.data, inNavigationType: NavigationType.Back);
        }
    }

    /// <summary>The driver on this screen, or the last one looked at on the way to it.</summary>
    public Driver? TryGetDriverForScreen() =>
        currentScreen?.data as Driver ?? mBackStack.Select(place => place.data).OfType<Driver>().LastOrDefault();

    public IScreenBookmark? BookmarkCurrentScreen()
    {
        if (currentScreen is not { } screen)
            return null;

        var bookmark = new Bookmark(this, new UIScreenNavData(screen), screen.dontAddToBackStack);
        screen.dontAddToBackStack = true;
        return bookmark;
    }

    private sealed class Bookmark(UIManager inManager, UIScreenNavData inPlace, bool inStaysOffBackStack) : IScreenBookmark
    {
        public void Return(ScreenTransition inTransition, float inDuration, Action inOnChanging)
        {
            inPlace.screen.dontAddToBackStack = inStaysOffBackStack;
            inManager.Request(
                new ScreenChange(inPlace.screen.name, inPlace.data, inTransition, inDuration, inOnChanging, NavigationType.Return)
            );
        }
    }
}
