using static Pitwall.Model.Core.Saves.SaveSystem;

namespace Pitwall.Desktop;

/// <summary>
/// For developers: loads every save in a folder as a player would continue it, and writes the last one back, saved again by this
/// build, as the folder's "windows.qvz", "macos.qvz" or "linux.qvz". Between two systems it shows that a career moves both ways.
/// </summary>
internal sealed class SaveExchange(GameShell inShell, string inFolder)
{
    private const string EXTENSION = ".qvz";
    private const int MOST_FRAMES = 20_000;

    private App app => inShell.app;

    public int Run()
    {
        string[] saves = Directory.GetFiles(inFolder, "*" + EXTENSION);
        StepUntil(() => inShell.ui.currentScreen is TitleScreen);
        foreach (string save in saves)
        {
            app.saveSystem.Install(Slot.One, File.ReadAllBytes(save));
            SaveFileInfo header = app.saveSystem.GetSaveFileInfo(Slot.One)!;
            app.ContinueGame(Slot.One);
            StepUntil(() => !isBusy || app.saveSystem.lastError != "");
            if (app.saveSystem.lastError != "" || Game.instance?.time.now != header.gameDate)
            {
                Console.WriteLine($"saves: {Path.GetFileName(save)} did not load: {app.saveSystem.lastError}");
                return 1;
            }
            Console.WriteLine($"saves: loaded {Path.GetFileName(save)}, {header.teamName} on {header.gameDate:yyyy-MM-dd}");
        }
        if (saves.Length == 0)
        {
            Console.WriteLine($"saves: there are none in {inFolder}");
            return 1;
        }

        app.saveSystem.Save();
        StepUntil(() => !isBusy);
        string written = Path.Combine(inFolder, SystemName() + EXTENSION);
        File.Copy(GetSlotFilePath(Slot.One, SlotFile.Main), written, overwrite: true);
        Console.WriteLine($"saves: wrote {Path.GetFileName(written)}");
        return app.saveSystem.lastError == "" ? 0 : 1;
    }

    private bool isBusy =>
        inShell.ui.isScreenFadeActive
        || app.saveSystem.state != State.Idle
        || app.stateManager.currentState is not (PlayingAppState or TitleAppState);

    private static string SystemName() =>
        OperatingSystem.IsWindows() ? "windows"
        : OperatingSystem.IsMacOS() ? "macos"
        : "linux";

    private void StepUntil(Func<bool> inIsDone)
    {
        for (int frame = 0; !inIsDone(); frame++)
        {
            if (frame > MOST_FRAMES)
                throw new TimeoutException($"The save never settled: the game stopped on {inShell.ui.currentScreenName}.");
            inShell.Step();
        }
    }
}
