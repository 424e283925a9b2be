namespace Pitwall.Engine.Platform;

/// <summary>What the game asks of the program that runs it: the desktop window, a tool or a test.</summary>
public static class Host
{
    /// <summary>True when the window loses focus, false when it comes back.</summary>
    public static event Action<bool>? OnPause;

    /// <summary>The last chance to write anything.</summary>
    public static event Action? OnQuit;

    public static string defaultDataFolder { get; } =
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Pitwall"
        );

    /// <summary>Where saves, preferences and the log live.</summary>
    public static string dataFolder
    {
        get;
        set
        {
            field = value;
            PreferenceStore.Forget();
        }
    } = defaultDataFolder;

    /// <summary>The desktop's locale, such as "de_DE.UTF-8"; empty where the program has none to give, as in a tool.</summary>
    public static string locale { get; set; } = "";

    public static bool isPaused { get; private set; }
    public static bool isQuitRequested { get; private set; }

    /// <summary>Begins a run, forgetting the hooks of any earlier one. The same seed repeats the run.</summary>
    public static void Begin(string inDataFolder, int inSeed)
    {
        OnPause = null;
        OnQuit = null;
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
    }

    /// <summary>Asks the program to close at the end of the frame.</summary>
    public static void Quit() => isQuitRequested = true;

    public static void SetPaused(bool inPaused)
    {
        if (isPaused == inPaused)
            return;

        isPaused = inPaused;
        OnPause?.Invoke(inPaused);
        PreferenceStore.Save();
    }

    /// <summary>Called by the program, once, as it closes.</summary>
    public static void End()
    {
        OnQuit?.Invoke();
        PreferenceStore.Save();
    }
}
