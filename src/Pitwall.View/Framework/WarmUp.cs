using System.Runtime.CompilerServices;

namespace Pitwall.View.Framework;

/// <summary>
/// Work that is slow only the first time, done on workers while the player is still on the way to the title screen. None of it may
/// touch a game or draw a random number. Its errors are left for the main thread to meet, when it asks for the same thing.
/// </summary>
public static class WarmUp
{
    private const string ANY_CIRCUIT = "Ardennes";

    private static readonly Lazy<Task> sFirstFrame = new(() => Task.WhenAll(LoadArt(), Task.Run(ReadStartingData)));
    private static readonly Lazy<Task> sAll = new(() => Task.WhenAll(sFirstFrame.Value, Task.Run(ReadCareerTables)));

    /// <summary>The first frame needs some of it, so a window starts this before it opens.</summary>
    public static void StartFirstFrame() => _ = sFirstFrame.Value;

    /// <summary>The rest would delay the first frame, so it is started after that. It all runs once, however often it is asked for.</summary>
    public static Task Start() => sAll.Value;

    private static async Task LoadArt()
    {
        await Sprite
            .WarmUp(("title", "Grid"), ("title", "SingleSeater"), ("portraits", "heads"), ("portraits", "hair"), ("portraits", "bodies"))
            .ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        Sprite.LoadSheet("places", "places");
        WorldMap.WarmUp();
    }

    // The shell reads the texts and builds the tables itself before the first frame. Doing it once here, while the window opens, has
    // their code loaded and ready, so that its own pass is quick; what is read here is thrown away.
    private static void ReadStartingData()
    {
        RuntimeHelpers.RunClassConstructor(typeof(ViewTypes).TypeHandle);
        foreach (string sheet in Localisation.localisationSheets)
            LocalisationReader.LoadFromFile(sheet, Language.English, [], inStandInEnglish: false);
        new Database().LoadGameDatabase();
    }

    // In the order in which a new career asks for them.
    private static void ReadCareerTables()
    {
        _ = TeamColours.instance;
        DesignDataManager.Read(Championship.Series.SingleSeater);
        RuntimeHelpers.RunClassConstructor(typeof(AITeamManager).TypeHandle);
        _ = WeatherManager.wetWeather;
        UICircuitImage.WarmUp(ANY_CIRCUIT);
        _ = Logo.customStyleCount;
        _ = SaveFileFormat.serializer;
    }
}
