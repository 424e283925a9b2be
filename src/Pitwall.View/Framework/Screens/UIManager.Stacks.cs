namespace Pitwall.View.Framework.Screens;

public sealed partial class UIManager
{
    // The top of each stack is the end of its list.
    private readonly List<UIScreenNavData> mBackStack = [];
    private readonly List<UIScreenNavData> mForwardStack = [];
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

    public void ClearForwardStack() => mForwardStack.Clear();

    public void ClearNavigationStacks()
    {
        ClearBackStack();
        ClearForwardStack();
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
        else if (Pop(mBackStack) is { } place)
            ChangeScreen(place.screen.name, place.data, inNavigationType: NavigationType.Back);
    }

    public void OnForwardAction()
    {
        if (Pop(mForwardStack) is { } place)
            ChangeScreen(place.screen.name, place.data, inNavigationType: NavigationType.Forward);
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

    private static UIScreenNavData? Pop(List<UIScreenNavData> inStack)
    {
        if (inStack is not [.., var top])
            return null;
        inStack.RemoveAt(inStack.Count - 1);
        return top;
    }

    private void UpdateStacks(UIScreenNavData inArriving)
    {
        if (currentScreen is { } left)
        {
            if (navigationType == NavigationType.Back)
                mForwardStack.Add(new UIScreenNavData(left));
            else if (!left.dontAddToBackStack)
                AddToBackStack(left);
        }
        if (navigationType == NavigationType.Normal && mForwardStack is [.., var ahead] && ahead == inArriving)
            Pop(mForwardStack);
    }

    private sealed class Bookmark(UIManager inManager, UIScreenNavData inPlace, bool inStaysOffBackStack) : IScreenBookmark
    {
        public void Return(ScreenTransition inTransition, float inDuration, Action inOnChanging)
        {
            inPlace.screen.dontAddToBackStack = inStaysOffBackStack;
            inManager.Request(
                new ScreenChange(inPlace.screen.name, inPlace.data, inTransition, inDuration, inOnChanging, NavigationType.Normal)
            );
        }
    }
}
