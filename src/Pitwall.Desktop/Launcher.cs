namespace Pitwall.Desktop;

/// <summary>Runs the game in a window from start to finish, and turns whatever goes wrong into a message and an exit code.</summary>
internal static class Launcher
{
    /// <summary>What a developer's job ends with when the game logged an error along the way, however the job itself went.</summary>
    public const int LOGGED_AN_ERROR = 5;

    /// <summary>
    /// Runs a developer's job in the window instead, with settings of its own that are thrown away afterwards. It has no log file,
    /// so an error it logs is only on the standard error stream, and it fails the job.
    /// </summary>
    public static int Work(Func<GameWindow, GameShell, SoundDevice?, int> inJob)
    {
        using GameWindow? window = GameWindow.TryOpen();
        if (window == null)
            return ReportNoDisplay();

        DirectoryInfo scratch = Directory.CreateTempSubdirectory("pitwall-");
        try
        {
            Host.Begin(scratch.FullName, inSeed: 1);
            int ending;
            using (SoundDevice? sound = SoundDevice.TryOpen())
            using (var shell = new GameShell())
                ending = inJob(window, shell, sound);
            if (Log.errorCount == 0)
                return ending;
            Console.Error.WriteLine($"The job logged {Log.errorCount} error(s), and fails.");
            return LOGGED_AN_ERROR;
        }
        finally
        {
            ThrowAway(scratch);
        }
    }

    // The music may still be being kept in the folder by its worker when the job ends, and a file it adds meanwhile stops the
    // folder going: try again for a moment, then leave it to the system's cleaning of temporary files.
    private static void ThrowAway(DirectoryInfo inScratch)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                inScratch.Delete(recursive: true);
                return;
            }
            catch (IOException) when (attempt < 20)
            {
                Thread.Sleep(100);
            }
            catch (IOException failure)
            {
                Console.Error.WriteLine($"The job's scratch folder {inScratch.FullName} was left behind: {failure.Message}");
                return;
            }
        }
    }

    public static int Play(string inDataFolder, string? inCloudFolder)
    {
        Host.Begin(inDataFolder, Environment.TickCount);
        Host.locale = Localisation.FindDesktopLocale(Environment.GetEnvironmentVariable, FindSystemLanguage, OperatingSystem.IsWindows());
        var (isInUse, problem) = PreLoader.TakeDataFolder();
        if (isInUse)
        {
            // The other copy holds the folder, but the player's choice of language can still be read from it.
            StartLanguage();
            Tell(PreLoader.SayInUse());
            return 4;
        }

        if (problem is not null)
        {
            Tell(problem);
            return 3;
        }

        Log.OpenFile();
        // The speakers first, so that the title's music is on its way while the window opens.
        using SoundDevice sound = SoundDevice.Open();
        using GameWindow? window = GameWindow.TryOpen(inIsPlayers: true);
        if (window == null)
        {
            StartLanguage();
            return ReportNoDisplay();
        }

        try
        {
            var shell = new GameShell(inCloudFolder);
            window.Run(shell.StepOrRecover);
            WindowPlacement.Remember();
            Host.End();
            return 0;
        }
        catch (Exception error)
        {
            Log.Error("Pitwall stopped on an unhandled error.", error);
            // A log that could not be written is not one to send the player to.
            string message = Say(Log.isWritten ? LauncherTexts.Stopped : LauncherTexts.StoppedUnlogged, Log.writtenPath);
            Console.Error.WriteLine(message);
            window.ShowLastWords(message);
            return 1;
        }
    }

    // On Windows, and where the environment names no locale, as on a Mac started from its Finder, the system's own settings say
    // which language the player reads. The runtime's culture cannot tell: the game runs without the runtime's tables of cultures, so that
    // every file is read and written the same way on every machine, and its culture is the invariant one everywhere.
    private static string FindSystemLanguage() =>
        OperatingSystem.IsWindows() ? Win32.FindDisplayLanguage()
        : OperatingSystem.IsMacOS() ? Cocoa.FindPreferredLanguage()
        : "";

    /// <summary>In a window if one opens; otherwise where a player can see it, which on Windows is not the console.</summary>
    private static void Tell(string inMessage)
    {
        Console.Error.WriteLine(inMessage);
        using GameWindow? notice = GameWindow.TryOpen(inIsPlayers: true);
        if (notice != null)
            notice.ShowLastWords(inMessage);
        else if (OperatingSystem.IsWindows())
            Win32.ShowError(inMessage);
    }

    /// <summary>
    /// Options that could not be read. A window program has no console for the parser's own words, so on Windows a game started
    /// from a shortcut that gives it a wrong option would otherwise end without a word.
    /// </summary>
    public static int RefuseOptions(string inOptions)
    {
        Host.locale = Localisation.FindDesktopLocale(Environment.GetEnvironmentVariable, FindSystemLanguage, OperatingSystem.IsWindows());
        StartLanguage();
        string message = Say(LauncherTexts.UnknownOptions, inOptions);
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows())
            Win32.ShowError(message);
        return 1;
    }

    private static int ReportNoDisplay()
    {
        string message = Say(LauncherTexts.NoDisplay);
        Console.Error.WriteLine(message);
        if (OperatingSystem.IsWindows())
            Win32.ShowError(message);
        return 2;
    }

    /// <summary>Reads the texts in the player's language, for a message given before the game has started.</summary>
    private static void StartLanguage()
    {
        try
        {
            Localisation.Start(Localisation.ParseLocale(Host.locale) ?? Language.English);
        }
        catch (Exception error)
        {
            Log.Warning($"The texts could not be read: {error.Message}");
        }
    }

    /// <summary>
    /// A text from the sheets, which the check at the start has found in place. Only if they can't be read after all does a
    /// message come in English, from here.
    /// </summary>
    private static string Say(string inKey, string inWords = "")
    {
        try
        {
            if (Localisation.HasID(inKey))
                return Words.Say(inKey, inWords);
        }
        catch (Exception error)
        {
            Log.Warning($"The text {inKey} could not be read: {error.Message}");
        }
        return inKey switch
        {
            LauncherTexts.NoDisplay => "Pitwall needs a display with OpenGL 3.3, and could not open one.",
            LauncherTexts.UnknownOptions =>
                $"Pitwall could not start: it does not understand what it was started with ({inWords}). Check the shortcut that starts it.",
            LauncherTexts.StoppedUnlogged =>
                $"Pitwall has stopped because of an error. Your saves are as they were.\nThe details could not be kept: the game cannot write them to {inWords}",
            _ => $"Pitwall has stopped because of an error. Your saves are as they were.\nThe details are in {inWords}",
        };
    }
}
