namespace Pitwall.Engine.Platform;

/// <summary>What the game asks of the program that runs it: the desktop window, a tool or a test.</summary>
public static class Host
{
    private static readonly Scoped<Action<bool>?> sOnPauseSlot = new();

    /// <summary>True when the window loses focus, false when it comes back.</summary>
    public static event Action<bool>? OnPause
    {
        add => sOnPauseSlot.value += value;
        remove => sOnPauseSlot.value -= value;
    }

    private static readonly Scoped<Action?> sOnQuitSlot = new();

    /// <summary>The last chance to write anything.</summary>
    public static event Action? OnQuit
    {
        add => sOnQuitSlot.value += value;
        remove => sOnQuitSlot.value -= value;
    }

    private static readonly Scoped<bool> sHearsCloseRequestsSlot = new();
    private static readonly Scoped<bool> sIsCloseRequestedSlot = new();

    /// <summary>
    /// Set by a game that hears the window's close button itself (<see cref="TakeCloseRequest"/>), to ask the player first when there
    /// is something to lose. Otherwise the button closes the program at once.
    /// </summary>
    public static bool hearsCloseRequests
    {
        get => sHearsCloseRequestsSlot.value;
        set => sHearsCloseRequestsSlot.value = value;
    }

    public static string defaultDataFolder { get; } =
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Pitwall"
        );

    private static readonly Scoped<string> sDataFolderSlot = new(() => defaultDataFolder);

    /// <summary>Where saves, preferences and the log live.</summary>
    public static string dataFolder
    {
        get => sDataFolderSlot.value;
        set
        {
            sDataFolderSlot.value = value;
            PreferenceStore.Forget();
        }
    }

    private static readonly Scoped<string> sLocaleSlot = new(() => "");

    /// <summary>The desktop's locale, such as "de_DE.UTF-8"; empty where the program has none to give, as in a tool.</summary>
    public static string locale
    {
        get => sLocaleSlot.value;
        set => sLocaleSlot.value = value;
    }

    private static readonly Scoped<bool> sIsPausedSlot = new();

    public static bool isPaused
    {
        get => sIsPausedSlot.value;
        private set => sIsPausedSlot.value = value;
    }
    private static readonly Scoped<bool> sIsQuitRequestedSlot = new();

    public static bool isQuitRequested
    {
        get => sIsQuitRequestedSlot.value;
        private set => sIsQuitRequestedSlot.value = value;
    }

    /// <summary>Begins a run, forgetting the hooks of any earlier one. The same seed repeats the run.</summary>
    public static void Begin(string inDataFolder, int inSeed)
    {
        sOnPauseSlot.value = null;
        sOnQuitSlot.value = null;
        hearsCloseRequests = sIsCloseRequestedSlot.value = false;
        isPaused = isQuitRequested = false;
        locale = "";
        dataFolder = inDataFolder;
        Seed(inSeed);
    }

    /// <summary>Seeds every global source of randomness, each with a stream of its own.</summary>
    public static void Seed(int inSeed)
    {
        var streams = new RandomGenerator(inSeed);
        EngineRandom.state = streams.NextBits();
        EngineRandom.SeedIds(streams.NextBits());
        RandomUtility.globalRandomInstance.state = streams.NextBits();
        RandomUtility.presentationRandomInstance.state = streams.NextBits();
    }

    /// <summary>Asks the program to close at the end of the frame.</summary>
    public static void Quit() => isQuitRequested = true;

    /// <summary>The window's close button, pressed.</summary>
    public static void RequestClose()
    {
        if (hearsCloseRequests)
            sIsCloseRequestedSlot.value = true;
        else
            Quit();
    }

    /// <summary>Whether the close button has been pressed since this was last asked.</summary>
    public static bool TakeCloseRequest()
    {
        bool isRequested = sIsCloseRequestedSlot.value;
        sIsCloseRequestedSlot.value = false;
        return isRequested;
    }

    public static void SetPaused(bool inPaused)
    {
        if (isPaused == inPaused)
            return;

        isPaused = inPaused;
        sOnPauseSlot.value?.Invoke(inPaused);
        PreferenceStore.Save();
    }

    /// <summary>Called by the program, once, as it closes.</summary>
    public static void End()
    {
        sOnQuitSlot.value?.Invoke();
        PreferenceStore.Save();
    }
}
