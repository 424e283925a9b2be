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
            string? fault =
                app.saveSystem.lastError != "" ? app.saveSystem.lastError
                : Game.instance is not { } game ? "no career is under way"
                : game.time.now != header.gameDate ? $"its career is on {game.time.now:yyyy-MM-dd}"
                : game.player.team.name != header.teamName ? $"its career is {game.player.team.name}'s"
                : null;
            if (fault != null)
            {
                Console.WriteLine(
                    $"saves: {Path.GetFileName(save)} did not load as {header.teamName} on {header.gameDate:yyyy-MM-dd}: {fault}"
                );
                return 1;
            }
            Console.WriteLine($"saves: loaded {Path.GetFileName(save)}, {header.teamName} on {header.gameDate:yyyy-MM-dd}");
            Console.WriteLine($"saves: seen {Seen(Game.instance!)}");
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

    /// <summary>
    /// What a player would see differ if the career were carried over wrongly: the team, its money, and both tables of the
    /// championship with their points. The other system's build prints the same line for the same save.
    /// </summary>
    private static string Seen(Game inGame)
    {
        Team team = inGame.player.team;
        ChampionshipStandings standings = team.championship.standings;
        static string Table(List<ChampionshipEntry> inEntries) =>
            string.Join(
                ", ",
                inEntries
                    .OrderBy(entry => entry.GetCurrentChampionshipPosition())
                    .Select(entry => $"{entry.GetCurrentChampionshipPosition()} {entry.entityName} {entry.GetCurrentPoints()}")
            );
        string seen =
            $"{team.name} on {inGame.time.now:yyyy-MM-dd}, ${inGame.financeManager.GetBalance()}; "
            + $"teams {Table(standings.teamEntries)}; drivers {Table(standings.driverEntries)}";
        // A name's accents are written as codes, so that the line reads the same whatever code page a system's output is in.
        return string.Concat(seen.Select(letter => char.IsAscii(letter) ? letter.ToString() : $"\\u{(int)letter:x4}"));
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
