namespace Pitwall.View.Framework.Screens;

// Screens are built when first asked for, so a set loads at once. What a set marks is a lifetime: when one is unloaded, every screen
// but the core ones is destroyed, and so nothing cached in a screen reaches the next stage of the game, or the next game.
public sealed partial class UIManager
{
    private static readonly Dictionary<string, Type> sScreenTypes = ViewTypes.Of<UIScreen>().ToDictionary(type => type.Name);

    private readonly Dictionary<string, UIScreen> mScreens = [];
    private readonly HashSet<ScreenSet> mLoadedSets = [];

    public bool isLoaded { get; private set; } = true;

    public void Load() => isLoaded = true;

    public void Unload()
    {
        isLoaded = false;
        ClearBackStack();
        ClearBackStackAction();
        dialogBoxManager.HideAll();
        dialogBoxManager.DestroyClosedDialogs();
    }

    public bool IsScreenSetLoaded(ScreenSet inSet) => mLoadedSets.Contains(inSet);

    public void LoadScreens(ScreenSet inSet) => mLoadedSets.Add(inSet);

    public void UnloadScreenSet(ScreenSet inSet)
    {
        if (!mLoadedSets.Remove(inSet))
            return;

        foreach (UIScreen screen in mScreens.Values.Where(screen => !screen.isCore).ToList())
        {
            if (screen == currentScreen)
                LeaveScreenEarlyReadyForNextScreen();
            mScreens.Remove(screen.name);
            screen.OnUnload();
            screen.Destroy();
        }
        mBackStack.RemoveAll(place => place.screen.isDestroyed);
        ClearBackStackAction();
        dialogBoxManager.DestroyClosedDialogs();
    }

    /// <summary>The screen, shown or not: the way to hand it something before changing to it.</summary>
    public T GetScreen<T>()
        where T : UIScreen, new() => (T)(mScreens.GetValueOrDefault(NameOf<T>.name) ?? Register(new T()));

    /// <summary>The screen if it has been made, without making it.</summary>
    public T? FindScreen<T>()
        where T : UIScreen => mScreens.GetValueOrDefault(NameOf<T>.name) as T;

    /// <summary>Null, with an error in the log, for a name that no screen has.</summary>
    public UIScreen? GetScreen(string inScreenName)
    {
        if (mScreens.TryGetValue(inScreenName, out UIScreen? screen))
            return screen;
        if (sScreenTypes.TryGetValue(inScreenName, out Type? type))
            return Register(ViewTypes.Create<UIScreen>(type));

        Log.Error($"There is no screen called '{inScreenName}'.");
        return null;
    }

    private UIScreen Register(UIScreen inScreen)
    {
        mScreens.Add(inScreen.name, inScreen);
        mScreenLayer.Add(inScreen.Hidden());
        inScreen.Create();
        return inScreen;
    }

    // A type's name is made again after each full collection, and screens are looked up every frame.
    private static class NameOf<T>
    {
        public static readonly string name = typeof(T).Name;
    }
}
